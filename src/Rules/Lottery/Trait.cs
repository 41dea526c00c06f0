namespace Lantern.Rules.Lottery;

/// <summary>What a digit can be guessed to be, in the order of the bet types.</summary>
public enum Trait
{
    Big,
    Small,
    Odd,
    Even,
}
