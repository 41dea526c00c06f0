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
        table = new PayTable(profile, onRulePage: true);
        table.Arranged((grid, portrait) => grid.Lay(portrait ? 1 : 2, portrait ? 520 : 500));
        var sheet = new RuleSheet(profile.Skin, profile.GameName, Text(profile.RuleTop), table, Text(profile.RuleBottom));
        Content.Padded(new Insets(0, 0, 0, Space.Small)).Add(sheet);
    }

    /// <summary>Writes the room's odds.</summary>
    public void OpenRulePage(IReadOnlyList<GameOddsUnit> gameOddsLst) => table.SetOddsShow(gameOddsLst);
}
