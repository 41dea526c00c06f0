namespace Lantern.Client.Lobby;

/// <summary>A cashier page. The chip store is none: it opens itself.</summary>
public interface ICashierPage
{
    /// <summary>Called right after the push.</summary>
    void OpenBankPage(CashierVisit visit);
}
