namespace Lantern.Games.Lottery.Panels;

/// <summary>
/// The lucky digit arriving in a field like a calendar leaf, one digit forward per second: the leaf folds down in three
/// frames, turns to the next digit and opens again. It enters its digit when it ends, by itself or at a tap; stopping a
/// flip that is not running enters nothing.
/// </summary>
public sealed class DigitFlip(Node owner)
{
    /// <summary>How long a frame of the leaf stands: five frames turn it one digit on.</summary>
    public const float FrameSeconds = 0.2f;

    /// <summary>How tall the leaf stands in each frame of a step; the digit turns on at the fourth.</summary>
    static readonly float[] Leaf = [1, 0.7f, 0.4f, 0.4f, 0.7f];

    const int TurnFrame = 3;

    (EntryField Field, int Digit, Action<int> Enter)? running;
    Activity? flipping;

    public bool IsRunning => running is not null;

    /// <summary>Flips the field from the digit it shows to the target, then hands the target to enter.</summary>
    public void Start(EntryField field, int from, int to, Action<int> enter)
    {
        Stop();
        running = (field, to, enter);
        flipping = owner.Run(Steps(field, from, to));
    }

    /// <summary>Ends a running flip at once and enters its digit.</summary>
    public bool Stop()
    {
        if (running is not { } flip)
            return false;

        running = null;
        flipping?.Stop();
        flip.Field.Text.Scale = Vector2.One;
        flip.Enter(flip.Digit);
        return true;
    }

    IEnumerable<Wait> Steps(EntryField field, int from, int to)
    {
        SoundManager.PlaySound(enSound_Lottery.Lottery_FLIP);
        for (var digit = from; digit != to; digit = (digit + 1) % 10)
        {
            foreach (var (frame, height) in Leaf.Index())
            {
                field.Value = (frame < TurnFrame ? digit : (digit + 1) % 10).ToString(CultureInfo.InvariantCulture);
                field.Text.Scale = new Vector2(1, height);
                yield return Wait.Seconds(FrameSeconds);
            }
        }

        Stop();
    }
}
