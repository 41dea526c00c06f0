namespace Lantern.Client.Resources;

/// <summary>Marks an enumeration as the row positions of the sound-name table <paramref name="name"/>.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class SoundTableAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
