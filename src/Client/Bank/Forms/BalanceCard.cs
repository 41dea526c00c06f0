namespace Lantern.Client.Bank.Forms;

/// <summary>The chips that may be withdrawn, under a chest of coins.</summary>
sealed class BalanceCard : Panel
{
    readonly Label balance = new(Theme.LargeAmount with { Size = 36 }) { Name = "Withdrawable" };

    public BalanceCard()
        : base(AccountCard.Cover(Palette.Ruby))
    {
        var rays = new Image("common/ray_burst") { Fit = ImageFit.Cover }.Tinted(Palette.Accent).Faded(0.22f);
        var chest = new Image("lobby/pack_3") { Fit = ImageFit.Contain };
        var lines = new Column { chest.FillWidth().Growing(), new Label(Theme.Strong, enLanguage.KEY_BANK_WITHDRAW_BALANCE), balance };
        Add(rays.Fill(-Space.Small), lines.Fill().Padded(new Insets(0, Space.Small)).Margined(new Insets(Space.Large, 0)));
        this.Arranged((_, portrait) => chest.Margin = new Insets(portrait ? 112 : 0, 0));
    }

    public long Chips
    {
        get;
        set => balance.Text = MoneyConvert.GetThousandsSeparator(field = value);
    }
}
