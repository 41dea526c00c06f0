namespace Lantern.Client.Core.Notices;

/// <summary>A short text that grows into view and goes by itself. The pointer passes through it.</summary>
[Page(UGUITools.S_TIPSPAGE)]
public sealed class UITipsPage : TimedPage
{
    static readonly Skin Look = Theme.Dialog with { Fill = Palette.Ruby.Mix(Palette.Ink, 0.45f), Radius = 16 };

    readonly Label content = new(Theme.Strong with { Size = 20 }) { Fit = TextFit.Wrap, Name = "Tip" };
    readonly Panel panel = new Panel(Look).Padded(new Insets(Space.Wide, Space.Small + Space.Tight));

    public UITipsPage()
        : base(1)
    {
        IgnoresPointer = true;
        panel.Scale = Vector2.UnitX;
        Add(new Node { panel.With(content) }.Wide(DialogPage.PortraitWidth).FillHeight(Space.Large, Space.Large));
    }

    protected override void Arrange(bool portrait)
    {
        if (UGUITools.TipTop(portrait) is { } top)
            panel.At(Anchor.Top, 0, top - Space.Large);
        else
            panel.At(Anchor.Center);
    }

    /// <summary>A tip that is open already keeps the time of its first opening.</summary>
    public void OpenTipsPage(Phrase strContent, float fCloseDelay)
    {
        content.Text = strContent;
        Lifetime = fCloseDelay;
        panel.ScaleTo(1, 0.25f);
    }
}
