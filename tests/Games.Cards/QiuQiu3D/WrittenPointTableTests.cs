/*
 * Feeds the 3D QiuQiu table with messages written out as JSON and checks what the cloth, the model
 * and the sent frames make of them. Enter brings a player into a room built from the shared State
 * text, which a test may first edit by replacing parts of it; Receive then delivers further
 * messages made by Game. The messages to a running table carry the sequence number 51. In most
 * tests the player is ana on chair 2, and waits give the animations time to end before the cloth
 * is read.
 */
using System.Text.Json.Nodes;
using Lantern.Games.Cards.QiuQiu3D;
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu3D;

public class WrittenPointTableTests
{
    static Point3DController Scene(Player player) => player.Find<RootForPointGame>().m_3DController;

    /// <summary>
    /// Counts the tiles on a seat whether they lie face up or face down.
    /// </summary>
    static int Laid(Player player, int chair) => Scene(player).Seats[chair].Cards.Tiles.Count();

    /// <summary>
    /// Turns ana's bet type from 0 to 1, a fold. The stacks are part of the search text to pick out
    /// her record; Replace returns the text unchanged when nothing matches, so a change to State
    /// must be repeated here.
    /// </summary>
    static string AnaFolded(string state) => state.Replace(
        "\"iTurnJetton\":0,\"totalJetton\":50000,\"allPacketJetton\":500000,\"betType\":0",
        "\"iTurnJetton\":0,\"totalJetton\":50000,\"allPacketJetton\":500000,\"betType\":1",
        StringComparison.Ordinal);

