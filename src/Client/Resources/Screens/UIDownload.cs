/*
 * Prepares the client before the login, behind one progress bar. Start picks one of two
 * coroutines: UpdateClient, in the other part of the class, when the edition demands a newer
 * client, else Unpack. Unpack installs the listed games one after another from the streaming
 * assets and then moves on to the login state. Both report through SetProgressBarValue.
 */
using System.Globalization;
using Lantern.Client.Resources.Packs;
using Lantern.Engine.Assets;

namespace Lantern.Client.Resources.Screens;

/// <summary>The screen with the bar: it unpacks the games that ship with the client, or downloads a newer client.</summary>
[Page(CStateDownload.s_sceneName)]
public sealed partial class UIDownload : StartScreen
{
    readonly ProgressBar mDownloadImage = new() { Name = "Progress" };
    readonly Label mDownloadText = new(Theme.Amount with { Size = 20 }) { Name = "Percent" };
    readonly Label mDownloadingInfoText = new(Theme.Strong with { LetterSpacing = 1 }) { Name = "State" };

    public UIDownload()
    {
        var heading = new Row(Space.Medium) { mDownloadingInfoText, new Spacer(), mDownloadText };
        var lines = new Column(Space.Small) { heading.FillWidth(), mDownloadImage.FillWidth().Tall(20) };
        var panel = new Panel().Padded(new Insets(Space.Large, Space.Medium, Space.Large, Space.Large)).Wide(544).With(lines.FillWidth());
        Add(panel.Arranged((panel, portrait) => panel.At(0, portrait ? 120 : 136)));
    }

    protected override void Start()
    {
        SetProgressBarValue(0);
        this.Run(Edition.Current.IsNeedNewVerison ? UpdateClient() : Unpack());
    }

    /// <summary>The games that the list file names and the edition ships; none when the file is missing or contradicts itself.</summary>
    static string[] ReadBuiltInGames()
    {
        var file = Path.Combine(AssetBundleManager.StreamingAssetsPath, ContentLayout.ArchiveFolder, ContentLayout.ArchiveListFile);
        // The text is a count followed by names, parted by dollar signs: "2$A$B" gives two games.
        // A file that cannot be read counts as "0", which passes the check below as an empty list.
        var fields = PackErrors.Try("The list of built-in games cannot be read", () => File.ReadAllText(file))?.Split('$') ?? ["0"];
        string[] names = [.. fields.Skip(1).Where(name => name != "")];
        // The count guards against a cut or altered list: "3$A$B" is rejected as a whole, not used
        // in part.
        var isCounted = int.TryParse(fields[0], CultureInfo.InvariantCulture, out var count) && count == names.Length;
        // Intersect keeps the list's order and drops repeated names; an edition without
        // BuiltInPacks ships every listed game.
        if (isCounted && names.All(GameFolder.IsPlainName))
            return [.. names.Intersect(Edition.Current.BuiltInPacks ?? names)];

        Log.Error("The list of built-in games is damaged");
        return [];
    }

    IEnumerable<Wait> Unpack()
    {
        mDownloadingInfoText.Text = "UNPACKING...";
        var games = ReadBuiltInGames();
        foreach (var (index, game) in games.Index())
        {
            // Null means still running. The callback may set it before the call returns, and then
            // the loop below waits for no frame.
            bool? succeeded = null;
            AssetBundleManager.DeleteIfOutdated(game);
            AssetBundleManager.InitlizeAssetBundle(
                game,
                AssetBundleManager.StreamingAssetsPath,
                (ok, _) => succeeded = ok,
                part => SetProgressBarValue((index + part) / games.Length));
            while (succeeded is null)
                yield return Wait.Frame;

            // One failure ends the unpacking of the remaining games, but the login still follows;
            // UIDoItemDownScp can download a game that is not installed.
            if (succeeded == false)
            {
                AssetBundleManager.StopLoad();
                break;
            }
        }

        yield return Wait.Seconds(0.1f);
        SetProgressBarValue(1);
        yield return Wait.Seconds(0.5f);
        CStateMachine.ChangeState(CStateLogin.s_stateName);
    }

    void SetProgressBarValue(float progress)
    {
        mDownloadImage.Value = progress;
        // The cast cuts off the fraction, so 0.996 still shows 99%.
        mDownloadText.Text = $"{(int)(progress * 100)}%";
    }
}
