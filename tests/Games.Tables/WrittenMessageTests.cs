/*
 * Checks how a table takes in messages by subcommand and sequence number, and what it sends for
 * confirming and leaving. Room301.Enter leaves the table at sequence 80, so a written message with
 * 81 is the next one. Most tests deliver one message and then compare the table's LogicSeq, the
 * prompt or the frames sent. A LogicSeq of -1 means that a gap was found and the table was asked
 * for again with command 51.
 */
namespace Lantern.Games.Tables.Tests;

public class WrittenMessageTests
{
    [Theory]
    [InlineData("7", 16)]
    [InlineData("12", 16)]
    [InlineData("13", 17)]
    public void A_refused_bet_shows_the_server_s_words_under_its_own_subcommand(string game, int subcmd)
    {
        using var player = Room301.Enter(game, lists: game == "13" ? Room301.SicBoLists : null);

        // Sic Bo has its refusal on 17 because its 16 carries the throws.
        player.Hears(game, subcmd, """{"errorMsg":"limit","logicSeq":81}""").Wait(0.2);

        Assert.Equal(("limit", 81), (player.TextOf("Prompt"), player.DealerTable.Sequence.LogicSeq));
    }

    [Theory]
    [InlineData("7", 17)]
    [InlineData("12", 17)]
    public void A_subcommand_that_the_table_does_not_know_is_dropped(string game, int subcmd)
    {
        using var player = Room301.Enter(game);

        player.Hears(game, subcmd, """{"errorMsg":"x","logicSeq":81}""").Wait(0.2);

        // The sequence stays at 80 although the message says 81, so an unknown subcommand is
        // dropped without being counted.
        Assert.Equal((false, 80), (player.Sees("Prompt"), player.DealerTable.Sequence.LogicSeq));
    }

    [Theory]
    [InlineData("7")]
    [InlineData("12")]
    [InlineData("13")]
    public void A_confirm_goes_out_as_an_empty_record_with_every_key(string game)
    {
        // The player's own bet is heard first, so that there is something to confirm.
        using var player = Room301.Enter(game, lists: game == "13" ? Room301.SicBoLists : null)
            .Hears(game, 1, """{"playerid":"1001","bet":{"betType":0,"betStart":1,"betCount":1000},"totalJetton":600000,"logicSeq":81}""").Wait(0.3);
        player.SentFrames.Clear();

        player.Click("Confirm").Wait(0.3);

        // The confirm carries neither the bet nor the player's id nor the current sequence; the
        // keys are still written, with empty values.
        Assert.Equal([Room301.Sent(game, 2, """{"playerid":"","betConfirm":[],"logicSeq":0}""")], player.SentWritten);
    }

    [Fact]
    public void Sic_bo_s_sixteen_is_its_throws_unchecked()
    {
        using var player = Room301.Enter("13", lists: Room301.SicBoLists);

        // This message has no logicSeq, and the table must not read that as a gap or move its
        // count.
        player.Hears("13", 16, """{"his":[{"periode":101,"roomType":4,"ball":[1,2,3]}]}""").Wait(0.2);

        Assert.Equal((false, 80), (player.Sees("Prompt"), player.DealerTable.Sequence.LogicSeq));
    }

    /// <summary>
    /// From 80, the numbers 81 and 82 are accepted and become the new count. 83 is three ahead, so
    /// the count drops to -1 and one request for the table goes out.
    /// </summary>
    [Theory]
    [InlineData(81, 80, 81, 0)]
    [InlineData(82, 80, 82, 0)]
    [InlineData(83, 80, -1, 1)]
    public void A_message_up_to_two_ahead_passes_and_a_gap_asks_for_the_table(int seq, int before, int after, int reverts)
    {
        using var player = Room301.Enter("12");
        player.SentFrames.Clear();
        Assert.Equal(before, player.DealerTable.Sequence.LogicSeq);

        player.Hears("12", 16, $$"""{"errorMsg":"","logicSeq":{{seq}}}""").Wait(0.2);

        Assert.Equal(after, player.DealerTable.Sequence.LogicSeq);
        Assert.Equal(reverts, player.SentWritten.Count(frame => frame == WrittenFrames.Canonical("""{"cmd":51}""")));
    }

    [Fact]
    public void Another_player_s_confirmation_passes_unchecked_and_the_own_is_checked()
    {
        using var player = Room301.Enter("12");
        player.SentFrames.Clear();

        // 200 is far beyond the allowed two, yet it is taken over as the count because the
        // confirmation is for player 3001.
        player.Hears("12", 2, """{"playerid":"3001","betConfirm":[],"logicSeq":200}""").Wait(0.2);
        Assert.Equal(200, player.DealerTable.Sequence.LogicSeq);
        Assert.Empty(player.SentWritten);

        // Now the count is 200, so 205 in the player's own confirmation is five ahead and counts
        // as a gap.
        player.Hears("12", 2, """{"playerid":"1001","betConfirm":[],"logicSeq":205}""").Wait(0.2);
        Assert.Equal(-1, player.DealerTable.Sequence.LogicSeq);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":51}""")], player.SentWritten);
    }

    [Fact]
    public void Leaving_asks_first_and_sends_one_leave_and_an_answer_for_another_player_is_ignored()
    {
        using var player = Room301.Enter("12");
        player.SentFrames.Clear();

        // OK is clicked twice, and still a single leave may go out.
        player.Key(Key.Escape).Wait(0.3).Click("OK", times: 2).Wait(0.3);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":32}""")], player.SentWritten);

        // A balance of 1 would show at once if the answer for player 3001 were applied.
        player.Hears("12", 12, """{"result":true,"levelPlayerId":"3001","jetton":1,"reason":""}""").Wait(0.3);
        Assert.Equal(600_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        // This answer is the player's own, but its balance of -999999999 must not reach the
        // account either.
        player.Hears("12", 12, """{"result":true,"levelPlayerId":"1001","jetton":-999999999,"reason":"0"}""").Wait(0.3);
        Assert.Equal(600_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void The_leave_question_put_away_by_a_tap_beside_it_leaves_nothing()
    {
        using var player = Room301.Enter("12");
        player.SentFrames.Clear();

        player.Key(Key.Escape).Wait(0.3);
        Assert.True(player.Sees("OK"));
        // The tap lands in the corner of the screen, outside the question.
        player.ClickAt(new System.Numerics.Vector2(4, 4)).Wait(0.5);

        Assert.False(player.Sees("OK"));
        Assert.Empty(player.SentWritten);
        Assert.True(player.IsAtTable);
    }
}
