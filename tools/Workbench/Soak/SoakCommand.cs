using Lantern.Scenes;
using Lantern.Scenes.Soaking;

namespace Lantern.Workbench.Soak;

/// <summary>Soaks one group: by its own scripts, or, where it has none, a round in each of its scenes in turn.</summary>
sealed class SoakCommand(int rounds, int seed, bool withFaults)
{
    static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(60);

    /// <summary>Gives the exit code.</summary>
    public int Run(string group)
    {
        var scenes = Scene.Find($"{group}/");
        List<(SoakScript Script, int Seed, int Rounds)> plans = [.. SoakScript.Find(group).Select(script => (script, seed, rounds))];
        if (plans.Count == 0 && scenes.Count > 0)
            plans.AddRange(Enumerable.Range(0, rounds).Select(i => ((SoakScript)new SceneSoak(scenes[i % scenes.Count]), seed + i, 1)));
        if (plans.Count == 0)
        {
            Console.Error.WriteLine($"There is no group '{group}'.");
            return 1;
        }

        var runs = new List<SoakRun>();
        foreach (var plan in plans)
        {
            var run = new SoakRun(plan.Script, plan.Seed, withFaults);
            runs.Add(run);
            if (Watch(run, plan.Rounds) is not { } failure)
                continue;

            Console.WriteLine($"{plan.Script} failed in round {run.Round + 1} with --seed {seed}: {failure}\n{run.Trail}");
            return 1;
        }

        Console.WriteLine($"{group}: {runs.Sum(run => run.Round)} rounds, {runs.Sum(run => run.Actions)} actions, "
            + $"{runs.Sum(run => run.Faults)} faults, {runs.Sum(run => run.Comparisons)} comparisons with the server, no failure");
        return 0;
    }

    // Virtual time cannot notice a step that never returns, so the run has a thread of its own.
    static string? Watch(SoakRun run, int rounds)
    {
        var playing = Task.Factory.StartNew(() => run.Play(rounds), TaskCreationOptions.LongRunning);
        for (var pulse = run.Pulse; Task.WaitAny([playing], LongestStep) < 0; pulse = run.Pulse)
        {
            if (run.Pulse == pulse)
                return $"The client hangs: one step has taken over {LongestStep.TotalSeconds} s.";
        }

        return playing.Exception?.InnerException is { } exception ? Failures.Describe(exception) : null;
    }
}
