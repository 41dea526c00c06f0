/*
 * Looks games up by id in the current Boot's list; the first match wins, and an unknown id gives
 * null.
 */
namespace Lantern.Client.Core;

/// <summary>The games of the running client.</summary>
public sealed class GameModules(IReadOnlyList<GameModule> modules)
{
    readonly IReadOnlyList<GameModule> modules = modules;

    public static IReadOnlyList<GameModule> All => Boot.GetInstance().Games.modules;

    public static GameModule? Find(string gameId) => All.FirstOrDefault(module => module.Id == gameId);
}
