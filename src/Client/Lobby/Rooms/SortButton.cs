using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

/// <summary>A sort key of a room list. While the list goes by it, it is lit and its arrow turns with the direction.</summary>
public sealed class SortButton : ThemedButton
{
    static readonly ButtonKind Resting = new(Theme.Well, Palette.Quiet);
    static readonly ButtonKind Chosen = new(Theme.Plate with { Fill = Palette.Plum, Edge = Palette.Gold.Faded(0.8f) }, Palette.Text);

    readonly Label caption = new(Theme.ButtonText with { Size = 16, Color = Resting.Ink });
    readonly Icon arrow = new Icon("sort", 18).Tinted(Resting.Ink);

    public SortButton(Phrase text, RoomSort key)
        : base(Resting)
    {
        (caption.Text, Key) = (text, key);
        this.Tall(Space.Control).Face.Padded(new Insets(Space.Small, 0)).Add(new Row(Space.Tight) { caption.Growing(), arrow });
    }

    /// <summary>The rising order by this button's key.</summary>
    public RoomSort Key { get; }

    /// <param name="sort">The order of the list.</param>
    /// <param name="staysTurned">Keeps the arrow turned over although the list goes by another key.</param>
    public void Show(RoomSort sort, bool staysTurned = false)
    {
        var isChosen = sort.Ascending() == Key;
        var turnSeconds = isChosen && Kind == Chosen ? Motion.Quick : 0;
        Kind = isChosen ? Chosen : Resting;
        caption.Color = Kind.Ink;
        arrow.Tinted(isChosen ? Palette.Accent : Resting.Ink).Show(isChosen || staysTurned ? "up" : "sort");
        arrow.ScaleTo(new Vector2(1, (isChosen ? sort.IsDescending() : staysTurned) ? -1 : 1), turnSeconds);
    }
}
