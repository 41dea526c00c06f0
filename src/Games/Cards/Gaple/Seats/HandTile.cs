using Lantern.Games.Common.Dominoes;

namespace Lantern.Games.Cards.Gaple.Seats;

/// <summary>One tile of the own hand, which the pointer can pick up.</summary>
sealed class HandTile : Node
{
    readonly UIGame42PlayerCard row;

    public HandTile(UIGame42PlayerCard row)
    {
        this.row = row;
        TakesPointer = true;
        this.Sized(UIGame42PlayerCard.TileWidth, 2 * UIGame42PlayerCard.TileWidth).Add(Tile.Fill());
    }

    public DominoTile Tile { get; } = new(width: UIGame42PlayerCard.TileWidth);

    public int Code => Tile.Code;

    /// <summary>The tile's place in the row.</summary>
    public int Order { get; set; }

    public override Cursor Cursor => Cursor.Hand;

    protected override bool OnDragStart(Pointer pointer) => row.StartDrag(this);

    protected override void OnDrag(Pointer pointer) => row.Drag(this, pointer.Position);

    protected override void OnDragEnd(Pointer pointer) => row.EndDrag(this, pointer.Position);
}
