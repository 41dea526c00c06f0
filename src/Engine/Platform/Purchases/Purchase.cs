namespace Lantern.Engine.Platform.Purchases;

/// <summary>A payment that the platform has taken.</summary>
public sealed record Purchase(string ProductId, string TransactionId, string Receipt)
{
    /// <summary>Leaves the receipt out, so that it cannot slip into the log.</summary>
    public override string ToString() => $"{ProductId} ({TransactionId})";
}
