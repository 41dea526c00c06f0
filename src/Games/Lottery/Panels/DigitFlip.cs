namespace Lantern.Games.Lottery.Panels;

/// <summary>
/// The lucky digit arriving in a field like a calendar leaf, one digit forward per second: over the field the leaf of the
/// current digit folds down in three frames, and the card under it and the leaf turn to the next digit together before it opens
/// again. It enters its digit when it ends, by itself or at a tap, as a typed digit is entered, with the key's click; stopping a
/// flip that is not running enters nothing.
/// </summary>
public sealed class DigitFlip(Node owner)
{
    /// <summary>How long a frame of the leaf stands: five frames turn it one digit on.</summary>
    public const float FrameSeconds = 0.2f;

    /// <summary>How tall the leaf stands in each frame of a step; the digit turns on at the fourth.</summary>
    static readonly float[] Leaf = [1, 0.7f, 0.4f, 0.4f, 0.7f];

    const int TurnFrame = 3;

    (Node Card, int Digit, Action<int> Enter)? running;
    Activity? flipping;

    public bool IsRunning => running is not null;

    /// <summary>The picture of a digit's card.</summary>
    public static string CardOf(int digit) => $"Lottery/digit_{digit}";

    /// <summary>Flips the field from the digit it shows to the target, then hands the target to enter.</summary>
    public void Start(EntryField field, int from, int to, Action<int> enter)
    {
        Stop();
        var under = Card("ImageDown");
        var leaf = Card("ImageMid");
        var card = new Node { under, leaf }.Fill().Named("CalendarAni");
        card.IgnoresPointer = true;
        field.Add(card);
        running = (card, to, enter);
        flipping = owner.Run(Steps(under, leaf, from, to));
    }

    /// <summary>Ends a running flip at once and enters its digit.</summary>
    public bool Stop()
    {
        if (running is not { } flip)
            return false;

        running = null;
        flipping?.Stop();
        flip.Card.Destroy();
        LotteryScreen.KeyClick();
        flip.Enter(flip.Digit);
        return true;
    }

    static Image Card(string name) => new Image { Fit = ImageFit.Contain, Name = name }.Fill(new Insets(2, 2));

    IEnumerable<Wait> Steps(Image under, Image leaf, int from, int to)
    {
        for (var digit = from; digit != to; digit = (digit + 1) % 10)
        {
            var next = (digit + 1) % 10;
            foreach (var (frame, height) in Leaf.Index())
            {
                (leaf.Source, under.Source) = (CardOf(frame < TurnFrame ? digit : next), CardOf(frame < TurnFrame ? digit : next));
                leaf.Scale = new Vector2(1, height);
                yield return Wait.Seconds(FrameSeconds);
            }
        }

        Stop();
    }
}
