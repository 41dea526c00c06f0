/*
 * Works the keypad key by key and reads the fields back: which digits a field accepts, where the
 * focus goes next, which fields and lists lock, and what the lucky key enters. The tests build a
 * panel, reach a field with Play or Click, press keys, and then look at Value, IsFocused and
 * Enabled. Those that draw lucky digits pass them in through Draws, so the results are fixed. No
 * bet is sent here; the only confirm is cancelled.
 */
using static Lantern.Games.Lottery.Tests.Markets;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>How the keypad fills a row: no leading 0, the most digits a stake takes, where the focus goes and what locks.</summary>
public class EntryTests
{
    // The family, the rooms, whether the screen has one layout, the steps that focus the stake, then "keys>amount" pairs.
    public static TheoryData<int, string[], bool, string, string> Stakes => new()
    {
        { 1, [FourD(d2: 0)], true, "1:  47;1=", "012345>1234;d>123;ddd>;d>;3>3" },
        { 1, [SpecialOfTypeA()], false, "1:1234;1=", "0123456>12345" },
        { 3, [Jitu()], false, "@1.2;k:7", "0123456>12345;d>1234" },
        { 11, [SilangHomo(1, 1), KembangKempis()], false, "1=", "0100>100;0009>10000" },
        { 4, [Bebas()], false, "1=", "0>;10>10;d>1;2345>12345;6>12345;d>1234;dddd>;d>" },
    };

    /// <summary>
    /// The presses of a case run on in one field, so each amount builds on the one before. In
    /// 012345&gt;1234;d&gt;123;ddd&gt;;d&gt;;3&gt;3 the leading 0 is refused, 1234 fills the four
    /// digits this room allows, the 5 is dropped, the deletes empty the field, one more delete
    /// changes nothing, and 3 starts afresh. The other rooms here stop at five digits.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stakes))]
    public void A_stake_takes_no_leading_zero_and_no_digit_past_its_most(int family, string[] rooms, bool isSingleLayout, string focus, string presses)
    {
        using var player = Panel(family, true, rooms, isSingleLayout: isSingleLayout).Play(focus);
        var field = $"{player.RowPath(0)}/ButtonBet";
        foreach (var press in presses.Split(';'))
        {
            // Splits at the first > only. Nothing after it is a real expectation: the field has to
            // be empty after those keys.
            var (keys, amount) = (press[..press.IndexOf('>')], press[(press.IndexOf('>') + 1)..]);
            Assert.Equal(amount, player.Keys(keys).Find<Panels.EntryField>(field).Value);
        }

        // Digits that are refused are dropped silently, so the stake keeps the focus and no tip
        // appears.
        Assert.True(player.Find<Panels.EntryField>(field).IsFocused);
        Assert.False(player.Sees("Tip"));
    }

    // The family, the rooms, whether the screen has one layout, the steps, the field of row 1 that has the focus, and the
    // digits that the row holds ("-" for an empty position).
    public static TheoryData<int, string[], bool, string, string, string> Focus => new()
    {
        { 1, [FourD()], true, "@1.0;k:12", "Digit0", "2---" },
        { 1, [FourD()], true, "@1.0;k:1;@1.1;k:2", "Digit1", "12--" },
        { 2, [Special()], false, "@1.0;k:123", "Digit3", "123-" },
        { 2, [Special()], false, "@1.0;k:1234", "ButtonBet", "1234" },
        { 2, [Special()], false, "@1.0;k:1234;@1.3;k:d", "Digit3", "123-" },
        { 2, [Special()], false, "@1.0;k:1234;@1.1;k:7", "Digit2", "1734" },
        { 3, [Jitu()], false, "@1.2;k:7", "ButtonBet", "--7-" },
        { 3, [Jitu()], false, "@1.2;k:7;@1.2;k:d", "Digit2", "----" },
        { 5, [Bebas2D()], false, "@1.0;k:4", "Digit1", "4-" },
        { 5, [Bebas2D()], false, "@1.0;k:42", "ButtonBet", "42" },
        { 5, [Bebas2D()], false, "@1.0;k:42;@1.1;k:d", "Digit1", "4-" },
        { 6, [Naga()], false, "@1.0;k:04", "Digit2", "04-" },
        { 6, [Naga()], false, "@1.0;k:042", "ButtonBet", "042" },
        { 6, [Naga()], false, "@1.0;k:042;@1.1;k:d", "Digit1", "0-2" },
    };

