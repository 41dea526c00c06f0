using Lantern.Practice.Accounts;
using Lantern.Practice.Lobby;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Practice.Games.Betting;

// The table's state, as one viewer may see it.
public abstract partial class BettingTable
{
    /// <summary>The state that a snapshot for this viewer holds now.</summary>
    public SC_SUBS_GAME_STATUS Status(Account viewer)
    {
        var status = new SC_SUBS_GAME_STATUS
        {
            gameUniqueId = HandNumber,
            gameStatus = Hand is null ? enGameState.enGameState_normal : enGameState.enGameState_playing,
            logicSeq = Seq,
            button = HandsPlayed == 0 ? -1 : button,
            chairStatusList = [.. Seats.Select(seat => Describe(seat, viewer)).Concat(AbandonedBets()).OrderBy(chair => chair.charId)],
            potList = PotList(Hand),
            curOpChair = TurnChair,
            curOpRemainSec = TurnMillisecondsLeft,
            curOpAllSce = Setup.TurnSeconds * 1_000,
            noticeBet = turn is null ? null : CurrentNotice(turn),
            myAllPackageMoney = viewer.Balance,
        };
        Complete(status);
        return status;
    }

    /// <summary>Adds the stage of the hand, and the fields that only this game has.</summary>
    protected abstract void Complete(SC_SUBS_GAME_STATUS status);

    protected override string Snapshot(Account viewer) => Wire.Write(new FixRoomTexasInfo
    {
        minGold = Setup.MinTakeIn,
        maxGold = Setup.MaxTakeIn,
        smallStake = Setup.SmallBlind,
        bigStake = Setup.BigBlind,
        royalFlushTimes = Game.JackpotPrizes[0],
        straightFlushTimes = Game.JackpotPrizes[1],
        fourKindTimes = Game.JackpotPrizes[2],
        fullHouseTimes = Game.JackpotPrizes[3],
        buyjackpot1 = Jackpot.Levels[0],
        buyjackpot2 = Jackpot.Levels[1],
        buyjackpot3 = Jackpot.Levels[2],
        gameStatus = Status(viewer),
    });

    ChairStatus Describe(BettingSeat seat, Account? viewer)
    {
        var player = PlayerOn(seat);
        return new ChairStatus
        {
            charId = seat.Chair,
            playerid = seat.Member.Id,
            playerNickName = seat.Member.Name,
            bIsSet = true,

            // By the chair, not by the seat: a newcomer may sit behind the bet of someone who left.
            iTurnJetton = Hand?.Players.FirstOrDefault(other => other.Chair == seat.Chair)?.RoundStake ?? 0,
            totalJetton = seat.Stack.Chips,
            allPacketJetton = seat.Member.Balance,
            betType = player?.LastAction ?? enTPBetState.enTPBetState_NONE,
            isPlaying = player is not null,
            holeCards = player is not null && seat.Member == viewer ? player.Cards : [],
            thisTurnBuyJackpot = seat.JackpotLevel,
            lastTurnBuyJackpot = player?.JackpotStake ?? 0,
        };
    }

    // The bet of someone who left lies before the empty chair until it is collected.
    IEnumerable<ChairStatus> AbandonedBets() =>
        from player in Hand?.Players ?? []
        where player.RoundStake > 0 && SeatAt(player.Chair) is null
        select new ChairStatus { charId = player.Chair, iTurnJetton = player.RoundStake, betType = enTPBetState.enTPBetState_FOLD };
}
