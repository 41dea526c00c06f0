using Lantern.Protocol.DrevossaProto;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Drevossa;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;
using static Lantern.Protocol.DrevossaProto.enGameDisplayResult;

namespace Lantern.Games.Slots.Drevossa.Model;

/// <summary>A paid or a free spin of slot 22, as the reels and the god are to show it. Its bet is in credits.</summary>
public sealed record TempleSpin
{
    const int _PAY_LINE_MAX_SHOW_ = 5;
    const float SecondsForALine = 3;
    const float LessForTheLast = 0.5f;

    public TempleSpin(IEnumerable<SymbolList> rows, IEnumerable<PayLineData> lines, IEnumerable<SpecialReward> rewards)
    {
        Grid = WinLines.Grid(rows);
        Lines = Grid.IsFull ? [.. lines] : [];
        Rewards = Grid.IsFull ? [.. rewards] : [];
        ShownLines = [.. Lines.Take(_PAY_LINE_MAX_SHOW_).TakeWhile(line => DrevossaLines._PAY_LINE_25_.Has(line.iLineNum))];
    }

    public SlotGrid Grid { get; }

    public IReadOnlyList<PayLineData> Lines { get; }

    /// <summary>The lines that are shown: the first few, up to any whose number names no line, which ends them.</summary>
    public IReadOnlyList<PayLineData> ShownLines { get; }

    public IReadOnlyList<SpecialReward> Rewards { get; }

    public enGameDisplayResult Show { get; init; }

    public float Bet { get; init; }

    public bool IsFree { get; init; }

    /// <summary>This spin's own win, in chips.</summary>
    public long Win { get; init; }

    public long? Period { get; init; }

    public float CatchUp { get; init; }

    /// <summary>Whether the god comes, and the win waits for him.</summary>
    public bool HasGod => HasShowOfHisOwn || IngotCells.Count > 0;

    /// <summary>
    /// What the reels roll to. When the god shows himself, other symbols stand in for the coins and ingots, which he brings; the
    /// real ones appear as the last reel stops.
    /// </summary>
    /// <param name="anySymbol">Draws a stand-in from the symbol table.</param>
    public SlotGrid Rolling(Func<string> anySymbol) => Show > enGameDisplay_None
        ? new SlotGrid(SlotGrid.Cells.Select(cell => (cell, DrevossaSymbol.IsWild(Grid[cell]) ? anySymbol() : Grid[cell])))
        : Grid;

    /// <summary>The coins that the god brings; none when he has no show of his own and comes for an ingot alone.</summary>
    public IReadOnlyList<Cell> CoinCells => HasShowOfHisOwn ? SpecialRewards.Showing(Grid, DrevossaSymbol.Coin) : [];

    /// <summary>The cells of the last ingot's reward.</summary>
    public IReadOnlyList<Cell> IngotCells => SpecialRewards.OfIngot(Rewards)?.Cells() ?? [];

    /// <summary>The last ingot's amounts in credits; none when it gives free games.</summary>
    public IReadOnlyList<long> IngotAmounts => SpecialRewards.OfIngot(Rewards)?.multipleValue.Select(value => (long)value).ToArray() ?? [];

    bool HasShowOfHisOwn => Show is enGameDisplay_Normal or enGameDisplay_LIANHUA or enGameDisplay_DAO;

    public SpecialReward? Trigger => SpecialRewards.Trigger(Rewards);

    /// <summary>The seconds by which the next automatic spin waits for the lines to be seen: for every winning line, also those not shown.</summary>
    public double LinePause => Lines.Count == 0 ? 0 : (SecondsForALine * Lines.Count) - LessForTheLast;

    public bool IsMassive(int roomType) => DrevossaPays.IsMassiveWin(Lines, Bet, roomType);

    /// <summary>A block of words for each winning line; its total is the bet times the odds. Each is written in a float's seven figures.</summary>
    public string Summary => string.Concat(Lines.Select(line => FormattableString.Invariant($"""
        Periode : {(object?)Period ?? "- "}
        Line : {line.iLineNum}
        combination : {line.WinSymbol}
        Bet amount : {Bet:G7}
        Odds : {line.Odds()}
        Win total : {Bet * line.Odds():G7}
        ......................................

        """)));
}
