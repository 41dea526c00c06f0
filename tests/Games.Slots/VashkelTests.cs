/*
 * Plays slots 19 and 20 against a practice server that deals real spins and keeps the accounts, so
 * the client's chips can be compared with the server's balance. Steer drops, delays or rewrites
 * the server's next matching frame to bring about lost or broken answers, and VashkelSpin fixes
 * the grid of a spin. Tests with a watcher put a second player on the first one's server through
 * Beside. Spins and Holds, at the bottom of the class, read back what a player has sent. A few
 * tests drive single pages and effects directly.
 */
using System.Text.RegularExpressions;
using CsCheck;
using Lantern.Games.Slots.Vashkel;
using Lantern.Games.Slots.Vashkel.Cabinet;
using Lantern.Games.Slots.Vashkel.Pages;
using Lantern.Games.Slots.Vashkel.Reels;
using Lantern.Games.Slots.Vashkel.Shows;
using Lantern.Practice;
using Lantern.Practice.Games.Vashkel;
using Lantern.Protocol;
using Lantern.Protocol.SlotProto;
using Lantern.Protocol.VashkelDeluxeProto;
using Lantern.Rules.Vashkel;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Scenes.Slots.VashkelMoves;
using Lobby = Lantern.Protocol.ClientProto;

namespace Lantern.Games.Slots.Tests;

public sealed class VashkelTests
{
    /// <summary>
    /// Matches the server's answer to a spin, a game message of subcommand 1, so that steering
    /// leaves other traffic alone.
    /// </summary>
    static readonly Predicate<string> SpinAnswer = Steering.Is(Lobby.command.CMD_GAME_MESSAGE, 1);

    /// <summary>
    /// The server's own answer is dropped and the one given here takes its place, so the period
    /// 4242 is known in advance. It must not be readable while the reels turn, as the summary would
    /// give away the result.
    /// </summary>
    [Theory]
    [InlineData("19", """{"cmd":11,"gameid":"19","subcmd":1,"body":{"privatedata":"{\"iLineBolck\":[{\"Symbol\":[1,2,0]},{\"Symbol\":[3,3,3]},{\"Symbol\":[2,1,0]}],\"winPayLineInfo\":[3,3,3],\"iTotalWinScore\":150,\"autoTimes\":0,\"iBet\":10,\"periode\":4242,\"curJetton\":1000140,\"logicSeq\":1,\"timestamp\":0,\"winType\":3}"}}""")]
    [InlineData("20", """{"cmd":11,"gameid":"20","subcmd":1,"body":{"privatedata":"{\"iLineBolck\":[{\"Symbol\":[1,2,0]},{\"Symbol\":[3,3,3]},{\"Symbol\":[2,1,0]}],\"winPayLineInfo\":[3,3,3],\"iTotalWinScore\":150,\"autoTimes\":0,\"iBet\":10,\"periode\":4242,\"curJetton\":1000140,\"logicSeq\":1,\"timestamp\":0,\"winType\":3}"}}""")]
    public void The_spin_summary_waits_for_the_reels_to_stop(string game, string answer)
    {
        using var player = AtMachine(game);
        player.Server.Steer.DropNext(SpinAnswer);

        player.Click("Spin").Receive(answer).UntilWhirl(Scrolling);
        Assert.False(player.Sees("Summary") && player.TextOf("Summary").Contains("4242", StringComparison.Ordinal));

        player.UntilWhirl(Settlement).Wait(0.1);
        Assert.Contains("Periode : 4242", player.TextOf("Summary"), StringComparison.Ordinal);
    }

