namespace Lantern.Client.Core;

/// <summary>The lobby screens that an edition chooses from.</summary>
public enum LobbyClass
{
    /// <summary>Every game on an endless carousel, in landscape and portrait.</summary>
    UILobbyForVerticalReal,

    /// <summary>The first few games in a paged picker, in landscape only.</summary>
    UILobby,

    /// <summary>No tiles: one game's room list, and a few buttons.</summary>
    UILobbyForVertical,
}
