using System.Text.RegularExpressions;
using Google.Protobuf.Reflection;

namespace Lantern.Packer.Tables;

/// <summary>The faults of a table that its encoding would let through, and that a player would be the first to see.</summary>
static partial class TableChecks
{
    static readonly string[] Languages = ["enValue", "thValue", "inValue"];

    public static void Check(MessageDescriptor layout, IReadOnlyList<CsvRow> rows)
    {
        // The first field of every layout is the row's id.
        var idColumn = layout.FindFieldByNumber(1).Name;
        var isText = layout.FindFieldByName(Languages[0]) is not null;
        var ids = new HashSet<string>();
        foreach (var (position, row) in rows.Index())
        {
            var id = row[idColumn];
            if (!ids.Add(id))
            {
                throw row.Fault($"{idColumn} {id} has a row already");
            }

            if (idColumn == "mSoundID" && id != $"{position}")
            {
                throw row.Fault($"sounds are found by position, so this row's mSoundID must be {position}");
            }

            // Text 0 is the key "none", which may stay empty.
            if (isText && id != "0")
            {
                CheckText(row);
            }
        }
    }

    static void CheckText(CsvRow row)
    {
        var expected = PlaceholdersOf(row[Languages[0]]);
        foreach (var language in Languages)
        {
            if (string.IsNullOrWhiteSpace(row[language]))
            {
                throw row.Fault($"{language} is empty");
            }

            var found = PlaceholdersOf(row[language]);
            if (found != expected)
            {
                throw row.Fault($"{language} has the placeholders [{found}], but {Languages[0]} has [{expected}]");
            }
        }
    }

    static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[A-Za-z0-9_]+\}|%s")]
    private static partial Regex Placeholder();
}
