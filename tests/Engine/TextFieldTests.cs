/*
 * Types, clicks and presses keys in a form of two text fields and reads back their text, their
 * events and the clipboard. Form builds the one-line field "Name" above the multiline "Notes" and
 * hands out the first. Most checks are fixed examples; the last one feeds random runs of keys and
 * texts to the form, looking for exceptions and broken characters.
 */
using CsCheck;

namespace Lantern.Engine.Tests;

public class TextFieldTests
{
    static readonly TextStyle Style = new() { Size = 20 };

    [Fact]
    public void The_caret_steps_over_a_letter_with_its_marks_while_backspace_takes_one_mark()
    {
        using var player = Form(out var field);

        // The text is two Thai letters with two marks each. Left passes the whole second letter,
        // and Delete later removes it whole; the first Backspace then takes the x and the second
        // just the upper mark of the first letter.
        player.Type("Name", "ที่นี่").Key(Key.Left).Type("x");
        Assert.Equal("ที่xนี่", field.Text);
        player.Key(Key.Delete).Key(Key.Backspace).Key(Key.Backspace);
        Assert.Equal("ที", field.Text);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.R)]
    public void A_letter_that_is_also_a_shortcut_leaves_the_caret_alone(Key letter)
    {
        using var player = Form(out var field);

        // Key sends the press without its character. If A selected everything without Control, the
        // x would replace "te" instead of following it.
        player.Type("Name", "te").Key(letter).Type("x");

        Assert.Equal("tex", field.Text);
    }

    [Fact]
    public void The_mouse_selects_and_the_clipboard_moves_words_but_never_a_password()
    {
        using var player = Form(out var field);
        player.Type("Name", "red lantern").Wait(1);

        // The double click selects "lantern"; cutting it leaves "red ", and Home puts the paste in
        // front of that.
        player.ClickAt(field.ToCanvas(new Vector2(60, 10)), times: 2).Key(Key.X, control: true).Key(Key.Home).Key(Key.V, control: true);
        Assert.Equal("lanternred ", field.Text);

        field.IsPassword = true;
        player.Key(Key.A, control: true).Key(Key.C, control: true);
        // Had the password been copied, the clipboard would now hold "lanternred " instead of the
        // word cut earlier.
        Assert.Equal("lantern", player.Window.Clipboard);
    }

    /// <summary>
    /// A line break inside becomes one space, while the bell and the last break vanish. A number
    /// keeps neither separators nor the Thai digit. A limit of 0 sets none, and the emoji is
    /// dropped whole because its two UTF-16 units would make four against a limit of three.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "a\r\nb\u0007\n", "a b")]
    [InlineData(true, 0, "1,200 ๕x", "1200")]
    [InlineData(false, 3, "abcdef", "abc")]
    [InlineData(false, 3, "ab😀", "ab")]
    public void A_paste_is_filtered_and_limited(bool isNumber, int limit, string pasted, string expected)
    {
        using var player = Form(out var field);
        var changes = new List<string>();
        (field.IsNumber, field.MaxLength, player.Window.Clipboard) = (isNumber, limit, pasted);
        field.Changed += changes.Add;

        player.Click("Name").Key(Key.V, control: true);

        // One paste raises Changed once, with the filtered text.
        Assert.Equal([expected], changes);
    }

    [Fact]
    public void A_composition_joins_the_text_only_when_it_is_committed()
    {
        using var player = Form(out var field);
        player.Type("Name", "a").Stage.Input.Composition("น้");
        // While a composition is open, Backspace must not reach the committed "a".
        player.Key(Key.Backspace);
        Assert.Equal("a", field.Text);

        player.Type("น้ำ");
        Assert.Equal("aน้ำ", field.Text);
    }

    [Fact]
    public void Enter_submits_one_line_and_breaks_several_and_Tab_goes_between_them()
    {
        using var player = Form(out var field);
        string? submitted = null;
        field.Submitted += text => submitted = text;

        player.Type("Name", "mali").Key(Key.Enter).Key(Key.Tab).Type("one").Key(Key.Enter).Type("two").Key(Key.Up).Key(Key.End).Type("!");

        Assert.Equal("mali", submitted);
        Assert.Equal("one!\ntwo", player.Find<TextField>("Notes").Text);
        Assert.True(player.Key(Key.Tab, shift: true).Find<TextField>("Name").HasFocus);
    }

    [Fact]
    public void Only_a_focused_field_keeps_the_screen_busy()
    {
        using var player = Form(out _);
        // The photograph settles any drawing still due, so what NeedsDraw says after the wait
        // comes from the field itself.
        player.Click("Name").Photograph().Dispose();
        Assert.True(player.Wait(1).Stage.NeedsDraw);

        player.Key(Key.Escape).Photograph().Dispose();
        Assert.False(player.Wait(2).Stage.NeedsDraw);
    }

    [Fact]
    public void No_run_of_keys_splits_a_surrogate_pair_or_fails()
    {
        var typed = Gen.Int[0, 5].Select(i => new[] { "a ", "😀", "น้ำ", "\u0E48", "long-winded words ", "\n" }[i]);
        Gen.Select(Gen.Enum<Key>(), Gen.Bool, Gen.Bool, typed).Array[30].Sample(presses =>
        {
            using var player = Form(out _);
            player.Click("Notes");
            foreach (var (key, shift, control, text) in presses)
                player.Type(text).Key(key, shift, control);

            player.Photograph().Dispose();
            // EnumerateRunes yields the replacement character for a lone surrogate, and none of
            // the typed texts contains it, so finding one means a pair was split. Both fields are
            // searched because Tab can move the focus.
            var runes = player.FindAll<TextField>().SelectMany(field => field.Text.EnumerateRunes());
            Assert.DoesNotContain(System.Text.Rune.ReplacementChar, runes);
        }, iter: 30, threads: 1);
    }

    static Player Form(out TextField field)
    {
        var player = Player.OnStage(() => new Column(8)
        {
            new TextField(Style, "Your name").Named("Name"),
            new TextField(Style) { IsMultiline = true }.Named("Notes"),
        });
        field = player.Find<TextField>("Name");
        return player;
    }
}
