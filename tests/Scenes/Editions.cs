/*
 * Reads an edition from a JSON resource embedded in this assembly, keeping the mirrors and
 * JSON_CONFIG of the edition passed in; an unknown name throws only when the returned function
 * runs.
 */
namespace Lantern.Scenes;

/// <summary>The files of the editions folder, as a <see cref="PlayerSetup.Edition"/>.</summary>
public static class Editions
{
    public static Func<Edition, Edition> Load(string name) => headless =>
    {
        using var file = new StreamReader(
            typeof(Editions).Assembly.GetManifestResourceStream($"{name}.json")
            ?? throw new SceneException($"There is no edition {name}."));
        return Edition.Parse(file.ReadToEnd()) with { AddressMirrors = headless.AddressMirrors, JSON_CONFIG = headless.JSON_CONFIG };
    };
}
