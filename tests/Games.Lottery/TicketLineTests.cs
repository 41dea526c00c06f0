/*
 * Checks the details page of a lottery ticket line by line, both for a ticket just taken and for
 * one opened from the records. Each test feeds a server frame to a simulated player, waits for the
 * page, and compares its texts with strings that Line builds from the named parts of a row. A
 * taken ticket arrives through Frames.Game and opens after about three seconds, while a record
 * arrives through Tickets.Detail and is read within a second. Expected words are written as ids in
 * braces and turned into text by Words, so the rows do not depend on the wording of the language
 * table.
 */
using Lantern.Games.Lottery.Pages;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lantern.Games.Lottery.Tests;

/// <summary>A ticket's details line by line, from the server's own answers: digit cells, words, amounts, odds and results.</summary>
public class TicketLineTests
{
    /// <summary>
    /// The order here is the order of the columns in the expected strings. In
    /// "|1|2|3||1,000|590|410|400x|-|-|LOSE" the first cell and the type are shown but empty, then
    /// come stake, discount, amount to pay, three odds and the result. Adding or moving a part
    /// shifts every expected row.
    /// </summary>
    static readonly string[] Parts = ["Cell0", "Cell1", "Cell2", "Cell3", "TextType", "TextBet", "TextDis", "TextSub", "Odds0", "Odds1", "Odds2", "TextWl"];

    /// <summary>What a line shows in each of its parts; "-" for a part that it does not show.</summary>
    static string Line(Player player, int line) =>
        string.Join('|', Parts.Select(part => player.Sees($"Line{line}/{part}") ? player.TextOf($"Line{line}/{part}") : "-"));

    // The lottery's own words, written in the rows by their ids in braces.
    static string Words(string row) => Regex.Replace(row, @"\{(\d+)\}", id => LocManager.GetText((enLanguage_Lottery)int.Parse(id.Groups[1].Value, CultureInfo.InvariantCulture)));

    /// <summary>
    /// The page must stay closed at 2.8 seconds and be open at 3.2, while the balance and the drum
    /// react to the answer at once.
    /// </summary>
    [Fact]
    public void A_taken_ticket_shows_its_details_three_seconds_later_with_its_title_lines_and_sums_and_no_winnings()
    {
        using var player = LotteryMoves.Market();
        player.Receive(Rooms.Enter(player, true, [Tickets.Room], 4, 500_000, logicSeq: 7)).Wait(0.3).Family(1);
        // The waiting page is pushed by hand so that the test can see the answer take it away.
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive(Frames.Game(1, Tickets.Taken(player.Account.Id)));

        // 497,610 is 500,000 less the 2,390 to pay, and it shows before the details open.
        Assert.Equal(("497,610", true, false, false), (player.TextOf("MyCoin"), player.Sees("Drum"), player.Sees<UILotteryDetailsPage>(), UGUITools.IsExist(UGUITools.S_NETWORKPAGE)));
        Assert.False(player.Wait(2.8).Sees<UILotteryDetailsPage>());
        player.Wait(0.4);
        Assert.Equal(("Transaction Details", "SINGAPORE 4D/3D/2D-4412 2026-12-30 13:05", "LT-000123", "Total Bet: 2,390"),
            (player.TextOf("BarTitle"), player.TextOf("Title/TextTitle"), player.TextOf("Title/TextRef"), player.TextOf("Title/TextNo")));
        Assert.Equal("1|2|3|4||1,000|660|340|3000x|-|-|Running", Line(player, 0));
        // Discount and payment are each cut to whole chips on their own: 59 % and 41 % of 5,000
        // are 2,950 and 2,050, but single precision lands just under 2,950 and shows 2,949. The
        // two need not add up to the stake.
        Assert.Equal("|5|6|7||5,000|2,949|2,050|400x|-|-|Running", Line(player, 1));
        Assert.Equal(DetailLine.WonColor, player.Find<Label>("Line1/TextWl").Color);
        // The sums add the cut figures of the lines, 660 + 2,949 = 3,609 and 340 + 2,050 = 2,390,
        // and are not worked out again from the total stake.
        Assert.Equal(("6,000", "3,609", "2,390"), (player.TextOf("TotalBet"), player.TextOf("TotalDis"), player.TextOf("Total")));
        Assert.False(player.Sees("WinningsRow"));
        Assert.False(player.Sees("Drum"));
    }

