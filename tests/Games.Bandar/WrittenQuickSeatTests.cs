namespace Lantern.Games.Bandar.Tests;

/// <summary>The quick seat of the banker games led by written answers, its server deaf to every request.</summary>
public class WrittenQuickSeatTests
{
    const int AutoSeat = 45;

    static Player QuickSeat(string game, string options)
    {
        var player = Player.InLobby();
        player.Server.Steer.IsDeaf = true;
        player.OpenGame(game).Wait(0.6);
        player.Click("QuickSeat").Wait(0.6);
        if (options.Length > 0)
            player.Receive(options).Wait(0.3);
        player.SentFrames.Clear();
        return player;
    }

    static string Search(string game, int roomType, int players) =>
        $$$"""{"cmd":45,"body":{"gameid":"{{{game}}}","roomType":{{{roomType}}},"playerCount":{{{players}}},"isFast":-1}}""";

    public static TheoryData<string> Answers => new()
    {
        // The options name only tables of five at the third stakes.
        """{"cmd":57,"body":{"openThings":[{"roomType":4,"maxPlayer":5,"isFast":false}]}}""",
        """{"cmd":57,"body":{"openThings":[]}}""",

        // No answer comes at all.
        "",
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Dadus_page_offers_both_table_sizes_and_the_search_whatever_the_options(string options)
    {
        using var player = QuickSeat("8", options);
        Assert.Equal([false, true, false, true, false], [.. new[] { 2, 3, 4, 6, 7 }.Select(tab => player.Sees($"Seats/Tab{tab}"))]);

        player.Click("Stakes/Tab2").Click("Seats/Tab6").Click("FindSeat").Wait(1.2);
        player.Click("Seats/Tab3").Click("FindSeat");

        Frames.AllSame([Search("8", 4, 8), Search("8", 4, 5)], player.SentUnder(AutoSeat));
    }

    [Fact]
    public void A_search_rests_for_a_second_so_that_a_tap_at_nine_tenths_sends_nothing_and_one_at_eleven_tenths_searches()
    {
        using var player = QuickSeat("9", "");

        player.Click("FindSeat").Wait(0.9);
        player.TryClick("FindSeat");
        player.Wait(0.2).Click("FindSeat");

        Frames.AllSame([Search("9", 2, 5), Search("9", 2, 5)], player.SentUnder(AutoSeat));
    }

    // The second of rest is real time: an AduQ or Dadu client that stood still through it searches again as soon as it runs.
    [Theory]
    [InlineData("10", 9)]
    [InlineData("8", 8)]
    public void A_client_that_stood_still_through_the_rest_searches_again_at_once(string game, int seats)
    {
        using var player = QuickSeat(game, "");

        player.Click("Seats/Tab" + (seats - 2)).Click("FindSeat").Step().Suspend(1.2).Step(2).Click("FindSeat");

        Frames.AllSame([Search(game, 2, seats), Search(game, 2, seats)], player.SentUnder(AutoSeat));
    }
}
