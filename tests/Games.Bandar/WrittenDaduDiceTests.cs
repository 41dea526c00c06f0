namespace Lantern.Games.Bandar.Tests;

/// <summary>Dadu's dice led by written frames: who is shown the time of the dice.</summary>
public class WrittenDaduDiceTests
{
    const string Deal = """{"gameStatus":3,"gameUniqueId":"78","waitTime":5000,"logicSeq":11}""";

    // The time of the dice is the player's to throw and stop his own big dice by; a watcher, or a player who has switched the
    // big dice off, sees the seats' dice roll without it.
    [Theory]
    [InlineData("plays", true)]
    [InlineData("big dice off", false)]
    [InlineData("watches", false)]
    public void The_time_of_the_dice_shows_only_to_a_player_who_throws_big_dice(string who, bool shown)
    {
        using var player = who == "watches" ? WrittenRooms.Watching().Hear(10, Deal).Step() : Written.Dadu();
        if (who == "big dice off")
            player.Click("ShowBig");
        if (who != "watches")
            player.Hear(10, Written.Deal8(5000)).Step();

        Assert.True(player.Bandar.Table.Look.IsRunning);
        Assert.Equal(shown, player.Wait(0.5).Sees("LookClock"));
    }

    // A table rebuilt while the dice are about to come, or have begun to come, counts the dice's time and rolls the seats in the game.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_rebuild_before_or_during_the_dice_counts_their_time_for_the_player_and_rolls_the_seats(int phase)
    {
        var room = WrittenRooms.Answer(
            [WrittenRooms.Chair(0, "ana", 25_000, 120_000, ",\"isPlaying\":true,\"bet\":1000"), WrittenRooms.Chair(1, "bob", 30_000, 200_000, ",\"isPlaying\":true")],
            [WrittenRooms.Member("ana", 0, 25_000), WrittenRooms.Member("bob", 1, 30_000)], phase: phase)
            .With(Written.StatusOf, """{"button":1,"curOpRemainSec":12000}""");
        using var player = Written.At(room, 120_000, "ana").Step();

        Assert.Equal((12, true), (player.Bandar.Table.Look.Seconds, player.Sees("LookClock")));
        Assert.True(player.Bandar.Seats[0].Hand.Visible && player.Bandar.Seats[1].Hand.Visible);
    }

    // The big dice are the dice phase's own: a table taken up in it shows none, and a tap or a shake then stops nothing.
    [Fact]
    public void A_rebuild_in_the_dice_phase_shows_no_big_dice_and_asks_to_stop_nothing()
    {
        var room = WrittenRooms.Answer(
            [WrittenRooms.Chair(0, "ana", 25_000, 120_000, ",\"isPlaying\":true,\"bet\":1000"), WrittenRooms.Chair(1, "bob", 30_000, 200_000, ",\"isPlaying\":true")],
            [WrittenRooms.Member("ana", 0, 25_000), WrittenRooms.Member("bob", 1, 30_000)], phase: 3)
            .With(Written.StatusOf, """{"button":1,"curOpRemainSec":12000}""");
        using var player = Written.At(room, 120_000, "ana").Wait(2.5);

        player.ClickAt(player.Stage.Root.Size / 2).Wait(0.3);
        player.Tilt.Acceleration = new Vector3(3, 0, 0);
        player.Wait(0.2);

        Assert.False(player.Sees("BigDice"));
        Assert.Empty(player.SentGame("8", 13));
    }
}
