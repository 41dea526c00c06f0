/*
 * Checks how frames received in the lobby become events, pages and changes of state. Each test
 * subscribes to a global event through Hear, delivers a frame, and then looks at what was heard.
 * Where the network page matters, the test pushes it by hand first, since no request of its own
 * has put it up, and afterwards checks that the answer removed it. Broken frames are covered too:
 * they raise no event, yet the network page still goes.
 */
using Lantern.Games.Lottery.Pages;
using Lantern.Protocol.LotteryProto;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The lottery's answers as the lobby hands them on, written out as the server sends them.</summary>
public class WrittenHubTests
{
    /// <summary>
    /// Collects the arguments of an event in the order they are raised. The list fills after it is
    /// returned, so call this before Receive, or the event is missed.
    /// </summary>
    static List<object?> Hear(GlobalEventDef id)
    {
        var heard = new List<object?>();
        GlobalEventNotify.SubscribeEvent(id, heard.Add);
        return heard;
    }

    [Fact]
    public void A_bet_answer_is_handed_on_as_itself_and_leaves_the_lobby_s_counter_alone()
    {
        using var player = LotteryMoves.Lobby();
        var heard = Hear(GlobalEventDef.EVENT_CMD_GAME_MSG);
        // Read before the answer arrives, to be compared with the counter afterwards; the record's
        // own logicSeq of 99 must not reach it.
        var sequence = LobbyManager.GetInstance().mLogicSeq;

        // The privatedata is JSON inside a JSON string, hence the escaped quotes: the frame is
        // read first, then the record in it.
        player.Receive("""{"cmd":11,"gameid":"40","subcmd":1,"body":{"privatedata":"{\"playerid\":\"7\",\"isOk\":true,\"logicSeq\":99,\"betLists\":[],\"strRef\":\"R1\",\"totalJetton\":5}"}}""");

        // Assert.Single also fails on a second event, so the answer must be handed on exactly
        // once, with subcmd as its iCmd.
        var message = Assert.IsType<GameMessage>(Assert.Single(heard));
        Assert.Equal((1, "R1"), (message.iCmd, Assert.IsType<SC_SUBS_SEND_BET>(message.Record).strRef));
        Assert.Equal(sequence, LobbyManager.GetInstance().mLogicSeq);
    }

    [Fact]
    public void A_history_answer_comes_down_with_its_refusal_and_every_ticket_in_order()
    {
        using var player = LotteryMoves.Lobby();
        var heard = Hear(GlobalEventDef.EVENT_CMD_QUERY_HISTORY);
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        // A refusal does not stop the event: isOK false and the error travel with the tickets, so
        // listeners have to look at isOK themselves.
        player.Receive("""{"cmd":106,"countryType":4,"isBetList":true,"betList":[{"strRef":"A"},{"strRef":"B"}],"isOK":false,"error":"x"}""");

        var history = Assert.IsType<EventArgs_GameHistoryLottery>(Assert.Single(heard));
        Assert.Equal((true, 4, false, "x"), (history.isBetList, history.countryType, history.isOK, history.error));
        Assert.Equal(["A", "B"], history.historyList.Select(ticket => ticket.strRef));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    [Fact]
    public void A_detail_of_two_tickets_opens_the_details_of_the_first_and_raises_nothing()
    {
        using var player = LotteryMoves.Lobby();
        var heard = Hear(GlobalEventDef.EVENT_CMD_QUERY_HISTORY);
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        // Both tickets carry one line, so a page that mixed in the second ticket would show two
        // lines instead of one.
        const string Bet = "\"betDetail\":[{\"betType\":1,\"betNumber\":\"1234\",\"betJetton\":1000,\"actualBetJetton\":1000}]";
        player.Receive($$"""{"cmd":111,"countryType":1,"isGameFinish":true,"betList":[{"strRef":"T1",{{Bet}}},{"strRef":"T2",{{Bet}}}],"isOK":true,"error":""}""").Wait(0.5);

        Assert.Single(Assert.Single(player.FindAll<UILotteryDetailsPage>()).Lines);
        Assert.Equal(("Details of Bet", "T1", true), (player.TextOf("BarTitle"), player.TextOf("Title/TextRef"), player.Sees("Winnings")));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        // Command 111 opens its page directly, so the history event that command 106 raises stays
        // silent.
        Assert.Empty(heard);
    }

    [Fact]
    public void A_balance_answer_takes_the_network_page_down_and_a_history_subcommand_raises_nothing()
    {
        using var player = LotteryMoves.Lobby();
        var heard = Hear(GlobalEventDef.EVENT_CMD_GAME_MSG);
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive("""{"cmd":11,"gameid":"40","subcmd":14,"body":{"privatedata":"{\"allPacketJetton\":1000,\"logicSeq\":3}"}}""");
        // The list is checked after both frames, so its single message shows that subcommand 14
        // raised the event and 13 did not.
        player.Receive("""{"cmd":11,"gameid":"40","subcmd":13,"body":{"privatedata":"{}"}}""");

        var message = Assert.IsType<GameMessage>(Assert.Single(heard));
        Assert.Equal((14, 1000L), (message.iCmd, Assert.IsType<SC_SUBS_REFRESH_BALANCE>(message.Record).allPacketJetton));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    // The balance answer takes the network page down before it reads its record, so a record that cannot be read leaves it down.
    [Fact]
    public void A_balance_answer_that_cannot_be_read_takes_the_network_page_down_and_raises_nothing()
    {
        using var player = LotteryMoves.Lobby();
        var heard = Hear(GlobalEventDef.EVENT_CMD_GAME_MSG);
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        // The outer frame is sound JSON and only the text in privatedata fails, so the failure
        // comes after the subcommand is known.
        player.Receive("""{"cmd":11,"gameid":"40","subcmd":14,"body":{"privatedata":"not json"}}""");

        Assert.Empty(heard);
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    [Fact]
    public void A_winning_numbers_answer_that_cannot_be_read_takes_the_network_page_down_and_raises_nothing()
    {
        using var player = LotteryMoves.Lobby();
        var heard = Hear(GlobalEventDef.EVENT_CMD_LOTTERY_WINNER_GAME40);
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        // Here the fault lies in the frame itself, where lists is a text; the network page must go
        // all the same, or it would stay over the lobby.
        player.Receive("""{"cmd":107,"lists":"bad"}""");

        Assert.Empty(heard);
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }
}
