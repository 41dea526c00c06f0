/*
 * Fills in the wheel's side of a dealer table, where a result is an array of one number, from 1 to
 * the layout's highest.
 */
using Lantern.Practice.Core;
using Lantern.Practice.Video;
using Lantern.Protocol.RouletteProto;
using Lantern.Rules.Dealer;

namespace Lantern.Practice.Games.Dealer;

/// <summary>A wheel. Its roads travel with the room record and with every result.</summary>
sealed class RouletteRoom(DealerGame game, int number, RouletteLayout layout, long baseChip)
    : DealerRoom(game, number, layout.RoomType, layout, baseChip)
{
    protected override string[] BroadcastTable => [WireText.Digits(layout.Highest)];

    protected override historyBallLists UnaskedRoads => Roads(layout.IsBig);

    protected override int[] RandomResult() => [Random.Next(layout.Highest) + 1];

    protected override object? AnswerQuery(int subcmd) =>
        subcmd == (int)Protocol.RouletteProto.command.SUBS_QUERY_HISTORY ? RoadsAnswer(layout.IsBig) : null;

    /// <summary>
    /// Camera.Seconds is read as the new shot is made, so that the spin sets out from the angle
    /// which the idling wheel has reached.
    /// </summary>
    protected override IShot Film(int[] before, int[]? outcome) =>
        new WheelShot(layout, before[0], outcome is null ? null : new WheelShot.Spin(outcome[0], IdledFor: Camera.Seconds));
}
