namespace Lantern.Client.Lobby.Carousel;

/// <summary>The tiles' names that the text table keeps in two halves.</summary>
static class Phrases
{
    public static Phrase Join(Phrase first, Phrase second) => Phrase.Of(() => $"{first} {second}");
}
