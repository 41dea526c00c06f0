namespace Lantern.Client.Core;

// The game's place on the lobby screen.
public abstract partial class GameModule
{
    /// <summary>The tile shows when the login answer lists any of these games; a hall names all that it holds.</summary>
    public virtual IReadOnlyList<string> LoginIds => [Id];

    /// <summary>The words on the tile: the game's name, or that of the hall which it stands for.</summary>
    public virtual Phrase TileTitle => Phrase.Of(() => GameConfig.GetGameNameByGameId(Id));

    /// <summary>The question before a <see cref="DownloadKind.Fixed"/> download, in a lobby that asks.</summary>
    public virtual enLanguage DownloadPrompt => enLanguage.KEY_DOWNLOAD_PROMPT_TITLE;

    /// <summary>Builds the room list that fills the reduced lobby; none for every game but the one which that lobby is for.</summary>
    public virtual Func<Node>? EmbeddedRoomPage => null;
}
