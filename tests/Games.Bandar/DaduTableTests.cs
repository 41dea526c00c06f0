/*
 * Rebuilds a table from a literal room answer and checks its clocks, stakes page, choices,
 * balances and tips. Table opens the client on that answer, Start begins a game, and Hear delivers
 * further game messages, while sit-downs, stand-ups and reconnections are received as whole
 * frames. The usual room has the player at chair 2 with 30,000 of her 500,000 chips, a Bandar at
 * chair 0 and another player at chair 5. Its count stands at 10, so a start is number 11 and the
 * next message 12, unless a test puts another message first.
 */
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;

namespace Lantern.Games.Bandar.Tests;

/// <summary>A Dadu table rebuilt from a room answer written out in full; a Bandar brings 100,000.</summary>
public class DaduTableTests
{
    static readonly LiteralRoom Dadu = LiteralRoom.Dadu;
    static readonly string Room = Dadu.Room;

    static string Chair(int chair, string id = "", string name = "", long jetton = 0, long all = 0) => LiteralRoom.Chair(chair, id, name, jetton, all);

    static string[] Seats(bool choices = false) => Dadu.Seats(choices);

    /// <summary>
    /// Each argument left out keeps the usual room: phase 0, count 10 and a smallest stake of
    /// 1,000. A given record takes the place of the written one, which lets a test send one that
    /// cannot be read.
    /// </summary>
    static string Answer(string[]? seats = null, int phase = 0, int remain = 0, int sequence = 10, bool reconnect = false, int minGold = 1000, string? record = null) =>
        Dadu.Answer(seats, phase, remain, sequence: sequence, reconnect: reconnect, minGold: minGold, record: record);

    static Player Table(Func<string>? answer = null) => Dadu.Table(answer);

    static Player Hear(Player player, int subcmd, string record) => Dadu.Hear(player, subcmd, record);

    /// <summary>
    /// The waitTime is in milliseconds, and button is the chair of the Bandar, with -1 for none. A
    /// test that has already sent message 11 has to pass a later sequence.
    /// </summary>
    static Player Start(Player player, int waitTime = 10000, int button = 0, int sequence = 11) => Dadu.Start(player, waitTime, button, sequence);

    /// <summary>
    /// The account's coin, kept apart from the balance on the page: after the room answer it is the
    /// whole 500,000, while the balance leaves out what lies at the seat.
    /// </summary>
    static long Coin => LoginManager.GetInstance().mAccountBaseInfo.coin;

    static bool Told(Player player, Enum text) => player.Texts.Contains(LocManager.GetText(text));

