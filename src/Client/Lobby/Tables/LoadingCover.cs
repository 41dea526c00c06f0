namespace Lantern.Client.Lobby.Tables;

/// <summary>What the loading screen shows: the game's tile in a burst of light, its name and the bar.</summary>
sealed class LoadingCover : Node
{
    const float TileHeight = 330;

    readonly ProgressBar bar = new ProgressBar().Named("LoadingBar");
    readonly Node tile;

    /// <param name="picture">The game's tile; the logo stands in for a game that has none.</param>
    /// <param name="title">The game's name.</param>
    public LoadingCover(string? picture, string title)
    {
        var rays = new Image("common/ray_burst").Sized(640).Tinted(Palette.Accent.Faded(0.22f));
        var name = new Label(Theme.Title with { Size = 26 }, title).At(Anchor.Bottom, 0, -32).Wide(208);
        tile = new Node { rays }.Sized(240, TileHeight);
        if (picture is null)
            tile.Add(new Image("common/logo"));
        else
            tile.Add(new Image("lobby/tile_shadow"), new Image(picture), name);

        var caption = new Label(Theme.Quiet with { Size = 18 }, enLanguage_Lantern.KEY_LOADING_TABLE);
        var progress = new Column(Space.Medium) { bar.Wide(448), caption };
        this.Fill().Add(
            new Backdrop(),
            new HangingLantern(176).At(Anchor.TopLeft, 56),
            new HangingLantern(120).At(Anchor.TopLeft, 168),
            new HangingLantern(120).At(Anchor.TopRight, -168),
            new HangingLantern(176).At(Anchor.TopRight, -56),
            tile.Arranged((node, portrait) => node.At(0, portrait ? -64 : -56).Scaled(portrait ? 1.35f : 1)),
            progress.Arranged((node, portrait) => node.At(0, portrait ? 280 : 200)));
        tile.Faded(0).FadeTo(1, Motion.Quick);
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get => bar.Value; set => bar.Value = value; }
}
