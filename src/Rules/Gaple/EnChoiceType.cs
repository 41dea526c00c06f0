namespace Lantern.Rules.Gaple;

/// <summary>The place of the line that a tile is aimed at. Left and right are the line's own, whatever turns it takes.</summary>
public enum EnChoiceType
{
    None,
    Left,
    Mid,
    Right,
}
