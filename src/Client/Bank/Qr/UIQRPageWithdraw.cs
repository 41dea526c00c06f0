using Lantern.Client.Bank.Forms;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Bank;

namespace Lantern.Client.Bank.Qr;

/// <summary>A withdrawal by reference, inside the cashier.</summary>
sealed class UIQRPageWithdraw : QrPanel
{
    const string NoAccountError = "Error:Bank null";

    readonly BalanceCard balance = new();
    readonly Label caption = new(Theme.Caption) { Align = TextAlign.Left };
    readonly AmountField amount = new();
    readonly Action showInsertBank;

    public UIQRPageWithdraw(Action showInsertBank)
        : base(QrProfile.Withdrawal, enLanguage.KEY_QR_W_TITLE, enLanguage.KEY_QR_W_NOTICE)
    {
        this.showInsertBank = showInsertBank;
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

    public override void ShowOutcome(bool isPaid)
    {
        base.ShowOutcome(isPaid);
        amount.Text = "";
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
