namespace Lantern.Client.Bank.Forms;

/// <summary>The chips that may be withdrawn, under a chest of coins.</summary>
sealed class BalanceCard : Panel
{
    readonly Label balance = new(Theme.LargeAmount with { Size = 36 }) { Name = "Withdrawable" };

    public BalanceCard()
        : base(AccountCard.Cover(Palette.Ruby)) => Add(new Column
        {
            new Image("lobby/pack_3") { Fit = ImageFit.Contain }.Growing(),
            new Label(Theme.Strong, enLanguage.KEY_BANK_WITHDRAW_BALANCE),
            balance,
        });

    public long Chips
    {
        get;
        set => balance.Text = MoneyConvert.GetThousandsSeparator(field = value);
    }
}
