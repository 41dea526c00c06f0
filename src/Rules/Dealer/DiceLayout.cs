namespace Lantern.Rules.Dealer;

/// <summary>What the boards of the games of three dice have in common.</summary>
public abstract class DiceLayout(IReadOnlyList<BetArea> areas, IReadOnlyList<decimal> odds) : BetLayout(areas, odds)
{
    public const int Dice = 3;
    public const int Faces = 6;

    /// <summary>Whether these are three dice that each show a face.</summary>
    public static bool IsThrow(IReadOnlyList<int> ball) => ball.Count == Dice && ball.All(face => face is >= 1 and <= Faces);

    public override bool IsResult(IReadOnlyList<int> ball) => IsThrow(ball);

    protected static bool IsTriple(IReadOnlyList<int> ball) => ball[0] == ball[1] && ball[1] == ball[2];

    /// <summary>Six areas, one for each face, that each want it on this many dice.</summary>
    protected static IEnumerable<BetArea> OfEachFace(int firstIndex, AreaKind kind, int betType, int dice) =>
        from face in Enumerable.Range(1, Faces)
        select new BetArea(firstIndex + face - 1, kind, betType, face, [.. Enumerable.Repeat(face, dice)]);

    /// <summary>The fifteen areas of two different faces, whose digits make up the start.</summary>
    protected static IEnumerable<BetArea> OfTwoFaces(int firstIndex, int betType) => (
        from low in Enumerable.Range(1, Faces)
        from high in Enumerable.Range(low + 1, Faces - low)
        select (int[])[low, high])
        .Select((two, place) => new BetArea(firstIndex + place, AreaKind.TwoFaces, betType, (two[0] * 10) + two[1], two));

    protected override bool IsNamed(BetArea area, int betStart) => area.Kind == AreaKind.AnyTriple || area.BetStart == betStart;

    protected override int Hits(BetArea area, IReadOnlyList<int> ball) => area.Kind switch
    {
        AreaKind.Face => Showing(area.Numbers[0], ball),
        _ => Wins(area, ball) ? 1 : 0,
    };

    protected static int Showing(int face, IReadOnlyList<int> ball) => ball.Count(die => die == face);

    /// <summary>Whether a throw wins an area other than a single face.</summary>
    protected virtual bool Wins(BetArea area, IReadOnlyList<int> ball) => area.Kind switch
    {
        AreaKind.AnyTriple => IsTriple(ball),
        AreaKind.Pair or AreaKind.Triple => Showing(area.Numbers[0], ball) >= area.Numbers.Count,
        AreaKind.Group => area.Numbers.Count(ball.Contains) == Dice,
        _ => area.Numbers.All(ball.Contains),
    };
}
