/*
 * Carries one spin from the first turn of the reels to the end of its win show. SpinBegan stores
 * the spin and starts the reels, each landing updates the status, and once the reels rest
 * DoSomethingForWin2 plays the win and hands control back to the session. A quick stop shortens
 * the rolling, and a skip replaces the rest of the win show. The methods share the field spin, so
 * StartWhirl has to store it before anything else reads it.
 */
using Lantern.Games.Slots.Tembrill.Model;
using Lantern.Rules.Slots;
using Lantern.Rules.Tembrill;
using static Lantern.Games.Slots.Tembrill.enSound_Tembrill;
using static Lantern.Rules.Tembrill.TembrillSymbol;

namespace Lantern.Games.Slots.Tembrill;

// A spin on the screen: the reels, then the show of its win.
public sealed partial class UIGame18Root
{
    const float _MASSIVE_WIN_TOTAL_TIME_ = 8;
    const int _PAY_LINE_MAX_SHOW_ = 5;
    const int _cubeFlickerTimes = 3;
    const int FishFrames = 12;

    static readonly SKColor[] _SCROLL_LIGHT_COLOR_ =
    [
        new(255, 0, 255), new(255, 128, 255), new(255, 255, 0), new(255, 255, 128), new(0, 128, 255),
        new(0, 255, 255), new(0, 255, 0), new(0, 255, 128), new(255, 128, 128),
    ];

    /// <summary>
    /// Starts as an empty spin, so that reads before the first SpinBegan find no lists rather than
    /// null.
    /// </summary>
    ReefSpin spin = new([], []);

    void WireSpins()
    {
        Machine.SpinBegan += StartWhirl;
        Machine.QuickStopped += SkipScrollingToEnd;
        Machine.WinSkipped += SkipSettlement;
        cabinet.Reels.Landed += OnReelLanded;
        cabinet.Reels.Rested += () => Play(DoSomethingForWin2());
    }

    void StartWhirl(ReefSpin next)
    {
        spin = next;
        messages.SetWhrilingText(spin);
        if (spin.HasLists)
            summary.SetSpecialText(spin.Summary);
        // Makes the symbols that run past before the result; each fake reel is built with the
        // result's last row on that reel in hand.
        var filler = new FakeStrips(TembrillProfile.Tables, Stage.Random);
        cabinet.Reels.StartWhirl(
            spin.Grid, reel => filler.CreateFakeReel(reel, spin.IsFree, spin.Grid[reel, SlotGrid.Rows - 1]), spin.CatchUp);
        SoundManager.PlaySoundLoop(LocManager.GetSoundName(TEMBRILL_WHIRL_START));
        // The strip is given one less than the multiplier: a spin with Times 3 passes 2.
        if (spin.IsFree)
            multiplier.StartJump(spin.Times - 1);
    }

    void SkipScrollingToEnd()
    {
        SoundManager.StopSound(LocManager.GetSoundName(TEMBRILL_WHIRL_START));
        cabinet.Reels.SkipScrollingToEnd();

        // The strip's light goes straight to the spin's multiplier.
        if (spin.IsFree)
            multiplier.StopJump();
    }

    void OnReelLanded(int reel)
    {
        // One sound loops for all the reels, so the first reel's landing ends it, and the later
        // ones land without a sound from here.
        if (reel == 0)
        {
            SoundManager.StopSound(LocManager.GetSoundName(TEMBRILL_WHIRL_START));
            SoundManager.PlaySound(TEMBRILL_WHIRL_END);
        }

        Machine.WhirlStatus = EnWhirlStatus.ScrollEnd;
    }

    /// <summary>
    /// Runs for losing spins too: they skip ShowWays but still need the clean-up and the closing
    /// call. That call comes last, after the shows are down and the prompt is back.
    /// </summary>
    IEnumerable<Wait> DoSomethingForWin2()
    {
        Machine.WhirlStatus = EnWhirlStatus.Settlement;
        if (spin.Lists.Count > 0)
        {
            foreach (var wait in ShowWays())
                yield return wait;
        }

        cabinet.Stop();
        massiveWin.HideMassiveWinOrBigWin();
        multiplier.StopJump();
        messages.SetWhrilPromptText(Machine);
        Machine.DoThingsEndOfWhirlAndWin();
    }

