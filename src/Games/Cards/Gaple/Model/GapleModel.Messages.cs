/*
 * Turns server messages into the state of the table and tells the view through events. Restore
 * rebuilds the whole table from a room-enter answer, Apply changes it by one record, and
 * CountDown, SitDown and StandUp take the news of the room. State is changed before the matching
 * event is raised, so a listener reads the new values. A tile let go by the player waits in
 * PendingTile from Lay until an answer or a reset clears it.
 */
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple.Model;

// The messages, each taken whole before the view hears of it.
public sealed partial class GapleModel
{
    /// <summary>The whole table has been read again.</summary>
    public event Action? Restored;

    /// <summary>
    /// Carries a copy of the own hand, which is empty for someone who is not playing.
    /// </summary>
    public event Action<int[]>? Dealt;

    public event Action<SC_SUBS_NOTICE_BET>? TurnStarted;

    /// <summary>A tile was laid; the line already holds it.</summary>
    public event Action<SC_SUBS_SEND_BET>? Played;

    /// <summary>A player passed and paid; the chips have already moved.</summary>
    public event Action<SC_SUBS_SEND_BET>? Passed;

    /// <summary>The server refused the own play: the tile is in the hand again, and the line is the server's.</summary>
    public event Action<string>? Refused;

    /// <summary>
    /// Raised once the final balances and the players' remaining tiles are in the chairs.
    /// </summary>
    public event Action<SC_SUBS_COMP_CARDS_RES>? Ended;

    /// <summary>
    /// Raised while hand and line are still empty; the tiles come with Dealt.
    /// </summary>
    public event Action? GameStarted;

    /// <summary>A mark of a chair has changed: a wish to leave or stand up, or automatic play.</summary>
    public event Action<int>? MarksChanged;

    /// <summary>The server will let the player stand up once the running game ends.</summary>
    public event Action? OwnStandUpPromised;

    public event Action<int>? CountdownStarted;

    /// <summary>Reads the whole table from a room-enter answer; false when it holds no Gaple table.</summary>
    public bool Restore(SC_CMD_ROOM_ENTER_body room)
    {
        // Nothing has been changed yet, so a false answer leaves the earlier table as it was.
        if (!Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomGAPLEInfo? record) || record?.gameStatus is not { } status)
            return false;

        (Room, Record, PendingTile, Result) = (room, record, null, null);
        var ownId = LoginManager.GetInstance().mAccountBaseInfo.id;
        // Each chair is numbered by its place in the list, so that a chair number is also an index
        // into Chairs, as Act uses it.
        Chairs = [.. status.chairStatusList.Take(GapleRules.Chairs).Select((chair, index) => Cleaned(chair, index))];
        // A chair without a player id is never taken for the player's own; an onlooker gets
        // NoChair.
        OwnChair = Chairs.FirstOrDefault(chair => chair.playerid.Length > 0 && chair.playerid == ownId)?.charId ?? NoChair;
        (Phase, GameNumber, FirstPlayer) = (status.gameStatus, status.gameUniqueId, ValidChair(status.firstPlayer));
        Hand.Clear();
        // Comes after Chairs and OwnChair, on which the own seat depends.
        Hand.AddRange(OwnSeat is { isPlaying: true } own ? Tiles(own.holeCards) : []);
        Line = Phase == enGameState.enGameState_result ? TableData.Empty
            : LineOf(status.firstCard, status.leftCardList, status.rightCardList, status.isFirstTurn);
        Turn = null;

        // A turn runs when the notice says which tiles lie to the left, even if none do.
        if (status.noticeBet is { leftCardList: not null } notice && SeatAt(notice.iCharId) is not null)
        {
            // The notice holds the full length of a turn, but this one may be partly over. With
            // turnSec 15 and curOpRemainSec 6, the current player's turn starts at 6.
            var isCurrent = status.curOpChair == notice.iCharId;
            StartTurn(notice, isCurrent ? status.curOpRemainSec : notice.turnSec, isCurrent ? status.curOpAllSce : 0);
        }

