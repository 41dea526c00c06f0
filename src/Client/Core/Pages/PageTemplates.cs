using System.Reflection;

namespace Lantern.Client.Core.Pages;

/// <summary>The page classes of the client and its games, by path.</summary>
sealed class PageTemplates(IEnumerable<Assembly> assemblies)
{
    readonly Dictionary<string, Type> types = assemblies.Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Page)) && type.IsDefined(typeof(PageAttribute)))
        .ToDictionary(PathOf);

    public static string PathOf(Type type) => type.GetCustomAttribute<PageAttribute>()?.Path ?? type.Name;

    public bool Contains(string path) => types.ContainsKey(path);

    public Page? Create(string path)
    {
        if (types.TryGetValue(path, out var type))
            return (Page)Activator.CreateInstance(type)!;

        Log.Warn($"There is no page {path}");
        return null;
    }
}
