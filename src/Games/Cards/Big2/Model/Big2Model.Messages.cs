/*
 * Keeps the Big2 table in step with the server. Restore rebuilds all of it from a room-enter
 * answer; after that Apply sends each game record to its handler, while CountDown, SitDown and
 * StandUp take the room's own messages. A game runs through Start, Deal, then turns and acts in
 * alternation, and End. All of them share Seats, where a seat's index is its chair number, and
 * OwnChair, which decides whether the own hand, automatic play and chips are touched. Handlers
 * write state first and raise their event afterwards, so listeners may read the model freely.
 */
using Lantern.Protocol;
using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Big2;

namespace Lantern.Games.Cards.Big2.Model;

// The messages, each taken whole before the view hears of it.
public sealed partial class Big2Model
{
    /// <summary>The player's chips outside the table while seated, as the last rebuild found them; none while watching.</summary>
    long? OffTable { get; set; }

    /// <summary>The whole table has been read again; true when the player has just come to a chair.</summary>
    public event Action<bool>? Restored;

    /// <summary>
    /// Raised once the seats are reset and the own hand is emptied, so a listener finds no cards
    /// yet; they come with Dealt.
    /// </summary>
    public event Action? GameStarted;

    /// <summary>The hands are out: the own cards as server codes, none for a watcher.</summary>
    public event Action<int[]>? Dealt;

    /// <summary>
    /// Raised only for a notice that arrives through Apply. A turn found by Restore is already set
    /// when Restored fires and gets no event of its own.
    /// </summary>
    public event Action<SC_SUBS_NOTICE_BET>? TurnStarted;

    /// <summary>A chair played or passed; the model already holds it.</summary>
    public event Action<SC_SUBS_SEND_BET>? Acted;

    /// <summary>The server refused the own play; the hand is as it was.</summary>
    public event Action<string>? Refused;

    /// <summary>
    /// Raised after the seats hold their final chips and the history has its lines.
    /// </summary>
    public event Action<SC_SUBS_COMP_CARDS_RES>? Ended;

    /// <summary>A mark of a chair has changed: a wish to stand up or leave, or automatic play.</summary>
    public event Action<int>? MarksChanged;

    /// <summary>The server will let the player stand up once the running game ends.</summary>
    public event Action? OwnStandUpPromised;

    /// <summary>
    /// The wait in milliseconds, held between 0 and LongestWaitMs; a cancelled countdown sends 0.
    /// </summary>
    public event Action<int>? CountdownStarted;

    /// <summary>Somebody took a chair or left one.</summary>
    public event Action? SeatsChanged;

    /// <summary>Reads the whole table from a room-enter answer; false when it holds no Big2 table.</summary>
    public bool Restore(SC_CMD_ROOM_ENTER_body room)
    {
        // Nothing has been changed yet at this point, so a false answer leaves the previous table
        // intact.
        if (!Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomBig2Info? record) || record?.gameStatus is not { } status)
            return false;

        // Must be read before OwnChair is set below, or Restored could not tell a player who has
        // just sat down from one who was seated already.
        var wasSeated = IsSeated;
        (Room, Record, Result) = (room, record, null);
        // A negative amount leaves the player's coin as it is.
        if (status.myAllPackageMoney >= 0)
            LoginManager.SetMyCoin(status.myAllPackageMoney);
        var listed = status.chairStatusList ?? [];
        // Builds one seat for each chair even when the list is short or missing, which keeps index
        // and chair number equal; Act indexes Seats on that ground.
        Seats = [.. Enumerable.Range(0, Chairs).Select(chair => Cleaned(listed.ElementAtOrDefault(chair), chair))];

