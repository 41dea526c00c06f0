using System.Reflection;

namespace Lantern.Scenes;

/// <summary>A named script that brings a headless client to one moment.</summary>
public sealed record Scene(string Name, Func<Player> Play)
{
    public string Group => Name.Split('/')[0];

    /// <summary>The scenes whose names begin with a prefix, by name.</summary>
    public static IReadOnlyList<Scene> Find(string prefix = "") =>
    [
        .. from type in typeof(Scene).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let name = method.GetCustomAttribute<SceneAttribute>()?.Name
           where name is not null && name.StartsWith(prefix, StringComparison.Ordinal)
           orderby name
           select new Scene(name, () => Call(method)),
    ];

    static Player Call(MethodInfo method)
    {
        var defaults = Array.ConvertAll(method.GetParameters(), _ => Type.Missing);
        return (Player)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, defaults, null)!;
    }
}
