/*
 * Checks the lottery lobby from the outside: a test sends a market list or notice, taps named
 * buttons, and reads the labels, the requests sent and the stored preferences. Variants of the
 * list are made by replacing exact pieces of text in MarketList, so these tests depend on its
 * wording. Two preferences link the steps: PlayModeKey holds the last play mode, 1 for type A and
 * 2 for type B, and ScreenKey the layout, 1 for landscape and 2 for portrait. Tests that count
 * requests clear SentFrames first, because opening the lobby already sends some.
 */
using System.Globalization;
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.Tests.Frames;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The lottery's lobby held to the market lists of the server's own wording.</summary>
public class LobbyTests
{
    // The markets tapped in turn ("2A" taps market 2, then type A), the room-enter requests they send, and the play mode stored.
    public static TheoryData<string, string[], int> Taps => new()
    {
        { "3", ["3:1"], 2 },
        { "5", ["5:0"], -1 },
        { "4", ["4:0"], 1 },
        { "3 6", ["3:1", "6:1"], 2 },
        { "6", ["6:0"], -1 },
        { "2", [], -1 },
        { "2A", ["2:0"], 1 },
        { "2B", ["2:1"], 2 },
    };

    /// <summary>
    /// Requests are compared as market and play-mode code, where 0 is type A and 1 is type B, one
    /// less than the stored value. In the row "3 6", market 3 stores 2 and market 6, which has no
    /// rooms, follows with 6:1. Tapped alone, market 6 sends 6:0 and leaves the stored -1
    /// untouched.
    /// </summary>
    [Theory]
    [MemberData(nameof(Taps))]
    public void A_market_is_entered_in_the_play_mode_of_its_rooms_and_one_without_rooms_keeps_the_last(string taps, string[] sent, int stored)
    {
        using var player = LotteryMoves.Lobby();
        // Every market of the list is shown, so that each can be tapped.
        player.Receive(Game(11, MarketList.Replace("[4,2,3]", "[4,2,3,5,6]", StringComparison.Ordinal))).Wait(0.2);
        // A value that no play mode uses, so the final check can tell a mode that was stored from
        // one that was never written.
        player.Preferences.SetInt(LotteryScreen.PlayModeKey, -1);
        player.SentFrames.Clear();

        foreach (var market in taps.Split(' '))
        {
            // The server leaves the request unanswered, so the player stays in the lobby and the
            // next market of the row can be tapped.
            player.Server.Steer.IgnoreNext(command.CMD_ROOM_ENTER);
            player.Click($"Market{market[0]}").Wait(0.3);
            if (market.Length > 1)
                player.Click(market[1] == 'A' ? "typeA" : "typeB").Wait(0.3);
            // With no answer to come, the wait page is removed by hand before the next tap.
            UGUITools.Pop(UGUITools.S_WAITPAGE);
        }

        Assert.Equal(sent, player.Sent<CS_CMD_ROOM_ENTER>().Select(enter => $"{enter.body.roomid}:{enter.body.takeInJetton}"));
        Assert.All(player.Sent<CS_CMD_ROOM_ENTER>(), enter => Assert.Equal("40", enter.body.gameid));
        // The default of 0 is not expected by any row, so a missing key would fail instead of
        // passing for a mode.
        Assert.Equal(stored, player.Preferences.GetInt(LotteryScreen.PlayModeKey, 0));
    }

    [Fact]
    public void A_market_listed_to_show_but_not_described_is_shown_as_it_was_and_sends_nothing()
    {
        using var player = LotteryMoves.Lobby();
        // Market 4 is named in haveCountryTypes but has no entry in countryList. Markets 1 and 2
        // are both open with no seconds left and differ in having a date or not.
        player.Receive(Game(11, """{"countryList":[{"countryType":1,"roomTypeList":[1],"showName":"INDO","betIsOpen":true,"openLeftSecond":0,"openShowStr":"OPEN","notOpenShowDate":"31/05 11:30","notOpenShowStr":"SOON"},{"countryType":2,"roomTypeList":[1],"showName":"KOREA","betIsOpen":true,"openLeftSecond":0,"openShowStr":"OPEN","notOpenShowDate":"","notOpenShowStr":""}],"haveCountryTypes":[1,2,4],"vidioShow":[],"result":true,"reason":""}""")).Wait(0.2);
        player.SentFrames.Clear();

        // With no seconds left, market 1 falls back to its date and text, while market 2 has
        // neither and hides its panel.
        Assert.Equal(("31/05 11:30 SOON", false, true), (player.TextOf("Market1/Image"), player.Sees("Market2/Image"), player.Sees("Market4")));
        // The wait of more than a second gives a delayed request, or a tick of the countdown, time
        // to happen.
        player.Click("Market4").Wait(1.2);
        Assert.Empty(player.Sent<CS_CMD_ROOM_ENTER>());
    }

