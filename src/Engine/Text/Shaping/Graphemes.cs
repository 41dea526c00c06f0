using System.Globalization;

namespace Lantern.Engine.Text.Shaping;

/// <summary>Steps through a text by what a reader sees as one character: a letter with all its marks, or a surrogate pair.</summary>
static class Graphemes
{
    public static int Next(string text, int index) => index + StringInfo.GetNextTextElementLength(text.AsSpan(index));

    public static int Previous(string text, int index) => index == 0 ? 0 : Floor(text, index - 1);

    /// <summary>The last boundary at or before the index.</summary>
    public static int Floor(string text, int index)
    {
        if (index >= text.Length)
            return text.Length;

        // Boundaries can only be found forwards, and a printable ASCII character always starts one.
        var start = Math.Max(0, text.AsSpan(0, index + 1).LastIndexOfAnyInRange(' ', '~'));
        for (var next = Next(text, start); next <= index; next = Next(text, start))
            start = next;

        return start;
    }
}
