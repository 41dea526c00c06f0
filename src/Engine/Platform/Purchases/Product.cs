namespace Lantern.Engine.Platform.Purchases;

/// <summary>Something on sale, at its local price in an ISO 4217 currency.</summary>
public sealed record Product(string Id, decimal Price, string CurrencyCode);
