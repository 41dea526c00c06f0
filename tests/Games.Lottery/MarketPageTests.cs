/*
 * Opens a market with chosen rooms and checks how its page of families leads to the panels and
 * back out. Screen builds the common start: it enters a market, stores the play mode and then
 * feeds in an enter frame with the rooms under test. From there the tests press buttons or feed in
 * server answers, and read the visible pages, the current entry, the stored preferences and the
 * frames sent. Tests of what was sent clear SentFrames first, because entering the market has
 * filled it already.
 */
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.Tests.Frames;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The market's page of families: the buttons that open the panels, the way back, the way out and the menu.</summary>
public class MarketPageTests
{
    // 4D/3D/2D, COLOK JITU and TENGAH TEPI of the lottery's own cases.
    static string RoomOf(int type) => type switch
    {
        <= 2 => Room(type, Odds((1, 30_000_000), (2, 4_000_000), (3, 700_000)), Disc(6600, 5900, 2900), 100, 100_000, 1),
        3 => Room(3, Odds((101, 80_000)), Disc(normal: 1000), 100, 50_000, 10),
        _ => Room(type, Odds((601, 19_500), (602, 19_500)), Disc(normal: 500), 100, 50_000, 1),
    };

    /// <summary>
    /// Rooms are given by type and turned into full room terms by RoomOf. The 4 passed to Enter is
    /// the market's country type, which the test of the records expects to find in the queries.
    /// </summary>
    static Player Screen(int[] rooms, bool isModeA = true, bool isSingleLayout = false)
    {
        var setup = new PlayerSetup { Edition = isSingleLayout ? Editions.Load("lottery-single") : edition => edition };
        var player = LotteryMoves.Market(setup: setup);
        // The play mode has to be stored before the enter frame arrives, because the entries built
        // from that frame depend on it: 1 offers the 4D/3D/2D entry of room type 1, 2 that of type
        // 2.
        player.Preferences.SetInt(LotteryScreen.PlayModeKey, isModeA ? 1 : 2);
        return player.Receive(Enter(player, isModeA, [.. rooms.Select(RoomOf)], 4, 250_000)).Wait(0.3);
    }

