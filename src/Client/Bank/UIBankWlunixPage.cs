using Lantern.Client.Lobby;

namespace Lantern.Client.Bank;

/// <summary>The live build's cashier: withdrawals and the history, nothing else.</summary>
[Page(UGUITools.S_BANKPAGE_WLUNIX)]
public sealed class UIBankWlunixPage : UIBankPage
{
    protected override CashierProfile ProfileFor(CashierVisit visit) => CashierProfile.WithdrawOnly(Edition.Current);
}
