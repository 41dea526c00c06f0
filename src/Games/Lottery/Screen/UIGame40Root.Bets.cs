/*
 * Carries a bet from key press to answer. Keys go to the current panel, ConfirmBet asks that panel
 * for its bets, and SendBet sends them under the network page. ProvessSendBet then either reports
 * the refusal or clears the panel and opens the details. In the two-layout screen isCompleting
 * holds off taps and further tickets while the drum turns.
 */
using Lantern.Games.Lottery.Pages;
using static Lantern.Protocol.LotteryProto.command;

namespace Lantern.Games.Lottery.Screen;

// The keypad's keys, the ticket that goes out, and the answers that come back.
public sealed partial class UIGame40Root
{
    /// <summary>
    /// The key is a digit from 0 to 9, or -1 for delete.
    /// </summary>
    void CurClickNum(int key)
    {
        LotteryScreen.KeyClick();
        CurrentPanel?.ReciveKey(key);
    }

    void LucklyNum()
    {
        LotteryScreen.KeyClick();
        if (CurrentPanel is not { TakesDigit: true } panel)
            return;
        // The mask goes up before the flip, so that a tap anywhere reaches OnClickMask and ends
        // it.
        imageMask.Visible = true;
        panel.ReciveLucklyNum(Stage.Random.Next(10));
    }

    // While a ticket that was taken is being written, a tap changes nothing.
    void OnClickMask()
    {
        if (isCompleting)
            return;
        imageMask.Visible = false;
        CurrentPanel?.StopLucklyAnima();
    }

    void ConfirmBet()
    {
        LotteryScreen.KeyClick();
        // The flip is ended before the panel is asked for its bets. A null answer stops here
        // without a message from this method, while an empty list goes on to the checks below.
        CurrentPanel?.StopLucklyAnima();
        imageMask.Visible = isCompleting;
        if (isCompleting || CurrentPanel?.SendBitJudgeCorrect(gameStatus.countryType) is not { } bets)
            return;

        // QUICK BET and the slips go at once, an empty slip too.
        if (CurrentPanel?.AsksFirst == false)
        {
            SendBet(bets);
            return;
        }

        if (bets.Count == 0)
        {
            LotteryScreen.ShowBox(enMessageBoxType.enMessageBoxType_OK_NO_CLOSE, "Title", CurrentPanel!.EmptyText);
            return;
        }

        var question = LocManager.GetText(enLanguage_Lottery.KEY_SENDBETTITLE_).Replace("{CM}", ",", StringComparison.Ordinal);
        LotteryScreen.ShowBox(enMessageBoxType.enMessageBoxType_OK_CACNEL, "Confirm", question, () => SendBet(bets));
    }

    static void SendBet(List<oneBet> bets)
    {
        UGUITools.Pop(UGUITools.S_MESSAGEBOX);
        LotteryScreen.PlayBorrowed(enSound_BanderADuQ.BANDERADuQ_UICLICK);
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        NetworkManager.SendGameMessageReq(LotteryModule.GameId, SUBS_BET, new CS_SUBS_SEND_BET { betLists = [.. bets] });
    }

    void ProvessSendBet(SC_SUBS_SEND_BET answer)
    {
        // Another player's answer is dropped before it can close this player's network page.
        if (answer.playerid != LoginManager.GetInstance().mAccountBaseInfo.id)
            return;

        // The single layout leaves the network page to close by itself, and opens the details at once, over the rows as they are.
        if (!isSingleLayout)
            UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        // A refused ticket leaves the panel's bets as they are.
        if (!answer.isOk)
        {
            if (answer.error.Length > 0)
                GameManager.ShowMessageTips(answer.error);
            return;
        }

        if (isSingleLayout)
        {
            CurrentPanel?.ClearTaken();
            UILotteryDetailsPage.Open(answer);
            return;
        }

        // Set ahead of the mask and the wait: until it falls, neither a tap, a flip that ends nor
        // a second confirm can lower the mask.
        isCompleting = true;
        imageMask.Visible = true;
        keys.DownKeysData();
        rotary.Spin();
        ShowBalance(answer.totalJetton);
        this.After(CompletionSeconds, () =>
        {
            isCompleting = false;
            imageMask.Visible = false;
            rotary.Stop();
            CurrentPanel?.ClearTaken();
            UILotteryDetailsPage.Open(answer);
        });
    }

    void SendRefreshEvent()
    {
        LotteryScreen.Click();
        // OnGameMessage closes this page when the balance arrives.
        UGUITools.Push(UGUITools.S_WAITPAGE);
        NetworkManager.SendGameMessageReq(LotteryModule.GameId, SUBS_REFRESH_BALANCE, new SC_SUBS_REFRESH_BALANCE());
    }

    void ProvessLeaveCountry(SC_SUBS_ROOM_BACKLOBBY answer)
    {
        UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        // The network page is closed even when the leave is refused.
        if (!answer.result || answer.levelPlayerId != LoginManager.GetInstance().mAccountBaseInfo.id)
            return;
        if (!isSingleLayout)
            LotteryScreen.PlayBorrowed(enSound_SevenPoker.SevenPoker_GAME_OUT);
        // A reason of "0" is passed on as empty text.
        LobbyManager.BackToLobby(answer.jetton, answer.reason == "0" ? "" : answer.reason);
    }
}
