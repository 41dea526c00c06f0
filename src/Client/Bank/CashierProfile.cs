using Lantern.Client.Bank.Forms;
using Lantern.Client.Lobby;
using Lantern.Protocol.ClientProto;
using static Lantern.Protocol.ClientProto.enQueryBankType;

namespace Lantern.Client.Bank;

/// <summary>What sets one edition's cashier apart from another's.</summary>
/// <param name="Tabs">Each tab's query; the first is asked on opening.</param>
/// <param name="WithdrawGuardKey">The preference that holds the last click on the withdraw button.</param>
public sealed record CashierProfile(IReadOnlyList<enQueryBankType> Tabs, string WithdrawGuardKey)
{
    /// <summary>Whether the server's rules come before the first query.</summary>
    public bool ShowsRules { get; init; }

    public bool HasPortrait { get; init; }

    /// <summary>How many history queries a refresh sends: the cashier that comes in both arrangements asks once for each of them.</summary>
    public int HistoryQueries { get; init; } = 1;

    public bool IsCloseQR { get; init; } = true;

    public bool IsCloseDepBank { get; init; }

    public bool WithdrawShowsAccount { get; init; }

    /// <summary>Without deposits there is no add-account form either.</summary>
    public bool TakesDeposits => Tabs.Contains(enQueryBankType_DEPOSIT);

    public bool IsQrOnly => !IsCloseQR && IsCloseDepBank;

    public static CashierProfile Full(Edition edition, CashierVisit visit) =>
        new([enQueryBankType_DEPOSIT, enQueryBankType_WITHDRAW, enQueryBankType_STATUS], ClickGuard.WithdrawKey)
        {
            ShowsRules = edition.IsBankRequireRule,
            HasPortrait = edition.IsBankRequireRule && (edition.IsVerticalMode || visit.MustVertical),
            IsCloseQR = edition.IsCloseQR || !edition.IsBankRequireRule,
            IsCloseDepBank = edition.IsCloseDepBank,
            WithdrawShowsAccount = true,
            HistoryQueries = edition.IsBankRequireRule ? 2 : 1,
        };

    public static CashierProfile WithdrawOnly(Edition edition) =>
        new([enQueryBankType_WITHDRAW, enQueryBankType_STATUS], ClickGuard.WithdrawOnlyKey)
        {
            HasPortrait = edition.IsBankRequireRule,
            HistoryQueries = edition.IsBankRequireRule ? 2 : 1,
        };

    public bool HasSubTabs(enQueryBankType tab) => !IsCloseQR && !IsCloseDepBank && tab != enQueryBankType_STATUS;

    /// <summary>The one panel that belongs to a tab and a sub-tab.</summary>
    public CashierPanel PanelOf(enQueryBankType tab, int subTab) => (tab, IsQr: !IsCloseQR && (IsCloseDepBank || subTab != 0)) switch
    {
        (enQueryBankType_DEPOSIT, IsQr: false) => CashierPanel.Deposit,
        (enQueryBankType_DEPOSIT, IsQr: true) => CashierPanel.QrDeposit,
        (enQueryBankType_WITHDRAW, IsQr: false) => CashierPanel.Withdraw,
        (enQueryBankType_WITHDRAW, IsQr: true) => CashierPanel.QrWithdraw,
        _ => CashierPanel.History,
    };
}
