/*
 * Covers QR payments from two sides: the lobby's page, reached by OpenQr, and the cashier in the
 * editions "qr" and "qr-only". Amounts picks a sum and Code asks for a code, and later scenes go
 * on from these. Answers and stored values are changed before the step that reads them.
 */
using System.Globalization;
using Lantern.Protocol.ClientProto;
using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Scenes.Bank;

/// <summary>Payments by reference: the lobby's QR page, and the cashier's two QR editions.</summary>
public static class QrScenes
{
    /// <summary>
    /// The preference under which the client keeps the end of an open code; Expired writes it, so
    /// the name must match the client's exactly.
    /// </summary>
    public const string DepositExpiryKey = "com.qrPage.login.save";

    /// <summary>As much as the largest code holds.</summary>
    public static string LongestText { get; } = string.Concat(Enumerable.Repeat("LANTERN PRACTICE - NOT A PAYMENT - ", 90))[..2953];

    /// <summary>Presses the QR button, which only the portrait lobby has.</summary>
    public static Player OpenQr(this Player player) => player.Stage.IsPortrait ? player.Click("Qr") : player.Turn().Click("Qr").Turn();

    [Scene("bank/qr-amounts")]
    public static Player Amounts() => Customer().OpenQr().Click("Option1").Settle();

    [Scene("bank/qr-free-amount")]
    public static Player FreeAmount() => Amounts().Click("Other").Type("FreeAmount", "75000").Settle();

    /// <summary>
    /// A fixed wait gives the code time to arrive and be drawn, and leaves it still open for Paid
    /// and Expired to go on from.
    /// </summary>
    [Scene("bank/qr-code")]
    public static Player Code() => Customer().OpenQr().Click("Continue").Wait(2);

    [Scene("bank/qr-largest")]
    public static Player Largest()
    {
        // Both changes must come before Continue, which sends the request. The text is 35
        // characters repeated 90 times, 3,150 in all, cut to 2,953.
        var player = Amounts().EditNext<SC_CMD_QUERY_QR_CODE>(answer => answer.body.qrstring = LongestText);
        player.Server.Steer.HoldQrOpen = true;
        return player.Click("Continue").Wait(1);
    }

    [Scene("bank/qr-paid")]
    public static Player Paid()
    {
        // Nothing is pressed after the code is shown: the payment comes from the practice server,
        // and the tip is the sign that it has arrived.
        var player = Code();
        player.WaitFor("Tip");
        return player.Wait(0.6);
    }

    /// <summary>A code that is found open again, three seconds before its end.</summary>
    [Scene("bank/qr-expired")]
    public static Player Expired()
    {
        // The end is written after the code has been made and closed, and before the page is
        // opened again to read it. It is stored as UTC ticks in culture-free digits. With three
        // seconds left, a wait of four goes one second past the end.
        var player = Code().Click("Close");
        player.Preferences.SetString(DepositExpiryKey, player.Server.Now.AddSeconds(3).UtcTicks.ToString(CultureInfo.InvariantCulture));
        return player.OpenQr().Wait(4);
    }

    [Scene("bank/qr-tabs")]
    public static Player SubTabs() => Customer("qr").OpenCashier().Settle();

    [Scene("bank/qr-tabs-code")]
    public static Player CodeInCashier() => SubTabs().Click("SubTabs/Tab1").Click("Continue").Wait(1);

    [Scene("bank/qr-only")]
    public static Player QrOnly() => Customer("qr-only").OpenCashier().Settle();

    /// <summary>
    /// The same sub-tab name is used under Deposit and Withdraw, so the main tab has to be pressed
    /// first.
    /// </summary>
    [Scene("bank/qr-withdraw")]
    public static Player Withdraw() => SubTabs().Click("Tabs/Withdraw").Click("SubTabs/Tab1").EnterAmount(50_000).Settle();

    [Scene("bank/qr-withdraw-reference")]
    public static Player WithdrawReference() => Withdraw().Click("Continue").Wait(1);
}
