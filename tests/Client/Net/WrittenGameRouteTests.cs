/*
 * Feeds hand-written server frames to a client in the lobby and checks what the message hub does
 * with them: what it sends back, which sequence number it stores, which event it raises and which
 * page it takes away. Theory rows hold most of the expectations, game by game. A test starts
 * recording events before it delivers the frame it is about, since only what is raised after
 * subscribing is kept. The stored number and the open pages are reached through shared objects and
 * static calls, so tests seed or open them before the frame arrives.
 */
namespace Lantern.Client.Tests.Net;

/// <summary>Every game's rows of the message hub against game frames written out by hand.</summary>
public sealed class WrittenGameRouteTests
{
    /// <summary>
    /// Each row holds a label, the check as the server writes it and the one frame expected back,
    /// or null where the client must stay silent. The answer carries the number as JSON inside a
    /// JSON string, hence the escaped quotes. The large numbers would reveal a cut to 32 bits:
    /// 8589934593 is twice 2^32 plus 1 and would come back as 1, and 4294967296 is 2^32 and would
    /// come back as 0.
    /// </summary>
    public static TheoryData<string, string, string?> OnlineChecks => new()
    {
        { "Dadu", Frame("8", 12, """{"uniqueId":7}"""), """{"cmd":11,"gameid":"8","subcmd":12,"body":{"privatedata":"{\"uniqueId\":7}"}}""" },
        { "hold'em, past 32 bits", Frame("4", 15, """{"uniqueId":8589934593}"""), """{"cmd":11,"gameid":"4","subcmd":15,"body":{"privatedata":"{\"uniqueId\":8589934593}"}}""" },
        { "AduQ", Frame("10", 12, """{"uniqueId":42}"""), """{"cmd":11,"gameid":"10","subcmd":12,"body":{"privatedata":"{\"uniqueId\":42}"}}""" },
        { "Big2", Frame("14", 15, """{"uniqueId":99}"""), """{"cmd":11,"gameid":"14","subcmd":15,"body":{"privatedata":"{\"uniqueId\":99}"}}""" },
        { "QiuQiu, past 32 bits", Frame("5", 15, """{"uniqueId":4294967296}"""), """{"cmd":11,"gameid":"5","subcmd":15,"body":{"privatedata":"{\"uniqueId\":4294967296}"}}""" },
        { "Gaple answers at its table only", Frame("42", 15, """{"uniqueId":55}"""), null },
        { "7 Poker has no online row", Frame("6", 11, """{"uniqueId":3}"""), null },
        { "slot 17 has none", Frame("17", 9, """{"uniqueId":5}"""), null },
        { "joker poker's row answers nothing", Frame("30", 9, """{"uniqueId":5}"""), null },
        { "slot 25's bet change has no row", Frame("25", 10, "{}"), null },
        { "hold'em's 13 has no row", Frame("4", 13, "{}"), null },
        { "Dadu's 13 is the client's own", Frame("8", 13, """{"logicSeq":11}"""), null },
        { "Sakong has no 13", Frame("11", 13, "{}"), null },
        {
            "Sakong, past 32 bits, is echoed whole", Frame("11", 12, """{"uniqueId":8589934593}"""),
            """{"cmd":11,"gameid":"11","subcmd":12,"body":{"privatedata":"{\"uniqueId\":8589934593}"}}"""
        },
    };

    /// <summary>
    /// The columns are the label, the game, the subcommands in order of arrival, the number each
    /// one carries and the number the lobby must hold after each. The test seeds 10 beforehand. In
    /// the hold'em row, 8, 9 and 10 bring 11, 12 and 13 and leave the 10 in place, then subcommand
    /// 1 brings 14, which is stored. The three arrays of a row need the same length.
    /// </summary>
    public static TheoryData<string, string, int[], int[], int[]> Sequences => new()
    {
        { "hold'em: status and pre-selection leave the number, a deal takes it", "4", [8, 9, 10, 1], [11, 12, 13, 14], [10, 10, 10, 14] },
        { "BandarQ: status and shown card leave it, stop and same game take it", "9", [8, 13, 9, 3], [11, 12, 12, 14], [10, 10, 12, 14] },
        { "7 Poker: call, fold and a saved win take it", "6", [2, 5, 8], [11, 12, 13], [11, 12, 13] },
        { "7 Poker: leaving and a new balance leave it", "6", [13, 15], [30, 31], [10, 10] },
        { "joker poker: the deal takes it, the draw leaves it", "30", [1, 2], [11, 12], [11, 11] },
        { "a gap is raised at once and taken", "4", [1], [20], [20] },
        { "QiuQiu's last tile leaves it", "5", [16], [11], [10] },
        { "Sic Bo's histories and refused bet leave it", "13", [16, 17, 14], [11, 12, 13], [10, 10, 10] },
        { "roulette's refused bet leaves it", "7", [16], [11], [10] },
    };

