using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>
/// One market's rooms, written as its status lists them: 4D/3D/2D at 3000x, 400x and 70x with 1234 blocked and 47 paid at 1.4x,
/// and a room of every other family, each with its own rate, limits and multiple.
/// </summary>
static class Singapore
{
    public static readonly string FourD = Room(1, Odds((1, 30_000_000), (2, 4_000_000), (3, 700_000), (4, 700_000), (5, 700_000)),
        Disc(6600, 5900, 2950), 1000, 5_000_000, blocked: Numbers(1, ("1234", 0)), special: Numbers(5, ("47", 14_000)));

    public static readonly string FourDTypeB = Room(2,
        string.Join(',', Odds(21, 25_000_000, 5_000_000, 2_500_000), Odds(22, 3_500_000, 500_000, 250_000), Odds((23, 650_000), (24, 650_000), (25, 650_000))),
        Disc(6600, 5900, 2950), 1000, 5_000_000);

    public static readonly string Jitu = Room(3, Odds(101, 104, 80_000), Disc(normal: 1500), 2000, 5_000_000);

    public static readonly string Bebas2D = Room(5, Odds((301, 70_000), (302, 250_000), (303, 1_000_000)), Disc(normal: 1000), 1000, 1_000_000);

    public static readonly string Naga = Room(6, Odds((401, 200_000), (402, 350_000)), Disc(normal: 1000), 1000, 1_000_000, blocked: Numbers(401, ("123", 0)));

    // The signs are listed by bet type; their first numbers put them in another order.
    public static readonly string Shio = Room(7, Odds(501, 512, 95_000), Disc(normal: 1000), 1000, 1_000_000, special: string.Join(',', new (int, string)[]
    {
        (501, "5,17,29,41"), (502, "4,16,28,40"), (503, "3,15,27,39"), (504, "2,14,26,38"), (505, "1,13,25,37,49"), (506, "12,24,36,48"),
        (507, "11,23,35,47"), (508, "10,22,34,46"), (509, "9,21,33,45"), (510, "8,20,32,44"), (511, "7,19,31,43"), (512, "6,18,30,42"),
    }.Select(sign => Numbers(sign.Item1, (sign.Item2, 0)))));

    public static readonly string TengahTepi = Room(8, Odds((601, 19_500), (602, 28_000)), Disc(normal: 500), 1000, 5_000_000);

    public static readonly string Dasar = Room(9, Odds((701, 19_000), (702, 19_000), (703, 19_500), (704, -2_500)), Disc(), 1000, 5_000_000);

    public static readonly string FiftyFifty = Room(10, Odds((801, 19_500), (802, 19_500), (803, 19_000), (804, 19_000), (810, 21_000)), Disc(normal: 1000), 1000, 5_000_000);

    public static readonly string SilangHomo = Room(11, Odds(901, 906, 19_500), Disc(normal: 2950), 1, 100_000, 1);

    public static readonly string KembangKempis = Room(12,
        Odds((1001, 20_000), (1002, 20_000), (1003, 70_000), (1004, 20_000), (1005, 20_000), (1006, 70_000), (1007, 20_000), (1008, 20_000), (1009, 70_000)),
        Disc(normal: 1000), 1000, 5_000_000);

    public static readonly string Kombinasi = Room(13, Odds((2001, 35_000), (2007, 35_000), (2008, 36_000)), Disc(normal: 1000), 1000, 1_000_000);

    /// <summary>Every room of the market, in the order its status lists them, with 4D/3D/2D of type A or B.</summary>
    public static string[] All(bool isModeA = true) =>
        [isModeA ? FourD : FourDTypeB, Jitu, Bebas2D, Naga, Shio, TengahTepi, Dasar, FiftyFifty, SilangHomo, KembangKempis, Kombinasi];

    /// <summary>One bet as the request carries it, with the odds it was taken at.</summary>
    public static string Bet(int room, int type, string number, int odds, int disc, long stake, long paid, int odds1 = 0, int odds2 = 0, int second = 0) =>
        $$"""{"countryType":{{Country}},"roomType":{{room}},"betType":{{type}},"periode":"","betNumber":"{{number}}","odds":{{odds}},"odds_1":{{odds1}},"odds_2":{{odds2}},"disc":{{disc}},"betJetton":{{stake}},"betType_2":{{second}},"betActualJetton":{{paid}},"bet_time":""}""";
}
