/*
 * Drives the lottery screen through a test player: a test enters a practice market, hands the
 * client a room-enter answer or game message as JSON, and checks what the screen shows, stores and
 * sends. The message tests start from Screen, which prices the rooms through RoomOf and leaves the
 * message counter at 10, so the numbers in later answers are to be read against 10. Whatever an
 * answer depends on, such as preferences, pushed pages or ignored requests, has to be in place
 * before Receive. Account and lobby values are read through static managers, not from the player.
 */
using System.Globalization;
using Lantern.Games.Lottery.Pages;
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.Tests.Frames;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The screen of a market held to the room-enter answers and game messages of the server's own wording.</summary>
public class ScreenTests
{
    /// <summary>
    /// Equal to Rooms.Country, but passed explicitly, because only the longer Enter overload also
    /// takes the balance and the counter.
    /// </summary>
    const int Singapore = 4;

    // The market's rooms: 4D/3D/2D at 6,600 / 5,900 / 2,900, COLOK JITU at ten times the amount, and a family of QUICK BET's.
    static string RoomOf(int type) => type switch
    {
        <= 2 => Room(type, Odds((1, 30_000_000), (2, 4_000_000), (3, 700_000), (4, 700_000), (5, 700_000)), Disc(6600, 5900, 2900), 100, 100_000, 1),
        3 => Room(3, Odds((101, 80_000)), Disc(normal: 1000), 100, 50_000, 10),
        _ => Room(type, Odds((601, 19_500), (602, 19_500)), Disc(normal: 500), 100, 50_000, 1),
    };

    /// <summary>
    /// Enters a practice market, then replaces its rooms with the given types, in the given order.
    /// A null isModeA leaves the play mode out of the answer altogether. The defaults matter to the
    /// tests: 250,000 is the balance they expect when an answer is not taken, and the counter is
    /// Enter's default of 10.
    /// </summary>
    static Player Screen(int[] rooms, bool? isModeA = true, bool isSingleLayout = false, int storedMode = 1, long jetton = 250_000)
    {
        var setup = new PlayerSetup { Edition = isSingleLayout ? Editions.Load("lottery-single") : edition => edition };
        var player = LotteryMoves.Market(setup: setup);
        // Has to follow Market, which stores a play mode of its own on entry, and precede Receive,
        // since the single layout reads the stored mode when it takes the answer.
        player.Preferences.SetInt(LotteryScreen.PlayModeKey, storedMode);
        return player.Receive(Enter(player, isModeA, [.. rooms.Select(RoomOf)], Singapore, jetton)).Wait(0.3);
    }

