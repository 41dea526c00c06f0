using static Lantern.Client.Resources.enLanguage_OSTREVAN;

namespace Lantern.Games.Slots.Kit.Controls;

/// <summary>The spin button that can be held: a press spins or stops, and three seconds make the spins repeat, or end that.</summary>
public sealed class UIGame17SpinButton : RoundButton
{
    const float HoldSeconds = 3;

    /// <summary>The share of the hold after which its ring appears, so that a plain press shows none.</summary>
    const float RingFrom = 0.1f;

    readonly SlotSession session;
    readonly Label caption = new(Word);
    readonly Label hint = new(Word with { Size = 12, OutlineWidth = 1 }) { Name = "SpinHint" };
    readonly Image ring = new Image("common/ring") { FillMode = FillMode.Clockwise, FillAmount = 0 }.Fill(-6).Tinted(Palette.Gold.Top);
    bool wasLongPress;

    /// <summary>Its faces are the machine's pictures "spin", "spin_stop" and "spin_grey".</summary>
    public UIGame17SpinButton(SlotSession session)
        : base(null, session.HandleSpinSortClick)
    {
        (this.session, Name, Sound) = (session, "Spin", session.Profile.SpinSound);
        caption.Visible = session.Profile.SpinButtonHasWord;
        if (session.Profile.SpinWordColors is not null)
        {
            // Dark words want a light edge.
            caption.Style = caption.Style with { Outline = SKColors.White.Faded(0.35f) };
            hint.Style = hint.Style with { Outline = SKColors.White.Faded(0.35f) };
        }
        // Above the hint stands the word, or else the mark drawn on the face.
        Face.Add(ring, caption.Wide(88).At(0, -8), hint.Wide(104).At(0, 17));
        Held += TimePress;
    }

    public void Show()
    {
        var (stops, isHeld) = (session.IsWhirlingNow, session.Auto.IsHeld);
        var colors = session.Profile.SpinWordColors;
        var dims = colors is null && !session.CanSpin;
        Picture.Source = session.Profile.Skin.Picture(stops ? "spin_stop" : dims ? "spin_grey" : "spin");
        if (colors is not null)
            caption.Color = hint.Color = stops ? colors.Stop : session.CanSpin ? colors.Spin : colors.Limit;
        caption.Text = stops ? KEY_GAME17_BUTTON_STOP : KEY_GAME17_BUTTON_SPIN;
        hint.Text = stops
            ? isHeld ? KEY_GAME17_BUTTON_STOP_LONG : KEY_GAME17_BUTTON_STOP_SORT
            : isHeld ? KEY_GAME17_BUTTON_SPIN_LONG : KEY_GAME17_BUTTON_SPIN_SORT;
    }

    // Held to spin on, a press at rest does nothing; any other short press clicks and goes to the machine, which may have nothing to
    // do with it, as while its spin is awaited.
    protected override void Activate()
    {
        if (!wasLongPress && !(session.Auto.IsHeld && !session.IsWhirlingNow))
            base.Activate();
    }

    void TimePress(bool isDown)
    {
        ring.KillTweens();
        ring.FillAmount = 0;
        if (!isDown)
            return;

        wasLongPress = false;
        ring.Tween(HoldSeconds, t => ring.FillAmount = t is > RingFrom and < 1 ? t : 0).Eased(Ease.Linear).Then(() =>
        {
            wasLongPress = true;
            SoundManager.PlaySound(session.Profile.HoldSound ?? session.Profile.SpinSound);
            session.HandleSpinLongClick();
        });
    }
}
