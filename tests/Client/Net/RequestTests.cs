/*
 * Pins the exact text of the frame behind each send method, and the page it leaves on top of the
 * stack. One test runs the whole table of requests against a single player, so the rows share that
 * client's state: the two that change the language stand last, because frames before them carry
 * language 1. Frames are compared as strings, so the order of properties, the form of numbers and
 * the escaping all count. The second test covers a repeated request.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Tests.Net;

public sealed class RequestTests
{
    /// <summary>
    /// Short name for the wait page in the Page column, where an empty string means that no page
    /// may be open.
    /// </summary>
    const string Wait = UGUITools.S_WAITPAGE;
    /// <summary>
    /// A bank record with its three fields empty, as a new bankInfo is written; the deposit and
    /// withdrawal rows expect it too, though they pass no bank.
    /// </summary>
    const string NoBank = """{"bankName":"","accNumber":"","accName":""}""";

    /// <summary>
    /// Each Send is a delegate, so building the table sends nothing. The amounts of 5,000,000,000
    /// lie above the int limit of 2,147,483,647 and show that deposits and take-ins are carried as
    /// wider numbers. Values of -1 and 0 must be written out, not dropped as defaults. The
    /// privatedata of added chips is JSON inside a string, hence its escaped quotes. The long
    /// registration frame is split for reading and joined again by ReplaceLineEndings.
    /// </summary>
    static readonly (Action Send, string Page, string Frame)[] Requests =
    [
        (() => LobbyManager.SendQueryRoomList("4", 3), Wait, """{"cmd":28,"body":{"gameid":"4","roomtype":3}}"""),
        (() => LobbyManager.SendQueryPlayerCountAndJackPot("5", enRoomType.enRoomType_any), "",
            """{"cmd":56,"body":{"gameid":"5","roomtype":-1}}"""),
        (() => LobbyManager.SendQueryQuickSeatInfo("4"), "", """{"cmd":57,"body":{"gameid":"4"}}"""),
        (() => LobbyManager.SendAutoSeat("4", 2, 9, 1), Wait,
            """{"cmd":45,"body":{"gameid":"4","roomType":2,"playerCount":9,"isFast":1}}"""),
        (() => LobbyManager.SendRoomEnter("4", "12", 5_000_000_000), Wait,
            """{"cmd":31,"body":{"gameid":"4","roomid":"12","takeInJetton":5000000000}}"""),
        (() => LobbyManager.SendAddChips("5", 100), "",
            """{"cmd":11,"gameid":"5","subcmd":14,"body":{"privatedata":"{\"addToJetton\":100}"}}"""),
        (() => LobbyManager.SendChat(isEmotion: true, "7"), "", """{"cmd":17,"body":{"content":{"type":3,"tent":"7"}}}"""),
        (() => LobbyManager.SendChat(isEmotion: false, "hi"), "", """{"cmd":17,"body":{"content":{"type":2,"tent":"hi"}}}"""),
        (() => LobbyManager.SendQueryJackpotWinlist("4"), "", """{"cmd":53,"body":{"gameid":"4"}}"""),
        (() => LobbyManager.SendChangeHead("3"), UGUITools.S_NETWORKPAGE, """{"cmd":35,"body":{"headicon":"3"}}"""),
        (() => LobbyManager.SendChangeName("Ann"), Wait, """{"cmd":37,"body":{"nickName":"Ann"}}"""),
        (() => LobbyManager.SendModidyPassword("a", "b"), Wait, """{"cmd":36,"body":{"oldpasswd":"a","newpasswd":"b"}}"""),
        (() => LobbyManager.SendOneMail("t", "m"), Wait, """{"cmd":42,"body":{"title":"t","message":"m"}}"""),
        (() => LobbyManager.SendQueryBank(enQueryBankType.enQueryBankType_WITHDRAW, true, "x"), Wait,
            """{"cmd":58,"body":{"queryType":2,"isLobby":true,"tbcode":"x"}}"""),
        (() => LobbyManager.SendInsertBank(new bankInfo()), Wait, $$$"""{"cmd":62,"body":{"bank":{{{NoBank}}}}}"""),
        (() => LobbyManager.SendDoingDeposit(9, "d"), Wait,
            $$$"""{"cmd":63,"body":{"yourBank":{{{NoBank}}},"transToBan":{{{NoBank}}},"date":"d","depositAmount":9}}"""),
        (() => LobbyManager.SendDoingWithdraw(50_000), Wait,
            $$$"""{"cmd":64,"body":{"bank":{{{NoBank}}},"withdrawAmount":50000,"password":""}}"""),
        (() => LobbyManager.SendQueryTransWl("d", 2), Wait, """{"cmd":70,"body":{"queryDate":"d","hal":2}}"""),
        (() => LobbyManager.SendQueryTransWlNumbergame("d", 2), Wait, """{"cmd":89,"body":{"queryDate":"d","hal":2}}"""),
        (() => LobbyManager.SendQueryRoomList("9", 2), Wait, """{"cmd":28,"body":{"gameid":"9","roomtype":2}}"""),
        (() => LobbyManager.SendAutoSeat("9", 2, -1, -1), Wait,
            """{"cmd":45,"body":{"gameid":"9","roomType":2,"playerCount":-1,"isFast":-1}}"""),
        (() => LobbyManager.SendRoomEnter("9", "9001", 200_000), Wait,
            """{"cmd":31,"body":{"gameid":"9","roomid":"9001","takeInJetton":200000}}"""),
        (() => LobbyManager.SendDoingDeposit(250_000, "2026-12-30"), Wait,
            $$$"""{"cmd":63,"body":{"yourBank":{{{NoBank}}},"transToBan":{{{NoBank}}},"date":"2026-12-30","depositAmount":250000}}"""),
        (() => LobbyManager.SendQueryTransWl("2026-12-01", 2), Wait, """{"cmd":70,"body":{"queryDate":"2026-12-01","hal":2}}"""),
        (() => LobbyManager.SendQueryTransWlNumbergame("2026-12-01", 2), Wait,
            """{"cmd":89,"body":{"queryDate":"2026-12-01","hal":2}}"""),
        (() => LobbyManager.SendDoingDeposit(5_000_000_000, "2026-12-30"), Wait,
            $$$"""{"cmd":63,"body":{"yourBank":{{{NoBank}}},"transToBan":{{{NoBank}}},"date":"2026-12-30","depositAmount":5000000000}}"""),
        (() => LobbyManager.SendDoingWithdraw(0), Wait, $$$"""{"cmd":64,"body":{"bank":{{{NoBank}}},"withdrawAmount":0,"password":""}}"""),
        (() => LobbyManager.SendQueryTransWlNumbergame("2026-12-29", 0), Wait, """{"cmd":89,"body":{"queryDate":"2026-12-29","hal":0}}"""),
        (() => LobbyManager.SendChat(isEmotion: false, "gg \"all\""), "", """{"cmd":17,"body":{"content":{"type":2,"tent":"gg \"all\""}}}"""),
        (() => LobbyManager.SendAddChips("4", 100), "",
            """{"cmd":11,"gameid":"4","subcmd":14,"body":{"privatedata":"{\"addToJetton\":100}"}}"""),
        (() => LobbyManager.SendQueryQuickSeatInfo("5"), "", """{"cmd":57,"body":{"gameid":"5"}}"""),
        (LobbyManager.SendQueryTrans, Wait, """{"cmd":67}"""),
        (LobbyManager.SendQueryTransNumberGame, Wait, """{"cmd":88}"""),
        (LobbyManager.SendQueryBankNameLength, Wait, """{"cmd":71}"""),
        (LobbyManager.SendQueryGameList_Slot, "", """{"cmd":301}"""),
        (LobbyManager.SendQueryJackPot, "", """{"cmd":38}"""),
        (LobbyManager.SendCheckBalance, "", """{"cmd":81}"""),
        (LobbyManager.SendLoginOut, "", """{"cmd":82}"""),
        (LoginManager.SendCurChoseLanguage, "", """{"cmd":102,"language":1}"""),
        (LoginManager.GoToLobby, Wait, """{"cmd":46,"body":{"gameid":"4"}}"""),
        (() => LoginManager.SendRegisterReq("n", "p", "e", "0"), Wait,
            """
            {"cmd":2,"body":{"account":"n","password":"p","email":"e","phone":"0","media":"android","appid":"com.lantern.room",
            "weburl":"","website":true,"language":1,"version":223}}
            """.ReplaceLineEndings("")),
        (() => ChooseLanguage("TH"), "", """{"cmd":102,"language":2}"""),
        (() => ChooseLanguage("IN"), "", """{"cmd":102,"language":3}"""),
    ];

    [Fact]
    public void Each_request_sends_its_frame_behind_its_blocking_page()
    {
        using var player = Player.AtLogin();

        // Assert.All goes through all rows and reports the failures together. Read the first one
        // first: a row that fails does not reach the Close below and leaves its page to the next.
        Assert.All(Requests, request =>
        {
            request.Send();

            // No time passes between Send and this check, so both frame and page must be there
            // when the call returns. Only the last sent frame is read, which spares clearing the
            // list.
            Assert.Equal((request.Frame, request.Page), (player.SentFrames[^1], UGUITools.GetTopStackName()));
            // Empties the stack for the next row; rows that open no page have nothing to close.
            UGUITools.GetTopStackPage?.Close();
        });
    }

    [Fact]
    public void A_request_made_twice_goes_out_twice_behind_one_wait_page()
    {
        using var player = Player.InLobby();
        // Drops the frames of the login, as the whole list is compared below.
        player.SentFrames.Clear();

        LobbyManager.SendRoomEnter("14", "b2-031", 200_000);
        LobbyManager.SendRoomEnter("14", "b2-031", 200_000);

        Assert.Equal(["""{"cmd":31,"body":{"gameid":"14","roomid":"b2-031","takeInJetton":200000}}""", """{"cmd":31,"body":{"gameid":"14","roomid":"b2-031","takeInJetton":200000}}"""], player.SentFrames);
        // The second request finds the wait page open and must not stack another.
        Assert.Single(player.FindAll<UIWaitTipsPage>());
    }

    /// <summary>
    /// The sender takes no argument and reports the language in force, so SetLanguage has to come
    /// first. TH goes out as 2 and IN as 3.
    /// </summary>
    static void ChooseLanguage(string tag)
    {
        LocManager.SetLanguage(tag);
        LoginManager.SendCurChoseLanguage();
    }
}