    // Seconds after the list, and what the markets' status panels read then; "-" is a panel hidden, "x" a market not shown.
    public static TheoryData<double, string, string, string, string> Countdowns => new()
    {
        { 0, "01:02:05 OPEN", "01/06 10:00 CLOSED", "00:00:59 OPEN", "x" },
        { 1, "01:02:04 OPEN", "01/06 10:00 CLOSED", "00:00:58 OPEN", "x" },
        { 59, "01:01:06 OPEN", "01/06 10:00 CLOSED", "-", "x" },
    };

    /// <summary>
    /// Market 4 starts at 01:02:05, or 3,725 seconds. After 59 seconds 3,666 remain, shown as
    /// 01:01:06. Market 3 starts at 59 seconds, reaches zero in the same row and hides its panel.
    /// The closed market reads the same in all rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Countdowns))]
    public void Open_markets_count_down_by_the_second_and_closed_ones_show_their_date(double seconds, string four, string two, string three, string others)
    {
        using var player = LotteryMoves.Lobby();

        player.Receive(Game(11, MarketList)).Wait(seconds);

        // Whether the market itself is shown is asked first, so that a missing market reads as "x"
        // and is not taken for one with a hidden panel.
        string Status(int market) => !player.Sees($"Market{market}") ? "x" : player.Sees($"Market{market}/Image") ? player.TextOf($"Market{market}/Image") : "-";
        Assert.Equal((four, two, three), (Status(4), Status(2), Status(3)));
        Assert.All(new[] { 1, 5, 6 }, market => Assert.Equal(others, Status(market)));
        // This list carries no video entries, so the button for live draws must be missing.
        Assert.False(player.Sees("OpenVideo"));
    }

    // A closed market's date is red at size 25; an open one counts down in green at the size of its card.
    [Fact]
    public void A_closed_market_shows_its_date_in_red_at_size_25_and_an_open_one_its_time_in_green()
    {
        using var player = LotteryMoves.Lobby();

        player.Receive(Game(11, MarketList)).Wait(0.1);

        // The labels are looked up by their full path, because every market's card has parts of
        // the same names.
        var (open, closed) = (player.Find<Label>("Market4/Image/TextTime"), player.Find<Label>("Market2/Image/TextTime"));
        Assert.Equal(("01/06 10:00", 25f, Palette.Bad), (closed.ShownText, closed.Style.Size, closed.Color));
        Assert.Equal(("01:02:05", 22f, Palette.Good), (open.ShownText, open.Style.Size, open.Color));
    }

