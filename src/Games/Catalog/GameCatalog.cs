using Lantern.Client.Core;

namespace Lantern.Games.Catalog;

/// <summary>The one list of the games that the client offers.</summary>
public static class GameCatalog
{
    public static IReadOnlyList<GameModule> Modules { get; } =
    [
    ];
}
