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
}
