/*
 * Turns the server's answers into the cashier's state and views. Listen binds the handlers; many
 * message types share one event, and the type picks the handler. Answers that fill a form are
 * stored in a field and then shown by ShowAnswer, refusals go to a message box, and accepted
 * requests lead to a further question. The profile decides whether rules and deposits are listened
 * for.
 */
using Lantern.Client.Bank.Forms;
using Lantern.Protocol.ClientProto;
using static Lantern.Client.Core.GlobalEventDef;
using static Lantern.Protocol.ClientProto.enQueryBankType;

namespace Lantern.Client.Bank;

// What the server says to the cashier.
sealed partial class Teller
{
    static void EndWait() => UGUITools.Pop(UGUITools.S_WAITPAGE);

    static void Refuse(string reason) => GameManager.ShowReasonType(reason, enMessageType.enType_Box);

    void Listen()
    {
        // First, so that a handler may put up a wait page of its own.
        screen.On(EVENT_CMD_QUEYR_BANK_MSG, EndWait);
        screen.On(EVENT_CMD_DOING_BANK_MSG, EndWait);

        screen.On<SC_CMD_QUERY_BANK>(EVENT_CMD_QUEYR_BANK_MSG, answer => HandleQueryBank(answer.body));
        screen.On<SC_CMD_QUERY_BANK_WITHDRAW>(EVENT_CMD_QUEYR_BANK_MSG, answer =>
        {
            // Stored before ShowAnswer, which is told only the type of the query and not given the
            // body.
            mQueryWithdrawCache = answer.body;
            ShowAnswer(enQueryBankType_WITHDRAW);
        });
        screen.On<SC_CMD_QUERY_BANK_STATUS>(EVENT_CMD_QUEYR_BANK_MSG, answer =>
        {
            history = answer.body.trans;
            ShowAnswer(enQueryBankType_STATUS);
        });
        screen.On<SC_CMD_DOING_BANK_WITHDRAW>(EVENT_CMD_DOING_BANK_MSG, answer =>
            HandleRequest(answer.body.result, answer.body.errmsg, enLanguage.KEY_BANK_DOING_WITHDRAW_OK));
        if (profile.ShowsRules)
            screen.On<SC_CMD_BANK_RULE>(EVENT_CMD_QUERY_BANK_RULES, answer => HandleQueryBankRule(answer.body));
        if (profile.TakesDeposits)
            ListenForDeposits();
    }

    void ListenForDeposits()
    {
        screen.On<SC_CMD_QUERY_BANK_DEPOSIT>(EVENT_CMD_QUEYR_BANK_MSG, answer =>
        {
            depositForm = answer.body;
            ShowAnswer(enQueryBankType_DEPOSIT);
        });
        screen.On<SC_CMD_QUERY_BANK_BONUS>(EVENT_CMD_QUEYR_BANK_MSG, answer =>
        {
            bonuses = answer.body.bonus;
            // The bonuses are kept in any case; only a bonus window that is open now is refreshed.
            screen.Children.OfType<BonusWindow>().FirstOrDefault()?.Show(bonuses);
        });
        screen.On<SC_CMD_QUERY_BANK_NAME_LENGTH>(EVENT_CMD_QUEYR_BANK_MSG, answer => HandleBankNames(answer.body));
        screen.On<SC_CMD_INSERT_BANK>(EVENT_CMD_DOING_BANK_MSG, answer => HandleInsertBank(answer.body));
        screen.On<SC_CMD_DOING_BANK_DEPOSIT>(EVENT_CMD_DOING_BANK_MSG, answer =>
            HandleRequest(answer.body.result, answer.body.errmsg, enLanguage.KEY_BANK_DOING_DEPOSIT_OK));
    }

    /// <summary>
    /// A refusal shows its reason and asks nothing more, a text is shown in the notice first, and
    /// an empty text goes straight to the deposit question.
    /// </summary>
    void HandleQueryBankRule(SC_CMD_BANK_RULE_body rule)
    {
        if (!rule.result)
            Refuse(rule.errmsg);
        else if (rule.content.Length > 0)
        {
            // The stall stands open behind the notice; its first question waits for the notice to close.
            screen.Open();
            screen.Add(new RuleNotice(rule.content, () => HandleBankTapEvent(enQueryBankType_DEPOSIT)));
        }
        else
            Ask(enQueryBankType_DEPOSIT);
    }

    void HandleQueryBank(SC_CMD_QUERY_BANK_body answer)
    {
        if (!answer.result)
            Refuse(answer.errmsg);
        // Not an else: a refused answer can also call for the form to add an account, and then
        // both the reason and the form appear.
        if (answer.isShowInsertBank && profile.TakesDeposits)
            ShowInsertBank();
    }

    void HandleBankNames(SC_CMD_QUERY_BANK_NAME_LENGTH_body answer)
    {
        // The names are of use only to the form that adds an account; if another panel has taken
        // its place, they are dropped.
        if (answer is { result: true, bank.Length: > 0 })
        {
            (screen.Panel as AddAccountForm)?.Offer(answer.bank);
            return;
        }

        // Without any bank names the form has nothing to offer, so the cashier closes before the
        // reason is shown.
        closeCashier();
        Refuse(answer.result ? "Something Error" : answer.errmsg);
    }

    void HandleInsertBank(SC_CMD_INSERT_BANK_body answer)
    {
        // A refusal leaves the panel alone, so the player's form stays behind the message.
        if (!answer.result)
        {
            Refuse(answer.errmsg);
            return;
        }

        // However the box is put away: the form behind it has served its purpose.
        UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK, enLanguage.KEY_NOTICE_TITLE, enLanguage.KEY_BANK_INSERT_BANK_OK)
            .WhenDestroyed(() =>
            {
                // The box may go down together with the screen, and then there is nothing to ask
                // for. Otherwise After(0) puts the question off, so that it does not run inside
                // the box's own destruction.
                if (!screen.IsDestroyed)
                    screen.After(0, () => Ask(enQueryBankType_DEPOSIT));
            });
    }

    /// <summary>
    /// Serves deposits and withdrawals alike, which differ only in the confirmation.
    /// </summary>
    void HandleRequest(bool isAccepted, string reason, enLanguage confirmation)
    {
        if (!isAccepted)
        {
            Refuse(reason);
            return;
        }

        // An accepted request makes the history on hand out of date, so it is asked for again; a
        // refused one returns above and leaves it as it was.
        AskHistory();
        GameManager.ShowMessageBox(enLanguage.KEY_NOTICE_TITLE, confirmation);
    }
}
