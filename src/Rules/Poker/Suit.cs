namespace Lantern.Rules.Poker;

/// <summary>The four suits, numbered as in a card code.</summary>
public enum Suit
{
    Diamonds,
    Hearts,
    Clubs,
    Spades,
}
