using Lantern.Games.Cards.Big2.Cloth;
using Lantern.Games.Cards.Big2.Hand;
using Lantern.Games.Cards.Big2.Model;
using Lantern.Games.Cards.Big2.Seats;
using Lantern.Games.Cards.FourChairs;
using Lantern.Protocol;
using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;
using command = Lantern.Protocol.Big2Proto.command;
using static Lantern.Games.Cards.Big2.enLanguage_Big2;

namespace Lantern.Games.Cards.Big2;

/// <summary>
/// The Big2 table: four chairs round an indigo felt, the player's cards along the bottom. The model takes every message whole; this
/// root shows it, and its sequences only animate the way there.
/// </summary>
public sealed partial class UIGame14Root : FourChairRoot
{
    /// <summary>The names of the play kinds, by kind less one.</summary>
    public static readonly enLanguage_Big2[] CardType =
    [
        KEY_GAME14_Single, KEY_GAME14_Pair, KEY_GAME14_Three, KEY_GAME14_Straight,
        KEY_GAME14_Flush, KEY_GAME14_FullH, KEY_GAME14_FourAK, KEY_GAME14_StraightF,
    ];

    /// <summary>The suit symbols, by the server's suit.</summary>
    public static readonly string[] CARD_TYPE_SHOW = ["♦", "♥", "♣", "♠"];

    readonly UIGame14Player[] seats;
    readonly Node flights = new Node().Fill();
    readonly Node hosting = new Node().Named("AutoPlayCover").Fill().Hidden();
    readonly Box mask = new Box(new Skin(default)).Named("InputCover").Fill().Hidden();

    public UIGame14Root()
        : base(Big2Module.GameId, enFunc.enFunc_Big2, Big2Layout.Tip)
    {
        Table = new Big2Model(() => Stage.Time);
        seats = [.. Enumerable.Range(0, Big2Model.Chairs).Select(chair => new UIGame14Player(chair, OnClickSit, OpenProfile))];
        cardManager = new CardManager(Table, Send, ShowMask);
        Hud = new UIGame14ForUI(OpenMenu, OpenChat, OpenHistory, StandOrSit);
        mask.TakesPointer = true;
        BuildHosting();
        Add(
            new Backdrop("Big2/backdrop"),
            new Image().Named("Felt").Arranged((felt, portrait) => felt.Sized(portrait ? new Vector2(600, 1040) : new Vector2(1090, 560)).Source =
                portrait ? "Big2/felt_portrait" : "Big2/felt"),
            new Node().Fill().With(seats),
            Banners,
            cardManager,
            flights,
            Hud,
            hosting,
            mask);

        Table.Restored += Rebuild;
        Table.GameStarted += StartGame;
        Table.Dealt += hand => Begin(Deal(hand));
        Table.TurnStarted += ShowTurn;
        Table.Acted += ShowAction;
        Table.Refused += ShowRefusal;
        Table.Ended += result => Begin(ShowResult(result));
        Table.MarksChanged += ShowMarks;
        Table.OwnStandUpPromised += () => ShowTips(enLanguage_Big2.KEY_GAME14_WILLSTANDUP);
        Table.CountdownStarted += CountDown;
        Table.SeatsChanged += ShowSeats;
    }

    public Big2Model Table { get; }

    /// <summary>The player's own cards and the controls of a turn.</summary>
    public CardManager cardManager { get; }

    public UIGame14ForUI Hud { get; }

    public PlayBanners Banners { get; } = new();

    /// <summary>The seat widgets, by chair.</summary>
    public override IReadOnlyList<UIGame14Player> Seats => seats;

    /// <summary>Whether a sequence is showing a message, or the seats are travelling.</summary>
    public override bool IsAnimating => running is { IsRunning: true } || travel is { IsRunning: true };

    public override bool IsHavePlayer(int chair) => Table.IsHavePlayer(chair);

    protected override int RoomType => Table.Room.roomInfo.roomtype;

    /// <summary>The cover that keeps the table from the pointer while the seats travel or a play awaits its answer.</summary>
    public void ShowMask(bool show) => mask.Visible = show;

