using System.Globalization;
using Lantern.Engine.Platform.Purchases;

namespace Lantern.Client.Lobby.Store;

/// <summary>The card of one pack: its picture, its chips, and its price on the button that buys it.</summary>
sealed class UIStorePageItem : Panel
{
    const float NarrowCard = 200;

    public UIStorePageItem(StoreSkin skin, ChipPack pack, Product product, Action buy)
        : base(Theme.LitPlate with { Fill = new Gradient(skin.Card.Bottom, skin.Card.Bottom.Mix(Palette.Ink, 0.85f)), Radius = 20 })
    {
        var figures = skin.Landscape.CardWidth < NarrowCard ? Theme.Amount with { Size = 20 } : Theme.LargeAmount;
        var offer = new Column(Space.Small)
        {
            new Row(6) { new Image("common/coin").Sized(24), new Label(figures, pack.Name).Named("Chips").Growing() },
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

        this.Padded(12).Add(content.Fill());
        this.Arranged((_, portrait) =>
        {
            var shelf = portrait ? skin.Portrait : skin.Landscape;
            this.Sized(shelf.CardWidth, shelf.CardHeight);
        });
    }

    public static string PriceOf(Product product) => string.Create(CultureInfo.InvariantCulture, $"{product.Price} {product.CurrencyCode}");
}
