using Lantern.Engine.Assets;

namespace Lantern.Scenes.Headless;

/// <summary>The pictures of the built-in packs, for a stage that has no client on it.</summary>
sealed class BuiltInPictures : IAssetSource
{
    readonly Dictionary<string, PackFile> packs = Directory.GetFiles(Path.Combine(ContentLayout.Root, ContentLayout.BuiltInFolder))
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), PackFile.Open);

    public Picture? FindPicture(string name) =>
        name.Split('/') is [var pack, var picture] ? packs.GetValueOrDefault(pack)?.LoadPicture(picture) : null;
}
