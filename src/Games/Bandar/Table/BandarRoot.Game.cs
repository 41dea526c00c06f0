/*
 * Draws a banker game as the model's events report it: start, stakes, deal, settlement and a timed
 * clearing. FollowModel ties the events to their handlers, which read the table's state from the
 * model and pass it to the seats. RestorePhase instead enters at whatever phase a snapshot holds,
 * without the steps before it. Delayed steps are kept in fields such as revealing, stakesOpening
 * and clearing, so that a new start can stop them before it draws.
 */
using System.Globalization;
using Lantern.Games.Bandar.Pages;
using Lantern.Protocol.BandarQProto;
using Lantern.Client.Lobby.Rooms;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;

namespace Lantern.Games.Bandar.Table;

// A game from its start to its clearing, what the table shows of it, and the restore of any phase of it (the deal has its own file).
public sealed partial class BandarRoot
{
    /// <summary>
    /// BeginReveal waits these three one after another, so the player's tiles go back to the seat 6
    /// + 0.5 + 1.5 = 8 seconds after the reveal begins.
    /// </summary>
    const float EndGesturesAfter = 6;
    const float OpenRestAfter = 0.5f;
    const float TakeBackAfter = 1.5f;
    /// <summary>
    /// Counted from the arrival of the player's dice values; SettleOwnDice starts it afresh if
    /// values come again.
    /// </summary>
    const float DiceShowSeconds = 4.1f;

    /// <summary>
    /// To be called once for a model: a second call would add the handlers again, and every tick
    /// and settlement would then be handled twice.
    /// </summary>
    void FollowModel()
    {
        Table.GameStarted += ProcessGameStart;
        Table.StakeTaken += chair => seats[chair.Chair].ShowMoney(chair.Chips, chair.Stake, counts: true);
        Table.StakesClosed += ProcessShowOtherBet;
        Table.Dealing += ProcessSieveDealing;
        Table.HandDealt += ProcessSendHandCard;
        Table.AllHandsDealt += () =>
        {
            // An earlier reveal is stopped first, because the card show drives the same reveal and
            // would be closed by it midway.
            ShowTip(null);
            revealing?.Stop();
            revealing = this.Run(CardShow());
        };
        Table.HandShown += ProcessHitCard;
        Table.Settled += ProcessCompCardsRes;
        Table.ChoiceAnswered += ShowChoice;
        Table.ChipsAdded += chair =>
        {
            // The buy page closes on any answer; without a chair there are no chips or balance to
            // redraw.
            UGUITools.Pop(BandarPages.Buy(Profile));
            if (chair is null)
                return;
            seats[chair.Chair].ShowMoney(chair.Chips, chair.Stake, counts: false);
            ShowBalance();
        };
        Table.Look.Ended += () =>
        {
            showsOwnClock = false;
            if (Profile.TurnsAfterLook)
                turning = this.After(1, TurnOthers);
        };
        // Silent until three seconds are left: a tick at 4 makes no sound, one at 3 does.
        Table.Stakes.Ticked += seconds =>
        {
            if (seconds <= 3)
                SoundManager.PlaySound(Profile.Sounds.Tick);
        };
    }

    void ShowRoom()
    {
        // A room type outside 2 to 6 has no name here, and the title then shows the room's id
        // behind an empty name.
        var typeName = Table.RoomType is >= 2 and <= 6 ? RoomTexts.GetRoomType(Table.RoomType) : "";
        title.Text = Phrase.Of(() => $"<color=#FFDE00>{typeName}</color>    {Table.RoomId}");
        limits.Text = Phrase.Of(() =>
            $"{LocManager.GetText(KEY_GAME8BDDADU_MIN)} {MoneyConvert.GetThousandsSeparator(Table.MinGold)}   {LocManager.GetText(KEY_GAME8BDDADU_MAX)} {MoneyConvert.GetThousandsSeparator(Table.MaxGold)}");
        ShowGameNumber();
        ShowSeats(counts: false);
        ShowStrip();
        ShowChoices();
        ShowBalance();
        ShowTipFont();
    }

    void ShowGameNumber() =>
        gameNumber.Text = ":" + Table.GameNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Seated with 5,000 coins on the account and 1,200 chips at the table, the player sees 3,800,
    /// unless a top-up answer has named the balance. Standing, they see the whole account.
    /// </summary>
    void ShowBalance() => balance.CountTo(Table.IsSeated ? Table.BalanceBeyondTable : LoginManager.GetInstance().mAccountBaseInfo.coin);

