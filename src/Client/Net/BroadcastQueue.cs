using System.Diagnostics.CodeAnalysis;

namespace Lantern.Client.Net;

/// <summary>The texts that wait for the broadcast line, oldest first. Only the newest are kept while no line takes them.</summary>
public sealed class BroadcastQueue
{
    public const int Capacity = 100;

    readonly Queue<BroadcastEntry> entries = new();

    public int Count => entries.Count;

    public void Enqueue(BroadcastEntry entry)
    {
        if (entries.Count == Capacity)
            entries.Dequeue();

        entries.Enqueue(entry);
    }

    public bool TryDequeue([NotNullWhen(true)] out BroadcastEntry? entry) => entries.TryDequeue(out entry);

    public void Clear() => entries.Clear();
}
