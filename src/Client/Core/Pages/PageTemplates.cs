using System.Collections.Concurrent;
using System.Reflection;

namespace Lantern.Client.Core.Pages;

/// <summary>The page classes of the client and its games, by path.</summary>
sealed class PageTemplates(IEnumerable<Assembly> assemblies)
{
    // Looking through an assembly loads every type in it, which is much of what a start costs; each is looked through once.
    static readonly ConcurrentDictionary<Assembly, Lazy<KeyValuePair<string, Type>[]>> PagesByAssembly = new();

    readonly Dictionary<string, Type> types = assemblies.Distinct().SelectMany(PagesIn).ToDictionary();

    public static string PathOf(Type type) => type.GetCustomAttribute<PageAttribute>()?.Path ?? type.Name;

    /// <summary>Finds the pages of the assemblies ahead of need, on any thread; a thread that needs them meanwhile waits for them.</summary>
    public static void LookThrough(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Distinct())
            PagesIn(assembly);
    }

    public bool Contains(string path) => types.ContainsKey(path);

    public Page? Create(string path)
    {
        if (types.TryGetValue(path, out var type))
            return (Page)Activator.CreateInstance(type)!;

        Log.Warn($"There is no page {path}");
        return null;
    }

    static KeyValuePair<string, Type>[] PagesIn(Assembly assembly) => PagesByAssembly.GetOrAdd(assembly, static assembly => new(() =>
    [
        .. from type in assembly.GetTypes()
           where type.IsSubclassOf(typeof(Page)) && type.IsDefined(typeof(PageAttribute))
           select KeyValuePair.Create(PathOf(type), type),
    ])).Value;
}
