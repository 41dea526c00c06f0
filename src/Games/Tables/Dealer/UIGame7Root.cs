/*
 * Puts together the table's screen and links the server with it. The constructor makes the model
 * first, then the widgets that read it, places them for both orientations and subscribes to the
 * model's events. Entering a room goes through Restore into the model; later messages pass
 * OnGameMessage, which keeps the leave answer for itself and gives the rest to Table.Hear. The
 * model's events then update the widgets, so a message handler need not touch them.
 * Sequence.LogicSeq holds how far the messages have been followed, and decides whether a room sent
 * again is news.
 */
using Lantern.Client.Lobby;
using Lantern.Protocol;
using static Lantern.Client.Ui.UIGameWhirlManager;
using SC_CMD_ROOM_ENTER_body = Lantern.Protocol.ClientProto.SC_CMD_ROOM_ENTER_body;

namespace Lantern.Games.Tables.Dealer;

/// <summary>The table of every dealer game: it hands the messages to the model, and the model's events to the widgets.</summary>
public sealed partial class UIGame7Root : TableRoot
{
    readonly DealerProfile profile;
    readonly UIGameWhirlManager whirl = new();
    readonly UIGame7LiveStream video = new(VideoStyle.Dealer(ROULETTE_CLICK2));
    readonly UIGame7Prompt prompt = new();
    readonly UIGame7FloatingBox floatingBox = new();
    readonly UIGame7TextInfo status;
    readonly Countdown countdown;
    readonly UIGame7TableButtons bar;
    readonly UIGame7DataBase data;
    readonly UIGame7Resulet resultPanel;

    public UIGame7Root(DealerProfile profile, Phrase title)
        : base(profile.GameId)
    {
        this.profile = profile;
        // The model comes before the board, the bar and the data pages, which are handed it or its
        // bet book.
        Table = new DealerModel(profile);
        Board = new UIGame7TableChips(profile, Table);
        status = new UIGame7TextInfo(profile, title, () => SendLeaveRequest(KEY_GAME7_BOX_TITLE_LEAVE, KEY_GAME7_BOX_CONTENT_LEAVE));
        countdown = new Countdown(profile);
        bar = new UIGame7TableButtons(profile, Table.Bets, prompt.Show);
        data = new UIGame7DataBase(profile, Table);
        resultPanel = new UIGame7Resulet(profile);
        video.Overlay.Add(status.VideoCaptions);

        Add(
            new Backdrop(Art($"{profile.ArtName}_backdrop")),
            Placed(Board, DealerLayout.Board),
            Placed(video, DealerLayout.Video),
            Placed(countdown, DealerLayout.Countdown),
            Placed(status.Heading, DealerLayout.Heading),
            Placed(status.Figures, DealerLayout.Figures),
            Placed(status.Player, DealerLayout.Player),
            Placed(new Node { bar.Fill() }, DealerLayout.Bar),
            Placed(new Node { resultPanel.Fill() }, DealerLayout.Result),
            Placed(data.Buttons, DealerLayout.DataButtons),
            Placed(data, DealerLayout.DataPages),
            Placed(new UIBroadcast(mGameID) { TableType = () => profile.TableType }, DealerLayout.Broadcast),
            resultPanel.FlyChip,
            floatingBox,
            bar.Rack.Pad,
            Placed(prompt, DealerLayout.Board));
        // Comes last, because the handlers use the board, the bar and the other widgets made
        // above.
        FollowModel();
    }

    public DealerModel Table { get; }

    public UIGame7TableChips Board { get; }

    protected override void Start()
    {
        SoundManager.PlayBG(profile.Sounds.Music, isInGame: true);
        base.Start();
        // The pattern matches only when there is a request; a null StartRequest sends nothing.
        if (profile.StartRequest is var (subcmd, record))
            Table.Send(subcmd, record);
        LobbyManager.GetInstance().msgQueue.Clear();
    }

    protected override void Arrange(bool portrait)
    {
        whirl.ChangeWhirl(portrait ? enSceneStatus.VerticalScreen : enSceneStatus.HorizontalScreen);
        if (!IsAttached)
            whirl.StopAllTween();
        // Its place was worked out for the former size of the canvas.
        floatingBox.Close();
        GameManager.GetInstance().mCurNumberSceneIsHorizontal = !portrait;
    }

