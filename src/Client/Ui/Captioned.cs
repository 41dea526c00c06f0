namespace Lantern.Client.Ui;

/// <summary>A control or a value under its caption: one line of a form.</summary>
public sealed class Captioned : Column
{
    public Captioned(Phrase caption, Node control)
        : base(Space.Tight)
    {
        Align = Align.Stretch;
        Add(new Label(Theme.Caption, caption) { Align = TextAlign.Left }, control);
    }
}
