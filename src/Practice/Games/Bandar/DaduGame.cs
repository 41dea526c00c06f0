/*
 * Ties the two-dice rules to their table: a table made here is a DaduTable, which reads its rules
 * through the game.
 */
using Lantern.Practice.Rooms;
using Lantern.Rules.Bandar;

namespace Lantern.Practice.Games.Bandar;

/// <summary>Two dice a seat against the Bandar.</summary>
public sealed class DaduGame(PracticeServer server) : BandarGame(server, "8", "Dadu", BandarRules.Dadu)
{
    protected override IReadOnlyList<int> Sizes => [8, 5];

    protected override BandarTable NewTable(TableSetup setup) => new DaduTable(this, setup);
}
