/*
 * Ends a hand: rates the cards, pays pots and jackpots, tells the table and writes the records.
 * Settle fixes the order. Ratings come first, because PayPots finds the winners by them; payments
 * come before the players' lines, which show the stacks they leave; Record and React then read the
 * totals that Pay gathered in each Contender. Shown is the shared mark of a showdown: while it is
 * null, a player's cards stay out of the lines.
 */
using Lantern.Practice.Money;
using Lantern.Practice.Rooms;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Betting;
using static Lantern.Protocol.TexaspokerProto.command;
using static Lantern.Protocol.TexaspokerProto.enwinNoticeType;

namespace Lantern.Practice.Games.Betting;

// The end of a hand: pots, fee and jackpots.
public abstract partial class BettingTable
{
    const int FeePercent = 2;
    const int BigWinBlinds = 100;

    /// <summary>Whether the hand has gone far enough for the house to take its fee.</summary>
    protected abstract bool TakesFee { get; }

    /// <summary>Rates a player's cards for the showdown.</summary>
    protected abstract Holding Rate(Contender player);

    /// <summary>The cards to light up for a pot that was won at the showdown.</summary>
    protected virtual int[] KeyCards(Contender winner, IEnumerable<Contender> beaten) => winner.Shown?.KeyCards ?? [];

    /// <summary>The prize, from 1 (the highest) to 4, that a buyer's cards win; 0 for none.</summary>
    protected abstract int JackpotPrize(Contender player);

    /// <summary>Pays the hand out, tells the table and writes the records.</summary>
    protected SC_SUBS_COMP_CARDS_RES Settle(Hand hand)
    {
        // A hand that is decided without a showdown rates nobody, which keeps Shown null and the
        // cards private.
        foreach (var player in hand.IsDecided ? [] : hand.Live)
        {
            player.Shown = Rate(player);
        }

        var seated = hand.Players.Where(player => !player.Seat.HasLeft);
        // The initializers run from top to bottom, and the seated query runs only when its lines
        // are built. Moving AllPlayerCmpRes up would send winnings and stacks from before the
        // payments.
        var result = new SC_SUBS_COMP_CARDS_RES
        {
            GameResult = PayPots(hand),
            AllJackpotWinRes = PayJackpots(hand),
            AllPlayerCmpRes = [.. seated.Select(player => Line(player, player.Won, player.Fee))],
            logicSeq = NextSeq(),
        };
        Hand = null;
        Broadcast(SUBS_COMP_CARDS_RES, result);
        Record(hand, result);
        React(hand);
        return result;
    }

    /// <summary>
    /// The order of the cases matters: returned chips come before the main pot, and the main pot
    /// before side pots, so a main pot with a single chair is not announced as a side pot.
    /// </summary>
    static enwinNoticeType NoticeType(Pot pot, bool isMain, bool hasSidePots, bool isSplit) => pot switch
    {
        { IsUnmatched: true } => enwinNoticeType_BigChipWin,
        _ when isMain && hasSidePots => isSplit ? enwinNoticeType_HaveSidePotSplitMainWin : enwinNoticeType_HaveSidePotWin,
        _ when isMain => isSplit ? enwinNoticeType_NoSidePotSplitWin : enwinNoticeType_NoSidePotWin,
        { Chairs.Count: 1 } => enwinNoticeType_SidePotOnlyOne,
        _ => isSplit ? enwinNoticeType_SldePotSplitWin : enwinNoticeType_SidePotWin,
    };

    // The stack is the one after this line's win, so that a seat's label can follow the pots one by one.
    static CmpPlayer Line(Contender player, long won, long fee) => new()
    {
        CharId = player.Chair,
        playerid = player.Seat.Member.Id,
        nickName = player.Seat.Member.Name,
        directOver = player.Shown is null,
        winJetton = won,
        feeJetton = fee,
        cardType = player.Shown?.Type ?? 0,
        cardList = player.Shown?.Cards ?? [],
        holeCards = player.Shown is null ? [] : player.Cards,
        totalJetton = player.Seat.Stack.Chips,
        allPacketJetton = player.Seat.Member.Balance,
    };

