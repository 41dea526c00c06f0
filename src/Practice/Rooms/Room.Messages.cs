using Lantern.Practice.Accounts;

namespace Lantern.Practice.Rooms;

// What a room sends: the counted messages, the snapshot and the chat.
public abstract partial class Room
{
    readonly Dictionary<Account, int> staleBeats = [];

    /// <summary>The number of the last counted message.</summary>
    public int Seq { get; private set; }

    /// <summary>With 2 the client notices one lost frame; with 1 it does not.</summary>
    protected virtual int SeqStep => 2;

    /// <summary>The room's size, players and speed.</summary>
    public virtual FixRoomInfo Describe() => new() { roomId = Id, roomtype = Type, curMember = Visitors.Count };

    /// <summary>Sends the room-enter answer, from which the client builds its whole table.</summary>
    public void SendSnapshot(Account viewer, bool isReconnect = false)
    {
        staleBeats.Remove(viewer);
        var answer = new SC_CMD_ROOM_ENTER_body
        {
            result = true,
            gameid = Game.Id,
            roomid = Id,
            memberlist = [.. Members(viewer)],
            isCountDownStart = CountdownLeft > 0,
            countDownTime = CountdownLeft,
            roomInfo = Describe(),
            isReconnect = isReconnect,
        };
        answer.roomInfo.fixRoomPrivate = Snapshot(viewer);
        viewer.Send(new SC_CMD_ROOM_ENTER { body = answer });
    }

    /// <summary>Passes a chat line to everyone in the room, the speaker included.</summary>
    public void Chat(Member speaker, Func<Account, chatContent> content)
    {
        foreach (var listener in Visitors)
        {
            listener.Send(new SC_CMD_CHAT { body = { playerId = speaker.Id, content = content(listener) } });
        }
    }

    /// <summary>A table that reports the same old number twice in a row has lost the last message, and no later one will show it.</summary>
    internal void CheckHeartbeat(Account account, int seq)
    {
        if (seq >= SeqFor(account))
        {
            staleBeats.Remove(account);
        }
        else if (staleBeats.TryGetValue(account, out int before) && before == seq)
        {
            SendSnapshot(account);
        }
        else
        {
            staleBeats[account] = seq;
        }
    }

    /// <summary>What is left of a countdown to the next game, in milliseconds; 0 when none runs.</summary>
    protected virtual int CountdownLeft => 0;

    /// <summary>The number that this player's table should have reached.</summary>
    protected virtual int SeqFor(Account account) => Seq;

    /// <summary>Counts a message and returns its number.</summary>
    protected int NextSeq() => Seq += SeqStep;

    /// <summary>The game's own room record as JSON, holding only what this player may see.</summary>
    protected abstract string Snapshot(Account viewer);

    /// <summary>The players whom the snapshot lists.</summary>
    protected abstract IEnumerable<RoomMember> Members(Account viewer);

    protected void Send(Account account, int subcmd, object record) => Game.Send(account, subcmd, record);

    protected void Broadcast(int subcmd, object record) => BroadcastEach(subcmd, _ => record);

    /// <summary>Sends everyone in the room their own version of a game message.</summary>
    protected void BroadcastEach(int subcmd, Func<Account, object> record)
    {
        foreach (var viewer in Visitors)
        {
            Send(viewer, subcmd, record(viewer));
        }
    }

    protected void Broadcast(Message message)
    {
        foreach (var viewer in Visitors)
        {
            viewer.Send(message);
        }
    }
}
