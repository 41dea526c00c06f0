/*
 * Adapts the shared tile table to AduQ through overrides alone: the length of the phases, how
 * stakes come about, the film, the strip's mark and the fields of a chair's record.
 */
using Lantern.Practice.Rooms;
using Lantern.Practice.Video;
using Lantern.Protocol.BandarQProto;

namespace Lantern.Practice.Games.Bandar;

/// <summary>An AduQ table: the server places the stakes, and the records have fewer fields.</summary>
sealed class AduQTable(BandarGame game, TableSetup setup) : TileTable(game, setup)
{
    protected override double StakeSeconds => 3;

    protected override double LookSeconds => 8;

    protected override double HandSeconds => 11;

    /// <summary>
    /// Makes OpenStakes place a stake for each seat but the Bandar's, whether or not the seat asked
    /// to repeat its last one.
    /// </summary>
    protected override bool HasSetStakes => true;

    protected override string RecordPrefix => "AQ";

    protected override long? StatedBuyIn => null;

    protected override IShot Film(enGameState phase) => DealShot.OfTiles("aduq", Rules, phase);

    // This game's strip draws nothing for code 0.
    protected override enHistoryWinShortType MarkOf(GameHistory past) =>
        base.MarkOf(past) is not enHistoryWinShortType.enWinShort_bandarWin and var mark
            ? mark
            : enHistoryWinShortType.enWinShort_bandarPlayerWin;

    protected override void Complete(ChairStatus chair)
    {
        // The base must run first, or it could fill again the two fields that are emptied next.
        base.Complete(chair);
        chair.willSameGame = chair.isBandarSit = null;
    }
}