    /// <summary>
    /// With the answer dropped, the presses and waits last over five and a half seconds. In that
    /// time neither a tap, nor the backdrop, nor a long press may send another spin, and the client
    /// asks once for a fresh snapshot, which makes the machine playable again.
    /// </summary>
    [Theory]
    [InlineData("19")]
    [InlineData("20")]
    public void No_press_sends_a_second_spin_while_one_is_awaited_and_a_lost_answer_brings_the_snapshot(string game)
    {
        using var player = AtMachine(game);
        player.Server.Steer.DropNext(SpinAnswer);

        player.Click("Spin").Click("Reel1").Click("Backdrop").Press("Spin").Wait(3.1).Release().Wait(2.5);

        Assert.Single(Spins(player));
        Assert.Single(player.Sent<Lobby.CS_CMD_REVERT_GAME>());
        player.WaitUntil(() => player.Vashkel.CanSpin, seconds: 3);
        Assert.Equal(player.Account.Balance, player.Vashkel.Chips);
    }

    /// <summary>
    /// The hold is clicked at two different moments, half a second after the spin is started in
    /// slot 19 and 4.3 seconds in slot 20.
    /// </summary>
    [Theory]
    [InlineData("19", 0.5)]
    [InlineData("20", 4.3)]
    public void A_hold_stops_its_reel_and_the_spin_ends_once_on_the_servers_chips(string game, double before)
    {
        using var player = AtMachine(game);

        player.SpinVashkel(VashkelSpin.Reds).Wait(before).Click("Hold2").UntilWhirl(None).Wait(0.5);

        var holds = Holds(player);
        // Reel 2 comes first because it was clicked, and the last three are the holds that close
        // the spin, in the order of the reels.
        Assert.Equal([2, 0, 1, 2], [holds[0], .. holds[^3..]]);
        Assert.Equal(("15", player.Account.Balance), (player.TextOf("Win"), player.Vashkel.Chips));
        // A click where the win was shown, after the spin is over, must not close the spin a
        // second time with more holds.
        player.Click("WinBox").Wait(3);
        Assert.Equal(holds.Count, Holds(player).Count);
        Assert.False(player.Sees("WinBox"));
    }

    /// <summary>
    /// CsCheck makes up nine cells from 0 to 4 and up to five presses. All samples run on one
    /// player and one machine, one after another, which is why threads is 1.
    /// </summary>
    [Fact]
    public void Whatever_is_pressed_the_reels_rest_on_the_servers_row_the_spin_ends_once_and_the_chips_are_the_servers()
    {
        using var player = AtMachine("20");
        var reels = player.Find<UIGame20ScrollWhirlScp>();
        Gen.Select(Gen.Int[0, 4].Array[9], Gen.Int[0, 6].Array[0, 5]).Sample(
            (cells, presses) =>
            {
                // The nine cells become three rows of three digits, so 1,2,0,3,3,3,2,1,0 turns
                // into "120 333 210". Cells 3 to 5 are therefore the pay row.
                var rows = string.Join(' ', Enumerable.Range(0, 3).Select(row => string.Concat(cells.Skip(row * 3).Take(3))));
                // Stays at -1 until the first None is seen, so a spin whose end is never reported
                // fails the comparison further down.
                var holdsAtEnd = -1;
                void Watch()
                {
                    if (player.Vashkel.WhirlStatus == None && holdsAtEnd < 0)
                        holdsAtEnd = Holds(player).Count;
                }

                player.SpinVashkel(new VashkelSpin(rows)).UntilWhirl(Scrolling);
                // Watch is attached only once the reels turn, so that the rest before the spin is
                // not taken for its end.
                player.Vashkel.Changed += Watch;
                // TakeWhile is asked again before each press, so the pressing stops as soon as the
                // reels no longer turn.
                foreach (var press in presses.TakeWhile(_ => player.Vashkel.IsWhirlingNow))
                {
                    // Presses 0 to 2 click the hold button of that reel, and 6 sends a hold for
                    // reel 0 directly, as 6 % 3 is 0. The results are thrown away, since a button
                    // may be out of reach at that moment.
                    _ = press switch
                    {
                        < 3 => player.TryClick($"Hold{press}"),
                        3 => player.TryClick("Backdrop"),
                        4 => player.TryClick("WinBox"),
                        5 => player.Turn() is not null,
                        _ => player.Vashkel.SendScrollHold(press % 3, mustSend: false),
                    };
                    player.Wait(0.7);
                }

                player.UntilWhirl(None).Wait(2.5);
                player.Vashkel.Changed -= Watch;
                for (var reel = 0; reel < VashkelPays.Reels; reel++)
                {
                    var shown = player.Vashkel.Shown[reel];
                    Assert.Equal(cells[3 + reel], shown[VashkelPays.PayRow]);
                    // A reel whose pay cell is empty comes to rest on the symbol of row 2 instead.
                    // With 4,0,2 on a reel, the middle of what it shows is 2.
                    Assert.Equal(shown[1] != 0 ? shown[1] : shown[2], reels.ShownOn(reel)[1]);
                }

                // No hold may follow in the 2.5 seconds after the spin has ended, whatever was
                // pressed.
                Assert.Equal(holdsAtEnd, Holds(player).Count);
                Assert.Equal(player.Account.Balance, player.Vashkel.Chips);
            },
            iter: 12,
            threads: 1);
    }

