using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Bank.Qr;

/// <summary>What differs between QR deposit and withdrawal. A withdrawal's messages are a deposit's, less the picture.</summary>
/// <param name="Code">Asks for a new reference.</param>
/// <param name="Status">Asks whether one is open.</param>
/// <param name="Check">Asks whether it is paid.</param>
/// <param name="ExpiryKey">The preference that holds the end of the countdown.</param>
/// <param name="HasPicture">Whether a QR code goes with the reference.</param>
/// <param name="SuccessText">What the player is told once it is paid.</param>
sealed record QrProfile(command Code, command Status, command Check, string ExpiryKey, bool HasPicture, enLanguage SuccessText)
{
    public static readonly QrProfile Deposit = new(
        command.CMD_QUERY_QUERY_QR_CODE,
        command.CMD_QUERY_QUERY_QR_STATUS,
        command.CMD_QUERY_QUERY_QR_CHECK_LOGIN,
        "com.qrPage.login.save",
        HasPicture: true,
        enLanguage.KEY_QR_LOGIN_SUC);

    public static readonly QrProfile Withdrawal = new(
        command.CMD_QUERY_QUERY_QR_DO_NEWWITHDRAW,
        command.CMD_QUERY_QUERY_QR_STATUS_NEWWITHDRAW,
        command.CMD_QUERY_QUERY_QR_CHECK_NEWWITHDRAW,
        "com.qrPageWithdraw.login.save",
        HasPicture: false,
        enLanguage.KEY_QR_W_WITHDRAW_SUC);
}