        // Only the member list seats the player: one who is not listed watches.
        var ownId = LoginManager.GetInstance().mAccountBaseInfo.id;
        var ownMember = room.memberlist.FirstOrDefault(member => member.id == ownId && member.chair is >= 0 and < Chairs);
        OwnChair = ownMember?.chair ?? NoChair;
        if (ownMember is not null)
            OffTable = LoginManager.GetInstance().mAccountBaseInfo.coin - ownMember.jetton;
        (Phase, GameNumber, IsAutoPlay) = (status.gameStatus, status.gameUniqueId, IsSeated && status.isAutoPlay);
        Hand.InitCardData(OwnSeat is { isPlaying: true } own ? own.holeCards : []);
        Hand.WeiterData();
        Hand.ClearTable();
        Turn = null;
        LastPlayType = status.noticeBet?.playCardType ?? enTPCardType.CT_INVALID;
        // A turn is resumed only if the saved notice belongs to the chair now acting; otherwise
        // Turn stays null. The time left and the full time are passed separately, because part of
        // the turn may be gone.
        if (Phase == enGameState.enGameState_playing && status.noticeBet is { } notice && notice.iCharId == status.curOpChair
            && SeatAt(notice.iCharId) is not null)
            StartTurn(notice, status.curOpRemainSec, status.curOpAllSce);
        Restored?.Invoke(!wasSeated && IsSeated);
        if (status.gameStatus == enGameState.enGameState_shuffleCard)
            CountdownStarted?.Invoke(Math.Clamp(status.curOpRemainSec, 0, LongestWaitMs));
        return true;
    }

    /// <summary>
    /// A record that matches no case, null included, is ignored, as is one whose chair fails its
    /// guard.
    /// </summary>
    public void Apply(object? record)
    {
        switch (record)
        {
            case SC_SUBS_GAME_START start:
                Start(start);
                break;
            case SC_SUBS_SEND_HAND_CARD deal:
                Deal(deal);
                break;
            case SC_SUBS_NOTICE_BET notice when SeatAt(notice.iCharId) is not null:
                Phase = enGameState.enGameState_playing;
                // A fresh turn has its whole time left, so the same number serves as remaining and
                // total: selfTurnSec for the own chair, turnSec for another.
                StartTurn(notice, notice.iCharId == OwnChair ? notice.selfTurnSec : notice.turnSec,
                    notice.iCharId == OwnChair ? notice.selfTurnSec : notice.turnSec);
                TurnStarted?.Invoke(notice);
                break;
            // Has to stand before the general bet case, which would otherwise carry out a refused
            // play as if it had been made.
            case SC_SUBS_SEND_BET { isOk: false } refusal:
                Refused?.Invoke(refusal.error);
                break;
            case SC_SUBS_SEND_BET action when SeatAt(action.iCharId) is not null:
                Act(action);
                break;
            case SC_SUBS_COMP_CARDS_RES result:
                End(result);
                break;
            case SC_SUBS_WILL_LOBBY wish when SeatAt(wish.iCharId) is { } seat:
                seat.willLobby = wish.willLobby;
                MarksChanged?.Invoke(wish.iCharId);
                break;
            case SC_SUBS_WILL_STANDUP wish when SeatAt(wish.iCharId) is { } seat:
                seat.willStandUp = wish.willStandUp;
                MarksChanged?.Invoke(wish.iCharId);
                if (wish.willStandUp && wish.iCharId == OwnChair && IsSeated)
                    OwnStandUpPromised?.Invoke();
                break;
            case SC_SUBS_CANCEL_AUTOPLAY cancel when cancel.chairId == OwnChair && IsSeated:
                IsAutoPlay = false;
                MarksChanged?.Invoke(cancel.chairId);
                break;
        }
    }

    public void CountDown(SC_CMD_ROOM_COUNTDOWN_body countdown)
    {
        (Turn, Result, Phase) = (null, null, countdown.isCancel ? enGameState.enGameState_normal : enGameState.enGameState_shuffleCard);
        CountdownStarted?.Invoke(countdown.isCancel ? 0 : Math.Clamp(countdown.time, 0, LongestWaitMs));
    }

    public void SitDown(RoomMember member)
    {
        if (SeatAt(member.chair) is not { } seat)
            return;

        var chair = Cleaned(new ChairStatus
        {
            bIsSet = true,
            playerid = member.id,
            playerNickName = member.name,
            totalJetton = member.jetton,
        }, member.chair);
        // Seats is replaced by a new list, not edited in place; the other chairs keep their
        // objects and order.
        Seats = [.. Seats.Select(other => other == seat ? chair : other)];
        Moves.AddSitdownHistory(member.icon, member.name);
        var isOwn = member.id == LoginManager.GetInstance().mAccountBaseInfo.id;
        if (isOwn)
            OwnChair = member.chair;
        SeatsChanged?.Invoke();
    }

    public void StandUp(int chair)
    {
        if (SeatAt(chair) is not { } seat)
            return;

        // Written before the seat is emptied, while its name and icon can still be found.
        if (seat.playerid.Length > 0)
            Moves.AddStandUpHistory(IconOf(chair), seat.playerNickName);
        Seats = [.. Seats.Select(other => other == seat ? new ChairStatus { charId = chair } : other)];
        // OffTable is the coin less the chips brought to the table: with a coin of 1000 and 300 at
        // the table it is 700. If the seat holds 450 on leaving, the coin becomes 1150. The old
        // seat object still has that total, though Seats already shows an empty chair.
        if (chair == OwnChair)
        {
            // The chips at the table go back to those outside it.
            if (OffTable is { } outside)
                LoginManager.SetMyCoin(outside + seat.totalJetton);
            (OwnChair, IsAutoPlay, OffTable) = (NoChair, false, null);
            Hand.InitCardData([]);
        }

        SeatsChanged?.Invoke();
    }

    void Start(SC_SUBS_GAME_START start)
    {
        (Turn, Result, Phase, GameNumber, LastPlayType) = (null, null, enGameState.enGameState_shuffleCard, start.gameUniqueId, default);
        var playing = start.playerIdList.Where(chair => chair.isPlaying).Select(chair => chair.charId).ToHashSet();
        dealOrder.Clear();
        // Keeps the server's order with repeats dropped, which the set above does not promise.
        dealOrder.AddRange(start.playerIdList.Where(chair => chair.isPlaying).Select(chair => chair.charId).Distinct());
        // A chair plays only if the server lists it as playing and somebody sits there; the rest
        // of the last game is wiped from each seat.
        foreach (var seat in Seats)
        {
            (seat.isPlaying, seat.cardCount, seat.playerAction, seat.playCardList) = (playing.Contains(seat.charId) && seat.playerid.Length > 0, 0,
                enTPBetState.enTPBetState_WAIT, []);
        }

        Hand.InitCardData([]);
        Moves.AddGameStart(start.gameUniqueId);
        GameStarted?.Invoke();
    }

    void Deal(SC_SUBS_SEND_HAND_CARD deal)
    {
        // A watcher, or a player sitting this game out, gets an empty hand whatever the message
        // carries.
        var hand = OwnSeat is { isPlaying: true } ? Cards(deal.cardList, Big2Rules.HandSize) : [];
        Hand.InitCardData(hand);
        foreach (var seat in Seats.Where(seat => seat.isPlaying))
            seat.cardCount = Big2Rules.HandSize;
        Phase = enGameState.enGameState_sendHandCard;
        Dealt?.Invoke(hand);
    }

    void Act(SC_SUBS_SEND_BET action)
    {
        var seat = Seats[action.iCharId];
        Turn = null;
        // Written back into the message itself, so the history and the listeners of Acted get the
        // same list as the seat.
        action.cardList = Cards(action.cardList, MostPlayed);
        // A new play clears the last actions of all chairs, the acting one too, so this must come
        // before its own action is stored below.
        if (action.isNewPlay)
        {
            foreach (var other in Seats)
                (other.playerAction, other.playCardList) = (enTPBetState.enTPBetState_WAIT, []);
        }

        // A bet without cards counts as a pass, even if its type says play.
        var isPass = action.betType == enTPBetState.enTPBetState_PASS || action.cardList.Length == 0;
        // The count is the server's, not worked out from the cards played; -1 would become 0.
        seat.cardCount = Math.Clamp(action.leftCardCount, 0, Big2Rules.HandSize);
        (seat.playerAction, seat.playCardList) = (isPass ? enTPBetState.enTPBetState_PASS : enTPBetState.enTPBetState_PLAY, isPass ? [] : action.cardList);
        // A pass keeps the earlier type, since that play is still the one to beat.
        if (!isPass)
            LastPlayType = action.playCardType;
        if (action.iCharId == OwnChair)
        {
            IsAutoPlay = action.isAutoPlay;
            if (!isPass)
                Hand.RemoveCard(action.cardList);
            Hand.ClearTable();
        }

        Moves.AddSendCard(IconOf(action.iCharId), seat.playerNickName, action);
        Acted?.Invoke(action);
    }

    void End(SC_SUBS_COMP_CARDS_RES result)
    {
        (Turn, Phase, Result, IsAutoPlay) = (null, enGameState.enGameState_result, result, false);
        // A line for a chair that SeatAt does not find is skipped, history included. The cards
        // left are counted from the hand model for the own chair and from cardCount for the
        // others; a negative final total is stored as 0.
        foreach (var line in result.AllPlayerCmpRes)
        {
            if (SeatAt(line.CharId) is not { } seat)
                continue;
            seat.totalJetton = Math.Max(0, line.finalJetton);
            Moves.AddWinHistory(IconOf(line.CharId), line.nickName, line.winJetton, line.CharId == OwnChair ? Hand.AllCards.Count() : seat.cardCount);
        }

        Hand.ClearTable();
        Ended?.Invoke(result);
    }
}
