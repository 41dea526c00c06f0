namespace Lantern.Engine.Assets;

/// <summary>What an entry of a pack holds.</summary>
public enum AssetKind : byte
{
    Picture,
    Sound,
    Data,

    /// <summary>The name of a page template that belongs to the pack; the template itself is code.</summary>
    Template,
}

/// <summary>One line of a pack's index. <paramref name="Blob"/> numbers its data; pictures on one page share a blob.</summary>
public sealed record PackEntry(string Name, AssetKind Kind, int Blob, PicturePlace Place = default);

/// <summary>A picture's pixels on its page, its size in canvas units, and its nine-slice border.</summary>
public readonly record struct PicturePlace(SKRectI Source, Vector2 Size, Insets Border);
