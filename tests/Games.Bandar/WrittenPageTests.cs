/*
 * Drives the stakes page, the buy-in page and the top-up tip at written tables, and the turning of
 * the player's own tiles. The helpers Stakes and Buy push a page straight onto a table, Press
 * works one control and reads the amount back, and the tests then confirm and compare the frames
 * sent. A stake leaves as game command 2, a top-up as game command 11 and a sit-down under command
 * 29, so a test also checks that the neighbouring command stayed silent. The slider tests skip the
 * pages and ask BandarAmounts directly.
 */
using Lantern.Games.Bandar.Pages;
using Lantern.Rules.Bandar;
using static Lantern.Games.Bandar.Tests.Frames;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The stakes page, the buy-in page and the top-up tip of the written tables, and the own tiles over two hands.</summary>
public class WrittenPageTests
{
    /// <summary>
    /// Opens the stakes page over a running table clock and returns the same player, who remains
    /// the caller's to dispose.
    /// </summary>
    static Player Stakes(Player player, long min, long max, long chips)
    {
        var profile = player.Bandar.Profile;
        // The clock has to run before the page opens, because the page reads its seconds through
        // the callback below and closes once they are out.
        player.Bandar.Table.Stakes.Start(12_000);
        UGUITools.Push(BandarPages.Stakes(profile), () => new BandarStakesPage(profile)).OpenStakes(min, max, chips, () => player.Bandar.Table.Stakes.Seconds);
        return player.Wait(0.3);
    }

