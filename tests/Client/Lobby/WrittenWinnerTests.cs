/*
 * Hands win lists to the winners page and reads back the tabs and rows that it shows. Opened
 * enters the lobby with two jackpot games, opens the page and leaves its first request unanswered;
 * each test then passes in Rings, or a list of its own, and compares the result of Rows with an
 * order worked out by hand. In a ring, nextSaveIndex is one past the newest win, so reading starts
 * at the slot before it.
 */
namespace Lantern.Client.Tests.Lobby;

/// <summary>The jackpot winners page against win lists written out by hand: each prize's ring read backwards from its next slot.</summary>
public class WrittenWinnerTests
{
    /// <summary>
    /// The order matters: entry n names tab n, which shows the ring whose jackPotType is n + 1.
    /// </summary>
    static readonly enLanguage[] HoldemPrizes =
        [enLanguage.KEY_GAME4_CARDTYPE_ROYAL_FLUSH, enLanguage.KEY_GAME4_CARDTYPE_STRAIGHT_FLUSH, enLanguage.KEY_GAME4_CARDTYPE_4KIND, enLanguage.KEY_GAME4_CARDTYPE_FULL_HOUSE];

    // A second game whose prizes read otherwise, so that a change of names shows.
    static readonly enLanguage[] OtherPrizes =
        [enLanguage.KEY_GAME4_CARDTYPE_HIGHCARD, enLanguage.KEY_GAME4_CARDTYPE_1PAIR, enLanguage.KEY_GAME4_CARDTYPE_2PAIR, enLanguage.KEY_GAME4_CARDTYPE_3KIND];

    /// <summary>
    /// Type 1 comes twice, so that the test can tell the last ring from the first. In the ring of
    /// type 2 the slots are not in order of date: slot 3 holds the oldest win.
    /// </summary>
    const string Rings =
        """{"cmd":53,"body":{"jackpotGroupList":[{"jackPotType":1,"nextSaveIndex":0,"itemList":[{"date":"12-01","name":"Old","win":900,"roomId":7},{"date":"12-02","name":"Old2","win":901,"roomId":8}]},{"jackPotType":2,"nextSaveIndex":3,"itemList":[{"date":"12-10","name":"A","win":1500000,"roomId":101},{"date":"12-11","name":"B","win":20000,"roomId":102},{"date":"12-12","name":"C","win":30000,"roomId":103},{"date":"12-09","name":"D","win":40000,"roomId":104}]},{"jackPotType":1,"nextSaveIndex":1,"itemList":[{"date":"12-20","name":"Royal","win":2147483647,"roomId":110}]}]}}""";

    static Player Opened()
    {
        var setup = new PlayerSetup { Modules = [new JackpotGame("4", HoldemPrizes), new JackpotGame("5", OtherPrizes)] };
        var player = Player.InLobby(setup).Unhear(53);
        // Drops what entering the lobby sent, so that the page's own request is the first frame
        // counted.
        player.SentFrames.Clear();
        return player.Click("Winners").Settle();
    }

    // Each shown row as "date name prize win room", from the top.
    static List<string> Rows(Player player) =>
        [.. player.Find("WinnerList").Shown<Label>(label => label.ShownText.Length > 0)
            .GroupBy(label => MathF.Round(label.CanvasBounds.MidY))
            .OrderBy(row => row.Key)
            .Select(row => string.Join(' ', row.OrderBy(label => label.CanvasBounds.Left).Select(label => label.ShownText)))];

    static string Text(enLanguage id) => LocManager.GetText(id);

    [Fact]
    public void A_prize_tab_does_nothing_before_the_first_answer_and_of_two_rings_of_a_prize_the_last_counts()
    {
        using var player = Opened();
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":53,"body":{"gameid":"4"}}""")], player.SentWritten);
        Assert.True(player.Sees("Waiting"));

        // The press on the third tab is ignored while the answer is outstanding, and the first tab
        // stays selected.
        Assert.Equal(0, player.Click("Prizes/Tab2").Find<Tabs>("Prizes").Selected);
        player.Receive(Rings).Settle();

        Assert.Equal((0, false), (player.Find<Tabs>("Prizes").Selected, player.Sees("Waiting")));
        Assert.Equal([.. HoldemPrizes.Select(Text)], Enumerable.Range(0, 4).Select(tab => player.TextOf($"Prizes/Tab{tab}")));
        // The last ring has nextSaveIndex 1, so slot 0 is read. Neither win of the earlier ring of
        // this prize may be mixed in.
        Assert.Equal([$"12-20 Royal {Text(HoldemPrizes[0])} 2147483647 110"], Rows(player));
    }

    [Fact]
    public void A_ring_is_read_backwards_from_the_slot_before_the_next_one_and_wraps()
    {
        using var player = Opened().Receive(Rings).Click("Prizes/Tab1").Settle();

        var prize = Text(HoldemPrizes[1]);
        // With nextSaveIndex 3 the reading goes 2, 1, 0 and then wraps to 3, which gives C, B, A,
        // D.
        Assert.Equal([$"12-12 C {prize} 30000 103", $"12-11 B {prize} 20000 102", $"12-10 A {prize} 1500000 101", $"12-09 D {prize} 40000 104"], Rows(player));
    }

    [Fact]
    public void Another_game_keeps_the_old_rows_until_its_answer_which_shows_its_first_prize_and_a_slot_past_the_ring_shows_nobody()
    {
        using var player = Opened().Receive(Rings).Click("Prizes/Tab1").Settle();
        var before = Rows(player);
        player.SentFrames.Clear();

        player.Click("Games/Tab1").Settle();
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":53,"body":{"gameid":"5"}}""")], player.SentWritten);
        // Rows and tab names change with the answer, not with the press, so the old game's must
        // still stand here.
        Assert.Equal(before, Rows(player));
        Assert.Equal(Text(HoldemPrizes[0]), player.TextOf("Prizes/Tab0"));

        player.Receive("""{"cmd":53,"body":{"jackpotGroupList":[{"jackPotType":1,"nextSaveIndex":7,"itemList":[{"date":"11-30","name":"Q","win":500,"roomId":5}]},{"jackPotType":3,"nextSaveIndex":0,"itemList":[]}]}}""").Settle();
        Assert.Equal((0, Text(OtherPrizes[0])), (player.Find<Tabs>("Prizes").Selected, player.TextOf("Prizes/Tab0")));
        // nextSaveIndex 7 points at slot 6 of a ring with one entry. That slot is not wrapped to Q
        // but shows no row.
        Assert.Empty(Rows(player));
        // The third prize has an empty ring and the fourth has none in the answer; both give an
        // empty list.
        Assert.Empty(Rows(player.Click("Prizes/Tab2").Settle()));
        Assert.Empty(Rows(player.Click("Prizes/Tab3").Settle()));
    }

    sealed class JackpotGame(string id, enLanguage[] prizes) : GameModule
    {
        public override string Id => id;

        /// <summary>
        /// The cast is needed because enLanguage is a value type, and an array of it does not
        /// convert to a list of Enum.
        /// </summary>
        public override IReadOnlyList<Enum> JackpotPrizes => [.. prizes.Cast<Enum>()];
    }
}
