namespace Lantern.Client.Ui;

/// <summary>Pages side by side that are swiped and tilt as they pass, over a row of dots between a previous and a next button.</summary>
public sealed class ViewForDragons : Column
{
    /// <summary>How far towards the next page the view has moved when that page's dot lights.</summary>
    const float NextDotShare = 0.5555f;

    static readonly Skin UnlitDot = new(Palette.Shade.Faded(0.6f), Skin.Round) { Edge = Palette.Quiet };
    static readonly Skin LitDot = new(Palette.Gold, Skin.Round);

    readonly SwipeStrip strip = new() { Name = "Pages" };
    readonly List<ViewForDragonsItem> items = [];
    readonly List<Box> dots = [];

    /// <param name="pages">Each is centred on its page, unless it fills it.</param>
    /// <param name="click">The clip that the buttons and the dots play.</param>
    public ViewForDragons(IEnumerable<Node> pages, string click = SoundConfig.CLICK)
    {
        var steering = new Row { new IconButton("left", () => strip.ShowPage(Page - 1)) { Name = "Previous", Sound = click } };
        foreach (var (index, page) in pages.Index())
        {
            items.Add(new ViewForDragonsItem(page).Named($"Page{index}"));
            items[index].Clicked += () => HandleItemClick(index);
            dots.Add(new Box(UnlitDot).Sized(14));
            var dot = new ThemedButton(ButtonKind.Bare.Rounded(), () => strip.ShowPage(index)) { Sound = click, Face = { dots[index] } };
            steering.Add(dot.Named($"Dot{index}").Sized(Space.Target));
        }

        steering.Add(new IconButton("right", () => strip.ShowPage(Page + 1)) { Name = "Next", Sound = click });
        steering.Visible = items.Count > 1;
        strip.Scrolled += ShowPlace;
        Gap = Space.Small;
        Add(strip.With(items).FillWidth().Growing(), steering);
    }

    /// <summary>The current page has been tapped. A tap on any other page makes that one current.</summary>
    public event Action<int>? Tapped;

    /// <summary>The page that is shown, or that the view is moving to.</summary>
    public int Page => strip.Page;

    public int PageCount => items.Count;

    /// <summary>Makes the pages narrower than the view, so that the current one's neighbours show beside it.</summary>
    public float? PageWidth { get => strip.PageLength; set => strip.PageLength = value; }

    /// <summary>The size of the pages beside the one in view.</summary>
    public float SideScale { get; init; } = 1;

    /// <summary>Jumps to a page, or to the nearest that there is. The view must be on the stage.</summary>
    public void SetPageAtStart(int page) => strip.ShowPage(page, glide: false);

    protected override void Start() => ShowPlace();

    void HandleItemClick(int index)
    {
        if (index == Page)
            Tapped?.Invoke(index);
        else
            strip.ShowPage(index);
    }

    void ShowPlace()
    {
        var inView = Math.Clamp((int)(strip.PagesAlong + 1 - NextDotShare), 0, Math.Max(0, PageCount - 1));
        for (var i = 0; i < items.Count; i++)
        {
            items[i].UpdatePosition(i - strip.PagesAlong, SideScale);
            dots[i].Skin = i == inView ? LitDot : UnlitDot;
        }
    }
}
