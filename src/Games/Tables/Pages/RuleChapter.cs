namespace Lantern.Games.Tables.Pages;

/// <summary>One entry of a rules page, with the faces of an example if it has one.</summary>
public sealed record RuleChapter(Phrase Title, Phrase Text, FaceSet Faces, params int[] Example)
{
    /// <summary>A rule with its odds put in.</summary>
    public static Phrase Paying(Enum rule, string odds) => Phrase.Of(() => LocManager.Format(rule, odds));
}
