namespace Lantern.Games.Lottery.Panels;

/// <summary>
/// The last amount arriving in the stake field: every figure that differs rolls from the typed figure to the last bet's,
/// each over the same 0.7 s, up or down, over the emptied field. It enters the amount when it ends, by itself or at a tap.
/// </summary>
public sealed class AmountRoll(Node owner)
{
    /// <summary>How long every figure takes to roll.</summary>
    public const float Seconds = 0.7f;

    const float FigureWidth = 13;

    (Node? Display, long Amount, Action<long> Enter)? running;
    Tween? rolling;

    public bool IsRunning => running is not null;

    /// <summary>Rolls the field from the start to the amount, both written with as many figures as the amount has.</summary>
    public void Start(EntryField field, long start, long amount, Action<long> enter)
    {
        Stop();
        var to = amount.ToString(CultureInfo.InvariantCulture);
        var from = (start % Pow10(to.Length)).ToString(CultureInfo.InvariantCulture).PadLeft(to.Length, '0');
        if (from == to)
        {
            running = (null, amount, enter);
            Stop();
            return;
        }

        // The figures stand together in the middle of the field, as its amount does.
        RollFigure[] figures = [.. to.Select((_, at) => new RollFigure { Name = $"Figure{at}" }.Wide(FigureWidth))];
        var display = new Row(0) { Justify = Align.Center }.With(figures).Fill().Named("LastAmountAni");
        display.IgnoresPointer = true;
        field.Add(display);
        running = (display, amount, enter);
        rolling = Roll(figures, from, to);
    }

    /// <summary>Ends a running roll at once and enters its amount.</summary>
    public bool Stop()
    {
        if (running is not { } roll)
            return false;

        running = null;
        rolling?.Stop();
        roll.Display?.Destroy();
        roll.Enter(roll.Amount);
        return true;
    }

    static long Pow10(int figures)
    {
        var value = 1L;
        for (var i = 0; i < figures; i++)
            value *= 10;
        return value;
    }

    // Timed by the clock, so that the roll ends 0.7 s after the key whatever the frame rate.
    Tween Roll(RollFigure[] figures, string from, string to)
    {
        void Show(float done)
        {
            foreach (var (at, figure) in figures.Index())
                figure.Show(from[at] - '0', to[at] - '0', done);
        }

        Show(0);
        return owner.Tween(Seconds, Show).Eased(Ease.Linear).Then(() => Stop());
    }
}
