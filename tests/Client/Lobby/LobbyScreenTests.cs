/*
 * Drives the lobby from a showcase login and checks its buttons, tiles, jackpot, mail queries,
 * downloads and window shape. Most tests build a PlayerSetup, enter through a scene, act as the
 * player or the server, and then compare the screen with the requests sent. The edition and the
 * login answer decide much of what appears, so the tables vary those. GameManager and LobbyManager
 * are shared singletons, and some tests write to them before re-entering the lobby, because
 * entering is when they are read.
 */
using Lantern.Client.Lobby.Carousel;
using Lantern.Client.Lobby.Home;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Lobby;
using static Lantern.Scenes.Lobby.ShowcaseModule;

namespace Lantern.Client.Tests.Lobby;

public sealed class LobbyScreenTests
{
    const LobbyClass Full = LobbyClass.UILobbyForVerticalReal;

    /// <summary>
    /// The lobby class, the end of the application id and the cashier flag all have a say. For
    /// example, the full lobby with "room" loses Cashier and Qr when the login denies the cashier,
    /// while "skin1.chips" keeps Cashier even then.
    /// </summary>
    [Theory]
    [InlineData(Full, "room", true, "Mail, Settings, History, Winners, Records, Bonus, Tutorial, Cashier, Qr")]
    [InlineData(Full, "room", false, "Mail, Settings, History, Winners, Records, Bonus, Tutorial")]
    [InlineData(Full, "room.live", true, "Settings, History, Winners, Records, Bonus, Tutorial, Cashier")]
    [InlineData(Full, "skin5", true, "Mail, Settings, History, Records, Bonus, Cashier, Qr")]
    [InlineData(Full, "skin6", true, "Mail, Settings, History, Records, Bonus, Cashier, Qr")]
    [InlineData(Full, "skin17", true, "Mail, Settings, History, Records, Bonus, Cashier, Qr")]
    [InlineData(Full, "skin25", true, "Settings, History, Winners, Bonus, Tutorial")]
    [InlineData(Full, "skin1.chips", false, "Settings, History, Bonus, Cashier")]
    [InlineData(LobbyClass.UILobby, "room", true, "Mail, Settings, History, Winners, Records, Bonus, Tutorial, Cashier")]
    [InlineData(LobbyClass.UILobbyForVertical, "room", true, "Mail, Settings, Records, Cashier")]
    [InlineData(LobbyClass.UILobbyForVertical, "skin1.chips", false, "Settings, Cashier")]
    [InlineData(LobbyClass.UILobbyForVertical, "skin25", true, "Settings")]
    public void The_buttons_follow_the_lobby_the_variant_and_the_login(LobbyClass lobby, string variant, bool hasCashier, string expected)
    {
        var setup = new PlayerSetup { Edition = edition => edition with { Lobby = lobby, ApplicationId = $"com.lantern.{variant}" } };
        using var player = LobbyScenes.Showcase(setup, login => login.isShowCashier = hasCashier).Turn();

        // This query is lazy: the buttons are looked up on screen only when the last assertion
        // walks through it.
        var shown = Enum.GetValues<LobbyButtons>().Where(button => player.Sees($"{button}"));
        Assert.Equal(Enum.Parse<LobbyButtons>(expected), LobbyProfile.Current.AllowedButtons);
        // This holds in one direction only: a visible button must be allowed, but an allowed one
        // may be missing from the screen.
        Assert.All(shown, button => Assert.True(LobbyProfile.Current.AllowedButtons.HasFlag(button)));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("live", false)]
    [InlineData("live-landscape", false)]
    [InlineData("landscape", true)]
    public void Unread_mail_is_told_only_where_the_lobby_has_a_mail_button(string edition, bool told)
    {
        // The unread mail is there in every row, so only the edition can make the notice and the
        // button disappear, and they do so together.
        var setup = new PlayerSetup { HasUnreadMail = true };
        using var player = LobbyScenes.Showcase(edition.Length == 0 ? setup : setup with { Edition = Editions.Load(edition) });

        Assert.Equal(told, player.Texts.Contains(LocManager.GetText(enLanguage.KEY_UNREAD_MESSAGE_TITLE)));
        Assert.Equal(told, player.Sees("Mail"));
    }

