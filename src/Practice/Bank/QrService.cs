/*
 * Issues numbered references for deposits and withdrawals and answers the checks that follow them
 * up. Issue opens a Transfer with a reference and sets a timer to cancel it when its lifetime
 * ends. Both status handlers go through Look, which finds the transfer and approves it once it is
 * old enough, so a QR transfer is approved by being asked about and not by a timer. Voiding
 * cancels it early.
 */
using System.Globalization;
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Bank;

/// <summary>Deposits and withdrawals by QR reference. A code is plain words, so that nobody can ever pay it.</summary>
sealed class QrService(PracticeServer server) : IService
{
    const string Expired = "Error:Ref expired";
    const string NoBankAccount = "Error:Bank null";

    /// <summary>
    /// PaidAfter must stay shorter than Lifetime, or the timer would cancel a transfer before a
    /// check could approve it.
    /// </summary>
    static readonly TimeSpan PaidAfter = TimeSpan.FromSeconds(20);
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(30);

    /// <summary>
    /// One counter serves all accounts, so no two players get the same reference from this
    /// instance.
    /// </summary>
    int issued;

    public void AddRoutes(Router router)
    {
        router.On<CS_CMD_QUERY_QR_CODE>(IssueDeposit);
        router.On<CS_CMD_QUERY_QR_NEWWITHDRAW_CODE>(IssueWithdrawal);
        router.On<CS_CMD_QUERY_QR_STATUS>(SendDepositStatus);
        // The same handler serves a second command; it copies request.cmd into the answer, so the
        // client gets its reply under the command it sent.
        router.On<CS_CMD_QUERY_QR_STATUS>(SendDepositStatus, command.CMD_QUERY_QUERY_QR_CHECK_LOGIN);
        router.On<CS_CMD_QUERY_QR_NEWWITHDRAW_STATUS>(SendWithdrawalStatus);
        router.On<CS_CMD_QUERY_QR_NEWWITHDRAW_STATUS>(SendWithdrawalStatus, command.CMD_QUERY_QUERY_QR_CHECK_NEWWITHDRAW);
        // Nothing is sent back. An unknown reference is ignored, and a transfer that is already
        // settled stays as it is.
        router.On<CS_CMD_QUERY_QR_STATUS>(
            (account, request) => Find(account, request.body.qrString)?.Cancel(), command.CMD_QUERY_QUERY_QR_VOID);
    }

    static Transfer? Find(Account account, string reference) => account.Transfers.Find(transfer => transfer.Reference == reference);

    /// <summary>
    /// Matches pending transfers that carry a reference, so a request made by form does not stand
    /// in the way of a QR code.
    /// </summary>
    static Transfer? FindOpen(Account account, bool isDeposit) => account.Transfers.Find(transfer =>
        transfer is { Reference: not null, State: TransferState.Pending } && transfer.IsDeposit == isDeposit);

    static string CodeText(Transfer? deposit) =>
        deposit is null ? "" : $"LANTERN PRACTICE - NOT A PAYMENT - REF {deposit.Reference} - {WireText.Digits(deposit.Amount)}";

    static string Expiry(Transfer? deposit) => deposit is null ? "" : WireText.Time(deposit.Time + Lifetime);

    void IssueDeposit(Account account, CS_CMD_QUERY_QR_CODE request)
    {
        int amount = request.body.qrType;
        string? refusal = server.Steer.TakeRefusal(request.cmd)
            ?? (FindOpen(account, isDeposit: true) is null ? null : Reason.DepositPending)
            ?? Banks.RefuseDeposit(amount);
        // A refused request leaves this null, and the helpers below then give empty text for the
        // code, the expiry and the reference.
        var deposit = refusal is null ? Issue(account, isDeposit: true, amount) : null;
        account.Send(new SC_CMD_QUERY_QR_CODE
        {
            body =
            {
                qrstring = CodeText(deposit),
                qrexp = Expiry(deposit),
                refid = deposit?.Reference ?? "",
                qrType = amount,
                isOk = refusal is null,
                err = refusal ?? "",
            },
        });
    }

