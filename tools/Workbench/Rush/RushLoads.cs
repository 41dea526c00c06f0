using Lantern.Workbench.Rush.Loads;

namespace Lantern.Workbench.Rush;

/// <summary>The loads that the rush knows, each in its full form and in the short form that the checks run.</summary>
static class RushLoads
{
    static readonly (string Name, int Clients, int Short, Func<int, bool, ILoad> Make)[] Known =
    [
        ("logins", 200, 20, (clients, _) => new Logins(clients)),
        ("downloads", 200, 20, (clients, _) => new Downloads(clients)),
        ("stalled", 150, 15, (clients, isShort) => new StalledReaders(clients, TimeSpan.FromSeconds(isShort ? 14 : 30))),
        ("burst", 300, 300, (logins, _) => new LoginBurst(logins)),
        ("idle", 3000, 300, (clients, isShort) => new IdleLines(clients, TimeSpan.FromSeconds(isShort ? 20 : 60))),
    ];

    public static IEnumerable<string> Names => Known.Select(load => load.Name);

    /// <summary>The named load, or with "all" every load at once.</summary>
    public static IReadOnlyList<(string Name, ILoad Load)> Make(string name, int? clients, bool isShort) =>
    [
        .. from load in Known
           where name == "all" || name == load.Name
           select (load.Name, load.Make(clients ?? (isShort ? load.Short : load.Clients), isShort)),
    ];
}
