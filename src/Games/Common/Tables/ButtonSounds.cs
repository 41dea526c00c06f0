namespace Lantern.Games.Common.Tables;

/// <summary>The clips that a game's buttons play.</summary>
public sealed record ButtonSounds(string Click, string Close)
{
    public static readonly ButtonSounds Common = new(SoundConfig.CLICK, SoundConfig.CLOSE);

    /// <summary>The clips of two keys of a game's sound table.</summary>
    public static ButtonSounds Of(Enum click, Enum close) => new(LocManager.GetSoundName(click), LocManager.GetSoundName(close));
}
