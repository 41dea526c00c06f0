/*
 * Plays the slot game with id 18 from the player's side against a practice server, checking what
 * the table shows, what it sends and when. A typical test sits down at a free machine, stacks the
 * coming results or steers the server's frames, steps the stage's clock until the reels reach a
 * given whirl status, and then reads texts, chips and requests. Steering acts on the next matching
 * frame, so it is set before the click or entry that provokes it. Amounts on the wire are tenths
 * of the credits on screen: a stake of 100 reads as 10.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lantern.Rules.Tembrill;
using Lantern.Practice;
using Lantern.Practice.Games.Tembrill;
using Lantern.Protocol;
using Lantern.Protocol.TembrillProto;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Practice.Games.Tembrill.TembrillSpin;
using static Lantern.Protocol.TembrillProto.command;
using static Lantern.Scenes.Slots.TembrillMoves;
using Lobby = Lantern.Protocol.ClientProto;

namespace Lantern.Games.Slots.Tests;

public sealed class TembrillTests
{
    /// <summary>
    /// Matches a game message with sub-command 1, the answer to a paid spin, so a steer given this
    /// predicate leaves the answer to a room entry or a free spin (sub-command 2) alone.
    /// </summary>
    static readonly Predicate<string> SpinAnswer = Steering.Is(Lobby.command.CMD_GAME_MESSAGE, 1);

    [Fact]
    public void A_double_click_stakes_once_in_tenths_and_the_win_is_paid_after_its_show()
    {
        using var player = AtMachine();
        player.Machine18.Stack(TwoWays);

        player.Click("Spin", times: 2).UntilReels18(Settlement);
        // The stake has left the display while the win is still only being shown: 100,000 credits
        // less a stake of 10.
        Assert.Equal("99,990", player.TextOf("Credit"));
        player.UntilReels18(None).Wait(0.5);

        // Assert.Single fails on a second request, so this covers both the double click and the
        // content of the spin: 100 tenths, not automatic.
        Assert.Equal((100, false), Assert.Single(Spins(player).Select(spin => (spin.iBet, spin.bIsAuto))));
        Assert.Equal(player.Account.Balance / 10, long.Parse(player.TextOf("Credit").Replace(",", ""), CultureInfo.InvariantCulture));
        Assert.Contains("Odds : 50\nTotal Win : 50\n", player.TextOf("Summary"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_seated_players_chips_come_from_the_machines_record()
    {
        var player = Player.InLobby();
        var machine = player.Server.Game<TembrillGame>().Machine(FreeMachine);
        // The room's answer is edited and the account is not, so 4242 at the table can only have
        // come from the record. The frame is unescaped first because the pattern looks for a
        // backslash before the quote.
        player.Server.Steer.ReplaceNext(
            frame => Regex.Replace(Unescaped(frame), @"curJetton\\"":[0-9]+", "curJetton\\\":4242"),
            Steering.Is(Lobby.command.CMD_ROOM_ENTER));
        using var table = player.EnterRoom(Tembrill.TembrillModule.GameId, machine.Id).WaitUntil(() => !player.Sees("Tip"));

        Assert.NotEqual(4242, player.Account.Balance);
        Assert.Equal((4242, 4242), (table.Slot18.Chips, table.Slot18.ServerChips));
    }

    [Theory]
    [InlineData("18", Tembrill.enSound_Tembrill.TEMBRILL_CLICK)]
    [InlineData("22", Ostrevan.enSound_Ostrevan.OSTREVAN_CLICK)]
    public void The_tables_buttons_click_as_the_game_says(string game, Enum click)
    {
        using var player = game == Tembrill.TembrillModule.GameId ? AtMachine() : DrevossaMoves.AtMachine();

        Assert.All(
            [player.Find<ThemedButton>("Leave"), player.Find<ThemedButton>("Refresh")],
            button => Assert.Equal(LocManager.GetSoundName(click), button.Sound));

        // The bet menu's button clicks only where the menu may open.
        var pressed = player.Stage.Time;
        player.Click("BetMenu");
        Assert.Contains(player.Sounds, sound => sound.At >= pressed && sound.Clip == LocManager.GetSoundName(click));
    }

    [Theory]
    [InlineData("18")]
    [InlineData("22")]
    public void An_auto_count_answer_passes_whatever_its_sequence_and_an_out_of_step_bet_change_asks_for_the_table(string game)
    {
        using var player = game == Tembrill.TembrillModule.GameId ? AtMachine() : DrevossaMoves.AtMachine();

        // Both records carry the same sequence, 999. The auto count must cause no
        // CS_CMD_REVERT_GAME and the bet change exactly one; the empty check in between shows
        // which of them caused it.
        Receive(player, game, SUBS_SET_AUTO_TIMES, """{"autoTimes":0,"logicSeq":999}""");
        Assert.Empty(player.Sent<Lobby.CS_CMD_REVERT_GAME>());

        Receive(player, game, SUBS_BROAD_CHANGE_BET, """{"bet":100,"logicSeq":999}""");
        Assert.Single(player.Sent<Lobby.CS_CMD_REVERT_GAME>());
    }

    [Fact]
    public void Free_games_ask_for_each_spin_once_and_end_on_the_servers_balance()
    {
        using var player = AtMachine();
        // Thirteen results are stacked: one for the paid spin that wins the free games and twelve
        // for the games themselves. Free spins go out under SUBS_GAME_SMALLGAME_START with a stake
        // of 0, so Spins still finds a single paid one.
        player.Machine18.Stack([FreeGames, TwoWays with { Times = 7 }, .. Enumerable.Repeat(Loss, 11)]);

        player.Click("Spin").WaitUntil(() => player.Slot18.IsInFreeGames, seconds: 30);
        player.WaitUntil(() => player.Slot18.CanSpin, seconds: 240).Wait(1);

        var free = player.Sent<CS_SUBS_GAME_START>(SUBS_GAME_SMALLGAME_START);
        Assert.Equal(12, free.Count);
        Assert.All(free, spin => Assert.Equal((0, false), (spin.iBet, spin.bIsAuto)));
        Assert.Single(Spins(player));
        Assert.Equal(player.Account.Balance, player.Slot18.Chips);
    }

    [Fact]
    public void The_free_games_scene_counts_the_first_spin_of_twelve_as_it_comes_out_of_the_dark()
    {
        using var player = AtMachine();
        player.Spin18([FreeGames, Loss]).WaitFor("TriggerSquare");
        // TriggerSquare has to be seen first, or the wait for it to be gone would end at once.
        player.WaitUntil(() => !player.Sees("TriggerSquare"), seconds: 10).Step();

        Assert.True(player.Slot18.IsInFreeGames);
        Assert.Equal(
            ("1", "12"),
            (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
    }

    /// <summary>A spin of ten credits whose three clams pay 200 credits and win the free games, at room type 10.</summary>
    const string Trigger = """
        {"cmd":11,"gameid":"18","subcmd":1,"body":{"privatedata":"{\"iLineBolck\":[{\"posX\":0,\"posY\":0,\"Symbol\":\"SCATTER\"},{\"posX\":0,\"posY\":1,\"Symbol\":\"A\"},{\"posX\":0,\"posY\":2,\"Symbol\":\"GOLDENFISH\"},{\"posX\":1,\"posY\":0,\"Symbol\":\"K\"},{\"posX\":1,\"posY\":1,\"Symbol\":\"Q\"},{\"posX\":1,\"posY\":2,\"Symbol\":\"SCATTER\"},{\"posX\":2,\"posY\":0,\"Symbol\":\"J\"},{\"posX\":2,\"posY\":1,\"Symbol\":\"SCATTER\"},{\"posX\":2,\"posY\":2,\"Symbol\":\"10\"},{\"posX\":3,\"posY\":0,\"Symbol\":\"BLUEFISH\"},{\"posX\":3,\"posY\":1,\"Symbol\":\"K\"},{\"posX\":3,\"posY\":2,\"Symbol\":\"GREENFISH\"},{\"posX\":4,\"posY\":0,\"Symbol\":\"10\"},{\"posX\":4,\"posY\":1,\"Symbol\":\"PURPLEFISH\"},{\"posX\":4,\"posY\":2,\"Symbol\":\"J\"}],\"winPayLineInfo\":[{\"symbolList\":[{\"posX\":0,\"posY\":0,\"Symbol\":\"SCATTER\"},{\"posX\":1,\"posY\":2,\"Symbol\":\"SCATTER\"},{\"posX\":2,\"posY\":1,\"Symbol\":\"SCATTER\"}],\"winScore\":200}],\"iTotalWinScore\":2000,\"bHaveSmallGame\":true,\"logicSeq\":1,\"timestamp\":0,\"autoTimes\":0,\"iBet\":100,\"periode\":8,\"curJetton\":1001900}"}}
        """;

    [Fact]
    public void The_triggering_win_shows_until_the_free_games_scene_comes_and_the_first_free_spin_follows_at_once()
    {
        using var player = AtMachine();
        // The practice server's own answer is dropped so that Trigger, with its known win of 2000
        // tenths, takes its place.
        player.Server.Steer.DropNext(SpinAnswer);

        player.Click("Spin").Receive(Trigger).UntilReels18(Settlement).UntilReels18(None);
        var triggered = player.Stage.Time;
        // Operands are evaluated left to right, so the Wait in the first moves the clock before
        // the others are read. Counted from rest, the checks fall at 0.5, 4.9 and 5.4 seconds: the
        // win stays apart up to 4.9 and has joined the balance by 5.4, as 99,990 + 200 = 100,190.
        Assert.Equal(("99,990", "200"), (player.Wait(0.5).TextOf("Credit"), player.TextOf("Win")));
        Assert.Equal(("99,990", "200", true), (player.Wait(4.4).TextOf("Credit"), player.TextOf("Win"), player.Sees("BetMenu")));
        Assert.Equal([12f, 12f, 12f], player.FindAll<BigLight>().Select(light => light.FPS));
        Assert.Equal(("100,190", "0", false), (player.Wait(0.5).TextOf("Credit"), player.TextOf("Win"), player.Sees("BetMenu")));

        // This wait reaches 6.3 seconds without a request, just short of the window from 6.45 to
        // 6.6 in which the first free spin must leave.
        Assert.Empty(player.Wait(0.9).Sent<CS_SUBS_GAME_START>(SUBS_GAME_SMALLGAME_START));
        player.WaitUntil(() => player.Sent<CS_SUBS_GAME_START>(SUBS_GAME_SMALLGAME_START).Count > 0, seconds: 2);
        Assert.InRange(player.Stage.Time - triggered, 6.45, 6.6);
    }

    [Fact]
    public void In_the_free_games_the_bet_menus_button_goes_and_the_bet_stays()
    {
        const string freeSpin = """
            {"cmd":11,"gameid":"18","subcmd":2,"body":{"privatedata":"{\"curUseFreeTimes\":1,\"curTotalFreeTimes\":12,\"bAddSmallGame\":false,\"iLineBolck\":[{\"posX\":0,\"posY\":0,\"Symbol\":\"SCATTER\"},{\"posX\":0,\"posY\":1,\"Symbol\":\"A\"},{\"posX\":0,\"posY\":2,\"Symbol\":\"GOLDENFISH\"},{\"posX\":1,\"posY\":0,\"Symbol\":\"K\"},{\"posX\":1,\"posY\":1,\"Symbol\":\"Q\"},{\"posX\":1,\"posY\":2,\"Symbol\":\"SCATTER\"},{\"posX\":2,\"posY\":0,\"Symbol\":\"J\"},{\"posX\":2,\"posY\":1,\"Symbol\":\"SCATTER\"},{\"posX\":2,\"posY\":2,\"Symbol\":\"10\"},{\"posX\":3,\"posY\":0,\"Symbol\":\"BLUEFISH\"},{\"posX\":3,\"posY\":1,\"Symbol\":\"K\"},{\"posX\":3,\"posY\":2,\"Symbol\":\"GREENFISH\"},{\"posX\":4,\"posY\":0,\"Symbol\":\"10\"},{\"posX\":4,\"posY\":1,\"Symbol\":\"PURPLEFISH\"},{\"posX\":4,\"posY\":2,\"Symbol\":\"J\"}],\"winPayLineInfo\":[],\"iTotalWinScore\":0,\"logicSeq\":1,\"timestamp\":0,\"iTimes\":2,\"curJetton\":1000000}"}}
            """;
        using var player = AtMachine();
        Assert.True(player.Sees("BetMenu"));

        player.Receive(freeSpin).UntilReels18(Scrolling);

        Assert.False(player.Sees("BetMenu"));
        Assert.Equal("10", player.TextOf("Bet"));
    }

    [Fact]
    public void A_massive_win_counts_the_bet_times_the_lists_pay_in_credits()
    {
        using var player = AtMachine();

        player.Click("BetMenu").Click("Bet2000").Settle().Spin18(Massive).WaitFor("MassiveWin");
        player.Click("MassiveWin").Wait(0.2);

        // The lists' pay is for a stake of 100, so a stake of 2000 brings twenty times as much: a
        // pay of 50 gives 50 * 2000 / 100 = 1000.
        var credits = Ways.Find(TembrillMachine.Reels.Read(Massive.Rows)).Sum(list => (long)list.winScore) * 2000 / 100;
        Assert.Equal($"{credits}", player.Find<UIGame17ImageNumberText>("MassiveWin/MassiveAmount").text);
    }

    [Fact]
    public void The_multiplier_light_turns_four_times_then_runs_to_the_free_spins_multiplier()
    {
        using var player = AtMachine();
        player.Spin18([FreeGames, TwoWays with { Times = 7 }]).WaitUntil(() => player.Slot18.IsInFreeGames, seconds: 30);
        player.UntilReels18(Scrolling);

        List<int> visited = [];
        // Goes step by step and notes each change of the lit plate, passing over moments when none
        // or several are lit. The limit of four seconds ends the loop if the reels do not come to
        // rest.
        for (var step = 0; step < 4 * Engine.Stage.StepsPerSecond && player.Slot18.WhirlStatus != None; step++)
        {
            if (LitMultiplier(player) is { } lit && (visited.Count == 0 || visited[^1] != lit))
                visited.Add(lit);
            player.Step();
        }

        // Neighbouring plates give +1 or -1, and a turn is where two successive signs differ.
        // Going 2 up to 10, down to 1, up to 10, down to 1 and up to 7 makes four.
        var directions = visited.Zip(visited.Skip(1), (from, to) => Math.Sign(to - from)).ToList();
        Assert.Equal(4, directions.Zip(directions.Skip(1)).Count(pair => pair.First != pair.Second));
        Assert.Equal([2, 10, 1, 10, 1, 7], visited.Where((lit, index) => index == 0 || index == visited.Count - 1 || lit is 1 or 10));
        Assert.Equal(7, LitMultiplier(player.UntilReels18(None)));
    }

    [Fact]
    public void A_lost_answer_is_made_up_for_by_a_snapshot_and_never_by_a_second_request()
    {
        using var player = AtMachine();
        player.Server.Steer.DropNext(SpinAnswer);

        // With the answer lost, a press 4.5 seconds on must send neither a second spin nor, yet, a
        // CS_CMD_REVERT_GAME. The table then has four more seconds to become playable.
        player.Spin18(OneWay).Wait(4.5).Click("Spin");
        Assert.Empty(player.Sent<Lobby.CS_CMD_REVERT_GAME>());
        player.WaitUntil(() => player.Slot18.CanSpin, seconds: 4);

        Assert.Single(Spins(player));
        Assert.Equal(player.Account.Balance, player.Slot18.Chips);
    }

    /// <summary>
    /// The cases are an unknown symbol, a column 7 where the board's cells have 0 to 4, a cell list
    /// under another name, and an added pay line with a cell at 9, 9.
    /// </summary>
    [Theory]
    [InlineData("\\\"BLUEFISH\\\"", "\\\"??\\\"")]
    [InlineData("\\\"posX\\\":0,\\\"posY\\\":1", "\\\"posX\\\":7,\\\"posY\\\":1")]
    [InlineData("iLineBolck", "other")]
    [InlineData("winPayLineInfo\\\":[", "winPayLineInfo\\\":[{\\\"symbolList\\\":[{\\\"posX\\\":9,\\\"posY\\\":9}],\\\"winScore\\\":5},")]
    public void Bad_entries_are_skipped_and_play_goes_on(string sound, string broken)
    {
        using var player = AtMachine();
        player.Server.Steer.ReplaceNext(frame => Unescaped(frame).Replace(sound, broken), SpinAnswer);

        player.Spin18(TwoWays).UntilReels18(None).Wait(3);

        // Replace returns the text unchanged when it finds nothing, so this shows that the broken
        // entry did reach the player.
        Assert.Contains(player.ReceivedFrames, frame => frame.Contains(broken));
        Assert.True(player.Slot18.CanSpin);
        Assert.Equal(player.Account.Balance, player.Slot18.Chips);
    }

    [Fact]
    public void Ten_thousand_cells_in_a_list_take_the_first_ways_only()
    {
        // The remainders by 5 and 3 keep each cell on the board (index 7 is column 2, row 1) and
        // repeat after 15, so it is the length of the list alone that is put to the test.
        var cells = Enumerable.Range(0, 10_000).Select(index => new SymbolInfo { posX = index % 5, posY = index % 3, Symbol = "A" });

        Assert.Equal(Ways.Count, new winPayLine { symbolList = [.. cells] }.GetFlickPstArray().Count);
    }

    /// <summary>The multiplier whose plate is lit on the strip at the table, if one alone is.</summary>
    static int? LitMultiplier(Player player) =>
        player.FindAll<Image>().Where(image => image.Name?.StartsWith("TimesLit", StringComparison.Ordinal) == true && image.Alpha > 0).ToList()
            is [var lit] ? int.Parse(lit.Name!["TimesLit".Length..], CultureInfo.InvariantCulture) : null;

    static string Unescaped(string frame) => frame.Replace("\\u0022", "\\\"");

    static List<CS_SUBS_GAME_START> Spins(Player player) => [.. player.Sent<CS_SUBS_GAME_START>(SUBS_GAME_START)];

    static void Receive(Player player, string game, command subcmd, string record) => player.Receive(Wire.Write(new Lobby.SC_CMD_GAME_MESSAGE
    {
        gameid = game,
        subcmd = (int)subcmd,
        body = { privatedata = record },
    })).Wait(0.5);
}
