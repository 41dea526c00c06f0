/*
 * Sets up the BandarQ rooms, whose sizes alternate between 8 and 5 seats, and leaves the stake
 * spread at the base's ten.
 */
using Lantern.Practice.Rooms;
using Lantern.Rules.Bandar;

namespace Lantern.Practice.Games.Bandar;

/// <summary>Two tiles a seat against the Bandar.</summary>
public sealed class BandarQGame(PracticeServer server) : BandarGame(server, "9", "BandarQ", BandarRules.BandarQ)
{
    protected override IReadOnlyList<int> Sizes => [8, 5];

    protected override BandarTable NewTable(TableSetup setup) => new BandarQTable(this, setup);
}
