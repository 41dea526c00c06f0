/*
 * Builds the lobby's node tree once, from the page's constructor, as the profile directs. Build
 * sets up the screen, then hands it to BuildFull for a lobby with a picker or to BuildReduced for
 * one that embeds a room page. Callbacks given to Arranged place the parts that depend on the
 * window's orientation. Picker fills the shared tile list, which the download code later searches
 * for a game's badge; in the reduced lobby it stays empty.
 */
using Lantern.Client.Lobby.Carousel;
using Lantern.Client.Lobby.Rooms;

namespace Lantern.Client.Lobby.Home;

// What stands where.
public sealed partial class UILobby
{
    const float TopBarHeight = 84;

    static readonly Skin PlayerPlate = Theme.Plate with { Radius = Skin.Round };

    readonly UIBroadcast broadcast = new(BroadcastEntry.Everywhere) { IsPaused = () => RoomPages.IsAnyOpen };
    readonly List<GameTile> tiles = [];

    void Build()
    {
        var screen = new Node { new UISpecialChangeBGScp("lobby/street", "lobby/street_pale") }.Fill();
        if (profile.IsLandscapeOnly)
        {
            Add(new Backdrop().Arranged((surround, portrait) => surround.Visible = portrait));
            Add(new Viewport(portrait: false) { Content = { screen } });
        }
        else
        {
            Add(screen);
        }

        // The permissions are read once here, so the buttons do not follow a later change in the
        // login answer.
        var menu = new LobbyMenu(profile.AllowedButtons);
        if (profile.Picker == LobbyPicker.None)
            BuildReduced(screen, menu);
        else
            BuildFull(screen, menu);
    }

    void BuildFull(Node screen, LobbyMenu menu)
    {
        // The plain node around the picker takes the insets and the slide, whichever control
        // Picker returns.
        var sign = new Column(Space.Small) { new Image("common/logo_word").Wide(250), new JackpotSign() };
        var picker = new Node { Picker() };
        screen.Add(Lamp(132, -228), Lamp(112, 228), picker, sign, broadcast);
        screen.Add(TopBar(menu.Tools(), isSolid: false), menu.Bar().At(Anchor.Bottom).FillWidth());
        screen.Arranged((_, portrait) =>
        {
            sign.At(Anchor.Top, 0, portrait ? TopBarHeight + Space.Small : Space.Small);
            picker.Fill(new Insets(0, portrait ? 216 : 136, 0, LobbyMenu.BarHeight + Space.Control));
            // With a bar 80 high the offset is -90, which leaves the broadcast 10 above the bar.
            broadcast.At(Anchor.Bottom, 0, -LobbyMenu.BarHeight - 10).Wide(portrait ? DialogPage.PortraitWidth : 560);
        });
        picker.SlideIn(new Vector2(0, Space.Large));
    }

    void BuildReduced(Node screen, LobbyMenu menu)
    {
        // Only the first module with an embedded page has it created; with none, the whole chain
        // yields null and NoGames takes its place.
        var rooms = GameModules.All.Select(game => game.EmbeddedRoomPage).FirstOrDefault(create => create is not null)?.Invoke().Fill();
        var logo = new Image("common/logo_word").Wide(220).At(Anchor.Top, 0, 20).Arranged((word, portrait) => word.Visible = !portrait);
        screen.Add(
            new Node { rooms ?? NoGames() }.Fill(new Insets(0, TopBarHeight, 0, 0)),
            TopBar(menu.CompactTools(), isSolid: true),
            logo,
            broadcast.At(Anchor.Bottom, 0, -Space.Small).Wide(560));
    }

    Node Picker()
    {
        tiles.AddRange(LobbyTiles.Create(profile));
        // This return must come before the carousel is made, because its view throws on an empty
        // list.
        if (tiles.Count == 0)
            return NoGames();

        if (profile.Picker == LobbyPicker.Paged)
        {
            var paged = LobbyTiles.PagedPicker(tiles);
            paged.Opened += tile => OpenTile(tile);
            return paged;
        }

        // The carousel's handler also checks for a seat at another game and hides the broadcast
        // once a room page opens.
        var carousel = LobbyTiles.Carousel(tiles);
        carousel.Opened += OpenRoomPageByRoomIndex;
        return carousel;
    }

    static HangingLantern Lamp(float height, float x) =>
        new HangingLantern(height).Arranged((lantern, portrait) => lantern.At(Anchor.Top, x, portrait ? 68 : -Space.Small));

    static Panel NoGames() => new() { new EmptyState(enLanguage_Lantern.KEY_LOBBY_NO_GAMES) };

    static Node TopBar(Row tools, bool isSolid)
    {
        var ground = new Box(Theme.Bar).Fill(new Insets(-2, -2, -2, 0)).Arranged((box, portrait) => box.Visible = isSolid || portrait);
        var player = new Box(null) { new UIPlayerInfo().Margined(new Insets(0, 0, Space.Medium, 0)) };
        // This reads the visibility that the ground's own callback sets, so the ground has to be
        // arranged first. The player gets a separate plate only where no ground shows: in
        // landscape with isSolid false.
        player.Arranged((plate, _) => plate.Skin = ground.Visible ? null : PlayerPlate);
        var bar = new Node { ground, player.At(Anchor.Left, 12), tools.At(Anchor.Right, -Space.Medium) };
        return bar.At(Anchor.Top).Tall(TopBarHeight).FillWidth();
    }
}
