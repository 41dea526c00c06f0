namespace Lantern.Games.Bandar.Seats;

/// <summary>What a seat won or lost, moving off the seat with a burst of light behind it: bright for a win, a dim red for a loss.</summary>
sealed class ResultBanner : Node
{
    /// <summary>How far the banner rises above a seat.</summary>
    public const float Rise = 74;

    readonly Image burst = new Image("common/ray_burst") { IgnoresPointer = true, Additive = true }.Sized(150).Hidden();
    readonly Image arrow = new Image().Sized(22);
    readonly Label amount = new(Theme.Amount with { Size = 17 }) { Name = "Result" };
    readonly Box pill;

    public ResultBanner()
    {
        pill = new Box(new Skin(Palette.Shade.Faded(0.8f), Skin.Round) { Edge = Palette.Gold.Faded(0.6f) })
            .Tall(30).Padded(new Insets(6, 0, 14, 0)).With(new Row(4) { arrow, amount });
        this.Hidden().Add(burst, pill);
    }

    /// <summary>Where the banner comes to rest, from the seat's middle.</summary>
    public float Travel { get; set; } = -Rise;

    public void Show(bool isWin, long shown)
    {
        Visible = burst.Visible = true;
        burst.Tint = isWin ? SKColors.White : Palette.Bad.Faded(0.6f);
        arrow.Source = isWin ? "BandarDaDu/arrow_win" : "BandarDaDu/arrow_loss";
        amount.Color = isWin ? Palette.Good : Palette.Bad;
        amount.Text = MoneyConvert.GetThousandsSeparator(shown);
        burst.Scaled(0.3f).ScaleTo(1, 1);
        Y = 0;
        this.MoveYTo(Travel, 1).Eased(Ease.OutCubic);
    }

    public void Hide()
    {
        this.KillTweens();
        burst.KillTweens();
        Visible = false;
    }
}
