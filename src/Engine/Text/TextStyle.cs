namespace Lantern.Engine.Text;

/// <summary>How a text looks. Lengths are in canvas units, and shrink with the text.</summary>
public sealed record TextStyle
{
    /// <summary>No text shrinks below this size.</summary>
    public const float SmallestSize = 12;

    public Font Font { get; init; }

    public float Size { get; init; } = 16;

    public SKColor Color { get; init; } = SKColors.White;

    /// <summary>When set, each line fades from <see cref="Color"/> at the top of its capitals to this at its baseline.</summary>
    public SKColor? GradientTo { get; init; }

    public SKColor Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The colour of a crisp shadow just below the letters.</summary>
    public SKColor Shadow { get; init; }

    /// <summary>Extra room between letters. Thai is never spaced out.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>How far the letters lean to the right for each unit of height; 0.2 reads as italic.</summary>
    public float Slant { get; init; }

    /// <summary>Gives every figure the same width, so that an amount does not jitter as it counts.</summary>
    public bool Tabular { get; init; }
}