    void ShowSeats(bool counts)
    {
        // Counted before the loop, so that the seats are judged by one number. With eight chairs
        // drawn and MaxPlayers 5, the fifth player ends the offer at the three chairs still free.
        var taken = Table.Chairs.Count(chair => chair.IsTaken);
        foreach (var chair in Table.Chairs)
        {
            var seat = seats[chair.Chair];
            seat.Show(chair, chair.Chair == Table.MyChair, chair.Chair == Table.Bandar, counts);
            seat.OfferSeat(!Table.IsSeated && taken < Table.MaxPlayers);
        }
    }

    void ShowStrip()
    {
        // Places past the last game, and those of a code without a mark of its own, are left as they stood.
        var marks = Table.Strip.Take(strip.Children.Count).ToArray();
        // Take has cut the marks to the places drawn, so the index stays within the strip however
        // long the history is.
        for (var i = 0; i < marks.Length; i++)
        {
            if (Profile.StripMark(marks[i]) is { } source)
                (strip.Children[i].Visible, ((Image)strip.Children[i]).Source) = (true, source);
        }
    }

    void ShowChoices()
    {
        sameGame.Show(Table.IsSeated, Table.WillSameGame);
        standUp.Show(Table.IsSeated, Table.WillStandUp);
        // The wish to leave for the lobby has no switch of its own; the back button turns gold for
        // it.
        back.Kind = Table.WillLobby ? ButtonKind.Gold : ButtonKind.Outline;
    }

    /// <summary>Tells what the table waits for: a Bandar, more players, or nothing.</summary>
    void ShowTipFont()
    {
        // A seat without chips does not count as a waiting player, though by its mark it may still
        // count as a possible Bandar.
        var holding = Table.Chairs.Where(chair => chair.IsTaken && chair.Chips > 0).ToList();
        var canBank = Profile.MarksBandarSeats
            ? Table.Chairs.Any(chair => chair.IsTaken && chair.IsMarkedBandar)
            : holding.Any(chair => chair.Chips >= Table.BandarBuyIn);
        // Noted before the phase is looked at, so that it also holds when the call comes in the
        // middle of a game.
        if (holding.Count > 1 && canBank)
            Table.NoteGameCanStart();
        if (Table.IsBetting || Table.Phase > (int)enGameState.enGameState_bet)
            return;
        // With a buy-in of 1,000 and chips deciding, seats of 500 and 300 wait for a Bandar, a
        // lone seat of 1,200 waits for players, and 1,200 beside 300 waits for nothing.
        ShowTip(holding.Count switch
        {
            0 => null,
            1 => canBank ? "players" : "bandar",
            _ => canBank ? null : "bandar",
        });
    }

    void ShowTip(string? name)
    {
        // Null only hides the tip; its picture and words stay until the next name replaces them.
        tip.Visible = name is not null;
        if (name is null)
            return;
        tip.Source = $"BandarDaDu/tip_{name}";
        tipText.Text = name switch
        {
            "bandar" => KEY_GAME8BDDADU_WAIT_BANDAR,
            "players" => KEY_GAME8BDDADU_WAIT_PLAYERS,
            _ => KEY_GAME8BDDADU_STAKES_CLOSED,
        };
    }

    void RestorePhase()
    {
        // The branches are tried in order: a staged deal must be caught first, or its send-card
        // phase would fall to the branch for tiles and dice further down.
        var phase = Table.Phase;
        // From the stakes on, every seat in the game but the Bandar's shows its stake, nothing included.
        if (phase >= (int)enGameState.enGameState_bet && phase <= Profile.ResultPhase)
        {
            foreach (var chair in Table.Chairs.Where(chair => chair is { IsTaken: true, IsPlaying: true } && chair.Chair != Table.Bandar))
                seats[chair.Chair].MarkStake();
        }

        // Whole seconds, rounded down: 6,900 ms resumes as 6, still early enough for the player to
        // squeeze.
        if (Profile.DealsInStages && phase == (int)Protocol.SAKONGProto.enGameState.enGameState_sendCard)
            revealing = this.Run(CardsResumed(Table.PhaseElapsedMs / 1000));
        else if (phase == (int)enGameState.enGameState_bet)
        {
            // A stake already placed is not asked for again, and the Bandar places none.
            if (Table.Own is { Stake: 0 } own && own.Chair != Table.Bandar)
                OpenStakes();
        }
        else if (phase == (int)enGameState.enGameState_waitDealing)
        {
            // Dice wait for their values as they do once the phase of the dice has begun.
            if (Profile.Hands.IsThrown)
                RestoreDice();
            else
                DealBacks();
        }
        else if (phase == (int)enGameState.enGameState_dealing || phase == (int)Protocol.SAKONGProto.enGameState.enGameState_sendCard && !Table.IsResult)
        {
            if (Profile.Hands.IsThrown)
            {
                RestoreDice();
                return;
            }

            foreach (var chair in Table.Chairs.Where(chair => chair.Hand.Length > 0))
            {
                var seat = seats[chair.Chair];
                seat.Hand.ShowBacks();
                // A hand already shown lies open. The player's own is revealed only within the
                // profile's limit, where null means any time; past it, the hand stays face down
                // until a later message turns it.
                if (chair.IsShown)
                    TurnHand(chair);
                else if (chair.Chair == Table.MyChair && Table.IsPlay && Table.PhaseElapsedMs <= (Profile.RevealsWithinMs ?? int.MaxValue))
                    BeginReveal(chair.Hand);
            }
        }
        else if (Table.IsResult)
        {
            // With delayed wins, only the entries that won are settled again here, and they show
            // at once because the result is not live.
            ShowResult([.. Table.InGame(Table.LastResult).Where(entry => !Profile.DelaysWins || entry.winJetton >= 1)], isLive: false);
        }

        ShowTotalStake();
    }

