/*
 * Answers the cashier's forms and opens the transfers they ask for. OpenForm decides which page
 * the player gets and whether a bank account must be entered first; AddBankAccount stores that
 * account once. Deposit and Withdraw run a chain of checks in which the first reason found is the
 * answer, then open a Transfer and leave its approval to the server's clock. Requests by form are
 * told apart from QR requests by their null Reference.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Bank;

/// <summary>The cashier's forms: the bank account, deposits, withdrawals and their history.</summary>
sealed class CashierService(PracticeServer server) : IService
{
    const double ApprovalSeconds = 10;

    public void AddRoutes(Router router)
    {
        router.On<CS_CMD_BANK_RULE>(SendRules);
        router.On<CS_CMD_QUERY_BANK>(OpenForm);
        router.On<CS_CMD_QUERY_BANK_NAME_LENGTH>(SendBanks);
        router.On<CS_CMD_INSERT_BANK>(AddBankAccount);
        router.On<CS_CMD_DOING_BANK_DEPOSIT>(Deposit);
        router.On<CS_CMD_DOING_BANK_WITHDRAW>(Withdraw);
    }

    static void SendHistory(Account account)
    {
        // Transfers are added at the end of the list, so this gives the newest first. It is called
        // as a static method because the list's own Reverse would turn the stored list round in
        // place.
        var rows = Enumerable.Reverse(account.Transfers).Select(transfer => new bankStatusTran
        {
            time = WireText.Time(transfer.Time),
            nominal = WireText.Chips(transfer.Amount),
            ket = (transfer.IsDeposit ? BankWords.Deposit : BankWords.Withdrawal).In(account.Language)
                + (transfer.Reference is null ? "" : " (QR)"),
            status = BankWords.States[transfer.State].In(account.Language),
        });
        account.Send(new SC_CMD_QUERY_BANK_STATUS { body = { trans = [.. rows] } });
    }

    static void SendBonuses(Account account)
    {
        // Pending and cancelled deposits are left out, since the bonus is booked on approval.
        var rows = Enumerable.Reverse(account.Transfers)
            .Where(transfer => transfer is { IsDeposit: true, State: TransferState.Approved })
            .Select(deposit => new bankBonusRow { time = WireText.Time(deposit.Time), amount = deposit.Amount, bonus = deposit.Bonus });
        account.Send(new SC_CMD_QUERY_BANK_BONUS { body = { result = true, bonus = [.. rows] } });
    }

    /// <summary>
    /// Deposits and withdrawals are counted apart, and a pending QR request does not block a form:
    /// a player may have one of each kind open here while a QR code is also waiting.
    /// </summary>
    static bool HasPending(Account account, bool isDeposit) => account.Transfers.Exists(transfer =>
        transfer is { State: TransferState.Pending, Reference: null } && transfer.IsDeposit == isDeposit);

    void SendRules(Account account, CS_CMD_BANK_RULE request) =>
        account.Send(server.Steer.TakeRefusal(request.cmd) is { } refusal
            ? new SC_CMD_BANK_RULE { body = { errmsg = refusal } }
            : new SC_CMD_BANK_RULE { body = { result = true, content = BankWords.Rules.In(account.Language) } });

    void SendBanks(Account account, CS_CMD_QUERY_BANK_NAME_LENGTH request) =>
        account.Send(server.Steer.TakeRefusal(request.cmd) is { } refusal
            ? new SC_CMD_QUERY_BANK_NAME_LENGTH { body = { errmsg = refusal } }
            : new SC_CMD_QUERY_BANK_NAME_LENGTH { body = { result = true, bank = Banks.List() } });

    void OpenForm(Account account, CS_CMD_QUERY_BANK request)
    {
        var form = request.body.queryType;
        // The form type comes from the client as a number, so a value outside the enum is answered
        // with NoData instead of falling silently through the switch below.
        if ((server.Steer.TakeRefusal(request.cmd) ?? (Enum.IsDefined(form) ? null : Reason.NoData)) is { } refusal)
        {
            account.Send(new SC_CMD_QUERY_BANK { body = { errmsg = refusal } });
            return;
        }

        // The history can be read without a bank account; the other forms need one.
        bool needsAccount = account.BankAccount is null && form != enQueryBankType.enQueryBankType_STATUS;
        account.Send(new SC_CMD_QUERY_BANK { body = { result = true, isShowInsertBank = needsAccount } });
        // The first two cases also require a bank account. Without one nothing matches, and the
        // answer above, with isShowInsertBank set, is all the player receives.
        switch (form, account.BankAccount)
        {
            case (enQueryBankType.enQueryBankType_DEPOSIT, { } bank):
                account.Send(new SC_CMD_QUERY_BANK_DEPOSIT
                {
                    body = { yourBank = bank, transToBan = Banks.HouseAccount(), date = WireText.Day(server.Now) },
                });
                SendBonuses(account);
                break;
            case (enQueryBankType.enQueryBankType_WITHDRAW, { } bank):
                account.Send(new SC_CMD_QUERY_BANK_WITHDRAW { body = { bank = bank, balance = account.Wallet.Chips } });
                break;
            case (enQueryBankType.enQueryBankType_STATUS, _):
                SendHistory(account);
                break;
        }
    }

    void AddBankAccount(Account account, CS_CMD_INSERT_BANK request)
    {
        // An account once stored cannot be replaced through this form, even by a valid one.
        string? refusal = server.Steer.TakeRefusal(request.cmd)
            ?? (account.BankAccount is null ? null : Reason.BankAlreadyRegistered)
            ?? (Banks.IsValid(request.body.bank) ? null : Reason.BankAccountIncorrect);
        if (refusal is null)
        {
            account.BankAccount = request.body.bank;
        }

        account.Send(new SC_CMD_INSERT_BANK { body = { result = refusal is null, errmsg = refusal ?? "" } });
    }

    void Deposit(Account account, CS_CMD_DOING_BANK_DEPOSIT request)
    {
        long amount = request.body.depositAmount;
        // A request already pending is reported before a wrong amount, and the date is looked at
        // last.
        string? refusal = RefuseForm(account, request)
            ?? (HasPending(account, isDeposit: true) ? Reason.DepositPending : null)
            ?? Banks.RefuseDeposit(amount)
            ?? (WireText.IsDay(request.body.date) ? null : Reason.DateNotRight);
        if (refusal is null)
        {
            // Request runs now, so the deposit is in the history as pending straight away; what
            // the clock gets is the Approve method of that one transfer. The balance in the answer
            // below therefore does not yet include the deposit: for 100,000 chips, 105,000 arrive
            // with the approval.
            server.Clock.After(ApprovalSeconds, Transfer.Request(server, account, isDeposit: true, amount).Approve);
        }

        account.Send(new SC_CMD_DOING_BANK_DEPOSIT
        {
            body = { result = refusal is null, errmsg = refusal ?? "", playerJetton = account.Balance },
        });
    }

    void Withdraw(Account account, CS_CMD_DOING_BANK_WITHDRAW request)
    {
        long amount = request.body.withdrawAmount;
        string? refusal = RefuseForm(account, request)
            ?? (HasPending(account, isDeposit: false) ? Reason.WithdrawalPending : null)
            ?? Banks.RefuseWithdrawal(account, amount);
        if (refusal is null)
        {
            // Request takes the chips out at once, so the balance in the answer below is read
            // after the withdrawal. The approval ten seconds later changes just the state.
            server.Clock.After(ApprovalSeconds, Transfer.Request(server, account, isDeposit: false, amount).Approve);
        }

        account.Send(new SC_CMD_DOING_BANK_WITHDRAW
        {
            body = { result = refusal is null, errmsg = refusal ?? "", playerJetton = account.Balance },
        });
    }

    /// <summary>
    /// The opening checks shared by both transfer forms; null lets the caller's chain go on to its
    /// own.
    /// </summary>
    string? RefuseForm(Account account, Message request) =>
        server.Steer.TakeRefusal(request.cmd) ?? (account.BankAccount is null ? Reason.BankAccountIncorrect : null);
}
