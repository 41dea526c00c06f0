/*
 * Keeps values as text in a dictionary, numbers included, and calls OnChanged after a real change,
 * so a subclass can save them.
 */
using System.Globalization;

namespace Lantern.Engine.Platform;

/// <summary>Preferences held in memory. A subclass keeps them beyond the run.</summary>
public class Preferences : IPreferences
{
    protected Dictionary<string, string> Values { get; init; } = [];

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        // A missing key reads as null here, so storing an empty string under a new key still
        // counts as a change.
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        OnChanged();
    }

    /// <summary>
    /// A missing key gives an empty string, which fails to parse like other non-numbers, and so
    /// yields the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
            OnChanged();
    }

    protected virtual void OnChanged()
    {
    }
}
