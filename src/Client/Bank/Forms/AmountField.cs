using Lantern.Rules.Bank;

namespace Lantern.Client.Bank.Forms;

/// <summary>An amount of chips that is entered on the cashier's keypad.</summary>
sealed class AmountField : PickerButton
{
    public AmountField()
        : base(new Image("common/coin").Sized(26), Theme.Amount with { Size = 22 }) => Name = "Amount";

    /// <summary>What the player is told of a withdrawal that the balance does not cover.</summary>
    public static string OverBalanceTip =>
        $"{LocManager.GetText(enLanguage.KEY_BANK_WITHDRAW_WITHDRAWAMOUNT)} > {LocManager.GetText(enLanguage.KEY_BANK_WITHDRAW_BALANCE)}";

    public string Text
    {
        get => Value.ShownText;
        set => Value.Text = value;
    }

    /// <summary>The amount; without a usable one, a tip that begins with the field's caption says why.</summary>
    public long? Read(enLanguage caption)
    {
        if (FormChecks.checkIsLong(Text) is >= 0 and var amount)
            return amount;

        var fault = FormChecks.checkStringNotNull(Text) ? enLanguage.KEY_CHECK_STRING_MUST_NUMBER : enLanguage.KEY_CHECK_STRING_NOT_NULL;
        GameManager.ShowMessageTips(LocManager.GetText(caption) + LocManager.GetText(fault));
        return null;
    }

    protected override void OpenPicker() =>
        Ancestor<CashierScreen>()?.AskAmount(amount => Text = MoneyConvert.GetThousandsSeparator(amount));
}
