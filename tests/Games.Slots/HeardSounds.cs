namespace Lantern.Games.Slots.Tests;

/// <summary>A sound that a feature makes: an effect, or the music that it changes to, so many seconds after the moment a test starts from.</summary>
public sealed record Heard(Enum Sound, double At)
{
    public static Heard[] Of(params (Enum Sound, double At)[] sounds) => [.. sounds.Select(sound => new Heard(sound.Sound, sound.At))];
}

static class HeardSounds
{
    /// <summary>
    /// The watched effects and every change of music since a moment are these, in the order heard, each within 0.1 s of its time.
    /// Other effects, as the reels' and the wins', are proven apart.
    /// </summary>
    public static void AssertHeard(this Player player, double since, Enum[] watched, Heard[] expected, string label)
    {
        var names = watched.Select(LocManager.GetSoundName).ToHashSet();
        var heard = player.Sounds.Where(sound => sound.At >= since - 0.01 && (sound.IsMusic || names.Contains(sound.Clip))).ToList();
        Assert.True(heard.Select(sound => sound.Clip).SequenceEqual(expected.Select(sound => LocManager.GetSoundName(sound.Sound))),
            $"{label}: heard {string.Join(", ", heard.Select(sound => $"{sound.Clip} at {sound.At - since:0.00}"))}");
        foreach (var (sound, want) in heard.Zip(expected))
            Assert.True(Math.Abs(sound.At - since - want.At) <= 0.1, $"{label}: {sound.Clip} at {sound.At - since:0.00}, not {want.At}");
    }
}
