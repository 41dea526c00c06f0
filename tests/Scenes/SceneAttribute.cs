namespace Lantern.Scenes;

/// <summary>Marks a static method that brings a <see cref="Player"/> to one moment, under a name of the form "group/moment".</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
