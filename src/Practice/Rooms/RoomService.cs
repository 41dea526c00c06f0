/*
 * Routes the lobby commands that many games have in common, and holds no state but the server it
 * was given. The server's constructor calls AddRoutes once, after the games are made, and from
 * then on the router calls the handlers. A handler finds its target either by the game id in the
 * request or through the room the account is in, and hands the work over. Where steering can
 * refuse a command, the refusal is asked for here, and in most handlers it is answered here too. A
 * null reason from a game or room means it has answered the player itself, so only refusals are
 * sent from here.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Rooms;

/// <summary>Takes the commands that all games share to the game or the room that they name.</summary>
sealed class RoomService(PracticeServer server) : IService
{
    /// <summary>
    /// Counted in UTF-16 units, so an emoji outside the basic plane takes two of the 200.
    /// </summary>
    const int LongestChat = 200;

    static readonly command[] HistoryCommands =
    [
        command.CMD_QUERY_GAMEHISTORY, command.CMD_QUERY_GAMEHISTORY_BandarDadu, command.CMD_QUERY_GAMEHISTORY_BandarQ,
        command.CMD_QUERY_GAMEHISTORY_SAKONG, command.CMD_QUERY_GAMEHISTORY_ADUQ,
    ];

    public void AddRoutes(Router router)
    {
        router.On<CS_CMD_QUERY_ROOMLIST>(SendRoomList);
        // An unknown game id gets no answer at all, unlike the room list, which reports the game
        // as closed.
        router.On<CS_CMD_QUERY_ROOM_PLAYER_COUNT>((account, request) =>
            server.FindGame(request.body.gameid)?.SendPlayerCounts(account, request.body.roomtype));
        router.On<CS_CMD_QUICKSEAT_INFO>(SendQuickSeatOptions);
        router.On<CS_CMD_AUTO_SITDOWN>(QuickSeat);
        router.On<CS_CMD_LOBBY_WORD_GAME>(SendNotice);
        router.On<CS_CMD_QUERY_CURRENTFIXROOM>((account, _) => SendCurrentRoom(account));
        router.On<CS_CMD_ROOM_ENTER>(Enter);
        router.On<CS_CMD_REVERT_GAME>((account, _) => Revert(account));
        router.On<CS_CMD_ROOM_SITDOWN>(SitDown);
        // Ignored without an answer when the player is in no room or in one without seats.
        router.On<CS_CMD_ROOM_STANDUP>((account, _) => (account.Room as SeatTable)?.RequestStand(account));
        router.On<CS_CMD_ROOM_BACKLOBBY>(Leave);
        router.On<CS_CMD_CHAT>(Chat);
        router.On<CS_CMD_GAME_MESSAGE>(PassGameMessage);
        router.On<CS_CMD_SINGLG_GAME_GLOBAL_MSG>(PassGlobalMessage);
        foreach (var history in HistoryCommands)
        {
            // One request type serves all of these commands, so each is registered by its own
            // command value.
            router.On<CS_CMD_QUERY_GAMEHISTORY>(SendHistory, history);
        }
    }

    static void SendCurrentRoom(Account account) => account.Send(new SC_CMD_QUERY_CURRENTFIXROOM
    {
        body = account.Room is { } room
            ? new() { isInRoom = true, gameid = room.Game.Id, roomid = room.Id, roominfo = room.Describe() }
            : new(),
    });

    // A client that asks for a table while it is in no room has missed being sent to the lobby.
    static void Revert(Account account)
    {
        if (account.Room is { } room)
        {
            room.SendSnapshot(account);
        }
        else
        {
            ConfirmLobby(account);
        }
    }

    static void ConfirmLobby(Account account) =>
        account.Send(new SC_CMD_ROOM_BACKLOBBY { body = { result = true, jetton = account.Balance } });

    static void Chat(Account account, CS_CMD_CHAT request)
    {
        // A line of 1 to 200 units passes; an empty or longer one is dropped without telling the
        // sender.
        if (request.body.content.tent.Length is > 0 and <= LongestChat)
        {
            account.Room?.Chat(account, _ => request.body.content);
        }
    }

    void SendRoomList(Account account, CS_CMD_QUERY_ROOMLIST request)
    {
        string? refusal = server.Steer.TakeRefusal(request.cmd);
        if (refusal is null && server.FindGame(request.body.gameid) is { } game)
        {
            game.SendRoomList(account, request.body.roomtype);
            return;
        }

        // A null refusal at this point can only mean that no game has the id. The type is raised
        // to at least the smallest room type here, while a game that is found gets it as sent.
        account.Send(new SC_CMD_QUERY_ROOMLIST
        {
            body =
            {
                gameid = request.body.gameid,
                roomType = Math.Max(request.body.roomtype, (int)enRoomType.enRoomType_Smallest),
                allCoin = account.Balance,
                willShowMessage = refusal ?? Reason.GameClosed,
            },
        });
    }

    void SendQuickSeatOptions(Account account, CS_CMD_QUICKSEAT_INFO request) =>
        account.Send(new SC_CMD_QUICKSEAT_INFO
        {
            body = { openThings = [.. server.FindGame(request.body.gameid)?.QuickSeatOptions() ?? []] },
        });

    void QuickSeat(Account account, CS_CMD_AUTO_SITDOWN request)
    {
        // The game is asked only when steering does not refuse, so a steered refusal never takes a
        // seat.
        string? refusal = server.Steer.TakeRefusal(request.cmd)
            ?? (server.FindGame(request.body.gameid) is { } game ? game.QuickSeat(account, request.body) : Reason.GameClosed);
        if (refusal is not null)
        {
            account.Send(new SC_CMD_AUTO_SITDOWN { body = { gameid = request.body.gameid, reason = refusal } });
        }
    }

    void SendNotice(Account account, CS_CMD_LOBBY_WORD_GAME request) => account.Send(new SC_CMD_LOBBY_WORD_GAME
    {
        body = { gameId = request.body.gameId, word = server.FindGame(request.body.gameId)?.Notice(account) ?? "" },
    });

    void Enter(Account account, CS_CMD_ROOM_ENTER request)
    {
        var wanted = request.body;
        var room = server.FindGame(wanted.gameid)?.FindRoom(wanted.roomid);
        // A steered refusal comes before room.Enter, which would already have released the player
        // from their old room.
        string? refusal = server.Steer.TakeRefusal(request.cmd)
            ?? (room is null ? Reason.TableClosed : room.Enter(account, wanted.takeInJetton));
        if (refusal is not null)
        {
            account.Send(new SC_CMD_ROOM_ENTER { body = { errmsg = refusal, gameid = wanted.gameid, roomid = wanted.roomid } });
        }
    }

    void SitDown(Account account, CS_CMD_ROOM_SITDOWN request)
    {
        bool isSeated = server.Steer.TakeRefusal(request.cmd) is null
            && account.Room is SeatTable table
            && table.TrySit(account, request.body.chair, request.body.takeInJetton);
        if (!isSeated)
        {
            // Reports the room's current number without counting a new message, so a refused seat
            // leaves the sequence as it was.
            account.Send(new SC_CMD_ROOM_SITDOWN { body = { chair = request.body.chair, logicSeq = account.Room?.Seq ?? 0 } });
        }
    }

    void Leave(Account account, CS_CMD_ROOM_BACKLOBBY request)
    {
        if (server.Steer.TakeRefusal(request.cmd) is { } refusal)
        {
            account.Send(new SC_CMD_ROOM_BACKLOBBY { body = { jetton = account.Balance, reason = refusal } });
        }
        else if (account.Room is { } room)
        {
            room.RequestLeave(account);
        }
        else
        {
            ConfirmLobby(account);
        }
    }

    /// <summary>
    /// The refusal travels inside the request, because the answer has to be in the game's own
    /// protocol. For an unknown game the arguments are not evaluated, so steering is not asked.
    /// </summary>
    void PassGameMessage(Account account, CS_CMD_GAME_MESSAGE message) => server.FindGame(message.gameid)?.OnMessage(
        account,
        new Request(message.subcmd, message.body.privatedata, server.Steer.TakeRefusal(message.cmd, message.subcmd)));

    void PassGlobalMessage(Account account, CS_CMD_SINGLG_GAME_GLOBAL_MSG message)
    {
        var body = message.body;
        var request = new Request(body.subMsgId, body.subMsg, server.Steer.TakeRefusal(message.cmd, body.subMsgId));
        if (server.FindGame(body.gameId)?.AnswerGlobalMessage(account, request) is { } answer)
        {
            account.Send(new SC_CMD_SINGLG_GAME_GLOBAL_MSG
            {
                body = { gameId = body.gameId, subMsgId = body.subMsgId, subMsg = Wire.Write(answer) },
            });
        }
    }

    /// <summary>
    /// Echoes the command that was asked, since several share this handler; an unknown game gives
    /// an empty list.
    /// </summary>
    void SendHistory(Account account, CS_CMD_QUERY_GAMEHISTORY request) => account.Send(new SC_CMD_QUERY_GAMEHISTORY
    {
        cmd = request.cmd,
        body = { hisList = [.. server.FindGame(request.gameid)?.History(account) ?? []] },
    });
}
