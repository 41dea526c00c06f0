namespace Lantern.Games.Slots.Vashkel.Pages;

/// <summary>The pay table of slot 19.</summary>
[Page(S_GAME19_RULEPAGE)]
public sealed class UIGame19RulePage() : UIGame20RulePage(VashkelProfile.Orchard)
{
    public const string S_GAME19_RULEPAGE = "UIGame19RulePage";
}
