/*
 * Splits a recipe file into lines of words and hands out their values one at a time, as pitches,
 * seconds or checked numbers. A cursor moves with each word taken, so callers must read values in
 * the order written. Faults carry the file and line.
 */
using System.Text.RegularExpressions;

namespace Lantern.Packer.Sounds;

/// <summary>One line of a recipe: a keyword, then values that are taken one after the other and checked.</summary>
sealed partial class Statement(string file, int line, string[] words)
{
    int next = 1;

    public string Keyword => words[0];

    public bool HasMore => next < words.Length;

    /// <summary>
    /// Lines are numbered before blank ones and comments are dropped, so faults point at the true
    /// line. Only a word that begins with # starts a comment; C#4 stays whole.
    /// </summary>
    public static IEnumerable<Statement> ReadAll(string file) => File.ReadLines(file)
        .Select((text, index) => (Line: index + 1, Words: text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => line.Words is [[not '#', ..], ..])
        .Select(line => new Statement(file, line.Line, [.. line.Words.TakeWhile(word => word[0] != '#')]));

    public string Word() => HasMore ? words[next++] : throw Fault($"'{Keyword}' needs another value");

    public double Number(double least, double most) => Number(Word(), least, most);

    public double Number(string word, double least, double most) =>
        double.TryParse(word, out var number) && number >= least && number <= most
            ? number
            : throw Fault($"'{word}' is not a number from {least} to {most}");

    public double Seconds() => Number(0, 120);

    public double Pitch() => Pitch(Word());

    public double Pitch(string word)
    {
        if (NoteName().Match(word) is not { Success: true, Groups: var parts })
        {
            return Number(word, 1, 24_000);
        }

        var accidental = parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // The index in the string is the semitone above C: A4 is 9 + 0 + 48 = 57, giving 440 Hz,
        // and Bb3 is 11 - 1 + 36 = 46, about 233 Hz.
        var semitone = "C D EF G A B".IndexOf(word[0]) + accidental + 12 * (word[^1] - '0');
        const int A4 = 57;
        return 440 * Math.Pow(2, (semitone - A4) / 12.0);
    }

    public SourceException Fault(string fault) => new(file, line, fault);

    [GeneratedRegex("^([A-G])([#b]?)[0-9]$")]
    private static partial Regex NoteName();
}
