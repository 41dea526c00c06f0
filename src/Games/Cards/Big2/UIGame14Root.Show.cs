/*
 * Draws the Big2 table from the state held in Table, either whole or for one event such as a turn,
 * a play or the start of a game. Rebuild and StartGame first end what is under way, then redraw
 * through ShowTable and ShowSeats; turns and actions touch only the seats and controls concerned.
 * Begin runs one timed sequence at a time in running, while travel, reset and banner have lives of
 * their own that StopAll leaves alone. Table must already hold the new state when these methods
 * run, because they read it back from there.
 */
using Lantern.Games.Cards.Big2.Pages;
using Lantern.Protocol.Big2Proto;

namespace Lantern.Games.Cards.Big2;

// The table drawn at rest, just as the model has it, and the messages that need no sequence.
public sealed partial class UIGame14Root
{
    Activity? running;
    Activity? travel;
    /// <summary>
    /// The pending call of ResetSitData, set by the result or by Rebuild; StartGame runs it early
    /// if it is still waiting.
    /// </summary>
    Activity? reset;
    Activity? banner;

    /// <summary>The whole table anew: whatever was under way, and the pages of the last game, end.</summary>
    void Rebuild(bool justSeated)
    {
        // Taken before ShowTable, which may settle the seats on their new anchors and so lose
        // where Travel has to start.
        var before = StationsNow();
        StopAll();
        reset?.Stop();
        UIGame14Result.CloseIfOpen();
        UGUITools.Pop(Pages.UIGame14ChatPage.S_GAME14_BIG2ChatPage);
        Banners.HiddenImg();
        Banners.HiddenEffect();
        Hud.StopCountdown();
        ShowMask(false);
        cardManager.InitialData();
        ShowTable();
        if (Table.IsInGame)
        {
            cardManager.SendCardState(true);
            cardManager.ShowPlayed(Table.OwnSeat!.playerAction == enTPBetState.enTPBetState_PLAY ? Table.OwnSeat.playCardList : []);
            if (Table.OwnSeat.playerAction == enTPBetState.enTPBetState_PASS)
                seats[Table.OwnChair].ShowPass(true);
        }

        if (Table.Turn is { } turn)
        {
            // Must follow ShowTable: drawing a seat stops its timer and would wipe the ring and
            // the arrow.
            ShowTurnNow(turn);
            // Rebuilt in the own turn, Hint stays open whenever a play is allowed, whether or not anything beats the table.
            if (turn.iCharId == Table.OwnChair && turn.buttonState != enButtonState.enButtonState_justPass)
                cardManager.BtnMaskHint(true);
        }

        if (Table.Phase == enGameState.enGameState_playing && Table.LastPlayType != enTPCardType.CT_INVALID)
            Banners.JudgeCardType(Table.LastPlayType);
        if (Table.Phase == enGameState.enGameState_result)
            reset = this.After(0.1f, ResetSitData);
        // Comes last because the paths end at the stations that ShowSeats has just assigned.
        if (justSeated)
            Travel(before);
    }

    void ShowTable()
    {
        ShowSeats();
        Hud.SetRoom(Table.Room.roomInfo.roomtype, Table.Room.roomid, Table.Stake, Table.GameNumber);
        Hud.SetMyPlayStatus(Table.IsSeated);
        Hud.SetWillStand(Table.OwnSeat is { willStandUp: true });
        ShowHosting(Table.IsAutoPlay);
    }

    /// <summary>Puts each chair on its place, the own one at the bottom; a watcher sees chair i at place i.</summary>
    void ShowSeats()
    {
        // The result phase does not count as a game, so the seats then show no card counts, passes
        // or last plays.
        var isGameOn = Table.Phase is enGameState.enGameState_playing or enGameState.enGameState_sendHandCard;
        foreach (var seat in seats)
        {
            var status = Table.Seats[seat.Chair];
            // The length check keeps an empty chair, whose playerid is empty, from matching a
            // member.
            var member = Table.Room.memberlist.FirstOrDefault(member => member.id == status.playerid && status.playerid.Length > 0);
            // Set before Settle and Show, which both place things by the station.
            seat.Station = Big2Layout.PlaceOf(seat.Chair, Table.OwnChair);
            // During a travel the tween owns the positions; its end settles each seat at whatever
            // station it has by then.
            if (travel is not { IsRunning: true })
                seat.Settle();
            seat.Show(status, member, seat.Chair == Table.OwnChair, offersSeat: !Table.IsSeated, isGameOn);
            seat.ShowMarks(status, seat.Chair == Table.OwnChair && Table.IsAutoPlay);
            seat.InvalidateLayout();
        }
    }

