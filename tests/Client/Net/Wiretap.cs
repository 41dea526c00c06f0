using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Tests.Net;

/// <summary>Lets a test hear what the client makes of the server's frames.</summary>
static class Wiretap
{
    public static List<(GlobalEventDef Id, object? Args)> RecordEvents(this Player player)
    {
        player.Stage.MakeCurrent();
        List<(GlobalEventDef, object?)> raised = [];
        foreach (var id in Enum.GetValues<GlobalEventDef>().Where(id => id < GlobalEventDef.EVENT_GLOBAL_END))
            GlobalEventNotify.SubscribeEvent(id, args => raised.Add((id, args)));
        return raised;
    }

    /// <summary>A client in the table phase, whose table is a bare page: these tests are about no particular game.</summary>
    public static Player AtTable(params GameRoute[] routes)
    {
        var player = Player.InLobby(new PlayerSetup { Modules = [new BareGame(routes)] });
        return player.Receive("""{"cmd":31,"body":{"result":true,"gameid":"4","roomid":"7","roomInfo":{"maxmember":6}}}""");
    }

    public static string Tip(this Player player) => player.TextOf(player.WaitFor("Tip", seconds: 1));

    public static string BoxMessage(this Player player) => player.TextOf(player.WaitFor("Message", seconds: 1));

    public static List<int> HeartbeatSeqs(this Player player) => player.Sent<CS_HEARTBEAT>().ConvertAll(beat => beat.logicSeq);

    public sealed class BareGame(params GameRoute[] routes) : GameModule
    {
        public override string Id => "4";

        public override Func<Node> TableRoot => () => new Node();

        public override IEnumerable<GameRoute> Routes => routes;

        public override IReadOnlyList<string> BroadcastTableTypes => ["00", "24"];
    }
}
