namespace Lantern.Games.Lottery.Tests;

/// <summary>
/// SINGAPORE's rooms as its status writes them: 4D/3D/2D at 66 %, 59 % and 29 % off with 1234 blocked and 8888 at 1500x (7777 only in a
/// second list, where no one looks), bets of 100 to 100,000; COLOK JITU at 8x; TENGAH TEPI at ten times the amount; DASAR with odds of -0.5.
/// </summary>
static class Sg
{
    public const string FourD = """
        {"roomType":1,"odds":[{"betType":1,"odds":30000000,"odds_1":0,"odds_2":0},{"betType":2,"odds":4000000,"odds_1":0,"odds_2":0},
        {"betType":3,"odds":700000,"odds_1":0,"odds_2":0},{"betType":4,"odds":700000,"odds_1":0,"odds_2":0},{"betType":5,"odds":700000,"odds_1":0,"odds_2":0}],
        "disc":{"disc_4d":6600,"disc_3d":5900,"disc_2d":2900,"disc_normal":0},"blockNum":[{"betType":1,"detail":[{"odds":0,"specalNum":"1234"}]}],
        "specailOdds":[{"betType":1,"detail":[{"odds":15000000,"specalNum":"8888"}]},{"betType":1,"detail":[{"odds":1000000,"specalNum":"7777"}]}],
        "minBet":100,"maxBet":100000,"multiple":1}
        """;

    public const string Jitu = """
        {"roomType":3,"odds":[{"betType":101,"odds":80000,"odds_1":0,"odds_2":0},{"betType":102,"odds":80000,"odds_1":0,"odds_2":0},{"betType":103,"odds":80000,"odds_1":0,"odds_2":0},{"betType":104,"odds":80000,"odds_1":0,"odds_2":0}],
        "disc":{"disc_4d":0,"disc_3d":0,"disc_2d":0,"disc_normal":1000},"blockNum":[],"specailOdds":[],"minBet":100,"maxBet":50000,"multiple":1}
        """;

    public const string TengahTepi = """
        {"roomType":8,"odds":[{"betType":601,"odds":19500,"odds_1":0,"odds_2":0},{"betType":602,"odds":19500,"odds_1":0,"odds_2":0}],
        "disc":{"disc_4d":0,"disc_3d":0,"disc_2d":0,"disc_normal":1000},"blockNum":[],"specailOdds":[],"minBet":500,"maxBet":20000,"multiple":10}
        """;

    public const string Dasar = """
        {"roomType":9,"odds":[{"betType":701,"odds":9500,"odds_1":0,"odds_2":0},{"betType":702,"odds":9500,"odds_1":0,"odds_2":0},{"betType":703,"odds":-5000,"odds_1":0,"odds_2":0},{"betType":704,"odds":9500,"odds_1":0,"odds_2":0}],
        "disc":{"disc_4d":0,"disc_3d":0,"disc_2d":0,"disc_normal":0},"blockNum":[],"specailOdds":[],"minBet":100,"maxBet":10000,"multiple":1}
        """;

    /// <summary>4D/3D/2D of type B: three prizes for 4D and 3D, 1234 blocked for 4D, and 567 paying 150x as the third prize of 3D.</summary>
    public const string Special = """
        {"roomType":2,"odds":[{"betType":21,"odds":30000000,"odds_1":15000000,"odds_2":5000000},{"betType":22,"odds":4000000,"odds_1":2000000,"odds_2":1000000},
        {"betType":23,"odds":700000,"odds_1":0,"odds_2":0},{"betType":24,"odds":700000,"odds_1":0,"odds_2":0},{"betType":25,"odds":700000,"odds_1":0,"odds_2":0}],
        "disc":{"disc_4d":6600,"disc_3d":5900,"disc_2d":2900,"disc_normal":0},"blockNum":[{"betType":21,"detail":[{"odds":0,"specalNum":"1234"}]}],
        "specailOdds":[{"betType":27,"detail":[{"odds":1500000,"specalNum":"567"}]}],"minBet":100,"maxBet":100000,"multiple":1}
        """;

