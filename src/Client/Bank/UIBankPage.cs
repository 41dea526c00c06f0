using Lantern.Client.Lobby;

namespace Lantern.Client.Bank;

/// <summary>The cashier of every edition. It only asks and shows: the server moves the money.</summary>
[Page(UGUITools.S_BANKPAGEFORVERTICAL)]
public class UIBankPage : Page, ICashierPage
{
    public void OpenBankPage(CashierVisit visit)
    {
        DestroyChildren();
        var profile = ProfileFor(visit);
        var screen = new CashierScreen(profile, visit.IsFromGameIn, HandleCloseEvent);
        (profile.HasPortrait ? this : this.HoldInLandscape()).Add(screen);
        IsOpaque = true;
        new Teller(screen, profile, visit, Close).Begin();
    }

    protected virtual CashierProfile ProfileFor(CashierVisit visit) => CashierProfile.Full(Edition.Current, visit);

    void HandleCloseEvent()
    {
        Close();
        LobbyManager.SendCheckBalance();
    }
}
