using Lantern.Scenes.Headless;

namespace Lantern.Scenes;

// The ear: what the client played.
public sealed partial class Player
{
    HeadlessSpeaker? speaker;

    /// <summary>Every clip that the client set playing, oldest first, up to this moment. A test may clear it.</summary>
    public List<PlayedSound> Sounds
    {
        get
        {
            Speaker.Listen();
            return Speaker.Played;
        }
    }

    /// <summary>The names of the effects played, oldest first.</summary>
    public List<string> Effects => [.. Sounds.Where(sound => !sound.IsMusic).Select(sound => sound.Clip)];

    HeadlessSpeaker Speaker => speaker ??= new HeadlessSpeaker(stage);
}
