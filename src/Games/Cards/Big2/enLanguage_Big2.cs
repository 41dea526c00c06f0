namespace Lantern.Games.Cards.Big2;

/// <summary>The keys of Big2's texts.</summary>
[TextTable("Language_Big2", Layout = TextLayout.FourColumns)]
public enum enLanguage_Big2
{
    KEY_GAME14_WILLSTANDUP = 77,
}
