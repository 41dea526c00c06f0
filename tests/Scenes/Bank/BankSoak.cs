using Lantern.Scenes.Lobby;

namespace Lantern.Scenes.Bank;

/// <summary>Keeps to the cashier, the QR page and the records. A round is a deposit or a withdrawal that the server has taken.</summary>
[Soak("bank")]
public sealed class BankSoak : LobbySoak
{
    const int SecondsBetweenRequests = 8;

    static readonly string[] Doors = ["Cashier", "Records", "Qr"];
    static readonly string[] Request =
        ["Amount", "Keypad/2", "Keypad/5", "Keypad/0", "Keypad/0", "Keypad/0", "Keypad/OK", "Submit", "Continue"];

    int seconds;

    public override int Rounds => Player.Account.Transfers.Count;

    // The lobby's count of balance checks also notes when the last one came.
    public override bool IsAtRest => base.Rounds > 0 && base.IsAtRest;

    public override Player Start() => BankMoves.Customer("qr", new PlayerSetup { Chips = 10_000_000 });

    public override string? Disagreement() => Player.Account.Balance == Player.Account.Booked
        ? base.Disagreement()
        : $"the balance is {Player.Account.Balance}, the books say {Player.Account.Booked}";

    public override bool MayPress(Node control) => Phase.IsLobby && (UGUITools.GetTopStackPage is not null || Doors.Contains(control.Name));

    /// <summary>Random keys seldom make an amount that the bank takes, so now and then one is entered on purpose.</summary>
    public override void KeepPlaying()
    {
        base.KeepPlaying();
        if (++seconds % SecondsBetweenRequests != 0 || !Player.CanClick("Amount"))
            return;

        Player.Preferences.DeleteKey("TIME_CLICL_DEPOSIT");
        Player.Preferences.DeleteKey("TIME_CLICL_WITHDRAW");
        foreach (var control in Request.Where(control => Player.CanClick(control)))
            Player.Click(control);
    }
}
