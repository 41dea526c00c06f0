/*
 * Loads a key enumeration's texts once, in the constructor, into a dictionary by the key's number,
 * which Find then reads. The enumeration's TextTableAttribute names the table and its row layout;
 * without the attribute the table stays empty and every Find gives null.
 */
using System.Globalization;
using System.Reflection;

namespace Lantern.Client.Resources;

/// <summary>The texts of one key enumeration in the three languages, whatever the layout of its file.</summary>
sealed class TextTable
{
    readonly Dictionary<int, (string En, string Th, string In)> texts = [];

    public TextTable(Type keys)
    {
        var table = keys.GetCustomAttribute<TextTableAttribute>();
        switch (table?.Layout)
        {
            case TextLayout.SixColumns:
                foreach (var row in GameRes.GetData<LanguageItem>(table.Name))
                    Add(row.MID, row.EnValue, row.ThValue, row.InValue);
                break;
            case TextLayout.FourColumns:
                foreach (var row in GameRes.GetData<ShortLanguageItem>(table.Name))
                    Add(row.MID, row.EnValue, row.ThValue, row.InValue);
                break;
            case TextLayout.Named:
                foreach (var row in GameRes.GetData<NamedLanguageItem>(table.Name))
                {
                    // A row whose name the enumeration lacks is skipped. The others are filed
                    // under the member's present number: KEY_KEYPAD_TITLE of enLanguage_Lantern
                    // under 1.
                    if (Enum.TryParse(keys, row.MKey, out var key))
                        Add(IdOf(key), row.EnValue, row.ThValue, row.InValue);
                }
                break;
        }
    }

    public IEnumerable<(string En, string Th, string In)> Rows => texts.Values;

    /// <summary>
    /// Null means that no row has the key; a language other than Thai or Indonesian gets the
    /// English text.
    /// </summary>
    public string? Find(Enum key, enLocalization language) =>
        !texts.TryGetValue(IdOf(key), out var text) ? null : language switch
        {
            enLocalization.KEY_TH => text.Th,
            enLocalization.KEY_IN => text.In,
            _ => text.En,
        };

    static int IdOf(object key) => Convert.ToInt32(key, CultureInfo.InvariantCulture);

    static string WithLineBreaks(string text) => text.Replace("<br>", "\n", StringComparison.Ordinal);

    /// <summary>
    /// The first row of a number wins, and later duplicates are dropped silently.
    /// </summary>
    void Add(int id, string english, string thai, string indonesian) =>
        texts.TryAdd(id, (WithLineBreaks(english), WithLineBreaks(thai), WithLineBreaks(indonesian)));
}
