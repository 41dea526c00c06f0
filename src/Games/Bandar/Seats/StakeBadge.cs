namespace Lantern.Games.Bandar.Seats;

/// <summary>A seat's stake on a small lozenge with a chip, counting up to each new amount.</summary>
sealed class StakeBadge : Box
{
    readonly ChipCounter amount = new(Theme.Figure with { Size = 14 }) { Name = "Stake", CountsAtMost = UIGame9Player.CountsAtMost };

    public StakeBadge()
        : base(new Skin(Palette.Shade.Faded(0.72f), Skin.Round) { Edge = Palette.Gold.Faded(0.5f) })
    {
        this.Tall(26).Padded(new Insets(4, 0, 12, 0)).Hidden().Add(new Row(6) { new Image("BandarDaDu/chip_5").Sized(20), amount });
    }

    bool isMarked;

    public void Show(long stake, bool counts)
    {
        Visible = stake > 0 || isMarked;
        if (stake <= 0)
            amount.Amount = 0;
        else if (counts)
            amount.CountTo(stake, UIGame9Player.CountSeconds);
        else
            amount.Amount = stake;
    }

    /// <summary>Shows the badge while the stake is still nothing too, until it is cleared: the seat takes part in the game.</summary>
    public void Mark() => isMarked = Visible = true;

    public void Clear()
    {
        isMarked = false;
        Show(0, counts: false);
    }
}
