namespace Lantern.Practice.Core;

/// <summary>A text that the server words itself, in each of the three languages.</summary>
public sealed record Words(string English, string Thai, string Indonesian)
{
    public string In(enLanguageType language) => language switch
    {
        enLanguageType.enLanguage_TH => Thai,
        enLanguageType.enLanguage_IN => Indonesian,
        _ => English,
    };
}
