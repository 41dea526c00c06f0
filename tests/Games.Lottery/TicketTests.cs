/*
 * Plays whole lottery sessions against the practice server: filling rows, slips and generators,
 * confirming, drawing, and reading back what the screen and the server hold. A test starts from a
 * ready scene of LotteryScenes or from LotteryMoves.Market or Lobby, drives the player by chained
 * clicks, keys and waits, and then checks texts, focus, sent frames or the server's tickets. Waits
 * move the player on, so each click that follows an animation or an answer depends on the wait
 * before it. Some tests first change what the server sends, through a status hook or EditList.
 */
using Lantern.Games.Lottery.Pages;
using Lantern.Games.Lottery.Screen;
using Lantern.Practice.Bank;
using Lantern.Practice.Games.Lottery;
using Lantern.Protocol.LotteryProto;

namespace Lantern.Games.Lottery.Tests;

/// <summary>
/// Nodes are addressed by path: the number after "Panel" is the family opened with Family, and
/// rows, digits and choices count from 0, so "Panel1/Row0/Digit0" is the first digit of the first
/// row of family 1. The two generators are families 101 and 102 and have panel names of their own.
/// </summary>
public class TicketTests
{
    /// <summary>
    /// The stake of 5,000 costs 2,500 after the discount. The win of 23,752,500 on top of the
    /// 997,500 left gives the 24,750,000 checked after the draw, which ties the balance to the
    /// result on the record's line.
    /// </summary>
    [Fact]
    public void A_ticket_goes_through_the_draw_into_the_balance_and_the_bank_leads_back_to_it()
    {
        using var player = LotteryScenes.Details();
        Assert.Equal(("997,500", 1), (player.TextOf("MyCoin"), player.Find<UILotteryDetailsPage>().Lines.Count));
        Assert.Equal(("5,000", "2,500", "2,500"), (player.TextOf("TotalBet"), player.TextOf("TotalDis"), player.TextOf("Total")));
        Assert.Matches(@"^CHINA4D 4D/3D/2D-\d+ \d{4}-\d\d-\d\d \d\d:\d\d(:\d\d)?$", player.TextOf("Title/TextTitle"));
        Assert.Equal("Total Bet: 2,500", player.TextOf("Title/TextNo"));
        Assert.Equal("Transaction Details", player.TextOf("BarTitle"));

        // One Back closes the details and the next leaves the page beneath them, so the draw falls
        // while the player is no longer at the ticket.
        player.Click("Back").Click("Back").Wait(0.3).DrawNow(1234);
        Assert.Equal("24,750,000", player.TextOf("MyCoin"));

        var reference = player.Server.Game<LotteryGame>().TicketsOf(player.Account).Single().Reference;
        // The record is opened by market number and ticket reference, the way the bank links to
        // it; "3" is the CHINA4D market that the title above names.
        GameModules.Find(LotteryModule.GameId)!.OpenRecordPage("3", reference);
        var line = Assert.Single(player.Wait(1).Find<UILotteryDetailsPage>().Lines);
        Assert.Equal(("1234 4D", "+23,752,500"), (line.What, line.Result));
        Assert.Equal("Details of Bet", player.TextOf("BarTitle"));
    }

    [Fact]
    public void A_deposit_approved_in_the_market_shows_in_its_balance_at_once()
    {
        using var player = LotteryMoves.Market();

        Transfer.Request(player.Server, player.Account, isDeposit: true, 100_000).Approve();

        // The account is read before the wait and the label after it, so the server's balance has
        // changed by the time of the approval and the screen follows within a second.
        Assert.Equal((1_105_000, "1,105,000"), (player.Account.Balance, player.Wait(1).TextOf("MyCoin")));
    }

