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
}
