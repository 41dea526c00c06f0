/*
 * Pins down how slot 19 behaves, with slot 20 beside it where the two share a rule or differ in
 * one. The tests bring a spin to a given whirl status with written frames, then measure on the
 * stage's clock or inspect the scene's nodes. For a win, times count from Settlement: slot 19's
 * box comes at 0.5 seconds, the round ends at 3 and the box goes at 5, and the test of the rockets
 * relies on that timetable.
 */
using Lantern.Games.Slots.Vashkel;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class Vashkel19Tests
{
    /// <summary>
    /// Skips the frames sent before the given count and keeps those with sub-command 19, a request
    /// to hold a reel. The comma in the search text keeps longer numbers such as 190 from matching.
    /// </summary>
    static List<string> Holds(Player player, string game, int since) =>
        [.. player.Sent20(game).Skip(since).Where(frame => frame.Contains("\"subcmd\":19,", StringComparison.Ordinal))];

    // Slot 19 takes its reels to be turning while any of them turns; slot 20 takes them to be stopping once one rests.
    [Theory]
    [InlineData("19", 3)]
    [InlineData("20", 0)]
    public void A_spin_press_while_one_reel_rests_and_the_others_turn_holds_them_only_at_slot_19(string game, int holds)
    {
        using var player = AtVashkel(game: game);
        player.Click("PlainSpin").Receive(G20(1, Lose, game)).UntilWhirl(Scrolling).Wait(0.2);
        // The answer brings reel 0 to rest while the other two turn, though no hold was asked for.
        // After 1.2 seconds slot 19 still reports Scrolling and slot 20 ScrollEnd, and that status
        // decides whether the press below sends holds.
        player.Receive(G20(19, """{"haveHoldReel":[0],"logicSeq":11}""", game)).Wait(1.2);
        Assert.Equal(game == "20" ? ScrollEnd : Scrolling, player.Vashkel.WhirlStatus);
        var sent = player.Sent20(game).Count;

        player.Click("Spin").Step();

        // At slot 19 the press sends three holds, one more than the number of reels still turning.
        Assert.Equal(holds, Holds(player, game, sent).Count);
    }

    [Theory]
    [InlineData("19")]
    [InlineData("20")]
    public void The_pay_row_blinks_five_times_half_a_second_apart_by_the_clock(string game)
    {
        using var player = AtVashkel(game: game);
        player.Click("PlainSpin").Receive(G20(1, WinWith("""{"winType":3}"""), game)).UntilWhirl(Settlement);
        var start = player.Stage.Time;
        var reel = player.FindAll<Lantern.Games.Slots.Vashkel.Reels.DrumReel>()[0];
        var (was, blinks) = (false, new List<double>());
        while (player.Stage.Time - start < 4)
        {
            player.Step();
            // Counts a blink only at the step where the row goes from shown to hidden, however
            // many steps it stays hidden.
            if (reel.HidesPayRow && !was)
                blinks.Add(player.Stage.Time);
            was = reel.HidesPayRow;
        }

        Assert.Equal(5, blinks.Count);
        Assert.All(blinks.Zip(blinks.Skip(1), (one, next) => next - one), gap => Assert.Equal(0.5, gap, 0.02));
        // Five blinks have four gaps, 4 * 0.5 = 2 seconds. The tolerance here is tighter than for
        // one gap, so small delays that add up are caught: four gaps of 0.51 would each pass but
        // total 2.04.
        Assert.Equal(2, blinks[^1] - blinks[0], 0.01);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Slot_19_shows_its_win_box_half_a_second_after_the_reels_and_ends_the_round_at_three(int winType)
    {
        using var player = AtVashkel(game: "19");
        player.Click("PlainSpin").Receive(G20(1, WinWith($$"""{"winType":{{winType}}}"""), "19")).UntilWhirl(Settlement);
        var start = player.Stage.Time;

        player.WaitUntil(() => player.Sees("WinBox"), seconds: 1);
        Assert.Equal(0.5, player.Stage.Time - start, 0.1);
        player.UntilWhirl(None);
        Assert.Equal(3.0, player.Stage.Time - start, 0.2);
        // The box outlasts the round by about two seconds, so its end is awaited separately after
        // the status is None.
        player.WaitUntil(() => !player.Sees("WinBox"), seconds: 3);

        Assert.Equal(5.0, player.Stage.Time - start, 0.2);
    }

    [Theory]
    [InlineData("19", enSound_Vashkel.VASHKEL_CLICK)]
    [InlineData("20", enSound_VashkelDeluxe.VASHKELDELUXE_CLICK)]
    public void The_leave_button_clicks_in_its_own_games_sound(string game, Enum click)
    {
        using var player = AtVashkel(game: game);

        Assert.Equal(LocManager.GetSoundName(click), player.Find<ThemedButton>("Leave").Sound);
    }

    [Fact]
    public void Slot_19s_effects_switch_stores_one_for_off_and_zero_for_on_without_a_click_of_its_own()
    {
        using var player = AtVashkel(game: "19");
        var preferences = player.Stage.Platform.Preferences;

        player.Click("Effects");
        // The default of 0 passed to GetInt means that a 1 can only come from the stored setting.
        Assert.Equal(1, preferences.GetInt(GameConfig.SETTING_SOUND, 0));
        player.Click("Effects");
        Assert.Equal(0, preferences.GetInt(GameConfig.SETTING_SOUND, 0));
        Assert.Null(player.Find<ThemedButton>("Effects").Sound);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    public void Slot_19_fires_its_rockets_for_win_type_1_and_enlarges_the_pay_tables_row_of_the_win_until_the_box_goes(int winType, bool rockets)
    {
        using var player = AtVashkel(game: "19");
        player.Click("PlainSpin").Receive(G20(1, WinWith($$"""{"winType":{{winType}}}"""), "19")).UntilWhirl(Settlement).Wait(1.5);

        Assert.Equal(rockets, player.Find<Kit.Effects.Fireworks>().Descendants().OfType<Engine.Effects.ParticleEmitter>().Any(rocket => rocket.IsPlaying));
        // If the pay table has a row for this win type, that row alone must be enlarged; if it has
        // none, no row may be.
        Assert.Equal(
            player.Sees($"PayRow{winType}") ? [$"PayRow{winType}"] : [],
            player.FindAll<Node>().Where(row => row.Name?.StartsWith("PayRow", StringComparison.Ordinal) == true && row.Scale.X > 1).Select(row => row.Name));
        // 1.5 + 4 puts the clock at 5.5 seconds, past the moment when the box goes, and each row
        // must be back at scale 1.
        player.Wait(4);
        Assert.All(player.FindAll<Node>().Where(row => row.Name?.StartsWith("PayRow", StringComparison.Ordinal) == true), row => Assert.Equal(1, row.Scale.X));
    }

    [Fact]
    public void Slot_19s_odds_digits_show_none_when_the_pay_table_names_a_type_it_lacks_and_its_rule_page_shows_0()
    {
        using var player = AtVashkel(TableOf("""{"gameOddsList":[{"type":1,"odds":5},{"type":8,"odds":3}]}"""), game: "19");

        static string Odds(IEnumerable<Node> nodes) => string.Join(' ', nodes.OfType<Kit.Counters.UIGame17ImageNumberText>().Select(digits => digits.text));

        // Type 8 spoils the whole list: type 1 comes with odds of 5, yet no digit shows them.
        Assert.Equal("-1 -1 -1 -1", Odds(player.Find<Vashkel.Cabinet.PayTable>().Descendants()));
        player.Click("Rules").Settle();
        Assert.Equal("0 0 0 0", Odds(player.Find<Vashkel.Pages.UIGame19RulePage>().Descendants()));
    }
}
