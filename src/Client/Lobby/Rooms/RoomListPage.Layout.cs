using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

// Two rows of cards that scroll sideways in landscape, two columns that scroll down in portrait.
public abstract partial class RoomListPage<TRoom>
{
    /// <summary>The narrowest that a card is lying wide.</summary>
    const float CardWidth = 248;

    readonly Stack head = new Row(Space.Medium) { Align = Align.Stretch }.Margined(new Insets(Space.Medium, 0));
    readonly Row filters = new(Space.Small);
    readonly Row foot = new Row(Space.Medium).Margined(new Insets(Space.Medium, 0));
    readonly Column body = new Column(Space.Small) { Align = Align.Stretch }.Fill();
    readonly EmptyState empty = new EmptyState(default).Named("Empty").Hidden();
    readonly SortButton[] sortButtons =
    [
        new(enLanguage.KEY_ROOMLIST_ORDER_TABLE, RoomSort.TYPE_SORT_ID_UP) { Name = "SortByTable" },
        new(enLanguage.KEY_ROOMLIST_ORDER_STAKES, RoomSort.TYPE_SORT_JETTON_UP) { Name = "SortByStakes" },
        new(enLanguage.KEY_ROOMLIST_ORDER_PLAYER, RoomSort.TYPE_SORT_PLAYER_UP) { Name = "SortByPlayers" },
    ];

    /// <param name="tabs">The names of the room types, from the smallest.</param>
    protected RoomListPage(IEnumerable<Phrase> tabs)
        : base(default)
    {
        Tools.Insert(0, new BalancePill());

        TypeTabs = new Tabs([.. tabs.Select(name => new Tab(name))]) { Selected = -1, Name = "Types" };
        TypeTabs.Clicked += SelectRoomTap;
        foreach (var button in sortButtons)
            button.Growing(2).Clicked += () => SetData(SortAfterPress(button.Key));
        SearchField.Changed += _ =>
        {
            if (SearchEveryFrames == 0)
                SearchRoom();
        };
        this.EachStep(() =>
        {
            if (SearchEveryFrames > 0 && Stage.Frame % SearchEveryFrames == 0)
                SearchRoom();
        });
        QuickSeatButton = new TextButton(ButtonKind.Gold, enLanguage.KEY_ROOMLIST_QUICKSEAT, OpenQuickSeat, "bolt").Named("QuickSeat");
        Cards = new RecyclingList<RoomCard<TRoom>>(0, MakeCard, ShowCard) { Lanes = 2, Gap = 12, Name = "Rooms" };

        filters.With(sortButtons).Add(SearchField.Growing(3.4f));
        body.Add(head.With(TypeTabs), new Node { Cards.Fill(), empty }.Growing(), foot.With(QuickSeatButton));
        Content.Padded(new Insets(0, Space.Medium)).Add(body);
    }

    protected Tabs TypeTabs { get; }

    /// <summary>How often, in frames, a game's list reads its search field: on frames whose number is a multiple of it. 0 reads it at each change.</summary>
    protected int SearchEveryFrames { get; init; }

    protected Field SearchField { get; } = new(enLanguage.KEY_ROOMLIST_SEARCH_ID, "search") { MaxLength = LongestSearch, Name = "Search" };

    /// <summary>The cards. After a change to the rooms that they show, refresh them.</summary>
    protected RecyclingList<RoomCard<TRoom>> Cards { get; }

    protected TextButton QuickSeatButton { get; }

    /// <summary>Puts a game's own widget, such as its jackpot, before the tabs: beside them in landscape, over them in portrait.</summary>
    protected void AddBanner(Node banner) => head.Insert(0, banner.Arranged((node, portrait) => node.Wide(portrait ? null : 376)));

    protected override void Arrange(bool portrait)
    {
        head.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        TypeTabs.Grow = portrait ? 0 : 1;
        (portrait ? head : foot).Insert(portrait ? int.MaxValue : 0, filters.Wide(portrait ? null : 680));
        foot.Justify = portrait ? Align.Center : Align.Stretch;
        QuickSeatButton.Sized(portrait ? new Vector2(400, 64) : new Vector2(248, Space.Control));
        Cards.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        Cards.RowLength = portrait ? 204 : CardWidth;
        Cards.Padding = portrait ? new Insets(Space.Medium, Space.Small) : new Insets(0, Space.Small, 0, 12);
        Cards.Margin = portrait ? default : new Insets(Space.Medium, 0);
    }

    // Lying wide, the cards widen so that whole columns fill the list: none stands cut at the list's end until it is scrolled.
    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        if (IsPortrait || Cards.Size.X <= 0)
            return;
        var columns = MathF.Max(1, MathF.Floor((Cards.Size.X + Cards.Gap) / (CardWidth + Cards.Gap)));
        var width = ((Cards.Size.X + Cards.Gap) / columns) - Cards.Gap;
        if (MathF.Abs(width - Cards.RowLength) > 0.5f)
            Cards.RowLength = width;
    }

    RoomCard<TRoom> MakeCard()
    {
        var card = CreateCard();
        card.Clicked += () => Enter(card.Room!);
        return card;
    }

    void ShowCard(RoomCard<TRoom> card, int index)
    {
        card.Room = shown[index];
        card.Named($"Room{card.Room.Id}").SetDisplay(card.Room);
    }
}