    [Fact]
    public void Chips_added_by_a_folded_player_show_the_new_stack_and_leave_the_others_tiles_on_their_seats()
    {
        using var player = Enter(isPointTable: true, state: AnaFolded(State)).Wait(1);
        Assert.Equal((3, 3), (Laid(player, 0), Laid(player, 3)));

        // The message gives the new stack on the table, 80,000, not the amount added to it.
        player.Receive(Game(14, """{"iCharId":2,"addToJetton":80000,"allPacketJetton":470000,"logicSeq":51}""")).Wait(1.5);

        // Model and cloth are checked apart, since the cloth could keep the old stack while the
        // model is already right.
        Assert.Equal(80_000, player.QiuQiu.Table.Seats[2].ShownStack);
        Assert.Equal(80_000, Scene(player).Seats[2].Stack.ShownAmount);
        Assert.Equal((3, 3), (Laid(player, 0), Laid(player, 3)));
        // The line of the history may be written with or without a group separator.
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, line => line.Contains("80,000", StringComparison.Ordinal) || line.Contains("80000", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rejoin_during_the_first_deal_lays_every_playing_seats_three_tiles_at_once()
    {
        using var player = Enter(isPointTable: true, state: State.Replace("\"leftSendCardTime\":0", "\"leftSendCardTime\":1500", StringComparison.Ordinal));

        // There is no wait before this, though 1.5 s of the deal are left: the tiles must be laid
        // by the rejoin itself and not thrown one by one.
        Assert.All(new[] { 0, 2, 3 }, chair => Assert.Equal(3, Laid(player, chair)));
    }

    /// <summary>
    /// A rejoin in the fourth deal, with a second of it left for three players: the peek counts from the server's four steps of 0.25 s
    /// and the landing's 0.5 s, and lasts 8 s more, though only three tiles are left to throw.
    /// </summary>
    [Fact]
    public void A_rejoin_in_the_fourth_deal_counts_the_peek_from_the_deal_time_the_server_leaves()
    {
        // Three edits belong together: the status of the fourth deal, the 1,000 ms left of it, and
        // a fourth tile in the player's hand.
        using var player = Enter(isPointTable: true, state: State
            .Replace("\"gamePlayingStatus\":2", "\"gamePlayingStatus\":4", StringComparison.Ordinal)
            .Replace("\"leftSendCardTime\":0", "\"leftSendCardTime\":1000", StringComparison.Ordinal)
            .Replace("\"holeCards\":[12,34,56]", "\"holeCards\":[12,34,56,11]", StringComparison.Ordinal));

        // The second left of the deal and the 8 s of peek end at 9.0 s, so 8.85 s shows the last
        // second and 9.15 s no countdown.
        Assert.Equal(LocManager.Format(Lantern.Games.Common.Dominoes.enLanguage_Domino.KEY_GAME5_CHECK_CARD_TIME, ("TIME", 1)), player.Wait(8.85).TextOf("PeekCountdown"));
        Assert.False(player.Wait(0.3).Sees("PeekCountdown"));
    }

    [Fact]
    public void A_fold_takes_the_folders_tiles_off_the_seat()
    {
        using var player = Enter(isPointTable: true).Wait(1);

        // Bet type 1 with a count of 0 is the fold of chair 3.
        player.Receive(Game(4, """{"iCharId":3,"betType":1,"betCount":0,"totalJetton":40000,"allPacketJetton":500000,"logicSeq":51}""")).Wait(1.5);

        Assert.Equal(0, Laid(player, 3));
        // The other seat guards against clearing the whole table for one fold.
        Assert.Equal(3, Laid(player, 0));
    }

    /// <summary>The word beside a folded seat's bet, and under a folded chair of a past hand, is the same in every language.</summary>
    [Theory]
    [InlineData("TH")]
    [InlineData("IN")]
    public void A_fold_reads_FOLD_on_the_cloth_and_in_the_history_in_every_language(string language)
    {
        using var player = Enter(isPointTable: true).Wait(1);
        // The language changes after the table is built and before the fold, so the word is
        // written under the new language.
        LocManager.SetLanguage(language);

        player.Receive(Game(4, """{"iCharId":3,"betType":1,"betCount":0,"totalJetton":40000,"allPacketJetton":500000,"logicSeq":51}""")).Wait(1.5);
        // The past hand is drawn by a replay controller of its own that needs no stage or server;
        // chair 1 gets its fold straight from a history record.
        var replay = new Point3DController(5, 0, isReplay: true);
        replay.Seats[1].Info.SetHistoryInfo(new() { bIsSet = true, name = "budi", betState = Lantern.Protocol.TexaspokerProto.enTPBetState.enTPBetState_FOLD });

        Assert.Equal("FOLD", Scene(player).Seats[3].Bet.Caption.Descendants().OfType<Label>().First(label => label.Name == "Word").Text);
        Assert.Equal("FOLD", replay.Seats[1].Info.Descendants().OfType<Label>().First(label => label.Name == "Note").Text);
    }

    /// <summary>The cloth has three pots: what a fourth would hold joins the last, so that the cloth shows every chip in the middle.</summary>
    [Fact]
    public void Four_pots_fill_the_three_pots_of_the_cloth_and_the_last_holds_the_rest()
    {
        using var player = Enter(isPointTable: true).Wait(1);

        // The single entry of potList is the total: 1,000 + 2,000 + 3,000 + 4,000 = 10,000.
        player.Receive(Game(12, """{"potList":[10000],"potShow":[1000,2000,3000,4000],"logicSeq":51}""")).Wait(2);

        // For the model the first two piles and the sum are checked, which leaves open how it
        // splits the rest.
        Assert.Equal([1_000, 2_000], player.QiuQiu.Piles.Amounts.Take(2));
        Assert.Equal(10_000, player.QiuQiu.Piles.Amounts.Sum());
        // The third pot shows 3,000 + 4,000 = 7,000.
        Assert.Equal([1_000, 2_000, 7_000], Scene(player).Pots.Take(3).Select(pot => pot.ShownAmount));
    }

    /// <summary>
    /// Each expected chair is (size − 1) / 2 rounded down: 6 / 2 = 3, 4 / 2 = 2 and 1 / 2 = 0.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(5, 2)]
    [InlineData(2, 0)]
    public void A_watcher_of_the_3D_table_sees_the_rooms_own_chair_in_front(int size, int chair)
    {
        // Ana is taken out of the state because a watcher has no chair, and a chair of the
        // player's own would otherwise come to the front.
        using var player = Enter(isPointTable: true, state: WithChairs(WithoutAna(State), size), isWatching: true, edit: Capacity(size));

        Assert.Equal(chair, player.QiuQiu.Table.BottomChair);
        Assert.Equal(PointLayout.Places[0], Scene(player).Seats[chair].Place);
    }

    [Fact]
    public void A_player_on_chair_2_of_seven_sits_in_front_with_the_next_chair_on_the_right()
    {
        using var player = Enter(isPointTable: true, state: WithChairs(State, 7), edit: Capacity(7));

        // The place is the distance from chair 2 counted round the seven chairs: chair 3 is one
        // on, and chair 1 is six on, which is the last place.
        Assert.Equal([0, 1, 6], new[] { 2, 3, 1 }.Select(chair => PointLayout.Places.ToList().IndexOf(Scene(player).Seats[chair].Place)));
    }

    [Fact]
    public void A_won_pot_writes_the_stack_the_win_and_the_fee_on_the_plate()
    {
        // The pot is raised to 7,000 to agree with the win, and the new stack follows from it:
        // 50,000 + 7,000 − 350 = 56,650.
        using var player = Enter(isPointTable: true, state: State.Replace("\"potList\":[3000],\"potShow\":[3000]", "\"potList\":[7000],\"potShow\":[7000]", StringComparison.Ordinal));
        const string Win = """{"CharId":2,"playerid":"1001","nickName":"ana","directOver":false,"winJetton":7000,"feeJetton":350,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":56650,"allPacketJetton":556650}""";

        // The same record stands among the winners of the pot and in the list of all compared
        // players. The long wait lets the results play through to the writing of the plate.
        player.Receive(Game(5, $$"""
            {"GameResult":[{"CmpPlayerList":[{{Win}}],"WinnerList":[2],"ShowKeyCard":[12,34],"winNoticeType":1}],
             "AllPlayerCmpRes":[{{Win}}],"AllJackpotWinRes":[],"logicSeq":51}
            """)).Wait(9.5);

        // The win is written before the fee is taken off; the fee has its own text.
        Assert.Contains("+7,000", player.Texts);
        Assert.Contains(LocManager.Format(Lantern.Games.Common.Dominoes.enLanguage_Domino.KEY_GAME5_FEE, ("MONEY", "350")), player.Texts);
    }

    [Fact]
    public void The_players_own_card_tells_the_chips_on_the_table_and_the_rest_and_anothers_only_the_table()
    {
        // The stack stands both in the table's state and in the answer to entering, so both are
        // set to 2,500 to keep the two in agreement.
        using var player = Enter(
            isPointTable: true,
            state: State.Replace("\"totalJetton\":50000,\"allPacketJetton\":500000", "\"totalJetton\":2500,\"allPacketJetton\":10000", StringComparison.Ordinal),
            edit: answer => answer.Replace("\"chair\":2,\"sex\":0,\"bReady\":false,\"jetton\":50000", "\"chair\":2,\"sex\":0,\"bReady\":false,\"jetton\":2500", StringComparison.Ordinal));
        var heads = Scene(player).Seats.Select(seat => seat.Info.Head).ToList();

        player.ClickAt(heads[2].CanvasCenter).Wait(0.8);
        Assert.Equal("2,500", player.TextOf("Chips"));
        // The rest is what is not on the table: 10,000 − 2,500 = 7,500.
        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_PROFILE_ALLMONEY_PRE) + "7,500", player.TextOf("ChipsAll"));

        // The first tap closes the player's own card, so that the texts read next come from the
        // card of chair 0.
        player.ClickAt(heads[2].CanvasCenter).Wait(0.8).ClickAt(heads[0].CanvasCenter).Wait(0.8);
        Assert.Equal("60,000", player.TextOf("Chips"));
        Assert.False(player.Sees("ChipsAll"));
    }

