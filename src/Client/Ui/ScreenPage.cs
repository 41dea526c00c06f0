namespace Lantern.Client.Ui;

/// <summary>A page that takes the whole window: a backdrop, a bar with a back button, a title and tools, and the content under it.</summary>
public abstract class ScreenPage : Page
{
    const float BarHeight = 72;

    readonly Label title = new(Theme.Title) { Align = TextAlign.Left };

    protected ScreenPage(Phrase title, string backdrop = "common/backdrop")
    {
        IsOpaque = true;
        Title = title;
        BackButton = new IconButton("back", OnClose) { Sound = SoundConfig.CLOSE };
        var entries = new Row(Space.Medium) { BackButton, this.title.Growing(), Tools }.Fill(new Insets(Space.Medium, 0));

        // The bar's rim shows only along its lower side.
        var bar = new Node { new Box(Theme.Bar).Fill(new Insets(-2, -2, -2, 0)), entries }.At(Anchor.Top).Tall(BarHeight).FillWidth();
        // Lists scroll over the backdrop: a kept picture of it, pixel for pixel, is copied faster than the large one is scaled.
        Add(new Backdrop(backdrop) { KeepsPicture = true }, Content.Fill(new Insets(0, BarHeight, 0, 0)).Padded(Space.Medium), bar);
        Content.SlideIn(new Vector2(0, Space.Medium));
    }

    protected Phrase Title { get => title.Text; set => title.Text = value; }

    protected IconButton BackButton { get; }

    /// <summary>The right end of the bar.</summary>
    protected Row Tools { get; } = new(Space.Small);

    protected Node Content { get; } = new();

    /// <summary>What the back button does, after its sound.</summary>
    protected virtual void OnClose() => Close();

    protected override bool OnBack()
    {
        BackButton.Click();
        return true;
    }
}
