/*
 * Plays hold'em hands between a BettingClient and bots, and compares the frames that arrive with
 * expected records. A test first fixes what would otherwise vary (deck, scripted moves, button),
 * then lets server time pass with UntilNext or Until, so the setup has to come before the wait
 * that plays the hand. Subcommand 7 opens a hand, 1 brings the hole cards, 3 asks for an action, 4
 * reports one and 5 gives the results.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Games.Texas;
using Lantern.Practice.Tests.Betting;
using static Lantern.Practice.Tests.Betting.BettingClient;
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests.Texas;

public sealed class TexasHandTests
{
    [Fact]
    public void A_hand_runs_from_the_blinds_to_the_records_at_its_pace()
    {
        var table = Table((1, 10_000));
        table.StackDeck("AH 0S KD 7C 2C", (0, "AS KH"), (1, "QD QC"));
        var mali = new BettingClient(table).Sit(0, 5_000);

        mali.UntilNext(7);
        // Each wait begins where the one before ended, so the order of the list matters: the first
        // turn comes 1.5 + 5.5 = 7 seconds after the start.
        Assert.Equal([1.5, 5.5], [mali.UntilNext(1), mali.UntilNext(3)]);
        // betCount is added to the blind already posted: 50 + 250 = 300, the iFullPot of the
        // notice.
        mali.Send(4, """{"betType":8,"betCount":250}""");
        Assert.Equal([1, 0.6, 0.8, 3], [mali.UntilNext(4), mali.UntilNext(12), mali.UntilNext(2), mali.UntilNext(3)]);
        mali.UntilNext(5, Move.Call);

        Expect(mali.Got(7), """
            {"playerIdList":[{"charId":0,"betType":7,"iTurnJetton":50,"totalJetton":4950,"allPacketJetton":999950,"holeCards":[]},
             {"charId":1,"betType":6,"iTurnJetton":100}],"checkCardCD":4000,"button":0}
            """);
        // A card's code is its suit times 16 plus its rank, with D, H, C, S as 0 to 3: AS is 48 +
        // 1 = 49 and KH is 16 + 13 = 29.
        Expect(mali.Got(1), """{"cardList":[49,29]}""");
        Expect(mali.Got(3)[..1], """
            {"iCharId":0,"remaindSec":30000,"bShowCheck":false,"bShowBet":false,"callValue":50,"iAllInVal":0,"bCanFullPot":true,
             "bCanHalfPot":true,"iFullPot":300,"iHalfPot":200,"iCurTurnMaxJetton":100,"iRaiseLeast":100,"iTurnJetton":50,
             "iAllInMost":5000,"iMyJetton":5000}
            """);
        // Both players put in 300. The pot of 600 pays a fee of 2 percent, 12, and the other 588
        // lifts the winner from 4700 to 5288, a net gain of 288.
        Expect(mali.Got(5), """
            {"GameResult":[{"CmpPlayerList":[{"CharId":0,"directOver":false,"winJetton":588,"feeJetton":12,"cardType":3,
              "cardList":[49,17,29,13,58],"totalJetton":5288}],"ShowKeyCard":[49,17,29,13],"winNoticeType":1}],
             "AllPlayerCmpRes":[{"CharId":1,"holeCards":[12,44],"totalJetton":9700},{"CharId":0,"allPacketJetton":1000288}]}
            """);
        var entry = mali.Account.Entries[^1];
        Assert.Equal((288, "PK400001", 1), (entry.Change, entry.Round!.Reference, entry.Round.Chair));
        // Key 0 is the board; a player's cards stand under the chair number plus one, just as
        // Round.Chair is 1 for chair 0.
        Assert.Equal("[0:AH-0S-KD-7C-2C,1:AS-KH,2:QD-QC]", entry.Round.Card);
        string history = (string)mali.Send("""{"cmd":49,"gameid":"4"}""").Frames[^1]["body"]!["hisList"]![0]!;
        Expect([JsonNode.Parse(history)!["memList"]![1]!], """{"bIsPlay":true,"winJetton":-300,"handCards":[12,44]}""");
        Assert.Equal(9, mali.UntilNext(7));
    }

    [Fact]
    public void A_side_pot_is_paid_first_and_the_odd_chip_goes_to_the_first_winner_after_the_button()
    {
        var table = Table((1, 2_001), (2, 2_001), (3, 6_000), (4, 9_000), (5, 2_001));
        table.StackDeck("2H 7S 9D JC 3C", (1, "AS AH"), (2, "AD AC"), (3, "KS KH"), (4, "QS QH"), (5, "4S 4H"));
        table.Script(3, Move.AllIn);
        table.NextButton = 5;
        var watcher = new BettingClient(table);

        watcher.UntilNext(5);

        Expect(watcher.Got(1), """{"cardList":[]}""");
        // Five stakes of 2001 make a main pot of 10005, and chairs 3 and 4 add 3999 each for a
        // side pot of 7998. The aces split the main pot into 5003 and 5002; with the button at 5,
        // chair 1 comes first and gets the odd chip. The 2 percent fee is rounded down per share:
        // 159, 100 and 100.
        Expect(watcher.Got(5), """
            {"GameResult":[{"CmpPlayerList":[{"CharId":3,"winJetton":7839,"feeJetton":159}],"winNoticeType":4},
             {"CmpPlayerList":[{"CharId":1,"winJetton":4903,"feeJetton":100},{"CharId":2,"winJetton":4902}],"winNoticeType":7}]}
            """);
    }

    [Fact]
    public void A_bet_that_only_a_shorter_stack_calls_comes_back_in_part_and_free_of_fee()
    {
        var table = Table((0, 9_000), (1, 2_000), (2, 9_000));
        table.StackDeck("2H 7S 9D JC 3C", (0, "KS KH"), (1, "AS AH"));
        table.Script(0, Move.RaiseTo(5_000));
        table.Script(2, Move.Fold);
        var watcher = new BettingClient(table);

        watcher.UntilNext(5);

        // Chair 1 can match only 2000 of the 5000, so 3000 goes back without a fee. The contested
        // pot holds twice 2000 and the folded big blind of 100: 4100 less 82 is 4018.
        Expect(watcher.Got(5), """
            {"GameResult":[{"CmpPlayerList":[{"CharId":0,"winJetton":3000,"feeJetton":0}],"winNoticeType":3},
             {"CmpPlayerList":[{"CharId":1,"winJetton":4018,"feeJetton":82}],"winNoticeType":1}],
             "AllPlayerCmpRes":[{"CharId":1},{"CharId":2,"holeCards":[]},{"CharId":0}]}
            """);
    }

    [Fact]
    public void A_win_by_folds_before_the_flop_shows_no_cards_and_costs_no_fee()
    {
        var table = Table((1, 10_000));
        table.UnscriptedMove = Move.Fold;
        var mali = new BettingClient(table).Sit(0, 5_000);

        mali.UntilNext(5, Move.AllIn);

        Expect(mali.Got(5), """
            {"GameResult":[{"CmpPlayerList":[{"CharId":0,"directOver":true,"winJetton":5100,"feeJetton":0,"holeCards":[]}],
             "winNoticeType":0}]}
            """);
        // The pause before the next hand depends on the ending: 6 seconds after a fold, 9 after
        // the showdown above, 12 after the jackpot below.
        Assert.Equal(6, mali.UntilNext(7));
    }

    /// <summary>
    /// The player has posted 50 and holds 4950. A raise takes the call of 50 plus at least 100, so
    /// 149 is one too few and 4951 one too many; the largest long would overflow if chips were
    /// added to it.
    /// </summary>
    [Theory]
    [InlineData("""{"betType":2}""")]
    [InlineData("""{"betType":3}""")]
    [InlineData("""{"betType":4,"betCount":1}""")]
    [InlineData("""{"betType":5,"betCount":150}""")]
    [InlineData("""{"betType":8,"betCount":149}""")]
    [InlineData("""{"betType":8,"betCount":4951}""")]
    [InlineData("""{"betType":8,"betCount":9223372036854775807}""")]
    [InlineData("rubbish")]
    public void An_illegal_action_gets_the_notice_again(string action)
    {
        var table = Table((1, 10_000));
        var mali = new BettingClient(table).Sit(0, 5_000);
        mali.UntilNext(3);
        // Nearly the whole turn passes first, to show that a refused action doesn't restart the
        // clock: the 500 ms left are told as 1000, under the same logicSeq.
        table.Server.Advance(TimeSpan.FromSeconds(29.5));

        mali.Send(4, action);

        Expect(mali.Got(3)[1..], $$"""{"remaindSec":1000,"logicSeq":{{mali.Got(3)[0]["logicSeq"]}}}""");
        Assert.Empty(mali.Got(4));
    }

    [Fact]
    public void A_time_out_checks_or_folds_and_the_third_in_a_row_stands_the_player_up()
    {
        var mali = new BettingClient(Table((1, 10_000))).Sit(0, 5_000);

        mali.Until(() => mali.Account.Seat is null);

        // The first time-out folds, since the small blind still owes 50. In the next hand the
        // player is the big blind and owes nothing after the bot's action, so the two later ones
        // check.
        Expect(mali.Got(4), """{"iCharId":0,"betType":1}""", """{"iCharId":1}""", """{"iCharId":0,"betType":2}""", """{"iCharId":0,"betType":2}""");
        Expect(mali.Frames[^1..], """{"cmd":30,"body":{"reason":"131"}}""");
    }

    [Fact]
    public void A_newcomer_posts_a_big_blind_and_may_top_up_only_after_folding()
    {
        var mali = new BettingClient(Table((0, 9_000), (1, 9_000), (2, 9_000), (3, 9_000)));
        mali.UntilNext(7);

        mali.Sit(6, 2_000).UntilNext(7);
        mali.Send(14, """{"addToJetton":5000}""").Until(() => mali.HasTurn);
        mali.Send(4, """{"betType":1}""").Send(14, """{"addToJetton":999999}""");

        Expect([mali.Got(7)[1]["playerIdList"]![4]!], """{"charId":6,"betType":9,"iTurnJetton":100}""");
        // The request made before the fold gets no answer. The later one for 999999 is cut to
        // 20000, and the total is short of 1,000,000 only by the posted blind.
        Expect(mali.Got(14), """{"iCharId":6,"addToJetton":20000,"allPacketJetton":999900}""");
    }

    [Fact]
    public void A_jackpot_level_stands_pays_at_the_river_and_ends_when_the_chips_fall_short()
    {
        var table = Table((1, 10_000));
        table.StackDeck("AH AD KD 7C 2C", (0, "AS AC"));
        var mali = new BettingClient(table).Sit(0, 5_000);
        table.Server.Steer.SetBalance(mali.Account, 6_500);
        // Level 7 is refused, 500 is set, 500 again clears it, and 1000 is left standing for the
        // hand.
        foreach (int level in new[] { 7, 500, 500, 1_000 })
        {
            mali.Send(6, $$"""{"jackpotVal":{{level}}}""");
        }

        mali.UntilNext(5, Move.Call);
        // The 6,500 gains the jackpot of 100,000, pays 1,000 for the level and wins 96 in the
        // hand: a pot of 200 less a fee of 4, less the player's own 100. Both tuple items are
        // compared with Booked, so Balance has to agree too.
        Assert.Equal((106_500 - 1_000 + 96, mali.Account.Balance), (mali.Account.Booked, mali.Account.Booked));
        Assert.Equal(12, mali.UntilNext(7));

        Expect(
            mali.Got(6),
            """{"result":false}""", """{"jackpotVal":500}""", """{"result":true,"jackpotVal":0}""", """{"jackpotVal":1000}""");
        Expect(mali.Got(5), """{"AllJackpotWinRes":[{"CharId":0,"winJetton":100000}]}""");
        Assert.Equal([1_000, 0], mali.Got(7).Select(start => (int)start["playerIdList"]![0]!["lastTurnBuyJackpot"]!));
        Assert.Equal([27, 54], mali.Frames.Select(frame => (int)frame["cmd"]!).Where(cmd => cmd is 27 or 54));
    }

    [Fact]
    public void A_snapshot_tells_how_far_the_deal_has_come()
    {
        var table = Table((1, 10_000));
        table.StackDeck("", (0, "AS KH"));
        var mali = new BettingClient(table).Sit(0, 5_000);
        mali.UntilNext(7);

        // The calls run in order and their seconds add up, so the snapshots are taken 1, 2, 4 and
        // 9 seconds into the hand. The turn opens at 7, which leaves 28 of its 30 seconds in the
        // last one.
        Expect(
            [After(1), After(1), After(2), After(5)],
            """{"gameStatus":2,"gamePlayingStatus":1,"curOpChair":-1,"chairStatusList":[{"holeCards":[]},{}]}""",
            """{"gamePlayingStatus":2,"leftSendCardTime":500,"chairStatusList":[{"holeCards":[49,29]},{"holeCards":[]}]}""",
            """{"gamePlayingStatus":3,"leftSendCardTime":0,"leftCheckCardTime":3000}""",
            """{"gamePlayingStatus":2,"curOpChair":0,"curOpRemainSec":28000,"curOpAllSce":30000,"noticeBet":{"callValue":50}}""");

        JsonNode After(double seconds)
        {
            table.Server.Advance(TimeSpan.FromSeconds(seconds));
            return JsonNode.Parse((string)mali.Send("""{"cmd":51}""").Frames[^1]["body"]!["roomInfo"]!["fixRoomPrivate"]!)!["gameStatus"]!;
        }
    }

    // Nine seats, and blinds of 50 and 100.
    static TexasTable Table(params (int Chair, long Chips)[] bots) => WithBots(NewServer().Game<TexasGame>().Table(4), bots);
}
