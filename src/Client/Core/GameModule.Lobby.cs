namespace Lantern.Client.Core;

// The road from the game's tile to its table.
public abstract partial class GameModule
{
    /// <summary>The picture of the game's tile, which the loading screen shows too; a game behind another's tile names that one.</summary>
    public virtual string Tile => $"lobby/tile_{Id}";

    public virtual DownloadKind Download => DownloadKind.None;

    /// <summary>The path of the page that the tile opens, an <see cref="Lobby.Rooms.IRoomPage"/>; none for a game without a tile.</summary>
    public virtual string? RoomPage => null;

    /// <summary>The values of <see cref="GameManager.mFunc"/> for which the lobby opens the room page again.</summary>
    public virtual IReadOnlyList<enFunc> ReturnFuncs => [];

    /// <summary>Whether the back key closes the room page. Over any other room page it offers to log out.</summary>
    public virtual bool BackKeyClosesRoomPage => false;

    /// <summary>The names of the jackpot's prizes, the top one first; none for a game that the winners page does not offer.</summary>
    public virtual IReadOnlyList<Enum> JackpotPrizes => [];

    /// <summary>The name under which a downloaded pack lists the table's template.</summary>
    public virtual string Template => $"Game{Id}Root";

    /// <summary>Builds the table's root, which may be an <see cref="Lobby.Tables.ITableRoot"/>; none for a game without a table.</summary>
    public virtual Func<Node>? TableRoot => null;

    /// <summary>The packs whose clips are loaded before the table is built.</summary>
    public virtual IReadOnlyList<string> SoundPacks => [Pack];

    /// <summary>Whether the table has both arrangements and follows the window by itself.</summary>
    public virtual bool UsesRealWhirl => true;

    /// <summary>
    /// Whether the loading screen follows the tilt and leaves it in <see cref="GameManager.mCurNumberSceneIsHorizontal"/>.
    /// A table with neither this nor <see cref="UsesRealWhirl"/> is held in landscape.
    /// </summary>
    public virtual bool LoadsAsNumberGame => false;

    /// <summary>Whether the table, and every widget that belongs to it, is drawn on a landscape floor fitted into any window.</summary>
    public bool IsHeldInLandscape => !UsesRealWhirl && !LoadsAsNumberGame;
}
