namespace Lantern.Games.Lottery.Tests;

/// <summary>Tickets as the server writes them: a bet answer, the records of two draws, and the answers that carry them.</summary>
static class Tickets
{
    /// <summary>The 4D/3D/2D room of the tickets: 66 %, 59 % and 29 % off, 4444 blocked for 4D, 8888 and 777 at odds of their own.</summary>
    public const string Room = """
        {"roomType":1,"odds":[{"betType":1,"odds":30000000,"odds_1":0,"odds_2":0},{"betType":2,"odds":4000000,"odds_1":0,"odds_2":0},
        {"betType":3,"odds":700000,"odds_1":0,"odds_2":0},{"betType":4,"odds":700000,"odds_1":0,"odds_2":0},{"betType":5,"odds":700000,"odds_1":0,"odds_2":0}],
        "disc":{"disc_4d":6600,"disc_3d":5900,"disc_2d":2900,"disc_normal":0},"blockNum":[{"betType":1,"detail":[{"odds":0,"specalNum":"4444"}]}],
        "specailOdds":[{"betType":1,"detail":[{"odds":15000000,"specalNum":"8888"}]},{"betType":2,"detail":[{"odds":14000,"specalNum":"777"}]}],"minBet":100,"maxBet":50000,"multiple":1}
        """;

    /// <summary>The same room at a multiple of 1000.</summary>
    public static readonly string RoomByThousands = Room.Replace("\"multiple\":1}", "\"multiple\":1000}", StringComparison.Ordinal);

    /// <summary>4D/3D/2D of type B: three prizes for 4D and 3D, 4444 blocked for 4D, 8888 and 777 at odds of their own; bets of 5,000 to 10,000,000.</summary>
    public const string SpecialRoom = """
        {"roomType":2,"odds":[{"betType":21,"odds":25000000,"odds_1":1500000,"odds_2":1000000},{"betType":22,"odds":3500000,"odds_1":1500000,"odds_2":500000},
        {"betType":23,"odds":600000,"odds_1":0,"odds_2":0},{"betType":24,"odds":600000,"odds_1":0,"odds_2":0},{"betType":25,"odds":600000,"odds_1":0,"odds_2":0}],
        "disc":{"disc_4d":6000,"disc_3d":5500,"disc_2d":2500,"disc_normal":0},"blockNum":[{"betType":21,"detail":[{"odds":0,"specalNum":"4444"}]}],
        "specailOdds":[{"betType":21,"detail":[{"odds":20000000,"specalNum":"8888"}]},{"betType":22,"detail":[{"odds":3000000,"specalNum":"777"}]},
        {"betType":26,"detail":[{"odds":1200000,"specalNum":"777"}]},{"betType":28,"detail":[{"odds":1300000,"specalNum":"8888"}]}],"minBet":5000,"maxBet":10000000,"multiple":1000}
        """;

    /// <summary>COLOK JITU at 8x and 10 % off.</summary>
    public const string JituRoom = """
        {"roomType":3,"odds":[{"betType":101,"odds":80000,"odds_1":0,"odds_2":0},{"betType":102,"odds":80000,"odds_1":0,"odds_2":0},{"betType":103,"odds":80000,"odds_1":0,"odds_2":0},{"betType":104,"odds":80000,"odds_1":0,"odds_2":0}],
        "disc":{"disc_4d":0,"disc_3d":0,"disc_2d":0,"disc_normal":1000},"blockNum":[],"specailOdds":[],"minBet":1000,"maxBet":5000000,"multiple":1000}
        """;

    /// <summary>The five families of QUICK BET: 5 % off but DASAR's 10 %, bets of 1,000 to 500,000; SILANG HOMO lists no odds for 906.</summary>
    public static readonly string[] GuessRooms =
    [
        Rooms.Room(8, Rooms.Odds((601, 19_500), (602, 19_000)), Rooms.Disc(normal: 500)),
        Rooms.Room(9, Rooms.Odds((701, 19_500), (702, 19_500), (703, -500), (704, 19_000)), Rooms.Disc(normal: 1000)),
        Rooms.Room(10, Rooms.Odds([.. Enumerable.Range(801, 16).Select(type => (type, type == 803 ? 19_500 : 19_000))]), Rooms.Disc(normal: 500)),
        Rooms.Room(11, Rooms.Odds(901, 905, 19_000), Rooms.Disc(normal: 500)),
        Rooms.Room(12, Rooms.Odds([.. new[] { 1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008, 1009 }.Select(type => (type, (type - 1000) % 3 == 0 ? 80_000 : 19_000))]), Rooms.Disc(normal: 500)),
    ];

    /// <summary>SHIO at 9.5x but DRAGON's 11x, 10 % off; the signs' first numbers run 5, 4, 3, 2, 1 from MOUSE, then 12 down to 6 from SNAKE.</summary>
    public static readonly string ShioRoom = Rooms.Room(7, Rooms.Odds([.. Enumerable.Range(501, 12).Select(type => (type, type == 505 ? 110_000 : 95_000))]), Rooms.Disc(normal: 1000),
        special: string.Join(',', Enumerable.Range(0, 12).Select(sign => Rooms.Numbers(501 + sign, ($"{(sign < 5 ? 5 - sign : 17 - sign)},{(sign < 5 ? 17 - sign : 29 - sign)}", 0)))));

