using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The rooms that the panels are tried on, one or more for each family, with what a test may change in them.</summary>
static class Markets
{
    /// <summary>4D/3D/2D of type A: 3000x, 400x and 70x, rates 25 %, 20 % and 10 %, bets of 1,000 to 5,000,000.</summary>
    /// <summary>In type B (room type 2) the odds are listed under the types that the mode sends, 21 to 25.</summary>
    public static string FourD(int d4 = 2500, int d2 = 1000, int minBet = 1000, int maxBet = 5_000_000, int type = 1) =>
        Room(type, type == 1 ? PlainOdds : ModeOdds, Disc(d4, 2000, d2), minBet, maxBet);

    static readonly string PlainOdds = Odds((1, 30_000_000), (2, 4_000_000), (3, 700_000), (4, 700_000), (5, 700_000));

    static readonly string ModeOdds = Odds((21, 30_000_000), (22, 4_000_000), (23, 700_000), (24, 700_000), (25, 700_000));

    /// <summary>4D/3D/2D of type B with three prizes for 4D and 3D, 1234 blocked for 4D and its own third prize for 234.</summary>
    public static string Special(int minBet = 1000, int d2 = 1000) =>
        Room(2, string.Join(',', Odds(21, 30_000_000, 10_000_000, 5_000_000), Odds(22, 4_000_000, 2_000_000, 1_000_000), Odds(23, 25, 700_000)),
            Disc(2500, 2000, d2), minBet, 50_000_000, blocked: Numbers(21, ("1234", 0)), special: Numbers(27, ("234", 1_500_000)));

    /// <summary>The same terms in type A: the prizes of 4D and 3D listed, nothing blocked, no numbers of their own.</summary>
    public static string SpecialOfTypeA(int d4 = 2500, int minBet = 1000, int maxBet = 50_000_000, int multiple = 1000) =>
        Room(1, string.Join(',', Odds(1, 30_000_000, 10_000_000, 5_000_000), Odds(2, 4_000_000, 2_000_000, 1_000_000), Odds(3, 5, 700_000)),
            Disc(d4, 2000, 1000), minBet, maxBet, multiple);

    public static string TengahTepi(int normal = 500) => Room(8, Odds((601, 19_500), (602, 20_500)), Disc(normal: normal));

    public static string Dasar(int multiple = 1000, int minBet = 1000) =>
        Room(9, Odds((701, 19_000), (702, 19_000), (703, -500), (704, 19_500)), Disc(normal: 1000), minBet, multiple: multiple);

    public static string FiftyFifty() => Room(10, Odds(801, 816, 19_000), Disc(normal: 500));

    public static string SilangHomo(int multiple = 1000, int minBet = 1000) =>
        Room(11, Odds((901, 19_000), (902, 35_000), (903, 19_000), (904, 35_000), (905, -500), (906, 35_000)), Disc(normal: 1000), minBet, multiple: multiple);

    public static string KembangKempis() => Room(12, Odds(1001, 1008, 19_000), Disc(normal: 1000));

    public static string Kombinasi(int normal = 500) => Room(13, Odds((2001, 35_000), (2002, 36_000)), Disc(normal: normal));

    public static string Jitu() => Room(3, Odds(101, 104, 80_000), Disc(normal: 1500), special: Numbers(103, ("7", 90_000)));

    public static string Bebas(int normal = 2850, int minBet = 1000, int maxBet = 100_000_000, int multiple = 1000) =>
        Room(4, Odds((201, 16_000)), Disc(normal: normal), minBet, maxBet, multiple, special: string.Join(',', Numbers(201, ("7", 20_000)), Numbers(301, ("3", 30_000))));

    public static string Bebas2D() =>
        Room(5, Odds((301, 25_000), (302, 40_000), (303, 60_000)), Disc(normal: 1000), special: Numbers(303, ("42", 90_000)));

    public static string Naga(int normal = 2850, int minBet = 1000) =>
        Room(6, Odds((401, 3_500_000), (402, 1_500_000)), Disc(normal: normal), minBet, multiple: 1, special: Numbers(402, ("042", 2_000_000)));

    /// <summary>The twelve signs ordered by the first number each lists: 505, 510, 509, 504, 503, 512, 511, 502, 501, 508, 507, 506; 506 has no odds.</summary>
    public static string Shio() =>
        Room(7, Odds((501, 95_000), (502, 95_000), (503, 100_000), (504, 95_000), (505, 110_000), (507, 95_000), (508, 95_000), (509, 95_000), (510, 95_000), (511, 95_000), (512, 95_000)),
            Disc(normal: 1000), special: string.Join(',', new (int, string)[]
            {
                (501, "9,21,33,45"), (502, "8,20,32,44"), (503, "5,17,29,41"), (504, "4,16,28,40"), (505, "1,13,25,37,49"), (506, "12,24,36,48"),
                (507, "11,23,35,47"), (508, "10,22,34,46"), (509, "3,15,27,39"), (510, "2,14,26,38"), (511, "7,19,31,43"), (512, "6,18,30,42"),
            }.Select(sign => Numbers(sign.Item1, (sign.Item2, 0)))));

    /// <summary>4D/3D/2D for the generators: bets of 1,000 to 50,000 unless told otherwise.</summary>
    public static string Generated(int maxBet = 50_000, string blocked = "", int d4 = 2500, int d2 = 1000, int type = 1) =>
        Room(type, type == 1 ? PlainOdds : string.Join(',', Odds(21, 30_000_000, 10_000_000, 5_000_000), Odds(22, 25, 700_000)), Disc(d4, 2000, d2), 1000, maxBet, blocked: blocked);
}
