using System.Globalization;
using Lantern.Protocol.LotteryProto;
using static Lantern.Protocol.LotteryProto.enBetType;

namespace Lantern.Rules.Lottery;

/// <summary>Reads odds, discounts and limits out of a room's record. A bet type is always the one that is sent.</summary>
public static class RoomTerms
{
    public static bool Allows(this oneRoom room, long stake) => stake >= room.minBet && stake <= room.maxBet;

    /// <summary>The ordinary odds; null when the room lists none.</summary>
    public static roomOdds? OddsOf(this oneRoom room, int betType) => Array.Find(room.odds, entry => entry.betType == betType);

    /// <summary>A number's own odds, from the first list of its bet type only.</summary>
    public static int? SpecialOdds(this oneRoom room, int betType, string number) =>
        Numbers(room.specailOdds.Where(list => list.betType == betType).Take(1)).FirstOrDefault(item => item.specalNum == number)?.odds;

    public static bool IsBlocked(this oneRoom room, int betType, string number) =>
        Numbers(room.blockNum.Where(list => list.betType == betType)).Any(item => item.specalNum == number);

    public static int DiscountOf(this oneRoom room, int betType) => BetTypes.Plain(betType) switch
    {
        D4 => room.disc.disc_4d,
        D3 => room.disc.disc_3d,
        D2Front or D2Middle or D2Rear => room.disc.disc_2d,
        < JITU_A => 0,
        _ => room.disc.disc_normal,
    };

    /// <summary>A number's odds, its own before the ordinary: three for 4D and 3D of mode B, else one; none if unlisted.</summary>
    public static int[] PrizeOdds(this oneRoom room, int betType, string number)
    {
        int? own = room.SpecialOdds(betType, number);
        if (room.OddsOf(betType) is not { } ordinary)
        {
            return own is null ? [] : [own.Value];
        }

        int first = own ?? ordinary.odds;
        return (enBetType)betType switch
        {
            SPECAIL_D4 => [first, Own(SPECAIL_D4_2nd) ?? ordinary.odds_1, Own(SPECAIL_D4_3rd) ?? ordinary.odds_2],
            SPECAIL_D3 => [first, Own(SPECAIL_D3_2nd) ?? ordinary.odds_1, Own(SPECAIL_D3_3rd) ?? ordinary.odds_2],
            _ => [first],
        };

        int? Own(enBetType prize) => room.SpecialOdds((int)prize, number);
    }

    /// <summary>
    /// A number's odds as the tall screen's slip reads them: a number's own odds, where it has any above 0, stand for the first
    /// prize only; the other prizes of 4D and 3D of mode B keep the room's ordinary odds. None if unlisted.
    /// </summary>
    public static int[] SlipOdds(this oneRoom room, int betType, string number)
    {
        int? own = room.SpecialOdds(betType, number) is > 0 and var odds ? odds : null;
        if (room.OddsOf(betType) is not { } ordinary)
            return own is null ? [] : [own.Value];
        int first = own ?? ordinary.odds;
        return (enBetType)betType is SPECAIL_D4 or SPECAIL_D3 ? [first, ordinary.odds_1, ordinary.odds_2] : [first];
    }

    /// <summary>The odds of one tier of COLOK BEBAS 2D or NAGA, as their rows read them: the last entry that fits holds.</summary>
    public static int? TierOdds(this oneRoom room, int tier, string number) =>
        Numbers(room.specailOdds.Where(list => list.betType == tier)).LastOrDefault(item => item.specalNum == number)?.odds
        ?? Array.FindLast(room.odds, entry => entry.betType == tier)?.odds;

    /// <summary>The odds of a digit in COLOK BEBAS: the last of its own, else the room's first, whatever type that is of.</summary>
    public static int? DigitOdds(this oneRoom room, int digit) =>
        Numbers(room.specailOdds.Where(list => list.betType == (int)BEBAS)).LastOrDefault(item => Integer(item.specalNum) == digit)?.odds
        ?? room.odds.FirstOrDefault()?.odds;

    /// <summary>
    /// The SHIO bet types that the room lists, by the first number of each; all twelve in their own order when the room lists none
    /// or its lists are broken.
    /// </summary>
    public static int[] SignOrder(this oneRoom room)
    {
        int[] signs = [.. Enumerable.Range((int)SHIO_Mouse, BetTypes.Signs)];
        var lists = Array.ConvertAll(
            room.specailOdds, list => (Sign: list.betType, First: Integer(list.detail.FirstOrDefault()?.specalNum.Split(',')[0])));
        bool isSound = lists.Length > 0 && lists.All(list => signs.Contains(list.Sign) && list.First is not null)
            && lists.DistinctBy(list => list.Sign).Count() == lists.Length && lists.DistinctBy(list => list.First).Count() == lists.Length;
        return isSound ? [.. lists.OrderBy(list => list.First).Select(list => list.Sign)] : signs;
    }

    /// <summary>A bet that only says what is staked on what, and leaves the pricing to the server.</summary>
    public static oneBet BareBet(this oneRoom room, int countryType, int betType, string number, long stake, int secondType = 0) => new()
    {
        countryType = countryType,
        roomType = room.roomType,
        betType = betType,
        betNumber = number,
        betJetton = stake,
        betType_2 = secondType,
    };

    /// <summary>A bet with its odds, discount and price, as a slip holds and sends it.</summary>
    public static oneBet CurBetData(this oneRoom room, int countryType, int betType, string number, long stake, int secondType = 0)
    {
        var bet = room.BareBet(countryType, betType, number, stake, secondType);
        var ordinary = room.OddsOf(betType) ?? new roomOdds();
        (bet.odds, bet.odds_1, bet.odds_2) = (room.SpecialOdds(betType, number) ?? ordinary.odds, ordinary.odds_1, ordinary.odds_2);
        bet.disc = room.DiscountOf(betType);
        bet.betActualJetton = Price.Subtracted(stake, bet.disc).Subtotal;
        return bet;
    }

    static IEnumerable<specalNumRoomOddsDetail> Numbers(IEnumerable<specalNumRoomOdds> lists) => lists.SelectMany(list => list.detail);

    static int? Integer(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
