using Lantern.Rules.Domino;

namespace Lantern.Rules.Bandar;

/// <summary>Two domino tiles a seat, worth the last digit of their pips.</summary>
abstract class TileRules(char roomLetter) : BandarRules(chairs: 9, handSize: 2, roomLetter)
{
    protected static readonly HandValue Nine = HandValue.Of(9);

    public override IReadOnlyList<int> Pieces { get; } = TileCode.Set;

    // Either half may come first on the wire. The halves are the last two digits of a code; a digit above them is passed over.
    public override bool IsPiece(int code) => TileCode.IsTile(code % 100);

    protected override HandValue Rate(int[] hand) => HandValue.Of(TileCode.Points(hand.Select(code => code % 100)));
}
