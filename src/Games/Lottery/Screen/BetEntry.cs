using Lantern.Games.Lottery.Panels;

namespace Lantern.Games.Lottery.Screen;

/// <summary>One entry of the screen's list of bets: its label, the value that it opens by, and its rows.</summary>
/// <param name="Value">The room type, or the play mode for the 4D/3D/2D entry.</param>
/// <param name="Profile">The rows of the entry; none for QUICK BET, which gathers buttons.</param>
public sealed record BetEntry(string Label, int Value, RowProfile? Profile)
{
    public bool IsNumbers => Profile?.IsNumbers == true;

    /// <summary>The entries of a market, by the kind of each room; a room that is repeated or unknown adds nothing.</summary>
    public static List<BetEntry> Of(SC_SUBS_GAME_STATUS status, int playMode)
    {
        List<BetEntry> entries = [new(WriteAllCoinData.GetGameType(WriteAllCoinData.QuickBet), WriteAllCoinData.QuickBet, null)];
        foreach (var room in status.roomLists)
        {
            var family = (enRoomType)room.roomType;
            var isNumbers = family <= enRoomType.SPECIALD4_D3_D2;
            var value = isNumbers ? playMode : room.roomType;
            if (entries.Any(entry => entry.Value == value) || RowProfile.For(isNumbers ? (enRoomType)playMode : family) is not { } profile)
                continue;
            entries.Add(new(WriteAllCoinData.GetGameType(value), value, profile));
        }

        return entries;
    }
}