    /// <summary>KOMBINASI at 3.5x but KOP's odd at 3.6x, 5 % off.</summary>
    public static readonly string KombinasiRoom = Rooms.Room(13, Rooms.Odds([.. Enumerable.Range(2001, 16).Select(type => (type, type == 2007 ? 36_000 : 35_000))]), Rooms.Disc(normal: 500));

    /// <summary>COLOK BEBAS at 1.5x, 6 % off, bets of 1,000 to 5,000,000.</summary>
    public static readonly string BebasRoom = Rooms.Room(4, Rooms.Odds((201, 15_000)), Rooms.Disc(normal: 600), 1000, 5_000_000);

    /// <summary>COLOK NAGA at 25x and 50x, 10 % off, bets of 1,000 to 5,000,000.</summary>
    public static readonly string NagaRoom = Rooms.Room(6, Rooms.Odds(401, 250_000, 100_000) + "," + Rooms.Odds(402, 500_000, 200_000), Rooms.Disc(normal: 1000), 1000, 5_000_000);

    /// <summary>COLOK BEBAS 2D at 7.5x, 15x and 40x, 10 % off, bets of 1,000 to 5,000,000.</summary>
    public static readonly string Bebas2DRoom = Rooms.Room(5, Rooms.Odds((301, 75_000), (302, 150_000), (303, 400_000)), Rooms.Disc(normal: 1000), 1000, 5_000_000);

    const string TakenFourD = """{"countryType":4,"roomType":1,"betType":1,"periode":"4412","betNumber":"1234","odds":30000000,"odds_1":0,"odds_2":0,"disc":6600,"betJetton":1000,"betType_2":0,"betActualJetton":340,"bet_time":"2026-12-30 13:05"}""";

    const string TakenThreeD = """{"countryType":4,"roomType":1,"betType":2,"periode":"4412","betNumber":"567","odds":4000000,"odds_1":0,"odds_2":0,"disc":5900,"betJetton":5000,"betType_2":0,"betActualJetton":2050,"bet_time":"2026-12-30 13:05"}""";

    /// <summary>The answer that takes a 4D and a 3D bet, for the player of the given id.</summary>
    public static string Taken(string id, string? bets = null, long balance = 497_610) =>
        $$"""{"playerid":"{{id}}","betLists":[{{bets ?? $"{TakenFourD},{TakenThreeD}"}}],"strRef":"LT-000123","totalJetton":{{balance}},"logicSeq":8,"isOk":true,"error":"","statusWord":"Running"}""";

    /// <summary>A 4D/3D/2D ticket of SINGAPORE whose 4D bet won 1,250 and whose 3D bet lost.</summary>
    public const string Won =
        """{"date":"2026-12-29 18:40","strRef":"T-77001","countryType":4,"roomType":1,"periode":"4411","balance":480000,"resultNumber_1":"1234","resultNumber_2":"9012","resultNumber_3":"3456","betDetail":[""" +
        """{"betType":1,"betType2":0,"betJetton":1000,"betNumber":"1234","actualBetJetton":340,"odds":30000000,"odds_1":0,"odds_2":0,"disc":6600,"win":12500000,"wlShow":""},""" +
        """{"betType":2,"betType2":0,"betJetton":2000,"betNumber":"567","actualBetJetton":1180,"odds":4000000,"odds_1":0,"odds_2":0,"disc":4100,"win":0,"wlShow":""}]}""";

    /// <summary>A COLOK JITU ticket of KOREA with one lost bet on the Kop digit.</summary>
    public const string Lost =
        """{"date":"2026-12-28 11:00","strRef":"T-77002","countryType":2,"roomType":3,"periode":"0098","balance":470000,"resultNumber_1":"5521","resultNumber_2":"","resultNumber_3":"","betDetail":[""" +
        """{"betType":102,"betType2":0,"betJetton":3000,"betNumber":"5","actualBetJetton":2700,"odds":80000,"odds_1":0,"odds_2":0,"disc":1000,"win":0,"wlShow":""}]}""";

    /// <summary>The answer of the details of tickets; a finished draw tells what they won.</summary>
    public static string Detail(bool isFinished, int country = 4, params string[] tickets) =>
        $$"""{"cmd":111,"countryType":{{country}},"isGameFinish":{{(isFinished ? "true" : "false")}},"betList":[{{string.Join(',', tickets)}}],"isOK":true,"error":""}""";

    /// <summary>The details of one ticket of SINGAPORE's draw 4411, of a room type and with its bets written out.</summary>
    public static string Detail(int roomType, params string[] bets) => Detail(false, 4,
        $$"""{"date":"2026-12-29 18:40","strRef":"T-9","countryType":4,"roomType":{{roomType}},"periode":"4411","balance":0,"resultNumber_1":"1234","resultNumber_2":"","resultNumber_3":"","betDetail":[{{string.Join(',', bets)}}]}""");

    /// <summary>The bet list of a market as the server answers it.</summary>
    public static string History(int country, bool isOk = true, string error = "", params string[] tickets) =>
        $$"""{"cmd":106,"countryType":{{country}},"isBetList":true,"betList":[{{string.Join(',', tickets)}}],"isOK":{{(isOk ? "true" : "false")}},"error":"{{error}}"}""";
}
