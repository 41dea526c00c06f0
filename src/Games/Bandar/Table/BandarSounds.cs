namespace Lantern.Games.Bandar.Table;

/// <summary>The rows of one banker game's sound table. A tile game has a look and a slam; the others have none.</summary>
public sealed record BandarSounds(Enum Music, Enum Close, Enum Click, Enum Tick, Enum OwnHand, Enum Win, Enum Start)
{
    public Enum? Look { get; init; }

    public Enum? Slam { get; init; }

    public ButtonSounds Buttons => ButtonSounds.Of(Click, Close);
}
