/*
 * Adds three ways to spin to SlotBar: a round button that can be held, a plain one for a single
 * spin, and an auto button that pauses a running series or else opens the menu. The menu holds the
 * counts from the base class, followed by resume and stop. Clicks only call the session; Show then
 * derives texts, enabling and visibility from Session.Auto, so it has to run after each change. A
 * paused series is one that is not running but still has times left.
 */
using static Lantern.Client.Resources.enLanguage_OSTREVAN;

namespace Lantern.Games.Slots.Kit.Controls;

/// <summary>The bar with a series that can be paused, a plain spin button that shows its count, and one that can be held.</summary>
public class UIGame17Button : SlotBar
{
    const float TurnSeconds = 1;

    readonly UIGame17SpinButton holdButton;
    readonly TextButton autoButton;
    readonly TextButton plainButton;
    readonly TextButton resumeButton;
    readonly TextButton stopButton;
    readonly Icon autoIcon = new Icon("refresh", 20).Tinted(Palette.Text);
    /// <summary>
    /// The count at the last Show, kept so that the icon turns only when the count has changed.
    /// </summary>
    int shownTimes;

    public UIGame17Button(SlotSession session)
        : base(session)
    {
        holdButton = new UIGame17SpinButton(session);
        autoButton = Skin.TextButton("Auto", default, PauseOrOfferSeries);
        // The round button is the page's one main action; the plain one is drawn as the bar's other buttons are.
        plainButton = new TextButton(Skin.Buttons, default, SpinOnce) { Name = "PlainSpin", Sound = null };
        // Index 0 puts the icon in front of the caption within the caption's own parent.
        plainButton.Caption.Parent!.Insert(0, autoIcon);
        resumeButton = Skin.TextButton("AutoStart", default, Resume, ButtonKind.Jade);
        stopButton = Skin.TextButton("AutoStop", KEY_GAME17_BUTTON_STOP, () => session.SendAutoTimes(0), ButtonKind.Ruby);
        AutoMenu.Items.Add(resumeButton.Tall(Space.Target), stopButton.Tall(Space.Target));
        PlayerControls.Add(Narrow(autoButton).At(AutoSpot), Narrow(plainButton).At(ExtraSpot));
        AddSpinButton(holdButton);
    }

    protected override string FreeGameFace => "spin_stop";

    public override void Show()
    {
        base.Show();
        var (auto, times) = (Session.Auto, Session.Auto.Times);
        holdButton.Show();
        autoButton.Text = auto.IsRunning ? KEY_GAME17_BUTTON_STOP : KEY_GAME17_BUTTON_AUTO;
        plainButton.Text = times > 0 ? (Phrase)Number(times) : KEY_GAME17_BUTTON_SPIN;
        // While a series runs the button only displays the count. When the series is paused it
        // still shows the count but can be pressed for a single spin.
        plainButton.Enabled = Session.CanSpin && !auto.IsRunning;
        resumeButton.Text = $"{LocManager.GetText(enLanguage_SlotTable.KEY_RESUME)} ({times})";
        autoIcon.Visible = resumeButton.Visible = stopButton.Visible = times > 0;
        // A step from 10 to 9 turns the icon, a second Show at 9 does not, and neither does 1 to
        // 0, where the icon is hidden. Setting the angle to 0 first starts each turn upright.
        if (times != shownTimes && times > 0)
            autoIcon.Rotated(0).RotateTo(360, TurnSeconds);
        shownTimes = times;
    }

    static TextButton Narrow(TextButton button)
    {
        button.Face.Padding = new Insets(Space.Small, 0);
        return button.Arranged((narrow, portrait) => narrow.Sized(portrait ? 176 : 108, portrait ? 64 : 56));
    }

    void SpinOnce()
    {
        // The request is sent only if a tap may spin, and the sound follows only if SendGameStart
        // returns true. The button's own Sound is null for that reason.
        if (Session.CanTapToSpin && Session.SendGameStart())
            SoundManager.PlaySound(Session.Profile.PlainSpinSound ?? Session.Profile.SpinSound);
    }

    void PauseOrOfferSeries()
    {
        // A paused series takes the second branch too, and so reaches resume and stop in the menu.
        if (Session.Auto.IsRunning)
            Session.PauseAuto();
        else
            AutoMenu.Toggle();
    }

    void Resume()
    {
        AutoMenu.IsOpen = false;
        Session.ResumeAuto();
    }
}
