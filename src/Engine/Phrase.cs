namespace Lantern.Engine;

/// <summary>Something to show as words: a ready string, or a text key or recipe that follows the player's language.</summary>
public readonly record struct Phrase
{
    readonly object? source;

    Phrase(object? source) => this.source = source;

    public static implicit operator Phrase(string? text) => new(text);

    public static implicit operator Phrase(Enum key) => new(key);

    /// <summary>A text that is put together from others, again after each change of language.</summary>
    public static Phrase Of(Func<string> compose) => new(compose);

    public override string ToString() => source switch
    {
        string text => text,
        Enum key => Stage.Current.Texts?.Translate(key) ?? key.ToString(),
        Func<string> compose => compose(),
        _ => "",
    };
}
