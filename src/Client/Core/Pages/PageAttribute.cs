namespace Lantern.Client.Core.Pages;

/// <summary>Registers a page class as the template of a path.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PageAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
