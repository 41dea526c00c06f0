/*
 * Deals each live player a fourth tile, opens the peek, and lets a seated player or a bot reveal
 * that tile to the table. DealFourth records the new tiles, which ShowFourthTile and AddShownTiles
 * later read together with the set of players who have shown. Both collections are cleared when
 * the next round starts, not here.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Rooms;
using Lantern.Protocol.DominoProto;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Domino;
using static Lantern.Protocol.TexaspokerProto.command;

namespace Lantern.Practice.Games.QiuQiu;

// The fourth tile: its deal, the peek, and showing it to the table.
public sealed partial class QiuQiuTable
{
    const double SecondsToPeek = 8.5;
    const double SecondsToSlap = 3.5;

    readonly Dictionary<Contender, int> fourthTiles = [];
    readonly HashSet<Contender> haveShown = [];

    /// <summary>Shows a chair's fourth tile to everyone, once, during the peek; the peek lasts until the tile has come to rest.</summary>
    public void ShowFourthTile(int chair)
    {
        // Adding to haveShown comes last, so a request at the wrong time or for a folded hand
        // leaves no mark, and a repeat stops here.
        if (Stage != QiuQiuStage.Peek || PlayerOn(SeatAt(chair)) is not { IsLive: true } player || !haveShown.Add(player))
        {
            return;
        }

        Broadcast(SUBS_SHOW_LAST_CARD, new SC_SUBS_SHOW_LAST_CARD { iCharId = chair, card = fourthTiles[player] });
        if (MillisecondsLeft < SecondsToSlap * 1_000)
        {
            Reschedule(SecondsToSlap);
        }
    }

    public override void OnMessage(Account account, Request request)
    {
        if (request.Subcmd != (int)SUBS_SHOW_LAST_CARD)
        {
            base.OnMessage(account, request);
        }
        else if (request.Refusal is null && SeatOf(account) is { } seat)
        {
            ShowFourthTile(seat.Chair);
        }
    }

    IEnumerable<double> DealFourth(Hand hand, Deck deck)
    {
        foreach (var player in hand.Live)
        {
            int[] tiles = deck.Deal(player.Chair, player.Cards, 1);
            // The new tile is taken from the end of the dealt array before QiuQiuHand supplies its
            // own order.
            fourthTiles[player] = tiles[^1];
            player.Cards = new QiuQiuHand(tiles).Tiles;
        }

        Stage = QiuQiuStage.Peek;
        double dealing = SendTiles(hand, 1);
        foreach (var bot in hand.Live.Where(WantsToShow))
        {
            // A bot shows at most 5 seconds after the dealing, which leaves 3.5 of the 8.5, so it
            // need not prolong the peek.
            After(dealing + Random.Between(2, 5), () => ShowFourthTile(bot.Chair));
        }

        yield return dealing + SecondsToPeek;
    }

    bool WantsToShow(Contender player) =>
        player.Seat.Member is Bot && !Server.Steer.Quiet && WinChance(player, rivals: 1) > 0.7 && Random.OneIn(2);

    void AddShownTiles(ChairStatus[] chairs)
    {
        foreach (var chair in chairs)
        {
            chair.throughCardShow = PlayerOn(SeatAt(chair.charId)) is { } player && haveShown.Contains(player)
                ? fourthTiles[player]
                : TileCode.None;
        }
    }
}