    /// <summary>
    /// Two requests are made, one while the reels turn and one at rest, and a single one reaches
    /// the wire.
    /// </summary>
    [Fact]
    public void The_balance_is_asked_for_only_while_the_reels_rest()
    {
        using var player = AtMachine("20");

        player.SpinVashkel(VashkelSpin.Reds).Wait(0.5);
        player.Vashkel.SendRefreshBalanceReq();
        player.UntilWhirl(None).Wait(0.5);
        player.Vashkel.SendRefreshBalanceReq();

        Assert.Single(player.Sent<Lantern.Protocol.SlotProto.SC_SUBS_REFRESH_BALANCE>(command.SUBS_REFRESH_BALANCE));
    }

    [Theory]
    [InlineData("19")]
    [InlineData("20")]
    public void Reels_left_alone_rest_in_turn_and_a_held_one_rests_soon(string game)
    {
        using var player = AtMachine(game);
        var reels = player.Find<UIGame20ScrollWhirlScp>();

        player.SpinVashkel(VashkelSpin.Loss).UntilWhirl(Scrolling);
        var start = player.Stage.Time;
        // ToList makes the three waits run here, one after another and from the same start; left
        // lazy, they would run again with each assertion below.
        var rested = Enumerable.Range(0, 3).Select(reel => player.WaitUntil(() => !reels.IsRunning(reel)).Stage.Time - start).ToList();
        Assert.All(rested, seconds => Assert.InRange(seconds, 3.4, 6.6));
        Assert.Equal(rested.Order(), rested);

        player.UntilWhirl(None).SpinVashkel(VashkelSpin.Loss).UntilWhirl(Scrolling).Wait(1).Click("Hold2");
        var held = player.Stage.Time;
        // A held reel rests within a second of the click, where one left alone takes at least 3.4
        // seconds from the start.
        Assert.InRange(player.WaitUntil(() => !reels.IsRunning(2)).Stage.Time - held, 0.4, 1.0);
    }

    /// <summary>
    /// The three cases are a grid under an unknown name, a row with one cell of an unknown symbol,
    /// and a row too short with a negative symbol.
    /// </summary>
    [Theory]
    [InlineData("iLineBolck", "other")]
    [InlineData("{\\\"Symbol\\\":[1,2,0]}", "{\\\"Symbol\\\":[9]}")]
    [InlineData("{\\\"Symbol\\\":[3,3,3]}", "{\\\"Symbol\\\":[3,-1]}")]
    public void A_short_or_broken_grid_shows_empty_cells_and_play_goes_on(string part, string broken)
    {
        using var player = AtMachine("20");
        player.Server.Steer.ReplaceNext(frame => frame.Replace("\\u0022", "\\\"").Replace(part, broken), SpinAnswer);

        player.SpinVashkel(VashkelSpin.Reds).UntilWhirl(None).Wait(1.5);
        player.SpinVashkel(VashkelSpin.Loss).UntilWhirl(None).Wait(1.5);

        // Proves that the broken text really reached the client; a replacement that matched
        // nothing would otherwise let the test pass on a good grid.
        Assert.Contains(player.ReceivedFrames, frame => frame.Contains(broken));
        Assert.Equal((2, player.Account.Balance), (Spins(player).Count, player.Vashkel.Chips));
    }