    // Dice that have stopped lie still; the others go on rolling. The big dice wait for the next dice phase: a table taken up
    // mid-way shows none, so nothing is thrown or stopped from it.
    void RestoreDice()
    {
        showsOwnClock = Table.Own is { IsPlaying: true } && ShowsBig;
        foreach (var chair in Table.Chairs.Where(chair => chair.IsPlaying))
        {
            seats[chair.Chair].Expect(chair.Hand);
            if (chair.Hand.Length > 0)
                seats[chair.Chair].Hand.ShowFaces(chair.Hand);
            else
                seats[chair.Chair].Hand.ShowBacks();
        }

        // The dealing branch of RestorePhase returns straight after this method, before its own
        // call for the total.
        ShowTotalStake();
    }

    /// <summary>
    /// Clears what is drawn, not the model's chairs. The callers here follow it with ShowSeats,
    /// which draws the seats from the model again.
    /// </summary>
    void ClearDisplay()
    {
        (winBanner.Visible, totalStake.Visible) = (false, false);
        reveal.Close();
        foreach (var seat in seats)
            seat.Clear();
    }

    void ProcessGameStart()
    {
        // Stopped before anything is drawn, or the last game's clearing or reveal could still run
        // and wipe the new one.
        StopTasks();
        ClearDisplay();
        // Where the time to stake outlasts the stakes, its clocks stay as they stood until the first dice come.
        stakesClockStays = Profile.StakesClockOutlastsStakes;
        ShowGameNumber();
        SoundManager.PlaySound(Profile.Sounds.Start);
        ShowStrip();
        ShowSeats(counts: true);
        MoveSeal();
        ShowTip(null);
        if (Table.Bandar == BandarModel.NoChair)
        {
            ShowTipFont();
            return;
        }

        // Nobody is asked who repeats the last stake, sits this game out, has no chair or is the
        // Bandar.
        if (Table.WillSameGame || !Table.IsPlay || Table.Own is not { } own || own.Chair == Table.Bandar)
            return;

        stakesOpening = this.After(StakesDelay, () =>
        {
            // The stakes may have closed during the delay, so the phase is checked again.
            if (Table.IsBetting)
                OpenStakes();
        });
    }

    // Where the server places the stakes, the player is never asked for one.
    void OpenStakes()
    {
        if (Table.Own is not { } own || Profile.HasSetStakes)
            return;

        // The time left is passed as a function, so the page can read the running countdown
        // instead of a number fixed at opening; a stopped countdown reads 0.
        UGUITools.Push(BandarPages.Stakes(Profile), () => new BandarStakesPage(Profile))
            .OpenStakes(Table.MinGold, Table.MaxGold, own.Chips, () => Table.Stakes.IsRunning ? Table.Stakes.Seconds : 0);
    }

    void ProcessShowOtherBet(betSure? own)
    {
        UGUITools.Pop(BandarPages.Stakes(Profile));
        if (Table.Bandar != BandarModel.NoChair)
            ShowTip("closed");
        ShowSeats(counts: true);
        DealBacks();
        ShowBalance();
        ShowTotalStake();
        // Asks for more chips when those left beside the stake would not cover the smallest stake.
        // With 1,500 chips, a stake of 1,000 and a minimum of 600, 500 remain and the page opens.
        // It is given the balance beyond the table, the whole less the 1,500.
        if (own is { bet: >= 1 } && own.totalJetton - own.bet < Table.MinGold)
        {
            UGUITools.Push(BandarPages.Tip(Profile), () => new BandarTip(Profile))
                .OpenTakeCoinPage(own.allPacketJetton - own.totalJetton, Table.MinGold, Table.BandarBuyIn, Table.RoomId, Table.MyChair);
        }
    }

