using System.Globalization;
using System.Text;

namespace Lantern.Engine.Text;

/// <summary>The one tag that a label with markup knows: <c>&lt;color=#RRGGBB[AA]&gt;text&lt;/color&gt;</c>.</summary>
public static class ColorMarkup
{
    const string Open = "<color=";
    const string Close = "</color>";

    public static string Colored(string text, SKColor color) =>
        $"{Open}#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}>{text}{Close}";

    /// <summary>Makes a name or a chat line safe to put into markup: an invisible joiner spoils whatever tags it holds.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u2060", StringComparison.Ordinal);

    /// <summary>Returns the text without its tags, and lists where its colour changes. A malformed tag stays as text.</summary>
    internal static string Parse(string markup, List<ColorChange> changes)
    {
        if (!markup.Contains(Open, StringComparison.Ordinal))
            return markup;

        var plain = new StringBuilder(markup.Length);
        var colors = new Stack<SKColor>();
        for (var rest = markup.AsSpan(); !rest.IsEmpty;)
        {
            if (TryReadOpening(rest, out var color, out var length))
            {
                colors.Push(color);
                changes.Add(new ColorChange(plain.Length, color));
            }
            else if (rest.StartsWith(Close) && colors.TryPop(out _))
            {
                length = Close.Length;
                changes.Add(new ColorChange(plain.Length, colors.TryPeek(out var outer) ? outer : default(SKColor?)));
            }
            else
            {
                length = 1;
                plain.Append(rest[0]);
            }

            rest = rest[length..];
        }

        return plain.ToString();
    }

    static bool TryReadOpening(ReadOnlySpan<char> text, out SKColor color, out int length)
    {
        color = default;
        length = text.StartsWith(Open) ? text[..Math.Min(text.Length, "<color=#RRGGBBAA>".Length)].IndexOf('>') + 1 : 0;
        if (length == 0)
            return false;

        var digits = text[Open.Length..(length - 1)].TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        color = digits.Length == 6 ? new SKColor(value).WithAlpha(255) : new SKColor(uint.RotateRight(value, 8));
        return true;
    }
}

/// <summary>From this character on the text has this colour; null is the style's own.</summary>
readonly record struct ColorChange(int Index, SKColor? Color);