    /// <summary>
    /// Exactly 66 % of 10,000,001 is 6,600,000.66, which would be cut to 6,600,000. Near 6.6
    /// million neighbouring single-precision values lie half a chip apart, and the product lands on
    /// 6,600,001. The stake itself must keep its last digit.
    /// </summary>
    [Fact]
    public void A_large_stake_is_written_whole_and_its_discount_in_single_precision()
    {
        using var player = LotteryMoves.Market();
        player.Receive(Rooms.Enter(player, true, [Tickets.Room], 4, 500_000, logicSeq: 7)).Wait(0.3).Family(1);
        const string Large = """{"countryType":4,"roomType":1,"betType":1,"periode":"4412","betNumber":"9090","odds":30000000,"odds_1":0,"odds_2":0,"disc":6600,"betJetton":10000001,"betType_2":0,"betActualJetton":3400000,"bet_time":"2026-12-30 13:05"}""";

        player.Receive(Frames.Game(1, Tickets.Taken(player.Account.Id, Large, 100_000))).Wait(3.3);

        Assert.Equal("Total Bet: 3,400,000", player.TextOf("Title/TextNo"));
        Assert.Equal("9|0|9|0||10,000,001|6,600,001|3,400,000|3000x|-|-|Running", Line(player, 0));
        Assert.Equal(("10,000,001", "6,600,001", "3,400,000"), (player.TextOf("TotalBet"), player.TextOf("TotalDis"), player.TextOf("Total")));
    }

    /// <summary>
    /// The rate is 10 % throughout and the amount paid is passed in freely, so a case can give a
    /// payment that does not match the rate and show which of the two the discount comes from.
    /// </summary>
    static string DasarBet(int type, int odds, long stake, long paid) =>
        $$"""{"countryType":4,"roomType":9,"betType":{{type}},"periode":"SG-365","betNumber":"0","odds":{{odds}},"odds_1":0,"odds_2":0,"disc":1000,"betJetton":{{stake}},"betType_2":0,"betActualJetton":{{paid}},"bet_time":"2026-12-30 18:00"}""";

    /// <summary>
    /// Shares its period and time with the bet below but has another room type, so that one answer
    /// can mix two families.
    /// </summary>
    const string TengahTepiBet = """{"countryType":4,"roomType":8,"betType":601,"periode":"SG-365","betNumber":"0","odds":19500,"odds_1":0,"odds_2":0,"disc":1000,"betJetton":1000,"betType_2":0,"betActualJetton":900,"bet_time":"2026-12-30 18:00"}""";

    const string FiftyFiftyBet = """{"countryType":4,"roomType":10,"betType":805,"periode":"SG-365","betNumber":"0","odds":19500,"odds_1":0,"odds_2":0,"disc":1000,"betJetton":1000,"betType_2":0,"betActualJetton":900,"bet_time":"2026-12-30 18:00"}""";

    // The bets that an answer takes, and then the details' title, total bet, lines and sums: a discount is the rate of what the stake
    // and odds below nothing make, not the stake less what is paid; each line reads by its own family.
    public static TheoryData<string, string, string, string[], string> Answers => new()
    {
        {
            $"{DasarBet(703, -5000, 1000, 850)},{DasarBet(701, 9500, 2000, 1800)}", "SINGAPORE DASAR-SG-365 2026-12-30 18:00", "Total Bet: 2,650",
            ["-|-|-|-|{58}|1,000|150|850|-0.500|-|-|Accepted", "-|-|-|-|{60}|2,000|200|1,800|0.950|-|-|Accepted"], "3,000 350 2,650"
        },
        {
            $"{DasarBet(703, -5000, 1000, 900)},{DasarBet(701, 9500, 2000, 1800)}", "SINGAPORE DASAR-SG-365 2026-12-30 18:00", "Total Bet: 2,700",
            ["-|-|-|-|{58}|1,000|150|900|-0.500|-|-|Accepted", "-|-|-|-|{60}|2,000|200|1,800|0.950|-|-|Accepted"], "3,000 350 2,700"
        },
        {
            $"{TengahTepiBet},{FiftyFiftyBet}", "SINGAPORE TENGAH TEPI-SG-365 2026-12-30 18:00", "Total Bet: 1,800",
            ["-|-|-|-|{56}|1,000|100|900|1.950|-|-|Accepted", "-|-|-|-|KOP {60}|1,000|100|900|1.950|-|-|Accepted"], "2,000 200 1,800"
        },
    };

