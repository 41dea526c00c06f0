using Lantern.Games.Slots.Vashkel.Cabinet;
using Lantern.Protocol.VashkelDeluxeProto;
using static Lantern.Games.Slots.Kit.RuleSheets.RuleSheet;

namespace Lantern.Games.Slots.Vashkel.Pages;

/// <summary>The pay table of slot 20, with the room's odds, and how holds work.</summary>
[Page(S_GAME20_RULEPAGE)]
public class UIGame20RulePage : ScreenPage
{
    public const string S_GAME20_RULEPAGE = "UIGame20RulePage";

    readonly PayTable table;

    public UIGame20RulePage()
        : this(VashkelProfile.Cellar)
    {
    }

    protected UIGame20RulePage(VashkelProfile profile)
        : base(enLanguage_SlotHall.KEY_SLOTS_RULES, profile.Skin.Picture("backdrop_feature"))
    {
        BackButton.Sound = profile.Skin.Click;
        var kinds = profile.Pays.WinTypes.Count();

        // The rows grow to fill the sheet: two rows to a column lying wide are tall, three are a little less so.
        table = new PayTable(profile, ruleRows: ((kinds + 1) / 2 <= 2 ? 88 : 64, kinds <= 4 ? 110 : 80));
        table.Arranged((grid, portrait) => grid.Lay(portrait ? 1 : 2, portrait ? 560 : 524));
        var logo = new Image(profile.Skin.Picture("logo")) { Fit = ImageFit.Contain }
            .Arranged((image, portrait) => image.Sized(portrait ? 260 : 170, portrait ? 104 : 84));
        var hold = new Box(Theme.Pill with { Fill = profile.Skin.Buttons.Face.Fill, Edge = profile.Skin.Metal, Radius = 12 })
        {
            new Label(Theme.Heading with { Size = 20, Color = profile.Skin.Buttons.Ink }, enLanguage_VashkelTable.KEY_HOLD),
        }.Sized(136, 48);
        var sheet = new RuleSheet(profile.Skin, profile.GameName, Illustrated(logo, profile.RuleTop), table, Illustrated(hold, profile.RuleBottom));
        Content.Padded(new Insets(0, 0, 0, Space.Small)).Add(sheet);
    }

    /// <summary>Writes the room's odds.</summary>
    public void OpenRulePage(IReadOnlyList<GameOddsUnit> gameOddsLst) => table.SetOddsShow(gameOddsLst);
}
