/*
 * Tests the slot games 19 and 20: the draw against the pay table, then the messages of machines
 * reached through SlotClient. The test framework builds a new instance of the class for each case,
 * so the server field, with its accounts and machines, isn't shared between cases. The spin test
 * stacks its reels before it spins, which makes exact scores and balances comparable.
 */
using Lantern.Practice.Games.Vashkel;
using Lantern.Rules.Vashkel;

namespace Lantern.Practice.Tests.Slots;

public sealed class VashkelMachineTests
{
    readonly PracticeServer server = RawClient.NewServer();

    [Theory]
    [InlineData("19")]
    [InlineData("20")]
    public void A_million_spins_of_the_servers_own_draw_return_what_the_table_says(string gameId)
    {
        var pays = gameId == "19" ? VashkelPays.Vashkel : VashkelPays.VashkelDeluxe;
        // A fixed seed makes the run repeatable. The sum of the odds divided by the spins is the
        // return per unit staked: 940,000 over a million spins would give 0.94.
        var random = new Random(gameId == "19" ? 19 : 20);
        long paid = 0;
        for (var spin = 0; spin < 1_000_000; spin++)
            paid += pays.OddsOf(pays.WinType([.. VashkelMachine.Draw(pays, random).Select(reel => reel[VashkelPays.PayRow])]));

        Assert.InRange(paid / 1_000_000.0, 0.90, 0.98);
    }

    [Fact]
    public void A_spin_pays_at_once_and_holds_are_told_until_all_three_are_held()
    {
        var client = new SlotClient(server, "20");
        var machine = ((VashkelGame)server.FindGame("20")!).Machine(1);
        machine.Stack(new VashkelSpin("120 333 210"));
        client.Enter(1);

        // The stake of 20 leaves the opening 1,000,000 and a win of 300 comes in, hence 1000280.
        // The same win reads 30000 here and 30 in the history record below.
        client.Check(1, """{"iBet":20,"bIsAuto":false}""", """
            {"sub":1,"iLineBolck":[{"Symbol":[1,2,0]},{"Symbol":[3,3,3]},{"Symbol":[2,1,0]}],"winPayLineInfo":[3,3,3],
            "iTotalWinScore":30000,"iBet":20,"curJetton":1000280,"logicSeq":1,"winType":3}
            """);
        client.Check(19, """{"reel":2}""", """{"sub":19,"haveHoldReel":[2],"logicSeq":1}""");
        client.Check(19, """{"reel":0}""", """{"sub":19,"haveHoldReel":[2,0],"logicSeq":1}""");
        Assert.Equal("[2,0]", client.Table()["haveHoldReelList"]!.ToJsonString());
        client.Check(19, """{"reel":1}""", """{"sub":19,"haveHoldReel":[2,0,1],"logicSeq":1}""");
        // With all three reels held, a further hold expects no answer; reel 3, outside 0 to 2,
        // brings a cmd 31 frame, which Unwrap leaves as it is.
        client.Check(19, """{"reel":1}""");
        client.Check(19, """{"reel":3}""", """{"cmd":31}""");
        client.Check(15, """{"autoTimes":10}""", """{"sub":15,"autoTimes":10,"logicSeq":2}""");
        client.Check(10, """{"bet":50}""", """{"sub":10,"bet":50,"logicSeq":3}""");

        var table = client.Table();
        Assert.Equal(("[]", 3, 10), (table["haveHoldReelList"]!.ToJsonString(), (int)table["playerState"]!, (int)table["roomType"]!));
        var record = client.Detail(1, machine.Period)["body"]!["recode"]!;
        Assert.Equal((30, """{"lb":["1-2-0","3-3-3","2-1-0"],"wo":[],"te":30,"bet":20}"""), ((int)record["we"]!, (string)record["be"]!));
        Assert.Equal(client.Account.Balance, client.Account.Booked);
    }

    [Theory]
    [InlineData(-1, 10)]
    [InlineData(1000, 1000)]
    public void A_list_has_thirty_machines_of_its_type_and_the_pay_table(int key, int answered)
    {
        // The request isn't a game message, so it goes through Raw, but the list is read from an
        // unwrapped record.
        var list = SlotClient.Unwrap(new SlotClient(server, "19").Raw.Ask($$$"""{"cmd":28,"body":{"gameid":"19","roomtype":{{{key}}}}}"""))[0];

        Assert.Equal((answered, 30), ((int)list["roomType"]!, list["roomList"]!.AsArray().Count));
        Assert.Equal("""[{"type":1,"odds":200},{"type":2,"odds":40},{"type":3,"odds":15},{"type":4,"odds":4}]""", list["gameOddsList"]!.ToJsonString());
    }
}
