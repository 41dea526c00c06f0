using Lantern.Engine.Platform.Purchases;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.Store;

/// <summary>Hands each paid purchase to the server once, and consumes it once the server has credited it. It outlives the store page and the session.</summary>
sealed class PurchaseDelivery : QxMonoSingleton<PurchaseDelivery>
{
    /// <summary>A platform reports a purchase again for as long as it is not complete.</summary>
    readonly HashSet<string> knownTransactions = [];

    /// <summary>Handed to the server and not yet credited. The server credits in the order it was handed them; its answer names none.</summary>
    readonly Queue<Purchase> awaitingCredit = new();

    public PurchaseDelivery() => LobbyManager.GetInstance().StoreCredited += Credited;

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

        GetInstance().awaitingCredit.Enqueue(purchase);
    }

    /// <summary>The server's credit for the oldest purchase handed on. One that is never credited stays with the platform, which reports it again.</summary>
    void Credited()
    {
        if (awaitingCredit.TryDequeue(out var purchase))
            Stage.Current.Platform.Purchases.Complete(purchase);
    }
}
