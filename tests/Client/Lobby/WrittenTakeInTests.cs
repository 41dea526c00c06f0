/*
 * Drives the take-in page through sitting down and topping up, and compares the amounts shown and
 * the frames sent with figures worked out by hand. OfferedAt puts a player at a table, clears the
 * sent frames and opens the page, so the counts cover only what the offer and the test's own
 * presses cause. A sit-down sends command 87 as the page opens and 29 on Bring; a top-up sends
 * command 11 on Bring and no 87.
 */
using Lantern.Client.Bank;
using Lantern.Client.Lobby.Tables;
using static Lantern.Scenes.Lobby.TakeInScenes;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The take-in page at a table, with the frames that it sends written out by hand.</summary>
public class WrittenTakeInTests
{
    static readonly TakeInOffer Table = new(TakeInType.OPENTYPE_SITDOWN, "4", "1", 2_000, 10_000) { ChairId = 3 };

    static string Bounds => LocManager.GetText((enLanguage)211) + "2k/10k";

    /// <summary>A player with these chips at a table, offered the page; nothing sent before it counts.</summary>
    static Player OfferedAt(long chips, TakeInOffer offer)
    {
        var player = AtTable(chips);
        // Clearing has to come before Offered, because offering a sit-down already sends command
        // 87, which the tests count.
        player.SentFrames.Clear();
        return Offered(player, offer);
    }

    /// <summary>The frame that brings chips to the seat, as it goes out.</summary>
    static string Brought(long chips) => $$$"""{"body":{"privatedata":{"addToJetton":{{{chips}}}}},"cmd":11,"gameid":"4","subcmd":14}""";

    [Fact]
    public void Sitting_down_announces_the_chair_and_brings_the_amount_chosen()
    {
        using var player = OfferedAt(20_000, Table);
        // Canonical brings the literal into the form that SentWritten holds, so that the two can
        // be compared as plain strings.
        Assert.Equal(1, player.SentWritten.Count(frame => frame == WrittenFrames.Canonical("""{"cmd":87,"gameid":"4","sitNum":3}""")));
        // The page opens at the smaller of balance and table maximum: 10,000 here, since the
        // balance of 20,000 is above it.
        Assert.Equal(("10,000", "20,000", Bounds), (player.TextOf("Amount"), player.TextOf("FreeBalance"), player.TextOf("Bounds")));

        // A keypad entry of 0 lies under the table minimum and is lifted to 2,000.
        player.Click("OpenKeypad").Click("Keypad/0").Click("Keypad/OK");
        Assert.Equal("2,000", player.TextOf("Amount"));
        // One step is 10,000 / 200 = 50, so Plus gives the 2,050 that the frame below carries.
        player.Click("Plus").Click("Bring");

        Assert.True(player.HasSent("""{"cmd":29,"body":{"roomid":"1","chair":3,"takeInJetton":2050}}"""));
        Assert.False(player.Sees<UITakeCoinPage>());
        // Bring must not announce the chair a second time.
        Assert.Single(player.SentWritten, frame => frame.Contains("\"cmd\":87", StringComparison.Ordinal));
    }

    [Fact]
    public void Adding_chips_shows_the_balance_beside_the_seat_and_the_tables_own_bounds()
    {
        var player = AtTable(20_000);
        using var _ = Offered(player, Table with { OpenType = TakeInType.OPENTYPE_ADDCHIPS, ChairId = -1, SeatChips = 3_000 });
        // The free balance is what the seat does not hold: 20,000 - 3,000 = 17,000. The bounds
        // stay the table's 2k/10k, whatever lies at the seat.
        Assert.Equal(("10,000", "17,000", Bounds), (player.TextOf("Amount"), player.TextOf("FreeBalance"), player.TextOf("Bounds")));

        player.Click("Bring");

        // addToJetton carries the amount shown, 10,000, although 3,000 already lie at the seat.
        // Here privatedata is JSON inside a string; Brought, which is compared with SentWritten,
        // has it as an object.
        Assert.True(player.HasSent("""{"cmd":11,"gameid":"4","subcmd":14,"body":{"privatedata":"{\"addToJetton\":10000}"}}"""));
        Assert.False(player.Sees<UITakeCoinPage>());
        Assert.DoesNotContain(player.SentWritten, frame => frame.Contains("\"cmd\":87", StringComparison.Ordinal));
    }

    [Fact]
    public void A_seat_that_holds_the_maximum_leaves_nothing_to_add()
    {
        using var player = OfferedAt(20_000, Table with { OpenType = TakeInType.OPENTYPE_ADDCHIPS, ChairId = -1, SeatChips = 10_000 });

        Assert.Equal((false, 0), (player.Sees<UITakeCoinPage>(), player.SentWritten.Count));
    }

    static string Text(int id) => LocManager.GetText((enLanguage)id);

    /// <summary>Presses the slider at a share of its track, between the room that each end keeps for the thumb.</summary>
    static Player Slide(Player player, float to)
    {
        var track = player.Find("Slider").CanvasBounds;
        const float endRoom = 17;
        // A share of 0 lands 17 from the left end and 1 lands 17 from the right. On a track 234
        // wide, 0.3 would land at 17 + 0.3 * 200 = 77.
        return player.ClickAt(new Vector2(track.Left + endRoom + (to * (track.Width - (2 * endRoom))), track.MidY));
    }

