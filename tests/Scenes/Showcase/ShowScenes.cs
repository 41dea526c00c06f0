/*
 * Puts each show page on a stage and brings it, by input or by waiting, to the moment worth
 * seeing.
 */
namespace Lantern.Scenes.Showcase;

/// <summary>The scenes that show the engine's text, motion, effects and space.</summary>
public static class ShowScenes
{
    /// <summary>
    /// Shift with Left twice extends a selection back from the end of the typed name.
    /// </summary>
    [Scene("engine/text")]
    public static Player Text() =>
        Player.OnStage(() => new TextShow()).Type("Name", "Malee น้ำผึ้ง").Key(Key.Left, shift: true).Key(Key.Left, shift: true).Settle();

    [Scene("engine/motion")]
    public static Player Motion() => Player.OnStage(() => new MotionShow()).Wait(2.25);

    /// <summary>
    /// Bursts start at 3, 3.1 and 3.3 seconds, so at 3.9 all three are younger than their shortest
    /// life of 1.3.
    /// </summary>
    [Scene("engine/particles")]
    public static Player Particles() => Player.OnStage(() => new ParticleShow()).Wait(3.9);

    [Scene("engine/figure")]
    public static Player Figure() => Player.OnStage(() => new FigureShow()).Click("Beckon").Wait(0.5);

    [Scene("engine/paging")]
    public static Player Paging() => Player.OnStage(() => new PagingShow()).Click("Right").Click("Lantern", times: 2).Settle();

    [Scene("engine/perspective")]
    public static Player Perspective() => Player.OnStage(() => new PerspectiveShow()).Wait(1.5);
}
