/*
 * Plays the two slot games with free spins, 18 (Tembrill) and 22 (Drevossa), through SlotClient. A
 * test stacks the spins that a machine is to show, enters it, sends numbered subcommands and
 * compares amounts, snapshots and the stored round with sums worked out by hand. A request that is
 * not allowed at that moment is answered with a snapshot, cmd 31, instead of a result.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Drevossa;
using Lantern.Practice.Games.Tembrill;

namespace Lantern.Practice.Tests.Slots;

public sealed class FreeSpinMachineTests
{
    readonly PracticeServer server = RawClient.NewServer();

    /// <summary>
    /// A key of -1 is answered with the game's first type. Rooms are numbered in blocks of thirty,
    /// so a list that starts at 61 ends at 90.
    /// </summary>
    [Theory]
    [InlineData("18", -1, 1, 1)]
    [InlineData("18", 100, 100, 61)]
    [InlineData("22", -1, 1001, 1)]
    [InlineData("22", 10_001, 10_001, 31)]
    public void A_list_has_the_thirty_machines_of_its_type(string gameId, int key, int answered, int first)
    {
        var list = SlotClient.Unwrap(
            new SlotClient(server, gameId).Raw.Ask($$$"""{"cmd":28,"body":{"gameid":"{{{gameId}}}","roomtype":{{{key}}}}}"""))[0];

        Assert.Equal(answered, (int)list["roomType"]!);
        Assert.Equal(Enumerable.Range(first, 30), list["roomList"]!.AsArray().Select(room => (int)room!["roomId"]!));
    }

    [Fact]
    public void Free_games_of_ways_are_multiplied_can_be_won_again_and_make_one_round()
    {
        var client = new SlotClient(server, "18");
        var machine = server.Game<TembrillGame>().Machine(31);
        machine.Stack(TembrillSpin.FreeGames, TembrillSpin.TwoWays with { Times = 7 }, TembrillSpin.FreeGames);
        // The three stacked spins are used up by the second free game. The other 22 must lose, or
        // the totals below would depend on chance.
        machine.Unstacked = TembrillSpin.Loss;
        client.Enter(31);

        // 1,000,000 - 200 + 400 = 1,000,200.
        client.Check(1, """{"iBet":200}""", """{"sub":1,"bHaveSmallGame":true,"iTotalWinScore":400,"logicSeq":1,"curJetton":1000200}""");
        client.Check(2, "{}", """{"sub":2,"curUseFreeTimes":1,"curTotalFreeTimes":12,"iTimes":7,"iTotalWinScore":7000,"logicSeq":2}""");
        client.Check(10, """{"bet":5000}""", """{"sub":10,"bet":5000,"logicSeq":3}""");
        // A paid spin is refused while free games are left, although the change of bet just before
        // was accepted.
        client.Check(1, """{"iBet":200}""", """{"cmd":31}""");
        var table = client.Table();
        // The last message is still the free spin, so neither the bet change nor the refused spin
        // has replaced it in the snapshot.
        Assert.Equal((4, 2), ((int)table["playerState"]!, (int)Inner(table["lastSubMessage"])["subcmd"]!));
        Assert.Equal("""{"totalWin":7000,"curFreeTimes":1,"TotalFreeTimes":12}""", (string)table["sceneInfo"]!);
        // Twelve more games are added to the first twelve, and this spin's 400 to the 7,000 won so
        // far.
        client.Check(2, "{}", """{"sub":2,"curTotalFreeTimes":24,"bAddSmallGame":true,"iTotalWinScore":7400}""");
        // Spins 3 to 24; the request after them finds no free game left.
        Assert.All(Enumerable.Range(3, 22), spin => client.Check(2, "{}", $$"""{"sub":2,"curUseFreeTimes":{{spin}}}"""));
        client.Check(2, "{}", """{"cmd":31}""");

        // 1,000,000 - 200 for the bet + 400 for the paid spin + 7,400 for the free games.
        client.Check(17, "{}", """{"sub":17,"allPacketJetton":1007600}""");
        Assert.Equal(client.Account.Balance, client.Account.Booked);
        var round = client.Detail(31, machine.Period)["body"]!["recode"]!;
        var last = Inner(round["ft"]![23]);
        Assert.Equal((7800, 12, 2), ((int)round["we"]!, (int)last["cfs"]!, (int)last["cft"]!));
    }

    [Fact]
    public void Free_games_of_lines_double_the_lines_but_not_the_ingot()
    {
        var client = new SlotClient(server, "22");
        var ingot = new DrevossaSpin("GCJFN AACKI QLTCJ", Prizes: [2, 10]);
        // The same window is stacked for a paid and a free spin, so their totals can be compared
        // directly.
        server.Game<DrevossaGame>().Machine(31).Stack(ingot, DrevossaSpin.FuTrigger, ingot);
        client.Enter(31);

        client.Check(10, """{"bet":2400}""", """{"sub":10,"bet":24,"logicSeq":1}""");
        client.Check(1, """{"LineCount":30,"iBet":2400}""", """{"cmd":31}""");
        var paid = client.Ask(1, """{"LineCount":25,"iBet":2400}""")[0];
        client.Check(1, """{"LineCount":25,"iBet":2400}""", """{"sub":1,"iBet":24,"iTotalWinScore":0,"bHaveSmallGame":true}""");
        var free = client.Ask(2)[0];

        // The prizes 2 and 10 times the bet of 24 give 48 and 240, also in the free game.
        Assert.Equal(
            """[{"symbol":"INGOT","freeCnt":0,"score":0,"multipleValue":[48,240],"symbolPos":[{"Column":1,"reel":4}]}]""",
            free["specReward"]!.ToJsonString());
        long lines = paid["winPayLineInfo"]!.AsArray().Sum(line => (long)line!["winScore"]!) * 20;
        // 2,880 is ten times 48 + 240. It appears once in both totals, while the part from the
        // lines is doubled in the free one.
        Assert.Equal((lines + 2880, (2 * lines) + 2880), ((long)paid["iTotalWinScore"]!, (long)free["iTotalWinScore"]!));
    }

    [Theory]
    [InlineData("18", 18)]
    [InlineData("22", 19)]
    public void Only_the_players_skip_is_passed_on(string gameId, int skip)
    {
        var (player, viewer) = (new SlotClient(server, gameId), new SlotClient(server, gameId, "budi"));
        player.Enter(1);
        viewer.Enter(1);

        viewer.Check(skip, "{}");
        player.Check(skip, "{}");

        // Exactly one frame: the player's skip, and nothing for the viewer's own.
        Assert.Equal(skip, (int)Assert.Single(viewer.Raw.Received())["subcmd"]!);
    }

    /// <summary>
    /// Some fields hold JSON as text inside the JSON, so they have to be parsed a second time.
    /// </summary>
    static JsonNode Inner(JsonNode? text) => JsonNode.Parse((string)text!)!;
}