    // Each entry as its label and what it opens by: the room type, the play mode for 4D/3D/2D, 101 and 102 for the two generators.
    public static TheoryData<string, int[], bool?, bool, int, string, int> Entries => new()
    {
        { "rooms 1, 3, 8 in type A", [1, 3, 8], true, false, 1, "QUICK BET:14|4D/3D/2D:1|4D/3D/2D KOMBINASI:101|2D KOMBINASI:102|COLOK JITU:3|TENGAH TEPI:8", 1 },
        { "rooms 1 and 2 make one group", [1, 2, 3], false, false, 1, "QUICK BET:14|4D/3D/2D SPECIAL:2|4D/3D/2D KOMBINASI:101|2D KOMBINASI:102|COLOK JITU:3", 2 },
        { "rooms 2 then 1 make one group", [2, 1, 3], false, false, 1, "QUICK BET:14|4D/3D/2D SPECIAL:2|4D/3D/2D KOMBINASI:101|2D KOMBINASI:102|COLOK JITU:3", 2 },
        { "the 4D/3D/2D room second keeps each panel its own kind", [3, 1], true, false, 1, "QUICK BET:14|COLOK JITU:3|4D/3D/2D:1|4D/3D/2D KOMBINASI:101|2D KOMBINASI:102", 1 },
        { "QUICK BET's families in list order", [1, 10, 8, 7, 9], true, false, 1, "QUICK BET:14|4D/3D/2D:1|4D/3D/2D KOMBINASI:101|2D KOMBINASI:102|50-50:10|TENGAH TEPI:8|SHIO:7|DASAR:9", 1 },
        { "QUICK BET first without any of its families", [1, 3], true, false, 1, "QUICK BET:14|4D/3D/2D:1|4D/3D/2D KOMBINASI:101|2D KOMBINASI:102|COLOK JITU:3", 1 },
        { "a status that names no play mode is of type B", [1, 3, 8], null, false, 1, "QUICK BET:14|4D/3D/2D SPECIAL:2|4D/3D/2D KOMBINASI:101|2D KOMBINASI:102|COLOK JITU:3|TENGAH TEPI:8", 2 },
        { "the single layout takes the stored play mode and one label", [2, 3], true, true, 2, "QUICK BET:14|4D/3D/2D:2|4D/3D/2D KOMBINASI:101|2D KOMBINASI:102|COLOK JITU:3", 2 },
        { "the single layout without a play mode has the generators once", [1, 2], true, true, -1, "QUICK BET:14|4D/3D/2D KOMBINASI:101|2D KOMBINASI:102", -1 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void A_market_offers_its_families_in_list_order_after_quick_bet(string what, int[] rooms, bool? isModeA, bool isSingleLayout, int storedMode, string entries, int modeAfter)
    {
        using var player = Screen(rooms, isModeA, isSingleLayout, storedMode);

        var screen = player.LotteryScreen;
        // Flattens the entries to "label:value" in screen order, so one comparison catches a wrong
        // label, value, order or count.
        Assert.Equal(entries, string.Join('|', screen.Entries.Select(entry => $"{entry.Label}:{entry.Value}")));
        // An entry with a profile opens by its family number, as TENGAH TEPI does by 8, except the
        // 4D/3D/2D families, which open by the current play mode. Entries without a profile are
        // left out, as they have no family to compare.
        Assert.All(screen.Entries.Where(entry => entry.Profile is not null), entry => Assert.Equal(entry.Value, entry.Profile!.Family is <= Protocol.LotteryProto.enRoomType.SPECIALD4_D3_D2 ? screen.speace4D : (int)entry.Profile.Family));
        // The mode must agree on the screen and in the preferences. With rooms 1 and 2 in type B
        // the stored 1 becomes 2, while the single layout keeps its stored 2 although the answer
        // says type A. The fallback 0 matches no row, so a missing key fails.
        Assert.Equal((modeAfter, modeAfter), (screen.speace4D, player.Preferences.GetInt(LotteryScreen.PlayModeKey, 0)));
        // The row's description serves as the failure message; 10 is the number that the
        // room-enter answer carried.
        Assert.True(screen.Sequence.LogicSeq == 10, what);
    }

    // The counter stands at 10; a balance answer with this number is taken, or the room's state is asked for again.
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, true)]
    [InlineData(12, true)]
    [InlineData(13, false)]
    [InlineData(15, false)]
    public void A_balance_answer_two_ahead_at_most_is_taken_and_any_other_asks_for_the_room_again(int logicSeq, bool isTaken)
    {
        using var player = Screen([1, 3, 8]);
        // Drops the frames sent while entering, so that the count below holds only what the
        // balance answer causes.
        player.SentFrames.Clear();
        // The request for the room's state must stay unanswered; a reply would renumber the
        // counter before the test can see it at -1.
        player.Server.Steer.IgnoreNext(command.CMD_REVERT_GAME);

        player.Receive(Game(14, $$"""{"allPacketJetton":123456,"logicSeq":{{logicSeq}}}"""));

        Assert.Equal(isTaken ? "123,456" : "250,000", player.TextOf("MyCoin"));
        // A refused number is not stored: 9 is behind 10 and 13 is three ahead, and both leave -1,
        // the state in which the counter waits for a fresh start.
        Assert.Equal(isTaken ? logicSeq : -1, player.LotteryScreen.Sequence.LogicSeq);
        Assert.Equal(isTaken ? 0 : 1, player.Sent<CS_CMD_REVERT_GAME>().Count);

        // From a gap the counter recovers with a message numbered up to 1.
        if (!isTaken)
            Assert.Equal(1, player.Receive(Game(1, """{"playerid":"2002","logicSeq":1,"isOk":true}""")).LotteryScreen.Sequence.LogicSeq);
    }

