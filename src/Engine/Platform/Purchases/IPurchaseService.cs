namespace Lantern.Engine.Platform.Purchases;

/// <summary>The platform's in-app purchases, of consumable products. It calls its listener on the main thread.</summary>
public interface IPurchaseService
{
    /// <summary>Registers the products. From here on this listener hears everything, in place of any earlier one.</summary>
    void Initialize(IReadOnlyList<string> productIds, IPurchaseListener listener);

    /// <summary>Shows the platform's payment screen.</summary>
    void InitiatePurchase(Product product, string payload);

    /// <summary>Consumes a paid purchase. Until then the platform holds it as undelivered.</summary>
    void Complete(Purchase purchase);
}