    [Fact]
    public void The_room_answer_writes_the_title_the_limits_the_seats_and_the_chips_beyond_the_table()
    {
        using var player = Table();

        Assert.Equal(10, player.Bandar.Sequence.LogicSeq);
        Assert.Equal($"<color=#FFDE00>{Client.Lobby.Rooms.RoomTexts.GetRoomType(3)}</color>    {Room}", player.Find<Label>("RoomTitle").Text.ToString());
        Assert.Contains("1,000", player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Contains("20,000", player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Equal(":77", player.TextOf("GameNumber"));
        Assert.Equal(("400,000", "30,000", "50,000"), (player.TextOf("Seat0/Chips"), player.TextOf("Seat2/Chips"), player.TextOf("Seat5/Chips")));
        // 500,000 in all less the 30,000 at chair 2 leaves 470,000 beyond the table.
        Assert.Equal((2, "470,000", 500_000L), (player.Bandar.Table.MyChair, player.TextOf("Balance"), Coin));
    }

    /// <summary>
    /// Whole seconds are cut off, not rounded, and then held to nine: 8999 gives 8 and 500 gives 0,
    /// while 10000 would give 10 and becomes 9.
    /// </summary>
    [Theory]
    [InlineData(10000, 9)]
    [InlineData(9999, 9)]
    [InlineData(8999, 8)]
    [InlineData(500, 0)]
    public void The_time_to_stake_starts_from_its_whole_seconds_but_no_more_than_nine(int waitTime, int seconds)
    {
        using var player = Start(Table(), waitTime);

        Assert.Equal(seconds, player.Bandar.Table.Stakes.Seconds);
        Assert.Equal(":78", player.TextOf("GameNumber"));
    }

    [Fact]
    public void The_time_to_stake_counts_down_a_second_at_a_time_and_ends_a_second_after_nought()
    {
        using var player = Start(Table(), waitTime: 4000);
        // Takes the value before any time has passed, so the list begins with the full 4.
        List<int> shown = [player.Bandar.Table.Stakes.Seconds];

        // A clock that has stopped is written as -1, which tells the second at nought from the
        // end. Five rounds are enough for 4000 milliseconds; the limit of six only keeps a clock
        // that never stops from holding up the test.
        for (var i = 0; i < 6 && player.Bandar.Table.Stakes.IsRunning; i++)
            shown.Add(player.Wait(1).Bandar.Table.Stakes.IsRunning ? player.Bandar.Table.Stakes.Seconds : -1);

        Assert.Equal([4, 3, 2, 1, 0, -1], shown);
    }

    [Fact]
    public void The_stakes_page_opens_a_second_after_the_start_with_the_seats_chips()
    {
        // With the 0.5 seconds that follow, this brackets the opening: no page at 0.7 seconds, and
        // the page at 1.2.
        using var player = Start(Table()).Wait(0.7);
        Assert.False(player.Sees<BandarStakesPage>());

        player.Wait(0.5);
        Assert.True(player.Sees<BandarStakesPage>());
        Assert.Equal(("30,000", "1,000", "20,000"), (player.TextOf("TableChips"), player.TextOf("MinStake"), player.TextOf("MaxStake")));
    }

    /// <summary>
    /// These names are compared as text in the test below, so a name changed here has to be changed
    /// there as well.
    /// </summary>
    public static TheoryData<string> NoStakes => ["no Bandar", "own Bandar", "same stake", "closed"];

    [Theory]
    [MemberData(nameof(NoStakes))]
    public void No_stakes_page_opens_without_a_Bandar_for_the_Bandar_for_the_same_stake_or_once_the_stakes_are_closed(string reason)
    {
        using var player = Table();
        // The wish for the same stake has to be in place before the game starts, so it takes
        // number 11 and moves the start to 12.
        if (reason == "same stake")
            Hear(player, 3, """{"iCharId":2,"willSameGame":true,"logicSeq":11}""");
        var sequence = reason == "same stake" ? 12 : 11;
        // Chair 2 is the player's own, which makes her the Bandar; the remaining cases have the
        // Bandar at chair 0.
        Start(player, button: reason switch { "no Bandar" => -1, "own Bandar" => 2, _ => 0 }, sequence: sequence).Wait(0.5);
        // Arrives half a second after the start, while the page is still due, and must call it
        // off.
        if (reason == "closed")
            Hear(player, 9, """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[],"waitTime":0,"logicSeq":12}""");

        // Goes well past the second after which the page would open, so that its absence means
        // something.
        player.Wait(1.5);

        Assert.False(player.Sees<BandarStakesPage>());
        Assert.Empty(player.SentGame("8", 2));
        if (reason == "no Bandar")
            Assert.False(player.Bandar.Table.IsPlay);
    }

    // The chips beside the stake are the table chips less the stake; the tip offers what lies beyond the table.
    [Theory]
    [InlineData(500, 900, 470_900, true)]
    [InlineData(500, 1000, 471_000, false)]
    [InlineData(0, 900, 470_900, false)]
    public void The_top_up_tip_opens_when_the_chips_beside_the_stake_fall_below_the_smallest_stake(long bet, long chips, long all, bool offered)
    {
        // The smallest stake is lowered to 500, the amount that the chips beside the stake are
        // measured against.
        using var player = Start(Table(() => Answer(minGold: 500))).Wait(0.3);

        // With a stake of 500, 900 chips leave 400, below the smallest stake, and the tip opens;
        // 1,000 leave exactly 500, which is enough. Chair 5 has a stake of nothing in each case.
        Hear(player, 9, $$$"""{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{"charId":2,"bet":{{{bet}}},"totalJetton":{{{chips}}},"allPacketJetton":{{{all}}}},{"charId":5,"bet":0,"totalJetton":50000,"allPacketJetton":80000}],"waitTime":0,"logicSeq":12}""").Wait(0.6);

        Assert.Equal(offered, player.Sees<BandarTip>());
        // A stake of nothing moves neither the seat nor the balance.
        Assert.Equal(bet > 0 ? all : 500_000, Coin);
        Assert.Equal(bet > 0 ? MoneyConvert.GetThousandsSeparator(chips) : "30,000", player.TextOf("Seat2/Chips"));
        Assert.Equal("50,000", player.TextOf("Seat5/Chips"));
        if (!offered)
            return;

        player.Click("BuyIn").Wait(0.5);
        // Available is the new total less the table chips: 470,900 less 900 gives 470,000.
        Assert.Equal(("470,000", "500", "100,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
    }

    [Fact]
    public void Chips_added_to_the_own_seat_show_beside_the_stake_and_the_rest_beyond_the_table()
    {
        using var player = Start(Table()).Wait(0.3);

        // The chips added are a total that still includes the bet: 511,750 less 10,000 shows
        // 501,750 at the seat. 1,000,000 less 511,750 leaves 488,250 for the balance, and after
        // this message Coin holds that same amount.
        Hear(player, 11, """{"iCharId":2,"bet":10000,"addToJetton":511750,"allPacketJetton":1000000,"logicSeq":12}""").Wait(1);

        Assert.Equal(("501,750", "488,250", 488_250L), (player.TextOf("Seat2/Chips"), player.TextOf("Balance"), Coin));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_shows_the_own_win_at_once_and_a_first_entry_without_dice_tells_of_a_network_problem(bool firstHasDice)
    {
        using var player = Start(Table()).Wait(0.3);
        var dice = firstHasDice ? "2,3" : "";

        // The player's entry comes second, so an entry without dice ahead of it must not keep her
        // win from being found.
        Hear(player, 6, $$$"""{"AllPlayerCmpRes":[{"CharId":5,"playerid":"3003","nickName":"Andi","bet":1000,"winJetton":-1000,"feeJetton":0,"cardType":1,"holeCards":[{{{dice}}}],"totalJetton":49000,"allPacketJetton":79000},{"CharId":2,"playerid":"{{{Frames.OwnId}}}","nickName":"Budi","bet":2000,"winJetton":1900,"feeJetton":100,"cardType":3,"holeCards":[6,6],"totalJetton":31900,"allPacketJetton":501900}],"logicSeq":12}""").Step();

        Assert.True(player.Sees("BigWin"));
        // The total from her entry is taken over within a single step, with no wait for the dice
        // or banners.
        Assert.Equal(501_900, Coin);
        Assert.Equal(!firstHasDice, Told(player, KEY_GAME8BDDADU_NETPROBLEM));
        Assert.False(player.Wait(5.6).Sees("BigWin"));
    }

    [Fact]
    public void A_reconnection_at_the_tables_own_number_changes_nothing_and_one_at_nought_rebuilds_and_says_so()
    {
        using var player = Start(Table()).Wait(1.5);
        Assert.True(player.Sees<BandarStakesPage>());

        // The start has moved the table to 11, so this answer tells it nothing new and the open
        // stakes page survives.
        player.Receive(Answer(sequence: 11, reconnect: true)).Wait(0.2);
        Assert.True(player.Sees<BandarStakesPage>());
        Assert.False(Told(player, enLanguage.KEY_GAME4_REVERT_OVER));

        // A lower number is taken up too: what matters is that it differs from the table's own,
        // and the count then goes on from 0.
        player.Receive(Answer(sequence: 0, reconnect: true)).Wait(0.2);
        Assert.Equal(0, player.Bandar.Sequence.LogicSeq);
        Assert.True(Told(player, enLanguage.KEY_GAME4_REVERT_OVER));
    }

    /// <summary>
    /// An empty record and a broken one are treated alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{not a record")]
    public void A_room_record_that_cannot_be_read_closes_the_buy_page_says_so_and_leaves_the_table(string record)
    {
        // The start changes the game number from 77 to 78, which later shows that the old table
        // was kept and not rebuilt from the answer.
        using var player = Start(Table()).Wait(0.3);
        var profile = player.Bandar.Profile;
        // The buy page is pushed directly, as only its closing matters here and not the way to it.
        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile));
        player.Step();

        player.Receive(Answer(reconnect: true, record: record)).Wait(0.2);

        Assert.False(player.Sees<BandarBuyPage>());
        Assert.True(Told(player, enLanguage.KEY_GAME4_REVERT_OVER));
        // Count, game number and chips are still those from before the answer, although the
        // message of a finished reconnection was shown.
        Assert.Equal((11, ":78", "30,000"), (player.Bandar.Sequence.LogicSeq, player.TextOf("GameNumber"), player.TextOf("Seat2/Chips")));
    }

    /// <summary>
    /// In phase 1 the 12000 milliseconds are held to nine seconds and 7500 gives 7; in phase 2 the
    /// 25000 are kept as 25.
    /// </summary>
    [Theory]
    [InlineData(1, 12000, 9)]
    [InlineData(1, 7500, 7)]
    [InlineData(2, 25000, 25)]
    public void A_rebuild_counts_the_stakes_from_nine_at_most_and_the_dice_from_all_their_seconds(int phase, int remain, int seconds)
    {
        using var player = Table();

        player.Receive(Answer(phase: phase, remain: remain, sequence: 30)).Wait(0.3);

        Assert.Equal(seconds, (phase == 1 ? player.Bandar.Table.Stakes : player.Bandar.Table.Look).Seconds);
        // After a rebuild in phase 1 the page is there within 0.3 seconds, without the second's
        // delay that follows a start.
        Assert.Equal(phase == 1, player.Sees<BandarStakesPage>());
    }

    [Fact]
    public void A_seated_players_back_key_asks_to_stand_up_then_to_leave_then_to_stand_up_again()
    {
        using var player = Table();
        // Keeps the test server from answering these three requests itself, so that the written
        // answers are the ones the table hears and their numbers fit.
        foreach (var subcmd in new[] { 5, 4, 5 })
            player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, subcmd);
        // Drops what was sent while the table was opened; only the requests of the key presses are
        // to be counted.
        player.SentFrames.Clear();

        // Each request waits behind the wait page for its answer.
        player.Key(Key.Escape).Wait(0.3);
        // The answer has to come before the next press, since it ends the wait that the first
        // press began.
        Hear(player, 5, """{"iCharId":2,"willStandUp":true,"logicSeq":11}""").Wait(0.3).Key(Key.Escape).Wait(0.3);
        Hear(player, 4, """{"iCharId":2,"willLobby":true,"logicSeq":12}""").Wait(0.3).Key(Key.Escape).Wait(0.3);

        Assert.Equal([5, 4, 5], player.SentUnder(11).Select(frame => (int)frame["subcmd"]!));
        // The body's privatedata is text that holds JSON, so it is parsed once more before it is
        // compared.
        Frames.AllSame(["""{"betCount":0}""", """{"betCount":0}""", """{"betCount":0}"""], player.SentUnder(11).Select(frame => System.Text.Json.Nodes.JsonNode.Parse((string)frame["body"]!["privatedata"]!)!));
        // The wish to leave is sent as a choice under 11; the client does not ask to leave by a
        // frame of its own under 32.
        Assert.Empty(player.SentUnder(32));
        Assert.True(player.IsAtTable);
    }

    [Fact]
    public void Only_the_players_own_answers_close_the_wait_and_say_what_comes_after_the_game()
    {
        using var player = Table();
        // Puts up the wait page by hand, as no request is made in this test.
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        // Chair 5 is another player's, so this answer must neither close the wait nor speak to the
        // player.
        Hear(player, 4, """{"iCharId":5,"willLobby":true,"logicSeq":11}""").Step();
        Assert.True(player.Sees<UINetworkPage>());
        Assert.False(Told(player, KEY_GAME8BDDADU_BTHTIPS_LOBBY));

        Hear(player, 4, """{"iCharId":2,"willLobby":true,"logicSeq":12}""").Step();
        Assert.False(player.Sees<UINetworkPage>());
        Assert.True(Told(player, KEY_GAME8BDDADU_BTHTIPS_LOBBY));
        Assert.True(player.Bandar.Table.WillLobby);

        Hear(player, 5, """{"iCharId":2,"willStandUp":true,"logicSeq":13}""").Wait(1.2);
        Assert.True(Told(player, KEY_GAME8BDDADU_BTHTIPS_STANDUP));
        // The answer to stand up clears the wish for the lobby, as only the later of these two can
        // hold.
        Assert.Equal((true, false), (player.Bandar.Table.WillStandUp, player.Bandar.Table.WillLobby));

        Hear(player, 3, """{"iCharId":2,"willSameGame":true,"logicSeq":14}""");
        // The same-game wish, taken from message 14, keeps the stakes page closed long past the
        // second at which it would open.
        Start(player, sequence: 15).Wait(1.5);
        Assert.False(player.Sees<BandarStakesPage>());
    }

    [Fact]
    public void A_rebuild_takes_the_choices_that_the_record_holds()
    {
        using var player = Table(() => Answer(Seats(choices: true)));

        // A record may hold all three at once: a rebuild copies each one, whereas a single answer
        // for standing up clears the lobby wish.
        Assert.Equal((true, true, true), (player.Bandar.Table.WillSameGame, player.Bandar.Table.WillLobby, player.Bandar.Table.WillStandUp));
        Assert.Equal(("470,000", 500_000L), (player.TextOf("Balance"), Coin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watcher_who_sits_down_into_the_stakes_is_offered_the_stakes_page_a_second_later_while_they_last(bool closedMeanwhile)
    {
        using var player = Table(() => Answer(Dadu.Watching()));
        Start(player).Wait(0.3);

        // Sits the watcher down 0.3 seconds into the stakes. Her own id in the entry makes chair 3
        // hers, and the page's second runs from this frame and not from the start.
        player.Receive($$$"""{"cmd":29,"body":{"result":true,"chair":3,"member":{"name":"Budi","id":"{{{Frames.OwnId}}}","icon":"3","chair":3,"jetton":30000},"isPlaying":true,"logicSeq":12}}""").Wait(0.5);
        if (closedMeanwhile)
            Hear(player, 9, """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[],"waitTime":0,"logicSeq":13}""");
        Assert.False(player.Sees<BandarStakesPage>());

        // Makes 1.2 seconds since the sit-down, so the page is open unless the closing came in
        // between.
        player.Wait(0.7);

        // The seat and the balance are right in both cases; the closing affects only the stakes
        // page.
        Assert.Equal((3, "470,000", "30,000"), (player.Bandar.Table.MyChair, player.TextOf("Balance"), player.TextOf("Seat3/Chips")));
        Assert.Equal(!closedMeanwhile, player.Sees<BandarStakesPage>());
    }

    [Fact]
    public void A_refused_sit_down_shows_the_failure_and_leaves_the_count_of_messages_alone()
    {
        using var player = Table(() => Answer(Dadu.Watching()));
        player.SentFrames.Clear();

        // The refusal has neither a member nor a logicSeq, so it must be handled before either is
        // needed.
        player.Receive("""{"cmd":29,"body":{"result":false,"chair":-1}}""").Step();

        Assert.True(player.Sees<UIMessageBoxPage>());
        Assert.True(Told(player, enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_CONTENT));
        Assert.Equal((10, -1), (player.Bandar.Sequence.LogicSeq, player.Bandar.Table.MyChair));
        Assert.Empty(player.SentUnder(51));
    }

    /// <summary>
    /// The first case is told because chair 2 is the player's own and 322 is a number; the second
    /// fails on the number and the third on the chair.
    /// </summary>
    [Theory]
    [InlineData(2, "322", true)]
    [InlineData(2, "abc", false)]
    [InlineData(5, "322", false)]
    public void A_stand_up_tells_the_player_its_reason_only_when_it_is_their_own(int chair, string reason, bool told)
    {
        using var player = Table();

        player.Receive($$$"""{"cmd":30,"body":{"result":true,"chair":{{{chair}}},"isSpectator":true,"isPlaying":false,"reason":"{{{reason}}}","logicSeq":11}}""").Step();

        Assert.Equal(chair == 2 ? -1 : 2, player.Bandar.Table.MyChair);
        Assert.Equal(told, Told(player, (enLanguage)322));
        player.Wait(1);
        // The 30,000 from the seat are back in the balance, and the chair she left offers a seat
        // again.
        if (chair == 2)
            Assert.Equal(("500,000", true), (player.TextOf("Balance"), player.Sees("Seat2/SitDown")));
    }

    // A seat counts as a possible Bandar by the mark it sat down with, whatever chips it holds.
    public static TheoryData<long?, bool, long?, string?> TipSeats => new()
    {
        { 400_000, false, 30_000, "bandar" },
        { 400_000, true, 30_000, null },
        { 5_000, true, null, "players" },
        { 400_000, false, null, "bandar" },
        { null, false, null, null },
    };

    /// <summary>
    /// A missing mark is told before missing players: 400,000 without a mark waits for a Bandar,
    /// while a marked seat alone with only 5,000 waits for players. Once a marked seat and a second
    /// player are there the tip is gone, and an empty table shows none.
    /// </summary>
    [Theory]
    [MemberData(nameof(TipSeats))]
    public void The_tip_tells_whether_the_table_waits_for_a_Bandar_or_for_players(long? first, bool marked, long? own, string? tip)
    {
        // Writes all eight chairs: the first and the player's own are empty when their chips are
        // null, and the other six always are.
        string[] Seated() => [
            first is { } chips ? LiteralRoom.Chair(0, "2002", "Sari", chips, 900_000, bandar: marked) : Chair(0), Chair(1),
            own is { } mine ? Chair(2, Frames.OwnId, "Budi", mine, 500_000) : Chair(2), .. Enumerable.Range(3, 5).Select(chair => Chair(chair))];

        using var player = Table(() => Answer(Seated()));

        Assert.Equal(tip is not null, player.Sees("Tip"));
        if (tip is not null)
            Assert.Equal($"BandarDaDu/tip_{tip}", player.Find<Image>("Tip").Source);
    }

    // A watcher's view of a table with these chairs taken, each by a player with chips; the first may be flagged as the Bandar.
    static Player Watching(int taken, bool bandar) => Table(() => Answer(
        [.. Enumerable.Range(0, 8).Select(chair => chair < taken
            ? LiteralRoom.Chair(chair, $"{2002 + chair}", $"P{chair}", 40_000, 90_000, bandar: bandar && chair == 0)
            : Chair(chair))]).Replace("button\\u0022:0", bandar ? "button\\u0022:0" : "button\\u0022:-1", StringComparison.Ordinal));

    [Fact]
    public void The_last_free_chair_before_any_Bandar_goes_only_to_chips_that_reach_the_buy_in()
    {
        using var last = Watching(7, bandar: false);
        using var twoFree = Watching(6, bandar: false);
        using var withBandar = Watching(7, bandar: true);

        // True means that the chips fall short for the last chair: 99,999 is refused, and 100,000
        // is just enough.
        Assert.Equal((true, false), (last.Bandar.BandarEngh(99_999), last.Bandar.BandarEngh(100_000)));
        // Chairs 0 to 6 are taken, so 7 is empty, and a chair number outside the table gives false
        // instead of failing.
        Assert.Equal((true, false, false), (last.Bandar.IsHavePlayer(2), last.Bandar.IsHavePlayer(7), last.Bandar.IsHavePlayer(-2)));
        // With two chairs free a Bandar can still come, so even a single chip is let in.
        Assert.False(twoFree.Bandar.BandarEngh(1));
        // Once a Bandar sits at the table the last chair is no longer held back.
        Assert.False(withBandar.Bandar.BandarEngh(1));
    }
}
