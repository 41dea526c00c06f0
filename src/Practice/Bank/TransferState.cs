namespace Lantern.Practice.Bank;

/// <summary>How far a deposit or a withdrawal has come.</summary>
public enum TransferState
{
    Pending,
    Approved,
    Cancelled,
}