    /// <summary>
    /// An empty game list brings the full default set. Otherwise the tiles need not match the ids:
    /// 5, 12, 20, 42 gives 5, 17, 42, 100, and 22 gets no tile. A centre without a tile, such as 4
    /// in the second row, falls back to the first tile.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 14, "4 5 7 8 9 10 11 14 17 40 42 100", "14")]
    [InlineData(new[] { 5, 12, 20, 42 }, 4, "5 17 42 100", "5")]
    [InlineData(new[] { 4, 22, 100 }, 100, "4 100", "100")]
    public void The_login_answer_picks_the_tiles_and_the_middle_one(int[] games, int centre, string tiles, string middle)
    {
        using var player = LobbyScenes.Showcase(login: answer => (answer.gameId, answer.centerGameId) = (games, centre));

        var carousel = player.Find<InfiniteLoopView>();
        Assert.Equal(tiles, string.Join(' ', carousel.Tiles.Select(tile => tile.Id)));
        Assert.Equal(middle, carousel.Tiles.Single(tile => tile.IsSelected).Id);
        // Two turns bring the first arrangement back, and the selection has to survive both.
        Assert.True(player.Turn().Turn().Find<GameTile>(middle).IsSelected);
    }

    [Fact]
    public void The_lobby_polls_balance_and_jackpot_and_caps_the_jackpot()
    {
        using var player = LobbyScenes.Showcase();
        // The jackpot arrives by push, but the new balance is only set on the server and can reach
        // the screen only through the lobby's next balance query.
        player.Account.Send(new SC_CMD_JACKPOT_PUSH { body = { name = "Pool", coin = 1_234_567_890 } });
        player.Server.Steer.SetBalance(player.Account, 777);

        Assert.Equal("999,999,999", player.Wait(8).TextOf("JackpotValue"));
        // Eight seconds are too few for a balance query, so none has gone out; three more pass the
        // eleven-second period and bring in 777.
        Assert.Empty(player.Sent<CS_CMD_CHECK_BALANCE>());
        Assert.Equal("777", player.Wait(3).TextOf("Balance"));
        Assert.Equal(2, player.Sent<CS_CMD_QUERY_JACKPOT>().Count);
    }

    /// <summary>
    /// The second row sits exactly on the cap and the first lies above it, and both read
    /// 999,999,999. Zero is a real amount and is shown as "0" instead of being left blank.
    /// </summary>
    [Theory]
    [InlineData("Grand", 1_234_567_890, "999,999,999")]
    [InlineData("Grand", 999_999_999, "999,999,999")]
    [InlineData("Mini", 5_000, "5,000")]
    [InlineData("Mini", 0, "0")]
    public void A_jackpot_push_shows_its_name_and_at_most_nine_nines(string name, long coin, string shown)
    {
        using var player = LobbyScenes.Showcase().Unhear(_ => true);

        player.Receive($$$"""{"cmd":44,"body":{"name":"{{{name}}}","coin":{{{coin}}}}}""").Wait(1);

        Assert.Equal(shown, player.TextOf("JackpotValue"));
        Assert.Contains(name, player.Texts);
    }

    /// <summary>
    /// Opening tile 7 costs one mail query more than tile 5, and the full vertical lobby one more
    /// than the landscape one. Going Home adds exactly one in every row.
    /// </summary>
    [Theory]
    [InlineData(LobbyClass.UILobbyForVerticalReal, "5", 1)]
    [InlineData(LobbyClass.UILobbyForVerticalReal, "7", 2)]
    [InlineData(LobbyClass.UILobby, "5", 0)]
    [InlineData(LobbyClass.UILobby, "7", 1)]
    public void A_tile_opens_its_room_page_and_the_lobby_asks_for_mail(LobbyClass lobby, string game, int queries)
    {
        using var player = LobbyScenes.Showcase(new() { Edition = edition => edition with { Lobby = lobby } });
        // Entering the lobby has already sent frames; without this they would be counted among the
        // queries caused by the tap.
        player.SentFrames.Clear();

        Assert.Equal((game, -10), player.TapTile(game).Find<BareRoomPage>().Opened);
        Assert.Equal(queries, MailQueries(player));
        Assert.False(player.Click("Home").Sees<BareRoomPage>());
        Assert.Equal(queries + 1, MailQueries(player));
    }

