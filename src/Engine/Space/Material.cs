namespace Lantern.Engine.Space;

/// <summary>How a surface looks. Changing it changes every model that shares it.</summary>
public sealed class Material
{
    readonly Dictionary<string, float> floats = [];
    readonly HashSet<Node> viewers = [];

    public Material(string? picture = null) => Picture = picture is null ? null : Stage.Current.FindPicture(picture);

    public Picture? Picture { get; set => Set(ref field, value); }

    /// <summary>Tints the picture, or is the colour of a surface that has none.</summary>
    public SKColor Color { get; set => Set(ref field, value); } = SKColors.White;

    /// <summary>Whether the view's light shades it.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>What the sheet shows when it is turned over from left to right. Without it that side is not drawn.</summary>
    public Material? Back { get; init; }

    /// <summary>Moves each corner of the surface before it is drawn. Whatever it depends on belongs in the named floats.</summary>
    public Func<Vector3, Vector3>? Bend { get; set => Set(ref field, value); }

    /// <summary>A named float, for <see cref="Bend"/> to read; 0 until it is set.</summary>
    public float this[string name]
    {
        get => floats.GetValueOrDefault(name);
        set
        {
            var stored = this[name];
            floats[name] = value;
            Set(ref stored, value);
        }
    }

    /// <summary>Has a view drawn again at this material's next change.</summary>
    internal void ShowIn(Node view) => viewers.Add(view);

    void Set<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;

        target = value;
        foreach (var view in viewers)
            view.Invalidate();

        viewers.Clear();
    }
}
