/*
 * Checks the client's core helpers in two ways. Amounts and keypad input come from tables of
 * expected text, while pages, events, whirls and sequences are played out on a stage that a Player
 * steps forward. The page stack, event bus and coroutine host are reached through static calls, so
 * a test creates its Player before it uses them. Time moves only when the test waits or steps,
 * which lets the notice and whirl tests check the moments just before and just after a limit.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lantern.Client.Tests.Core;

/// <summary>The core's amounts, keypad, notices and event bus against results worked out by hand.</summary>
public sealed class WrittenCoreTests
{
    /// <summary>
    /// Rows hold the form, the amount and the expected text. Exact halves go to the even digit:
    /// 1_125 would give 1.12k, 1_375 gives 1.38k, 2_500 gives 2k and 3_500 gives 4k. That rule does
    /// not cover decimal halves such as 1_015 and 1_065, which give 1.01k and 1.07k. The four-wide
    /// form has one decimal below ten units and none from there on.
    /// </summary>
    public static TheoryData<string, long, string> Amounts => new()
    {
        { "in full", 1_234_567, "1,234,567" },
        { "in full", -1_234, "-1,234" },
        { "in full", 0, "0" },
        { "in full", 999, "999" },
        { "in full", long.MaxValue, "9,223,372,036,854,775,807" },
        { "two decimals", 1_000, "1k" },
        { "two decimals", 1_500, "1.5k" },
        { "two decimals", 1_375, "1.38k" },
        { "two decimals", 1_015, "1.01k" },
        { "two decimals", 1_065, "1.07k" },
        { "two decimals", -5_000, "-5000" },
        { "no decimals", 2_500, "2k" },
        { "no decimals", 3_500, "4k" },
        { "whole", 1_999, "1k" },
        { "whole", -20, "-20" },
        { "four wide", 123_456, "123k" },
        { "four wide", 99_999, "100k" },
        { "four wide", 1_250, "1.2k" },
        { "four wide", 12_500, "12k" },
        { "four wide", 13_500, "14k" },
    };

    /// <summary>
    /// Rows hold a label, the keys, the display expected after each key except OK, and the amount
    /// handed over. A null amount means that OK was not pressed, which differs from the 0 that OK
    /// hands over when nothing was typed. In the row of nines the display grows up to fourteen
    /// digits, and the two further nines and the 1 leave it unchanged.
    /// </summary>
    public static TheoryData<string, string[], string[], long?> Keypads => new()
    {
        { "four digits, then deleted one by one", ["1", "2", "3", "4", "Delete", "Delete", "Delete", "Delete"], ["1", "12", "123", "1,234", "123", "12", "1", ""], null },
        { "leading zeros show nothing", ["0", "0", "5"], ["", "", "5"], null },
        {
            "fourteen nines and no more",
            [.. Enumerable.Repeat("9", 16), "1", "OK"],
            [.. Enumerable.Range(1, 16).Select(count => long.Parse(new string('9', Math.Min(count, 14)), CultureInfo.InvariantCulture).ToString("N0", CultureInfo.InvariantCulture)), "99,999,999,999,999"],
            99_999_999_999_999
        },
        { "OK with nothing typed", ["OK"], [], 0 },
    };

    /// <summary>
    /// The form picks the method, and a name not listed in the switch falls to the four-wide one.
    /// "whole" and "no decimals" are different methods: the first turns 1_999 into 1k by dropping
    /// the fraction, the second rounds 3_500 up to 4k.
    /// </summary>
    [Theory]
    [MemberData(nameof(Amounts))]
    public void Amounts_are_written_in_full_or_short(string form, long amount, string text) => Assert.Equal(text, form switch
    {
        "in full" => MoneyConvert.GetThousandsSeparator(amount),
        "two decimals" => MoneyConvert.GetKg(amount),
        "whole" => MoneyConvert.GetKgNoDecimal(amount),
        "no decimals" => MoneyConvert.GetKg(amount, 0),
        _ => MoneyConvert.GetKgMostLength4(amount),
    });

    [Theory]
    [MemberData(nameof(Keypads))]
    public void The_keypad_shows_each_key_and_hands_over_its_amount(string label, string[] keys, string[] displays, long? handed)
    {
        long? typed = null;
        UITakeCoinInputNumPage? keypad = null;
        // The keypad is created inside the stage's factory and kept in a local, so that the test
        // can open it itself afterwards.
        using var player = Player.OnStage(() => new Node { (keypad = new UITakeCoinInputNumPage(amount => typed = amount)) }.Fill());
        keypad!.OpenPage();
        player.Step();

        List<string> shown = [];
        foreach (var key in keys)
        {
            player.Click($"Keypad/{key}");
            // The table has no display for OK, so recording one here would make the two lists
            // differ in length.
            if (key != "OK")
                shown.Add(player.TextOf("Display"));
        }


        // Compared as whole sequences so that a failure prints the row's label and all the
        // displays that were read.
        Assert.True(displays.SequenceEqual(shown), $"{label}: {string.Join(" | ", shown)}");
        Assert.Equal(handed, typed);
    }

    [Fact]
    public void A_closed_keypad_hands_nothing_and_keeps_its_amount_until_it_is_opened_again()
    {
        List<long> handed = [];
        UITakeCoinInputNumPage? keypad = null;
        using var player = Player.OnStage(() => new Node { (keypad = new UITakeCoinInputNumPage(handed.Add)) }.Fill());
        keypad!.OpenPage();
        player.Step().Click("Keypad/5").Click("Keypad/0").Click("Keypad/0").Click("Keypad/Close");
        Assert.Equal((false, 0), (keypad.Visible, handed.Count));

        // Setting Visible shows the page without going through OpenPage, so the 500 typed before
        // closing is still there for OK. OpenPage below clears it, and the next OK hands over 0.
        keypad.Visible = true;
        player.Step().Click("Keypad/OK");
        keypad.OpenPage();
        player.Step().Click("Keypad/OK");

        Assert.Equal([500, 0], handed);
    }

    /// <summary>
    /// The seconds are the full life of the notice: the tip is given its 1 second by the call
    /// below, the other two bring their own 3 and 8.
    /// </summary>
    [Theory]
    [InlineData("tip", 1.0)]
    [InlineData("network", 3.0)]
    [InlineData("wait", 8.0)]
    public void A_notice_stays_its_full_time_and_goes_on_the_step_past_it(string notice, double seconds)
    {
        using var player = Player.AtLogin();
        // Takes away a network page that may already be on the stack, so that the one pushed below
        // starts its time from zero.
        UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        var page = notice switch
        {
            "tip" => UGUITools.Push<UITipsPage>(),
            "network" => UGUITools.Push(UGUITools.S_NETWORKPAGE),
            _ => UGUITools.Push(UGUITools.S_WAITPAGE),
        };
        (page as UITipsPage)?.OpenTipsPage("Saved", 1);
        player.Wait(seconds / 2);
        // Pushing again at half time returns the same page and does not restart its clock;
        // otherwise it would outlive the step checked at the end.
        Assert.Same(page, notice == "tip" ? UGUITools.Push<UITipsPage>() : UGUITools.Push(page!.Name!));

        player.Wait(seconds / 2);
        // At exactly the full time the page is still there. One more step is needed to pass the
        // limit and destroy it.
        Assert.False(page!.IsDestroyed);
        player.Step();
        Assert.True(page.IsDestroyed);
    }

    [Fact]
    public void A_message_box_opened_again_takes_the_buttons_of_its_new_kind_and_drops_the_old_callback()
    {
        using var player = Player.AtLogin();
        List<string> answers = [];
        var box = UGUITools.Push<UIMessageBoxPage>();
        box.OpenMessageBox(enMessageBoxType.enMessageBoxType_READ_CLOSE, "Mail", "1 unread", answer => answers.Add($"first {answer}"));
        player.Step();
        Assert.Equal(
            (LocManager.GetText(enLanguage.KEY_UNREAD_MESSAGE_READ), LocManager.GetText(enLanguage.KEY_UNREAD_MESSAGE_CLOSE)),
            (player.TextOf("OK"), player.TextOf("Cancel")));

        // The box is on top, so this push returns the same object, and opening it replaces the
        // title, buttons and callback. Cancel therefore answers only to the second callback, and
        // the box stays alive after the answer.
        UGUITools.Push<UIMessageBoxPage>().OpenMessageBox(
            enMessageBoxType.enMessageBoxType_OK_CACNEL, "Quit", "Leave the table?", answer => answers.Add($"second {answer}"));
        player.Step().Click("Cancel");
        Assert.Equal(["second CANCEL"], answers);
        Assert.False(box.IsDestroyed);

        // This kind leaves OK as the only one of the three buttons, and going back to the OK and
        // Cancel kind does not bring Close back.
        box.OpenMessageBox(enMessageBoxType.enMessageBoxType_OK_NO_CLOSE, "Error", "Lost", null);
        player.Step();
        Assert.Equal((true, false, false), (player.Sees("OK"), player.Sees("Cancel"), player.Sees("Close")));
        box.OpenMessageBox(enMessageBoxType.enMessageBoxType_OK_CACNEL, "Quit", "Leave the table?", null);
        Assert.False(player.Step().Sees("Close"));
    }

    [Fact]
    public void A_box_without_a_callback_stays_on_OK_and_goes_by_its_close_button()
    {
        using var player = Player.AtLogin();
        var box = UGUITools.Push<UIMessageBoxPage>();
        box.OpenMessageBox(enMessageBoxType.enMessageBoxType_OK, "Notice", "Saved", null);

        // With a null callback OK has nobody to tell and does not destroy the box; only the Close
        // click that follows does.
        player.Step().Click("OK");
        Assert.False(box.IsDestroyed);
        player.Click("Close");
        Assert.True(box.IsDestroyed);
    }

    [Fact]
    public void A_pop_takes_the_lowest_page_whose_name_ends_the_path_and_a_path_of_none_takes_nothing()
    {
        using var player = Player.AtLogin();
        // The page gets its name from the caller, not from its class, so a message box can be
        // found as Game6TipsPage.
        var pack = UGUITools.Push("Game6TipsPage", () => new UIMessageBoxPage());
        var lower = UGUITools.Push<UITipsPage>();
        // Separates the two tip pages; without it the second push would return the lower one and
        // there would be no upper page to spare.
        UGUITools.Push(UGUITools.S_WAITPAGE);
        var upper = UGUITools.Push<UITipsPage>();

        // Only the last part of the path is matched against the page names. The next pop takes the
        // lower of the two tips, and the unknown name leaves the stack as it is.
        UGUITools.Pop("Prefabs/Game6/Game6TipsPage");
        UGUITools.Pop(UGUITools.S_TIPSPAGE);
        UGUITools.Pop("NoSuchPage");

        Assert.Equal((true, true, false), (pack.IsDestroyed, lower.IsDestroyed, upper.IsDestroyed));
    }

    [Fact]
    public void A_handler_subscribed_twice_is_called_twice_and_one_unsubscribe_takes_one_away()
    {
        const GlobalEventDef Id = GlobalEventDef.EVENT_CMD_GAME_MSG;
        using var player = Player.OnStage(() => new Node());
        var heard = "";
        Action<object?> first = _ => heard += "A";
        GlobalEventNotify.SubscribeEvent(Id, first);
        GlobalEventNotify.SubscribeEvent(Id, first);
        GlobalEventNotify.SubscribeEvent(Id, _ => heard += "B");

        GlobalEventNotify.SetEvent(Id);
        heard += "|";
        GlobalEventNotify.UnSubscribeEvent(Id, first);
        // This lambda is a new delegate that was not subscribed, so removing it changes nothing.
        // The line before took away one of the two A entries, which turns AAB into AB.
        GlobalEventNotify.UnSubscribeEvent(Id, _ => heard += "never");
        GlobalEventNotify.SetEvent(Id);

        Assert.Equal("AAB|AB", heard);
    }

    [Fact]
    public void A_drop_down_shows_its_first_option_and_a_picked_twin_reports_the_first_index_after_closing()
    {
        List<string> heard = [];
        UIDropDown? field = null;
        // The handlers are attached while the player is still being built, so they read this
        // variable through the closure. It gets its real check once the player exists.
        var isOpen = () => false;
        using var player = Player.OnStage(() =>
        {
            field = new UIDropDown().Named("Banks");
            foreach (var bank in new[] { "BCA", "Mandiri", "BCA" })
                field.AddOneOption(bank);
            field.onValueChange += value => heard.Add($"{value} {isOpen()}");
            field.onItemEvent += index => heard.Add($"{index} {isOpen()}");
            return new Node { field.Wide(300) }.Fill();
        });
        isOpen = () => player.Sees("Option0");

        // Yields null when the list did not open, so the assertion fails then too instead of only
        // checking the text.
        Assert.Equal("BCA", player.Click("Banks").Sees("Option2") ? field!.CurText : null);
        player.Click("Option2");

        // The value is reported while the list is still open and the index after it has closed.
        // The index is 0 although Option2 was clicked, because both entries read BCA and the first
        // match counts.
        Assert.Equal(["BCA True", "0 False"], heard);
        Assert.Equal("BCA", field!.CurText);
    }

    [Fact]
    public void A_whirl_to_the_arrangement_in_force_does_nothing_and_another_takes_half_a_second()
    {
        using var player = Player.OnStage(() => new Node { new Node().Named("First"), new Node().Named("Second") });
        var whirl = new UIGameWhirlManager();
        var first = whirl.Add(player.Find("First"), new WhirlPlace(10, 20), new WhirlPlace(40, 50, 2, Rotation: 90, Size: new Vector2(30, 60)));
        var second = whirl.Add(player.Find("Second"), new WhirlPlace(-10, -20), new WhirlPlace(-40, -50, 0.5f));

        // A new manager starts in the horizontal arrangement, so asking for it returns false and
        // starts nothing.
        Assert.False(whirl.ChangeWhirl(UIGameWhirlManager.enSceneStatus.HorizontalScreen));
        Assert.True(whirl.ChangeWhirl(UIGameWhirlManager.enSceneStatus.VerticalScreen));
        player.Wait(0.45);
        // At 0.45 s the size already has its final value while the position is still on its way;
        // the last 0.05 s completes the half second.
        Assert.Equal(new Vector2(30, 60), first.Size);
        Assert.NotEqual(new Vector2(40, 50), first.Position);
        player.Wait(0.05);

        Assert.Equal((new Vector2(40, 50), 2f, 90f), (first.Position, first.Scale.X, first.Rotation));
        Assert.Equal((new Vector2(-40, -50), 0.5f), (second.Position, second.Scale.X));
    }

    /// <summary>
    /// A number in braces stands for the localized text with that enLanguage value, so the row for
    /// 4 expects texts 302 and 303 with a space between. An id that is not a number gives None.
    /// </summary>
    [Theory]
    [InlineData("4", "{302} {303}")]
    [InlineData("6", "{348} {349}")]
    [InlineData("5", "{347}")]
    [InlineData("7", "{397}")]
    [InlineData("22", "Drevossa")]
    [InlineData("25", "Zintharo")]
    [InlineData("30", "Ruskelt")]
    [InlineData("1017", "OstrevanNew")]
    [InlineData("abc", "None")]
    public void A_game_is_named_by_its_id(string gameId, string name)
    {
        using var player = Player.AtLogin();

        Assert.Equal(
            Regex.Replace(name, @"\{(\d+)\}", match => LocManager.GetText((enLanguage)int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))!),
            GameConfig.GetGameNameByGameId(gameId));
    }

    [Fact]
    public void A_sequence_on_the_shared_host_outlives_the_scene_that_started_it_and_stops_by_its_handle()
    {
        using var player = Player.InLobby();
        var lobby = player.Find<Client.Lobby.Home.UILobby>();
        var (onHost, onLobby) = (0, 0);
        var hosted = Coroutiner.StartCoroutine(Count(() => onHost++));
        lobby.Run(Count(() => onLobby++));

        CStateMachine.ChangeState(CStateLogin.s_stateName);
        player.Step(10);
        Assert.True(lobby.IsDestroyed);
        // Both sequences count once as they start. Ten steps add ten on the host, making 11, while
        // the lobby's stops at 1 because its scene is destroyed before it can go on.
        Assert.Equal((11, 1), (onHost, onLobby));

        hosted.Stop();
        player.Step(5);
        Assert.Equal(11, onHost);

        // Runs without end, one count per frame, so only a stop or the loss of its owner can halt
        // it.
        static IEnumerable<Wait> Count(Action step)
        {
            while (true)
            {
                step();
                yield return Wait.Frame;
            }
        }
    }
}
