using Lantern.Rules.Big2;
using Lantern.Rules.Poker;

namespace Lantern.Rules.Tests;

/// <summary>Big2 cards as the tests write them.</summary>
static class Big2Hands
{
    /// <summary>The whole deck, in client numbers.</summary>
    public static readonly int[] Deck = [.. CardCode.Deck.Select(Big2Card.FromServer)];

    /// <summary>Cards written as a player reads them, such as "3D AS 10H": ranks A, 2-10, J, Q, K and suits D, C, H, S.</summary>
    public static int[] Cards(string text) =>
    [
        .. text.Split(' ').Select(card => ("DCHS".IndexOf(card[^1]) + 1) * 100 + (card[..^1] switch
        {
            "A" => 1,
            "J" => 11,
            "Q" => 12,
            "K" => 13,
            var pips => int.Parse(pips, System.Globalization.CultureInfo.InvariantCulture),
        })),
    ];
}
