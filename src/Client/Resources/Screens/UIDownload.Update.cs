/*
 * Fetches a newer client package and ends in quitting, unless the player keeps choosing to retry.
 * UpdateClient runs as a coroutine that polls a background transfer once a frame and then
 * branches. A saved package goes to DownLoadSuccessCallback, a failed write to QuitWith, and
 * another transfer failure to OfferRetry, which may start UpdateClient again from zero.
 */
using Lantern.Client.Resources.Packs;

namespace Lantern.Client.Resources.Screens;

// The update mode. However it goes, it ends by quitting; the package is saved and never run.
public sealed partial class UIDownload
{
    const string PackageFile = "newVersion.apk";
    const double NoNetworkSeconds = 30;

    // The update's own words read the same in every language.
    const string Title = "DOWNLOAD";

    /// <summary>
    /// A relative UpdateUrl is resolved against JSON_CONFIG, so "app/new.apk" lands beside the
    /// configuration; an absolute one keeps its own host. An empty one is returned as it is, since
    /// resolving it would yield the configuration's own address.
    /// </summary>
    static string UpdateAddress =>
        Web.TryParse(Edition.Current.JSON_CONFIG, out var site) && Uri.TryCreate(site, Edition.Current.UpdateUrl, out var address)
            && Edition.Current.UpdateUrl != ""
            ? address.AbsoluteUri
            : Edition.Current.UpdateUrl;

    IEnumerable<Wait> UpdateClient()
    {
        mDownloadingInfoText.Text = "DOWNLOADING...";
        SetProgressBarValue(0);
        var package = Path.Combine(Stage.Platform.DataFolder, PackageFile);
        // The transfer writes under a draft name, and only a completed one is moved to the final
        // name, so a broken download never passes for a package.
        var draft = package + ".part";
        using var cancel = new CancellationTokenSource();
        var transfer = new FileTransfer(UpdateAddress, draft, cancel.Token);
        for (var reachableAt = 0.0; !transfer.Completion.IsCompleted;)
        {
            if (Stage.Platform.Device.IsNetworkReachable)
            {
                reachableAt = Stage.RealTime;
                SetProgressBarValue(transfer.Progress);
            }
            else if (Stage.RealTime - reachableAt >= NoNetworkSeconds)
            {
                // Cancelling does not leave the loop: it runs on until the transfer itself has
                // ended, so the result below is ready and reading it does not block.
                cancel.Cancel();
            }

            yield return Wait.Frame;
        }

        // The transfer hands its failure over as the task's result; null means success.
        if (transfer.Completion.Result is { } error)
        {
            Log.Error($"The update was not downloaded: {error.Message}");
            if (transfer.CouldNotWrite)
                QuitWith(Title, "Download Error.");
            else
                OfferRetry();
        }
        else if (PackErrors.Try("The update cannot be saved", () => File.Move(draft, package, overwrite: true)))
        {
            SetProgressBarValue(1);
            DownLoadSuccessCallback(package);
        }
        else
        {
            QuitWith(Title, "Download Error.");
        }
    }

    void DownLoadSuccessCallback(string package)
    {
        if (Stage.Platform.Installer is not { } installer)
        {
            QuitWith(Title, LocManager.Format(enLanguage_Lantern.KEY_UPDATE_SAVED, ("PATH", package)));
            return;
        }

        try
        {
            installer.Install(package);
            Stage.Platform.Window.Quit();
        }
        catch (Exception error)
        {
            Log.Error($"The installer refused the update: {error.Message}");
            QuitWith("DOWNLOAD ERROR", error.Message);
        }
    }

    // Closing the box counts as its cancel button: there is nothing behind it to go back to.
    void OfferRetry()
    {
        // The confirm callback only sets this flag. The coroutine reads it once the box is gone,
        // so any other way of closing leaves it false and quits.
        var retries = false;
        UIMessageBoxPage.Show(
            enMessageBoxType.enMessageBoxType_OK_CACNEL,
            Title,
            "Download Error.Do you want re-download this apk?",
            () => retries = true);
        this.Run(AwaitAnswer());

        IEnumerable<Wait> AwaitAnswer()
        {
            yield return Wait.Until(() => !UGUITools.IsExist(UGUITools.S_MESSAGEBOX));
            if (retries)
                this.Run(UpdateClient());
            else
                Stage.Platform.Window.Quit();
        }
    }

    void QuitWith(Phrase title, Phrase content) =>
        UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK_NO_CLOSE, title, content, Stage.Platform.Window.Quit);
}