    IEnumerable<Wait> ShowWays()
    {
        var hasFish = PlayWinningCells();
        // Seconds that a massive win's panel still needs, with each flashed way taken as one
        // second. Two lists of one way each flash 3 × 2 = 6 times, so 8 - 6 leaves a wait of 2
        // seconds. From eight flashes on nothing is left to wait for, and an ordinary win starts
        // at 0 and never waits.
        float budget = 0;
        if (spin.IsMassive(Machine.RoomType))
        {
            SoundManager.PlaySound(TEMBRILL_WIN_MASSIVE);
            massiveWin.PlayMassiveWin(spin.Credits);
            budget = _MASSIVE_WIN_TOTAL_TIME_;
        }
        else
        {
            SoundManager.PlaySound(hasFish ? TEMBRILL_WIN_FISH : TEMBRILL_WIN_LINE);
        }

        // Only the first five lists flash, though PlayWinningCells moves the cells of them all.
        // ToList works the ways out once, as the three rounds below go over them again.
        var shown = spin.Lists.Take(_PAY_LINE_MAX_SHOW_).Select(list => (list.winScore, Ways: list.GetFlickPstArray())).ToList();
        for (var round = 0; round < _cubeFlickerTimes; round++)
        {
            foreach (var (index, list) in shown.Index())
            {
                messages.SetWhrilWinText(spin, list.winScore);
                foreach (var way in list.Ways)
                {
                    foreach (var wait in cabinet.Ways.Flash(way, _SCROLL_LIGHT_COLOR_[index % _SCROLL_LIGHT_COLOR_.Length]))
                        yield return wait;
                    budget--;
                }
            }
        }

        if (budget > 0)
            yield return Wait.Seconds(budget);
    }

    /// <summary>Sets the winning fish, wilds and clams moving, and tells whether a fish or a wild is among them.</summary>
    bool PlayWinningCells()
    {
        // One cell can belong to several lists; Distinct keeps its animation from being started
        // twice.
        var cells = spin.Lists.SelectMany(list => list.Cells()).Distinct().ToList();
        var hasFish = false;
        foreach (var cell in cells.Where(cell => IsFishOrWind(spin.Grid[cell])).OrderBy(cell => cell.Index))
        {
            hasFish = true;
            PlayScrollAni(cell);
        }

        // Clams are gathered from the lists' symbols and need a run of the shortest paying length.
        // The count is taken before the window filter, so a clam outside the window helps to reach
        // the length but is not animated. Clams leave hasFish as it is.
        var clams = spin.Lists.SelectMany(list => list.symbolList).Where(entry => entry.Symbol == Scatter).Select(Ways.Place).ToList();
        if (clams.Count >= SymbolPays.ShortestRun)
        {
            foreach (var clam in clams.Where(cell => cell.IsInWindow).Distinct())
                PlayScrollAni(clam);
        }

        return hasFish;
    }

    /// <summary>A symbol moves in its cell, in a ring of its colour.</summary>
    void PlayScrollAni(Cell cell)
    {
        var symbol = spin.Grid[cell];
        if (TembrillProfile.Rings.TryGetValue(symbol, out var ring))
        {
            var skin = TembrillProfile.Skin;
            cabinet.Cells.Play(cell, skin.Frames($"symbol_{symbol}", FishFrames), FramesPerSecond(symbol), skin.Picture($"cell_{ring}"));
        }
    }

    /// <summary>A fish swims at 50 frames a second, the clam's screen flickers at 15 and the wild's words run at 30.</summary>
    static float FramesPerSecond(string symbol) => symbol switch
    {
        Scatter => 15,
        Wind => 30,
        _ => 50,
    };

    /// <summary>
    /// Takes the place of the ending in DoSomethingForWin2, with the same prompt and closing call.
    /// StopAniAtRoot comes first, and also drops sceneOverride and sets the scene by the session's
    /// own state.
    /// </summary>
    void SkipSettlement()
    {
        StopAniAtRoot();
        messages.SetWhrilPromptText(Machine);
        Machine.DoThingsEndOfWhirlAndWin();
    }
}
