/*
 * Ties the three-card rules to their table: a table made here is a SakongTable, which reads its
 * rules through the game.
 */
using Lantern.Practice.Rooms;
using Lantern.Rules.Bandar;

namespace Lantern.Practice.Games.Bandar;

/// <summary>Three cards a seat against the Bandar.</summary>
public sealed class SakongGame(PracticeServer server) : BandarGame(server, "11", "Sakong", BandarRules.Sakong)
{
    protected override IReadOnlyList<int> Sizes => [6];

    protected override BandarTable NewTable(TableSetup setup) => new SakongTable(this, setup);
}
