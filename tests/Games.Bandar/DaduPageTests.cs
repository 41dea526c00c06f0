/*
 * Checks the pages around the table by clicking as the player would and comparing the texts shown
 * and the frames sent. Taking a seat starts at a chair's SitDown and ends in lobby frame 29, while
 * a top-up starts at the tip and ends in game message 11, and tests assert that the other route
 * stayed unused. Enter takes a button name, "@" with a slider fraction or "=" with a typed amount.
 * The history tests share Histories, which opens the page, checks its request and answers with
 * four written rounds.
 */
using System.Text.Json;
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The Dadu buy-in page, top-up tip, history and rules at the room 801, led by written frames.</summary>
public class DaduPageTests
{
    static bool Told(Player player, Enum text) => player.Texts.Contains(LocManager.GetText(text));

    [Fact]
    public void A_first_seat_offers_all_the_balance_by_steps_of_a_two_thousandth_and_sits_with_the_chosen_chips()
    {
        using var player = Watching();

        player.Click("Seat3/SitDown").Wait(0.5);
        Frames.AllSame(["""{"cmd":87,"gameid":"8","sitNum":3}"""], player.SentUnder(87));
        Assert.Equal(("500", "10,000", "100,000"), (player.TextOf("MinStake"), player.TextOf("BandarBuyIn"), player.TextOf("Amount")));

        // Halfway from 500 to 100,000 is 500 + 49,750 = 50,250, and one step is 100,000 / 2,000 =
        // 50. The presses run in order as the comparison reads them, so Minus starts from the
        // amount the slider left.
        Assert.Equal(["50,250", "50,200"], new[] { "@0.5", "Minus" }.Select(press => player.Enter(press).TextOf("Amount")));
        player.Click("Buy").Wait(0.3);

        Frames.AllSame(["""{"cmd":29,"body":{"chair":3,"roomid":"801","takeInJetton":50200}}"""], player.SentUnder(29));
        // Sitting down must not send a top-up as well, which would travel as game message 11.
        Assert.Empty(player.SentGame("8", 11));
    }

    // Seven chairs hold players, none of them a Bandar: the last chair goes only to chips that reach the Bandar buy-in.
    static Player SevenTaken(bool six = false)
    {
        string[] names = ["bob", "cy", "di", "ed", "fo", "gu", "ha"];
        // Chairs are given out from 1, so chair 0 stays free. With six taken chair 7 is free too,
        // and chair 0 is no longer the last one. The 3,000 chips of each player lie under the
        // Bandar buy-in of 10,000.
        var taken = names.Take(six ? 6 : 7).Select((name, i) => (name, chair: i + 1)).ToList();
        var room = Answer([.. taken.Select(seat => Chair(seat.chair, seat.name, 3_000, 9_000))], [.. taken.Select(seat => Member(seat.name, seat.chair, 3_000))]);
        return At(room, Balance, "ana");
    }

    /// <summary>
    /// The limit is inclusive: 9,999 is refused and 10,000 sits. The last two rows sit with 9,999
    /// because a second chair is free, or because a Bandar has been at the table before.
    /// </summary>
    [Theory]
    [InlineData(9_999, false, false, false)]
    [InlineData(10_000, false, false, true)]
    [InlineData(9_999, true, false, true)]
    [InlineData(9_999, false, true, true)]
    public void The_last_free_chair_before_any_Bandar_needs_the_Bandar_buy_in(long takeIn, bool sixTaken, bool bandarSeen, bool sits)
    {
        using var player = SevenTaken(sixTaken);
        if (bandarSeen)
        {
            // The newcomer takes chair 0 with 10,001 chips and leaves again, so it is once more
            // the last free chair, but the table has had a player above the Bandar buy-in.
            player.HearLobby("""{"cmd":29,"body":{"result":true,"chair":0,"member":{"name":"zz","id":"9009","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":10001},"isPlaying":false,"logicSeq":11}}""").Wait(0.3);
            player.HearLobby("""{"cmd":30,"body":{"result":true,"chair":0,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":12}}""").Wait(0.3);
        }

        player.Click("Seat0/SitDown").Wait(0.5).Enter($"={takeIn}").Click("Buy").Wait(0.3);

        Assert.Equal(sits ? 1 : 0, player.SentUnder(29).Count);
        Assert.Equal(!sits, Told(player, enLanguage_BanderDaDu.KEY_GAME8BDDADU_BTHTIPS_NotBANDAR));
        if (sits)
            Frames.AllSame([$$$"""{"cmd":29,"body":{"chair":0,"roomid":"801","takeInJetton":{{{takeIn}}}}}"""], player.SentUnder(29));
    }