    void ProcessCompCardsRes(CmpPlayer[] entries)
    {
        // Stopped before the close, so that no later step of the reveal acts on the hands being
        // settled.
        revealing?.Stop();
        reveal.Close();
        // Judged by the first entry alone: if it has no cards the player is told, and the result
        // is shown all the same.
        if (Table.LastResult.AllPlayerCmpRes.FirstOrDefault() is { holeCards.Length: 0 })
            Tell(KEY_GAME8BDDADU_NETPROBLEM);
        ShowResult(entries, isLive: true);
    }

    void ShowResult(CmpPlayer[] entries, bool isLive)
    {
        foreach (var chair in Table.Chairs.Where(chair => chair.Hand.Length > 0))
        {
            var seat = seats[chair.Chair];
            seat.Expect(chair.Hand);
            // Dice that still roll come to rest at once; tiles and cards turn.
            if (chair.Chair == Table.MyChair || !isLive || Profile.Hands.IsThrown)
                seat.Hand.ShowFaces(chair.Hand);
            else if (!seat.Hand.IsTurned)
                seat.Hand.Turn(chair.Hand);
        }

        // Filled only in a live result under DelaysWins. Of +500 and -500, the loss settles at
        // once and the win a second later; a result of 0 goes with the losses.
        var delayed = new List<CmpPlayer>();
        foreach (var entry in entries.Where(entry => entry.playerid.Length > 0))
        {
            // The player's own live win gets the banner in place of the seat's win sign.
            var isOwnWin = BandarModel.IsOwn(entry.playerid) && entry.winJetton >= 1;
            var seat = seats[entry.CharId];
            if (Profile.DelaysWins && isLive && entry.winJetton >= 1)
            {
                if (!isOwnWin)
                    seat.ShowWinSign();
                delayed.Add(entry);
            }
            else
            {
                // A result shown again by a rebuild is the settlement alone, without the win signs of the moment.
                seat.ShowResult(entry, showsWinSign: isLive && !isOwnWin);
            }

            if (isOwnWin && isLive)
                ShowBigWin(entry.winJetton);
        }

        if (delayed.Count > 0)
            winsShowing = this.After(1, () => delayed.ForEach(entry => seats[entry.CharId].ShowResult(entry, showsWinSign: false)));
        ShowBalance();
        clearing = this.After(isLive ? Profile.ResultSeconds : ClearSeconds, () =>
        {
            // The turn of the hands ended the slams of this game only.
            Table.AcceptsSlams = true;
            ClearDisplay();
            ShowSeats(counts: false);
            ShowTipFont();
        });
    }

    void ShowTotalStake()
    {
        totalStake.Visible = Profile.ShowsTotalStake && Table.TotalStake > 0;
        totalStakeText.Text = Phrase.Of(() =>
            $"{LocManager.GetText(AduQ.enLanguage_BanderADuQ.KEY_GAME10BDADuQ_TOTAL_STAKE)}  {MoneyConvert.GetThousandsSeparator(Table.TotalStake)}");
    }

    // The hands that nobody slammed turn a moment after the time to look, and then nobody may slam.
    void TurnOthers()
    {
        // Set ahead of the check below, so slams end for a watcher's table too, although its hands
        // are not turned here.
        Table.AcceptsSlams = false;
        if (!Table.IsPlay)
            return;
        foreach (var chair in Table.Chairs.Where(chair => chair.Chair != Table.MyChair && chair.Hand.Length > 0 && !seats[chair.Chair].Hand.IsTurned))
            TurnHand(chair);
    }

    void ShowBigWin(long amount)
    {
        SoundManager.PlaySound(Profile.Sounds.Win);
        winAmount.Text = "+" + MoneyConvert.GetThousandsSeparator(amount);
        winBanner.Visible = true;
        winBanner.Scaled(0.4f).ScaleTo(1, Motion.Calm).Eased(Ease.OutBack);
    }

    // The seal goes to the Bandar's seat at once: it stands nowhere else.
    void MoveSeal()
    {
        // Dropped everywhere first, so that two seats never hold it; with no Bandar, At gives null
        // and nobody takes it.
        foreach (var seat in seats)
            seat.DropSeal();
        if (Table.At(Table.Bandar) is not null)
            seats[Table.Bandar].TakeSeal();
    }

    void ShowChoice(command choice, bool isOn)
    {
        // Redrawn for on and off alike, while words follow only when leaving or standing up is
        // switched on.
        ShowChoices();
        if (choice == command.SUBS_WILL_LOBBY && isOn)
            Tell(KEY_GAME8BDDADU_BTHTIPS_LOBBY);
        else if (choice == command.SUBS_WILL_STAND_UP && isOn)
            Tell(KEY_GAME8BDDADU_BTHTIPS_STANDUP);
    }
}
