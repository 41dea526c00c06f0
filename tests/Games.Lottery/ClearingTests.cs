/*
 * Follows a panel's rows through what the server sends: a ticket taken, a ticket refused, a
 * reconnection and a new market status. The tests fill rows with Play, send them with the confirm
 * key and Ok where a ticket is needed, feed in a frame with Receive, and read rows, totals and
 * balance back from the screen. Here a taken ticket and a new count of rows empty the rows, and
 * the other events leave them. The waits matter, since some changes show only seconds after the
 * frame.
 */
using static Lantern.Games.Lottery.Tests.Markets;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>What a panel keeps: everything across a new market status, nothing once a ticket has been taken.</summary>
public class ClearingTests
{
    // The family, the play mode, the rooms, whether the screen has one layout, and the steps that fill rows 1 and 2.
    public static TheoryData<int, bool, string[], bool, string> Taken => new()
    {
        { 1, true, [FourD()], true, "1:1234;1=5;2:5678;2=1" },
        { 1, true, [SpecialOfTypeA()], false, "1:1234;1=1;2:5678;2=1" },
        { 8, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;2/1;2=2" },
        { 9, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;2/1;2=2" },
        { 13, true, [Kombinasi()], false, "1#0=0;1#1=2;1=1;2#2=1;2#3=3;2=2" },
        { 7, true, [Shio()], false, "1#0=5;1=3;2#0=1;2=1" },
    };

    // A row that was sent and stayed filled would go again with the next confirm: every row empties, not only the last one touched.
    [Theory]
    [MemberData(nameof(Taken))]
    public void A_taken_ticket_empties_every_row_once_it_is_written(int family, bool isModeA, string[] rooms, bool isSingleLayout, string steps)
    {
        using var player = Panel(family, isModeA, rooms, isSingleLayout: isSingleLayout).Play(steps).ConfirmKey().Ok();
        // Held from before the answer arrives, so the checks below read the rows that were sent,
        // whatever the screen makes current afterwards.
        var panel = player.LotteryScreen.CurrentPanel!;
        player.Receive(Accepted(player)).Wait(0.2);
        // With one layout the rows have to be empty after the 0.2 seconds already waited.
        // Otherwise the new balance shows by then while both rows are still filled, and they empty
        // during the next three seconds.
        if (!isSingleLayout)
        {
            Assert.Equal("995,000", player.TextOf("MyCoin"));
            Assert.Equal([true, true], Rows(panel).Take(2).Select(row => !row.IsEmpty));
            player.Wait(3);
        }

        Assert.All(Rows(panel), row => Assert.True(row is { IsEmpty: true, Stake: 0 }));
        Assert.Equal("-", panel.Descendants().OfType<Label>().Single(label => label.Name == "Total").Text);
        // The count covers the whole run, so it also shows that emptying the rows sent nothing
        // again.
        Assert.Single(player.BetRequests());
    }

    [Fact]
    public void A_refused_ticket_keeps_every_row_and_the_balance_and_a_reconnection_that_missed_nothing_keeps_them_too()
    {
        using var player = LotteryMoves.Market();
        player.Preferences.SetInt(LotteryScreen.PlayModeKey, 1);
        player.Receive(Enter(player, true, Sg.Rooms, Country, 50_000)).Wait(0.3);
        player.Family(1).Play("1:5678;1=100;2: 123;2=200").ConfirmKey().Ok();
        var panel = player.LotteryScreen.CurrentPanel!;
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));

        // With two dollar signs only double braces are filled in, so the JSON keeps its single
        // ones. The refusal carries sequence 11, and the reconnection below repeats that number to
        // say that nothing was missed.
        player.Receive(Frames.Game(1, $$"""{"playerid":"{{player.Account.Id}}","betLists":[],"strRef":"","totalJetton":0,"logicSeq":11,"isOk":false,"error":"Pasaran sudah tutup","statusWord":""}"""));
        Assert.Equal(("Pasaran sudah tutup", false, "50,000"), (player.TextOf("Tip"), UGUITools.IsExist(UGUITools.S_NETWORKPAGE), player.TextOf("MyCoin")));
        Assert.Equal(["5678:100", "123:200"], Filled(panel));

        player.Wait(1.2).Receive(Enter(player, true, Sg.Rooms, Country, 50_000, logicSeq: 11, isReconnect: true)).Wait(0.5);
        // The panel has to be the same object; one built anew fails here even if its rows look
        // alike.
        Assert.Equal((false, true, 11), (player.Sees("Tip"), ReferenceEquals(panel, player.LotteryScreen.CurrentPanel), player.LotteryScreen.Sequence.LogicSeq));
        Assert.Equal(["5678:100", "123:200"], Filled(panel));

        static IEnumerable<string> Filled(Node panel) => Rows(panel).Where(row => !row.IsEmpty).Select(row => $"{row.Pick.Number}:{row.Typed}");
    }

