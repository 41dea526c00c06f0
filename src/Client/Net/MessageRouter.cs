using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>Hands each received frame to the one handler that is registered for its command, or for its game and subcommand.</summary>
sealed class MessageRouter
{
    readonly Dictionary<RouteKey, Action<string>> handlers = [];

    /// <summary>Registers a handler in place of any earlier one.</summary>
    public void Add(RouteKey key, Action<string> handler) => handlers[key] = handler;

    /// <summary>Removes a handler, unless a later one has taken its place.</summary>
    public void Remove(RouteKey key, Action<string> handler)
    {
        if (handlers.GetValueOrDefault(key) == handler)
            handlers.Remove(key);
    }

    public void Dispatch(string frame)
    {
        if (!Wire.TryRead(frame, out MessageHeader? header))
        {
            Log.Warn($"Dropped a frame that cannot be read: {FrameLog.Redact(frame)}");
            return;
        }

        Log.Debug($"Received {FrameLog.Redact(frame)}");
        var key = header.cmd == command.CMD_GAME_MESSAGE ? RouteKey.Game(header.gameid, header.subcmd) : new RouteKey(header.cmd);
        if (handlers.TryGetValue(key, out var handler))
            Log.Guard($"The handler of {key}", () => handler(frame));
    }
}
