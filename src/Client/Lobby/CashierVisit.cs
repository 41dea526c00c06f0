namespace Lantern.Client.Lobby;

/// <summary>Where the player comes to the cashier from.</summary>
/// <param name="IsFromGameIn">From a game, where only deposits are taken.</param>
/// <param name="IsLobby">Sent with the cashier's queries.</param>
/// <param name="Tbcode">The table's code, sent with the cashier's queries.</param>
/// <param name="MustVertical">The cashier follows the window even in an edition that keeps to landscape.</param>
public sealed record CashierVisit(bool IsFromGameIn, bool IsLobby, string Tbcode = "", bool MustVertical = false)
{
    public static CashierVisit FromLobby { get; } = new(IsFromGameIn: false, IsLobby: true);

    public static CashierVisit FromTable(string tbcode) => new(IsFromGameIn: true, IsLobby: false, tbcode);
}
