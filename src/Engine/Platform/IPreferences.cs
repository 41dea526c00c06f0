namespace Lantern.Engine.Platform;

/// <summary>Small values that outlive the run. A write is kept at once.</summary>
public interface IPreferences
{
    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);
}
