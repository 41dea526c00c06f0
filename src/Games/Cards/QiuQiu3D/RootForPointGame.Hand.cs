/*
 * Turns the events of a hand into moves on the 3D table. Deal throws the tiles, ShowAction sends
 * chips from a stack to its bet, ShowPots carries the collected bets to the pots, and ShowPot has
 * PlayerWinChips fly the pots to the winner. PlayerWinChips sets arePotsPaid, which makes ShowPots
 * show empty pots from then on, until ClearCloth resets it.
 */
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu3D;

// A hand in play: the deal, the bets, the pots and the showdown.
public sealed partial class RootForPointGame
{
    // The bets that have left the seats, until the model has told which pot takes them.
    readonly List<(int Chair, long Chips)> collected = [];
    bool isRestoring;
    bool countsPeek;
    bool arePotsPaid;

    void ClearCloth()
    {
        // Landing the chips first runs the payments that wait on them, before the seats are reset.
        m_3DController.StopBothChipsTween();
        (arePotsPaid, countsPeek) = (false, false);
        foreach (var seat in m_3DController.Seats)
        {
            seat.Cards.CollectCard(needAni: true);
            seat.Info.InitStatus();
        }
    }

    void Deal(DealPlan plan)
    {
        // A player who comes back into a hand finds the tiles lying; only a watcher sees the rest of the deal, and the time to peek.
        if (isRestoring && Table.OwnSeat is { mIsPlaying: true })
            return;

        countsPeek = isRestoring;
        m_3DController.StopXiPai();
        foreach (var seat in Table.Seats.Where(seat => seat.IsLive))
        {
            float[] delays = [.. plan.Throws.Where(tile => tile.Chair == seat.Chair).Select(tile => tile.Delay)];
            // Padded with None and cut, so that each live seat gets exactly TilesEach codes, even
            // if none of its tiles is known.
            var codes = Tiles.TilesOf(seat).Concat(Enumerable.Repeat(TileCode.None, Tiles.TilesEach)).Take(Tiles.TilesEach);
            SeatOn(seat).Cards.SendCard([.. codes], delays);
        }
    }

    void SendFourthCardClick()
    {
        m_3DController.Seats[Table.BottomChair].Cards.HoldFourthTile();
        Tiles.ShowFourthTile();
    }

    void ShowAction(BettingSeat seat, SC_SUBS_SEND_BET bet)
    {
        var view = SeatOn(seat);
        view.Stack.Fly(bet.betCount, view.Bet);
        if (seat.HasFolded)
            view.Cards.CollectCard(needAni: true);
    }

    void ShowPots()
    {
        var (pots, amounts) = (m_3DController.Pots, arePotsPaid ? [] : Piles.Amounts);
        foreach (var (chair, chips) in collected)
        {
            var view = m_3DController.Seats[chair];
            view.Stack.StopBothAni();
            // Bets fly to the last pot: with amounts of 900 and 300, to the second. This must come
            // before SetChips, which then shows each pot less what is still on its way; the other
            // way round, the chips would be counted before they land.
            if (amounts.Count > 0)
                view.Bet.Fly(chips, pots[amounts.Count - 1]);
        }

        collected.Clear();
        for (var i = 0; i < pots.Count; i++)
            pots[i].SetChips(amounts.ElementAtOrDefault(i));
    }

    void ShowPlayerCard(SC_SUBS_COMP_CARDS_RES result)
    {
        foreach (var entry in result.AllPlayerCmpRes.Where(entry => entry.holeCards.Length > 0))
        {
            if (Table.SeatAt(entry.CharId) is { mIsPlaying: true } seat && seat != Table.OwnSeat)
                SeatOn(seat).Cards.OpenCard(QiuQiuTiles.Cut(entry.holeCards));
        }
    }

    void ShowPot(PotCmpRes pot)
    {
        // Lands what an earlier pot still has in the air, so that its winner is paid before this
        // one's.
        m_3DController.StopBothChipsTween();
        foreach (var view in m_3DController.Seats)
            view.Info.Result.InitPlayerWin();
        foreach (var winner in pot.CmpPlayerList)
        {
            if (Table.SeatOf(winner.playerid) is { } seat)
            {
                SoundManager.PlaySound(enDominoSound.DOMINO_GET_CHIPS);
                PlayerWinChips(seat, winner, pot.CmpPlayerList[0].cardType);
            }
        }
    }

    // All three pots fly to the first winner; whoever wins after that is paid at once.
    void PlayerWinChips(BettingSeat seat, CmpPlayer winner, int cardType)
    {
        var view = SeatOn(seat);
        // ToList runs the filter now; left lazy, it would read arePotsPaid after it is set below
        // and find no pot.
        var pots = m_3DController.Pots.Where(pot => !arePotsPaid && pot.Amount > 0).ToList();
        arePotsPaid = true;
        view.Info.Result.PlaySingleWin(cardType);
        pots.ForEach(pot => pot.Fly(pot.Amount, view.Stack, Pay));
        if (pots.Count == 0)
            Pay();

        // Runs once for each pot that lands, or at once if none flies. It pays the gap between the
        // final total and the stack shown at that moment: 5,000 against 3,800 gives 1,200, and 0
        // once they agree.
        void Pay()
        {
            view.Info.SetPlayerWinInfo(winner.winJetton, winner.feeJetton);
            Table.Pay(seat, winner.totalJetton - seat.ShownStack);
        }
    }
}
