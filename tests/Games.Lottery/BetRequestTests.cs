/*
 * Takes a panel from filled rows to the request it sends. Each case opens a panel on given rooms,
 * fills the rows from a string of steps, presses the keypad's confirm, checks the question box and
 * answers it with Ok. The single theory reads its cases from a table, so a new situation needs a
 * new entry and no new method. The box is checked between the confirm and the Ok, which is how the
 * test shows that nothing goes out before the answer. Stakes in the steps are as typed, while
 * those in the bets are already multiplied by the room's factor.
 */
using static Lantern.Games.Lottery.Tests.Markets;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>What each panel sends for its rows: one request, the bets in row order, each with its thirteen keys.</summary>
public class BetRequestTests
{
    // The family, the play mode, the rooms, whether the screen has one layout, the steps, and the bets.
    public static TheoryData<string, int, bool, string[], bool, string, string[]> Rows => new()
    {
        { "4D keeps its discount to itself and sends the subtotal", 1, true, [FourD()], true, "1:1234;1=5", [Bet(1, 1, "1234", 5_000, paid: 3_750)] },
        {
            "the filled positions name each type; empty and unnamed rows stay out", 1, true, [FourD()], true,
            "@1.0;k:12;2: 567;2=1;3:12;3=1;4: 38;4=1;5:  47;5=1;6:1 3;7:123;@1.0;k:d",
            [Bet(1, 2, "567", 1_000, paid: 800), Bet(1, 3, "12", 1_000, paid: 900), Bet(1, 4, "38", 1_000, paid: 900), Bet(1, 5, "47", 1_000, paid: 900)]
        },
        { "a stake at the least", 1, true, [FourD(minBet: 2_000)], true, "1:1234;1=2", [Bet(1, 1, "1234", 2_000, paid: 1_500)] },
        { "a stake at the most", 1, true, [FourD(minBet: 2_000)], true, "1:1234;1=5000", [Bet(1, 1, "1234", 5_000_000, paid: 3_750_000)] },
        { "a type without discount pays its stake", 1, true, [FourD(d2: 0)], true, "1:  47;1=3", [Bet(1, 5, "47", 3_000, paid: 3_000)] },
        { "type B sends the type of the mode", 2, false, [FourD(type: 2)], true, "1:  47;1=1", [Bet(2, 25, "47", 1_000, paid: 900)] },
        {
            "at a hundred times the amount, an empty row skipped", 1, true, Sg.ByHundreds, true, "1:5678;1=3;3: 123;3=3;4:  47;4=7",
            [Bet(1, 1, "5678", 300, paid: 101), Bet(1, 2, "123", 300, paid: 123), Bet(1, 5, "47", 700, paid: 497)]
        },
        { "at a hundred times the amount, at the least", 1, true, Sg.ByHundreds, true, "2:1111;2=2", [Bet(1, 1, "1111", 200, paid: 67)] },
        { "at a hundred times the amount, at the most", 1, true, Sg.ByHundreds, true, "2:1111;2=1000", [Bet(1, 1, "1111", 100_000, paid: 33_999)] },
        {
            "type B sends its rows at the room's rates", 2, false, Sg.TypeB, false, "1:5678;1=5000;2: 123;2=250;3:  47;3=333",
            [Bet(2, 21, "5678", 5_000, 6600, 1_699), Bet(2, 22, "123", 250, 5900, 102), Bet(2, 25, "47", 333, 2900, 236)]
        },
        { "the price sent is the share of the stake, a chip below the subtotal shown", 1, true, [FourD(d4: 3333)], true, "1:1234;1=1577", [Bet(1, 1, "1234", 1_577_000, paid: 1_051_385)] },
        { "type B 4D sends its rate and the type of the mode", 2, false, [Special()], false, "@1.0;k:12341;@1.3;k:5", [Bet(2, 21, "1235", 1_000, 2500, 750)] },
        {
            "a deleted digit typed again, at a multiple of 1", 1, true, [SpecialOfTypeA(6600, 1, 100_000, 1)], false, "@1.0;k:12345000;@2.2;k:4712;@2.3;k:d7",
            [Bet(1, 1, "1234", 5_000, 6600, 1_699), Bet(1, 5, "47", 12, 1000, 10)]
        },
        { "type A 4D sends its rate and the subtotal shown", 1, true, [SpecialOfTypeA(3333)], false, "1:1234;1=1577", [Bet(1, 1, "1234", 1_577_000, 3333, 1_051_386)] },
        { "type B at its most", 2, false, [Special(minBet: 2_000)], false, "1:1235;1=50000", [Bet(2, 21, "1235", 50_000_000, 2500, 37_500_000)] },
        { "TENGAH TEPI sends the number 0 and leaves the price to the server", 8, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=2", [Bet(8, 601, "0", 2_000)] },
        { "TENGAH TEPI at both limits", 8, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;2/1;2=500", [Bet(8, 601, "0", 1_000), Bet(8, 602, "0", 500_000)] },
        { "TENGAH TEPI at ten times the amount, at both limits", 8, true, Sg.WithGuesses, false, "1/0;1=50;2/1;2=2000", [Bet(8, 601, "0", 500), Bet(8, 602, "0", 20_000)] },
        { "DASAR at odds below nothing sends its stake alone", 9, true, Sg.WithGuesses, false, "1/0;1=100;2/0;2=250", [Bet(9, 703, "0", 100), Bet(9, 701, "0", 250)] },
        { "SILANG HOMO at its most", 11, true, Sg.WithGuesses, false, "1=500;2=10000", [Bet(11, 901, "0", 500), Bet(11, 903, "0", 10_000)] },
        { "KEMBANG KEMPIS in row order", 12, true, Sg.WithGuesses, false, "7=100;1=300;4=200", [Bet(12, 1001, "0", 300), Bet(12, 1002, "0", 200), Bet(12, 1003, "0", 100)] },
        { "KOMBINASI at ten times the amount, the first pick first", 13, true, Sg.WithGuesses, false, "1#3=2;1#0=0;1=100", [Bet(13, 2015, "0", 1_000, second: 2001)] },
        { "DASAR rows of even index bet on parity", 9, true, [TengahTepi(), Dasar(1, 1), FiftyFifty()], false, "1/0;1=100;2/1;2=5", [Bet(9, 703, "0", 100), Bet(9, 702, "0", 5)] },
        {
            "50-50 rows bet on the parity of a position, then on its half", 10, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;5/0;5=1;6/1;6=1;8/1;8=1",
            [Bet(10, 803, "0", 1_000), Bet(10, 801, "0", 1_000), Bet(10, 806, "0", 1_000), Bet(10, 814, "0", 1_000)]
        },
        { "SILANG HOMO rows go by kind, then position", 11, true, [SilangHomo(), KembangKempis()], false, "2=1;4=2", [Bet(11, 903, "0", 1_000), Bet(11, 902, "0", 2_000)] },
        { "SILANG HOMO at its most", 11, true, [SilangHomo(), KembangKempis()], false, "1=500", [Bet(11, 901, "0", 500_000)] },
        { "SILANG HOMO's last row alone", 11, true, [SilangHomo(), KembangKempis()], false, "6=1", [Bet(11, 906, "0", 1_000)] },
        { "SILANG HOMO of the written room goes by kind, then position", 11, true, Tickets.GuessRooms, false, "2=2;4=3", [Bet(11, 903, "0", 2_000), Bet(11, 902, "0", 3_000)] },
        { "SILANG HOMO of the written room at its most", 11, true, Tickets.GuessRooms, false, "2=500", [Bet(11, 903, "0", 500_000)] },
        { "KEMBANG KEMPIS of the written room goes by kind, then position", 12, true, Tickets.GuessRooms, false, "9=1;7=2;2=3", [Bet(12, 1004, "0", 3_000), Bet(12, 1003, "0", 2_000), Bet(12, 1009, "0", 1_000)] },
        { "KOMBINASI of the written room sends the first pick first", 13, true, [Tickets.KombinasiRoom], false, "1#1=2;1#0=0;1=100", [Bet(13, 2007, "0", 100_000, second: 2001)] },
        { "SILANG HOMO sends a surcharged row at its stake", 11, true, [SilangHomo(1, 1), KembangKempis()], false, "3=100", [Bet(11, 905, "0", 100)] },
        { "KOMBINASI sends the first pick first", 13, true, [Kombinasi()], false, "1#3=2;1#0=0;1=100", [Bet(13, 2015, "0", 100_000, second: 2001)] },
        { "KOMBINASI the other way round", 13, true, [Kombinasi()], false, "1#0=0;1#3=2;1=100", [Bet(13, 2001, "0", 100_000, second: 2015)] },
        { "KOMBINASI: a changed pick keeps its place and one taken back gives the other the lead", 13, true, [Kombinasi()], false, "1#0=0;1#2=3;1=1;1#0=1;1#0=4;1#3=0", [Bet(13, 2012, "0", 1_000, second: 2013)] },
        { "KOMBINASI at its most", 13, true, [Kombinasi()], false, "1#0=0;1#1=2;1=500", [Bet(13, 2001, "0", 500_000, second: 2007)] },
        { "COLOK JITU moves to the stake after its digit", 3, true, [Jitu()], false, "@1.2;k:75", [Bet(3, 103, "7", 5_000)] },
        { "COLOK JITU skips an empty row, at both limits", 3, true, [Jitu()], false, "1:3;1=1;3:   9;3=500", [Bet(3, 101, "3", 1_000), Bet(3, 104, "9", 500_000)] },
        { "COLOK JITU of a written room sends the digit of its position", 3, true, [Tickets.JituRoom], false, "@1.2;k:73", [Bet(3, 103, "7", 3_000)] },
        { "COLOK JITU of a written room skips an empty row", 3, true, [Tickets.JituRoom], false, "1:1;1=1;3:   9;3=2", [Bet(3, 101, "1", 1_000), Bet(3, 104, "9", 2_000)] },
        { "COLOK BEBAS 2D of a written room", 5, true, [Tickets.Bebas2DRoom], false, "@1.0;k:423", [Bet(5, 301, "42", 3_000)] },
        { "COLOK BEBAS at the largest stake", 4, true, [Bebas()], false, "1=99999", [Bet(4, 201, "0", 99_999_000)] },
        { "COLOK BEBAS at ten times the amount in row order", 4, true, Sg.WithFreeDigits, false, "10=9;1=5", [Bet(4, 201, "0", 50), Bet(4, 201, "9", 90)] },
        { "COLOK BEBAS at ten times the amount at the most", 4, true, Sg.WithFreeDigits, false, "3=100", [Bet(4, 201, "2", 1_000)] },
        { "COLOK BEBAS 2D keeps the leading zero of its own odds", 5, true, Sg.WithFreeDigits, false, "@1.0;k:07250", [Bet(5, 301, "07", 250)] },
        { "COLOK BEBAS 2D at both limits", 5, true, Sg.WithFreeDigits, false, "1:42;1=100;2:42;2=5000", [Bet(5, 301, "42", 100), Bet(5, 301, "42", 5_000)] },
        { "COLOK BEBAS at both limits", 4, true, [Bebas(maxBet: 500_000)], false, "2=1;5=500", [Bet(4, 201, "1", 1_000), Bet(4, 201, "4", 500_000)] },
        { "COLOK BEBAS bets on the digit of the row's index", 4, true, [Tickets.BebasRoom], false, "8=5;3=2", [Bet(4, 201, "2", 2_000), Bet(4, 201, "7", 5_000)] },
        { "COLOK BEBAS in row order, not typing order", 4, true, [Bebas()], false, "10=2;3=1", [Bet(4, 201, "2", 1_000), Bet(4, 201, "9", 2_000)] },
        { "COLOK BEBAS 2D walks to the stake", 5, true, [Bebas2D()], false, "@1.0;k:423", [Bet(5, 301, "42", 3_000)] },
        { "COLOK BEBAS 2D keeps a leading zero", 5, true, [Bebas2D()], false, "@2.0;k:071", [Bet(5, 301, "07", 1_000)] },
        { "COLOK BEBAS 2D skips half a number without a stake", 5, true, [Bebas2D()], false, "1:42;1=1;3:5", [Bet(5, 301, "42", 1_000)] },
        { "COLOK BEBAS 2D at its most", 5, true, [Bebas2D()], false, "1:42;1=500", [Bet(5, 301, "42", 500_000)] },
        { "COLOK NAGA sends its rate and what is paid", 6, true, [Naga()], false, "@1.0;k:0421000", [Bet(6, 401, "042", 1_000, 2850, 715)] },
        { "COLOK NAGA of a written room walks to the stake and keeps its leading zero", 6, true, [Tickets.NagaRoom], false, "@1.0;k:0425", [Bet(6, 401, "042", 5_000, 1000, 4_500)] },
        { "COLOK NAGA truncates what is paid", 6, true, [Naga(5000, 1)], false, "1:123;1=3", [Bet(6, 401, "123", 3, 5000, 1)] },
        { "COLOK NAGA skips two digits without a stake", 6, true, [Naga()], false, "1:1 3;2:555;2=1000", [Bet(6, 401, "555", 1_000, 2850, 715)] },
        { "SHIO goes by the market's order of signs", 7, true, [Shio()], false, "1#0=5;1=3", [Bet(7, 503, "0", 3_000)] },
        { "SHIO keeps its sign on the empty entry and takes the last sign chosen", 7, true, [Shio()], false, "1#0=5;1=1;1#0=0;1#0=1;1#0=12", [Bet(7, 506, "0", 1_000)] },
        { "SHIO of the written room lists DRAGON first and SNAKE last", 7, true, [Tickets.ShioRoom], false, "1#0=1;1=2;2#0=12;2=1", [Bet(7, 505, "0", 2_000), Bet(7, 506, "0", 1_000)] },
        { "SHIO of a written room sends its sign without a number", 7, true, [Tickets.ShioRoom], false, "2#0=1;2=3", [Bet(7, 505, "0", 3_000)] },
        { "SHIO at both limits", 7, true, [Shio()], false, "1#0=5;1=500;2#0=9;2=1", [Bet(7, 503, "0", 500_000), Bet(7, 501, "0", 1_000)] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_panel_asks_first_then_sends_its_rows_as_one_request(string what, int family, bool isModeA, string[] rooms, bool isSingleLayout, string steps, string[] bets)
    {
        // The chain stops at the confirm key, so the box can be checked while the request is still
        // unsent. In the table, family 2 goes with isModeA false and the other families with true,
        // and the types follow: four digits are sent as type 1 in family 1 and as 21 in family 2.
        // SHIO sends the type of the sign and not its place in the list, so entry 5 goes out as
        // 503 and entry 9 as 501. The using declaration disposes the player at the end, also when
        // an assertion throws.
        using var player = Panel(family, isModeA, rooms, isSingleLayout: isSingleLayout).Play(steps).ConfirmKey();
        // The wording comes from the client's own text table, so a reworded question needs no
        // change here. The {CM} mark stands where the box shows a comma, and it has to be replaced
        // before the two texts are compared. The lookup follows the creation of the player because
        // the table is read once the client runs.
        var question = LocManager.GetText(enLanguage_Lottery.KEY_SENDBETTITLE_).Replace("{CM}", ",", StringComparison.Ordinal);
        // Box and request count are compared as one tuple, so a correct box still fails the test
        // if a bet has already gone out. The 0 has to be read before Ok is pressed, or it would
        // prove nothing about the order. The title matters as well: a confirm that finds nothing
        // to send also opens a box, but under another title, as ClearingTests shows.
        Assert.Equal((("Confirm", question, true, true), 0), (player.Box(), player.BetRequests().Length));

        // A list of one request fails on a second request as well as on a wrong bet. Rows are sent
        // in row order: 8=5;3=2 sends digit 2 with 2,000 before digit 7 with 5,000. In KOMBINASI
        // the type is 2001 plus four per list plus the entry, so list 3, entry 2 gives 2001 + 12 +
        // 2 = 2015, and the pick made first leads. On the one-layout 4D panel, 1,577,000 at rate
        // 3333 comes to 1,051,385.9 and is sent as 1,051,385, while the special room of type A
        // sends 1,051,386.
        Assert.Equal([Request(bets)], player.Ok().BetRequests());
        // Ok has to close the box too. The description is passed as the message, so a failure here
        // names its case; the body uses it for nothing else.
        Assert.False(player.Sees<UIMessageBoxPage>(), what);
    }
}
