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
        var pays = DrevossaPays.Table.Rows.Select(row => RuleSheet.PayCard(skin, DrevossaProfile.PictureOf(row.Symbol), row.Pays, (60, 68), 56));
        // How a line pays sits under the pay table, where there is room for it, rather than under the 25 lines.
        yield return new RuleSheet(
            skin,
            KEY_GAME22_RULE_1_1,
            RuleSheet.Table(6, 2, pays),
            RuleSheet.Notes(
                skin,
                Format(KEY_GAME22_RULE_1_2, DrevossaPays.BetParts),
                KEY_GAME22_RULE_4_2,
                KEY_GAME22_RULE_4_3,
                KEY_GAME22_RULE_4_4,
                KEY_GAME22_RULE_4_5));
        yield return new RuleSheet(
            skin,
            KEY_GAME22_RULE_1_3,
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Coin), KEY_GAME22_RULE_1_4),
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Ingot), KEY_GAME22_RULE_1_5),
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Fu), KEY_GAME22_RULE_1_6));

        // Each of the god's gifts is shown beside its words: his coins, his ingot, the river dragon's flights and the free games.
        var gifts = new[]
        {
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Coin), KEY_GAME22_RULE_2_2),
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Ingot), KEY_GAME22_RULE_2_3),
            RuleSheet.Illustrated(
                new Image(skin.Picture("dragon_big_01")) { Fit = ImageFit.Contain }.Arranged((dragon, portrait) => dragon.Sized(portrait ? 220 : 150, portrait ? 110 : 75)),
                Format(KEY_GAME22_RULE_2_4, DrevossaPays.MostIngotPrizes, string.Join(" / ", DrevossaPays.IngotPrizes))),
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Fu), KEY_GAME22_RULE_2_5),
        };
        yield return new RuleSheet(
            skin,
            KEY_GAME22_RULE_2_0,
            RuleSheet.Illustrated(skin.Picture("god_small"), KEY_GAME22_RULE_2_1),
            RuleSheet.Table(2, 2, gifts.Select(gift => gift.Fill())));

        // Three tablets win the free games; in them every line pays double, and a spin may win more of them.
        var tablets = new Row(Space.Tight).With(Enumerable.Repeat(DrevossaProfile.PictureOf(Fu), 3)
            .Select(tablet => new Image(tablet).Arranged((image, portrait) => image.Sized(portrait ? 120 : 84))));
        var times = new Label(Theme.Amount with { Size = 64, Color = skin.Metal.Middle }, $"×{DrevossaPays.FreeMultiplier}")
            .Arranged((label, portrait) => label.Wide(portrait ? null : 100));
        yield return new RuleSheet(
            skin,
            KEY_GAME22_RULE_3_0,
            RuleSheet.Illustrated(tablets, Format(KEY_GAME22_RULE_3_1, DrevossaPays.FreeSpins)),
            RuleSheet.Illustrated(times, Format(KEY_GAME22_RULE_3_2, DrevossaPays.FreeMultiplier)),
            RuleSheet.Illustrated(DrevossaProfile.PictureOf(Fu), Format(KEY_GAME22_RULE_3_3, DrevossaPays.FreeSpins)));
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
