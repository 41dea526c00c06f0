using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Rooms;

/// <summary>Where a game plugs in: its rooms, and its answers to what the lobby asks about any game.</summary>
public abstract class PracticeGame(PracticeServer server, string id, string name) : IService
{
    readonly Dictionary<Account, Queue<string>> histories = [];
    IReadOnlyList<Room>? rooms;

    public PracticeServer Server => server;

    public string Id => id;

    public string Name => name;

    /// <summary>Made on first use, so that a game which nobody opens costs nothing.</summary>
    public IReadOnlyList<Room> Rooms => rooms ??= [.. CreateRooms()];

    /// <summary>How many times its stake each prize of the shared jackpot pays, highest first; empty for a game outside the pool.</summary>
    public virtual IReadOnlyList<int> JackpotPrizes => [];

    /// <summary>How many rounds <see cref="Remember"/> keeps for each player.</summary>
    protected virtual int HistoryLength => 20;

    /// <summary>Adds the lobby commands that are this game's alone.</summary>
    public virtual void AddRoutes(Router router)
    {
    }

    public virtual Room? FindRoom(string roomId) => Rooms.FirstOrDefault(room => room.Id == roomId);

    /// <summary>Answers the room page's query; the type is as the client sent it.</summary>
    public abstract void SendRoomList(Account account, int type);

    /// <summary>Answers the room page's poll.</summary>
    public virtual void SendPlayerCounts(Account account, int type)
    {
    }

    /// <summary>The combinations of type, size and speed that quick seat offers.</summary>
    public virtual IEnumerable<QuickSeatOpenThing> QuickSeatOptions() => [];

    /// <summary>Finds the player a seat and answers; or returns why not.</summary>
    public virtual string? QuickSeat(Account account, CS_CMD_AUTO_SITDOWN_body wanted) => Reason.QuickSeatNoChair;

    /// <summary>The notice that the room list opens with, for every player; empty for none. Steering sets it.</summary>
    public string RoomNotice { get; set; } = "";

    /// <summary>The notice that the game's room page shows when it opens; empty for none.</summary>
    public virtual string Notice(Account account) => RoomNotice;

    /// <summary>Takes a game message, which by default is for the room that its sender is in.</summary>
    public virtual void OnMessage(Account account, Request request)
    {
        if (account.Room?.Game == this)
        {
            account.Room.OnMessage(account, request);
        }
    }

    /// <summary>The record that answers a request from outside any table; null for no answer.</summary>
    public virtual object? AnswerGlobalMessage(Account account, Request request) => null;

    /// <summary>The rounds on the player's history page, oldest first, each in the game's own format.</summary>
    public virtual IEnumerable<string> History(Account account) => histories.GetValueOrDefault(account) ?? [];

    /// <summary>Adds a round to a player's history, and forgets the oldest.</summary>
    public void Remember(Account account, string round)
    {
        histories.TryAdd(account, []);
        var history = histories[account];
        history.Enqueue(round);
        if (history.Count > HistoryLength)
        {
            history.Dequeue();
        }
    }

    /// <summary>Sends one player a record of this game's protocol.</summary>
    public void Send(Account account, int subcmd, object record) => account.Send(Envelope(subcmd, record));

    internal SC_CMD_GAME_MESSAGE Envelope(int subcmd, object record) =>
        new() { gameid = Id, subcmd = subcmd, body = { privatedata = Wire.Write(record) } };

    protected abstract IEnumerable<Room> CreateRooms();
}
