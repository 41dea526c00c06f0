/*
 * Checks how AssetBundleManager fetches a game's archive over HTTP, installs it in the data folder
 * and tells its callers. The tests script the server through player.Http.Answer, ask for a game by
 * making a Watcher, let time pass on the player, and then read what the Watcher recorded, the
 * requests made and the files on disk. Install does this for an archive that arrives at once.
 * xUnit makes a new instance for each test, so no test sees the player of another.
 */
using System.Text;
using Lantern.Scenes.Headless;
using Lantern.Scenes.Start;

namespace Lantern.Client.Tests.Resources;

public sealed class PackDownloadTests : IDisposable
{
    const string Site = "http://packs.example";
    const string BadContent = "Get zip file from server content fail.";
    const string Unreadable = "Get Resource Depend Object Fail:";

    readonly Player player = Player.AtLogin(PackScenes.Lean);

    string Data => player.Stage.Platform.DataFolder;

    public void Dispose() => player.Dispose();

    [Fact]
    public void One_fetch_serves_all_who_watch_and_leaves_only_the_list_and_the_packs()
    {
        var file = new SlowFile(new Archive().Zip());
        // Forgets the requests made on the way to the login page, so that the count at the end
        // covers this download alone.
        player.Http.Requests.Clear();
        player.Http.Answer = _ => file.Reply();
        Watcher first = new("Big2"), second = new("Big2"), gone = new("Big2");
        // These delegates are new objects, but they equal the ones given at the start because
        // target and method are the same.
        AssetBundleManager.RemoveEvent("Big2", gone.OnFinish, gone.OnProgress);

        file.Arrive(0.5);
        player.Step();
        // The fetch fills the first 0.8 of the progress, so half of the file shows as 0.5 * 0.8 =
        // 0.4.
        Assert.Equal(0.4, second.Progress[^1], 0.01);
        file.Arrive(1);
        player.Step(5);

        // The third Watcher comes after the installation and is told of progress 1 and success
        // within its constructor. The single request asserted below proves that it fetched
        // nothing.
        Assert.All([first, second, new Watcher("Big2")],
            watcher => Assert.Equal((1, (true, "")), (watcher.Progress[^1], watcher.Ends.Single())));
        Assert.Empty(gone.Ends);
        Assert.Equal(first.Progress.Order(), first.Progress);
        Assert.Equal("http://packs.example/Android/Big2_223.zip", Assert.Single(player.Http.Requests).AbsoluteUri);
        Assert.Equal(
            ["assetBundleDepend_223.xml", "p1.bytes", "p2.bytes"],
            Directory.GetFileSystemEntries($"{Data}/Big2").Select(Path.GetFileName).Order());
        Assert.Equal(["4", "5", "14"], AssetBundleManager.GetCurAllGameIndex());
    }

    [Fact]
    public void Each_game_gets_its_own_object_of_a_name_until_it_is_deleted()
    {
        Install("Big2", new Archive().Zip());
        Install("Gaple", new Archive("Game42Root").Zip());
        // Asks in capitals for what the packs call "shared", so the lookup has to ignore case.
        // Both packs of a game hold the name, and the one listed first answers.
        static string? Shared(string game) =>
            AssetBundleManager.GetAssetObject(enResType.enResType_Bytes, "SHARED", game) is byte[] data
                ? Encoding.UTF8.GetString(data) : null;

        Assert.Equal(("Game14Root first", "Game42Root first"), (Shared("Big2"), Shared("Gaple")));
        AssetBundleManager.DeleteDownload("Big2");

        Assert.Null(Shared("Big2"));
        Assert.Equal(["4", "5", "42"], AssetBundleManager.GetCurAllGameIndex());
    }

    [Fact]
    public void Every_table_root_of_an_installed_game_names_it_once_more()
    {
        Install("Big2", new Archive().Zip());
        Install("BandarDaDu", new Archive("Game14RootV").Zip());

        // The number stands between "Game" and "Root" in the template's name. Game14Root and
        // Game14RootV both give 14, and duplicates are kept.
        Assert.Equal(["4", "5", "14", "14"], AssetBundleManager.GetCurAllGameIndex());
    }

