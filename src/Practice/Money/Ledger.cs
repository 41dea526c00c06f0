using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Money;

/// <summary>The house's purse, and the books that explain every player's balance.</summary>
public sealed class Ledger(Scheduler clock)
{
    /// <summary>Where all chips come from; what it owes is what lies in all other purses.</summary>
    public Purse House { get; } = new() { MayOverdraw = true };

    /// <summary>Moves chips from the house to a player's wallet, or back for a negative change, and books that.</summary>
    public void Transfer(Account account, EntryKind kind, long change)
    {
        var (payer, payee) = change < 0 ? (account.Wallet, House) : (House, account.Wallet);
        payer.Pay(payee, Math.Abs(change));
        account.Entries.Add(new LedgerEntry(clock.Now, kind, change));
    }

    /// <summary>Books what a round won or cost; the game has moved the chips itself. Bots keep no books.</summary>
    public LedgerEntry BookRound(Member member, Round round, long change)
    {
        var entry = new LedgerEntry(clock.Now, EntryKind.Round, change, round);
        (member as Account)?.Entries.Add(entry);
        return entry;
    }
}
