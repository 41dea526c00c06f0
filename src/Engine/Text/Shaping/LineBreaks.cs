namespace Lantern.Engine.Text.Shaping;

/// <summary>Finds where a line may start: after spaces, after a hyphen or slash inside a word, and between Thai words.</summary>
static class LineBreaks
{
    public static bool IsSpace(char letter) => letter is ' ' or '\t' or '\r' or '\u200B';

    /// <summary>For each character, whether a line may start with it.</summary>
    public static bool[] Find(string text)
    {
        var starts = new bool[text.Length];
        for (var index = 1; index < text.Length; index++)
        {
            var (before, letter) = (text[index - 1], text[index]);
            starts[index] = IsSpace(before)
                ? !IsSpace(letter) && letter != 'ๆ'
                : before is '-' or '/' or '–' or '—' && char.IsLetter(letter) && index > 1 && char.IsLetter(text[index - 2]);
        }

        for (int start = 0, end; start < text.Length; start = end + 1)
        {
            var length = text.AsSpan(start).IndexOfAnyExceptInRange(ThaiScript.First, ThaiScript.Last);
            end = length < 0 ? text.Length : start + length;
            if (end > start)
                ThaiScript.MarkWordStarts(text.AsSpan(start..end), starts.AsSpan(start..end));
        }

        return starts;
    }
}