    /// <summary>
    /// A check that gets its answer must not reach the table as a game message as well. Rows
    /// without an answer prove only that nothing is sent, since some of them, such as Gaple's 15,
    /// do go on to the table.
    /// </summary>
    [Theory]
    [MemberData(nameof(OnlineChecks))]
    public void An_online_check_is_answered_with_its_own_number_where_the_game_has_the_row(string label, string check, string? answer)
    {
        using var player = Player.InLobby().Wait(1);
        var raised = player.RecordEvents();
        player.SentFrames.Clear();

        player.Receive(check);

        // A null answer becomes an empty sequence, so one comparison covers both cases: no cmd 11
        // frame at all, or exactly one with this very text.
        Assert.True((answer is null ? [] : new[] { answer }).SequenceEqual(player.SentFrames.Where(frame => frame.StartsWith("""{"cmd":11""", StringComparison.Ordinal))), label);
        Assert.DoesNotContain(raised, entry => entry.Id == GlobalEventDef.EVENT_CMD_GAME_MSG && answer is not null);
    }

    /// <summary>
    /// The number is read after each frame and not only at the end, because a later frame that
    /// stores its own would hide what an earlier one did.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sequences))]
    public void Only_the_rows_that_carry_the_sequence_number_store_it(string label, string gameId, int[] subcmds, int[] seqs, int[] stored)
    {
        using var player = Player.InLobby().Wait(1);
        var lobby = LobbyManager.GetInstance();
        // Hold'em's deal stores its number, so this sets 10 whichever game the row is about. It
        // comes before the recording starts and so stays out of the list compared at the end.
        player.Receive(Frame("4", 1, """{"logicSeq":10}"""));
        var raised = player.RecordEvents();
        List<int> seen = [];

        for (var i = 0; i < subcmds.Length; i++)
        {
            player.Receive(Frame(gameId, subcmds[i], $$"""{"logicSeq":{{seqs[i]}}}"""));
            seen.Add(lobby.mLogicSeq);
        }

        Assert.True(stored.SequenceEqual(seen), $"{label}: {string.Join(", ", seen)}");
        // Leaving the number alone must not mean dropping the frame: each subcommand still reaches
        // the table once, in order of arrival.
        Assert.Equal(subcmds, raised.Where(entry => entry.Id == GlobalEventDef.EVENT_CMD_GAME_MSG).Select(entry => ((GameMessage)entry.Args!).iCmd));
    }

