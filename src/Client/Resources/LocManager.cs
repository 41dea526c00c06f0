namespace Lantern.Client.Resources;

/// <summary>Looks up texts and sound names by their keys; the mark on a key's enumeration says which table holds it.</summary>
public sealed partial class LocManager : QxMonoSingleton<LocManager>, ITextSource
{
    /// <summary>The sound name of a key without a row. No clip has it.</summary>
    public const string NoSound = "xx";

    readonly Dictionary<Type, TextTable> textTables = [];
    readonly Dictionary<Type, SoundTable> soundTables = [];

    /// <summary>Lets the stage's labels show text keys.</summary>
    public static void Init() => Stage.Current.Texts = GetInstance();

    /// <summary>The text in the current language. One that its table lacks is empty, and is reported as missing.</summary>
    public static string GetText(Enum key)
    {
        var text = FindText(key);
        if (text is null)
            Stage.Current.ReportMissing("text", $"{key.GetType().Name}.{key}");
        return text ?? "";
    }

    /// <summary>The text in the current language, or null: for an id from the server, which may well have no text.</summary>
    public static string? FindText(Enum key) =>
        TextTableOf(key.GetType()).Find(key, GetLanguage());

    /// <summary>The text with its named placeholders filled: <c>Format(key, ("NAME", name))</c>.</summary>
    public static string Format(Enum key, params (string Name, object? Value)[] values) => Placeholders.Fill(GetText(key), values);

    /// <summary>The text with "{0}", "{1}" and so on filled.</summary>
    public static string Format(Enum key, params object?[] values) => Placeholders.Fill(GetText(key), values);

    /// <summary>Every row of the table that holds these keys: English, Thai and Indonesian.</summary>
    public static IEnumerable<(string En, string Th, string In)> AllTexts(Type keys) => TextTableOf(keys).Rows;

    public static string GetSoundName(Enum key) =>
        TableOf(key.GetType(), GetInstance().soundTables, static keys => new SoundTable(keys)).Find(key) ?? NoSound;

    string ITextSource.Translate(Enum key) => GetText(key);

    static TextTable TextTableOf(Type keys) => TableOf(keys, GetInstance().textTables, static type => new TextTable(type));

    static TTable TableOf<TTable>(Type keys, Dictionary<Type, TTable> loaded, Func<Type, TTable> load)
    {
        if (!loaded.TryGetValue(keys, out var table))
            loaded[keys] = table = load(keys);
        return table;
    }
}
