/*
 * Shows six curves on a card beside a felt where a poker hand is dealt and turned, chips are
 * stacked and the pot counts up. Start runs Rounds, an endless routine that clears the felt,
 * starts the animations together and sleeps until the next round. Deal and Toss add pieces whose
 * delays grow with their number, so the order on screen comes from the delays and not from the
 * loop.
 */
using Lantern.Engine.Effects;

namespace Lantern.Scenes.Showcase;

/// <summary>The eases and a keyframed curve, beside a hand that is dealt, turned and paid by one timed sequence.</summary>
sealed class MotionShow : ShowPage
{
    static readonly string[] Hand = ["Th", "Jh", "Qh", "Kh", "Ah"];
    static readonly string[] ChipColors = ["red", "blue", "black", "purple"];

    readonly Box felt = new(new Skin(Palette.Felt, 16) { Edge = Palette.Gold, EdgeWidth = 2 });
    readonly Node pieces = new();
    readonly ChipCounter pot = new(Theme.LargeAmount);

    public MotionShow()
        : base(Say("Motion", "การเคลื่อนไหว", "Gerak"), Say("Deal, stack, count", "แจกไพ่ วางชิป นับเงิน", "Bagi, tumpuk, hitung"))
    {
        HangLanterns();
        // Rises to 0.8, falls back to 0.3 and ends at 1, so the plot shows a curve that turns
        // around.
        var hop = Curve.Smooth((0, 0), (0.3f, 0.8f), (0.6f, 0.3f), (1, 1));
        var plots = new Grid(2, Space.Small).With(
            new EasePlot("OutQuad", Ease.OutQuad), new EasePlot("InOutCubic", Ease.InOutCubic), new EasePlot("OutBack", Ease.OutBack),
            new EasePlot("OutElastic", Ease.OutElastic), new EasePlot("OutBounce", Ease.OutBounce), new EasePlot("Hermite", hop.Evaluate));
        felt.Add(new Box(Theme.Pill).Sized(232, 52).At(Anchor.Bottom, 0, -Space.Large).With(pot), pieces.Fill());
        var card = Card(Say("EASES", "จังหวะ", "IRAMA"), plots);
        Content.Add(new Row(Space.Medium) { Align = Align.Stretch }.Fill().With(felt.Growing(), card).Arranged((row, portrait) =>
        {
            (row.Axis, plots.Columns) = portrait ? (Axis.Vertical, 3) : (Axis.Horizontal, 2);
            card.Sized(portrait ? null : 400, portrait ? 368 : null);
        }));
    }

    protected override void Start() => this.Run(Rounds());

    IEnumerable<Wait> Rounds()
    {
        while (true)
        {
            // Clears the last round's cards and chips, which would otherwise pile up under the new
            // ones.
            pieces.DestroyChildren();
            pot.Amount = 0;
            for (var i = 0; i < Hand.Length; i++)
                Deal(Hand[i], i);

            for (var i = 0; i < 32; i++)
                Toss(i);

            pot.CountTo(2_400_000, 3);
            // Must outlast the slowest animation: the last card is done at 2.4 seconds, the last
            // chip at about 2.9 and the count at 3.
            yield return Wait.Seconds(4);
        }
    }

    void Deal(string face, int place)
    {
        // Runs from -2 to 2 around the middle card. The outer cards lie at x -192 and 192, 36
        // lower than the middle one and turned by 18 degrees, which makes a fan.
        var side = place - 2;
        // Starts invisible, because a delayed card already lies at its starting point while it
        // waits.
        var card = new Image("cards/card_large_back").Wide(128).Faded(0);
        card.Position = new Vector2(240, -200);
        pieces.Add(card);
        // Flies in for half a second, rests until 1, narrows to nothing, changes its picture while
        // no width is visible, and widens again with its face up.
        new Timeline(card)
            .Append(card.MoveTo(new Vector2(side * 96, -96 + (side * side * 9)), 0.5f).Eased(Ease.OutCubic))
            .Join(card.RotateTo(side * 9, 0.5f))
            .Join(card.FadeTo(1, 0.15f))
            .Insert(1, card.ScaleTo(new Vector2(0, 1.1f), 0.15f).Eased(Ease.InQuad))
            .Call(() => card.Source = $"cards/card_large_{face}")
            .Append(card.ScaleTo(1, 0.25f))
            .Delayed(place * 0.25f);
    }

    void Toss(int number)
    {
        // Chips go round the four stacks, so number 5 is the second chip of the second stack, at x
        // -38 and y 124. The 32 chips make stacks of eight.
        var (level, stack) = Math.DivRem(number, ChipColors.Length);
        var chip = new Image($"common/chip_side_{ChipColors[stack]}").Wide(64).Faded(0);
        var rest = new Vector2((stack - 1.5f) * 76, 132 - (level * 8));
        // The two left stacks are fed from the left and the others from the right, so the paths do
        // not cross the middle.
        chip.Position = new Vector2(stack < 2 ? -230 : 230, 180);
        pieces.Add(chip);
        // Separate eases for x and y bend the path, and OutBack carries the chip past its height
        // before it settles.
        new Timeline(chip)
            .Append(chip.MoveXTo(rest.X, 0.6f).Eased(Ease.InOutSine))
            .Join(chip.MoveYTo(rest.Y, 0.6f).Eased(Ease.OutBack))
            .Join(chip.FadeTo(1, 0.1f))
            .Delayed(number * 0.075f);
    }
}
