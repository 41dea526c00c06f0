/*
 * Plays the QiuQiu table through a simulated player and server and checks what the client shows,
 * from antes, pots and turns to results, jackpot stakes and seating. A test starts from a prepared
 * scene or a watched room, then clicks, pushes a server message or lets the hand run, and reads
 * the outcome from the table model, the seat plates or the visible texts. Waits are part of the
 * checks, because many outcomes appear only after an animation. Pushed messages carry the server
 * table's current sequence number. A few tests call the chip level and move log helpers directly,
 * without a player.
 */
using System.Globalization;
using System.Text.Json;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Betting;
using Lantern.Scenes.QiuQiu;
using static Lantern.Scenes.Betting.BettingMoves;
using static Lantern.Scenes.QiuQiu.QiuQiuMoves;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class TableTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_rebuild_at_any_message_gives_the_unbroken_table(int seed)
    {
        // The second client enters the same room beside the first, so both draw one server table.
        // The seed fixes the server's random choices, which makes a failing message number
        // repeatable.
        using var unbroken = Watch(SevenSeats, Bots(0, 2, 3, 5, 6), new PlayerSetup { Server = options => options with { Seed = seed } });
        var rebuilt = Player.InLobby(new PlayerSetup { Account = "budi", Beside = unbroken }).EnterRoom("5", unbroken.ServerTable.Id);
        var table = unbroken.ServerTable;
        (table.UnscriptedMove, table.IsHeld) = (null, false);

        // Each round waits for the server's sequence number to change, lets the first client take
        // three steps, then makes the second rebuild from scratch. The two are compared only while
        // a hand exists, but the rebuild happens on every round, between hands too.
        for (var message = 0; message < 70; message++)
        {
            var seq = table.Seq;
            unbroken.WaitUntil(() => table.Seq != seq).Step(3);
            rebuilt.Resync();
            if (table.Hand is not null)
                Assert.Equal(State(unbroken.QiuQiu), State(rebuilt.QiuQiu));
        }

        // Serialising to text compares the nested seats and tiles by value; comparing the
        // anonymous objects directly would compare their sequences by reference. A field left out
        // here can differ between the clients without failing the test.
        static string State(QiuQiuRoot root) => JsonSerializer.Serialize(new
        {
            Seats = root.Table.Seats.Select(seat => new { seat.Stack, seat.Bet, seat.IsLive, Tiles = root.Tiles.TilesOf(seat) }),
            root.Piles.Amounts,
            root.Table.Turn?.Chair,
        });
    }

    [Fact]
    public void Everyone_antes_under_one_line_of_the_log_and_nothing_is_chosen_in_advance_yet()
    {
        using var player = QiuQiuScenes.Dealt().Wait(1);

        // Only playing seats are checked, since the others have no ante to show. The log check
        // needs exactly one matching line, so one line per seat would fail.
        Assert.All(player.QiuQiu.Table.Seats.Where(seat => seat.mIsPlaying), seat => Assert.Equal(50, seat.Bet));
        Assert.Single(player.QiuQiu.Table.Moves.Lines, "Everyone antes 50");
        Assert.False(player.Sees("UserBar"));
    }

    [Fact]
    public void A_short_stack_antes_all_it_has_and_the_log_still_gives_the_ante()
    {
        // Chair 0 holds 20 against an ante of 50, so it bets 20 while chairs 1, 2 and the player
        // in chair 3 bet 50. The expected list is in chair order.
        using var player = Watch(SevenSeats, [(0, 20), .. Bots(1, 2)]).Sit(chair: 3).Deal().Wait(1);

        Assert.Equal([20, 50, 50, 50], player.QiuQiu.Table.Seats.Where(seat => seat.mIsPlaying).Select(seat => seat.Bet));
        Assert.Single(player.QiuQiu.Table.Moves.Lines, "Everyone antes 50");
    }

    /// <summary>
    /// At most three piles show: with 100, 200, 300 and 400 the last two merge into 300 + 400 =
    /// 700. The five billion row does not fit in an int, so amounts must stay long. With an empty
    /// potShow the piles hold 250, not the 999 of potList.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 100, 200 }, 300, new long[] { 100, 200 })]
    [InlineData(new long[] { 100, 200, 300, 400 }, 1_000, new long[] { 100, 200, 700 })]
    [InlineData(new long[] { 5_000_000_000 }, 5_000_000_000, new long[] { 5_000_000_000 })]
    [InlineData(new long[] { }, 999, new long[] { 250 })]
    public void New_chips_join_the_last_pile_when_all_are_open(long[] potShow, long total, long[] piles)
    {
        using var player = QiuQiuScenes.Dealing();
        var pots = new SC_SUBS_UPDATE_POTLIST { potList = [total], potShow = potShow, logicSeq = player.ServerTable.Seq };

        player.PushMessage(command.SUBS_UPDATE_POTLIST, pots).Wait(1.3);

        Assert.Equal(piles, player.Find<PotDisplay>().Piles);
        // The pot text is the sum of the piles padded to nine digits, so 300 reads 000000300,
        // while five billion has ten digits and is written in full.
        Assert.Equal($"{piles.Sum():000000000}", player.TextOf("Pot"));
    }

    /// <summary>
    /// With a greatest take-in of 1,000 the steps lie at a quarter and a half, and they close on
    /// different sides: 250 already belongs to level 2, while 500 is still level 2 and 501 starts
    /// level 3. The chip count grows within a level and drops back to 6 when the next begins.
    /// </summary>
    [Theory]
    [InlineData(249, 1, 8)]
    [InlineData(250, 2, 6)]
    [InlineData(500, 2, 8)]
    [InlineData(501, 3, 6)]
    public void A_pile_takes_its_level_from_the_greatest_take_in(long amount, int level, int chips) =>
        Assert.Equal((level, chips), (ChipLevels.GetTargetChipsLevel(amount, 1_000), ChipLevels.ChipsShown(amount, 1_000)));

    /// <summary>
    /// Type 1 prints the points as a pair, also for a hand of only two tiles. Type 9 keeps the name
    /// but leaves the points blank. Type 0 or an empty tile list gives null, which means no line at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 30, 12, 44, 5 }, "  Mali : 6/3")]
    [InlineData(1, new[] { 63, 41 }, "  Mali : 4/0")]
    [InlineData(9, new[] { 30, 12, 44, 5 }, "  Mali : ")]
    [InlineData(0, new[] { 30, 12, 44, 5 }, null)]
    [InlineData(1, new int[0], null)]
    public void The_move_log_gives_each_compared_hand_its_points_and_skips_a_hand_without_tiles_or_type(int cardType, int[] tiles, string? line) =>
        Assert.Equal(line, HandNames.HandLine("Mali", tiles, cardType));

    [Fact]
    public void A_message_during_the_banner_keeps_the_final_stacks_and_the_hand_lines()
    {
        using var player = QiuQiuResultScenes.SevenAllIn().Wait(2);
        var root = player.Find<UIGame5Root>();
        Assert.True(player.Sees<VersusBanner>());

        // The notice arrives two seconds into the result, while the banner is up. No wait follows
        // it, so the banner must be gone and the final stack and log lines in place as soon as the
        // message is handled, without the rest of the animation.
        player.PushMessage(command.SUBS_NOTICE_BET, new SC_SUBS_NOTICE_BET { iCharId = 99, logicSeq = player.ServerTable.Seq });

        Assert.False(player.Sees<VersusBanner>());
        var winner = player.ServerTable.Status(player.Account).chairStatusList.Single(chair => chair.charId == 1);
        Assert.Equal(winner.totalJetton, root.mGamePlayerList[1].Plate.Chips);
        Assert.Contains("  Mali : 9/4", root.Table.Moves.Lines);
    }

    [Fact]
    public void A_turn_shorter_than_a_second_is_still_counted_in_milliseconds()
    {
        using var player = QiuQiuScenes.FacingABet();

        // Despite its name, remaindSec is taken here as milliseconds: 800 must become a turn of
        // 800 ms, neither rounded down to nothing nor multiplied by 1,000.
        player.PushMessage(command.SUBS_NOTICE_BET, new SC_SUBS_NOTICE_BET { iCharId = 1, remaindSec = 800, logicSeq = player.ServerTable.Seq });

        var turn = Assert.IsType<Turn>(player.QiuQiu.Table.Turn);
        Assert.Equal((1, 800), (turn.Chair, turn.TotalMs));
    }

    [Fact]
    public void With_a_short_balance_only_the_ticked_stake_is_sent_and_any_other_shows_the_tip()
    {
        // Level 2 is ticked while the balance still covers it; the balance is cut to 400 only
        // afterwards. Cutting it first would change which rule the first click meets.
        using var player = QiuQiuScenes.Seated().Click("JackpotLevel2").Wait(0.5);
        LoginManager.GetInstance().mAccountBaseInfo.coin = 400;

        player.Click("JackpotLevel1").Wait(0.3);
        Assert.Contains(LocManager.GetText(enLanguage_Domino.KEY_GAME5_BUY_JACKPOT_TIPS_0), player.Texts);
        // Level 3 sends nothing, but a second click on the ticked level 2 does. That makes two
        // sends of 1,000, the first ticking the stake and the second clearing it, so Chosen ends
        // at 0.
        player.Wait(1.5).Click("JackpotLevel3").Wait(0.3).Click("JackpotLevel2").Wait(0.5);

        Assert.Equal([1_000, 1_000], player.Sent<CS_SUBS_BUY_JACKPOT>().Select(buy => buy.jackpotVal));
        Assert.Equal(0, player.QiuQiu.Table.Jackpot.Chosen);
    }

    [Fact]
    public void A_split_pot_pays_both_seats_and_a_pot_without_players_is_skipped()
    {
        using var player = QiuQiuScenes.FacingABet();
        var root = player.Find<UIGame5Root>();
        // Both winners share the first pot, but chair 2 comes without tiles, so it must be paid
        // while its hand shows no points. The second pot has an empty player list and must not
        // stop the result from playing.
        var winners = $"{Winner(1, 20_000, "[13,14,2,4]")},{Winner(2, 30_000, "[]")}";
        var result = $$"""
            {"GameResult":[{"CmpPlayerList":[{{winners}}],"ShowKeyCard":[13],"winNoticeType":2},{"CmpPlayerList":[],"winNoticeType":1}],
             "AllPlayerCmpRes":[{{winners}},{"CharId":40,"holeCards":[1,2,3,4]}],"logicSeq":{{player.ServerTable.Seq}}}
            """;

        // The body carries the result as a JSON string inside JSON, hence the extra Serialize,
        // which quotes and escapes it. The WIN words are read after 9 seconds and the stacks 7
        // seconds later, when the payout has reached the plates.
        player.Receive($$$"""{"cmd":11,"gameid":"5","subcmd":5,"body":{"privatedata":{{{JsonSerializer.Serialize(result)}}}}}""").Wait(9);

        Assert.Equal(2, player.Texts.Count(text => text == "WIN"));
        Assert.Equal([9, 6], root.mGamePlayerList[1].Hand.Points);
        Assert.Empty(root.mGamePlayerList[2].Hand.Points);
        player.Wait(7);
        Assert.Equal([20_000, 30_000], root.mGamePlayerList.Skip(1).Take(2).Select(seat => seat.Plate.Chips));

        // Reads the member id from the live seat, so chairs 1 and 2 must be occupied when it is
        // called.
        string Winner(int chair, long stack, string tiles) => $$"""
            {"CharId":{{chair}},"playerid":"{{root.Table.Seats[chair].Member!.id}}","winJetton":125,"cardType":1,
             "cardList":{{tiles}},"holeCards":{{tiles}},"totalJetton":{{stack}}}
            """;
    }

    /// <summary>
    /// The bottom chair of a watcher depends on the room size, for example chair 3 of seven but
    /// chair 0 of three. Sitting down in chair 1 turns the table, so that seat then has the
    /// greatest Y, the lowest place on the screen.
    /// </summary>
    [Theory]
    [InlineData(SevenSeats, 3)]
    [InlineData(SixSeats, 2)]
    [InlineData(FiveSeats, 2)]
    [InlineData(ThreeSeats, 0)]
    public void A_watcher_sees_the_rooms_own_chair_at_the_bottom_and_a_player_their_seat(int room, int bottomChair)
    {
        using var player = Watch(room, Bots(0));
        Assert.Equal(bottomChair, player.QiuQiu.Table.BottomChair);

        player.Sit(chair: 1);

        Assert.Equal(1, player.Find<UIGame5Root>().mGamePlayerList.Index().MaxBy(seat => seat.Item.Y).Index);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_room_of_an_unknown_size_is_an_empty_table_that_leads_back_to_the_rooms(int size)
    {
        // The size is altered in the room data of a rebuild, so a table that was already drawn has
        // to become empty. 0 and 8 lie on either side of the sizes used in these tests.
        using var player = Watch(FiveSeats, Bots(0, 1)).Resync(room => room.roomInfo.maxmember = size);
        Assert.Empty(player.Find<UIGame5Root>().mGamePlayerList);
        Assert.Contains(player.Log.Lines, logged => logged.EndsWith($": error player count form server : {size}", StringComparison.Ordinal));

        // The menu must still work without seats: leaving asks for confirmation, and reaching the
        // button for a quick seat proves the player is back among the rooms.
        player.Click("Menu").Wait(0.7).Click("BackToRooms").Wait(0.5).Click("OK");

        player.WaitFor("QuickSeat");
    }

    [Fact]
    public void The_hand_history_names_the_table_by_its_plain_room_number()
    {
        using var player = QiuQiuPageScenes.History();

        // Parsing the room id drops any leading zeros. The pattern then wants the title to end in
        // a single space and that bare number, so a padded number fails.
        var number = int.Parse(player.QiuQiu.Table.Room.roomid, CultureInfo.InvariantCulture);
        Assert.Matches($@"\S {number}$", player.TextOf("TableName"));
    }
}