    protected override void Restore(SC_CMD_ROOM_ENTER_body room)
    {
        if (RecordOf(room) is not { } record)
        {
            Log.Warn("The room's record cannot be read; the table stays as it is.");
            return;
        }

        // Set before the update, so that whatever the model's events set off already finds the
        // number of the restored state.
        Sequence.LogicSeq = record.gameStatus.logicSeq;
        Table.UpdateRoom(record);
    }

    protected override void OnRoomResent(SC_CMD_ROOM_ENTER_body room)
    {
        // A room sent again is skipped only on a reconnect whose number is known and equal to
        // ours. With ours at 57, a reconnect at 57 changes nothing and one at 58 restores the
        // table; 0 restores it too. An unreadable record also goes to Restore, which logs it and
        // leaves the table alone.
        var isCurrent = room.isReconnect && RecordOf(room)?.gameStatus.logicSeq is { } seq and not 0 && seq == Sequence.LogicSeq;
        if (!isCurrent)
            Restore(room);
    }

    /// <summary>
    /// Another player's confirm gives no number here; OnGameMessage takes its number over directly
    /// instead.
    /// </summary>
    protected override int? SequenceNumberOf(GameMessage message) => IsOthersConfirm(message) ? null : base.SequenceNumberOf(message);

    protected override void OnGameMessage(GameMessage message)
    {
        if (IsOthersConfirm(message))
            Sequence.LogicSeq = ((ISequenced)message.Record!).LogicSeq;

        if (message.Record is SC_SUBS_ROOM_BACKLOBBY leave)
            ProcessLeaveGame(leave);
        else
            Table.Hear(message);
    }

    protected override void OnClick(Pointer pointer) => data.Dismiss();

    /// <summary>Q asks for the upright table and W for the wide one; the turn that follows does the rest.</summary>
    protected override bool OnShortcut(KeyPress key)
    {
        // Control with Q or W is left to the base, as is any key when the profile does not turn by
        // keys.
        if (!profile.TurnsByKeys || key is not { Key: Key.Q or Key.W, Control: false })
            return base.OnShortcut(key);

        Stage.Platform.Window.TurnTo(portrait: key.Key == Key.Q);
        return true;
    }

    protected override bool OnBack()
    {
        SendLeaveRequest(profile.Texts.Leave.Title, profile.Texts.Leave.Content);
        return true;
    }

    static PveRoomRouletteInfo? RecordOf(SC_CMD_ROOM_ENTER_body room) =>
        Wire.TryRead(room.roomInfo.fixRoomPrivate, out PveRoomRouletteInfo? record) ? record : null;

    /// <summary>
    /// The player's own confirm is excluded and keeps the normal numbering.
    /// </summary>
    static bool IsOthersConfirm(GameMessage message) =>
        message.Record is SC_SUBS_SEND_BET_CONFIRM confirm && !DealerModel.IsOwn(confirm.playerid);

    Node Placed(Node widget, (WhirlPlace Landscape, WhirlPlace Portrait) places) => whirl.Add(widget, places.Landscape, places.Portrait);

    void SendLeaveRequest(Enum title, Enum content) => UIGame7Box.OpenBox(title, content, profile.Sounds, () =>
    {
        // Set in the box's callback, just before the request, so merely opening the question
        // changes nothing.
        GameManager.GetInstance().mGameID = mGameID;
        TableRequests.Leave(enFunc.enFunc_NumbergamePage);
    });

    /// <summary>
    /// Answers about other players are ignored. If the server agrees, the lobby gets the chips and
    /// the reason, where "0" counts as no reason; if it refuses, the player stays and reads why.
    /// </summary>
    void ProcessLeaveGame(SC_SUBS_ROOM_BACKLOBBY leave)
    {
        if (!DealerModel.IsOwn(leave.levelPlayerId))
            return;

        if (leave.result)
        {
            LobbyManager.BackToLobby(leave.jetton, leave.reason == "0" ? "" : leave.reason);
            return;
        }

        // The waiting page would dim the reason for as long as it shows.
        UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        prompt.Show(leave.reason);
    }
}
