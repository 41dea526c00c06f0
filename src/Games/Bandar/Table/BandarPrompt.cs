namespace Lantern.Games.Bandar.Table;

/// <summary>
/// A line for the player, or a picture in its place, in the middle of the table, for a moment of real time: a client that
/// stood still meanwhile finds it gone.
/// </summary>
public sealed class BandarPrompt : Box
{
    const float PromptWidth = 520;

    // Upright, a picture fits between the plates of the side seats.
    const float TallPromptWidth = 360;
    const float LineHeight = 40;

    // A line of words stands on a plate that reaches this far past either end of it; a picture is its own plate.
    static readonly Insets AroundLine = new(50, 0);

    readonly Label text = new(Theme.Strong) { Name = "PromptText" };
    readonly Image picture = new() { Name = "PromptPicture", IgnoresPointer = true };
    double hidesAt;

    static readonly Skin LinePlate = Theme.Pill with { Fill = Palette.Shade.Faded(0.86f), Edge = Palette.Gold.Faded(0.6f) };

    public BandarPrompt()
        : base(LinePlate)
    {
        IgnoresPointer = true;
        this.Named("Prompt").Tall(LineHeight).Hidden().Add(text, picture.Hidden());
        this.EachStep(FadeOut);
    }

    /// <summary>The picture's size as shown: its own, shrunk by a tenth more at each step until it fits the prompt.</summary>
    public static Vector2 Fitted(Vector2 size, float within = PromptWidth)
    {
        var factor = 1f;
        while (size.X > within && factor > 0.15f)
        {
            factor -= 0.1f;
            size *= factor;
        }

        return size;
    }

    public void Show(Phrase words, float seconds)
    {
        (text.Text, text.Visible, picture.Visible, Skin) = (words, true, false, LinePlate);
        this.Padded(AroundLine).Tall(LineHeight);
        Appear(seconds);
    }

    /// <summary>Shows a picture of the pack in place of the line.</summary>
    public void ShowPicture(string source, float seconds)
    {
        picture.Source = source;
        if (picture.Picture is not { } shown)
            return;

        var size = Fitted(shown.Size, IsPortrait ? TallPromptWidth : PromptWidth);
        (text.Visible, picture.Visible, Skin) = (false, true, null);
        picture.Sized(size.X, size.Y);
        this.Padded(default).Tall(size.Y);
        Appear(seconds);
    }

    void Appear(float seconds)
    {
        Visible = true;
        this.Faded(0).FadeTo(1, Motion.Quick);
        hidesAt = Stage.RealTime + Math.Max(seconds, 0);
    }

    // The fade ends as the time runs out, so that the prompt is gone on the dot.
    void FadeOut()
    {
        if (!Visible)
            return;
        var left = hidesAt - Stage.RealTime;
        if (left <= 0)
            Visible = false;
        else if (left < Motion.Quick)
            Alpha = Math.Min(Alpha, (float)(left / Motion.Quick));
    }
}
