/*
 * Fills the hall with table items and feeds them from the server's room lists. Start subscribes to
 * each answer before sending its query. Roulette then runs in a loop: QueryRoulette sends and sets
 * a short retry, and the answer replaces that with a longer wait before the next query. The dice
 * games are queried once each, in AddDiceList.
 */
using Lantern.Client.Lobby.Rooms;
using static Lantern.Client.Core.GlobalEventDef;

namespace Lantern.Games.Tables.Rooms;

/// <summary>One item for each type of dealer table. It keeps asking for roulette's rooms, and asks for the dice games' once.</summary>
public sealed class RoomHall : Row
{
    /// <summary>
    /// Seconds from a roulette answer to the next query; WaitServerTime is the shorter wait used
    /// while no answer has come.
    /// </summary>
    const float RequireClipTime = 20;
    const float WaitServerTime = 5;
    const int OglokType = (int)Protocol.OGLOKProto.enRoomType.enRoomType_6ball;
    const int SicBoType = (int)Protocol.SICBOProto.enRoomType.enRoomType_6ball;

    readonly UIRoomCasinoRoulettePageItem[] wheels = [.. RouletteLayout.All.Select(WheelItem)];
    /// <summary>
    /// The one pending roulette query. QueryIn stops it before setting another, so that two loops
    /// don't run side by side.
    /// </summary>
    Activity? nextQuery;

    public RoomHall()
        : base(12) => (Align, Justify) = (Align.Center, Align.Center);

    protected override void Start()
    {
        SoundManager.LoadSoundFromAssetBundle(GameConfig.GAME_NAME_NUMBERGAME);
        Add(wheels);
        this.On<SC_SUBS_QUERY_ROOMLIST>(EVENT_CMD_QUERY_ROOMLIST_GAME7, HandleQueryRoomListEvent);
        QueryRoulette();
        AddDiceList(OglokModule.GameId, OglokType, "oglok", enSound_OGLOK.OGLOK_CLICK, EVENT_CMD_QUERY_ROOMLIST_GAME12);
        AddDiceList(SicBoModule.GameId, SicBoType, "sicbo", enSound_SICBO.SICBO_CLICK, EVENT_CMD_QUERY_ROOMLIST_GAME13);
    }

    protected override void Arrange(bool portrait) => Axis = portrait ? Axis.Vertical : Axis.Horizontal;

    static UIRoomCasinoRoulettePageItem WheelItem(RouletteLayout wheel) =>
        new(RouletteModule.GameId, wheel.RoomType, Digits(wheel.Highest), SoundConfig.CLICK, wheel);

    /// <summary>
    /// Shows the server's message if its reason gives any text, and takes the tips page away in
    /// either case.
    /// </summary>
    static void ShowNotice(SC_SUBS_QUERY_ROOMLIST answer)
    {
        if (GameManager.GetLocalTextByReason(answer.willShowMessage) is { Length: > 0 } notice)
            GameManager.ShowMessageBox(enLanguage.KEY_NOTICE_TITLE, notice);
        UGUITools.Pop(UGUITools.S_TIPSPAGE);
    }

    void AddDiceList(string gameId, int roomType, string emblem, Enum click, GlobalEventDef answered)
    {
        var item = new UIRoomCasinoRoulettePageItem(gameId, roomType, emblem, LocManager.GetSoundName(click), wheel: null);
        Add(item);
        this.On<SC_SUBS_QUERY_ROOMLIST>(answered, answer =>
        {
            ShowNotice(answer);
            // The item starts hidden, so it stays out of the hall until a list with rooms comes.
            if (answer.roomList.Length == 0)
                return;

            item.SetRoomItemData(answer.roomList);
            item.Visible = true;
        });
        LobbyManager.SendQueryRoomList(gameId, RoomPages.DefaultTab);
    }

    void QueryRoulette()
    {
        // The retry is set with each query: without an answer the query goes out again after 5
        // seconds, while an answer moves the next one to 20 seconds later.
        QueryIn(WaitServerTime);
        LobbyManager.SendQueryRoomList(RouletteModule.GameId, RoomPages.DefaultTab);
    }

    void QueryIn(float seconds)
    {
        nextQuery?.Stop();
        nextQuery = this.After(seconds, QueryRoulette);
    }

    void HandleQueryRoomListEvent(SC_SUBS_QUERY_ROOMLIST answer)
    {
        QueryIn(RequireClipTime);
        ShowNotice(answer);
        // Every wheel gets the whole list and picks out its own room type; a wheel without rooms
        // is hidden until a later answer has some.
        foreach (var item in wheels)
            item.Visible = item.SetRoomItemData(answer.roomList);
        // The closed notice is only for an answer with neither rooms nor a message code; with a
        // code, ShowNotice has already dealt with it.
        if (answer is { roomList: [], willShowMessage: "" })
            GameManager.ShowMessageBox(enLanguage.KEY_NOTICE_TITLE, enLanguage.KEY_GAME4_QUERY_FIXROOM_GAME_IS_CLOSE);
    }
}
