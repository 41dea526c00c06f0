using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Bandar;
using Lantern.Games.Bandar.AduQ;
using Lantern.Games.Bandar.BandarQ;
using Lantern.Games.Bandar.Sakong;
using Lantern.Games.Cards.Gaple;
using Lantern.Games.Catalog;
using Lantern.Games.Slots.Kit;

namespace Lantern.Scenes.Lobby;

/// <summary>A game that has a tile, perhaps a download, and an empty room page: enough to fill the lobby with.</summary>
/// <param name="name">The game's name in the player's language; none for a game whose name the lobby's own texts hold.</param>
public sealed class ShowcaseModule(string id, Func<string>? name, DownloadKind download, enFunc returnFunc, string? pack = null)
    : GameModule
{
    /// <summary>Hold'em as it is, and a stand-in for every other game that has a tile.</summary>
    public static IReadOnlyList<GameModule> All { get; } =
    [
        GameCatalog.Modules.First(game => game.Id == "4"),
        new ShowcaseModule("5", null, DownloadKind.None, enFunc.enFunc_DominoPage),
        new ShowcaseModule("7", null, DownloadKind.Fixed, enFunc.enFunc_NumbergamePage),
        new ShowcaseModule("8", Text(enLanguage_BanderDaDu.KEY_GAME8BDDADU_TITLE), DownloadKind.Badge, enFunc.enFunc_BanderDaDu),
        new ShowcaseModule("9", Text(enLanguage_BanderQ.KEY_GAME9BDQ_TITLE), DownloadKind.Badge, enFunc.enFunc_BanderQ, GameConfig.GAME_NAME_BANDARDADU),
        new ShowcaseModule("10", Text(enLanguage_BanderADuQ.KEY_GAME10BDADuQ_TITLE), DownloadKind.Badge, enFunc.enFunc_BanderADuQ, GameConfig.GAME_NAME_BANDARDADU),
        new ShowcaseModule("11", Text(enLanguage_BanderSK.Key_GAME11BDSK_TITLE), DownloadKind.Badge, enFunc.enFunc_BanderSK, GameConfig.GAME_NAME_BANDARDADU),
        new ShowcaseModule("14", InLanguages("Big Two", "บิ๊กทู", "Big Two"), DownloadKind.Badge, enFunc.enFunc_Big2),
        new ShowcaseModule("17", Text(enLanguage_SlotHall.KEY_SLOTS_TITLE), DownloadKind.None, enFunc.enFunc_SlotMachine),
        new ShowcaseModule("40", InLanguages("Lottery", "ลอตเตอรี่", "Lotre"), DownloadKind.Badge, enFunc.enFunc_Lottery),
        new ShowcaseModule("42", Text(enLanguage_Gaple.KEY_GAME42_GAMENAME), DownloadKind.Badge, enFunc.enFunc_Gaple),
    ];

    public override string Id => id;

    /// <summary>
    /// Games 9, 10 and 11 pass the same pack name and so share one download; without a name the
    /// base class decides.
    /// </summary>
    public override string Pack => pack ?? base.Pack;

    /// <summary>
    /// Null when no name function was given, as for games 5 and 7.
    /// </summary>
    public override string? DisplayName => name?.Invoke();

    public override DownloadKind Download => download;

    public override string RoomPage => BareRoomPage.Path;

    public override IReadOnlyList<enFunc> ReturnFuncs => [returnFunc];

    /// <summary>
    /// Game 17 stands for five login ids, 17 to 21, behind a single tile.
    /// </summary>
    public override IReadOnlyList<string> LoginIds => id == "17" ? ["17", "18", "19", "20", "21"] : base.LoginIds;

    public override IReadOnlyList<string> BroadcastTableTypes => id == "7" ? ["00", "24", "36", "50"] : [];

    public override enLanguage DownloadPrompt => enLanguage.KEY_DOWNLOAD_PROMPT_CONTENT_NUMBERGAME;

    /// <summary>
    /// The text is looked up at each call and not when the list is built. All is filled once, so a
    /// text fetched there would stay in the language of that moment.
    /// </summary>
    static Func<string> Text(Enum key) => () => LocManager.GetText(key);

    /// <summary>
    /// Reads the language at each call too; any language but Thai and Indonesian gets the English
    /// name.
    /// </summary>
    static Func<string> InLanguages(string english, string thai, string indonesian) => () => LocManager.GetLanguage() switch
    {
        enLocalization.KEY_TH => thai,
        enLocalization.KEY_IN => indonesian,
        _ => english,
    };

    /// <summary>A room page that only remembers how it was opened.</summary>
    [Page(Path)]
    public sealed class BareRoomPage : Page, IRoomPage
    {
        /// <summary>
        /// A constant because the Page attribute needs one; RoomPage returns the same value, which
        /// ties the module to this page.
        /// </summary>
        public const string Path = "Scenes/BareRoomPage";

        public BareRoomPage() => Add(new Backdrop(), new IconButton("home", RoomPages.GoHome));

        /// <summary>
        /// Holds a null id and tab 0 until OpenRoomPage is called.
        /// </summary>
        public (string GameId, int Tab) Opened { get; private set; }

        public void OpenRoomPage(string gameId, int roomTypeIndex) => Opened = (gameId, roomTypeIndex);
    }
}
