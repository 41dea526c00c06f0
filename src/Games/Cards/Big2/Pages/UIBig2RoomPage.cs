using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Cards.FourChairs;
using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Rooms;

namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>
/// Big2's room list. It opens by the most players, keeps who sits where fresh every ten seconds, and finds a room by its whole number.
/// </summary>
[Page(S_GAME14_BIG2PAGE)]
public sealed class UIBig2RoomPage : RoomListPage<HeadedRoom>
{
    public const string S_GAME14_BIG2PAGE = "Big2RoomPage";

    /// <summary>The seconds between two asks for who sits in the shown rooms.</summary>
    public const float SeatRefreshSeconds = 10;

    // The rooms of the last answer by number, which a seat refresh updates where they stand.
    readonly Dictionary<int, HeadedRoom> stored = [];

    public UIBig2RoomPage()
        : base(RoomTexts.TypeNames)
    {
        SoundManager.LoadSoundFromAssetBundle(UIGame14Config.Pack);
        this.On<SC_SUBS_QUERY_ROOMLIST>(GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME14, HandleQueryRoomListEvent);
        this.On<SC_SUBS_QUERY_ROOM_DETAIL>(GlobalEventDef.EVENT_CMD_QUICK_ROOMLIST_GAME14, HandleRoomDetailEvent);
        this.On<RoomNotice>(GlobalEventDef.EVENT_CMD_QUERY_LOBBY_WORD_7POKER, notice => HandleLobbyWord(notice.Word));
        Poll(SeatRefreshSeconds, () => LobbyManager.SendQueryPlayerCountAndJackPot(GameId, (enRoomType)NowRoomType));
    }

    // The lobby word is asked for first; the quick seat's choices follow the first tab's rooms, unless the lobby holds them already.
    public override void OpenRoomPage(string gameId, int roomTypeIndex)
    {
        NetworkManager.Send(new CS_SUBS_LOBBY_WORD_7POKER { cmd = Protocol.ClientProto.command.CMD_LOBBY_WORD_BIG2 });
        base.OpenRoomPage(gameId, roomTypeIndex);
        if (LobbyManager.GetInstance().mQuickSeatInfo is null)
            LobbyManager.SendQueryQuickSeatInfo(gameId);
    }

    /// <summary>The room whose number is the one searched, and no other.</summary>
    protected override bool Matches(HeadedRoom room, string number) => room.Id == number;

    protected override RoomCard<HeadedRoom> CreateCard() =>
        new HeadedRoomCard(UIGame14Config.RoomTable) { Sound = UIGame14Config.Buttons.Click, PadsNumber = true, ShortensStake = true };

    protected override void OpenQuickSeat() => UGUITools.Push<FourChairQuickSeatPage>().OpenQuickSeatPage(GameId);

    static HeadedRoom Listed(oneRoom room) =>
        new(room.roomId, room.blind, room.fast) { Players = room.playerCount, Icons = room.playerIcon, Names = room.playerName };

    static void HandleLobbyWord(string word)
    {
        if (word.Length > 0)
            UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK, enLanguage_7Poker.KEY_GAME6_LOBBY_BOX_TITLE, word);
    }

    void HandleQueryRoomListEvent(SC_SUBS_QUERY_ROOMLIST answer)
    {
        ShowNotice(answer.willShowMessage);
        HeadedRoom[] rooms = [.. answer.roomList.Take(RoomIdFormat.MostRooms).Select(Listed)];
        stored.Clear();
        foreach (var room in rooms)
            stored.TryAdd(room.Number, room);
        ShowRooms(rooms, answer.roomType);
        ShowBalance(answer.allJetton);
    }

    /// <summary>Who sits where now, room by room. The rooms keep their places until the next answer or sort.</summary>
    void HandleRoomDetailEvent(SC_SUBS_QUERY_ROOM_DETAIL detail)
    {
        foreach (var seats in detail.roomList)
        {
            if (stored.TryGetValue(seats.roomId, out var room))
                (room.Players, room.Icons, room.Names) = (seats.playerCount, seats.playerIcon, seats.playerName);
        }

        Cards.Refresh();
    }
}
