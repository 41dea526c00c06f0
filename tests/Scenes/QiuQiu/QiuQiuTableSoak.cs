using Lantern.Games.Cards.QiuQiu;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Games.QiuQiu;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Betting;

namespace Lantern.Scenes.QiuQiu;

/// <summary>Plays Domino QiuQiu at a table of seven, and holds the models that both tables share against the server.</summary>
public abstract class QiuQiuTableSoak<TRoot> : BettingSoak<TRoot>
    where TRoot : QiuQiuRoot
{
    protected override BettingTable TableOf(Player player) => player.Server.Game<QiuQiuGame>().Table(QiuQiuMoves.SevenSeats);

    protected override IEnumerable<string?> Compare(TRoot root, SC_SUBS_GAME_STATUS status)
    {
        yield return Differs("the piles", Spell(root.Piles.Amounts), Spell(status.potShow!.Where(chips => chips > 0)));
        if (root.Table.OwnSeat is { IsLive: true } own)
            yield return Differs("the own tiles", Spell(root.Tiles.OwnTiles), Spell(ChairOf(status, own.Chair).holeCards));
    }
}
