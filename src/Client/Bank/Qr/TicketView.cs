/*
 * Lays out one open reference as a card beside a column of details. The constructor chooses by the
 * ticket's code: a QR card with numbered steps, or a status card with the cart. The countdown is
 * pushed in from outside through ShowCountdown, while Arrange turns the same nodes between a row
 * and a column.
 */
using System.Globalization;
using Lantern.Client.Bank.Forms;
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Bank.Qr;

/// <summary>An open reference: its code or, for a withdrawal, its status, beside the amount and the countdown.</summary>
sealed class TicketView : Row
{
    const long UrgentSeconds = 60;

    static readonly enLanguage[] Steps = [KEY_QR_LOGIN_1, KEY_QR_LOGIN_2, KEY_QR_LOGIN_3, KEY_QR_LOGIN_4];

    readonly Label countdown = new(Theme.Figure) { Name = "Countdown" };
    readonly Label heading = new(Theme.Title);
    readonly Label footnote = new(Theme.Caption) { Fit = TextFit.Wrap };
    readonly Column details = new(Space.Small) { Justify = Align.Center };
    /// <summary>
    /// Made for either kind of ticket, though only StatusCard adds it to the view, so Arrange can
    /// size it without asking which kind this is.
    /// </summary>
    readonly Image cart = new("lobby/pack_4");

    public TicketView(QrTicket ticket)
        : base(Space.Large)
    {
        Align = Align.Stretch;
        var amount = Phrase.Of(() => $"{LocManager.GetText(KEY_QR_QRTYPE_PRE)} {MoneyConvert.GetThousandsSeparator(ticket.Amount)}");
        // A blank reference is shown as "Ref: -", so the line is not left bare.
        var reference = string.IsNullOrWhiteSpace(ticket.Reference) ? "-" : ticket.Reference;
        details.Add(
            heading,
            new Label(Theme.LargeAmount, amount).Named("TicketAmount"),
            new Label(Theme.Figure, $"Ref: {reference}").Named("Reference"),
            new Box(Theme.Pill) { new Row(Space.Small) { new Icon("clock", 22), countdown } }.Tall(40).Padded(new Insets(Space.Large, 0)));
        if (ticket.Code is { } code)
        {
            (heading.Text, footnote.Text) = (KEY_QR_PAGE2_TITLE, KEY_QR_BOTTOM_DESC);
            // Select hands Step the zero-based index along with the text, and Step adds one, so
            // the badges run from 1 to 4.
            details.Add(new Column(6) { Align = Align.Start }.Margined(new Insets(0, Space.Small)).With(Steps.Select(Step)));
            Add(new QrCard(code).Growing());
        }
        else
        {
            (heading.Text, footnote.Text) = (KEY_QR_W_TITLE, KEY_QR_W_NOTICE);
            Add(StatusCard().Growing());
        }

        // Added after either card, so the card comes first in both arrangements; the footnote
        // joins last to stand below the steps.
        Add(details.With(footnote));
    }

    public void ShowCountdown(long seconds)
    {
        // With 61 seconds left the time reads 01:01 in the normal colour; from 60, shown as 01:00,
        // it turns to the warning colour.
        countdown.Text = LocManager.GetText(KEY_QR_EXP_TIME) + QrExpiry.FormatExpiry(seconds);
        countdown.Color = seconds <= UrgentSeconds ? Palette.Bad : Palette.Text;
    }

    protected override void Arrange(bool portrait)
    {
        (Axis, Gap) = portrait ? (Axis.Vertical, Space.Medium) : (Axis.Horizontal, Space.Large);
        // Null lifts the fixed width, which only makes sense while the details stand beside the
        // card.
        details.Width = portrait ? null : 352;
        heading.Visible = !portrait;

        // Upright the status card has the width of the page and most of its height: the cart fills it.
        cart.Tall(portrait ? 380 : 168);
    }

    static Row Step(enLanguage text, int index) => new(12)
    {
        new Badge((index + 1).ToString(CultureInfo.InvariantCulture), Palette.Gold).Wide(24).Padded(0),
        new Label(Theme.Quiet with { Color = Palette.Text }, text).Growing(),
    };

    Panel StatusCard() => new(AccountCard.Cover(Palette.Jade))
    {
        new Column(Space.Small)
        {
            cart,
            new Label(Theme.Overline, KEY_QR_W_STATUS),
            new Label(Theme.Heading, KEY_QR_W_WAIT_WITHDRAW) { Fit = TextFit.Wrap },
        },
    };
}
