using Lantern.Scenes.Headless;

namespace Lantern.Scenes;

/// <summary>
/// The language, layout and seed that players made on this thread start with, so that a scene needs no parameters.
/// Disposing it also disposes those players, which a scene that fails half way cannot hand back.
/// </summary>
public sealed class Staging : IDisposable
{
    [ThreadStatic]
    static Staging? current;

    readonly Staging? outer = current;

    public Staging() => current = this;

    public static IReadOnlyList<string> Languages { get; } = ["en", "th", "in"];

    public string Language { get; init; } = "en";

    public bool Portrait { get; init; }

    /// <summary>Takes the place of the usual seed of the server and the clients.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// The player that <see cref="Player.InLobby"/> hands out in place of a new one, so that scripts written for a player of their own
    /// take turns with one client and one server. Of their setups, only the chips apply.
    /// </summary>
    public Player? Host { get; init; }

    internal static Staging? Current => current;

    internal List<World> Worlds { get; } = [];

    public void Dispose()
    {
        current = outer;
        Worlds.ForEach(world => world.Dispose());
    }
}
