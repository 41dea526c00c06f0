using System.Globalization;

namespace Lantern.Rules.Lottery;

/// <summary>What a bet, or a sum of bets, is shown to cost. The figures are cut off apart, so they need not add up.</summary>
/// <remarks>
/// The panels reckon in single precision, each in its own order of operations, and some send the result;
/// the forms can differ by a chip. A stake is the typed amount times the room's multiple; rates and odds are in ten-thousandths.
/// </remarks>
public readonly record struct Price(long Stake, long Discount, long Subtotal)
{
    /// <summary>What 1 is in odds and rates.</summary>
    public const int Unit = 10_000;

    public static Price operator +(Price left, Price right) =>
        new(left.Stake + right.Stake, left.Discount + right.Discount, left.Subtotal + right.Subtotal);

    public static Price Sum(IEnumerable<Price> prices) => prices.Aggregate(default(Price), (sum, price) => sum + price);

    /// <summary>The stake less its discount, <c>a - r * a</c>. Negative odds first add their share of the stake as a surcharge.</summary>
    public static Price Subtracted(long stake, int rate, int odds = 0)
    {
        float charged = odds < 0 ? stake - (Ratio(odds) * stake) : stake;
        float discount = Ratio(rate) * charged;
        return new Price(stake, (long)discount, (long)(charged - discount));
    }

    /// <summary>The share of the stake that the discount leaves, <c>a * (1 - r)</c>, for one bet or for several alike.</summary>
    public static Price Scaled(long stake, int rate, int count = 1) =>
        new(stake * count, (long)(Ratio(rate) * stake) * count, (long)((1 - Ratio(rate)) * stake * count));

    /// <summary>The stake less its discount, reckoned as the stake times the rate, over 10,000, in that order.</summary>
    public static Price Cut(long stake, int rate)
    {
        long discount = (long)((float)stake * rate / Unit);
        return new Price(stake, discount, stake - discount);
    }

    /// <summary>A bet whose price is known: the discount is the difference.</summary>
    public static Price Paid(long stake, long paid) => new(stake, stake - paid, paid);

    /// <summary>What QUICK BET asks and promises, by the odds as it shows them; negative odds promise no figure.</summary>
    public static (long Pay, long? PayOut) Quick(long stake, int rate, int odds)
    {
        if (odds < 0)
        {
            return (Subtracted(stake, rate, odds).Subtotal, null);
        }

        long pay = Scaled(stake, rate).Subtotal;
        float shown = float.Parse(WriteAllCoinData.WriteOddsQuickGame(odds), CultureInfo.InvariantCulture);
        return (pay, pay + (long)(shown * stake));
    }

    internal static float Ratio(int tenThousandths) => tenThousandths / (float)Unit;
}
