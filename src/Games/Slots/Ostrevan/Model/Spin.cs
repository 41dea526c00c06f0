using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Ostrevan.Model;

/// <summary>A paid or a free spin, as the reels are to show it.</summary>
public sealed record Spin
{
    const int _PAY_LINE_MAX_SHOW_ = 5;

    public Spin(SymbolList[] rows, PayLineData[] lines)
    {
        Grid = WinLines.Grid(rows);
        Lines = Grid.IsFull ? lines : [];
        // A line whose cells do not match still takes its turn in the show; one whose number names none ends the lines shown.
        ShownLines = [.. Lines.Take(_PAY_LINE_MAX_SHOW_).TakeWhile(line => WinLines._PAY_LINE_30_.Has(line.iLineNum))];
    }

    public SlotGrid Grid { get; }

    public IReadOnlyList<PayLineData> Lines { get; }

    /// <summary>The first few lines, up to one whose number names none.</summary>
    public IReadOnlyList<PayLineData> ShownLines { get; }

    public int Bet { get; init; }

    /// <summary>This spin's own win, in chips.</summary>
    public long Win { get; init; }

    /// <summary>The round's number; none for a free spin.</summary>
    public long? Period { get; init; }

    /// <summary>The red envelopes' prize in total bets; they won if it is above 1.</summary>
    public int EnvelopeTimes { get; init; }

    /// <summary>How many seconds ago the spin began on the server.</summary>
    public float CatchUp { get; init; }

    /// <summary>A block of words for each winning line.</summary>
    public string Summary => string.Concat(Lines.Select(line => FormattableString.Invariant($"""
        Periode : {(object?)Period ?? "- "}
        Line : {line.iLineNum}
        combination : {line.WinSymbol}
        Bet amount : {Credits.Text(Bet, form: CreditText.SingleGeneral)}
        Odds : {line.Odds()}
        Win total : {Credits.Text(Bet, line.Odds(), CreditText.SingleGeneral)}
        ......................................

        """)));
}