    [Fact]
    public void A_chair_taken_meanwhile_is_refused_and_nothing_is_sent()
    {
        using var player = Watching();
        player.Click("Seat2/SitDown").Wait(0.5);
        // The chair goes to another player after the page was opened for it, so the refusal has to
        // come at Buy and not when the page opens.
        player.HearLobby("""{"cmd":29,"body":{"result":true,"chair":2,"member":{"name":"cy","id":"3003","ip":"","icon":"5","chair":2,"sex":0,"bReady":false,"jetton":9000},"isPlaying":false,"logicSeq":11}}""").Wait(0.3);

        player.Click("Buy").Wait(0.3);

        Assert.True(Told(player, (enLanguage)354));
        Assert.Empty(player.SentUnder(29));
    }

    [Fact]
    public void A_balance_under_two_thousand_steps_by_nothing_and_the_keypad_holds_the_amount_between_the_smallest_and_the_balance()
    {
        using var player = At(Answer([Chair(1, "bob", 30_000, 200_000)], [Member("bob", 1, 30_000)]), 1_500, "ana");
        player.Click("Seat4/SitDown").Wait(0.5);

        // The slider lands on an end in both tries: 0.7 falls to 500 and 0.995 rises to 1,500. A
        // step is 1,500 / 2,000, nought in whole numbers, so Plus changes nothing. The typed
        // 99,999 is cut to the balance and 100 is lifted to the smallest buy-in.
        Assert.Equal(["500", "1,500", "1,500", "1,500", "500"], new[] { "@0.7", "@0.995", "Plus", "=99999", "=100" }.Select(press => player.Enter(press).TextOf("Amount")));
        player.Click("Buy").Wait(0.3);

        Frames.AllSame(["""{"cmd":29,"body":{"chair":4,"roomid":"801","takeInJetton":500}}"""], player.SentUnder(29));
    }

    /// <summary>
    /// Ana's 900 chips less the 500 staked leave 400, under the smallest stake of 500, and that
    /// brings up the tip.
    /// </summary>
    static Player Tipped() => Seated().Hear(7, Start(9000)).Wait(0.3)
        .Hear(9, """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{"charId":0,"bet":500,"totalJetton":900,"allPacketJetton":120000}],"waitTime":3000,"logicSeq":12}""").Wait(0.6);

    [Fact]
    public void The_top_up_tip_offers_what_lies_beyond_the_table_and_a_top_up_of_the_own_chair_is_never_refused()
    {
        using var player = Tipped();

        player.Click("BuyIn").Wait(0.5);
        Assert.False(player.Sees<BandarTip>());
        // 120,000 in all less the 900 at the table leaves 119,100 to offer.
        Assert.Equal(("500", "10,000", "119,100"), (player.TextOf("MinStake"), player.TextOf("BandarBuyIn"), player.TextOf("Amount")));
        player.Enter("Minus").Click("Buy").Wait(0.3);

        // A step is 119,100 / 2,000 = 59 with the fraction dropped, and 119,100 - 59 = 119,041.
        Frames.AllSame(["""{"addToJetton":119041}"""], player.SentGame("8", 11));
        Assert.Empty(player.SentUnder(29));
        // Ana's chair is taken, but by herself, so neither refusal for a new seat may apply to it.
        Assert.False(Told(player, (enLanguage)354) || Told(player, enLanguage_BanderDaDu.KEY_GAME8BDDADU_BTHTIPS_NotBANDAR));
    }

    [Fact]
    public void No_on_the_tip_sends_nothing_and_leaves_the_seat()
    {
        using var player = Tipped();

        player.Click("No").Wait(0.3);

        Assert.Equal((false, "900"), (player.Sees<BandarTip>(), player.TextOf("Seat0/Chips")));
        Assert.Empty(player.SentGame("8", 11));
    }

    /// <summary>
    /// The dice lie in one row, two for each of eight chairs: chair 0 has 2 and 5, chair 1 has 6
    /// and 6, chair 2 has 5 and 6. Button 1 makes Bob the Bandar.
    /// </summary>
    const string K80 = """{"uniqueId":80,"roomType":2,"roomId":801,"mxPlayer":8,"time":0,"Button":1,"dice":[2,5,6,6,5,6,3,4,1,1,2,2,3,3,4,4],"memList":[{"name":"ana","iChairId":0,"bet":1000,"winJetton":12000000,"feeJetton":0,"totalJetton":12025000},{"name":"bob","iChairId":1,"bet":0,"winJetton":-500,"feeJetton":0,"totalJetton":29500},{"name":"cy","iChairId":2,"bet":500,"winJetton":0,"feeJetton":0,"totalJetton":9000}],"isVoid":false}""";

