namespace Lantern.Client.Bank;

/// <summary>The bank's texts that the main table does not cover.</summary>
[TextTable("bank", Layout = TextLayout.Named)]
public enum enLanguage_Bank
{
    KEY_NO_ANSWER,
    KEY_NO_HISTORY,
    KEY_NO_BONUS,
    KEY_NO_DAYS,
    KEY_NO_ROUNDS,
    KEY_BEFORE,
    KEY_AFTER,
    KEY_REFERENCE,
    KEY_DETAILS,
    KEY_QR_PAID,
    KEY_QR_EXPIRED,
}
