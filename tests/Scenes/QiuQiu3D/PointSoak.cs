/*
 * Plays the 3D table at random and checks after the shared models that the pots, bets, stacks and
 * tiles on view agree with them and with the server's status. IsResting holds the comparison back
 * while chips fly, since the shown amounts lag behind until they land.
 */
using Lantern.Games.Cards.QiuQiu3D;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.QiuQiu;

namespace Lantern.Scenes.QiuQiu3D;

/// <summary>Soaks the 3D table, throwing a fourth tile now and then.</summary>
[Soak("qiuqiu3d")]
public sealed class PointSoak : QiuQiuTableSoak<RootForPointGame>
{
    protected override PlayerSetup Setup => PointScenes.Setup;

    protected override bool IsResting(RootForPointGame root) =>
        base.IsResting(root) && !root.m_3DController.Seats.Any(seat => seat.Stack.IsFlying || seat.Bet.IsFlying);

    protected override IEnumerable<string?> Compare(RootForPointGame root, SC_SUBS_GAME_STATUS status)
    {
        foreach (var difference in base.Compare(root, status))
            yield return difference;

        // Empty pots show zero and are dropped, because the piles hold no entry for them.
        var pots = root.m_3DController.Pots.Select(pot => pot.ShownAmount).Where(chips => chips > 0);
        yield return Differs("the pots", Spell(pots), Spell(root.Piles.Amounts));
        foreach (var seat in root.Table.Seats)
        {
            var (view, chair) = (root.m_3DController.Seats[seat.Chair], ChairOf(status, seat.Chair));
            // Sorted on both sides, so the order in which tiles lie does not count as a
            // difference.
            var tiles = view.Cards.Tiles.Select(tile => tile.Code).Order();
            yield return Differs($"chair {seat.Chair}'s bet", view.Bet.ShownAmount, chair.iTurnJetton);
            // An empty chair must show a stack of zero, whatever total its status carries.
            yield return Differs($"chair {seat.Chair}'s stack", view.Stack.ShownAmount, chair.bIsSet ? chair.totalJetton : 0);
            if (seat.IsLive)
                yield return Differs($"chair {seat.Chair}'s tiles", Spell(tiles), Spell(root.Tiles.TilesOf(seat).Order()));
        }
    }

    protected override void Play(RootForPointGame root)
    {
        if (Player.CanClick("FourthTile"))
            Player.Click("FourthTile", times: Player.Stage.Random.Next(1, 4));
        else
            base.Play(root);
    }
}
