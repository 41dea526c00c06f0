/*
 * Collects a bank, an account number and a holder's name, and sends them as a new account once
 * they pass the checks. Offer supplies the banks, and with them the number length that each one
 * demands, so it has to run before a submit can succeed. The button and the name field's submit
 * event both lead to the same handler, which either sends, shows a tip or does nothing.
 */
using Lantern.Protocol.ClientProto;
using static Lantern.Client.Resources.enLanguage;
using static Lantern.Rules.Bank.FormChecks;

namespace Lantern.Client.Bank.Forms;

/// <summary>The form on which the player registers a bank account.</summary>
sealed class AddAccountForm : Column
{
    readonly UIDropDown bankName = new("bank") { Name = "BankName" };
    readonly Field accountNumber = new(icon: "cashier") { Name = "AccountNumber" };
    readonly Field accountName = new(icon: "user") { Filter = ControlStringInputMustCharacter, Name = "AccountName" };
    readonly Image door = new("bank/tab_bank");
    /// <summary>
    /// Kept beside the dropdown, which holds names only, because the submit needs the chosen bank's
    /// number length.
    /// </summary>
    bankNameLengthInfo[] banks = [];

    public AddAccountForm()
        : base(Space.Medium)
    {
        (Align, Justify) = (Align.Stretch, Align.Center);
        accountName.Submitted += _ => HandleInsertBankSubmitEvent();
        var invitation = new Label(Theme.Heading, KEY_BANK_NEW_TOP_NITICE) { Fit = TextFit.Wrap, Align = TextAlign.Left };
        Add(
            new Row(Space.Medium) { door, invitation.Growing() },
            new Captioned(KEY_BANK_DEPOSIT_BANKNAME, bankName),
            new Captioned(KEY_BANK_NEW_ACCOUNT_NUMBER, accountNumber),
            new Captioned(KEY_BANK_NEW_ACCOUNT_NAME, accountName),
            new Label(Theme.Quiet, KEY_BANK_NEW_DOWN_NOTICE) { Fit = TextFit.Wrap },
            new TextButton(ButtonKind.Gold, KEY_BANK_NEW_OK_BTN, HandleInsertBankSubmitEvent).Named("Submit"));
    }

    /// <summary>
    /// Replaces the earlier choice of banks. Entries with an empty name stay in the array but are
    /// not put in the dropdown.
    /// </summary>
    public void Offer(bankNameLengthInfo[] offered)
    {
        banks = offered;
        bankName.Clear();
        foreach (var bank in banks.Where(bank => bank.bankName.Length > 0))
            bankName.AddOneOption(bank.bankName);
    }

    // The form takes the breadth of the counter, spaced so that it stands over all of it, the bank's door at its head.
    protected override void Arrange(bool portrait)
    {
        (Padding, Gap) = portrait ? (new Insets(Space.Small, 0), 44) : (new Insets(Space.Wide, 0), Space.Large);
        door.Sized(portrait ? 96 : 72);
    }

    void HandleInsertBankSubmitEvent()
    {
        // Read once, so that the values checked are the values sent.
        var (name, number) = (accountName.Text, accountNumber.Text);
        // The pattern matches only when there is a fault; null means that both texts passed.
        if (FindFault(name, number) is var (field, fault))
        {
            GameManager.ShowMessageTips($"{LocManager.GetText(field)} {LocManager.GetText(fault)}");
            return;
        }

        // Ends without a tip when no bank is chosen or the name is not among those offered. If two
        // entries share a name, the first one's length counts.
        if (bankName.CurText.Length == 0 || Array.Find(banks, offered => offered.bankName == bankName.CurText) is not { } bank)
            return;

        // The length must match exactly: for a bank that wants 10 digits, 9 or 11 bring the tip
        // below and nothing is sent.
        if (bank.accNumberLength == number.Length)
        {
            LobbyManager.SendInsertBank(new bankInfo { bankName = bank.bankName, accNumber = number, accName = name });
            return;
        }

        GameManager.ShowMessageTips(
            LocManager.Format(KEY_BANK_INSERT_BANK_ACCNUMBER_LENGTH, ("BANKNAME", bank.bankName), ("LENGTH", bank.accNumberLength)));
    }

    /// <summary>
    /// Gives the first fault only, the name's before the number's, and emptiness before wrong
    /// characters.
    /// </summary>
    static (enLanguage Field, enLanguage Fault)? FindFault(string name, string number) =>
        !checkStringNotNull(name) ? (KEY_BANK_NEW_ACCOUNT_NAME, KEY_CHECK_STRING_NOT_NULL)
        : !checkStringMustCharacter(name) ? (KEY_BANK_NEW_ACCOUNT_NAME, KEY_CHECK_STRING_MUST_CHARACTER)
        : !checkStringNotNull(number) ? (KEY_BANK_NEW_ACCOUNT_NUMBER, KEY_CHECK_STRING_NOT_NULL)
        : !checkStringMustNumber(number) ? (KEY_BANK_NEW_ACCOUNT_NUMBER, KEY_CHECK_STRING_MUST_NUMBER)
        : null;
}