    /// <summary>
    /// On the one-layout 4D panel the focus stays where it is, so keys 1 and 2 leave just a 2 in
    /// the first field. In the other panels of the table a digit moves the focus one field on, and
    /// the last one moves it to the stake; COLOK JITU takes a single digit and goes there at once.
    /// Typing over a digit steps on too: 7 over the 2 of 1234 gives 1734 with the focus on Digit2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Focus))]
    public void A_typed_digit_moves_the_focus_as_the_panel_does_and_a_delete_keeps_it(int family, string[] rooms, bool isSingleLayout, string steps, string focused, string digits)
    {
        using var player = Panel(family, family != 2, rooms, isSingleLayout: isSingleLayout).Play(steps);
        var row = player.RowPath(0);

        Assert.True(player.Find<Panels.EntryField>($"{row}/{focused}").IsFocused);
        // The expected text also sets how many fields are read, one per character, so 2--- reads
        // Digit0 to Digit3.
        Assert.Equal(digits, string.Concat(digits.Select((_, at) => player.Find<Panels.EntryField>($"{row}/Digit{at}").Value is { Length: > 0 } digit ? digit : "-")));
    }

    // How long the digit key is held, how far the pointer then slides, and whether the larger key shows before it is let go.
    [Theory]
    [InlineData(2.0, 0, true)]
    [InlineData(2.0, -300, true)]
    [InlineData(0.8, 0, false)]
    [InlineData(0.8, 200, false)]
    public void A_held_digit_key_shows_itself_larger_after_a_second_and_counts_once_when_let_go(double seconds, float slide, bool isEnlarged)
    {
        using var player = Panel(1, true, [FourD()]).Play("@1.0");
        player.Press("Keypad/5").Wait(0.8);
        Assert.Equal((false, ""), (player.Sees("Keypad/ImageBig"), player.TextOf($"{player.RowPath(0)}/Digit0")));
        // Brings the hold up to the full time. For 0.8 seconds nothing is left to wait, so the key
        // is let go before it enlarges.
        player.Wait(seconds - 0.8);
        if (isEnlarged)
        {
            Assert.True(player.Sees("Keypad/ImageBig"));
            Assert.Equal(player.Find<Node>("Keypad/5").CanvasBounds.Bottom, player.Find<Node>("Keypad/ImageBig").CanvasBounds.Bottom, 1);
        }
        else
        {
            Assert.False(player.Sees("Keypad/ImageBig"));
        }

        // The digit is entered on release and not on press, and sliding the pointer away first
        // does not cancel it.
        player.Move(new Vector2(0, slide)).Release().Wait(0.3);
        Assert.Equal((false, "5", ""), (player.Sees("Keypad/ImageBig"), player.TextOf($"{player.RowPath(0)}/Digit0"), player.TextOf($"{player.RowPath(0)}/Digit1")));
    }

