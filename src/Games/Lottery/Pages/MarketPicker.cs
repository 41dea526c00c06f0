namespace Lantern.Games.Lottery.Pages;

/// <summary>The choice of a market on a records page that was opened from the lottery's lobby.</summary>
public sealed class MarketPicker : UIDropDown
{
    (int Country, string Name)[] markets = [];
    int shown;

    public MarketPicker(Action<int> pick)
    {
        Name = "MarketPicker";
        Sound = null;
        // Only another market than the one shown asks again; the choice makes no sound.
        onItemEvent += index =>
        {
            if (markets[index].Country != shown)
                pick(markets[index].Country);
        };
        this.Wide(240);
        Offer([]);
    }

    /// <summary>Every market, by its own name, for a page opened without the lobby's list.</summary>
    public static IReadOnlyList<(int Country, string Name)> All { get; } =
        [.. Enumerable.Range((int)enCountryType.INDOLOTERE, 6).Select(country => (country, WriteAllCoinData.JudgeCountry(country)))];

    /// <summary>Offers the markets of the lobby's list, in its order and by its names, or every market without one; returns the first.</summary>
    public int Offer(IReadOnlyList<(int Country, string Name)> offered)
    {
        markets = [.. offered.Count > 0 ? offered : All];
        Clear();
        foreach (var market in markets)
            AddOneOption(market.Name);
        return markets[0].Country;
    }

    public void Show(int country) => (shown, CurText) = (country, Array.Find(markets, market => market.Country == country).Name ?? WriteAllCoinData.JudgeCountry(country));
}
