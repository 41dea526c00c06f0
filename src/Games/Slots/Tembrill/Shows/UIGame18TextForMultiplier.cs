using Lantern.Rules.Tembrill;

namespace Lantern.Games.Slots.Tembrill.Shows;

/// <summary>The free spins' strip of multipliers: a light runs along it, bounces onto the spin's multiplier, and that one pulses.</summary>
sealed class UIGame18TextForMultiplier : Node
{
    const float StepSeconds = 0.06f;
    const float BounceSeconds = 0.3f;
    const float PulseSeconds = 0.35f;
    const int Passes = 2;

    static readonly SKColor Unlit = new(150, 170, 200, 150);

    readonly Stack strip = new Column(2);
    readonly Image[] labels;

    public UIGame18TextForMultiplier()
    {
        labels =
        [
            .. Enumerable.Range(1, TembrillPays.TopMultiplier)
                .Select(times => new Image(TembrillProfile.Skin.Picture($"times_{times}")).Sized(48, 30).Named($"Times{times}")),
        ];
        Add(strip.With(labels));
        Init();
    }

    /// <summary>The multiplier that is lit; none before the first free spin.</summary>
    public int? Lit { get; private set; }

    /// <summary>Back to the start, with nothing lit.</summary>
    public void Init()
    {
        StopJump();
        Lit = null;
        Light(-1);
    }

    /// <summary>Runs to a multiplier. What it gives back ends when that has pulsed.</summary>
    public Routine Run(int times)
    {
        StopJump();
        return this.Run(Runs(Math.Clamp(times, 1, labels.Length) - 1));
    }

    /// <summary>Stops on the lit multiplier.</summary>
    public void StopJump()
    {
        this.StopAll();
        foreach (var label in labels)
        {
            label.KillTweens();
            label.Scaled(1);
        }

        Light(Lit is { } times ? times - 1 : -1);
    }

    protected override void Arrange(bool portrait) => strip.Axis = portrait ? Axis.Horizontal : Axis.Vertical;

    IEnumerable<Wait> Runs(int place)
    {
        Lit = place + 1;
        for (var step = 0; step <= (Passes * labels.Length) + place; step++)
        {
            Light(step % labels.Length);
            yield return Wait.Seconds(StepSeconds * (1 + (step / (float)labels.Length)));
        }

        yield return labels[place].ScaleTo(1.3f, BounceSeconds / 2);
        yield return labels[place].ScaleTo(1, BounceSeconds).Eased(Ease.OutBounce);
        yield return labels[place].ScaleTo(1.2f, PulseSeconds).Looped(LoopMode.BackAndForth, 4);
    }

    void Light(int place)
    {
        foreach (var (index, label) in labels.Index())
            label.Tint = index == place ? SKColors.White : Unlit;
    }
}
