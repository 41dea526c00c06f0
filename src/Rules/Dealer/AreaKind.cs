namespace Lantern.Rules.Dealer;

/// <summary>What an area of a dealer table's board bets on.</summary>
public enum AreaKind
{
    Number,
    Red,
    Black,
    Small,
    Big,
    Even,
    Odd,
    Column,
    Head,
    Dozen,
    BigEven,
    BigOdd,
    SmallEven,
    SmallOdd,
    Face,
    Pair,
    Triple,
    AnyTriple,
    TwoFaces,
    Group,
    Total,
}
