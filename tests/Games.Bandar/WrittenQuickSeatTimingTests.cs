/*
 * Checks how soon the quick seat page lets a player search again after a search that the server
 * refused. Each test opens the page from the lobby, arranges the refusal before the click it
 * answers, and then looks at the button or counts the searches sent under command 45.
 */
namespace Lantern.Games.Bandar.Tests;

/// <summary>The banker quick seat's rest between searches, the server finding no seat for either.</summary>
public class WrittenQuickSeatTimingTests
{
    [Theory]
    [InlineData("10", 0.9, 1)]
    [InlineData("10", 1.1, 2)]
    [InlineData("8", 0.9, 1)]
    [InlineData("8", 1.1, 2)]
    public void A_second_search_goes_only_once_a_second_has_passed(string game, double after, int searches)
    {
        using var player = Player.InLobby();
        player.OpenGame(game).Wait(0.6);
        player.Click("QuickSeat").Wait(0.6);

        // A refusal keeps the player on the page, where a second search is possible.
        player.Server.Steer.RefuseNext(Protocol.ClientProto.command.CMD_AUTO_SITDOWN, "no seat");
        player.Click("FindSeat").Wait(after);
        player.Server.Steer.RefuseNext(Protocol.ClientProto.command.CMD_AUTO_SITDOWN, "no seat");
        // At 0.9 seconds the button cannot be clicked, so the second refusal goes unused and the
        // count stays at one.
        if (player.CanClick("FindSeat"))
            player.Click("FindSeat").Wait(0.3);

        Assert.Equal(searches, player.SentUnder(45).Count);
    }

    [Theory]
    [InlineData("9")]
    [InlineData("11")]
    public void The_rest_between_searches_runs_in_real_time_so_that_a_client_held_still_for_it_may_search_at_once(string game)
    {
        using var player = Player.InLobby();
        player.OpenGame(game).Wait(0.6);
        player.Click("QuickSeat").Wait(0.6);
        player.Server.Steer.RefuseNext(Protocol.ClientProto.command.CMD_AUTO_SITDOWN, "no seat");
        player.Click("FindSeat");

        // The client runs no frames for 1.2 seconds; the short wait afterwards lets the page
        // notice that the time has passed.
        player.Suspend(1.2).Wait(0.2);

        Assert.True(player.Find<TextButton>("FindSeat").Enabled);
        Assert.True(player.CanClick("FindSeat"));
    }
}
