/*
 * Skins the track and slides the knob in ShowState, on top of the base toggle's tint.
 */
namespace Lantern.Client.Ui;

/// <summary>A knob that slides between off and on.</summary>
public sealed class Switch : ThemedToggle
{
    /// <summary>
    /// Measured from the middle: 15 plus half the knob, 13, is 28, which stops 4 short of the
    /// track's end at 32.
    /// </summary>
    const float Travel = 15;

    static readonly Skin Off = Theme.Pill with { Edge = Palette.Quiet.Faded(0.5f) };
    static readonly Skin On = Theme.Lacquer(Palette.Jade, Skin.Round) with { Gloss = 0 };
    static readonly Skin Knob = Theme.Lacquer(new Gradient(Palette.Paper, Palette.Quiet.Mix(Palette.Paper, 0.6f)), Skin.Round);

    readonly Box track = new Box(Off).Sized(64, 34);
    readonly Box knob = new Box(Knob).Sized(26);

    public Switch() => this.Sized(64, Space.Target).Add(track, knob);

    protected override void Start()
    {
        base.Start();
        // The base's Start runs ShowState, which begins a slide; completing it shows the first
        // state without movement.
        knob.KillTweens(complete: true);
    }

    protected override void ShowState()
    {
        base.ShowState();
        track.Skin = IsOn ? On : Off;
        knob.Scaled(IsLit ? 1.08f : 1).MoveXTo(IsOn ? Travel : -Travel, Motion.Quick);
    }
}
