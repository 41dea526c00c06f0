/*
 * Asks for a payout and compares the amount with the balance that Show last received. The
 * cashier's profile decides whether the account card is visible and which click guard key applies,
 * and the caller decides whether there is a submit button to press.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Bank.Forms;

/// <summary>The form on which the player asks for chips to be paid out. No request carries its password.</summary>
sealed class WithdrawForm : BankForm
{
    readonly AccountCard account = new(enLanguage.KEY_BANK_DEPOSIT_INFORMATION, Palette.Sapphire) { Name = "YourAccount" };
    readonly BalanceCard balance = new();
    readonly Field password = new(icon: "lock") { IsPassword = true, Name = "Password" };
    readonly AmountField amount = new();
    /// <summary>
    /// The full and the withdraw-only cashier have different keys, so a click in one does not start
    /// the wait in the other.
    /// </summary>
    readonly string guardKey;

    public WithdrawForm(CashierProfile profile, bool canSubmit)
    {
        guardKey = profile.WithdrawGuardKey;
        account.Visible = profile.WithdrawShowsAccount;
        var submit = new TextButton(ButtonKind.Gold, enLanguage.KEY_BANK_WITHDRAW_WITHDRAW_BTN, HandleWithdrawSubmitEvent, "withdraw");
        submit.Named("Submit").Visible = canSubmit;
        Compose(
            [account, balance],
            [
                new Captioned(enLanguage.KEY_BANK_WITHDRAW_PASSWORD, password),
                new Captioned(enLanguage.KEY_BANK_WITHDRAW_WITHDRAWAMOUNT, amount),
            ],
            [submit]);
    }

    public void Show(SC_CMD_QUERY_BANK_WITHDRAW_body form)
    {
        account.Show(form.bank);
        balance.Chips = form.balance;
        // Each new answer empties both inputs, including whatever the player had begun to enter.
        password.Text = amount.Text = "";
    }

    void HandleWithdrawSubmitEvent()
    {
        if (!ClickGuard.ClickOutTime(guardKey) || amount.Read(enLanguage.KEY_BANK_WITHDRAW_WITHDRAWAMOUNT) is not { } chips)
            return;
        // The whole balance may go: with 5000 chips, 5000 is sent and 5001 brings the tip.
        if (chips <= balance.Chips)
            LobbyManager.SendDoingWithdraw(chips);
        else
            GameManager.ShowMessageTips(AmountField.OverBalanceTip);
    }
}