    [Fact]
    public void A_market_counts_down_to_nought_and_then_hides_its_time_while_a_closed_one_keeps_its_date_whatever_seconds_it_names()
    {
        using var player = LotteryMoves.Lobby();
        // Put up by hand to show that a market list clears the wait page when it arrives in the
        // lobby. Inside a market the same answer leaves that page alone.
        UGUITools.Push(UGUITools.S_WAITPAGE);

        // The closed market names 500 seconds on purpose: they must be ignored in favour of its
        // date. Market 4 gets only 2 seconds, so that the test can run it down to zero.
        player.Receive(Game(11, """{"countryList":[{"countryType":4,"roomTypeList":[1,3,8,9],"showName":"SINGAPORE","betIsOpen":true,"openLeftSecond":2,"openShowStr":"OPEN","notOpenShowDate":"","notOpenShowStr":""},{"countryType":2,"roomTypeList":[1],"showName":"KOREA","betIsOpen":false,"openLeftSecond":500,"openShowStr":"OPEN","notOpenShowDate":"31-12 10:00","notOpenShowStr":"CLOSED"},{"countryType":3,"roomTypeList":[2,5],"showName":"CHINA4D","betIsOpen":true,"openLeftSecond":0,"openShowStr":"OPEN","notOpenShowDate":"","notOpenShowStr":""}],"haveCountryTypes":[4,2,3],"willShowMessage":"","vidioShow":[],"result":true,"reason":""}"""));

        string Status(int market) => player.Sees($"Market{market}/Image") ? player.TextOf($"Market{market}/Image") : "-";
        Assert.Equal((false, "00:00:02 OPEN", "31-12 10:00 CLOSED", "-"), (UGUITools.IsExist(UGUITools.S_WAITPAGE), Status(4), Status(2), Status(3)));
        player.Wait(1);
        Assert.Equal(("00:00:01 OPEN", "31-12 10:00 CLOSED"), (Status(4), Status(2)));
        // Together with the second already waited this makes 2.1, just past the 2 seconds that
        // market 4 had.
        player.Wait(1.1);
        Assert.Equal(("-", "31-12 10:00 CLOSED", "-"), (Status(4), Status(2), Status(3)));
        // Only the time panel goes away at zero; the market stays on show.
        Assert.True(player.Sees("Market3"));
    }

    [Fact]
    public void A_market_of_both_play_modes_asks_which_and_enters_type_b_by_its_code()
    {
        using var player = LotteryMoves.Lobby();
        // The changed room list offers both play modes for market 4, so the lobby cannot choose by
        // itself and has to ask.
        player.Receive(Game(11, MarketList.Replace("[1,3,8]", "[1,2,3]", StringComparison.Ordinal))).Wait(0.2);
        player.SentFrames.Clear();
        player.Server.Steer.IgnoreNext(command.CMD_ROOM_ENTER);

        player.Click("Market4").Wait(0.3);
        // The language text writes its line breaks and commas as marks, which are replaced here by
        // what the label shows.
        var words = LocManager.GetText(enLanguage_Lottery.KEY_CNTYPETYPEB).Replace("<br>", "\n", StringComparison.Ordinal).Replace("{CM}", ",", StringComparison.Ordinal);
        // The first tap only opens the question. Nothing may be sent before a type is chosen.
        Assert.Equal((words, 0), (player.TextOf("typeB"), player.Sent<CS_CMD_ROOM_ENTER>().Count));

        player.Click("typeB").Wait(0.3);
        Assert.Equal(["4:1"], player.Sent<CS_CMD_ROOM_ENTER>().Select(enter => $"{enter.body.roomid}:{enter.body.takeInJetton}"));
        Assert.Equal(2, player.Preferences.GetInt(LotteryScreen.PlayModeKey, 0));
    }

    /// <summary>
    /// A reason that is a number is looked up as a language key, and any other text is shown as it
    /// stands. If the result is true, the reason is not shown at all, even when it is a number.
    /// </summary>
    [Theory]
    [InlineData(false, "305", "key:305")]
    [InlineData(false, "Try later", "Try later")]
    [InlineData(true, "305", "")]
    public void A_refused_list_still_shows_its_markets_and_tells_its_reason(bool result, string reason, string tip)
    {
        using var player = LotteryMoves.Lobby();

        player.Receive(Game(11, MarketList.Replace("\"result\":true,\"reason\":\"\"", $"\"result\":{(result ? "true" : "false")},\"reason\":\"{reason}\"", StringComparison.Ordinal))).Wait(0.2);

        Assert.True(player.Sees("Market4"));
        // The prefix "key:" belongs to this test alone: "key:305" stands for the text of language
        // key 305, so the row need not repeat its wording.
        var expected = tip.StartsWith("key:", StringComparison.Ordinal) ? LocManager.GetText((enLanguage)int.Parse(tip[4..], CultureInfo.InvariantCulture)) : tip;
        // A missing tip reads as an empty string, which lets the accepted row share the comparison
        // with the refused ones.
        Assert.Equal(expected, player.Sees("Tip") ? player.TextOf("Tip") : "");
    }

