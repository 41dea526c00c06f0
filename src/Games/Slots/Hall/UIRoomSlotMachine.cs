using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Slots.Ostrevan;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Slots.Hall;

/// <summary>The slot hall: a tile for each slot game, kept up to date by polling. The centred tile opens its machine list.</summary>
[Page(S_ROOMPAGE_SLOTMACHINE)]
public sealed class UIRoomSlotMachine : RoomScreen, IRoomPage
{
    public const string S_ROOMPAGE_SLOTMACHINE = "Prefabs/Special/UIRoomSlotMachineInLobby";

    const float SecondsAfterAnswer = 40;
    const float SecondsWithoutAnswer = 5;
    const float TipSeconds = 2;
    const int FirstPage = 1;

    static readonly string[] TileOrder = ["18", "17", "19", "20", "22"];

    readonly UIRoomSlotMachineItem[] tiles;
    readonly ViewForDragons view;
    double nextQueryTime;

    public UIRoomSlotMachine()
        : base(enLanguage_SlotHall.KEY_SLOTS_TITLE, "slots/hall")
    {
        var click = LocManager.GetSoundName(enSound_Ostrevan.OSTREVAN_CLICK);
        BackButton.Sound = CashierButton.Sound = click;
        tiles = [.. TileOrder.Select(GameModules.Find).OfType<SlotModule>().Select(game => new UIRoomSlotMachineItem(game))];
        foreach (var tile in tiles)
            tile.Arranged((item, portrait) => item.Scaled(portrait ? 1.4f : 1.1f));
        view = new ViewForDragons(tiles, click) { SideScale = 0.82f };
        view.Tapped += OnGameItemClick;
        Content.Padded(new Insets(0, 0, 0, Space.Medium)).Add(view);
    }

    /// <summary>Opens the machine list that the player left for a table, or else says what a credit is worth.</summary>
    public void OpenRoomPage(string gameId, int roomTypeIndex)
    {
        var manager = GameManager.GetInstance();
        if (tiles.FirstOrDefault(tile => tile.Game.ReturnFunc == manager.mFunc || tile.Game.Id == manager.mGameID) is { } left)
        {
            manager.mGameID = "";
            view.SetPageAtStart(Array.IndexOf(tiles, left));
            OpenMachineList(left);
        }
        else
        {
            var tip = LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, "1", "100");
            UGUITools.Push<UITipsPage>().OpenTipsPage(tip, TipSeconds);
        }
    }

    /// <summary>What the home button of every machine list does.</summary>
    public void BackToGameList()
    {
        CloseAllChildGamePage();
        GameManager.GetInstance().mFunc = enFunc.enFunc_SlotMachine;
        LobbyManager.SendCheckBalance();
        nextQueryTime = Stage.Time;
    }

    protected override void Start()
    {
        UGUITools.Pop(UGUITools.S_WAITPAGE);

        // The other machines borrow some of the first machine's sounds.
        SoundManager.LoadSoundFromAssetBundle(GameConfig.GAME_NAME_SLOTMACHINE);
        SoundManager.PlayBG(enSound_Ostrevan.OSTREVAN_BG_LOBBY, isInGame: true);
        view.SetPageAtStart(FirstPage);
        this.On<SC_CMD_LOBBY_QUERY_SOLTINFO>(GlobalEventDef.EVENT_CMD_QUERY_GAMELIST_SLOT, HandleSlotGameListQuery);
        this.EachStep(Poll);
    }

    protected override void Arrange(bool portrait)
    {
        view.PageWidth = portrait ? 456 : 364;
        view.At(Anchor.Center).Tall(portrait ? 720 : null).FillWidth().FillsHeight = !portrait;
    }

    protected override void OnClose()
    {
        CloseAllChildGamePage();
        SoundManager.PlayBG(SoundConfig.BGM, isInGame: true);
        base.OnClose();
    }

    void Poll()
    {
        if (Stage.Time < nextQueryTime)
            return;

        nextQueryTime = Stage.Time + SecondsWithoutAnswer;
        LobbyManager.SendQueryGameList_Slot();
    }

    void HandleSlotGameListQuery(SC_CMD_LOBBY_QUERY_SOLTINFO answer)
    {
        var offered = LoginManager.GetInstance().GameId;
        foreach (var info in answer.body.soltList.Where(info => offered.Count == 0 || offered.Any(id => $"{id}" == info.gameId)))
            tiles.FirstOrDefault(tile => tile.Game.Id == info.gameId)?.SetItemHaveGame(info);

        // While a game's list covers the hall, it asks for nothing, whatever it hears.
        if (!double.IsPositiveInfinity(nextQueryTime))
            nextQueryTime = Stage.Time + SecondsAfterAnswer;
    }

    void OnGameItemClick(int index)
    {
        if (tiles[index].HasGame && OpenMachineList(tiles[index]))
            nextQueryTime = double.PositiveInfinity;
    }

    /// <summary>False while the game is not there; its download has then been started.</summary>
    static bool OpenMachineList(UIRoomSlotMachineItem tile) =>
        !tile.Download.TryDownload() && UGUITools.Push(tile.Game.MachineList) is not null;

    void CloseAllChildGamePage()
    {
        foreach (var tile in tiles)
            UGUITools.Pop(tile.Game.MachineList);
    }
}
