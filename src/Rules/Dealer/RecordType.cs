namespace Lantern.Rules.Dealer;

/// <summary>The words by which a history entry says how its period stands.</summary>
public static class RecordType
{
    public const string HISTORY_SPECIAL_TYEP_BET = "BET";
    public const string HISTORY_SPECIAL_TYEP_WIN = "WIN";
    public const string HISTORY_SPECIAL_TYEP_VOID = "VOID";
    public const string HISTORY_SPECIAL_TYEP_PENDING = "PENDING";
}