        // The answer tells of automatic play for the own chair only; other chairs are marked by
        // their next action, in Act.
        autoPlayers.Clear();
        if (status.isAutoPlay && OwnSeat is not null)
            autoPlayers.Add(OwnChair);
        Restored?.Invoke();
        return true;
    }

    /// <summary>The chairs for which the server plays.</summary>
    public IReadOnlySet<int> AutoPlayers => autoPlayers;

    readonly HashSet<int> autoPlayers = [];

    /// <summary>
    /// A record of another type, or one whose case asks for a seat that is not there, changes
    /// nothing and raises no event.
    /// </summary>
    public void Apply(object? record)
    {
        switch (record)
        {
            case SC_SUBS_SEND_HAND_CARD deal:
                Deal(deal);
                break;
            case SC_SUBS_NOTICE_BET notice when SeatAt(notice.iCharId) is not null:
                Line = LineOf(notice.firstCard, notice.leftCardList, notice.rightCardList, notice.isFirstTurn);

                // A game whose start named no first player gets the one whose turn comes first.
                if (FirstPlayer == NoChair)
                    FirstPlayer = notice.iCharId;
                StartTurn(notice, notice.turnSec);
                TurnStarted?.Invoke(notice);
                break;
            // Has to stand before the general bet case, which would otherwise take a refused tile
            // as played.
            case SC_SUBS_SEND_BET { isOk: false } refusal:
                Refuse(refusal.error);
                break;
            case SC_SUBS_SEND_BET action when SeatAt(action.iCharId) is not null:
                Act(action);
                break;
            case SC_SUBS_COMP_CARDS_RES result:
                End(result);
                break;
            case SC_SUBS_GAME_START start:
                Start(start);
                break;
            case SC_SUBS_WILL_LOBBY wish when SeatAt(wish.iCharId) is { } seat:
                seat.willLobby = wish.willLobby;
                MarksChanged?.Invoke(wish.iCharId);
                break;
            case SC_SUBS_WILL_STANDUP wish when SeatAt(wish.iCharId) is { } seat:
                seat.willStandUp = wish.willStandUp;
                MarksChanged?.Invoke(wish.iCharId);
                if (wish.willStandUp && wish.iCharId == OwnChair && OwnChair != NoChair)
                    OwnStandUpPromised?.Invoke();
                break;
            // No seat is looked up here, so the NoChair test keeps an onlooker from matching a
            // message that carries that value.
            case SC_SUBS_CANCEL_AUTOPLAY cancel when cancel.chairId == OwnChair && OwnChair != NoChair:
                autoPlayers.Remove(OwnChair);
                MarksChanged?.Invoke(cancel.chairId);
                break;
        }
    }

    /// <summary>The player has let a tile go on the line; until the server answers, it is neither in the hand nor on the line.</summary>
    public void Lay(int tile) => PendingTile = tile;

    /// <summary>
    /// Clears the table between games: the players keep their chairs and balances, but lose their
    /// tiles and wait.
    /// </summary>
    public void CountDown(SC_CMD_ROOM_COUNTDOWN_body countdown)
    {
        (Turn, PendingTile, Line, Result) = (null, null, TableData.Empty, null);
        foreach (var seat in Chairs)
            Wait(seat);
        Hand.Clear();
        CountdownStarted?.Invoke(Math.Clamp(countdown.time, 0, 60_000));
    }

    /// <summary>
    /// Fills the existing chair in place. The newcomer holds no tiles and is not playing until a
    /// later message says so.
    /// </summary>
    public void SitDown(RoomMember member)
    {
        if (SeatAt(member.chair) is not { } seat)
            return;

        (seat.bIsSet, seat.playerid, seat.playerNickName) = (member.bReady, member.id, member.name);
        (seat.totalJetton, seat.allPacketJetton) = (member.jetton, member.jetton);
        (seat.cardCount, seat.isPlaying, seat.holeCards, seat.notHaveDice) = (0, false, [], []);
        (seat.willLobby, seat.willStandUp, seat.playerAction) = (false, false, enTPBetState.enTPBetState_WAIT);
        if (member.id == LoginManager.GetInstance().mAccountBaseInfo.id)
            OwnChair = member.chair;
    }

    public void StandUp(int chair)
    {
        if (SeatAt(chair) is not { } seat)
            return;

        // A fresh record with only the chair number leaves nothing of the player who left.
        Chairs = [.. Chairs.Select(other => other == seat ? new ChairStatus { charId = chair } : other)];
        if (chair == OwnChair)
        {
            // The mark is kept under the chair number, so it has to go before OwnChair is
            // overwritten.
            autoPlayers.Remove(OwnChair);
            OwnChair = NoChair;
            Hand.Clear();
        }
    }

    /// <summary>
    /// Brings a chair from the server into the ranges the model relies on. It changes the given
    /// object and returns that same one.
    /// </summary>
    static ChairStatus Cleaned(ChairStatus chair, int index)
    {
        chair.charId = index;
        chair.cardCount = Math.Clamp(chair.cardCount, 0, GapleRules.HandSize);
        chair.notHaveDice = Pips(chair.notHaveDice);
        chair.holeCards = Tiles(chair.holeCards);
        // A chair with a player id counts as set even when the server's flag is off.
        chair.bIsSet |= chair.playerid.Length > 0;
        return chair;
    }

    static void Wait(ChairStatus seat)
    {
        (seat.isPlaying, seat.cardCount, seat.holeCards, seat.notHaveDice) = (false, 0, [], []);
        seat.playerAction = enTPBetState.enTPBetState_WAIT;
    }

    int ValidChair(int chair) => SeatAt(chair) is null ? NoChair : chair;

    void Deal(SC_SUBS_SEND_HAND_CARD deal)
    {
        Hand.Clear();
        Hand.AddRange(OwnSeat is { isPlaying: true } ? Tiles(deal.cardList) : []);
        // The message is read for the own tiles only, so the other players' counts are set to a
        // full hand here.
        foreach (var seat in Chairs.Where(seat => seat.isPlaying))
            seat.cardCount = GapleRules.HandSize;
        Phase = enGameState.enGameState_sendHandCard;
        Dealt?.Invoke([.. Hand]);
    }

    void Refuse(string error)
    {
        // Lay never took the tile out of Hand, so clearing the mark is enough to give it back.
        PendingTile = null;
        Refused?.Invoke(error);
    }

    /// <summary>
    /// Handles an accepted action. What passes and plays share comes first; a pass then returns
    /// early, leaving hand and line untouched.
    /// </summary>
    void Act(SC_SUBS_SEND_BET action)
    {
        // Apply has already checked that this chair exists.
        var seat = Chairs[action.iCharId];
        Turn = null;
        Phase = enGameState.enGameState_playing;
        seat.notHaveDice = Pips(action.notHaveDice);
        seat.cardCount = Math.Clamp(action.leftCardCount, 0, GapleRules.HandSize);
        seat.totalJetton = Math.Max(0, action.myLeftJetton);
        seat.playerAction = action.betType;
        if (action.isAutoPlay)
            autoPlayers.Add(action.iCharId);
        else
            autoPlayers.Remove(action.iCharId);
        if (action.iCharId == OwnChair)
            PendingTile = null;

        if (action.betType == enTPBetState.enTPBetState_PASS)
        {
            // The server sends the resulting balance, not the sum paid: a value of 5,200 becomes
            // the payee's total whatever it was before. Without a payee's seat this step is
            // skipped.
            if (SeatAt(action.winMoneyCharId) is { } payee)
                payee.totalJetton = Math.Max(0, action.winPlayerLeftJetton);
            Moves.AddBetHistory(seat.playerNickName, action.betType, action.playCard);
            Passed?.Invoke(action);
            return;
        }

        // Only now does the own tile leave the hand; the line built next already includes it.
        if (action.iCharId == OwnChair)
            Hand.Remove(action.playCard);
        Line = LineOf(action.firstCard, action.leftCardList, action.rightCardList, isEmpty: false);
        Moves.AddBetHistory(seat.playerNickName, action.betType, action.playCard);
        Played?.Invoke(action);
    }

    /// <summary>
    /// Settles the game but leaves Line standing, so that the view can still show which tiles
    /// decided it.
    /// </summary>
    void End(SC_SUBS_COMP_CARDS_RES result)
    {
        (Turn, PendingTile, Phase, Result) = (null, null, enGameState.enGameState_result, result);
        autoPlayers.Clear();
        foreach (var line in result.AllPlayerCmpRes)
        {
            if (SeatAt(line.CharId) is not { } seat)
                continue;
            seat.totalJetton = Math.Max(0, line.finalJetton);
            seat.allPacketJetton = line.allPacketJetton;
            seat.holeCards = Tiles(line.holeCards);
        }

        if (SeatAt(result.winChair) is { } winner)
            Moves.AddWinHistory(winner.playerNickName, result.winJetton);
        Ended?.Invoke(result);
    }

    void Start(SC_SUBS_GAME_START start)
    {
        (Turn, PendingTile, Line, Result) = (null, null, TableData.Empty, null);
        Hand.Clear();
        foreach (var chair in start.playerIdList.Take(GapleRules.Chairs))
        {
            if (SeatAt(chair.charId) is not { } seat)
                continue;
            // Uses the chair's own number, not its place in the list as Restore does: an entry for
            // chair 2 that comes first still goes to chair 2. Chairs that are not listed keep
            // their record.
            var cleaned = Cleaned(chair, chair.charId);
            Chairs = [.. Chairs.Select(other => other == seat ? cleaned : other)];
        }

        (Phase, GameNumber, FirstPlayer) = (enGameState.enGameState_shuffleCard, start.gameUniqueId, ValidChair(start.firstPlayer));
        Moves.AddGameStart(start.gameUniqueId);
        GameStarted?.Invoke();
    }
}
