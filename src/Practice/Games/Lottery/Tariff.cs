using System.Globalization;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;
using static Lantern.Protocol.LotteryProto.enBetType;
using enRoomType = Lantern.Protocol.LotteryProto.enRoomType;

namespace Lantern.Practice.Games.Lottery;

/// <summary>The house's terms, which are the same in every market. It reckons in whole chips.</summary>
public static class Tariff
{
    /// <summary>The 4D number that cannot be played.</summary>
    public const string BlockedNumber = "4444";

    /// <summary>The rear 2D number that pays less than the others.</summary>
    public const string SpecialNumber = "88";

    const int SpecialOdds = 70 * Price.Unit;

    /// <summary>A new record of a room's terms.</summary>
    public static oneRoom Room(enRoomType type)
    {
        int[] betTypes = [.. Enum.GetValues<enBetType>().Cast<int>().Where(betType => BetTypes.RoomOf(betType) == type)];
        var room = new oneRoom
        {
            roomType = (int)type,
            odds = [.. betTypes.Select(Odds)],
            disc = new roomDisc { disc_4d = 5_000, disc_3d = 2_500, disc_2d = 1_000, disc_normal = 1_000 },
            minBet = 1_000,
            maxBet = 1_000_000,
            multiple = 1_000,
        };
        if (type is enRoomType.D4_D3_D2 or enRoomType.SPECIALD4_D3_D2)
        {
            room.blockNum = [Listing(BetTypes.InMode((int)D4, room.roomType), BlockedNumber, odds: 0)];
            room.specailOdds = [Listing(BetTypes.InMode((int)D2Rear, room.roomType), SpecialNumber, SpecialOdds)];
        }
        else if (type == enRoomType.SHIO)
        {
            room.specailOdds = [.. Signs().Select((sign, index) => Listing(betTypes[index], Joined(sign.number), sign.odds))];
        }

        return room;
    }

    /// <summary>The twelve signs with their numbers, of which 00 comes last.</summary>
    public static IEnumerable<SHIOStatus> Signs() => Enumerable.Range(0, BetTypes.Signs).Select(BetTypes.Shio).Select(sign => new SHIOStatus
    {
        name = ((enBetType)sign).ToString(),
        number = [.. Enumerable.Range(1, 100).Select(number => number % 100).Where(number => Outcome.SignOf(number) == sign)],
        odds = Odds(sign).odds,
    });

    /// <summary>A bet on the room's terms, whatever odds and price the player put on it.</summary>
    public static oneBet Quote(oneRoom room, int countryType, oneBet wish)
    {
        var bet = room.CurBetData(countryType, wish.betType, wish.betNumber, wish.betJetton, wish.betType_2);
        long charged = bet.betJetton + (bet.betJetton * Math.Max(-bet.odds, 0) / Price.Unit);
        bet.betActualJetton = charged - (charged * bet.disc / Price.Unit);
        return bet;
    }

    /// <summary>What a quoted bet returns: its price and its win, or nothing.</summary>
    public static long Return(oneBet bet, Outcome outcome) => outcome.Tier(bet) switch
    {
        null => 0,
        _ when bet.odds < 0 => bet.betActualJetton + bet.betJetton,
        var tier => bet.betActualJetton + (bet.betJetton * (tier == 0 ? bet.odds : tier == 1 ? bet.odds_1 : bet.odds_2) / Price.Unit),
    };

    static roomOdds Odds(int betType)
    {
        int[] odds = [.. Times((enBetType)betType).Select(times => (int)(times * Price.Unit)), 0, 0];
        return new roomOdds { betType = betType, odds = odds[0], odds_1 = odds[1], odds_2 = odds[2] };
    }

    // Each returns about 95 % of what is paid for it.
    static decimal[] Times(enBetType betType) => betType switch
    {
        D4 => [4750],
        D3 => [712],
        SPECAIL_D4 => [3000, 1250, 500],
        SPECAIL_D3 => [450, 180, 80],
        < JITU_A => [85],
        < BEBAS or KEMPIS_Front_Kembar_equal or KEMPIS_Middle_Kembar_equal or KEMPIS_Rear_Kembar_equal => [7.6m],
        BEBAS => [1.6m],
        BEBAS_2D_2D => [6, 14, 30],
        BEBAS_2D_3D => [14],
        BEBAS_2D_4D => [30],
        NAGA_3D => [35, 70],
        NAGA_4D => [70],
        >= SHIO_Dragon and <= SHIO_Goat => [8.6m],
        <= SHIO_Pig => [9.8m],
        DASAR_Big or DASAR_Odd => [-0.5m],
        DASAR_Small or DASAR_Even => [1],
        <= HOMO_Rear_Homo => [0.81m],
        < KOMBINASI_A_Big => [1],
        _ => [2.5m],
    };

    static specalNumRoomOdds Listing(int betType, string numbers, int odds) =>
        new() { betType = betType, detail = [new() { specalNum = numbers, odds = odds }] };

    static string Joined(int[] numbers) => string.Join(',', numbers.Select(number => number.ToString("00", CultureInfo.InvariantCulture)));
}
