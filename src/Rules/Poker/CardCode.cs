using System.Collections.Immutable;

namespace Lantern.Rules.Poker;

/// <summary>A playing card as one number: suit times 16 plus value, from ace 1 to king 13.</summary>
public static class CardCode
{
    public const int Ace = 1;
    public const int King = 13;
    public const int HighAce = 14;

    const int SuitStride = 16;
    const string SuitSymbols = "♦♥♣♠";
    const string SuitLetters = "DHCS";
    const string ValueLetters = "A234567890JQK";

    /// <summary>The 52 codes, in ascending order.</summary>
    public static ImmutableArray<int> Deck { get; } = [.. Enumerable.Range(0, 4 * SuitStride).Where(IsCard)];

    public static int Of(Suit suit, int value) => (int)suit * SuitStride + value;

    public static bool IsCard(int code) => code is > 0 and < 4 * SuitStride && ValueOf(code) is >= Ace and <= King;

    public static Suit SuitOf(int code) => (Suit)(code / SuitStride);

    public static int ValueOf(int code) => code % SuitStride;

    /// <summary>The value with the ace above the king: 2 to 14.</summary>
    public static int RankOf(int code) => ValueOf(code) == Ace ? HighAce : ValueOf(code);

    /// <summary>"A", "2" to "10", "J", "Q" or "K"; empty for a code that names no card.</summary>
    public static string Letter(int code) => !IsCard(code) ? "" : ValueOf(code) == 10 ? "10" : $"{ValueLetters[ValueOf(code) - 1]}";

    /// <summary>The card as a player reads it, such as "♥10"; empty for a code that names no card.</summary>
    public static string Text(int code) => IsCard(code) ? SuitSymbols[(int)SuitOf(code)] + Letter(code) : "";

    /// <summary>The two characters that stand for a card in the win/lose records, such as "AH", or "0S" for the ten of spades.</summary>
    public static string Abbreviation(int code) => $"{ValueLetters[ValueOf(code) - 1]}{SuitLetters[(int)SuitOf(code)]}";

    /// <summary>The code of an abbreviation, or 0 if it is none.</summary>
    public static int FromAbbreviation(string text) => Deck.FirstOrDefault(code => Abbreviation(code) == text);

    /// <summary>Reads abbreviations with blanks between them, such as "AS KH 0D".</summary>
    public static int[] Parse(string cards) =>
    [
        .. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(text => FromAbbreviation(text) is > 0 and var code ? code : throw new FormatException($"'{text}' is no card.")),
    ];
}
