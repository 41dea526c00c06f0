using Lantern.Practice.Rooms;
using Lantern.Practice.Video;
using Lantern.Protocol.BandarQProto;

namespace Lantern.Practice.Games.Bandar;

/// <summary>A BandarQ table.</summary>
sealed class BandarQTable(BandarGame game, TableSetup setup) : TileTable(game, setup)
{
    /// <summary>The time to stake leaves a newcomer time to read the stakes page.</summary>
    public const double StakingSeconds = 20;

    protected override double StakeSeconds => StakingSeconds;

    protected override double LookSeconds => 9;

    protected override double HandSeconds => 10;

    protected override string RecordPrefix => "BQ";

    protected override IShot Film(enGameState phase) => DealShot.OfTiles("bandarq", Rules, phase);
}
