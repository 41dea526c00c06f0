/*
 * Feeds hand-written server frames to tables of AduQ, Dadu and BandarQ and checks what the client
 * then shows and sends. A test builds a room, hears frames by their number (7 starts a game, 9
 * closes the stakes, 10 starts the deal, 1 brings a hand, 13 is a slam) and waits for the page to
 * catch up. The thread through the middle tests is Sequence.LogicSeq, the running count of the
 * frames: a frame that breaks it sets it to -1 and sends a request under 51, so an empty
 * SentUnder(51) proves that the count held.
 */
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The records at the written rooms: requests to their own game, slams beside the count, messages the server never sends, and room records.</summary>
public class WrittenMessageTests
{
    /// <summary>
    /// The same key press travels as subcommand 4 at AduQ and 5 at Dadu, with betCount 0 as its
    /// whole content. Each row therefore needs a table of its own game, and nothing may go out
    /// under command 32.
    /// </summary>
    [Theory]
    [InlineData("10", 4)]
    [InlineData("8", 5)]
    public void The_back_key_asks_the_games_own_table_with_a_stake_of_nothing_alone(string game, int subcmd)
    {
        using var player = game == "10" ? At(BobAtAduQ(), Balance, "ana") : Seated();

        player.Key(Key.Escape).Wait(0.3);

        Assert.Equal([$$$"""{"cmd":11,"gameid":"{{{game}}}","subcmd":{{{subcmd}}},"body":{"privatedata":"{\"betCount\":0}"}}"""],
            player.SentFrames.Where(frame => frame.StartsWith("""{"cmd":11""", StringComparison.Ordinal)));
        Assert.Empty(player.SentUnder(32));
    }

    /// <summary>
    /// The slam carries the number 50 while the table is still waiting for 11. Had it been counted,
    /// the stake numbered 11 would no longer fit; instead the stake is taken, the count ends at 11
    /// and nothing is asked for under 51.
    /// </summary>
    [Fact]
    public void A_Dadu_stop_of_the_dice_from_the_server_changes_nothing_and_is_not_counted()
    {
        using var player = Seated();

        player.Hear(13, """{"charId":0,"cardList":[6,6],"logicSeq":50}""").Wait(0.3);
        player.Hear(2, """{"iCharId":1,"betCount":2000,"totalJetton":30000,"allPacketJetton":200000,"logicSeq":11}""").Wait(0.6);

        Assert.Equal(("2,000", "30,000", 11), (player.TextOf("Seat1/Stake"), player.TextOf("Seat1/Chips"), player.Bandar.Sequence.LogicSeq));
        Assert.Empty(player.SentUnder(51));
        Assert.False(player.Sees("Seat0/Value"));
    }

    [Fact]
    public void An_AduQ_slam_needs_no_number_and_leaves_the_count_where_it_was()
    {
        using var player = At(AnswerQ([Chair(0, "ana", 20_000, 150_000, aduq: true), Chair(2, "bob", 5_000, 80_000, aduq: true)], [Member("ana", 0, 20_000), Member("bob", 2, 5_000)]), Balance, "ana");
        player.Hear(7, """{"playerIdList":[{"charId":0,"playerid":"1001","bIsSet":true,"jetton":20000,"allPacketJetton":150000,"isPlaying":true},{"charId":2,"playerid":"2002","bIsSet":true,"jetton":5000,"allPacketJetton":80000,"isPlaying":true}],"gameUniqueId":56,"button":2,"waitTime":9000,"shortHistory":[],"logicSeq":21}""").Wait(0.3)
            .Hear(9, """{"gameStatus":2,"gameUniqueId":"56","chairBetSure":[{"charId":0,"bet":1000,"totalJetton":20000,"allPacketJetton":150000}],"waitTime":0,"logicSeq":22}""").Wait(0.3)
            .Hear(10, """{"gameStatus":3,"gameUniqueId":"56","waitTime":5000,"logicSeq":23}""").Wait(0.3);

        // This slam has no logicSeq at all, so the count must still read 23, the number of the
        // deal before it.
        player.Hear(13, """{"charId":2,"cardList":[34,16]}""").Wait(4);

        Assert.Equal((true, "4", 23), (player.Bandar.Table.At(2)!.IsShown, player.TextOf("Seat2/Value"), player.Bandar.Sequence.LogicSeq));
        Assert.Empty(player.SentUnder(51));
    }

    [Fact]
    public void A_BandarQ_slam_is_taken_while_the_count_is_lost_and_asks_for_nothing()
    {
        using var player = At(Room9()).UpToHands();
        // The braces of the JSON would upset string.Format, so the number is put in with Replace.
        const string Stake = """{"iCharId":5,"betCount":1000,"totalJetton":4000,"allPacketJetton":9000,"logicSeq":{0}}""";

        // The numbers 49 and then 47 do not follow on, which leaves the count at -1 with two
        // requests sent.
        player.Hear(2, Stake.Replace("{0}", "49", StringComparison.Ordinal)).Wait(0.2).Hear(2, Stake.Replace("{0}", "47", StringComparison.Ordinal)).Wait(0.2);
        Assert.Equal((-1, 2), (player.Bandar.Sequence.LogicSeq, player.SentUnder(51).Count));

        player.Hear(13, """{"charId":5,"cardList":[12,3]}""").Wait(0.6);

        Assert.True(player.Bandar.Table.At(5)!.IsShown);
        Assert.True(player.Bandar.Seats[5].Hand.IsTurned);
        // Neither of the two stakes of 1,000 was applied: the seat still shows 2,000.
        Assert.Equal("2,000", player.TextOf("Seat5/Stake"));
        Assert.Equal((-1, 2), (player.Bandar.Sequence.LogicSeq, player.SentUnder(51).Count));
    }

    [Fact]
    public void An_AduQ_room_record_naming_a_Bandar_buy_in_is_read_and_the_buy_in_is_still_the_smallest_stake()
    {
        var room = BobAtAduQ();
        // The record is changed before the table opens from it, since the table reads its amounts
        // from there.
        room["body"]!["roomInfo"]!["fixRoomPrivate"]!["bandarBuyIn"] = 999_999;

        using var player = At(room, Balance, "ana");

        Assert.Equal((":55", 1_000L), (player.TextOf("GameNumber"), player.Bandar.Table.BandarBuyIn));
        Assert.Contains("50,000", player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Equal("BandarDaDu/tip_players", player.Find<Image>("Tip").Source);
    }

    /// <summary>
    /// Six and six add up to twelve, whose last digit is the same 2 that one and one make. The
    /// first hand must show its own mark and the second the plain figure.
    /// </summary>
    [Fact]
    public void A_Dadu_double_six_is_a_hand_of_its_own_apart_from_a_two()
    {
        using var player = Seated().Hear(7, Start(9000)).Wait(0.3)
            .Hear(9, """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{"charId":0,"bet":1000,"totalJetton":25000,"allPacketJetton":120000}],"waitTime":3000,"logicSeq":12}""").Wait(0.3)
            .Hear(10, """{"gameStatus":3,"gameUniqueId":"78","waitTime":5000,"logicSeq":13}""");

        player.Hear(1, """{"charId":1,"cardList":[6,6],"logicSeq":14}""").Hear(1, """{"charId":0,"cardList":[1,1],"logicSeq":15}""").Wait(2.4);

        Assert.Contains(player.Find("Seat1/Value").Shown().OfType<Image>(), image => image.Source == "BandarDaDu/mark_double_six");
        Assert.Equal("2", player.TextOf("Seat0/Value"));
    }
}
