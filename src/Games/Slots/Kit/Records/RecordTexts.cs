namespace Lantern.Games.Slots.Kit.Records;

/// <summary>The wording that the machines' records and rule sheets share.</summary>
public static class RecordTexts
{
    public static Phrase Format(Enum key, params object[] values) => Phrase.Of(() => LocManager.Format(key, values));

    /// <summary>A text with one amount, which gets thousands separators.</summary>
    public static Phrase Amount(Enum key, long amount) => Format(key, MoneyConvert.GetThousandsSeparator(amount));

    /// <summary>An amount followed by " coin", the same in every language.</summary>
    public static Phrase Coins(string amount) => $"{amount} coin";

    /// <summary>A spin's win, followed by the numbers of the lines that made it.</summary>
    public static Phrase WithLines(Phrase win, IEnumerable<int> lines) => Phrase.Of(() =>
        string.Join(", ", lines.Select(line => Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_WIN_APPEND_LINE, line)).Prepend(win)));

    /// <summary>The free spins that were awarded: each series counts once, where its number first rises above all before it.</summary>
    public static long FreeSpinCount(IEnumerable<(int Series, int Length)> spins)
    {
        var (latest, count) = (0, 0L);
        foreach (var (series, length) in spins)
        {
            if (series > latest)
                (latest, count) = (series, count + length);
        }

        return count;
    }
}