    PotCmpRes[] PayPots(Hand hand)
    {
        var pots = hand.SplitPots();
        // Chips that nobody matched are going back to their owner, so they do not make a side pot.
        bool hasSidePots = pots.Count(pot => !pot.IsUnmatched) > 1;
        List<PotCmpRes> results = [];
        // The main pot is first in the list and is paid last; Record relies on finding it at the
        // end of the results.
        foreach (var pot in Enumerable.Reverse(pots))
        {
            var rivals = hand.Players.Where(player => pot.Chairs.Contains(player.Chair)).ToList();
            // Folded rivals have no score and lose to any rated hand. If nobody in the pot is
            // rated, all the scores are null and equal, so every rival counts as a winner.
            var winners = rivals.FindAll(player => player.Shown?.Score == rivals.Max(rival => rival.Shown?.Score));
            // Building this array makes the payments, so it must be built exactly once per pot.
            CmpPlayer[] lines = [.. winners.Select((winner, place) => Pay(hand, winner, pot.Share(place, winners.Count), pot.IsUnmatched))];

            // Chips that go back to someone who has folded are no win to show.
            if (winners[0].Shown is not null)
            {
                results.Add(new PotCmpRes
                {
                    CmpPlayerList = lines,
                    WinnerList = [.. winners.Select(winner => winner.Chair)],
                    ShowKeyCard = [.. winners.SelectMany(winner => KeyCards(winner, rivals.Except(winners))).Distinct()],
                    winNoticeType = NoticeType(pot, pot == pots[0], hasSidePots, winners.Count > 1),
                });
            }
        }

        // Without a showdown the pots are paid above all the same, but the table gets a single
        // line with the last player's total.
        return hand.IsDecided
            ? [.. hand.Live.Select(last => new PotCmpRes { CmpPlayerList = [Line(last, last.Won, last.Fee)], WinnerList = [last.Chair] })]
            : [.. results];
    }

    CmpPlayer Pay(Hand hand, Contender winner, long chips, bool isUnmatched)
    {
        // The division rounds down in the winner's favour: 1,049 chips cost a fee of 20 and pay
        // 1,029, and fewer than 50 cost nothing. Returned chips bear no fee.
        long fee = TakesFee && !isUnmatched ? chips * FeePercent / 100 : 0;
        hand.Middle.Pay(Server.Ledger.House, fee);
        hand.Middle.Pay(PurseOf(winner.Seat), chips - fee);
        winner.Won += chips - fee;
        winner.Fee += fee;
        return Line(winner, chips - fee, fee);
    }

    /// <summary>
    /// The stack of a seat that was left is no longer used: its winnings go to the wallet, or to
    /// the house if there is no account.
    /// </summary>
    Purse PurseOf(Seat seat) => seat.HasLeft ? seat.Account?.Wallet ?? Server.Ledger.House : seat.Stack;

    JackpotRes[] PayJackpots(Hand hand)
    {
        List<JackpotRes> wins = [];
        foreach (var player in hand.Players)
        {
            // Folded buyers are looked at too; JackpotPrize decides whether their cards count.
            if (player is { JackpotStake: > 0, Seat.HasLeft: false } && JackpotPrize(player) is > 0 and int prize)
            {
                // Prize 1 is at index 0. The cast comes first, so that the product cannot overflow
                // an int.
                long amount = (long)player.JackpotStake * Game.JackpotPrizes[prize - 1];
                // What Award returns is recorded, not the amount asked for. The cards are rated
                // afresh, because Shown is null when there was no showdown.
                player.JackpotWon = Server.Jackpot.Award(this, player.Seat, prize, amount, Rate(player).Type);
                wins.Add(new JackpotRes { CharId = player.Chair, winJetton = player.JackpotWon });
            }
        }

        return [.. wins];
    }

    void React(Hand hand)
    {
        foreach (var player in hand.Players.Where(player => player.Shown is not null))
        {
            // Jackpots are left out of the gain, and breaking even counts as lost.
            long gain = player.Won - player.Stake;
            BotRemark(player.Seat, gain > 0 ? Remark.Won : Remark.Lost);
            // With a big blind of 20, a gain of 2,000 is enough; the broadcast then states the
            // full winnings, not the gain.
            if (gain >= (long)BigWinBlinds * Setup.BigBlind)
            {
                Server.Broadcasts.BigWin(this, player.Seat.Member, player.Won, Rate(player).Type);
            }
        }
    }
}
