/*
 * Carries one deposit or withdrawal from request to settlement and books its chips in the ledger.
 * Request is the way in, as the constructor is private; after that Approve or Cancel settles it.
 * Timers, status checks and the player can all call these, so both go through Settle, which lets
 * the first call win.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Money;

namespace Lantern.Practice.Bank;

/// <summary>A deposit or a withdrawal. A withdrawal's chips are taken at once, a deposit's come when it is approved.</summary>
public sealed class Transfer
{
    const int BonusPercent = 5;

    readonly Ledger ledger;
    readonly Account account;

    Transfer(PracticeServer server, Account account, bool isDeposit, long amount)
    {
        ledger = server.Ledger;
        this.account = account;
        Time = server.Now;
        IsDeposit = isDeposit;
        Amount = amount;
    }

    public DateTimeOffset Time { get; }

    public bool IsDeposit { get; }

    public long Amount { get; }

    /// <summary>
    /// Integer division drops the fraction: 10,000 chips bring 500, and 10,010 bring 500 as well.
    /// </summary>
    public long Bonus => IsDeposit ? Amount * BonusPercent / 100 : 0;

    /// <summary>The QR reference; null for a request by form.</summary>
    public string? Reference { get; private init; }

    public TransferState State { get; private set; }

    /// <summary>Opens a request in the player's bank history.</summary>
    public static Transfer Request(PracticeServer server, Account account, bool isDeposit, long amount, string? reference = null)
    {
        if (!isDeposit)
        {
            // Booking the chips now keeps them from being played or withdrawn again while the
            // request is pending.
            server.Ledger.Transfer(account, EntryKind.Withdrawal, -amount);
        }

        var transfer = new Transfer(server, account, isDeposit, amount) { Reference = reference };
        account.Transfers.Add(transfer);
        return transfer;
    }

    public void Approve()
    {
        // Settle must come first, as it guards the booking against a second call. An approved
        // withdrawal books nothing, because its chips left in Request.
        if (Settle(TransferState.Approved) && IsDeposit)
        {
            ledger.Transfer(account, EntryKind.Deposit, Amount);
            ledger.Transfer(account, EntryKind.Bonus, Bonus);
            account.SendBalance();
        }
    }

    public void Cancel()
    {
        if (Settle(TransferState.Cancelled) && !IsDeposit)
        {
            // Books the amount back under the same kind, so the two entries cancel out in the
            // daily totals.
            ledger.Transfer(account, EntryKind.Withdrawal, Amount);
            account.SendBalance();
        }
    }

    /// <summary>
    /// Returns true just for the call that moves the transfer out of Pending, which is the call
    /// allowed to book chips.
    /// </summary>
    bool Settle(TransferState outcome)
    {
        if (State != TransferState.Pending)
        {
            return false;
        }

        State = outcome;
        return true;
    }
}
