using System.Reflection;

namespace Lantern.Scenes;

/// <summary>A named script that brings a headless client to one moment.</summary>
/// <param name="IsUpright">True for a moment that only the upright screen has.</param>
public sealed record Scene(string Name, Func<Player> Play, bool IsUpright = false)
{
    public string Group => Name.Split('/')[0];

    /// <summary>The scenes whose names begin with a prefix, by name.</summary>
    public static IReadOnlyList<Scene> Find(string prefix = "") =>
    [
        .. from type in typeof(Scene).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from mark in method.GetCustomAttributes<SceneAttribute>()
           where mark.Name.StartsWith(prefix, StringComparison.Ordinal)
           orderby mark.Name
           select new Scene(mark.Name, () => Call(method, mark.Arguments), mark.IsUpright),
    ];

    static Player Call(MethodInfo method, IReadOnlyList<object> given)
    {
        object[] arguments = [.. given, .. method.GetParameters().Skip(given.Count).Select(_ => Type.Missing)];
        return (Player)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }
}