    /// <summary>
    /// Both faults are put into the answer to the room entry: the list of bets is emptied and the
    /// last message is cut to "{not json". Plus and the bet menu are then clicked with no bets to
    /// choose from, and a spin and a leave must still work.
    /// </summary>
    [Fact]
    public void A_snapshot_without_bets_and_with_a_broken_last_message_leaves_the_table_playable()
    {
        var player = Player.InLobby();
        var machine = ((VashkelGame)player.Server.FindGame("20")!).Machine(FreeMachine);
        machine.Unstacked = VashkelSpin.Loss;
        player.Server.Steer.ReplaceNext(
            frame => Regex.Replace(frame.Replace("\\u0022", "\\\""), @"betArry\\\"":\[[0-9,]*\]", "betArry\\\":[]")
                .Replace("lastSubMessage\\\":\\\"\\\"", "lastSubMessage\\\":\\\"{not json\\\""),
            Steering.Is(Lobby.command.CMD_ROOM_ENTER));
        using var table = player.EnterRoom("20", machine.Id).WaitUntil(() => !player.Sees("Tip"));

        Assert.Contains(table.ReceivedFrames, frame => frame.Contains("{not json", StringComparison.Ordinal));
        Assert.Empty(table.Vashkel.Bets);
        table.Click("Plus").Click("BetMenu").SpinVashkel(VashkelSpin.Reds).UntilWhirl(None).Click("Leave").Settle();
        Assert.Equal(table.Account.Balance, table.Vashkel.Chips);
        Assert.True(table.Sees("OK"));
    }

    /// <summary>
    /// The server has already added the win, 15 credits or 150 chips, to the balance. The watcher
    /// sees the sum without it until the reels have stopped, or the chips would betray the result.
    /// </summary>
    [Fact]
    public void A_watcher_who_comes_during_a_win_sees_its_chips_in_credits_and_the_players_name()
    {
        using var player = AtMachine("19");
        player.SpinVashkel(VashkelSpin.Reds).Wait(0.5);
        var watcher = AtMachine("19", setup: new PlayerSetup { Account = "budi", Beside = player });

        Assert.Equal(player.Account.Balance - 150, watcher.Vashkel.Chips);
        Assert.True(watcher.Sees("PlayerName") && !watcher.Sees("Credit"));
        watcher.UntilWhirl(None);
        Assert.Equal(player.Account.Balance, watcher.Vashkel.Chips);
        // The holds that end a spin belong to the one who plays; a watcher sends none.
        Assert.Empty(Holds(watcher));
    }

    /// <summary>
    /// The player goes while the first spin of 25 is turning. Twelve seconds give the spin time to
    /// end and the watcher time to take over, and a series carried on by mistake would show as a
    /// spin sent by the watcher.
    /// </summary>
    [Fact]
    public void A_watcher_who_takes_the_machine_over_does_not_go_on_with_the_series()
    {
        using var player = AtMachine("20");
        var watcher = AtMachine("20", setup: new PlayerSetup { Account = "budi", Beside = player });

        player.Click("Auto").Click("Auto25").UntilWhirl(Scrolling).Click("Leave").Click("OK").Wait(12);

        Assert.False(player.IsAtTable);
        Assert.True(watcher.Vashkel is { IsMyPlayNow: true, Auto.IsOn: false, CanSpin: true });
        Assert.Empty(Spins(watcher));
    }

