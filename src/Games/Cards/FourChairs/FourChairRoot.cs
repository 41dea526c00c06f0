using Lantern.Client.Lobby.Tables;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.FourChairs;

/// <summary>
/// What the tables of the games for four do alike: their tips, the chat bubbles over the seats, the countdown to the next game,
/// and the way back to the rooms, asked first and granted by the server once the running game is over.
/// </summary>
/// <param name="tip">Where a tip stands: each game keeps it off the controls that the player may need while it shows.</param>
public abstract class FourChairRoot(string gameId, enFunc func, Spot tip) : TableRoot(gameId), ISeatedTable
{
    const float TipSeconds = 1.5f;

    /// <summary>The seat widgets.</summary>
    public abstract IReadOnlyList<FourChairPlayer> Seats { get; }

    /// <summary>Whether the table is animating a message, or anything else that the player waits for.</summary>
    public abstract bool IsAnimating { get; }

    /// <summary>The type of the room, to whose list the way back leads.</summary>
    protected abstract int RoomType { get; }

    public abstract bool IsHavePlayer(int chair);

    public void ShowTips(Phrase text)
    {
        UGUITools.Pop(UGUITools.S_TIPSPAGE);
        UGUITools.Push<UITipsPage>().At(tip).OpenTipsPage(text, TipSeconds);
    }

    // Heard before the table starts, which hands it what came while it loaded.
    protected override void Start()
    {
        this.On<SC_CMD_ROOM_COUNTDOWN>(GlobalEventDef.EVENT_CMD_ROOM_COUNTDOWN, countdown =>
        {
            if (Sequence.Accept(countdown.body.logicSeq))
                CountDown(countdown.body);
        });
        base.Start();
    }

    /// <summary>A reconnection that finds the table where it was keeps what is shown; anything else shows the table anew.</summary>
    protected override void OnRoomResent(SC_CMD_ROOM_ENTER_body room)
    {
        var number = SequenceOf(room);
        if (!room.isReconnect || number == 0 || number != Sequence.LogicSeq)
            Restore(room);
    }

    /// <summary>The number of the last message that a room-enter answer's table has seen; 0 when it holds none of this game.</summary>
    protected abstract int SequenceOf(SC_CMD_ROOM_ENTER_body room);

    /// <summary>The countdown to the next game, which has passed the sequence check.</summary>
    protected abstract void CountDown(SC_CMD_ROOM_COUNTDOWN_body countdown);

    /// <summary>Tells the server that the player means to go back to the rooms.</summary>
    protected abstract void SendWillLobby();

    protected override void ShowChatMsg(SC_CMD_CHAT_body chat)
    {
        foreach (var seat in Seats.Where(seat => seat.Visible && seat.PlayerId.Length > 0 && seat.PlayerId == chat.playerId))
        {
            seat.BringToFront();
            seat.Talk.SetShow(chat.content);
        }
    }

    protected override bool OnBack()
    {
        AskToLeave();
        return true;
    }

    /// <summary>Asks before going back to the rooms; the server lets the player go once the running game is over.</summary>
    /// <param name="granted">Runs too when the player says yes: a menu that asked slides out here.</param>
    protected void AskToLeave(Action? granted = null) => UIMessageBoxPage.Show(
        enMessageBoxType.enMessageBoxType_OK_CACNEL,
        enLanguage.KEY_NOTICE_TITLE,
        enLanguage.KEY_BACKPAGE_BACK_MAKESURE,
        () =>
        {
            GameManager.GetInstance().mFunc = func;
            GameManager.GetInstance().backRoomType = RoomType;
            SendWillLobby();
            granted?.Invoke();
        });
}
