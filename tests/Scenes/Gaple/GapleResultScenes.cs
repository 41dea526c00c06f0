using Lantern.Games.Cards.Gaple.Pages;
using Lantern.Rules.Gaple;
using static Lantern.Scenes.Gaple.GapleScenes;

namespace Lantern.Scenes.Gaple;

/// <summary>The ends of games: each of the five win types, the rows of a result, and the hands of a blocked game.</summary>
public static class GapleResultScenes
{
    /// <summary>The middle tile 3-4 alone.</summary>
    static readonly TableData ThreeFour = TableData.Empty.With(34, EnChoiceType.Mid, 1);

    /// <summary>A 4 open at both ends, with the double 4 still out.</summary>
    static readonly TableData FourFour = TableData.Empty.With(13, EnChoiceType.Mid, 1).With(14, EnChoiceType.Left, 2).With(34, EnChoiceType.Right, 3);

    [Scene("gaple/banner-blocked")]
    public static Player Blocked() => Banner(Blocking());

    [Scene("gaple/banner-out")]
    public static Player Out() => Banner(OutWith(ThreeFour, 24));

    [Scene("gaple/banner-double-out")]
    public static Player DoubleOut() => Banner(OutWith(ThreeFour, 44));

    [Scene("gaple/banner-both-ends")]
    public static Player BothEnds() => Banner(OutWith(TwoEnds, 14));

    [Scene("gaple/banner-lantern-finish")]
    public static Player LanternFinish() => Banner(OutWith(FourFour, 44));

    [Scene("gaple/result-rows")]
    public static Player Rows() => Settled(OutWith(ThreeFour, 24)).Wait(4.2);

    [Scene("gaple/blocked-hands")]
    public static Player BlockedHands() => Settled(Blocking()).Wait(8);

    /// <summary>Chips fly to the winner from three seats over a line of 24, while the banner sparkles.</summary>
    [Scene("gaple/result-long-line")]
    public static Player OverALongLine() => Settled(Laid(GapleScenes.LongerLine(), 44)).Wait(2.3);

    /// <summary>After the player's 1-4, nobody holds a 1 or a 4.</summary>
    static Player Blocking() => Laid(OnLine(TwoEnds, (0, [14, 55]), (1, [22]), (2, [33]), (3, [66])), 14);

    static Player OutWith(TableData line, int last) => Laid(OnLine(line, (0, [last]), (1, [11, 15]), (2, [55, 56]), (3, [66, 16])), last);

    static Player Laid(Player player, int tile) => player.UntilOwnTurn().Lay(tile);

    static Player Settled(Player player) => player.WaitUntil(() => UIGame42ResultPage.IsOpen, 10);

    static Player Banner(Player player) => Settled(player).Wait(1.2);
}
