using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Lottery.Pages;

/// <summary>One bet of a ticket as its details show it, from a bet answer or from the records.</summary>
public sealed record DetailLine(int BetType, int SecondType, string Number, long Stake, long Paid, int Odds, string Result)
{
    public static DetailLine Of(oneBet bet, string status) =>
        new(bet.betType, bet.betType_2, bet.betNumber, bet.betJetton, bet.betActualJetton, bet.odds, status);

    public static DetailLine Of(oneBetHistory_Lottery bet) => new(
        bet.betType, bet.betType2, bet.betNumber, bet.betJetton, bet.actualBetJetton, bet.odds,
        bet.win > 0 ? MoneyConvert.GetThousandsSeparator(bet.win / Price.Unit) : bet.wlShow);

    /// <summary>What the bet is on, in words.</summary>
    public string What => BetTypes.DigitsOf(BetType) > 0
        ? $"{Number} {BetNames.Type(BetType)}".Trim()
        : SecondType > 0 ? $"{BetNames.Guess(BetType)} / {BetNames.Guess(SecondType)}" : BetNames.Guess(BetType);
}
