/*
 * Runs the free games that a scatter win brings. Choose spends one choice and loads the spins of
 * the chosen wild; SpinFree plays them one at a time and may earn further choices. The machine
 * owes free games until both counters reach zero, which holds back the jackpot pick and the
 * double-up. Wins are reckoned on round.Bet, the bet of the paid spin.
 */
using Lantern.Practice.Core;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using static Lantern.Protocol.OstrevanProto.command;

namespace Lantern.Practice.Games.Ostrevan;

// The free games: a series of spins for each choice of a wild, at the bet of the spin that won them.
public sealed partial class OstrevanMachine
{
    WildDragon dragon = WildDragon.All[0];
    int choicesLeft;
    int spinsLeft;

    bool AreFreeGamesOwed => choicesLeft > 0 || spinsLeft > 0;

    /// <summary>
    /// With 10 spins in the series and 7 left, 3 have been played.
    /// </summary>
    int SpinsPlayed => dragon.Spins - spinsLeft;

    /// <summary>
    /// Looks at the first line only, so it relies on a scatter win being listed first. An empty
    /// array gives no choice.
    /// </summary>
    static bool GivesChoice(PayLineData[] lines) => lines is [{ WinSymbol: OstrevanSymbol.Scatter }, ..];

    bool Choose(WildDragon chosen)
    {
        // Series do not overlap: a choice won during one waits until its spins are used up.
        if (choicesLeft == 0 || spinsLeft > 0)
        {
            return false;
        }

        (dragon, spinsLeft) = (chosen, chosen.Spins);
        choicesLeft--;
        Answer((int)SUBS_GAME_SMALLGAME_SELECT_DRAGON, new SC_SUBS_GAME_SMALLGAME_SELECT_DRAGON
        {
            SelectWildName = dragon.Name,
            PayLineNum = Lines,
            rmaindSelectDragonTimes = choicesLeft,
            iBet = round.Bet,
            GrandScore = grand.Chips,
            MajorScore = major.Chips,
            MinorScore = minor.Chips,
            MiniScore = mini.Chips,
            curTotalFreeTimes = dragon.Spins,
            logicSeq = NextSeq(),
            bOpenGamble = HasDoubleUp,
        });
        return true;
    }

    bool SpinFree()
    {
        if (spinsLeft == 0)
        {
            return false;
        }

        var grid = NextOrder()?.Grid() ?? Reels.Spin(Random);
        var lines = WinLines.Find(grid, dragon.Multiplier);
        int envelopes = RedEnvelopes.Win(grid) ? Random.Pick(RedEnvelopes.Prizes) : 0;
        // Must come before the record and the answer, so that SpinsPlayed counts this spin: the
        // first of a series reports 1.
        spinsLeft--;
        choicesLeft += GivesChoice(lines) ? 1 : 0;
        // The series number, cft, is one more than the count of finished series, whose last spin
        // has cfs equal to tcfs. This spin is not in the list yet, so the last spin of series 1
        // still gets 1. An envelope prize multiplies the whole cost of a spin, not the bet per
        // line.
        var spin = new FreeGameRecord
        {
            cfs = SpinsPlayed,
            tcfs = dragon.Spins,
            cft = round.FreeSpins.Count(earlier => earlier.cfs == earlier.tcfs) + 1,
            pm = Lines,
            lb = grid.ToRecord(),
            wo = [.. lines.Select(line => line.ToRecord())],
            tw = WinOf(lines, round.Bet) + (envelopes * Cost(round.Bet)),
            bsg = GivesChoice(lines),
            rt = envelopes,
        };
        // Stored before the answer is built, which reports round.FreeWin as the running total.
        round.FreeSpins.Add(spin);
        Settle(spin.tw);
        Answer((int)SUBS_GAME_SMALLGAME_START, new SC_SUBS_GAME_SMALLGAME_START
        {
            curUseFreeTimes = SpinsPlayed,
            curTotalFreeTimes = dragon.Spins,
            rmaindSelectDragonTimes = choicesLeft,
            PayLineNum = Lines,
            GrandScore = grand.Chips,
            MajorScore = major.Chips,
            MinorScore = minor.Chips,
            MiniScore = mini.Chips,
            iLineBolck = WinLines.Rows(grid),
            winPayLineInfo = lines,
            iTotalWinScore = round.FreeWin,
            bAddSmallGame = spin.bsg,
            logicSeq = NextSeq(),
            timestamp = Timestamp,
            RedEnvelopeTimes = envelopes,
            bOpenGamble = HasDoubleUp,
            curJetton = Balance,
        });
        linesOnShow = lines.Length;
        return true;
    }
}
