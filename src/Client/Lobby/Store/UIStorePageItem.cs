using System.Collections.Frozen;
using System.Globalization;
using Lantern.Engine.Platform.Purchases;

namespace Lantern.Client.Lobby.Store;

/// <summary>The card of one pack: its picture, its chips, and its price on the button that buys it.</summary>
sealed class UIStorePageItem : Panel
{
    const float NarrowCard = 200;

    // The sign that a region writes before its currency's amounts, by the currency's code.
    static readonly Lazy<FrozenDictionary<string, string>> Signs = new(() => CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .GroupBy(culture => new RegionInfo(culture.Name).ISOCurrencySymbol, culture => culture.NumberFormat.CurrencySymbol)
        .ToFrozenDictionary(region => region.Key, region => region.First()));

    public UIStorePageItem(StoreSkin skin, ChipPack pack, Product product, Action buy)
        : base(Theme.LitPlate with { Fill = new Gradient(skin.Card.Bottom, skin.Card.Bottom.Mix(Palette.Ink, 0.85f)), Radius = 20 })
    {
        var figures = skin.Landscape.CardWidth < NarrowCard ? Theme.Amount with { Size = 20 } : Theme.LargeAmount;
        var offer = new Column(Space.Small)
        {
            new Row(Space.Small) { new Image("common/coin").Sized(24), new Label(figures, pack.Name).Named("Chips").Growing() },
            new TextButton(skin.Buy, PriceOf(product), buy, "cart").Named("Buy").Tall(48).FillWidth(),
        };
        var reach = skin.CardAxis == Axis.Horizontal ? 144 : 168;
        var picture = new Spotlight(new Image(pack.Picture) { Fit = ImageFit.Contain }.Fill(), reach);
        var content = new Stack(skin.CardAxis, Space.Tight) { picture.Growing(), offer };
        if (skin.CardAxis == Axis.Horizontal)
        {
            picture.FillHeight();
            offer.Wide(240).Margined(Space.Small);
        }
        else
        {
            content.Align = Align.Stretch;
        }

        this.Padded(Space.Medium).Add(content.Fill());
        this.Arranged((_, portrait) =>
        {
            var shelf = portrait ? skin.Portrait : skin.Landscape;
            this.Sized(shelf.CardWidth, shelf.CardHeight);
        });
    }

    /// <summary>A price as a player reads it: with the currency's sign, and a stand-in's test currency as free play chips.</summary>
    public static string PriceOf(Product product) => product.CurrencyCode == StandInPurchases.TestCurrency
        ? LocManager.GetText(enLanguage_Lantern.KEY_PAYMENT_FREE)
        : string.Create(CultureInfo.InvariantCulture, $"{Signs.Value.GetValueOrDefault(product.CurrencyCode, product.CurrencyCode)} {product.Price:#,0.##}");
}
