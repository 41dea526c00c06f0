/*
 * Carries a game through its phases: ChooseBandar picks a seat, OpenStakes takes it and starts the
 * staking, CloseStakes settles who plays, Deal draws the hands, and Clear empties the table for
 * the next game. Each step enters its phase through Begin, which also turns the camera. The bots'
 * delayed acts remember the phase they were planned in, so a step must call Begin before it sets
 * them going.
 */
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Protocol.BandarQProto;
using static Lantern.Protocol.BandarQProto.enGameState;
using command = Lantern.Protocol.BandarQProto.command;

namespace Lantern.Practice.Games.Bandar;

// The steps of a game, from the choice of the Bandar to the deal, and the clearing.
public abstract partial class BandarTable
{
    BandarSeat? ChooseBandar()
    {
        int from = NextBandar ?? lastBandar + 1;
        // Takes the first seat at or after the wanted chair that has the chips, going round the
        // table; null if none has. With 9 chairs and a start at 7, chair 8 scores 1, chair 2
        // scores 4 and chair 6 scores 8, so chair 8 is chosen.
        return Seats.Where(CanBeBandar).MinBy(seat => (seat.Chair - from + Rules.Chairs) % Rules.Chairs);
    }

    bool CanBeBandar(Seat seat) => seat.Stack.Chips >= BandarBuyIn;

    /// <summary>
    /// The old phase's shot is compared before Phase is overwritten. The seconds come back
    /// unchanged, so a step can return them as its wait.
    /// </summary>
    double Begin(enGameState phase, double seconds)
    {
        // A shot that spans two phases runs on without a cut.
        if (Film(phase) is var shot && !shot.Equals(Film(Phase)))
        {
            Camera.Show(shot);
        }

        (Phase, phaseStart, phaseSeconds) = (phase, Server.Now, seconds);
        return seconds;
    }

    double OpenStakes(BandarSeat chosen)
    {
        (bandar, lastBandar, NextBandar) = (chosen, chosen.Chair, null);
        Begin(enGameState_bet, StakeSeconds);
        foreach (var seat in Seats)
        {
            seat.IsPlaying = true;
            if (seat != bandar && (HasSetStakes || seat.RepeatsStake))
            {
                // Raised to the smallest stake, then capped by the stack: a seat that never staked
                // gets MinGold, and one with less than that stakes all it has.
                seat.Stake = seat.LastStake = Math.Min(Math.Max(seat.LastStake, MinGold), seat.Stack.Chips);
            }
        }

        AnnounceStart();
        LetBotsStake();
        return StakeSeconds;
    }

    void AnnounceStart() => Broadcast(command.SUBS_GAME_START, new SC_SUBS_GAME_START
    {
        playerIdList = DescribeChairs(),
        gameUniqueId = GameNumber,
        button = bandar?.Chair ?? NoBandar,
        waitTime = Milliseconds(StakeSeconds),
        shortHistory = ShortHistory(),
        logicSeq = NextSeq(),
    });

    double CloseStakes()
    {
        foreach (var seat in Seats)
        {
            // Whoever has not staked by now sits this game out, and may leave or stand up at once.
            seat.IsPlaying = seat == bandar || seat.Stake > 0;
        }

        Broadcast(command.SUBS_GAME_STOP_BET, new SC_SUBS_GAME_STOP_BET
        {
            gameStatus = enGameState_waitDealing,
            gameUniqueId = WireText.Digits(GameNumber),
            chairBetSure = [.. Seats.Select(DescribeStake)],
            waitTime = Milliseconds(ClosedSeconds),
            logicSeq = NextSeq(),
        });
        return Begin(enGameState_waitDealing, ClosedSeconds);
    }

    void Deal()
    {
        hands = DrawHands(Random, promisedHands);
        // A promised hand counts for one deal only.
        promisedHands.Clear();
        Begin(enGameState_dealing, HandSeconds);
        // The players are told LookSeconds, while the phase itself was begun with HandSeconds.
        Broadcast(command.SUBS_GAME_DEALING, new SC_SUBS_GAME_DEALING
        {
            gameStatus = enGameState_dealing,
            gameUniqueId = WireText.Digits(GameNumber),
            waitTime = Milliseconds(LookSeconds),
            logicSeq = NextSeq(),
        });
        // Needs the new hands, from which each bot decides whether to show.
        LetBotsShow();
    }

    /// <summary>
    /// LastStake and RepeatsStake are left alone, since the next OpenStakes builds on them.
    /// </summary>
    void Clear()
    {
        (bandar, hands, result) = (null, [], new SC_SUBS_COMP_CARDS_RES());
        shownChairs.Clear();
        Begin(enGameState_noStart, 0);
        foreach (var seat in Seats)
        {
            (seat.IsPlaying, seat.Stake) = (false, 0);
        }
    }
}
