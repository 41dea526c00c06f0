namespace Lantern.Games.Slots.Kit.Rooms;

/// <summary>The heading of a column. It keeps its own direction: the first tap sorts falling, the next rising.</summary>
sealed class SortHeader : ThemedButton
{
    readonly Label caption = new(Theme.ButtonText with { Size = 16 });
    readonly Icon arrow = new("up", 16);

    public SortHeader(Phrase text)
        : base(ButtonKind.Bare)
    {
        caption.Text = text;
        this.Tall(Space.Target).Face.Add(new Row(Space.Tight) { caption.Growing(), arrow });
        Show(isDescending: false, isChosen: false);
    }

    public bool IsDescending { get; private set; }

    /// <param name="isDescending">The way that the arrow points.</param>
    /// <param name="isChosen">Whether the list is in this column's order.</param>
    public void Show(bool isDescending, bool isChosen)
    {
        IsDescending = isDescending;
        caption.Color = arrow.Tint = isChosen ? Palette.Accent : Palette.Quiet;
        arrow.Show(isDescending ? "down" : "up");
    }
}
