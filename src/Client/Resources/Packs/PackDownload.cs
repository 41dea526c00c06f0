/*
 * Runs an install as a coroutine: it fetches the archive, unless the base is the built-in folder,
 * then unpacks it on a background task, polling either once a frame. Errors from both come back as
 * values, and the steps turn them into one failure report. At the end the starter's callback runs
 * first and the finish watchers after it. One cancellation source serves the transfer and the
 * unpacking and cannot be reset, so an instance is good for one start.
 */
using Lantern.Engine.Assets;

namespace Lantern.Client.Resources.Packs;

/// <summary>One game's way from a download base into its folder, reported on the main thread to whoever watches at the time.</summary>
sealed class PackDownload(GameFolder folder, string downloadBase)
{
    /// <summary>
    /// The fetch fills 0 to 0.8 and the unpacking 0.9 to 1; half a download shows as 0.4, half the
    /// packs' bytes as 0.95.
    /// </summary>
    const float FetchShare = 0.8f;
    const float UnzippedAt = 0.9f;
    const double StallSeconds = 30;

    readonly CancellationTokenSource cancel = new();
    Routine? steps;

    public AssetBundleManager.AssetBundleInitFinish? assFinish { get; set; }

    public AssetBundleManager.AssetBundleProgress? assProgress { get; set; }

    /// <summary>
    /// Trailing slashes are trimmed, so a base with or without one gives the same path or address.
    /// </summary>
    public static string ArchiveOf(string gameName, string downloadBase) =>
        $"{downloadBase.TrimEnd('/')}/{ContentLayout.ArchiveFolder}/{ContentLayout.ArchiveFile(gameName)}";

    /// <param name="ended">Gets the game's packs, or null after a failure, before any watcher hears of the end.</param>
    public void Start(Action<IReadOnlyList<PackFile>?> ended) => steps = Coroutiner.StartCoroutine(Steps(ended));

    public void Stop()
    {
        // The steps stop before the token is cancelled, so that the cancelled work is not reported
        // as a failed install.
        steps?.Stop();
        cancel.Cancel();
    }

    IEnumerable<Wait> Steps(Action<IReadOnlyList<PackFile>?> ended)
    {
        var stage = Stage.Current;
        var archive = ArchiveOf(folder.GameName, downloadBase);
        Log.Info($"Installing {archive}");
        Exception? fetchError;
        if (downloadBase == AssetBundleManager.StreamingAssetsPath)
        {
            fetchError = File.Exists(archive) ? null : new FileNotFoundException("The archive is not built in.");
        }
        else
        {
            // No entry of an archive can have a name that begins with a dot.
            var copy = Path.Combine(folder.UnpackFolder, ".archive");
            // The copy lies in the unpack folder, which OpenPacks deletes once the game is
            // installed, and the archive goes with it.
            var transfer = new FileTransfer(archive, copy, cancel.Token);
            foreach (var wait in Follow(transfer))
                yield return wait;
            (archive, fetchError) = (copy, transfer.Completion.Result);
        }

        if (fetchError is not null)
        {
            Fail(PackArchiveException.NotFetched(fetchError), ended);
            yield break;
        }

        var unpacker = new ArchiveUnpacker(folder, cancel.Token);
        var unpacking = stage.Platform.Background.Run(() => Unpack(unpacker, archive));
        do
        {
            // Stays at 0.9 during the unzipping, as the unpacker's progress moves only when packs
            // are installed.
            Report(UnzippedAt + ((1 - UnzippedAt) * unpacker.Progress));
            yield return Wait.Frame;
        }
        while (!unpacking.IsCompleted);

        // Unpack catches every exception and returns it as the failure, so a broken archive does
        // not throw here.
        var (packs, failure) = unpacking.Result;
        if (failure is not null)
        {
            Fail(failure, ended);
            yield break;
        }

        // The loop may end without having reported the last packs, so the full value is sent here.
        Report(1);
        ended(packs);
        Finish(true, "");
    }

    static (IReadOnlyList<PackFile>? Packs, PackArchiveException? Failure) Unpack(ArchiveUnpacker unpacker, string archive)
    {
        try
        {
            return (unpacker.Unpack(archive), null);
        }
        catch (Exception error)
        {
            // Whatever an archive does to the libraries that read it, its watchers must get their answer.
            return (null, error as PackArchiveException ?? PackArchiveException.BadContent(error));
        }
    }

    IEnumerable<Wait> Follow(FileTransfer transfer)
    {
        var stage = Stage.Current;
        var (received, receivedAt) = (0L, stage.RealTime);
        while (!transfer.Completion.IsCompleted)
        {
            // The clock restarts whenever the byte count changes: with the last bytes at second
            // 12, the transfer is cancelled at second 42. The loop then goes on until the transfer
            // ends with its cancellation as the error.
            if (transfer.Received != received)
                (received, receivedAt) = (transfer.Received, stage.RealTime);
            else if (stage.RealTime - receivedAt >= StallSeconds)
                cancel.Cancel();

            Report(transfer.Progress * FetchShare);
            yield return Wait.Frame;
        }
    }

    void Fail(PackArchiveException failure, Action<IReadOnlyList<PackFile>?> ended)
    {
        // The log gets the cause's message, the watchers the text of the PackArchiveException.
        Log.Error($"The game {folder.GameName} was not installed: {failure.InnerException?.Message}");
        ended(null);
        Finish(false, failure.Message);
    }

    void Report(float progress)
    {
        // Each watcher gets a guarded call of its own; in a plain call of the delegate, one that
        // throws would cut off those after it. The pair is passed as state so that the lambda can
        // be static and allocates no closure on each frame.
        foreach (var watcher in Delegate.EnumerateInvocationList(assProgress))
            Log.Guard("A download's progress report", (watcher, progress), static report => report.watcher(report.progress));
    }

    void Finish(bool succeeded, string error)
    {
        foreach (var watcher in Delegate.EnumerateInvocationList(assFinish))
            Log.Guard("A download's final report", () => watcher(succeeded, error));
    }
}
