using Lantern.Client.Resources.Packs;
using Lantern.Engine.Assets;

namespace Lantern.Client.Resources;

// The registry of downloads in progress. A download outlives the pages that watch it.
public sealed partial class AssetBundleManager
{
    readonly Dictionary<string, PackDownload> downloads = [];

    public delegate void AssetBundleInitFinish(bool bOK, string strErrMsg);

    /// <param name="progress">From 0 to 1.</param>
    public delegate void AssetBundleProgress(float progress);

    /// <summary>The download base of the archives that ship with the client; every other base must be an http or https address.</summary>
    public static string StreamingAssetsPath => Path.Combine(Stage.Current.Platform.BuiltInFolder, ContentLayout.StreamingFolder);

    /// <summary>Downloads and unpacks a game, or joins the download that does. An installed game is answered inside the call.</summary>
    public static void InitlizeAssetBundle(
        string gameName, string downloadBase, AssetBundleInitFinish initCb, AssetBundleProgress progressCb)
    {
        if (IsInstalled(gameName))
        {
            progressCb(1);
            initCb(true, "");
        }
        else if (!HaveDownLoadProgress(gameName, initCb, progressCb))
        {
            var manager = GetInstance();
            var download = new PackDownload(FolderOf(gameName), downloadBase) { assFinish = initCb, assProgress = progressCb };
            manager.downloads[gameName] = download;
            download.Start(packs => manager.OnDownloadEnded(gameName, packs));
        }
    }

    /// <summary>Joins the game's download, if one is in progress.</summary>
    public static bool HaveDownLoadProgress(string gameName, AssetBundleInitFinish initCb, AssetBundleProgress progressCb)
    {
        if (!GetInstance().downloads.TryGetValue(gameName, out var download))
            return false;

        // A watcher that joins twice is still told once.
        download.assFinish = download.assFinish - initCb + initCb;
        download.assProgress = download.assProgress - progressCb + progressCb;
        return true;
    }

    /// <summary>Stops watching the game's download, which goes on.</summary>
    public static void RemoveEvent(string gameName, AssetBundleInitFinish initCb, AssetBundleProgress progressCb)
    {
        if (!GetInstance().downloads.TryGetValue(gameName, out var download))
            return;

        download.assFinish -= initCb;
        download.assProgress -= progressCb;
    }

    /// <summary>Uninstalls a game whose built-in archive is newer than it, as happens between builds of one version.</summary>
    public static void DeleteIfOutdated(string gameName)
    {
        var bakedAt = File.GetLastWriteTimeUtc(PackDownload.ArchiveOf(gameName, StreamingAssetsPath));
        if (IsInstalled(gameName) && bakedAt > File.GetLastWriteTimeUtc(FolderOf(gameName).ListFile))
            DeleteDownload(gameName);
    }

    /// <summary>Ends every download without a report; a later request starts afresh.</summary>
    public static void StopLoad() => GetInstance().Dispose();

    public void Dispose()
    {
        foreach (var download in downloads.Values)
            download.Stop();
        downloads.Clear();
    }

    void OnDownloadEnded(string gameName, IReadOnlyList<PackFile>? packs)
    {
        downloads.Remove(gameName);
        if (packs is null)
            DeleteDownload(gameName);
        else
            installed[gameName] = packs;
    }
}
