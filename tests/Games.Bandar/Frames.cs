using System.Globalization;
using System.Text.Json;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The server's frames, written out as they cross the wire.</summary>
static class Frames
{
    /// <summary>A game message of the player's table: the record's JSON, with SEQ standing for the number that passes the table's check.</summary>
    public static string Game(Player player, Enum subcmd, string record)
    {
        var seq = player.Bandar.Sequence.LogicSeq.ToString(CultureInfo.InvariantCulture);
        var number = Convert.ToInt32(subcmd, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
        var text = JsonSerializer.Serialize(record.Replace("SEQ", seq, StringComparison.Ordinal));
        return $$$"""{"cmd":11,"gameid":"{{{player.Bandar.Profile.GameId}}}","subcmd":{{{number}}},"body":{"privatedata":{{{text}}}}}""";
    }

    /// <summary>The player's own id, where a record names him.</summary>
    public static string OwnId => LoginManager.GetInstance().mAccountBaseInfo.id;
}
