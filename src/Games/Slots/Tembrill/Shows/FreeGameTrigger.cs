using static Lantern.Games.Slots.Tembrill.enLanguage_TEMBRILL;

namespace Lantern.Games.Slots.Tembrill.Shows;

/// <summary>
/// The way into the free games: the screen dims behind a square that comes up, lights run round the clams, and the screen fades
/// through black. The greyed spin buttons under the dim still take a tap, and send nothing.
/// </summary>
sealed class FreeGameTrigger : Node
{
    const float _FREE_GAME_TRIGGER_SQUARE_ANI_TIME_ = 0.5f;
    const float _FREE_GAME_TRIGGER_SQUARE_SHOW_TIME_ = 3;
    const float _FREE_GAME_TRIGGER_BLACK_SCENE_TIME_ = 1.5f;

    readonly Image square;
    readonly Box dim = new Box(Theme.Scrim).Fill().Named("TriggerBackground");
    readonly Box mask = new Box(new Skin(SKColors.Black, 0)).Fill().Named("TriggerMask");
    readonly UIGame17ImageNumberText count = new UIGame17ImageNumberText(TembrillProfile.Skin.Digits, 56).Named("TriggerCount");

    public FreeGameTrigger()
    {
        var words = new Column(Space.Small)
        {
            new Label(TembrillProfile.Skin.Title with { Size = 40 }, KEY_GAME18_FREEGAME_TITLE),
            new Node { count }.Sized(200, 60),
            new Label(Theme.Heading with { Color = Palette.Text }, KEY_GAME18_FREEGAME_TRIGGER),
        };
        square = new Image(TembrillProfile.Skin.Picture("square")).Sized(560, 300).With(words).Named("TriggerSquare");
        this.Fill().Hidden().Add(dim, square, mask);
    }

    /// <summary>The whole show: <paramref name="turn"/> is called in the dark, when the free games' scene is to replace the paid one.</summary>
    public IEnumerable<Wait> Play(int freeSpins, Action lightUp, Action turn)
    {
        Stop();
        (Visible, mask.Alpha, count.Amount) = (true, 0, freeSpins);
        square.Visible = dim.Visible = true;
        SoundManager.PlaySound(enSound_Tembrill.TEMBRILL_FREE_TRIGER);
        square.Scaled(0).ScaleTo(1, _FREE_GAME_TRIGGER_SQUARE_ANI_TIME_).Eased(Ease.OutBack);
        yield return Wait.Seconds(_FREE_GAME_TRIGGER_SQUARE_ANI_TIME_);

        lightUp();
        yield return Wait.Seconds(_FREE_GAME_TRIGGER_SQUARE_SHOW_TIME_);

        // The waits are the fades' own lengths, so that the way in keeps its time to the frame.
        mask.FadeTo(1, _FREE_GAME_TRIGGER_BLACK_SCENE_TIME_);
        yield return Wait.Seconds(_FREE_GAME_TRIGGER_BLACK_SCENE_TIME_);
        square.Visible = dim.Visible = false;
        turn();
        mask.FadeTo(0, _FREE_GAME_TRIGGER_BLACK_SCENE_TIME_);
        yield return Wait.Seconds(_FREE_GAME_TRIGGER_BLACK_SCENE_TIME_);
        Stop();
    }

    public void Stop()
    {
        this.StopAll();
        mask.KillTweens();
        square.KillTweens();
        Visible = false;
    }
}