    // Who bet and how it went; then the tip shown, the balance, whether the network page is still up, and the details at once and after 3 s.
    public static TheoryData<string, bool, string, string, string, bool, bool, bool> BetAnswers => new()
    {
        { "another player's", false, """{"playerid":"2002","betLists":[],"strRef":"X","totalJetton":5,"logicSeq":11,"isOk":true,"error":"","statusWord":""}""", "", "250,000", true, false, false },
        { "refused", false, """{"playerid":"{id}","betLists":[],"strRef":"","totalJetton":0,"logicSeq":11,"isOk":false,"error":"Betting closed for SG-0512","statusWord":""}""", "Betting closed for SG-0512", "250,000", false, false, false },
        { "without isOk", false, """{"playerid":"{id}","logicSeq":11,"error":"Closed"}""", "Closed", "250,000", false, false, false },
        { "taken", false, """{"playerid":"{id}","betLists":[{"countryType":4,"roomType":3,"betType":101,"periode":"","betNumber":"5","odds":80000,"odds_1":0,"odds_2":0,"disc":1000,"betJetton":2500,"betType_2":0,"betActualJetton":2250,"bet_time":""}],"strRef":"R-77","totalJetton":247750,"logicSeq":11,"isOk":true,"error":"","statusWord":"OK"}""", "", "247,750", false, false, true },
        { "taken on the single layout", true, """{"playerid":"{id}","betLists":[],"strRef":"R-5","totalJetton":200000,"logicSeq":11,"isOk":true,"error":"","statusWord":""}""", "", "account", true, true, true },
        { "refused on the single layout", true, """{"playerid":"{id}","betLists":[],"strRef":"","totalJetton":0,"logicSeq":11,"isOk":false,"error":"Closed","statusWord":""}""", "Closed", "account", true, false, false },
    };

    [Theory]
    [MemberData(nameof(BetAnswers))]
    public void A_bet_answer_is_the_players_own_or_changes_nothing_and_a_taken_one_shows_its_details_when_the_drum_stops(
        string what, bool isSingleLayout, string answer, string tip, string coin, bool isNetworkUp, bool detailsAtOnce, bool detailsLater)
    {
        using var player = Screen([1, 3, 8], isSingleLayout: isSingleLayout).Family(3);
        // Read before the answer arrives: rows marked "account" expect this figure on screen, so a
        // totalJetton of 200,000 must not show up in its place.
        var account = MoneyConvert.GetThousandsSeparator(LoginManager.GetInstance().mAccountBaseInfo.coin);
        // Put up by hand so that its removal can be observed: the player's own answer takes it
        // down on the standard layout, while another player's answer, or the single layout, leaves
        // it.
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        // The rows are static and cannot know the account's identifier, so they carry {id}, which
        // is filled in here; "2002" stands for someone else.
        player.Receive(Game(1, answer.Replace("{id}", player.Account.Id, StringComparison.Ordinal)));

        Assert.Equal((tip, coin == "account" ? account : coin), (player.Sees("Tip") ? player.TextOf("Tip") : "", player.TextOf("MyCoin")));
        // The counter reaches 11 in every row, so another player's bet and a refused one count as
        // messages too.
        Assert.Equal((isNetworkUp, detailsAtOnce, 11), (UGUITools.IsExist(UGUITools.S_NETWORKPAGE), player.Sees<UILotteryDetailsPage>(), player.LotteryScreen.Sequence.LogicSeq));
        // Tied to the row's description: only the row named exactly "taken" expects the drum, so
        // renaming it changes what is checked.
        Assert.Equal(what == "taken", player.Sees("Drum"));
        // The two waits bracket the 3 s delay: at 2.8 s the details are as they were at once, and
        // at 3.2 s a taken bet must show them.
        Assert.Equal(detailsAtOnce, player.Wait(2.8).Sees<UILotteryDetailsPage>());
        Assert.Equal(detailsLater, player.Wait(0.4).Sees<UILotteryDetailsPage>());
        // Guards against the details page being opened a second time over the first.
        Assert.True(player.FindAll<UILotteryDetailsPage>().Count <= 1, what);
    }

    // The leave answer, and then the balance taken, whether the client goes to the lobby and the reason it shows there.
    public static TheoryData<string, long?, bool, string> Leaves => new()
    {
        { """{"result":true,"levelPlayerId":"{id}","jetton":300000,"reason":"120"}""", 300_000, true, "key:120" },
        { """{"result":true,"levelPlayerId":"{id}","jetton":300000,"reason":"Bye now"}""", 300_000, true, "Bye now" },
        { """{"result":true,"levelPlayerId":"{id}","jetton":300000,"reason":"0"}""", 300_000, true, "" },
        { """{"result":true,"levelPlayerId":"{id}","jetton":-999999999,"reason":""}""", null, true, "" },
        { """{"result":true,"levelPlayerId":"{id}","jetton":-999999998,"reason":""}""", -999_999_998, true, "" },
        { """{"result":true,"levelPlayerId":"2002","jetton":1,"reason":"120"}""", null, false, "" },
        { """{"result":false,"levelPlayerId":"{id}","jetton":1,"reason":""}""", null, false, "" },
    };

