using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.FourChairs;

/// <summary>A game for two to four, with twelve rooms of each type. Every third is fast, and bots fill the last.</summary>
public abstract class FourChairGame<TTable>(PracticeServer server, string id, string name) : SeatGame<TTable>(server, id, name)
    where TTable : SeatTable
{
    const int Chairs = 4;
    const int RoomsOfAType = 12;
    const int UsualStakes = 100;

    static readonly int[] Stakes = [100, 500, 2_000, 10_000, 50_000];

    /// <summary>The rooms, whose stake is their small blind.</summary>
    protected static IEnumerable<TableSetup> Setups(int leastStakes) =>
        from tier in Enumerable.Range(0, Stakes.Length)
        from place in Enumerable.Range(0, RoomsOfAType)
        let isFast = place % 3 == 1
        select new TableSetup((tier * RoomsOfAType) + place + 1, (int)enRoomType.enRoomType_Smallest + tier, Chairs)
        {
            IsFast = isFast,
            TurnSeconds = isFast ? 8 : 15,
            SmallBlind = Stakes[tier],
            MinTakeIn = (long)leastStakes * Stakes[tier],
            UsualTakeIn = (long)UsualStakes * Stakes[tier],
            IsCrowded = place == RoomsOfAType - 1,
        };

    /// <summary>The head on each chair; -1 on an empty one.</summary>
    protected static int[] Icons(TTable table) =>
        [.. Enumerable.Range(0, Chairs).Select(chair => int.TryParse(table.SeatAt(chair)?.Member.Icon, out int icon) ? icon : -1)];

    protected static string[] Names(TTable table) => [.. Enumerable.Range(0, Chairs).Select(chair => table.SeatAt(chair)?.Member.Name ?? "")];

    /// <summary>The tables of a type; a type that does not exist means the smallest.</summary>
    protected IReadOnlyList<TTable> Listed(Account account, int type) =>
        Browse(account, Rooms.Any(room => room.Type == type) ? type : Rooms[0].Type);
}
