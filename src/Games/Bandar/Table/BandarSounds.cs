namespace Lantern.Games.Bandar.Table;

/// <summary>The rows of one banker game's sound table. A tile game has a look and a slam; the others have none.</summary>
public sealed record BandarSounds(Enum Music, Enum Close, Enum Click, Enum Tick, Enum OwnHand, Enum Win, Enum Start)
{
    public Enum? Look { get; init; }

    /// <summary>Played as the big tiles open for the player to peek.</summary>
    public Enum Peek { get; init; } = enDominoSound.DOMINO_PEEP_CARD;

    public Enum? Slam { get; init; }

    public ButtonSounds Buttons => ButtonSounds.Of(Click, Close);
}
