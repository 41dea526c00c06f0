/*
 * Turns the client's game modules into tiles and puts them into one of two pickers. Create comes
 * first, and its list then goes to either Carousel or PagedPicker. The login answer lists games by
 * number while tiles carry text ids, so Name and Names convert the numbers before they are
 * compared.
 */
using System.Globalization;
using Lantern.Client.Lobby.Carousel;
using Lantern.Client.Resources.Screens;

namespace Lantern.Client.Lobby.Home;

/// <summary>The tiles that the build and the login answer allow, and the picker that holds them.</summary>
static class LobbyTiles
{
    /// <summary>The games that the paged picker's row is spaced for, whether or not the client has them.</summary>
    static readonly string[] FixedGames = ["4", "5", "6", "7"];

    static LoginManager Login => LoginManager.GetInstance();

    public static List<GameTile> Create(LobbyProfile profile)
    {
        // An empty list from the login restricts nothing: every game that the profile shows gets a
        // tile.
        var offered = Names(Login.GameId);
        // Sorting by length before text puts number ids in numeric order: "4", "7", "10" rather
        // than "10", "4", "7".
        List<GameTile> tiles =
        [
            .. GameModules.All
                .Where(game => profile.Shows(game) && (offered.Count == 0 || offered.Overlaps(game.LoginIds)))
                .OrderBy(game => game.Id.Length)
                .ThenBy(game => game.Id, StringComparer.Ordinal)
                .Select(game => TileOf(game, profile)),
        ];
        if (OutsideApplication.IsOffered)
        {
            var title = TileFace.Title(enLanguage.KEY_LOBBY_LIVEGAME_TITLE, enLanguage.KEY_LOBBY_LIVEGAME_VALUE);
            tiles.Add(new GameTile(OutsideApplication.TileId, $"lobby/tile_{OutsideApplication.TileId}", title));
        }

        return tiles;
    }

    public static InfiniteLoopView Carousel(List<GameTile> tiles)
    {
        var newGames = Names(Login.NewIconGameId);
        foreach (var tile in tiles)
            tile.SetNewIcon(newGames.Contains(tile.Id));

        // When no tile has the centre id this is -1, which the view clamps to 0, the first tile.
        // The list must not be empty, or the view's constructor throws.
        var centre = tiles.FindIndex(tile => tile.Id == Name(Login.CenterGameId));
        return new InfiniteLoopView(tiles, centre, CarouselShape.Horizontal, CarouselShape.TwoAbreast);
    }

    public static CenterViewPanel PagedPicker(List<GameTile> tiles)
    {
        // The arms' order matters, as an empty list also lacks all four fixed games. Listing 4, 5
        // and 6 lacks one and gives page 0; listing 4 and 5 lacks two and gives page 2 / 2 = 1.
        var (spacing, page) = (Login.GameId.Count, FixedGames.Except(Names(Login.GameId)).Count()) switch
        {
            (0, _) => (Space.Small, 1),
            (_, 1) => (Space.Medium, 0),
            var (listed, _) => (0, listed / 2),
        };
        return new CenterViewPanel(tiles, spacing) { InitPageIndex = page, DecoratedGames = FixedGames };
    }

    static GameTile TileOf(GameModule game, LobbyProfile profile)
    {
        var title = game.TileTitle;
        var (isOpen, isFixed) = (profile.Opens(game), game.Download == DownloadKind.Fixed);
        // Without a Download the lobby has nothing to check or fetch for the tile.
        return new GameTile(game.Id, game.Tile, title, isOpen)
        {
            Download = !isOpen || game.Download == DownloadKind.None ? null : new UIDoItemDownScp(game.Pack)
            {
                Display = () => new TileFace(game.Tile, title),
                ShowsPage = !profile.DownloadsOnTile,
                ShowsNeed = profile.DownloadsOnTile || !isFixed,
                AnnouncesEnd = isFixed,
            },
        };
    }

    static string Name(int gameId) => gameId.ToString(CultureInfo.InvariantCulture);

    static HashSet<string> Names(IEnumerable<int> gameIds) => [.. gameIds.Select(Name)];
}
