namespace Lantern.Client.Lobby.Rooms;

/// <summary>One room of a room list; a click enters it. The list shows a card again and again, with other rooms.</summary>
public abstract class RoomCard<TRoom> : ThemedButton
    where TRoom : class
{
    static readonly ButtonKind Look = new(Theme.Panel with { ShadowSpread = 6 }, Palette.Text);

    protected RoomCard()
        : base(Look) => PressedScale = 0.97f;

    public TRoom? Room { get; internal set; }

    /// <summary>Fills the card.</summary>
    protected internal abstract void SetDisplay(TRoom room);
}
