/*
 * Builds one request record per call from the caller's arguments and hands it to NetworkManager,
 * returning nothing to the caller. The outcome arrives later in the answer handlers of this class,
 * so account and room state stay unchanged until then. Two kinds of request first leave something
 * behind for those handlers: room entries and quick seats start the deadline in roomAwaitedUntil,
 * and a password change keeps the new password in mPWD. Both must be set before the request goes
 * out.
 */
using Lantern.Protocol.ClientProto;
using Seats = Lantern.Protocol.TexaspokerProto;

namespace Lantern.Client.Net;

// The requests of the lobby, the bank and the tables. None waits: each answer comes as an event.
public sealed partial class LobbyManager
{
    public static void SendQueryRoomList(string gameId, int roomType) =>
        NetworkManager.Request(new CS_CMD_QUERY_ROOMLIST { body = { gameid = gameId, roomtype = roomType } });

    public static void SendQueryPlayerCountAndJackPot(string gameId, enRoomType roomType) =>
        NetworkManager.Send(new CS_CMD_QUERY_ROOM_PLAYER_COUNT { body = { gameid = gameId, roomtype = (int)roomType } });

    public static void SendQueryQuickSeatInfo(string gameId) =>
        NetworkManager.Send(new CS_CMD_QUICKSEAT_INFO { body = { gameid = gameId } });

    /// <summary>Asks for a quick seat; -1 leaves the table's size or its speed to the server.</summary>
    public static void SendAutoSeat(string gameId, int roomType, int playerCount, int isFast)
    {
        // A refusal ends this wait, but an accepted quick seat does not: it runs on until the
        // room-enter answer comes or WatchRoomEntry finds the time over.
        AwaitRoom();
        NetworkManager.Request(new CS_CMD_AUTO_SITDOWN
        {
            body = { gameid = gameId, roomType = roomType, playerCount = playerCount, isFast = isFast },
        });
    }

    /// <summary>Enters a room; a take-in of -1 returns to a seat that the player still holds.</summary>
    public static void SendRoomEnter(string gameId, string roomId, long takeIn)
    {
        // Started before sending, so that the answer's handler always has a wait to clear; a
        // repeated entry moves the deadline on.
        AwaitRoom();
        NetworkManager.Request(new CS_CMD_ROOM_ENTER { body = { gameid = gameId, roomid = roomId, takeInJetton = takeIn } });
    }

    public static void SendQueryGameList_Slot() => NetworkManager.Send(new CS_CMD_LOBBY_QUERY_SOLTINFO());

    /// <summary>Tops the player's stack at a card or domino table up to an amount.</summary>
    public static void SendAddChips(string gameId, long amount) =>
        NetworkManager.SendGameMessageReq(gameId, Seats.command.SUBS_ADD_CHIPS, new Seats.CS_SUBS_ADD_CHIPS { addToJetton = amount });

    /// <summary>
    /// The flag only selects the content's type; the text itself travels unchanged in tent either
    /// way.
    /// </summary>
    public static void SendChat(bool isEmotion, string content) =>
        NetworkManager.Send(new CS_CMD_CHAT
        {
            body = { content = { type = isEmotion ? enChatType.enChatType_Image : enChatType.enChatType_Text, tent = content } },
        });

    public static void SendQueryJackPot() => NetworkManager.Send(new CS_CMD_QUERY_JACKPOT());

    public static void SendQueryJackpotWinlist(string gameId) =>
        NetworkManager.Send(new CS_CMD_QUERY_JACKPOT_WINLIST { body = { gameid = gameId } });

    /// <summary>
    /// The answer replaces the player's coins and sets IsBalanceNewerThanRoom, which stays set
    /// until the next room is entered.
    /// </summary>
    public static void SendCheckBalance() => NetworkManager.Send(new CS_CMD_CHECK_BALANCE());

    public static void SendLoginOut() => NetworkManager.Send(new CS_CMD_LOGIN_OUT());

    public static void SendChangeHead(string headIcon) =>
        NetworkManager.Request(new CS_CMD_CHANGE_HEAD { body = { headicon = headIcon } }, UGUITools.S_NETWORKPAGE);

    /// <summary>
    /// The shown name changes only when the answer accepts it; a refusal brings up the tip that the
    /// nickname exists.
    /// </summary>
    public static void SendChangeName(string name) => NetworkManager.Request(new CS_CMD_CHANGE_NICKNAME { body = { nickName = name } });

    public static void SendModidyPassword(string oldPassword, string newPassword)
    {
        // HandChangePasswordEvent takes this value and empties the field, whatever the result.
        // After a success it updates the remembered login, if that is for the same account.
        GetInstance().mPWD = newPassword;
        NetworkManager.Request(new CS_CMD_CHANGE_PASSWD { body = { oldpasswd = oldPassword, newpasswd = newPassword } });
    }

    /// <summary>Asks whether unread mail waits; a build with the chip store has no mail.</summary>
    public static void SendQueryMailRead()
    {
        // With the store shown nothing is sent, so a caller must not count on an answer.
        if (!LoginManager.GetInstance().IsShowStore)
            NetworkManager.Send(new CS_SUBS_QUERY_MAIL_ISREAD());
    }

    public static void SendOneMail(string title, string message) =>
        NetworkManager.Request(new CS_CMD_SEND_MAIL { body = { title = title, message = message } });

    public static void SendQueryBank(enQueryBankType queryType, bool isLobby, string tbcode) =>
        NetworkManager.Request(new CS_CMD_QUERY_BANK { body = { queryType = queryType, isLobby = isLobby, tbcode = tbcode } });

    public static void SendQueryBankNameLength() => NetworkManager.Request(new CS_CMD_QUERY_BANK_NAME_LENGTH());

    public static void SendInsertBank(bankInfo bank) => NetworkManager.Request(new CS_CMD_INSERT_BANK { body = { bank = bank } });

    public static void SendDoingDeposit(long amount, string date) =>
        NetworkManager.Request(new CS_CMD_DOING_BANK_DEPOSIT { body = { date = date, depositAmount = amount } });

    public static void SendDoingWithdraw(long amount) =>
        NetworkManager.Request(new CS_CMD_DOING_BANK_WITHDRAW { body = { withdrawAmount = amount } });

    public static void SendQueryTrans() => NetworkManager.Request(new CS_CMD_QUERY_TRANS_ALL());

    /// <summary>
    /// Shares its record with SendQueryTrans; only the cmd set here tells the two queries apart.
    /// </summary>
    public static void SendQueryTransNumberGame() =>
        NetworkManager.Request(new CS_CMD_QUERY_TRANS_ALL { cmd = command.CMD_QUERY_TRANS_ALL_NUMBERGAME });

    public static void SendQueryTransWl(string date, int page) => QueryWinLose(command.CMD_QUERY_TRANS_WINLOSE, date, page);

    public static void SendQueryTransWlNumbergame(string date, int page) =>
        QueryWinLose(command.CMD_QUERY_TRANS_WINLOSE_NUMBERGAME, date, page);

    /// <summary>
    /// Both win and lose queries carry the same body, with the page in hal: page 2 goes out as hal
    /// = 2.
    /// </summary>
    static void QueryWinLose(command cmd, string date, int page) =>
        NetworkManager.Request(new CS_CMD_QUERY_TRANS_WINLOSE { cmd = cmd, body = { queryDate = date, hal = page } });
}
