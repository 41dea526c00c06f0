using Lantern.Rules.Slots;

namespace Lantern.Practice.Games.Ostrevan;

/// <summary>The strips of slot 17, for paid and free spins. The first has no wild, and no symbol comes twice within three stops.</summary>
public static class Reels
{
    public static IReadOnlyList<string[]> Strips { get; } =
    [
        "P3 9 P4 SC 10 J SC K P4 A Q P4 K 10 P1 Q RE P1 10 RE 9 J A P3 P2 Q 9 K Q P3 P2 9 10 J SC A J".Split(),
        "W SC 10 J W P3 9 SC W 10 9 P2 P3 P1 Q SC RE P4 9 K 10 Q P1 RE P3 K P2 A J 10 A J P4 Q K 9 A Q J P4".Split(),
        "W 10 P4 W J 10 SC RE 10 Q 9 J Q K P4 P1 9 J A P3 9 K P1 P2 K 10 P3 9 SC P2 Q P3 J SC A Q W P4 RE A".Split(),
        "P2 J P3 P4 9 SC 10 A J P3 K Q W J A RE 10 K W P2 Q K P4 A 10 P1 9 Q P1 SC 9 P3 P4 J 10 W Q RE 9 SC".Split(),
        "P3 K J Q K 9 P1 A 10 W J A W SC J P3 SC 10 A P2 9 P4 Q SC P3 P4 RE 10 Q J 9 10 P4 Q K W P2 9 P1 RE".Split(),
    ];

    public static SlotGrid Spin(Random random) => new(Strips, [.. Strips.Select(strip => random.Next(strip.Length))]);
}
