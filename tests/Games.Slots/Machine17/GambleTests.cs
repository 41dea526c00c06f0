/*
 * Follows the double-up of slot 17 from its opening through a guess to its closing, and its
 * rebuilding from a table record. A test opens it with the Gamble button after a win, or starts
 * inside it with a record from Gambling, then compares the four figures on screen. Amounts in
 * messages are chips while the screen shows credits, so the room type decides how they relate.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Tests.Machine17;

public sealed class GambleTests
{
    /// <summary>
    /// The cards go in as raw JSON, so they have to be written as an array, and the stake is in
    /// chips.
    /// </summary>
    static string Gambling(long stake, string cards = "[]") =>
        Edit(TableWith("""{"gameStatus":6,"playerState":6}"""), table => table["sceneInfo"] = $$"""{"cardColorHistory":[0,1],"haveShowCard":{{cards}},"GambleAmount":{{stake}}}""");

    static string Table(int roomType, string table) => Merge(table, $$"""{"roomType":{{roomType}}}""");

    static (string Stake, string Suit, string Color, string Credit) Figures(Player player) =>
        (player.TextOf("Stake"), player.TextOf("SuitWin"), player.TextOf("ColorWin"), player.TextOf("Credit"));

    [Fact]
    public void The_double_up_takes_its_stake_and_promises_four_times_for_the_suit_and_twice_for_the_colour()
    {
        // The balance is chosen for round figures: 10,030 less the stake of 30 plus the win of
        // 1,000 is 11,000.
        using var player = AtTable(TableWith("""{"roomType":1}"""), jetton: 10_030);
        player.Click("Spin").Receive(S17(1, Merge(OneLine, """{"iTotalWinScore":1000,"curJetton":11000}"""))).UntilReels(None).Settle(0.5);
        Assert.Equal("11,000", player.TextOf("Credit"));
        var (sent, logicSeq) = (player.Sent17().Count, player.LogicSeq());

        player.Click("Gamble").Step(2);
        Assert.Equal([C17(12, """{"autoTimes":0}""")], player.Sent17().Skip(sent));
        Assert.Equal(logicSeq + 1, player.LogicSeq());
        player.Receive(S17(12, $$"""{"GambleAmount":1000,"cardHistory":[],"logicSeq":{{logicSeq + 1}}}""")).Settle(0.5);

        Assert.Equal(enGameState_In_GAMBLE, player.Slot17.CurGameStatus);
        // The stake leaves the credit, 11,000 - 1,000 = 10,000, and the promises are four and two
        // times that stake.
        Assert.Equal(("1,000", "4,000", "2,000", "10,000"), Figures(player));
        Assert.True(player.Slot17.Auto.IsPaused);

        // A drawn card doubles the stake; the figures follow once it lies open.
        sent = player.Sent17().Count;
        player.Click("Guess6").Step(2);
        Assert.Equal([C17(13, """{"selectNextCardSuit":6}""")], player.Sent17().Skip(sent));
        // At 0.6 seconds the old stake still stands; by 1.1 it has doubled. The credit stays at
        // 10,000, because the gain remains in the stake.
        player.Receive(S17(13, $$"""{"selectNextCardSuit":6,"GambleAmount":2000,"cardValue":33,"cardHistory":[1,2,3],"logicSeq":{{logicSeq + 2}}}""")).Wait(0.6);
        Assert.Equal("1,000", player.TextOf("Stake"));
        player.Wait(0.5);
        Assert.Equal(("2,000", "8,000", "4,000", "10,000"), Figures(player));
    }

    [Fact]
    public void A_rebuilt_double_up_shows_its_cards_and_the_same_promises()
    {
        using var player = AtTable(Table(1, Gambling(1000, "[33,1]")), jetton: 11_000);

        Assert.Equal(("1,000", "4,000", "2,000", "10,000"), Figures(player));
        // Two cards are dealt, so the fifth place still lies face down and lends its picture as
        // the back to compare with.
        var back = player.Find<Image>("Draw4").Source;
        Assert.All(new[] { "Draw0", "Draw1" }, card => Assert.NotEqual(back, player.Find<Image>(card).Source));
        Assert.Equal(back, player.Find<Image>("Draw2").Source);
    }

    [Fact]
    public void At_room_type_100_the_stake_is_cut_to_whole_credits_before_the_promises_are_counted()
    {
        using var player = AtTable(Table(100, Gambling(2050)), jetton: 1_000_000);

        // 2,050 chips are 20.5 credits, cut to 20, so the promises are 80 and 40 and not 82 and
        // 41. The credit is cut only after the chips are subtracted: 997,950 chips show as 9,979.
        Assert.Equal(("20", "80", "40", "9,979"), Figures(player));
    }

    [Fact]
    public void Without_a_stake_a_guess_is_refused_and_leaving_returns_at_once_without_a_win()
    {
        using var player = AtTable(Table(1, Gambling(0)), jetton: 11_000);
        var (sent, logicSeq) = (player.Sent17().Count, player.LogicSeq());

        player.Click("Guess5").Step(2);
        Assert.True(player.Sees("Tip"));
        Assert.Empty(player.Sent17().Skip(sent));
        // The tip has to go before Collect is clicked. Unlike opening the double-up, leaving it
        // does not move the sequence on.
        player.WaitUntil(() => !player.Sees("Tip"), seconds: 2).Click("Collect").Step(2);
        Assert.Equal([C17(14, """{"selectNextCardSuit":0}""")], player.Sent17().Skip(sent));
        Assert.Equal(logicSeq, player.LogicSeq());

        player.Receive(S17(14, "{}")).Wait(0.5);
        Assert.Equal((enGameState_In_CommonGame, "0", "11,000", false), (player.Slot17.CurGameStatus, player.TextOf("Win"), player.TextOf("Credit"), player.Sees("Banner")));
    }

    [Fact]
    public void Leaving_with_a_stake_shows_its_credits_rains_coins_and_returns_five_and_a_half_seconds_later()
    {
        using var player = AtTable(Table(100, Gambling(500_000)), jetton: 1_500_000);
        Assert.Equal("10,000", player.TextOf("Credit"));

        // The closing message alone starts the show. By half a second the 5,000 credits of the
        // stake are back: 10,000 + 5,000 = 15,000.
        player.Receive(S17(14, "{}")).Wait(0.5);
        Assert.Equal(("5,000", "15,000", true), (player.TextOf("Win"), player.TextOf("Credit"), player.Sees("Banner")));
        player.Wait(1.6);
        Assert.Equal(5000, player.Find<UIGame17ImageNumberText>("BannerAmount").Amount);
        // The waits reach 5.3 seconds here, still in the double-up, and 5.7 after the next one,
        // which encloses the return.
        player.Wait(3.2);
        Assert.Equal(enGameState_In_GAMBLE, player.Slot17.CurGameStatus);
        player.Wait(0.4);
        Assert.Equal((enGameState_In_CommonGame, "5,000", false), (player.Slot17.CurGameStatus, player.TextOf("Win"), player.Sees("Banner")));
    }
}
