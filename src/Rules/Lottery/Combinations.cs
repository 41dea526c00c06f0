using System.Globalization;
using Lantern.Protocol.LotteryProto;

namespace Lantern.Rules.Lottery;

/// <summary>The two generators, which make many 4D/3D/2D bets of one entry.</summary>
public static class Combinations
{
    /// <summary>The most digits that may be arranged.</summary>
    public const int MostDigits = 7;

    /// <summary>Two digits pass with only one of 4D and 3D, which then yields nothing.</summary>
    public static Shortage Check(int digits, IReadOnlyCollection<int> betTypes) => digits switch
    {
        3 when betTypes.Contains((int)enBetType.D4) => Shortage.ThreeDigitsFor4D,
        2 when betTypes.Contains((int)enBetType.D4) && betTypes.Contains((int)enBetType.D3) => Shortage.TwoDigitsFor4DAnd3D,
        < 2 => Shortage.UnderTwoDigits,
        _ => Shortage.None,
    };

    /// <summary>Every different arrangement of the digits for each type: the types in their order, the numbers ascending.</summary>
    public static List<NumberBet> Arrange(string digits, IEnumerable<int> betTypes)
    {
        string sorted = string.Concat(digits.Order());
        return
        [
            .. from type in betTypes.Order()
               from number in Orderings(sorted, BetTypes.DigitsOf(type)).Distinct()
               select new NumberBet(type, number),
        ];
    }

    /// <summary>The numbers 00 to 99 for one 2D type, narrowed to the odd or even ones and to the upper or lower half.</summary>
    public static List<NumberBet> Pairs(int betType, bool? isOdd, bool? isBig) =>
    [
        .. from number in Enumerable.Range(0, 100)
           where isOdd != int.IsEvenInteger(number) && isBig != (number < 50)
           select new NumberBet(betType, number.ToString("00", CultureInfo.InvariantCulture)),
    ];

    /// <summary>Every ordered choice of so many different positions, the first position changing slowest.</summary>
    internal static IEnumerable<string> Orderings(string digits, int length) => length == 0
        ? [""]
        : digits.SelectMany((digit, position) => Orderings(digits.Remove(position, 1), length - 1).Select(rest => digit + rest));
}
