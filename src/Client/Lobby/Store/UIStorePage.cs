/*
 * Sells chip packs through the platform's purchase service, which answers through the listener
 * methods. Start asks for the packs' products, OnInitialized turns the answer into cards, and a
 * card's click leads through a question to InitiatePurchase. Success and failure both pass through
 * EndPayment; a paid purchase then goes to PurchaseDelivery, which outlives the page.
 */
using Lantern.Client.Lobby.Rooms;
using Lantern.Engine.Platform.Purchases;
using static Lantern.Client.Resources.enLanguage_Lantern;

namespace Lantern.Client.Lobby.Store;

/// <summary>The chip store. The platform takes the payment, the server credits the chips, and the lobby's hub tells the player.</summary>
[Page(UGUITools.S_STOREPAGE)]
public sealed class UIStorePage : ScreenPage, IPurchaseListener
{
    readonly StoreSkin skin = StoreSkin.Current;
    /// <summary>
    /// Read once, so the ids asked for in Start and those matched in OnInitialized come from the
    /// same list.
    /// </summary>
    readonly IReadOnlyList<ChipPack> packs = ChipPack.OnSale();
    readonly Grid shelves = new(1, Space.Medium);
    /// <summary>
    /// True from the player's OK until EndPayment; meanwhile, a click on a pack is only logged.
    /// </summary>
    bool isPurchaseInProgress;

    public UIStorePage()
        : base(enLanguage.KEY_STORE_TITLE, StoreSkin.Current.Backdrop)
    {
        var chips = new ChipCounter(Theme.Amount with { Size = 20 }) { Amount = LoginManager.GetInstance().mAccountBaseInfo.coin };
        var balance = new Row(Space.Small) { new Image("common/coin").Sized(28), chips };
        Tools.Add(new Panel(Theme.Pill) { balance }.Padded(new Insets(Space.Small, 0, Space.Medium, 0)).Tall(Space.Target));
        Content.Add(shelves);
    }

    public void OnInitialized(IReadOnlyList<Product> products)
    {
        // Clears the old cards first, so a repeated answer replaces them and does not double them.
        shelves.DestroyChildren();
        // An inner join in the order of the packs: a pack without a product gets no card. The
        // index counts offers, so if only the second and fourth packs match, they become Pack0 and
        // Pack1.
        var offers = packs.Join(products, pack => pack.ProductId, product => product.Id, ValueTuple.Create);
        foreach (var (index, (pack, product)) in offers.Index())
        {
            var item = new UIStorePageItem(skin, pack, product, () => PurchaseButtonClick(pack, product));
            shelves.Add(item.Named($"Pack{index}"));
            item.SlideIn(new Vector2(0, Space.Large), delay: index * 0.04f);
        }
    }

    public void OnInitializeFailed(string reason)
    {
        Log.Warn($"Billing failed to initialize! {reason}");
        Content.Add(new Panel { new EmptyState(KEY_STORE_CLOSED).Wide(400) }.Named("StoreClosed"));
    }

    public void ProcessPurchase(Purchase purchase)
    {
        Log.Info($"Purchase OK: {purchase}");
        EndPayment();
        // A purchase may be reported more than once; Deliver skips a transaction id that it
        // already knows.
        PurchaseDelivery.Deliver(purchase);
    }

    public void OnPurchaseFailed(Product product, string reason)
    {
        Log.Warn($"The purchase of {product.Id} failed: {reason}");
        EndPayment();
        GameManager.ShowMessageBox("Purchase Failed", "Purchase failed");
    }

    /// <summary>
    /// StandInPurchases calls back inside Initialize, so the shelves must be in place by now.
    /// </summary>
    protected override void Start() => Stage.Platform.Purchases.Initialize([.. packs.Select(pack => pack.ProductId)], this);

    protected override bool OnBack() => RoomPages.TakeBackKeyOver(BackButton.Click) || base.OnBack();

    /// <summary>
    /// Sets only the column count, such as 3 in landscape and 2 in portrait for the Stall skin; the
    /// cards size themselves.
    /// </summary>
    protected override void Arrange(bool portrait) => shelves.Columns = (portrait ? skin.Portrait : skin.Landscape).Columns;

    void PurchaseButtonClick(ChipPack pack, Product product)
    {
        if (isPurchaseInProgress)
        {
            Log.Info("Please wait, purchase in progress");
            return;
        }

        var question = $"Do you want to buy {pack.Name} chips ?";
        UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK_CACNEL, "BUY", question, onOk: () =>
        {
            isPurchaseInProgress = true;
            Stage.Platform.Purchases.InitiatePurchase(product, "developerPayload");
        });
    }

    // A payment screen may have suspended the client, and that time is not the server's silence.
    void EndPayment()
    {
        isPurchaseInProgress = false;
        NetworkManager.SetGetHeartBeatTimeNow();
    }
}
