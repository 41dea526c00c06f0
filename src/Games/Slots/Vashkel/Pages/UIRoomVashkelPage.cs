namespace Lantern.Games.Slots.Vashkel.Pages;

/// <summary>The machine list of slot 19.</summary>
[Page(S_ROOMPAGE_SLOTMACHINE_VASHKEL)]
public sealed class UIRoomVashkelPage() : UIRoomVashkelDeluxePage(VashkelProfile.Orchard)
{
    public const string S_ROOMPAGE_SLOTMACHINE_VASHKEL = "UIRoomVashkelForVertical";
}
