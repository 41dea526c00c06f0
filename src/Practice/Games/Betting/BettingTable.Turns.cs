using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.command;

namespace Lantern.Practice.Games.Betting;

// A betting round: notices, actions and time-outs.
public abstract partial class BettingTable
{
    /// <summary>A third turn missed in a row frees the seat: one who is still reading the table is not stood up for it.</summary>
    public const int MissedTurnsAllowed = 2;

    // The client takes a smaller figure for seconds.
    const int LeastMillisecondsShown = 1_000;

    Turn? turn;

    /// <summary>The chair that is to act; -1 when it is nobody's turn.</summary>
    public int TurnChair => turn?.Player.Chair ?? -1;

    int TurnMillisecondsLeft => turn is null ? 0 : (int)(turn.Ends - Server.Now).TotalMilliseconds;

    /// <summary>Plays a betting round, which the seat after <paramref name="last"/> opens.</summary>
    protected IEnumerable<double> BettingRound(Hand hand, Contender last)
    {
        for (var player = hand.NextAfter(last); player is not null; player = hand.NextAfter(player))
        {
            var offer = hand.Offer(player);
            AddPotShortcuts(offer, hand.Middle.Chips);
            turn = new Turn(player, offer, Server.Now.AddSeconds(Setup.TurnSeconds));
            NextSeq();
            Broadcast(SUBS_NOTICE_BET, CurrentNotice(turn));

            var botMove = player.Seat.Member is Bot ? ChooseMove(hand, turn) : null;
            yield return Math.Min(botMove?.Seconds ?? Setup.TurnSeconds, Setup.TurnSeconds);
            if (turn is null)
            {
                continue;
            }

            TryAct(hand, turn, (botMove ?? Move.CheckOrFold).Answer(offer));
            if (botMove is null && ++player.Seat.MissedTurns > MissedTurnsAllowed)
            {
                StandUp(player.Seat, Reason.MissedTwoTurns);
            }
        }
    }

    /// <summary>Fills in the raise page's pot buttons; <paramref name="pot"/> counts this round's bets too.</summary>
    protected abstract void AddPotShortcuts(SC_SUBS_NOTICE_BET notice, long pot);

    /// <summary>The share of the pots that a player's cards can expect against so many unknown hands.</summary>
    protected abstract double WinChance(Contender player, int rivals);

    // The stand-up message tells the table of the fold. The last player in has won already, and is paid wherever they are.
    protected override void OnStandingUp(Seat seat)
    {
        if (Hand is not { IsDecided: false } hand || PlayerOn(seat) is not { } player)
        {
            return;
        }

        player.LastAction = enTPBetState.enTPBetState_FOLD;
        if (turn is not null && (turn.Player == player || hand.IsDecided))
        {
            turn = null;
            Proceed();
        }
    }

    Move ChooseMove(Hand hand, Turn current)
    {
        if (current.Player.Seat.Script.TryDequeue(out var scripted))
        {
            return scripted;
        }

        int rivals = Math.Min(hand.Live.Count() - 1, BotMind.MostRivals);
        return UnscriptedMove
            ?? BotMind.Choose(current.Notice, hand.Middle.Chips, Setup.BigBlind, WinChance(current.Player, rivals), rivals, Random);
    }

    void OnAction(Account account, Request request)
    {
        if (Hand is null || turn is not { } current || current.Player.Seat.Member != account)
        {
            return;
        }

        if (request.Refusal is null && request.Private<CS_SUBS_SEND_BET>() is { } action && TryAct(Hand, current, action))
        {
            current.Player.Seat.MissedTurns = 0;
            Proceed();
        }
        else
        {
            Send(account, (int)SUBS_NOTICE_BET, CurrentNotice(current));
        }
    }

    bool TryAct(Hand hand, Turn current, CS_SUBS_SEND_BET action)
    {
        if (current.Price(action) is not { } chips)
        {
            return false;
        }

        var player = current.Player;
        turn = null;
        hand.Act(player, action.betType, chips);
        Broadcast(SUBS_SEND_BET, new SC_SUBS_SEND_BET
        {
            iCharId = player.Chair,
            betType = player.LastAction,
            betCount = chips,
            totalJetton = player.Seat.Stack.Chips,
            allPacketJetton = player.Seat.Member.Balance,
            logicSeq = NextSeq(),
        });
        return true;
    }

    SC_SUBS_NOTICE_BET CurrentNotice(Turn current)
    {
        current.Notice.remaindSec = Math.Max(TurnMillisecondsLeft, LeastMillisecondsShown);
        current.Notice.logicSeq = Seq;
        return current.Notice;
    }
}
