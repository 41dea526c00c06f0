using System.Globalization;

namespace Lantern.Rules.Bank;

/// <summary>The checks that the cashier's forms make before a request goes out.</summary>
public static class FormChecks
{
    public static bool checkStringNotNull(string? text) => !string.IsNullOrWhiteSpace(text);

    /// <summary>The amount that a text with or without commas stands for; -1 when it is no integer.</summary>
    public static long checkIsLong(string text) =>
        long.TryParse(Ungrouped(text), CultureInfo.InvariantCulture, out var amount) ? amount : -1;

    /// <summary>The amount that a text with or without commas stands for; 0 when it is no 32-bit integer.</summary>
    public static int checkIsInt(string text) => int.TryParse(Ungrouped(text), CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    public static bool checkStringMustNumber(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);

    public static bool checkStringMustCharacter(string text) => text.All(letter => char.IsAsciiLetter(letter) || char.IsWhiteSpace(letter));

    /// <summary>Whether a character may be typed into an account name.</summary>
    public static bool ControlStringInputMustCharacter(char letter) => char.IsAsciiLetter(letter) || letter == ' ';

    static string Ungrouped(string text) => text.Trim().Replace(",", "", StringComparison.Ordinal);
}
