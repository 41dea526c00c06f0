namespace Lantern.Client.Bank;

/// <summary>What lies on the cashier's counter.</summary>
public enum CashierPanel
{
    /// <summary>The chosen tab's answer has not come.</summary>
    None,
    Deposit,
    Withdraw,
    History,
    QrDeposit,
    QrWithdraw,
    AddAccount,
}
