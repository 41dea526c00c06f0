using static Lantern.Games.Cards.QiuQiu.Cloth.ChipLevels;

namespace Lantern.Games.Cards.QiuQiu.Cloth;

/// <summary>One pile in the middle. It grows and shrinks a chip at a time, changing colour with each level.</summary>
sealed class PotPile : Node
{
    const float ChipSeconds = 0.1f;

    readonly Image[] chips = [.. Enumerable.Range(0, ChipsInAPile).Select(i => new Image().Sized(36, 27).At(PlaceOf(i).X, PlaceOf(i).Y))];
    readonly ChipCounter figure = new(Theme.Amount with { Size = 15 }) { Name = "Pile" };

    // Counted through the levels: a full pile of one level is followed by a single chip of the next.
    int height;

    public PotPile()
    {
        var label = new Box(Theme.Pill) { figure }.Tall(22).Padded(new Insets(12, 0)).At(0, 22);
        this.Sized(112, 72).Hidden().With(chips).Add(label);
    }

    public long Amount { get; private set; }

    /// <summary>Heads for an amount after a delay, or without one shows it at once.</summary>
    public void Show(long amount, long maxGold, float? delay)
    {
        if (amount == Amount && delay is not null)
            return;

        Amount = amount;
        this.StopAll();
        var target = amount > 0 ? ((GetTargetChipsLevel(amount, maxGold) - 1) * ChipsInAPile) + ChipsShown(amount, maxGold) : 0;
        if (amount > 0 && delay is { } seconds)
        {
            this.Run(UpdateGameChipImage(target, seconds));
            return;
        }

        (Visible, figure.Amount) = (amount > 0, amount);
        Stack(target);
    }

    static Vector2 PlaceOf(int chip) => chip % 2 == 0 ? new(-15, -8 - (chip * 2.25f)) : new(15, -2 - (chip * 2.25f));

    IEnumerable<Wait> UpdateGameChipImage(int target, float delay)
    {
        yield return Wait.Seconds(delay);
        Visible = true;
        figure.CountTo(Amount);
        while (height != target)
        {
            Stack(height + Math.Sign(target - height));
            yield return Wait.Seconds(ChipSeconds);
        }
    }

    void Stack(int newHeight)
    {
        height = newHeight;
        var fullLevels = Math.Max(0, height - 1) / ChipsInAPile;
        foreach (var (i, chip) in chips.Index())
            (chip.Visible, chip.Source) = (i < height - (fullLevels * ChipsInAPile), PictureOf(fullLevels + 1));
    }
}
