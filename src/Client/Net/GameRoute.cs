using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.Common;

namespace Lantern.Client.Net;

/// <summary>One row of a game's routing table: a subcommand, the record that it carries, and the kind of handling it gets.</summary>
public sealed record GameRoute
{
    readonly Handler handler;

    GameRoute(Enum subcmd, Type? recordType, Handler handler) =>
        (Subcmd, RecordType, this.handler) = (Subcommand.Number(subcmd), recordType, handler);

    delegate void Handler(string gameId, string json);

    public int Subcmd { get; }

    /// <summary>The record that is read; null for a signal.</summary>
    public Type? RecordType { get; }

    string? Pops { get; init; }

    /// <summary>A row that raises the record in a <see cref="GameMessage"/>.</summary>
    public static GameRoute Message<T>(Enum subcmd)
        where T : class => Reading<T>(subcmd, (gameId, record) => Raise(gameId, subcmd, record));

    /// <summary>A message row whose sequence number the lobby manager also records.</summary>
    public static GameRoute Sequenced<T>(Enum subcmd)
        where T : class, ISequenced =>
        Reading<T>(subcmd, (gameId, record) =>
        {
            LobbyManager.GetInstance().ProcessLogicSeq(record.LogicSeq);
            Raise(gameId, subcmd, record);
        });

    /// <summary>A row that raises a <see cref="GameMessage"/> without a record, whatever the frame holds.</summary>
    public static GameRoute Signal(Enum subcmd) => new(subcmd, null, (gameId, _) => Raise(gameId, subcmd, null));

    /// <summary>A row that answers the server's online check with the same number, and raises nothing.</summary>
    public static GameRoute Online(Enum subcmd) =>
        Reading<SUBS_IS_ONLINE>(subcmd, (gameId, check) => NetworkManager.SendGameMessageReq(gameId, subcmd, check));

    /// <summary>A row that takes down the wait page and raises the bare record on the game's room-list event.</summary>
    public static GameRoute RoomList<T>(Enum subcmd, GlobalEventDef id)
        where T : class => Raising<T>(subcmd, id).Popping(UGUITools.S_WAITPAGE);

    /// <summary>A room-list row for games that share an event and a record: it raises a <see cref="GameMessage"/>, which tells them apart.</summary>
    public static GameRoute TaggedRoomList<T>(Enum subcmd, GlobalEventDef id)
        where T : class =>
        Reading<T>(subcmd, (gameId, record) => GlobalEventNotify.SetEvent(id, new GameMessage(gameId, Subcommand.Number(subcmd), record)))
            .Popping(UGUITools.S_WAITPAGE);

    /// <summary>A row that raises the bare record on an event of its own.</summary>
    public static GameRoute Raising<T>(Enum subcmd, GlobalEventDef id)
        where T : class => Reading<T>(subcmd, (_, record) => GlobalEventNotify.SetEvent(id, record));

    /// <summary>A row that raises the record's <c>word</c> as a <see cref="RoomNotice"/>.</summary>
    public static GameRoute Notice(Enum subcmd) =>
        Reading<SC_SUBS_LOBBY_WORD_7POKER>(subcmd, (gameId, notice) => RoomNotice.Raise(notice.word, gameId));

    /// <summary>The same row, taking down a blocking page before the record is read.</summary>
    public GameRoute Popping(string page) => this with { Pops = page };

    internal void Handle(string gameId, string json)
    {
        if (Pops is { } page)
            UGUITools.Pop(page);
        handler(gameId, json);
    }

    static GameRoute Reading<T>(Enum subcmd, Action<string, T> then)
        where T : class =>
        new(subcmd, typeof(T), (gameId, json) =>
        {
            if (Frames.Read<T>(json) is { } record)
                then(gameId, record);
        });

    static void Raise(string gameId, Enum subcmd, object? record) =>
        GlobalEventNotify.SetEvent(GlobalEventDef.EVENT_CMD_GAME_MSG, new GameMessage(gameId, Subcommand.Number(subcmd), record));
}
