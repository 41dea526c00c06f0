/*
 * Keeps the tickets sold in all markets and answers the lobby's questions about them, about
 * winning numbers and about winners. Market.Sell reads NextReference for its ledger entry and then
 * hands the ticket to Keep, in that order, since the reference is derived from the count of
 * tickets kept. AddRoutes ties each request type to its answer.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Games.Lottery;

// The records that the lobby's commands ask for: tickets, winning numbers and winners.
public sealed partial class LotteryGame
{
    const int FirstReference = 500_001;

    /// <summary>
    /// Kept in order of sale. Removing a ticket would make NextReference repeat a number: with two
    /// kept it uses 500_003, and with one fewer 500_002 again.
    /// </summary>
    readonly List<Ticket> tickets = [];

    /// <summary>The bank knows a lottery record by the two letters.</summary>
    internal string NextReference => $"GL{WireText.Digits(FirstReference + tickets.Count)}";

    /// <summary>A player's tickets, oldest first.</summary>
    public IEnumerable<Ticket> TicketsOf(Account account) => tickets.Where(ticket => ticket.Owner == account);

    public override void AddRoutes(Router router)
    {
        router.On<CS_SUBS_QUERY_LOTTERY_HISTORY>(SendTickets);
        router.On<CS_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL>(SendTicket);
        router.On<CS_WIN_NUMBER_LOTTERY>((account, request) =>
            account.Send(new SC_WIN_NUMBER_LOTTERY { lists = [.. FindMarket(request.countryType)?.WinningNumbers() ?? []] }));
        router.On<CS_WIN_WINNER_Lottery>((account, request) => account.Send(new SC_WIN_WINNER_LOTTERY
        {
            periode = request.periode,
            countryType = request.countryType,
            detail = [.. FindMarket(request.countryType)?.FindDraw(request.periode)?.Winners(account.Language) ?? []],
        }));
    }

    internal void Keep(Ticket ticket) => tickets.Add(ticket);

    /// <summary>
    /// Null for an unknown country type, which the routes above turn into an empty list.
    /// </summary>
    Market? FindMarket(int countryType) => Markets.FirstOrDefault(market => market.Number == countryType);

    void SendTickets(Account account, CS_SUBS_QUERY_LOTTERY_HISTORY request)
    {
        string? refusal = Server.Steer.TakeRefusal(request.cmd);
        // A bet list shows one market's tickets, drawn or not, oldest first. The other list shows
        // drawn tickets of all markets, newest first; TakeLast comes before Reverse so that the
        // latest ones are kept.
        var listed = request.isBetList
            ? TicketsOf(account).Where(ticket => ticket.CountryType == request.countryType).TakeLast(HistoryLength)
            : TicketsOf(account).Where(ticket => ticket.IsDrawn).TakeLast(HistoryLength).Reverse();
        account.Send(new SC_SUBS_QUERY_LOTTERY_HISTORY
        {
            countryType = request.countryType,
            isBetList = request.isBetList,
            betList = refusal is null ? [.. listed.Select(ticket => ticket.Describe())] : [],
            isOK = refusal is null,
            error = refusal ?? "",
        });
    }

    /// <summary>
    /// Searches only the account's own tickets, so another player's reference gets the same answer
    /// as an unknown one.
    /// </summary>
    void SendTicket(Account account, CS_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL request)
    {
        string? refusal = Server.Steer.TakeRefusal(request.cmd);
        account.Send(refusal is null && TicketsOf(account).FirstOrDefault(ticket => ticket.Reference == request.refStr) is { } found
            ? new SC_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL
            {
                countryType = found.CountryType,
                isGameFinish = found.IsDrawn,
                betList = [found.Describe()],
                isOK = true,
            }
            : new SC_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL { error = refusal ?? LotteryWords.NoSuchTicket.In(account.Language) });
    }
}
