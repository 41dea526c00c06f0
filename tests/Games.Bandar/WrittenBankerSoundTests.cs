/*
 * Checks which clips the pages play by matching them against the sound table of each game. One
 * test presses through the quick-seat page of AduQ ("10") and Dadu ("8"); the other follows Dadu's
 * stakes clock. Both clear the recorded sounds after the set-up, so only the steps under test are
 * compared.
 */
using Lantern.Games.Bandar.Dadu;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The sounds of the AduQ and Dadu pages, from their own sound tables.</summary>
public class WrittenBankerSoundTests
{
    static string Name(Enum sound) => LocManager.GetSoundName(sound);

    static Player QuickSeat(string game)
    {
        var player = Player.InLobby();
        player.Server.Steer.IsDeaf = true;
        player.OpenGame(game).Wait(0.6);
        return player.Click("QuickSeat").Wait(0.6);
    }

    [Theory]
    [InlineData("10")]
    [InlineData("8")]
    public void The_quick_seat_clicks_and_closes_with_its_games_own_sounds(string game)
    {
        using var player = QuickSeat(game);
        var (click, close) = game == "10"
            ? (Name(enSound_BanderADuQ.BANDERADuQ_UICLICK), Name(enSound_BanderADuQ.BANDERADuQ_UICLOSE))
            : (Name(enSound_BanderDaDu.BANDERDADU_UICLICK), Name(enSound_BanderDaDu.BANDERDADU_UICLOSE));

        player.Sounds.Clear();
        player.Click("Stakes/Tab2").Wait(0.2).Click("Seats/Tab3").Wait(0.2).Click("FindSeat").Wait(0.2).Click("Close").Wait(0.5);

        Assert.Equal([click, click, click, close], player.Effects);
        Assert.Empty(player.Missing);
    }

    [Fact]
    public void Dadus_time_to_stake_ticks_at_three_two_one_and_nought()
    {
        using var player = WrittenRooms.Seated();
        player.Hear(7, WrittenRooms.Start(6000)).Step();
        player.Sounds.Clear();

        List<int> ticks = [];
        // Each pass listens for one second and then clears, so a tick is noted once, with the
        // second the clock then shows. Eight passes outlast the 6000 of the start, so a tick after
        // nought would add an entry.
        for (var second = 0; second < 8; second++)
        {
            player.Wait(1);
            if (player.Effects.Contains(Name(enSound_BanderDaDu.BANDERDADU_TIME)))
                ticks.Add(player.Bandar.Table.Stakes.Seconds);
            player.Sounds.Clear();
        }

        Assert.Equal([3, 2, 1, 0], ticks);
    }
}
