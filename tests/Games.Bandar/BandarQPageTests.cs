/*
 * Plays a client through the money pages of two card games, checking both the text shown and the
 * frames sent to the server. A test enters a room built from server frames, or pushes a page
 * itself, then presses buttons, moves the slider or types amounts, and lets time pass between
 * steps so that pages can open, close or answer. Game "9" runs in room 1007 and game "11", Sakong,
 * in room 2003. A first sit goes out as frame 29 with room and chair, a top-up as the game's own
 * message 11 and a stake as the game's own message 2, so tests often also check that the
 * neighbouring message stayed unsent.
 */
using Lantern.Client.Lobby.Tables;
using Lantern.Games.Bandar.Pages;
using Lantern.Rules.Bandar;
using static Lantern.Games.Bandar.Tests.Frames;
using static Lantern.Games.Bandar.Tests.Room1007;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The buy-in page, the top-up tip and the Sakong pages at room 1007 and room 2003, led by the server's frames as written.</summary>
public class BandarQPageTests
{
    /// <summary>
    /// Read anew from the account singleton at every use, so an assertion sees what the last frame
    /// heard has left there. The singleton is static and does not belong to one player object.
    /// </summary>
    static long Coin => LoginManager.GetInstance().mAccountBaseInfo.coin;

    /// <summary>
    /// A press is a button's name, "@" with a share of the slider, or "=" with an amount to type.
    /// Returning the player lets a test read the resulting text in the same expression.
    /// </summary>
    static Player Press(Player player, string press) => player.Enter(press);

    // The player watches: Budi and Cici sit on chairs 0 and 4.
    static Player Watching(string game = "9") => game == "9"
        ? Enter(Room9(Bet9(0, 5000).Replace(C2(0), E(2), StringComparison.Ordinal), members: MembersWatching)).Wait(0.5)
        : Enter(Room11(Bet11(0).Replace(C2(0, isSakong: true), E(2), StringComparison.Ordinal), members: MembersWatching)).Wait(0.5);

    /// <summary>
    /// A row holds the presses, the amount shown after each of them, and the amount that Buy must
    /// then send. The first row presses nothing, so it checks the amount offered on opening. The
    /// step is 600,000 / 2,000 = 300, hence 599,700 after one minus. Halfway, the slider reaches
    /// 10,000 + 295,000; 295,000 lies 100 past a multiple of 300, which leaves 304,900.
    /// </summary>
    public static TheoryData<string[], string[], long?> FirstSits => new()
    {
        // All the chips are offered; minus and plus step by 600,000 over 2,000 within the smallest stake and the chips.
        { [], [], 600_000 },
        { ["Minus", "Minus", "Plus", "Plus", "Plus"], ["599,700", "599,400", "599,700", "600,000", "600,000"], 600_000 },
        // The slider's half gives 10,000 and half of the 590,000 above it, less what lies off the grid of 300; its end gives all.
        { ["@0.5", "@0.995"], ["304,900", "600,000"], 600_000 },
        // A typed amount stands; one above the chips gives the chips, nought the smallest stake.
        { ["=250000"], ["250,000"], 250_000 },
        { ["=9000000", "=0"], ["600,000", "10,000"], 10_000 },
        // A drag after a typed amount sets the amount at once, also when the typing left the handle where it stood.
        { ["=9000000", "@0.5"], ["600,000", "304,900"], 304_900 },
    };