    // The market's rooms and play mode, the room type asked for, and the entry that opens: its value and its label.
    public static TheoryData<int[], bool, int, int, string> Openings => new()
    {
        { [1, 3, 8], true, 1, 1, "4D/3D/2D" },
        { [1, 3, 8], true, 2, 1, "4D/3D/2D" },
        { [1, 3, 8], true, 3, 3, "COLOK JITU" },
        { [1, 3, 8], true, 8, 8, "TENGAH TEPI" },
        { [1, 3, 8], true, 14, 14, "QUICK BET" },
        { [1, 2, 3], false, 1, 2, "4D/3D/2D SPECIAL" },
        { [2, 5], false, 2, 2, "4D/3D/2D SPECIAL" },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_family_opens_its_own_entry_and_the_4d_rooms_both_open_the_entry_of_the_play_mode(int[] rooms, bool isModeA, int asked, int opened, string label)
    {
        using var player = Screen(rooms, isModeA);
        var screen = player.LotteryScreen;

        // The type asked for need not be the one that opens. With rooms 1, 2 and 3 in mode B,
        // asking for 1 opens 2; with rooms 1, 3 and 8 in mode A, asking for 2 opens 1, although
        // the market has no room 2. QUICK BET, 14, opens without a room of its own.
        screen.SetGameId(asked);
        player.Wait(0.3);

        Assert.Equal((opened, label, true, false), (screen.curGameId, player.TextOf("DropDown"), player.Sees("GamePage"), player.Sees("FamilyPage")));
        Assert.True(screen.CurrentPanel!.Visible);

        // The page's own button of the family opens the same entry.
        player.Click("Back").Wait(0.3).Click($"Family{opened}").Wait(0.3);
        Assert.Equal((opened, true), (screen.curGameId, screen.CurrentPanel!.Visible));
    }

    // The market's rooms and play mode, and the buttons of its page in their order: QUICK BET, one for the 4D/3D/2D rooms, one a room.
    public static TheoryData<int[], bool, int[]> Pages => new()
    {
        { [1, 3], true, [14, 1, 3] },
        { [1, 2, 3, 4], true, [14, 1, 3, 4] },
        { [1, 2, 3, 4], false, [14, 2, 3, 4] },
        { [3, 8], true, [14, 3, 8] },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_page_has_a_button_a_room_and_the_generators_only_in_the_list_of_entries(int[] rooms, bool isModeA, int[] buttons)
    {
        using var player = Screen(rooms, isModeA);

        // Taking every shown button whose name starts with Family, instead of looking up the
        // expected ones, makes a surplus button fail the test as well. Rooms 1 to 4 in mode A must
        // give 14, 1, 3 and 4: the two 4D rooms share one button.
        var shown = player.Find<Node>("FamilyPage").Descendants().OfType<ThemedButton>().Where(button => button.IsShown && button.Name?.StartsWith("Family", StringComparison.Ordinal) == true);
        Assert.Equal([.. buttons.Select(value => $"Family{value}")], shown.Select(button => button.Name));
    }

    [Fact]
    public void A_market_with_one_room_fewer_after_a_rebuild_no_longer_offers_its_button()
    {
        using var player = Screen([1, 3, 8]);
        Assert.True(player.Sees("Family8"));

        // A second enter frame, marked as a reconnect, lists rooms 1 and 3 only. Family3 is
        // checked beside Family8 so that a page left empty by the rebuild doesn't pass.
        player.Receive(Enter(player, true, [RoomOf(1), RoomOf(3)], 4, logicSeq: 0, isReconnect: true)).Wait(0.3);

        Assert.Equal((false, true), (player.Sees("Family8"), player.Sees("Family3")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_from_a_panel_clears_it_and_shows_the_families_without_leaving_the_market(bool isSingleLayout)
    {
        using var player = Screen([1, 3, 8], isSingleLayout: isSingleLayout).Family(1);
        // Read while the row is still untouched, so that the last assert can compare with the real
        // blank text and needs no wording of its own.
        var blank = player.TextOf($"{player.RowPath(0)}/ButtonBet");
        player.FillRow(0, "1234", "5");
        Assert.True(player.Sees("Keypad"));
        player.SentFrames.Clear();

        player.Click("Back").Wait(0.6);

        Assert.Equal((true, false, false), (player.Sees("FamilyPage"), player.Sees("GamePage"), player.Sees("Keypad")));
        // Back has two meanings: from a panel it returns to the families and sends nothing, from
        // the families it asks to leave the market. This checks that the first doesn't set off the
        // second.
        Assert.Empty(player.Sent<CS_CMD_ROOM_BACKLOBBY>());
        Assert.True(player.IsAtTable);
        // The panel is opened again because its row can't be read while the families are shown;
        // the number and stake typed before must be gone from it.
        player.Family(1);
        Assert.Equal(blank, player.TextOf($"{player.RowPath(0)}/ButtonBet"));
    }

    [Fact]
    public void Leaving_from_the_families_puts_the_network_page_up_and_asks_the_lobby_once()
    {
        using var player = Screen([1, 3, 8]);
        player.SentFrames.Clear();
        // The server has to be told before the click. With the request left unanswered the player
        // stays at the table, and the waiting state can be inspected.
        player.Server.Steer.IgnoreNext(command.CMD_ROOM_BACKLOBBY);

        player.Click("Back");

        Assert.Single(player.Sent<CS_CMD_ROOM_BACKLOBBY>());
        // Subcommand 12 is the game's own leave message, the one whose answer the next test feeds
        // in. Leaving must go through the lobby's command and not send this one too.
        Assert.DoesNotContain(player.SentFrames, frame => frame.Contains("\"subcmd\":12", StringComparison.Ordinal));
        Assert.Equal((true, true, enFunc.enFunc_Lottery), (UGUITools.IsExist(UGUITools.S_NETWORKPAGE), player.IsAtTable, GameManager.GetInstance().mFunc));
    }

    // However the player comes to leave, by the back button or by the server's word alone, the lottery's lobby opens again.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_leave_answer_returns_to_the_lottery_lobby_whether_or_not_the_player_asked(bool pressesBack, bool isSingleLayout)
    {
        using var player = Screen([1, 3, 8], isSingleLayout: isSingleLayout);
        Assert.Equal(("40", enFunc.enFunc_Lottery), (GameManager.GetInstance().mGameID, GameManager.GetInstance().mFunc));
        if (pressesBack)
        {
            // The server's own reply is held back, so that the leave answer received below is what
            // takes the player out in this case too.
            player.Server.Steer.IgnoreNext(command.CMD_ROOM_BACKLOBBY);
            player.Click("Back");
        }

        // The answer names the player's own account as the one who leaves, in the same form
        // whether or not a request came before it.
        player.Receive(Game(12, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":250000,"reason":""}"""));

        // Leaving takes several steps, so the test waits for the table to be gone and the lobby
        // phase to be reached, then one second more for the lottery page to open.
        player.WaitUntil(() => !player.IsAtTable && Phase.IsLobby).Wait(1);
        Assert.NotNull(player.Find<Lobby.UILotteryPage>());
    }

    [Theory]
    [InlineData("BetList")]
    [InlineData("Numbers")]
    public void The_records_opened_in_a_market_are_those_of_that_market(string menu)
    {
        using var player = Screen([1, 3, 8]);
        player.SentFrames.Clear();

        player.Click(menu).Wait(0.5);

        // The two menus send different queries, but both must carry country type 4, the market
        // that Screen entered. Assert.Single also rules out a second query.
        Assert.Equal(4, menu == "BetList" ? Assert.Single(player.Sent<CS_SUBS_QUERY_LOTTERY_HISTORY>()).countryType : Assert.Single(player.Sent<CS_WIN_NUMBER_LOTTERY>()).countryType);
    }

    [Fact]
    public void The_layout_switch_of_the_families_turns_the_screen_and_back()
    {
        using var player = Screen([1, 3, 8]);
        // A known start for the switch: the first press must store 2 and the second 1 again.
        player.Preferences.SetInt(LotteryScreen.ScreenKey, 1);

        player.Click("Setting").Wait(0.5);
        // The stored number alone doesn't show that the layout changed, so a family is opened as
        // well: layout 2 builds a SlipPanel, layout 1 a RowsPanel.
        Assert.Equal((2, true), (player.Preferences.GetInt(LotteryScreen.ScreenKey, 0), player.Family(3).LotteryScreen.CurrentPanel is Panels.SlipPanel));

        // The check above left the COLOK JITU panel open, and the switch under test is the one on
        // the page of families, hence the step back first.
        player.Click("Back").Wait(0.3).Click("Setting").Wait(0.5);
        Assert.Equal((1, true), (player.Preferences.GetInt(LotteryScreen.ScreenKey, 0), player.Family(3).LotteryScreen.CurrentPanel is Panels.RowsPanel));
    }
}
