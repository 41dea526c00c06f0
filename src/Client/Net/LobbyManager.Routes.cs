/*
 * Turns each lobby command that the server sends into a call on the hub or an event for the
 * screens. Init walks Routes once and registers every row with NetworkManager, where the frame's
 * command then picks the row. The row's First action, if set, runs before the frame is read; the
 * record then goes to a handler or straight onto the event bus. The router keeps one handler per
 * command, so when two rows share a command the later one replaces the earlier.
 */
using Lantern.Protocol.ClientProto;
using static Lantern.Client.Core.GlobalEventDef;
using static Lantern.Client.Net.LobbyRoute;

namespace Lantern.Client.Net;

// The routing table of the lobby commands. Unless a row says otherwise, an event's argument is the answer record itself.
public sealed partial class LobbyManager
{
    /// <summary>Every lobby command that the hub handles, with those that the games bring.</summary>
    public IEnumerable<LobbyRoute> Routes =>
        [.. RoomRoutes, .. HallRoutes, .. AccountRoutes, .. BankRoutes, .. HistoryRoutes, .. PushRoutes, .. GameRoutes];

    /// <summary>
    /// These rows come last in Routes, so a game's row for a command that the hub also lists would
    /// take the hub's place.
    /// </summary>
    static IEnumerable<LobbyRoute> GameRoutes => GameModules.All.SelectMany(game => game.LobbyRoutes);

    /// <summary>
    /// First runs before the frame is read, so EndSeatRequest and EndReloginWait take effect even
    /// when the answer cannot be parsed. A row holds a single First action: adding Popping to one
    /// of these two would replace theirs, not run both.
    /// </summary>
    LobbyRoute[] RoomRoutes =>
    [
        To<SC_CMD_ROOM_ENTER>(HandRoomEnterEvent) with { First = EndSeatRequest },
        To<SC_CMD_ROOM_BACKLOBBY>(HandBackLobbyEvent).Popping(UGUITools.S_NETWORKPAGE),
        To<SC_CMD_ROOM_SITDOWN>(HandSitDownEvent).Popping(UGUITools.S_NETWORKPAGE),
        To<SC_CMD_ROOM_STANDUP>(HandStandUpEvent).Popping(UGUITools.S_NETWORKPAGE),
        Raising<SC_CMD_ROOM_COUNTDOWN>(EVENT_CMD_ROOM_COUNTDOWN),
        To<SC_CMD_AUTO_SITDOWN>(HandAutoSitdownEvent),
        To<SC_CMD_RECONNECT_LOGIN>(HandReloginEvent) with { First = EndReloginWait },
        To<SC_CMD_KICK_RELOGIN>(HandReloginKick),
    ];

    /// <summary>
    /// Three rows carry SC_SUBS_LOBBY_WORD_7POKER. The first keeps the record's usual command and
    /// the other two are moved with On; without that they would all register under one command and
    /// the last would win.
    /// </summary>
    LobbyRoute[] HallRoutes =>
    [
        Raising<SC_CMD_QUERY_ROOMLIST>(EVENT_CMD_QUERY_ROOMLIST).Popping(UGUITools.S_WAITPAGE),
        Raising<SC_CMD_QUERY_ROOM_PLAYER_COUNT>(EVENT_CMD_PLAYERCOUNT_AND_JACKPOT),
        Raising<SC_SUBS_LEAVE_NUMBERGAME_LOBBY>(EVENT_CMD_LEAVE_ROULETTE_GAME7),
        Raising<SC_CMD_LOBBY_QUERY_SOLTINFO>(EVENT_CMD_QUERY_GAMELIST_SLOT),
        To<SC_CMD_QUICKSEAT_INFO>(HandQuickSeatInfoMsgEvent),
        To<SC_SUBS_LOBBY_WORD_7POKER>(notice => RoomNotice.Raise(notice.word)),
        To<SC_SUBS_LOBBY_WORD_7POKER>(notice => RoomNotice.Raise(notice.word)).On(command.CMD_LOBBY_WORD_BIG2),
        To<SC_SUBS_LOBBY_WORD_7POKER>(ShowNotice).On(command.CMD_LOBBY_WORD_OSTREVAN),
        To<SC_CMD_LOBBY_WORD_GAME>(notice => RoomNotice.Raise(notice.body.word, notice.body.gameId)),
    ];