    [Theory]
    [MemberData(nameof(FirstSits))]
    public void A_first_sit_offers_all_the_chips_and_sends_the_sit_down_for_the_chair_counted_from_nought(string[] presses, string[] shown, long? sent)
    {
        // The player must come in as a watcher, because only someone without a chair gets the
        // first sit. The seat button asks the server about the chair in frame 87 before anything
        // is bought.
        using var player = Watching().Click("Seat3/SitDown").Wait(0.5);
        Same("""{"cmd":87,"gameid":"9","sitNum":3}""", Assert.Single(player.SentUnder(87)));
        Assert.Equal(("600,000", "600,000", "10,000", "300,000"),
            (player.TextOf("Amount"), player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
        var picker = player.Find<AmountPicker>();
        // Kept before any press, as the reference for the check that plus and minus leave the
        // handle alone.
        var handle = picker.Share;

        var seen = new List<(string Amount, float Handle)>();
        // Amount and handle are recorded after every press, not just at the end, so a wrong step
        // in the middle cannot be hidden by a later one. The tuple is evaluated left to right: the
        // press happens first, then the share is read.
        foreach (var press in presses)
            seen.Add((Press(player, press).TextOf("Amount"), picker.Share));

        Assert.Equal(shown, seen.Select(one => one.Amount));
        // Minus and plus leave the handle where it stood.
        if (presses.All(press => press is "Plus" or "Minus"))
            Assert.All(seen, one => Assert.Equal(handle, one.Handle));
        // Typing, unlike plus and minus, does move the handle: to the amount's share of the chips,
        // here 250,000 / 600,000, or about 0.4167. The tolerance allows for float rounding.
        if (presses is ["=250000"])
            Assert.Equal(250_000 / 600_000f, picker.Share, 0.0001f);
        player.Click("Buy").Wait(0.3);

        AllSame([$$"""{"roomid":"1007","chair":3,"takeInJetton":{{sent}}}"""], player.SentUnder(29).Select(frame => frame["body"]!));
        // A first sit must not also go out as a top-up, which would ask for the chips twice.
        Assert.Empty(player.SentUnder(11));
        Assert.False(player.Sees<BandarBuyPage>());
    }

    [Fact]
    public void A_top_up_sends_the_amount_alone_as_the_games_own_message()
    {
        using var player = Table9();
        // The page is opened directly with 582,000 chips on offer, 10,000 as the smallest stake
        // and 300,000 as the Bandar's buy-in. The topUp flag decides that Buy sends the game's
        // message 11 instead of the sit-down frame 29.
        UGUITools.Push(BandarPages.Buy(player.Bandar.Profile), () => new BandarBuyPage(player.Bandar.Profile))
            .OpenTakeCoinPage(582_000, 10_000, 300_000, "1007", 2, topUp: true);

        // One step is 582,000 / 2,000 = 291, so a minus from the full amount gives 581,709.
        Assert.Equal("581,709", Press(player.Wait(0.3), "Minus").TextOf("Amount"));
        player.Click("Buy").Wait(0.3);

        AllSame(["""{"addToJetton":581709}"""], player.SentGame("9", 11));
        Assert.Empty(player.SentUnder(29));
        Assert.False(player.Sees("Prompt") || player.Sees<BandarBuyPage>());
    }

    [Fact]
    public void A_seat_taken_while_the_page_is_open_is_refused_without_a_sit_down()
    {
        using var player = Watching().Click("Seat3/SitDown").Wait(0.5);

        // Another player takes chair 3 after the page was opened for it. Buy therefore has to look
        // at the chair as it is when pressed, not as it was on opening.
        player.Receive("""{"cmd":29,"body":{"result":true,"chair":3,"member":{"name":"dodi","id":"4001","ip":"","icon":"2","chair":3,"sex":0,"bReady":false,"jetton":90000},"isPlaying":false,"logicSeq":20}}""").Wait(0.3);
        player.Click("Buy").Wait(0.3);

        Assert.Empty(player.SentUnder(29));
        Assert.False(player.Sees<BandarBuyPage>());
        Assert.Equal(LocManager.GetText(enLanguage.KEY_SEAT_HAVE_PLAYER), player.TextOf("PromptText"));
    }

    // Four players of 250,000 each, none of whom could be the Bandar, on chairs 0, 1, 3 and 4.
    static string FourWithoutABandar(int seats)
    {
        // Three dollar signs make a triple brace the placeholder, so the single braces of the JSON
        // stand as plain text.
        static string Seat(int chair, string id, string name) =>
            $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","playerNickName":"{{{name}}}","bIsSet":true,"bet":0,"jetton":250000,"allPacketJetton":250000,"isPlaying":true,"cardList":[]}""";
        static string Member(int chair, string id, string name) =>
            $$$"""{"name":"{{{name}}}","id":"{{{id}}}","ip":"","icon":"1","chair":{{{chair}}},"sex":0,"bReady":false,"jetton":250000}""";
        var chairs = string.Join(",", Enumerable.Range(0, seats).Select(chair => chair switch
        {
            0 => Seat(0, "2001", "budi"),
            1 => Seat(1, "5001", "eka"),
            3 => Seat(3, "6001", "fajar"),
            4 => Seat(4, "3001", "cici"),
            _ => E(chair),
        }));
        // A button of -1 and an empty short history stand for a table where no game has had a
        // Bandar yet. The player's own id is not among the chairs.
        var status = $$$"""{"gameUniqueId":77,"gameStatus":0,"logicSeq":20,"button":-1,"chairStatusList":[{{{chairs}}}],"curOpRemainSec":0,"curOpAllSce":0,"shortHistory":[],"vedioAddress":"rtmp://live.example/bq7","lastResult":{"AllPlayerCmpRes":[]}}""";
        var members = $"[{Member(0, "2001", "budi")},{Member(1, "5001", "eka")},{Member(3, "6001", "fajar")},{Member(4, "3001", "cici")}]";
        return Room9(status, seats, members);
    }

    /// <summary>
    /// With five seats, chair 2 is the last one free: 200,000 is refused, while 300,000, exactly
    /// the Bandar's buy-in, is enough. With nine seats others stay free, so 200,000 may sit.
    /// </summary>
    [Theory]
    [InlineData(5, "200000", false)]
    [InlineData(5, "300000", true)]
    [InlineData(9, "200000", true)]
    public void The_last_free_seat_before_any_game_with_a_Bandar_goes_only_to_chips_that_could_be_the_Bandar(int seats, string typed, bool sits)
    {
        using var player = Enter(FourWithoutABandar(seats)).Wait(0.5);
        Assert.Equal("BandarDaDu/tip_bandar", player.Find<Image>("Tip").Source);

        Press(player.Click("Seat2/SitDown").Wait(0.5), "=" + typed).Click("Buy").Wait(0.3);

        // A refused purchase must send no sit-down at all, so the expected list is then empty.
        AllSame(sits ? [$$"""{"roomid":"1007","chair":2,"takeInJetton":{{typed}}}"""] : [], player.SentUnder(29).Select(frame => frame["body"]!));
        Assert.Equal(!sits, player.Sees("Prompt"));
        if (!sits)
            Assert.Equal(LocManager.GetText(enLanguage_BanderDaDu.KEY_GAME8BDDADU_BTHTIPS_NotBANDAR), player.TextOf("PromptText"));
    }

    /// <summary>
    /// Chair 2 has 18,000 left at the table out of 600,000 in all, which leaves 582,000 to add. SEQ
    /// is no valid JSON and must be replaced by a sequence number before the frame is heard.
    /// </summary>
    const string ShortStop = """{"gameStatus":2,"gameUniqueId":"77","chairBetSure":[{"charId":2,"bet":10000,"totalJetton":18000,"allPacketJetton":600000},{"charId":4,"bet":5000,"totalJetton":50000,"allPacketJetton":70000}],"waitTime":3000,"logicSeq":SEQ}""";

    [Theory]
    [InlineData("BuyIn", false)]
    [InlineData("No", true)]
    public void The_top_up_tip_offers_the_chips_beyond_the_table_once_and_its_no_sends_nothing(string answer, bool upright)
    {
        using var player = Enter(Room9(Bet9(0, 5000)));
        // The same stop is heard twice under different sequence numbers, yet only one tip may
        // stand afterwards. The 9 is the number of the message, not of the game; the Sakong test
        // hears its stop under 9 too.
        player.Hears(9, ShortStop.Replace("SEQ", "21", StringComparison.Ordinal)).Wait(0.5)
            .Hears(9, ShortStop.Replace("SEQ", "22", StringComparison.Ordinal)).Wait(0.5);
        Assert.Single(player.FindAll<BandarTip>());
        // Frames sent while entering are dropped, so the later check covers only what the answer
        // to the tip causes.
        player.SentFrames.Clear();
        if (upright)
            player.Turn().Wait(0.5);
        Assert.Equal(upright, player.Find<BandarTip>().IsPortrait);

        player.Click(answer).Wait(0.5);

        Assert.False(player.Sees<BandarTip>());
        // Neither answer sends anything by itself apart from frames of cmd 50. Even BuyIn only
        // opens the buy-in page, and the top-up leaves when Buy is pressed there.
        Assert.DoesNotContain(player.SentFrames, frame => !frame.StartsWith("""{"cmd":50""", StringComparison.Ordinal));
        Assert.Equal("18,000", player.TextOf("Seat2/Chips"));
        Assert.Equal(!upright, player.Sees<BandarBuyPage>());
        if (upright)
            return;
        Assert.Equal(("582,000", "10,000", "300,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
        player.Click("Buy").Wait(0.3);
        AllSame(["""{"addToJetton":582000}"""], player.SentGame("9", 11));
        Assert.Empty(player.SentUnder(29));
        Assert.False(player.Sees("Prompt"));
    }

    [Fact]
    public void A_Sakong_stake_goes_to_its_own_game_by_steps_of_the_limit_over_two_hundred()
    {
        // Entering with this frame opens the stakes page at once. The limit is the smaller of the
        // 120,000 table chips and the 200,000 maximum, so a step is 120,000 / 200 = 600.
        using var player = Enter(Room11(Bet11(0)));
        Assert.Equal(("120,000", "10,000", "200,000"), (player.TextOf("TableChips"), player.TextOf("MinStake"), player.TextOf("MaxStake")));

        Assert.Equal(["10,600", "11,200"], new[] { "Plus", "Plus" }.Select(press => Press(player, press).TextOf("Amount")));
        // Confirm is pressed twice, but the stake must go out only once.
        player.Click("Confirm", times: 2).Wait(0.3);

        AllSame(["""{"betCount":11200}"""], player.SentGame("11", 2));
        Assert.Empty(player.SentGame("9", 2));
        Assert.False(player.Sees<BandarStakesPage>());
    }

    [Fact]
    public void Chips_added_at_Sakong_take_the_stake_off_the_seat_and_the_table_chips_off_the_balance()
    {
        // The stakes page opened on entering is closed first; then the server confirms a stake of
        // 10,000 for the player's chair.
        using var player = Enter(Room11(Bet11(0))).Click("Close").Wait(0.3)
            .Hears(2, """{"iCharId":2,"betCount":10000,"totalJetton":120000,"allPacketJetton":600000,"logicSeq":41}""").Wait(0.6);
        UGUITools.Push(BandarPages.Buy(player.Bandar.Profile), () => new BandarBuyPage(player.Bandar.Profile));

        // Here addToJetton is the new total at the table, not an increase. The seat shows 511,750
        // - 10,000 = 501,750 and the balance is 600,000 - 511,750 = 88,250. Hearing this message
        // also closes the buy-in page.
        player.Wait(0.3).Hears(11, """{"iCharId":2,"bet":10000,"addToJetton":511750,"allPacketJetton":600000,"logicSeq":42}""").Wait(1);

        Assert.Equal(("501,750", "88,250", 88_250), (player.TextOf("Seat2/Chips"), player.TextOf("Balance"), Coin));
        Assert.False(player.Sees<BandarBuyPage>());
    }

    [Fact]
    public void The_Sakong_tip_tops_up_the_seat_through_its_own_game()
    {
        using var player = Enter(Room11(Bet11(0)))
            .Hears(9, """{"gameStatus":2,"gameUniqueId":"88","chairBetSure":[{"charId":2,"bet":10000,"totalJetton":15000,"allPacketJetton":400000}],"waitTime":3000,"logicSeq":41}""").Wait(0.5);
        Assert.False(player.Sees<BandarStakesPage>());
        // The account holds the whole 400,000 at this point, the 15,000 at the seat included. The
        // page opened next leaves those out and offers 385,000.
        Assert.Equal(400_000, Coin);

        player.Click("BuyIn").Wait(0.5);
        Assert.False(player.Sees<BandarTip>());
        Assert.Equal(("385,000", "10,000", "300,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
        // The step is a whole-number division: 385,000 / 2,000 gives 192 and the half is dropped,
        // so a minus shows 384,808.
        Assert.Equal("384,808", Press(player, "Minus").TextOf("Amount"));
        player.Click("Buy").Wait(0.3);

        AllSame(["""{"addToJetton":384808}"""], player.SentGame("11", 11));
        Assert.Empty(player.SentUnder(29));
    }

    [Fact]
    public void A_Sakong_first_sit_sends_the_sit_down_for_the_chair_counted_from_nought()
    {
        using var player = Watching("11").Click("Seat3/SitDown").Wait(0.5);

        Same("""{"cmd":87,"gameid":"11","sitNum":3}""", Assert.Single(player.SentUnder(87)));
        Assert.Equal(("600,000", "10,000", "300,000"), (player.TextOf("Amount"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
        player.Click("Buy").Wait(0.3);

        AllSame(["""{"roomid":"2003","chair":3,"takeInJetton":600000}"""], player.SentUnder(29).Select(frame => frame["body"]!));
    }

    /// <summary>
    /// A row holds the presses, the stakes shown after each, the handle's expected shares and the
    /// stake sent. An empty list of shares means that they are not compared with fixed values. The
    /// shares count from nought and not from the least stake: 10,000 of 120,000 is 0.08333, and
    /// 110,000 is 0.91667.
    /// </summary>
    public static TheoryData<string[], string[], float[], long> StakePresses => new()
    {
        // Minus and plus step by the limit of 120,000 over 200 and leave the handle where it stood.
        { ["Plus", "Plus", "Minus", "Minus", "Minus"], ["10,600", "11,200", "10,600", "10,000", "10,000"], [], 10_000 },
        // The chips add to the stake up to the limit and put the handle at its share of the limit; one above the limit does nothing.
        { ["Chip50000", "Chip50000", "Chip50000"], ["60,000", "110,000", "120,000"], [0.5f, 0.91667f, 1], 120_000 },
        // The slider gives the least and whole steps of 600, and the limit at its end.
        { ["@0.5", "@0.995"], ["64,600", "120,000"], [], 120_000 },
        // A typed amount stands within the least and the limit, the handle at its share of the limit.
        { ["=999999", "=33333"], ["120,000", "33,333"], [1, 0.27778f], 33_333 },
        { ["=0"], ["10,000"], [0.08333f], 10_000 },
    };

    [Theory]
    [MemberData(nameof(StakePresses))]
    public void The_stakes_page_keeps_the_stake_between_the_least_and_the_limit_and_sends_the_stake_it_shows(
        string[] presses, string[] shown, float[] handles, long sent)
    {
        using var player = Enter(Room9(Bet9(0, 5000)));
        Assert.Equal(("10,000", "120,000", "200,000", "10,000"),
            (player.TextOf("MinStake"), player.TextOf("TableChips"), player.TextOf("MaxStake"), player.TextOf("Amount")));
        // A chip can be pressed while its value does not exceed the limit of 120,000, so 100,000
        // is open and 500,000 is not.
        Assert.True(player.CanClick("Chip1000") && player.CanClick("Chip5000") && player.CanClick("Chip50000") && player.CanClick("Chip100000"));
        Assert.False(player.CanClick("Chip500000"));
        var picker = player.Find<AmountPicker>();
        var handle = picker.Share;

        var seen = new List<(string Amount, float Handle)>();
        foreach (var press in presses)
            seen.Add((Press(player, press).TextOf("Amount"), picker.Share));

        Assert.Equal(shown, seen.Select(one => one.Amount));
        // Zip pairs the shares with the presses in order and stops at the shorter list, so a row
        // that gives shares needs one for every press.
        if (handles.Length > 0)
            Assert.All(handles.Zip(seen), pair => Assert.Equal(pair.First, pair.Second.Handle, 0.0001f));
        if (presses.All(press => press is "Plus" or "Minus"))
            Assert.All(seen, one => Assert.Equal(handle, one.Handle));
        player.Click("Confirm", times: 2).Wait(0.3);
        AllSame([$$"""{"betCount":{{sent}}}"""], player.SentGame("9", 2));
        Assert.False(player.Sees<BandarStakesPage>());
    }

    [Theory]
    [InlineData("9")]
    [InlineData("11")]
    public void The_stakes_clock_follows_the_table_turns_red_from_three_and_closes_the_page_at_nought_without_a_stake(string game)
    {
        using var player = Enter(game == "9" ? Room9(Bet9(0, 5000)) : Room11(Bet11(0)));
        var seconds = player.Find<Label>("Seconds");
        Assert.Equal("12", seconds.Text.ToString());

        // The waits add up against the 12 seconds on opening: 3 leave 9, 6 more leave 3, and the
        // last 3.1 go just past nought, so that the page has closed when it is looked for.
        player.Wait(3);
        Assert.Equal(("9", "9"), (seconds.Text.ToString(), player.TextOf("StakesClock")));
        player.Wait(6);
        Assert.Equal(("3", Palette.Bad), (seconds.Text.ToString(), seconds.Color));
        player.Wait(3.1);
        Assert.False(player.Sees<BandarStakesPage>());
        Assert.Empty(player.SentGame(game, 2));
    }

    [Fact]
    public void With_fewer_chips_than_the_least_stake_the_page_starts_at_the_least_and_opens_no_keypad()
    {
        using var player = Table9();
        // With 6,000 chips the limit falls below the least stake of 10,000, so the range runs
        // backwards: plus and the slider's end lead down to 6,000, and minus stays at 10,000. The
        // clock is passed as a function, which lets the page ask for the seconds again.
        UGUITools.Push(BandarPages.Stakes(player.Bandar.Profile), () => new BandarStakesPage(player.Bandar.Profile))
            .OpenStakes(10_000, 200_000, 6_000, () => player.Bandar.Table.Stakes.Seconds);
        player.Wait(0.3);
        Assert.Equal("10,000", player.TextOf("Amount"));
        Assert.True(player.CanClick("Chip1000") && player.CanClick("Chip5000"));
        // The limit for chips is the 6,000 held, not the least stake, so the chip of 10,000 is
        // already closed.
        Assert.False(player.CanClick("Chip10000") || player.CanClick("Chip50000"));

        player.Click("OpenKeypad").Wait(0.3);
        Assert.False(player.Sees("Keypad"));

        // Half way the slider gives the least less half the 4,000 below it, less what lies off the grid of 30 towards the least.
        Assert.Equal(["10,000", "6,000", "8,020", "6,000"], new[] { "Minus", "Plus", "@0.5", "@0.995" }.Select(press => Press(player, press).TextOf("Amount")));
    }

    // The least, then the share of what lies between it and the limit, less what lies off the grid, taken towards the least.
    [Theory]
    [InlineData(0.25f, 200_000, 120_000, 37_000)]
    [InlineData(0.5f, 200_000, 6_000, 8_020)]
    [InlineData(1, 200_000, 120_000, 120_000)]
    public void A_stakes_slider_gives_the_least_and_whole_steps_of_its_grid(float share, long max, long chips, long stake) =>
        Assert.Equal(stake, BandarAmounts.ForStake(10_000, max, chips).AtSlider(share));

    [Theory]
    [InlineData("9")]
    [InlineData("11")]
    public void The_rules_button_opens_the_games_rules_and_one_close_closes_them(string game)
    {
        // Entering the Sakong room opens the stakes page, which has to be closed before the
        // table's Rules button is pressed.
        using var player = game == "9" ? Table9() : Enter(Room11(Bet11(0))).Click("Close").Wait(0.3);

        player.Click("Rules").Wait(0.5);
        Assert.Single(player.FindAll<BandarRulesPage>());
        player.Click("Close").Wait(0.5);

        Assert.False(player.Sees<BandarRulesPage>());
        Assert.True(player.Sees<Table.BandarRoot>());
    }

    [Fact]
    public void The_rules_write_a_comma_for_each_comma_mark_of_their_texts()
    {
        using var player = Table9();
        // The copy made by "with" changes only the rule sheets, leaving the player's own profile
        // as it was. The mark stands in both a title and an entry, so both places are checked.
        var profile = player.Bandar.Profile with
        {
            RuleSheets = () => [new("Rules{CM} BandarQ", [("Bandar{CM} players{CM} tiles", null), ("Payouts", null)])],
        };

        UGUITools.Push(BandarPages.Rules(profile), () => new BandarRulesPage(profile));

        Assert.Contains("Rules, BandarQ", player.Wait(0.5).Texts);
        Assert.Contains("Bandar, players, tiles", player.Texts);
        Assert.DoesNotContain(player.Texts, text => text.Contains("{CM}", StringComparison.Ordinal));
    }
}
