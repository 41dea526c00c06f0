namespace Lantern.Client.Bank.Forms;

/// <summary>The chips that may be withdrawn, under a chest of coins.</summary>
sealed class BalanceCard : Panel
{
    readonly Label balance = new(Theme.LargeAmount with { Size = 36 }) { Name = "Withdrawable" };

    /// <param name="liesFlat">The card is wide and low in landscape, so the chest stands beside the figures there.</param>
    public BalanceCard(bool liesFlat = false)
        : base(AccountCard.Cover(Palette.Ruby))
    {
        var rays = new Image("common/ray_burst") { Fit = ImageFit.Cover }.Tinted(Palette.Accent).Faded(0.22f);
        var chest = new Image("lobby/pack_3") { Fit = ImageFit.Contain };
        var figures = new Column { new Label(Theme.Strong, enLanguage.KEY_BANK_WITHDRAW_BALANCE), balance };
        var lines = new Column { chest.Growing(), figures };
        Add(rays.Fill(-Space.Small), lines.Fill().Padded(new Insets(0, Space.Small)).Margined(new Insets(Space.Large, 0)));
        this.Arranged((_, portrait) =>
        {
            var isFlat = liesFlat && !portrait;
            lines.Axis = isFlat ? Axis.Horizontal : Axis.Vertical;
            (chest.FillsWidth, chest.FillsHeight, figures.Grow) = (!isFlat, isFlat, isFlat ? 1 : 0);
            chest.Margin = new Insets(portrait ? 112 : 0, 0);
        });
    }

    public long Chips
    {
        get;
        set => balance.Text = MoneyConvert.GetThousandsSeparator(field = value);
    }
}
