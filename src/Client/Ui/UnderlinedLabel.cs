namespace Lantern.Client.Ui;

/// <summary>One line of text, set to the left, with a rule under it that is as wide as the words: a link.</summary>
public sealed class UnderlinedLabel(TextStyle style) : Label(style)
{
    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var y = (Size.Y / 2) + (ShownSize * 0.62f);
        painter.Canvas.DrawRect(Padding.Left, y, Math.Min(PreferredSize.X, InnerSize.X), 1.25f, painter.Fill(Color.Faded(0.8f)));
    }
}