    [Theory]
    [InlineData("no zip", BadContent)]
    [InlineData("climbing entry", BadContent)]
    [InlineData("entry in a folder", BadContent)]
    [InlineData("climbing value", BadContent)]
    [InlineData("document type", BadContent)]
    [InlineData("bomb", BadContent)]
    [InlineData("no list", Unreadable)]
    [InlineData("no manifest", Unreadable)]
    [InlineData("name without value", Unreadable)]
    [InlineData("missing pack", Unreadable)]
    [InlineData("damaged pack", Unreadable)]
    public void A_bad_archive_fails_once_and_leaves_nothing_behind(string fault, string text)
    {
        var archive = new Archive();
        var items = Archive.Item("one", "p1") + Archive.Item("two", "p2");
        var zip = fault switch
        {
            "no zip" => "<html>"u8.ToArray(),
            "climbing entry" => archive.ZipWith("../../evil", [1]),
            "entry in a folder" => archive.ZipWith(@"a\b.bytes", [1]),
            "climbing value" => archive.ZipWith(Archive.List, Archive.ListOf(items + Archive.Item("three", "../evil"))),
            "document type" => archive.ZipWith(Archive.List, Archive.ListOf(items, "<!DOCTYPE a [<!ENTITY b 'c'>]>")),
            "bomb" => archive.ZipWith("p2.bytes", Archive.Deflate(new byte[1 << 20], times: 257)),
            "no list" => archive.ZipWith(Archive.List, null),
            "no manifest" => archive.ZipWith(Archive.Manifest, null),
            "name without value" => archive.ZipWith(Archive.List, Archive.ListOf(Archive.Item("one", "p1") + "<A NAME='two'/>")),
            "missing pack" => archive.ZipWith("p2.bytes", null),
            _ => archive.ZipWith("p2.bytes", Archive.Deflate([1, 2, 3])),
        };

        var (succeeded, error) = Assert.Single(Install("Big2", zip).Ends);

        Assert.False(succeeded);
        Assert.StartsWith(text, error);
        // Not even an empty folder for the game may remain. The installation that follows shows
        // that the failure does not block the name.
        Assert.Empty(Directory.GetFileSystemEntries(Data));
        Assert.True(Install("Big2", new Archive().Zip()).Ends.Single().Succeeded);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/etc")]
    [InlineData("file:///etc")]
    [InlineData(Site)]
    public void A_base_that_is_no_web_address_or_stays_silent_fails_the_fetch(string downloadBase)
    {
        player.Http.Answer = _ => new SlowFile([1]).Reply();
        var watcher = new Watcher("Big2", downloadBase);

        // The silent server is given 31 seconds to run into the time limit. The other bases have
        // to fail within one second, without waiting for that limit.
        player.WaitUntil(() => watcher.Ends.Count > 0, seconds: downloadBase == Site ? 31 : 1);

        Assert.StartsWith("Get zip file from server fail.", watcher.Ends.Single().Error);
    }

    [Fact]
    public void A_refused_fetch_fails_once_with_its_reason_and_the_next_request_fetches_again()
    {
        player.Http.Requests.Clear();
        player.Http.Answer = _ => MemoryHttp.Reply([], 404);
        var refused = new Watcher("Big2");
        player.Wait(1);

        var (succeeded, error) = Assert.Single(refused.Ends);
        Assert.False(succeeded);
        Assert.StartsWith("Get zip file from server fail.", error);
        Assert.Contains("404", error, StringComparison.Ordinal);
        Assert.True(Install("Big2", new Archive().Zip()).Ends.Single().Succeeded);
        // One request was refused and one succeeded, so the client did not repeat the refused one
        // by itself.
        Assert.Equal(2, player.Http.Requests.Count);
    }

    [Fact]
    public void A_stopped_download_can_be_asked_for_again()
    {
        player.Http.Answer = _ => new SlowFile([1]).Reply();
        var stopped = new Watcher("Big2");

        AssetBundleManager.StopLoad();

        Assert.True(Install("Big2", new Archive().Zip()).Ends.Single().Succeeded);
        // Checked after the second download, whose success must not reach the watcher of the
        // stopped one.
        Assert.Empty(stopped.Ends);
    }

    Watcher Install(string game, byte[] zip)
    {
        // The answer stays in force for later requests too, until a test sets another.
        player.Http.Answer = _ => MemoryHttp.Reply(zip);
        var watcher = new Watcher(game);
        player.Wait(1);
        return watcher;
    }

    sealed class Watcher
    {
        /// <summary>
        /// Starts the download at once. The callbacks may run before the constructor returns, which
        /// works because the lists below are initialized before its body.
        /// </summary>
        public Watcher(string game, string downloadBase = Site) =>
            AssetBundleManager.InitlizeAssetBundle(game, downloadBase, OnFinish, OnProgress);

        public List<float> Progress { get; } = [];

        public List<(bool Succeeded, string Error)> Ends { get; } = [];

        public void OnProgress(float progress) => Progress.Add(progress);

        public void OnFinish(bool succeeded, string error) => Ends.Add((succeeded, error));
    }
}