    void ShowTurn(SC_SUBS_NOTICE_BET notice)
    {
        // The first turn ends the deal at once: the hand is laid out whole and the backs are taken in.
        if (isDealing)
        {
            // The stopped deal can no longer finish its own work, so the full counts and the
            // sorted hand are shown here instead.
            StopAll();
            isDealing = false;
            foreach (var seat in seats.Where(seat => Table.Seats[seat.Chair].isPlaying))
                seat.TakeDealtCard(Rules.Big2.Big2Rules.HandSize);
            if (Table.IsInGame)
                cardManager.ShowCardNum();
        }

        SoundManager.PlaySound(notice.iCharId == Table.OwnChair ? enSound_BigTwo.BigTwo_TurnSelf : enSound_BigTwo.BigTwo_CurPlay);
        ShowTurnNow(notice);
    }

    void ShowTurnNow(SC_SUBS_NOTICE_BET notice)
    {
        foreach (var seat in seats)
            seat.StopTime();
        if (notice.playCardType == enTPCardType.CT_INVALID)
            Banners.HiddenImg();
        var turnSeat = seats[notice.iCharId];
        // The time left comes from the table, so a turn redrawn midway resumes: for the own seat,
        // 7.8 s of 20 gives a ring at 7000 of 20000 ms.
        turnSeat.ShowTime(Table.TurnSecondsLeft, Table.TurnSeconds);
        if (notice.iCharId != Table.OwnChair)
            return;

        // Three cases: justPass offers no play, justPlay offers a play without a pass, and any
        // other state offers both.
        if (notice.buttonState == enButtonState.enButtonState_justPass)
            cardManager.NoCardThanLast();
        else
            cardManager.MoreThanLastCard(passAllowed: notice.buttonState != enButtonState.enButtonState_justPlay);
    }

    void ShowAction(SC_SUBS_SEND_BET action)
    {
        ShowMask(false);
        // A new round of play clears the old passes first, so that a mark set below survives.
        if (action.isNewPlay)
        {
            foreach (var other in seats)
                other.ShowPass(false);
        }

        var seat = seats[action.iCharId];
        var isOwn = action.iCharId == Table.OwnChair;
        seat.StopTime();
        if (isOwn)
            ShowHosting(Table.IsAutoPlay);
        if (Table.Seats[action.iCharId].playerAction == enTPBetState.enTPBetState_PASS)
        {
            SoundManager.PlaySound(enSound_BigTwo.BigTwo_Pass);
            seat.ShowPass(true);
            if (isOwn)
                cardManager.EndTurn([]);
            return;
        }

        SoundManager.PlaySound(enSound_BigTwo.BigTwo_SendCard);
        if (isOwn)
            cardManager.EndTurn(action.cardList);
        else
            seat.ShowLastPlay(action.cardList, drops: true);
        // Zero hides the count on the own seat, whose cards lie open in the row.
        seat.ShowCardsLeft(isOwn ? 0 : Table.Seats[action.iCharId].cardCount);
        // Stopping the pending banner lets only the later of two quick plays be announced.
        banner?.Stop();
        banner = this.After(0.1f, () => Banners.JudgeCardType(action.playCardType));
    }

    void ShowRefusal(string error)
    {
        ShowMask(false);
        cardManager.Refused();
        Log.Warn($"Big2 refused a play: {error}");
    }

    void ShowMarks(int chair)
    {
        if (Table.SeatAt(chair) is { } status)
            seats[chair].ShowMarks(status, chair == Table.OwnChair && Table.IsAutoPlay);
        if (chair != Table.OwnChair)
            return;
        ShowHosting(Table.IsAutoPlay);
        Hud.SetWillStand(Table.OwnSeat is { willStandUp: true });
    }

    /// <summary>A new game: a reset still pending from the last result runs now, before anything of this game is shown.</summary>
    void StartGame()
    {
        if (reset is { IsRunning: true })
        {
            // Stopped before the direct call, or the timer would clear the seats again in the
            // middle of the new game.
            reset.Stop();
            ResetSitData();
        }

        StopAll();
        UIGame14Result.CloseIfOpen();
        Hud.StopCountdown();
        ShowTable();
        Hud.SetRoom(Table.Room.roomInfo.roomtype, Table.Room.roomid, Table.Stake, Table.GameNumber);
        SoundManager.PlaySound(enSound_BigTwo.BigTwo_START);
    }

    void CountDown(int milliseconds)
    {
        // Only the page closes here; the badges on the seats stay until ResetSitData hides them.
        UIGame14Result.CloseIfOpen();
        Banners.HiddenImg();
        ShowHosting(false);
        Hud.StartCountdown(milliseconds);
    }

    /// <summary>Between games the seats show only heads and chips, and the own place is cleared.</summary>
    void ResetSitData()
    {
        foreach (var seat in seats)
            seat.HideResult();
        cardManager.InitialData();
        ShowHosting(false);
        Banners.HiddenEffect();
        ShowSeats();
    }

    void StopAll()
    {
        // A stopped sequence never reaches its last steps, so the flag and the flying cards are
        // cleared here for it.
        running?.Stop();
        running = null;
        isDealing = false;
        flights.DestroyChildren();
    }

    void Begin(IEnumerable<Wait> steps)
    {
        // An iterator's body runs only once it is stepped, so Deal raises isDealing after this
        // call has lowered it.
        StopAll();
        running = this.Run(steps);
    }
}
