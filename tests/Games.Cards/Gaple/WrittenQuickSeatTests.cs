/*
 * Checks the quick seat page in the lobby, where a player picks a table limit and a speed and
 * searches for a seat. QuickSeat opens the page for game 42, and the tests pass in the answer to
 * its options request (cmd 57) themselves. The choices on the page follow from that answer, and
 * each search goes out as cmd 45, which Searches picks out of the sent frames.
 */
namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenQuickSeatTests
{
    const string Options = """{"cmd":57,"body":{"openThings":[{"roomType":3,"maxPlayer":4,"isFast":false},{"roomType":3,"maxPlayer":4,"isFast":true},{"roomType":4,"maxPlayer":2,"isFast":true}]}}""";

    static Player QuickSeat(string? cachedFor = null)
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        player.Server.Steer.IsDeaf = true;
        player.OpenGame("42").Wait(0.5);
        if (cachedFor is not null)
        {
            player.Receive(Options).Wait(0.2);
            // Set after the options have come in, so that the page finds them kept under the game
            // named by cachedFor.
            LobbyManager.GetInstance().mQuickSeatGameId = cachedFor;
        }
        // Cleared before the click, so a request for options made by opening the page is still
        // seen by the tests.
        player.SentFrames.Clear();
        return player.Click("QuickSeat").Wait(0.8);
    }

    /// <summary>
    /// The search writes isFast as the number 0 or 1, though the options carry it as true or false.
    /// </summary>
    static string Search(int roomType, int players, int fast) =>
        WrittenFrames.Canonical($$$"""{"cmd":45,"body":{"gameid":"42","roomType":{{{roomType}}},"playerCount":{{{players}}},"isFast":{{{fast}}}}}""");

    /// <summary>
    /// Relies on the written form ending with the cmd field.
    /// </summary>
    static List<string> Searches(Player player) => [.. player.SentWritten.Where(frame => frame.EndsWith("\"cmd\":45}", StringComparison.Ordinal))];

    [Fact]
    public void The_table_limit_picks_the_table_size_and_the_speeds_and_a_search_goes_once_a_second()
    {
        using var player = QuickSeat();
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":57,"body":{"gameid":"42"}}"""), player.SentWritten);
        player.Receive(Options).Wait(0.5);
        player.SentFrames.Clear();

        // Tab1 stands for roomType 3 and Tab0 for the normal speed, hence Search(3, 4, 0).
        player.Click("Stakes/Tab1").Wait(0.3).Click("Speed/Tab0").Wait(0.3).Click("FindSeat").Wait(0.5);
        Assert.Equal([Search(3, 4, 0)], Searches(player));

        // The third table limit has two players' tables, fast ones only: the normal speed moves to fast.
        player.Click("Stakes/Tab2").Wait(1.2).Click("FindSeat").Wait(0.1);
        Assert.False(player.Sees("Speed/Tab0"));
        // Comes 0.1 s after the last search, within the same second, so it must add nothing. After
        // a further 1.2 s the next click goes through as the third.
        player.TryClick("FindSeat");
        Assert.Equal([Search(3, 4, 0), Search(4, 2, 1)], Searches(player));

        player.Wait(1.2).Click("FindSeat").Wait(0.2);
        Assert.Equal(3, Searches(player).Count);
    }

    [Fact]
    public void Tables_of_ten_or_one_are_no_choice_and_leave_no_speed_to_pick()
    {
        using var player = QuickSeat();
        player.Receive("""{"cmd":57,"body":{"openThings":[{"roomType":2,"maxPlayer":10,"isFast":false},{"roomType":2,"maxPlayer":1,"isFast":false}]}}""").Wait(0.5);

        player.Click("Stakes/Tab0").Wait(0.3);

        Assert.False(player.Sees("Speed/Tab0") || player.Sees("Speed/Tab1"));
    }

    /// <summary>
    /// Options kept for game 14 do not serve game 42 and are asked for again; those kept for 42 are
    /// used without a request.
    /// </summary>
    [Theory]
    [InlineData("14", true)]
    [InlineData("42", false)]
    public void Only_a_quick_seat_answer_of_another_game_is_asked_for_again(string cachedFor, bool asks)
    {
        using var player = QuickSeat(cachedFor);

        Assert.Equal(asks, player.SentWritten.Contains(WrittenFrames.Canonical("""{"cmd":57,"body":{"gameid":"42"}}""")));
    }
}
