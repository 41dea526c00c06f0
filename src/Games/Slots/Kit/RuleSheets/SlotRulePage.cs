/*
 * Hands a machine's rule sheets to one view that fills the page, with the skin's click for both
 * that view and the back button.
 */
namespace Lantern.Games.Slots.Kit.RuleSheets;

/// <summary>A machine's rule sheets, to swipe through.</summary>
public abstract class SlotRulePage : ScreenPage
{
    protected SlotRulePage(SlotSkin skin, IEnumerable<RuleSheet> sheets)
        : base(enLanguage_SlotHall.KEY_SLOTS_RULES, skin.Picture("backdrop_feature"))
    {
        BackButton.Sound = skin.Click;
        Content.Padded(new Insets(0, 0, 0, Space.Small)).Add(new ViewForDragons(sheets, skin.Click).Fill());
    }
}
