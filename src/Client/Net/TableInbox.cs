using static Lantern.Client.Core.GlobalEventDef;

namespace Lantern.Client.Net;

/// <summary>
/// Keeps what the server says in a room between its room-enter answer and the moment its table listens, while the loading screen
/// builds the table, so that the table hears every message, in order, after the snapshot that it starts from.
/// </summary>
public sealed class TableInbox : QxMonoSingleton<TableInbox>
{
    static readonly GlobalEventDef[] Kept =
        [EVENT_CMD_GAME_MSG, EVENT_CMD_UPDATE_SITDOWN, EVENT_CMD_UPDATE_STANDUP, EVENT_CMD_ROOM_COUNTDOWN, EVENT_CMD_SHOW_CHAT];

    readonly List<(GlobalEventDef Id, object? Args)> held = [];
    readonly List<(GlobalEventDef Id, Action<object?> Keep)> listeners = [];

    /// <summary>Starts keeping, as a room is entered from outside the game phase; what was kept before is forgotten.</summary>
    public static void Open()
    {
        var inbox = GetInstance();
        inbox.Close();
        foreach (var id in Kept)
        {
            Action<object?> keep = args => inbox.held.Add((id, args));
            inbox.listeners.Add((id, keep));
            GlobalEventNotify.SubscribeEvent(id, keep);
        }
    }

    /// <summary>A newer snapshot holds all that was kept so far; while a table listens, nothing is kept.</summary>
    public static void Forget() => GetInstance().held.Clear();

    /// <summary>Raises again, for the table that now listens, what was kept, and keeps nothing more.</summary>
    public static void Deliver()
    {
        var inbox = GetInstance();
        var missed = inbox.held.ToArray();
        inbox.Close();
        foreach (var (id, args) in missed)
            GlobalEventNotify.SetEvent(id, args);
    }

    /// <summary>Keeps nothing more; the lobby calls it, as no table will open.</summary>
    public void Close()
    {
        foreach (var (id, keep) in listeners)
            GlobalEventNotify.UnSubscribeEvent(id, keep);
        listeners.Clear();
        held.Clear();
    }
}
