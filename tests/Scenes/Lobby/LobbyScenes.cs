/*
 * Shows the lobby in its editions, with different numbers of tiles and with its notices. Most
 * scenes go through Showcase, which logs in with all showcase modules and a server answer listing
 * eleven games; a scene may alter that answer or the setup. They then tap, drag, broadcast or wait
 * on the player it returns. Showcase sets Modules and Prepare itself, so values for these in a
 * passed setup are lost.
 */
using Lantern.Client.Lobby.Carousel;
using Lantern.Practice.Core;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Lobby;

/// <summary>The lobby screen: its three forms, its editions, its carousel and its notices.</summary>
public static class LobbyScenes
{
    /// <summary>
    /// One announcement in English, Thai and Indonesian, in that order.
    /// </summary>
    static readonly Words News = new(
        "The lantern festival begins tonight. Good luck at the tables!",
        "เทศกาลโคมไฟเริ่มคืนนี้ ขอให้โชคดีทุกโต๊ะ!",
        "Festival lampion dimulai malam ini. Semoga beruntung di meja!");

    [Scene("lobby/home")]
    public static Player Home() => Player.InLobby().Wait(1);

    [Scene("lobby/home-landscape-edition")]
    public static Player LandscapeLobby() => InEdition("landscape", isFirstStart: true);

    [Scene("lobby/home-landscape-coming-soon")]
    public static Player ComingSoon() => LandscapeLobby().TurnTo("7").Wait(1);

    /// <summary>
    /// Bypasses Showcase, so the setup's own modules and the server's own list of games apply.
    /// </summary>
    [Scene("lobby/home-reduced-edition")]
    public static Player ReducedLobby() => Player.InLobby(new PlayerSetup { Edition = Editions.Load("reduced") }).Wait(1);

    [Scene("lobby/edition-live")]
    public static Player Live() => InEdition("live");

    [Scene("lobby/edition-chips")]
    public static Player Chips() => InEdition("chips");

    [Scene("lobby/edition-skin5")]
    public static Player Skin5() => InEdition("skin5");

    /// <summary>
    /// Changes only the application id of the setup's edition, where the neighbouring scenes load a
    /// whole edition by name.
    /// </summary>
    [Scene("lobby/edition-skin6")]
    public static Player Skin6() => Showcase(new() { Edition = edition => edition with { ApplicationId = "com.lantern.skin6" } });

    [Scene("lobby/edition-skin17")]
    public static Player Skin17() => InEdition("skin17");

    [Scene("lobby/edition-skin25")]
    public static Player Skin25() => InEdition("skin25");

    [Scene("lobby/carousel-1")]
    public static Player OneTile() => Showcase(login: answer => answer.gameId = [99]);

    [Scene("lobby/carousel-2")]
    public static Player TwoTiles() => Showcase(login: answer => answer.gameId = [4]);

    /// <summary>
    /// The scene names count one tile more than the games listed: six ids here for seven tiles, one
    /// id for two, and Showcase's eleven for twelve.
    /// </summary>
    [Scene("lobby/carousel-7")]
    public static Player SevenTiles() => Showcase(login: answer => answer.gameId = [4, 5, 7, 14, 19, 40]);

    [Scene("lobby/carousel-12")]
    public static Player TwelveTiles() => Announce(Showcase()).Wait(8);

    /// <summary>
    /// No release follows the press, so the drag is still in progress when the player is returned.
    /// </summary>
    [Scene("lobby/carousel-drag")]
    public static Player MidDrag() => Showcase().Press("4").Move(new Vector2(-84, -84));

    /// <summary>Keeps turning by itself, for the bench.</summary>
    [Scene("lobby/carousel-spin")]
    public static Player Spinning()
    {
        var player = Announce(Showcase()).Wait(4);
        var next = player.Find<Button>("Next");
        // The repeating click stays active after the method returns; the 0.6 seconds below give it
        // time for about two turns.
        next.Every(0.3f, next.Click);
        return player.Wait(0.6);
    }

