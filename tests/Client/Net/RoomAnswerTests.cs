/*
 * Plays the server's answers about rooms and seats to a client and checks the global events
 * raised, the blocking pages that go or stay, and the tips shown. RecordEvents starts before the
 * frames arrive, and its list keeps id and arguments in the order raised. Where a test pushes a
 * wait or network page itself, looking for it afterwards tells whether the answer closes it.
 * Refusals and room lists take their page away, while countdowns, notices and quick seat offers
 * leave it alone.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Tests.Net;

// The hub's answers about rooms and seats, in the server's words.
public sealed class RoomAnswerTests
{
    /// <summary>
    /// A numeric errmsg is the id of a text; other words are shown as they come.
    /// </summary>
    [Theory]
    [InlineData("305", 305, "")]
    [InlineData("Table full", 0, "Table full")]
    public void A_refused_entry_is_a_tip_and_the_player_stays_in_the_lobby(string errmsg, int textId, string words)
    {
        using var player = Player.InLobby().Unhear(_ => true);
        var raised = player.RecordEvents();
        LobbyManager.SendRoomEnter("9", "9001", 200_000);

        player.Receive($$$"""{"cmd":31,"body":{"result":false,"errmsg":"{{{errmsg}}}"}}""");

        Assert.Equal(textId > 0 ? LocManager.GetText((enLanguage)textId) : words, player.Tip());
        // A refusal too is raised as the sit-down event, and just once.
        Assert.Equal([GlobalEventDef.EVENT_CMD_ROOM_SITDOWN], raised.Select(entry => entry.Id));
        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE) || UGUITools.IsExist(UGUITools.S_NETWORKPAGE) || player.Sees("Message"));
        // With roomEnterBody null, no room is kept as entered.
        Assert.Equal((CStateLobby.s_stateName, null), (CStateMachine.s_curruntStateName, LobbyManager.GetInstance().roomEnterBody));
        Assert.False(player.Wait(1.2).Sees("Tip"));
    }

    [Fact]
    public void A_leave_takes_the_balance_and_the_lobby_tells_its_reason_once()
    {
        using var player = Wiretap.AtTable();

        // The balance must end equal to the jetton sent here, 450,000.
        player.Receive("""{"cmd":32,"body":{"result":true,"jetton":450000,"reason":"12"}}""").WaitUntil(() => Phase.IsLobby);

        Assert.Equal(450_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.Equal(LocManager.GetText((enLanguage)12), player.Tip());
        // A second and a half outlasts the tip, so one still visible would be a repeat.
        Assert.False(player.Wait(1.5).Sees("Tip"));
    }

    [Fact]
    public void A_refused_sit_down_is_chair_minus_one_and_a_granted_one_carries_its_member()
    {
        using var player = Wiretap.AtTable();
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        // The refusal names chair 3 as well, yet must reach listeners as chair -1 with an empty
        // member name.
        player.Receive(
            """{"cmd":29,"body":{"result":false,"chair":3}}""",
            """
            {"cmd":29,"body":{"result":true,"chair":3,"member":{"name":"Bob","id":"2002","ip":"","chair":3,"bReady":false,"icon":"4","sex":1,
            "jetton":90000},"isPlaying":false,"logicSeq":8}}
            """.ReplaceLineEndings(""));

        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        Assert.Equal(
            [GlobalEventDef.EVENT_CMD_UPDATE_SITDOWN, GlobalEventDef.EVENT_CMD_ROOM_SITDOWN, GlobalEventDef.EVENT_CMD_UPDATE_SITDOWN,
                GlobalEventDef.EVENT_CMD_ROOM_SITDOWN],
            raised.Select(entry => entry.Id));
        // Four events are raised, two for each frame, but only two carry the answer; OfType passes
        // over the others.
        var seats = raised.Select(entry => entry.Args).OfType<SC_CMD_ROOM_SITDOWN>().ToList();
        Assert.Equal([(-1, ""), (3, "Bob")], seats.Select(seat => (seat.body.chair, seat.body.member.name)));
    }

    [Fact]
    public void A_refused_quick_seat_is_a_tip_and_a_granted_one_waits_for_the_entry()
    {
        using var player = Player.InLobby().Unhear(_ => true);
        LobbyManager.SendAutoSeat("9", 2, -1, -1);

        player.Receive("""{"cmd":45,"body":{"gameid":"9","result":false,"reason":"12"}}""");

        Assert.Equal(LocManager.GetText((enLanguage)12), player.Tip());
        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        // Lets the first tip run out, so that the check after the granted answer can only see a
        // new one.
        player.Wait(1.5);
        LobbyManager.SendAutoSeat("9", 2, -1, -1);
        player.Receive("""{"cmd":45,"body":{"gameid":"9","result":true,"reason":""}}""");
        Assert.False(player.Sees("Tip"));
        // The grant alone does not change the state; the player is still in the lobby until an
        // entry follows.
        Assert.Equal(CStateLobby.s_stateName, CStateMachine.s_curruntStateName);
    }

    [Fact]
    public void A_countdown_is_raised_as_it_comes_and_pops_no_page()
    {
        using var player = Wiretap.AtTable();
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive("""{"cmd":33,"body":{"isCancel":false,"time":5,"logicSeq":9}}""");

        var countdown = Assert.IsType<SC_CMD_ROOM_COUNTDOWN>(Assert.Single(raised).Args);
        Assert.Equal((GlobalEventDef.EVENT_CMD_ROOM_COUNTDOWN, false, 5, 9), (raised[0].Id, countdown.body.isCancel, countdown.body.time, countdown.body.logicSeq));
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    [Fact]
    public void A_room_list_takes_the_wait_page_away_first_and_is_raised_with_or_without_it()
    {
        const string List = """
            {"cmd":28,"body":{"gameid":"9","roomType":2,"roomList":{"roomId":"9001","maxMemberRoomId":[],"minMemberNot2":"","fastRoom":"",
            "minMax":[{"min":10000,"max":200000,"room":"9001"}],"blind":[]},"playerCount":{"startRoomId":"9001","count":"5"},
            "haveJackpot":false,"jackpotName":"","jackpotCoin":0,"allCoin":0,"willShowMessage":""}}
            """;
        using var player = Player.InLobby().Unhear(_ => true);
        var raised = player.RecordEvents();
        LobbyManager.SendQueryRoomList("9", 2);

        player.Receive(List.ReplaceLineEndings(""));
        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        // No wait page is open this time, and the list must be raised all the same.
        player.Receive(List.ReplaceLineEndings(""));
        UGUITools.Push(UGUITools.S_WAITPAGE);
        // Without a body the answer still closes the wait page but raises nothing, which is why
        // three frames give two events below.
        player.Receive("""{"cmd":28}""");

        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.Equal([GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST], raised.Select(entry => entry.Id));
        Assert.Equal("9001", Assert.IsType<SC_CMD_QUERY_ROOMLIST>(raised[1].Args).body.roomList.roomId);
    }

    [Fact]
    public void Quick_seat_answers_keep_the_last_and_pop_no_page()
    {
        using var player = Player.InLobby().Unhear(_ => true);
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_WAITPAGE);

        player.Receive(
            """{"cmd":57,"body":{"openThings":[{"roomType":2,"maxPlayer":5,"isFast":false}]}}""",
            """{"cmd":57,"body":{"openThings":[{"roomType":3,"maxPlayer":7,"isFast":true},{"roomType":4,"maxPlayer":7,"isFast":false}]}}""");

        // The event carries no arguments: the offers are read from mQuickSeatInfo, which each
        // answer replaces. After room type 2, and then 3 with 4, it holds only 3 and 4.
        Assert.Equal([(GlobalEventDef.EVENT_CMD_QUERY_QUICKSEAT_INFO, null), (GlobalEventDef.EVENT_CMD_QUERY_QUICKSEAT_INFO, null)], raised);
        Assert.Equal([3, 4], LobbyManager.GetInstance().mQuickSeatInfo!.openThings.Select(offer => offer.roomType));
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
    }

    /// <summary>
    /// Two commands lead to one event. The second has its word beside cmd, not in a body, and no
    /// game id, which is passed on as an empty string.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":109,"body":{"gameId":"40","word":"Draw at 20:00"}}""", "Draw at 20:00", "40")]
    [InlineData("""{"cmd":93,"word":"Bonus week"}""", "Bonus week", "")]
    public void A_room_notice_is_raised_with_its_words_and_pops_nothing(string notice, string word, string gameId)
    {
        using var player = Player.InLobby().Unhear(_ => true);
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_WAITPAGE);

        player.Receive(notice);

        var (id, args) = Assert.Single(raised);
        // This holds only if RoomNotice compares by value, since the expected one is a new
        // instance.
        Assert.Equal((GlobalEventDef.EVENT_CMD_QUERY_LOBBY_WORD_7POKER, new RoomNotice(word, gameId)), (id, args));
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.False(player.Sees("Message"));
    }

    [Fact]
    public void The_slot_halls_list_is_raised_as_it_comes_also_when_empty_and_pops_nothing()
    {
        using var player = Player.InLobby().Unhear(_ => true);
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_WAITPAGE);

        // The empty list comes first and must be raised too, not skipped as nothing to show.
        player.Receive(
            """{"cmd":301,"body":{"soltList":[]}}""",
            """{"cmd":301,"body":{"soltList":[{"gameId":"17","playerCnt":12,"privateData":"{\"jp1\":150000,\"jp2\":3000000}"},{"gameId":"21","playerCnt":0,"privateData":""}]}}""");

        var lists = raised.Where(entry => entry.Id == GlobalEventDef.EVENT_CMD_QUERY_GAMELIST_SLOT)
            .Select(entry => ((SC_CMD_LOBBY_QUERY_SOLTINFO)entry.Args!).body.soltList).ToList();
        Assert.Equal(2, lists.Count);
        Assert.Empty(lists[0]);
        // The privateData stays text: one level of escaping is removed, but the JSON inside it is
        // not parsed.
        Assert.Equal(
            [("17", 12, """{"jp1":150000,"jp2":3000000}"""), ("21", 0, "")],
            lists[1].Select(machine => (machine.gameId, machine.playerCnt, machine.privateData)));
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
    }
}
