/*
 * Plays the quick-seat page of the banker games with ids 8, 9, 10 and 11 and compares the frames
 * it sends with literal JSON: searches under command 45, option queries under 57. Rooms brings the
 * player to a game's room list, and Open, Find and Close then work the page and hand the same
 * player back, so that calls can be chained or nested. Nested calls run from the inside out, which
 * sets the order of the clicks. The waits matter as much as the clicks, because the page ignores a
 * second search within a second.
 */
namespace Lantern.Games.Bandar.Tests;

public class QuickSeatTests
{
    const int Query = 57;
    const int AutoSeat = 45;

    /// <summary>
    /// An id other than 9, 10 or 11 falls through to Dadu, so a mistyped id would play Dadu; the
    /// tests pass "8" for it.
    /// </summary>
    static Player Rooms(string game) => game switch
    {
        "9" => BandarQScenes.Rooms(),
        "10" => AduQScenes.Rooms(),
        "11" => SakongScenes.Rooms(),
        _ => DaduScenes.Rooms(),
    };

    static string Search(string game, int roomType, int players) =>
        $$$"""{"cmd":45,"body":{"gameid":"{{{game}}}","roomType":{{{roomType}}},"playerCount":{{{players}}},"isFast":-1}}""";

    static Player Open(Player player) => player.Click("QuickSeat").Wait(0.6);

    // The server finds no seat, so that the page stays to be searched again.
    static Player Find(Player player)
    {
        // The refusal has to be set before the click, since it catches the next search only; each
        // call therefore arms one of its own.
        player.Server.Steer.RefuseNext(Protocol.ClientProto.command.CMD_AUTO_SITDOWN, "no seat");
        return player.Click("FindSeat");
    }

    static Player Close(Player player) => player.Click("Close").Wait(0.6);

    // Tabs, as named on the page, that are clicked before the search: the stakes by their rank, the table by its seats.
    public static TheoryData<string, string[], int, int> Choices => new()
    {
        { "9", [], 2, 5 },
        { "9", ["Stakes/Tab3", "Seats/Tab6"], 5, 8 },
        { "10", ["Stakes/Tab2", "Seats/Tab7"], 4, 9 },
        { "8", ["Stakes/Tab2", "Seats/Tab6"], 4, 8 },

        // Sakong always asks for six players, so it offers no choice of the table's size.
        { "11", [], 2, 6 },
        { "11", ["Stakes/Tab3"], 5, 6 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_search_asks_for_the_chosen_stakes_and_table_and_a_reopened_page_keeps_them(string game, string[] taps, int roomType, int players)
    {
        using var player = Open(Rooms(game));
        foreach (var tap in taps)
            player.Click(tap);
        // The 1.2 seconds outlast the one-second block on a repeated search, so the block cannot
        // swallow the search after reopening.
        Find(player).Wait(1.2);
        Close(player);
        Find(Open(player)).Wait(0.3);

        // The reopened page asks for the size that it shows marked.
        Frames.AllSame([Search(game, roomType, players), Search(game, roomType, players)], player.SentUnder(AutoSeat));
    }

    [Theory]
    [InlineData("9", false)]
    [InlineData("10", true)]
    [InlineData("8", false)]
    [InlineData("11", false)]
    public void A_second_search_within_a_second_sends_nothing_and_after_it_the_page_searches_again(string game, bool turned)
    {
        // With no tab clicked, the page searches with its starting choices: room type 2 and five
        // players, or six for Sakong.
        using var player = Open(Rooms(game));

        Find(player).Wait(0.5);
        Assert.False(player.CanClick("FindSeat"));
        if (turned)
            player.Turn();
        // The inner wait runs before Find does anything, so the second click comes at least 0.5 +
        // 0.6 = 1.1 seconds after the first, just past the block.
        Find(player.Wait(0.6));

        var players = game == "11" ? 6 : 5;
        Frames.AllSame([Search(game, 2, players), Search(game, 2, players)], player.SentUnder(AutoSeat));
    }

    [Fact]
    public void Each_banker_game_keeps_its_own_choices()
    {
        // No search is made in BandarQ, so the one frame expected under 45 is Sakong's. Room type
        // 2 in it, where BandarQ's third tab would give 5, shows that the choice did not cross
        // over.
        using var player = Open(Rooms("9")).Click("Stakes/Tab3").Click("Seats/Tab6");
        Close(player).Click("Home").Wait(0.6);

        Find(Open(player.OpenGame("11").Wait(0.6))).Wait(0.3);

        Frames.AllSame([Search("11", 2, 6)], player.SentUnder(AutoSeat));
        // Opening BandarQ's page has already asked under 57, so only the last query is compared.
        Frames.Same("""{"cmd":57,"body":{"gameid":"11"}}""", player.SentUnder(Query)[^1]);
    }

    [Theory]
    [InlineData("9", "11")]
    [InlineData("10", "8")]
    public void The_options_are_asked_for_once_per_game_while_they_are_held(string game, string other)
    {
        // Three openings give two queries: the second opening of the first game finds its options
        // held, and the other game has to ask for its own.
        using var player = Open(Rooms(game));
        Close(player);
        Open(player);
        Close(player).Click("Home").Wait(0.6);
        Close(Open(player.OpenGame(other).Wait(0.6)));

        Frames.AllSame([$$$"""{"cmd":57,"body":{"gameid":"{{{game}}}"}}""", $$$"""{"cmd":57,"body":{"gameid":"{{{other}}}"}}"""], player.SentUnder(Query));
    }

    [Theory]
    [InlineData("8", "Seats/Tab6", 8)]
    [InlineData("10", "Seats/Tab7", 9)]
    public void A_reopened_page_keeps_its_marks_and_asks_for_the_marked_size_before_and_after_it_is_tapped_again(string game, string size, int players)
    {
        using var player = Open(Rooms(game)).Click("Stakes/Tab3").Click(size);
        Close(player);

        Find(Open(player)).Wait(1.2);
        // The size tab is already marked, so tapping it must leave the size as it was, neither
        // cleared nor set back to five.
        player.Click(size);
        Find(player).Wait(0.3);

        Frames.AllSame([Search(game, 5, players), Search(game, 5, players)], player.SentUnder(AutoSeat));
    }

    [Fact]
    public void The_options_held_for_one_game_are_asked_for_again_once_another_games_were_asked()
    {
        // Game 8 asks, reopens without asking, game 10 asks, and game 8 must then ask again: four
        // openings, three queries. Holding options for both games at once would break the last
        // one.
        using var player = Open(Rooms("8"));
        Close(player);
        Close(Open(player)).Click("Home").Wait(0.6);
        Close(Open(player.OpenGame("10").Wait(0.6))).Click("Home").Wait(0.6);
        Open(player.OpenGame("8").Wait(0.6));

        Frames.AllSame(["""{"cmd":57,"body":{"gameid":"8"}}""", """{"cmd":57,"body":{"gameid":"10"}}""", """{"cmd":57,"body":{"gameid":"8"}}"""], player.SentUnder(Query));
    }
}
