/*
 * Compares what the hold'em table shows with the server's status: first the pot and the board,
 * then each seat, with a null wherever the two agree.
 */
using Lantern.Games.Cards.Texas;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Games.Texas;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Betting;

namespace Lantern.Scenes.Texas;

/// <summary>Plays hold'em at a table of nine.</summary>
[Soak("texas")]
public sealed class TexasSoak : BettingSoak<UIGame4Root>
{
    protected override BettingTable TableOf(Player player) => player.Server.Game<TexasGame>().Table(TexasMoves.NineSeats);

    protected override IEnumerable<string?> Compare(UIGame4Root root, SC_SUBS_GAME_STATUS status)
    {
        yield return Differs("the pot", root.Pot.Amount, status.potList.Sum());
        // Differs uses default equality, which compares sequences by reference, so both sides are
        // spelled out first.
        yield return Differs("the board", Spell(root.Board.Cards.Select(card => card.Code)), Spell(status.publicCardList!));
        foreach (var (chair, view) in root.mGamePlayerList.Index())
        {
            foreach (var difference in CompareSeat(view, ChairOf(status, chair)))
                yield return difference;
            // Hole cards are compared only where the status carries some; null and empty are
            // passed over.
            if (ChairOf(status, chair).holeCards is { Length: > 0 } own)
                yield return Differs("the own cards", Spell(view.HoleCards.Cards.Select(card => card.Code)), Spell(own));
        }
    }
}
