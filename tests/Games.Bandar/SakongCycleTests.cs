/*
 * Plays single Sakong rounds by feeding a seated player the server's messages as JSON and reading
 * the screen at chosen moments. Closed enters the room and hears message 9, which ends the
 * staking; the tests then hear message 1 with Deal and move time on with Wait, so the waits add up
 * from the deal. The rebuild test takes another path and enters a room whose status already holds
 * the cards. Cards and ShowsValue read what a seat shows, not what the model knows.
 */
using System.Text.Json.Nodes;
using Lantern.Games.Bandar.Hands;
using static Lantern.Games.Bandar.Tests.Room1007;

namespace Lantern.Games.Bandar.Tests;

/// <summary>A Sakong game at room 2003, led by the server's frames as written: the deal, the squeeze, the values and the restore.</summary>
public class SakongCycleTests
{
    // Seat 0 three aces, seat 1 a multiple of ten, the player's seat 2 nine, king and four, seat 3 three nines, seat 4 two,
    // three and four, seat 5 three cards that count ten.
    const string Deal = """{"cardList":[1,17,33, 5,21,42, 9,45,20, 9,25,41, 2,3,4, 13,29,61],"logicSeq":42}""";

    // The codes of a seat's cards as they lie, 0 for a card face down.
    static string Cards(Player player, int chair) => string.Join(' ', player.Bandar.Seats[chair].Hand.Shown<PlayingCard>().Select(card => card.Code));

    static bool ShowsValue(Player player, int chair) => player.Sees($"Seat{chair}/Value");

