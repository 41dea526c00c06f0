using static Lantern.Protocol.OGLOKProto.enOddsType;

namespace Lantern.Rules.Dealer;

/// <summary>The OGLOK board: 38 areas over three dice with six symbols.</summary>
public sealed class OglokLayout : DiceLayout
{
    OglokLayout()
        : base([.. CreateAreas()], [1, 30, 180, 10, 7, 5])
    {
    }

    public static OglokLayout Board { get; } = new();

    // A group is known by its first symbol.
    protected override bool IsNamed(BetArea area, int betStart) =>
        area.Kind == AreaKind.Group ? betStart / 1000 == area.Numbers[0] : base.IsNamed(area, betStart);

    // Two symbols are listed for each two dice that show them.
    protected override int Hits(BetArea area, IReadOnlyList<int> ball) =>
        area.Kind == AreaKind.TwoFaces ? Showing(area.Numbers[0], ball) * Showing(area.Numbers[1], ball) : base.Hits(area, ball);

    static IEnumerable<BetArea> CreateAreas() =>
    [
        .. OfEachFace(0, AreaKind.Face, (int)enOdds_1In6, dice: 1),
        new(6, AreaKind.AnyTriple, (int)enOdds_3sameIn1, 1, []),
        .. OfEachFace(7, AreaKind.Triple, (int)enOdds_3sameIn6, dice: 3),
        .. OfEachFace(13, AreaKind.Pair, (int)enOdds_2sameIn6, dice: 2),
        new(19, AreaKind.Group, (int)enOdds_3In4, 1234, [1, 2, 3, 4]),
        new(20, AreaKind.Group, (int)enOdds_3In4, 2456, [2, 4, 5, 6]),
        new(21, AreaKind.Group, (int)enOdds_3In4, 3456, [3, 4, 5, 6]),
        new(22, AreaKind.Group, (int)enOdds_3In4, 4235, [4, 2, 3, 5]),
        .. OfTwoFaces(23, (int)enOdds_2In15),
    ];
}
