using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Poker;

namespace Lantern.Rules.Ostrevan;

/// <summary>The double-up: a win is staked on the colour or the suit of the next card.</summary>
public static class DoubleUp
{
    public const int ColorTimes = 2;
    public const int SuitTimes = 4;
    public const int MostCards = 5;

    public static enCardType SuitOf(int card) => (enCardType)(CardCode.SuitOf(card) + 1);

    /// <summary>The card to show for a code from the server: the ace of clubs for one that names none.</summary>
    public static int Shown(int card) => CardCode.IsCard(card) ? card : CardCode.Of(Suit.Clubs, CardCode.Ace);

    /// <summary>What the stake is multiplied by when this card follows the guess.</summary>
    public static int Times(enCardSelect guess, int card)
    {
        bool isRed = CardCode.SuitOf(card) is Suit.Diamonds or Suit.Hearts;
        return (int)guess == (int)SuitOf(card) ? SuitTimes
            : guess == (isRed ? enCardSelect.enCardSelect_RED : enCardSelect.enCardSelect_BLACK) ? ColorTimes
            : 0;
    }
}
