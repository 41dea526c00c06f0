using Lantern.Protocol;
using Lantern.Games.Cards.Gaple.Cloth;
using Lantern.Games.Cards.Gaple.Line;
using Lantern.Games.Cards.Gaple.Model;
using Lantern.Games.Cards.Gaple.Pages;
using Lantern.Games.Cards.FourChairs;
using Lantern.Games.Cards.Gaple.Seats;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Gaple;
using command = Lantern.Protocol.GAPLEProto.command;

namespace Lantern.Games.Cards.Gaple;

/// <summary>
/// The Gaple table: the line across the middle, four chairs round it and the player's tiles below. The model takes every message
/// whole; this root shows it, and its sequences only animate the way there.
/// </summary>
public sealed partial class UIGame42Root : FourChairRoot
{
    readonly UIGame42Player[] seats;
    readonly Node flights = new Node().Fill();
    readonly ChipFlight chips = new();
    readonly TableChat chat;
    Activity? running;
    Activity? turnStep;
    bool wasOwnTurn;

    public UIGame42Root()
        : base(GapleModule.GameId, enFunc.enFunc_Gaple, GapleLayout.Tip)
    {
        Table = new GapleModel(() => Stage.Time);
        chat = new TableChat(Table.Moves.Log)
        {
            Sounds = UIGame42Config.Buttons,
            ChatTitle = enLanguage.KEY_GAME4_CHAT_TITLE_PLAYRT_CHAT,
            MovesTitle = enLanguage.KEY_GAME4_CHAT_TITLE_GAME_MOVE,
        };
        seats = [.. Enumerable.Range(0, GapleRules.Chairs)
            .Select(position => new UIGame42Player(position, OfferSeat, OpenProfile, SendCancelAuto).At(GapleLayout.Seats[position]))];
        Hud = new UIGame42ForUI(OpenMenu, chat.OpenChatPage);
        Hand.Serve(this);
        Tracker.Serve(() => [.. Table.Hand, .. Table.Line.Codes]);
        Add(
            new Backdrop("Gaple/backdrop"),
            new Image().Arranged((felt, portrait) => felt.Sized(portrait ? new Vector2(600, 1060) : new Vector2(1080, 560)).Source =
                portrait ? "Gaple/table_portrait" : "Gaple/table"),
            CardTable.At(GapleLayout.Line),
            Pile.At(GapleLayout.Pile),
            new Node().Fill().With(seats),
            Hand.At(GapleLayout.Hand),
            Tracker.At(GapleLayout.Tracker),
            flights,
            chips,
            Hud);

        Table.Restored += Rebuild;
        Table.Dealt += hand => Begin(Deal(hand));
        Table.TurnStarted += ShowTurn;
        Table.Played += play =>
        {
            // The line keeps its view while a tile flies in, and scrolls once it lands.
            var source = SourceOf(play);
            Begin(Play(play, source), keepsLineView: source is not null);
        };
        Table.Passed += pass => Begin(Pass(pass, PlateChips()));
        Table.Refused += ShowRefusal;
        Table.Ended += result => Begin(ShowResult(result, PlateChips()));
        Table.GameStarted += StartGame;
        Table.MarksChanged += ShowMarks;
        Table.OwnStandUpPromised += () => ShowTips(Big2.enLanguage_Big2.KEY_GAME14_WILLSTANDUP);
        Table.CountdownStarted += CountDown;
        this.EachStep(WatchOwnTurn);
    }

    public GapleModel Table { get; }

    public UIGame42CardTable CardTable { get; } = new();

    public UIGame42PlayerCard Hand { get; } = new();

    public UIGame42DeckTracker Tracker { get; } = new();

    public UIGame42ForUICardStart Pile { get; } = new();

    public UIGame42ForUI Hud { get; }

    /// <summary>The seat widgets, by screen position: the bottom one first.</summary>
    public override IReadOnlyList<UIGame42Player> Seats => seats;

    /// <summary>Whether a sequence is showing a message.</summary>
    public override bool IsAnimating => running is { IsRunning: true };

    public override bool IsHavePlayer(int chair) => Table.IsHavePlayer(chair);

    protected override int RoomType => Table.Room.roomInfo.roomtype;

    /// <summary>The seat that shows a chair; none, with a tip, for a chair that no seat shows.</summary>
    public UIGame42Player? SeatOf(int chair)
    {
        var seat = seats.FirstOrDefault(seat => seat.Visible && seat.Chair == chair && Table.SeatAt(chair) is not null);
        if (seat is null)
            ShowTips("Error Chair");
        return seat;
    }

