/*
 * Drives slot 22 through whole spins against a practice server and checks its requests, timing,
 * texts and credit. A test stacks outcomes on `Machine22` or passes one to `Spin22`, then follows
 * the reels through Settlement, where wins are shown, to None, where the spin is over.
 * `SpinAnswer` lets a test drop or spoil the server's next spin answer, and `Spins` counts what
 * was asked. Many tests end by comparing the machine's chips with the account's balance, which
 * shows that the display has caught up with the server.
 */
using Lantern.Games.Slots.Drevossa;
using Lantern.Practice;
using Lantern.Protocol.DrevossaProto;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Practice.Games.Drevossa.DrevossaSpin;
using static Lantern.Protocol.OstrevanProto.command;
using static Lantern.Scenes.Slots.DrevossaMoves;
using CS_SUBS_GAME_START = Lantern.Protocol.OstrevanProto.CS_SUBS_GAME_START;
using Lobby = Lantern.Protocol.ClientProto;

namespace Lantern.Games.Slots.Tests;

public sealed class DrevossaTests
{
    /// <summary>
    /// Matches only the game message of subcommand 1, so the steering leaves other frames
    /// untouched.
    /// </summary>
    static readonly Predicate<string> SpinAnswer = Steering.Is(Lobby.command.CMD_GAME_MESSAGE, 1);

    [Fact]
    public void The_gods_rules_tell_how_often_the_dragon_flies_and_what_each_flight_pays()
    {
        using var player = DrevossaPageScenes.RulesGod();

        Assert.Contains("The river dragon then flies up to 3 times, and each flight pays 2 / 5 / 10 times your bet.", player.Texts);
    }

    /// <summary>
    /// The pause is counted in seconds from the end of the first spin to the second request, so it
    /// covers the whole showing of the win.
    /// </summary>
    [Theory]
    [InlineData("animals", 9.5, "Win total : 480")]
    [InlineData("many", 33.5, "Line : 11")]
    public void A_spin_asks_for_a_hundred_times_the_bet_on_all_lines_and_waits_longer_for_each_line(string spin, double pause, string detail)
    {
        using var player = AtMachine();
        player.Machine22.Stack(spin == "animals" ? Animals : ManyLines);

        // Settlement is awaited before None, so that None means the end of this spin and not the
        // rest before it.
        player.Click("Auto").Click("Auto10").WaitUntil(() => Spins(player).Count == 1).UntilReels22(Settlement).UntilReels22(None);
        var shown = player.Stage.Time;
        player.WaitUntil(() => Spins(player).Count == 2, seconds: 90);

        Assert.InRange(player.Stage.Time - shown, pause - 0.1, pause + 0.3);
        // The machine's bet is 12, and the request carries 100 × 12 = 1200 for all 25 lines.
        Assert.Equal((1200, 25, true), (Spins(player)[0].iBet, Spins(player)[0].LineCount, Spins(player)[0].bIsAuto));
        Assert.Contains(detail, player.TextOf("Summary"));
    }

    [Theory]
    [InlineData("fu")]
    [InlineData("coins")]
    [InlineData("ingot")]
    public void Each_trigger_gives_ten_free_spins_each_asked_for_once(string trigger)
    {
        using var player = AtMachine();
        var first = trigger switch { "fu" => FuTrigger, "coins" => CoinTrigger, _ => IngotTrigger };
        // Ten losses follow the trigger, so no free spin can win or start another round, and the
        // count of ten comes from the trigger alone.
        player.Machine22.Stack([first, .. Enumerable.Repeat(Loss, 10)]);

        player.Click("Spin").WaitUntil(() => player.Slot22.IsInFreeGames, seconds: 60);
        player.WaitUntil(() => player.Slot22.CanSpin, seconds: 240).Wait(1);

        // Free spins go out under their own subcommand, which leaves the paid spin as the only one
        // that `Spins` finds.
        Assert.Equal(10, player.Sent<CS_SUBS_GAME_START>(SUBS_GAME_SMALLGAME_START).Count);
        Assert.Single(Spins(player));
        Assert.Equal(player.Account.Balance, player.Slot22.Chips);
    }

