namespace Lantern.Rules.Bandar;

/// <summary>Whether a hand goes by its points or beats all points; within a game, a later kind beats an earlier one.</summary>
public enum HandKind
{
    Points,
    DoubleSix,
    ThreeTens,
    ThreeAces,
}
