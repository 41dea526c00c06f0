namespace Lantern.Games.Lottery.Panels;

/// <summary>
/// The last amount arriving in the stake field: every figure that differs rolls from the typed figure to the last bet's,
/// each over the same 0.7 s, up or down. It enters the amount when it ends, by itself or at a tap.
/// </summary>
public sealed class AmountRoll(Node owner)
{
    /// <summary>How long every figure takes to roll.</summary>
    public const float Seconds = 0.7f;

    (long Amount, Action<long> Enter)? running;
    Tween? rolling;

    public bool IsRunning => running is not null;

    /// <summary>Rolls the field from the start to the amount, both written with as many figures as the amount has.</summary>
    public void Start(EntryField field, long start, long amount, Action<long> enter)
    {
        Stop();
        running = (amount, enter);
        var to = amount.ToString(CultureInfo.InvariantCulture);
        var from = (start % Pow10(to.Length)).ToString(CultureInfo.InvariantCulture).PadLeft(to.Length, '0');
        if (from == to)
            Stop();
        else
            rolling = Roll(field, from, to);
    }

    /// <summary>Ends a running roll at once and enters its amount.</summary>
    public bool Stop()
    {
        if (running is not { } roll)
            return false;

        running = null;
        rolling?.Stop();
        roll.Enter(roll.Amount);
        return true;
    }

    /// <summary>The figures shown a time into the roll: each moves one step per 0.7 s over its distance.</summary>
    public static string At(string from, string to, float seconds)
    {
        var shown = new char[to.Length];
        for (var i = 0; i < to.Length; i++)
        {
            int start = from[i] - '0', end = to[i] - '0';
            var steps = (int)Math.Floor(Math.Abs(end - start) * Math.Min(seconds / Seconds, 1f));
            shown[i] = (char)('0' + start + (Math.Sign(end - start) * steps));
        }

        return new string(shown);
    }

    static long Pow10(int figures)
    {
        var value = 1L;
        for (var i = 0; i < figures; i++)
            value *= 10;
        return value;
    }

    // Timed by the clock, so that the roll ends 0.7 s after the key whatever the frame rate.
    Tween Roll(EntryField field, string from, string to)
    {
        field.Value = from;
        return owner.Tween(Seconds, t => field.Value = At(from, to, t * Seconds)).Eased(Ease.Linear).Then(() => Stop());
    }
}
