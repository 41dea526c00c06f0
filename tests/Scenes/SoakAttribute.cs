namespace Lantern.Scenes;

/// <summary>Marks a <see cref="SoakScript"/> as one that the soak of a group runs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SoakAttribute(string group) : Attribute
{
    public string Group { get; } = group;
}