    const string K79 = """{"uniqueId":79,"roomType":2,"roomId":801,"mxPlayer":8,"time":0,"Button":0,"dice":[],"memList":[{"name":"ana","iChairId":0,"bet":1000,"winJetton":950,"feeJetton":50,"totalJetton":25950}],"isVoid":true}""";

    static string Round(int number) => $$$"""{"uniqueId":{{{number}}},"roomType":2,"roomId":801,"mxPlayer":8,"time":0,"Button":0,"dice":[1,2],"memList":[],"isVoid":false}""";

    /// <summary>
    /// Each game goes in as a text of JSON inside the answer's JSON, not as an object, so the
    /// serializer escapes its quotes.
    /// </summary>
    static string History(params string[] games) => JsonSerializer.Serialize(new { cmd = 90, body = new { hisList = games } });

    static string GameName(int number) => $"{LocManager.GetText(enLanguage_BanderDaDu.KEY_GAME8BDDADU_GAME)} {number}";

    static Player Histories()
    {
        var player = Seated().Click("History").Wait(0.5);
        Frames.AllSame(["""{"cmd":90,"gameid":"8"}"""], player.SentUnder(90));
        // The rounds are sent from the oldest to the newest and listed the other way, so Round0 is
        // game 80 and Round1 is game 79.
        return player.Receive(History(Round(77), Round(78), K79, K80)).Wait(0.3);
    }

    // A chair's cell of the round shown, found by a text in it: its dice as drawn, and its labels.
    static (string[] Dice, List<Label> Labels, bool Bandar) Cell(Player player, string text)
    {
        // The page lies over the table, whose seats may show the same names.
        Node cell = player.FindAll<Label>().Last(label => label.ShownText == text && label.IsShown);
        // The nearest Box above the label is taken as the cell, so a Box put between the two would
        // narrow what is found.
        while (cell is not Box)
            cell = cell.Parent!;
        var pictures = cell.Shown<Image>().Select(image => image.Source ?? "").ToList();
        return ([.. pictures.Where(source => source.Contains("die_", StringComparison.Ordinal))], cell.Shown<Label>(), pictures.Contains("BandarDaDu/bandar"));
    }

    [Fact]
    public void The_history_lists_the_games_from_the_last_leaves_out_the_first_and_keeps_them_when_an_answer_holds_one()
    {
        using var player = Histories();

        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        Assert.True(player.Texts.Contains(GameName(80)) && player.Texts.Contains(GameName(79)) && player.Texts.Contains(GameName(78)));
        Assert.DoesNotContain(GameName(77), player.Texts);

        // Leaving out the first of a single game would empty the list; the earlier rounds stay
        // instead.
        player.Receive(History(K80)).Wait(0.3);
        Assert.Contains(GameName(78), player.Texts);
    }

    [Fact]
    public void A_games_cells_draw_the_second_die_first_mark_the_Bandar_and_write_the_results_by_size_and_colour()
    {
        using var player = Histories().Click("Round0").Wait(0.3);

        var ana = Cell(player, "ana");
        Assert.Equal(["BandarDaDu/die_5", "BandarDaDu/die_2"], ana.Dice);
        var win = ana.Labels.Single(label => label.ShownText == "+12,000,000");
        Assert.Equal((16f, new SKColor(0, 255, 12)), (win.Style.Size, win.Style.Color));

        var bob = Cell(player, "bob");
        Assert.Equal((false, true), (ana.Bandar, bob.Bandar));
        var loss = bob.Labels.Single(label => label.ShownText == "-500");
        Assert.Equal((18f, new SKColor(255, 111, 0)), (loss.Style.Size, loss.Style.Color));
        // Nought takes the colour of a loss, not that of a win.
        var even = Cell(player, "cy").Labels.Single(label => label.ShownText == "0");
        Assert.Equal(new SKColor(255, 111, 0), even.Style.Color);
        Assert.Equal(["BandarDaDu/die_6", "BandarDaDu/die_5"], Cell(player, "cy").Dice);
    }

    [Fact]
    public void A_void_game_is_marked_and_still_names_its_players_and_results()
    {
        using var player = Histories().Click("Round1").Wait(0.3);

        Assert.True(player.Sees("Void"));
        Assert.True(player.Texts.Contains("ana") && player.Texts.Contains("+950"));
        // This round's dice list is empty, so the cell has a name and a result but no pictures.
        Assert.Empty(Cell(player, "ana").Dice);
    }

    [Fact]
    public void The_rules_page_shows_its_text_with_no_placeholder_left()
    {
        using var player = Seated().Click("Rules").Wait(0.6);

        // Guards the check below, which would also pass if there were no texts at all.
        Assert.Contains(player.Texts, text => text.Length > 0);
        Assert.DoesNotContain(player.Texts, text => text.Contains("{CM}", StringComparison.Ordinal));
    }
}
