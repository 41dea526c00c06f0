using Lantern.Engine.Platform.Purchases;

namespace Lantern.Client.Lobby.Store;

/// <summary>The purchase service of a machine that has none. It moves no money, and says so.</summary>
/// <param name="isAvailable">False beside a real server, which must never be sent a made-up receipt.</param>
public sealed class StandInPurchases(bool isAvailable) : IPurchaseService
{
    /// <summary>The code that ISO 4217 keeps for testing.</summary>
    public const string TestCurrency = "XTS";

    readonly List<Purchase> undelivered = [];
    IPurchaseListener? listener;

    /// <summary>The purchases that are paid but not yet reported complete.</summary>
    public IReadOnlyList<Purchase> Undelivered => undelivered;

    public void Initialize(IReadOnlyList<string> productIds, IPurchaseListener listener)
    {
        this.listener = listener;
        if (isAvailable)
            listener.OnInitialized([.. productIds.Select(id => new Product(id, 0, TestCurrency))]);
        else
            listener.OnInitializeFailed("Billing disabled!");
    }

    public void InitiatePurchase(Product product, string payload) =>
        UGUITools.Push(nameof(PaymentSheet), () => new PaymentSheet(
            product, onPay: () => Pay(product), onCancel: () => listener?.OnPurchaseFailed(product, "The player cancelled.")));

    public void Complete(Purchase purchase) => undelivered.Remove(purchase);

    void Pay(Product product)
    {
        var transaction = $"{Stage.Current.Random.NextInt64():x16}";
        undelivered.Add(new Purchase(product.Id, transaction, $"no-money-moved-{transaction}"));
        listener?.ProcessPurchase(undelivered[^1]);
    }
}
