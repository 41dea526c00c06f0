namespace Lantern.Games.Slots.Vashkel.Pages;

/// <summary>One stored spin of slot 19.</summary>
[Page(S_GAME19_GAMERECORDPAGE)]
public sealed class UIGame19RecordPage() : UIGame20RecordPage(VashkelProfile.Orchard)
{
    public const string S_GAME19_GAMERECORDPAGE = "UIGame19RecordPage";
}
