using Lantern.Client.Lobby.Tables;
using Lantern.Games.Bandar.Hands;
using Lantern.Games.Bandar.Seats;
using Lantern.Protocol;
using Lantern.Protocol.BandarQProto;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;
using SC_CMD_ROOM_ENTER_body = Lantern.Protocol.ClientProto.SC_CMD_ROOM_ENTER_body;

namespace Lantern.Games.Bandar.Table;

/// <summary>
/// The table of every banker game: the Bandar and the seats round the cloth, the dealer's video, the countdowns and the
/// player's own hand. It hands the messages to the model and the model's events to the widgets.
/// </summary>
public sealed partial class BandarRoot : TableRoot, ISeatedTable
{
    const float ClearSeconds = 5.5f;
    const float StakesDelay = 1;
    const float PromptSeconds = 2;
    const float RefusalSeconds = 1;
    const float TallWinScale = 0.72f;

    readonly Viewport viewport = new(Stage.Current.IsPortrait);
    readonly UIGame7LiveStream video = new(VideoStyle.Banker);
    readonly BandarPrompt prompt = new();
    readonly Label title = new(Theme.Strong) { Markup = true, Name = "RoomTitle" };
    readonly Label limits = new(Theme.Caption) { Name = "Limits" };
    readonly Label gameNumber = new(Theme.Caption) { Name = "GameNumber" };
    readonly ChipCounter balance = new(Theme.Amount) { Name = "Balance" };
    readonly Row strip = new(4) { Name = "Strip" };
    readonly Image tip = new Image().Sized(352, 70).Named("Tip").Hidden();
    readonly Box totalStake;
    readonly Label totalStakeText = new(Theme.Amount) { Name = "TotalStake" };
    readonly Image totalStakeChip = new Image("BandarDaDu/chip_6").Sized(24).Named("TotalStakeChip");
    readonly Label tipText = new(Theme.Strong with { Size = 17 }) { Fit = TextFit.Ellipsis, Name = "TipText" };
    readonly Node winBanner;
    readonly Label winAmount = new(Theme.Banner with { Size = 40 }) { Name = "WinAmount" };
    readonly UIGame9Player[] seats;
    readonly OwnReveal reveal;
    readonly IconButton back;
    readonly IconButton showBig;
    readonly ChoiceButton sameGame;
    readonly ChoiceButton standUp;
    // The stakes clock stays as it stood after its time, until the first dice come (where the time to stake outlasts the stakes).
    bool stakesClockStays;
    Activity? stakesOpening;
    Activity? revealing;
    Activity? clearing;
    Activity? turning;
    Activity? winsShowing;
    bool? windowWasPortrait;
    bool backAsksStandUp = true;
    bool showsOwnClock;

