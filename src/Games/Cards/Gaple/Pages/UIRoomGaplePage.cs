/*
 * Shows the rooms of one game and replaces the list with each answer from the server, which a
 * timer and the refresh button ask for through Query. Answers and notices come back as events that
 * the constructor subscribes to. Two fields carry the sorting: turnedArrows holds the buttons now
 * set to the falling order, and curSortStatus the order last applied. Both are adjusted before a
 * new answer's rooms are shown.
 */
using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Cards.FourChairs;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Rooms;

namespace Lantern.Games.Cards.Gaple.Pages;

/// <summary>Gaple's room list. Each sort button keeps its own direction and begins with the falling one; a search is not sorted.</summary>
[Page(S_GAME42_ROOMPAGE)]
public sealed class UIRoomGaplePage : RoomListPage<HeadedRoom>
{
    public const string S_GAME42_ROOMPAGE = "UIRoomGapleForVertical";

    readonly HashSet<RoomSort> turnedArrows = [];
    RoomSort curSortStatus;

    public UIRoomGaplePage()
        : base(RoomTexts.TypeNames)
    {
        SoundManager.LoadSoundFromAssetBundle(UIGame42Config.Pack);
        var records = new IconButton("records", () => UGUITools.Push(UGUITools.S_BANKRECORDPAGE)) { Visible = !LoginManager.IsSkin24 };
        Tools.Insert(1, records);
        // Inserted at the same index after the records button, so refresh stands at 1 and pushes
        // records to 2.
        Tools.Insert(1, new IconButton("refresh", HandleRefreshButtonClick));
        TypeTabs.Clicked += _ => ClearRooms();
        this.On<SC_SUBS_QUERY_ROOMLIST>(GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME42, HandleQueryRoomListEvent);
        this.On<RoomNotice>(GlobalEventDef.EVENT_CMD_QUERY_LOBBY_WORD_7POKER, notice => ShowNotice(notice.Word));
        this.Every(UIGame42Config._ROOM_LIST_QUERY_CD_, Query);
    }

    protected override RoomSort FirstSort => RoomSort.TYPE_SORT_ID_UP;

    public override void OpenRoomPage(string gameId, int roomTypeIndex)
    {
        base.OpenRoomPage(gameId, roomTypeIndex);
        // Set after the base has opened the page, so that it overrides a tab chosen there.
        TypeTabs.Selected = -1;
        NetworkManager.Send(new CS_CMD_LOBBY_WORD_GAME { body = { gameId = gameId } });
    }

    protected override RoomCard<HeadedRoom> CreateCard() => new HeadedRoomCard("Gaple/room_table") { Sound = LocManager.GetSoundName(enSound_SevenPoker.SevenPoker_CLICK) };

    protected override void OpenQuickSeat() => UGUITools.Push<FourChairQuickSeatPage>().OpenQuickSeatPage(GameId);

    protected override string? SearchedNumber(string text) => text.Length > 0 ? text : null;

    /// <summary>
    /// Matches from the front of the id: "12" finds "1205" but not "312".
    /// </summary>
    protected override bool Matches(HeadedRoom room, string number) => room.Id.StartsWith(number, StringComparison.Ordinal);

    protected override RoomSort SortAfterPress(RoomSort key)
    {
        // The first press adds the key and gives key + 1, the falling order; the next removes it
        // and gives the key itself. This needs each falling value of RoomSort to follow directly
        // on its rising one.
        if (turnedArrows.Remove(key))
            return key;
        turnedArrows.Add(key);
        return key + 1;
    }

    protected override void ShowSort(SortButton button) => button.Show(NowSortType, turnedArrows.Contains(button.Key));

    protected override IEnumerable<HeadedRoom> Sort(IEnumerable<HeadedRoom> found, RoomSort sort)
    {
        // The order already in force leaves the rooms as they were handed in; any other is
        // recorded, and the base gets them by room number first.
        if (sort == curSortStatus)
            return found;
        curSortStatus = sort;
        return base.Sort(found.OrderBy(room => room.Number), sort);
    }

    static HeadedRoom Listed(oneRoom room) =>
        new(room.roomId, room.blind, room.fast) { Players = room.playerCount, Icons = room.playerIcon, Names = room.playerName };

    void HandleRefreshButtonClick()
    {
        ClearRooms();
        SearchField.Text = "";
        Query();
    }

    void HandleQueryRoomListEvent(SC_SUBS_QUERY_ROOMLIST answer)
    {
        // Every button but the TYPE_SORT_JETTON_UP one goes back to its starting direction; that
        // one keeps its own across answers.
        turnedArrows.IntersectWith([RoomSort.TYPE_SORT_JETTON_UP]);
        SearchField.Text = "";
        // A new answer counts as sorted by room number already, so that it shows in the server's order until a sort is picked.
        curSortStatus = RoomSort.TYPE_SORT_ID_UP;
        ShowRooms([.. answer.roomList.Take(RoomIdFormat.MostRooms).Select(Listed)], answer.roomType);
        ShowBalance(answer.allJetton);
        if (answer.willShowMessage.Length > 0)
            GameManager.ShowReasonType(answer.willShowMessage, enMessageType.enType_Tip);
    }
}
