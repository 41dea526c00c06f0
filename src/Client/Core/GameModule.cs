namespace Lantern.Client.Core;

/// <summary>All that the client needs to know of one game. A module holds no state, so every client may share it.</summary>
public abstract class GameModule
{
    /// <summary>The game id, as it goes over the wire.</summary>
    public abstract string Id { get; }

    /// <summary>The pack with the game's pictures and sounds.</summary>
    public virtual string Pack => GameConfig.GetPackName(Id);

    /// <summary>The game's name in the player's language; none for a game that goes by its pack's name.</summary>
    public virtual string? DisplayName => null;
}
