/*
 * Leads into and out of the free games on two events of the session: each sequence waits, stops
 * the lines, plays its show to the end, and only then tells the machine to begin or end the free
 * games.
 */
using Lantern.Rules.Drevossa;
using static Lantern.Games.Slots.Drevossa.enSound_Drevossa;

namespace Lantern.Games.Slots.Drevossa;

// The shows that lead into and out of the free games.
public sealed partial class UIGame22Root
{
    const float _TEXT_JUMP_TIME_WAIT_ = 0.5f;

    void WireFreeGames()
    {
        Machine.FreeGamesTriggered += () => Play(IEFreeGameTrigger());
        Machine.FreeSpinsEnded += () => Play(IEFreeGameWin());

        // The win that leads in joins the balance unseen, with the chime of a change of credit.
        Machine.Paid += () => SoundManager.PlaySound(DREVOSSA_REDIT_ADD);
    }

    IEnumerable<Wait> IEFreeGameTrigger()
    {
        yield return Wait.Seconds(_TEXT_JUMP_TIME_WAIT_);
        SoundManager.PlaySound(DREVOSSA_FREEGAME);
        cabinet.Lines.Stop();
        var trigger = spin.Trigger;
        // Without a trigger the list is empty and so is the symbol, so no cell moves, but the
        // dialog still comes up.
        var cells = trigger?.Cells() ?? [];
        foreach (var cell in cells)
            cabinet.Reels.Hide(cell);
        foreach (var wait in animations.PlayFreeTrigger(trigger?.symbol ?? "", cells, Machine.FreeSpinsWon))
            yield return wait;

        cabinet.Stop();
        // The win that led in is banked first, before the machine is told to begin the free games.
        Machine.BankWin();
        Machine.BeginFreeGames();
    }

    IEnumerable<Wait> IEFreeGameWin()
    {
        yield return Wait.Seconds(_TEXT_JUMP_TIME_WAIT_);
        cabinet.Lines.Stop();
        SoundManager.PlaySound(DREVOSSA_WIN_FREE);
        foreach (var wait in animations.PlayFreeWin(Machine.CreditsOf(Machine.FreeGameTotalWin)))
            yield return wait;

        Machine.EndFreeGames();
        status.Text = enLanguage_Drevossa.KEY_GAME22_TEXT_WHIRL_FREE_OVER;
    }
}
