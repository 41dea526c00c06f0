namespace Lantern.Client.Lobby.Carousel;

/// <summary>The paged picker: a row with two ends, which snaps one tile to its middle and dresses that one up.</summary>
public sealed class CenterViewPanel : Node
{
    static readonly CarouselShape Shape = CarouselShape.Horizontal;

    readonly PagedView centerView = new() { Clips = false };
    readonly Image decoration = new Image().Sized(400, 120).At(0, 128).Named("Decoration");
    readonly IReadOnlyList<GameTile> tiles;
    readonly IconButton leftButton;
    readonly IconButton rightButton;

    /// <param name="tiles">The tiles, from left to right.</param>
    /// <param name="spacing">The room between two of them.</param>
    public CenterViewPanel(IReadOnlyList<GameTile> tiles, float spacing)
    {
        this.tiles = tiles;
        leftButton = new IconButton("left", () => centerView.ShowPage(centerView.Page - 1)).Named("Previous");
        rightButton = new IconButton("right", () => centerView.ShowPage(centerView.Page + 1)).Named("Next");
        foreach (var (page, tile) in tiles.Index())
        {
            centerView.Add(new Node { tile });
            tile.Clicked += () => OnSelectItem(page);
        }

        centerView.Scrolled += SizeTiles;
        centerView.PageChanged += _ => ChangeItemImge();
        var rays = new Image("common/ray_burst").Sized(560).Tinted(Palette.Accent).Faded(0.5f);
        centerView.Sized(TileFace.FullSize.X + spacing, TileFace.FullSize.Y);
        this.Fill().Add(rays, centerView, decoration, leftButton.At(-Shape.ArrowsAt.X, 0), rightButton.At(Shape.ArrowsAt.X, 0));
    }

    /// <summary>The player has picked this tile's game.</summary>
    public event Action<GameTile>? Opened;

    /// <summary>The page to which the picker glides when it starts.</summary>
    public int InitPageIndex { get; init; }

    /// <summary>The ids of the games that have ornaments of their own.</summary>
    public IReadOnlyList<string> DecoratedGames { get; init; } = [];

    protected override void Start()
    {
        centerView.ShowPage(InitPageIndex);
        SizeTiles();
        ChangeItemImge();
    }

    void OnSelectItem(int page)
    {
        if (page != centerView.Page)
        {
            centerView.ShowPage(page);
            return;
        }

        SoundManager.PlaySound(SoundConfig.CLICK);
        Opened?.Invoke(tiles[page]);
    }

    void SizeTiles()
    {
        var middle = (float)centerView.Offset / centerView.ViewLength;
        for (var page = 0; page < tiles.Count; page++)
        {
            var away = page - middle;
            var tile = tiles[page].Scaled(Shape.ScaleAt(away)).Faded(Shape.AlphaAt(away));

            // The view gives every page the same width; the smaller tiles close up within theirs.
            tile.X = Shape.PositionAt(away) - (away * (TileFace.FullSize.X + Space.Medium));
            tile.Visible = tile.Alpha > 0;
        }
    }

    void ChangeItemImge()
    {
        var centre = tiles[centerView.Page];
        foreach (var tile in tiles)
            tile.SetSelectState(tile == centre);
        leftButton.Enabled = centerView.Page > 0;
        rightButton.Enabled = centerView.Page < tiles.Count - 1;
        decoration.Source = centre.IsOpen && DecoratedGames.Contains(centre.Id) ? $"lobby/decoration_{centre.Id}" : null;
        decoration.PopIn(0.8f);
    }
}
