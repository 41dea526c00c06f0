namespace Lantern.Practice.Rooms;

/// <summary>A request in a game's own protocol.</summary>
/// <param name="Subcmd">The game's own command.</param>
/// <param name="Json">The game's own record.</param>
/// <param name="Refusal">The reason with which steering wants this request refused, if it does.</param>
public sealed record Request(int Subcmd, string Json, string? Refusal)
{
    /// <summary>The game's record; null when it cannot be read.</summary>
    public T? Private<T>()
        where T : class => Wire.TryRead(Json, out T? record) ? record : null;
}
