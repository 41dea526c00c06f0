using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Catalog;

namespace Lantern.Scenes.Lobby;

/// <summary>A game that has a tile, perhaps a download, and an empty room page: enough to fill the lobby with.</summary>
public sealed class ShowcaseModule(string id, string name, DownloadKind download, enFunc returnFunc, string? pack = null) : GameModule
{
    /// <summary>Hold'em as it is, and a stand-in for every other game that has a tile.</summary>
    public static IReadOnlyList<GameModule> All { get; } =
    [
        GameCatalog.Modules.First(game => game.Id == "4"),
        new ShowcaseModule("5", "Domino QiuQiu", DownloadKind.None, enFunc.enFunc_DominoPage),
        new ShowcaseModule("7", "Number Games", DownloadKind.Fixed, enFunc.enFunc_NumbergamePage),
        new ShowcaseModule("8", "Bandar Dadu", DownloadKind.Badge, enFunc.enFunc_BanderDaDu),
        new ShowcaseModule("9", "BandarQ", DownloadKind.Badge, enFunc.enFunc_BanderQ, GameConfig.GAME_NAME_BANDARDADU),
        new ShowcaseModule("10", "AduQ", DownloadKind.Badge, enFunc.enFunc_BanderADuQ, GameConfig.GAME_NAME_BANDARDADU),
        new ShowcaseModule("11", "Sakong", DownloadKind.Badge, enFunc.enFunc_BanderSK, GameConfig.GAME_NAME_BANDARDADU),
        new ShowcaseModule("14", "Big2", DownloadKind.Badge, enFunc.enFunc_Big2),
        new ShowcaseModule("17", "Slots", DownloadKind.None, enFunc.enFunc_SlotMachine),
        new ShowcaseModule("40", "Lottery", DownloadKind.Badge, enFunc.enFunc_Lottery),
        new ShowcaseModule("42", "Gaple", DownloadKind.Badge, enFunc.enFunc_Gaple),
    ];

    public override string Id => id;

    public override string Pack => pack ?? base.Pack;

    public override string DisplayName => name;

    public override DownloadKind Download => download;

    public override string RoomPage => BareRoomPage.Path;

    public override IReadOnlyList<enFunc> ReturnFuncs => [returnFunc];

    public override IReadOnlyList<string> LoginIds => id == "17" ? ["17", "18", "19", "20", "21"] : base.LoginIds;

    public override IReadOnlyList<string> BroadcastTableTypes => id == "7" ? ["00", "24", "36", "50"] : [];

    public override enLanguage DownloadPrompt => enLanguage.KEY_DOWNLOAD_PROMPT_CONTENT_NUMBERGAME;

    /// <summary>A room page that only remembers how it was opened.</summary>
    [Page(Path)]
    public sealed class BareRoomPage : Page, IRoomPage
    {
        public const string Path = "Scenes/BareRoomPage";

        public BareRoomPage() => Add(new Backdrop(), new IconButton("home", RoomPages.GoHome));

        public (string GameId, int Tab) Opened { get; private set; }

        public void OpenRoomPage(string gameId, int roomTypeIndex) => Opened = (gameId, roomTypeIndex);
    }
}
