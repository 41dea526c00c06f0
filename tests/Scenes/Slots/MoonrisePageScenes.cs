/*
 * Repeats the page scenes of slot 17 under slot1017 names. Each method only hands the shared
 * Moonrise setup to its namesake in OstrevanPageScenes, so the route, the waits and the test data
 * live there, and a change to them alters both groups.
 */
using static Lantern.Scenes.Slots.HallScenes;

namespace Lantern.Scenes.Slots;

/// <summary>The pages around slot 17 in its second edition.</summary>
public static class MoonrisePageScenes
{
    /// <summary>
    /// The setup has to be passed explicitly: left out, it would be null and the scene would show
    /// whatever edition a player gets by default.
    /// </summary>
    [Scene("slot1017/rooms")]
    public static Player Rooms() => OstrevanPageScenes.Rooms(Moonrise);

    [Scene("slot1017/rooms-searched")]
    public static Player Searched() => OstrevanPageScenes.Searched(Moonrise);

    [Scene("slot1017/rooms-empty")]
    public static Player Empty() => OstrevanPageScenes.Empty(Moonrise);

    [Scene("slot1017/rooms-notice")]
    public static Player Notice() => OstrevanPageScenes.Notice(Moonrise);

    [Scene("slot1017/record")]
    public static Player Record() => OstrevanPageScenes.Record(Moonrise);

    [Scene("slot1017/record-end")]
    public static Player RecordEnd() => OstrevanPageScenes.RecordEnd(Moonrise);

    [Scene("slot1017/rules-pays")]
    public static Player RulesPays() => OstrevanPageScenes.RulesPays(Moonrise);

    [Scene("slot1017/rules-symbols")]
    public static Player RulesSymbols() => OstrevanPageScenes.RulesSymbols(Moonrise);

    [Scene("slot1017/rules-lines")]
    public static Player RulesLines() => OstrevanPageScenes.RulesLines(Moonrise);

    [Scene("slot1017/rules-dragons")]
    public static Player RulesDragons() => OstrevanPageScenes.RulesDragons(Moonrise);

    [Scene("slot1017/rules-jackpot")]
    public static Player RulesJackpot() => OstrevanPageScenes.RulesJackpot(Moonrise);

    [Scene("slot1017/rules-double-up")]
    public static Player RulesDoubleUp() => OstrevanPageScenes.RulesDoubleUp(Moonrise);
}