    /// <summary>
    /// Commands 90, 94, 99 and 100 end in the same event with the same record type. Rounds are
    /// joined with a bar because a round may itself contain commas. An empty list is still an
    /// answer and must raise the event.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":90,"body":{"hisList":[]}}""", "")]
    [InlineData("""{"cmd":90,"body":{"hisList":["3,4,5","1,1,6"]}}""", "3,4,5|1,1,6")]
    [InlineData("""{"cmd":94,"body":{"hisList":["B,P,T","P","B"]}}""", "B,P,T|P|B")]
    [InlineData("""{"cmd":99,"body":{"hisList":["7,2,9"]}}""", "7,2,9")]
    [InlineData("""{"cmd":100,"body":{"hisList":["a","b","c"]}}""", "a|b|c")]
    public void A_tables_history_takes_the_network_page_away_and_keeps_its_order(string answer, string rounds)
    {
        using var player = Player.InLobby().Wait(1);
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive(answer);

        var history = raised.Where(entry => entry.Id == GlobalEventDef.EVENT_CMD_QUERY_HISTORY).Select(entry => entry.Args);
        Assert.Equal(rounds, string.Join('|', Assert.IsType<Protocol.ClientProto.SC_CMD_QUERY_GAMEHISTORY>(Assert.Single(history)).body.hisList));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    /// <summary>
    /// The list can be missing in three ways: no body, a body without the field, or the field set
    /// to null. The network page must still go, while listeners are not handed a record without a
    /// list.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":90}""")]
    [InlineData("""{"cmd":99,"body":{}}""")]
    [InlineData("""{"cmd":100,"body":{"hisList":null}}""")]
    public void A_history_answer_without_its_list_takes_the_network_page_away_and_raises_nothing(string answer)
    {
        using var player = Player.InLobby().Wait(1);
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive(answer);

        Assert.DoesNotContain(raised, entry => entry.Id == GlobalEventDef.EVENT_CMD_QUERY_HISTORY);
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    /// <summary>
    /// The columns are the label, the frame, the page opened beforehand, the number of the one
    /// event expected, the subcommand its message must name or null when that is not checked, and
    /// whether the page is still open afterwards. Event 9 is the game message: QiuQiu's 16 is
    /// expected under that number here and under EVENT_CMD_GAME_MSG in Sequences. The subcommand
    /// reported need not be the one in the frame: slot 22's round detail arrives as 5 and is
    /// reported as 17.
    /// </summary>
    public static TheoryData<string, string, string, int, int?, bool> Raises => new()
    {
        { "roulette's room list", Frame("7", 11, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 29, null, false },
        { "OGLOK's room list", Frame("12", 11, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 31, null, false },
        { "Gaple's room list", Frame("42", 9, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 46, null, false },
        { "slot 19's room list", Frame("19", 7, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 40, null, false },
        { "slot 25's room list leaves the wait page", Frame("25", 7, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 42, null, true },
        { "Sic Bo's room list", Frame("13", 11, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 32, null, false },
        { "slot 17's room list", Frame("17", 7, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 37, null, false },
        { "slot 18's room list", Frame("18", 7, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 38, null, false },
        { "slot 20's room list", Frame("20", 7, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 40, 7, false },
        { "slot 21's room list, on slot 20's event", Frame("21", 7, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 40, null, false },
        { "slot 22's room list", Frame("22", 7, """{"roomList":[]}"""), UGUITools.S_WAITPAGE, 41, null, false },
        { "slot 17's round detail", SingleGame("17", 17), UGUITools.S_NETWORKPAGE, 9, 17, true },
        { "slot 18's round detail is its 19", SingleGame("18", 19), UGUITools.S_NETWORKPAGE, 9, 19, true },
        { "slot 19's round detail", SingleGame("19", 17), UGUITools.S_NETWORKPAGE, 9, 17, true },
        { "slot 22's round detail", SingleGame("22", 5), UGUITools.S_NETWORKPAGE, 9, 17, true },
        { "slot 25's round detail", SingleGame("25", 17), UGUITools.S_NETWORKPAGE, 9, 17, true },
        { "QiuQiu's last tile", Frame("5", 16, """{"logicSeq":11,"chair":2}"""), UGUITools.S_WAITPAGE, 9, 16, true },
        { "Gaple's online check", Frame("42", 15, """{"uniqueId":55}"""), UGUITools.S_WAITPAGE, 9, 15, true },
        { "slot 17's signal", Frame("17", 14, """{"anything":1}"""), UGUITools.S_WAITPAGE, 9, 14, true },
        { "slot 18's signal", Frame("18", 18, "{}"), UGUITools.S_WAITPAGE, 9, 18, true },
        { "Sic Bo's history", Frame("13", 16, "{}"), UGUITools.S_WAITPAGE, 9, 16, true },
        { "Sic Bo's refused bet", Frame("13", 17, """{"errCode":1}"""), UGUITools.S_WAITPAGE, 9, 17, true },
        { "roulette's refused bet", Frame("7", 16, """{"errCode":1}"""), UGUITools.S_WAITPAGE, 9, 16, true },
        { "Sic Bo's rows", Frame("13", 14, "{}"), UGUITools.S_WAITPAGE, 9, 14, true },
        { "joker poker's room log", Frame("30", 20, """{"logs":[]}"""), UGUITools.S_NETWORKPAGE, 9, 20, true },
        { "joker poker's balance takes the network page away", Frame("30", 18, "{}"), UGUITools.S_NETWORKPAGE, 9, 18, false },
        {
            "joker poker's room log from outside",
            """{"cmd":302,"body":{"gameId":"30","subMsgId":20,"subMsg":"{\"logs\":[]}"}}""", UGUITools.S_NETWORKPAGE, 9, 20, false
        },
        {
            "joker poker's round detail",
            """{"cmd":302,"body":{"gameId":"30","subMsgId":21,"subMsg":"{\"detail\":\"x\"}"}}""", UGUITools.S_NETWORKPAGE, 11, null, false
        },
    };

    [Theory]
    [MemberData(nameof(Raises))]
    public void A_games_row_raises_its_event_and_takes_its_page_away(string label, string frame, string page, int eventId, int? iCmd, bool pageStays)
    {
        // A room list's record is the room page's own business; a table's message says which subcommand it came by.
        using var player = Player.InLobby().Wait(1);
        var raised = player.RecordEvents();
        UGUITools.Push(page);

        player.Receive(frame);

        // The frame must raise one event and no other of the recorded ones, so a room list that
        // also went to the table as a game message would fail here.
        var (id, args) = Assert.Single(raised);
        Assert.True(eventId == (int)id, $"{label}: {id}");
        if (iCmd is not null)
            Assert.Equal(iCmd, Assert.IsType<GameMessage>(args).iCmd);
        Assert.Equal(pageStays, UGUITools.IsExist(page));
    }

    /// <summary>
    /// The assertion covers all recorded events, so it is stricter than a look at the game message
    /// alone.
    /// </summary>
    [Fact]
    public void Rows_that_a_game_does_not_have_raise_nothing()
    {
        using var player = Player.InLobby().Wait(1);
        var raised = player.RecordEvents();

        player.Receive(Frame("18", 19, "{}"), Frame("6", 11, """{"uniqueId":3}"""), Frame("8", 13, """{"logicSeq":11}"""), Frame("11", 13, "{}"));
        player.Receive(Frame("6", 10, """{"logicSeq":12}"""), Frame("25", 18, """{"logicSeq":13}"""), Frame("7", 17, "{}"), Frame("99", 1, "{}"));

        Assert.Empty(raised);
    }

    // What reaches a table on the game-message event, subcommand by subcommand: "s" marks a row that records the sequence
    // number, "-" a signal, which carries no record. A subcommand that is not listed reaches no table.
    public static TheoryData<string, string> Tables => new()
    {
        { "4", Betting },
        { "5", Betting + ", 16 SC_SUBS_SHOW_LAST_CARD" },
        {
            "14",
            "1s SC_SUBS_SEND_HAND_CARD, 2s SC_SUBS_NOTICE_BET, 3s SC_SUBS_SEND_BET, 4s SC_SUBS_COMP_CARDS_RES, 5s SC_SUBS_GAME_START, "
            + "6 SC_SUBS_GAME_STATUS, 7s SC_SUBS_WILL_LOBBY, 8s SC_SUBS_WILL_STANDUP, 11s SC_SUBS_CANCEL_AUTOPLAY"
        },
        {
            "42",
            "1 SC_SUBS_SEND_HAND_CARD, 2 SC_SUBS_NOTICE_BET, 3 SC_SUBS_SEND_BET, 4 SC_SUBS_COMP_CARDS_RES, 5 SC_SUBS_GAME_START, "
            + "7 SC_SUBS_WILL_LOBBY, 8 SC_SUBS_WILL_STANDUP, 10 SC_SUBS_QUERY_ROOM_DETAIL, 11 SC_SUBS_CANCEL_AUTOPLAY, 15 SUBS_IS_ONLINE"
        },
        { "8", Banker },
        { "9", Banker + ", 13 SC_SUBS_SHOW_CARD" },
        { "10", Banker + ", 13 SC_SUBS_SHOW_CARD" },
        { "11", Banker },
        { "7", Dealer + ", 13 SC_SUBS_QUERY_HISTORY, " + DealerRows + ", 16 SC_SUBS_BET_ERROR" },

        // OGLOK's ball list has the fields of Sic Bo's ball history.
        { "12", Dealer + ", 13 SC_SUBS_QUERY_BALL_HISTORY, " + DealerRows + ", 16 SC_SUBS_BET_ERROR" },
        { "13", Dealer + ", 13 SC_SUBS_QUERY_HISTORY, " + DealerRows + ", 16 SC_SUBS_QUERY_BALL_HISTORY, 17 SC_SUBS_BET_ERROR" },
        { "6", "1s OpaqueRecord, 2s OpaqueRecord, 3s OpaqueRecord, 4s OpaqueRecord, 5s OpaqueRecord, 6s OpaqueRecord, "
            + "7s OpaqueRecord, 8s OpaqueRecord, 9s OpaqueRecord, 13 OpaqueRecord, 15 OpaqueRecord" },
        {
            "17",
            "1 SC_SUBS_GAME_START, 2 SC_SUBS_GAME_SMALLGAME_START, 3 SC_SUBS_UPDATE_JACKPOT_POOL, 4 SC_SUBS_GAME_START_JACKPOT, "
            + "5 SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON, 6 SC_SUBS_GAME_SMALLGAME_SELECT_DRAGON, 8 SC_SUBS_LEAVE, 10 SC_SUBS_BROAD_CHANGE_BET, "
            + "12 SC_SUBS_GAMBLE_SELECT_START, 13 SC_SUBS_GAMBLE_SELECT, 14 -, 15 SC_SUBS_SET_AUTO_TIMES, 18 SC_SUBS_REFRESH_BALANCE, 19 -"
        },
        { "18", Freeing + ", 17 SC_SUBS_REFRESH_BALANCE, 18 -" },
        { "19", Holding },
        { "20", Holding },
        { "21", "1 OpaqueRecord, 2 OpaqueRecord, 8 OpaqueRecord, 10 OpaqueRecord, 15 OpaqueRecord, 18 OpaqueRecord, 19 -" },
        { "22", Freeing + ", 18 SC_SUBS_REFRESH_BALANCE, 19 -" },
        { "25", "1 OpaqueRecord, 8 OpaqueRecord, 19 OpaqueRecord" },
        {
            "30",
            "1s OpaqueRecord, 2 OpaqueRecord, 8 OpaqueRecord, 12 OpaqueRecord, 13 OpaqueRecord, 14 -, 16 OpaqueRecord, 17 -, "
            + "18 OpaqueRecord, 19 OpaqueRecord, 20 OpaqueRecord"
        },
    };

    /// <summary>
    /// The sweep includes this number. The highest subcommand named in Tables is 20, so 21 to 25
    /// check that nothing unlisted gets through; a row above 25 would go unnoticed until this is
    /// raised.
    /// </summary>
    const int HighestSubcmd = 25;

    /// <summary>
    /// Hold'em's full list, and QiuQiu's apart from its 16. Numbers must ascend, since the test
    /// builds its text by counting upwards, so anything appended has to continue from 14.
    /// Subcommand 15 is absent because the online check is answered and raises no game message.
    /// </summary>
    const string Betting =
        "1s SC_SUBS_SEND_HAND_CARD, 2s SC_SUBS_SEND_PUBLIC_CARDS, 3s SC_SUBS_NOTICE_BET, 4s SC_SUBS_SEND_BET, 5s SC_SUBS_COMP_CARDS_RES, "
        + "6 SC_SUBS_BUY_JACKPOT, 7s SC_SUBS_GAME_START, 8 SC_SUBS_GAME_STATUS, 9 SC_SUBS_PRE_SELECTION, 10 SC_SUBS_UPDATE_PRESELECTION, "
        + "12s SC_SUBS_UPDATE_POTLIST, 14s SC_SUBS_ADD_CHIPS";

    /// <summary>
    /// Shared by games 8, 9, 10 and 11, of which 9 and 10 append their own 13. Subcommand 12 is
    /// absent: OnlineChecks has it as the online check of 8, 10 and 11, which is answered and not
    /// passed on.
    /// </summary>
    const string Banker =
        "1s SC_SUBS_SEND_HAND_CARD, 2s SC_SUBS_SEND_BET, 3s SC_SUBS_WILL_SAME_GAME, 4s SC_SUBS_WILL_LOBBY, 5s SC_SUBS_WILL_STANDUP, "
        + "6s SC_SUBS_COMP_CARDS_RES, 7s SC_SUBS_GAME_START, 8 SC_SUBS_GAME_STATUS, 9s SC_SUBS_GAME_STOP_BET, 10s SC_SUBS_GAME_DEALING, "
        + "11s SC_SUBS_ADD_CHIPS";

    // The dealer tables' deal has the fields of their stop-bet message.
    const string Dealer =
        "1 SC_SUBS_SEND_BET, 2 SC_SUBS_SEND_BET_CONFIRM, 3 SC_SUBS_SEND_BET_UNDO, 4 SC_SUBS_SEND_BET_CLEAR, 5 SC_SUBS_SEND_SAME_GAME, "
        + "6 SC_SUBS_SEND_BET_2X, 7 SC_SUBS_GAME_RESULET, 8 SC_SUBS_GAME_START, 9 SC_SUBS_GAME_STOP_BET, 10 SC_SUBS_GAME_STOP_BET, "
        + "12 SC_SUBS_ROOM_BACKLOBBY";

    /// <summary>
    /// Kept apart from Dealer because subcommand 13 comes between them and its record differs by
    /// game: a ball history for 12, a plain history for 7 and 13.
    /// </summary>
    const string DealerRows = "14 SC_SUBS_QUERY_ROW_HISTORY, 15 SC_SUBS_QUERY_HISTORY_Detail";

    /// <summary>
    /// Stops at 15 because the balance comes by a different subcommand in each game, 17 for game 18
    /// and 18 for game 22, with a signal one higher in both.
    /// </summary>
    const string Freeing =
        "1 SC_SUBS_GAME_START, 2 SC_SUBS_GAME_SMALLGAME_START, 8 SC_SUBS_LEAVE, 10 SC_SUBS_BROAD_CHANGE_BET, 15 SC_SUBS_SET_AUTO_TIMES";

    const string Holding =
        "1 SC_SUBS_GAME_START, 8 SC_SUBS_LEAVE, 10 SC_SUBS_BROAD_CHANGE_BET, 15 SC_SUBS_SET_AUTO_TIMES, 18 SC_SUBS_REFRESH_BALANCE, "
        + "19 SC_SUBS_HOLD_REEL";

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_row_of_a_game_reaches_its_table_with_its_own_record_and_number_and_no_other_subcommand_does(string gameId, string rows)
    {
        using var player = Player.InLobby().Wait(1);
        var lobby = LobbyManager.GetInstance();
        var raised = player.RecordEvents();
        List<string> heard = [];

        for (var subcmd = 0; subcmd <= HighestSubcmd; subcmd++)
        {
            // A number unique to this pass, 1004 for subcommand 4, so that finding it in the lobby
            // afterwards proves that this very frame stored it and not an earlier one.
            var seq = 1000 + subcmd;
            raised.Clear();
            player.Receive(Frame(gameId, subcmd, $$"""{"logicSeq":{{seq}}}"""));
            foreach (var message in raised.Where(entry => entry.Id == GlobalEventDef.EVENT_CMD_GAME_MSG).Select(entry => (GameMessage)entry.Args!))
            {
                Assert.Equal(gameId, message.GameId);
                // Subcommand 1 of game 4 gives "1s SC_SUBS_SEND_HAND_CARD". The "s" is left out
                // when the number was not stored, and a message without a record shows "-" for its
                // type.
                heard.Add($"{message.iCmd}{(lobby.mLogicSeq == seq ? "s" : "")} {message.Record?.GetType().Name ?? "-"}");
            }
        }

        Assert.Equal(rows, string.Join(", ", heard));
    }

    static string Frame(string gameId, int subcmd, string record) => WrittenFrames.Game(gameId, subcmd, record);

    /// <summary>
    /// The inner message is itself JSON in a string. With three dollar signs only triple braces
    /// insert a value, so the single and double braces of the JSON stay literal.
    /// </summary>
    static string SingleGame(string gameId, int subMsgId) =>
        $$$"""{"cmd":302,"body":{"gameId":"{{{gameId}}}","subMsgId":{{{subMsgId}}},"subMsg":"{\"logicSeq\":4}"}}""";
}
