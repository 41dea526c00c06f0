namespace Lantern.Scenes;

/// <summary>Marks a static method that brings a <see cref="Player"/> to one moment, under a name of the form "group/moment".</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name, params object[] arguments) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The method's first arguments, where one method serves several scenes.</summary>
    public IReadOnlyList<object> Arguments { get; } = arguments;
}
