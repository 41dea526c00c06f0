using System.Collections.Frozen;

namespace Lantern.Engine.Text.Shaping;

/// <summary>Finds the words in Thai, which is written without spaces: by a word list, and by spelling rules where that fails.</summary>
static class ThaiScript
{
    public const char First = '\u0E01';
    public const char Last = '\u0E5B';

    // Dearer than a listed word, so that the reading that leaves the least unexplained wins.
    const int UnknownLetterCost = 4;

    /// <summary>Every beginning of a listed word, and whether it is a whole word.</summary>
    static readonly Lazy<FrozenDictionary<string, bool>> Beginnings = new(ReadWords);

    /// <summary>Whether the spelling allows a syllable to start at the index, which is above 0.</summary>
    public static bool StartsCluster(ReadOnlySpan<char> text, int index)
    {
        if (index == text.Length)
            return true;

        var follows = text[index] is (>= 'ฯ' and <= '\u0E3A') or (>= 'ๅ' and <= '\u0E4E');
        var isLed = text[index - 1] is (>= 'เ' and <= 'ไ') or '\u0E31';
        var isSilenced = text[(index + 1)..] is ['\u0E4C', ..] or ['\u0E34' or '\u0E38', '\u0E4C', ..];
        return !follows && !isLed && !isSilenced;
    }

    /// <summary>Marks where a word starts, in a run of nothing but Thai. Letters that match no word stay together.</summary>
    public static void MarkWordStarts(ReadOnlySpan<char> run, Span<bool> starts)
    {
        var beginnings = Beginnings.Value.GetAlternateLookup<ReadOnlySpan<char>>();
        var best = new (int Cost, int End, bool Known)[run.Length + 1];
        for (int start = run.Length - 1, nextCluster = run.Length; start >= 0; start--)
        {
            if (start > 0 && !StartsCluster(run, start))
                continue;

            best[start] = (best[nextCluster].Cost + (nextCluster - start) * UnknownLetterCost, nextCluster, false);
            for (var end = start + 1; end <= run.Length && beginnings.TryGetValue(run[start..end], out var isWord); end++)
            {
                var past = end < run.Length && run[end] is 'ๆ' or 'ฯ' ? end + 1 : end;
                if (isWord && StartsCluster(run, past) && best[past].Cost < best[start].Cost)
                    best[start] = (best[past].Cost + 1, past, true);
            }

            nextCluster = start;
        }

        for (var start = 0; best[start].End < run.Length; start = best[start].End)
        {
            // A stray letter or two is rather the end of a longer word than a word of its own.
            var next = best[start].End;
            var isLongUnknown = best[next].End < run.Length && !best[best[next].End].Known;
            starts[next] = best[next].Known ? best[start].Known || next > 2 : best[start].Known && isLongUnknown;
        }
    }

    static FrozenDictionary<string, bool> ReadWords()
    {
        using var reader = new StreamReader(typeof(ThaiScript).Assembly.GetManifestResourceStream("ThaiWords.txt")!);
        var beginnings = new Dictionary<string, bool>();
        foreach (var word in reader.ReadToEnd().Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            beginnings[word] = true;
            for (var length = 1; length < word.Length; length++)
                beginnings.TryAdd(word[..length], false);
        }

        return beginnings.ToFrozenDictionary(StringComparer.Ordinal);
    }
}
