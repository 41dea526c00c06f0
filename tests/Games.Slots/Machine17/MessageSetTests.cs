/*
 * Pins down the messages slot 17 exchanges with its server: the exact frames it sends, how they
 * move the sequence number, and how it takes odd or unexpected messages. A test brings the table
 * to the state it needs, snapshots what was sent, acts or delivers a message, then compares
 * frames, sequence and screen. A fresh table holds sequence 10, which the expected numbers build
 * on.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;

namespace Lantern.Games.Slots.Tests.Machine17;

public sealed class MessageSetTests
{
    /// <summary>
    /// Carries sequence 10, the number a fresh table holds, and four different amounts so that
    /// mixed-up pools would show.
    /// </summary>
    const string PoolsAtTen = """{"GrandScore":7,"MajorScore":6,"MinorScore":5,"MiniScore":4,"logicSeq":10}""";

    /// <summary>
    /// The last column is how far the request moves the sequence: the pool poll and the opening of
    /// the double-up count, the other three do not.
    /// </summary>
    public static TheoryData<string, string, int> RequestsWithoutData => new()
    {
        { "pools", """{"cmd":11,"gameid":"17","subcmd":3,"body":{"privatedata":"{\"autoTimes\":0}"}}""", 1 },
        { "gamble", """{"cmd":11,"gameid":"17","subcmd":12,"body":{"privatedata":"{\"autoTimes\":0}"}}""", 1 },
        { "collect", """{"cmd":11,"gameid":"17","subcmd":14,"body":{"privatedata":"{\"selectNextCardSuit\":0}"}}""", 0 },
        { "skip", """{"cmd":11,"gameid":"17","subcmd":19,"body":{"privatedata":"{\"autoTimes\":0}"}}""", 0 },
        { "refresh", """{"cmd":11,"gameid":"17","subcmd":18,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":0,\"logicSeq\":0}"}}""", 0 },
    };

    [Theory]
    [MemberData(nameof(RequestsWithoutData))]
    public void A_request_without_data_of_its_own_carries_the_whole_zero_record(string how, string frame, int counted)
    {
        using var player = AtTable();
        // Brings up the state in which the button sends the wanted request; Spin, for one, sends a
        // skip only while the reels scroll. The poll and the refresh need no more than the fresh
        // table.
        switch (how)
        {
            case "gamble":
                player.Click("Spin").Receive(S17(1, OneLine)).UntilReels(None).Settle();
                break;
            case "collect":
                player.Click("Spin").Receive(S17(1, OneLine)).UntilReels(None).Click("Gamble")
                    .Receive(S17(12, """{"GambleAmount":4000,"cardHistory":[],"logicSeq":12}""")).Settle();
                break;
            case "skip":
                player.Click("Spin").Receive(S17(1, OneLine)).UntilReels(Scrolling);
                break;
        }

        // Taken after the preparation, so that its own spin and double-up requests are not
        // compared.
        var before = (Count: player.Sent17().Count, LogicSeq: player.LogicSeq());
        // The poll has no button: it goes out by itself, and 10.5 seconds are allowed for it.
        if (how == "pools")
            player.WaitUntil(() => player.Sent17().Count > before.Count, seconds: 10.5);
        else
            player.Click(how switch { "gamble" => "Gamble", "collect" => "Collect", "skip" => "Spin", _ => "Refresh" });

        Assert.Equal([frame], player.Sent17().Skip(before.Count));
        Assert.Equal(before.LogicSeq + counted, player.LogicSeq());
        if (how == "refresh")
        {
            // The refresh left the sequence at 10, so an answer with 10 fits and is taken over
            // without a request to revert.
            player.Receive(S17(3, PoolsAtTen)).Settle();
            Assert.Equal([7, 6, 5, 4], player.Pools());
            Assert.False(player.AskedToRevert());
        }
    }

    [Fact]
    public void Half_a_credit_a_line_travels_as_five()
    {
        // A bet travels as ten times its credits: 5 stands for 0.5 a line, and 30 lines of it make
        // 15.
        using var player = AtTable(TableWith("""{"betCnt":5,"roomType":1,"lineCnt":30}"""), jetton: 1000);
        Assert.Equal(("0.5", "15"), (player.TextOf("Bet"), player.TextOf("OtherBet")));

        player.Click("PlainSpin");

        Assert.Equal(C17(1, """{"LineCount":30,"iBet":5,"bIsAuto":false}"""), player.Sent17()[^1]);
    }

    [Fact]
    public void A_grid_row_out_of_range_lands_on_the_nearer_bound()
    {
        using var player = AtTable();
        // The screen has rows 0 to 2, so row -1 lands on 0 and row 5 on 2, while row 1 stays where
        // it is.
        var spin = SpinWith("""{"iLineBolck":[{"row":-1,"Symbol":["A","A","A","A","A"]},{"row":1,"Symbol":["K","K","K","K","K"]},{"row":5,"Symbol":["Q","Q","Q","Q","Q"]}]}""");

        player.Click("Spin").Receive(S17(1, spin)).UntilReels(None);

        Assert.All(player.FindAll<ReelSet>(), reels => Assert.Equal(["A-A-A-A-A", "K-K-K-K-K", "Q-Q-Q-Q-Q"], reels.Grid.ToRecord()));
    }

    /// <summary>
    /// Exactly -999,999,999 means that no balance is given, so the 500,000 chips stay; one higher
    /// is taken as a real balance, negative as it is. The player leaves the table in both cases.
    /// </summary>
    [Theory]
    [InlineData(-999_999_999, 500_000)]
    [InlineData(-999_999_998, -999_999_998)]
    public void A_leave_below_the_sentinel_carries_no_balance(long jetton, long balance)
    {
        using var player = AtTable();

        player.Receive(S17(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":{{jetton}},"reason":"","bMustOut":true}""")).Settle();

        Assert.Equal(balance, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.False(player.IsAtTable);
    }

    [Fact]
    public void Messages_without_a_handler_change_nothing_not_even_the_sequence()
    {
        using var player = AtTable();
        var sent = player.SentFrames.Count;

        // Two of these carry a sequence number and one a line count of 20; none of it may reach
        // the table, which keeps 10 and 30.
        player.Receive(S17(9, "{}"), S17(11, """{"lineCnt":20,"logicSeq":11}"""), S17(16, """{"logicSeq":40}""")).Settle();
        Assert.Equal((10, "30", "5,000"), (player.LogicSeq(), player.TextOf("Lines"), player.TextOf("Credit")));

        // Pools at sequence 10 are still accepted, which shows that the ignored 11 and 40 left no
        // trace. Frames of command 50 may go out meanwhile and are left out of the check.
        player.Receive(S17(3, PoolsAtTen)).Settle();
        Assert.Equal([7, 6, 5, 4], player.Pools());
        Assert.DoesNotContain(player.SentFrames.Skip(sent), frame => !frame.StartsWith("{\"cmd\":50", StringComparison.Ordinal));
    }

    [Fact]
    public void A_double_up_closes_whatever_its_closing_message_carries()
    {
        using var player = AtTable(TableWith("""{"roomType":1}"""));
        player.Click("Spin").Receive(S17(1, OneLine)).UntilReels(None).Settle().Click("Gamble")
            .Receive(S17(12, """{"GambleAmount":3000,"cardHistory":[],"logicSeq":12}""")).Settle();

        // The content cannot be read as JSON, yet the double-up has to close. The win of 3,000 can
        // therefore only come from the stake known since it opened.
        player.Receive("""{"cmd":11,"gameid":"17","subcmd":14,"body":{"privatedata":"not json"}}""").Step();
        Assert.Equal(12, player.LogicSeq());
        player.Settle(8);

        Assert.False(player.Sees<Ostrevan.Features.UIGame17Gamble>());
        Assert.Equal("3,000", player.TextOf("Win"));
    }

    [Fact]
    public void A_round_detail_answer_is_not_for_the_table()
    {
        using var player = AtTable();
        var sent = player.SentFrames.Count;

        // The answer names game 17 but comes under command 302, not the table's 11, so sequence,
        // win and credit have to stay as they were.
        player.Receive("""{"cmd":302,"body":{"gameId":"17","subMsgId":17,"subMsg":"{\"cmd\":17,\"body\":{\"roomId\":12,\"periode\":555001,\"recode\":{\"we\":999}}}"}}""").Settle();

        Assert.Equal((10, "0", "5,000"), (player.LogicSeq(), player.TextOf("Win"), player.TextOf("Credit")));
        Assert.False(player.AskedToRevert(sent));
    }
}
