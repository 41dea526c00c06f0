/*
 * Keeps a button's ticked state in the tick icon itself: mIsSelected reads the icon's visibility,
 * and a new value swaps the tick, the button's kind and the box's skin together. A click only runs
 * the owner's onClick, so the tick stays as it is until the owner sets mIsSelected.
 */
namespace Lantern.Games.Cards.Betting.Controls;

/// <summary>A dark button with a box to tick. Whoever owns it decides when it is ticked.</summary>
sealed class ChoiceButton : ThemedButton
{
    static readonly SKColor Marked = new(253, 222, 15);
    static readonly ButtonKind Resting = new(Theme.Plate with { Edge = Palette.Quiet.Faded(0.35f) }, Palette.Text);
    static readonly ButtonKind Chosen = new(Theme.LitPlate with { Fill = Palette.Plum }, Marked);
    static readonly Skin EmptyBox = Theme.Well with { Radius = 5, Edge = Palette.Quiet.Faded(0.7f) };
    static readonly Skin TickedBox = new(Marked, 5);

    readonly Box box = new Box(EmptyBox).Sized(18);
    readonly Icon tick = new Icon("check", 16).Tinted(Palette.Ink).Hidden();
    readonly Label caption = new(Theme.ButtonText with { Size = 16 });

    public ChoiceButton(Phrase text, Action onClick)
        : base(Resting, onClick)
    {
        Text = text;
        Face.Padded(new Insets(Space.Small, 0)).Add(new Row(6) { box.With(tick), caption.Growing() });
    }

    public Phrase Text { get => caption.Text; set => caption.Text = value; }

    public bool mIsSelected
    {
        get => tick.Visible;
        set
        {
            if (value == tick.Visible)
                return;

            (tick.Visible, Kind, box.Skin) = (value, value ? Chosen : Resting, value ? TickedBox : EmptyBox);
            // Has to follow the line above, because it reads the ink of the kind just set. The
            // caption is a label of its own and is coloured separately.
            caption.Color = Kind.Ink;
        }
    }
}
