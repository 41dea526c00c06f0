/*
 * Animates a hand from the first deal to the collecting of bets. Deal throws the tiles and starts
 * a routine for the player's own: TurnUpThree for the first three, ShowFourthCard for the peek at
 * the last. Slap brings a shown fourth tile down on the table instead. All of these can be cut
 * short: isDealing marks tiles that may still be moving, and EndDeal uses LayDown to put them at
 * rest as the model has them.
 */
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Betting.Seats;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu;

// A hand in play: the two deals, the peek, the slap and the bets.
public sealed partial class UIGame5Root
{
    const float SpecialHandNamedAfter = 2;

    static readonly int[] ThreeBacks = [DominoTile.FaceDown, DominoTile.FaceDown, DominoTile.FaceDown];

    Routine? ownTiles;
    /// <summary>
    /// Set by Deal and Slap; while it is false, EndDeal leaves the tiles alone.
    /// </summary>
    bool isDealing;

    void ClearCloth()
    {
        StopOwnTiles();
        isDealing = false;
        flights.Clear();
        shuffle.Show(false);
        seats.Clear();
    }

    void StopOwnTiles()
    {
        // The routine and the peek go together: stopping the one keeps TakeFourthTile from running
        // later, and hiding the other clears what it had on screen.
        ownTiles?.Stop();
        peek.Hide();
    }

    /// <summary>Puts a seat's tiles where they would come to rest.</summary>
    void LayDown(BettingSeat seat)
    {
        var player = PlayerOn(seat);
        // A slap left running would still call its onArrival and change the hand after it was laid
        // down.
        player.Slap.Stop();
        player.Hand.ShowImmediately(Tiles.TilesOf(seat));
        if (!player.IsOwn)
            return;

        StopOwnTiles();
        player.SetCardTypeAndFeeShow(Tiles.OwnTiles.Length == QiuQiuTiles.HandSize ? HandNames.GetCardTypeStr(Tiles.OwnTiles) : "");
        if (seat.HasFolded)
            player.Hand.AllGray();
    }

    // Once somebody must act, the tiles are simply there. A fourth tile that is already on its way to the hand may still arrive.
    void EndDeal(bool letsPeekClose = false)
    {
        if (!isDealing)
            return;

        // While the peek is closing this stays true and the player's own seat is skipped below. A
        // later call, after the peek has closed or without letsPeekClose, lays that seat down too.
        isDealing = letsPeekClose && peek.IsClosing;
        foreach (var seat in Table.Seats.Where(seat => seat.IsLive && !(isDealing && seat == Table.OwnSeat)))
            LayDown(seat);
    }

    void Deal(DealPlan plan)
    {
        var isFourth = Tiles.TilesEach == QiuQiuTiles.HandSize;
        // Null when the player has no live seat or their known tiles do not match the number
        // dealt; their hand is then thrown like the others.
        var own = Table.OwnSeat is { IsLive: true } seat && Tiles.OwnTiles.Length == Tiles.TilesEach ? PlayerOn(seat) : null;
        StopOwnTiles();
        isDealing = true;
        shuffle.Show(false);
        hostess.Deal(plan.Throws.Count);
        // Must come before the throws, since ShowImmediately stops whatever is under way in the
        // hand.
        foreach (var chair in plan.Order)
            mGamePlayerList[chair].Hand.ShowImmediately(isFourth ? Tiles.TilesOf(Table.Seats[chair]) : ThreeBacks);
        if (own is not null)
            ownTiles = this.Run(isFourth ? ShowFourthCard(own) : TurnUpThree(own, plan));

        // The player's fourth tile does not lie down: it comes up to be peeked at.
        var lead = isFourth ? plan.Order.Count / 4 * DealPlan.StepSeconds : 0;
        // The lead uses whole-number division: six chairs wait one step (6 / 4 = 1), three wait
        // none.
        foreach (var (chair, tile, delay) in plan.Throws.Where(thrown => !isFourth || mGamePlayerList[thrown.Chair] != own))
            mGamePlayerList[chair].Hand.Play(tile, lead + delay, hostess.Deck);
    }

    IEnumerable<Wait> TurnUpThree(UIGame5Player own, DealPlan plan)
    {
        // Shuffles a copy, because Shuffle works in place and the server's order is needed for the
        // sort at the end.
        int[] asDealt = [.. Tiles.OwnTiles];
        Stage.Random.Shuffle(asDealt);
        foreach (var (place, tile) in asDealt.Index())
        {
            yield return Wait.Seconds(plan.Seconds / asDealt.Length);
            own.Hand.Flip(place, tile);
        }

        // Lets the last flip finish, as CarMoveSort lays the tiles down at rest before it slides
        // them.
        yield return Wait.Seconds(TablePiece.FlipSeconds);
        own.Hand.CarMoveSort(Tiles.OwnTiles);
    }

    IEnumerable<Wait> ShowFourthCard(UIGame5Player own)
    {
        own.SetCardTypeAndFeeShow("");
        own.Hand.ShowImmediately(Tiles.OwnTilesAsDealt[..QiuQiuTiles.FirstDeal]);
        yield return peek.Play(Tiles.FourthTile, hostess.Deck, own.Hand.FourthPlace);
        TakeFourthTile(own);
    }

    void TakeFourthTile(UIGame5Player own)
    {
        // The tile has to lie in fourth place before the sort, which looks up each tile's starting
        // place by its code.
        own.Hand.SetLastCard(Tiles.FourthTile);
        own.Hand.CarMoveSort(Tiles.OwnTiles);
        own.SetCardTypeAndFeeShow(HandNames.GetCardTypeStr(Tiles.OwnTiles), SpecialHandNamedAfter);
    }

    void Slap(BettingSeat seat, int tile)
    {
        var player = PlayerOn(seat);
        isDealing = true;
        if (player.IsOwn)
        {
            StopOwnTiles();
            player.Hand.ShowImmediately([.. Tiles.OwnTilesAsDealt.Take(QiuQiuTiles.FirstDeal)]);
        }

        // The player's own hand is sorted into pairs on arrival; another player's tile just stays
        // in fourth place.
        player.DoFourthCardFly(tile, player.IsOwn ? () => TakeFourthTile(player) : () => player.Hand.SetLastCard(tile));
    }

    void ShowAction(BettingSeat seat, SC_SUBS_SEND_BET bet)
    {
        var player = PlayerOn(seat);
        if (bet.betCount > 0)
            LetChipsFly(bet.betCount, player.Plate, player.Marker);
        if (!seat.HasFolded)
            return;

        // The player keeps their folded tiles in view, greyed by LayDown, while other hands are
        // thrown back to the deck.
        if (player.IsOwn)
            LayDown(seat);
        else
            player.Hand.PlayFold(hostess.Deck);
    }

    void CollectBets()
    {
        foreach (var marker in mGamePlayerList.Select(player => player.Marker).Where(marker => marker.mChipCount > 0))
        {
            LetChipsFly(marker.mChipCount, marker, Pot.Chips);
            marker.PlaySendChipToTableRootAnimation(Pot.Chips);
        }
    }

    Tween LetChipsFly(long amount, Node from, Node to) =>
        flights.Slide(ChipLevels.PictureOf(ChipLevels.GetTargetChipsLevel(amount, mMaxGold)), 3, from, to, BetMarker.FlightSeconds);
}
