/*
 * Turns the messages of a hand into table state. Apply hands each known record to its handler and
 * publishes afterwards, so the handler's own events come before that last Changed. StartHand
 * clears the previous hand, then posts antes or blinds through the same Act that handles the
 * server's bets. CollectBets empties the places in front of the seats, and PassTurn ends one turn
 * before the next is stored.
 */
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Betting.Model;

// A hand, from its start to its last bet.
public sealed partial class BettingModel
{
    /// <summary>A hand has begun; its forced bets follow as actions.</summary>
    public event Action<SC_SUBS_GAME_START>? HandStarted;

    /// <summary>A hand that has just begun has its forced bets on the table.</summary>
    public event Action? StakesPosted;

    /// <summary>
    /// Raised once the seat has its new stack and bet, for forced bets too.
    /// </summary>
    public event Action<BettingSeat, SC_SUBS_SEND_BET>? Acted;

    /// <summary>The bets in front of the seats are about to go to the pot.</summary>
    public event Action? CollectingBets;

    /// <summary>Takes any of the messages that all betting tables share; every other record is left alone.</summary>
    public void Apply(object? record)
    {
        switch (record)
        {
            case SC_SUBS_GAME_START start:
                StartHand(start);
                break;
            case SC_SUBS_NOTICE_BET notice:
                // The notice has a single time, which serves as both the time left and the full
                // length.
                PassTurn(TurnOf(notice.iCharId, notice.remaindSec, notice.remaindSec, notice));
                break;
            case SC_SUBS_SEND_BET bet:
                // On an ante table this first real action opens pre-selection; the antes go
                // straight to Act and leave it closed.
                isBettingOpen = true;
                Act(bet);
                break;
            case SC_SUBS_UPDATE_POTLIST pots:
                // Collected before the pot total changes, so that CollectingBets listeners still
                // find the old total.
                CollectBets();
                mAllGameChip = Total(pots.potList);
                break;
            case SC_SUBS_COMP_CARDS_RES result:
                EndHand(result);
                break;
            case SC_SUBS_ADD_CHIPS topUp:
                AddChips(topUp);
                break;
            // A purchase with a false result falls to the default case, which returns without
            // publishing.
            case SC_SUBS_BUY_JACKPOT { result: true } purchase:
                Jackpot.Choose(purchase.jackpotVal);
                break;
            default:
                return;
        }

        Publish();
    }

    /// <summary>New cards have come, and with them a new round of betting.</summary>
    public void StartRound()
    {
        CollectBets();
        // Collect leaves mTurnAllChip alone, so it is zeroed here. Otherwise a seat that bet 100
        // last round and 50 now would show 150.
        foreach (var seat in Seats)
            seat.StartRound();
        Publish();
    }

    static long Total(long[] pots) => pots.Aggregate(0L, (sum, pot) => sum + pot);

    static IEnumerable<SC_SUBS_SEND_BET> Posting(ChairStatus[] entries, enTPBetState type) =>
        entries.Where(entry => entry.betType == type).Select(entry => new SC_SUBS_SEND_BET
        {
            iCharId = entry.charId,
            betType = type,
            betCount = entry.iTurnJetton,
            totalJetton = entry.totalJetton,
            allPacketJetton = entry.allPacketJetton,
        });

    void StartHand(SC_SUBS_GAME_START start)
    {
        // The last hand must be settled and wiped first: ClearTable resets mIsPlaying and the pot,
        // and the loop below then marks the seats that are dealt in.
        PassTurn(null);
        PayAll();
        ClearTable();
        (mIsGameStart, HandNumber, mZhuangJiaChair) = (true, start.gameUniqueId, start.button);
        history.HandStarted(HandNumber);
        var entries = start.playerIdList;
        foreach (var entry in entries)
        {
            if (SeatAt(entry.charId) is not { Member: not null } seat)
                continue;

            (seat.mIsPlaying, seat.Stack) = (true, entry.totalJetton);
            TakeBalance(seat, entry.allPacketJetton);
        }

        Jackpot.Follow(OwnEntryOf(entries), isDealtIn: true);
        HandStarted?.Invoke(start);
        isBettingOpen = !Profile.PostsAntes;
        if (Profile.PostsAntes)
            PostAntes([.. Posting(entries, enTPBetState_SMALLBLIND)]);
        else
            PostBlinds(entries);
        StakesPosted?.Invoke();
    }

    /// <summary>
    /// The history gets one line for all antes: with 100, 40 and 100 it records 100, and each Act
    /// below adds none.
    /// </summary>
    void PostAntes(SC_SUBS_SEND_BET[] antes)
    {
        // A short stack antes all it has, so the first seat's ante need not be the room's.
        if (antes.Length > 0)
            history.Anted(antes.Max(ante => ante.betCount));
        foreach (var ante in antes)
            Act(ante, isAddHistory: false);
    }

    void PostBlinds(ChairStatus[] entries)
    {
        // Takes at most one small and one big blind, in that order, then the blind of each new
        // player.
        foreach (var blind in Posting(entries, enTPBetState_SMALLBLIND).Take(1)
            .Concat(Posting(entries, enTPBetState_BIGBLIND).Take(1))
            .Concat(Posting(entries, enTPBetState_BIGBLIND_NEWPLAYER)))
        {
            Act(blind);
        }
    }

    void Act(SC_SUBS_SEND_BET bet, bool isAddHistory = true)
    {
        if (SeatAt(bet.iCharId) is not { } seat)
            return;

        if (Turn?.Chair == seat.Chair)
            PassTurn(null);
        if (isAddHistory)
            history.Acted(seat.Name, bet);
        TakeBalance(seat, bet.allPacketJetton);
        seat.Stack = bet.totalJetton;
        // The count is added to the round's total, so a seat going from 100 to 300 needs a count
        // of 200 here.
        seat.Act(bet.betType, bet.betCount);
        Acted?.Invoke(seat, bet);
    }

    void CollectBets()
    {
        // Raised before the loop, because Collect sets each Bet to 0 and listeners could no longer
        // see what was there.
        CollectingBets?.Invoke();
        foreach (var seat in Seats)
            seat.Collect();
    }

    /// <summary>
    /// The amount replaces the stack instead of adding to it: a seat with 200 and a message of 1000
    /// ends at 1000. Clearing Unpaid makes the seat show that figure at once.
    /// </summary>
    void AddChips(SC_SUBS_ADD_CHIPS topUp)
    {
        if (SeatAt(topUp.iCharId) is not { Member: not null } seat)
            return;

        history.AddedChips(seat.Name, topUp.addToJetton);
        TakeBalance(seat, topUp.allPacketJetton);
        (seat.Stack, seat.Unpaid, seat.IsSettling) = (topUp.addToJetton, 0, false);
    }

    /// <summary>
    /// Only the player's own turn carries the notice; a chair outside the table gives no turn.
    /// </summary>
    Turn? TurnOf(int chair, int remaining, int total, SC_SUBS_NOTICE_BET? notice) => SeatAt(chair) is { } seat
        ? new Turn(Profile.GameId, chair, remaining, total, seat == OwnSeat ? notice : null, Profile.MayCountTurnsInSeconds)
        : null;

    void PassTurn(Turn? next)
    {
        Turn?.End();
        Turn = next;
    }
}