    [Theory]
    [InlineData(LobbyClass.UILobbyForVerticalReal, true)]
    [InlineData(LobbyClass.UILobby, false)]
    public void After_a_table_its_room_page_opens_again_on_the_same_tab(LobbyClass lobby, bool reopens)
    {
        // What a table leaves behind is set by hand below: the game it belonged to and its room
        // type. Type 5 of Big2 must come back as page "14" on tab 3, and only in the vertical
        // lobby.
        using var player = LobbyScenes.Showcase(new() { Edition = edition => edition with { Lobby = lobby } });
        (GameManager.GetInstance().mFunc, GameManager.GetInstance().backRoomType) = (enFunc.enFunc_Big2, 5);
        LobbyManager.GetInstance().mBackLobbyInfo = "The table has closed.";
        player.SentFrames.Clear();

        player.ReenterLobby();

        Assert.Equal(reopens ? [("14", 3)] : [], player.FindAll<BareRoomPage>().Select(page => page.Opened));
        // A reopened room page takes the place of the mail query; without one, the lobby asks once
        // as usual.
        Assert.Equal(reopens ? 0 : 1, MailQueries(player));
        Assert.Equal("The table has closed.", player.TextOf("Tip"));
        // The reason is used up when shown; otherwise the next return to the lobby would repeat
        // it.
        Assert.Empty(LobbyManager.GetInstance().mBackLobbyInfo);
    }

    [Fact]
    public void A_player_without_a_name_gets_no_mail_query_and_keeps_the_back_reason()
    {
        // With an empty name the lobby neither asks for mail nor consumes the reason, so the text
        // has to be unchanged afterwards. The frames are not cleared here, so the zero covers the
        // first entry too.
        using var player = LobbyScenes.Showcase(new() { Nickname = "" });
        LobbyManager.GetInstance().mBackLobbyInfo = "Later";

        Assert.Equal(0, MailQueries(player.ReenterLobby()));
        Assert.Equal("Later", LobbyManager.GetInstance().mBackLobbyInfo);
    }

    [Fact]
    public void The_back_key_closes_the_holdem_list_and_otherwise_offers_to_log_out()
    {
        using var player = LobbyScenes.Showcase().OpenGame("4").Wait(1);

        // The hold'em list is a stacked page, so the first Escape merely pops it. Over the page of
        // game 14 the same key asks about logging out: Cancel keeps the page, OK ends in the login
        // phase.
        Assert.True(UGUITools.IsExist(UGUITools.S_ROOMPAGE_TEXAS));
        player.Key(Key.Escape);
        Assert.Null(UGUITools.GetTopStackPage);

        player.OpenGame("14").Key(Key.Escape).Click("Cancel");
        Assert.True(player.Sees<BareRoomPage>());
        player.Key(Key.Escape).Click("OK");
        Assert.True(Phase.IsLogin);
    }

    [Fact]
    public void One_download_serves_all_games_of_its_pack_and_no_page_opens_before_it_ends()
    {
        using var stalled = DownloadScenes.ProgressPage();
        // Tiles 8 to 11 share one pack: all four report a started download, yet only one zip is
        // requested.
        Assert.All(
            stalled.Find<InfiniteLoopView>().Tiles.Where(tile => tile.Id is "8" or "9" or "10" or "11"),
            tile => Assert.Equal("StartDownload", $"{tile.Download!.Status}"));
        Assert.Single(stalled.Http.Requests, address => address.AbsolutePath.EndsWith(".zip", StringComparison.Ordinal));
        Assert.False(stalled.Sees<BareRoomPage>());

        // A second scene with a finished download shows the other half: the tip has appeared and
        // the tile now opens its page.
        using var done = DownloadScenes.Done();
        Assert.Equal("game download success!!!", done.TextOf("Tip"));
        Assert.True(done.TapTile("7").Sees<BareRoomPage>());
    }

