/*
 * Draws the table in one go from the model in `Table`, which has already taken a message when
 * these methods run. `Begin` calls `ShowTable` before it starts a sequence, so an animation plays
 * over seats, hand and figures that already stand at their new values. `ShowTable` leaves the
 * tracker's counters alone; its callers or the turn step bring them up to date with `CountUnseen`.
 * A new turn is held in `turnStep` until the running sequence ends, and then sets line, hand and
 * countdown right.
 */
using Lantern.Games.Cards.Gaple.Pages;
using Lantern.Games.Cards.Gaple.Seats;
using Lantern.Protocol.GAPLEProto;

namespace Lantern.Games.Cards.Gaple;

// The table drawn at rest, just as the model has it.
public sealed partial class UIGame42Root
{
    /// <summary>Draws everything at once from the model, ending whatever was on its way.</summary>
    void ShowTable(bool keepsLineView = false)
    {
        CardTable.Show(Table.Line, keepsView: keepsLineView);
        ShowSeats();
        ShowHand();
        Hud.SetMyPlayStatus(Table.OwnSeat is not null);
        Hud.SetRoomId(Table.Room.roomInfo.roomtype, Table.Room.roomid);
        Hud.SetStakes(Table.Stake);
        Hud.SetUniqueId(Table.GameNumber);
        ShowCountdowns();
    }

    /// <summary>Puts each chair on its seat, the own one at the bottom; a watcher sees chair 0 at the top.</summary>
    void ShowSeats()
    {
        var count = Math.Min(Table.Chairs.Count, seats.Length);
        // A watcher at four chairs gets bottom = 4 - 2 = chair 2; with two chairs or fewer it is
        // chair 0.
        var bottom = Table.OwnChair >= 0 ? Table.OwnChair : count > 2 ? count - 2 : 0;
        // Hidden first, since `SeatOf`, `VisibleSeat` and `PlateChips` look at visible seats
        // alone; a seat left over from a larger table would still answer for its old chair.
        foreach (var seat in seats)
            seat.Visible = false;
        var isGameOn = Table.Phase is enGameState.enGameState_playing or enGameState.enGameState_sendHandCard;
        for (var chair = 0; chair < count; chair++)
        {
            var position = GapleLayout.Positions.PositionOf(chair, count, bottom);
            var seat = seats[position];
            var status = Table.Chairs[chair];
            var member = Table.Room.memberlist.FirstOrDefault(member => member.id == status.playerid && status.playerid.Length > 0);
            seat.Lean(GapleLayout.Sides[position], GapleLayout.LacksBelow[position], GapleLayout.Lacks[position]);
            seat.Visible = true;
            seat.Show(chair, status, member, chair == Table.OwnChair, isGameOn, chair == Table.FirstPlayer);
            seat.ShowMarks(status, Table.AutoPlayers.Contains(chair));
            if (Table.Result is { } result && result.winMultiple == Rules.Gaple.GapleRules.Blocked)
                seat.ShowHand(status.holeCards);
            seat.InvalidateLayout();
        }
    }

    void ShowHand()
    {
        Hand.Visible = Table.OwnSeat is { isPlaying: true };
        Hand.Show(Table.Hand);
        if (Table.Phase == enGameState.enGameState_result)
            Hand.GreyAll();
        Tracker.Slide(Table.IsPlaying, immediately: true);
    }

    /// <summary>Rolls the tracker's counters to the halves that the hand and the line shown leave unseen.</summary>
    void CountUnseen(bool immediately = false) => Tracker.Count(Table.Unseen(), immediately);

    /// <summary>Starts the ring of the seat whose turn runs, with the time that is left of it.</summary>
    void ShowCountdowns()
    {
        foreach (var seat in seats)
            seat.StopTime();
        // `SeatOf` shows a tip when it finds no seat, so it is asked only when a turn runs.
        if (Table.Turn is { } turn && SeatOf(turn.iCharId) is { } turnSeat)
            turnSeat.SetCountdown(Table.TurnSecondsLeft, Table.TurnSeconds);
    }

    void ShowMarks(int chair)
    {
        // An empty chair stops at the first test, before `SeatOf` could raise its tip.
        if (Table.SeatAt(chair) is { } status && SeatOf(chair) is { } seat)
            seat.ShowMarks(status, Table.AutoPlayers.Contains(chair));
    }

    void ShowTurn(SC_SUBS_NOTICE_BET notice)
    {
        // A step still waiting for an earlier turn is dropped, so one at most is pending.
        turnStep?.Stop();
        turnStep = this.Run(TurnStep(notice));
    }

    /// <summary>A turn waits for the play before it to be shown.</summary>
    IEnumerable<Wait> TurnStep(SC_SUBS_NOTICE_BET notice)
    {
        yield return Wait.Until(() => !IsAnimating);
        // The turn may have moved on during the wait; an outdated notice must not touch the table.
        if (Table.Turn != notice)
            yield break;

        Hand.CancelDrag();
        // Redrawn only when the tiles shown differ from the model's, so that a line already right
        // keeps its view.
        if (!CardTable.Layout.All.Select(place => place.Code).SequenceEqual(Table.Line.Codes))
            CardTable.Show(Table.Line, scrolls: true);
        CountUnseen();
        Hand.Refresh();
        ShowCountdowns();
        foreach (var shown in seats.Where(shown => shown.Visible))
            shown.SetD(shown.Chair == Table.FirstPlayer);
        // `SeatOf` returns a seat only for a chair whose `SeatAt` is not null, which is what the
        // `!` relies on.
        if (SeatOf(notice.iCharId) is { } seat)
            seat.ShowTilesLeft(seat.IsOwn ? 0 : Table.SeatAt(notice.iCharId)!.cardCount);
        SoundManager.PlaySound(notice.iCharId == Table.OwnChair ? enSound_Gaple.GAME_TURN : enSound_Gaple.GAME_TURN_CHANGE);
    }

    /// <summary>
    /// Puts line, hand and counters back to the model's state, undoing a move that was shown but
    /// not accepted; a running sequence goes on.
    /// </summary>
    void ShowRefusal(string error)
    {
        GameManager.ShowReasonType(error, enMessageType.enType_Tip);
        CardTable.Show(Table.Line);
        Hand.Show(Table.Hand);
        CountUnseen();
    }

    void StartGame()
    {
        StopAll();
        UIGame42ResultPage.CloseIfOpen();
        UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
        ShowTable();
        CountUnseen();
        SoundManager.PlaySound(enSound_Gaple.GAMESTART);
    }

    void CountDown(int milliseconds)
    {
        StopAll();
        UIGame42ResultPage.CloseIfOpen();
        UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
        ShowTable();
        CountUnseen();
        Hud.StartWaitCountdown(milliseconds);
    }

    /// <summary>
    /// Read as an argument to `Begin`, thus before `ShowTable` redraws the seats: the sequence gets
    /// the chips as they stood before the message. Chairs must differ among visible seats, as a
    /// repeated key throws.
    /// </summary>
    Dictionary<int, long> PlateChips() => seats.Where(seat => seat.Visible).ToDictionary(seat => seat.Chair, seat => seat.Chips);

    /// <summary>
    /// Unlike `SeatOf`, gives null without a tip.
    /// </summary>
    UIGame42Player? VisibleSeat(int chair) => seats.FirstOrDefault(seat => seat.Visible && seat.Chair == chair);
}
