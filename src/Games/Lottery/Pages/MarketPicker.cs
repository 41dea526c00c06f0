namespace Lantern.Games.Lottery.Pages;

/// <summary>The choice of a market on a records page that was opened from the lottery's lobby.</summary>
public sealed class MarketPicker : UIDropDown
{
    public MarketPicker(Action<int> pick)
    {
        Name = "MarketPicker";
        Sound = null;
        foreach (var country in Markets)
            AddOneOption(WriteAllCoinData.JudgeCountry(country));
        onItemEvent += index =>
        {
            LotteryScreen.Click();
            pick(Markets[index]);
        };
        this.Wide(240);
    }

    public static int[] Markets { get; } = [.. Enumerable.Range((int)enCountryType.INDOLOTERE, 6)];

    public void Show(int country) => CurText = WriteAllCoinData.JudgeCountry(country);
}