    [Fact]
    public void The_end_of_a_download_is_told_in_the_same_words_in_every_language()
    {
        using var player = DownloadScenes.Badges();
        // The language is switched before the download starts, so a translated tip would fail the
        // comparison below.
        LocManager.SetLanguage("TH");

        player.TapTile("7").WaitFor("Tip");

        Assert.Equal("game download success!!!", player.TextOf("Tip"));
    }

    [Fact]
    public void The_landscape_lobby_asks_first_shows_the_download_on_the_tile_and_joins_it_again()
    {
        using var asked = DownloadScenes.Prompt();
        Assert.StartsWith("Roulette, Oglok", asked.TextOf("Message"), StringComparison.Ordinal);
        // Cancelling must leave the tile as it was, still waiting for a download, so that the
        // player can be asked again.
        Assert.Equal("NeedDownload", $"{asked.Click("Cancel").Find<GameTile>("7").Download!.Status}");

        using var player = DownloadScenes.OnTile();
        Assert.Null(UGUITools.GetTopStackPage);
        // While the download runs, another tap must not ask again, and re-entering the lobby must
        // find the same download and show its percentage on the new tile.
        Assert.False(player.TapTile("7").Sees<UIMessageBoxPage>());
        Assert.True(player.ReenterLobby().TurnTo("7").Sees("7/DownloadPercent"));
    }

    [Theory]
    [InlineData("org.example.app:https://example.org:8/get", false, "https://example.org:8/get", null)]
    [InlineData("org.example.app:https://example.org/get", true, null, "org.example.app")]
    [InlineData("org.example.app:file:///etc/passwd", false, null, null)]
    [InlineData("no colon", false, null, null)]
    public void The_outside_tile_starts_or_fetches_its_application(string entry, bool isInstalled, string? url, string? started)
    {
        using var player = LobbyScenes.Showcase();
        // Both entries carry the same id, and the expected results come from the first; "a:b" must
        // have no effect.
        LoginManager.GetInstance().mGameListBody!.gamelist =
            [new() { gameid = "1000", name = entry }, new() { gameid = "1000", name = "a:b" }];
        if (isInstalled)
            player.Device.InstalledApplications.Add("org.example.app");

        Assert.Equal(isInstalled ? "Open" : "Download", player.TapTile("100").TextOf("OK"));
        Assert.True(player.Click("OK").Sees<UIMessageBoxPage>());
        // SingleOrDefault gives null when nothing happened and throws if an address was opened or
        // an application launched twice.
        Assert.Equal((url, started), (player.Device.OpenedUrls.SingleOrDefault(), player.Device.LaunchedApplications.SingleOrDefault()));
    }

    [Fact]
    public void Left_alone_the_lobby_becomes_a_still_screen()
    {
        using var player = LobbyScenes.Showcase().Wait(35);

        player.Photograph().Dispose();
        // Fifteen seconds are longer than both the jackpot and the balance period, so polling with
        // nothing new to show must not call for another draw.
        Assert.False(player.Wait(15).Stage.NeedsDraw);
    }

    /// <summary>
    /// The window starts tall in both rows. If it can turn, the canvas takes the long width; if
    /// not, the lobby has to settle for the short one.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_landscape_only_lobby_turns_a_tall_window_unless_the_window_cannot_change(bool canTurn, bool staysTall)
    {
        using var staging = new Staging { Portrait = true };
        var setup = new PlayerSetup { Edition = Editions.Load("landscape"), Prepare = player => player.Window.CanTurn = canTurn };
        using var player = Player.InLobby(setup).Wait(1);

        Assert.Equal(staysTall, player.Stage.IsPortrait);
        var screen = player.Find<Viewport>().Content.CanvasBounds;
        Assert.Equal(staysTall ? ReferenceCanvas.Short : ReferenceCanvas.Long, screen.Width, 0.01f);
    }

    /// <summary>
    /// Compares the whole frame text, so a mail query with a body would not count. The total runs
    /// from the last time SentFrames was cleared.
    /// </summary>
    static int MailQueries(Player player) => player.SentFrames.Count(frame => frame == """{"cmd":92}""");
}
