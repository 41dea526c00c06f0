namespace Lantern.Engine.Platform.Purchases;

/// <summary>What the purchase service reports.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IReadOnlyList<Product> products);

    void OnInitializeFailed(string reason);

    /// <summary>A product has been paid for; whoever delivers it calls <see cref="IPurchaseService.Complete"/>.</summary>
    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, string reason);
}
