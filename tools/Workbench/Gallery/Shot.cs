using Lantern.Scenes;

namespace Lantern.Workbench.Gallery;

/// <summary>One picture of the gallery: a scene in one layout and one language.</summary>
sealed record Shot(Scene Scene, string Layout, string Language)
{
    public static readonly string[] Layouts = ["landscape", "portrait"];

    public bool IsPortrait => Layout == "portrait";

    public string Variant => $"{Layout}.{Language}";

    public override string ToString() => $"{Scene.Name}.{Variant}";
}