    protected override void Start()
    {
        base.Start();
        LobbyManager.GetInstance().msgQueue.Clear();
        SoundManager.PlayBG(enSound_Gaple.BGM, isInGame: true);
    }

    protected override void CountDown(SC_CMD_ROOM_COUNTDOWN_body countdown) => Table.CountDown(countdown);

    protected override void Restore(SC_CMD_ROOM_ENTER_body room)
    {
        // A quick seat from the menu lands here with another room.
        if (room.roomid != Table.Room.roomid)
            UGUITools.Pop(UIGame4BackPage.S_GAMEBACKPAGE);
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        if (room.isReconnect)
            ShowTips(enLanguage.KEY_GAME4_REVERT_OVER);
        if (Table.Restore(room))
            Sequence.LogicSeq = Table.Record?.gameStatus.logicSeq ?? 0;
    }

    protected override int SequenceOf(SC_CMD_ROOM_ENTER_body room) =>
        Wire.TryRead(room.roomInfo.fixRoomPrivate, out FixRoomGAPLEInfo? record) ? record?.gameStatus?.logicSeq ?? 0 : 0;

    protected override void OnGameMessage(GameMessage message)
    {
        // The server's online check goes back as it came, and is not counted as a request.
        if (message.Record is Protocol.Common.SUBS_IS_ONLINE check)
            NetworkManager.SendGameMessageReq(mGameID, command.SUBS_IS_ONLINE, check);
        else
            Table.Apply(message.Record);
    }

    protected override void HandleSitDown(SC_CMD_ROOM_SITDOWN_body answer)
    {
        // Every answer sounds, a refusal too. A refused sit-down names no chair, which is also a watcher's own; it still gets its box.
        SoundManager.PlaySound(enSound_Gaple.SIDDOWN);
        if (!answer.result || answer.chair < 0)
        {
            GameManager.ShowMessageBox(enLanguage.KEY_GAME4_SITDOWN_FAIL_TITLE, enLanguage.KEY_GAME4_SITDOWN_FAIL_CONTENT);
            return;
        }

        Table.Moves.AddSitdownHistory(answer.member.name);
        base.HandleSitDown(answer);
    }

    protected override void OnSatDown(RoomMember member)
    {
        Table.SitDown(member);
        ShowSeats();
    }

    protected override void OnStoodUp(SC_CMD_ROOM_STANDUP_body answer, bool wasOwn)
    {
        if (Table.SeatAt(answer.chair) is { playerNickName: var name, playerid.Length: > 0 })
            Table.Moves.AddStandUpHistory(name);
        Table.StandUp(answer.chair);
        if (wasOwn)
        {
            UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
            ShowTable();
            CountUnseen(immediately: true);
            return;
        }

        ShowSeats();
    }

    protected override void Arrange(bool portrait)
    {
        // A drag that the turn of the window breaks puts its tile back; the turn goes on.
        Hand.CancelDrag();
    }

    /// <summary>When the own turn's time runs out, a drag under way puts its tile back and the hand is plain again.</summary>
    void WatchOwnTurn()
    {
        var isOpen = Table.IsOwnTurn;
        if (wasOwnTurn && !isOpen && !IsAnimating)
        {
            Hand.CancelDrag();
            Hand.Refresh();
        }

        wasOwnTurn = isOpen;
    }

    /// <summary>Stops what is being shown, and starts showing a message from the table as the model now has it.</summary>
    void Begin(IEnumerable<Wait> steps, bool keepsLineView = false)
    {
        StopAll();
        ShowTable(keepsLineView);
        running = this.Run(steps);
    }

    /// <summary>The whole table anew: whatever was under way, and the pages of the last game, end.</summary>
    void Rebuild()
    {
        StopAll();
        turnStep?.Stop();
        UIGame42ResultPage.CloseIfOpen();
        UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
        ShowTable();
        CountUnseen(immediately: true);
    }

    void StopAll()
    {
        running?.Stop();
        running = null;
        chips.Clear();
        flights.DestroyChildren();
        Pile.Hide();
    }

    void SendCancelAuto() => Send(command.SUS_CANCEL_AUTOPLAY, new CS_SUBS_CANCEL_AUTOPLAY());

    /// <summary>Every request is counted, so that the answer, numbered after it, passes the check.</summary>
    void Send(command subcmd, object record)
    {
        NetworkManager.SendGameMessageReq(mGameID, subcmd, record);
        Sequence.LogicSeq++;
    }
}