    // The entry, the field tapped, and whether the lucky key then draws: only a digit field of a row takes a lucky digit.
    [Theory]
    [InlineData(1, "Panel1/Row0/Digit0", true)]
    [InlineData(Screen.BetEntry.Arrangements, "PanelKombinasi/Digits", false)]
    [InlineData(Screen.BetEntry.Pairs, "Panel2DKombinasi/ButtonBet", false)]
    [InlineData(3, "Panel3/Row0/Digit1", true)]
    [InlineData(1, "Panel1/Row0/ButtonBet", false)]
    public void The_lucky_key_is_lit_only_for_a_digit_of_a_row(int entry, string field, bool isLit)
    {
        using var player = Panel(entry, true, Sg.Rooms);

        // The tap gives the field the focus, and the focus decides whether the key is lit, so it
        // has to come before the check.
        player.Click(field).Wait(0.6);

        Assert.Equal(isLit, player.Find<Button>("Keypad/Lucky").Enabled);
    }

    [Fact]
    public void A_jitu_digit_locks_the_other_positions_and_dims_the_lucky_key_until_it_is_deleted()
    {
        using var player = Panel(3, true, [Jitu()]).Play("@1.2;k:7");
        // The position typed in stays open, or its digit could not be deleted. The lucky key is
        // dimmed since the focus has moved on to the stake.
        Assert.Equal([false, false, true, false], Fields(player).Select(field => field.Enabled));
        Assert.False(player.Find<Button>("Keypad/Lucky").Enabled);

        player.Play("@1.2;k:d");
        Assert.All(Fields(player), field => Assert.True(field.Enabled));
        Assert.True(player.Find<Button>("Keypad/Lucky").Enabled);

        static IEnumerable<Panels.EntryField> Fields(Player player) => Enumerable.Range(0, 4).Select(at => player.Find<Panels.EntryField>($"Panel3/Row0/Digit{at}"));
    }

    [Fact]
    public void Two_kombinasi_picks_lock_the_other_lists_and_taking_one_back_frees_them()
    {
        using var player = Panel(13, true, [Kombinasi()]).Play("1#0=0;1#2=3");
        Assert.Equal([true, false, true, false], Boxes(player).Select(box => box.Enabled));

        player.Play("1#0=1");
        Assert.Equal([true, false, true, false], Boxes(player).Select(box => box.Enabled));

        // Entry 4 takes the pick back, whereas entry 1 before it only changed the pick and kept
        // the locks. With one pick left the lists open again and the row loses its odds.
        player.Play("1#0=4");
        Assert.All(Boxes(player), box => Assert.True(box.Enabled));
        Assert.Equal("-", player.TextOf("Panel13/Row0/TextOdds"));

        // The pick that still stands is in list 2, so a second one in list 3 now locks lists 0 and
        // 1.
        player.Play("1#3=0");
        Assert.Equal([false, false, true, true], Boxes(player).Select(box => box.Enabled));

        static IEnumerable<UIDropDown> Boxes(Player player) => Enumerable.Range(0, 4).Select(at => player.Find<UIDropDown>($"Panel13/Row0/Choice{at}"));
    }

    [Fact]
    public void The_slip_and_lucky_keys_change_no_row_of_colok_bebas()
    {
        using var player = Panel(4, true, [Bebas()]).Play("10=2;3=1");
        Assert.False(player.Find<Button>("Keypad/Lucky").Enabled);

        player.ConfirmKey().Click("Cancel").Wait(0.3);
        // Row2 and Row9 count from 0 and are rows 3 and 10 of the steps, so each stake stayed in
        // its own row.
        Assert.Equal((null, "1", "2"), (player.Box(), player.Find<Panels.EntryField>("Panel4/Row2/ButtonBet").Value, player.Find<Panels.EntryField>("Panel4/Row9/ButtonBet").Value));
        Assert.Empty(player.BetRequests());
    }

    // The family, the rooms, whether the screen has one layout, the row, the digits drawn, and after each draw the steps
    // before it (taps and keys), whether a tap on the mask cuts its flip short, and the digits that the row holds then.
    public static TheoryData<int, string[], bool, int, int[], string[], bool[], string[]> Lucky => new()
    {
        { 1, [FourD()], true, 1, [0, 3], ["@1.0", "@1.1;k:3"], [false, true], ["1---", "14--"] },
        { 3, [Jitu()], false, 2, [0], ["@2.0"], [false], ["1---"] },
        { 5, [Bebas2D()], false, 4, [0, 8], ["@4.0", "k:8;@4.1"], [false, true], ["1-", "19"] },
        { 6, [Naga()], false, 3, [5, 0, 9], ["@3.0", "", ""], [false, false, false], ["5--", "51-", "519"] },
    };