    void IssueWithdrawal(Account account, CS_CMD_QUERY_QR_NEWWITHDRAW_CODE request)
    {
        int amount = request.body.qrType;
        // The bank account is checked here but not in IssueDeposit, so a deposit code can be had
        // without one.
        string? refusal = server.Steer.TakeRefusal(request.cmd)
            ?? (account.BankAccount is null ? NoBankAccount : null)
            ?? (FindOpen(account, isDeposit: false) is null ? null : Reason.WithdrawalPending)
            ?? Banks.RefuseWithdrawal(account, amount);
        var withdrawal = refusal is null ? Issue(account, isDeposit: false, amount) : null;
        account.Send(new SC_CMD_QUERY_QR_NEWWITHDRAW_CODE
        {
            body = { refid = withdrawal?.Reference ?? "", qrType = amount, isOk = refusal is null, err = refusal ?? "" },
        });
    }

    Transfer Issue(Account account, bool isDeposit, int amount)
    {
        // Counts up before formatting, so the first reference is 000001; D6 pads to six digits and
        // does not cut longer numbers.
        var transfer = Transfer.Request(server, account, isDeposit, amount, (++issued).ToString("D6", CultureInfo.InvariantCulture));
        // Runs after 30 minutes whatever has happened since. It does nothing to a settled
        // transfer, and for a withdrawal still pending it gives the chips back.
        server.Clock.After(Lifetime.TotalSeconds, transfer.Cancel);
        return transfer;
    }

    void SendDepositStatus(Account account, CS_CMD_QUERY_QR_STATUS request)
    {
        // Look may approve the transfer, so it has to run before the state is read for the answer;
        // the check that settles a deposit then reports it as approved at once.
        var (deposit, error) = Look(account, request, isDeposit: true, request.body.isCheck, request.body.qrString);
        account.Send(new SC_CMD_QUERY_QR_STATUS
        {
            cmd = request.cmd,
            body =
            {
                isCheck = request.body.isCheck,
                isNeedShowQr = deposit?.State == TransferState.Pending,
                qrstring = CodeText(deposit),
                qrexp = Expiry(deposit),
                refid = deposit?.Reference ?? "",
                qrType = (int)(deposit?.Amount ?? 0),
                isQrStatusOk = deposit?.State == TransferState.Approved,
                isOk = error is null,
                err = error ?? "",
            },
        });
    }

    void SendWithdrawalStatus(Account account, CS_CMD_QUERY_QR_NEWWITHDRAW_STATUS request)
    {
        // Look turns down a reference that belongs to a deposit, so the two status pages cannot
        // settle each other's transfers.
        var (withdrawal, error) = Look(account, request, isDeposit: false, request.body.isCheck, request.body.qrString);
        account.Send(new SC_CMD_QUERY_QR_NEWWITHDRAW_STATUS
        {
            cmd = request.cmd,
            body =
            {
                isCheck = request.body.isCheck,
                isNeedShowQr = withdrawal?.State == TransferState.Pending,
                refid = withdrawal?.Reference ?? "",
                qrType = (int)(withdrawal?.Amount ?? 0),
                isQrStatusOk = withdrawal?.State == TransferState.Approved,
                isOk = error is null,
                err = error ?? "",
            },
        });
    }

    // A reference is settled by the check that finds it paid, so a page that was closed meanwhile finds it open and shows the success.
    (Transfer? Transfer, string? Error) Look(Account account, Message request, bool isDeposit, bool wantsOpenOne, string reference)
    {
        if (server.Steer.TakeRefusal(request.cmd) is { } refusal)
        {
            return (null, refusal);
        }

        if (wantsOpenOne)
        {
            // Finding nothing open is no error: the answer then has isOk true, isNeedShowQr false
            // and an empty reference. This path does not approve, however old the transfer is.
            return (FindOpen(account, isDeposit), null);
        }

        // Unknown, cancelled and wrong-direction references share one answer. An approved one
        // still passes, so asking again shows the success again.
        if (Find(account, reference) is not { State: not TransferState.Cancelled } transfer || transfer.IsDeposit != isDeposit)
        {
            return (null, Expired);
        }

        // At 19 seconds the transfer stays pending and at 20 it is approved, unless HoldQrOpen
        // keeps it waiting. Approving again on a later check has no effect.
        if (!server.Steer.HoldQrOpen && server.Now - transfer.Time >= PaidAfter)
        {
            transfer.Approve();
        }

        return (transfer, null);
    }
}
