using Lantern.Engine.Platform.Purchases;
using static Lantern.Client.Resources.enLanguage_Lantern;

namespace Lantern.Client.Lobby.Store;

/// <summary>What <see cref="StandInPurchases"/> shows in place of a payment screen.</summary>
sealed class PaymentSheet : DialogPage
{
    readonly Action onCancel;

    public PaymentSheet(Product product, Action onPay, Action onCancel)
        : base(KEY_PAYMENT_TITLE, 540)
    {
        this.onCancel = onCancel;
        var cancel = new TextButton(ButtonKind.Plain, enLanguage.KEY_REGISTER_CANCEL, OnClose) { Sound = SoundConfig.CLOSE };
        var pay = new TextButton(ButtonKind.Gold, KEY_PAYMENT_PAY, Close).Named("Pay");
        pay.Clicked += onPay;

        // The pack as the store names it, its chips; the product id is the platform's and means nothing to a player.
        var chips = ChipPack.OnSale().FirstOrDefault(pack => pack.ProductId == product.Id)?.Name ?? "";
        var bill = new Column(Space.Tight)
        {
            new Row(Space.Small) { new Image("common/coin").Sized(36), new Label(Theme.LargeAmount, chips).Named("Chips") },
            new Label(Theme.Heading, UIStorePageItem.PriceOf(product)).Named("Price"),
        };
        var notice = new Label(Theme.Body, KEY_PAYMENT_NO_MONEY) { Align = TextAlign.Left, Fit = TextFit.Wrap };
        Body.Add(
            new Panel(Theme.Well) { bill },
            new Row(Space.Medium) { new Icon("info", 32), notice.Growing() }.Padded(Space.Small),
            new Row(Space.Medium) { cancel.Named("Cancel").Growing(), pay.Growing() });
    }

    protected override void OnClose()
    {
        Close();
        onCancel();
    }
}
