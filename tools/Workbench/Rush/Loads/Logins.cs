/*
 * Logs many clients in together, and is met only if each is let in and its line is still open once
 * the last answer has come. One failed connection throws out of the whole load.
 */
using System.Diagnostics;

namespace Lantern.Workbench.Rush.Loads;

/// <summary>Many clients log in at once, each on a line of its own.</summary>
sealed class Logins(int clients) : ILoad
{
    public async Task<LoadOutcome> RunAsync(int port, CancellationToken cancel)
    {
        var clock = Stopwatch.StartNew();
        var logins = await Task.WhenAll(Enumerable.Range(1, clients).Select(i => Line.LogInAsync(port, $"rush{i:0000}", cancel)));
        // Counts from before the connections open, whereas each Took starts once its own line is
        // connected.
        var allIn = clock.Elapsed;
        int admitted = logins.Count(login => login.IsIn);
        // Counted before the lines are disposed, since disposing ends the open state.
        int stillOpen = logins.Count(login => login.Line.IsOpen);
        foreach (var login in logins)
            login.Line.Dispose();

        var slowest = logins.Max(login => login.Took);
        return new(
            $"{clients} logins at once, all answered in {allIn.TotalSeconds:0.00} s (slowest {slowest.TotalSeconds:0.00} s), "
            + $"{admitted} let in, {stillOpen} lines still open",
            admitted == clients && stillOpen == clients);
    }
}