    [Theory]
    [MemberData(nameof(Leaves))]
    public void A_leave_answer_of_the_player_takes_the_balance_given_and_returns_to_the_lobby_with_its_reason(string answer, long? balance, bool leaves, string reason)
    {
        using var player = Screen([1, 3, 8]);
        // The expected balance for rows whose balance is null. A jetton of -999999999 leaves the
        // account as it was, while -999999998, one higher, is taken as a real figure.
        var before = LoginManager.GetInstance().mAccountBaseInfo.coin;
        // A marker that the rows which stay in the room must find untouched.
        LobbyManager.GetInstance().mBackLobbyInfo = "old";

        player.Receive(Game(12, answer.Replace("{id}", player.Account.Id, StringComparison.Ordinal)));

        Assert.Equal(balance ?? before, LoginManager.GetInstance().mAccountBaseInfo.coin);
        // A "key:120" row expects the localized text with number 120; other reasons are expected
        // word for word, and the server's "0" must show no tip.
        var shown = reason.StartsWith("key:", StringComparison.Ordinal) ? LocManager.GetText((enLanguage)int.Parse(reason[4..], CultureInfo.InvariantCulture)) : reason;
        if (!leaves)
        {
            // Waits half a second before looking, so that a departure that starts late would be
            // noticed as well.
            Assert.Equal(("old", true), (LobbyManager.GetInstance().mBackLobbyInfo, player.Wait(0.5).Sees<Screen.UIGame40Root>()));
            return;
        }

        // The lobby tells the reason as a tip when it opens.
        player.WaitUntil(() => !player.Sees<Screen.UIGame40Root>() && Phase.IsLobby).Wait(0.2);
        Assert.Equal(shown, player.Sees("Tip") ? player.TextOf("Tip") : "");
    }

    /// <summary>
    /// Each row gives the screen's counter, the answer's number, whether a rebuild is expected, and
    /// the layout. Equal numbers are not enough to skip it: 10 against 10 changes nothing, but 0
    /// against 0 rebuilds.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false, false)]
    [InlineData(0, 0, true, false)]
    [InlineData(10, 11, true, false)]
    [InlineData(0, 0, true, true)]
    public void A_reconnection_that_missed_nothing_changes_nothing_and_any_other_rebuilds_the_same_panels(int counter, int logicSeq, bool rebuilds, bool isSingleLayout)
    {
        using var player = Screen([1, 3, 8], isSingleLayout: isSingleLayout).Family(3);
        var screen = player.LotteryScreen;
        // Kept to compare by reference later: a rebuild must refill this very panel, not put a new
        // one in its place.
        var panel = screen.CurrentPanel;
        // Set by hand, since entering the room left it at 10.
        screen.Sequence.LogicSeq = counter;

        player.Receive(Enter(player, true, [.. new[] { 1, 3, 8 }.Select(RoomOf)], Singapore, logicSeq: logicSeq, isReconnect: true));

        Assert.Equal(rebuilds ? LocManager.GetText(enLanguage.KEY_GAME4_REVERT_OVER) : "", player.Sees("Tip") ? player.TextOf("Tip") : "");
        // Six entries are QUICK BET, 4D/3D/2D, its two generators, COLOK JITU and TENGAH TEPI; a
        // rebuild that appended to the old list would give more.
        Assert.Equal((6, logicSeq, true), (screen.Entries.Count, screen.Sequence.LogicSeq, ReferenceEquals(panel, screen.CurrentPanel)));
        Assert.True(panel!.Visible);
    }

    /// <summary>
    /// Markets 2 to 4 take the watermark one below their number, market 5 shares number 3 with
    /// market 4, and markets 1 and 6 both show 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 0)]
    public void Each_market_shows_its_own_watermark(int country, int watermark)
    {
        using var player = LotteryMoves.Market();

        player.Receive(Enter(player, true, [RoomOf(1)], country)).Wait(0.3);

        Assert.Contains(player.FindAll<Image>(), image => image.Source == $"Lottery/watermark_{watermark}");
    }

