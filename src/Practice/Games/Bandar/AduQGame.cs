using Lantern.Practice.Rooms;
using Lantern.Rules.Bandar;

namespace Lantern.Practice.Games.Bandar;

/// <summary>Two tiles a seat against the Bandar, at the room's one stake.</summary>
public sealed class AduQGame(PracticeServer server) : BandarGame(server, "10", "AduQ", BandarRules.AduQ)
{
    protected override IReadOnlyList<int> Sizes => [9, 5];

    protected override int StakeSpread => 1;

    protected override BandarTable NewTable(TableSetup setup) => new AduQTable(this, setup);
}
