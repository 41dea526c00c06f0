namespace Lantern.Client.Core;

/// <summary>All that the client needs to know of one game. A module holds no state, so every client may share it.</summary>
public abstract partial class GameModule
{
    /// <summary>The game id, as it goes over the wire.</summary>
    public abstract string Id { get; }

    /// <summary>The pack with the game's pictures and sounds.</summary>
    public virtual string Pack => GameConfig.GetPackName(Id);

    /// <summary>The game's name in the player's language; none for a game that goes by its pack's name.</summary>
    public virtual string? DisplayName => null;

    /// <summary>The game's own messages, a row for each subcommand.</summary>
    public virtual IEnumerable<GameRoute> Routes => [];

    /// <summary>The lobby commands that only this game understands.</summary>
    public virtual IEnumerable<LobbyRoute> LobbyRoutes => [];

    /// <summary>The codes by which a broadcast picks among the game's types of table, if it has such.</summary>
    public virtual IReadOnlyList<string> BroadcastTableTypes => [];

    /// <summary>The row for the game's answer to a request from outside its table; none drops the answer.</summary>
    public virtual GameRoute? SingleGameRoute(int subMsgId) => null;

    /// <summary>Adds the game's own words, such as the winning hand, to a win for the broadcast line; none drops it.</summary>
    public virtual WinAnnouncement? Announce(WinAnnouncement win) => win;
}
