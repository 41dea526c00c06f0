using Lantern.Engine.Platform.Purchases;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.Store;

/// <summary>Hands each paid purchase to the server once, and only then consumes it. It outlives the store page and the session.</summary>
sealed class PurchaseDelivery : QxMonoSingleton<PurchaseDelivery>
{
    /// <summary>A platform reports a purchase again for as long as it is not complete.</summary>
    readonly HashSet<string> knownTransactions = [];

    static string Account => LoginManager.GetInstance().mAccountBaseInfo.account;

    public static void Deliver(Purchase purchase)
    {
        if (GetInstance().knownTransactions.Add(purchase.TransactionId))
            Coroutiner.StartCoroutine(Send(purchase, buyer: Account));
    }

    static IEnumerable<Wait> Send(Purchase purchase, string buyer)
    {
        var claim = new CS_SUBS_ADD_CHIPS
        {
            productId = purchase.ProductId,
            receipt = purchase.Receipt,
            transactionID = purchase.TransactionId,
        };
        while (Account != buyer || !NetworkManager.TrySendLoggedIn(claim))
            yield return Wait.Frame;

        Stage.Current.Platform.Purchases.Complete(purchase);
    }
}
