using Lantern.Protocol.TembrillProto;
using Lantern.Rules.Slots;
using Lantern.Rules.Tembrill;

namespace Lantern.Games.Slots.Tembrill.Model;

/// <summary>A paid or a free spin of slot 18, as the reels are to show it. Its bet is as on the wire.</summary>
public sealed record ReefSpin
{
    readonly winPayLine[] told;

    public ReefSpin(IEnumerable<SymbolInfo> cells, IEnumerable<winPayLine> lists)
    {
        Grid = Ways.Grid(cells);
        // A winning list that is missing, or whose cells are, tells nothing that can be shown.
        told = [.. lists.Where(list => list is { symbolList: not null })];
        Lists = Grid.IsFull ? told : [];
    }

    public SlotGrid Grid { get; }

    /// <summary>The winning lists; none when the grid is not whole, as nothing can be shown of them.</summary>
    public IReadOnlyList<winPayLine> Lists { get; }

    /// <summary>Whether the answer told the winning lists at all; one that left them out keeps the win details that are shown.</summary>
    public bool HasLists { get; init; }

    public int Bet { get; init; }

    /// <summary>The multiplier of a free spin; 1 in the paid game.</summary>
    public int Times { get; init; } = 1;

    public bool IsFree { get; init; }

    /// <summary>This spin's own win, in chips.</summary>
    public long Win { get; init; }

    /// <summary>The round's number; none for a free spin.</summary>
    public long? Period { get; init; }

    /// <summary>How many seconds ago the spin began on the server.</summary>
    public float CatchUp { get; init; }

    /// <summary>The whole credits that a bet of one credit wins for a list's pay.</summary>
    public int BetMultiple => (int)((float)Bet / TembrillPays._betMultiple / TembrillPays._betMultiple);

    /// <summary>What the massive-win panel counts to, in credits.</summary>
    public long Credits => TembrillPays.Win(Lists, Bet, Times);

    public bool IsMassive(int roomType) => TembrillPays.IsMassiveWin(Lists, Bet, Times, roomType);

    /// <summary>The free games' win so far, this spin's included, in credits; 0 in the paid game.</summary>
    public long TotalCredits { get; init; }

    /// <summary>
    /// A block of words for each winning list the answer told, even where the grid is not whole; a free spin's also tells its
    /// multiplier and the free games' win.
    /// </summary>
    public string Summary => string.Concat(told.Select(list => IsFree
        ? FormattableString.Invariant($"""
            Periode : {"- "}
            combination : {Combination(list)}
            Bet amount : {Rules.Slots.Credits.Text(Bet)}
            Odds : {list.winScore}
            Times : {Times}x
            Round Win : {TembrillPays.Win([list], Bet, Times)}
            Total Win : {TotalCredits}
            ......................................

            """)
        : FormattableString.Invariant($"""
            Periode : {Period}
            combination : {Combination(list)}
            Bet amount : {Rules.Slots.Credits.Text(Bet)}
            Odds : {list.winScore}
            Total Win : {TembrillPays.Win([list], Bet)}
            ......................................

            """)));

    /// <summary>The paying symbol, then the row of each of the list's cells: one word, which a line too short for it takes whole to the next.</summary>
    static string Combination(winPayLine list) =>
        list.symbolList.Length == 0 ? "" : list.Symbol() + string.Concat(list.symbolList.Select(cell => $"({cell.posY})"));
}
