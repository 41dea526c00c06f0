namespace Lantern.Client.Ui;

/// <summary>Looks like a field, but its value is picked in a window that a click opens.</summary>
public abstract class PickerButton : ThemedButton
{
    static readonly ButtonKind Look = new(Theme.Well with { Edge = Palette.Quiet.Faded(0.35f) }, Palette.Text);

    protected PickerButton(Node symbol, TextStyle style)
        : base(Look)
    {
        PressedScale = 0.985f;
        Value = new Label(style) { Align = TextAlign.Left };
        this.Tall(Space.Control).Face.Add(new Row(12) { symbol, Value.Growing(), new Icon("edit", 20) }.Fill(new Insets(Space.Medium, 0)));
        Clicked += OpenPicker;
    }

    protected Label Value { get; }

    protected abstract void OpenPicker();
}
