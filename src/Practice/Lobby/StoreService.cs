using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Money;

namespace Lantern.Practice.Lobby;

/// <summary>Credits the chip store's packs, once for each transaction.</summary>
sealed class StoreService(PracticeServer server) : IService
{
    // A product id is the edition's prefix, a dot and one of these names.
    static readonly Dictionary<string, long> Packs = new()
    {
        ["10000gold"] = 100_000,
        ["25000gold"] = 275_000,
        ["50000gold"] = 650_000,
        ["100000gold"] = 1_400_000,
        ["200000gold"] = 3_000_000,
        ["500000gold"] = 8_000_000,
    };

    readonly HashSet<(Account, string)> credited = [];

    public void AddRoutes(Router router) => router.On<CS_SUBS_ADD_CHIPS>(Credit);

    // The client shows any answer as a success, so a purchase that is not credited gets none.
    void Credit(Account account, CS_SUBS_ADD_CHIPS purchase)
    {
        string pack = purchase.productId[(purchase.productId.LastIndexOf('.') + 1)..];
        if (Packs.TryGetValue(pack, out long chips) && credited.Add((account, purchase.transactionID)))
        {
            server.Ledger.Transfer(account, EntryKind.Purchase, chips);
            account.Send(new SC_SUBS_ADD_CHIPS { addMoney = chips, balance = account.Balance });
        }
    }
}