    /// <summary>The player stakes 10,000 at room 2003, and the stakes have closed.</summary>
    static Player Closed(bool bigViewOff = false)
    {
        // Bet11(0) puts the player at the table with nothing staked; message 9 below then confirms
        // 10,000 at chair 2. Its sequence number 41 comes just before the deal's 42.
        var player = Enter(Room11(Bet11(0)));
        if (bigViewOff)
            player.Click("Close").Wait(0.3).Click("ShowBig");
        return player.Hears(9, """{"gameStatus":2,"gameUniqueId":"88","chairBetSure":[{"charId":2,"bet":10000,"totalJetton":120000,"allPacketJetton":600000}],"waitTime":3000,"logicSeq":41}""").Wait(0.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deal_turns_the_cards_at_nought_and_half_a_second_squeezes_until_eight_and_shows_the_values_a_second_apart(bool bigViewOff)
    {
        using var player = Closed(bigViewOff);

        // The flat list is dealt three to a chair, so chair 2 takes the seventh to ninth codes: 9,
        // 45, 20. Only the first card of each hand is up at once.
        player.Hears(1, Deal).Step();
        Assert.Equal(("1 0 0", "9 0 0"), (Cards(player, 0), Cards(player, 2)));
        Assert.False(player.Sees("Tip") || player.Sees("StakesClock"));

        // 0.45 seconds is just short of the second card's time, and the next 0.1 passes it.
        player.Wait(0.45);
        Assert.False(player.Sees("Squeeze"));
        player.Wait(0.1);
        Assert.Equal(("1 17 0", "9 45 0", "2 3 0"), (Cards(player, 0), Cards(player, 2), Cards(player, 4)));
        Assert.Equal(!bigViewOff, player.Sees("Squeeze"));

        // 0.45 + 0.1 + 7.35 makes 7.9 seconds, the last moment of the squeeze; the 0.1 after it
        // reaches eight.
        player.Wait(7.35);
        Assert.Equal(("1 17 0", "9 45 0"), (Cards(player, 0), Cards(player, 2)));
        Assert.False(ShowsValue(player, 0));
        player.Wait(0.1);
        Assert.False(player.Sees("Squeeze"));
        Assert.Equal(("1 17 33", "9 45 20", "2 3 4"), (Cards(player, 0), Cards(player, 2), Cards(player, 4)));
        Assert.True(ShowsValue(player, 0));
        Assert.False(ShowsValue(player, 2));

        // Third cards turn together, but a value waits one second for each chair number: chair 2
        // at 8 + 2 = 10 seconds, chair 4 at 12.
        player.Wait(2);
        Assert.True(ShowsValue(player, 2));
        Assert.False(ShowsValue(player, 4));
        player.Wait(2);
        // Nine, king and four make 23, which shows as 3; two, three and four make 9. Three aces
        // show a mark in place of a number.
        Assert.Equal(("BandarDaDu/mark_three_aces", "3", "9"), (HandValueTests.Shown(player, 0), HandValueTests.Shown(player, 2), HandValueTests.Shown(player, 4)));
    }

    [Fact]
    public void A_squeeze_opened_at_four_seconds_shows_the_players_own_card_and_value_at_once_and_the_others_at_eight()
    {
        using var player = Closed().Hears(1, Deal).Wait(4);
        var squeeze = (CardSqueeze)player.Bandar.Reveal;

        // The drag is let go at about four seconds, well inside the squeeze, so only the player's
        // own hand may open early.
        GestureTests.Moved(player.Press("Squeeze"), squeeze, [new(-5, 3), new(-150, 0), new(-100, 0)]).Release().Wait(0.3);

        Assert.True(squeeze.IsOpened);
        Assert.Equal(("9 45 20", "3"), (Cards(player, 2), HandValueTests.Shown(player, 2)));
        Assert.Equal("1 17 0", Cards(player, 0));
        // 4 + 0.3 + 3.7 reaches the eight seconds at which the other hands open.
        player.Wait(3.7);
        Assert.Equal("1 17 33", Cards(player, 0));
        Assert.False(player.Sees("Squeeze"));
    }

    [Fact]
    public void A_table_rebuilt_long_after_the_deal_shows_every_card_and_value_at_once()
    {
        // 25,000 less the 3,000 remaining leaves 22 seconds gone, past the last value at 8 + 5 =
        // 13, so nothing is left to wait for.
        var status = JsonNode.Parse(Bet11(10_000))!;
        (status["gameStatus"], status["curOpAllSce"], status["curOpRemainSec"]) = (4, 25_000, 3_000);
        int[][] hands = [[1, 17, 33], [5, 21, 42], [9, 45, 20], [9, 25, 41], [2, 3, 4], [13, 29, 61]];
        foreach (var chair in status["chairStatusList"]!.AsArray())
            chair!["cardList"] = new JsonArray([.. hands[(int)chair["charId"]!].Select(code => (JsonNode)code)]);
        status["lastResult"] = JsonNode.Parse($$"""{"AllPlayerCmpRes":[{{string.Join(",", hands.Select((hand, chair) => $$$"""{"CharId":{{{chair}}},"playerid":"","holeCards":[{{{string.Join(",", hand)}}}]}"""))}}]}""");

        using var player = Enter(Room11(status.ToJsonString()));

        Assert.Equal(("1 17 33", "9 45 20", "2 3 4"), (Cards(player, 0), Cards(player, 2), Cards(player, 4)));
        Assert.Equal(("BandarDaDu/mark_three_aces", "3", "9"), (HandValueTests.Shown(player, 0), HandValueTests.Shown(player, 2), HandValueTests.Shown(player, 4)));
        Assert.False(player.Sees("Squeeze"));
    }

    [Fact]
    public void The_next_game_start_clears_every_hand_value_and_stake()
    {
        // Fourteen seconds outlast the last value, due at 13, so there is a full table to clear.
        using var player = Closed().Hears(1, Deal).Wait(14);

        player.Hears(7, $$$"""{"playerIdList":[{{{C0(true)}}},{{{E(1)}}},{{{C2(0, true)}}},{{{E(3)}}},{{{C4(0, true)}}},{{{E(5)}}}],"gameUniqueId":89,"button":0,"waitTime":15000,"shortHistory":[],"logicSeq":43}""").Wait(0.5);

        Assert.All(new[] { 0, 2, 4 }, chair => Assert.Empty(Cards(player, chair)));
        Assert.False(ShowsValue(player, 0) || ShowsValue(player, 2) || ShowsValue(player, 4));
        Assert.Equal(":89", player.TextOf("GameNumber"));
    }
}
