using Lantern.Rules.Drevossa;
using static Lantern.Games.Slots.Drevossa.enLanguage_Drevossa;
using static Lantern.Games.Slots.Kit.Records.RecordTexts;
using static Lantern.Rules.Drevossa.DrevossaSymbol;

namespace Lantern.Games.Slots.Drevossa.Pages;

/// <summary>
/// The rules of slot 22: the pay table, the special symbols, the god, the free games and the lines. The pages turn with the machine's
/// own click, and close with slot 18's, as slot 18's rules do.
/// </summary>
[Page(S_GAME22_RULEPAGE)]
public sealed class UIGame22RulePage : SlotRulePage
{
    public const string S_GAME22_RULEPAGE = "UIGame22RulePage";

    public UIGame22RulePage()
        : base(DrevossaProfile.Skin, Sheets()) =>
        BackButton.Sound = Tembrill.TembrillProfile.Skin.Click;

    static readonly SKColor LineColor = new(255, 208, 106);

    static IEnumerable<RuleSheet> Sheets()
    {
        var skin = DrevossaProfile.Skin;
        var pays = DrevossaPays.Table.Rows.Select(row => RuleSheet.PayCard(skin, DrevossaProfile.PictureOf(row.Symbol), row.Pays, (60, 60), 56));
        // How a line pays sits under the pay table, where there is room for it, rather than under the 25 lines.
        yield return new RuleSheet(
            skin,
            KEY_GAME22_RULE_1_1,
            RuleSheet.Table(6, 3, pays),
            RuleSheet.Text(Format(KEY_GAME22_RULE_1_2, DrevossaPays.BetParts)),
            RuleSheet.Text(KEY_GAME22_RULE_4_2),
            RuleSheet.Text(KEY_GAME22_RULE_4_3),
            RuleSheet.Text(KEY_GAME22_RULE_4_4),
            RuleSheet.Text(KEY_GAME22_RULE_4_5));
        yield return new RuleSheet(
            skin,
            KEY_GAME22_RULE_1_3,
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Coin), KEY_GAME22_RULE_1_4),
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Ingot), KEY_GAME22_RULE_1_5),
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Fu), KEY_GAME22_RULE_1_6));
        yield return new RuleSheet(
            skin,
            KEY_GAME22_RULE_2_0,
            RuleSheet.Illustrated(skin.Picture("god_small"), KEY_GAME22_RULE_2_1),
            RuleSheet.Text(KEY_GAME22_RULE_2_2),
            RuleSheet.Text(KEY_GAME22_RULE_2_3),
            RuleSheet.Text(Format(KEY_GAME22_RULE_2_4, DrevossaPays.MostIngotPrizes, string.Join(" / ", DrevossaPays.IngotPrizes))),
            RuleSheet.Text(KEY_GAME22_RULE_2_5));
        yield return new RuleSheet(
            skin,
            KEY_GAME22_RULE_3_0,
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Fu), Format(KEY_GAME22_RULE_3_1, DrevossaPays.FreeSpins)),
            RuleSheet.Text(Format(KEY_GAME22_RULE_3_2, DrevossaPays.FreeMultiplier)),
            RuleSheet.Text(Format(KEY_GAME22_RULE_3_3, DrevossaPays.FreeSpins)));
        var lines = Enumerable.Range(1, DrevossaLines._PAY_LINE_25_.Count).Select(number => RuleSheet.Card(new Row(Space.Tight)
        {
            new Label(Theme.Caption with { Color = Palette.Text }, $"{number}").Wide(22),
            new PayLineDiagram(DrevossaLines._PAY_LINE_25_.CellsOf(number), LineColor),
        }));
        yield return new RuleSheet(
            skin,
            KEY_GAME22_RULE_4_0,
            RuleSheet.Table(5, 3, lines),
            RuleSheet.Text(Format(KEY_GAME22_RULE_4_1, DrevossaLines._PAY_LINE_25_.Count)));
    }
}
