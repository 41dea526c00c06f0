/*
 * Checks how reels move and what they show, from bare timing figures up to a whole spin.
 * ReelTiming and DrumReel are driven directly, without waiting for real time, while the landing
 * order is watched on a seated player's ReelSet. FakeStrips, which makes the filler symbols, is
 * drawn from many times with a fixed random seed, so a failure repeats on the next run.
 */
using Lantern.Games.Slots.Drevossa;
using Lantern.Games.Slots.Vashkel.Reels;
using Lantern.Rules.Drevossa;
using Lantern.Practice.Games.Ostrevan;
using Lantern.Rules.Vashkel;
using Lantern.Scenes.Slots;

namespace Lantern.Games.Slots.Tests;

public sealed class ReelTests
{
    /// <summary>
    /// A delay shortens the earliest reels first. With 1, reels 0 and 1 rest as soon as they can,
    /// at 0.83 and 1, and the others keep their normal times; with 0.05 only reel 0 changes. Even a
    /// delay of 600 leaves the shortest spin, ending at 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3.3, 3.8, 4.3, 4.8, 5.3 })]
    [InlineData(1, new[] { 0.83, 1, 4.3, 4.8, 5.3 })]
    [InlineData(0.05f, new[] { 1.13, 3.8, 4.3, 4.8, 5.3 })]
    [InlineData(0.2f, new[] { 1.03, 3.8, 4.3, 4.8, 5.3 })]
    [InlineData(600, new[] { 0.83, 1, 1.17, 1.33, 1.5 })]
    public void The_reels_rest_in_turn_and_sooner_when_they_are_late(float catchUp, double[] seconds) =>
        Assert.Equal(seconds, Enumerable.Range(0, 5).Select(reel => Math.Round(new ReelTiming().Spin(reel, catchUp).RestsAt, 2)));

    [Fact]
    public void A_quick_stop_takes_two_seconds() => Assert.Equal(
        [0.5, 1, 1.5, 1.83, 2],
        Enumerable.Range(0, 5).Select(reel => Math.Round(new ReelTiming().QuickStop(reel).RestsAt, 2)));

    [Fact]
    public void Once_the_first_reel_lands_the_reels_still_rolling_begin_their_passes_with_the_result()
    {
        using var player = OstrevanMoves.AtMachine(moonrise: true);
        var reels = player.Find<ReelSet>();
        var last = reels.Children.OfType<Reel>().Last();
        var before = last.Resting;
        IReadOnlyList<Picture?> atFirstLanding = [];
        // Has to be attached before the click, since it records what the last reel will rest on at
        // the moment reel 0 lands.
        reels.Landed += reel =>
        {
            if (reel == 0)
                atFirstLanding = last.Resting;
        };

        player.Machine17.Stack(StackedSpin.OneLine);
        player.Click("Spin").UntilReels(EnWhirlStatus.Settlement);

        // Without this check, a result equal to the old picture would make the next assertion pass
        // even if the last reel had not yet received it.
        Assert.NotEqual(before, last.Resting);
        Assert.Equal(last.Resting, atFirstLanding);
    }

    [Fact]
    public void The_filler_keeps_to_its_tables()
    {
        using var player = OstrevanMoves.AtMachine(moonrise: false);
        var strips = new FakeStrips("Dragon", new Random(1));

        for (var draw = 0; draw < 200; draw++)
        {
            // The first cell must differ from the symbol it follows, here A, or the two would join
            // into a repeat at the seam.
            var cells = strips.CreateFakeReel(0, isFreeGame: false, above: "A");
            Assert.True(cells.Count is 12 or 14 or 16 && cells[0] != "A");
            Assert.True(!cells.Contains("W") && cells.Count(symbol => symbol == "P1") <= 3);
        }
    }

