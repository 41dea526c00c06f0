/*
 * Adds to SlotBar a round spin button, a turbo switch and an auto button that ends a series or
 * offers the counts of the base menu; this bar has no pause. Clicks go to the session, and Show
 * redraws everything from its state. Show also compares the whirl status with that of the previous
 * call to start the turn of the stop mark, so it has to be called when the reels start and stop
 * scrolling.
 */
namespace Lantern.Games.Slots.Kit.Controls;

/// <summary>The bar with turbo, and a spin button of five faces: the machine's pictures "spin_0" to "spin_4".</summary>
public class UIGame17NewButton : SlotBar
{
    const float TurnSeconds = 0.25f;

    static readonly SKColor TurboOff = new(200, 200, 200, 128);

    readonly RoundButton spinButton;
    readonly Image spinIcon = new();
    readonly TextButton autoButton;
    readonly IconButton turboButton;
    /// <summary>
    /// The latest turn of the mark, or null if the last change of scrolling started none.
    /// </summary>
    Tween? turn;
    bool wasScrolling;

    public UIGame17NewButton(SlotSession session)
        : base(session)
    {
        spinButton = new RoundButton(null, session.HandleSpinSortClick) { Name = "Spin", Sound = null };
        spinButton.Face.Add(spinIcon);
        autoButton = Skin.TextButton("Auto", default, StopOrOfferSeries);
        autoButton.Face.Padding = new Insets(Space.Small, 0);
        turboButton = new IconButton("bolt", session.ToggleTurbo, Skin.Buttons, 60) { Name = "Turbo", Sound = Skin.Click };
        PlayerControls.Add(
            autoButton.Arranged((button, portrait) => button.Sized(portrait ? 176 : 116, portrait ? 64 : 56)).At(AutoSpot),
            turboButton.At(ExtraSpot));
        AddSpinButton(spinButton);
    }

    protected override string FreeGameFace => "spin_3";

    public override void Show()
    {
        base.Show();
        var (auto, isSpinning) = (Session.Auto, Session.IsWhirlingNow || Session.Link.IsWaiting);
        // Whirling counts as usable because the button can still be pressed to stop. Waiting for
        // the server alone does not, though the stop mark already shows then.
        var isUsable = Session.IsWhirlingNow || Session.CanSpin;
        // A series outranks turbo, and both outrank usability: a series without turbo gives
        // spin_3, turbo alone spin_2, and only with neither does the face tell usable (spin_1)
        // from not (spin_0).
        var face = (auto.IsOn, Session.IsTurbo) switch
        {
            (true, true) => 4,
            (true, false) => 3,
            (false, true) => 2,
            _ => isUsable ? 1 : 0,
        };
        spinButton.Picture.Source = Skin.Picture($"spin_{face}");
        spinIcon.Source = Skin.Picture(isSpinning ? "icon_stop" : "icon_spin");
        autoButton.Kind = auto.IsOn ? ButtonKind.Jade : Skin.Buttons;
        autoButton.Text = auto.IsOn ? (Phrase)Number(auto.Times) : enLanguage_OSTREVAN.KEY_GAME17_BUTTON_AUTO;
        // Stays enabled during a series, so that it can be ended in the middle of a spin; without
        // one, a spin under way locks it.
        autoButton.Enabled = !isSpinning || auto.IsOn;
        turboButton.Icon.Tint = Session.IsTurbo ? SKColors.White : TurboOff;
        turboButton.Enabled = !isSpinning;
        // In a series the stop mark turns a quarter and back as each result sets the reels going; a turn cut short ends upright.
        var isScrolling = Session.WhirlStatus == EnWhirlStatus.Scrolling;
        // Show runs for other changes too, so only a switch into or out of scrolling acts here.
        // Otherwise each call would cut the turn short and start it again.
        if (isScrolling != wasScrolling)
        {
            turn?.Kill(complete: true);
            turn = isScrolling && auto.IsOn ? spinIcon.Rotated(0).RotateTo(90, TurnSeconds).Looped(LoopMode.BackAndForth, 2) : null;
        }

        wasScrolling = isScrolling;
    }

    void StopOrOfferSeries()
    {
        // A count of zero ends the series, where a count from the menu starts one.
        if (Session.Auto.IsOn)
            Session.SendAutoTimes(0);
        else
            AutoMenu.Toggle();
    }
}