    /// <summary>SILANG HOMO at 0.9, HOMO front at -0.25, 10 % off, bets of 100 to 10,000.</summary>
    public static readonly string SilangHomo = Lottery.Tests.Rooms.Room(11, Lottery.Tests.Rooms.Odds((901, 9000), (902, -2500), (903, 9000), (904, 9000), (905, 9000), (906, 9000)),
        Lottery.Tests.Rooms.Disc(normal: 1000), 100, 10_000, 1);

    /// <summary>KEMBANG KEMPIS priced for its first three types only, 5 % off, bets of 100 to 10,000.</summary>
    public static readonly string KembangKempis = Lottery.Tests.Rooms.Room(12, Lottery.Tests.Rooms.Odds((1001, 19_000), (1002, 19_000), (1003, 80_000)), Lottery.Tests.Rooms.Disc(normal: 500), 100, 10_000, 1);

    /// <summary>KOMBINASI at 3x and 5x, 5 % off, at ten times the amount, bets of 100 to 10,000.</summary>
    public static readonly string Kombinasi = Lottery.Tests.Rooms.Room(13, Lottery.Tests.Rooms.Odds((2001, 30_000), (2015, 50_000)), Lottery.Tests.Rooms.Disc(normal: 500), 100, 10_000, 10);

    /// <summary>COLOK BEBAS at 1.5x, 28.5 % off, at ten times the amount, bets of 50 to 1,000; 7 is listed twice for its own odds, as "07" and as "7".</summary>
    public const string Bebas = """
        {"roomType":4,"odds":[{"betType":201,"odds":15000,"odds_1":0,"odds_2":0},{"betType":202,"odds":99000,"odds_1":0,"odds_2":0}],"disc":{"disc_4d":0,"disc_3d":0,"disc_2d":0,"disc_normal":2850},"blockNum":[],
        "specailOdds":[{"betType":201,"detail":[{"odds":20000,"specalNum":"07"},{"odds":30000,"specalNum":"7"}]},{"betType":301,"detail":[{"odds":90000,"specalNum":"3"}]}],"minBet":50,"maxBet":1000,"multiple":10}
        """;

    /// <summary>COLOK BEBAS 2D at 7x and 25x with no odds of 4D but for "07" at 80x, 10 % off, bets of 100 to 5,000.</summary>
    public const string Bebas2D = """
        {"roomType":5,"odds":[{"betType":301,"odds":70000,"odds_1":0,"odds_2":0},{"betType":302,"odds":250000,"odds_1":0,"odds_2":0}],"disc":{"disc_4d":0,"disc_3d":0,"disc_2d":0,"disc_normal":1000},"blockNum":[],
        "specailOdds":[{"betType":303,"detail":[{"odds":800000,"specalNum":"07"}]},{"betType":302,"detail":[{"odds":300000,"specalNum":"7"}]}],"minBet":100,"maxBet":5000,"multiple":1}
        """;

    /// <summary>The market with its two free-digit rooms.</summary>
    public static readonly string[] WithFreeDigits = [FourD, Jitu, TengahTepi, Dasar, Bebas, Bebas2D];

    /// <summary>The market with DASAR at 10 % off, and the three rooms above.</summary>
    public static readonly string[] WithGuesses = [FourD, Jitu, TengahTepi, Dasar.Replace("\"disc_normal\":0}", "\"disc_normal\":1000}", StringComparison.Ordinal), SilangHomo, KembangKempis, Kombinasi];

    /// <summary>The market's rooms in the order its status lists them.</summary>
    public static readonly string[] Rooms = [FourD, Jitu, TengahTepi, Dasar];

    /// <summary>The same market with 4D/3D/2D at ten times the amount.</summary>
    public static readonly string[] ByTens = [FourD.Replace("\"multiple\":1}", "\"multiple\":10}", StringComparison.Ordinal), Jitu, TengahTepi, Dasar];

    /// <summary>The same market with 4D/3D/2D at a hundred times the amount and bets of 200 to 100,000.</summary>
    public static readonly string[] ByHundreds =
        [FourD.Replace("\"minBet\":100,\"maxBet\":100000,\"multiple\":1}", "\"minBet\":200,\"maxBet\":100000,\"multiple\":100}", StringComparison.Ordinal), Jitu, TengahTepi, Dasar];

    /// <summary>The same market in type B.</summary>
    public static readonly string[] TypeB = [Special, Jitu, TengahTepi, Dasar];
}
