using Lantern.Protocol.ClientProto;

namespace Lantern.Rules.Rooms;

/// <summary>The three filters of a quick seat, each as the index of its tab.</summary>
/// <param name="TableTab">The stakes, from the smallest.</param>
/// <param name="PlayerTab">The table's size, from two seats.</param>
/// <param name="SpeedTab">0 for normal, 1 for fast.</param>
public readonly record struct QuickSeatChoice(int TableTab, int PlayerTab, int SpeedTab)
{
    public const int LeastSeats = 2;
    public const int PlayerTabCount = 8;

    public int RoomType => RoomTypes.OfTab(TableTab);

    public int Seats => PlayerTab + LeastSeats;

    /// <summary>The table sizes that exist at the chosen stakes.</summary>
    public int[] PlayerTabs(IEnumerable<QuickSeatOpenThing> options) =>
        [.. AtStakes(options).Select(option => option.maxPlayer - LeastSeats).Where(tab => tab is >= 0 and < PlayerTabCount)];

    /// <summary>The speeds that exist at the chosen stakes and size.</summary>
    public int[] SpeedTabs(IEnumerable<QuickSeatOpenThing> options)
    {
        var seats = Seats;
        return [.. AtStakes(options).Where(option => option.maxPlayer == seats).Select(option => option.isFast ? 1 : 0)];
    }

    /// <summary>The same stakes, with a size or a speed that does not exist there moved to the first that does.</summary>
    public QuickSeatChoice Within(IReadOnlyList<QuickSeatOpenThing> options)
    {
        var sized = this with { PlayerTab = KeptOrFirst(PlayerTab, PlayerTabs(options)) };
        return sized with { SpeedTab = KeptOrFirst(SpeedTab, sized.SpeedTabs(options)) };
    }

    static int KeptOrFirst(int tab, int[] open) => open.Contains(tab) ? tab : open.DefaultIfEmpty().Min();

    IEnumerable<QuickSeatOpenThing> AtStakes(IEnumerable<QuickSeatOpenThing> options)
    {
        var roomType = RoomType;
        return options.Where(option => option.roomType == roomType);
    }
}