    /// <summary>The card closed by a second tap on the head waits 0.1 s before it slides out in 0.4 s, as it waited to slide in.</summary>
    [Fact]
    public void The_card_of_a_head_waits_a_tenth_of_a_second_before_it_slides_out()
    {
        using var player = Enter(isPointTable: true);
        var head = Scene(player).Seats[3].Info.Head.CanvasCenter;
        // By 0.8 s the card has come to rest, so this position serves as the mark for the look
        // below.
        var chips = player.ClickAt(head).Wait(0.8).Find("Chips").CanvasCenter;

        player.ClickAt(head).Wait(0.05);
        Assert.Equal(chips, player.Find("Chips").CanvasCenter);

        // Counted from the closing tap, the looks fall at 0.05, 0.35 and 0.55 s, and the card is
        // gone after 0.1 + 0.4 = 0.5 s.
        Assert.Single(player.Wait(0.3).FindAll<UIGame4ProfilePage>());
        Assert.Empty(player.Wait(0.2).FindAll<UIGame4ProfilePage>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_second_tap_on_a_head_of_the_3D_table_closes_the_card_even_where_the_card_covers_it(int chair)
    {
        using var player = Enter(isPointTable: true);
        var head = Scene(player).Seats[chair].Info.Head.CanvasCenter;

        player.ClickAt(head).Wait(0.8);
        Assert.Single(player.FindAll<UIGame4ProfilePage>());

        // The tap goes to the same point of the canvas as the first, even if the card now lies
        // over the head there.
        player.ClickAt(head).Wait(0.8);
        Assert.Empty(player.FindAll<UIGame4ProfilePage>());
    }

    /// <summary>Taps on the own fourth tile in its wait, after a slide of the cover, so far apart; and the requests to show it.</summary>
    [Theory]
    [InlineData(0, 0, 0.0, 0)]
    [InlineData(0, 1, 0.0, 0)]
    [InlineData(0, 2, 0.3, 1)]
    [InlineData(0, 2, 0.45, 0)]
    [InlineData(200, 1, 0.0, 1)]
    public void Only_a_double_tap_or_a_tap_on_the_opened_tile_asks_once_to_show_it(float slide, int taps, double gap, int shows)
    {
        // The fourth tile, 11, is dealt by a message at once, and the wait below lasts until it
        // can be touched.
        using var player = Enter(isPointTable: true).Receive(Game(1, """{"isFirstTurn":false,"cardList":[12,34,56,11],"logicSeq":51}"""));
        player.WaitFor("FourthTile");
        if (slide > 0)
            player.Drag("FourthTile", new Vector2(slide, 0));
        for (var tap = 0; tap < taps && player.TryClick("FourthTile"); tap++)
            player.Wait(gap);

        player.Wait(3.5);

        // The request to show the tile is subcommand 16 with an empty record, so both are matched.
        Assert.Equal(shows, player.SentGame().Count(sent => sent.Subcmd == 16 && sent.Record.ToJsonString() == "{}"));
        // Without a request the tile must join the hand. The codes are sorted because their order
        // on the seat is not the question here.
        if (shows == 0)
            Assert.Equal([11, 12, 34, 56], Scene(player).Seats[2].Cards.Tiles.Select(tile => tile.Code).Order());
    }

    [Fact]
    public void The_game_hall_asks_for_the_rooms_of_its_own_kind_and_for_no_quick_seats()
    {
        using var player = Player.InLobby(Lantern.Scenes.QiuQiu3D.PointScenes.Setup);
        // Frames sent on the way into the lobby are dropped, so that the search covers the opening
        // of the hall alone.
        player.SentFrames.Clear();

        player.OpenGame("5").Settle();

        var frames = player.SentFrames.Select(frame => JsonNode.Parse(frame)!).ToList();
        // The cast to int? gives null for a frame without a cmd, so such a frame fails to match
        // instead of throwing.
        Assert.Contains(frames, frame => (int?)frame["cmd"] == 28 && frame["body"]!.Is("""{"gameid":"5","roomtype":-8}"""));
        Assert.DoesNotContain(frames, frame => (int?)frame["cmd"] == 57);
    }

    /// <summary>The hall asks for the rooms' player counts every 10 s only once the player has chosen a tab, not for the server's choice.</summary>
    [Fact]
    public void The_game_hall_asks_for_player_counts_only_once_a_tab_is_chosen()
    {
        using var player = Player.InLobby(Lantern.Scenes.QiuQiu3D.PointScenes.Setup).OpenGame("5").Settle();
        player.SentFrames.Clear();

        // In 25 s a count every 10 s would have been asked for at least twice.
        Assert.DoesNotContain(player.Wait(25).SentFrames, frame => frame.Contains("\"cmd\":56", StringComparison.Ordinal));
    }
}
