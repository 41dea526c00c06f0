namespace Lantern.Client.Lobby.Home;

/// <summary>How a lobby offers its games.</summary>
public enum LobbyPicker
{
    /// <summary>No tiles and no jackpot: one game's room list fills the lobby.</summary>
    None,
    Carousel,
    Paged,
}
