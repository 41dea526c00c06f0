
namespace Lantern.Scenes;

// The eye: finding what is shown.
public sealed partial class Player
{
    /// <summary>The names of the panels that may lie over controls in this scene.</summary>
    internal HashSet<string> Covers { get; } = [];

    /// <summary>The server's words that this scene shows as they stand, in any language.</summary>
    internal HashSet<string> AsSent { get; } = [];

    /// <summary>The words of every shown label, in drawing order.</summary>
    public List<string> Texts => FindAll<Label>().ConvertAll(label => label.ShownText);

    /// <summary>The words shown in a node and below it, joined by blanks.</summary>
    public string TextOf(Target target) =>
        string.Join(' ', Find(target).Shown().OfType<Label>().Select(label => label.ShownText).Where(text => text.Length > 0));

    /// <summary>The topmost shown node of that name.</summary>
    public Node Find(Target target) => Find<Node>(target);

    public T Find<T>(Target target)
        where T : Node => target.Among(Stage.Root).OfType<T>().FirstOrDefault()
            ?? throw new SceneException($"No {typeof(T).Name} called \"{target}\" is shown. {Surroundings()}");

    public T Find<T>()
        where T : Node => FindAll<T>() is [.., var top] ? top : throw new SceneException($"No {typeof(T).Name} is shown. {Surroundings()}");

    /// <summary>Every shown node of a type, in drawing order.</summary>
    public List<T> FindAll<T>()
        where T : Node => Stage.Root.Shown<T>();

    public bool Sees(Target target) => target.Among(Stage.Root).Any();

    public bool Sees<T>()
        where T : Node => FindAll<T>().Count > 0;

    /// <summary>Tells the gallery that a panel, by its name or its type's, is meant to lie over other controls.</summary>
    public Player MayCover(string panel)
    {
        Covers.Add(panel);
        return this;
    }

    /// <summary>Tells the gallery that these words are shown as they stand whatever the player's language: the server's, or a table's own.</summary>
    public Player MayShowAsSent(params string[] words)
    {
        AsSent.UnionWith(words);
        return this;
    }

    /// <summary>Draws the stage as it stands.</summary>
    public SKImage Photograph()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Stage.PixelSize.Width, Stage.PixelSize.Height));
        Stage.Draw(surface.Canvas);
        Log.ThrowIfFailed();
        return surface.Snapshot();
    }

    /// <summary>Has every node draw itself, but makes no picture.</summary>
    internal void DrawUnseen()
    {
        using var nowhere = new SKNoDrawCanvas(Stage.PixelSize.Width, Stage.PixelSize.Height);
        Stage.Draw(nowhere);
        Log.ThrowIfFailed();
    }

    internal string Surroundings()
    {
        var reachable = Stage.Root.Controls().Select(node => node.ToString()).Distinct();
        var lines = Log.Lines.TakeLast(6).Select(line => line[..Math.Min(line.Length, 240)]);
        return $"Within reach: {string.Join(", ", reachable)}.\nThe log ends:\n  {string.Join("\n  ", lines)}";
    }
}
