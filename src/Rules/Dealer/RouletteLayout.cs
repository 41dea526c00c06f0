/*
 * Builds three fixed roulette boards and tells which bets a drawn number wins. CreateAreas gives
 * each area the full list of numbers it covers, so scoring a result is a lookup in that list, as
 * is naming any bet but the four combinations of size and parity. The constructor hands areas and
 * odds to BetLayout, whose lookups and payouts call back into IsNamed and Hits.
 */
using Lantern.Protocol.RouletteProto;
using static Lantern.Protocol.RouletteProto.enOddsType;

namespace Lantern.Rules.Dealer;

/// <summary>A roulette board of 24, 36 or 50 numbers. There is no zero, but 50 counts as one: small, and in the first head.</summary>
public sealed class RouletteLayout : BetLayout
{
    const int Fifty = 50;

    /// <summary>
    /// Has to stay above the boards: static initialisers run from top to bottom, and building T24
    /// and T36 reads this list through ColorOf.
    /// </summary>
    static readonly int[] Reds = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];
    static readonly int[] RedsOfFifty = [1, 3, 5, 7, 9, 10, 12, 14, 16, 18, 21, 23, 25, 27, 29, 30, 32, 34, 36, 38, 41, 43, 45, 47, 49];

    /// <summary>
    /// The areas are built before Highest is set, so the helpers that CreateAreas uses are static
    /// and take the highest number as an argument.
    /// </summary>
    RouletteLayout(enRoomType roomType, int highest, decimal[] odds)
        : base([.. CreateAreas(highest)], odds) => (RoomType, Highest) = ((int)roomType, highest);

    // The 24 table has no dozens, but its payout page names the columns' odds under theirs.
    public static RouletteLayout T24 { get; } = new(enRoomType.enRoomType_24ball, 24, [22, .95m, .95m, .95m, 1.9m, 1.9m, 0, 2.85m, 2.85m]);

    /// <summary>
    /// Payout reads the odds by bet type, so their order has to follow enOddsType. It cuts
    /// fractions: 10 at .95 gives 10 * 1.95 = 19.5, paid as 19.
    /// </summary>
    public static RouletteLayout T36 { get; } = new(enRoomType.enRoomType_36ball, 36, [34, .95m, .95m, .95m, 1.9m, 1.9m, 0, 0, 0]);

    public static RouletteLayout T50 { get; } = new(enRoomType.enRoomType_50ball, Fifty, [47, 0, .9m, .95m, 0, 0, 3.8m, 3, 2.7m]);

    public static IReadOnlyList<RouletteLayout> All { get; } = [T24, T36, T50];

    public int RoomType { get; }

    /// <summary>The numbers run from 1 to this.</summary>
    public int Highest { get; }

    /// <summary>The board of a room type; null for a type that is not roulette's.</summary>
    public static RouletteLayout? For(int roomType) => All.FirstOrDefault(layout => layout.RoomType == roomType);

    public NumberColor GetNumberColor(int number) => ColorOf(number, Highest);

    public bool IsBig(int number) => IsBig(number, Highest);

    public override bool IsResult(IReadOnlyList<int> ball) => ball is [>= 1 and var number] && number <= Highest;

    // An outside bet is named by any number that it covers, but a combination by that number's parity alone.
    protected override bool IsNamed(BetArea area, int betStart) =>
        area.Kind is AreaKind.BigEven or AreaKind.BigOdd or AreaKind.SmallEven or AreaKind.SmallOdd
            ? int.IsEvenInteger(betStart) == int.IsEvenInteger(area.BetStart)
            : area.Numbers.Contains(betStart);

    protected override int Hits(BetArea area, IReadOnlyList<int> ball) => area.Numbers.Contains(ball[0]) ? 1 : 0;

    /// <summary>
    /// The remainder turns 50 into 0, which makes it small, so 26 to 49 are big there. Big starts
    /// at 13 on the 24 board and at 19 on the 36 board.
    /// </summary>
    static bool IsBig(int number, int highest) => number % Fifty > highest / 2;

    static NumberColor ColorOf(int number, int highest) => (number, highest) switch
    {
        _ when number < 0 || number > highest => NumberColor.Gold,
        (Fifty, _) or (0, not Fifty) => NumberColor.Gold,
        (_, Fifty) => RedsOfFifty.Contains(number) ? NumberColor.Red : NumberColor.Blue,
        _ => Reds.Contains(number) ? NumberColor.Red : NumberColor.Black,
    };

    // The starts are irregular, and are what the game server expects.
    static List<BetArea> CreateAreas(int highest)
    {
        bool isFifty = highest == Fifty;
        List<BetArea> areas = [];
        foreach (int number in Enumerable.Range(1, highest))
        {
            // On the 50 board, 50 takes index 0 and the others their own number; elsewhere number
            // 1 has index 0.
            Add(isFifty ? number % Fifty : number - 1, AreaKind.Number, enOdds_straightSingle, number, n => n == number);
        }

        if (!isFifty)
        {
            Add(60, AreaKind.Red, enOdds_redBlack, 1, n => ColorOf(n, highest) == NumberColor.Red);
            Add(61, AreaKind.Black, enOdds_redBlack, 2, n => ColorOf(n, highest) == NumberColor.Black);
        }

        Add(62, AreaKind.Small, enOdds_smallBig, 1, n => !IsBig(n, highest));
        Add(63, AreaKind.Big, enOdds_smallBig, isFifty ? 49 : 20, n => IsBig(n, highest));
        Add(64, AreaKind.Even, enOdds_evenOdd, 2, int.IsEvenInteger);
        Add(65, AreaKind.Odd, enOdds_evenOdd, 1, int.IsOddInteger);
        if (isFifty)
        {
            // Grouped by tens digit: 1 to 9 with 50, then 10 to 19, and so on up to 40 to 49.
            AddGroups(73, AreaKind.Head, enOdds_head, [1, 11, 21, 31, 41], n => n % Fifty / 10);
        }
        else
        {
            AddGroups(66, AreaKind.Column, enOdds_2to1, [1, 2, 3], n => (n - 1) % 3);
        }

        if (highest == 36)
        {
            // Each start has to lie in its own group, because IsNamed looks it up among the area's
            // numbers: (31 - 1) / 12 = 2, the third dozen.
            AddGroups(78, AreaKind.Dozen, enOdds_dozen, [1, 13, 31], n => (n - 1) / 12);
        }
        else
        {
            Add(69, AreaKind.BigEven, enOdds_bigEvenOdd, isFifty ? 48 : 20, n => IsBig(n, highest) && n % 2 == 0);
            Add(70, AreaKind.BigOdd, enOdds_bigEvenOdd, isFifty ? 49 : 19, n => IsBig(n, highest) && n % 2 == 1);
            Add(71, AreaKind.SmallEven, enOdds_smallEvenOdd, 2, n => !IsBig(n, highest) && n % 2 == 0);
            Add(72, AreaKind.SmallOdd, enOdds_smallEvenOdd, 1, n => !IsBig(n, highest) && n % 2 == 1);
        }

        return areas;

        void Add(int index, AreaKind kind, enOddsType type, int start, Func<int, bool> covers) =>
            areas.Add(new BetArea(index, kind, (int)type, start, [.. Enumerable.Range(1, highest).Where(covers)]));

        void AddGroups(int firstIndex, AreaKind kind, enOddsType type, int[] starts, Func<int, int> groupOf)
        {
            foreach (var (group, start) in starts.Index())
            {
                Add(firstIndex + group, kind, type, start, n => groupOf(n) == group);
            }
        }
    }
}
