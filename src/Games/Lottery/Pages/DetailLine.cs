using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Lottery.Pages;

/// <summary>One bet of a ticket as its details show it, from a bet answer or from the records.</summary>
/// <param name="Discount">What the bet's rate takes off its stake, as its line shows it.</param>
/// <param name="IsLost">The draw went against the bet; its result reads in red.</param>
public sealed record DetailLine(int BetType, int SecondType, string Number, long Stake, long Discount, long Paid, int Odds, string Result, bool IsLost = false)
{
    // The colours of gains and losses everywhere else, which read on the dark sheet.
    public static readonly SKColor WonColor = Palette.Good;
    public static readonly SKColor LostColor = Palette.Bad;

    public static DetailLine Of(oneBet bet, string status) =>
        new(bet.betType, bet.betType_2, bet.betNumber, bet.betJetton, DiscountOf(bet.disc, bet.betJetton, bet.odds), bet.betActualJetton, bet.odds, status)
        {
            SecondOdds = bet.odds_1,
            ThirdOdds = bet.odds_2,
        };

    // The server's own word wins; else a loss, or the chips won, in the same words in every language.
    public static DetailLine Of(oneBetHistory_Lottery bet)
    {
        var isLost = bet.wlShow.Length == 0 && bet.win < 1;
        var result = bet.wlShow.Length > 0 ? bet.wlShow
            : isLost ? "LOSE" : "+" + MoneyConvert.GetThousandsSeparator(bet.win / Price.Unit);
        // A kombinasi of the records takes its rate off the stake alone, whatever its odds.
        var odds = BetTypes.RoomOf(bet.betType) == enRoomType.KOMBINASI ? Math.Max(bet.odds, 0) : bet.odds;
        return new(bet.betType, bet.betType2, bet.betNumber, bet.betJetton, DiscountOf(bet.disc, bet.betJetton, odds), bet.actualBetJetton, bet.odds, result, isLost)
        {
            SecondOdds = bet.odds_1,
            ThirdOdds = bet.odds_2,
        };
    }

    /// <summary>A bet as a list of tickets shows it, before anything is said of its result.</summary>
    public static DetailLine Unsettled(oneBetHistory_Lottery bet) => Of(bet) with { Result = "", IsLost = false };

    public SKColor ResultColor => IsLost ? LostColor : WonColor;

    /// <summary>The odds of the second and third prizes, for the types that pay in tiers.</summary>
    public int SecondOdds { get; init; }

    public int ThirdOdds { get; init; }

    /// <summary>
    /// The four digit cells of a bet on digits: a 4D/3D/2D number in the cells of its positions, any other number from the
    /// first cell, and COLOK JITU and COLOK BEBAS their one digit in the first. None for a bet on no number.
    /// </summary>
    public string[] Cells
    {
        get
        {
            if (BetTypes.DigitsOf(BetType) == 0)
                return [];
            if (BetTypes.RoomOf(BetType) is enRoomType.COLOK_JITU2 or enRoomType.COLOK_BEBAS)
                return [Number, "", "", ""];
            var from = BetTypes.RoomOf(BetType) is enRoomType.D4_D3_D2 or enRoomType.SPECIALD4_D3_D2 ? BetTypes.PositionOf(BetType) : 0;
            return [.. Enumerable.Range(0, BetTypes.Positions).Select(cell => cell - from is var at && at >= 0 && at < Number.Length ? $"{Number[at]}" : "")];
        }
    }

    /// <summary>The words beside the cells: the position of a COLOK JITU digit, or what a bet on no number guesses.</summary>
    public string Label => BetTypes.RoomOf(BetType) == enRoomType.COLOK_JITU2 ? BetNames.Type(BetType) : BetTypes.DigitsOf(BetType) > 0 ? "" : What;

    /// <summary>A line of odds for each prize that the type pays: three for SPECIAL 4D and 3D and COLOK BEBAS 2D, two for COLOK NAGA.</summary>
    public string[] OddsLines => (enBetType)BetType switch
    {
        enBetType.SPECAIL_D4 or enBetType.SPECAIL_D3 or (>= enBetType.BEBAS_2D_2D and <= enBetType.BEBAS_2D_4D) => [OddsText, OddsOf(SecondOdds), OddsOf(ThirdOdds)],
        enBetType.NAGA_3D or enBetType.NAGA_4D => [OddsText, OddsOf(SecondOdds)],
        _ => [OddsText],
    };

    /// <summary>
    /// The rate, in ten-thousandths, of the stake; a bet at odds below 0 pays more than its stake, and its rate is of that
    /// larger amount. Worked in single precision and cut to whole chips, as the lines have always read.
    /// </summary>
    public static long DiscountOf(int disc, long stake, int odds)
    {
        var (rate, amount) = (disc / 10000f, (float)stake);
        return (long)(odds >= 0 ? rate * amount : (1 - (odds / 10000f)) * amount * rate);
    }

    /// <summary>What the bet is on, in words.</summary>
    public string What => BetTypes.DigitsOf(BetType) > 0
        ? $"{Number} {BetNames.Type(BetType)}".Trim()
        : SecondType > 0 ? $"{BetNames.Placed(BetType)} / {BetNames.Placed(SecondType)}" : BetNames.Placed(BetType);

    /// <summary>The odds as the bet's family writes them: in thousandths for the families of two-way guesses, else as a multiple.</summary>
    public string OddsText => OddsOf(Odds);

    string OddsOf(int odds) => BetTypes.RoomOf(BetType) is >= enRoomType.TENGAH_TEPI and <= enRoomType.KEMBANG_KEMPIS ? WriteAllCoinData.WriteOddsQuickGame(odds)
        : WriteAllCoinData.WirteOddsNum(odds);
}
