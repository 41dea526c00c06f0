namespace Lantern.Games.Common.Pages;

/// <summary>A panel that slides over a table: in from a side in landscape, up from the bottom in portrait.</summary>
public abstract class DrawerPage : Page
{
    const float SlideSeconds = 0.4f;
    const float SlideDelay = 0.1f;

    readonly Box scrim = new Box(new Skin(Theme.Scrim.Fill.Faded(0.7f))).Fill().Faded(0);
    readonly DialogFrame frame;
    readonly Vector2 side;
    float openness;

    /// <param name="title">The panel's heading.</param>
    /// <param name="side">The point of the screen at which the panel rests in landscape; it must be on the left or right edge.</param>
    /// <param name="sounds">The game's clips.</param>
    protected DrawerPage(Phrase title, Vector2 side, ButtonSounds sounds)
    {
        this.side = side;
        frame = new DialogFrame(title, CloseWindow).Margined(12);
        frame.CloseButton.Sound = sounds.Close;
        var mask = new PointerArea().Named("Mask").Fill();
        mask.Clicked += _ => Dismiss();
        Add(scrim, mask, frame);
    }

    protected Column Body => frame.Body;

    protected float LandscapeWidth { get; init; } = 340;

    /// <summary>
    /// Upright the panel is as tall as its content, and this is the most that it takes then; with one, the panel is as tall as the
    /// screen in landscape.
    /// </summary>
    protected float? PortraitHeight { get; init; }

    protected float OpeningDelay { get; init; } = SlideDelay;

    protected float ClosingDelay { get; init; } = SlideDelay;

    /// <summary>How long the panel takes to slide out in landscape; in portrait it takes as long as it took to come in.</summary>
    protected float LandscapeClosingSeconds { get; init; } = SlideSeconds;

    /// <summary>A clip of the panel's own, heard as it starts to slide out, after its button's.</summary>
    protected string? ClosingSound { get; init; }

    /// <summary>Whether a tap on the panel itself, off its buttons, closes it as one on the dimmed table round it does.</summary>
    protected bool ClosesOnTap { get => !frame.TakesPointer; init => frame.TakesPointer = !value; }

    /// <summary>Slides the panel out and then takes the page away. The table is the player's again at once.</summary>
    public void CloseWindow()
    {
        if (IgnoresPointer)
            return;

        IgnoresPointer = true;
        if (ClosingSound is not null)
            SoundManager.PlaySound(ClosingSound);
        Slide(0, IsPortrait ? SlideSeconds : LandscapeClosingSeconds).Delayed(ClosingDelay).Then(Close);

        // Under its path, a page on its way out would be handed to whoever opens that path next.
        Name += " (closing)";
    }

    /// <summary>Puts the panel back off the screen and slides it in as on opening.</summary>
    protected void SlideInAgain()
    {
        ShowOpenness(0);
        Slide(1).Delayed(OpeningDelay);
    }

    /// <summary>Closes the page as its close button does, with the sound.</summary>
    public void Dismiss() => frame.CloseButton.Click();

    protected override void Start() => Slide(1).Delayed(OpeningDelay);

    protected override bool OnBack()
    {
        if (IgnoresPointer)
            return false;

        Dismiss();
        return true;
    }

    protected override void Arrange(bool portrait)
    {
        frame.At(portrait ? Anchor.Bottom : side);
        frame.Sized(portrait ? ReferenceCanvas.Short - 24 : LandscapeWidth, null);
        frame.FillsHeight = !portrait && PortraitHeight is not null;
    }

    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        if (IsPortrait && PortraitHeight is { } most)
        {
            var tall = Math.Min(InnerSize.Y, most + frame.Margin.Total.Y);
            frame.PlaceWithin(Padding.Start + new Vector2(0, InnerSize.Y - tall), new Vector2(InnerSize.X, tall));
        }

        ShowOpenness(openness);
    }

    Tween Slide(float to, float seconds = SlideSeconds)
    {
        this.KillTweens();
        return this.Tween(openness, to, seconds, ShowOpenness);
    }

    void ShowOpenness(float value)
    {
        var way = IsPortrait ? Vector2.UnitY : new Vector2(side.X < 0.5f ? -1 : 1, 0);
        (openness, scrim.Alpha) = (value, value);
        frame.Position = way * (frame.Size + new Vector2(Space.Target)) * (1 - value);
    }
}
