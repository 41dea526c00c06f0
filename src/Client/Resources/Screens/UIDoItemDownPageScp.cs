namespace Lantern.Client.Resources.Screens;

/// <summary>The page that shows a game's tile over a bar while the game downloads. There is one at a time.</summary>
[Page("Prefabs/Special/UIDoItemDownPage")]
public sealed class UIDoItemDownPageScp : Page
{
    readonly Node displayArea = new() { Name = "Display", IgnoresPointer = true };
    readonly ProgressBar slider = new();
    readonly Label processText = new(Theme.Amount with { Size = 20 }) { Name = "Loading" };
    int percent = -1;

    public UIDoItemDownPageScp()
    {
        var lines = new Column(Space.Large) { displayArea.Hidden(), slider.Sized(360, 20), processText };
        var frame = new Panel(Theme.Dialog).Padded(new Insets(Space.Wide, Space.Wide, Space.Wide, Space.Large)).With(lines);
        Add(new Box(Theme.Scrim).Fill(), frame);
        frame.PopIn();
    }

    public static UIDoItemDownPageScp Open() => UGUITools.Find<UIDoItemDownPageScp>() ?? UGUITools.Push<UIDoItemDownPageScp>();

    public static new void Close() => UGUITools.Find<UIDoItemDownPageScp>()?.Destroy();

    /// <summary>Opens the page and, unless it shows a tile already, shows the one that <paramref name="display"/> makes.</summary>
    public static void SetItemDisplay(Func<Node> display)
    {
        var page = Open();
        if (page.displayArea.Visible)
            return;

        page.displayArea.Visible = true;
        Log.Guard("Showing a tile on the download page", () => page.displayArea.Add(display().At(Anchor.Center)));
        page.Show(0);
    }

    /// <summary>Opens the page and shows a progress from 0 to 1.</summary>
    public static void SetProcess(float progress) => Open().Show(progress);

    // The page under it must not act on the back key while it cannot be seen to.
    protected override bool OnBack() => true;

    void Show(float progress)
    {
        slider.Value = progress;
        if (percent == (int)(slider.Value * 100))
            return;

        percent = (int)(slider.Value * 100);
        processText.Text = $"{percent}% loading...";
    }
}
