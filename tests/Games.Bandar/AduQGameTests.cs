/*
 * Plays a room by feeding it numbered server messages with Hear, letting the clock run and reading
 * the table, the seats and what the client sent. Dealt brings a game to the time in which players
 * look at their tiles, and many tests go on from there with slams (13) or the result (6). Rebuilt
 * describes a game already under way, for a player who enters in the middle. Waits are summed by
 * hand around the moments at which something changes, so altering one of them shifts the checks
 * that follow it.
 */
using System.Text.Json.Nodes;
using Lantern.Games.Bandar.Pages;
using Lantern.Protocol.BandarQProto;
using static Lantern.Games.Bandar.AduQ.enLanguage_BanderADuQ;

namespace Lantern.Games.Bandar.Tests;

/// <summary>An AduQ game at the written room 100201, from the close of its stakes to the clearing of its result.</summary>
public class AduQGameTests
{
    /// <summary>
    /// The sums agree: seat 2 wins 950 after a fee of 50 on its 1,000, seat 4 loses 2,500, and seat
    /// 0 is left with the difference of 1,500 as 1,425 and a fee of 75. It serves both as a live
    /// message and as the last result of a rebuild.
    /// </summary>
    const string Result = """{"AllPlayerCmpRes":[{"CharId":2,"playerid":"10001","nickName":"Ana","bet":1000,"winJetton":950,"feeJetton":50,"cardType":1,"holeCards":[53,41],"totalJetton":10950,"allPacketJetton":250950},{"CharId":4,"playerid":"30003","nickName":"Citra","bet":2500,"winJetton":-2500,"feeJetton":0,"cardType":1,"holeCards":[33,46],"totalJetton":17500,"allPacketJetton":57500},{"CharId":0,"playerid":"20002","nickName":"Budi","bet":0,"winJetton":1425,"feeJetton":75,"cardType":1,"holeCards":[62,11],"totalJetton":151425,"allPacketJetton":401425}],"logicSeq":37}""";

    /// <summary>
    /// The time to look is in milliseconds: 5000 shows as 5 on the clock.
    /// </summary>
    static string Deal(int waitTime) => $$$"""{"gameStatus":3,"gameUniqueId":"5002","waitTime":{{{waitTime}}},"logicSeq":35}""";

    // The Bandar's tiles come as the player's do, each seat's in a message of its own.
    static Player Dealt(bool ownPlays = true, int waitTime = 5000)
    {
        // A tenth of a second of the time to look has already passed on return. A player who sits
        // out gets no message with tiles of their own.
        var player = Written.AduQ(ownPlays).Hear(10, Deal(waitTime)).Wait(0.1);
        if (ownPlays)
            player.Hear(1, """{"charId":2,"cardList":[53,41],"logicSeq":36}""");
        return player.Hear(1, """{"charId":0,"cardList":[62,11],"logicSeq":37}""");
    }

    static bool Turned(Player player, int chair) => player.Bandar.Seats[chair].Hand.IsTurned;

