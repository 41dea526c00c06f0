/*
 * Lays out and letters the Sic Bo board for both orientations. The constants number the bet areas,
 * the two plans place those numbers, and GroundOf and NameOf choose an area's colour and label by
 * its kind. Both plans go to the base constructor when the design is made.
 */
using static Lantern.Games.Tables.Cloth.BoardPlan;

namespace Lantern.Games.Tables.SicBo;

/// <summary>The Sic Bo board: ivory cells on lacquer.</summary>
sealed class SicBoDesign() : DiceDesign(Landscape(), Portrait(), FaceSet.Pips)
{
    /// <summary>
    /// Area numbers run without a gap from 0 to 51: pairs take 4-9, triples 10-15, any triple 16,
    /// totals 17-30, two faces 31-45 and single faces 46-51. Changing a start moves what both plans
    /// place.
    /// </summary>
    const int Small = 0, Big = 1, Odd = 2, Even = 3, FirstPair = 4, FirstTriple = 10, AnyTriple = 16;
    const int FirstTotal = 17, FirstTwo = 31, FirstFace = 46;

    /// <summary>
    /// Puts the any-triple cell in the middle: 10, 11, 12, 16, 13, 14, 15.
    /// </summary>
    static readonly int[] Triples = [.. Run(FirstTriple, 3), AnyTriple, .. Run(FirstTriple + 3, 3)];
    static readonly TextStyle Large = Words with { Font = Font.Display, Size = 26, Color = Palette.Ruby.Bottom };

    public override SKColor Line => new(0xff8a2a22);

    public override SKColor GroundOf(BetArea area) => area.Kind switch
    {
        AreaKind.Small or AreaKind.Big or AreaKind.Odd or AreaKind.Even or AreaKind.AnyTriple => new SKColor(0xfff3d592),
        AreaKind.Pair or AreaKind.TwoFaces => new SKColor(0xffe9d3ae),
        _ => new SKColor(0xfff6e8cb),
    };

    protected override Node NameOf(BetArea area) => area.Kind switch
    {
        AreaKind.AnyTriple => new Label(Words, enLanguage_SICBO.KEY_GAME13_AREA_ANY_TRIPLE) { Fit = TextFit.Shrink },
        AreaKind.Small or AreaKind.Big => new Row(6) { Justify = Align.Center }.With(
            new Label(Large, BetNames.NameOf(area)), new Label(Words with { Size = 13 }, area.Kind == AreaKind.Big ? "11-17" : "4-10")),
        AreaKind.Total => new Label(Large with { Font = Font.SansBold }, BetNames.NameOf(area)),
        _ => new Label(Large, BetNames.NameOf(area)),
    };

    static BoardPlan Landscape() => new BoardPlan()
        .Band(0, 0, 2, 1, Small).Band(2, 0, 10, 1, Triples).Band(12, 0, 2, 1, Big)
        .Band(0, 1, 2, 1, Odd).Band(2, 1, 10, 1, Run(FirstPair, 6)).Band(12, 1, 2, 1, Even)
        .Row(1, Run(FirstTotal, 14))
        .Row(0.95f, Run(FirstTwo, 15))
        .Row(1.05f, Run(FirstFace, 6));

    /// <summary>
    /// Must place the same 52 areas as Landscape. The long runs are split to fit: totals into 17-23
    /// and 24-30, two faces into three rows of five.
    /// </summary>
    static BoardPlan Portrait() => new BoardPlan()
        .Row(1.2f, Small, Odd, Even, Big)
        .Row(1, Triples)
        .Row(1, Run(FirstPair, 6))
        .Row(1, Run(FirstTotal, 7))
        .Row(1, Run(FirstTotal + 7, 7))
        .Row(0.95f, Run(FirstTwo, 5))
        .Row(0.95f, Run(FirstTwo + 5, 5))
        .Row(0.95f, Run(FirstTwo + 10, 5))
        .Row(1.1f, Run(FirstFace, 6));
}
