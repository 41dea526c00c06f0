/*
 * Shows the lottery's markets as cards and enters the one the player picks. OpenRoomPage asks the
 * server for the list, and the answer comes back as a game message from which ProvessCountryList
 * refills the markets, their names, the cards and the live draws. A click on a card looks its
 * market up there, settles a play mode, by asking if both are on offer, and ends in Enter, which
 * sends the request. The chosen country and the last play mode stay in fields between these steps.
 */
using Lantern.Client.Lobby.Rooms;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Lottery.Lobby;

/// <summary>The lottery's own lobby: a card for each market, the play mode, the notice, the menu and the live draws.</summary>
[Page(Path)]
public sealed class UILotteryPage : Page, IRoomPage
{
    public const string Path = "LotteryPage";

    /// <summary>The room type that asks for the list of markets.</summary>
    const int MarketList = -8;

    readonly ScreenFloor floor = new();
    readonly Dictionary<int, MarketCard> cards = [];
    readonly Grid grid = new(3, Space.Medium);
    readonly EmptyState empty = new(enLanguage_LotteryPages.KEY_LOTTERY_NO_DRAWS, "Lottery/empty_tickets");
    readonly LiveDrawPanel live = new();
    readonly IconButton openVideo;
    readonly Node body;
    readonly Dictionary<int, oneCountry> markets = [];
    /// <summary>
    /// In the order of the server's list. The menu reads this same list through a callback, so it
    /// is cleared and refilled in place.
    /// </summary>
    readonly List<(int Country, string Name)> countryName = [];
    string mGameID = LotteryModule.GameId;
    int mCountyrID;
    /// <summary>
    /// The play mode last entered: 1 for type A, 2 for type B, -1 for none.
    /// </summary>
    int speace4D = -1;

    public UILotteryPage()
    {
        IsOpaque = true;
        openVideo = new IconButton("video", () => live.Open()) { Name = "OpenVideo", Visible = false, Sound = null };
        var bar = new LotteryBar(enLanguage_LotteryPages.KEY_LOTTERY_TITLE, "home", GoHome);
        bar.Tools.Add(openVideo, new IconButton("settings", OpenSettings) { Name = "Settings", Sound = null });
        // Six consecutive country types get a card, built once and hidden until a list names them.
        // The keys of cards also decide which markets and live draws of a list are kept.
        foreach (var country in Enumerable.Range((int)enCountryType.INDOLOTERE, 6))
            grid.Add(cards[country] = new MarketCard(country, OnClickMain));
        empty.Visible = false;
        var menu = new LotteryMenu(() => 0, offered: () => countryName).At(Anchor.Bottom, 0, -Space.Medium);
        body = new Node { grid.Fill(), empty }.Arranged(ArrangeFor);
        floor.Content.Add(new Backdrop("Lottery/backdrop"), body, menu, bar, live);
        Add(new Backdrop("Lottery/backdrop"), floor);
        this.On<GameMessage>(GlobalEventDef.EVENT_CMD_GAME_MSG, HandleGameMessageEvent);
        this.On<RoomNotice>(GlobalEventDef.EVENT_CMD_QUERY_LOBBY_WORD_7POKER, notice => HandleLobbyBoxShowEvent(notice.Word));
        LotteryScreen.StartMusic();
        // Polled, so that a page pushed or popped over the lobby dims or restores the cards within
        // about a tenth of a second.
        this.Every(0.1f, CoverCards);
    }

    // The live draws, or any page over the lobby, cover the cards.
    void CoverCards()
    {
        var covered = live.Visible || (UGUITools.GetTopStackPage is { } top && top != this);
        foreach (var card in cards.Values)
            card.Cover(covered);
    }

    public void OpenRoomPage(string gameId, int roomTypeIndex)
    {
        mGameID = gameId;
        // The wait page named here is popped in ProvessCountryList, once the list has come.
        NetworkManager.Request(new CS_CMD_QUERY_ROOMLIST { body = { gameid = gameId, roomtype = MarketList } }, UGUITools.S_WAITPAGE);
        NetworkManager.Send(new CS_CMD_LOBBY_WORD_GAME { body = { gameId = gameId } });
        if (LobbyManager.GetInstance().mBackLobbyInfo is { Length: > 0 } reason)
            GameManager.ShowMessageTips(reason);
    }

