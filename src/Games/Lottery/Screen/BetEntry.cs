using Lantern.Games.Lottery.Panels;

namespace Lantern.Games.Lottery.Screen;

/// <summary>One entry of the screen's list of bets: its label, the value that it opens by, and how it is entered.</summary>
/// <param name="Value">The room type, or the play mode for the 4D/3D/2D entry; the generators have values of their own.</param>
/// <param name="Profile">The rows of the entry; none for QUICK BET and the generators.</param>
public sealed record BetEntry(string Label, int Value, RowProfile? Profile)
{
    /// <summary>The entry that makes every arrangement of some digits.</summary>
    public const int Arrangements = 101;

    /// <summary>The entry that makes every 2D number of a kind.</summary>
    public const int Pairs = 102;

    public bool IsNumbers => Profile?.IsNumbers == true || Value is Arrangements or Pairs;

    /// <summary>
    /// The entries of a market, by the kind of each room, QUICK BET first; a room that is repeated or unknown adds nothing.
    /// The 4D/3D/2D rooms add one group, whatever their number; without a play mode the group has its two generators only.
    /// </summary>
    public static List<BetEntry> Of(SC_SUBS_GAME_STATUS status, int playMode)
    {
        List<BetEntry> entries = [new(WriteAllCoinData.GetGameType(WriteAllCoinData.QuickBet), WriteAllCoinData.QuickBet, null)];
        foreach (var room in status.roomLists)
        {
            var family = (enRoomType)room.roomType;
            var isNumbers = family <= enRoomType.SPECIALD4_D3_D2;
            var value = isNumbers ? playMode : room.roomType;
            if (entries.Any(entry => entry.Value == (isNumbers ? Arrangements : value)))
                continue;
            if (RowProfile.For(isNumbers ? (enRoomType)playMode : family) is { } profile)
                entries.Add(new(WriteAllCoinData.GetGameType(value), value, profile));
            if (isNumbers)
                entries.AddRange([new("4D/3D/2D KOMBINASI", Arrangements, null), new("2D KOMBINASI", Pairs, null)]);
        }

        return entries;
    }

    /// <summary>The same entry as the single-layout screen makes it, whose 4D/3D/2D entry reads the same in both play modes.</summary>
    public BetEntry AsSingleLayout() => this with
    {
        Label = Profile?.IsNumbers == true ? WriteAllCoinData.GetGameType((int)enRoomType.D4_D3_D2) : Label,
        Profile = Profile?.AsSingleLayout(),
    };

    /// <summary>Whether the tall screen enters the family through a slip.</summary>
    public bool HasSlip => Profile?.Family is enRoomType.D4_D3_D2 or enRoomType.SPECIALD4_D3_D2 or enRoomType.COLOK_JITU2
        or enRoomType.COLOK_BEBAS_2D or enRoomType.COLOK_NAGA or enRoomType.SHIO or enRoomType.KOMBINASI;

    public BetPanel CreatePanel(bool portrait) => Profile switch
    {
        { } profile when portrait && HasSlip => new SlipPanel(profile),
        { } profile => new RowsPanel(profile),
        _ => Value == WriteAllCoinData.QuickBet ? new QuickBetPanel() : new GeneratorPanel(isPairs: Value == Pairs),
    };
}
