using Lantern.Client.Lobby.Rooms;
using static Lantern.Games.Slots.Kit.enLanguage_SlotHall;

namespace Lantern.Games.Slots.Kit.Rooms;

// The logo, the pools and the room types stand beside the list in landscape, and over it in portrait.
public abstract partial class MachineListPage
{
    const float SideWidth = 300;

    readonly Field search = new(KEY_SLOTS_SEARCH, "search") { MaxLength = LongestSearch, Name = "Search" };
    readonly Column side = new(Space.Medium) { Align = Align.Stretch };
    readonly Stack body = new Row(Space.Medium) { Align = Align.Stretch }.Fill();
    readonly Image logo;
    readonly NumberTabs typeTabs;
    readonly MachineTable table;

    /// <param name="game">The game whose machines are listed.</param>
    /// <param name="pools">The headings of the pools that each machine has for itself.</param>
    protected MachineListPage(SlotModule game, params IReadOnlyList<Phrase> pools)
        : base(Phrase.Of(() => GameConfig.GetGameNameByGameId(game.Id)), game.Skin.Picture("backdrop_feature"))
    {
        this.game = game;
        var skin = game.Skin;
        BackButton.Sound = CashierButton.Sound = skin.Click;
        var records = skin.IconButton("records", () => UGUITools.Push(UGUITools.S_BANKRECORDPAGE));
        records.Visible = !LoginManager.IsSkin24;
        Tools.Insert(0, records);
        // The chips of each answer show as they come.
        Tools.Insert(0, new BalancePill(() => chips, counts: false));

        logo = new Image(skin.Picture("logo")) { Fit = ImageFit.Contain };
        typeTabs = new NumberTabs("x", skin.Click, HandleRoomTypeButtonClick).Named("Types").Tall(Space.Control);
        // The room types stand on the list's sheet, so that no stripe of a backdrop runs through their caption.
        var types = new Column(Space.Tight) { new Label(Theme.Caption with { Color = Palette.Text }, KEY_SLOTS_CREDIT_VALUE), typeTabs.FillWidth() };
        types.Align = Align.Stretch;
        side.Add(logo, Showcase, new Panel(skin.Sheet) { types.Fill() }.Padded(Space.Small));

        table = new MachineTable(skin, pools, Enter);
        search.Changed += table.Search;
        Filters.Add(search.Growing(), skin.IconButton("refresh", Reload));
        var list = new Column(Space.Small) { Filters, table.Growing() };
        list.Align = Align.Stretch;
        Content.Add(body.With(side, new Panel(skin.Sheet) { list.Fill() }.Padded(12).Growing()));
    }

    /// <summary>Holds what the game shows off between its logo and the room types.</summary>
    protected Stack Showcase { get; } = new Column(Space.Small) { Align = Align.Stretch };

    /// <summary>The row over the list, which ends in the search field and the refresh button.</summary>
    protected Row Filters { get; } = new(Space.Small);

    protected override void Arrange(bool portrait)
    {
        body.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        side.Wide(portrait ? null : SideWidth).Justify = Align.Center;
        side.Gap = portrait ? Space.Small : Space.Medium;
        logo.Tall(portrait ? 120 : 160);
        Showcase.Axis = portrait ? Axis.Horizontal : Axis.Vertical;
        foreach (var piece in Showcase.Children)
            piece.Grow = portrait ? 1 : 0;
    }
}
