/*
 * Applies the server's answers to the bet book. Hear picks the case by record type and by whether
 * the answer is the player's own, lets a Process method or TryReplace rewrite the areas and sums,
 * and raises Changed at the end. Cases that return instead of breaking leave the player's own bets
 * untouched and skip Changed. Undo, repeat and double carry a whole list of unconfirmed bets,
 * which replaces the old one.
 */
using static Lantern.Games.Tables.Model.DealerModel;

namespace Lantern.Games.Tables.Model;

// How the server's answers change the bets. Of other players only the confirms count.
public sealed partial class BetBook
{
    public void Hear(object answer)
    {
        switch (answer)
        {
            case SC_SUBS_SEND_BET echo when IsOwn(echo.playerid):
                ProcessBet(echo);
                break;
            case SC_SUBS_SEND_BET_CONFIRM confirm when IsOwn(confirm.playerid):
                ProcessConfirmBet(confirm.betConfirm);
                break;
            // Has to stay below the guarded case, or it would take the player's own confirms as
            // well.
            case SC_SUBS_SEND_BET_CONFIRM others:
                SaveTotals(others.betConfirm);
                return;
            case SC_SUBS_SEND_BET_UNDO undo when IsOwn(undo.playerid):
                ProcessUndoBet(undo.newBetLists);
                break;
            case SC_SUBS_SEND_BET_CLEAR clear when IsOwn(clear.playerid):
                ProcessClearBet();
                break;
            case SC_SUBS_SEND_SAME_GAME same when IsOwn(same.playerid):
                if (TryReplace(same.newBetLists, same.errorMsg, texts.NothingToRepeat))
                    ChipsAdded?.Invoke();
                break;
            case SC_SUBS_SEND_BET_2X doubled when IsOwn(doubled.playerid):
                TryReplace(doubled.newBetLists, doubled.errorMsg, texts.NothingToDouble);
                ChipsAdded?.Invoke();
                break;
            case SC_SUBS_BET_ERROR { errorMsg.Length: > 0 } error:
                Refused?.Invoke(error.errorMsg);
                return;
            default:
                return;
        }

        Changed?.Invoke();
    }

    void ProcessBet(SC_SUBS_SEND_BET echo)
    {
        SaveBetDicFormOneBet(isUnConfirm: true, echo.bet);
        CurTotalJotten = jetton = echo.totalJetton;
        ChipsAdded?.Invoke();
        // Checked after the bet is recorded, since recording sets the index; the bet stays on the
        // board although the tip appears.
        if (CurErrorOddsIndex != NoError)
            ShowTipsOutOfRange(CurErrorOddsIndex);
    }

    void ProcessConfirmBet(oneBet[] bets)
    {
        // The open amounts go first, or the same chips would count twice towards the area's limits
        // when recorded as confirmed.
        ClearUnConfirmBet();
        foreach (var bet in bets)
        {
            SaveBetDicFormOneBet(isUnConfirm: false, bet);
            // Confirming is what takes the chips out of hand: from 1000, bets of 100 and 50 leave
            // 900 and then 850.
            CurTotalJotten = jetton -= bet.betCount;
        }

        SaveTotals(bets);
        Confirmed?.Invoke();
    }

    void ProcessUndoBet(oneBet[] left)
    {
        if (unconfirmed.Count == 0)
        {
            Refused?.Invoke(texts.NothingToUndo);
            return;
        }

        ClearUnConfirmBet();
        SaveUnconfirmed(left);
        ChipsAdded?.Invoke();
        // Recording keeps only the last bet's verdict, so the remaining areas are gone through
        // again and the first one outside its limits gets a tip.
        CheckUnconfirmed(times: 1);
    }

    void ProcessClearBet()
    {
        if (unconfirmed.Count == 0)
            Refused?.Invoke(texts.NothingToClear);
        else
            ClearUnConfirmBet();
    }

    bool TryReplace(oneBet[] bets, string errorMsg, Enum whenEmpty)
    {
        // The server's own message takes precedence over the text for an empty list. Either way
        // the bets on the board stay as they were.
        if (errorMsg.Length > 0 || bets.Length == 0)
        {
            Refused?.Invoke(errorMsg.Length > 0 ? errorMsg : (Phrase)whenEmpty);
            return false;
        }

        // Clearing first makes the list replace the bets: with 100 open, an answer of 200 gives
        // 200, not 300.
        ClearUnConfirmBet();
        SaveUnconfirmed(bets);
        return true;
    }
}
