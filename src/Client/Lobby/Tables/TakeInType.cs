namespace Lantern.Client.Lobby.Tables;

/// <summary>What the main button of the take-in page does with the amount.</summary>
public enum TakeInType
{
    OPENTYPE_ENTER_ROOM,
    OPENTYPE_SITDOWN,

    /// <summary>Tops the seat's chips up to the amount.</summary>
    OPENTYPE_ADDCHIPS,
}