    /// <summary>
    /// The popped page has to be the one that the request put up. NetworkManager.Request pushes the
    /// wait page unless it is given another, so a changed page name here needs the same change at
    /// the sender.
    /// </summary>
    LobbyRoute[] AccountRoutes =>
    [
        To<SC_CMD_CHECK_BALANCE>(HandCheckBalanceEvent),
        To<SC_CMD_CHANGE_HEAD>(HandChangeHeadEvent).Popping(UGUITools.S_NETWORKPAGE),
        To<SC_CMD_CHANGE_PASSWD>(HandChangePasswordEvent).Popping(UGUITools.S_WAITPAGE),
        To<SC_CMD_CHANGE_NICKNAME>(HandChangeNickNameEvent).Popping(UGUITools.S_WAITPAGE),
        To<SC_SUBS_ADD_CHIPS>(HandleStoreBuyEvent),
        Raising<SC_SUBS_QUERY_MAIL_ISREAD>(EVENT_CMD_QUERY_MAIL_ISREAD),
    ];

    // The bank's pages take down the wait page themselves: one request may bring several answers.
    static LobbyRoute[] BankRoutes =>
    [
        Raising<SC_CMD_QUERY_BANK>(EVENT_CMD_QUEYR_BANK_MSG),
        Raising<SC_CMD_QUERY_BANK_STATUS>(EVENT_CMD_QUEYR_BANK_MSG),
        Raising<SC_CMD_QUERY_BANK_DEPOSIT>(EVENT_CMD_QUEYR_BANK_MSG),
        Raising<SC_CMD_QUERY_BANK_WITHDRAW>(EVENT_CMD_QUEYR_BANK_MSG),
        Raising<SC_CMD_QUERY_BANK_BONUS>(EVENT_CMD_QUEYR_BANK_MSG),
        Raising<SC_CMD_QUERY_BANK_NAME_LENGTH>(EVENT_CMD_QUEYR_BANK_MSG),
        Raising<SC_CMD_INSERT_BANK>(EVENT_CMD_DOING_BANK_MSG),
        Raising<SC_CMD_DOING_BANK_DEPOSIT>(EVENT_CMD_DOING_BANK_MSG),
        Raising<SC_CMD_DOING_BANK_WITHDRAW>(EVENT_CMD_DOING_BANK_MSG),
        Raising<SC_CMD_QUERY_TRANS_ALL>(EVENT_CMD_QUERY_TRANS_MSG),
        Raising<SC_CMD_QUERY_TRANS_WINLOSE>(EVENT_CMD_QUERY_TRANS_MSG),
        Raising<SC_CMD_QUERY_TRANS_ALL>(EVENT_CMD_QUERY_TRANS_MSG_Game7).On(command.CMD_QUERY_TRANS_ALL_NUMBERGAME),
        Raising<SC_CMD_QUERY_TRANS_WINLOSE>(EVENT_CMD_QUERY_TRANS_MSG_Game7).On(command.CMD_QUERY_TRANS_WINLOSE_NUMBERGAME),
        Raising<SC_CMD_BANK_RULE>(EVENT_CMD_QUERY_BANK_RULES),
    ];

    /// <summary>
    /// EVENT_CMD_QUERY_HISTORY is raised with two kinds of argument: the answer record from the
    /// History rows, and an EventArgs_GameHistoryLottery built from the lottery's answer. A
    /// listener must check which one it got.
    /// </summary>
    static LobbyRoute[] HistoryRoutes =>
    [
        History(command.CMD_QUERY_GAMEHISTORY),
        History(command.CMD_QUERY_GAMEHISTORY_POKER7),
        History(command.CMD_QUERY_GAMEHISTORY_BandarDadu),
        History(command.CMD_QUERY_GAMEHISTORY_BandarQ),
        History(command.CMD_QUERY_GAMEHISTORY_SAKONG),
        History(command.CMD_QUERY_GAMEHISTORY_ADUQ),
        To<SC_SUBS_QUERY_LOTTERY_HISTORY>(answer => GlobalEventNotify.SetEvent(EVENT_CMD_QUERY_HISTORY, EventArgs_GameHistoryLottery.Of(answer)))
            .Popping(UGUITools.S_NETWORKPAGE),
        Raising<SC_WIN_NUMBER_LOTTERY>(EVENT_CMD_LOTTERY_WINNER_GAME40).Popping(UGUITools.S_NETWORKPAGE),
        Raising<SC_WIN_WINNER_LOTTERY>(EVENT_CMD_LOTTERY_WINNERPEOP_GAME40).Popping(UGUITools.S_NETWORKPAGE),
        To<SC_CMD_SINGLG_GAME_GLOBAL_MSG>(HandleSingleGameGlobalMSGEvent),
    ];

