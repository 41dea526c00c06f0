namespace Lantern.Client.Lobby.Rooms;

/// <summary>One room of a room list; a click enters it. The list shows a card again and again, with other rooms.</summary>
public abstract class RoomCard<TRoom> : ThemedButton
    where TRoom : class
{
    /// <summary>The height of the sunken strip along the card's foot, for the room's figures.</summary>
    protected const float FooterHeight = 46;

    static readonly ButtonKind Look = new(new Skin(default, 16), Palette.Text);

    protected RoomCard(string plate = "lobby/room_card")
        : base(Look)
    {
        // A baked plate scrolls at a fraction of the cost of a drawn one.
        Insert(0, new Image(plate).Fill());
        Face.Padding = 6;
        PressedScale = 0.97f;
    }

    public TRoom? Room { get; internal set; }

    /// <summary>Fills the card.</summary>
    protected internal abstract void SetDisplay(TRoom room);
}
