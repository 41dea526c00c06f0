/*
 * Turns the state of a Big2 table into the messages and history rows that players receive. Status
 * and Snapshot show the whole table to one viewer, and DescribeChair decides which cards that
 * viewer may see. Notice and Action begin the messages of a turn, which the game loop sends.
 * Action also changes the table, as it stores the seat's action and takes a new sequence number,
 * so it must run after the hand has changed. RememberGame and ResultLine read the stacks, so they
 * belong after the payments.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;
using Lantern.Protocol.Big2Proto;

namespace Lantern.Practice.Games.Big2;

// The table as it goes over the wire.
public sealed partial class Big2Table
{
    /// <summary>The whole table, with no cards but the viewer's own. The times are what is left and the whole.</summary>
    public SC_SUBS_GAME_STATUS Status(Account viewer) => new()
    {
        gameUniqueId = GameNumber,
        gameStatus = CountdownLeft > 0 ? enGameState.enGameState_shuffleCard : Phase,
        logicSeq = Seq,
        chairStatusList = [.. Enumerable.Range(0, Setup.Chairs).Select(chair => DescribeChair(chair, viewer))],
        curOpChair = TurnSeat?.Chair ?? NoChair,
        curOpRemainSec = CountdownLeft > 0 ? CountdownLeft : TurnMillisecondsLeft,
        curOpAllSce = CountdownLeft > 0 ? CountdownMilliseconds : TurnMilliseconds,
        noticeBet = notice ?? new() { iCharId = NoChair, mustHaveCard = NoCard },
        myAllPackageMoney = viewer.Balance + (SeatOf(viewer)?.Stack.Chips ?? 0),
        isAutoPlay = SeatOf(viewer) is { IsAutoPlay: true },
    };

    /// <summary>
    /// Status puts the viewer's own cards and balance in this text, so it must be written afresh
    /// for each viewer.
    /// </summary>
    protected override string Snapshot(Account viewer) => Wire.Write(new FixRoomBig2Info { smallStake = Stake, gameStatus = Status(viewer) });

    /// <summary>
    /// The amount won is signed, so a loser's is negative. The final chips come from the stack as
    /// it is now, so payments must be made first.
    /// </summary>
    static CmpPlayer ResultLine(Big2Seat seat, long won, long fee) => new()
    {
        CharId = seat.Chair,
        playerid = seat.Member.Id,
        nickName = seat.Member.Name,
        winJetton = won,
        feeJetton = fee,
        finalJetton = seat.Stack.Chips,
    };

    /// <summary>
    /// An empty chair carries only its number. Hole cards need a seat in the game that belongs to
    /// the viewer; with a null viewer no hand is shown, which suits a message that goes to all.
    /// </summary>
    ChairStatus DescribeChair(int chair, Account? viewer) => SeatAt(chair) is not { } seat ? new() { charId = chair } : new()
    {
        charId = chair,
        bIsSet = true,
        playerid = seat.Member.Id,
        playerNickName = seat.Member.Name,
        totalJetton = seat.Stack.Chips,
        allPacketJetton = seat.Member.Balance,
        cardCount = seat.IsInGame ? seat.Hand.Count : 0,
        isPlaying = seat.IsInGame,
        playerAction = seat.LastAction,
        playCardList = [.. seat.LastPlay],
        holeCards = seat.IsInGame && seat.Member == viewer ? [.. seat.Hand] : [],
        willStandUp = seat.Wish == Wish.StandUp,
        willLobby = seat.Wish == Wish.Leave,
    };

    /// <summary>
    /// A seat that owns the trick leads: it has nothing to beat and may only play. Any other seat
    /// may pass or play if its hand can beat the trick, and may only pass if not.
    /// </summary>
    SC_SUBS_NOTICE_BET Notice(Big2Seat seat, int mustCard, bool canPlay, int seq) => new()
    {
        iCharId = seat.Chair,
        turnSec = TurnMilliseconds,
        playCardType = trick.Owner == seat ? enTPCardType.CT_INVALID : trick.Play.Kind,
        buttonState = trick.Owner == seat ? enButtonState.enButtonState_justPlay
            : canPlay ? enButtonState.enButtonState_passAndPlay : enButtonState.enButtonState_justPass,
        bigThancardList = trick.Owner == seat ? [] : [.. trick.Cards],
        mustHaveCard = mustCard,
        leftCardCount = seat.Hand.Count,
        selfTurnSec = TurnMilliseconds,
        logicSeq = seq,
    };

    /// <summary>Notes an action that has been carried out, and begins its record.</summary>
    SC_SUBS_SEND_BET Action(Big2Seat seat, enTPBetState action) => new()
    {
        isOk = true,
        iCharId = seat.Chair,
        betType = seat.LastAction = action,
        leftCardCount = seat.Hand.Count,
        isAutoPlay = seat.IsAutoPlay,
        logicSeq = NextSeq(),
    };

    /// <summary>Puts the game on the history page of each person who played it.</summary>
    void RememberGame(Big2Seat winner, Dictionary<Big2Seat, long> losses, long won, long fees)
    {
        // Built once and shared by all the histories. The losses arrive already negative, fees
        // stand only on the winner's line, and an icon that is no number becomes 0.
        var members = Players.Select(seat => new hisMemberInfo
        {
            name = seat.Member.Name,
            icon = int.TryParse(seat.Member.Icon, out int icon) ? icon : 0,
            iChairId = seat.Chair,
            winJetton = seat == winner ? won : losses[seat],
            feeJetton = seat == winner ? fees : 0,
            totalJetton = seat.Stack.Chips,
            cardCount = seat.Hand.Count,
        }).ToArray();
        // A bot has no account, so it gets no page of its own but still appears in the others'
        // member list.
        foreach (var seat in Players.Where(seat => seat.Account is not null))
        {
            // Each page holds only its owner's leftover cards; the other hands appear as counts in
            // the member list.
            Game.Remember(seat.Account!, Wire.Write(new GameHistory
            {
                uniqueId = GameNumber,
                roomType = Type,
                roomId = Number,
                blind = Stake,
                time = (int)Server.Now.ToUnixTimeSeconds(),
                chair = seat.Chair,
                handLeftCard = [.. seat.Hand],
                memList = members,
            }));
        }
    }
}
