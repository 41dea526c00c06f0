/*
 * Turns the state of a Gaple table into messages: the full status for one viewer, the notice of a
 * turn, the report of an action and a player's line in the result. Status is built from
 * DescribeChair for each chair and from Notice while a turn is open, and Snapshot wraps it with
 * the stakes of the room. Reading the status leaves the table as it is, but Action also sets the
 * seat's LastAction and takes a new sequence number, so it should be called once for a move, after
 * the line and the hand have changed.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Gaple;

namespace Lantern.Practice.Games.Gaple;

// The table as it goes over the wire.
public sealed partial class GapleTable
{
    /// <summary>The whole table, with no tiles but the viewer's own.</summary>
    public SC_SUBS_GAME_STATUS Status(Account viewer) => new()
    {
        gameUniqueId = GameNumber,
        gameStatus = Phase,
        logicSeq = Seq,
        firstPlayer = firstPlayer,
        chairStatusList = [.. Enumerable.Range(0, Setup.Chairs).Select(chair => DescribeChair(chair, viewer))],
        curOpChair = TurnSeat?.Chair ?? NoChair,
        curOpRemainSec = TurnMillisecondsLeft,
        curOpAllSce = TurnMilliseconds,
        isFirstTurn = Line.First is null,
        firstCard = Line.First?.ToRecord(),
        leftCardList = Records(Line.Left),
        rightCardList = Records(Line.Right),
        noticeBet = TurnSeat is { } seat ? Notice(seat, Seq) : null,
        myAllPackageMoney = viewer.Balance,
        isAutoPlay = SeatOf(viewer) is { IsAutoPlay: true },
    };

    protected override string Snapshot(Account viewer) =>
        Wire.Write(new FixRoomGAPLEInfo { blind = Stake, smallStake = (int)Setup.MinTakeIn, gameStatus = Status(viewer) });

    static cardPutInTable[] Records(IEnumerable<LaidTile> side) => [.. side.Select(tile => tile.ToRecord())];

    /// <summary>
    /// Carries the tiles left in the hand, whoever receives it, unlike DescribeChair. They are
    /// copied, so clearing the hand for the next game does not alter the message.
    /// </summary>
    static CmpPlayer ResultLine(GapleSeat seat) => new()
    {
        CharId = seat.Chair,
        playerid = seat.Member.Id,
        nickName = seat.Member.Name,
        holeCards = [.. seat.Hand],
        finalJetton = seat.Stack.Chips,
        allPacketJetton = seat.Member.Balance,
    };

    /// <summary>
    /// Only the viewer's own chair shows its tiles: with five left, others get a cardCount of 5 and
    /// no holeCards. A null viewer sees nobody's tiles. Outside a game the count is 0 even if tiles
    /// remain in Hand, which is cleared only when the next game starts.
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
        holeCards = seat.IsInGame && seat.Member == viewer ? [.. seat.Hand] : [],
        notHaveDice = seat.IsInGame ? [.. seat.Lacks] : [],
        willStandUp = seat.Wish == Wish.StandUp,
        willLobby = seat.Wish == Wish.Leave,
    };

    /// <summary>
    /// The caller chooses the number, so that a notice inside Status can repeat the Seq of that
    /// status. Despite its name, turnSec is filled in milliseconds: 15,000 for a turn of 15
    /// seconds.
    /// </summary>
    SC_SUBS_NOTICE_BET Notice(GapleSeat seat, int seq) => new()
    {
        iCharId = seat.Chair,
        turnSec = TurnMilliseconds,
        leftCanPlayCardDice = Line.Ends.Left,
        rightCanPlayCardDice = Line.Ends.Right,
        isFirstTurn = Line.First is null,
        firstCard = Line.First?.ToRecord(),
        leftCardList = Records(Line.Left),
        rightCardList = Records(Line.Right),
        leftCardCount = seat.Hand.Count,
        logicSeq = seq,
    };

    /// <summary>Notes an action that has been carried out, and begins its record.</summary>
    SC_SUBS_SEND_BET Action(GapleSeat seat, enTPBetState action) => new()
    {
        isOk = true,
        iCharId = seat.Chair,
        betType = seat.LastAction = action,
        notHaveDice = [.. seat.Lacks],
        firstCard = Line.First?.ToRecord(),
        leftCardList = Records(Line.Left),
        rightCardList = Records(Line.Right),
        leftCardCount = seat.Hand.Count,
        myLeftJetton = seat.Stack.Chips,
        winMoneyCharId = NoChair,
        isAutoPlay = seat.IsAutoPlay,
        logicSeq = NextSeq(),
    };
}