    /// <summary>
    /// The farewell names the player and not the watcher, so the watcher becomes the one who plays.
    /// With no bet made since, the total reads 0 until Plus is clicked.
    /// </summary>
    [Fact]
    public void The_total_bet_reads_0_from_the_players_leaving_until_the_next_bet()
    {
        using var player = AtMachine("20");
        var watcher = AtMachine("20", setup: new PlayerSetup { Account = "budi", Beside = player });
        var farewell = new SC_SUBS_LEAVE { result = true, levelPlayerId = player.Account.Id, bMustOut = true };

        // The game's own message travels as a JSON string in privatedata, so it is written first
        // and then wrapped in the lobby's message.
        watcher.Receive(Wire.Write(new Lobby.SC_CMD_GAME_MESSAGE { gameid = "20", subcmd = 8, body = { privatedata = Wire.Write(farewell) } })).Wait(0.5);

        Assert.Equal((true, "0", "0"), (watcher.Vashkel.IsMyPlayNow, watcher.TextOf("OtherBet"), watcher.TextOf("Win")));
        watcher.Click("Plus").Wait(0.5);
        Assert.NotEqual("0", watcher.TextOf("OtherBet"));
    }

    /// <summary>
    /// Only a player with bMustOut false stays on, and then leaves when the next spin ends. A
    /// player who must go, and a watcher in either case shown here, leaves within half a second.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_granted_leave_waits_for_the_next_spin_only_for_a_player_who_need_not_go_at_once(bool isWatcher, bool mustOut, bool stays)
    {
        using var player = AtMachine("20");
        var leaver = isWatcher ? AtMachine("20", setup: new PlayerSetup { Account = "budi", Beside = player }) : player;
        var farewell = new SC_SUBS_LEAVE { result = true, levelPlayerId = leaver.Account.Id, bMustOut = mustOut };

        leaver.Receive(Wire.Write(new Lobby.SC_CMD_GAME_MESSAGE { gameid = "20", subcmd = 8, body = { privatedata = Wire.Write(farewell) } })).Wait(0.5);

        Assert.Equal(stays, leaver.IsAtTable);
        if (stays)
            Assert.False(leaver.SpinVashkel(VashkelSpin.Reds).UntilWhirl(None).Wait(0.5).IsAtTable);
    }

    [Fact]
    public void The_bet_menu_lists_the_rooms_bets_in_their_order()
    {
        using var player = AtMachine("20");

        player.Click("BetMenu").Wait(0.5);

        var listed = player.FindAll<TextButton>().Select(button => button.Name).Where(name => name?.StartsWith("Bet", StringComparison.Ordinal) == true);
        Assert.Equal(player.Vashkel.Bets.Select(bet => $"Bet{bet}"), listed);
        // With a single bet the comparison would say nothing about order.
        Assert.True(player.Vashkel.Bets.Count > 1);
    }

    [Fact]
    public void A_spin_can_be_looked_up_in_the_banks_records()
    {
        using var player = AtMachine("20");
        player.SpinVashkel(VashkelSpin.Reds).UntilWhirl(None).Wait(3).Click("Leave").Click("OK").WaitUntil(() => !player.IsAtTable);

        player.Wait(3).OpenLastRound().WaitFor<UIGame20RecordPage>();
        player.WaitUntil(() => player.Sees("Win"));

        Assert.Equal(("15 coin", "1 coin"), (player.TextOf("Win"), player.TextOf("TotalBet")));
        // The pay row of three equal symbols leaves the cells above and below it clear, so just
        // three of the record's cells have a picture.
        Assert.Equal(3, player.FindAll<Image>().Count(image => image.Name?.StartsWith("Cell", StringComparison.Ordinal) == true && image.Source is not null));
    }

    [Theory]
    [InlineData("19")]
    [InlineData("20")]
    public void The_music_switches_of_the_list_and_the_machine_are_stored(string game)
    {
        using var inList = Player.InLobby().OpenMachines(game);
        using var atMachine = AtMachine(game);

        foreach (var player in new[] { inList, atMachine })
        {
            var preferences = player.Stage.Platform.Preferences;
            player.Click("Music");
            // The fallback is VAL_TRUE, so reading VAL_FALSE proves that the first click was
            // stored and not merely shown.
            Assert.Equal(GameConfig.VAL_FALSE, preferences.GetInt(GameConfig.SETTING_MUSIC, GameConfig.VAL_TRUE));
            player.Click("Music");
            Assert.Equal(GameConfig.VAL_TRUE, preferences.GetInt(GameConfig.SETTING_MUSIC, GameConfig.VAL_TRUE));
        }
    }