    [Fact]
    public void The_single_layout_takes_no_balance_answer_not_even_into_the_sequence()
    {
        using var player = Screen([1, 3, 8], isSingleLayout: true);
        var coin = player.TextOf("MyCoin");
        // Must still be up at the end, which shows that the answer does not even close the waiting
        // page.
        UGUITools.Push(UGUITools.S_WAITPAGE);
        player.SentFrames.Clear();

        // Number 50 is far beyond the two-ahead limit, so the standard layout would ask for the
        // room again; here the counter stays at 10 and nothing is sent.
        player.Receive(Game(14, """{"allPacketJetton":5,"logicSeq":50}"""));

        Assert.Equal((10, 0, coin, true), (player.LotteryScreen.Sequence.LogicSeq, player.Sent<CS_CMD_REVERT_GAME>().Count, player.TextOf("MyCoin"), UGUITools.IsExist(UGUITools.S_WAITPAGE)));
    }

    [Fact]
    public void The_single_layout_leaves_with_the_balance_and_reason_given()
    {
        using var player = Screen([1, 3, 8], isSingleLayout: true);

        player.Receive(Game(12, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":310000,"reason":"Bye"}"""));

        Assert.Equal(310_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        // The tip is shown by the lobby, so the game's root must be gone and the lobby reached
        // before it is read.
        player.WaitUntil(() => !player.Sees<Screen.UIGame40Root>() && Phase.IsLobby).Wait(0.2);
        Assert.Equal("Bye", player.TextOf("Tip"));
    }

    [Fact]
    public void An_account_without_a_head_picture_keeps_the_plain_head()
    {
        using var player = LotteryMoves.Market();
        // Emptied after entering and before the written answer, whose member also has an empty
        // icon, so neither source supplies a picture.
        LoginManager.GetInstance().mAccountBaseInfo.icon = "";

        player.Receive(Enter(player, true, [RoomOf(1)], Singapore)).Wait(0.3);

        // The screen may draw a plain head but must not write a default picture name back into the
        // account.
        Assert.Equal("", LoginManager.GetInstance().mAccountBaseInfo.icon);
        Assert.True(player.Sees("MyHead"));
    }

    // The practice market list has live draws: a market's screen offers them, but for the single layout's, which has no video.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_single_layout_market_offers_no_live_draws(bool isSingleLayout)
    {
        using var player = LotteryMoves.Market(setup: new PlayerSetup { Edition = isSingleLayout ? Editions.Load("lottery-single") : edition => edition });

        Assert.Equal(!isSingleLayout, player.Sees("OpenVideo"));
    }

    // The bet page is headed by the draw as the system writes it, "PERIODE:" and its identifier, then its date, in every language.
    [Theory]
    [InlineData("EN")]
    [InlineData("TH")]
    public void The_bet_page_is_headed_by_periode_the_draw_and_its_date_in_every_language(string language)
    {
        using var player = LotteryMoves.Market();
        // Set before the answer, so that the heading is built under this language.
        LocManager.SetLanguage(language);
        player.Receive(Enter(player, true, [Room(1, Odds(1, 30_000_000), Disc())], 4)).Wait(0.3);

        Assert.Equal("PERIODE:P1234   2026-05-01", player.Family(1).TextOf("TitleData"));
    }

    // The keypad rises over the foot of the screen: the row being typed, the first or one far down the list, and the totals under
    // the rows stand above it whole.
    [Theory]
    [InlineData(false, 13, 0)]
    [InlineData(false, 1, 9)]
    [InlineData(false, 1, 6)]
    [InlineData(true, 12, 6)]
    public void The_row_being_typed_and_the_totals_stand_above_the_raised_keypad(bool isPortrait, int family, int row)
    {
        using var player = LotteryMoves.Market(isPortrait: isPortrait).Family(family);
        // The keypad takes half a second to rise, so after 0.8 s the positions measured below are
        // final.
        player.Click($"Panel{family}/Row{row}/ButtonBet").Wait(0.8);

        var top = player.Find<Node>("Keypad").CanvasBounds.Top;
        var typed = player.Find<Node>($"Panel{family}/Row{row}");
        // The visible window of the list: the row has to be scrolled inside it, not merely placed
        // above the keypad.
        var list = typed.Ancestor<ScrollView>()!.CanvasBounds;
        Assert.True(player.Sees("Keypad"));
        // Vertical positions grow downward, so "above the keypad" means a smaller number. The half
        // unit allows for rounding at the list's edges; the keypad's edge gets no such allowance.
        Assert.InRange(typed.CanvasBounds.Top, list.Top - 0.5f, top);
        Assert.InRange(typed.CanvasBounds.Bottom, 0, Math.Min(top, list.Bottom + 0.5f));
        Assert.InRange(player.Find<Node>($"Panel{family}/Total").CanvasBounds.Bottom, 0, top);
    }
}
