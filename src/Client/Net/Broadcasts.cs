using System.Text.RegularExpressions;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>Turns the server's two kinds of broadcast into entries for the broadcast line.</summary>
static partial class Broadcasts
{
    /// <summary>The entry for a template and its values, or null when the message makes no sense.</summary>
    public static BroadcastEntry? FromMarquee(SC_CMD_MARQUEE_MSG_body marquee)
    {
        var gameId = marquee.gameid.Length > 0 ? marquee.gameid : BroadcastEntry.Everywhere;
        var game = GameModules.Find(gameId);
        var values = marquee.szParamList;
        var isJackpot = marquee.tmpId == (int)enLanguage.KEY_MARQUEE_MSG_JACKPOT;
        var isBigWin = marquee.tmpId == (int)enLanguage.KEY_MARQUEE_MSG_WINBIG;
        if (marquee.tmpId < 0 && values.Length > 0)
        {
            var code = values is [_, "0", ..] ? BroadcastEntry.EveryTable : values.ElementAtOrDefault(1) ?? "";
            return new BroadcastEntry(gameId, values[0], game?.BroadcastTableTypes.Contains(code) == true ? code : "");
        }

        if (values.Length < WinAnnouncement.LeastParameters || !(isJackpot || isBigWin))
            return null;

        var plain = new WinAnnouncement(isJackpot, values);
        WinAnnouncement? Worded() => game is null ? plain : game.Announce(plain);
        return Worded() is { } win ? new(gameId, Fill(win), WinSound: win.WinSound) { Reword = () => Worded() is { } now ? Fill(now) : "" } : null;
    }

    /// <summary>
    /// The entry for a line that the operator wrote whole, or null when it is for no known game. The line starts with "0" or a game id,
    /// then a table code or a sound with a backquote where the game has those; after a "^" may come a sound.
    /// </summary>
    public static BroadcastEntry? FromRollingLine(string line)
    {
        var game = GameModules.All.Where(module => line.StartsWith(module.Id, StringComparison.Ordinal)).MaxBy(module => module.Id.Length);
        if (game is null && !line.StartsWith(BroadcastEntry.Everywhere, StringComparison.Ordinal))
            return null;

        var gameId = game?.Id ?? BroadcastEntry.Everywhere;
        var rest = line[gameId.Length..];
        var tableType = game?.BroadcastTableTypes.FirstOrDefault(code => rest.StartsWith(code, StringComparison.Ordinal)) ?? "";
        var parts = RollingParts().Match(rest[tableType.Length..]).Groups;
        return new BroadcastEntry(gameId, parts["text"].Value, tableType, parts["sound"].Value);
    }

    static string Fill(WinAnnouncement win) =>
        LocManager.Format(win.Template, ("NAME", win.Winner), ("ROOMID", win.RoomId), ("MONEY", win.Money), ("CARDTYPE", win.CardType));

    [GeneratedRegex(@"^((?<sound>[0-9]+)`)?(?<text>[^^]*)(\^(?<sound>[^^]+))?", RegexOptions.ExplicitCapture)]
    private static partial Regex RollingParts();
}