    /// <summary>
    /// The answer is held back so that the button can be caught waiting, between being ready to
    /// spin and being ready to stop the reels.
    /// </summary>
    [Fact]
    public void Slot_19s_spin_words_take_the_colour_of_the_buttons_state()
    {
        using var player = AtMachine("19");
        // The label is looked up anew on each call, so each assertion reads the colour of its own
        // moment.
        SKColor Hint() => player.Find<Label>("SpinHint").Color;
        var colors = VashkelProfile.Orchard.SpinWords!;

        Assert.Equal(colors.Spin, Hint());
        player.Server.Steer.DelayNext(1, SpinAnswer);
        player.Click("Spin").Wait(0.2);
        Assert.Equal(colors.Limit, Hint());
        player.UntilWhirl(Scrolling);
        Assert.Equal(colors.Stop, Hint());
    }

    /// <summary>
    /// The notice is set before the list is opened, because the list asks for it on opening and
    /// exactly one request for this game is expected.
    /// </summary>
    [Theory]
    [InlineData("19")]
    [InlineData("20")]
    public void A_machine_list_shows_its_games_notice(string game)
    {
        using var player = Player.InLobby();
        const string notice = "The cellar doors close an hour early tonight.";
        player.Server.FindGame(game)!.RoomNotice = notice;
        player.OpenMachines(game).Settle();

        Assert.Single(player.Sent<Lobby.CS_CMD_LOBBY_WORD_GAME>(), request => request.body.gameId == game);
        Assert.Contains(notice, player.Texts);
    }

    /// <summary>
    /// The list of slot 19 gets a well-formed room list addressed to game 20. The machines are
    /// copied beforehand with ToList, so the comparison is with the state before the message.
    /// </summary>
    [Fact]
    public void A_machine_list_takes_only_its_own_games_answers()
    {
        using var player = Player.InLobby().OpenMachines("19");
        var shown = player.Find<MachineListPage>().ShownMachines.ToList();
        var other = new SC_SUBS_QUERY_ROOMLIST { roomType = 10, roomList = [new RoomUnit { roomId = 77, playerName = "Joko" }] };

        player.Receive(Wire.Write(new Lobby.SC_CMD_GAME_MESSAGE
        {
            gameid = "20",
            subcmd = 7,
            body = { privatedata = Wire.Write(other) },
        })).Wait(0.5);

        Assert.Equal(shown, player.Find<MachineListPage>().ShownMachines);
    }

    /// <summary>
    /// The record holds rows and the result holds reels, so 1-0-2, 0-3-0, 4-0-1 gives 1,0,4 as the
    /// first reel. A reel with a symbol on the pay row loses its other two, so 1,2,3 becomes 0,2,0.
    /// An unreadable or unknown cell, x or 9, counts as empty, but a missing row or cell makes the
    /// whole grid null.
    /// </summary>
    [Theory]
    [InlineData("1-0-2 0-3-0 4-0-1", "1,0,4 0,3,0 2,0,1")]
    [InlineData("1-1-1 2-2-2 3-3-3", "0,2,0 0,2,0 0,2,0")]
    [InlineData("1-x-9 0-0-0 3-3-3", "1,0,3 0,0,3 0,0,3")]
    [InlineData("1-2-3 0-1-0", "")]
    [InlineData("1-2-3 0-1 2-2-2", "")]
    public void A_records_grid_keeps_a_pay_rows_reel_clear_and_a_broken_one_shows_nothing(string rows, string grid)
    {
        var read = UIGame20RecordPage.TransDataForLocalUse(rows.Split(' '), VashkelPays.VashkelDeluxe);

        Assert.Equal(grid, read is null ? "" : string.Join(' ', read.Select(reel => string.Join(',', reel))));
    }