    [Fact]
    public void After_a_taken_ticket_the_kombinasi_lists_are_free_and_a_confirm_finds_nothing()
    {
        using var player = Panel(13, true, [Kombinasi()]).Play("1#0=0;1#1=2;1=1;2#2=1;2#3=3;2=2").ConfirmKey().Ok();
        player.Receive(Accepted(player)).Wait(3.5).Click("Back").Wait(0.5);

        // Two picks lock the other two lists of their row, so eight enabled lists show that the
        // picks are gone. Index 5, for example, is list 1 of Row1.
        Assert.All(Enumerable.Range(0, 8), at => Assert.True(player.Find<UIDropDown>($"Panel13/Row{at / 4}/Choice{at % 4}").Enabled));
        Assert.Equal(["-", "-"], Enumerable.Range(0, 2).Select(row => player.TextOf($"Panel13/Row{row}/TextOdds")));
        Assert.Equal("Title", player.ConfirmKey().Box()?.Title);
    }

    [Fact]
    public void A_new_market_status_keeps_the_signs_and_stakes_and_after_the_reset_the_same_sign_is_taken_again()
    {
        using var player = Panel(7, true, [Shio()]).Play("1#0=5;1=3");
        player.Receive(Enter(player, true, Shio())).Wait(0.5);
        Assert.Equal(("10x", "3"), (player.TextOf("Panel7/Row0/TextOdds"), player.Find<Panels.EntryField>("Panel7/Row0/ButtonBet").Value));

        player.ConfirmKey().Ok();
        Assert.Equal([Request(Bet(7, 503, "0", 3_000))], player.BetRequests());
        player.Receive(Accepted(player)).Wait(3.5).Click("Back").Wait(0.5);
        Assert.Equal(("", "-"), (player.TextOf("Panel7/Row0/TextOdds"), player.TextOf("Panel7/Total")));

        // Picks the very entry chosen before the reset, to catch a list that looks cleared but
        // still holds its old sign.
        Assert.Equal("10x", player.Play("1#0=5").TextOf("Panel7/Row0/TextOdds"));
    }

    // The totals stay true to the rows across a new market status, and the next key adds to them.
    [Theory]
    [InlineData(9, "1/1;1=100;2=50", "100|10|90", "1=0", "1,000|100|900")]
    [InlineData(11, "1=0100;3=50", "150|15|137", "1=0009", "10,050|1,005|9,047")]
    public void A_new_market_status_keeps_the_rows_and_their_totals(int family, string steps, string totals, string more, string after)
    {
        string[] rooms = family == 9 ? [TengahTepi(), Dasar(1, 1), FiftyFifty()] : [SilangHomo(1, 1), KembangKempis()];
        using var player = Panel(family, true, rooms).Play(steps);
        // In family 9 the 50 of row 2 is left out because no side was picked, which gives
        // 100|10|90; the later 0 turns 100 into 1,000. In family 11 the rows pay 90 and 47,
        // together 137, and 0009 lengthens 100 only to 10000, as a fifth digit is the last one
        // taken.
        Assert.Equal(totals, Totals(player));

        player.Receive(Enter(player, true, rooms)).Wait(0.5);
        Assert.Equal(totals, Totals(player));
        Assert.Equal(after, Totals(player.Play(more)));
    }

    [Fact]
    public void A_new_count_of_rows_empties_every_row_and_the_totals()
    {
        using var player = Panel(1, true, [SpecialOfTypeA()]).Play("1:1234;1=12345");
        player.Click("Panel1/Row0/RowMask").Wait(0.8).Click("Panel1/RowCount").Wait(0.3).Click("Option2").Wait(0.3);

        Assert.Equal(30, Rows(player.LotteryScreen.CurrentPanel!).Count(row => row.Visible));
        Assert.All(Rows(player.LotteryScreen.CurrentPanel!), row => Assert.True(row.IsEmpty));
        Assert.Equal(("-", 0), (player.TextOf("Panel1/Total"), player.BetRequests().Length));
    }

    /// <summary>
    /// Hidden rows are included, which is why the count of 30 filters on Visible while the check
    /// for empty rows does not.
    /// </summary>
    static IEnumerable<Panels.BetRow> Rows(Node panel) => panel.Descendants().OfType<Panels.BetRow>();

    static string Totals(Player player)
    {
        var panel = player.LotteryScreen.CurrentPanel!.Name;
        return string.Join('|', player.TextOf($"{panel}/TotalBet"), player.TextOf($"{panel}/TotalDis"), player.TextOf($"{panel}/Total"));
    }
}
