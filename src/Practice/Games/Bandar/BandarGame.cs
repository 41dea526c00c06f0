using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;
using Lantern.Rules.Bandar;
using Lantern.Rules.Rooms;

namespace Lantern.Practice.Games.Bandar;

/// <summary>A game in which one seat is the Bandar and every other stakes against it.</summary>
public abstract class BandarGame(PracticeServer server, string id, string name, BandarRules rules) : SeatGame<BandarTable>(server, id, name)
{
    const int RoomsOfType = 12;
    const int UsualStakes = 100;

    static readonly int[] LeastStakes = [1_000, 5_000, 20_000, 100_000, 500_000];

    public BandarRules Rules => rules;

    /// <summary>How many may sit in the rooms, which take these sizes in turn.</summary>
    protected abstract IReadOnlyList<int> Sizes { get; }

    /// <summary>How many times the smallest stake the largest is.</summary>
    protected virtual int StakeSpread => 10;

    /// <summary>The history is the table's, not the player's.</summary>
    public override IEnumerable<string> History(Account account) =>
        account.Room is BandarTable table && table.Game == this ? table.PastGames.Select(Wire.Write) : [];

    protected abstract BandarTable NewTable(TableSetup setup);

    // The room list carries the limits of a stake where other games have their blinds.
    protected override IEnumerable<BandarTable> CreateTables() =>
        from index in Enumerable.Range(0, LeastStakes.Length * RoomsOfType)
        let least = LeastStakes[index / RoomsOfType]
        select NewTable(new TableSetup(index + 1, RoomTypes.OfTab(index / RoomsOfType), Sizes[index % Sizes.Count])
        {
            Chairs = rules.Chairs,
            SmallBlind = least,
            BigBlind = least * StakeSpread,
            MinTakeIn = least,
            UsualTakeIn = least * UsualStakes,
        });
}
