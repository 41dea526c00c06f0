/*
 * Keeps the quoted bets of one request from purchase to payout. Until Settle stores an outcome,
 * returns count as zero and the history shows the ticket as running; afterwards the same members
 * compute real winnings through Tariff.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Money;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;

namespace Lantern.Practice.Games.Lottery;

/// <summary>The bets of one request: of one family, for one draw.</summary>
public sealed class Ticket(Account owner, IReadOnlyList<oneBet> bets, LedgerEntry entry)
{
    /// <summary>
    /// Read once, when the ticket is made, so the history keeps showing that balance after later
    /// wallet movements.
    /// </summary>
    readonly long balance = owner.Balance;
    Outcome? outcome;

    public Account Owner => owner;

    public IReadOnlyList<oneBet> Bets => bets;

    public string Reference => entry.Round!.Reference;

    /// <summary>
    /// The first bet speaks for the ticket, here and in Describe, so the list must not be empty.
    /// </summary>
    public int CountryType => bets[0].countryType;

    public long Winnings => bets.Sum(Return);

    public bool IsDrawn => outcome is not null;

    /// <summary>Pays the winnings, and amends the books.</summary>
    internal void Settle(Outcome drawn, Purse house)
    {
        // The outcome must be set before the payment, because Winnings reads it through Return and
        // would still be 0. Call this once per ticket, as a second call would pay again.
        outcome = drawn;
        house.Pay(owner.Wallet, Winnings);
        entry.Change += Winnings;
        entry.Category = null;
    }

    internal oneMoveListHistory_Lottery Describe() => new()
    {
        date = bets[0].bet_time,
        strRef = Reference,
        countryType = CountryType,
        roomType = bets[0].roomType,
        periode = bets[0].periode,
        balance = int.CreateSaturating(balance),
        resultNumber_1 = outcome?.First.Text ?? "",
        resultNumber_2 = outcome?.Second.Text ?? "",
        resultNumber_3 = outcome?.Third.Text ?? "",
        betDetail = [.. bets.Select(Describe)],
    };

    oneBetHistory_Lottery Describe(oneBet bet) => new()
    {
        betType = bet.betType,
        betType2 = bet.betType_2,
        betJetton = bet.betJetton,
        betNumber = bet.betNumber,
        actualBetJetton = bet.betActualJetton,
        odds = bet.odds,
        odds_1 = bet.odds_1,
        odds_2 = bet.odds_2,
        disc = bet.disc,
        win = Return(bet) * Rules.Lottery.Price.Unit,
        wlShow = IsDrawn ? "" : LotteryWords.Running.In(owner.Language),
    };

    long Return(oneBet bet) => outcome is null ? 0 : Tariff.Return(bet, outcome);
}
