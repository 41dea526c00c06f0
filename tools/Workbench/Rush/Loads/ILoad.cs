namespace Lantern.Workbench.Rush.Loads;

/// <summary>One kind of load that a client can put on the server.</summary>
interface ILoad
{
    /// <summary>Puts the load on, waits for its end, and takes it off again.</summary>
    Task<LoadOutcome> RunAsync(int port, CancellationToken cancel);
}
