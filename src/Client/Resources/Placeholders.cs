using System.Globalization;
using System.Text.RegularExpressions;

namespace Lantern.Client.Resources;

/// <summary>Fills the placeholders of a text in one pass, so that a value such as a player's name is never read as one.</summary>
public static partial class Placeholders
{
    /// <summary>Fills "{NAME}" and its like from the pairs, whose names have no braces; what stays unfilled is dropped.</summary>
    public static string Fill(string text, params (string Name, object? Value)[] values) =>
        Replace(text, name => Array.Find(values, pair => pair.Name == name).Value);

    /// <summary>Fills "{0}", "{1}" and so on; what stays unfilled is dropped.</summary>
    public static string Fill(string text, params object?[] values) =>
        Replace(text, name => int.TryParse(name, CultureInfo.InvariantCulture, out var index) ? values.ElementAtOrDefault(index) : null);

    static string Replace(string text, Func<string, object?> valueOf) =>
        Placeholder().Replace(text, match => match.Groups[1].Value switch
        {
            "HC" => "\n",
            "CM" => ",",
            var name => Convert.ToString(valueOf(name), CultureInfo.InvariantCulture) ?? "",
        });

    [GeneratedRegex(@"\{([A-Za-z0-9_]+)\}")]
    private static partial Regex Placeholder();
}
