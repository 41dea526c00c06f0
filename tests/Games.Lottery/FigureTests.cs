/*
 * Reads what a panel displays and compares it as text, separators and signs included. The large
 * theory opens a panel, plays steps, and looks at one row and, where the case asks for it, at the
 * three totals. The tests after it cover what that table has no column for: odds on the two
 * buttons of a row, the tall screen, numbered rows, and the order of the sign list. The amounts
 * expected are those on screen, and they can differ by a chip from the price that BetRequestTests
 * expects in the request.
 */
using static Lantern.Games.Lottery.Tests.Markets;
using static Lantern.Games.Lottery.Tests.Rooms;
using static Lantern.Games.Lottery.enLanguage_Lottery;

namespace Lantern.Games.Lottery.Tests;

/// <summary>What a row shows once it is filled, its type, odds, discount and subtotal, and the panel's totals under the rows.</summary>
public class FigureTests
{
    /// <summary>
    /// Stands for the type and odds of a row that has lost its digit or has no sign yet. Unlike
    /// null, it is compared with the screen.
    /// </summary>
    const string Same = "";

    // A text of the lottery's table, looked up once the client runs.
    static string Text(enLanguage_Lottery key) => $"key:{key}";

    // The family, the play mode, the rooms, whether the screen has one layout, the steps; then for one row, counted from 1,
    // its type and odds (null: not looked at; "odds|prizes" for the odds of the other prizes), discount and subtotal
    // ("" where the row shows none), and the totals as "bet|discount|subtotal" (null: not looked at).
    public static TheoryData<int, bool, string[], bool, string, int, string?, string?, string, string, string?> Rows => new()
    {
        { 1, true, [FourD()], true, "1:1234;1=5", 1, "4D", "3000x", "1,250", "3,750", null },
        { 1, true, [FourD()], true, "2: 567;2=1", 2, "3D", "400x", "200", "800", null },
        { 1, true, [FourD()], true, "3:12;3=1", 3, "2D Front", "70x", "100", "900", null },
        { 1, true, [FourD()], true, "4: 38;4=1", 4, "2D Middle", "70x", "100", "900", null },
        { 1, true, [FourD()], true, "5:  47;5=1", 5, "2D Rear", "70x", "100", "900", null },
        { 1, true, [FourD()], true, "6:1 3", 6, "N/A", null, "", "", null },
        { 1, true, [FourD()], true, "7:123", 7, "N/A", null, "", "", null },
        { 1, true, [FourD(d2: 0)], true, "1:  47;1=3", 1, "2D Rear", "70x", "", "", null },
        { 2, false, [FourD(type: 2)], true, "1:  47;1=1", 1, "2D Rear", "70x", "100", "900", null },
        { 1, true, [FourD(d4: 3333)], true, "1:1234;1=1577", 1, "4D", "3000x", "525,614", "1,051,386", null },
        { 2, false, [Special()], false, "@1.0;k:1234", 1, "4D", "BLOCK|", "", "", "-|-|-" },
        { 1, true, Sg.ByHundreds, true, "1:5678;1=3;3: 123;3=3;4:  47;4=7", 1, "4D", "3000x", "198", "101", null },
        { 1, true, Sg.ByHundreds, true, "1:5678;1=3;3: 123;3=3;4:  47;4=7", 3, "3D", "400x", "176", "123", null },
        { 1, true, Sg.ByHundreds, true, "1:5678;1=3;3: 123;3=3;4:  47;4=7", 4, "2D Rear", "70x", "203", "497", null },
        { 1, true, Sg.ByHundreds, true, "1:5678;1=012345", 1, "4D", "3000x", "81,444", "41,956", null },
        { 2, false, Sg.TypeB, false, "1:5678;1=5000;2: 123;2=250;3:  47;3=333", 1, "4D", "3000x|1500x  500x", "3,300", "1,699", "5,583|3,543|2,037" },
        { 2, false, Sg.TypeB, false, "1:5678;1=5000;2: 123;2=250;3:  47;3=333", 2, "3D", "400x|200x  100x", "147", "102", "5,583|3,543|2,037" },
        { 2, false, Sg.TypeB, false, "1:5678;1=5000;2: 123;2=250;3:  47;3=333", 3, Text(KEY_GAMETYPE_2DREAR), "70x", "96", "236", "5,583|3,543|2,037" },
        { 2, false, [Special()], false, "@1.0;k:12341;@1.3;k:5", 1, "4D", "3000x|1000x  500x", "250", "750", "1,000|250|750" },
        { 2, false, [Special()], false, "@1.1;k:234", 1, "3D", "400x|200x  150x", "", "", "-|-|-" },
        { 1, true, [SpecialOfTypeA()], false, "1:1234", 1, "4D", "3000x|", "", "", "-|-|-" },
        { 2, false, [Tickets.SpecialRoom], false, "@1.1;k:77712", 1, "3D", "300x|120x  50x", "6,600", "5,400", "12,000|6,600|5,400" },
        { 2, false, [Tickets.SpecialRoom], false, "@1.1;k:77712;@2.0;k:88885", 2, "4D", "2000x|130x  100x", "3,000", "2,000", "17,000|9,600|7,399" },
        { 2, false, [Tickets.SpecialRoom], false, "@1.0;k:44445", 1, "4D", "BLOCK|", "3,000", "2,000", "5,000|3,000|1,999" },
        { 1, true, [SpecialOfTypeA(6600, 1, 100_000, 1)], false, "@1.0;k:12345000;@2.2;k:4712", 1, "4D", null, "3,300", "1,699", "5,012|3,301|1,709" },
        { 1, true, [SpecialOfTypeA(6600, 1, 100_000, 1)], false, "@1.0;k:12345000;@2.2;k:4712", 2, Text(KEY_GAMETYPE_2DREAR), "70x", "1", "10", "5,012|3,301|1,709" },
        { 1, true, [SpecialOfTypeA(6600, 1, 100_000, 1)], false, "@1.0;k:12345000;@2.2;k:4712;@2.3;k:d", 2, "N/A", null, "", "", "5,000|3,300|1,699" },
        { 1, true, [SpecialOfTypeA(3333)], false, "1:1234;1=1577", 1, "4D", null, "525,614", "1,051,386", "1,577,000|525,614|1,051,385" },
        { 2, false, [Special(d2: 0)], false, "1:  47;1=3", 1, null, null, "0", "3,000", "3,000|0|3,000" },
        { 1, true, [SpecialOfTypeA()], false, "1:1234;1=0123456", 1, "4D", null, "3,086,250", "9,258,750", "12,345,000|3,086,250|9,258,750" },
        { 8, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=2", 1, null, null, "100", "1,900", "2,000|100|1,900" },
        { 9, true, Sg.WithGuesses, false, "1/0;1=100;2/0;2=250", 1, null, "-0.500", "15", "135", "350|40|360" },
        { 9, true, Sg.WithGuesses, false, "1/0;1=100;2/0;2=250", 2, null, "0.950", "25", "225", "350|40|360" },
        { 9, true, Sg.WithGuesses, false, "1/0;1=100;2/0;2=250;2/0", 2, null, null, "", "", "100|15|135" },
        { 11, true, Sg.WithGuesses, false, "4=200", 4, null, "-0.250", "25", "225", "200|25|225" },
        { 11, true, Sg.WithGuesses, false, "", 2, null, "0.900", "", "", "-|-|-" },
        { 12, true, Sg.WithGuesses, false, "7=100;1=300;4=200", 1, null, "1.900", "15", "285", "600|30|570" },
        { 12, true, Sg.WithGuesses, false, "", 7, null, "8.000", "", "", "-|-|-" },
        { 12, true, Sg.WithGuesses, false, "", 2, null, "0.000", "", "", "-|-|-" },
        { 13, true, Sg.WithGuesses, false, "1#3=2;1#0=0;1=100", 1, null, "3x", "50", "950", "1,000|50|950" },
        { 13, true, Sg.WithGuesses, false, "1#0=2;1=50;1#1=3", 1, null, "3x", "25", "475", "500|25|475" },
        { 9, true, [TengahTepi(), Dasar(1, 1), FiftyFifty()], false, "1/0;1=100;2/1;2=5", 1, null, null, "10", "94", "105|10|98" },
        { 9, true, [TengahTepi(), Dasar(1, 1), FiftyFifty()], false, "1/0;1=100;2/1;2=5", 2, null, null, "0", "4", "105|10|98" },
        { 8, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;1/0", 1, null, null, "", "", "-|-|-" },
        { 11, true, [SilangHomo(), KembangKempis()], false, "2=1;4=2", 2, null, "1.900", "100", "900", "3,000|300|2,700" },
        { 11, true, [SilangHomo(), KembangKempis()], false, "2=1;4=2", 4, null, "3.500", "200", "1,800", "3,000|300|2,700" },
        { 11, true, [SilangHomo(), KembangKempis()], false, "", 3, null, "-0.050", "", "", "-|-|-" },
        { 11, true, [SilangHomo(), KembangKempis()], false, "", 5, null, "3.500", "", "", "-|-|-" },
        { 11, true, [SilangHomo(1, 1), KembangKempis()], false, "3=100", 3, null, "-0.050", "10", "94", "100|10|94" },
        { 11, true, [SilangHomo(1, 1), KembangKempis()], false, "1=0100;3=50", 3, null, null, "5", "47", "150|15|137" },
        { 12, true, [SilangHomo(), KembangKempis()], false, "", 9, null, "0.000", "", "", "-|-|-" },
        { 11, true, Tickets.GuessRooms, false, "", 6, null, "", "", "", "-|-|-" },
        { 11, true, Tickets.GuessRooms, false, "2=2;4=3", 2, null, "1.900", "100", "1,900", "5,000|250|4,750" },
        { 11, true, Tickets.GuessRooms, false, "2=2;4=3", 4, null, "1.900", "150", "2,850", "5,000|250|4,750" },
        { 12, true, Tickets.GuessRooms, false, "", 7, null, "8.000", "", "", "-|-|-" },
        { 12, true, Tickets.GuessRooms, false, "", 6, null, "1.900", "", "", "-|-|-" },
        { 12, true, Tickets.GuessRooms, false, "", 9, null, "8.000", "", "", "-|-|-" },
        { 12, true, [SilangHomo(), KembangKempis()], false, "", 8, null, "1.900", "", "", "-|-|-" },
        { 13, true, [Kombinasi()], false, "1#3=2;1#0=0;1=100", 1, null, "3.5x", "5,000", "95,000", "100,000|5,000|95,000" },
        { 13, true, [Kombinasi(0)], false, "1#0=0;1#1=1;1=2", 1, null, "3.5x", "", "", "2,000|0|2,000" },

        // A pair is priced at the odds of the room's first entry, whichever it is on: KOP odd pays 3.6x, the first entry 3.5x.
        { 13, true, [Tickets.KombinasiRoom], false, "1#1=2;1#0=0;1=100", 1, null, "3.5x", "5,000", "95,000", "100,000|5,000|95,000" },
        { 13, true, [Tickets.KombinasiRoom], false, "1#3=2", 1, null, "-", "", "", "-|-|-" },
        { 13, true, [Kombinasi()], false, "1#0=0;1#1=2;1=100;1#1=4", 1, null, "-", "", "", "-|-|-" },
        { 7, true, [Tickets.ShioRoom], false, "2#0=1;2=3", 2, null, "11x", "300", "2,700", "3,000|300|2,700" },
        { 7, true, [Tickets.ShioRoom], false, "1=2;1#0=12", 1, null, "9.5x", "200", "1,800", "2,000|200|1,800" },
        { 7, true, [Tickets.ShioRoom], false, "1=2;1#0=12;1#0=0", 1, null, "9.5x", "200", "1,800", "2,000|200|1,800" },
        { 3, true, [Tickets.JituRoom], false, "@1.2;k:73", 1, Text(KEY_GAMETYPE_Head), "8x", "300", "2,700", "3,000|300|2,700" },
        { 3, true, [Tickets.JituRoom], false, "@1.2;k:73;@1.2;k:d", 1, Same, Same, "", "", "-|-|-" },
        { 5, true, [Tickets.Bebas2DRoom], false, "@1.0;k:423", 1, null, null, "300", "2,700", "3,000|300|2,700" },
        { 6, true, [Tickets.NagaRoom], false, "@1.0;k:0425", 1, null, null, "500", "4,500", "5,000|500|4,500" },
        { 4, true, [Tickets.BebasRoom], false, "8=5;3=2", 8, null, "1.5x", "300", "4,700", "7,000|420|6,580" },
        { 4, true, [Tickets.BebasRoom], false, "8=5;3=2", 3, null, "1.5x", "120", "1,880", "7,000|420|6,580" },
        { 3, true, [Jitu()], false, "@1.2;k:75", 1, Text(KEY_GAMETYPE_Head), "9x", "750", "4,250", "5,000|750|4,250" },
        { 3, true, [Jitu()], false, "@1.0;k:7", 1, "As", "8x", "", "", "-|-|-" },
        { 3, true, [Jitu()], false, "@1.1;k:7", 1, "Kop", "8x", "", "", "-|-|-" },
        { 3, true, [Jitu()], false, "@1.3;k:7", 1, Text(KEY_GAMETYPE_Tail), "8x", "", "", "-|-|-" },
        { 3, true, [Jitu()], false, "@1.2;k:75;@1.2;k:d", 1, Same, Same, "", "", "-|-|-" },
        { 3, true, [Jitu()], false, "@1.2;k:7;k:0123456d", 1, null, null, "185,100", "1,048,900", "1,234,000|185,100|1,048,900" },
        { 4, true, [Bebas()], false, "1=99999", 1, null, "1.6x", "28,499,714", "71,499,288", "99,999,000|28,499,714|71,499,288" },
        { 4, true, Sg.WithFreeDigits, false, "", 8, null, "3x", "", "", "-|-|-" },
        { 4, true, Sg.WithFreeDigits, false, "", 4, null, "1.5x", "", "", "-|-|-" },
        { 4, true, Sg.WithFreeDigits, false, "8=7;2=3", 8, null, "3x", "19", "50", "100|27|71" },
        { 4, true, Sg.WithFreeDigits, false, "8=7;2=3;8=d", 2, null, "1.5x", "8", "21", "30|8|21" },
        { 5, true, Sg.WithFreeDigits, false, "@1.0;k:07250", 1, null, "7x|25x  80x", "25", "225", "250|25|225" },
        { 5, true, Sg.WithFreeDigits, false, "2:42", 2, null, "7x|25x  -", "", "", "-|-|-" },
        { 5, true, Sg.WithFreeDigits, false, "3: 4;3=300", 3, null, "-|", "", "", "-|-|-" },
        { 5, true, Sg.WithFreeDigits, false, "@1.0;k:07250;2:42;2=100;@1.1;k:d", 1, null, "-|", "", "", "100|10|90" },
        { 4, true, [Bebas(5000, 1, multiple: 1)], false, "1=3", 1, null, null, "1", "1", "3|1|1" },
        { 4, true, [Bebas(3333, 1, multiple: 1)], false, "1=7", 1, null, null, "2", "4", "7|2|4" },
        { 4, true, [Bebas()], false, "3=4", 3, null, "1.6x", "1,140", "2,860", "4,000|1,140|2,860" },
        { 4, true, [Bebas()], false, "3=4;k:d", 3, null, "1.6x", "", "", "-|-|-" },
        { 4, true, [Bebas()], false, "", 8, null, "2x", "", "", "-|-|-" },
        { 4, true, [Bebas()], false, "", 4, null, "1.6x", "", "", "-|-|-" },
        { 5, true, [Bebas2D()], false, "@1.0;k:423", 1, null, "2.5x|4x  9x", "300", "2,700", "3,000|300|2,700" },
        { 5, true, [Bebas2D()], false, "@2.0;k:07", 2, null, "2.5x|4x  6x", "", "", "-|-|-" },
        { 5, true, [Bebas2D()], false, "@1.0;k:423;@1.1;k:d", 1, null, "-|", "", "", "-|-|-" },
        { 5, true, [Bebas2D()], false, "1: 5;1=1", 1, null, "-|", "", "", "-|-|-" },
        { 6, true, [Naga()], false, "@1.0;k:0421000", 1, null, "350x|200x", "285", "715", "1,000|285|715" },
        { 6, true, [Naga(5000, 1)], false, "1:123;1=3", 1, null, null, "1", "1", "3|1|1" },
        { 6, true, [Naga()], false, "@1.0;k:0421000;@1.1;k:d", 1, null, "-|", "", "", "-|-|-" },
        { 7, true, [Shio()], false, "1#0=5;1=3", 1, null, "10x", "300", "2,700", "3,000|300|2,700" },
        { 7, true, [Shio()], false, "2=2", 2, null, Same, "", "", "-|-|-" },
        { 7, true, [Shio()], false, "2=2;2#0=1", 2, null, "11x", "200", "1,800", "2,000|200|1,800" },
        { 7, true, [Shio()], false, "1#0=5;1=1;1#0=0", 1, null, "10x", "100", "900", "1,000|100|900" },
        { 7, true, [Shio()], false, "1#0=5;1=1;1#0=1", 1, null, "11x", "100", "900", "1,000|100|900" },

        // A sign that the room does not price shows no odds, rather than those of the sign chosen before.
        { 7, true, [Shio()], false, "1#0=5;1=1;1#0=1;1#0=12", 1, null, "", "100", "900", "1,000|100|900" },
    };

    /// <summary>
    /// The discount and the subtotal are each worked out and cut to whole chips, so they need not
    /// add up to the stake. A stake of 5 at a tenth off shows a discount of 0 and a subtotal of 4,
    /// from 0.5 and 4.5. At rate 6600 a stake of 5,000 shows 3,300 and 1,699, one less than
    /// whole-number sums would give, so take care when working out new cases by hand. Negative odds
    /// raise the price: at -0.050, a stake of 100 has a discount of 10 and a subtotal of 94.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_shows_its_type_odds_and_price_and_the_panel_its_totals(
        int family, bool isModeA, string[] rooms, bool isSingleLayout, string steps, int row, string? type, string? odds, string discount, string subtotal, string? totals)
    {
        // No confirm is pressed, so the figures have to follow the keys by themselves. In 3=4;k:d
        // the delete has to take the row's discount and subtotal away again and turn the totals
        // back to dashes.
        using var player = Panel(family, isModeA, rooms, isSingleLayout: isSingleLayout).Play(steps);
        // The table and the steps count rows from 1 and the paths from 0, so row 3 is found at
        // RowPath(2).
        var path = player.RowPath(row - 1);

        // A type that starts with key: holds the name of a table entry; the four characters are
        // cut off, the rest is parsed back into the enum and its text is looked up now. Other
        // types, such as 4D or N/A, are compared as they stand. A misspelt name makes Enum.Parse
        // throw.
        if (type is not null)
            Assert.Equal(type.StartsWith("key:", StringComparison.Ordinal) ? LocManager.GetText(Enum.Parse<enLanguage_Lottery>(type[4..])) : type, player.TextOf($"{path}/TextType"));
        // Null odds do not match the pattern, so the check is skipped. Without a bar just TextOdds
        // is read and TextOdds2 is ignored. With a bar both are compared, and a hidden TextOdds2
        // counts as blank. So 3000x says nothing about other prizes, 3000x| demands that none are
        // shown, and 3000x|1000x  500x names them.
        if (odds?.Split('|') is [var first, ..] shown)
            Assert.Equal(shown, shown.Length > 1 ? [player.TextOf($"{path}/TextOdds"), player.Sees($"{path}/TextOdds2") ? player.TextOf($"{path}/TextOdds2") : ""] : [player.TextOf($"{path}/TextOdds")]);
        // These two cannot be skipped with null, so each case has to state them. A number without
        // a stake shows neither, and nor does a stake without a sign. Rooms differ when there is
        // no discount: the special room shows 0 and the full 3,000, while the one-layout 4D panel
        // shows neither.
        Assert.Equal((discount, subtotal), (player.TextOf($"{path}/TextDis"), player.TextOf($"{path}/TextSubtotal")));
        // In the table the cases with one layout leave the totals null, and the others state them.
        if (totals is not null)
        {
            var panel = player.LotteryScreen.CurrentPanel!.Name;
            // The totals have an expectation of their own because the last one is not always the
            // sum of the subtotals on screen. In the case with 777 and 8888 the rows show 5,400
            // and 2,000, yet the panel shows 7,399. Rows that are not complete are left out of all
            // three, and with no complete row each shows a dash.
            Assert.Equal(totals, string.Join('|', player.TextOf($"{panel}/TotalBet"), player.TextOf($"{panel}/TotalDis"), player.TextOf($"{panel}/Total")));
        }
    }

    /// <summary>
    /// These rows offer two sides, each with its own button and odds, which can be read before a
    /// side is picked.
    /// </summary>
    [Fact]
    public void A_two_way_row_shows_the_odds_of_both_its_types_on_its_buttons()
    {
        using var player = Panel(8, true, [TengahTepi(), Dasar(), FiftyFifty()]);
        // The last text is the factor for the stake: with (x1000), a typed 2 is a stake of 2,000.
        Assert.Equal(("1.950", "2.050", "(x1000)"), (player.TextOf("Panel8/Row0/Type0/TextOdds"), player.TextOf("Panel8/Row0/Type1/TextOdds"), player.TextOf("Panel8/Multiple")));

        // Goes back and opens family 9 with the same player, so both panels are priced from the
        // one list of rooms given at the start.
        player.Click("Back").Wait(0.5).Family(9);
        // The sides of a row are priced separately: the first row has -0.050 on one button and
        // 1.950 on the other. Negative odds keep their sign and three decimals.
        Assert.Equal(["-0.050", "1.950", "1.900", "1.900"], new[] { "Row0/Type0", "Row0/Type1", "Row1/Type0", "Row1/Type1" }.Select(at => player.TextOf($"Panel9/{at}/TextOdds")));
    }

    /// <summary>
    /// The rate counts hundredths of a percent, so 500 reads 5% and 250 reads 2.5%. On the stake of
    /// 2,000 that takes off 100 or 50 and leaves 1,900 or 1,950.
    /// </summary>
    [Theory]
    [InlineData(500, "5%", "Discount: 100", "Subtotal: 1,900")]
    [InlineData(250, "2.5%", "Discount: 50", "Subtotal: 1,950")]
    public void On_the_tall_screen_a_tengah_tepi_row_shows_its_rate_and_names_its_figures(int rate, string percent, string discount, string subtotal)
    {
        using var player = Panel(8, true, [TengahTepi(rate), Dasar(), FiftyFifty()], isPortrait: true).Play("1/0;1=2");

        // On the tall screen the row puts a word before each figure, so the texts differ from the
        // bare numbers that the theory above expects.
        Assert.Equal((percent, discount, subtotal), (player.TextOf("Panel8/Row0/TextRate"), player.TextOf("Panel8/Row0/TextDis"), player.TextOf("Panel8/Row0/TextSubtotal")));
        // The total carries no such word, and the rate does not change it, as it is the stake
        // before the discount.
        Assert.Equal("2,000", player.TextOf("Panel8/TotalBet"));
    }

    [Fact]
    public void The_fixed_rows_are_numbered_and_priced_by_the_room()
    {
        // No steps are played: titles, factor and odds have to be there as soon as the panel
        // opens.
        using var player = Panel(11, true, [SilangHomo(), KembangKempis()]);
        // Titles count from 1 and paths from 0, so Row0 is titled 1.
        Assert.Equal(["1.", "2.", "3.", "4.", "5.", "6."], Enumerable.Range(0, 6).Select(row => player.TextOf($"Panel11/Row{row}/TextTitle")));
        Assert.Equal("(x1000)", player.TextOf("Panel11/Multiple"));
        // The rows go by kind first and then by position. As BetRequestTests shows, rows 1, 2 and
        // 3 send types 901, 903 and 905, and row 4 goes back to 902, so the odds have to follow
        // that order and not the order of the type numbers.
        Assert.Equal(["1.900", "1.900", "-0.050", "3.500", "3.500", "3.500"], Enumerable.Range(0, 6).Select(row => player.TextOf($"Panel11/Row{row}/TextOdds")));
    }

    [Fact]
    public void The_shio_lists_follow_the_markets_order_of_signs_and_a_sign_lowers_the_keypad()
    {
        // The stake is typed before a sign is chosen. This raises the keypad, and it lets the last
        // check show that a sign prices a stake that is already there.
        using var player = Panel(7, true, [Shio()]).Play("1=3");
        Assert.True(player.Sees("Keypad/KeyConfirm"));
        player.Click("Panel7/Row0/Choice0").Wait(0.3);
        // Reading starts at Option1 because entry 0 of the list is the empty one. The signs stand
        // in the market's order, and the names are looked up at run time, so the check is on the
        // order and not on the wording.
        Assert.Equal(new[] { KEY_GAMETYPE_DRAGON, KEY_GAMETYPE_CHICKEN, KEY_GAMETYPE_MONKEY, KEY_GAMETYPE_RABBIT, KEY_GAMETYPE_TIGER, KEY_GAMETYPE_PIG, KEY_GAMETYPE_DOG, KEY_GAMETYPE_BULL, KEY_GAMETYPE_MOUSE }
            .Select(key => LocManager.GetText(key)), Enumerable.Range(1, 9).Select(option => player.TextOf($"Option{option}")));

        // The fifth entry is the tiger. The wait gives the keypad time to go down before the next
        // line looks for its confirm key.
        player.Click("Option5").Wait(0.8);
        // A stake of 3,000 at a tenth off gives the 300. The confirm key was visible before the
        // list was opened, so its absence now shows that the keypad has been lowered.
        Assert.Equal(("10x", "300", false), (player.TextOf("Panel7/Row0/TextOdds"), player.TextOf("Panel7/Row0/TextDis"), player.Sees("Keypad/KeyConfirm")));
    }
}
