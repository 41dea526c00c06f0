/*
 * Watches when the slot hall asks for its summary and what its tiles show once one arrives. The
 * timing tests count sent queries while stepping the stage, and have the server ignore queries
 * where its own answer would reset the rhythm. Summaries are handed over with `Receive`, so a test
 * knows exactly when one is heard and what it holds.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Slots;

namespace Lantern.Games.Slots.Tests;

/// <summary>The slot hall's asks for its summary, and its tiles from a summary written out as the server sends it.</summary>
public sealed class HallPollingTests
{
    /// <summary>
    /// The pools sit in a JSON text inside the JSON, and only game 17 has them; the empty text of
    /// the other two must not keep their player counts from showing.
    /// </summary>
    const string Summary = """{"cmd":301,"body":{"soltList":[{"gameId":"17","playerCnt":12,"privateData":"{\"grandJackpot\":900000,\"majorJackPot\":45000}"},{"gameId":"18","playerCnt":3,"privateData":""},{"gameId":"22","playerCnt":0,"privateData":""}]}}""";

    [Fact]
    public void Without_an_answer_the_hall_asks_every_five_seconds_and_after_one_every_forty()
    {
        using var player = Player.InLobby();
        // Three queries stay unanswered: the one sent on opening and the two repeats within 12
        // seconds.
        for (var i = 0; i < 3; i++)
            player.Server.Steer.IgnoreNext(command.CMD_LOBBY_QUERY_SOLTINFO);
        List<double> asked = [];
        var opened = player.Stage.RealTime;
        int Queries() => player.Sent<CS_CMD_LOBBY_QUERY_SOLTINFO>().Count;
        // Steps up to a time counted from `opened` and notes the moment of each new query. It
        // reads `opened` afresh on each turn, so setting it again after the game opens moves the
        // zero point.
        void Watch(double until)
        {
            while (player.Stage.RealTime - opened < until)
            {
                var count = Queries();
                player.Step();
                if (Queries() > count)
                    asked.Add(player.Stage.RealTime - opened);
            }
        }

        player.OpenGame("17");
        opened = player.Stage.RealTime;
        Watch(0.2);
        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, "1", "100"), player.TextOf("Tip"));
        Watch(12);
        Assert.Equal(3, Queries());
        // The first of the three queries went out while the hall opened, before the watch began,
        // so only the repeats at about 5 and 10 seconds are noted.
        Assert.Equal(2, asked.Count);
        Assert.InRange(asked[0], 4.9, 5.1);
        Assert.InRange(asked[1] - asked[0], 4.95, 5.05);

        player.Server.Steer.IgnoreNext(command.CMD_LOBBY_QUERY_SOLTINFO);
        player.Receive(Summary);
        var answered = player.Stage.RealTime - opened;
        // Watching for 41 seconds covers the one query due at 40; had the five-second rhythm gone
        // on, more would be noted.
        Watch(answered + 41);
        Assert.Equal(3, asked.Count);
        Assert.InRange(asked[2] - answered, 39.95, 40.1);
    }

    [Fact]
    public void Each_tile_shows_its_players_and_counts_its_pools()
    {
        using var player = HallScenes.Hall();

        player.Receive(Summary).Wait(0.5);

        Assert.Equal(("12", "3", "0"), (player.TextOf("17/Players"), player.TextOf("18/Players"), player.TextOf("22/Players")));
        Assert.Equal(("900000", "45000"), (player.Find<PoolPlate>("Pool0").Counter.text, player.Find<PoolPlate>("Pool1").Counter.text));
    }

    [Fact]
    public void Back_from_a_games_list_the_hall_tells_the_lobby_and_asks_for_its_summary_at_once()
    {
        using var player = HallScenes.Hall().TapHallTile("22");
        player.WaitFor<MachineListPage>();
        // Only frames after this point count, since the hall has already sent a query of its own
        // on opening.
        var sent = player.SentFrames.Count;

        player.Click("Home").Step();

        Assert.Contains("""{"cmd":81}""", player.SentFrames.Skip(sent));
        Assert.Contains(player.SentFrames.Skip(sent), frame => frame.StartsWith("""{"cmd":301""", StringComparison.Ordinal));
        Assert.Equal(enFunc.enFunc_SlotMachine, GameManager.GetInstance().mFunc);
    }

    [Fact]
    public void A_summary_heard_while_a_games_list_is_open_does_not_start_the_hall_asking_again()
    {
        using var player = HallScenes.Hall().TapHallTile("22");
        player.WaitFor<MachineListPage>();
        var asked = player.Sent<CS_CMD_LOBBY_QUERY_SOLTINFO>().Count;

        // The wait of 45 seconds outlasts the 40-second interval, so a restarted rhythm would show
        // as one more query.
        player.Receive(Summary).Wait(45);

        Assert.Equal(asked, player.Sent<CS_CMD_LOBBY_QUERY_SOLTINFO>().Count);
    }

    [Fact]
    public void A_pool_beyond_two_thousand_million_counts_on_the_tile()
    {
        using var player = HallScenes.Hall();

        // The second pool is one more than the largest 32-bit signed integer, 2,147,483,647, so
        // both amounts need a wider type all the way to the counter.
        player.Receive("""{"cmd":301,"body":{"soltList":[{"gameId":"17","playerCnt":1,"privateData":"{\"grandJackpot\":3000000000,\"majorJackPot\":2147483648}"}]}}""").Wait(0.5);

        Assert.Equal(("3000000000", "2147483648"), (player.Find<PoolPlate>("Pool0").Counter.text, player.Find<PoolPlate>("Pool1").Counter.text));
    }
}
