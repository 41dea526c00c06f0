/*
 * Runs a cashier visit as a small state machine: a tab press changes the state and usually sends a
 * query, and ShowPanel derives the panel that is due from that state. Begin must come first, since
 * it hooks the screen's presses and starts with either the rules request or the first tab's query.
 * An answer passed to ShowAnswer builds the panel or refills the one in place. Build makes the
 * panels, and Fill hands them the last stored answers.
 */
using Lantern.Client.Bank.Forms;
using Lantern.Client.Bank.Qr;
using Lantern.Client.Lobby;
using Lantern.Protocol.ClientProto;
using static Lantern.Protocol.ClientProto.enQueryBankType;

namespace Lantern.Client.Bank;

/// <summary>The state of one visit to the cashier: the chosen tab, the last answers, and the panel that follows from them.</summary>
sealed partial class Teller(CashierScreen screen, CashierProfile profile, CashierVisit visit, Action closeCashier)
{
    enQueryBankType tab = profile.Tabs[0];
    int qrBarChooseIndex;
    bool isAnswered;
    bool needsAccount;
    CashierPanel? shown;

    SC_CMD_QUERY_BANK_DEPOSIT_body depositForm = new();
    SC_CMD_QUERY_BANK_WITHDRAW_body mQueryWithdrawCache = new();
    bankStatusTran[] history = [];
    bankBonusRow[] bonuses = [];

    public void Begin()
    {
        screen.TabPressed += HandleBankTapEvent;
        screen.SubTabPressed += HandQrTapEvent;
        Listen();
        if (profile.ShowsRules)
            NetworkManager.Send(new CS_CMD_BANK_RULE());
        else
            Ask(tab);
    }

    void HandleBankTapEvent(enQueryBankType pressed)
    {
        // A tab that opens on the QR deposit needs no answer before it shows, so it is chosen
        // without a query.
        if (profile.PanelOf(pressed, 0) == CashierPanel.QrDeposit)
            Choose(pressed);
        else
            Ask(pressed);
    }

    void HandQrTapEvent(int index)
    {
        qrBarChooseIndex = index;
        if (tab == enQueryBankType_DEPOSIT && index == 0)
            Ask(tab);
        else
            ShowPanel();
    }

    void Ask(enQueryBankType query)
    {
        Choose(query);
        LobbyManager.SendQueryBank(query, visit.IsLobby, visit.Tbcode);
    }

    void AskHistory()
    {
        for (var i = 0; i < profile.HistoryQueries; i++)
            Ask(enQueryBankType_STATUS);
    }

    void Choose(enQueryBankType chosen)
    {
        // Compared before tab is overwritten below: asking again for the same tab keeps its
        // answered panel up, while another tab starts unanswered.
        isAnswered &= chosen == tab;
        (tab, qrBarChooseIndex, needsAccount) = (chosen, 0, false);
        ShowPanel();
    }

    void ShowInsertBank()
    {
        needsAccount = true;
        ShowPanel();
        LobbyManager.SendQueryBankNameLength();
    }

    /// <summary>Shows an answer, unless the player has gone on to another tab meanwhile.</summary>
    void ShowAnswer(enQueryBankType query)
    {
        if (query != tab)
            return;
        isAnswered = true;
        // A newly built panel was already filled by ShowPanel; only one that stayed in place needs
        // the new data here.
        if (!ShowPanel())
            Fill();
    }

    /// <summary>Lays the panel that is due on the counter; false when it lies there already.</summary>
    bool ShowPanel()
    {
        var chosen = profile.PanelOf(tab, qrBarChooseIndex);
        var due = needsAccount ? CashierPanel.AddAccount : isAnswered || chosen == CashierPanel.QrDeposit ? chosen : CashierPanel.None;
        screen.ShowTabs(tab, profile.HasSubTabs(tab) && !needsAccount ? qrBarChooseIndex : null);
        // Before the first call shown is null, which differs even from CashierPanel.None, so that
        // call always gets past this check.
        if (due == shown)
            return false;

        shown = due;
        screen.ShowPanel(Build(due));
        Fill();
        return true;
    }

    /// <summary>
    /// The QR withdrawal's second callback sends its query directly, because Ask would go through
    /// Choose and reset the sub-tab index to 0.
    /// </summary>
    Node? Build(CashierPanel panel) => panel switch
    {
        CashierPanel.Deposit => new DepositForm(() => screen.Add(new BonusWindow(bonuses))),
        CashierPanel.Withdraw => new WithdrawForm(profile, canSubmit: !visit.IsFromGameIn),
        CashierPanel.History => new HistoryPanel(AskHistory),
        CashierPanel.QrDeposit => new QrDepositPanel(),
        CashierPanel.QrWithdraw => new UIQRPageWithdraw(
            ShowInsertBank, () => LobbyManager.SendQueryBank(enQueryBankType_WITHDRAW, visit.IsLobby, visit.Tbcode)),
        CashierPanel.AddAccount => new AddAccountForm(),
        _ => null,
    };

    void Fill()
    {
        (screen.Panel as DepositForm)?.Show(depositForm);
        (screen.Panel as WithdrawForm)?.Show(mQueryWithdrawCache);
        (screen.Panel as HistoryPanel)?.Show(history);
        (screen.Panel as UIQRPageWithdraw)?.OpenPage(mQueryWithdrawCache, Edition.Current.QRWithdrawFee);
    }
}
