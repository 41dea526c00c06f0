using System.Globalization;

namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>A number drawn with digit pictures. It shows all its digits, and shrinks where they lack room.</summary>
public sealed class UIGame17ImageNumberText : Node
{
    public const string Gold = "slots/digit_gold";
    public const string Silver = "slots/digit_silver";

    /// <summary>The share of a digit picture's width by which the next one follows; the rest is its glow.</summary>
    const float Advance = 0.85f;
    const int MostGlyphs = 28;

    readonly string digits;
    readonly float height;
    readonly Dictionary<char, Picture?> pictures = [];
    readonly List<Picture> glyphs = [];
    Tween? counting;
    string? zeroFormat;
    long shown;

    /// <param name="digits">The start of the pictures' names, which end in "_0" to "_9", "_comma", "_plus" and "_times".</param>
    /// <param name="height">The height of a digit.</param>
    public UIGame17ImageNumberText(string digits, float height)
    {
        (this.digits, this.height) = (digits, height);
        Show(0);
    }

    /// <summary>The amount that is shown or being counted to. Setting it shows it at once; a negative one shows nothing.</summary>
    public long Amount
    {
        get;
        set
        {
            counting?.Kill();
            Show(field = value);
        }
    }

    /// <summary>'+' or 'x' before the digits.</summary>
    public char? Sign
    {
        get;
        set
        {
            field = value;
            Show(shown);
        }
    }

    /// <summary>When set, the amount is padded with zeros to so many places, without separators.</summary>
    public int? ZeroPlaces
    {
        get;
        set
        {
            (field, zeroFormat) = (value, value is { } places ? $"D{Math.Clamp(places, 1, MostGlyphs - 1)}" : null);
            Show(shown);
        }
    }

    /// <summary>The digits that are on the screen.</summary>
    public string text => shown.ToString(CultureInfo.InvariantCulture);

    protected override SKRect? PaintArea => Bounds;

    float NaturalWidth { get; set => SetLayout(ref field, value); }

    /// <summary>How a count shows its running value; it still ends on the amount.</summary>
    public CountSteps Steps { get; set; }

    /// <summary>Counts from what is shown, and ends on the exact amount.</summary>
    public Tween CountTo(long amount, float seconds)
    {
        var from = shown;
        Amount = amount;
        Show(from);
        return counting = this.Count(from, amount, seconds, Show, Steps);
    }

    protected override Vector2 Measure(Vector2 available) => new(Math.Min(NaturalWidth, available.X), height);

    protected override void Draw(Painter painter)
    {
        var fit = Math.Min(1, Size.X / NaturalWidth);
        var corner = (Size - (new Vector2(NaturalWidth, height) * fit)) / 2;
        foreach (var glyph in glyphs)
        {
            var width = WidthOf(glyph) * fit;
            painter.DrawPicture(glyph, SKRect.Create(corner.X, corner.Y, width, height * fit));
            corner.X += width * Advance;
        }
    }

    float WidthOf(Picture glyph) => glyph.Size.X * height / glyph.Size.Y;

    void Show(long amount)
    {
        Span<char> characters = stackalloc char[MostGlyphs];
        var length = 0;
        glyphs.Clear();
        if ((shown = amount) >= 0)
        {
            amount.TryFormat(characters, out length, zeroFormat ?? "N0", CultureInfo.InvariantCulture);
            if (Sign is { } sign)
                AddGlyph(sign);
        }

        foreach (var character in characters[..length])
            AddGlyph(character);

        float width = 0;
        for (var i = 0; i < glyphs.Count; i++)
            width += WidthOf(glyphs[i]) * (i == glyphs.Count - 1 ? 1 : Advance);
        NaturalWidth = width;
        Invalidate();
    }

    void AddGlyph(char character)
    {
        if (!pictures.TryGetValue(character, out var picture))
        {
            var name = character switch { ',' => "comma", '+' => "plus", 'x' => "times", _ => character.ToString() };
            pictures[character] = picture = Stage.FindPicture($"{digits}_{name}");
        }

        if (picture is not null)
            glyphs.Add(picture);
    }
}
