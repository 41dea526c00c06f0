namespace Lantern.Workbench.Rush.Loads;

/// <summary>Many clients open a line and never send a frame, then look whether the server closed them.</summary>
sealed class IdleLines(int clients, TimeSpan hold) : ILoad
{
    // Opened a hundred at a time, so that the queue of connections waiting to be accepted never overflows.
    const int Batch = 100;

    public async Task<LoadOutcome> RunAsync(int port, CancellationToken cancel)
    {
        List<Line> lines = [];
        for (int opened = 0; opened < clients; opened += Batch)
            lines.AddRange(await Task.WhenAll(Enumerable.Range(0, Math.Min(Batch, clients - opened)).Select(_ => Line.ConnectAsync(port, cancel))));

        using var held = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        held.CancelAfter(hold);
        var closed = await Task.WhenAll(lines.Select(line => line.AwaitCloseAsync(held.Token)));
        foreach (var line in lines)
            line.Dispose();

        int count = closed.Count(isClosed => isClosed);
        return new($"{clients} lines that never logged in, {count} closed by the server within {hold.TotalSeconds:0} s", count == clients);
    }
}
