using Lantern.Rules.Poker;

namespace Lantern.Rules.Big2;

/// <summary>
/// Big2's card numbers. The server names a card as <see cref="CardCode"/> does; the hand uses the client number, suit digit times 100
/// plus rank, whose suit digit follows the order of strength: 1 diamonds, 2 clubs, 3 hearts, 4 spades. An ace may be carried as rank 14
/// and a two as 15.
/// </summary>
public static class Big2Card
{
    public const int NoCard = -1;
    public const int Ace = 1;
    public const int Two = 2;
    public const int King = 13;
    const int Raise = 13;

    /// <summary>The lowest card, the three of diamonds.</summary>
    public const int LowestCard = 103;

    /// <summary>The client number of a server code, or <see cref="NoCard"/> for a code that names no card.</summary>
    public static int FromServer(int code) =>
        CardCode.IsCard(code) ? SuitDigit(CardCode.SuitOf(code)) * 100 + CardCode.ValueOf(code) : NoCard;

    /// <summary>The server code of a client number; a raised ace or two goes back to its own rank.</summary>
    public static int ToServer(int card) => CardCode.Of(ServerSuit(card / 100), RankOf(card));

    /// <summary>Whether a client number, raised or not, names a card.</summary>
    public static bool IsCard(int card) => card / 100 is >= 1 and <= 4 && card % 100 is >= Ace and <= King + Two;

    /// <summary>The rank from ace 1 to king 13, whether the card is carried raised or not.</summary>
    public static int RankOf(int card) => card % 100 > King ? card % 100 - Raise : card % 100;

    /// <summary>The suit digit, 1 (diamonds) to 4 (spades).</summary>
    public static int SuitOf(int card) => card / 100;

    /// <summary>The rank in Big2's order, 3 to 15, with the ace 14 and the two 15.</summary>
    public static int ValueOf(int card) => RankOf(card) is Ace or Two ? RankOf(card) + Raise : RankOf(card);

    /// <summary>The card carried as it stands, with an ace or a two at rank 1 or 2.</summary>
    public static int Plain(int card) => SuitOf(card) * 100 + RankOf(card);

    /// <summary>The card with an ace or a two raised to 14 or 15.</summary>
    public static int Raised(int card) => SuitOf(card) * 100 + ValueOf(card);

    /// <summary>The strength of a single card: by rank in Big2's order, then by suit.</summary>
    public static int Strength(int card) => ValueOf(card) * 10 + SuitOf(card);

    static int SuitDigit(Suit suit) => suit switch
    {
        Suit.Diamonds => 1,
        Suit.Clubs => 2,
        Suit.Hearts => 3,
        _ => 4,
    };

    static Suit ServerSuit(int digit) => digit switch
    {
        1 => Suit.Diamonds,
        2 => Suit.Clubs,
        3 => Suit.Hearts,
        _ => Suit.Spades,
    };
}
