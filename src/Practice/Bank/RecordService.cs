/*
 * Builds the two record pages from the account's ledger entries. SendDays groups entries by day
 * and totals them by kind; SendRounds lists one day's rounds a page at a time, with the balance
 * before and after. Both take a filter, so the same code serves the full pages and those for the
 * number games, and both answer under the command that was asked.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Money;

namespace Lantern.Practice.Bank;

/// <summary>Reads the record pages out of a player's books: the days' totals, and one day's rounds.</summary>
sealed class RecordService(PracticeServer server) : IService
{
    const int PageSize = 10;

    static readonly string[] NumberGames = ["7", "12", "13"];

    public void AddRoutes(Router router)
    {
        // Grants are left out of the daily totals, though Rounds still counts them towards the
        // running balance.
        router.On<CS_CMD_QUERY_TRANS_ALL>((account, request) => SendDays(account, request, entry => entry.Kind != EntryKind.Grant));
        router.On<CS_CMD_QUERY_TRANS_WINLOSE>((account, request) => SendRounds(account, request, _ => true));
        router.On<CS_CMD_QUERY_TRANS_ALL>(
            (account, request) => SendDays(account, request, IsNumberGame), command.CMD_QUERY_TRANS_ALL_NUMBERGAME);
        router.On<CS_CMD_QUERY_TRANS_WINLOSE>(
            (account, request) => SendRounds(account, request, IsNumberGame), command.CMD_QUERY_TRANS_WINLOSE_NUMBERGAME);
    }

    /// <summary>
    /// An entry without a round gives null here, which is not in the list, so deposits and
    /// withdrawals drop out of the number-game pages.
    /// </summary>
    static bool IsNumberGame(LedgerEntry entry) => NumberGames.Contains(entry.Round?.GameId);

    static long Sum(IEnumerable<LedgerEntry> entries, params EntryKind[] kinds) =>
        entries.Where(entry => kinds.Contains(entry.Kind)).Sum(entry => entry.Change);

    // The balances are summed here, not stored, because an earlier round may have been amended since it was booked.
    static IEnumerable<(LedgerEntry Entry, Round Round, long After)> Rounds(Account account)
    {
        long balance = 0;
        foreach (var entry in account.Entries)
        {
            // Entries that are not rounds must be added too, or the balances would drift. With a
            // grant of 1,000, a deposit of 500 and a round of -200, the round is yielded with
            // 1,300 after it, and Describe works back to 1,500 before it.
            balance += entry.Change;
            if (entry.Round is { } round)
            {
                yield return (entry, round, balance);
            }
        }
    }

    static transWinLoseInfo Describe(LedgerEntry entry, Round round, long after, enLanguageType language) => new()
    {
        time = WireText.Time(entry.Time),
        category = entry.Category ?? (entry.Change > 0 ? BankWords.Won : entry.Change < 0 ? BankWords.Lost : BankWords.Even).In(language),
        before = WireText.Chips(after - entry.Change),
        change = WireText.Chips(entry.Change),
        after = WireText.Chips(after),
        refStr = round.Reference,
        chair = round.Chair > 0 ? WireText.Digits(round.Chair) : "",
        table = round.Table,
        periode = WireText.Digits(round.Period),
        card = round.Card,
    };

    void SendDays(Account account, Message request, Func<LedgerEntry, bool> counts)
    {
        string? refusal = server.Steer.TakeRefusal(request.cmd);
        // Groups come in the order their days first appear in the books, so reversing puts the day
        // booked last on top. The query is run just when there is no refusal.
        var days = account.Entries.Where(counts).GroupBy(entry => WireText.Day(entry.Time)).Reverse().Select(day => new transAllInfo
        {
            transdate = day.Key,
            dep = WireText.Chips(Sum(day, EntryKind.Deposit, EntryKind.Bonus, EntryKind.Purchase)),
            wd = WireText.Chips(-Sum(day, EntryKind.Withdrawal)),
            wl = WireText.Chips(Sum(day, EntryKind.Round)),
        });
        account.Send(new SC_CMD_QUERY_TRANS_ALL
        {
            cmd = request.cmd,
            body = { result = refusal is null, errmsg = refusal ?? "", info = refusal is null ? [.. days] : [] },
        });
    }

    void SendRounds(Account account, CS_CMD_QUERY_TRANS_WINLOSE request, Func<LedgerEntry, bool> counts)
    {
        string day = request.body.queryDate;
        // A page number of zero or less is read as page 1, and the answer carries the corrected
        // number.
        int page = Math.Max(request.body.hal, 1);
        string? refusal = server.Steer.TakeRefusal(request.cmd);
        var rounds = refusal is null
            ? Rounds(account).Where(row => counts(row.Entry) && WireText.Day(row.Entry.Time) == day).Reverse().ToList()
            : [];
        // With 25 rounds, page 3 holds the last 5 and page 4 is empty; totalrec still gives 25.
        var shown = rounds.Chunk(PageSize).ElementAtOrDefault(page - 1) ?? [];
        account.Send(new SC_CMD_QUERY_TRANS_WINLOSE
        {
            cmd = request.cmd,
            body =
            {
                result = refusal is null,
                errmsg = refusal ?? "",
                info = [.. shown.Select(row => Describe(row.Entry, row.Round, row.After, account.Language))],
                hal = page,
                totalrec = rounds.Count,
                queryDate = day,
            },
        });
    }
}
