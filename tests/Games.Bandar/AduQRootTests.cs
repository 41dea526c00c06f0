/*
 * Plays an AduQ game through written frames and checks what the table shows at given moments.
 * Three enters the room, Closed adds the start and the closing of the stakes, and Dealt adds the
 * deal and the hands, so each test begins at the phase it needs. During builds instead a room
 * answer caught in the middle of a game, for players who enter late. The waits add up along a
 * test, so changing one shifts the moment of each check after it.
 */
using System.Text.Json.Nodes;
using Lantern.Protocol.BandarQProto;
using static Lantern.Games.Bandar.AduQ.enLanguage_BanderADuQ;
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>An AduQ game at the room AA0003 where Ana plays beside Bob, the Bandar, and Cy, led by written frames.</summary>
public class AduQRootTests
{
    static Player Three() => At(ThreeAtAduQ(), Balance, "ana");

    static Player Closed(Player player) => player.Hear(7, StartQ()).Wait(0.5).Hear(9, StopQ).Wait(0.6);

    // The deal at the start, Ana's tiles a tenth later and the others' a tenth after.
    static Player Dealt(Player player, bool anaPlays = true)
    {
        // With anaPlays false no tiles are sent for chair 0, as for a watcher, but the waits stay
        // the same, so both ways end two tenths after the deal.
        player.Hear(10, DealQ).Wait(0.1);
        if (anaPlays)
            player.Hear(1, HandQ0);
        return player.Wait(0.1).Hear(1, HandQ2).Hear(1, HandQ5);
    }

    static bool Turned(Player player, int chair) => player.Bandar.Seats[chair].Hand.IsTurned;

    /// <summary>
    /// Gives an empty text for a target out of view, so a hidden label and a written one can be
    /// compared in one tuple.
    /// </summary>
    static string Shown(Player player, string target) => player.Sees(target) ? player.TextOf(target) : "";

    static string Total(string amount) => $"{LocManager.GetText(KEY_GAME10BDADuQ_TOTAL_STAKE)}  {amount}";

    [Fact]
    public void Closed_stakes_show_each_stake_and_their_total_with_separators_and_offer_no_top_up_above_the_smallest()
    {
        using var player = Three();
        Assert.False(player.Sees("TotalStake"));

        player.Hear(7, StartQ()).Step();
        Assert.Equal((":56", 9), (player.TextOf("GameNumber"), player.Bandar.Table.Stakes.Seconds));
        player.Wait(0.5).Hear(9, StopQ).Wait(0.6);

        // The total is 1,000 from Ana and 2,500 from Cy; Bob, as the Bandar, stakes nothing and
        // shows no stake.
        Assert.Equal(Total("3,500"), player.TextOf("TotalStake"));
        Assert.Equal(("1,000", "2,500", ""), (Shown(player, "Seat0/Stake"), Shown(player, "Seat5/Stake"), Shown(player, "Seat2/Stake")));
        Assert.Equal("BandarDaDu/tip_closed", player.Find<Image>("Tip").Source);
        Assert.Equal((150_000L, false), (Coin, player.Sees<Pages.BandarTip>()));
    }

    [Fact]
    public void A_second_after_the_time_to_look_the_unslammed_hands_turn_and_later_slams_are_ignored()
    {
        using var player = Dealt(Closed(Three()));
        Assert.Equal(("5", true), (player.TextOf("LookClock"), player.Sees("BigTiles")));

        // Cy's slam arrives two seconds after the deal, within the time to look, and so it counts.
        player.Wait(1.8).Hear(13, """{"charId":5,"cardList":[66,10]}""").Wait(0.2);
        Assert.True(player.Bandar.Table.At(5)!.IsShown);
        Assert.Equal("0", player.Wait(2.9).TextOf("LookClock"));
        Assert.False(player.Wait(1).Sees("LookClock"));

        // The waits since the deal add up to 6.7 seconds here and 7.2 at the next check, so the
        // turn must fall between them.
        Assert.False(Turned(player.Wait(0.6), 2));
        Assert.True(Turned(player.Wait(0.5), 2));
        Assert.False(Turned(player, 0));

        player.Wait(0.2).Hear(13, """{"charId":2,"cardList":[52,11]}""").Wait(0.3);
        // IsShown records a slam, not an open hand: Bob's tiles were turned by the clock and his
        // late slam leaves it false.
        Assert.False(player.Bandar.Table.At(2)!.IsShown);
    }

