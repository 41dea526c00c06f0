/*
 * Throws garbled frames at a running client, for the lobby's routes and for each game's, and fails
 * if one makes Receive throw or if a blocking page is left standing at the end. Survives runs the
 * loop: it builds a player, turns the routes into frame makers, shuffles them and, before each
 * frame, lets takePlace bring the player back to where the frame belongs. A maker fills the
 * route's record through the mutator, and the finished text is then garbled as a whole.
 */
using System.Text.Json.Nodes;
using CsCheck;
using Lantern.Games.Catalog;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Tests.Net;

/// <summary>
/// The rows come from the routing tables themselves, so a game is covered as soon as its module is in the catalog:
/// at its own table, if the practice server has a room for it.
/// </summary>
public sealed class MutatedFrameTests
{
    const int FramesForEachRoute = 12;
    /// <summary>
    /// Taken as the count of a range from 0, so ids 0 to 29 are tried.
    /// </summary>
    const int HighestSubMsgId = 30;

    static readonly command[] TableCommands =
        [command.CMD_ROOM_SITDOWN, command.CMD_ROOM_STANDUP, command.CMD_ROOM_COUNTDOWN, command.CMD_CHAT];

    delegate JsonObject FrameMaker(FrameMutator mutator);

    public static TheoryData<string> Games => [.. GameCatalog.Modules.Select(game => game.Id).Distinct()];

    /// <summary>
    /// Read only after Survives has built its player, since the tests pass it on inside a delegate.
    /// </summary>
    static IEnumerable<LobbyRoute> LobbyRoutes => LoginManager.GetInstance().Routes.Concat(LobbyManager.GetInstance().Routes);

    [Fact]
    public void No_frame_on_a_lobby_route_breaks_the_client() => Survives(() => LobbyRoutes.Select(LobbyFrame), StayInLobby);

    [Theory]
    [MemberData(nameof(Games))]
    public void No_frame_on_a_games_route_breaks_the_client(string gameId) =>
        Survives(() => FramesOf(GameModules.Find(gameId)!), player => StayAtTable(player, gameId));

    // An exception that the client logs fails the step in which it happens.
    static void Survives(Func<IEnumerable<FrameMaker>> routes, Action<Player> takePlace) => Gen.Int.Sample(
        seed =>
        {
            using var player = Player.InLobby();
            // One seed drives the shuffle and the mutator alike, so it is what a failing run is
            // replayed by.
            var random = new Random(seed);
            var mutator = new FrameMutator(random);
            // The twelve copies of a maker give separate frames, as each call goes through the
            // mutator again.
            var makers = routes().SelectMany(maker => Enumerable.Repeat(maker, FramesForEachRoute)).ToArray();
            random.Shuffle(makers);
            foreach (var makeFrame in makers)
            {
                takePlace(player);
                var frame = mutator.Garble(makeFrame(mutator).ToJsonString());
                // The order is shuffled, so the message has to name the frame that failed.
                if (Record.Exception(() => player.Receive(frame)) is { } failure)
                    throw new InvalidOperationException($"The client failed on {frame}", failure);
            }

            player.WaitUntil(() => !UGUITools.IsExist(UGUITools.S_WAITPAGE) && !UGUITools.IsExist(UGUITools.S_NETWORKPAGE), seconds: 10);
        },
        iter: 3,
        threads: 1);

    // A frame may rightly end the session; the next one should meet the lobby again.
    static void StayInLobby(Player player)
    {
        if (Phase.IsLobby)
            return;
        CStateMachine.ChangeState(CStateLobby.s_stateName);
        player.Step(2);
    }

    static void StayAtTable(Player player, string gameId)
    {
        // A game without a table, or without a room on the server, has its frames met wherever the
        // player is.
        if (Phase.IsGame || GameModules.Find(gameId)!.TableRoot is null || player.Server.FindGame(gameId) is not { } served)
            return;
        if (Phase.IsLogin)
            LogInAgain(player);
        LobbyManager.SendRoomEnter(gameId, served.Rooms[0].Id, takeIn: -1);
        player.WaitUntil(() => Phase.IsGame).Wait(3);
    }

    // A frame at the table may end the session too; the player then logs in again, as they would.
    static void LogInAgain(Player player)
    {
        player.WaitUntil(() => NetworkManager.GetNetStatus() == enConnectStatus.enConnectStatus_Connected);
        LoginManager.SendLoginReq(player.Setup.Account, player.Setup.Password, isLoginTwice: false);
        player.Step(2);
        if (Phase.IsLogin)
            LoginManager.GoToLobby();
        // Waits for the end of the login page, not for the lobby, because a login can lead
        // straight back to a held room.
        player.WaitUntil(() => !Phase.IsLogin);
    }

    /// <summary>
    /// Single-game ids that share a record type are tried once, by the lowest id.
    /// </summary>
    static IEnumerable<FrameMaker> FramesOf(GameModule game) =>
    [
        .. LobbyRoutes.Where(route => TableCommands.Contains(route.Cmd)).Select(LobbyFrame),
        .. game.Routes.Select(route => GameFrame(game.Id, route)),
        .. Enumerable.Range(0, HighestSubMsgId).Where(id => game.SingleGameRoute(id) is not null)
            .DistinctBy(id => game.SingleGameRoute(id)!.RecordType).Select(id => SingleGameFrame(game, id)),
    ];

    static FrameMaker LobbyFrame(LobbyRoute route) => mutator =>
    {
        var frame = mutator.Record(route.RecordType);
        // Set last, so that the frame names its route whatever the mutator put there.
        frame["cmd"] = (int)route.Cmd;
        return frame;
    };

    static FrameMaker GameFrame(string gameId, GameRoute route) => mutator => new()
    {
        ["cmd"] = 11,
        ["gameid"] = gameId,
        ["subcmd"] = route.Subcmd,
        ["body"] = new JsonObject { ["privatedata"] = Inner(mutator, route) },
    };

    static FrameMaker SingleGameFrame(GameModule game, int id) => mutator => new()
    {
        ["cmd"] = 302,
        ["body"] = new JsonObject { ["gameId"] = game.Id, ["subMsgId"] = id, ["subMsg"] = Inner(mutator, game.SingleGameRoute(id)!) },
    };

    /// <summary>
    /// The payload travels as JSON text inside a string, so it is garbled by itself: the envelope
    /// can stay readable while the game's part is broken.
    /// </summary>
    static string Inner(FrameMutator mutator, GameRoute route) =>
        mutator.Garble(mutator.Record(route.RecordType ?? typeof(object)).ToJsonString());
}