    LobbyRoute[] PushRoutes =>
    [
        Raising<SC_CMD_CHAT>(EVENT_CMD_SHOW_CHAT),
        To<SC_CMD_MARQUEE_MSG>(marquee => Queue(Broadcasts.FromMarquee(marquee.body))),
        To<SC_CMD_ROLLING_BROADMSG>(line => Queue(Broadcasts.FromRollingLine(line.body.msg))).Popping(UGUITools.S_NETWORKPAGE),
        Raising<SC_CMD_JACKPOT_PUSH>(EVENT_CMD_JACKPOT_PUSH),
        To<SC_CMD_QUERY_JACKPOT>(HandJackpotQueryEvent),
        Raising<SC_CMD_QUERY_JACKPOT_WINLIST>(EVENT_CMD_QUERY_JACKPOT_WINLIST),
        To<SC_CMD_JACKPOT_BUY_FALSE>(_ => GlobalEventNotify.SetEvent(EVENT_CMD_BUY_JACKPOT_FALSE)),
    ];

    /// <summary>
    /// All history commands carry the same record, so On must name the command for each; otherwise
    /// every row would claim the record's usual one. On and Popping each copy the row and change
    /// one property, so their order does not matter.
    /// </summary>
    static LobbyRoute History(command cmd) =>
        Raising<SC_CMD_QUERY_GAMEHISTORY>(EVENT_CMD_QUERY_HISTORY).On(cmd).Popping(UGUITools.S_NETWORKPAGE);

    /// <summary>
    /// Shows the notice in a message box, where the sibling rows pass the same record to
    /// RoomNotice. Empty text opens no box.
    /// </summary>
    static void ShowNotice(SC_SUBS_LOBBY_WORD_7POKER notice)
    {
        if (notice.word.Length > 0)
            GameManager.ShowMessageBox(enLanguage.KEY_NOTICE_TITLE, notice.word);
    }

    /// <summary>
    /// Recasts the answer to a jackpot query as a push record, with jackpot becoming coin, so that
    /// listeners of EVENT_CMD_JACKPOT_PUSH handle asked and unasked figures alike.
    /// </summary>
    static void HandJackpotQueryEvent(SC_CMD_QUERY_JACKPOT answer) =>
        GlobalEventNotify.SetEvent(
            EVENT_CMD_JACKPOT_PUSH, new SC_CMD_JACKPOT_PUSH { body = { name = answer.body.name, coin = answer.body.jackpot } });

    /// <summary>
    /// Unwraps a game's message that travels outside its table, the counterpart of
    /// NetworkManager.SendSingleGameMessage.
    /// </summary>
    static void HandleSingleGameGlobalMSGEvent(SC_CMD_SINGLG_GAME_GLOBAL_MSG message)
    {
        var body = message.body;
        // The game id picks the module and subMsgId its route, which then gets the inner text. If
        // either lookup gives null, the message is dropped without a log entry.
        GameModules.Find(body.gameId)?.SingleGameRoute(body.subMsgId)?.Handle(body.gameId, body.subMsg);
    }

    void HandQuickSeatInfoMsgEvent(SC_CMD_QUICKSEAT_INFO answer)
    {
        // Stored before the event is raised, because the event carries no argument and listeners
        // have to read mQuickSeatInfo.
        mQuickSeatInfo = answer.body;
        GlobalEventNotify.SetEvent(EVENT_CMD_QUERY_QUICKSEAT_INFO);
    }

    /// <summary>
    /// Takes a null entry, which queues nothing, so the marquee and rolling-line rows can pass on a
    /// conversion's result unchecked.
    /// </summary>
    void Queue(BroadcastEntry? entry)
    {
        if (entry is not null)
            msgQueue.Enqueue(entry);
    }
}
