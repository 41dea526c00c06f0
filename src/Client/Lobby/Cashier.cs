namespace Lantern.Client.Lobby;

/// <summary>The one way to the cashier, or to the chip store where the server offers that instead.</summary>
public static class Cashier
{
    /// <summary>Whether there is a page behind a cashier button.</summary>
    public static bool HasPage => UGUITools.HasTemplate(Path);

    /// <summary>Whether a cashier button shows: the login allows the cashier or the store, and its page exists.</summary>
    public static bool IsOffered => (LoginManager.GetIsShowCashier() || LoginManager.GetInstance().IsShowStore) && HasPage;

    static string Path => LoginManager.IsLiveBuild ? UGUITools.S_BANKPAGE_WLUNIX : UGUITools.S_BANKPAGE;

    public static void Open(CashierVisit visit) => (UGUITools.Push(Path) as ICashierPage)?.OpenBankPage(visit);
}
