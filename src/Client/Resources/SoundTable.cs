using System.Globalization;
using System.Reflection;

namespace Lantern.Client.Resources;

/// <summary>The clip names of one sound enumeration: row n belongs to the key of value n.</summary>
sealed class SoundTable(Type keys)
{
    readonly IReadOnlyList<SoundItem> rows =
        keys.GetCustomAttribute<SoundTableAttribute>() is { } table ? GameRes.GetData<SoundItem>(table.Name) : [];

    public string? Find(Enum key) => rows.ElementAtOrDefault(Convert.ToInt32(key, CultureInfo.InvariantCulture))?.MSoundName;
}
