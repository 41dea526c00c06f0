using Lantern.Practice.Rooms;
using Lantern.Practice.Video;
using Lantern.Protocol.BandarQProto;

namespace Lantern.Practice.Games.Bandar;

/// <summary>A BandarQ table.</summary>
sealed class BandarQTable(BandarGame game, TableSetup setup) : TileTable(game, setup)
{
    protected override double LookSeconds => 9;

    protected override double HandSeconds => 10;

    protected override string RecordPrefix => "BQ";

    protected override IShot Film(enGameState phase) => DealShot.OfTiles("bandarq", Rules, phase);
}
