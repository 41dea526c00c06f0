namespace Lantern.Client.Lobby.Home;

/// <summary>The lobby's buttons. Each control is named like its member.</summary>
[Flags]
public enum LobbyButtons
{
    None = 0,
    Mail = 1,
    Settings = 2,
    History = 4,
    Winners = 8,
    Records = 16,
    Bonus = 32,
    Tutorial = 64,
    Cashier = 128,
    Qr = 256,
    All = Mail | Settings | History | Winners | Records | Bonus | Tutorial | Cashier | Qr,
}
