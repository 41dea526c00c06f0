namespace Lantern.Games.Lottery.Panels;

/// <summary>
/// The lucky digit arriving in a field like a calendar leaf, one digit forward per step. It enters its digit when it ends,
/// by itself or at a tap; stopping a flip that is not running enters nothing.
/// </summary>
public sealed class DigitFlip(Node owner)
{
    const float StepSeconds = 0.12f;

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
            field.Value = digit.ToString(CultureInfo.InvariantCulture);
            yield return field.Text.Tween(1, 0, StepSeconds / 2, value => field.Text.Scale = new Vector2(1, value));
            field.Value = ((digit + 1) % 10).ToString(CultureInfo.InvariantCulture);
            yield return field.Text.Tween(0, 1, StepSeconds / 2, value => field.Text.Scale = new Vector2(1, value));
        }

        Stop();
    }
}
