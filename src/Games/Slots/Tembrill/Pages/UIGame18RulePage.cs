/*
 * Builds the rule sheets from the same tables and constants that the game's rules use, so the
 * pays, ways and free game counts in the text follow a change there. Sheets yields the pages in
 * reading order to the base constructor, and WaysOf draws the small reel windows for the ways
 * sheet.
 */
using Lantern.Rules.Slots;
using Lantern.Rules.Tembrill;
using static Lantern.Games.Slots.Kit.Records.RecordTexts;
using static Lantern.Games.Slots.Tembrill.enLanguage_TEMBRILL;
using static Lantern.Rules.Tembrill.TembrillSymbol;

namespace Lantern.Games.Slots.Tembrill.Pages;

/// <summary>The rules of slot 18, in three sheets: the pay table, the special symbols, and the ways and free games.</summary>
[Page(S_GAME18_RULEPAGE)]
public sealed class UIGame18RulePage() : SlotRulePage(TembrillProfile.Skin, Sheets())
{
    public const string S_GAME18_RULEPAGE = "UIGame18RulePage";

    /// <summary>
    /// Static because it is called for the base constructor's argument, before there is an instance
    /// to use.
    /// </summary>
    static IEnumerable<RuleSheet> Sheets()
    {
        var skin = TembrillProfile.Skin;
        var pays = TembrillPays.Table.Rows.Select(row => RuleSheet.PayCard(skin, TembrillProfile.PictureOf(row.Symbol), row.Pays, (80, 92), 48));
        yield return new RuleSheet(
            skin,
            KEY_GAME18_RULE_PAGE_0_0,
            RuleSheet.Table(5, 2, pays),
            RuleSheet.Notes(skin, Format(KEY_GAME18_RULE_PAGE_0_1, TembrillPays._betMultiple)));
        yield return new RuleSheet(
            skin,
            KEY_GAME18_RULE_PAGE_0_2,
            RuleSheet.Illustrated(TembrillProfile.PictureOf(Wind), KEY_GAME18_RULE_PAGE_0_3),
            RuleSheet.Illustrated(TembrillProfile.PictureOf(Scatter), Format(KEY_GAME18_RULE_PAGE_0_4, TembrillPays.ScatterPay)));
        // Cells are (reel, row), counted from 0. The first example has one cell on each of reels 0
        // to 2; the second has two on reel 1, so 1 x 2 x 1 = 2 ways. The third skips reel 2, which
        // breaks the way, hence the other colour.
        yield return new RuleSheet(
            skin,
            Format(KEY_GAME18_RULE_PAGE_1_0, Ways.Count),
            WaysOf(KEY_GAME18_RULE_PAGE_1_1, skin.Metal.Middle, (0, 1), (1, 0), (2, 2)),
            WaysOf(KEY_GAME18_RULE_PAGE_1_2, skin.Metal.Middle, (0, 1), (1, 0), (1, 2), (2, 1)),
            WaysOf(KEY_GAME18_RULE_PAGE_1_3, Palette.Bad, (0, 0), (1, 1), (3, 1)));
        // The multiplier's picture is named outright, while the number in its text comes from
        // TopMultiplier.
        yield return new RuleSheet(
            skin,
            KEY_GAME18_RULE_PAGE_1_4,
            RuleSheet.Illustrated(TembrillProfile.PictureOf(Scatter), Format(KEY_GAME18_RULE_PAGE_1_5, TembrillPays.FreeSpins)),
            RuleSheet.Illustrated(skin.Picture("times_10"), Format(KEY_GAME18_RULE_PAGE_1_6, TembrillPays.TopMultiplier)));
    }

    /// <summary>A rule of the ways beside a window of the reels in which the cells of its example are lit.</summary>
    static Node WaysOf(Enum rule, SKColor color, params (int Reel, int Row)[] cells)
    {
        var diagram = new PayLineDiagram([.. cells.Select(cell => new Cell(cell.Reel, cell.Row))], color)
            .Arranged((window, portrait) => window.Pitch = portrait ? new Vector2(44, 34) : new Vector2(30, 26));
        return RuleSheet.Illustrated(diagram, rule);
    }
}
