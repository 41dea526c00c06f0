using Lantern.Client.Bank.Forms;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Bank;

namespace Lantern.Client.Bank.Qr;

/// <summary>A withdrawal by reference, inside the cashier.</summary>
sealed class UIQRPageWithdraw : QrPanel
{
    const string NoAccountError = "Error:Bank null";

    readonly BalanceCard balance = new(liesFlat: true);
    readonly Label caption = new(Theme.Caption) { Align = TextAlign.Left };
    readonly AmountField amount = new();
    readonly Action showInsertBank;
    readonly Action askBalance;

    /// <param name="showInsertBank">Shows the form on which the player adds a bank account.</param>
    /// <param name="askBalance">Asks the server for the withdraw form again, whose balance comes to <see cref="OpenPage"/>.</param>
    public UIQRPageWithdraw(Action showInsertBank, Action askBalance)
        : base(QrProfile.Withdrawal, enLanguage.KEY_QR_W_TITLE, enLanguage.KEY_QR_W_NOTICE)
    {
        (this.showInsertBank, this.askBalance) = (showInsertBank, askBalance);
        FirstView.Add(
            balance.Growing(),
            new Column(Space.Tight) { Align = Align.Stretch }.With(caption, amount),
            ContinueButton(enLanguage.KEY_QR_W_SUBMIT, CheckAmount));
    }

    public void OpenPage(SC_CMD_QUERY_BANK_WITHDRAW_body form, int withdrawFee)
    {
        balance.Chips = form.balance;
        caption.Text = Phrase.Of(() =>
            LocManager.GetText(enLanguage.KEY_BANK_WITHDRAW_WITHDRAWAMOUNT).Replace("%s", MoneyConvert.GetThousandsSeparator(withdrawFee)));
    }

    // The chips of a reference left the balance when it was issued, and a voided one brought them back.
    public override void ShowOutcome(bool isPaid)
    {
        base.ShowOutcome(isPaid);
        amount.Text = "";
        askBalance();
    }

    public override void OnRefused(string error)
    {
        if (error == NoAccountError)
            showInsertBank();
    }

    int? CheckAmount()
    {
        var chips = FormChecks.checkIsInt(amount.Text);
        if (chips <= balance.Chips)
            return chips > 0 ? chips : null;
        ShowNotice(AmountField.OverBalanceTip);
        return null;
    }
}
