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
        new(bet.betType, bet.betType_2, bet.betNumber, bet.betJetton, DiscountOf(bet.disc, bet.betJetton, bet.odds), bet.betActualJetton, bet.odds, status);

    // The server's own word wins; else a loss, or the chips won.
    public static DetailLine Of(oneBetHistory_Lottery bet)
    {
        var isLost = bet.wlShow.Length == 0 && bet.win < 1;
        var result = bet.wlShow.Length > 0 ? bet.wlShow
            : isLost ? LocManager.GetText(enLanguage_LotteryPages.KEY_LOTTERY_LOST_BET) : "+" + MoneyConvert.GetThousandsSeparator(bet.win / Price.Unit);
        // A kombinasi of the records takes its rate off the stake alone, whatever its odds.
        var odds = BetTypes.RoomOf(bet.betType) == enRoomType.KOMBINASI ? Math.Max(bet.odds, 0) : bet.odds;
        return new(bet.betType, bet.betType2, bet.betNumber, bet.betJetton, DiscountOf(bet.disc, bet.betJetton, odds), bet.actualBetJetton, bet.odds, result, isLost);
    }

    /// <summary>A bet as a list of tickets shows it, before anything is said of its result.</summary>
    public static DetailLine Unsettled(oneBetHistory_Lottery bet) => Of(bet) with { Result = "", IsLost = false };

    public SKColor ResultColor => IsLost ? LostColor : WonColor;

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
    public string OddsText => Odds == 0 ? ""
        : BetTypes.RoomOf(BetType) is >= enRoomType.TENGAH_TEPI and <= enRoomType.KEMBANG_KEMPIS ? WriteAllCoinData.WriteOddsQuickGame(Odds)
        : WriteAllCoinData.WirteOddsNum(Odds);
}
