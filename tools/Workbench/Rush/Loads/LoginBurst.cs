/*
 * Sends a burst of logins down one line without waiting in between, then counts the answers until
 * the line closes or falls quiet. The counts are only reported: the load is met however many were
 * answered or let in.
 */
using System.Net.WebSockets;

namespace Lantern.Workbench.Rush.Loads;

/// <summary>One line sends many logins, each for a new name, in one burst.</summary>
sealed class LoginBurst(int logins) : ILoad
{
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(3);

    public async Task<LoadOutcome> RunAsync(int port, CancellationToken cancel)
    {
        using var line = await Line.ConnectAsync(port, cancel);
        for (int i = 1; i <= logins; i++)
            await line.SendAsync(Line.LoginFrame($"burst{i:000}"), cancel);

        int admitted = 0;
        int answered = 0;
        using var quiet = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        try
        {
            for (; ; )
            {
                // Each pass sets the timer anew, so the 3 s limit the gap between answers and not
                // the whole burst.
                quiet.CancelAfter(Quiet);
                bool isIn = await line.AwaitLoginAsync(quiet.Token);
                // A closed line also gives false, so this check keeps the close from being counted
                // as a refused login.
                if (!line.IsOpen)
                    break;
                answered++;
                admitted += isIn ? 1 : 0;
            }
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException)
        {
            // No answer came for a while: the burst is over.
        }

        return new($"one line sent {logins} logins in a burst: {answered} answered, {admitted} let in", IsMet: true);
    }
}