    /// <summary>
    /// Shown holds the rows in reverse order. In 3, 0, 1 the empty middle takes the value 1 of the
    /// row after it, so the reel shows 1, 1, 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 2, 1 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 3, 0, 1 }, new[] { 1, 1, 3 })]
    public void A_drum_reel_rests_on_its_result_and_an_empty_pay_cell_takes_the_symbol_below(int[] rows, int[] shown)
    {
        using var player = VashkelMoves.AtMachine("20");
        var reel = new DrumReel(0, VashkelPays.VashkelDeluxe, DrumReel.StopPosition, _ => null);

        reel.Start(rows, catchUp: 0, now: 0);
        TicksToRest(reel);

        Assert.Equal(shown, reel.Shown);
        Assert.Equal(ReelStatus.ScrollEnd, reel.Status);
    }

    [Fact]
    public void A_hold_jumps_a_drum_reel_near_its_stop_once_and_a_late_start_rests_at_the_first_step()
    {
        using var player = VashkelMoves.AtMachine("20");
        var reel = new DrumReel(0, VashkelPays.VashkelDeluxe, DrumReel.StopPosition, _ => null);
        // Runs the same reel afresh and returns its number of steps. This relies on Start clearing
        // what an earlier run and its holds left behind.
        int Run(float catchUp, int holds)
        {
            reel.Start([1, 2, 3], catchUp, now: 0);
            for (var hold = 0; hold < holds; hold++)
                reel.StopWhirl();
            return TicksToRest(reel);
        }

        var (full, held, heldTwice) = (Run(0, holds: 0), Run(0, holds: 1), Run(0, holds: 2));
        Assert.True(held < full / 4, $"{held} steps after a hold, {full} without");
        Assert.Equal(held, heldTwice);
        // With so late a start a single step brings the reel to rest, and a hold cannot make it
        // fewer or more.
        Assert.Equal((1, 1), (Run(9.4f, holds: 0), Run(9.4f, holds: 1)));
        // A hold on a reel already at rest must not set it going again.
        reel.StopWhirl();
        Assert.False(reel.IsRunning);
    }

    /// <summary>
    /// The cap ends the loop if a reel never rests; the callers' assertions on status or step count
    /// then fail instead of the test hanging.
    /// </summary>
    static int TicksToRest(DrumReel reel)
    {
        var ticks = 0;
        while (reel.IsRunning && ticks < 10_000)
            reel.Tick(++ticks);
        return ticks;
    }

    [Theory]
    [InlineData("Dragon", 3, 3)]
    [InlineData("Tembrill", 4, 6)]
    public void Filler_runs_are_as_long_as_the_machines_table_allows(string tables, int shortest, int longest)
    {
        using var player = OstrevanMoves.AtMachine(moonrise: false);
        var strips = new FakeStrips(tables, new Random(1));

        // Takes the longest run over 500 draws. It must reach the lower bound too, which shows
        // that runs of that length do occur and not only that longer ones are kept out.
        var run = Enumerable.Range(0, 500).Max(_ => LongestRun(strips.CreateFakeReel(0, isFreeGame: false)));

        Assert.InRange(run, shortest, longest);

        // Counts equal cells onward from every position and keeps the highest count: A, A, B gives
        // 2, 1, 1, so 2.
        static int LongestRun(List<string> cells) => cells.Select((symbol, i) => cells.Skip(i).TakeWhile(next => next == symbol).Count()).Max();
    }

    [Fact]
    public void Slot_22s_filler_repeats_a_symbol_two_cells_on_only_in_a_run_or_as_a_Fu_tablet()
    {
        using var player = DrevossaMoves.AtMachine();
        var strips = new FakeStrips(DrevossaProfile.Tables, new Random(1), apart: 2, repeats: DrevossaSymbol.Fu);

        for (var draw = 0; draw < 200; draw++)
        {
            var cells = strips.CreateFakeReel(2, isFreeGame: false);
            // K, Q, K is refused, K, K, K passes as a run, and Fu may stand on both sides of
            // another symbol. The range ends two cells early so that i + 2 stays inside the strip.
            Assert.DoesNotContain(
                Enumerable.Range(0, cells.Count - 2),
                i => cells[i] == cells[i + 2] && cells[i + 1] != cells[i] && cells[i] != DrevossaSymbol.Fu);
        }
    }
}