    /// <summary>
    /// Opens the buy-in page for a room and chair. With topUp false its Buy sends a sit-down naming
    /// both; with topUp true it sends the amount alone to the table's game.
    /// </summary>
    static Player Buy(Player player, long available, long min, long bandar, string room, int chair, bool topUp)
    {
        var profile = player.Bandar.Profile;
        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile)).OpenTakeCoinPage(available, min, bandar, room, chair, topUp);
        return player.Wait(0.3);
    }

    /// <summary>
    /// A press is the name of a button, "=" with an amount to type, or "@" with a share of the
    /// slider. The amount is read at once, so a run of presses gives one figure for each.
    /// </summary>
    static string Press(Player player, string press) => player.Enter(press).TextOf("Amount");

    /// <summary>
    /// A row holds the player's chips, the presses, the amount shown after each press and the stake
    /// sent. From 1,000 a Plus adds 250 and makes 1,250, while 49,900 and 250 would pass the limit
    /// and stop at 50,000. A typed 12,345 stays as it is, although it is no whole number of steps.
    /// </summary>
    public static TheoryData<long, string[], string[], long> StakePresses => new()
    {
        // The step is the limit of 50,000 over 200.
        { 100_000, ["Plus", "Plus", "Minus", "Minus", "Minus"], ["1,250", "1,500", "1,250", "1,000", "1,000"], 1_000 },
        { 100_000, ["=49900", "Plus", "Plus"], ["49,900", "50,000", "50,000"], 50_000 },
        // The chips add to the stake and stop at the limit; a chip above the limit does nothing.
        { 100_000, ["Chip10000", "Chip50000", "Chip5000"], ["11,000", "50,000", "50,000"], 50_000 },
        { 100_000, ["=12345"], ["12,345"], 12_345 },
        { 100_000, ["=70000"], ["50,000"], 50_000 },
        { 100_000, ["=500"], ["1,000"], 1_000 },
        { 100_000, ["=12345", "Clear"], ["12,345", "1,000"], 1_000 },
        // Below 200 chips there is no step.
        { 150, ["Plus", "Minus"], ["100", "100"], 100 },
    };

    [Theory]
    [MemberData(nameof(StakePresses))]
    public void The_stakes_page_steps_by_the_limit_over_two_hundred_and_sends_the_stake_it_shows(long chips, string[] presses, string[] shown, long sent)
    {
        // The row of 150 chips gets a smaller table, 100 to 5,000, so that its chips still cover
        // the smallest stake; the other rows play 1,000 to 50,000.
        var min = chips == 150 ? 100 : 1_000;
        using var player = Stakes(At(Room9()), min, chips == 150 ? 5_000 : 50_000, chips);

        // Select is lazy, so the presses happen while the two lists are compared, in order, and
        // the page stands at its last amount for the lines below.
        Assert.Equal(shown, presses.Select(press => Press(player, press)));
        Assert.Equal(chips > 50_000, player.Find<Button>("Chip50000").Enabled);
        // This chip stays disabled in every row, as it lies above the limit of both tables.
        Assert.False(player.Find<Button>("Chip100000").Enabled);
        player.Click("Confirm").Wait(0.3);

        AllSame([$$"""{"betCount":{{sent}}}"""], player.SentGame("9", 2));
        Assert.False(player.Sees<BandarStakesPage>());
    }

    [Fact]
    public void The_stakes_page_with_fewer_chips_than_the_smallest_stake_starts_at_it_and_opens_no_keypad()
    {
        using var player = Stakes(At(Room9()), 1_000, 50_000, 600);

        Assert.Equal("1,000", player.TextOf("Amount"));
        player.Click("OpenKeypad").Wait(0.3);
        Assert.False(player.Sees("Keypad/OK"));
        // Minus comes first and leaves the 1,000 alone. Plus then moves to the far end of the
        // range, which here is the 600 chips and so lies below the start.
        Assert.Equal(["1,000", "600"], new[] { "Minus", "Plus" }.Select(press => Press(player, press)));
        Assert.DoesNotContain(BandarAmounts.Chips, chip => player.Find<Button>($"Chip{chip}").Enabled);
    }

    /// <summary>
    /// The step is 250 and the way from 1,000 to 50,000 is 49,000 long. A share of 0.3 is 14,700,
    /// or 58.8 steps; the part step is dropped, and 58 steps make 14,500, which gives 15,500. In
    /// the same way 0.999 stops at 195 steps and 49,750, and the full limit comes at 1.
    /// </summary>
    public static TheoryData<float, long> StakeSlider => new()
    {
        { 0.5f, 25_500 }, { 0.3f, 15_500 }, { 0.999f, 49_750 }, { 1, 50_000 }, { 0, 1_000 },
    };

    [Theory]
    [MemberData(nameof(StakeSlider))]
    public void The_stakes_slider_gives_the_smallest_stake_and_whole_steps_and_the_limit_at_its_end(float share, long stake) =>
        Assert.Equal(stake, BandarAmounts.ForStake(1_000, 50_000, 100_000).AtSlider(share));

    /// <summary>
    /// With 600 chips the step is 600 over 200, which is 3, and the way from 1,000 runs 400 down.
    /// Half of it is 200, or 66 whole steps, so 198 come off and leave 802. With 150 chips there is
    /// no step and the amount stays at 100. The rows of 1,000,000 chips use the buy-in's step of
    /// 500: a quarter of 999,000 holds 499 whole steps, 249,500, which makes 250,500.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1_000, 600, 802)]
    [InlineData(1, 1_000, 600, 600)]
    [InlineData(0.5f, 100, 150, 100)]
    [InlineData(0.25f, 1_000, 1_000_000, 250_500)]
    [InlineData(0.0005f, 1_000, 1_000_000, 1_000)]
    public void A_slider_below_the_least_runs_down_to_the_chips(float share, long min, long chips, long amount) =>
        Assert.Equal(amount, (chips == 1_000_000 ? BandarAmounts.ForBuyIn(min, chips) : BandarAmounts.ForStake(min, 50_000, chips)).AtSlider(share));

    [Fact]
    public void The_stakes_page_closes_without_a_stake_when_its_time_runs_out_and_when_the_stakes_close()
    {
        using var player = Stakes(At(Room9()), 1_000, 50_000, 100_000);
        // Starting the clock again replaces the helper's twelve seconds with two, and the open
        // page follows because it asks the table for the time.
        player.Bandar.Table.Stakes.Start(2_000);

        player.Wait(3.2);
        Assert.False(player.Sees<BandarStakesPage>());

        // The helper sets twelve seconds again, so this time it is the server's close and not the
        // clock that shuts the page. The raised stake is dropped unsent.
        Stakes(player, 1_000, 50_000, 100_000).Click("Plus").Hear(9, Stop9(seq: 41)).Wait(0.3);
        Assert.False(player.Sees<BandarStakesPage>());
        Assert.Empty(player.SentGame("9", 2));
    }

    /// <summary>
    /// A row holds the presses, the amounts shown and the body of the sit-down; an empty body means
    /// that nothing may be sent. A typed amount above the chips is brought down to them, as
    /// 5,000,000 becomes 1,000,000.
    /// </summary>
    public static TheoryData<string[], string[], string> BuyPresses => new()
    {
        // The step is 1,000,000 over 2,000.
        { ["Minus", "Minus", "Plus", "Plus", "Plus", "Minus"], ["999,500", "999,000", "999,500", "1,000,000", "1,000,000", "999,500"], """{"roomid":"90107","chair":2,"takeInJetton":999500}""" },
        // Below the Bandar's buy-in the last free chair is refused, before any game with a Bandar.
        { ["=123456"], ["123,456"], "" },
        { ["=5000000"], ["1,000,000"], """{"roomid":"90107","chair":2,"takeInJetton":1000000}""" },
        { ["=200000"], ["200,000"], """{"roomid":"90107","chair":2,"takeInJetton":200000}""" },
    };

    [Theory]
    [MemberData(nameof(BuyPresses))]
    public void The_buy_in_page_offers_all_chips_and_its_buy_sends_the_sit_down_for_the_chair(string[] presses, string[] shown, string body)
    {
        using var player = Buy(At(Room9Few()), 1_000_000, 1_000, 200_000, "90107", 2, topUp: false);
        Assert.Equal(("1,000,000", "1,000", "200,000"), (player.TextOf("Amount"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));

        Assert.Equal(shown, presses.Select(press => Press(player, press)));
        player.Click("Buy").Wait(0.3);

        AllSame(body.Length > 0 ? [body] : [], player.SentUnder(29).Select(frame => frame["body"]!));
        Assert.Empty(player.SentUnder(11));
        Assert.False(player.Sees<BandarBuyPage>());
    }

    /// <summary>
    /// The first row types 199,999, one short of the Bandar's 200,000, and then takes chair 2
    /// whatever its chair says. The second types nothing, keeps the full 1,000,000 and is refused
    /// for the taken chair 1.
    /// </summary>
    [Theory]
    [InlineData(1, "199999")]
    [InlineData(1, "")]
    public void A_buy_that_the_table_refuses_closes_the_page_and_sends_nothing(int chair, string typed)
    {
        // Chair 1 is Dewi's; the last free chair needs a Bandar's chips before any game with one.
        using var player = Buy(At(Room9Few()), 1_000_000, 1_000, 200_000, "90107", typed.Length > 0 ? 2 : chair, topUp: false);
        if (typed.Length > 0)
            Press(player, "=" + typed);

        player.Click("Buy").Wait(0.3);

        Assert.Empty(player.SentUnder(29));
        Assert.False(player.Sees<BandarBuyPage>());
        Assert.True(player.Sees("Prompt"));
    }

    /// <summary>
    /// The step is the available chips over 2,000, so 900,000 steps by 450 to 899,550. The row of
    /// 3,000,000,000 is beyond what an int holds and must come through whole.
    /// </summary>
    [Theory]
    [InlineData("9", 900_000, new[] { "Minus" }, 899_550)]
    [InlineData("9", 600, new string[0], 600)]
    [InlineData("9", 600, new[] { "Plus", "Minus" }, 1_000)]
    [InlineData("11", 900_000, new[] { "Minus" }, 899_550)]
    [InlineData("10", 3_000_000_000, new string[0], 3_000_000_000)]
    public void A_top_up_sends_the_amount_alone(string game, long available, string[] presses, long sent)
    {
        var (room, bandar, id) = game switch { "9" => (Room9(), 200_000, "90105"), "10" => (Room10(), 1_000, "100201"), _ => (Room11(), 300_000, "110201") };
        using var player = At(room);
        Buy(player, available, 1_000, bandar, id, 2, topUp: true);
        Assert.Equal(MoneyConvert.GetThousandsSeparator(available), player.TextOf("Amount"));

        foreach (var press in presses)
            Press(player, press);
        player.Click("Buy").Wait(0.3);

        AllSame([$$"""{"addToJetton":{{sent}}}"""], player.SentGame(game, 11));
        Assert.Empty(player.SentUnder(29));
    }

    [Theory]
    [InlineData("BuyIn", true)]
    [InlineData("No", false)]
    public void The_top_up_tip_opens_the_buy_in_page_with_the_chips_beyond_the_table_or_closes(string answer, bool opens)
    {
        using var player = At(Room9()).Hear(7, Start9(Chairs9)).Wait(0.5)
            .Hear(9, Stop9("""{"charId":2,"bet":5000,"totalJetton":5500,"allPacketJetton":905500}""", seq: 42)).Wait(0.5);
        // The same close arrives again under the next number, and it must not lay a second tip
        // over the first.
        player.Hear(9, Stop9("""{"charId":2,"bet":5000,"totalJetton":5500,"allPacketJetton":905500}""", seq: 43)).Wait(0.5);
        Assert.Single(player.FindAll<BandarTip>());

        player.Click(answer).Wait(0.5);

        Assert.False(player.Sees<BandarTip>());
        Assert.Equal(opens, player.Sees<BandarBuyPage>());
        // Answering the tip moves no chips: the seat keeps its 5,500 until a buy is made.
        Assert.Equal("5,500", player.TextOf("Seat2/Chips"));
        if (!opens)
            return;
        // The page offers what the player holds beyond the table, 905,500 less 5,500.
        Assert.Equal(("900,000", "1,000", "200,000"), (player.TextOf("Amount"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
        player.Click("Buy").Wait(0.3);
        AllSame(["""{"addToJetton":900000}"""], player.SentGame("9", 11));
    }

    /// <summary>
    /// The limit of 100,000 over 200 makes a step of 500. In the last row the limit is the largest
    /// int and the chips lie beyond it, so the amounts have to be carried as long.
    /// </summary>
    [Theory]
    [InlineData(100_000, 100_000, new[] { "Plus", "Plus" }, new[] { "1,500", "2,000" }, 2_000)]
    // Minus steps down at Sakong as at the other tables.
    [InlineData(100_000, 100_000, new[] { "Plus", "Plus", "Minus" }, new[] { "1,500", "2,000", "1,500" }, 1_500)]
    // The slider's end gives the room's largest stake where the chips reach beyond it, whole beyond two billion.
    [InlineData(2_147_483_647, 5_000_000_000, new[] { "@0.995" }, new[] { "2,147,483,647" }, 2_147_483_647)]
    public void A_Sakong_stake_goes_to_its_own_game(long max, long chips, string[] presses, string[] shown, long sent)
    {
        using var player = Stakes(At(Room11()), 1_000, max, chips);

        Assert.Equal(shown, presses.Select(press => Press(player, press)));
        player.Click("Confirm").Wait(0.3);

        AllSame([$$"""{"betCount":{{sent}}}"""], player.SentGame("11", 2));
        Assert.Empty(player.SentGame("9", 2));
    }

    /// <summary>
    /// The first hand is opened by dragging, the second is left to turn by itself. The second must
    /// start closed, or the drag of the first hand would have carried over.
    /// </summary>
    [Fact]
    public void The_own_tiles_turn_at_the_end_of_the_reveal_in_every_hand_also_after_the_player_opened_them_by_hand()
    {
        using var player = At(Room9()).UpToHands().Wait(0.5);
        player.Drag("BigTiles", new Vector2(400, 0)).Wait(0.5);
        Assert.True(player.Bandar.Reveal.IsOpened);
        player.Hear(6, Result9()).Wait(6);

        // The second hand's frames have to go on counting without a gap: start 48, stop 49, deal
        // 50, tiles 51. Deal9 is written with 44, hence the replacement.
        player.Hear(7, Start9(Chairs9, seq: 48)).Wait(0.5).Hear(9, Stop9(seq: 49)).Wait(0.5)
            .Hear(10, Deal9.Replace("44", "50", StringComparison.Ordinal)).Hear(1, """{"charId":2,"cardList":[12,3],"logicSeq":51}""").Wait(0.2);
        Assert.False(player.Bandar.Reveal.IsOpened);
        // The tiles are still up 6.6 seconds after they came, have turned a second later and are
        // gone after one more.
        player.Wait(6.4);
        Assert.True(player.Bandar.Reveal.Visible);
        player.Wait(1);
        Assert.True(player.Bandar.Reveal.IsOpened);
        player.Wait(1);
        Assert.False(player.Sees("BigTiles"));
    }
}
