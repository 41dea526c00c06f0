/*
 * Opens the history page, answers its request with past games and checks what the page shows. Each
 * test starts from a seated table, clicks History, then passes a cmd 49 answer to Receive and
 * waits for the page to fill. The games are variants of the Played record, made by replacing text
 * in it, so a change to its wording can turn a replacement into a no-op without an error.
 */
using System.Text.Json.Nodes;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenHistoryTests
{
    /// <summary>
    /// Chairs 2, 0 and 3 are taken, in that order, and chair 1 is free. The top-level chair names
    /// the own seat, here ana's.
    /// </summary>
    const string Played = """{"uniqueId":901,"roomType":3,"roomId":2041,"blind":1000,"time":0,"chair":2,"handLeftCard":[3,20],"memList":[{"name":"ana","icon":3,"iChairId":2,"winJetton":-2000,"feeJetton":0,"totalJetton":48000,"cardCount":2},{"name":"budi","icon":1,"iChairId":0,"winJetton":5000,"feeJetton":250,"totalJetton":84750,"cardCount":0},{"name":"cici","icon":5,"iChairId":3,"winJetton":-3000,"feeJetton":0,"totalJetton":67000,"cardCount":3}]}""";

    [Fact]
    public void The_history_asks_with_its_lobby_command_and_shows_the_last_game_of_the_answer_first()
    {
        using var player = Table(H1);

        player.Click("History").Wait(0.5);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":49,"gameid":"14"}""")], player.SentWritten);

        var watched = Played.Replace("\"uniqueId\":901", "\"uniqueId\":903", StringComparison.Ordinal).Replace("\"chair\":2", "\"chair\":-1", StringComparison.Ordinal);
        // Each entry of hisList is a JSON string holding a whole game, not a nested object. The
        // games run 901, 902, 903, and the page must open on 903, the last.
        var answer = new JsonObject { ["cmd"] = 49, ["body"] = new JsonObject { ["hisList"] = new JsonArray(Played, Played.Replace("901", "902", StringComparison.Ordinal), watched) } };
        player.Receive(answer.ToJsonString()).Wait(1.5);

        Assert.Contains("903", player.TextOf("GameNumber"));
        Assert.Contains("2041", player.Texts);
    }

    [Theory]
    [InlineData("[50,1,3,17]", new[] { 3, 1, 17, 50 })]
    [InlineData("[]", new int[0])]
    public void The_own_cards_left_stand_in_hand_order_with_the_aces_and_twos_at_the_right(string left, int[] shown)
    {
        using var player = Table(H1);
        player.Click("History").Wait(0.5);

        var game = Played.Replace("\"handLeftCard\":[3,20]", $"\"handLeftCard\":{left}", StringComparison.Ordinal);
        player.Receive(new JsonObject { ["cmd"] = 49, ["body"] = new JsonObject { ["hisList"] = new JsonArray(game) } }.ToJsonString()).Wait(1.5);

        Assert.Equal(shown.Length > 0, player.Sees("OwnCards"));
        // With no cards left the row is hidden, so its codes are read only when some are expected.
        if (shown.Length > 0)
            Assert.Equal(shown, player.Find("OwnCards").Descendants().OfType<PlayingCard>().Select(card => card.Code));
        Assert.Contains("-2,000", player.Texts);
    }

    [Fact]
    public void An_empty_history_shows_no_game()
    {
        using var player = Table(H1);
        player.Click("History").Wait(0.5);

        player.Receive(new JsonObject { ["cmd"] = 49, ["body"] = new JsonObject { ["hisList"] = new JsonArray() } }.ToJsonString()).Wait(1.5);

        var page = player.Find<Games.Cards.Big2.Pages.UIGame14HistoryPage>();
        Assert.Empty(page.Shown<Label>(label => label.Name is "GameNumber" or "RoomNumber"));
    }

    [Theory]
    [InlineData(2, new[] { 0, 1, 2, 3 }, false)]
    [InlineData(3, new[] { 3, 0, 1, 2 }, false)]
    [InlineData(-1, new[] { 0, 1, 2, 3 }, true)]
    public void A_past_game_puts_the_own_chair_at_the_bottom_and_shows_no_fee(int chair, int[] stations, bool offersSeats)
    {
        using var player = Table(H1);
        player.Click("History").Wait(0.5);

        // The quotes keep this replacement to the top-level chair; the members' iChairId stays as
        // it is.
        var game = Played.Replace("\"chair\":2", $"\"chair\":{chair}", StringComparison.Ordinal);
        player.Receive(new JsonObject { ["cmd"] = 49, ["body"] = new JsonObject { ["hisList"] = new JsonArray(game) } }.ToJsonString()).Wait(1.5);

        // Sorting by chair makes the index the chair number, so seats[1] below is the free chair.
        var seats = player.Find<Games.Cards.Big2.Pages.UIGame14HistoryPage>().Descendants().OfType<Games.Cards.Big2.Seats.UIGame14Player>().OrderBy(seat => seat.Chair).ToList();
        // Station 2 is the bottom: own chair 3 moves there and chair 0 goes to station 3, while
        // own chair 2 is there already. A chair of -1, a watched game, turns nothing.
        Assert.Equal(stations, seats.Select(seat => seat.Station));
        Assert.Equal(offersSeats, seats[1].Descendants().Any(node => node.Name == "SitDown" && node.IsShown));
        Assert.DoesNotContain(seats.SelectMany(seat => seat.Descendants()), node => node.Name == "AutoPlay" && node.IsShown);
        Assert.Contains("5,000", player.Texts);
        Assert.DoesNotContain("250", player.Texts);
    }
}
