using static Lantern.Games.Lottery.Tests.Markets;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>What each panel says when its rows cannot go: the first faulty row's tip, or the box that finds nothing to send.</summary>
public class RefusalTests
{
    const string Range = "The bet Number must be >= 1000 and <= 500000in row";

    // The family, the play mode, the rooms, whether the screen has one layout, the steps, and the tip.
    public static TheoryData<int, bool, string[], bool, string, string> Tips => new()
    {
        { 1, true, [FourD()], true, "1:1234;1=1;2:1 3;2=2", "Line 2 has the wrong type" },
        { 1, true, [FourD()], true, "1:1234;1=1;2=2", "Line 2 has the wrong type" },
        { 1, true, [FourD(minBet: 2_000)], true, "1:1234;1=2;2:5678;2=1", "The bet Number must be >= 2000 and <= 5000000in row2" },
        { 1, true, [FourD(minBet: 2_000)], true, "1:1234;1=5001", "The bet Number must be >= 2000 and <= 5000000in row1" },
        { 1, true, [FourD(minBet: 2_000)], true, "1:1234", "The bet Number must be >= 2000 and <= 5000000in row1" },
        { 2, false, [Special()], false, "@1.0;k:12341", "1234 is block" },
        { 1, true, Sg.ByHundreds, true, "2:1111;2=1", "The bet Number must be >= 200 and <= 100000in row2" },
        { 1, true, Sg.ByHundreds, true, "2:1111;2=1001", "The bet Number must be >= 200 and <= 100000in row2" },
        { 2, false, Sg.TypeB, false, "1:5678;1=500;2:1234", "1234 is block" },
        { 2, false, Sg.TypeB, false, "1:5678;1=500;2:1235", "The bet Number must be >= 100 and <= 100000 in row2" },
        { 2, false, [Special()], false, "@1.0;k:1234", "1234 is block" },
        { 2, false, [Tickets.SpecialRoom], false, "@1.0;k:44445;2:1 3;2=5", "4444 is block" },
        { 2, false, [Tickets.SpecialRoom], false, "@1.0;k:44445;@1.3;k:5;2:1 3;2=5", "Line 2 has the wrong type" },
        { 2, false, [Tickets.SpecialRoom], false, "2: 777;2=4", "The bet Number must be >= 5000 and <= 10000000 in row2" },
        { 2, false, [Special(2_000)], false, "1:1 3;1=2", "Line 1 has the wrong type" },
        { 2, false, [Special(2_000)], false, "1=2", "Line 1 has the wrong type" },
        { 2, false, [Special(2_000)], false, "1:1235;1=2;2:5678;2=1", "The bet Number must be >= 2000 and <= 50000000 in row2" },
        { 2, false, [Special(2_000)], false, "1:1235;1=50001", "The bet Number must be >= 2000 and <= 50000000 in row1" },
        { 10, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;2/0;2=501", "The bet Number must be >= 1000 and <= 500000 in row2" },
        { 8, true, Sg.WithGuesses, false, "1/0;1=50;2/0;2=49", "The bet Number must be >= 500 and <= 20000in row2" },
        { 8, true, Sg.WithGuesses, false, "1/0;1=50;2/0;2=2001", "The bet Number must be >= 500 and <= 20000in row2" },
        { 9, true, Sg.WithGuesses, false, "1/0;1=100;2/0;2=10001", "The bet Number must be >= 100 and <= 10000in row2" },
        { 9, true, Sg.WithGuesses, false, "1/0;1=100;2/0;2=250;2/0", "Line 2 has the wrong type" },
        { 11, true, Sg.WithGuesses, false, "1=500;2=10001", "Line 2 The bet must be >=100and less than <=10000in row2" },
        { 13, true, Sg.WithGuesses, false, "1#0=2;1#1=3;1=50;2#0=0;2=30", "Line 2 has the wrong type" },
        { 13, true, Sg.WithGuesses, false, "1#0=2;1#1=3;1=50;2#0=0;2#1=2", "Line 2 The bet must be >=100and less than <=10000in row2" },
        { 9, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;2/0;2=501", Range + "2" },
        { 8, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;2/0;2=501", Range + "2" },
        { 8, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1=1", "Line 1 has the wrong type" },
        { 8, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;2/1", Range + "2" },
        { 8, true, [TengahTepi(), Dasar(), FiftyFifty()], false, "1/0;1=1;1/0", "Line 1 has the wrong type" },
        { 11, true, [SilangHomo(), KembangKempis()], false, "1=1;2=501", "Line 2 The bet must be >=1000and less than <=500000in row2" },
        { 13, true, [Kombinasi()], false, "1#0=0;1=1", "Line 1 has the wrong type" },
        { 13, true, [Kombinasi()], false, "1#0=0;1#1=2", "Line 1 The bet must be >=1000and less than <=500000in row1" },
        { 13, true, [Kombinasi()], false, "1#0=0;1#1=2;1=1;2#0=0;2#1=2;2=501", "Line 2 The bet must be >=1000and less than <=500000in row2" },
        { 13, true, [Kombinasi()], false, "1#0=0;1#1=2;1=100;1#1=4", "Line 1 has the wrong type" },
        { 3, true, [Jitu()], false, "1:3;1=1;2=2", "Line 2 has the wrong type" },
        { 3, true, [Jitu()], false, "1: 4", Range + "1" },
        { 3, true, [Jitu()], false, "1: 4;1=501", Range + "1" },
        { 3, true, [Jitu()], false, "@1.2;k:75;@1.2;k:d", "Line 1 has the wrong type" },
        { 4, true, [Bebas(maxBet: 500_000)], false, "2=1;5=501", Range + "5" },
        { 4, true, Sg.WithFreeDigits, false, "3=4", "The bet Number must be >= 50 and <= 1000in row3" },
        { 4, true, Sg.WithFreeDigits, false, "3=101", "The bet Number must be >= 50 and <= 1000in row3" },
        { 5, true, Sg.WithFreeDigits, false, "2:42", "The bet Number must be >= 100 and <= 5000in row2" },
        { 5, true, Sg.WithFreeDigits, false, "2:42;2=99", "The bet Number must be >= 100 and <= 5000in row2" },
        { 5, true, Sg.WithFreeDigits, false, "2:42;2=5001", "The bet Number must be >= 100 and <= 5000in row2" },
        { 5, true, Sg.WithFreeDigits, false, "3: 4;3=300", "Line 3 has the wrong type" },
        { 3, true, [Tickets.JituRoom], false, "2=5", "Line 2 has the wrong type" },
        { 3, true, [Tickets.JituRoom], false, "1:4", "The bet Number must be >= 1000 and <= 5000000in row1" },
        { 3, true, [Tickets.JituRoom], false, "1: 4;1=5001", "The bet Number must be >= 1000 and <= 5000000in row1" },
        { 4, true, [Tickets.BebasRoom], false, "2=1;5=5001", "The bet Number must be >= 1000 and <= 5000000in row5" },
        { 5, true, [Tickets.Bebas2DRoom], false, "3: 5;3=2", "Line 3 has the wrong type" },
        { 5, true, [Tickets.Bebas2DRoom], false, "1:42", "The bet Number must be >= 1000 and <= 5000000in row1" },
        { 5, true, [Bebas2D()], false, "1:42;1=1;3:5;3=2", "Line 3 has the wrong type" },
        { 5, true, [Bebas2D()], false, "1:42", Range + "1" },
        { 6, true, [Naga()], false, "1: 7;1=1000", "Line 1 has the wrong type" },
        { 6, true, [Naga()], false, "1:1 3;1=1000", "Line 1 has the wrong type" },
        { 6, true, [Naga()], false, "1:555", Range + "1" },
        { 6, true, [Naga()], false, "1:555;1=999", Range + "1" },
        { 7, true, [Shio()], false, "1=1", "Line 1 has the wrong type" },
        { 7, true, [Shio()], false, "1#0=5", Range + "1" },
        { 7, true, [Shio()], false, "1#0=5;1=501", Range + "1" },
    };

    [Theory]
    [MemberData(nameof(Tips))]
    public void The_first_faulty_row_stops_the_confirm_with_its_tip_and_nothing_goes(int family, bool isModeA, string[] rooms, bool isSingleLayout, string steps, string tip)
    {
        using var player = Panel(family, isModeA, rooms, isSingleLayout: isSingleLayout).Play(steps).ConfirmKey();

        Assert.Equal((tip, null), (player.TextOf("Tip"), player.Box()));
        Assert.Empty(player.Wait(1).BetRequests());
    }

    public static TheoryData<int, string[], bool, string, string> Empty => new()
    {
        { 1, [FourD()], true, "", "Please check again the detail " },
        { 9, [TengahTepi(), Dasar(), FiftyFifty()], false, "", "Please check again the detail " },
        { 12, [SilangHomo(), KembangKempis()], false, "", "Please check again the detail" },
        { 13, [Kombinasi()], false, "", "Please check again the detail " },
        { 3, [Jitu()], false, "", "Please check again the detail" },
        { 4, [Bebas()], false, "3=4;k:d", "Please check again the detail?" },
        { 5, [Bebas2D()], false, "1:5", "Please check again the detail" },
        { 6, [Naga()], false, "1:5", "Please check again the detail" },
        { 7, [Shio()], false, "", "Please check again the detail" },
    };

    [Theory]
    [MemberData(nameof(Empty))]
    public void With_nothing_to_send_a_box_says_so_with_one_button_and_ok_sends_nothing(int family, string[] rooms, bool isSingleLayout, string steps, string text)
    {
        using var player = Panel(family, true, rooms, isSingleLayout: isSingleLayout).Play(steps).ConfirmKey();
        Assert.Equal(("Title", text, false, false), player.Box());

        player.Click("OK").Wait(0.3);
        Assert.Equal((null, 0), (player.Box(), player.BetRequests().Length));
    }
}
