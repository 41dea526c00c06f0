using Lantern.Games.Common.Video;
using Lantern.Practice.Games.Dealer;

namespace Lantern.Scenes.Showcase;

public static class VideoScenes
{
    /// <summary>
    /// A panel on a bare stage that has not been given an address; unless told otherwise, one where a stream that fails by itself
    /// gives the notice, as at the dealer and lottery tables.
    /// </summary>
    public static Player Panel(VideoStyle? style = null, PlayerSetup? setup = null) =>
        Player.OnStage(() => new UIGame7LiveStream(style ?? VideoStyle.Banker with { WaitsOnFailure = false }).Sized(320, 180), setup);

    /// <summary>A roulette room whose camera is running.</summary>
    public static DealerRoom OpenRoom(Player player)
    {
        var room = player.Server.Game<RouletteGame>().Table(4);
        room.Enter(player.Server.Accounts.Open("viewer", "secret1"), -1);
        return room;
    }

    [Scene("engine/video-playing")]
    public static Player Playing()
    {
        var player = Panel();
        player.Find<UIGame7LiveStream>().OnPathPrepared(OpenRoom(player).VideoAddress);
        return player.Wait(2).Click("VideoMenu").Wait(0.5);
    }

    [Scene("engine/video-waiting")]
    public static Player Waiting() => Panel().Click("VideoMenu").Wait(0.5).Click("VideoRefresh").Wait(0.5);

    [Scene("engine/video-off")]
    public static Player Off() => Playing().Click("VideoPlay").Wait(0.5);
}