    [Fact]
    public void A_trigger_spins_win_joins_the_credit_once_the_free_games_dialog_has_closed()
    {
        using var player = AtMachine();

        // These rows give the trigger a win of its own, which the last assertion proves: without
        // one, the two balances would be equal from the start.
        player.Spin22(FuTrigger with { Rows = "UKUFN AAAKD GLTBU" }).UntilReels22(None);
        var shown = player.Slot22.Chips;

        Assert.Equal(shown, player.Wait(4).Slot22.Chips);
        // The credit still stands unchanged 4 seconds after the spin's end and must have caught up
        // by 8.5 seconds.
        Assert.Equal(player.Account.Balance, player.Wait(4.5).Slot22.Chips);
        Assert.True(player.Account.Balance > shown);
    }

    [Fact]
    public void The_win_waits_for_the_god_and_the_ingots_amounts_add_up()
    {
        using var player = AtMachine();

        player.Spin22(Ingot).UntilReels22(Settlement).Wait(1);
        Assert.True(player.Find<UIGame22Root>().IsGodAtWork);
        player.UntilReels22(None);

        // The amounts are multiples of the bet of 12: 24 + 60 + 120 = 204.
        Assert.Equal($"{(2 + 5 + 10) * 12}", player.TextOf("IngotAmount13"));
        Assert.Equal(player.Account.Balance, player.Slot22.Chips);
    }

    /// <summary>
    /// Only the answer's display result differs between the cases. The god is at work after the
    /// landing in both, so the hiding depends on that result and not on the ingots.
    /// </summary>
    [Theory]
    [InlineData(enGameDisplayResult.enGameDisplay_DAO, true)]
    [InlineData(enGameDisplayResult.enGameDisplay_None, false)]
    public void Coins_and_ingots_stand_hidden_while_the_god_shows_himself_and_appear_as_the_last_reel_stops(enGameDisplayResult show, bool hides)
    {
        using var player = AtMachine();

        player.Spin22(Ingot with { Show = show }).Wait(0.8);
        // The answer's grid is already known while the reels turn, so it can be compared with what
        // the reels show at 0.8 seconds and again at Settlement.
        var real = string.Join(' ', player.Slot22.LastSpin!.Grid.ToRecord());
        Assert.Equal(hides, Shown(player) != real);

        player.UntilReels22(Settlement);
        Assert.True(player.Find<UIGame22Root>().IsGodAtWork);
        Assert.Equal(real, Shown(player));

        static string Shown(Player player) => string.Join(' ', player.Find<ReelSet>().Grid.ToRecord());
    }

    [Fact]
    public void A_spins_details_are_written_as_its_answer_comes()
    {
        using var player = AtMachine();

        // Half a second is enough for the details, so they do not wait for the win to be shown.
        player.Spin22(Animals).Wait(0.5);

        Assert.Contains("combination : BIRD", player.TextOf("Summary"));
    }

    [Fact]
    public void A_coin_on_a_winning_line_turns_in_place_of_its_symbol_while_the_line_blinks()
    {
        using var player = AtMachine();

        // The look is taken 0.2 seconds into Settlement, while the lines blink; by None the
        // turning coin must be gone.
        player.Spin22(Animals with { Rows = "BCBNK LLLJA FFFTD" }).UntilReels22(Settlement).Wait(0.2);
        Assert.True(player.Sees("Treasure"));

        player.UntilReels22(None);
        Assert.False(player.Sees("Treasure"));
    }

    [Fact]
    public void A_lost_answer_is_made_up_for_by_a_snapshot_and_never_by_a_second_request()
    {
        using var player = AtMachine();
        player.Server.Steer.DropNext(SpinAnswer);

        // By 4.5 seconds no snapshot has been asked for, and the extra press on Spin must not send
        // a second bet. Recovery then has 4 more seconds to make the machine ready, with the lost
        // spin's result in its chips.
        player.Spin22(OneLine).Wait(4.5).Click("Spin");
        Assert.Empty(player.Sent<Lobby.CS_CMD_REVERT_GAME>());
        player.WaitUntil(() => player.Slot22.CanSpin, seconds: 4);

        Assert.Single(Spins(player));
        Assert.Equal(player.Account.Balance, player.Slot22.Chips);
    }

