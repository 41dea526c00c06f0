namespace Lantern.Games.Tables.Cloth;

/// <summary>The six pictures of one kind of die, by what their names begin with.</summary>
public sealed record FaceSet(string Prefix)
{
    public static readonly FaceSet Pips = new("die");
    public static readonly FaceSet Symbols = new("symbol");
    public static readonly FaceSet SymbolDice = new("symbol_die");

    /// <summary>The picture of a face; a number that is no face gets the nearest one's.</summary>
    public string PictureOf(int face) => Art($"{Prefix}_{Math.Clamp(face, 1, DiceLayout.Faces)}");
}
