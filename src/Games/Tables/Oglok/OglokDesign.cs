/*
 * Lays out and prints the OGLOK betting board. Landscape and portrait each have a plan built from
 * runs of area indices, and both plans place the same 38 areas once each. Single faces are printed
 * here, and other kinds go to the base class.
 */
using static Lantern.Games.Tables.Cloth.BoardPlan;

namespace Lantern.Games.Tables.Oglok;

/// <summary>The OGLOK board: the six symbols large, and their combinations in painted bands.</summary>
sealed class OglokDesign() : DiceDesign(Landscape(), Portrait(), FaceSet.Symbols)
{
    /// <summary>
    /// Each kind starts where the one before it ends: six triples from 7 reach 12, so the pairs
    /// start at 13.
    /// </summary>
    const int FirstSymbol = 0, AnyTriple = 6, FirstTriple = 7, FirstPair = 13, FirstGroup = 19, FirstTwo = 23;

    public override SKColor Line => new(0xff3b3470);

    public override SKColor GroundOf(BetArea area) => area.Kind switch
    {
        AreaKind.Triple or AreaKind.AnyTriple => Palette.Ruby.Top.Faded(0.2f),
        AreaKind.Pair => Palette.Jade.Top.Faded(0.2f),
        AreaKind.Group => Palette.Sapphire.Top.Faded(0.2f),
        AreaKind.TwoFaces => Palette.Accent.Faded(0.26f),
        _ => Palette.Paper.Faded(0.35f),
    };

    public override Node PrintOf(BetArea area, float odds)
    {
        if (area.Kind != AreaKind.Face)
            return base.PrintOf(area, odds);

        // Face 1 takes the UDANG key itself and face 6 the fifth one after it, so those keys must
        // stay consecutive.
        var name = new Label(Words with { Size = 16 }, enLanguage_OGLOK.KEY_GAME12_TYPE_UDANG + (area.BetStart - 1));
        var words = new Column { Align = Align.Stretch, Justify = Align.Center }.With(name, PayoutOf(odds));
        var symbol = new FaceRow().Showing(FaceSet.Symbols, area.Numbers);
        return new Row { Align = Align.Stretch }.With(symbol.Growing(4), words.Growing(3)).Fill(6);
    }

    protected override Node NameOf(BetArea area) => new Label(Words, enLanguage_OGLOK.KEY_GAME12_AREA_ANY_TRIPLE) { Fit = TextFit.Wrap };

    /// <summary>
    /// The top of both bands, 2.6, is the sum of the rows above them, 1.6 + 1, and must change with
    /// them.
    /// </summary>
    static BoardPlan Landscape() => new BoardPlan()
        .Row(1.6f, Run(FirstSymbol, 6))
        .Row(1, [.. Run(FirstTriple, 3), AnyTriple, .. Run(FirstTriple + 3, 3)])
        .Band(0, 2.6f, 0.5f, 1, Run(FirstPair, 6))
        .Band(0.5f, 2.6f, 0.5f, 1, Run(FirstGroup, 4))
        .Row(0.95f, Run(FirstTwo, 15));

    /// <summary>
    /// The any-triple band starts at 3, below two rows of 1.5, and is 2 high to stand beside both
    /// lines of triples.
    /// </summary>
    static BoardPlan Portrait() => new BoardPlan()
        .Row(1.5f, Run(FirstSymbol, 3))
        .Row(1.5f, Run(FirstSymbol + 3, 3))
        .Band(0, 3, 0.75f, 1, Run(FirstTriple, 3))
        .Band(0, 4, 0.75f, 1, Run(FirstTriple + 3, 3))
        .Band(0.75f, 3, 0.25f, 2, AnyTriple)
        .Row(1, Run(FirstPair, 6))
        .Row(1, Run(FirstGroup, 4))
        .Row(1, Run(FirstTwo, 5))
        .Row(1, Run(FirstTwo + 5, 5))
        .Row(1, Run(FirstTwo + 10, 5));
}
