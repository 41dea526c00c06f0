/*
 * Starts downloads by tapping tiles and stops at a chosen moment: under way, finished, failed or
 * awaiting consent. The outcome is set by replacing the player's HTTP answer, which must happen
 * before the tap or click that sends the request.
 */
using Lantern.Scenes.Headless;

namespace Lantern.Scenes.Lobby;

/// <summary>Fetching a game from its tile, in the editions that ship none.</summary>
public static class DownloadScenes
{
    [Scene("lobby/download-badges")]
    public static Player Badges() => LobbyScenes.InEdition("lean", isFirstStart: true);

    [Scene("lobby/download-page")]
    public static Player ProgressPage() => Stalling(Badges()).TapTile("9").Wait(1);

    [Scene("lobby/download-done")]
    public static Player Done()
    {
        var player = Badges().TapTile("7");
        player.WaitFor("Tip");
        return player.Wait(0.4);
    }

    [Scene("lobby/download-failed")]
    public static Player Failed()
    {
        var player = Badges();
        player.Http.Answer = _ => MemoryHttp.Reply([], 404);
        return player.TapTile("7").Wait(1);
    }

    [Scene("lobby/download-prompt")]
    public static Player Prompt() => LobbyScenes.LandscapeLobby().TapTile("7").Wait(0.5);

    [Scene("lobby/download-on-tile")]
    public static Player OnTile() => Stalling(Prompt()).Click("OK").Wait(1);

    /// <summary>
    /// Of 1000 bytes, 600 arrive at once; the next read then waits, so the download stays at 60
    /// percent.
    /// </summary>
    static Player Stalling(Player player)
    {
        var archive = new SlowFile(new byte[1000]);
        archive.Arrive(0.6);
        player.Http.Answer = _ => archive.Reply();
        return player;
    }
}
