/*
 * Runs the player's own turn from notice to answer. Follow reacts to a change of the model's turn,
 * Open shows the permitted actions and slides the bar in, and HandleTurnTapEvent slides it out
 * before the answer goes. A pre-selection takes the same path as a press, once the slide-in has
 * ended. Bet and raise lead to a confirm page instead of answering directly.
 */
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Betting.Controls;

/// <summary>The turn bar: on the player's turn it offers what the notice allows, and presses a pre-selection once it is up.</summary>
public sealed class UIGame4TurnBar : SlidingBar
{
    const float PressedSlideSeconds = 0.2f;

    readonly BettingModel table;
    readonly Dictionary<enTPBetState, UIGame4TurnBarItem> slots = [];
    Turn? turn;

    public UIGame4TurnBar(BettingModel table)
    {
        (this.table, Name) = (table, "TurnBar");
        var texts = table.Profile.Texts;
        AddSlot(enTPBetState_FOLD, "FoldButton", ButtonKind.Plain, texts.Fold);
        AddSlot(enTPBetState_CHECK, "CheckButton", ButtonKind.Jade, texts.Check);
        AddSlot(enTPBetState_CALL, "CallButton", ButtonKind.Jade, texts.Call);
        AddSlot(enTPBetState_ALLIN, "AllInButton", ButtonKind.Ruby, texts.AllIn);
        AddSlot(enTPBetState_BET, "BetButton", ButtonKind.Gold, texts.Bet);
        AddSlot(enTPBetState_RAISE, "RaiseButton", ButtonKind.Gold, texts.Raise);
        // The model raises Restored before Changed, so the bar drops at once and Follow can then
        // open it for the restored turn.
        table.Restored += _ => CloseImmediately();
        table.Changed += Follow;
    }

    void AddSlot(enTPBetState action, string name, ButtonKind kind, Phrase text) =>
        Add(slots[action] = new UIGame4TurnBarItem(kind, text, () => HandleTurnTapEvent(action)) { Name = name, Sound = null });

    void Follow()
    {
        // Changed also comes for chips, seats and pots; without this test each of those would open
        // or close the bar again.
        if (table.Turn == turn)
            return;

        turn = table.Turn;
        // A confirm page belongs to the turn it was opened for, so it goes when the turn changes
        // or ends.
        UGUITools.Pop(UIGame4ConfirmPage.S_GAMECONFIRMPAGE);
        if (turn is { IsOwn: true })
            Open(turn);
        else
            Close();
    }

    void Open(Turn own)
    {
        foreach (var (action, slot) in slots)
            slot.Visible = own.Offers(action);
        slots[enTPBetState_CALL].SetValue(own.Notice.callValue);
        slots[enTPBetState_ALLIN].SetValue(own.Notice.iAllInVal);
        SlideIn().Then(() =>
        {
            if (table.PreSelection.Take(own.Notice) is { } action)
                HandleTurnTapEvent(action);
        });
    }

    void HandleTurnTapEvent(enTPBetState action)
    {
        if (!IsOpen || turn is not { } own)
            return;

        // A press while the bar is still on its way up overrules the pre-selection, which must not wait for a later turn.
        table.PreSelection.Clear();
        slots[action].Ripple();
        // The callback uses the captured turn, because the field may hold another by the time the
        // slide ends. For the same reason a bet or raise first checks that its turn still awaits
        // an answer.
        SlideOut(PressedSlideSeconds).Then(() =>
        {
            if (action is not (enTPBetState_BET or enTPBetState_RAISE))
                own.Answer(action);
            else if (own.AwaitsAnswer)
                UIGame4ConfirmPage.OpenConfirmPage(table, own);
        });
    }
}
