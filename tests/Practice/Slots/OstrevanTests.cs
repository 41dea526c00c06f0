/*
 * Plays machine 61 of Ostrevan, game 17, through its features: paid spins, doubling up, free games
 * with a choice of dragon, the jackpot cards, watching and taking over. Spins and cards are
 * stacked beforehand and the Unstacked spin loses, so wins come from what a test has stacked. The
 * tests send subcommands in the order in which a player would and also slip in requests that are
 * out of turn, which must be answered with a snapshot. Amounts are traced down to the account's
 * balance.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Ostrevan;
using Lantern.Rules.Poker;

namespace Lantern.Practice.Tests.Slots;

public sealed class OstrevanTests
{
    /// <summary>
    /// Costs 3,000 chips; the tests below count with this stake.
    /// </summary>
    const string Spin = """{"LineCount":30,"iBet":10,"bIsAuto":true}""";
    const string Snapshot = """{"cmd":31}""";

    readonly PracticeServer server = RawClient.NewServer();
    readonly SlotClient mali;
    readonly OstrevanMachine machine;

    public OstrevanTests()
    {
        mali = new SlotClient(server, "17");
        machine = server.Game<OstrevanGame>().Machine(61);
        machine.Unstacked = StackedSpin.Loss;
        mali.Enter(61);
    }

    [Fact]
    public void The_hall_and_the_first_list_show_the_same_pools()
    {
        var list = SlotClient.Unwrap(mali.Raw.Ask("""{"cmd":28,"body":{"gameid":"17","roomtype":0}}"""));
        var tile = mali.Raw.Body("""{"cmd":301}""")["soltList"]!.AsArray().Single(game => (string)game!["gameId"]! == "17")!;

        RawClient.Expect(list, """{"sub":7,"roomType":100001,"roomTypeList":[10,100,1000],"showJetton":1000000}""");
        Assert.Equal(Enumerable.Range(61, 30), list[0]["roomList"]!.AsArray().Select(room => (int)room!["roomId"]!));
        Assert.Equal(61, (int)tile["playerCnt"]!);
        // The tile carries the pools as JSON text, so they are compared as one string in this key
        // order.
        Assert.Equal(
            $$"""{"grandJackpot":{{list[0]["GrandScore"]}},"majorJackPot":{{list[0]["MajorScore"]}}}""",
            (string)tile["privateData"]!);
    }

    [Fact]
    public void A_spin_is_paid_at_once_and_its_win_can_be_doubled_once()
    {
        machine.Stack(StackedSpin.OneLine);
        // These cards decide the two guesses below: the first doubles 2,000 to 4,000, the second
        // makes it fourfold, 16,000.
        server.Steer.Stack("17", CardCode.Parse("AH 0S"));

        mali.Check(15, """{"autoTimes":50}""", """{"sub":15,"autoTimes":50,"logicSeq":2}""");
        // 1,000,000 - 3,000 + 2,000 = 999,000, so the win is on the account before any doubling.
        // The spin also takes one from the 50 automatic ones.
        mali.Check(1, Spin, """
            {"sub":1,"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"A","winScore":20,"WildCnt":0,"SelectMultiplier":1}],
             "iTotalWinScore":2000,"logicSeq":4,"autoTimes":49,"curJetton":999000}
            """);
        mali.Check(12, "{}", """{"sub":12,"GambleAmount":2000,"cardHistory":[]}""");
        mali.Check(13, """{"selectNextCardSuit":6}""", """{"sub":13,"GambleAmount":4000,"cardValue":17,"cardHistory":[2]}""");
        mali.Check(13, """{"selectNextCardSuit":4}""", """{"sub":13,"GambleAmount":16000,"cardValue":58,"cardHistory":[2,4]}""");
        Assert.Equal("""{"cardColorHistory":[2,4],"haveShowCard":[17,58],"GambleAmount":16000}""", (string)mali.Table()["sceneInfo"]!);
        // While the double-up is open a spin is refused; after 14 has closed it, the same win
        // cannot be doubled again.
        mali.Check(1, Spin, Snapshot);
        mali.Check(14, "{}", """{"sub":14}""");
        mali.Check(12, "{}", Snapshot);

        // 1,000,000 - 3,000 + 16,000: the doubled amount replaces the win of 2,000 and is not
        // added to it.
        Assert.Equal((1_013_000, 1_013_000), (mali.Account.Balance, mali.Account.Booked));
        RawClient.Expect(
            [mali.Detail(61, machine.Period)["body"]!["recode"]!],
            """{"gi":"17","we":16000,"go":["{\"c\":17,\"w\":4000}","{\"c\":58,\"w\":16000}"]}""");
    }

    [Fact]
    public void The_fifth_card_closes_the_double_up()
    {
        machine.Stack(StackedSpin.OneLine);
        server.Steer.Stack("17", CardCode.Parse("AH 2H 3H 4H 5H"));
        mali.Ask(1, Spin);
        mali.Ask(12);

        var answers = Enumerable.Range(0, 6).Select(_ => mali.Ask(13, """{"selectNextCardSuit":6}""")[0]).ToList();

        // Five right guesses turn 2,000 into 64,000, and a sixth is refused.
        RawClient.Expect(answers[4..], """{"GambleAmount":64000}""", Snapshot);
        // The closing message comes by itself after a while, without a request.
        RawClient.Expect(SlotClient.Unwrap(mali.Raw.Wait(2)), """{"sub":14}""");
    }

    [Fact]
    public void Free_games_multiply_wild_lines_add_choices_and_hold_the_player()
    {
        machine.Stack(StackedSpin.FreeGames, StackedSpin.WildLine, StackedSpin.FreeGames, StackedSpin.Envelopes);

        mali.Check(1, Spin, """{"bHaveSmallGame":true,"iTotalWinScore":3000}""");
        // Accepted, but the round goes on with its own bet: the answer to the choice below still
        // says 10.
        mali.Ask(10, """{"bet":100}""");
        Assert.Equal((8, 1), StateAndLastMessage());
        RawClient.Expect(SlotClient.Unwrap(mali.Raw.Ask("""{"cmd":32}""")), """{"sub":8,"result":false}""");
        // Free games cannot be played until a dragon has been chosen.
        mali.Check(2, "{}", Snapshot);
        mali.Check(6, """{"SelectWildName":"Yellow"}""", """{"sub":6,"iBet":10,"curFreeTimes":0,"curTotalFreeTimes":3}""");
        // 3,000 times the multiplier of 14.
        mali.Check(2, "{}", """{"curUseFreeTimes":1,"winPayLineInfo":[{"SelectMultiplier":14}],"iTotalWinScore":42000}""");
        // The 3,000 of this spin are added to the 42,000, and one more choice is now owed.
        mali.Check(2, "{}", """{"rmaindSelectDragonTimes":1,"iTotalWinScore":45000,"bAddSmallGame":true}""");
        var last = mali.Ask(2)[0];

        // Each envelope unit is worth one stake of 3,000, and the exact number is drawn, so only
        // its range is fixed below.
        Assert.Equal(45_000 + ((int)last["RedEnvelopeTimes"]! * 3_000), (int)last["iTotalWinScore"]!);
        Assert.InRange((int)last["RedEnvelopeTimes"]!, 2, 8);
        Assert.Equal((4, 2), StateAndLastMessage());

        var account = mali.Account;
        mali.Raw.Line.Close();
        // One second more than the minute for which a cut line keeps its room. The player is gone
        // although a choice was still open, and the balance matches what is booked.
        server.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal((null, null, account.Booked), (account.Room, machine.Player, account.Balance));
    }

    [Fact]
    public void The_drawn_pool_is_the_first_to_show_three_cards()
    {
        // Repeated because the order of the cards is not stacked; the outcome must hold for every
        // draw.
        for (int round = 0; round < 20; round++)
        {
            machine.Stack(StackedSpin.Jackpot);
            // The pool is taken from the spin's answer, since the award at the end must be this
            // amount.
            long pool = (long)mali.Ask(1, Spin)[0]["MajorScore"]!;
            mali.Ask(4);
            List<JsonNode> cards = [];
            while (machine.IsOwed)
            {
                Assert.Equal(5, (int)mali.Table()["playerState"]!);
                cards.Add(mali.Ask(5, $$"""{"posX":{{cards.Count}}}""")[^1]);
                // Position 0 was turned by the first pick, so asking for it again must change
                // nothing.
                mali.Check(5, """{"posX":0}""", Snapshot);
            }

            // Exactly one face has been shown three times when the game ends, and it is the one
            // that wins.
            Assert.Equal(2, Assert.Single(cards.CountBy(card => (int)card["dragon"]!), face => face.Value == 3).Key);
            RawClient.Expect(cards[^1..], $$"""{"bAward":true,"JackPotDragon":2,"jackPotScore":{{pool}},"totalWin":{{pool + 2000}}}""");
            Assert.Equal(200_000, (long)mali.Table()["MajorScore"]!);
        }

        // Only the 2,000 from the spin can be doubled, not the pool.
        mali.Check(12, "{}", """{"GambleAmount":2000}""");
    }

    [Theory]
    [InlineData(1, """{"LineCount":30,"iBet":7}""")]
    [InlineData(1, """{"LineCount":1,"iBet":10}""")]
    [InlineData(1, """{"LineCount":30,"iBet":100}""")]
    [InlineData(1, "rubbish")]
    [InlineData(4, "{}")]
    [InlineData(6, """{"SelectWildName":"Red"}""")]
    [InlineData(10, """{"bet":7}""")]
    [InlineData(12, "{}")]
    [InlineData(13, """{"selectNextCardSuit":1}""")]
    [InlineData(14, "{}")]
    public void An_illegal_request_changes_nothing(int subcmd, string record)
    {
        // One chip short of the 30,000 that a spin at iBet 100 costs, so that row fails for lack
        // of money alone. The others have a wrong bet, line count or text, or ask for a step that
        // is not open.
        server.Steer.SetBalance(mali.Account, 29_999);

        mali.Check(subcmd, record, Snapshot);

        // A Seq of 0 shows that no refused request was counted as a move.
        Assert.Equal((0, 29_999), (machine.Seq, mali.Account.Balance));
    }

    [Fact]
    public void A_watcher_follows_the_player_and_takes_over_without_the_auto_count()
    {
        var budi = new SlotClient(server, "17", "budi");
        budi.Enter(61);

        mali.Ask(15, """{"autoTimes":50}""");
        mali.Check(19, "{}");
        RawClient.Expect(SlotClient.Unwrap(budi.Raw.Received()), """{"sub":15}""", """{"sub":19}""");
        // A watcher may not spin; subcommand 3 is accepted from him, and the machine passes to him
        // when the player leaves.
        budi.Check(1, Spin, Snapshot);
        budi.Check(3, "{}", """{"sub":3,"logicSeq":4}""");
        RawClient.Expect(
            SlotClient.Unwrap(mali.Raw.Ask("""{"cmd":32}""")), """{"sub":8,"result":true,"bMustOut":true}""", """{"cmd":32}""");

        RawClient.Expect(
            SlotClient.Unwrap(budi.Raw.Received()),
            $$"""{"sub":8,"levelPlayerId":"{{mali.Account.Id}}"}""",
            $$$"""{"cmd":31,"body":{"memberlist":[{"id":"{{{budi.Account.Id}}}"}]}}""");
        // The new player starts afresh: the last message is empty and none of the 50 automatic
        // spins is left.
        RawClient.Expect([budi.Table()], """{"lastSubMessage":"","sceneInfo":"{\"remaindAutoTimes\":0}"}""");
    }

    [Fact]
    public void A_watched_bot_uses_every_feature()
    {
        // Only the jackpot and the free games are stacked; the half hour of play has to bring up
        // the rest.
        server.Game<OstrevanGame>().Machine(63).Stack(StackedSpin.Jackpot, StackedSpin.FreeGames);
        mali.Enter(63);

        // Frames without a sub give null, which OfType leaves out.
        var heard = SlotClient.Unwrap(mali.Raw.Wait(1800)).Select(frame => (int?)frame["sub"]).OfType<int>();

        Assert.Equal([1, 2, 4, 5, 6, 12, 13, 14], heard.Distinct().Order());
    }

    (int State, int Subcmd) StateAndLastMessage()
    {
        // Both values come from one snapshot, so they belong to the same moment. The last message
        // is JSON held as text, so one must have been sent before this is called.
        var table = mali.Table();
        return ((int)table["playerState"]!, (int)JsonNode.Parse((string)table["lastSubMessage"]!)!["subcmd"]!);
    }
}
