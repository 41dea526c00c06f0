/*
 * Plays a win as an overlay that counts up to its amount. Both public Play methods go through
 * Open, which resets the panel, stores the final amount and starts the tweens and coins. A tap
 * only jumps to the end state; the panel stays until HideMassiveWinOrBigWin is called.
 */
using Lantern.Engine.Effects;
using static Lantern.Games.Slots.Tembrill.enLanguage_TEMBRILL;

namespace Lantern.Games.Slots.Tembrill.Shows;

/// <summary>The massive win of a spin, or the big win of the free games: a pulsing title, a turning shape, a counting amount and coins.</summary>
public sealed class MassiveWinPanel : Button
{
    const float _MASSIVE_WIN_PROMPT_SCALE_TIME_ = 1.5f;
    const float _MASSIVE_WIN_JUMP_TIME_ = 4;
    const float _MASSIVE_WIN_VALUE_SCALE_TIME_ = 1;
    const float _MASSIVE_WIN_VALUE_BG_TURN_TIME_ = 1.5f;
    const int Loops = 3;

    readonly Label title = new(TembrillProfile.Skin.Title with { Size = 56 }) { Name = "MassiveTitle" };
    readonly Label hint = new(Theme.Caption with { Color = Palette.Text }, KEY_GAME18_TEXT_TAP_TO_FINISH);
    readonly Image shape = new Image(TembrillProfile.Skin.Picture("shape")).Sized(560).Named("TurningShape");
    readonly UIGame17ImageNumberText amount = new UIGame17ImageNumberText(TembrillProfile.Skin.Digits, 64).Named("MassiveAmount");
    readonly ParticleEmitter coins = SlotParticles.CoinRain(TembrillProfile.Skin.Picture("coin"));
    /// <summary>
    /// The final amount, kept apart from the counter so that a stop in mid-count can jump to it.
    /// </summary>
    long value;

    public MassiveWinPanel()
    {
        var plate = new Image(TembrillProfile.Skin.Picture("square")).Sized(560, 300)
            .With(new Column(Space.Small) { title.Sized(450, 76), new Node { amount }.Sized(440, 70), hint }.At(0, 0));
        // Later children lie over earlier ones: the coins fall behind the shape, and the plate
        // with the text is on top.
        this.Named("MassiveWin").Fill().Hidden().Add(new Box(Theme.Scrim).Fill(), coins, shape.At(0, 10), plate);
    }

    /// <summary>The massive win of a spin.</summary>
    public void PlayMassiveWin(long credits) => Open(KEY_GAME18_TEXT_MASSIVE_WIN, credits);

    /// <summary>The free games' win.</summary>
    public void PlayBigWin(long credits) => Open(KEY_GAME18_TEXT_BIG_WIN, credits);

    /// <summary>Shows the whole amount at once, and stops moving. The panel stays open.</summary>
    public void StopMassiveWinOrBigWin()
    {
        // The tweens go first, or they would overwrite the resting values set next. The coins are
        // left falling.
        foreach (var node in new Node[] { title, amount, shape })
            node.KillTweens();
        title.Scaled(1);
        amount.Scaled(1).Amount = value;
        shape.Rotated(0);
    }

    public void HideMassiveWinOrBigWin()
    {
        StopMassiveWinOrBigWin();
        coins.Stop(clear: true);
        Visible = false;
    }

    protected override void Activate() => StopMassiveWinOrBigWin();

    void Open(Enum heading, long credits)
    {
        // Must come before the new state is set: it hides the panel and writes the previous amount
        // into the counter, which is why the counter is set to 0 again before it runs.
        HideMassiveWinOrBigWin();
        (title.Text, value, Visible) = (heading, credits, true);
        title.Scaled(0.5f).ScaleTo(1, _MASSIVE_WIN_PROMPT_SCALE_TIME_).Looped(LoopMode.BackAndForth, Loops);
        amount.Scaled(0).ScaleTo(1, _MASSIVE_WIN_VALUE_SCALE_TIME_);
        amount.Amount = 0;
        amount.CountTo(credits, _MASSIVE_WIN_JUMP_TIME_);
        // Three turns of 1.5 seconds make 4.5, so the shape is still moving when the 4-second
        // count ends.
        shape.Rotated(0).RotateTo(180, _MASSIVE_WIN_VALUE_BG_TURN_TIME_).Eased(Ease.Linear).Looped(LoopMode.Restart, Loops);
        coins.Play();
    }
}
