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

        var bill = new Column(Space.Tight)
        {
            new Label(Theme.LargeAmount, UIStorePageItem.PriceOf(product)),
            new Label(Theme.Caption, product.Id) { Fit = TextFit.Ellipsis },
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