    /// <summary>
    /// The digit drawn is entered unless the field already holds it, in which case the next one is;
    /// an empty field counts as 0. A draw of 0 into an empty field therefore gives 1, and a draw of
    /// 3 over a 3 gives 4.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lucky))]
    public void A_lucky_digit_always_changes_the_digit_and_then_enters_once_as_if_typed(
        int family, string[] rooms, bool isSingleLayout, int row, int[] draws, string[] before, bool[] cuts, string[] digits)
    {
        using var player = Panel(family, true, rooms, isSingleLayout: isSingleLayout, draws: new Draws(draws));
        var path = player.RowPath(row - 1);
        foreach (var (at, steps) in before.Index())
        {
            player.Play(steps).Click("Keypad/Lucky").Wait(0.3);
            Assert.True(player.Sees("Mask"));
            // A tap on the mask ends the flip early and still enters the final digit. Left alone,
            // the flip takes one second a step and at most nine steps, so ten seconds are enough.
            if (cuts[at])
                player.Click("Mask").Wait(0.3);
            else
                player.Wait(10);
            Assert.False(player.Sees("Mask"));
            Assert.Equal(digits[at], string.Concat(digits[at].Select((_, field) => player.Find<Panels.EntryField>($"{path}/Digit{field}").Value is { Length: > 0 } digit ? digit : "-")));
        }
    }

    // The digit in the field, the digit drawn, how long the flip runs before the digit is entered, and the digit entered.
    [Theory]
    [InlineData(7, 2, 5, "2")]
    [InlineData(4, 4, 1, "5")]
    [InlineData(9, 9, 1, "0")]
    public void A_lucky_digit_flips_one_digit_a_second_on_the_slip_and_then_moves_the_focus_on(int held, int drawn, double seconds, string entered)
    {
        using var player = Panel(1, true, [FourD()], isPortrait: true, draws: new Draws(drawn));
        // The second tap on Digit0 makes sure that the draw goes to the field holding the digit,
        // wherever typing has left the focus.
        player.Click("Panel1/Entry/Digit0").Click($"Keypad/{held}").Click("Panel1/Entry/Digit0");

        // The flip counts upward and wraps after 9: from 7 to 2 it passes 8, 9, 0, 1 and 2, five
        // seconds in all. The field is read half a second before the end, when it must still hold
        // the old digit, and again half a second after.
        player.Click("Keypad/Lucky").Wait(seconds - 0.5);
        Assert.Equal($"{held}", player.Find<Panels.EntryField>("Panel1/Entry/Digit0").Value);
        player.Wait(1);
        Assert.Equal((entered, true), (player.Find<Panels.EntryField>("Panel1/Entry/Digit0").Value, player.Find<Panels.EntryField>("Panel1/Entry/Digit1").IsFocused));
        Assert.False(player.Sees("Mask"));
    }

    [Fact]
    public void A_whole_lucky_number_leaves_the_stake_focused_and_the_lucky_key_dimmed()
    {
        using var player = Panel(6, true, [Naga()], draws: new Draws(5, 0, 9)).Play("@3.0");
        // No field is tapped between the draws, so this works only if each digit entered moves the
        // focus to the next field.
        foreach (var _ in Enumerable.Range(0, 3))
            player.Click("Keypad/Lucky").Wait(10);

        Assert.True(player.Find<Panels.EntryField>("Panel6/Row2/ButtonBet").IsFocused);
        Assert.False(player.Find<Button>("Keypad/Lucky").Enabled);
    }
}
