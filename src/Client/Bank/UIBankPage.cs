using Lantern.Client.Lobby;

namespace Lantern.Client.Bank;

/// <summary>The cashier of every edition. It only asks and shows: the server moves the money.</summary>
[Page(UGUITools.S_BANKPAGEFORVERTICAL)]
public class UIBankPage : Page, ICashierPage
{
    const float TipOverCounter = 120;

    public void OpenBankPage(CashierVisit visit)
    {
        DestroyChildren();
        var profile = ProfileFor(visit);
        var screen = new CashierScreen(profile, visit.IsFromGameIn, HandleCloseEvent);
        (profile.HasPortrait ? this : this.HoldInLandscape()).Add(screen);
        IsOpaque = true;
        new Teller(screen, profile, visit, Close).Begin();
    }

    // The forms fill the panel under the bar: a tip stands on the bar lying wide, and on the teller's counter upright.
    public override float? TipTop(bool portrait) => portrait ? TipOverCounter : Space.Medium;

    protected virtual CashierProfile ProfileFor(CashierVisit visit) => CashierProfile.Full(Edition.Current, visit);

    void HandleCloseEvent()
    {
        Close();
        LobbyManager.SendCheckBalance();
    }
}
