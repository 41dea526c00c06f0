/*
 * Takes a spin from the first turn of the reels to the end of its win show. StartWhirl stores the
 * spin, which the other methods read, and sets the reels going; when they rest, ShowWin plays the
 * envelopes and then the lines. SkipScrollingToEnd shortens the first half and SkipSettlement the
 * second. Both ShowWin and SkipSettlement finish with DoThingsEndOfWhirlAndWin, which tells the
 * session that the spin is over.
 */
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Games.Slots.Ostrevan.Shows;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;
using static Lantern.Games.Slots.Ostrevan.enSound_Ostrevan;

namespace Lantern.Games.Slots.Ostrevan;

// A spin on the screen: the reels, then the show of its win.
public sealed partial class UIGame17Root
{
    const float EnvelopeSeconds = 0.5f;
    const float SecondsForALine = 1;

    /// <summary>
    /// Starts as an empty spin, so that it can be read before the first whirl without a null check.
    /// </summary>
    Spin spin = new([], []);

    (string Rolling, string Landing) ReelSounds => Machine.IsInFreeGames && profile.FreeReelSounds is var (rolling, landing)
        ? (LocManager.GetSoundName(rolling), LocManager.GetSoundName(landing))
        : (profile.Sound(OSTREVAN_WHIRL_START), profile.Sound(OSTREVAN_WHIRL_END));

    void WireSpins()
    {
        Machine.SpinBegan += StartWhirl;
        Machine.QuickStopped += SkipScrollingToEnd;
        Machine.WinSkipped += SkipSettlement;
        cabinet.Reels.Landed += OnReelLanded;
        cabinet.Reels.Rested += () => Play(ShowWin());
        cabinet.Lines.LineShown += place =>
        {
            // The place counts along ShownLines, because LinesWith hands the lines over in that
            // same order.
            if (spin.ShownLines[place] is var line && line.IsMultiplied())
                lotus.SetLianhuaValue(line.SelectMultiplier, 'x');
        };
    }

    void StartWhirl(Spin next)
    {
        // Stored first, as the steps below and the later handlers read the field.
        spin = next;
        lotus.Visible = false;
        lotus.SetLianhuaValue(spin.EnvelopeTimes, '+');
        summary.SetSpecialText("");
        var filler = new FakeStrips(profile.Tables, Stage.Random);
        cabinet.Reels.StartWhirl(
            spin.Grid, reel => filler.CreateFakeReel(reel, Machine.IsInFreeGames, spin.Grid[reel, SlotGrid.Rows - 1]), spin.CatchUp);
        // A turbo spin goes straight to its end, so the rolling loop is not started.
        if (Machine.IsTurbo)
            cabinet.Reels.SkipScrollingToEnd();
        else
            SoundManager.PlaySoundLoop(ReelSounds.Rolling);
    }

    void SkipScrollingToEnd()
    {
        SoundManager.StopSound();
        cabinet.Reels.SkipScrollingToEnd();
    }

    void OnReelLanded(int reel)
    {
        // Reel 0 alone ends the rolling loop and plays the landing sound, so it is heard once and
        // not for each reel; the status below is set on each landing.
        if (reel == 0)
        {
            SoundManager.StopSound(ReelSounds.Rolling);
            SoundManager.PlaySound(ReelSounds.Landing);
        }

        Machine.WhirlStatus = EnWhirlStatus.ScrollEnd;
    }

    IEnumerable<Wait> ShowWin()
    {
        Machine.WhirlStatus = EnWhirlStatus.Settlement;
        summary.SetSpecialText(spin.Summary);
        if (spin.EnvelopeTimes > 1)
        {
            lotus.ShowLianhua();
            cabinet.Effects.PlayRedBagFly(RedEnvelopes.On(spin.Grid), lotus);
            profile.Play(OSTREVAN_WIN_REDBAG_FREEGAME);
            // The pause only keeps the envelopes apart from the lines; without lines it is 0.
            yield return Wait.Seconds(spin.Lines.Count > 0 ? EnvelopeSeconds : 0);
        }

        if (spin.Lines.Count > 0)
        {
            // The waits are passed on one by one, so the lines end before the session is told
            // below.
            foreach (var wait in ShowLines())
                yield return wait;
        }

        Machine.DoThingsEndOfWhirlAndWin();
    }

    IEnumerable<Wait> ShowLines()
    {
        // A cell that two lines share is played once, not twice.
        var cells = spin.ShownLines.SelectMany(line => line.MatchedCells(spin.Grid)).Distinct();
        profile.Play(cabinet.Effects.PlayWinningCells(cells) switch
        {
            EnWinType.Frame => OSTREVAN_WIN_MEDIUM,
            EnWinType.Coin => OSTREVAN_SCATTER_HAVE,
            EnWinType.Dragon => OSTREVAN_WIN_WILD_FREEGAME,
            _ => OSTREVAN_WIN_LINE,
        });

        if (!profile.BoxesLines)
        {
            yield return cabinet.Lines.Blink(LinesWith(line => line.winScore));
            cabinet.Stop();
        }

        if (Machine.IsInFreeGames && spin.Lines.Any(line => line.IsMultiplied()))
        {
            lotus.ShowLianhua();
            yield return Wait.Seconds(Lotus.OpeningSeconds);
        }

        if (profile.BoxesLines)
            cabinet.Lines.BoxLines(LinesWith(line => Credits.Chips(spin.Bet, line.Odds(), Machine.RoomType, precision: CreditPrecision.Single)));
        else
            cabinet.Lines.DrawLines(LinesWith(line => line.winScore));
        // One second for each shown line: three lines hold the show for 3 seconds.
        yield return Wait.Seconds(spin.ShownLines.Count * SecondsForALine);

        // The routine waits here until the big win page has closed.
        if (profile.HasBigWin && WinLines.IsBigWin(spin.Win, Machine.Cost))
            yield return bigWin.Open(Machine.CreditsOf(spin.Win), onTap: Machine.HandleFreeGameButtonClick);
    }

    void SkipSettlement()
    {
        // Has to come before the lines are drawn, since it stops the cabinet that draws them.
        StopAniAtRoot();
        if (Machine.IsInFreeGames && spin.ShownLines.Any(line => line.IsMultiplied()))
            lotus.ShowLianhua(isImmediately: true);
        cabinet.Lines.DrawLines(LinesWith(line => line.winScore));
        Machine.DoThingsEndOfWhirlAndWin();
    }

    /// <summary>
    /// The caller picks the figure that stands with each line: the line's own score, or the chips
    /// worked out from its odds.
    /// </summary>
    ShownLine[] LinesWith(Func<PayLineData, long> value) =>
        [.. spin.ShownLines.Select(line => new ShownLine(line.iLineNum, line.MatchedCells(spin.Grid), value(line)))];
}
