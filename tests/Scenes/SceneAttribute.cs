namespace Lantern.Scenes;

/// <summary>Marks a static method that brings a <see cref="Player"/> to one moment, under a name of the form "group/moment".</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name, params object[] arguments) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The method's first arguments, where one method serves several scenes.</summary>
    public IReadOnlyList<object> Arguments { get; } = arguments;

    /// <summary>
    /// True for a moment that only the upright screen has, as a game that turns the window to its own stored layout shows it: the
    /// gallery takes it upright alone, rather than a tall picture among the wide ones.
    /// </summary>
    public bool IsUpright { get; set; }
}
