namespace Lantern.Games.Common.Chat;

/// <summary>What has happened at a table, in words: the newest lines, oldest first.</summary>
public sealed class MoveLog(int length)
{
    readonly Queue<string> lines = [];

    public event Action? Changed;

    public IReadOnlyCollection<string> Lines => lines;

    public void Add(string line)
    {
        lines.Enqueue(line);
        if (lines.Count > length)
            lines.Dequeue();
        Changed?.Invoke();
    }

    /// <summary>Adds a text with its named placeholders filled.</summary>
    public void Add(Enum key, params (string Name, object? Value)[] values) => Add(LocManager.Format(key, values));
}
