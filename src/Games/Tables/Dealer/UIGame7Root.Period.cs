/*
 * Turns the model's events into what is seen and heard. FollowModel subscribes once, at the end of
 * the constructor; from then on ShowPhase resets the widgets at a change of phase, ShowConfirmed
 * answers an accepted bet, and ShowResult presents the outcome and the player's win. The handlers
 * read the phase, limits and bets from Table, so the model must be up to date before it raises an
 * event.
 */
namespace Lantern.Games.Tables.Dealer;

// What the table shows and plays as a period goes by.
public sealed partial class UIGame7Root
{
    const float SecondsUntilPaid = 1;

    void FollowModel()
    {
        Table.Restored += () => bar.Rack.Init(Table.Limits.CurAllBlind);
        Table.PhaseEntered += ShowPhase;
        Table.PeriodStarted += () => Announce("bets", KEY_GAME7_BANNER_PLACE_BETS, ROULETTE_PLACEYOURBETS);
        Table.VideoNamed += video.OnPathPrepared;
        Table.ResultCame += ShowResult;
        Table.ResultDelayed += () => prompt.Show(KEY_GAME7_RESULT_LATER);
        Table.Bets.Refused += prompt.Show;
        Table.Bets.ChipsAdded += () => SoundManager.PlaySound(profile.Sounds.AddChip);
        Table.Bets.Confirmed += ShowConfirmed;
        // Both calls are needed: the sums in the status line and the enabled buttons each depend
        // on the bets, and neither widget is told by the book itself.
        Table.Bets.Changed += () =>
        {
            status.Show(Table, isTween: true);
            bar.ShowActions(Table.IsBetting);
        };
        countdown.RanOut += () => Announce("closed", KEY_GAME7_BANNER_NO_MORE_BETS, ROULETTE_NOMOREBET);
        Board.Pressed += (area, point) => floatingBox.Show(point, Table.Limits.Of(area.BetType), Table.Limits.OddsOf(area.BetType));
        Board.Released += floatingBox.Close;

        // The account's balance, answered or pushed by the server, holds what the bank or another game has paid meanwhile.
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS, () => Table.Bets.TakeBalance(LoginManager.GetInstance().mAccountBaseInfo.coin));
    }

    void ShowPhase(int seconds, bool isTween)
    {
        // Wider than Table.IsBetting: before the start the bar is already out and the board flat,
        // while the buttons go by IsBetting.
        var isOpen = Table.Phase is enGameState_noStart or enGameState_bet;
        floatingBox.Close();
        resultPanel.Hide();
        status.Show(Table, isTween: false);
        countdown.Show(Table.Phase, seconds);
        // The dealing phase sets board and bar without a transition; before the start only the bar
        // skips it, and the board may still move gradually.
        Board.TableTo3D(!isOpen, isTween && Table.Phase != enGameState_dealing);
        bar.ShowActions(Table.IsBetting);
        bar.Slide(isOpen, isTween && Table.Phase is not (enGameState_noStart or enGameState_dealing));
        if (Table.Phase == enGameState_dealing)
            Announce("dealing", KEY_GAME7_BANNER_DEALING, ROULETTE_STARTDEALING);
    }

    void ShowConfirmed()
    {
        SoundManager.PlaySound(ROULETTE_BETCONFIRM);
        if (profile.AnnouncesConfirm)
            prompt.ShowBanner("confirmed", KEY_GAME7_BANNER_CONFIRMED);
    }

    void ShowResult(SC_SUBS_GAME_RESULET result)
    {
        // A result that the layout does not accept becomes null, so the panel and the countdown
        // get no outcome and the dealer makes no call.
        var ball = Table.Layout.IsResult(result.ball) ? result.ball : null;
        var hadBets = result.nowPlayer.confirmBet > 0;
        // Null stands for a player without confirmed bets, which differs from a win or loss of 0.
        resultPanel.Show(ball, hadBets ? result.nowPlayer.winLose : null);
        countdown.ShowOutcome(ball);
        status.Show(Table, isTween: hadBets, SecondsUntilPaid);
        Board.SetHightLight(result.ball);
        if (ball is not null && profile.CallOf(ball) is { } call)
            SoundManager.PlaySound(call);
        // Without a bet of the player's or a winning bet, neither the win sound nor the flying
        // chip follows.
        if (!hadBets || result.winBet.Length == 0)
            return;

        // One winning long shot is enough for the lucky sound, whatever else has won.
        var isLucky = result.winBet.Any(bet => Table.Limits.IsLongShot(bet.betType));
        SoundManager.PlaySound(isLucky ? profile.Sounds.LuckyWin : profile.Sounds.Win);
        if (Board.WinningSpot(result) is { } spot)
            resultPanel.Fly(spot, status.Player);
    }

    void Announce(string banner, Enum words, Enum sound)
    {
        prompt.ShowBanner(banner, words);
        SoundManager.PlaySound(sound);
    }
}
