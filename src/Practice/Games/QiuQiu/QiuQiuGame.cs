using Lantern.Practice.Rooms;
using Lantern.Rules.Domino;

namespace Lantern.Practice.Games.QiuQiu;

/// <summary>Domino QiuQiu: 24 rooms of each type, of seven and five seats in turn but for one each of the other sizes.</summary>
public sealed class QiuQiuGame(PracticeServer server) : SeatGame<QiuQiuTable>(server, "5", "Domino QiuQiu")
{
    static readonly int[] Sizes = [7, 5, 7, 5, 7, 5, 7, 5, 7, 5, 7, 5, 7, 5, 7, 5, 7, 5, 2, 3, 4, 6, 7, 5];

    public override IReadOnlyList<int> JackpotPrizes { get; } = [.. SpecialHand.All.Select(hand => hand.JackpotTimes)];

    protected override IEnumerable<QiuQiuTable> CreateTables() => BlindRooms.Create(Sizes).Select(setup => new QiuQiuTable(this, setup));
}