    // The cards follow the lottery's own layout, which the floor holds whatever the window's shape.
    void ArrangeFor(Node body, bool portrait)
    {
        grid.Columns = portrait ? 2 : 3;
        body.Fill(new Insets(Space.Large, LotteryBar.Below + Space.Medium, Space.Large, LotteryMenu.FootHeight(portrait) + Space.Medium));
    }

    protected override bool OnBack()
    {
        RoomPages.GoHome();
        return true;
    }

    // The way home sounds the general click after the lottery's own.
    static void GoHome()
    {
        SoundManager.PlaySound(SoundConfig.CLICK);
        RoomPages.GoHome();
    }

    static void OpenSettings()
    {
        LotteryScreen.Click();
        UGUITools.Push<UILotterySettingPage>();
    }

    void HandleGameMessageEvent(GameMessage message)
    {
        if (message is { GameId: LotteryModule.GameId, Record: SC_SUBS_QUERY_COUNTRYLIST list })
            ProvessCountryList(list);
    }

    // A new list replaces the old one whole: its markets, its countdowns and its video.
    void ProvessCountryList(SC_SUBS_QUERY_COUNTRYLIST list)
    {
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        markets.Clear();
        countryName.Clear();
        foreach (var market in list.countryList.Where(market => cards.ContainsKey(market.countryType)))
        {
            // If a country comes twice, its first record wins and its name is listed once.
            if (markets.TryAdd(market.countryType, market))
                countryName.Add((market.countryType, market.showName.Length > 0 ? market.showName : WriteAllCoinData.JudgeCountry(market.countryType)));
        }

        foreach (var card in cards.Values)
            card.Visible = false;
        // haveCountryTypes decides which cards show, and countryList what they say. A type without
        // a record passes null, on which Show only makes the card visible; a click on it then
        // enters nothing.
        foreach (var country in list.haveCountryTypes.Distinct().Where(cards.ContainsKey))
        {
            cards[country].Show(markets.GetValueOrDefault(country));
            grid.Add(cards[country]);
        }

        empty.Visible = !cards.Values.Any(card => card.Visible);
        live.Entries = LiveDrawPanel.Latest = [.. list.vidioShow.Where(entry => cards.ContainsKey(entry.countryType))];
        openVideo.Visible = live.Entries.Length > 0;
        // A failed result is reported after the list has been applied. A reason that is a whole
        // number is taken as the id of a text in enLanguage, any other is shown as it stands.
        if (!list.result)
            GameManager.ShowMessageTips(int.TryParse(list.reason, CultureInfo.InvariantCulture, out var id) ? LocManager.GetText((enLanguage)id) : list.reason);
    }

    void OnClickMain(int country)
    {
        // Set before the mode is settled, because Enter may run only later, from the choice
        // dialog, and reads the country from here.
        mCountyrID = country;
        LotteryScreen.Click();
        if (!markets.TryGetValue(country, out var market))
            return;

        // A market that names no rooms is entered in the play mode of the last one.
        var rooms = market.roomTypeList;
        if (rooms.Length == 0)
        {
            Enter(speace4D);
            return;
        }

        if (rooms.Contains((int)enRoomType.D4_D3_D2) && rooms.Contains((int)enRoomType.SPECIALD4_D3_D2))
        {
            UGUITools.Push("Lottery/ModeChoice", () => new ModeChoicePage(Enter));
            return;
        }

        // With only D4_D3_D2 the mode is 1, with only SPECIALD4_D3_D2 it is 2, and with neither it
        // is -1.
        Enter(rooms.Contains((int)enRoomType.D4_D3_D2) ? 1 : rooms.Contains((int)enRoomType.SPECIALD4_D3_D2) ? 2 : -1);
    }

    void Enter(int playMode)
    {
        speace4D = playMode;
        LotteryScreen.PlayMode = playMode;
        // The request counts modes from 0: 1 is sent as 0 and 2 as 1. No mode, -1, is sent as 0
        // too, so only LotteryScreen.PlayMode tells it from type A.
        LobbyManager.SendRoomEnter(mGameID, mCountyrID.ToString(CultureInfo.InvariantCulture), playMode == -1 ? 0 : playMode - 1);
    }

    static void HandleLobbyBoxShowEvent(string word)
    {
        if (word.Length == 0)
            return;
        LotteryScreen.ShowBox(enMessageBoxType.enMessageBoxType_OK, enLanguage_7Poker.KEY_GAME6_LOBBY_BOX_TITLE, word, () => UGUITools.Pop(UGUITools.S_MESSAGEBOX));
    }
}