    /// <summary>
    /// At odds of -5,000 a stake of 1,000 counts as 1,000 + 500, and 10 % of that is 150. The first
    /// case pays 850, where stake less payment gives 150 as well; the second pays 900, where it
    /// would give 100, and still expects 150. In the third the heading names the family of the
    /// first bet, while the second line is worded by its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void A_taken_tickets_details_price_each_line_by_its_own_bet(string bets, string title, string total, string[] lines, string sums)
    {
        using var player = LotteryMoves.Market();
        player.Receive(Rooms.Enter(player, true, Sg.Rooms, 4, 50_000)).Wait(0.3).Family(9);

        // The statusWord of the answer is what each line shows as its result, here "Accepted".
        player.Receive(Frames.Game(1, $$"""{"playerid":"{{player.Account.Id}}","betLists":[{{bets}}],"strRef":"R-0042","totalJetton":47350,"logicSeq":11,"isOk":true,"error":"","statusWord":"Accepted"}""")).Wait(3.3);

        Assert.Equal(("Transaction Details", title, "R-0042", total), (player.TextOf("BarTitle"), player.TextOf("Title/TextTitle"), player.TextOf("Title/TextRef"), player.TextOf("Title/TextNo")));
        // Lines are compared by position, so the page has to keep the order of the bets in the
        // answer.
        Assert.Equal(lines.Select(Words), lines.Select((_, at) => Line(player, at)));
        Assert.Equal(sums, $"{player.TextOf("TotalBet")} {player.TextOf("TotalDis")} {player.TextOf("Total")}");
    }

    // Whether the draw is over, the ticket, and then its title, reference, total bet, lines, sums and winnings.
    public static TheoryData<bool, string, string, string, string[], string, string?> Records => new()
    {
        {
            true, Tickets.Won, "SINGAPORE 4D/3D/2D-4411 2026-12-29 18:40", "T-77001 Total Bet: 1,520",
            ["1|2|3|4||1,000|660|340|3000x|-|-|+1,250", "|5|6|7||2,000|820|1,180|400x|-|-|LOSE"], "3,000 1,480 1,520", "1,250"
        },
        {
            false, Tickets.Won, "SINGAPORE 4D/3D/2D-4411 2026-12-29 18:40", "T-77001 Total Bet: 1,520",
            ["1|2|3|4||1,000|660|340|3000x|-|-|+1,250", "|5|6|7||2,000|820|1,180|400x|-|-|LOSE"], "3,000 1,480 1,520", null
        },
        { true, Tickets.Lost, "KOREA COLOK JITU-0098 2026-12-28 11:00", "T-77002 Total Bet: 2,700", ["5||||Kop|3,000|300|2,700|8x|-|-|LOSE"], "3,000 300 2,700", "0" },
    };

