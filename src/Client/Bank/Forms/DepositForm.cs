/*
 * Shows the player's account beside the one to transfer to, and reports a deposit with its date
 * and amount. Show fills the cards and inputs from the server's answer, after which the player may
 * change the date and amount. A submit passes the click guard, then the amount check, and only
 * then is sent.
 */
using System.Globalization;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Bank.Forms;

/// <summary>The form on which the player reports a transfer to the house's account.</summary>
sealed class DepositForm : BankForm
{
    readonly AccountCard yourBank = new(enLanguage.KEY_BANK_DEPOSIT_INFORMATION, Palette.Sapphire) { Name = "YourAccount" };
    readonly AccountCard transferTo = new(enLanguage.KEY_BANK_DEPOSIT_TRANSFERTO, Palette.Jade) { Name = "HouseAccount" };
    readonly DatePicker date = new() { Name = "Date" };
    readonly AmountField amount = new();

    public DepositForm(Action showBonuses) => Compose(
        [yourBank, transferTo],
        [new Captioned(enLanguage.KEY_BANK_DEPOSIT_DATE, date), new Captioned(enLanguage.KEY_BANK_DEPOSIT_DEPOSITAMOUNT, amount)],
        [
            new TextButton(ButtonKind.Outline, enLanguage.KEY_BANK_DEPOSIT_BONUS, showBonuses, "gift").Named("Bonuses"),
            new TextButton(ButtonKind.Gold, enLanguage.KEY_BANK_DEPOSIT_DEPOSIT_BTN, HandleDepositSubmitEvent, "deposit").Named("Submit"),
        ]);

    public void Show(SC_CMD_QUERY_BANK_DEPOSIT_body form)
    {
        yourBank.Show(form.yourBank);
        transferTo.Show(form.transToBan);
        // Text that does not parse falls back to today, and a time of day in it is dropped.
        date.Date = DateTime.TryParse(form.date, CultureInfo.InvariantCulture, out var day) ? DateOnly.FromDateTime(day) : DatePicker.Today;
        amount.Text = form.depositAmount.ToString(CultureInfo.InvariantCulture);
    }

    void HandleDepositSubmitEvent()
    {
        // The guard comes first and notes the click, so the minute's wait also starts when the
        // amount then proves unusable.
        if (ClickGuard.ClickOutTime(ClickGuard.DepositKey) && amount.Read(enLanguage.KEY_BANK_DEPOSIT_DEPOSITAMOUNT) is { } chips)
            LobbyManager.SendDoingDeposit(chips, date.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }
}
