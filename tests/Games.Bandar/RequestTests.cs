/*
 * Checks the records that a banker table sends under command 11: the stake, the choices for after
 * the game, the slam of the tiles and the answer to the online check. The scenes bring the player
 * to the right moment, and Records turns the sent frames into short texts that are compared in
 * order. Frames from the way there are cleared where they could disturb the count.
 */
namespace Lantern.Games.Bandar.Tests;

public class RequestTests
{
    const string Nothing = """{"betCount":0}""";

    // AduQ leaves its stakes page to the seat, so its scene opens the page itself.
    static Player Stakes(string game) => game switch
    {
        "9" => BandarQScenes.Stakes(),
        "11" => SakongScenes.Stakes(),
        "10" => AduQScenes.Stakes(),
        _ => DaduScenes.Stakes(),
    };

    /// <summary>
    /// "and" binds tighter than "or", so subcommands 2 to 5 and 13 are kept; a frame without a
    /// subcommand matches neither and drops out.
    /// </summary>
    static List<string> Records(Player player, string game) =>
        [.. player.SentUnder(11).Where(frame => (int?)frame["subcmd"] is >= 2 and <= 5 or 13).Select(frame =>
        {
            // The game id has to be a JSON string: GetValue<string> throws on a number, so 9 in
            // place of "9" fails the test.
            Assert.Equal(game, Assert.IsAssignableFrom<System.Text.Json.Nodes.JsonValue>(frame["gameid"]).GetValue<string>());
            // The private data is JSON held in a string and is compared unparsed, so its spacing
            // and key order count too.
            return $"{frame["subcmd"]} {frame["body"]!["privatedata"]!.GetValue<string>()}";
        })];

    // The practice AduQ room takes no stake above 1,000.
    [Theory]
    [InlineData("9", 2_500)]
    [InlineData("11", 2_500)]
    [InlineData("10", 1_000)]
    [InlineData("8", 2_500)]
    public void A_stake_and_each_choice_go_to_the_tables_own_game_with_the_choices_carrying_only_a_zero_stake(string game, long stake)
    {
        using var player = Stakes(game);
        player.Click("OpenKeypad").Wait(0.4);
        foreach (var digit in "2500")
            player.Click($"Keypad/{digit}");
        player.Click("Keypad/OK").Wait(0.4).Click("Confirm").Wait(0.5);

        foreach (var choice in new[] { "SameGame", "Lobby", "StandUp" })
            player.Click(choice).Wait(0.5);

        // SameGame, Lobby and StandUp go out as 3, 4 and 5 in the order clicked. At AduQ the keyed
        // 2,500 is cut to 1,000 before it is sent.
        Assert.Equal([$"2 {{\"betCount\":{stake}}}", $"3 {Nothing}", $"4 {Nothing}", $"5 {Nothing}"], Records(player, game));
    }

    [Theory]
    [InlineData("9")]
    [InlineData("10")]
    public void A_slam_of_the_own_tiles_goes_out_once_as_a_zero_stake(string game)
    {
        using var player = game == "9" ? BandarQScenes.OwnTiles() : AduQScenes.OwnTiles();
        player.SentFrames.Clear();

        player.Click("BigTiles", times: 2).Wait(2.5);

        Assert.Equal([$"13 {Nothing}"], Records(player, game));
    }

    [Fact]
    public void The_online_check_is_answered_with_its_own_number_even_while_the_table_waits_for_a_rebuild()
    {
        using var player = BandarQScenes.Table();
        var sequence = player.Bandar.Sequence.LogicSeq;
        player.SentFrames.Clear();
        // With the rebuild request left unanswered, the table stays in its waiting state while the
        // online check arrives.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_REVERT_GAME);

        // A sequence number 30 ahead is a gap that the table cannot bridge: it asks once under 51
        // and holds -1 as its number until it is rebuilt.
        player.Receive(Frames.Game("9", 2, $$"""{"iCharId":5,"betCount":200,"totalJetton":2000,"allPacketJetton":8000,"logicSeq":{{sequence + 30}}}"""));
        player.Receive(Frames.Game("9", 12, """{"uniqueId":555}"""));

        Assert.Single(player.SentUnder(51));
        Assert.Equal([$$"""{"uniqueId":555}"""], player.SentGame("9", 12).Select(record => record.ToJsonString()));
        Assert.Equal(-1, player.Bandar.Sequence.LogicSeq);
    }
}
