/*
 * Runs a one-shot entrance over three parts that stay hidden until Play, which resets them to
 * their start values and starts all the tweens together. Nothing hides the ribbon when they
 * finish, so it stays up until Stop.
 */
namespace Lantern.Games.Cards.Gaple.Seats;

/// <summary>The winner's ribbon, which rises into place while two lights sweep across it.</summary>
sealed class UIGame42WinTips : Node
{
    readonly Image ribbon = new Image("Gaple/win_ribbon").Sized(150, 44);
    readonly Box topLight = new Box(new Skin(Palette.Paper.Faded(0.7f), Skin.Round) { Shadow = Palette.Paper, ShadowSpread = 8 }).Sized(34, 6);
    readonly Box bottomLight = new Box(new Skin(Palette.Paper.Faded(0.7f), Skin.Round) { Shadow = Palette.Paper, ShadowSpread = 8 }).Sized(34, 6);

    public UIGame42WinTips()
    {
        IgnoresPointer = true;
        var word = new Label(Theme.Heading with { Size = 17, Color = Palette.Ink }, Cards.FourChairs.enLanguage_FourChairs.KEY_WINNER);
        this.Named("WinTips").Sized(150, 44).Add(ribbon.With(word.Margined(new Insets(18, 0))), topLight, bottomLight);
        Visible = false;
    }

    public void Play()
    {
        // Ends the tweens of an earlier run first, as they would pull against the start values set
        // below.
        Stop();
        Visible = true;
        (ribbon.Alpha, ribbon.Position) = (0, new Vector2(0, 66));
        (topLight.Visible, topLight.Position) = (true, new Vector2(-60, -15));
        (bottomLight.Visible, bottomLight.Position) = (true, new Vector2(60, 15));
        ribbon.FadeTo(1, 0.3f);
        ribbon.MoveYTo(0, 1.5f).Eased(Ease.OutCubic);
        // The light waits 0.4 s and crosses in 1.2 s, so it goes out at 1.6 s, just after the
        // ribbon lands at 1.5 s.
        topLight.MoveXTo(60, 1.2f).Delayed(0.4f).Then(() => topLight.Visible = false);
        bottomLight.MoveXTo(-60, 1.2f).Delayed(0.4f).Then(() => bottomLight.Visible = false);
    }

    /// <summary>
    /// Leaves the parts wherever they had got to, since Play places them anew.
    /// </summary>
    public void Stop()
    {
        ribbon.KillTweens();
        topLight.KillTweens();
        bottomLight.KillTweens();
        Visible = false;
    }
}
