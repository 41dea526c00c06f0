using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.WrittenRooms;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The Dadu table at the room 801 led by written frames, Ana seated beside Bob.</summary>
public class WrittenDaduTableTests
{
    // A table rebuilt while the stakes run: Ana's entry, and the Bandar's chair.
    [Theory]
    [InlineData("", 1, true)]
    [InlineData(",\"isPlaying\":true", 1, true)]
    [InlineData(",\"isPlaying\":true,\"bet\":1000", 1, false)]
    [InlineData(",\"isPlaying\":true", 0, false)]
    public void A_rebuild_during_the_stakes_opens_the_page_for_a_seat_that_has_staked_nothing_and_is_not_the_Bandar(string own, int bandar, bool opens)
    {
        var room = Answer(
            [Chair(0, "ana", 25_000, 120_000, own), Chair(1, "bob", 30_000, 200_000, ",\"isPlaying\":true")],
            [Member("ana", 0, 25_000), Member("bob", 1, 30_000)], phase: 1)
            .With(Written.StatusOf, $$$"""{"button":{{{bandar}}},"curOpRemainSec":6500}""");
        using var player = Written.At(room, 120_000, "ana").Wait(0.4);

        Assert.Equal(opens, player.Sees<BandarStakesPage>());
    }

    // The start names Ana's chair with or without her taking part; either way she is asked for her stake a second later.
    [Theory]
    [InlineData(",\"isPlaying\":true")]
    [InlineData("")]
    public void A_start_that_names_the_player_asks_for_her_stake_a_second_later_whether_or_not_it_marks_her_playing(string own)
    {
        using var player = Seated();
        var start = $$$"""{"playerIdList":[{{{Chair(0, "ana", 25_000, 120_000, own)}}},{{{Chair(1, "bob", 30_000, 200_000, ",\"isPlaying\":true")}}}],"gameUniqueId":78,"button":1,"waitTime":9000,"shortHistory":[],"logicSeq":11}""";

        player.Hear(7, start).Wait(1.2);

        Assert.True(player.Sees<BandarStakesPage>());
        Assert.Equal("25,000", player.TextOf("TableChips"));
    }

    // The time to stake runs on past an early close of the stakes, ticking as ever; once out, it stays at nought, also over the
    // dice's start for a player who watches the dice, until the first dice come. The dice's time stops it where it stood.
    [Fact]
    public void The_time_to_stake_outlasts_the_close_of_the_stakes_and_its_clock_stays_until_the_first_dice()
    {
        const string Stop = """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{"charId":0,"bet":1000,"totalJetton":25000,"allPacketJetton":120000}],"waitTime":0,"logicSeq":12}""";
        using var player = Watching();
        player.Hear(7, Start(waitTime: 4000)).Wait(1.2).Hear(9, Stop).Step();
        Assert.Equal((true, "3"), (player.Sees("StakesClock"), player.TextOf("StakesClock")));

        player.Wait(4.2);
        Assert.Equal((false, true, "0"), (player.Bandar.Table.Stakes.IsRunning, player.Sees("StakesClock"), player.TextOf("StakesClock")));

        player.Hear(10, """{"gameStatus":3,"gameUniqueId":"78","waitTime":15000,"logicSeq":13}""").Wait(0.5);
        Assert.True(player.Sees("StakesClock"));

        player.Hear(1, """{"charId":1,"cardList":[2,5],"logicSeq":14}""").Step();
        Assert.False(player.Sees("StakesClock"));
    }

    [Fact]
    public void The_dice_stop_the_time_to_stake_where_it_stood()
    {
        using var player = Watching();
        player.Hear(7, Start(waitTime: 9000)).Wait(2.2).Hear(10, """{"gameStatus":3,"gameUniqueId":"78","waitTime":15000,"logicSeq":12}""").Wait(1.5);

        Assert.Equal((false, "7"), (player.Bandar.Table.Stakes.IsRunning, player.TextOf("StakesClock")));
    }

    // A start without a Bandar is no game, but its time to stake runs all the same; nobody is asked for a stake.
    [Fact]
    public void A_start_without_a_Bandar_still_counts_its_time_to_stake()
    {
        using var player = Seated();
        player.Hear(7, Start(waitTime: 5000, button: -1)).Wait(1.2);

        Assert.Equal((true, "4", false), (player.Sees("StakesClock"), player.TextOf("StakesClock"), player.Sees<BandarStakesPage>()));
    }

    // The side clock of the stakes stands where the dice's clock does, and gives way to it for a player who throws.
    [Fact]
    public void A_player_who_throws_sees_the_dice_clock_in_place_of_the_stakes_clock()
    {
        using var player = Written.Dadu().Hear(10, Written.Deal8(5000)).Wait(0.5);

        Assert.Equal((true, false), (player.Sees("LookClock"), player.Sees("StakesClock")));
    }

    // A seat's dice that come empty change no seat, but they end the tip of the closed stakes and the stakes clock as dice do.
    [Fact]
    public void Dice_that_come_empty_still_end_the_tip_and_the_stakes_clock()
    {
        const string Stop = """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{"charId":0,"bet":1000,"totalJetton":25000,"allPacketJetton":120000}],"waitTime":0,"logicSeq":12}""";
        using var player = Watching();
        player.Hear(7, Start(waitTime: 2000)).Wait(0.5).Hear(9, Stop).Wait(3);
        Assert.True(player.Sees("Tip") && player.Sees("StakesClock"));

        player.Hear(1, """{"charId":1,"cardList":[],"logicSeq":13}""").Step();

        Assert.False(player.Sees("Tip") || player.Sees("StakesClock"));
        Assert.Empty(player.Bandar.Table.At(1)!.Hand);
    }
}