    protected override void Start()
    {
        base.Start();
        GameManager.GetInstance().mFunc = enFunc.enFunc_Big2;
        SoundManager.PlayBG(enSound_BigTwo.BigTwo_LOST_BG, isInGame: true);
    }

    protected override void CountDown(SC_CMD_ROOM_COUNTDOWN_body countdown) => Table.CountDown(countdown);

    protected override void Restore(SC_CMD_ROOM_ENTER_body room)
    {
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        if (Table.Restore(room))
            Sequence.LogicSeq = Table.Record?.gameStatus.logicSeq ?? 0;
    }

    protected override int SequenceOf(SC_CMD_ROOM_ENTER_body room) =>
        Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomBig2Info? record) ? record?.gameStatus?.logicSeq ?? 0 : 0;

    protected override void OnGameMessage(GameMessage message)
    {
        if (message.Record is SC_SUBS_WILL_STANDUP or SC_SUBS_CANCEL_AUTOPLAY)
            UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        Table.Apply(message.Record);
    }

    protected override void HandleSitDown(SC_CMD_ROOM_SITDOWN_body answer)
    {
        // A refused sit-down seats nobody and moves nothing; its box says so, and the cover goes.
        if (!answer.result || answer.chair < 0)
        {
            ShowMask(false);
            GameManager.ShowMessageBox(enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_TITLE, enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_CONTENT);
            return;
        }

        base.HandleSitDown(answer);
    }

    protected override void OnSatDown(RoomMember member)
    {
        var (wasSeated, before) = (Table.IsSeated, StationsNow());
        Table.SitDown(member);
        if (!wasSeated && Table.IsSeated)
            Travel(before);
        else
            SoundManager.PlaySound(enSound_BigTwo.BigTwo_Sit);
    }

    protected override void OnStoodUp(SC_CMD_ROOM_STANDUP_body answer, bool wasOwn)
    {
        var before = StationsNow();
        Table.StandUp(answer.chair);
        if (wasOwn)
        {
            ShowHosting(false);
            cardManager.InitialData();
            Travel(before);
        }
    }

    /// <summary>Sends a request of the table. Big2 counts none of them: the answers carry the server's own numbers.</summary>
    void Send(command subcmd, object record) => NetworkManager.SendGameMessageReq(mGameID, subcmd, record);

    void BuildHosting()
    {
        var cover = new Box(Theme.Scrim with { Fill = Palette.Shade.Faded(0.45f) }).Fill();
        cover.TakesPointer = true;
        var take = new TextButton(ButtonKind.Jade, KEY_GAME14_TAKEOVER, HandleCanleAuto)
        {
            Name = "TakeOver",
            Sound = UIGame14Config.Buttons.Click,
        }.Sized(200, 54);
        var words = new Label(Theme.Heading with { Size = 22, Color = Palette.Paper }, KEY_GAME14_AUTOPLAY);
        // The notice takes the band of the turn buttons over the hand, which it hides, and leaves the middle to the banner of the
        // last play: lying wide the words and the button stand side by side, upright one over the other.
        var plaque = new Box(new Skin(Palette.Shade.Faded(0.8f), Skin.Round) { Edge = Palette.Accent.Faded(0.5f) }).Named("AutoPlayNotice")
            .Padded(new Insets(Space.Large, Space.Small));
        var stack = new Row(Space.Large) { words, take };
        hosting.Add(cover, plaque.With(stack).At(Big2Layout.Hosting).Arranged((_, portrait) =>
            (stack.Axis, stack.Gap) = portrait ? (Axis.Vertical, Space.Small) : (Axis.Horizontal, Space.Large)));
    }

    /// <summary>Shows or takes away the auto-play cover, whose notice stands in place of the turn's controls.</summary>
    void ShowHosting(bool show)
    {
        hosting.Visible = show;
        cardManager.ShowHosted(show);
    }

    /// <summary>Takes the play back from the server.</summary>
    void HandleCanleAuto()
    {
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        Send(command.SUBS_CANCEL_AUTOPLAY, new CS_SUBS_CANCEL_AUTOPLAY());
    }
}
