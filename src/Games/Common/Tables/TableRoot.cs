using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using static Lantern.Client.Core.GlobalEventDef;

namespace Lantern.Games.Common.Tables;

/// <summary>The screen of one game. It hears the room's messages, checks that none was missed, and keeps the member list true.</summary>
public abstract class TableRoot : Page
{
    protected TableRoot(string gameId)
    {
        mGameID = gameId;
        Sequence = new TableSequence(this);
    }

    public string mGameID { get; }

    /// <summary>The sequence check. <see cref="Restore"/> sets its counter from the snapshot.</summary>
    public TableSequence Sequence { get; }

    protected static SC_CMD_ROOM_ENTER_body? Room => LobbyManager.GetInstance().roomEnterBody;

    protected override void Start()
    {
        this.On(EVENT_CMD_UPDATE_ROOM_DATA, RestoreRoom);
        this.On<SC_CMD_ROOM_ENTER>(EVENT_CMD_ROOM_ENTER, answer => OnRoomResent(answer.body));
        this.On<GameMessage>(EVENT_CMD_GAME_MSG, Dispatch);
        this.On<SC_CMD_ROOM_SITDOWN>(EVENT_CMD_UPDATE_SITDOWN, answer => HandleSitDown(answer.body));
        this.On<SC_CMD_ROOM_STANDUP>(EVENT_CMD_UPDATE_STANDUP, answer => HandleStandUp(answer.body));
        this.On<SC_CMD_CHAT>(EVENT_CMD_SHOW_CHAT, chat => ShowChatMsg(chat.body));
        LobbyManager.GetInstance().mChairId = -1;
        RestoreRoom();
        TableInbox.Deliver();

        // A balance that the server pushed while the table was loading, a prize drawn elsewhere, is newer than the room's.
        if (LobbyManager.GetInstance().IsBalanceNewerThanRoom)
        {
            LobbyManager.GetInstance().IsBalanceNewerThanRoom = false;
            GlobalEventNotify.SetEvent(EVENT_CMD_CHANGE_HEAD_CHIPS);
        }
    }

    /// <summary>Shows the whole table as a room-enter answer describes it, whatever was shown or under way before.</summary>
    protected abstract void Restore(SC_CMD_ROOM_ENTER_body room);

    /// <summary>A message of this game that has passed the sequence check.</summary>
    protected abstract void OnGameMessage(GameMessage message);

    /// <summary>The number by which a message is checked; none lets it through unchecked.</summary>
    protected virtual int? SequenceNumberOf(GameMessage message) => (message.Record as ISequenced)?.LogicSeq;

    /// <summary>A room-enter answer while the table is open: a reconnection, a requested snapshot or another room.</summary>
    protected virtual void OnRoomResent(SC_CMD_ROOM_ENTER_body room) => Restore(room);

    /// <summary>The answer to a sit-down, refused or not, before any check.</summary>
    protected virtual void HandleSitDown(SC_CMD_ROOM_SITDOWN_body answer)
    {
        if (!answer.result || Room is not { } room || !Sequence.Accept(answer.logicSeq))
            return;

        var member = answer.member;
        member.chair = answer.chair;
        room.memberlist = [.. room.memberlist.Where(other => other.id != member.id && other.chair != member.chair), member];
        OnSatDown(member);
    }

    /// <summary>A stand-up, before any check.</summary>
    protected virtual void HandleStandUp(SC_CMD_ROOM_STANDUP_body answer)
    {
        if (Room is not { } room || !Sequence.Accept(answer.logicSeq))
            return;

        var wasOwn = answer.chair >= 0 && answer.chair == LobbyManager.GetMasterChairIDReal();
        room.memberlist = [.. room.memberlist.Where(member => member.chair != answer.chair)];
        OnStoodUp(answer, wasOwn);
    }

    /// <summary>Somebody has taken a chair, and is in the room's member list.</summary>
    protected virtual void OnSatDown(RoomMember member)
    {
    }

    /// <summary>Somebody has left a chair, and the room's member list.</summary>
    protected virtual void OnStoodUp(SC_CMD_ROOM_STANDUP_body answer, bool wasOwn)
    {
    }

    protected virtual void ShowChatMsg(SC_CMD_CHAT_body chat)
    {
    }

    void RestoreRoom()
    {
        if (Room is { } room)
            Restore(room);
    }

    void Dispatch(GameMessage message)
    {
        if (message.GameId == mGameID && (SequenceNumberOf(message) is not { } number || Sequence.Accept(number)))
            OnGameMessage(message);
    }
}
