using Lantern.Practice.Accounts;

namespace Lantern.Practice.Core;

/// <summary>Hands each frame to the handler of its command. A frame that cannot be read, or that needs a login, is dropped.</summary>
public sealed class Router(Steering steering)
{
    readonly Dictionary<command, Action<Connection, string>> routes = [];

    /// <summary>Routes a logged-in player's requests; <paramref name="command"/> is for a record that serves several.</summary>
    public void On<TRequest>(Action<Account, TRequest> handle, command? command = null)
        where TRequest : Message, new() => OnAnyLine<TRequest>(
        (line, request) =>
        {
            if (line.Account is { } account)
            {
                handle(account, request);
            }
        },
        command);

    /// <summary>Routes requests that need no login.</summary>
    public void OnAnyLine<TRequest>(Action<Connection, TRequest> handle, command? command = null)
        where TRequest : Message, new() => routes.Add(command ?? new TRequest().cmd, (line, frame) =>
    {
        if (Wire.TryRead(frame, out TRequest? request))
        {
            handle(line, request);
        }
    });

    internal void Dispatch(Connection line, string frame)
    {
        if (Wire.TryRead(frame, out MessageHeader? header) && routes.TryGetValue(header.cmd, out var route) && !steering.Ignores(header))
        {
            route(line, frame);
        }
    }
}
