/*
 * Takes the client through its start: fetching the configuration, updating the package, unpacking
 * the built-in games and reaching the login page, and then downloading further games from the
 * badges in the lobby. Most tests open a prepared scene or launch a player with a PlayerSetup,
 * steer the server through player.Http.Answer, and wait on the player's clock for a page or text.
 * The unpacking tests also work on real folders: Damage spoils an installed game, and
 * BuiltInFolderWith makes a content folder with a chosen list of games. Whoever calls the latter
 * has to delete the folder.
 */
using Lantern.Engine.Assets;
using Lantern.Client.Resources.Screens;
using Lantern.Scenes.Headless;
using Lantern.Scenes.Start;

namespace Lantern.Client.Tests.Resources;

public sealed class StartUpTests
{
    const string ListFile = "assetBundleDepend_223.xml";

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"ip_data":[]}""")]
    [InlineData(null)]
    public void A_bad_or_late_configuration_is_fetched_again_on_OK(string? text)
    {
        // A reply that never completes stands for the late configuration, so only the client's own
        // time limit can bring up the OK button. The 11 seconds below leave room for it.
        var never = new TaskCompletionSource<HttpResponseMessage>().Task;
        using var player = PackScenes.FetchingConfiguration(
            text is null ? never : MemoryHttp.Reply(System.Text.Encoding.UTF8.GetBytes(text)));
        player.WaitUntil(() => player.Sees("OK"), seconds: 11);

        player.Http.Answer = _ => MemoryHttp.Reply("""{"new":1,"ip_data":[{"ip":"10.0.0.1","port":9}]}"""u8.ToArray());
        player.Click("OK").WaitFor<UIDownload>();

        Assert.Equal(9, GameManager.GetInstance().josnConfigData.ip_data[0].port);
        // Counts different queries, so the second fetch has to carry a new time value. A repeated
        // address would count once and fail the test.
        Assert.Equal(2, player.Http.Requests.Select(request => request.Query).Distinct()
            .Count(query => query.StartsWith("?time=17", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, """{"version":"1.0","build_mode":"release","assetbundle_url":"http://cfg.example/list.json","ip_data":[{"ip":"","port":0}],"extra_key":42}""", null)]
    [InlineData(true, """{"ip_data":[{"ip":"10.0.0.7","port":9001},{"ip":"10.0.0.8","port":9002}]}""", "ws://10.0.0.7:9001/")]
    public void The_first_server_of_the_configuration_is_used_and_one_named_is_a_test(bool isFetched, string configuration, string? server)
    {
        using var player = Player.AtLogin(new PlayerSetup
        {
            Edition = edition => edition with { UN_LOCAL_NET = isFetched, LOCAL_JSON_CONFIG = configuration },
            Prepare = player => player.Http.Answer = url =>
                url.Query.StartsWith("?time=", StringComparison.Ordinal) ? MemoryHttp.Reply(System.Text.Encoding.UTF8.GetBytes(configuration)) : null,
        });

        // Takes the address from the end of each log line. The query is lazy and reads the log
        // again for each assertion below.
        var connects = player.Log.Lines.Where(line => line.Contains("Connecting to", StringComparison.Ordinal)).Select(line => line.Split(' ')[^1]);
        Assert.Equal(isFetched, player.Http.Requests.Exists(request => request.Query.StartsWith("?time=", StringComparison.Ordinal)));
        Assert.Equal(isFetched, player.Texts.Contains("Test Mode"));
        // The address mirror is asked only if the configuration names no server; an empty ip with
        // port 0 counts as none.
        Assert.Equal(server is null, player.Http.Requests.Exists(request => request == new Uri(Edition.Current.AddressMirrors[0])));
        Assert.NotEmpty(connects);
        // Without a named server each address is compared with itself, so this checks only the
        // case that names one.
        Assert.All(connects, address => Assert.Equal(server ?? address, address));
        Assert.DoesNotContain(connects, address => address.Contains("10.0.0.8", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_that_takes_no_file_is_told_once_and_the_client_plays_on(bool isWritable)
    {
        using var player = isWritable ? LoginScenes.Login() : LoginScenes.NothingKept();
        var told = LocManager.GetText(enLanguage_Lantern.KEY_DATA_NOT_KEPT);

        // The tip has to be there right after the login page appears, and only if the folder takes
        // no file.
        Assert.Equal(isWritable ? [] : [told], player.FindAll<Label>().Where(label => label.Name == "Tip").Select(tip => tip.ShownText));
        Assert.Equal(isWritable ? 0 : 1, player.Log.Lines.Count(line => line.StartsWith("Warning: Nothing can be kept", StringComparison.Ordinal)));
        player.Wait(4.2);
        Assert.False(player.Sees("Tip"));

        // Goes to the lobby and back, because a second visit to the login page must not repeat the
        // tip.
        LoginManager.SendRegisterReq("malee", "secret1", "m@example.com", "0812345678");
        player.WaitUntil(() => LoginManager.GetInstance().mGameListBody is not null);
        LoginManager.GoToLobby();
        player.WaitUntil(() => Phase.IsLobby).Wait(1);
        LoginManager.ReturnToLogin("");
        player.WaitUntil(() => Phase.IsLogin).Wait(0.5);
        Assert.False(player.Sees("Tip"));
    }

    [Fact]
    public void A_first_start_unpacks_every_game_under_a_bar_that_only_grows()
    {
        using var player = Player.Launch(new PlayerSetup { IsFirstStart = true });
        var bar = player.WaitFor<ProgressBar>();
        List<float> shown = [];

        player.WaitUntil(() =>
        {
            // Samples the bar before looking at the phase, so the value at the moment the login
            // page arrives is included and has to be 1.
            shown.Add(bar.Value);
            return Phase.IsLogin;
        }, seconds: 3);

        Assert.Equal(shown.Order(), shown);
        // More than ten different values rule out a bar that merely jumps from empty to full.
        Assert.True(shown.Distinct().Count() > 10 && shown[^1] == 1);
        Assert.Empty(Edition.Current.Games.Except(AssetBundleManager.GetCurAllGameIndex()));
    }

    // Each case is what the disk holds when the process dies at one point of an unpack, or what befalls it later.
    [Theory]
    [InlineData("while unzipping", false)]
    [InlineData("before the list", false)]
    [InlineData("before the clean-up", true)]
    [InlineData("half a list", false)]
    [InlineData("half a pack", false)]
    [InlineData("no pack", false)]
    [InlineData("another version", false)]
    public void A_game_that_is_not_whole_is_removed_and_unpacked_again(string damage, bool isWhole)
    {
        string[] packs = ["Big2", "Gaple"];
        var setup = new PlayerSetup { IsFirstStart = true, Edition = edition => edition with { BuiltInPacks = packs } };
        // Installs both games properly first. This player stays alive until the end of the test,
        // so its data folder is still there when the packs are moved out of it.
        using var before = Player.AtLogin(setup);
        var installed = before.Stage.Platform.DataFolder;
        Damage(Path.Combine(installed, "Big2"), damage);

        using var player = Player.Launch(setup with
        {
            Prepare = next => Array.ForEach(
                packs, pack => Directory.Move($"{installed}/{pack}", $"{next.Stage.Platform.DataFolder}/{pack}")),
        });

        var folder = Path.Combine(player.Stage.Platform.DataFolder, "Big2");
        // Read straight after the launch, before anything is unpacked again: the damaged game is
        // already gone from the disk, while Gaple, which was not touched, stays installed.
        Assert.Equal((isWhole, isWhole, true),
            (Directory.Exists(folder), AssetBundleManager.IsInstalled("Big2"), AssetBundleManager.IsInstalled("Gaple")));
        player.WaitUntil(() => Phase.IsLogin);
        Assert.Equal("Game14Root", AssetBundleManager.GetAssetObject(enResType.enResType_Prefab, "game14root", "Big2"));
        // The list and one pack. The "zip" folder that Damage left behind has to be gone, also
        // where the game itself was whole.
        Assert.Equal(2, Directory.GetFileSystemEntries(folder).Length);
    }

    [Fact]
    public void An_update_is_tried_again_on_OK_then_saved_and_the_player_is_told_where()
    {
        using var player = PackScenes.UpdateFailed();

        player.Http.Answer = _ => MemoryHttp.Reply([1, 2, 3]);
        player.Click("OK").Settle();

        // A single file also means that no partial download lies beside the package.
        var package = Assert.Single(Directory.GetFiles(player.Stage.Platform.DataFolder));
        Assert.Equal("newVersion.apk", Path.GetFileName(package));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(package));
        Assert.Contains(package, player.TextOf("Message"));
        Assert.False(player.Window.HasQuit);
        // The client quits only after the player has confirmed the message that names the saved
        // file.
        Assert.True(player.Click("OK").Window.HasQuit);
    }

    [Fact]
    public void An_update_gives_up_after_thirty_seconds_without_a_network_and_asks_in_the_same_words_in_every_language()
    {
        // Forty seconds without progress do not end the update as long as the network is
        // reachable. The limit runs from the loss of the network.
        using var player = PackScenes.Update().Wait(40);
        LocManager.SetLanguage("TH");
        Assert.Equal("DOWNLOADING...", player.TextOf("State"));
        Assert.Equal("62%", player.TextOf("Percent"));

        player.Device.IsNetworkReachable = false;

        // No message after 29 seconds, and one after 29 + 2 = 31, which puts the limit close to
        // thirty.
        Assert.False(player.Wait(29).Sees("Message"));
        Assert.Equal("Download Error.Do you want re-download this apk?", player.Wait(2).TextOf("Message"));
        Assert.Contains("DOWNLOAD", player.Texts);
        Assert.True(player.Click("Cancel").Window.HasQuit);
    }

    [Fact]
    public void An_update_comes_from_the_web_only()
    {
        using var player = PackScenes.Updating(_ => null, "file:///etc/passwd").Settle();

        Assert.True(player.Sees("Cancel"));
        // The address is refused before any request is made, and the player still gets a way out
        // through Cancel.
        Assert.Empty(player.Http.Requests);
    }

    [Fact]
    public void A_badge_shows_a_download_and_its_failure_and_a_second_tap_installs_the_game()
    {
        using var player = PackScenes.PackDownload();
        LocManager.SetLanguage("TH");
        Assert.Equal("44% loading...", player.Step().TextOf("Loading"));

        LocManager.SetLanguage("TH");
        player.WaitUntil(() => player.Sees("Tip"));
        Assert.Equal("Sorry. Game download failed. Please try again.", player.TextOf("Tip"));
        // After the failure the badge asks for the download again, which makes the second tap
        // possible.
        Assert.True(player.Sees("Tile14/NeedsDownload"));

        player.Http.Answer = null;
        player.Click("Tile14").WaitUntil(() => GameManager.CheckForGameHave("14")).Step();
        Assert.False(player.Sees<UIDoItemDownPageScp>() || player.Sees("Tile14/NeedsDownload"));
        // For an installed game TryDownload starts nothing and says so by returning false.
        Assert.False(player.Find("Tile14").Children.OfType<UIDoItemDownScp>().Single().TryDownload());
    }

    [Fact]
    public void A_second_badge_of_a_game_joins_its_download_and_only_the_first_tells_of_its_failure()
    {
        using var player = PackScenes.Badges();
        // A thousand zero bytes are no zip, so the download fails as soon as the file is complete.
        var archive = new SlowFile(new byte[1000]);
        player.Http.Requests.Clear();
        player.Http.Answer = _ => archive.Reply();
        var first = player.Find("Tile14").Children.OfType<UIDoItemDownScp>().Single();
        var calls = 0;

        Assert.True(first.TryDownload(() => calls++));
        // Returns true as well, because the download is already running, but it starts no second
        // one, and just one of the two callbacks runs.
        Assert.True(first.TryDownload(() => calls++));
        // Made while the download is under way, so it has to pick up the running state instead of
        // offering a download.
        var second = new UIDoItemDownScp("14");
        player.Find("Tile14").Parent!.Add(second.Named("SecondBadge"));
        player.Step();
        // The fetch counts for 0.8 of the whole, so 0.625 * 0.8 = 0.5 shows as 50% on both badges.
        archive.Arrive(0.625);
        player.Wait(0.5);

        Assert.Equal((1, 1), (calls, player.Http.Requests.Count));
        Assert.Equal((UIDoItemDownScp.enItemStatus.StartDownload, "50%", "50%"), (second.Status, player.TextOf("Tile14/DownloadPercent"), player.TextOf("SecondBadge/DownloadPercent")));

        archive.Arrive(1);
        player.WaitUntil(() => first.Status == UIDoItemDownScp.enItemStatus.NeedDownload, seconds: 5);

        Assert.Equal(UIDoItemDownScp.enItemStatus.NeedDownload, second.Status);
        // Both badges fall back to NeedDownload, but a single tip appears.
        Assert.Single(player.FindAll<Label>(), label => label.Name == "Tip");
    }

    [Fact]
    public void A_badge_rounds_its_share_up_and_the_download_page_cuts_it_down()
    {
        using var player = PackScenes.Badges();
        // Large enough for the smallest share below to be whole bytes: 100,000 * 0.00125 = 125.
        var archive = new SlowFile(new byte[100_000]);
        player.Http.Answer = _ => archive.Reply();
        player.Click("Tile14");
        List<(string Badge, string Page)> shown = [];

        foreach (var share in new[] { 0.00125, 0.57 })
        {
            archive.Arrive(share);
            player.Wait(0.5);
            shown.Add((player.TextOf("Tile14/DownloadPercent"), player.TextOf("Loading")));
        }

        // Shares of the file are scaled by 0.8. 0.00125 gives 0.1%, shown as 1% and 0%, and 0.57
        // gives 45.6%, shown as 46% and 45%.
        Assert.Equal([("1%", "0% loading..."), ("46%", "45% loading...")], shown);
    }

    /// <summary>
    /// The list is a count followed by names, parted by dollar signs, and one more sign at the end
    /// does no harm. A count above the number of names, such as 3 with two names, voids the whole
    /// list, as does a count that is no number. A damaged archive keeps what came before it and
    /// ends the unpacking there, so Big2 after Broken is not installed.
    /// </summary>
    [Theory]
    [InlineData("2$NumberGame$Big2$", "NumberGame Big2")]
    [InlineData("3$NumberGame$Big2", "")]
    [InlineData("x$Big2", "")]
    [InlineData("0$", "")]
    [InlineData(null, "")]
    [InlineData("3$NumberGame$Broken$Big2", "NumberGame")]
    public void The_list_of_built_in_games_is_unpacked_up_to_a_fault_and_the_login_page_follows(string? list, string unpacked)
    {
        var folder = BuiltInFolderWith(list);
        try
        {
            // Declared inside the try block, so the player is disposed before the folder it reads
            // from is deleted.
            using var player = Player.Launch(new PlayerSetup { IsFirstStart = true, BuiltInFolder = folder.FullName });
            player.WaitFor<UIDownload>();
            var shown = player.Stage.Time;
            player.WaitUntil(() => Phase.IsLogin, seconds: 30);

            string[] games = ["NumberGame", "Broken", "Big2"];
            Assert.Equal(unpacked, string.Join(' ', games.Where(AssetBundleManager.IsInstalled)));
            // With nothing to unpack, the download page still stands for 0.6 seconds. The other
            // 0.05 allow for the length of a step.
            if (unpacked.Length == 0)
                Assert.InRange(player.Stage.Time - shown, 0.6, 0.65);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void After_the_last_built_in_game_the_full_bar_stands_six_tenths_of_a_second_before_the_login_page()
    {
        var folder = BuiltInFolderWith("3$NumberGame$Big2$Gaple");
        try
        {
            using var player = Player.Launch(new PlayerSetup
            {
                IsFirstStart = true,
                BuiltInFolder = folder.FullName,
                Prepare = player => player.Preferences.SetString(GameConfig.LANGUAGE_TAG, "TH"),
            });
            player.WaitFor<UIDownload>();
            // The preference asks for Thai, yet this text stays in English.
            Assert.Equal("UNPACKING...", player.TextOf("State"));
            player.WaitUntil(() => player.TextOf("Percent") == "100%", seconds: 30);
            // The moment at which the bar is first seen full. The pause is measured from here, not
            // from the opening of the page.
            var full = player.Stage.Time;
            player.WaitUntil(() => Phase.IsLogin, seconds: 1);

            Assert.InRange(player.Stage.Time - full, 0.6, 0.7);
            Assert.All(["NumberGame", "Big2", "Gaple"], game => Assert.True(AssetBundleManager.IsInstalled(game), game));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>What ships with the client, with a list of built-in games of one's own beside a damaged archive.</summary>
    static DirectoryInfo BuiltInFolderWith(string? list)
    {
        var folder = Directory.CreateTempSubdirectory("lantern-built-in-");
        var shipped = new DirectoryInfo(ContentLayout.Root);
        // Links the shipped folders instead of copying them. The streaming folder is left out,
        // because a link to it would send the files written below into the shipped content.
        foreach (var entry in shipped.EnumerateDirectories().Where(entry => entry.Name != ContentLayout.StreamingFolder))
            Directory.CreateSymbolicLink(Path.Combine(folder.FullName, entry.Name), entry.FullName);

        var archives = folder.CreateSubdirectory(Path.Combine(ContentLayout.StreamingFolder, ContentLayout.ArchiveFolder));
        // Links the archives one by one. The pattern passes over the shipped list, so with a null
        // list the folder has none.
        foreach (var zip in Directory.GetFiles(Path.Combine(shipped.FullName, ContentLayout.StreamingFolder, ContentLayout.ArchiveFolder), "*.zip"))
            File.CreateSymbolicLink(Path.Combine(archives.FullName, Path.GetFileName(zip)), zip);
        File.WriteAllText(Path.Combine(archives.FullName, "Broken_223.zip"), "not a zip");
        if (list is not null)
            File.WriteAllText(Path.Combine(archives.FullName, ContentLayout.ArchiveListFile), list);
        return folder;
    }

    static void Damage(string folder, string damage)
    {
        // Single demands that the game has exactly one pack, and fails the test if that changes.
        var (list, pack) = (Path.Combine(folder, ListFile), Directory.GetFiles(folder, "*.bytes").Single());
        // Done for every kind of damage, since the leftover folder is there until the clean-up.
        // "before the clean-up" needs nothing more, which is why that game still counts as whole.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "zip")).FullName, "half.bytes"), "x");
        if (damage is "while unzipping" or "before the list")
            File.Delete(list);
        if (damage is "while unzipping" or "no pack")
            File.Delete(pack);
        // The version is part of the list's name, so renaming the list is enough to make the game
        // look like one of another version.
        if (damage is "another version")
            File.Move(list, list.Replace("_223.", "_222."));
        // Cuts the last 20 bytes off the list or the pack, so the file exists under its right name
        // but is incomplete. The other kinds give null and skip this.
        if (damage switch { "half a list" => list, "half a pack" => pack, _ => null } is { } cut)
            File.WriteAllBytes(cut, File.ReadAllBytes(cut)[..^20]);
    }
}