    public BandarRoot(BandarProfile profile)
        : base(profile.GameId)
    {
        Profile = profile;
        Table = new BandarModel(profile);
        reveal = profile.Hands.NewReveal(profile);
        reveal.Opened += ShowEndCard;
        reveal.Slammed += () => NetworkManager.SendGameMessageReq(profile.GameId, command.SUBS_SHOW_CARD, new CS_SUBS_SEND_BET());
        seats = [.. Enumerable.Range(0, profile.Chairs).Select(NewSeat)];
        back = TableButton.Of("back", HandleBackRoomEvent, profile.Buttons.Click, "Lobby");
        // The two switches turn without a sound of their own; the buttons that open or ask something click.
        showBig = TableButton.Of("eye", ShowCardDomino, click: null, "ShowBig");
        sameGame = new ChoiceButton(KEY_GAME8BDDADU_SAME_GAME, SameGame, profile.Buttons) { Name = "SameGame" };
        standUp = new ChoiceButton(KEY_GAME8BDDADU_STAND_UP, StandUp, profile.Buttons) { Name = "StandUp" };
        // Upright, the banner is set smaller, to lie on the felt between the rows of seats rather than over a seat's hand.
        var winArt = new Node { new Image("BandarDaDu/banner_win").Fill(), new Column(-4) { new Label(Theme.Banner with { Size = 34 }, KEY_GAME8BDDADU_YOU_WIN), winAmount }.At(0, 20) }
            .Sized(480, 176).Arranged((art, portrait) => art.Scaled(portrait ? TallWinScale : 1));
        winBanner = new Node { winArt }.Sized(480, 176).Named("BigWin").Hidden();
        tip.Add(tipText.Wide(250).At(34, 0));
        totalStake = new Box(Theme.Pill) { new Row(Space.Tight) { totalStakeChip, totalStakeText } }
            .Tall(36).Padded(new Insets(Space.Tight, 0, Space.Medium, 0)).Named("TotalStakes").Hidden();
        for (var i = 0; i < 9; i++)
            strip.Add(new Image().Sized(24).Hidden());

        viewport.Content.Add(
            new Backdrop(profile.Picture("backdrop")),
            new Image().Named("Cloth").At(BandarLayout.Table).Arranged((cloth, portrait) =>
            {
                cloth.Source = profile.Picture(portrait ? "table_portrait" : "table");
                cloth.Sized(portrait ? BandarLayout.TallTableSize : BandarLayout.TableSize);
            }),
            Header().At(BandarLayout.Header),
            back.At(BandarLayout.Back),
            TableButtons().At(BandarLayout.Buttons),
            new Node { video.Fill() }.Sized(256, 144).At(BandarLayout.Video).Arranged((panel, portrait) => panel.Sized(portrait ? new Vector2(320, 180) : new Vector2(256, 144))),
            strip.At(BandarLayout.Strip),
            // Where the time to stake shows in the place of the time to look, it gives way while that shows.
            new SecondsClock(Table.Stakes, "StakesClock", () => !(profile.ShowsMiddleClockWhileVideoOff && Table.Look.IsRunning && ShowsLookClock()), StakesClockStays)
                .At(profile.ShowsMiddleClockWhileVideoOff ? BandarLayout.LookClock : BandarLayout.Clock),
            new SecondsClock(Table.Look, "LookClock", ShowsLookClock).At(BandarLayout.LookClock),
            tip.At(BandarLayout.Tip),
            new SecondsClock(Table.Stakes, "MiddleClock", () => profile.ShowsMiddleClockWhileVideoOff && video.IsShowLiveOffText, StakesClockStays)
                .At(BandarLayout.Middle).Scaled(1.5f),
            totalStake.At(BandarLayout.TotalStake),
            new Node().Fill().With(seats),
            // Upright, the player's own hand is no wider than the felt between the side seats' hands, which it would cover.
            reveal.At(BandarLayout.Middle).Arranged((big, portrait) =>
                big.Scaled(portrait ? MathF.Min(profile.Hands.RevealScale, BandarLayout.TallRevealWidth / (big.Width ?? 1)) : profile.Hands.RevealScale)),
            winBanner.At(BandarLayout.BigWin),
            BalancePill().At(BandarLayout.Balance),
            new Row(Space.Small) { sameGame.Sized(132, 48), standUp.Sized(132, 48) }.At(BandarLayout.Choices),
            prompt.At(BandarLayout.Prompt));
        // Turned by its own switch against the window's shape, the table is fitted upright; the room's backdrop fills the rest.
        Add(new Backdrop(), viewport);
        FollowModel();
        this.EachStep(Step);
    }

    public BandarProfile Profile { get; }

    public BandarModel Table { get; }

    public IReadOnlyList<UIGame9Player> Seats => seats;

    public OwnReveal Reveal => reveal;

    /// <summary>Whether the player's own hand is shown large when it is dealt.</summary>
    public bool ShowsBig { get; private set; } = true;

    // The time to look is the player's own to watch once he holds tiles to open; at cards it comes with the squeeze of his last
    // card, and the dice's time from a dice phase that gave him big dice to throw.
    bool ShowsLookClock() => Profile.Hands.IsThrown || Profile.DealsInStages
        ? showsOwnClock
        : Table.IsPlay && Table.Own is { Hand.Length: > 0 };

    // A stakes clock run out stays as it stood only while the dealer's video plays: with the video off, the clocks show just while
    // the time to stake runs.
    bool StakesClockStays() => stakesClockStays && !video.IsShowLiveOffText;

    /// <summary>Tells the player why they may not sit, or sit no longer; on the tips page this lasts a second.</summary>
    public void ShowTips(Phrase text) => Tell(text, RefusalSeconds);

