/*
 * Sets up the hold'em tables: BlindRooms turns a list of seat counts into setups, each of which
 * becomes a table.
 */
using Lantern.Practice.Rooms;
using Lantern.Rules.Poker;

namespace Lantern.Practice.Games.Texas;

/// <summary>Texas hold'em: 24 rooms of each type, whose sizes go round 6, 5, 2 and 9 seats.</summary>
public sealed class TexasGame(PracticeServer server) : SeatGame<TexasTable>(server, "4", "Texas Hold'em")
{
    const int RoomsOfEachType = 24;

    /// <summary>
    /// The 24 places go round these four, six rooms to a size; place 6 takes 6 % 4 = 2, two seats.
    /// </summary>
    static readonly int[] Sizes = [6, 5, 2, 9];

    public override IReadOnlyList<int> JackpotPrizes => HoldemJackpot.Times;

    protected override IEnumerable<TexasTable> CreateTables() => BlindRooms
        .Create([.. Enumerable.Range(0, RoomsOfEachType).Select(place => Sizes[place % Sizes.Length])])
        .Select(setup => new TexasTable(this, setup));
}
