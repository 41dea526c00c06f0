/*
 * Builds a data page with one line per bet kind, showing either payouts or limits. The constructor
 * is private, so a page comes from OfPayouts or OfLimits, which differ only in key, title and the
 * valueOf function that they pass. Lines exist only after the table raises Restored, and each
 * raise builds them anew from Kinds.
 */
using static Lantern.Protocol.RouletteProto.enOddsType;

namespace Lantern.Games.Tables.Roulette;

/// <summary>A line for each kind of bet that the wheel has: what it pays, or its limits.</summary>
sealed class UIGame7DataPayout : DataPage
{
    // Columns have no line: they are named with the dozens.
    static readonly (enOddsType Type, Enum Name)[] Kinds =
    [
        (enOdds_straightSingle, KEY_GAME7_PAYOUT_TYPE_STRAIGHTSINGLE),
        (enOdds_redBlack, KEY_GAME7_PAYOUT_TYPE_REDBLACK),
        (enOdds_smallBig, KEY_GAME7_PAYOUT_TYPE_SMALLBIG),
        (enOdds_evenOdd, KEY_GAME7_PAYOUT_TYPE_EVENODD),
        (enOdds_dozen, KEY_GAME7_PAYOUT_TYPE_DOZEN),
        (enOdds_head, KEY_GAME7_PAYOUT_TYPE_HEAD),
        (enOdds_bigEvenOdd, KEY_GAME7_PAYOUT_TYPE_BIGEVENODD),
        (enOdds_smallEvenOdd, KEY_GAME7_PAYOUT_TYPE_SMALLEVENODD),
    ];

    readonly Grid lines = new Grid(2, Space.Tight).Fill();

    UIGame7DataPayout(string key, Phrase title, DealerModel table, RouletteLayout wheel, Func<int, Phrase?> valueOf)
        : base(key, title)
    {
        Add(lines.Named($"{key}Lines"));
        table.Restored += () =>
        {
            // Restored can be raised again, so the old lines go first; otherwise the kinds would
            // be listed twice.
            lines.DestroyChildren();
            foreach (var (type, name) in Kinds)
            {
                // The kind's number indexes the wheel's odds directly, so Odds must reach the
                // highest number in Kinds. A kind is skipped when its odds on the wheel are 0 or
                // when valueOf returns null.
                if (wheel.Odds[(int)type] > 0 && valueOf((int)type) is { } value)
                    lines.Add(Line(name, value));
            }
        };
    }

    public static UIGame7DataPayout OfPayouts(DealerModel table, RouletteLayout wheel) =>
        new("Payout", KEY_GAME7_PAGE_PAYOUT, table, wheel, type =>
            table.Limits.OddsOf(type) is > 0 and var odds ? PayoutText(odds) : (Phrase?)null);

    /// <summary>
    /// Only a maximum of 0 drops the line; a minimum of 0 is still shown as the lower end of the
    /// range.
    /// </summary>
    public static UIGame7DataPayout OfLimits(DealerModel table, RouletteLayout wheel) =>
        new("Limit", KEY_GAME7_PAGE_LIMIT, table, wheel, type =>
            table.Limits.Of(type) is (var min, not 0 and var max) ? $"{GetKg(min)} - {GetKg(max)}" : (Phrase?)null);

    protected override void Arrange(bool portrait) =>
        (lines.Columns, lines.Gap) = portrait ? (1, new Vector2(Space.Small)) : (2, new Vector2(Space.Tight));

    static Box Line(Enum name, Phrase value)
    {
        var kind = new Label(Theme.Body with { Size = 17 }, name) { Align = TextAlign.Left };
        var cells = new Row(Space.Small) { kind.Growing(), new Label(Theme.Amount, value) };
        return new Box(Theme.Row) { cells.Fill(new Insets(Space.Medium, 0)) }.Fill();
    }
}
