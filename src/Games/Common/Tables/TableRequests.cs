using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Common.Tables;

/// <summary>The requests that take the player off a chair or away from a table.</summary>
public static class TableRequests
{
    const int Any = -1;

    public static void StandUp() => NetworkManager.Request(new CS_CMD_ROOM_STANDUP(), UGUITools.S_NETWORKPAGE);

    /// <summary>Asks for a seat at another table of the same game and type.</summary>
    public static void ChangeTable()
    {
        var lobby = LobbyManager.GetInstance();
        if (lobby.roomEnterBody is not { } room)
            return;

        lobby.mChairId = -1;
        LobbyManager.SendAutoSeat(room.gameid, room.roomInfo.roomtype, Any, Any);
    }

    /// <summary>Leaves the room. The lobby then opens a room page, at the type of this room.</summary>
    public static void Leave(enFunc returnTo)
    {
        var game = GameManager.GetInstance();
        game.mFunc = returnTo;
        if (returnTo != enFunc.enFunc_Default && LobbyManager.GetInstance().roomEnterBody is { } room)
            game.backRoomType = room.roomInfo.roomtype;
        NetworkManager.Request(new CS_CMD_ROOM_BACKLOBBY(), UGUITools.S_NETWORKPAGE);
    }

    /// <summary>Leaves the room if the player says yes to a question.</summary>
    public static void AskToLeave(Phrase question, enFunc returnTo, Enum? title = null) => UIMessageBoxPage.Show(
        enMessageBoxType.enMessageBoxType_OK_CACNEL,
        title ?? enLanguage.KEY_NOTICE_TITLE,
        question,
        () => Leave(returnTo));
}