    /// <summary>
    /// Checks that each slam message sent has the same body, then returns how many show-card
    /// commands went out.
    /// </summary>
    static int Slams(Player player)
    {
        Frames.AllSame(Enumerable.Repeat("""{"betCount":0}""", player.SentGame("10", 13).Count), player.SentGame("10", 13));
        return player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SHOW_CARD).Count;
    }

    /// <summary>
    /// Gives an empty text for something hidden, so that one comparison covers what is shown and
    /// what is not.
    /// </summary>
    static string Shown(Player player, string target) => player.Sees(target) ? player.TextOf(target) : "";

    [Fact]
    public void The_time_to_look_runs_out_and_a_second_later_the_hands_nobody_slammed_turn_and_a_later_slam_is_ignored()
    {
        using var player = Dealt();
        Assert.Equal("5", player.TextOf("LookClock"));

        player.Wait(1.8).Hear(13, """{"charId":4,"cardList":[33,46]}""");
        Assert.True(player.Bandar.Table.At(4)!.IsShown);
        // About 5.8 s after the deal the clock still stands at 0; it goes before 6.0 s.
        Assert.Equal("0", player.Wait(3.9).TextOf("LookClock"));
        Assert.False(player.Wait(0.2).Sees("LookClock"));

        // The hands turn between 6.8 and 7.0 s, a second after the clock has gone. The player's
        // own seat 2 is left unturned.
        Assert.False(Turned(player.Wait(0.8), 0));
        Assert.True(Turned(player.Wait(0.2), 0));
        Assert.False(Turned(player, 2));

        // The hands have turned by now, so this slam must leave the seat unmarked.
        player.Wait(0.4).Hear(13, """{"charId":0,"cardList":[62,11]}""");
        Assert.False(player.Bandar.Table.At(0)!.IsShown);
    }

    [Fact]
    public void A_slam_after_the_time_to_look_but_before_the_hands_turn_is_still_taken()
    {
        // At about 6.5 s the clock is gone but no hand has turned, which is the gap this test is
        // about.
        using var player = Dealt().Wait(6.4);
        Assert.False(player.Sees("LookClock") || Turned(player, 0));

        player.Hear(13, """{"charId":4,"cardList":[33,46]}""");
        Assert.True(player.Bandar.Table.At(4)!.IsShown);

        // By 7.1 s seat 0 has turned by itself, so its slam comes too late, while that of seat 4
        // was taken.
        player.Wait(0.6).Hear(13, """{"charId":0,"cardList":[62,11]}""");
        Assert.True(Turned(player, 0));
        Assert.False(player.Bandar.Table.At(0)!.IsShown);
        Assert.Empty(player.SentUnder(11));
    }

    [Fact]
    public void The_time_to_look_shows_all_its_seconds_from_twelve()
    {
        using var player = Dealt(waitTime: 12000);

        // Tuple elements are evaluated from left to right, so the first reading comes before the
        // three seconds pass.
        Assert.Equal(("12", "9"), (player.TextOf("LookClock"), player.Wait(3).TextOf("LookClock")));
    }

    [Fact]
    public void A_player_who_sits_the_game_out_sees_no_hand_turned_after_the_time_to_look_and_no_slam_taken()
    {
        // With 2 s to look, hands would turn at about 4 s; 4.3 s is past that.
        using var player = Dealt(ownPlays: false, waitTime: 2000).Wait(4.2);
        Assert.False(player.Bandar.Table.IsPlay);

        player.Hear(13, """{"charId":0,"cardList":[62,11]}""").Wait(0.5);

        Assert.All(player.Bandar.Seats, seat => Assert.False(seat.Hand.IsTurned));
        Assert.False(player.Bandar.Table.At(0)!.IsShown);
    }

    public static TheoryData<long, long, long, string, bool> Closes => new()
    {
        // The total counts the stakes of one or more; chips beside the own stake below the smallest stake offer a top-up.
        { 100, 10_000, 250, "350", false },
        { 1_000, 10_000, 2_500, "3,500", false },
        { 1_000, 1_500, 2_500, "3,500", true },
    };

    [Theory]
    [MemberData(nameof(Closes))]
    public void Closed_stakes_show_their_total_take_the_balance_and_offer_a_top_up_at_the_smallest_stake(long ana, long chips, long citra, string total, bool offered)
    {
        using var player = Written.AduQStarted();
        // The total must be hidden before the stakes close, or its later text would not show that
        // the message brought it.
        Assert.False(player.Sees("TotalStake"));

        player.Hear(9, Written.Stop10(ana, chips, citra, seq: 32)).Wait(0.5);

        Assert.Equal($"{LocManager.GetText(KEY_GAME10BDADuQ_TOTAL_STAKE)}  {total}", player.TextOf("TotalStake"));
        // The coin reads 250,000 in each case. The offer comes when too little is left: 1,500 less
        // the stake of 1,000 leaves 500, below the smallest stake of 1,000.
        Assert.Equal((250_000L, offered), (Written.Coin, player.Sees<BandarTip>()));
        if (!offered)
            return;
        player.Click("BuyIn").Wait(0.5);
        // What can be bought is the coin less the chips already at the table: 250,000 - 1,500 =
        // 248,500.
        Assert.Equal(("248,500", "1,000", "1,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
    }

    [Fact]
    public void A_result_shows_losses_at_once_wins_a_second_later_and_clears_after_fifteen_seconds()
    {
        using var player = Dealt().Wait(7.2);
        Assert.True(Turned(player, 0));

        // The hands have turned by now. The coin takes the result's 250,950 straight away,
        // although the win itself is not yet written at the seat.
        player.Hear(6, Result).Wait(0.2);
        Assert.Equal((false, true, 250_950L), (player.Sees("BigTiles"), player.Sees("BigWin"), Written.Coin));
        Assert.Equal(("", "-2,500", ""), (Shown(player, "Seat2/Result"), Shown(player, "Seat4/Result"), Shown(player, "Seat0/Result")));
        Assert.True(player.Sees("Seat0/WinSign"));

        player.Wait(1);
        Assert.Equal(("950", "1,425"), (Shown(player, "Seat2/Result"), Shown(player, "Seat0/Result")));
        Assert.Equal(("6", "0"), (player.TextOf("Seat4/Value"), player.TextOf("Seat0/Value")));

        // This is 14.7 s after the result; half a second more passes the fifteen at which it
        // clears.
        Assert.True(player.Wait(13.5).Sees("Seat4/Result"));
        player.Wait(0.5);
        Assert.False(player.Sees("Seat4/Result") || player.Sees("Seat2/Result") || player.Sees("TotalStake"));
    }

    [Fact]
    public void A_game_started_before_the_result_clears_stops_its_clearing()
    {
        using var player = Dealt().Wait(7.2).Hear(6, Result).Wait(10);

        // The result carried number 37, so the new game's messages are renumbered to follow it
        // with 38 and 39.
        player.Hear(7, Written.Start10().Replace("\"logicSeq\":31", "\"logicSeq\":38", StringComparison.Ordinal)).Wait(0.5)
            .Hear(9, Written.Stop10(seq: 39)).Wait(0.5);
        var total = $"{LocManager.GetText(KEY_GAME10BDADuQ_TOTAL_STAKE)}  3,500";
        Assert.Equal(total, player.TextOf("TotalStake"));

        // Sixteen seconds after the result the old clearing would have struck, and it would have
        // wiped the new game's total and stakes.
        player.Wait(5);
        Assert.Equal(total, player.TextOf("TotalStake"));
        Assert.Equal("2,500", player.TextOf("Seat4/Stake"));
    }

    /// <summary>
    /// Gives the seats their tiles and marks seat 4 alone as having shown them. The remaining time
    /// is in milliseconds out of 15,000.
    /// </summary>
    static JsonNode Rebuilt(int phase, int remain)
    {
        var room = Written.Room10().With(Written.StatusOf, $$$"""{"gameStatus":{{{phase}}},"logicSeq":40,"curOpAllSce":15000,"curOpRemainSec":{{{remain}}}}""");
        room.ChairOf(2)["cardList"] = JsonNode.Parse("[53,41]");
        room.ChairOf(4)["cardList"] = JsonNode.Parse("[33,46]");
        room.ChairOf(4)["isShowCard"] = true;
        room.ChairOf(0)["cardList"] = JsonNode.Parse("[62,11]");
        return room;
    }

    /// <summary>
    /// With 7,001 ms left 7,999 have passed, just inside the eight seconds; with 7,000 left exactly
    /// 8,000 have, and the tiles no longer open.
    /// </summary>
    [Theory]
    [InlineData(7001, true)]
    [InlineData(7000, false)]
    public void A_rebuild_while_the_hands_are_looked_at_lets_the_player_open_their_tiles_within_eight_seconds_and_turns_the_slammed(int remain, bool reveals)
    {
        using var player = Written.At(Rebuilt(3, remain), 250_000).Wait(0.5);

        Assert.Equal((reveals, true, false), (player.Sees("BigTiles"), Turned(player, 4), Turned(player, 0)));
    }

    [Fact]
    public void A_rebuild_after_the_result_shows_only_the_wins_at_once_and_clears_after_five_and_a_half_seconds()
    {
        var room = Rebuilt(4, 0);
        room.StatusOf()["lastResult"] = JsonNode.Parse(Result);
        using var player = Written.At(room, 250_000).Wait(0.3);

        // Unlike after a live result, the wins stand there at 0.3 s and the loss of seat 4 is left
        // blank.
        Assert.Equal(("950", "", "1,425"), (Shown(player, "Seat2/Result"), Shown(player, "Seat4/Result"), Shown(player, "Seat0/Result")));
        // Checked at 5.2 s and at 5.6 s, on either side of the five and a half.
        Assert.True(player.Wait(4.9).Sees("Seat2/Result"));
        Assert.False(player.Wait(0.4).Sees("Seat2/Result"));
    }

    /// <summary>
    /// The waits lie on either side of the two seconds: 1.5 s makes one slam, 2.1 s makes none.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1)]
    [InlineData(2.1, 0)]
    public void Upright_two_taps_within_two_seconds_slam_the_tiles_once_and_later_taps_send_nothing(double apart, int slams)
    {
        using var player = Dealt().Turn().Wait(0.3);

        player.Click("BigTiles").Wait(apart).Click("BigTiles").Wait(0.3);
        Assert.Equal(slams, Slams(player));

        // The tiles can be tapped again only while they are still on screen, so otherwise the test
        // ends here.
        if (slams == 0 || !player.Sees("BigTiles"))
            return;
        player.Click("BigTiles").Wait(0.3).Click("BigTiles").Wait(0.3);
        Assert.Equal(slams, Slams(player));
    }
}
