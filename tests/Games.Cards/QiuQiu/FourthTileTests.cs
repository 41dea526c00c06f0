/*
 * Follows the fourth tile of a QiuQiu hand from the peek to its place among the other three. The
 * peek begins when the written deal brings the big tile up; it ends by taps, by time or by the
 * notice of a turn, and the tests compare the requests sent and the codes in the hand. One test
 * enters in the middle of the peek to watch a tile shown at another seat.
 */
using Lantern.Games.Cards.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class FourthTileTests
{
    /// <summary>
    /// The first three codes are already in the hand; 11 is the new tile.
    /// </summary>
    static readonly string FourthTile = Game(1, """{"isFirstTurn":false,"cardList":[12,34,56,11],"logicSeq":51}""");

    /// <summary>Ana at the moment her fourth tile comes up to be peeked at.</summary>
    static Player Peeking()
    {
        var player = Enter().Receive(FourthTile);
        player.WaitFor("BigTile");
        return player;
    }

    /// <summary>
    /// Only message 16 with an empty body counts as a request to show the tile.
    /// </summary>
    static int Shows(Player player) => player.SentGame().Count(sent => sent.Subcmd == 16 && sent.Record.ToJsonString() == "{}");

    static int[] OwnCodes(Player player) => player.Find<UIGame5Root>().mGamePlayerList[2].Hand.Codes;

    /// <summary>Taps on the big tile at these times after the peek began, and the requests to show it sent after each.</summary>
    [Theory]
    [InlineData(new[] { 1.5, 2.5, 3.0 }, new[] { 0, 1, 1 })]
    [InlineData(new[] { 1.5, 4.0, 4.5 }, new[] { 0, 0, 1 })]
    [InlineData(new[] { 6.5 }, new[] { 1 })]
    public void Two_taps_within_two_seconds_or_one_on_the_open_tile_ask_once_to_show_it(double[] taps, int[] shows)
    {
        // Taps at 1.5 and 2.5 s are one second apart and ask. Those at 1.5 and 4.0 s are too far
        // apart, so the one at 4.0 s counts as a first tap and 4.5 s completes the pair. By 6.5 s
        // the tile is open and one tap is enough.
        using var player = Peeking();
        // The place is taken once, while the tile is surely there.
        var tile = player.Find("BigTile").CanvasCenter;
        var at = 0.0;

        foreach (var (time, count) in taps.Zip(shows))
        {
            player.Wait(time - at);
            at = time;
            // The tile may have left after the request; the count is checked all the same, so it
            // must not grow.
            if (player.Sees("BigTile"))
                player.ClickAt(tile);
            Assert.Equal(count, Shows(player));
        }
    }

    [Fact]
    public void Without_a_tap_the_tile_opens_joins_the_hand_and_nothing_is_sent()
    {
        using var player = Peeking().Wait(10.2);

        Assert.Equal(0, Shows(player));
        // The codes are sorted because only which tiles are held matters here.
        Assert.Equal([11, 12, 34, 56], OwnCodes(player).Order());
        Assert.Equal(2, player.Find<UIGame5Root>().mGamePlayerList[2].Hand.Points.Length);
    }

    [Fact]
    public void A_tile_shown_at_another_seat_lands_there_face_up_and_a_repeat_starts_again()
    {
        // The written state is moved into the peek: its status, 7 s still to run, and a fourth
        // tile in the own hand.
        var peek = State.Replace("\"gamePlayingStatus\":2", "\"gamePlayingStatus\":4", StringComparison.Ordinal)
            .Replace("\"leftCheckCardTime4\":0", "\"leftCheckCardTime4\":7000", StringComparison.Ordinal)
            .Replace("[12,34,56]", "[12,34,56,11]", StringComparison.Ordinal);
        using var player = Enter(state: peek).Receive(Game(16, """{"iCharId":3,"card":45}"""));
        // The reading falls 3.4 s after the first showing but 2.4 s after the repeat. The tile has
        // not landed yet, and 1.5 s later it has, as the last of the hand.
        player.Wait(1).Receive(Game(16, """{"iCharId":3,"card":45}""")).Wait(2.4);
        Assert.DoesNotContain(45, player.Find<UIGame5Root>().mGamePlayerList[3].Hand.Codes);

        player.Wait(1.5);

        Assert.Equal(45, player.Find<UIGame5Root>().mGamePlayerList[3].Hand.Codes[^1]);
    }

    [Fact]
    public void A_turn_during_the_peek_ends_it_and_lays_the_tiles_in_the_servers_order()
    {
        using var player = Peeking().Wait(1);

        player.Receive(Notice(""" "bShowCheck":true,"bShowBet":true,"callValue":0,"iAllInVal":0,"iAllInMost":50000,"iMyJetton":50000,"iTurnJetton":0 """, seq: 52)).Wait(0.5);

        Assert.False(player.Sees("BigTile"));
        // Left unsorted on purpose: the order must be that of the deal, with 11 at the end.
        Assert.Equal([12, 34, 56, 11], OwnCodes(player));
    }
}
