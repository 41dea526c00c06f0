using Lantern.Rules.Poker;

namespace Lantern.Games.Common.PlayingCards;

/// <summary>The names of the cards' pictures, by card code. A code that is no card has none.</summary>
public static class UIGame4Config
{
    public const string Back = "cards/card_back";
    public const string BigBack = "cards/card_large_back";

    public static string? GetPokerSprite(int code) => CardCode.IsCard(code) ? $"cards/card_{Rank(code)}{Suit(code)}" : null;

    public static string? GetPokerBigTexture(int code) => CardCode.IsCard(code) ? $"cards/card_large_{Rank(code)}{Suit(code)}" : null;

    /// <summary>The icon of the card's suit.</summary>
    public static string? GetPokerColor(int code) => CardCode.IsCard(code) ? $"cards/suit_{Suit(code)}" : null;

    static char Rank(int code) => "A23456789TJQK"[CardCode.ValueOf(code) - 1];

    static char Suit(int code) => "dhcs"[(int)CardCode.SuitOf(code)];
}