    /// <summary>
    /// The same won ticket runs twice: with the draw over it shows 1,250 in winnings, without that
    /// the winnings row is missing although the line still reads +1,250. A null in the last column
    /// stands for the missing row, while "0" is a row that is shown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void A_ticket_of_the_records_shows_every_result_and_once_drawn_what_it_won_in_all(
        bool isFinished, string ticket, string title, string reference, string[] lines, string sums, string? winnings)
    {
        using var player = LotteryMoves.Lobby();
        // Pushed so that the check below can tell that the record's arrival closes the waiting
        // page.
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive(Tickets.Detail(isFinished, 4, ticket)).Wait(0.8);

        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        Assert.Equal(("Details of Bet", title, reference), (player.TextOf("BarTitle"), player.TextOf("Title/TextTitle"), player.TextOf("Title/TextRef") + " " + player.TextOf("Title/TextNo")));
        Assert.Equal(lines, lines.Select((_, at) => Line(player, at)));
        Assert.Equal(sums, $"{player.TextOf("TotalBet")} {player.TextOf("TotalDis")} {player.TextOf("Total")}");
        Assert.Equal(winnings, player.Sees("WinningsRow") ? player.TextOf("Winnings") : null);
        // The colour is looked up just when the row is shown; winnings of "0" take the colour of a
        // loss.
        if (winnings is not null)
            Assert.Equal(winnings == "0" ? DetailLine.LostColor : DetailLine.WonColor, player.Find<Label>("Winnings").Color);
        // In each of the records the last line is a lost one, which makes its colour the same in
        // every case.
        Assert.Equal(DetailLine.LostColor, player.Find<Label>($"Line{lines.Length - 1}/TextWl").Color);
    }

    // What the first bet won, in ten-thousandths of a chip, and the winnings shown: a chip short of one is nothing won.
    [Theory]
    [InlineData(9_999, "0", false)]
    [InlineData(10_000, "1", true)]
    public void A_drawn_tickets_winnings_count_whole_chips(int win, string shown, bool isWon)
    {
        // The second bet wins nothing, so the shown winnings come from the first bet alone: 9,999
        // is 0.9999 of a chip and is cut to 0, and 10,000 is exactly 1. The colour has to follow
        // the cut figure, or a "0" would be painted as won.
        using var player = LotteryMoves.Lobby();
        var ticket = $$"""{"date":"2026-12-29","strRef":"T-7","countryType":2,"roomType":1,"periode":"KR-364","balance":0,"resultNumber_1":"5634","resultNumber_2":"","resultNumber_3":"","betDetail":[{"betType":1,"betType2":0,"betJetton":1000,"betNumber":"1234","actualBetJetton":340,"odds":30000000,"odds_1":0,"odds_2":0,"disc":6600,"win":{{win}},"wlShow":""},{"betType":5,"betType2":0,"betJetton":1000,"betNumber":"34","actualBetJetton":710,"odds":700000,"odds_1":0,"odds_2":0,"disc":2900,"win":0,"wlShow":""}]}""";

        player.Receive(Tickets.Detail(true, 2, ticket)).Wait(0.8);

        Assert.Equal(("Details of Bet", "KOREA 4D/3D/2D-KR-364 2026-12-29"), (player.TextOf("BarTitle"), player.TextOf("Title/TextTitle")));
        // The discounts are 660 and 290 and the payments 340 and 710, so the three sums hold
        // whatever the first bet won.
        Assert.Equal("2,000 950 1,050", $"{player.TextOf("TotalBet")} {player.TextOf("TotalDis")} {player.TextOf("Total")}");
        Assert.Equal((shown, isWon ? DetailLine.WonColor : DetailLine.LostColor), (player.TextOf("Winnings"), player.Find<Label>("Winnings").Color));
    }

    /// <summary>
    /// With an empty bet list there is no first bet to take a title from, so the title, the sums
    /// and the lines are hidden, and the page must still open and close.
    /// </summary>
    [Fact]
    public void A_taken_ticket_without_bets_shows_only_its_heading_and_closes_back_to_the_panel()
    {
        using var player = LotteryMoves.Market();
        player.Receive(Rooms.Enter(player, true, Sg.Rooms, 4, 50_000)).Wait(0.3).Family(9);

        player.Receive(Frames.Game(1, $$"""{"playerid":"{{player.Account.Id}}","betLists":[],"strRef":"R-0","totalJetton":50000,"logicSeq":11,"isOk":true,"error":"","statusWord":""}""")).Wait(3.3);
        var page = player.Find<UILotteryDetailsPage>();
        // TotalBet is searched for inside the details page and tested by IsShown, because a node
        // may exist and still be hidden.
        Assert.Equal(("Transaction Details", false, false, false), (player.TextOf("BarTitle"), player.Sees("Title"), page.Descendants().Any(node => node is { Name: "TotalBet", IsShown: true }), player.Sees("Line0")));

        // The button is picked from the details page's own descendants, so the click lands on its
        // Back and not on another one of that name.
        player.ClickAt(page.Descendants().OfType<IconButton>().First(button => button.Name == "Back").CanvasCenter).Wait(0.3);
        Assert.Equal((false, true), (player.Sees<UILotteryDetailsPage>(), player.Sees("GamePage")));
    }

    /// <summary>
    /// This player starts in the general lobby and not in the lottery, so the page has to work
    /// without a lottery screen beneath it.
    /// </summary>
    [Fact]
    public void Details_opened_outside_the_lottery_keep_their_lines_when_the_window_turns_and_close_back_to_the_page_below()
    {
        using var player = Player.InLobby();
        player.Receive(Tickets.Detail(true, 4, Tickets.Won)).Wait(0.8);

        player.Turn().Wait(0.5);

        // After the turn the row has to be filled again from the ticket; the four digits and the
        // result stand for its first and last parts.
        Assert.Equal(["1", "2", "3", "4", "+1,250"], Enumerable.Range(0, 4).Select(cell => player.TextOf($"Line0/Cell{cell}")).Append(player.TextOf("Line0/TextWl")));
        Assert.Equal("1,250", player.TextOf("Winnings"));
        var sent = player.SentFrames.Count;
        player.Click("Back").Wait(0.5);
        Assert.False(player.Sees<UILotteryDetailsPage>());
        // Going back is purely local: the number of frames sent before and after the click is the
        // same.
        Assert.Equal(sent, player.SentFrames.Count);
    }

    // A ticket's room type and bets, and what each of its lines shows.
    public static TheoryData<int, string[], string[]> Lines => new()
    {
        // A 3D number stands in the last three cells; SPECIAL 3D also reads the odds of its second and third prizes.
        { 1, ["""{"betType":2,"betNumber":"123","betJetton":1000,"actualBetJetton":410,"odds":4000000,"disc":5900}"""], ["|1|2|3||1,000|590|410|400x|-|-|LOSE"] },
        {
            2, ["""{"betType":22,"betNumber":"123","betJetton":1000,"actualBetJetton":450,"odds":3500000,"odds_1":1500000,"odds_2":500000,"disc":5500}"""],
            ["|1|2|3||1,000|550|450|350x|150x|50x|LOSE"]
        },
        // The server's own word wins over the result; a win reads in whole chips.
        {
            1,
            [
                """{"betType":1,"betNumber":"1111","betJetton":1000,"actualBetJetton":340,"odds":30000000,"disc":6600,"win":0,"wlShow":""}""",
                """{"betType":1,"betNumber":"1111","betJetton":1000,"actualBetJetton":340,"odds":30000000,"disc":6600,"win":1250000,"wlShow":""}""",
                """{"betType":1,"betNumber":"1111","betJetton":1000,"actualBetJetton":340,"odds":30000000,"disc":6600,"win":0,"wlShow":"CANCEL"}""",
            ],
            ["1|1|1|1||1,000|660|340|3000x|-|-|LOSE", "1|1|1|1||1,000|660|340|3000x|-|-|+125", "1|1|1|1||1,000|660|340|3000x|-|-|CANCEL"]
        },
        // At odds below 0 the rate is of the stake and what the odds add to it; the guesses' odds read in thousandths.
        {
            9,
            [
                """{"betType":701,"betJetton":10000,"actualBetJetton":8750,"odds":-2500,"disc":1000}""",
                """{"betType":702,"betJetton":10000,"actualBetJetton":9000,"odds":9500,"disc":1000}""",
            ],
            ["-|-|-|-|{60}|10,000|1,250|8,750|-0.250|-|-|LOSE", "-|-|-|-|{61}|10,000|1,000|9,000|0.950|-|-|LOSE"]
        },
        { 10, ["""{"betType":810,"betJetton":1000,"actualBetJetton":900,"odds":9500,"disc":1000}"""], ["-|-|-|-|{62} {61}|1,000|100|900|0.950|-|-|LOSE"] },
        {
            13, ["""{"betType":2006,"betType2":2015,"betJetton":1000,"actualBetJetton":900,"odds":9500,"disc":1000}"""],
            ["-|-|-|-|Kop {61} / {63} {58}|1,000|100|900|0.95x|-|-|LOSE"]
        },
        { 11, ["""{"betType":904,"betJetton":1000,"actualBetJetton":900,"odds":35000,"disc":1000}"""], ["-|-|-|-|HOMO {66}|1,000|100|900|3.500|-|-|LOSE"] },
        { 12, ["""{"betType":1008,"betJetton":1000,"actualBetJetton":900,"odds":19000,"disc":1000}"""], ["-|-|-|-|KEMPIS {67}|1,000|100|900|1.900|-|-|LOSE"] },
        { 7, ["""{"betType":507,"betNumber":"0","betJetton":2000,"actualBetJetton":1800,"odds":95000,"disc":1000}"""], ["-|-|-|-|{49}|2,000|200|1,800|9.5x|-|-|LOSE"] },
        { 6, ["""{"betType":401,"betNumber":"123","betJetton":1000,"actualBetJetton":900,"odds":250000,"odds_1":100000,"disc":1000}"""], ["1|2|3|||1,000|100|900|25x|10x|-|LOSE"] },
        {
            5, ["""{"betType":301,"betNumber":"47","betJetton":1000,"actualBetJetton":900,"odds":75000,"odds_1":150000,"odds_2":400000,"disc":1000}"""],
            ["4|7||||1,000|100|900|7.5x|15x|40x|LOSE"]
        },
        { 3, ["""{"betType":104,"betNumber":"9","betJetton":1000,"actualBetJetton":900,"odds":80000,"disc":1000}"""], ["9||||{63}|1,000|100|900|8x|-|-|LOSE"] },
    };

    /// <summary>
    /// Bets leave out fields on purpose: without "win" and "wlShow" a line reads LOSE, and odds
    /// that are missing or 0 hide their label. A stake of 10,000 at odds of -2,500 counts as
    /// 12,500, so its 10 % is 1,250, while the same stake at 9,500 gives 1,000. For KOMBINASI both
    /// betType and betType2 are put into words, joined by a slash.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_line_shows_its_number_in_digit_cells_or_its_guess_in_words_with_its_amounts_and_a_line_of_odds_a_prize(int roomType, string[] bets, string[] lines)
    {
        using var player = LotteryMoves.Lobby();

        player.Receive(Tickets.Detail(roomType, bets)).Wait(0.8);

        Assert.Equal(lines.Select(Words), lines.Select((_, at) => Line(player, at)));
    }

    /// <summary>
    /// 999 stays as it is, 1,000 becomes 1k and 1,500,000 becomes 1500k, with no step up to
    /// millions. The sum below is written in full, 999 + 1,000 + 1,500,000 = 1,501,999.
    /// </summary>
    [Fact]
    public void On_the_tall_screen_a_record_in_thousands_reads_as_a_number_of_thousands()
    {
        using var player = LotteryMoves.Lobby(isPortrait: true);
        // Stake and payment are equal and no rate is given, so the bet carries no discount.
        string Bet(long stake) => $$"""{"betType":1,"betNumber":"1111","betJetton":{{stake}},"actualBetJetton":{{stake}},"odds":30000000}""";

        player.Receive(Tickets.Detail(1, Bet(999), Bet(1000), Bet(1_500_000))).Wait(0.8);

        Assert.Equal(["999", "1k", "1500k"], Enumerable.Range(0, 3).Select(line => player.TextOf($"Line{line}/TextBet")));
        Assert.Equal("1,501,999", player.TextOf("TotalBet"));
    }

    /// <summary>
    /// The page holds all 300 lines as data but builds row nodes for those in view, which is what
    /// keeps long tickets quick to open.
    /// </summary>
    [Fact]
    public void A_ticket_of_hundreds_of_bets_keeps_rows_only_for_the_lines_in_sight()
    {
        using var player = LotteryMoves.Lobby();
        var bets = Enumerable.Range(0, 300).Select(at => $$"""{"betType":1,"betNumber":"{{at:0000}}","betJetton":1000,"actualBetJetton":340,"odds":30000000,"disc":6600}""");

        player.Receive(Tickets.Detail(1, [.. bets])).Wait(0.8);

        var page = player.Find<UILotteryDetailsPage>();
        Assert.Equal(300, page.Lines.Count);
        // The name prefix counts the row nodes that exist. The upper bound of 40 leaves room for
        // some rows beyond the visible ones, and the lower bound catches a list that built none.
        Assert.InRange(page.Descendants().Count(node => node.Name?.StartsWith("Line", StringComparison.Ordinal) == true), 1, 40);
        // 300 stakes of 1,000: the sum comes from the data and not from the rows that happen to be
        // built.
        Assert.Equal("300,000", player.TextOf("TotalBet"));
    }
}
