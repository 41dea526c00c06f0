/*
 * Feeds a balance answer straight to each slot machine and checks that its session and its credit
 * text take the new amount. The session is found by searching the stage for the machine's root
 * node, so one test body serves the different machines.
 */
using Lantern.Scenes.Slots;

namespace Lantern.Games.Slots.Tests;

public sealed class SlotBalanceTests
{
    /// <summary>
    /// Game 1017 is the second edition of slot 17 and receives frames addressed to 17. Slot 18
    /// takes the balance under subcommand 17, the others under 18.
    /// </summary>
    [Theory]
    [InlineData("17", """{"cmd":11,"gameid":"17","subcmd":18,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":5550000,\"logicSeq\":0}"}}""")]
    [InlineData("1017", """{"cmd":11,"gameid":"17","subcmd":18,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":5550000,\"logicSeq\":0}"}}""")]
    [InlineData("18", """{"cmd":11,"gameid":"18","subcmd":17,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":5550000,\"logicSeq\":0}"}}""")]
    [InlineData("19", """{"cmd":11,"gameid":"19","subcmd":18,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":5550000,\"logicSeq\":0}"}}""")]
    [InlineData("20", """{"cmd":11,"gameid":"20","subcmd":18,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":5550000,\"logicSeq\":0}"}}""")]
    [InlineData("22", """{"cmd":11,"gameid":"22","subcmd":18,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":5550000,\"logicSeq\":0}"}}""")]
    public void A_balance_answer_shows_the_servers_chips_at_once_without_counting(string game, string answer)
    {
        using var player = game switch
        {
            "17" => OstrevanMoves.AtMachine(moonrise: false),
            "1017" => OstrevanMoves.AtMachine(moonrise: true),
            "18" => TembrillMoves.AtMachine(),
            "22" => DrevossaMoves.AtMachine(),
            _ => VashkelMoves.AtMachine(game),
        };
        // Single also fails if two roots with a session are on the stage, so the checks cannot
        // read the wrong machine.
        var session = player.FindAll<Node>().Select(SessionOf).Single(found => found is not null)!;

        player.Receive(answer);

        // No time passes between the answer and these checks, so an amount that counted up
        // gradually would fail here.
        Assert.Equal((5_550_000, 5_550_000), (session.Chips, session.ServerChips));
        Assert.Equal(MoneyConvert.GetThousandsSeparator(5_550_000 / session.RoomType), player.TextOf("Credit"));
    }

    /// <summary>
    /// Slots 19 and 20 share the Vashkel root. Other nodes give null, which the search drops.
    /// </summary>
    static SlotSession? SessionOf(Node node) => node switch
    {
        Ostrevan.UIGame17Root root => root.Machine,
        Tembrill.UIGame18Root root => root.Machine,
        Vashkel.UIGame20Root root => root.Machine,
        Drevossa.UIGame22Root root => root.Machine,
        _ => null,
    };
}
