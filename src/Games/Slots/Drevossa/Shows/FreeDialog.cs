using Lantern.Engine.Effects;
using static Lantern.Games.Slots.Drevossa.enLanguage_Drevossa;

namespace Lantern.Games.Slots.Drevossa.Shows;

/// <summary>The dialog that tells of free games won, or of what they have won in all. It opens and closes by its two clips.</summary>
sealed class FreeDialog : Node
{
    const string FreeTriggerAni = "FreeTriggerAni";
    const string FreeTriggerAniClose = "FreeTriggerAniClose";
    const float OpenSeconds = 0.7f;
    const float CloseSeconds = 0.5f;

    readonly Box scrim = new(Theme.Scrim);
    readonly Image plate = new Image(DrevossaProfile.Skin.Picture("dialog")).Sized(560, 300).Named("FreeDialog");
    readonly Label title = new(DrevossaProfile.Skin.Title with { Size = 44 }, KEY_GAME22_FREEGAME);
    readonly Label caption = new(Theme.Heading with { Color = Palette.Text }) { Name = "FreeCaption" };
    readonly UIGame17ImageNumberText count = new UIGame17ImageNumberText(DrevossaProfile.Skin.Digits, 64).Named("FreeCount");
    readonly Animator clips;

    public FreeDialog()
    {
        plate.Add(new Column(Space.Small) { title, new Node { count }.Sized(420, 72), caption });
        this.Fill().Hidden().Add(scrim.Fill(), plate);
        clips = new Animator(this).Add(FreeTriggerAni, OpenSeconds, ShowOpening).Add(FreeTriggerAniClose, CloseSeconds, ShowClosing);
        clips.Completed += name =>
        {
            if (name == FreeTriggerAniClose)
                Close();
        };
    }

    /// <summary>The free games that were won. The title names them already, so the caption says what they are played for.</summary>
    public void ShowTrigger(int freeSpins)
    {
        Open(enLanguage_SlotTable.KEY_AT_THE_SAME_BET);
        count.Amount = freeSpins;
    }

    /// <summary>The free games' win, in credits, counted up.</summary>
    public void ShowTotal(long credits)
    {
        Open(enLanguage_SlotTable.KEY_FREE_GAMES_WON);
        count.Amount = 0;
        count.CountTo(credits, 2);
    }

    public void CloseAnimated()
    {
        if (Visible)
            clips.Play(FreeTriggerAniClose);
    }

    public void Close()
    {
        clips.Stop();
        count.StopAll();
        Visible = false;
    }

    void Open(Enum words)
    {
        (caption.Text, Visible) = (words, true);
        clips.Play(FreeTriggerAni);
    }

    /// <summary>The dark falls, the tablet drops in from above and settles, and its title swells once.</summary>
    void ShowOpening(float time)
    {
        var drop = Ease.OutBack(Math.Min(1, time / 0.75f));
        scrim.Alpha = Math.Min(1, time * 3);
        plate.Alpha = Math.Min(1, time * 3);
        plate.Y = -160 * (1 - drop);
        plate.Scaled(0.7f + (0.3f * drop));
        var swell = Math.Clamp((time - 0.6f) / 0.4f, 0, 1);
        title.Scaled(1 + (0.15f * MathF.Sin(swell * MathF.PI)));
    }

    /// <summary>The tablet sinks back and fades with the dark.</summary>
    void ShowClosing(float time)
    {
        var fall = Ease.InBack(time);
        scrim.Alpha = 1 - time;
        plate.Alpha = 1 - Ease.InCubic(time);
        plate.Y = 120 * fall;
        plate.Scaled(1 - (0.3f * time));
        title.Scaled(1);
    }
}
