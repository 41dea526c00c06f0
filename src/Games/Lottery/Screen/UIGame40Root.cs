using Lantern.Client.Lobby.Tables;
using Lantern.Games.Lottery.Lobby;
using Lantern.Games.Lottery.Pages;
using Lantern.Games.Lottery.Panels;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Lottery.Screen;

/// <summary>The screen of one market: its families of bets, the panel of the chosen one, the keypad, and the answers to a ticket.</summary>
public sealed partial class UIGame40Root : TableRoot, ITableRoot
{
    const float CompletionSeconds = 3;
    const float ModeBoxWidth = 290;

    readonly bool isSingleLayout = Edition.Current.IsLotterySingleLayout;
    readonly ScreenFloor floor;
    readonly Image watermark = new Image().Sized(320).Faded(0.14f);
    readonly LotteryBar bar;
    readonly Label myCoin = new(Theme.Amount) { Name = "MyCoin" };
    readonly Label myName = new(Theme.Caption) { Name = "MyName" };
    readonly Avatar myHead = new(36) { Name = "MyHead" };
    readonly UIGame40Keys keys;
    readonly Drum rotary = new();
    readonly PointerArea imageMask = new PointerArea().Fill().Named("Mask");
    readonly Dictionary<int, BetPanel> panels = [];
    readonly FamilyPage smallGamePage;
    readonly Node gamePage = new Node().Fill().Hidden().Named("GamePage");
    readonly Node gameMiddle = new Node().Named("GameMiddle");
    readonly UIDropDown dropDown = new() { Name = "DropDown", Sound = null };
    readonly Label title = new(Theme.Strong) { Name = "TitleData", Fit = TextFit.Shrink, Align = TextAlign.Left };
    readonly TextButton buttonConbet;
    readonly LiveDrawPanel live = new();
    readonly IconButton openVideo;
    List<BetEntry> entries = [];
    bool panelsPortrait;
    bool isCompleting;