    [Theory]
    [InlineData(false, "Game Over - Play Now")]
    [InlineData(true, "")]
    public void The_status_line_tells_each_lines_win_as_it_blinks_then_asks_for_the_next_spin(bool isFree, string atRest)
    {
        using var player = AtMachine();
        _ = isFree ? player.UntilFreeSpin22(Animals) : player.Spin22(Animals);

        List<string> said = [];
        // Samples the text every 0.05 seconds and keeps only changes. The list starts without a
        // last entry, so even an empty first text is recorded, and the count check makes sure that
        // at least one sample is taken.
        for (player.UntilReels22(Settlement); said.Count == 0 || player.Slot22.WhirlStatus != None;)
        {
            if (player.Wait(0.05).TextOf("Status") is var text && text != said.LastOrDefault())
                said.Add(text);
        }

        var blinks = said.SkipWhile(text => !text.StartsWith("Line ", StringComparison.Ordinal)).ToList();
        // Three lines are told in turn, three rounds over, which makes nine texts before the one
        // at rest. In a free game the line ends blank instead of inviting a new spin.
        Assert.Equal([.. blinks[..3], .. blinks[..3], .. blinks[..3], atRest], blinks);
        Assert.Equal(3, blinks[..3].Distinct().Count(text => text.StartsWith("Line ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_status_line_tells_a_lines_win_as_a_bare_number()
    {
        const string answer = """
            {"cmd":11,"gameid":"22","subcmd":1,"body":{"privatedata":"{\"iLineBolck\":[{\"row\":0,\"Symbol\":[\"BIRD\",\"K\",\"BIRD\",\"9\",\"K\"]},{\"row\":1,\"Symbol\":[\"LION\",\"LION\",\"LION\",\"J\",\"A\"]},{\"row\":2,\"Symbol\":[\"FISH\",\"Q\",\"FISH\",\"10\",\"LONG\"]}],\"winPayLineInfo\":[{\"iLineNum\":1,\"WinSymbol\":\"LION\",\"winScore\":1234,\"WildCnt\":0,\"SelectMultiplier\":1}],\"iTotalWinScore\":12340,\"iGameDisplayResult\":0,\"bHaveSmallGame\":false,\"logicSeq\":1,\"timestamp\":0,\"autoTimes\":0,\"iBet\":12,\"iLineCnt\":25,\"periode\":7,\"curJetton\":1012220,\"specReward\":[]}"}}
            """;
        using var player = AtMachine();
        // The server's own answer is dropped, so that the written one, with its line win of 1234,
        // is the only answer to this spin.
        player.Server.Steer.DropNext(SpinAnswer);

        player.Click("Spin").Receive(answer).UntilReels22(Settlement);
        List<string> said = [];
        while (player.Slot22.WhirlStatus != None)
            said.Add(player.Wait(0.05).TextOf("Status"));

        Assert.Contains("Line 1 wins 1234", said);
    }

    /// <summary>
    /// Each case spoils one entry: line numbers 0 and 26 lie outside the 25 lines, and the others
    /// are an unknown symbol, a symbol too many in a row, no positions, no multiples and no rows
    /// under their expected name.
    /// </summary>
    [Theory]
    [InlineData("iLineNum\\\":2,", "iLineNum\\\":0,")]
    [InlineData("iLineNum\\\":2,", "iLineNum\\\":26,")]
    [InlineData("\\\"LION\\\"", "\\\"??\\\"")]
    [InlineData("\\\"J\\\"]", "\\\"J\\\",\\\"K\\\"]")]
    [InlineData("symbolPos\\\":[{", "symbolPos\\\":[],\\\"x\\\":[{")]
    [InlineData("multipleValue\\\":[24,60,120]", "multipleValue\\\":[]")]
    [InlineData("iLineBolck", "other")]
    public void Bad_entries_are_skipped_and_play_goes_on(string sound, string broken)
    {
        using var player = AtMachine();
        player.Server.Steer.ReplaceNext(frame => frame.Replace("\\u0022", "\\\"").Replace(sound, broken), SpinAnswer);

        player.Spin22(Ingot with { Rows = "LLLCN LKCQI QBTFJ" }).UntilReels22(None).Wait(3);

        // Proves that the damage really reached the player; a pattern that matched nothing would
        // let the test pass on a sound answer.
        Assert.Contains(player.ReceivedFrames, frame => frame.Contains(broken));
        Assert.True(player.Slot22.CanSpin);
        Assert.Equal(player.Account.Balance, player.Slot22.Chips);
    }

    /// <summary>
    /// Free spins use the same message type, so the subcommand is what keeps them out of this list.
    /// </summary>
    static List<CS_SUBS_GAME_START> Spins(Player player) => [.. player.Sent<CS_SUBS_GAME_START>(SUBS_GAME_START)];
}
