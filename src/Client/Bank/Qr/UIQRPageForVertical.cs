namespace Lantern.Client.Bank.Qr;

/// <summary>The QR deposit on its own, as the lobby's QR button opens it.</summary>
[Page(UGUITools.S_QRPAGE)]
public sealed class UIQRPageForVertical : DialogPage
{
    public UIQRPageForVertical()
        : base(enLanguage.KEY_QR_PAGE1_TITLE) => Body.Add(new QrDepositPanel().Growing());

    protected override void Arrange(bool portrait) => Frame.Sized(portrait ? new Vector2(PortraitWidth, 904) : new Vector2(864, 568));
}