    public UIGame40Root()
        : base(LotteryModule.GameId)
    {
        floor = new ScreenFloor(holdsLandscape: isSingleLayout);
        keys = new UIGame40Keys(CurClickNum, LucklyNum, ConfirmBet);
        smallGamePage = new FamilyPage(SetGameId, () => gameStatus.countryType, offersLayouts: !isSingleLayout);
        buttonConbet = new TextButton(ButtonKind.Gold, enLanguage_LotteryPages.KEY_LOTTERY_CONFIRM, ConfirmBet) { Name = "Confirm", Sound = null };
        var balance = new Box(Theme.Pill)
        {
            new Row(Space.Small) { myHead, new Column(0) { myName, myCoin }, RefreshButton() },
        }.Tall(Space.Target).Padded(new Insets(Space.Small, 0, isSingleLayout ? Space.Medium : Space.Tight, 0));
        bar = new LotteryBar("", "back", HandleBackRoomEvent, balance, clicksBack: false);

        // The live draws of the lobby's last market list, opened and closed in silence as there; the single layout has none.
        openVideo = new IconButton("video", () => live.Open()) { Name = "OpenVideo", Sound = null, Visible = false };
        bar.Tools.Add(openVideo);
        dropDown.onItemEvent += ChooseEntry;
        // The longest mode's name stands clear of the chevron.
        var head = new Row(Space.Medium) { title.Growing(), dropDown.Wide(ModeBoxWidth) }.Tall(Space.Control);
        var sheet = new Panel(LotteryScreenPage.Sheet) { gameMiddle.Fill() };
        gamePage.Add(new Column(Space.Small) { Align = Align.Stretch }.With(head, sheet.Growing(), new Row { new Node().Growing(), buttonConbet.Sized(200, Space.Control) })
            .Fill(new Insets(Space.Medium, LotteryBar.Below + Space.Small, Space.Medium, Space.Small)), keys);
        imageMask.Visible = false;
        imageMask.Clicked += _ => OnClickMask();
        floor.Content.Arranged((_, portrait) => FollowLayout(portrait));
        floor.Content.Add(new Backdrop("Lottery/backdrop"), watermark.At(Anchor.Center), smallGamePage, gamePage, bar, live, rotary, imageMask);

        // Beside a floor of the other shape the window shows the stall's backdrop.
        Add(new Backdrop("Lottery/backdrop"), floor);

        // The account's balance, answered or pushed by the server, holds what the bank or another game has paid meanwhile.
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS, () => ShowBalance(LoginManager.GetInstance().mAccountBaseInfo.coin));
    }

    /// <summary>The market as the last room-enter answer tells it.</summary>
    public SC_SUBS_GAME_STATUS gameStatus { get; private set; } = new();

    /// <summary>The play mode: 1 type A, 2 type B.</summary>
    public int speace4D { get; private set; } = -1;

    /// <summary>The value of the chosen entry; -1 before any.</summary>
    public int curGameId { get; private set; } = -1;

    public IReadOnlyList<BetEntry> Entries => entries;

    public BetPanel? CurrentPanel => curGameId >= 0 && panels.TryGetValue(curGameId, out var panel) ? panel : null;

    public long Balance { get; private set; }

    public bool IsBetting => gamePage.Visible;

    // The single layout starts no music of its own: the lottery's lobby's plays on.
    public void MyStart()
    {
        if (isSingleLayout)
            LotteryScreen.LoadSounds();
        else
            LotteryScreen.StartMusic();
    }

    // Whatever takes the player out of the market, the back button or the server's word alone, the lobby opens the lottery again.
    protected override void Start()
    {
        var game = GameManager.GetInstance();
        (game.mFunc, game.mGameID) = (enFunc.enFunc_Lottery, LotteryModule.GameId);
        base.Start();
    }

    /// <summary>Opens the panel of an entry, by its room type; 2 or less stands for the 4D/3D/2D entry of the play mode.</summary>
    public void SetGameId(int roomId)
    {
        var value = roomId <= (int)enRoomType.SPECIALD4_D3_D2 ? speace4D : roomId;
        if (entries.FindIndex(entry => entry.Value == value) is not (>= 0 and var index))
            return;

        CurrentPanel?.ClearGameData();
        foreach (var panel in panels.Values)
            panel.Visible = false;
        curGameId = value;
        dropDown.CurText = entries[index].Label;
        CurrentPanel!.Visible = true;
        (smallGamePage.Visible, gamePage.Visible) = (false, true);
        ShowKeys();
    }

    // The single layout takes the play mode chosen in the lobby and the account's balance; the other, the market's and the room's.
    protected override void Restore(SC_CMD_ROOM_ENTER_body room)
    {
        if (!isSingleLayout)
            UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        if (room.isReconnect)
            GameManager.ShowMessageTips(enLanguage.KEY_GAME4_REVERT_OVER);
        if (!Wire.TryRead(room.roomInfo.fixRoomPrivate, out SC_SUBS_GAME_STATUS? status))
            return;

        gameStatus = status;
        if (isSingleLayout)
        {
            speace4D = LotteryScreen.PlayMode;
        }
        else
        {
            speace4D = status.isPlayModeA ? 1 : 2;
            LotteryScreen.PlayMode = speace4D;
        }

        Sequence.LogicSeq = status.logicSeq;
        var account = LoginManager.GetInstance().mAccountBaseInfo.coin;
        ShowBalance(isSingleLayout ? account : room.memberlist.FirstOrDefault()?.jetton ?? account);
        myName.Text = LoginManager.GetInstance().mAccountBaseInfo.name;
        myHead.Show(LoginManager.GetInstance().mAccountBaseInfo.icon);
        watermark.Source = isSingleLayout ? null : $"Lottery/watermark_{WatermarkOf(status.countryType)}";
        live.Entries = isSingleLayout ? [] : LiveDrawPanel.Latest;
        openVideo.Visible = live.Entries.Length > 0;
        bar.Title = WriteAllCoinData.JudgeCountry(status.countryType);
        title.Text = $"PERIODE:{status.gameUniqueId}   {status.dateStr}";
        UpdateRoomInfo();
    }

    protected override void OnRoomResent(SC_CMD_ROOM_ENTER_body room)
    {
        if (room.isReconnect && Wire.TryRead(room.roomInfo.fixRoomPrivate, out SC_SUBS_GAME_STATUS? status)
            && status.logicSeq != 0 && status.logicSeq == Sequence.LogicSeq)
            return;
        Restore(room);
    }

    // The single layout has no balance request, and takes no balance answer, not even into the sequence.
    protected override int? SequenceNumberOf(GameMessage message) =>
        isSingleLayout && message.Record is SC_SUBS_REFRESH_BALANCE ? null : base.SequenceNumberOf(message);

    protected override void OnGameMessage(GameMessage message)
    {
        switch (message.Record)
        {
            case SC_SUBS_SEND_BET answer:
                ProvessSendBet(answer);
                break;
            case SC_SUBS_REFRESH_BALANCE answer when !isSingleLayout:
                UGUITools.Pop(UGUITools.S_WAITPAGE);
                ShowBalance(answer.allPacketJetton);
                break;
            case SC_SUBS_ROOM_BACKLOBBY answer:
                ProvessLeaveCountry(answer);
                break;
        }
    }

    static int WatermarkOf(int country) => (enCountryType)country switch
    {
        enCountryType.KOREA => 1,
        enCountryType.CHINA4D => 2,
        enCountryType.SINGAPORE or enCountryType.SINGAPORE49 => 3,
        _ => 0,
    };

    IconButton RefreshButton() =>
        new("refresh", SendRefreshEvent, ButtonKind.Bare, 36) { Name = "RefreshCoin", Sound = null, Visible = !isSingleLayout };

    // The panels go by the kind of each entry, and are made again when the market's entries change.
    void UpdateRoomInfo()
    {
        var fresh = BetEntry.Of(gameStatus, speace4D);
        if (isSingleLayout)
            fresh = [.. fresh.Select(entry => entry.AsSingleLayout())];
        if (!fresh.Select(entry => entry.Value).SequenceEqual(entries.Select(entry => entry.Value)) || panelsPortrait != floor.Content.IsPortrait)
        {
            panelsPortrait = floor.Content.IsPortrait;
            entries = fresh;
            foreach (var panel in panels.Values)
                panel.Destroy();
            panels.Clear();
            dropDown.Clear();
            foreach (var entry in entries)
            {
                var panel = entry.CreatePanel(panelsPortrait).Fill().Hidden();
                panel.FocusChanged += ShowKeys;
                panel.FlipEnded += () => imageMask.Visible = isCompleting;
                panel.AnimationStarted += () => imageMask.Visible = true;
                panels[entry.Value] = panel;
                gameMiddle.Add(panel);
                dropDown.AddOneOption(entry.Label);
            }

            if (CurrentPanel is null)
                curGameId = -1;
        }

        foreach (var entry in entries)
        {
            if (panels[entry.Value] is QuickBetPanel quick)
            {
                quick.WriteRooms(gameStatus.roomLists);
                continue;
            }

            var family = entry.IsNumbers ? speace4D : entry.Value;
            var room = gameStatus.roomLists.FirstOrDefault(room => room.roomType == family)
                ?? gameStatus.roomLists.First(room => room.roomType <= (int)enRoomType.SPECIALD4_D3_D2 && entry.IsNumbers);
            panels[entry.Value].WriteOddsDisc(room, speace4D);
        }

        smallGamePage.Show(entries);
        if (CurrentPanel is { } shown)
            shown.Visible = gamePage.Visible;
        ShowKeys();
    }

    // The tall screen has slips where the wide one has rows; a turn keeps the market and the entry.
    void FollowLayout(bool portrait)
    {
        if (entries.Count > 0 && portrait != panelsPortrait)
            UpdateRoomInfo();
    }

    // The list changes the entry in silence.
    void ChooseEntry(int index)
    {
        if (index >= 0 && index < entries.Count && entries[index].Value != curGameId)
            SetGameId(entries[index].Value);
    }

    void ShowKeys()
    {
        var panel = CurrentPanel;
        if (panel?.HasFocus == true && gamePage.Visible)
            keys.UpKeysData();
        else
            keys.DownKeysData();
        keys.ChangeLucklyData(panel?.TakesDigit == true);
        keys.ChangePayBetData(panel is QuickBetPanel { HasFocus: true } quick ? quick.PayArea : null);
        buttonConbet.Visible = panel?.Confirms != false;

        // What the sheet holds ends above the raised keypad, so that the row being typed, which its list keeps in view, is never under
        // the keys; the sheet itself, and the confirm button under it, give way to the keypad as before.
        var under = Math.Max(0, keys.IsUp ? keys.Height.GetValueOrDefault() - Space.Control - (2 * Space.Small) - Space.Medium + Space.Small : 0);
        if (gameMiddle.Margin.Bottom != under)
        {
            gameMiddle.Margin = gameMiddle.Margin with { Bottom = under };
            this.After(0, () => CurrentPanel?.KeepInView());
        }
    }

    // The way back to the families is as quiet as the keys; leaving the market clicks.
    void HandleBackRoomEvent()
    {
        if (gamePage.Visible)
        {
            LotteryScreen.KeyClick();
            CurrentPanel?.ClearGameData();
            (gamePage.Visible, smallGamePage.Visible) = (false, true);
            ShowKeys();
            return;
        }

        LotteryScreen.Click();
        TableRequests.Leave(enFunc.enFunc_Lottery);
    }

    void ShowBalance(long chips)
    {
        Balance = chips;
        myCoin.Text = MoneyConvert.GetThousandsSeparator(chips);
        LoginManager.SetMyCoin(chips);
    }
}
