/*
 * Supplies what tables with three dice share: the random throw, the film and the past in wire
 * form; derived rooms add a layout, a look and their queries.
 */
using Lantern.Practice.Video;
using Lantern.Protocol.SICBOProto;
using Lantern.Rules.Dealer;

namespace Lantern.Practice.Games.Dealer;

/// <summary>A table at which three dice are shaken under a bowl.</summary>
abstract class DiceRoom(DealerGame game, int number, int type, DiceLayout layout, long baseChip, string look)
    : DealerRoom(game, number, type, layout, baseChip)
{
    /// <summary>Oldest first.</summary>
    protected IEnumerable<BallGameHistory> Throws =>
        Results.Select(result => new BallGameHistory { periode = result.Period, roomType = Type, ball = result.Ball });

    protected override int[] RandomResult() => [.. Enumerable.Range(0, DiceLayout.Dice).Select(_ => Random.Next(DiceLayout.Faces) + 1)];

    /// <summary>
    /// Without an outcome the bowl stands still over the previous throw.
    /// </summary>
    protected override IShot Film(int[] before, int[]? outcome) => new BowlShot(look, outcome ?? before, IsShaken: outcome is not null);
}