    /// <summary>Shows a picture of the pack in the prompt for a moment.</summary>
    public void ShowTipsPicture(string picture) => prompt.ShowPicture(picture, PromptSeconds);

    /// <summary>Tells the player something for a moment, in the prompt or on the tips page, as the game does.</summary>
    void Tell(Phrase text, float onTipsPage = PromptSeconds)
    {
        if (Profile.TellsOnTipsPage)
            UGUITools.Push<UITipsPage>().OpenTipsPage(text, onTipsPage);
        else
            prompt.Show(text, PromptSeconds);
    }

    protected override void Start()
    {
        SoundManager.PlayBG(Profile.Sounds.Music, isInGame: true);
        GameManager.GetInstance().mFunc = Profile.Func;
        base.Start();
        LobbyManager.GetInstance().msgQueue.Clear();
    }

    protected override void Restore(SC_CMD_ROOM_ENTER_body room)
    {
        StopTasks();
        stakesClockStays = false;
        UGUITools.Pop(Pages.BandarPages.Buy(Profile));
        if (room.isReconnect)
            Tell(enLanguage.KEY_GAME4_REVERT_OVER);
        if (!Table.Restore(room))
        {
            Log.Warn("The room's record cannot be read; the table stays as it is.");
            return;
        }

        Sequence.LogicSeq = Table.LogicSeq;
        video.OnPathPrepared(Table.VideoAddress);

        // The last game's display goes before the seats show their record, stakes and all.
        ClearDisplay();
        ShowRoom();
        RestorePhase();
    }

    protected override void OnRoomResent(SC_CMD_ROOM_ENTER_body room)
    {
        // A reconnection that has missed nothing leaves the table, and what it is about to do, as they are.
        var isCurrent = room.isReconnect && Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomTexasInfo? record)
            && record.gameStatus.logicSeq != 0 && record.gameStatus.logicSeq == Sequence.LogicSeq;
        if (!isCurrent)
            Restore(room);
    }

    protected override void OnGameMessage(GameMessage message)
    {
        if (message.Record is SC_SUBS_SEND_HAND_CARD { charId: not null })
            ProcessHandMessage();
        Table.Hear(message.Record);
    }

    UIGame9Player NewSeat(int chair)
    {
        var (place, hand, slam) = BandarLayout.SeatOf(chair, Profile.Chairs);
        var seat = new UIGame9Player(Profile, chair) { HandSpot = hand, SlamSpot = slam }.At(place);
        seat.SitClicked += () => SitDown(seat);
        return seat;
    }

    // The room's title and its small lines stand on a plate, as at the other tables, off the decorated top of the room: the
    // game's number beside the title, quieter, and the limits under them, with room to breathe.
    Node Header() => new Node
    {
        new Box(Theme.Plate) { new Column(2) { Align = Align.Start }.With(new Row(Space.Medium) { title, gameNumber }, limits) }
            .Padded(new Insets(12, 0)).Tall(62).At(Anchor.Left),
    }.Sized(300, 62);

    Row TableButtons() => new(Space.Small)
    {
        TableButton.Of("help", OpenRules, Profile.Buttons.Click, "Rules"),
        TableButton.Of("history", OpenHistory, Profile.Buttons.Click, "History"),
        TableButton.Of("swap", OnClickHS, click: null, "Layout"),
        showBig,
    };

    Box BalancePill() => new Box(Theme.Pill) { new Row(Space.Tight) { new Image("common/coin").Sized(26), balance } }
        .Tall(44).Padded(new Insets(Space.Small, 0, Space.Medium, 0)).Named("BalancePill");

    void Step()
    {
        var dt = 1f / Stage.StepsPerSecond;
        Table.Stakes.Step(dt);
        Table.Look.Step(dt);
        if (windowWasPortrait != Stage.IsPortrait)
        {
            windowWasPortrait = Stage.IsPortrait;
            viewport.Hold(Stage.IsPortrait);
        }
    }

    void StopTasks()
    {
        foreach (var task in new[] { stakesOpening, revealing, clearing, turning, winsShowing })
            task?.Stop();
        (stakesOpening, revealing, clearing, turning, winsShowing) = (null, null, null, null, null);
        reveal.Close();
    }
}
