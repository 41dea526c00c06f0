/*
 * Checks how a watcher without a seat leaves each of the four tables. Escape sends the game's own
 * leave message under cmd 11, and the client goes only when a cmd 32 answer comes. One test
 * silences the practice server and supplies that answer by hand; the other lets the server reply.
 */
using Lantern.Practice.Games.Bandar;
using Lantern.Protocol.BandarQProto;
using static Lantern.Scenes.Bandar.BandarMoves;
using ClientCommand = Lantern.Protocol.ClientProto.command;

namespace Lantern.Games.Bandar.Tests;

public class LeaveTests
{
    public static TheoryData<string> Games => ["9", "11", "10", "8"];

    static Player Watching(string game) => game switch
    {
        "9" => Watch<BandarQGame>(EightSeats, Bots(2, 4)),
        "11" => Watch<SakongGame>(EightSeats, Bots(2, 4)),
        "10" => Watch<AduQGame>(EightSeats, Bots(2, 4)),
        _ => Watch<DaduGame>(EightSeats, Bots(2, 4)),
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_watcher_asks_to_leave_with_the_games_own_message_and_goes_on_the_servers_answer(string game)
    {
        using var player = Watching(game);
        // Otherwise the practice server would let the watcher go at once, and the wait at the
        // table could not be seen.
        player.Server.Steer.IgnoreNext(ClientCommand.CMD_GAME_MESSAGE, (int)command.SUBS_WILL_LOBBY);
        player.SentFrames.Clear();

        player.Key(Key.Escape).Wait(1);

        Assert.Contains($$$"""{"cmd":11,"gameid":"{{{game}}}","subcmd":4,"body":{"privatedata":"{\"betCount\":0}"}}""", player.SentFrames);
        // The client must not send cmd 32 itself; here it is only the number of the server's
        // answer.
        Assert.DoesNotContain(player.SentFrames, frame => frame.StartsWith("""{"cmd":32""", StringComparison.Ordinal));
        Assert.True(player.IsAtTable);

        player.Receive("""{"cmd":32,"body":{"result":true,"jetton":500000,"reason":""}}""").Wait(1.5);

        Assert.False(player.IsAtTable);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_practice_server_lets_a_watcher_go_at_once(string game)
    {
        using var player = Watching(game);

        player.Key(Key.Escape).Wait(2);

        Assert.False(player.IsAtTable);
    }
}
