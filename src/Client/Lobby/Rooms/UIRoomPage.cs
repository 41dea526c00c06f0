using Lantern.Protocol.ClientProto;
using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

/// <summary>The standard room list: tables by their blinds, with live player counts and the game's jackpot.</summary>
[Page(UGUITools.S_ROOMPAGE_TEXAS)]
public class UIRoomPage : RoomListPage<RoomInfo>
{
    const string NoJackpotName = "Zure Dedezir";
    const long NoJackpotAmount = 888_888_888;
    const long GreatestPushedJackpot = 999_999_999;

    RoomDirectory? directory;

    public UIRoomPage()
        : this(countsAtOnce: false)
    {
    }

    /// <param name="countsAtOnce">Whether the first player counts are asked for as soon as a room list has come, not a poll later.</param>
    protected UIRoomPage(bool countsAtOnce)
        : base(RoomTexts.TypeNames)
    {
        AddBanner(Jackpot);
        this.On<SC_CMD_QUERY_ROOMLIST>(GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST, answer => HandleQueryRoomListEvent(answer.body));
        this.On<SC_CMD_QUERY_ROOM_PLAYER_COUNT>(GlobalEventDef.EVENT_CMD_PLAYERCOUNT_AND_JACKPOT, push => HandleCountsEvent(push.body));
        Poll(LobbyManager.QUERY_JACKPOT_AND_PLAYERCOUNT_CD, QueryCounts, countsAtOnce);
    }

    protected JackpotBanner Jackpot { get; } = new();

    protected virtual RoomIdFormat IdFormat => RoomIdFormat.Plain;

    /// <summary>Whether opening the page also fetches the choices of the quick seat.</summary>
    protected virtual bool PreparesQuickSeat => true;

    /// <summary>Whether an answer names the game that the page serves; where not, another game's answer leaves the rooms as they are.</summary>
    protected virtual bool LearnsGameFromAnswer => true;

    public override void OpenRoomPage(string gameId, int roomTypeIndex)
    {
        base.OpenRoomPage(gameId, roomTypeIndex);
        if (PreparesQuickSeat && LobbyManager.GetInstance().mQuickSeatInfo is null)
            LobbyManager.SendQueryQuickSeatInfo(gameId);
    }

    protected override RoomCard<RoomInfo> CreateCard() => new UIRoomPageItem();

    void QueryCounts() => LobbyManager.SendQueryPlayerCountAndJackPot(GameId, (enRoomType)NowRoomType);

    void HandleQueryRoomListEvent(SC_CMD_QUERY_ROOMLIST_body answer)
    {
        ShowNotice(answer.willShowMessage);
        if (LearnsGameFromAnswer)
            GameId = answer.gameid;
        // An answer whose list names no rooms at all is not an empty list: it changes nothing but the log.
        if (answer.gameid == GameId && answer.roomList.roomId is not null)
            directory = new RoomDirectory(answer, IdFormat);
        else if (!HoldsRooms || directory is null)
        {
            Log.Error("ClientProto.SC_CMD_QUERY_ROOMLIST is null !!!!");
            return;
        }

        ShowRooms(directory.Rooms, answer.roomType);
        if (answer.haveJackpot)
            Jackpot.Show(answer.jackpotName, answer.jackpotCoin);
        else
            Jackpot.Show(NoJackpotName, NoJackpotAmount);
        ShowBalance(answer.allCoin);
    }

    // The cards keep their places: a list that sorted itself again would move a table from under the pointer.
    void HandleCountsEvent(SC_CMD_QUERY_ROOM_PLAYER_COUNT_body push)
    {
        Jackpot.Show(push.jackpotName, Math.Min(push.jackpotCoin, GreatestPushedJackpot));
        directory?.SetRoomListsCurMember(push.roomList);
        Cards.Refresh();
    }
}
