using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>One row of a routing table: a lobby command, the record that it carries, and what becomes of the record.</summary>
public sealed record LobbyRoute
{
    readonly Action<string> read;

    LobbyRoute(command cmd, Type recordType, Action<string> read) => (Cmd, RecordType, this.read) = (cmd, recordType, read);

    /// <summary>The command; the record's usual one unless it is set.</summary>
    public command Cmd { get; init; }

    public Type RecordType { get; }

    /// <summary>Runs before the frame is read, so that even a broken answer takes down the page that waits for it.</summary>
    public Action? First { get; init; }

    /// <summary>A row that hands the record to a handler.</summary>
    public static LobbyRoute To<T>(Action<T> handler)
        where T : Message, new() =>
        new(new T().cmd, typeof(T), frame =>
        {
            if (Frames.Read<T>(frame) is { } record)
                handler(record);
        });

    /// <summary>A row that raises the record on the event bus.</summary>
    public static LobbyRoute Raising<T>(GlobalEventDef id)
        where T : Message, new() => To<T>(record => GlobalEventNotify.SetEvent(id, record));

    /// <summary>The same row for another command that carries the same record.</summary>
    public LobbyRoute On(command cmd) => this with { Cmd = cmd };

    /// <summary>The same row, taking down a blocking page first.</summary>
    public LobbyRoute Popping(string page) => this with { First = () => UGUITools.Pop(page) };

    internal void Handle(string frame)
    {
        First?.Invoke();
        read(frame);
    }
}
