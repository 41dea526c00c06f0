using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

/// <summary>
/// What every game's room list shares: tabs, sorts, search, the cards and the buttons around them.
/// A subclass hears its game's answer and hands the rooms to <see cref="ShowRooms"/>.
/// </summary>
public abstract partial class RoomListPage<TRoom> : RoomScreen, IRoomPage
    where TRoom : class, IListedRoom
{
    // None until an answer has come, and again from a tap on a tab until its answer.
    IReadOnlyList<TRoom>? rooms;
    List<TRoom> shown = [];
    string? searched;

    /// <summary>The room type that was asked for, or is shown. It is negative while the choice is the server's.</summary>
    public int NowRoomType { get; private set; } = RoomTypes.OfTab(0);

    public RoomSort NowSortType { get; private set; }

    /// <summary>The rooms that pass the search, in the order shown.</summary>
    public IReadOnlyList<TRoom> ShownRooms => shown;

    protected string GameId { get; set; } = "";

    /// <summary>Whether an answer's rooms are held: not before the first, nor from a tap on a tab until its answer.</summary>
    protected bool HoldsRooms => rooms is not null;

    /// <summary>The order in which each answer is first shown.</summary>
    protected virtual RoomSort FirstSort => RoomSort.TYPE_SORT_PLAYER_DOWN;

    /// <summary>Whether the type of an answer's rooms becomes the type asked for; where not, only a tap on a tab chooses one.</summary>
    protected virtual bool TakesAnsweredType => true;

    public virtual void OpenRoomPage(string gameId, int roomTypeIndex)
    {
        GameId = gameId;
        Title = Phrase.Of(() => GameConfig.GetGameNameByGameId(gameId));
        if (roomTypeIndex < TypeTabs.Items.Count)
            SelectRoomTap(roomTypeIndex);
    }

    /// <summary>Takes the balance that came with an answer.</summary>
    protected static void ShowBalance(long chips)
    {
        LoginManager.SetMyCoin(chips);
        GlobalEventNotify.SetEvent(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS);
    }

    protected abstract RoomCard<TRoom> CreateCard();

    /// <summary>Asks for the rooms of <see cref="NowRoomType"/>.</summary>
    protected virtual void Query() => LobbyManager.SendQueryRoomList(GameId, NowRoomType);

    protected virtual void Enter(TRoom room) => LobbyManager.SendRoomEnter(GameId, room.Id, NoTakeIn);

    protected virtual void OpenQuickSeat() => UGUITools.Push<UIQuickSeatPage>().OpenQuickSeatPage(GameId);

    /// <summary>What the search field's text asks for; none shows every room.</summary>
    protected virtual string? SearchedNumber(string text) => RoomOrder.SearchedNumber(text);

    /// <summary>The order that a press of the sort button with this key leads to.</summary>
    protected virtual RoomSort SortAfterPress(RoomSort key) => RoomOrder.GetNowType(NowSortType, key);

    protected virtual void ShowSort(SortButton button) => button.Show(NowSortType);

    protected virtual bool Matches(TRoom room, string number) => room.Id.EndsWith(number, StringComparison.Ordinal);

    protected virtual IEnumerable<TRoom> Sort(IEnumerable<TRoom> found, RoomSort sort) => RoomOrder.Sort(found, sort);

    /// <summary>Shows an answer's rooms from their start, and lights the tab of their type if there is one.</summary>
    protected void ShowRooms(IReadOnlyList<TRoom> answered, int roomType)
    {
        rooms = answered;
        if (TakesAnsweredType)
            NowRoomType = roomType;
        TypeTabs.Selected = RoomTypes.TabOf(roomType);
        SetData(FirstSort);
        Cards.Faded(0).FadeTo(1, Motion.Calm);
    }

    /// <summary>Takes the cards away until the next answer.</summary>
    protected void ClearRooms()
    {
        (rooms, shown) = (null, []);
        (Cards.Count, empty.Visible) = (0, false);
    }

    /// <summary>
    /// Sends something at an interval, but not before the room type is known; where <paramref name="startsAtOnce"/>, the first
    /// goes on the step after the first room list has come.
    /// </summary>
    protected void Poll(float seconds, Action send, bool startsAtOnce = false)
    {
        this.Run(Polling());

        IEnumerable<Wait> Polling()
        {
            if (startsAtOnce)
            {
                yield return Wait.Until(() => rooms is not null);
                yield return Wait.Frame;
                send();
            }

            while (true)
            {
                yield return Wait.Seconds(seconds);
                if (NowRoomType < 0)
                    yield return Wait.Until(() => NowRoomType >= 0);
                send();
            }
        }
    }

    void SelectRoomTap(int index)
    {
        (rooms, NowSortType) = (null, RoomSort.TYPE_SORT_NORMAL);
        NowRoomType = RoomTypes.OfTab(index);
        TypeTabs.Selected = Math.Max(index, 0);
        Query();
    }

    void SearchRoom()
    {
        if (SearchedNumber(SearchField.Text) != searched)
            SetData(NowSortType);
    }

    void SetData(RoomSort sort)
    {
        if (rooms is null)
            return;

        NowSortType = sort;
        searched = SearchedNumber(SearchField.Text);
        shown = [.. Sort(searched is { } number ? rooms.Where(room => Matches(room, number)) : rooms, sort)];
        foreach (var button in sortButtons)
            ShowSort(button);

        Cards.Count = shown.Count;
        Cards.ScrollTo(0);
        empty.Visible = shown.Count == 0;
        empty.Text = rooms.Count == 0 ? enLanguage_Lantern.KEY_ROOMS_EMPTY : enLanguage_Lantern.KEY_ROOMS_NOT_FOUND;
    }
}