    [Fact]
    public void A_watchers_table_turns_no_hand_after_the_time_to_look_and_opens_no_big_tiles()
    {
        using var player = At(BobAtAduQ(), Balance, "ana");
        player.Hear(7, StartQ(anaPlays: false)).Wait(0.5).Hear(9, StopQ).Wait(0.6);

        // Nine seconds outlast both the time to look and the turn that follows it at a player's
        // table.
        Dealt(player, anaPlays: false).Wait(9);

        Assert.All(player.Bandar.Seats, seat => Assert.False(seat.Hand.IsTurned));
        Assert.False(player.Sees("BigTiles"));
        Assert.Empty(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SHOW_CARD));
    }

    [Fact]
    public void A_result_shows_losses_and_win_signs_at_once_the_wins_a_second_later_and_clears_after_fifteen_seconds()
    {
        using var player = Dealt(Closed(Three())).Wait(9);

        player.Hear(6, ResultQ).Wait(0.3);
        // The coin takes the win at once, 150,000 and 1,900, while the seat's chips are counted up
        // later.
        Assert.Equal((false, true, 151_900L), (player.Sees("BigTiles"), player.Sees("BigWin"), Coin));
        Assert.Equal(("-2,000", "5,000"), (Shown(player, "Seat2/Result"), player.TextOf("Seat2/Chips")));
        Assert.Equal(("", ""), (Shown(player, "Seat0/Result"), Shown(player, "Seat5/Result")));
        Assert.True(player.Sees("Seat5/WinSign"));
        Assert.False(player.Sees("Seat0/WinSign"));
        // A value is the last digit of the pips on both tiles: 34 and 16 give 3+4+1+6 = 14, so 4;
        // 52 and 11 give 9; 66 and 10 give 13, so 3.
        Assert.Equal(("4", "9", "3"), (player.TextOf("Seat0/Value"), player.TextOf("Seat2/Value"), player.TextOf("Seat5/Value")));

        player.Wait(0.9);
        Assert.Equal(("1,900", "2,375"), (Shown(player, "Seat0/Result"), Shown(player, "Seat5/Result")));
        player.Wait(1.5);
        Assert.Equal(("21,900", "11,375"), (player.TextOf("Seat0/Chips"), player.TextOf("Seat5/Chips")));

        // This is 14.7 seconds after the result, and the half second that follows passes the
        // fifteen at which the table clears.
        Assert.True(player.Wait(12).Sees("Seat2/Result"));
        player.Wait(0.5);
        Assert.False(player.Sees("Seat2/Result") || player.Sees("BigWin") || player.Sees("TotalStake"));
        // The loser's chips stay at 5,000 while the result is shown and drop by the 2,000 only by
        // the time the table is clear.
        Assert.Equal("3,000", player.TextOf("Seat2/Chips"));
    }

    /// <summary>
    /// Writes a room answer with all three hands dealt, then lays the given JSON over its status.
    /// Only in phase 3 has Bob already shown his tiles.
    /// </summary>
    static JsonNode During(int phase, string fields)
    {
        var room = AnswerQ(
            [Chair(0, "ana", 20_000, 150_000, ",\"isPlaying\":true,\"bet\":1000,\"cardList\":[34,16]", aduq: true),
             Chair(2, "bob", 5_000, 80_000, ",\"isPlaying\":true,\"cardList\":[52,11],\"isShowCard\":" + (phase == 3 ? "true" : "false"), aduq: true),
             Chair(5, "cy", 9_000, 40_000, ",\"isPlaying\":true,\"bet\":2500,\"cardList\":[66,10]", aduq: true)],
            [Member("ana", 0, 20_000), Member("bob", 2, 5_000), Member("cy", 5, 9_000)], phase: phase);
        return room.With(Written.StatusOf, fields);
    }

    [Theory]
    [InlineData(2001, true)]
    [InlineData(2000, false)]
    public void A_table_entered_while_the_hands_are_looked_at_lets_the_player_open_their_tiles_within_eight_seconds(int remain, bool reveals)
    {
        // The time passed is the whole less what remains: 10,000 less 2,001 is 7,999 milliseconds,
        // just under eight seconds, while 2,000 left makes exactly eight and is too late.
        using var player = At(During(3, $$$"""{"button":2,"curOpAllSce":10000,"curOpRemainSec":{{{remain}}}}"""), Balance, "ana").Wait(0.5);

        Assert.Equal((reveals, true, false), (player.Sees("BigTiles"), Turned(player, 2), Turned(player, 5)));
        if (reveals)
            Assert.Equal(34, ((Hands.TileReveal)player.Bandar.Reveal).Face);
    }

    [Fact]
    public void A_table_entered_after_the_result_shows_only_the_wins_at_once_clears_after_five_and_a_half_seconds_and_maps_its_strip()
    {
        // The first entry fills three places of the strip with the players' mark, so that the
        // nought in the second answer has something to leave standing.
        using var player = At(ThreeAtAduQ().With(Written.StatusOf, """{"shortHistory":[2,2,2]}"""), Balance, "ana");
        var room = During(4, """{"button":2,"shortHistory":[0,3,1],"logicSeq":30}""");
        room.StatusOf()["lastResult"] = JsonNode.Parse(ResultQ);
        // The room answer already counts the win among Ana's chips: 20,000 and 1,900.
        room.ChairOf(0)["jetton"] = 21_900;
        player.Receive(room.Wire(player)).Wait(0.3);

        Assert.Equal(("1,900", "", "2,375"), (Shown(player, "Seat0/Result"), Shown(player, "Seat2/Result"), Shown(player, "Seat5/Result")));
        // The checks fall 5.2 and 5.6 seconds after the answer, on either side of the clearing.
        Assert.True(player.Wait(4.9).Sees("Seat0/Result"));
        Assert.False(player.Wait(0.4).Sees("Seat0/Result"));
        var strip = player.Find<Row>("Strip").Children.Cast<Image>().Take(3).ToList();
        // A code of nought leaves its place as it stood.
        Assert.Equal(["BandarDaDu/strip_players", "BandarDaDu/strip_none", "BandarDaDu/strip_bandar"], strip.Select(mark => mark.Source));
    }

    [Fact]
    public void Upright_two_taps_a_second_apart_slam_the_tiles_once_and_the_taps_after_send_nothing()
    {
        using var player = Closed(Three()).Turn().Hear(10, DealQ).Wait(0.1).Hear(1, HandQ0);

        player.Wait(1).Click("BigTiles").Wait(1).Click("BigTiles").Wait(0.5);
        Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SHOW_CARD));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));

        // The large view may or may not still be open after the slam; if it is, two more taps must
        // not send a second one.
        if (player.Sees("BigTiles"))
            player.Click("BigTiles").Wait(0.5).Click("BigTiles");
        Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SHOW_CARD));
    }
}
