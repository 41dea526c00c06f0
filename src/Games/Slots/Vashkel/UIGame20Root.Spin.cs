/*
 * Carries a spin from the machine's events to its end on the screen. The session's events start,
 * hold or skip the reels, and the reels' Settled event plays ShowWin. Both ways out of the show,
 * played through or skipped, go through EndOfWin, which tells the machine that the spin is over.
 */
using Lantern.Games.Slots.Vashkel.Model;
using Lantern.Protocol.VashkelDeluxeProto;

namespace Lantern.Games.Slots.Vashkel;

// A spin on the screen: the reels and their holds, then the show of its win.
public sealed partial class UIGame20Root
{
    const float HalfSecond = 0.5f;
    const float BoxSeconds = 2;

    ShownSpin spin = new([], 0, 0);
    /// <summary>
    /// The list last put on the pay table. Show compares it by reference, so only another list
    /// object redraws the odds.
    /// </summary>
    IReadOnlyList<GameOddsUnit> shownOdds = [];

    void WireSpins()
    {
        Machine.SpinBegan += StartWhirl;
        Machine.HoldAnswered += held => cabinet.Reels.SkipScrollingToEnd(held);
        Machine.QuickStopped += () => cabinet.Reels.SkipScrollingToEnd([0, 1, 2]);
        Machine.WinSkipped += SkipSettlement;
        cabinet.Reels.Settled += () => Play(ShowWin());
    }

    void StartWhirl(ShownSpin next)
    {
        spin = next;
        if (spin.ClearsSummary)
            summary.SetSpecialText("");
        cabinet.Reels.StartWhirl(spin);
    }

    IEnumerable<Wait> ShowWin()
    {
        Machine.WhirlStatus = EnWhirlStatus.Settlement;
        if (spin.WinType <= 0)
        {
            EndOfWin();
            yield break;
        }

        // The summary waits for the reels, so that it never tells the result before they show it.
        summary.SetSpecialText(spin.Summary);
        yield return Wait.Seconds(HalfSecond);
        if (spin.WinType == profile.Pays.BigWin)
        {
            effects.PlayYanhuaPS();
            SoundManager.PlaySound(profile.BigWinSound);
        }
        else
        {
            SoundManager.PlaySound(profile.WinSound);
        }

        // WinBoxDelay counts from the settlement and half a second has passed: slot 19 waits 0.5 -
        // 0.5 = 0 more, slot 20 waits 1 - 0.5 = 0.5.
        yield return Wait.Seconds(profile.WinBoxDelay - HalfSecond);
        cabinet.WinBox.Open(Machine.CreditsOf(spin.Win));
        payTable.PlayCubeFire(spin.WinType);
        foreach (var wait in cabinet.BlinkPayRow())
            yield return wait;

        // The machine is told before the box's two seconds, so its spin ends while the win still
        // shows.
        EndOfWin();
        yield return Wait.Seconds(BoxSeconds);
        cabinet.WinBox.Close();
        payTable.StopMarks();
        effects.StopYanhuaPS();
    }

    void EndOfWin()
    {
        SoundManager.StopSound(profile.ReelStart);
        SoundManager.StopSound(profile.ReelStop);
        Machine.DoThingsEndOfWhirlAndWin();
    }

    void SkipSettlement()
    {
        StopAniAtRoot();
        EndOfWin();
    }
}
