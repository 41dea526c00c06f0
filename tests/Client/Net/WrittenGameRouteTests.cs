namespace Lantern.Client.Tests.Net;

/// <summary>Every game's rows of the message hub against game frames written out by hand.</summary>
public sealed class WrittenGameRouteTests
{
    public static TheoryData<string, string, string?> OnlineChecks => new()
    {
        { "Dadu", Frame("8", 12, """{"uniqueId":7}"""), """{"cmd":11,"gameid":"8","subcmd":12,"body":{"privatedata":"{\"uniqueId\":7}"}}""" },
        { "hold'em, past 32 bits", Frame("4", 15, """{"uniqueId":8589934593}"""), """{"cmd":11,"gameid":"4","subcmd":15,"body":{"privatedata":"{\"uniqueId\":8589934593}"}}""" },
        { "AduQ", Frame("10", 12, """{"uniqueId":42}"""), """{"cmd":11,"gameid":"10","subcmd":12,"body":{"privatedata":"{\"uniqueId\":42}"}}""" },
        { "Big2", Frame("14", 15, """{"uniqueId":99}"""), """{"cmd":11,"gameid":"14","subcmd":15,"body":{"privatedata":"{\"uniqueId\":99}"}}""" },
        { "QiuQiu, past 32 bits", Frame("5", 15, """{"uniqueId":4294967296}"""), """{"cmd":11,"gameid":"5","subcmd":15,"body":{"privatedata":"{\"uniqueId\":4294967296}"}}""" },
        { "Gaple answers at its table only", Frame("42", 15, """{"uniqueId":55}"""), null },
        { "7 Poker has no online row", Frame("6", 11, """{"uniqueId":3}"""), null },
        { "slot 17 has none", Frame("17", 9, """{"uniqueId":5}"""), null },
        { "joker poker's row answers nothing", Frame("30", 9, """{"uniqueId":5}"""), null },
        { "slot 25's bet change has no row", Frame("25", 10, "{}"), null },
        { "hold'em's 13 has no row", Frame("4", 13, "{}"), null },
        { "Dadu's 13 is the client's own", Frame("8", 13, """{"logicSeq":11}"""), null },
        { "Sakong has no 13", Frame("11", 13, "{}"), null },
    };

    public static TheoryData<string, string, int[], int[], int[]> Sequences => new()
    {
        { "hold'em: status and pre-selection leave the number, a deal takes it", "4", [8, 9, 10, 1], [11, 12, 13, 14], [10, 10, 10, 14] },
        { "BandarQ: status and shown card leave it, stop and same game take it", "9", [8, 13, 9, 3], [11, 12, 12, 14], [10, 10, 12, 14] },
        { "7 Poker: call, fold and a saved win take it", "6", [2, 5, 8], [11, 12, 13], [11, 12, 13] },
        { "7 Poker: leaving and a new balance leave it", "6", [13, 15], [30, 31], [10, 10] },
        { "joker poker: the deal takes it, the draw leaves it", "30", [1, 2], [11, 12], [11, 11] },
    };

    [Theory]
    [MemberData(nameof(OnlineChecks))]
    public void An_online_check_is_answered_with_its_own_number_where_the_game_has_the_row(string label, string check, string? answer)
    {
        using var player = Player.InLobby().Wait(1);
        var raised = player.RecordEvents();
        player.SentFrames.Clear();

        player.Receive(check);

        Assert.True((answer is null ? [] : new[] { answer }).SequenceEqual(player.SentFrames.Where(frame => frame.StartsWith("""{"cmd":11""", StringComparison.Ordinal))), label);
        Assert.DoesNotContain(raised, entry => entry.Id == GlobalEventDef.EVENT_CMD_GAME_MSG && answer is not null);
    }

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Only_the_rows_that_carry_the_sequence_number_store_it(string label, string gameId, int[] subcmds, int[] seqs, int[] stored)
    {
        using var player = Player.InLobby().Wait(1);
        var lobby = LobbyManager.GetInstance();
        player.Receive(Frame("4", 1, """{"logicSeq":10}"""));
        var raised = player.RecordEvents();
        List<int> seen = [];

        for (var i = 0; i < subcmds.Length; i++)
        {
            player.Receive(Frame(gameId, subcmds[i], $$"""{"logicSeq":{{seqs[i]}}}"""));
            seen.Add(lobby.mLogicSeq);
        }

        Assert.True(stored.SequenceEqual(seen), $"{label}: {string.Join(", ", seen)}");
        Assert.Equal(subcmds, raised.Where(entry => entry.Id == GlobalEventDef.EVENT_CMD_GAME_MSG).Select(entry => ((GameMessage)entry.Args!).iCmd));
    }

    [Theory]
    [InlineData("""{"cmd":90,"body":{"hisList":[]}}""", "")]
    [InlineData("""{"cmd":90,"body":{"hisList":["3,4,5","1,1,6"]}}""", "3,4,5|1,1,6")]
    [InlineData("""{"cmd":94,"body":{"hisList":["B,P,T","P","B"]}}""", "B,P,T|P|B")]
    public void A_tables_history_takes_the_network_page_away_and_keeps_its_order(string answer, string rounds)
    {
        using var player = Player.InLobby().Wait(1);
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive(answer);

        var history = raised.Where(entry => entry.Id == GlobalEventDef.EVENT_CMD_QUERY_HISTORY).Select(entry => entry.Args);
        Assert.Equal(rounds, string.Join('|', Assert.IsType<Protocol.ClientProto.SC_CMD_QUERY_GAMEHISTORY>(Assert.Single(history)).body.hisList));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    [Fact]
    public void A_history_answer_without_a_body_takes_the_network_page_away_and_raises_nothing()
    {
        using var player = Player.InLobby().Wait(1);
        var raised = player.RecordEvents();
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive("""{"cmd":90}""");

        Assert.DoesNotContain(raised, entry => entry.Id == GlobalEventDef.EVENT_CMD_QUERY_HISTORY);
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    static string Frame(string gameId, int subcmd, string record) => WrittenFrames.Game(gameId, subcmd, record);
}
