/*
 * Stages the widget page once it has settled, and the long list after one second.
 */
namespace Lantern.Scenes.Showcase;

public static class WidgetScenes
{
    [Scene("engine/widgets")]
    public static Player Widgets() => Player.OnStage(() => new WidgetSampler()).Settle();

    [Scene("engine/list")]
    public static Player List() => Player.OnStage(() => new LongList()).Wait(1);
}
