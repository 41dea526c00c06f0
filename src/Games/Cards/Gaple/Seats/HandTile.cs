using Lantern.Games.Cards.Gaple.Tiles;

namespace Lantern.Games.Cards.Gaple.Seats;

/// <summary>One tile of the own hand, which the pointer can pick up, with the picture of its opening over it after the deal.</summary>
sealed class HandTile : Node
{
    readonly UIGame42PlayerCard row;
    readonly Image opening = new Image().Named("CardOpen").Hidden();

    public HandTile(UIGame42PlayerCard row)
    {
        this.row = row;
        TakesPointer = true;
        this.Sized(UIGame42PlayerCard.TileWidth, 2 * UIGame42PlayerCard.TileWidth).Add(Tile.Fill(), opening.Fill());
    }

    public UIGame42Card Tile { get; } = new(width: UIGame42PlayerCard.TileWidth);

    public int Code => Tile.CardPoint;

    /// <summary>The tile's place in the row.</summary>
    public int Order { get; set; }

    public override Cursor Cursor => Cursor.Hand;

    /// <summary>Shows a frame of the opening in place of the tile; none ends the opening.</summary>
    public void ShowOpening(string? frame)
    {
        opening.Visible = frame is not null;
        if (frame is null)
            return;
        opening.Source = frame;
        Tile.ShowCardHide();
    }

    protected override bool OnDragStart(Pointer pointer) => row.StartDrag(this, pointer.Position);

    protected override void OnDrag(Pointer pointer) => row.Drag(this, pointer.Position);

    protected override void OnDragEnd(Pointer pointer) => row.EndDrag(this, pointer.Position);
}
