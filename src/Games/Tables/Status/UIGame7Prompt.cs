namespace Lantern.Games.Tables.Status;

/// <summary>A line of text or a banner in the middle of the board, for two seconds. Each replaces the one before.</summary>
public sealed class UIGame7Prompt : Node
{
    const float ShowTime = 2;

    static readonly Skin Look = Theme.Dialog with { Radius = 16, ShadowSpread = 12 };

    public UIGame7Prompt() => IgnoresPointer = true;

    public void Show(Phrase text)
    {
        var line = new Label(Theme.Strong with { Size = 20 }, text) { Fit = TextFit.Wrap, Name = "Prompt" };
        Present(new Panel(Look) { line }.Padded(new Insets(Space.Wide, 12)).Margined(Space.Small));
    }

    public void ShowBanner(string ribbon, Phrase words)
    {
        var line = new Label(Theme.Banner with { Size = 34, OutlineWidth = 2 }, words).Sized(360, 50).At(0, -4).Named("Banner");
        Present(new Image(Art($"banner_{ribbon}")) { line }.Sized(540, 108));
    }

    void Present(Node content)
    {
        DestroyChildren();
        Add(content);
        content.PopIn(from: 0.7f);
        content.FadeTo(0, Motion.Quick).Delayed(ShowTime - Motion.Quick).Then(content.Destroy);
    }
}
