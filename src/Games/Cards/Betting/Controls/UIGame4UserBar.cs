/*
 * Draws the choices held in the model's PreSelection, which is the only place where the chosen one
 * is kept. A click toggles the choice there and redraws; the model's Changed event redraws too,
 * and opens or closes the bar.
 */
using Lantern.Games.Cards.Betting.Model;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enPreSelection;

namespace Lantern.Games.Cards.Betting.Controls;

/// <summary>The pre-selection bar: while others act, it offers what the player may do when the turn comes.</summary>
public sealed class UIGame4UserBar : SlidingBar
{
    readonly BettingModel table;
    readonly Dictionary<enPreSelection, ChoiceButton> slots = [];

    public UIGame4UserBar(BettingModel table)
    {
        (this.table, Name) = (table, "UserBar");
        var texts = table.Profile.Texts;
        AddSlot(enFold, "FoldButton", texts.Fold);
        AddSlot(enCheckAndFold, "CheckFoldButton", texts.CheckOrFold);
        AddSlot(enCheck, "CheckButton", texts.Check);
        AddSlot(enCall, "CallButton", texts.Call);
        AddSlot(enCallAny, "CallAnyButton", texts.CallAny);
        AddSlot(enAllIn, "AllInButton", texts.AllIn);
        table.Restored += _ => CloseImmediately();
        table.Changed += Show;
    }

    void AddSlot(enPreSelection choice, string name, Phrase text) =>
        Add(slots[choice] = new ChoiceButton(text, () => Choose(choice)) { Name = name, Sound = table.Profile.Sounds.Buttons.Click });

    void Choose(enPreSelection choice)
    {
        slots[choice].Ripple();
        table.PreSelection.Toggle(choice);
        // Called directly so that the ticks follow the click without waiting for the model's next
        // Changed.
        Show();
    }

    void Show()
    {
        // This turns false as soon as the player's own turn starts, which clears the place for the
        // turn bar.
        if (!table.OffersPreSelection)
        {
            Close();
            return;
        }

        // Runs for an open bar as well, because the offered choices can change with each bet that
        // others make.
        foreach (var (choice, slot) in slots)
            (slot.Visible, slot.mIsSelected) = (table.PreSelection.Offered.Contains(choice), choice == table.PreSelection.mPreSelectIndex);
        if (!IsOpen)
            SlideIn();
    }
}