    [Fact]
    public void Opening_asks_for_the_markets_then_for_the_notice()
    {
        using var player = LotteryMoves.Lobby();

        // Other traffic is filtered out by the start of the frame, so only the two requests and
        // their order are compared. The frames have not been cleared since the lobby opened, which
        // is why they can still be found.
        var asked = player.SentFrames.Where(frame => frame.StartsWith("{\"cmd\":28,", StringComparison.Ordinal) || frame.StartsWith("{\"cmd\":109,", StringComparison.Ordinal));

        Assert.Equal(["""{"cmd":28,"body":{"gameid":"40","roomtype":-8}}""", """{"cmd":109,"body":{"gameId":"40"}}"""], asked);
    }

    // The video entries under the wire's own key, and under a key spelled otherwise, which reads as none.
    [Theory]
    [InlineData("vidioShow", true)]
    [InlineData("videoShow", false)]
    public void The_live_draws_come_under_their_wire_key_and_a_later_list_without_any_takes_the_button_away(string key, bool offered)
    {
        using var player = LotteryMoves.Lobby();
        const string Entries = """[{"countryName":"CHINA4D","countryType":3,"videoStatus":2,"timeVedioAddress":"rtmp://v/c4d","timeVedioTime":[]},{"countryName":"INDO","countryType":1,"videoStatus":3,"timeVedioAddress":"","timeVedioTime":["11:30","17:30"]}]""";

        player.Receive(Game(11, MarketList.Replace("\"vidioShow\":[]", $"\"{key}\":{Entries}", StringComparison.Ordinal))).Wait(0.2);
        Assert.Equal(offered, player.Sees("OpenVideo"));
        // Without the button there is no panel to open, so the misspelled key ends here.
        if (!offered)
            return;

        // The left part opens the panel and has to come first, because the right part reads a
        // label that is only there afterwards.
        Assert.Equal(("CHINA4D", "INDO"), (player.Click("OpenVideo").Wait(0.3).TextOf("Live0"), player.TextOf("Live1")));
        Assert.Equal((true, "11:30   17:30"), (player.Click("Live1").Wait(0.2).Sees("Still"), player.TextOf("DrawTimes")));
        player.Click("CloseVideo").Wait(0.2);

        // The plain list has an empty vidioShow, and it must replace the earlier entries, not
        // leave them in force.
        player.Receive(Game(11, MarketList)).Wait(0.2);
        Assert.False(player.Sees("OpenVideo"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Draw at 17:45 today", true)]
    public void The_lobby_notice_opens_a_box_with_one_ok_unless_it_is_empty(string word, bool opens)
    {
        using var player = LotteryMoves.Lobby();

        // Three dollar signs make three braces mark the inserted word, so the two closing braces
        // of the JSON can stand as they are.
        player.Receive($$$"""{"cmd":109,"body":{"gameId":"40","word":"{{{word}}}"}}""").Wait(0.3);

        (string, string, bool)? expected = opens ? (LocManager.GetText(enLanguage_7Poker.KEY_GAME6_LOBBY_BOX_TITLE), word, false) : null;
        // No box and no expectation are both null and so compare equal. The false in the expected
        // tuple stands for a box without a cancel button.
        Assert.Equal(expected, player.Box() is { } box ? (box.Title, box.Text, box.Cancels) : null);
        if (opens)
            Assert.False(player.Click("OK").Wait(0.3).Sees<UIMessageBoxPage>());
    }

    [Fact]
    public void The_layout_switch_turns_a_landscape_lobby_portrait_and_back()
    {
        using var player = LotteryMoves.Lobby();
        // The landscape layout is stored explicitly, so the first tap has a known value to turn
        // from.
        player.Preferences.SetInt(LotteryScreen.ScreenKey, 1);

        Assert.Equal(2, player.Click("Setting").Wait(0.3).Preferences.GetInt(LotteryScreen.ScreenKey, 0));
        Assert.Equal(1, player.Click("Setting").Wait(0.3).Preferences.GetInt(LotteryScreen.ScreenKey, 0));
    }

    // The layout stored before the first lottery page opens (0 for none), in a tall window: the layout shown, and the setting left.
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(2, true, 2)]
    [InlineData(3, false, 1)]
    public void The_lottery_opens_in_landscape_unless_portrait_is_stored_whatever_the_windows_shape(int stored, bool isPortrait, int storedAfter)
    {
        // Prepare writes the preference only for a value other than 0, so that row tests a player
        // who has never chosen a layout.
        var setup = new PlayerSetup
        {
            Prepare = player =>
            {
                if (stored != 0)
                    player.Preferences.SetInt(LotteryScreen.ScreenKey, stored);
            },
        };
        using var player = Player.InLobby(setup).Turn();
        // Confirms that the window really is tall before the lottery opens. Without this the
        // landscape rows would prove nothing.
        Assert.True(player.Stage.IsPortrait);

        player.OpenGame(LotteryModule.GameId).Wait(1);

        var floor = Assert.Single(player.Stage.Root.Descendants().OfType<ScreenFloor>());
        // Only a stored 2 keeps portrait. A missing value and the unknown 3 both end in landscape
        // and are written back as 1.
        Assert.Equal((isPortrait, isPortrait, storedAfter), (floor.HoldsPortrait, player.Stage.IsPortrait, player.Preferences.GetInt(LotteryScreen.ScreenKey, 0)));
    }

    [Fact]
    public void The_lottery_settings_switch_music_and_sound_ask_before_logging_out_and_turn_every_lottery_page()
    {
        using var player = LotteryMoves.Lobby();
        player.Click("Settings").Wait(0.3).Click("Music");
        // The setting counts the other way round: 1 means that the music is off and 0 that it
        // plays.
        Assert.Equal((1, false), (player.Preferences.GetInt(GameConfig.SETTING_MUSIC), SoundManager.IsBGPlaying()));
        player.Click("Music");
        Assert.Equal((0, true), (player.Preferences.GetInt(GameConfig.SETTING_MUSIC), SoundManager.IsBGPlaying()));
        Assert.Equal(1, player.Click("Sound").Preferences.GetInt(GameConfig.SETTING_SOUND));

        player.Click("Vertical").Wait(0.3);
        Assert.Equal(2, player.Preferences.GetInt(LotteryScreen.ScreenKey, 0));
        // The settings page lies above the lobby, so all floors are checked and not just the top
        // one.
        Assert.All(player.Stage.Root.Descendants().OfType<ScreenFloor>(), floor => Assert.True(floor.HoldsPortrait));
        player.Click("Horizontal").Wait(0.3);
        Assert.Equal(1, player.Preferences.GetInt(LotteryScreen.ScreenKey, 0));

        // Cleared here so that the count after Cancel covers only what the log-out question itself
        // might have sent.
        player.SentFrames.Clear();
        player.Click("LogOut").Wait(0.3);
        // Value throws if no box is open, so a missing question stops the test at this point.
        var box = player.Box()!.Value;
        Assert.Equal((LocManager.GetText(enLanguage.KEY_NOTICE_TITLE), LocManager.GetText(enLanguage.KEY_REGISTER_LOCAL_TIPS_9), true), (box.Title, box.Text, box.Cancels));
        player.Click("Cancel").Wait(0.3);
        Assert.Equal((false, 0), (player.Sees<UIMessageBoxPage>(), player.SentFrames.Count));

        // Only the confirmed question sends the log-out request, exactly once, and takes the
        // player back to the login phase.
        player.Click("LogOut").Wait(0.3).Click("OK").Wait(0.3);
        Assert.Single(player.Sent<CS_CMD_LOGIN_OUT>());
        Assert.True(Phase.IsLogin);
    }

    [Fact]
    public void The_home_button_closes_the_lottery_lobby_without_a_leave_request()
    {
        using var player = LotteryMoves.Lobby();
        player.SentFrames.Clear();

        player.Click("Back").Wait(0.5);

        // The player has not entered a room here, so closing the lobby must not send the request
        // that leaves one.
        Assert.Equal((false, 0), (player.Sees<Lobby.UILotteryPage>(), player.Sent<CS_CMD_ROOM_BACKLOBBY>().Count));
    }
}
