namespace Lantern.Rules.Bandar;

/// <summary>Whether a hand goes by its points, or is one of those that beat all points; within a game the later beats the earlier.</summary>
public enum HandKind
{
    Points,
    DoubleSix,
    ThreeTens,
    ThreeAces,
}
