/*
 * Connects the server's messages, the table model and what the player sees and hears. A room
 * snapshot goes through Restore, or through OnRoomResent when it is sent again; later messages are
 * applied to the model in OnGameMessage. The model's events, hooked up in the constructor, then
 * lead to the turn's tip, the sounds, the closing of pages and the showing of results.
 * Sequence.LogicSeq is taken from each restored snapshot, and OnRoomResent compares against it to
 * tell whether the table is still up to date.
 */
using System.Globalization;
using Lantern.Client.Lobby.Tables;
using Lantern.Games.Cards.Betting.Controls;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.TexaspokerProto;
using SC_SUBS_ADD_CHIPS = Lantern.Protocol.TexaspokerProto.SC_SUBS_ADD_CHIPS;

namespace Lantern.Games.Cards.Betting;

/// <summary>
/// The screen of a betting table, without its cloth: it feeds the model, and serves the controls, the pages, the tips and the
/// sounds of the betting. A game adds the furniture, the seats and the cards to <see cref="Scenery"/>.
/// </summary>
public abstract partial class BettingRoot : TableRoot, ISeatedTable
{
    const float JackpotQuerySeconds = 10;

    protected BettingRoot(BettingProfile profile)
        : base(profile.GameId)
    {
        // The model comes first: Texts and Sounds read its profile, and the results and the
        // controls are built on it.
        Table = new BettingModel(profile);
        Results = new UIGameResultControl(Table);
        chat = new TableChat(Table.Moves)
        {
            IsAllowed = profile.AllowsChat(LoginManager.GetInstance()),
            Sounds = Sounds.Buttons,
            ChatTitle = Texts.ChatTab,
            MovesTitle = Texts.MovesTab,
        };
        // Scenery goes in before the controls, which keeps the game's furniture beneath them.
        Add(Results, Scenery, new BettingControls(this));

        Table.Changed += AnnounceTurn;
        Table.SatDown += _ => SoundManager.PlaySound(Sounds.SitDown);
        Table.Acted += (_, bet) => PlayAction(bet);
        Table.HandStarted += _ => CloseForNewHand();
        // ShowResult is virtual, so a game's override is what gets hooked up here.
        Table.HandEnded += ShowResult;
        Results.OnShowJackPotWin += ShowJackpotWin;
    }

    public BettingModel Table { get; }

    public UIGameResultControl Results { get; }

    /// <summary>The layer under the controls.</summary>
    protected Node Scenery { get; } = new Node().Fill();

    BettingTexts Texts => Table.Profile.Texts;

    BettingSounds Sounds => Table.Profile.Sounds;

    public bool IsHavePlayer(int chair) => Table.SeatAt(chair)?.Member is not null;

    protected override void Start()
    {
        base.Start();
        this.On(GlobalEventDef.EVENT_CMD_BUY_JACKPOT_FALSE, () => ShowTips(Texts.JackpotNotRenewed));
        this.Every(JackpotQuerySeconds, LobbyManager.SendQueryJackPot);
        LobbyManager.SendQueryJackPot();
        LobbyManager.GetInstance().msgQueue.Clear();
        SoundManager.PlayBG(Sounds.Music, isInGame: true);
    }

    protected override void Restore(SC_CMD_ROOM_ENTER_body room)
    {
        // Compared before Table.Restore takes in the new room, after which the two ids would no
        // longer differ.
        var isArrival = room.roomid != Table.Room.roomid;
        UGUITools.Pop(UGUITools.S_WAITPAGE);
        UGUITools.Pop(UIGame4TopTipsPage.S_GAME4TOPTIPSPAGE);
        CloseJackpotWin();
        if (room.isReconnect)
            ShowTips(Texts.Reconnected);

        Table.Restore(room);
        // Messages are counted on from the snapshot's number, or from 0 when the room carries no
        // game record.
        Sequence.LogicSeq = Table.mFixRoomTexasInfoCache?.gameStatus.logicSeq ?? 0;
        // A take-in page belongs to the table it was opened at, and is of no use once the player's
        // seat is live. Otherwise it survives a reconnect to the same table.
        if (isArrival || Table.OwnSeat is { IsLive: true })
            UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
        if (isArrival && Table.IsFull && Table.OwnSeat is null && Texts.WatchingFullTable is { } offer)
            UIGame4TopTipsPage.OpenTopTipsPage(offer, Table.Profile);
    }

    protected override void OnRoomResent(SC_CMD_ROOM_ENTER_body room)
    {
        var status = BettingModel.RecordOf(room)?.gameStatus;
        // The table is kept only if nothing was missed: with 41 as the last number here, a status
        // of 41 just resumes the turn, while 43 restores everything. A 0 is not accepted as a
        // match, because it is also the number that Restore sets when there is no record.
        if (room.isReconnect && room.roomid == Table.Room.roomid && status is { logicSeq: not 0 } && status.logicSeq == Sequence.LogicSeq)
            Table.ResumeTurn(status);
        else
            Restore(room);
    }

    // A status on its own is not acted on, so it must not move the counter either.
    protected override int? SequenceNumberOf(GameMessage message) =>
        message.Record is SC_SUBS_GAME_STATUS ? null : base.SequenceNumberOf(message);

    protected override void OnGameMessage(GameMessage message)
    {
        // The model goes first, since the checks below read the seat and OffersAddChips as the
        // message leaves them.
        Table.Apply(message.Record);
        if (message.Record is SC_SUBS_BUY_JACKPOT purchase)
            ShowTips(Describe(purchase));
        else if (message.Record is SC_SUBS_ADD_CHIPS topUp && topUp.iCharId == Table.OwnSeat?.Chair && !Table.OffersAddChips)
            UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
    }

    protected override void HandleSitDown(SC_CMD_ROOM_SITDOWN_body answer)
    {
        // Three outcomes: a refusal gets a message box, a success for the chair that the player
        // already holds only confirms that seat, and any other goes the usual way.
        if (!answer.result)
            GameManager.ShowMessageBox(Texts.SitDownFailedTitle, Texts.SitDownFailed);
        else if (answer.chair == Table.OwnSeat?.Chair)
            Table.ConfirmSeat(answer.member);
        else
            base.HandleSitDown(answer);
    }

    protected override void OnSatDown(RoomMember member) => Table.SitDown(member);

    protected override void OnStoodUp(SC_CMD_ROOM_STANDUP_body answer, bool wasOwn)
    {
        Table.StandUp(answer.chair);
        if (!wasOwn)
            return;

        UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
        // The reason counts as a text's id only if it is a whole number above 0. "12" is looked up
        // as text 12; an empty reason, a word, "0" or an id without a text shows no tip.
        var isTextId = int.TryParse(answer.reason, CultureInfo.InvariantCulture, out var id) && id > 0;
        if (isTextId && LocManager.FindText((enLanguage)id) is { } text)
            ShowTips(text);
    }

    /// <summary>Starts the showing of a result; a game with a flourish of its own plays that first.</summary>
    protected virtual void ShowResult(SC_SUBS_COMP_CARDS_RES result) => Results.SetResultData(result);
}
