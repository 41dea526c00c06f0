/*
 * Draws one bank account as a darkened, coloured card with a title and three captioned lines. The
 * constructor lays out the empty labels once, and Show only fills in their text, so a form can
 * build the card before the server's answer is there.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Bank.Forms;

/// <summary>A bank account, on the cover of a passbook.</summary>
sealed class AccountCard : Panel
{
    readonly Label bankName = Entry(Theme.Strong);
    readonly Label accountNumber = Entry(Theme.Figure with { Size = 24, LetterSpacing = 2, Color = Palette.Gold.Top });
    readonly Label accountName = Entry(Theme.Strong);

    public AccountCard(Phrase title, Gradient cover)
        : base(Cover(cover))
    {
        var lines = new Column(Space.Tight) { Align = Align.Stretch, Justify = Align.Stretch }.With(
            new Label(Theme.Heading with { Size = 20 }, title) { Align = TextAlign.Left },
            new Captioned(enLanguage.KEY_BANK_DEPOSIT_BANKNAME, bankName) { Gap = 0 },
            new Captioned(enLanguage.KEY_BANK_DEPOSIT_ACCOUNTNUMBER, accountNumber) { Gap = 0 },
            new Captioned(enLanguage.KEY_BANK_DEPOSIT_ACCOUNTNAME, accountName) { Gap = 0 });
        this.Padded(new Insets(Space.Large, Space.Medium)).Add(new Image("bank/tab_bank").At(Anchor.TopRight), lines.Fill());
    }

    /// <summary>One of the palette's colours, darkened so that quiet captions read on it.</summary>
    public static Skin Cover(Gradient color) => Theme.Plate with { Fill = color.Mix(Palette.Ink, 0.62f), Radius = 16 };

    /// <summary>
    /// Takes over the three texts as they are at this moment; a later change to the account needs
    /// another call.
    /// </summary>
    public void Show(bankInfo account) =>
        (bankName.Text, accountNumber.Text, accountName.Text) = (account.bankName, account.accNumber, account.accName);

    /// <summary>
    /// The height follows from the font size, not from the text: size 24 gives 24 * 1.4 = 33.6.
    /// </summary>
    static Label Entry(TextStyle style) => new Label(style) { Align = TextAlign.Left }.Tall(style.Size * 1.4f);
}