    /// <summary>
    /// Type 1 is shown with 300 first, so the test also sees that good odds from an earlier table
    /// are wiped by a later bad one.
    /// </summary>
    [Fact]
    public void A_pay_table_that_cannot_be_shown_whole_shows_none()
    {
        using var player = AtMachine("20");
        var table = player.Find<PayTable>();

        table.SetOddsShow([new GameOddsUnit { type = 1, odds = 300 }]);
        Assert.Equal("300", player.TextOf("Odds1"));
        table.SetOddsShow([new GameOddsUnit { type = 9, odds = 5 }]);

        Assert.All(Enumerable.Range(1, 6), type => Assert.Equal("-1", player.TextOf($"Odds{type}")));

        player.Click("Rules").Settle();
        var rules = player.Find<UIGame20RulePage>();
        rules.OpenRulePage([new GameOddsUnit { type = 9, odds = 5 }]);
        // The page's name is put before the label's, because the machine's own pay table has texts
        // called Odds1 to Odds6 as well.
        Assert.All(Enumerable.Range(1, 6), type => Assert.Equal("-1", player.TextOf($"{nameof(UIGame20RulePage)}/Odds{type}")));
    }

    [Fact]
    public void A_balance_pushed_while_the_machine_loads_is_shown_once_it_opens()
    {
        using var player = Player.InLobby();
        var machine = player.Server.Games.OfType<VashkelGame>().Single(game => game.Id == "19").Machine(FreeMachine);
        var heard = player.ReceivedFrames.Count;
        // The request is sent directly so that the test can stop between the server's answer and
        // the opening of the table, where the new balance has to arrive.
        LobbyManager.SendRoomEnter("19", machine.Id, takeIn: -1);
        // Frames received before the request are skipped, so only an answer to this entry ends the
        // wait.
        player.WaitUntil(() => player.ReceivedFrames.Skip(heard).Any(frame => Steering.Is(Lobby.command.CMD_ROOM_ENTER)(frame)));
        Assert.False(player.IsAtTable);

        // The entry answer was already on its way with the old balance, so the table can show the
        // right sum only if the later push is kept through the loading.
        player.Server.Steer.SetBalance(player.Account, player.Account.Balance + 6_840);
        player.Account.SendBalance();
        player.WaitUntil(() => player.IsAtTable).Wait(1);

        Assert.Equal(player.Account.Balance, player.Vashkel.Chips);
    }

    static List<CS_SUBS_GAME_START> Spins(Player player) => player.Sent<CS_SUBS_GAME_START>(command.SUBS_GAME_START);

    /// <summary>
    /// Two kinds played on cell 0 leave one node, as the later replaces the earlier. Cell 9 is
    /// refused. Fire returns false too, but still removes what was on cell 0, so the count falls to
    /// 0.
    /// </summary>
    [Fact]
    public void A_cell_animation_takes_the_place_of_the_one_before_it_and_no_kind_leaves_its_cell_empty()
    {
        using var player = AtMachine("20");
        var effects = player.Find<UIGame20Root>().Effects;
        int Shown() => player.FindAll<Node>().Count(node => node.Name == "CellAni0");

        Assert.True(effects.PlayScrollAni(0, UIGame20FrameAnimation.enFrameAni.BlueFish));
        Assert.True(effects.PlayScrollAni(0, UIGame20FrameAnimation.enFrameAni.Television));
        Assert.Equal(1, Shown());
        Assert.False(effects.PlayScrollAni(9, UIGame20FrameAnimation.enFrameAni.BlueFish));
        Assert.False(effects.PlayScrollAni(0, UIGame20FrameAnimation.enFrameAni.Fire));
        Assert.Equal(0, Shown());
    }

    /// <summary>
    /// Gives the reel numbers in the order sent, over the player's whole stay and not just the last
    /// spin, so callers compare counts or look at the end of the list.
    /// </summary>
    static List<int> Holds(Player player) => [.. player.Sent<CS_SUBS_HOLD_REEL>(command.SUBS_HOLD_REEL).Select(hold => hold.reel)];
}