    [Fact]
    public void A_step_is_a_two_hundredth_of_the_table_maximum_and_the_slider_snaps_to_steps_above_the_minimum()
    {
        using var player = OfferedAt(500_000, new TakeInOffer(TakeInType.OPENTYPE_SITDOWN, "4", "40007", 1_000, 25_000) { ChairId = 2 });
        Assert.Equal(
            ("25,000", "500,000", Text(211) + "1k/25k", Text(203)),
            (player.TextOf("Amount"), player.TextOf("FreeBalance"), player.TextOf("Bounds"), player.TextOf("Bring")));

        // The step is 25,000 / 200 = 125, and three of them take 25,000 down to 24,625.
        player.Click("Minus", times: 3);
        Assert.Equal("24,625", player.TextOf("Amount"));
        // The range is 25,000 - 1,000 = 24,000, and 0.3 of it is 7,200, or 57.6 steps. The 57
        // whole steps make 7,125, which on top of the minimum gives 8,125.
        Assert.Equal("8,125", Slide(player, 0.3f).TextOf("Amount"));
        player.Click("Bring");

        Assert.Equal(1, player.TimesSent("""{"cmd":29,"body":{"roomid":"40007","chair":2,"takeInJetton":8125}}"""));
        Assert.Equal(1, player.TimesSent("""{"cmd":87,"gameid":"4","sitNum":2}"""));
        Assert.False(player.Sees<UITakeCoinPage>());
    }

    [Fact]
    public void A_top_up_starts_at_the_seats_chips_and_the_keypad_is_held_between_them_and_the_balance()
    {
        using var player = OfferedAt(15_000, new TakeInOffer(TakeInType.OPENTYPE_ADDCHIPS, "4", "40007", 5_000, 20_000) { SeatChips = 12_000 });
        // The balance of 15,000 is below the maximum and so is the opening amount; 12,000 of it
        // lie at the seat, which leaves 3,000 free.
        Assert.Equal(("15,000", "3,000", Text(211) + "5k/20k"), (player.TextOf("Amount"), player.TextOf("FreeBalance"), player.TextOf("Bounds")));
        Assert.Empty(player.SentWritten);

        player.Click("OpenKeypad");
        // Eight nines go far beyond both the balance and the table maximum, so OK has to cut the
        // entry down to 15,000.
        foreach (var _digit in Enumerable.Range(0, 8))
            player.Click("Keypad/9");
        Assert.Equal("15,000", player.Click("Keypad/OK").TextOf("Amount"));
        // OK without a digit falls to the lower limit, which for a top-up is the seat's 12,000 and
        // not the table's 5,000.
        Assert.Equal("12,000", player.Click("OpenKeypad").Click("Keypad/OK").TextOf("Amount"));
        Assert.Equal("12,100", player.Click("Plus").TextOf("Amount"));
        Assert.Equal(Text(203), player.TextOf("Bring"));
        player.Click("Bring");

        Assert.Equal([Brought(12100)], player.SentWritten);
    }

    [Fact]
    public void A_seat_one_chip_short_of_the_maximum_may_still_be_topped_up_to_it()
    {
        // Only a seat at the full maximum is refused the page; with 19,999 of 20,000 there is
        // still one chip to add.
        using var player = OfferedAt(60_000, new TakeInOffer(TakeInType.OPENTYPE_ADDCHIPS, "4", "40007", 5_000, 20_000) { SeatChips = 19_999 });
        Assert.Equal("20,000", player.TextOf("Amount"));

        // Plus has no room left and stays at the maximum, even though the balance of 60,000 would
        // allow more.
        Assert.Equal("20,000", player.Click("Plus", times: 2).TextOf("Amount"));
        player.Click("Bring");

        Assert.Equal([Brought(20000)], player.SentWritten);
    }

    [Fact]
    public void One_chip_past_the_balance_leads_to_the_cashier_and_back_at_the_balance_the_player_sits_down()
    {
        using var player = OfferedAt(3_000, new TakeInOffer(TakeInType.OPENTYPE_SITDOWN, "4", "40007", 2_000, 10_000));
        // The offer names no chair, and the frame then carries -1.
        Assert.Equal(1, player.TimesSent("""{"cmd":87,"gameid":"4","sitNum":-1}"""));
        Assert.Equal(("3,000", Text(203)), (player.TextOf("Amount"), player.TextOf("Bring")));

        // Plus may pass the balance by a step of 50. The button's text changes with it, from 203
        // to 202, as Bring now leads to the cashier.
        Assert.Equal(("3,050", Text(202)), (player.Click("Plus").TextOf("Amount"), player.TextOf("Bring")));
        player.Click("Bring").Step(2);
        Assert.True(player.Sees<UIBankPage>());
        // The take-in page still exists behind the bank page, so its amount is there to be lowered
        // on return. No command 29 may go out yet.
        Assert.NotNull(UGUITools.Find<UITakeCoinPage>());
        Assert.True(player.HasSent("""{"cmd":98,"body":{"ruleType":0}}"""));
        Assert.False(player.HasSentCommand(29));

        player.Click("Yes").Step(4).Click("Back").Settle();
        // The page kept its 3,050; one Minus brings it back to the balance, and Bring sits the
        // player down again.
        Assert.Equal(("3,000", Text(203)), (player.Click("Minus").TextOf("Amount"), player.TextOf("Bring")));
        player.Click("Bring");

        Assert.Equal(1, player.TimesSent("""{"cmd":29,"body":{"roomid":"40007","chair":-1,"takeInJetton":3000}}"""));
        Assert.False(player.Sees<UITakeCoinPage>());
    }
}
