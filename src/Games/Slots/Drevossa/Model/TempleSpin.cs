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
        ShownLines = [.. Lines.Take(_PAY_LINE_MAX_SHOW_).Where(line => DrevossaLines._PAY_LINE_25_.Has(line.iLineNum))];
    }

    public SlotGrid Grid { get; }

    public IReadOnlyList<PayLineData> Lines { get; }

    /// <summary>The lines that are shown: the first few, but for any whose number names no line.</summary>
    public IReadOnlyList<PayLineData> ShownLines { get; }

    public IReadOnlyList<SpecialReward> Rewards { get; }

    public enGameDisplayResult Show { get; init; }

    public float Bet { get; init; }

    public bool IsFree { get; init; }

    /// <summary>This spin's own win, in chips.</summary>
    public long Win { get; init; }

    public long? Period { get; init; }

    public float CatchUp { get; init; }

    /// <summary>Whether the god brings something, so that the reels land without his gifts.</summary>
    public bool HasGod => Show is enGameDisplay_Normal or enGameDisplay_LIANHUA or enGameDisplay_DAO || IngotCells.Count > 0;

    /// <summary>What the reels land on: the god's coins and ingots are not there yet.</summary>
    public SlotGrid Landed => HasGod ? Grid.With("9", [.. CoinCells, .. IngotCells]) : Grid;

    public IReadOnlyList<Cell> CoinCells => SpecialRewards.Showing(Grid, DrevossaSymbol.Coin);

    /// <summary>The cells of the last ingot's reward.</summary>
    public IReadOnlyList<Cell> IngotCells => SpecialRewards.OfIngot(Rewards)?.Cells() ?? [];

    /// <summary>The last ingot's amounts in credits; none when it gives free games.</summary>
    public IReadOnlyList<long> IngotAmounts => SpecialRewards.OfIngot(Rewards)?.multipleValue.Select(value => (long)value).ToArray() ?? [];

    public SpecialReward? Trigger => SpecialRewards.Trigger(Rewards);

    /// <summary>The seconds by which the next automatic spin waits for the lines to be seen: for every winning line, also those not shown.</summary>
    public double LinePause => Lines.Count == 0 ? 0 : (SecondsForALine * Lines.Count) - LessForTheLast;

    public bool IsMassive(int roomType) => DrevossaPays.IsMassiveWin(Lines, Bet, roomType);

    /// <summary>A block of words for each winning line.</summary>
    public string Summary => string.Concat(Lines.Select(line => FormattableString.Invariant($"""
        Periode : {(object?)Period ?? "- "}
        Line : {line.iLineNum}
        combination : {line.WinSymbol}
        Bet amount : {Bet}
        Odds : {line.Odds()}
        Win total : {line.Win(Bet)}
        ......................................

        """)));
}
