/*
 * Drives sequences, timers, tweens, counts and timelines on a single node by letting a player's
 * clock run. Callbacks write into the shared list heard, so a test can compare what ran, in which
 * order, and what stayed silent. xUnit builds the class anew for each test and disposes it
 * afterwards, which gives each one a fresh stage and list.
 */
namespace Lantern.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    readonly Player player = Player.OnStage(() => new Node().Named("Node"));
    readonly List<string> heard = [];

    Node Node => player.Find("Node");

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_sequence_waits_for_seconds_tweens_and_other_sequences()
    {
        var start = player.Stage.Frame;
        Node.Run(Outer());
        player.Wait(3);

        // The inner sequence starts within Run, at frame 0. Its 1 s and 0.5 s make 90 frames at
        // sixty a second; it goes on at 91, and the outer one a frame later.
        Assert.Equal(["inner 0", "tweened 91", "done 92"], heard);

        IEnumerable<Wait> Outer()
        {
            yield return Node.Run(Inner());
            Note("done");
        }

        IEnumerable<Wait> Inner()
        {
            Note("inner");
            yield return Wait.Seconds(1);
            yield return Node.MoveXTo(10, 0.5f);
            Note("tweened");
        }

        void Note(string what) => heard.Add($"{what} {player.Stage.Frame - start}");
    }

    [Fact]
    public void Everything_that_a_node_started_ends_with_it()
    {
        Node.After(0.1f, () => heard.Add("timer"));
        Node.EachStep(() => heard.Add("step"));
        Node.FadeTo(0, 0.1f).Then(() => heard.Add("tween"));

        Node.Destroy();
        player.Wait(1);

        Assert.Empty(heard);
    }

    [Fact]
    public void A_failing_sequence_ends_alone()
    {
        player.Log.ToleratesExceptions = true;
        Node.After(0, () => throw new InvalidOperationException());
        // Due in the same step as the failing timer, so it is heard only if the exception does not
        // stop the rest.
        Node.After(0, () => heard.Add("next"));

        player.Step();

        Assert.Equal(["next"], heard);
    }

    [Fact]
    public void A_later_tween_takes_a_property_over_when_its_delay_ends()
    {
        Node.MoveXTo(100, 2).Eased(Ease.Linear).Then(() => heard.Add("first"));
        Node.MoveXTo(-10, 0.5f).Delayed(1);

        // The first tween covers 50 a second, hence 25 after half a second. The second takes over
        // at 1 s and ends at 1.5 s; the first never reaches 100 and its Then stays silent.
        Assert.Equal(25, player.Wait(0.5f).Find("Node").X, 0.01f);
        Assert.Equal(-10, player.Wait(2).Find("Node").X);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(true, long.MaxValue)]
    [InlineData(false, 0)]
    public void A_killed_count_ends_on_its_goal_only_when_it_is_completed(bool complete, long expected)
    {
        long shown = 0;

        // A double cannot hold long.MaxValue exactly, so completing must hand over the goal
        // itself, not a computed value.
        Node.Count(0, long.MaxValue, 1, amount => shown = amount).Then(() => heard.Add("done")).Kill(complete);
        player.Wait(2);

        Assert.Equal(expected, shown);
        Assert.Equal(complete, heard.Count == 1);
    }

    /// <summary>
    /// Half of 3 is 1.5, shown as 1 or 2. Half of 33,554,435 is 16,777,217.5; single precision
    /// first rounds the goal to 33,554,436, so its half is 16,777,218.
    /// </summary>
    [Theory]
    [InlineData(CountSteps.Down, 3, 1)]
    [InlineData(CountSteps.Nearest, 3, 2)]
    [InlineData(CountSteps.Down, 33_554_435, 16_777_217)]
    [InlineData(CountSteps.SingleDown, 33_554_435, 16_777_218)]
    public void A_count_shows_its_running_value_as_it_is_told(CountSteps steps, long goal, long halfway)
    {
        long shown = 0;

        Node.Count(0, goal, 1, amount => shown = amount, steps).Eased(Ease.Linear);

        player.Wait(0.5f);
        Assert.Equal(halfway, shown);
        player.Wait(1);
        Assert.Equal(goal, shown);
    }

    [Fact]
    public void A_looped_timeline_starts_each_lap_from_the_same_place()
    {
        new Timeline(Node)
            .Append(Node.MoveXTo(10, 0.5f).Eased(Ease.Linear))
            .Append(Node.MoveXTo(30, 0.5f))
            .Call(() => heard.Add("lap"))
            .Looped(times: 2);

        // A quarter second into the second lap X is halfway from 0 to 10. A lap starting from the
        // 30 where the last one ended would be at 20.
        Assert.Equal(5, player.Wait(1.25f).Find("Node").X, 0.01f);
        Assert.Equal(30, player.Wait(2).Find("Node").X);
        Assert.Equal(["lap", "lap"], heard);
    }
}
