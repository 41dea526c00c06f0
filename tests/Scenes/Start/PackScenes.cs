/*
 * Stops the client on the screens ahead of the login and during a game's download by deciding what
 * its HTTP requests are answered with. FetchingConfiguration and Updating install the answer
 * before the client launches; the pack scenes install theirs only once the lobby and its tiles
 * have settled. A pending task or a partly arrived file holds a screen midway, and an error status
 * brings out its failure.
 */
using Lantern.Client.Resources.Screens;
using Lantern.Practice.Web;
using Lantern.Scenes.Headless;

namespace Lantern.Scenes.Start;

/// <summary>The screens before the login, and the download of a game.</summary>
public static class PackScenes
{
    /// <summary>A first start of the edition that ships no game.</summary>
    public static PlayerSetup Lean { get; } = new() { IsFirstStart = true, Edition = edition => edition with { BuiltInPacks = [] } };

    /// <summary>
    /// Nothing completes this task, so the request stays open and the client cannot move on from
    /// the screen.
    /// </summary>
    [Scene("start/logo")]
    public static Player Logo() => FetchingConfiguration(new TaskCompletionSource<HttpResponseMessage>().Task).Wait(0.3f);

    [Scene("start/no-configuration")]
    public static Player NoConfiguration() => FetchingConfiguration(MemoryHttp.Reply([], 404)).Settle();

    [Scene("start/unpack")]
    public static Player Unpack()
    {
        var player = Player.Launch(new PlayerSetup { IsFirstStart = true });
        var bar = player.WaitFor<ProgressBar>();
        // Stops at the first look that finds the bar past 0.4, so the value shown may lie a little
        // above it.
        return player.WaitUntil(() => bar.Value > 0.4f);
    }

    [Scene("start/update")]
    public static Player Update()
    {
        var package = new SlowFile(new byte[1000]);
        package.Arrive(0.625);
        return Updating(_ => package.Reply()).Step();
    }

    [Scene("start/update-failed")]
    public static Player UpdateFailed() => Updating(_ => MemoryHttp.Reply([], 503)).Settle();

    [Scene("start/update-saved")]
    public static Player UpdateSaved() => Updating(_ => null).Settle();

    [Scene("start/pack-badges")]
    public static Player Badges()
    {
        // The lean edition ships no packs, which leaves the tiles something to download.
        var player = Player.InLobby(Lean);
        UGUITools.Push("Tiles", () => new TilePage());
        return player.Settle();
    }

    [Scene("start/pack-download")]
    public static Player PackDownload()
    {
        var player = Badges();
        var archive = new SlowFile(new byte[1000]);
        archive.Arrive(0.55);
        // Replaced after the lobby has settled, so the part-arrived archive meets only requests
        // made from here on, such as the one the click on the tile sets off.
        player.Http.Answer = _ => archive.Reply();
        return player.Click("Tile14").Settle();
    }

    [Scene("start/pack-download-failed")]
    public static Player PackDownloadFailed()
    {
        var player = Badges();
        player.Http.Answer = _ => MemoryHttp.Reply([], 404);
        return player.Click("Tile14").Wait(0.5f);
    }

    /// <summary>
    /// The same task answers whatever address is asked for, so a scene cannot tell the
    /// configuration from another request here.
    /// </summary>
    public static Player FetchingConfiguration(Task<HttpResponseMessage>? answer) => Player.Launch(new PlayerSetup
    {
        Edition = edition => edition with { UN_LOCAL_NET = true },
        Prepare = player => player.Http.Answer = _ => answer,
    });

    /// <summary>
    /// Unlike FetchingConfiguration, the answer is made anew for each request and can depend on its
    /// address.
    /// </summary>
    public static Player Updating(Func<Uri, Task<HttpResponseMessage>?> answer, string address = WebSite.Update) =>
        Player.Launch(new PlayerSetup
        {
            Edition = edition => edition with { IsNeedNewVerison = true, UpdateUrl = address },
            Prepare = player => player.Http.Answer = answer,
        }).Step(2);

    /// <summary>Three bare tiles with their badges.</summary>
    sealed class TilePage : Page
    {
        public TilePage() => Add(
            new Backdrop(),
            new Row(Space.Large) { Tile("14"), Tile("4"), Tile("42") }
                .Arranged((row, portrait) => row.Axis = portrait ? Axis.Vertical : Axis.Horizontal));

        static Button Tile(string gameId)
        {
            // A function and not a shared image, since the badge and the button each need a node
            // of their own.
            Image Face() => new($"lobby/tile_{gameId}");
            var badge = new UIDoItemDownScp(gameId) { Display = Face };
            // The scenes click the tile by this name: game 14 becomes Tile14.
            var tile = new Button { Face(), badge }.Named("Tile" + gameId);
            tile.Clicked += () => badge.TryDownload();
            return tile;
        }
    }
}