    [Fact]
    public void A_ticket_that_was_taken_clears_every_row_and_the_drum_ignores_taps()
    {
        // Single throws unless exactly one scene is left, so the exact name is matched again after
        // the search.
        using var player = Scene.Find("lottery/4d").Single(scene => scene.Name == "lottery/4d").Play();
        player.SendTicket();

        // The drum covers the page until the details open; a tap in its middle must neither close
        // it nor reach what lies beneath.
        Assert.True(player.ClickAt(player.Find("Drum").CanvasCenter).Sees("Drum"));
        player.Written().Click("Back").Click("Confirm").Wait(0.3);

        // One frame in all: Confirm on the emptied rows sent no second bet, and the message tells
        // the player why.
        Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_BET));
        Assert.Equal("Please check again the detail ", player.TextOf("Message"));
    }

    /// <summary>
    /// The "x" is dropped and 1234 fills the four digits, after which the focus is on the stake.
    /// There 5 is typed, deleted and replaced by 7, which goes out as 7,000. Enter does the work of
    /// the Confirm button, and the box still has to be answered.
    /// </summary>
    [Fact]
    public void The_keyboard_fills_a_row_and_sends_it_as_the_keypad_does()
    {
        using var player = LotteryMoves.Market().Family(1);
        player.Click($"{player.RowPath(0)}/Digit0").Type("12x34").Type("5").Key(Engine.Input.Key.Backspace).Type("7");
        player.Key(Engine.Input.Key.Enter).Wait(0.4).Click("OK").Wait(0.5);

        var bet = Assert.Single(Assert.Single(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_BET)).betLists);
        Assert.Equal(("1234", 7_000), (bet.betNumber, bet.betJetton));
    }

    [Fact]
    public void A_row_without_an_amount_whose_digits_make_no_bet_is_left_out_and_one_with_an_amount_is_refused()
    {
        using var player = LotteryMoves.Market().Family(1).FillRow(0, "1 3", "").FillRow(1, "1234", "5");
        player.Click("Confirm").Wait(0.3);
        Assert.True(player.Sees("OK"));

        player.Click("Cancel").Wait(0.3).Stake(0, "5").Click("Confirm").Wait(0.3);
        Assert.Equal("Line 1 has the wrong type", player.TextOf("Tip"));
    }

    /// <summary>
    /// The percentage is matched as any number of digits, which leaves the test independent of the
    /// rate the server gives.
    /// </summary>
    [Fact]
    public void Quick_bet_heads_each_block_with_its_family_and_discount_and_refuses_a_bet_without_a_stake_by_the_limits()
    {
        using var player = LotteryScenes.Families().Family(14);
        Assert.Matches(@"^TENGAH TEPI\(Disc \d+%\)$", player.TextOf("Panel14/Title8"));
        Assert.Matches(@"^Dasar\(Disc \d+%\)$", player.TextOf("Panel14/Title9"));

        player.Click("Panel14/Bet803").Wait(0.6).Click("Confirm").Wait(0.3);
        // A bet was picked but has no stake, so the lower limit refuses it; the limit's figure is
        // left out of the check.
        Assert.StartsWith("The bet Number must be >= ", player.TextOf("Tip"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The room is given odds for 804 and 801 alone. 803 is still drawn but reads 0.000, while
    /// 19,500 and 9,500 read 1.950 and 0.950.
    /// </summary>
    [Theory]
    [InlineData(803, "0.000")]
    [InlineData(804, "1.950")]
    [InlineData(801, "0.950")]
    public void Quick_bet_writes_odds_with_three_decimals_and_those_the_room_gives_none_as_nought(int betType, string shown)
    {
        // The hook changes the status that the market is entered with, so the panel opens on the
        // edited odds.
        using var player = LotteryMoves.Market(status: status =>
        {
            var room = status.roomLists.First(room => room.roomType == (int)enRoomType.D5050);
            room.odds = [new roomOdds { betType = 804, odds = 19_500 }, new roomOdds { betType = 801, odds = 9_500 }];
        }).Family(14);

        Assert.Equal(shown, player.TextOf($"Panel14/Bet{betType}/TextOdds"));
    }

    /// <summary>
    /// After a refusal the player can correct and resend, so the digits stay, unlike after a ticket
    /// that was taken.
    /// </summary>
    [Fact]
    public void A_refusal_is_shown_and_keeps_the_rows()
    {
        using var player = LotteryScenes.Refusal();

        Assert.Equal("The market is closed for a moment.", player.TextOf("Tip"));
        Assert.False(player.Sees("Drum"));
        Assert.Equal("1", player.TextOf("Panel1/Row0/Digit0/TextNum"));
    }

    /// <summary>
    /// The scene stops in the middle of a flip, and short waits then step through it. In the first
    /// 0.2 seconds the card changes from 0 to 1 with the leaf back at the same height, and in the
    /// next 0.2 the new card opens further, to 0.7. The comparisons are exact, so a change in the
    /// timing of the flip shows here.
    /// </summary>
    [Fact]
    public void A_lucky_digit_turns_one_digit_a_second_then_moves_the_focus_on_and_without_a_focus_the_keypad_is_down()
    {
        using var player = LotteryScenes.MidFlip();
        var field = player.Find<Panels.EntryField>("Panel1/Row0/Digit0");
        var leaf = player.Find<Image>("Panel1/Row0/Digit0/CalendarAni/ImageMid");
        Assert.True(player.Sees("Mask"));
        Assert.Equal((Panels.DigitFlip.CardOf(0), 0.4f), (leaf.Source, leaf.Scale.Y));
        player.Wait(0.2);
        Assert.Equal((Panels.DigitFlip.CardOf(1), 0.4f), (leaf.Source, leaf.Scale.Y));
        player.Wait(0.2);
        Assert.Equal((Panels.DigitFlip.CardOf(1), 0.7f), (leaf.Source, leaf.Scale.Y));

        // Nine seconds are enough for the flip to end: the mask and the moving card go, the field
        // has a value, and the focus is on the next digit.
        player.Wait(9);
        Assert.False(player.Sees("Mask"));
        Assert.False(player.Sees("Panel1/Row0/Digit0/CalendarAni"));
        Assert.NotEqual("", field.Value);
        Assert.True(player.Find<Panels.EntryField>("Panel1/Row0/Digit1").IsFocused);
        // Three keys fill the three digits that are left, each moving the focus on, until it
        // stands on the stake.
        foreach (var key in "234")
            player.Click($"Keypad/{key}");
        Assert.True(player.Find<Panels.EntryField>("Panel1/Row0/ButtonBet").IsFocused);

        // A tap on the row's mask takes the focus away, and the keypad goes down with it after its
        // animation.
        player.Click("Panel1/Row0/RowMask").Wait(0.8);
        Assert.False(player.Find<UIGame40Root>().CurrentPanel!.HasFocus);
        Assert.False(player.Sees("Keypad"));
    }

    /// <summary>
    /// In this layout the focus stays on a digit after it is typed, where the other layout moves
    /// on. The stake field takes 1234 and ignores the fifth key.
    /// </summary>
    [Fact]
    public void The_single_layout_rows_keep_the_focus_on_a_typed_digit_and_take_four_stake_digits()
    {
        using var player = LotteryScenes.SingleLayout();
        player.Click("Panel1/Row1/Digit0").Click("Keypad/7");
        Assert.True(player.Find<Panels.EntryField>("Panel1/Row1/Digit0").IsFocused);

        player.Click("Panel1/Row1/ButtonBet");
        foreach (var key in "12345")
            player.Click($"Keypad/{key}");
        Assert.Equal("1234", player.TextOf("Panel1/Row1/ButtonBet/TextNum"));
    }

    /// <summary>
    /// Entry 2 would read "4D/3D/2D SPECIAL" by its family name; in this edition the menu has to
    /// label it like entry 1.
    /// </summary>
    [Fact]
    public void The_single_layout_names_its_4d_3d_2d_entry_alike_in_type_b()
    {
        using var player = LotteryMoves.Market(playMode: 2, setup: new PlayerSetup { Edition = Editions.Load("lottery-single") });
        Assert.Equal("4D/3D/2D", player.LotteryScreen.Entries.Single(entry => entry.Value == 2).Label);
    }

    /// <summary>
    /// The first prize has a label of its own, and the second and third share another with two
    /// spaces between them.
    /// </summary>
    [Fact]
    public void Type_b_rows_show_three_prizes_and_a_new_row_count_empties_every_row_and_the_totals()
    {
        using var player = Scene.Find("lottery/4d-type-b").Single(scene => scene.Name == "lottery/4d-type-b").Play();
        Assert.Equal(("3000x", "1250x  500x", "8,000"), (player.TextOf("Panel2/Row0/TextOdds"), player.TextOf("Panel2/Row0/TextOdds2"), player.TextOf("Panel2/Total")));

        // The tap on the row's mask first lowers the keypad, and the wait lets it finish before
        // the row count is opened.
        player.Click("Panel2/Row0/RowMask").Wait(0.8).Click("Panel2/RowCount").Wait(0.3).Click("Option1").Wait(0.3);
        Assert.Equal(("", "-"), (player.TextOf("Panel2/Row0/Digit0/TextNum"), player.TextOf("Panel2/Total")));
        // Only visible rows are counted, because rows beyond the chosen number may exist and be
        // hidden.
        Assert.Equal(20, player.Find<Screen.UIGame40Root>().CurrentPanel!.Descendants().OfType<Panels.BetRow>().Count(row => row.Visible));
    }

    /// <summary>
    /// A jitu bet is one digit in one position. Once position 2 is filled the other three are
    /// disabled and the focus goes straight to the stake; deleting the digit opens all four again.
    /// </summary>
    [Fact]
    public void A_jitu_row_takes_one_digit_and_locks_the_other_positions_until_it_is_deleted()
    {
        using var player = LotteryScenes.Families().Family(3).Click("Panel3/Row0/Digit2").Click("Keypad/7");
        var fields = Enumerable.Range(0, 4).Select(at => player.Find<Panels.EntryField>($"Panel3/Row0/Digit{at}")).ToArray();
        Assert.Equal([false, false, true, false], fields.Select(field => field.Enabled));
        Assert.True(player.Find<Panels.EntryField>("Panel3/Row0/ButtonBet").IsFocused);

        player.Click("Panel3/Row0/Digit2").Click("Keypad/Delete");
        Assert.All(fields, field => Assert.True(field.Enabled));
    }

    /// <summary>
    /// The scene has picks in the first and last boxes, which locks the two in the middle. Option 4
    /// in the first box takes its pick back, so one pick is left, all boxes open, and the type
    /// reads N/A because a single pick makes no bet.
    /// </summary>
    [Fact]
    public void A_kombinasi_row_picks_in_two_positions_and_locks_the_others()
    {
        using var player = LotteryScenes.Kombinasi();
        var boxes = Enumerable.Range(0, 4).Select(at => player.Find<UIDropDown>($"Panel13/Row0/Choice{at}")).ToArray();
        Assert.Equal([true, false, false, true], boxes.Select(box => box.Enabled));

        player.Choose(0, 0, 4);
        Assert.All(boxes, box => Assert.True(box.Enabled));
        Assert.Equal("N/A", player.TextOf("Panel13/Row0/TextType"));
    }

    /// <summary>
    /// Twelve seconds in the lobby must leave no error in the log, which would betray a video being
    /// loaded before anybody asked for it.
    /// </summary>
    [Fact]
    public void The_lobby_waits_for_no_video_until_a_draw_is_opened_and_then_plays_it()
    {
        using var player = LotteryScenes.Lobby().Wait(12);
        Assert.DoesNotContain(player.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));

        player.Click("OpenVideo").Wait(1.5);
        Assert.False(player.Find<Common.Video.UIGame7LiveStream>("LiveStream").IsShowLiveOffText);
    }

    /// <summary>
    /// The page is scaled down to fit the window, and the list is placed on the ScreenFloor and not
    /// inside the control that opens it. It must still take on the scale of the page, or its
    /// options would come out larger than the box they belong to.
    /// </summary>
    [Fact]
    public void On_a_tall_screen_fitted_into_a_wide_window_that_cannot_turn_a_list_opens_at_the_scale_of_the_page()
    {
        var fullScreen = new PlayerSetup { Prepare = player => player.Window.CanTurn = false };
        using var player = LotteryMoves.Market(setup: fullScreen, isPortrait: true).Family(1).Click("DropDown").Wait(0.3);
        var option = player.Find<Node>("Option0");
        Assert.NotNull(option.Ancestor<ScreenFloor>());
        Assert.Equal(ScaleOf(player.Find<Node>("DropDown")), ScaleOf(option), 3);
        // Guards the check above: if nothing were scaled, both sides would be 1 and would agree
        // for no reason.
        Assert.True(ScaleOf(option) < 0.9);

        // The height a node takes up on the canvas divided by its own height, so 1 means unscaled.
        static double ScaleOf(Node node) => (node.ToCanvas(node.Size).Y - node.ToCanvas(Vector2.Zero).Y) / node.Size.Y;
    }

    /// <summary>
    /// The window starts wide and the layout turns it by itself. The third market has the same
    /// horizontal centre as the first, so the cards wrap into the same column again.
    /// </summary>
    [Fact]
    public void The_tall_layout_turns_a_wide_window_and_lays_out_the_lobby_and_the_pages_for_the_tall_screen()
    {
        using var player = LotteryMoves.Lobby(isPortrait: true);
        Assert.True(player.Stage.IsPortrait);
        var first = player.Find<Node>($"Market{(int)enCountryType.INDOLOTERE}").CanvasCenter;
        var third = player.Find<Node>($"Market{(int)enCountryType.INDOLOTERE + 2}").CanvasCenter;
        Assert.Equal(first.X, third.X, 1);

        // The page is opened directly with a minimal ticket, because here the layout matters and
        // not the way to it. The tall layout has no column of line numbers, neither its "#"
        // heading nor an Index label.
        UILotteryDetailsPage.Open(new Protocol.ClientProto.oneMoveListHistory_Lottery { betDetail = [new() { betType = 1, betNumber = "1234" }] }, isBetList: false);
        Assert.DoesNotContain(player.Wait(0.5).Find<UILotteryDetailsPage>().Descendants().OfType<Label>(), label => label.IsShown && (label.ShownText is "#" || label.Name == "Index"));
    }

    /// <summary>
    /// Both effects put a mask over the page while they run. The flip is left to finish and moves
    /// the focus to the next digit; the roll is cut short by a tap on the mask, which enters the
    /// final amount at once.
    /// </summary>
    [Fact]
    public void On_a_slip_the_lucky_digit_flips_and_the_last_amount_rolls_and_a_tap_enters_either()
    {
        using var player = LotteryScenes.SlipMidFlip();
        Assert.True(player.Sees("Mask"));
        Assert.Equal("", player.TextOf("Panel1/Entry/Digit1/TextNum"));
        player.Wait(10);
        Assert.False(player.Sees("Mask"));
        Assert.NotEqual("", player.TextOf("Panel1/Entry/Digit0/TextNum"));
        Assert.True(player.Find<Panels.EntryField>("Panel1/Entry/Digit1").IsFocused);

        player.Click("Panel1/Entry/ButtonBet").Click("Keypad/3").Click("Panel1/LastAmount").Wait(0.2);
        Assert.True(player.Sees("Mask"));
        // The roll has begun but has not arrived, so the field shows something other than the last
        // amount of 5.
        Assert.NotEqual("5", player.TextOf("Panel1/Entry/ButtonBet/TextNum"));
        player.Click("Mask").Wait(0.2);
        Assert.Equal("5", player.TextOf("Panel1/Entry/ButtonBet/TextNum"));
        Assert.False(player.Sees("Mask"));
    }

    /// <summary>
    /// Two digits without an amount do not allow a slip, and adding the amount does. The last
    /// amount stays disabled until a slip has been added, and afterwards until the stake field has
    /// the focus, hence (false, false) right after AddSlip and (false, true) after the tap on the
    /// stake.
    /// </summary>
    [Fact]
    public void A_slip_takes_a_bet_only_with_a_type_and_an_amount_offers_the_last_amount_in_the_stake_field_and_a_delete_lowers_the_keypad()
    {
        using var player = LotteryMoves.Market(isPortrait: true).Family(1);
        Assert.Equal((false, false), Keys());

        player.Click("Panel1/Entry/Digit0").Click("Keypad/1").Click("Keypad/2");
        Assert.Equal((false, false), Keys());
        player.Click("Panel1/Entry/ButtonBet").Click("Keypad/5");
        Assert.Equal((true, false), Keys());

        player.Click("Panel1/AddSlip").Wait(0.3);
        Assert.Equal((false, false), Keys());
        player.Click("Panel1/Entry/ButtonBet");
        Assert.Equal((false, true), Keys());
        // The keypad is still up from the tap on the stake, so this shows that deleting a slip
        // takes the focus away too.
        player.Click("Panel1/Slip0/Delete").Wait(0.6);
        Assert.False(player.Sees("Keypad"));

        (bool, bool) Keys() => (player.Find<Button>("Panel1/AddSlip").Enabled, player.Find<Button>("Panel1/LastAmount").Enabled);
    }

    /// <summary>
    /// The stake is entered first so that the number alone decides when the type appears: after the
    /// second digit for family 5 and after the third for family 6.
    /// </summary>
    [Fact]
    public void A_slip_names_a_whole_bebas_2d_number_2dx_and_a_whole_naga_number_3dx()
    {
        using var player = LotteryMoves.Market(isPortrait: true).Family(5).Click("Panel5/Entry/ButtonBet").Click("Keypad/5").Click("Panel5/Entry/Digit0").Click("Keypad/4");
        Assert.False(player.Sees("Panel5/Entry/TextType"));
        Assert.Equal("2DX", player.Click("Keypad/7").TextOf("Panel5/Entry/TextType"));

        player.Click("Back").Wait(0.3).Family(6).Click("Panel6/Entry/ButtonBet").Click("Keypad/5").Click("Panel6/Entry/Digit0").Click("Keypad/1").Click("Keypad/2");
        Assert.False(player.Sees("Panel6/Entry/TextType"));
        Assert.Equal("3DX", player.Click("Keypad/3").TextOf("Panel6/Entry/TextType"));
    }

    /// <summary>
    /// The odds appear with the third digit and go back to the dash when one is deleted. Just the
    /// trailing "x" is checked, since the figure itself comes from the room.
    /// </summary>
    [Fact]
    public void A_bebas_2d_or_naga_row_reads_a_dash_for_its_odds_until_its_number_is_whole()
    {
        using var player = LotteryScenes.Families().Family(6).Click("Panel6/Row0/Digit0").Click("Keypad/1").Click("Keypad/2");
        Assert.Equal("-", player.TextOf("Panel6/Row0/TextOdds"));
        Assert.EndsWith("x", player.Click("Keypad/3").TextOf("Panel6/Row0/TextOdds"), StringComparison.Ordinal);
        Assert.Equal("-", player.Click("Panel6/Row0/Digit2").Click("Keypad/Delete").TextOf("Panel6/Row0/TextOdds"));
    }

    /// <summary>
    /// All figures are at the same fraction of their way. In the second case 2 has 3 steps to 5 and
    /// shows 4, while 1 and 0 stay where they are; in the first, 0 has 5 steps to 5 and has reached
    /// 2. At 0.7 seconds the third case has arrived, with figures that count down as well as up.
    /// </summary>
    [Theory]
    [InlineData("000", "500", 0.35f, "200")]
    [InlineData("120", "150", 0.5f, "140")]
    [InlineData("987", "123", 0.7f, "123")]
    public void A_rolled_amount_moves_each_figure_over_the_same_time(string from, string to, float seconds, string shown) =>
        Assert.Equal(shown, string.Concat(from.Zip(to, (start, end) => Panels.RollFigure.DigitAt(start - '0', end - '0', seconds / Panels.AmountRoll.Seconds))));

    /// <summary>
    /// The blocked number is still listed, with BLOCK in place of its odds, and it is Confirm that
    /// refuses it. The empty ticket list on the server shows that nothing was sent past the tip.
    /// </summary>
    [Fact]
    public void A_blocked_number_in_a_generated_list_reads_block_and_stops_the_confirm()
    {
        using var player = LotteryScenes.Families().Family(101).Click("PanelKombinasi/Digits");
        foreach (var key in "4444")
            player.Click($"Keypad/{key}");
        player.Click("PanelKombinasi/Type0").Click("PanelKombinasi/ButtonBet").Click("Keypad/2").Click("PanelKombinasi/Generate").Wait(0.6);
        Assert.Equal("BLOCK", player.TextOf("PanelKombinasi/Bet0/TextOdds"));

        player.Click("Confirm").Wait(0.3);
        Assert.Equal("4444 is block", player.TextOf("Tip"));
        Assert.Empty(player.Server.Game<LotteryGame>().TicketsOf(player.Account));
    }

    /// <summary>
    /// Two digits are too few for Type0, so its list opens without rows. Confirm must then do
    /// nothing at all: no box opens and no bet goes out.
    /// </summary>
    [Fact]
    public void A_generated_list_without_rows_or_emptied_confirms_nothing_and_the_pairs_show_their_multiple_bare()
    {
        using var player = LotteryScenes.Families().Family(101).Click("PanelKombinasi/Digits").Click("Keypad/1").Click("Keypad/2");
        Assert.Equal("(x1000)", player.TextOf("PanelKombinasi/Multiple"));
        player.Click("PanelKombinasi/Type0").Click("PanelKombinasi/ButtonBet").Click("Keypad/2").Click("PanelKombinasi/Generate").Wait(0.6);
        Assert.True(player.Sees("PanelKombinasi/BetList"));

        player.Click("Confirm").Wait(0.4);
        Assert.False(player.Sees<UIMessageBoxPage>());
        // The comma after the 1 keeps subcommands such as 10 or 11 from matching.
        Assert.DoesNotContain(player.SentFrames, frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal));

        Assert.Equal("(1000)", LotteryScenes.PairsGenerator().TextOf("Panel2DKombinasi/Multiple"));

        // A second player gets a list that does have rows: Type2 makes two out of the digits 1 and
        // 2. After the first is deleted the other moves up to Bet0, which is why the same path is
        // deleted twice.
        using var emptied = LotteryScenes.Families().Family(101).Click("PanelKombinasi/Digits").Click("Keypad/1").Click("Keypad/2");
        emptied.Click("PanelKombinasi/Type2").Click("PanelKombinasi/ButtonBet").Click("Keypad/2").Click("PanelKombinasi/Generate").Wait(0.6);
        emptied.Click("PanelKombinasi/Bet0/Delete").Wait(0.3).Click("PanelKombinasi/Bet0/Delete").Wait(0.3);
        Assert.True(emptied.Sees("PanelKombinasi/BetList"));
        emptied.Click("Confirm").Wait(0.4);
        Assert.False(emptied.Sees<UIMessageBoxPage>());
    }

    /// <summary>
    /// A sign and a guess are picked from lists and not typed, so the focus must leave the stake
    /// and take the keypad with it.
    /// </summary>
    [Fact]
    public void Picking_a_sign_or_a_guess_in_a_row_lowers_the_keypad()
    {
        foreach (var (family, choice) in new[] { (7, 0), (13, 1) })
        {
            using var player = LotteryScenes.Families().Family(family);
            var panel = player.LotteryScreen.CurrentPanel!.Name;
            player.Click($"{panel}/Row0/ButtonBet").Click("Keypad/5").Wait(0.3);
            Assert.True(player.Sees("Keypad"));
            player.Choose(0, choice, 2).Wait(0.5);
            Assert.False(player.Sees("Keypad"));
            Assert.False(player.LotteryScreen.CurrentPanel!.HasFocus);
        }
    }

    /// <summary>
    /// The stake is tapped again in each round because the choice before it has lowered the keypad,
    /// and the wait of 0.8 seconds covers its way down.
    /// </summary>
    [Fact]
    public void Every_choice_of_the_pairs_generator_takes_the_focus_off_the_stake()
    {
        using var player = LotteryScenes.Families().Family(102);
        foreach (var choice in new[] { "Type0", "Odd", "Big" })
        {
            player.Click("Panel2DKombinasi/ButtonBet").Wait(0.3);
            Assert.True(player.Sees("Keypad"));
            player.Click($"Panel2DKombinasi/{choice}").Wait(0.8);
            Assert.False(player.Sees("Keypad"));
            Assert.False(player.Find<Panels.EntryField>("Panel2DKombinasi/ButtonBet").IsFocused);
        }
    }

    /// <summary>
    /// The server names market 3 twice, adds 9 and 0, which are outside the range of 1 to 6, and
    /// repeats 3 in its country list. One card for 3 and one for 2 remain, in the order of the
    /// server's list.
    /// </summary>
    [Fact]
    public void Markets_out_of_range_or_repeated_are_skipped()
    {
        using var player = LotteryMoves.Lobby();
        player.Server.Game<LotteryGame>().EditList = list =>
        {
            list.haveCountryTypes = [3, 3, 9, 0, 2];
            list.countryList = [.. list.countryList, new oneCountry { countryType = 3, showName = "again" }, new oneCountry { countryType = 12 }];
        };
        // The edit is set before this, so the list that reaches the lobby after the market closes
        // already carries it.
        player.Server.Game<LotteryGame>().Market(enCountryType.KOREA).Close();
        player.Wait(1);

        Assert.Equal(["Market3", "Market2"], player.FindAll<Lobby.MarketCard>().Select(card => card.Name!));
    }

    /// <summary>
    /// Reversing the list puts CHINA4D before KOREA, and the added "!" shows that the names come
    /// from the server's list and not from a built-in table. The picker starts on the first market,
    /// and the history is asked for that one, number 3. A missing Option2 shows that no other
    /// market is offered.
    /// </summary>
    [Fact]
    public void The_records_of_the_lobby_offer_the_markets_of_its_list_by_their_names()
    {
        using var player = LotteryMoves.Lobby();
        player.Server.Game<LotteryGame>().EditList = list => list.countryList =
            [.. list.countryList.Where(market => market.countryType is 2 or 3).Reverse().Select(market => { market.showName += "!"; return market; })];
        player.Server.Game<LotteryGame>().Market(enCountryType.KOREA).Close();
        player.Wait(1).Click("BetList").Wait(1);

        Assert.Equal("CHINA4D!", player.Find<UIDropDown>("MarketPicker").CurText);
        Assert.Equal(3, player.Sent<Protocol.ClientProto.CS_SUBS_QUERY_LOTTERY_HISTORY>().Last().countryType);
        player.Click("MarketPicker").Wait(0.3);
        Assert.Equal(("CHINA4D!", "KOREA!", false), (player.TextOf("Option0"), player.TextOf("Option1"), player.Sees("Option2")));
    }

    /// <summary>
    /// Arrangements of seven different digits: 7·6·5·4 = 840 for 4D, 7·6·5 = 210 for 3D, and 7·6 =
    /// 42 for each of the three 2D types, 126 together, which makes 1,176. The count is checked
    /// both on the page and in the ticket the server keeps, so a list cut short on either side
    /// would show.
    /// </summary>
    [Fact]
    public void Seven_digits_of_every_type_make_one_ticket_of_1176_bets_that_the_server_takes()
    {
        using var player = LotteryScenes.DetailsOfSevenDigits();

        Assert.Equal(1_176, player.Find<UILotteryDetailsPage>().Lines.Count);
        Assert.Equal(1_176, player.Server.Game<LotteryGame>().TicketsOf(player.Account).Single().Bets.Count);
    }
}
