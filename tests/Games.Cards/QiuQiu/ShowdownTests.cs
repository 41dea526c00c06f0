/*
 * Plays a hand's result to the table and checks the order and timing of the show that follows. A
 * test starts from a pot of 7,000, sends a result (game message 5) made of the JSON pieces below,
 * and steps through the show with Wait, reading pot, piles, stacks, sounds or pages between steps.
 * The waits add up from the moment the result is received, so a change in the show's timing shifts
 * what each check sees. The pieces must agree with the stacks of State: 60,000, 50,000 and 40,000
 * on chairs 0, 2 and 3.
 */
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class ShowdownTests
{
    /// <summary>
    /// OVER is a bare word in place of true or false, so this piece is not valid JSON until the
    /// caller has replaced it.
    /// </summary>
    const string BudiLoses = """{"CharId":0,"playerid":"2001","nickName":"budi","directOver":OVER,"winJetton":0,"feeJetton":0,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":60000,"allPacketJetton":360000}""";
    const string CiciLoses = """{"CharId":3,"playerid":"3001","nickName":"cici","directOver":OVER,"winJetton":0,"feeJetton":0,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":40000,"allPacketJetton":240000}""";
    /// <summary>
    /// The stack after the win is 50,000 + 7,000 - 350 = 56,650, and the balance rises by the same
    /// 6,650 to 556,650.
    /// </summary>
    const string AnaWins = """{"CharId":2,"playerid":"1001","nickName":"ana","directOver":OVER,"winJetton":7000,"feeJetton":350,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":56650,"allPacketJetton":556650}""";
    /// <summary>
    /// Three thousand of the pot without a fee, 40,000 + 3,000 = 43,000. With AnaTakesMain it makes
    /// up the whole 7,000.
    /// </summary>
    const string CiciTakesSide = """{"CharId":3,"playerid":"3001","nickName":"cici","directOver":false,"winJetton":3000,"feeJetton":0,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":43000,"allPacketJetton":243000}""";
    /// <summary>
    /// The other 4,000 less a fee of 200: 50,000 + 4,000 - 200 = 53,800.
    /// </summary>
    const string AnaTakesMain = """{"CharId":2,"playerid":"1001","nickName":"ana","directOver":false,"winJetton":4000,"feeJetton":200,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":53800,"allPacketJetton":553800}""";

    /// <summary>
    /// The shares 2,000 and 5,000 are unequal, so a test can tell which pile a win was taken from.
    /// </summary>
    static Player TwoPiles() => Enter(state: State.Replace("\"potList\":[3000],\"potShow\":[3000]", "\"potList\":[7000],\"potShow\":[2000,5000]", StringComparison.Ordinal));

    /// <summary>
    /// Replace runs on the finished text, after the pieces are put in, and so fills in OVER for all
    /// of them at once. A hand won by folds has directOver true and winNoticeType 0, a compared one
    /// false and 1. The jackpots go into their array as they are, and empty text leaves it empty.
    /// </summary>
    static string OnePot(bool byFolds, string jackpots = "") => Game(5, $$"""
        {"GameResult":[{"CmpPlayerList":[{{AnaWins}}],"WinnerList":[2],"ShowKeyCard":[12,34],"winNoticeType":{{(byFolds ? 0 : 1)}}}],
         "AllPlayerCmpRes":[{{BudiLoses}},{{AnaWins}},{{CiciLoses}}],"AllJackpotWinRes":[{{jackpots}}],"logicSeq":51}
        """.Replace("OVER", byFolds ? "true" : "false", StringComparison.Ordinal));

    /// <summary>
    /// Reads the chips on the plates, in the order of chairs 0, 2 and 3, so the player's own is in
    /// the middle.
    /// </summary>
    static long[] Stacks(Player player) => [.. new[] { 0, 2, 3 }.Select(chair => player.Find<UIGame5Root>().mGamePlayerList[chair].Plate.Chips)];

    [Fact]
    public void A_compared_hand_pays_its_pot_after_the_banner_and_the_tiles_and_the_winner_shows_the_results_stack()
    {
        using var player = TwoPiles();
        Assert.Equal("000007000", player.TextOf("Pot"));

        player.Receive(OnePot(byFolds: false)).Wait(0.1);
        // The account takes the new balance at once, while the table goes on showing the old
        // stacks until the pot is paid.
        Assert.Equal(556_650, LoginManager.GetInstance().mAccountBaseInfo.coin);
        player.Wait(4.4);
        // At 4.5 seconds the other hands lie open, but pot and stacks are untouched. The pot still
        // stands at 7.3 seconds and is gone at 8.4.
        Assert.Equal("000007000", player.TextOf("Pot"));
        Assert.Equal([60_000, 50_000, 40_000], Stacks(player));
        Assert.All(new[] { 0, 3 }, chair => Assert.Equal([11, 12, 34, 56], player.Find<UIGame5Root>().mGamePlayerList[chair].Hand.Codes.Order()));
        Assert.DoesNotContain(player.QiuQiu.Table.Moves.Lines, line => line.Contains(" : ", StringComparison.Ordinal));
        player.Wait(2.8);
        Assert.Equal("000007000", player.TextOf("Pot"));
        player.Wait(1.1);

        Assert.Equal("000000000", player.TextOf("Pot"));
        Assert.Empty(player.Find<PotDisplay>().Piles);
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, line => line.Contains("7,000", StringComparison.Ordinal) && line.Contains("350", StringComparison.Ordinal));
        player.Wait(3.5);
        Assert.Equal([60_000, 56_650, 40_000], Stacks(player));
    }

    // Each other player's tiles turn up with a flip of their own; a pot is heard paid only at a seat that takes it.
    [Fact]
    public void Every_other_hand_flips_up_with_its_own_clip_and_a_winner_without_a_seat_takes_no_chips_audibly()
    {
        // The winner is moved to chair 4, where nobody sits, so the pot is paid with no seat to
        // receive it.
        var gone = AnaWins.Replace("\"CharId\":2,\"playerid\":\"1001\",\"nickName\":\"ana\"", "\"CharId\":4,\"playerid\":\"9001\",\"nickName\":\"eko\"", StringComparison.Ordinal);
        using var player = TwoPiles().Wait(3);
        var (flip, chips) = (LocManager.GetSoundName(enDominoSound.DOMINO_FLIPPING_CARDS), LocManager.GetSoundName(enDominoSound.DOMINO_GET_CHIPS));
        // Sounds from entering and dealing are dropped, so the counts below belong to the result.
        player.Sounds.Clear();

        player.Receive(Game(5, $$"""
            {"GameResult":[{"CmpPlayerList":[{{gone}}],"WinnerList":[4],"ShowKeyCard":[12,34],"winNoticeType":1}],
             "AllPlayerCmpRes":[{{BudiLoses}},{{AnaWins}},{{CiciLoses}}],"AllJackpotWinRes":[],"logicSeq":51}
            """.Replace("OVER", "false", StringComparison.Ordinal))).Wait(3.6);
        // One flip each for chairs 0 and 3; the player's own tiles add none.
        Assert.Equal(2, player.Effects.Count(clip => clip == flip));

        player.Wait(4.2);
        Assert.DoesNotContain(chips, player.Effects);
    }

    [Fact]
    public void A_hand_won_by_folds_pays_sooner_and_turns_no_tiles_up()
    {
        // Without a comparison the pot is paid between 4.3 and 5.3 seconds, some three seconds
        // sooner than in a compared hand.
        using var player = TwoPiles().Receive(OnePot(byFolds: true)).Wait(4.3);
        Assert.Equal("000007000", player.TextOf("Pot"));

        player.Wait(1);

        Assert.Equal("000000000", player.TextOf("Pot"));
        // A tile lying face down has a negative code, so no code from 0 up means that nothing was
        // turned.
        Assert.All(new[] { 0, 3 }, chair => Assert.DoesNotContain(player.Find<UIGame5Root>().mGamePlayerList[chair].Hand.Codes, code => code >= 0));
        // The result names 12 and 34 as key cards, yet after a win by folds the player's tiles are
        // neither lit nor grayed.
        Assert.All(player.Find<UIGame5Root>().mGamePlayerList[2].Hand.Tiles, tile => Assert.False(tile.IsGray || tile.IsLit));
        player.Wait(3.5);
        Assert.Equal([60_000, 56_650, 40_000], Stacks(player));
    }

    [Fact]
    public void Each_pot_takes_its_win_from_the_last_pile_first_and_the_last_pot_clears_every_pile()
    {
        using var player = TwoPiles().Receive(Game(5, $$"""
            {"GameResult":[{"CmpPlayerList":[{{CiciTakesSide}}],"WinnerList":[3],"ShowKeyCard":[],"winNoticeType":4},
                           {"CmpPlayerList":[{{AnaTakesMain}}],"WinnerList":[2],"ShowKeyCard":[],"winNoticeType":6}],
             "AllPlayerCmpRes":[{{BudiLoses.Replace("OVER", "false", StringComparison.Ordinal)}},{{AnaTakesMain}},{{CiciTakesSide}}],
             "AllJackpotWinRes":[],"logicSeq":51}
            """)).Wait(8.3);

        Assert.Equal("000004000", player.TextOf("Pot"));
        // The side win of 3,000 comes out of the last pile: 2,000 and 5,000 become 2,000 and
        // 2,000. The main win of 4,000 then empties both.
        Assert.Equal([2_000, 2_000], player.Find<PotDisplay>().Piles);
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, line => line.Contains("cici", StringComparison.Ordinal) && line.Contains("3,000", StringComparison.Ordinal));
        player.Wait(4);
        Assert.Equal("000000000", player.TextOf("Pot"));
        Assert.Empty(player.Find<PotDisplay>().Piles);
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, line => line.Contains("ana", StringComparison.Ordinal) && line.Contains("4,000", StringComparison.Ordinal));
        player.Wait(3.5);
        Assert.Equal([60_000, 53_800, 43_000], Stacks(player));
    }

    // The first pot sounds the big win when the player's own jackpot reaches 100,000, else the plain win.
    [Theory]
    [InlineData(100_000, enDominoSound.DOMINO_BIG_WIN)]
    [InlineData(99_999, enDominoSound.DOMINO_WIN)]
    public void The_first_pot_sounds_the_big_win_from_an_own_jackpot_of_a_hundred_thousand(long jackpot, enDominoSound sound)
    {
        using var player = TwoPiles().Receive(OnePot(byFolds: false, jackpots: $$"""{"CharId":2,"winJetton":{{jackpot}}}""")).Wait(4.3);
        // Clearing here, shortly before the pot is paid, keeps earlier sounds out of both checks.
        player.Sounds.Clear();

        player.Wait(4);

        Assert.Contains(LocManager.GetSoundName(sound), player.Effects);
        Assert.DoesNotContain(LocManager.GetSoundName(sound == enDominoSound.DOMINO_WIN ? enDominoSound.DOMINO_BIG_WIN : enDominoSound.DOMINO_WIN), player.Effects);
    }

    [Fact]
    public void A_new_hand_during_the_result_gives_every_seat_its_final_stack_at_once()
    {
        using var player = TwoPiles().Receive(OnePot(byFolds: false, jackpots: """{"CharId":2,"winJetton":100000}""")).Wait(5);

        // The new hand arrives five seconds in, before the pot would have been paid, so the stacks
        // have to jump to the result's figures.
        player.Receive(Game(7, """{"playerIdList":[],"checkCardCD":0,"gameUniqueId":6602,"button":2,"logicSeq":52}""")).Wait(0.2);

        Assert.Equal([60_000, 56_650, 40_000], Stacks(player));
        // The own jackpot of 100,000 would open its page by now if the show had gone on; the new
        // hand calls that off too.
        player.Wait(8);
        Assert.False(player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>());
    }

    [Fact]
    public void The_players_own_jackpot_opens_the_win_page_at_the_end()
    {
        // At 99,999 the jackpot is one short of the big win's sound, but its page opens all the
        // same.
        using var player = TwoPiles().Receive(OnePot(byFolds: false, jackpots: """{"CharId":2,"winJetton":99999}""")).Wait(12);

        Assert.True(player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>());
    }

    // At the end every seat shows the result's chips, the player's own too while the jackpot is counted out on its page.
    [Fact]
    public void The_players_own_seat_ends_on_the_results_chips_as_its_jackpot_page_opens()
    {
        // The entry in AllPlayerCmpRes holds 56,650 + 99,999 = 156,649, while the one in the pot
        // keeps 56,650. The seat must end on the first. The other two are not listed and keep
        // their stacks.
        var final = AnaWins.Replace("OVER", "false", StringComparison.Ordinal).Replace("\"totalJetton\":56650", "\"totalJetton\":156649", StringComparison.Ordinal);
        using var player = TwoPiles().Receive(Game(5, $$"""
            {"GameResult":[{"CmpPlayerList":[{{AnaWins.Replace("OVER", "false", StringComparison.Ordinal)}}],"WinnerList":[2],"ShowKeyCard":[12,34],"winNoticeType":1}],
             "AllPlayerCmpRes":[{{final}}],"AllJackpotWinRes":[{"CharId":2,"winJetton":99999}],"logicSeq":51}
            """)).Wait(12);

        Assert.True(player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>());
        Assert.Equal([60_000, 156_649, 40_000], Stacks(player));
    }

    [Fact]
    public void On_the_3D_table_each_pot_is_paid_four_seconds_after_the_last_and_a_jackpot_of_another_opens_no_page()
    {
        using var player = Enter(isPointTable: true, state: State.Replace("\"potList\":[3000],\"potShow\":[3000]", "\"potList\":[7000],\"potShow\":[2000,5000]", StringComparison.Ordinal));
        var seats = player.QiuQiu.Table.Seats;

        player.Receive(Game(5, $$"""
            {"GameResult":[{"CmpPlayerList":[{{CiciTakesSide}}],"WinnerList":[3],"ShowKeyCard":[],"winNoticeType":4},
                           {"CmpPlayerList":[{{AnaTakesMain}}],"WinnerList":[2],"ShowKeyCard":[],"winNoticeType":6}],
             "AllPlayerCmpRes":[{{BudiLoses.Replace("OVER", "false", StringComparison.Ordinal)}},{{AnaTakesMain}},{{CiciTakesSide}}],
             "AllJackpotWinRes":[{"CharId":3,"winJetton":200000}],"logicSeq":51}
            """)).Wait(7.3);

        // Nobody is paid at 7.3 seconds. At 11.3 chair 3 has its 3,000, and by 15.8 the player has
        // her 4,000 less the fee.
        Assert.Equal((50_000, 40_000), (seats[2].ShownStack, seats[3].ShownStack));
        player.Wait(4);
        Assert.Equal((50_000, 43_000), (seats[2].ShownStack, seats[3].ShownStack));
        player.Wait(4.5);
        Assert.Equal((53_800, 43_000), (seats[2].ShownStack, seats[3].ShownStack));
        // The jackpot of 200,000 belongs to chair 3, and the page is for the player's own.
        Assert.False(player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>());
    }

    /// <summary>Taps on the win page at these times after it opened, and whether it is still there after each and a moment.</summary>
    [Theory]
    [InlineData(new double[0], 1.05, "100000", true)]
    [InlineData(new double[0], 3.1, "100000", false)]
    [InlineData(new[] { 0.5 }, 0.1, "100000", true)]
    [InlineData(new[] { 0.5, 0.8 }, 0.1, "100000", false)]
    [InlineData(new[] { 1.5 }, 0.1, null, false)]
    public void The_jackpot_win_counts_up_in_a_second_a_tap_shows_it_whole_and_the_next_closes_it(double[] taps, double after, string? shown, bool isOpen)
    {
        // The page closes by itself within 3.1 seconds if left alone. A single tap at 1.5 seconds
        // closes it, because the count has ended by then and there is nothing left to complete.
        using var player = TwoPiles().Receive(OnePot(byFolds: false, jackpots: """{"CharId":2,"winJetton":100000}"""));
        var page = player.WaitFor<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>();
        var at = 0.0;
        foreach (var tap in taps)
        {
            // The taps are given as times since the page opened, so the wait is the difference
            // from the last one: 0.5 and 0.8 wait 0.5 and then 0.3 seconds.
            player.Wait(tap - at).ClickAt(page.CanvasCenter);
            at = tap;
        }

        player.Wait(after);

        Assert.Equal(isOpen, player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>());
        // A closed page has no text to read, so shown does not matter in those rows.
        if (isOpen)
            Assert.Equal(shown, player.TextOf("JackpotWon"));
    }
}
