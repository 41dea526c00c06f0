using System.Globalization;

namespace Lantern.Games.Common.Counters;

/// <summary>One wheel of the rolling counter. It holds all ten digits ready, so that a step neither shapes text nor lays out.</summary>
sealed class DigitWheel : Node
{
    readonly Label[] digits;
    int leaving;

    public DigitWheel(TextStyle style)
    {
        digits = [.. Enumerable.Range(0, 10).Select(digit => new Label(style, digit.ToString(CultureInfo.InvariantCulture)).Faded(0))];
        Add(digits);
        digits[0].Alpha = 1;
    }

    public int Digit { get; private set; }

    /// <summary>Makes a digit the one that comes in with the next slide.</summary>
    public void Aim(int digit)
    {
        Slide(1, 0);
        (leaving, Digit) = (Digit, digit);
    }

    /// <param name="progress">From 0 to 1.</param>
    /// <param name="direction">1 when the new digit comes from above, -1 from below.</param>
    public void Slide(float progress, int direction)
    {
        if (leaving == Digit)
            return;

        (digits[leaving].Alpha, digits[leaving].Y) = (1 - progress, direction * Size.Y * progress);
        (digits[Digit].Alpha, digits[Digit].Y) = (progress, direction * Size.Y * (progress - 1));
    }
}
