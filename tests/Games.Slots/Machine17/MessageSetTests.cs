using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;

namespace Lantern.Games.Slots.Tests.Machine17;

public sealed class MessageSetTests
{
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

        var before = (Count: player.Sent17().Count, LogicSeq: player.LogicSeq());
        if (how == "pools")
            player.WaitUntil(() => player.Sent17().Count > before.Count, seconds: 10.5);
        else
            player.Click(how switch { "gamble" => "Gamble", "collect" => "Collect", "skip" => "Spin", _ => "Refresh" });

        Assert.Equal([frame], player.Sent17().Skip(before.Count));
        Assert.Equal(before.LogicSeq + counted, player.LogicSeq());
    }

    [Fact]
    public void Half_a_credit_a_line_travels_as_five()
    {
        using var player = AtTable(table: Edit(Table, table => table["betCnt"] = 5));
        Assert.Equal(("0.5", "15"), (player.TextOf("Bet"), player.TextOf("OtherBet")));

        player.Click("Spin");

        Assert.Equal(C17(1, """{"LineCount":30,"iBet":5,"bIsAuto":false}"""), player.Sent17()[^1]);
    }

    [Fact]
    public void A_grid_row_out_of_range_lands_on_the_nearer_bound()
    {
        using var player = AtTable();
        var spin = Edit(OneLine, record => record["iLineBolck"]![0]!["row"] = -1);
        spin = Edit(spin, record => record["iLineBolck"]![2]!["row"] = 5);

        player.Click("Spin").Receive(S17(1, spin)).UntilReels(Settlement);

        Assert.Equal(["K-Q-J-10-9", "A-A-A-K-Q", "9-10-J-Q-K"], player.FindAll<ReelSet>().First().Grid.ToRecord());
    }

    [Theory]
    [InlineData(-999_999_999, 1_000_000)]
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

        player.Receive(S17(9, """{"logicSeq":50}"""), S17(11, """{"lineCnt":20,"logicSeq":50}"""), S17(16, """{"logicSeq":50}""")).Settle();
        Assert.Equal((10, "30"), (player.LogicSeq(), player.TextOf("Lines")));
        Assert.DoesNotContain(player.SentFrames.Skip(sent), frame => frame.Contains("\"cmd\":51", StringComparison.Ordinal));

        player.Receive(S17(10, """{"bet":20,"logicSeq":11}""")).Settle();
        Assert.Equal(("2", "60"), (player.TextOf("Bet"), player.TextOf("OtherBet")));
    }

    [Fact]
    public void A_round_detail_answer_is_not_for_the_table()
    {
        using var player = AtTable();
        var sent = player.SentFrames.Count;

        player.Receive("""{"cmd":302,"body":{"gameId":"17","subMsgId":17,"subMsg":"{\"cmd\":17,\"body\":{\"roomId\":12,\"periode\":555001,\"recode\":{\"we\":999}}}"}}""").Settle();

        Assert.Equal((10, "0", "10,000"), (player.LogicSeq(), player.TextOf("Win"), player.TextOf("Credit")));
        Assert.DoesNotContain(player.SentFrames.Skip(sent), frame => frame.Contains("\"cmd\":51", StringComparison.Ordinal));
    }
}
