/*
 * Puts a box and its caption in one row and, in ShowState, derives the look of both from whether
 * the toggle is on or lit.
 */
namespace Lantern.Client.Ui;

/// <summary>A box to tick, with its caption.</summary>
public class CheckBox : ThemedToggle
{
    static readonly Skin Empty = Theme.Well with { Radius = 7, Edge = Palette.Quiet.Faded(0.7f), EdgeWidth = 1.5f };
    static readonly Skin Lit = Empty with { Edge = Palette.Accent };
    static readonly Skin Ticked = new(Palette.Gold, 7);

    readonly Box box = new Box(Empty).Sized(26);
    readonly Icon tick = new Icon("check", 20).Tinted(Palette.Ink);

    public CheckBox(Phrase caption)
    {
        Caption = new Label(Theme.Body, caption) { Align = TextAlign.Left };
        this.Tall(Space.Target).Add(new Row(12) { box.With(tick), Caption.Growing() }.Fill());
    }

    public Label Caption { get; }

    protected override void ShowState()
    {
        base.ShowState();
        // On comes before lit, so a ticked box keeps its gold face while lit and only the caption
        // changes colour.
        box.Skin = IsOn ? Ticked : IsLit ? Lit : Empty;
        tick.Visible = IsOn;
        Caption.Color = IsLit ? Palette.Accent : Palette.Text;
    }
}
