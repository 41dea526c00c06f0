namespace Lantern.Games.Common.Counters;

/// <summary>The rolling counter: nine wheels that spin to each new amount and come to rest from the left.</summary>
public sealed class UIGame4Jackpot : Row
{
    const float mJumpTime = 0.1f;

    readonly DigitWheel[] wheels;
    Routine? roll;

    public UIGame4Jackpot(TextStyle style)
    {
        Clips = true;
        wheels = [.. Enumerable.Range(0, DigitRoll.Digits).Select(_ => new DigitWheel(style))];
        for (var i = 0; i < wheels.Length; i++)
        {
            if (i > 0 && i % 3 == 0)
                Add(new Label(style, ","));
            Add(wheels[i]);
        }
    }

    /// <summary>Whether the wheels come to rest one after the other, or each on its own.</summary>
    public bool mJumpTemp { get; init; } = true;

    /// <summary>The amount that is shown, or being rolled to.</summary>
    public long mCurJumpValue { get; private set; }

    /// <summary>What the wheels read at this moment.</summary>
    public long Reading => wheels.Aggregate(0L, (amount, wheel) => (amount * 10) + wheel.Digit);

    public void SetValueWithAni(long value)
    {
        value = Math.Clamp(value, 0, DigitRoll.Most);
        if (value == mCurJumpValue)
            return;

        roll?.Stop();
        this.KillTweens(complete: true);
        roll = this.Run(Roll(mCurJumpValue, value));
        mCurJumpValue = value;
    }

    IEnumerable<Wait> Roll(long from, long to)
    {
        var direction = to > from ? 1 : -1;
        foreach (var digits in DigitRoll.Steps(from, to, mJumpTemp))
        {
            for (var i = 0; i < wheels.Length; i++)
                wheels[i].Aim(digits[i]);
            this.KillTweens();
            this.Tween(mJumpTime, Slide).Eased(Ease.Linear);
            yield return Wait.Seconds(mJumpTime);
        }

        void Slide(float progress)
        {
            foreach (var wheel in wheels)
                wheel.Slide(progress, direction);
        }
    }
}