    [Scene("lobby/carousel-vertical")]
    public static Player Vertical() => Player.OnStage(() =>
    {
        // The carousel is built directly on a stage, without a lobby or a login, from the showcase
        // modules except the first.
        var tiles = ShowcaseModule.All.Skip(1).Select(game => new GameTile(game.Id, game.Tile, game.DisplayName)).ToList();
        var carousel = new InfiniteLoopView(tiles, 1, CarouselShape.Vertical, CarouselShape.Vertical);
        return new Node { new Backdrop("lobby/street"), new Viewport(portrait: true) { Content = { carousel } } }.Fill();
    }).Wait(1);

    [Scene("lobby/unread-mail")]
    public static Player UnreadMail() => Showcase(new() { HasUnreadMail = true });

    [Scene("lobby/log-out")]
    public static Player LogOut() => Showcase().Key(Key.Escape).Wait(0.5);

    [Scene("lobby/back-reason")]
    public static Player BackReason()
    {
        var player = Showcase();
        // The reason is set once the first lobby is up; loading the lobby again then plays the
        // return that shows it.
        LobbyManager.GetInstance().mBackLobbyInfo = LocManager.GetText(enLanguage.KEY_BACKLOBBY_REASON_WATCH_COUNT);
        return player.ReenterLobby().Wait(0.7);
    }

    [Scene("lobby/long-name")]
    public static Player LongName() => Showcase(new() { Nickname = "สมหญิงศรีสวัสดิ์วงศ์ประเสริฐเลิศล้ำ", Chips = 987_654_321_000 });

    [Scene("lobby/outside-link")]
    public static Player OutsideLink() => Showcase().TapTile("100").Wait(0.5);

    [Scene("lobby/outside-installed")]
    public static Player OutsideInstalled()
    {
        var player = Showcase();
        // Tile 100 belongs to the list entry with id 1000. The list exists only after login, and
        // Single throws unless exactly one entry matches.
        var entry = LoginManager.GetInstance().mGameListBody!.gamelist.Single(game => game.gameid == "1000");
        // The application's name is the part before the first colon, and it must count as
        // installed before the tile is tapped.
        player.Device.InstalledApplications.Add(entry.name.Split(':')[0]);
        return player.TapTile("100").Wait(0.5);
    }

    [Scene("lobby/still-at-game")]
    public static Player StillAtGame()
    {
        var player = DownloadScenes.Badges();
        // The server reports room 1 of game 14 without being asked. The short wait lets the client
        // take that in before a different game is tapped.
        player.Account.Send(new SC_CMD_ROOM_ENTER { body = { result = true, gameid = "14", roomid = "1" } });
        return player.Wait(0.2).TapTile("4").Wait(0.5);
    }

    /// <summary>A lobby with every tile, unless <paramref name="login"/> changes the server's answer to say otherwise.</summary>
    public static Player Showcase(PlayerSetup? setup = null, Action<SC_CMD_LOGIN_body>? login = null) =>
        Player.InLobby((setup ?? new()) with
        {
            Modules = ShowcaseModule.All,
            Prepare = player => player.Server.Steer.EditLogin = answer =>
            {
                (answer.gameId, answer.newIconGameId) = ([4, 5, 7, 8, 9, 10, 11, 14, 17, 40, 42], [7, 17]);
                // Runs after the default lists are set, so a scene's change wins. A scene that
                // replaces only gameId keeps 7 and 17 as the new icons.
                login?.Invoke(answer);
            },
        }).Wait(1);

    public static Player InEdition(string name, bool isFirstStart = false) =>
        Showcase(new() { Edition = Editions.Load(name), IsFirstStart = isFirstStart });

    static Player Announce(Player player)
    {
        // Only sends the text; the caller must wait for it to appear.
        player.Server.Broadcasts.Text(BroadcastEntry.Everywhere, News);
        return player;
    }
}
