namespace Lantern.Rules.Dealer;

/// <summary>The colour of a roulette number; gold is for 50, and for any number that is not on the wheel.</summary>
public enum NumberColor
{
    Red,
    Black,
    Blue,
    Gold,
}
