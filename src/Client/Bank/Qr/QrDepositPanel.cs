/*
 * Offers four fixed amounts as tiles, and a last option that opens a field for a free one. The
 * toggle group holds the choice. The submit button, or submitting the field, reads it through
 * GetSelectedQrType, and the base panel then asks for a reference, or does nothing if the result
 * is null.
 */
using System.Globalization;

namespace Lantern.Client.Bank.Qr;

/// <summary>A deposit by QR code, for one of four amounts or a free one.</summary>
sealed class QrDepositPanel : QrPanel
{
    /// <summary>
    /// Position ties an amount to its tile: index 2 gives 200,000, the picture lobby/pack_2 and the
    /// name Option2.
    /// </summary>
    static readonly int[] qrZoneType = [50_000, 100_000, 200_000, 500_000];

    readonly Field freeAmount = new(enLanguage.KEY_GAME4_KEYPAD_TITLE) { IsNumber = true, Name = "FreeAmount", Visible = false };
    readonly ToggleGroup options;

    public QrDepositPanel()
        : base(QrProfile.Deposit, enLanguage.KEY_QR_CHOOSE_AMOUNT, enLanguage.KEY_QR_TITLE_DESC)
    {
        AmountOption[] tiles = [.. qrZoneType.Select(Tile)];
        var other = new AmountOption(new Row(Space.Small) { new Icon("edit", 20), new Label(Theme.Strong, enLanguage.KEY_QR_LAINNYA) });
        // The free option must stay last: its index, 4, equals qrZoneType.Length, which is how
        // GetSelectedQrType tells it from the tiles.
        options = new ToggleGroup([.. tiles, other]) { Selected = 0 };
        options.Clicked += _ => HandleNumberOptionChanged(other.IsOn);

        var submit = ContinueButton(enLanguage.KEY_QR_SUBMIT, GetSelectedQrType);
        freeAmount.Submitted += _ => submit.Click();
        FirstView.Add(
            new Grid(tiles.Length, Space.Medium).With(tiles).Growing()
                .Arranged((grid, portrait) => grid.Columns = portrait ? 2 : tiles.Length),
            new Row(Space.Medium) { other.Named("Other").Tall(Space.Control).Growing(), freeAmount.Growing() },
            submit);
    }

    static AmountOption Tile(int amount, int index) => new AmountOption(new Column(Space.Tight)
    {
        new Image($"lobby/pack_{index}") { Fit = ImageFit.Contain }.Growing(),
        new Label(Theme.Amount with { Size = 22 }, MoneyConvert.GetThousandsSeparator(amount)),
    }).Named($"Option{index}").Fill();

    void HandleNumberOptionChanged(bool isFree)
    {
        freeAmount.Visible = isFree;
        if (isFree)
            freeAmount.Focus();
    }

    /// <summary>
    /// NumberStyles.None takes digits alone: "75000" gives 75000, while a blank, a sign, a
    /// separator or a number beyond int gives null.
    /// </summary>
    int? GetSelectedQrType() => options.Selected < qrZoneType.Length ? qrZoneType[options.Selected]
        : int.TryParse(freeAmount.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount
        : null;
}
