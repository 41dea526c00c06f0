/*
 * Checks which sounds slot 22 plays and when, in seconds of Stage.Time from a chosen moment. A
 * test spins, feeds a written answer with Hear22 and notes the time of the answer, the landing or
 * the rest; AssertHeard then compares what was heard since with a list of clips and offsets. The
 * free games are reached by answering a paid spin with Trigger and waiting until the machine sends
 * a free spin by itself.
 */
using Lantern.Games.Slots.Drevossa;
using static Lantern.Games.Slots.Drevossa.enSound_Drevossa;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine22.Temple;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>
/// What slot 22 sounds around its spins and free games, from written frames: the credit's change as a stake is taken and as a win
/// is counted, the free games' trigger and their music, and their total at the end.
/// </summary>
public sealed class FeatureSoundTests
{
    static readonly Enum[] Features =
        [DREVOSSA_CLICK, DREVOSSA_BUTTON_SPIN, DREVOSSA_COINCHANGE, DREVOSSA_REDIT_ADD, DREVOSSA_FREEGAME, DREVOSSA_WIN_SCATTER, DREVOSSA_WIN_FREE, DREVOSSA_BG_FREE];

    static void AssertHeard(Player player, double since, Heard[] expected, string label) => player.AssertHeard(since, Features, expected, label);

    /// <summary>
    /// None comes after Settlement, when the whole show is over, so times noted here mark the end
    /// of the spin and not the landing.
    /// </summary>
    static Player UntilRest(Player player) => player.WaitUntil(() => player.Find<UIGame22Root>().Machine.WhirlStatus == None, seconds: 12);

    /// <summary>
    /// Builds on a winning answer, so that one spin both pays and opens the free games: three FU
    /// symbols on columns 0, 1 and 2 grant ten.
    /// </summary>
    static readonly string Trigger = Merge(StartL10, """{"bHaveSmallGame":true,"specReward":[{"symbol":"FU","freeCnt":10,"score":0,"multipleValue":[],"symbolPos":[{"Column":0,"reel":0},{"Column":1,"reel":2},{"Column":2,"reel":4}]}],"curJetton":51222}""");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_sounds_the_credit_at_its_answer_and_again_as_its_win_is_counted_at_the_end(bool wins)
    {
        using var player = Enter().Click("Spin");
        var answered = player.Stage.Time;
        UntilRest(player.Hear22(1, wins ? StartL10 : StartLose));
        var ended = player.Stage.Time;

        player.Wait(1);

        // A win sounds the credit twice, at the answer for the stake and at the end for the win; a
        // loss must have just the first. The second of waiting above gives a late extra sound time
        // to show up.
        AssertHeard(player, answered, wins ? Heard.Of((DREVOSSA_REDIT_ADD, 0), (DREVOSSA_REDIT_ADD, ended - answered)) : Heard.Of((DREVOSSA_REDIT_ADD, 0)), wins ? "a win" : "no win");
    }

    [Fact]
    public void The_spin_that_wins_the_free_games_counts_and_banks_its_win_sounds_their_trigger_half_a_second_later_and_their_music_at_eight()
    {
        using var player = UntilRest(Enter().Click("Spin").Hear22(1, Trigger));
        var ended = player.Stage.Time;

        // Reaches past the music, which is due at 8.0 seconds. The credit sound is expected twice
        // at 0, once as the win is counted and once as it is banked.
        player.Wait(8.5);

        AssertHeard(player, ended, Heard.Of(
            (DREVOSSA_REDIT_ADD, 0), (DREVOSSA_REDIT_ADD, 0), (DREVOSSA_WIN_SCATTER, 0.5), (DREVOSSA_BG_FREE, 8.0)), "the trigger");
    }

    [Fact]
    public void The_last_free_spin_counts_the_free_games_total_with_its_sound_and_their_end_sounds_half_a_second_later_and_the_paid_games_music_at_eight()
    {
        using var player = Enter().Click("Spin").Hear22(1, Trigger);
        // The comma after the 2 keeps the search from matching a subcommand such as 20. An answer
        // under 2 fits only once this free spin has gone out.
        player.WaitUntil(() => player.Sent22().Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), seconds: 20).Wait(0.1);

        // Answers the first free spin as number 10 of 10, which ends the free games without
        // playing the other nine. The total of 2,400 takes the balance from 51,222 to 53,622.
        UntilRest(player.Hear22(2, $$"""{"curUseFreeTimes":10,"curTotalFreeTimes":10,"PayLineNum":25,"iGameDisplayResult":0,"iLineBolck":{{GridL10}},"winPayLineInfo":[],"iTotalWinScore":2400,"bAddSmallGame":false,"logicSeq":33,"timestamp":1700000200,"curJetton":53622,"specReward":[]}"""));
        var ended = player.Stage.Time;
        player.Wait(8.5);

        AssertHeard(player, ended, Heard.Of((DREVOSSA_REDIT_ADD, 0), (DREVOSSA_WIN_FREE, 0.5), (DREVOSSA_BG, 8.0)), "the end of the free games");
    }

    /// <summary>Coins on reels 0 and 2.</summary>
    const string Coins = """[{"row":0,"Symbol":["CN","A","K","Q","J"]},{"row":1,"Symbol":["K","Q","CN","9","A"]},{"row":2,"Symbol":["Q","J","10","A","K"]}]""";

    /// <summary>
    /// iGameDisplayResult picks the sound: 2 the lotus, 3 the bagua, 0 none. The reels carry the
    /// same coins in each row, so the coins alone must sound nothing.
    /// </summary>
    public static TheoryData<string, int, Heard[]> Gods => new()
    {
        { "the lotus", 2, Heard.Of((DREVOSSA_WIN_GODLOTUS, 0)) },
        { "the bagua", 3, Heard.Of((DREVOSSA_WIN_GODBAGUA, 0)) },
        { "none", 0, [] },
    };

    [Theory]
    [MemberData(nameof(Gods))]
    public void A_spin_with_coins_sounds_the_god_of_its_extra_bonus_as_it_arrives(string label, int display, Heard[] expected)
    {
        using var player = Enter().Click("Spin");
        var answered = player.Stage.Time;

        player.Hear22(1, Merge(StartLose, $$"""{"iLineBolck":{{Coins}},"iGameDisplayResult":{{display}}}""")).Wait(1);

        player.AssertHeard(answered, [DREVOSSA_WIN_GODLOTUS, DREVOSSA_WIN_GODBAGUA, DREVOSSA_WIN_GODCOIN], expected, label);
    }

    [Fact]
    public void A_free_spins_rainbow_has_no_sound_of_its_own()
    {
        using var player = Enter().Click("Spin").Hear22(1, Trigger);
        player.WaitUntil(() => player.Sent22().Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), seconds: 20).Wait(0.1);
        var answered = player.Stage.Time;

        // A display value of 1 shows the rainbow. The three god clips are watched against an empty
        // list, so hearing one of them fails the test.
        player.Hear22(2, $$"""{"curUseFreeTimes":2,"curTotalFreeTimes":10,"PayLineNum":25,"iGameDisplayResult":1,"iLineBolck":{{Coins}},"winPayLineInfo":[],"iTotalWinScore":0,"bAddSmallGame":false,"logicSeq":33,"timestamp":1700000040,"curJetton":51222,"specReward":[]}""").Wait(0.6);

        Assert.True(player.Sees("Rainbow"));
        player.AssertHeard(answered, [DREVOSSA_WIN_GODLOTUS, DREVOSSA_WIN_GODBAGUA, DREVOSSA_WIN_GODCOIN], [], "the rainbow");
    }

    /// <summary>
    /// The limit is exclusive and goes by the round's total, not the line's score: a total of 3001
    /// sounds the massive win, while 3000 stays without it although its line scores 15000.
    /// </summary>
    [Theory]
    [InlineData(15005, 3001, true)]
    [InlineData(15000, 3000, false)]
    public void Only_a_round_win_above_three_thousand_credits_sounds_the_massive_win_after_the_lines_flash_for_two_seconds(int score, long total, bool massive)
    {
        using var player = Enter().Click("Spin");
        player.Hear22(1, Merge(StartL10, $$"""{"winPayLineInfo":[{"iLineNum":10,"WinSymbol":"LN","winScore":{{score}},"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":{{total}}}"""));
        player.WaitUntil(() => player.Find<UIGame22Root>().Machine.WhirlStatus == Settlement, seconds: 12);
        var landed = player.Stage.Time;

        UntilRest(player).Wait(0.5);

        player.AssertHeard(landed, [DREVOSSA_WIN, DREVOSSA_WIN_FIVE, DREVOSSA_WIN_MASSIVE],
            massive ? Heard.Of((DREVOSSA_WIN, 0), (DREVOSSA_WIN_MASSIVE, 0.96)) : Heard.Of((DREVOSSA_WIN, 0)), $"a round win of {total}");
        // Measures how long the clip ran, about two seconds from start to stop. The row of 3000
        // has no such clip, so the pattern matches nothing and there is no length to check.
        if (player.Sounds.LastOrDefault(sound => sound.Clip == LocManager.GetSoundName(DREVOSSA_WIN_MASSIVE)) is { StoppedAt: { } stopped } coins)
            Assert.InRange(stopped - coins.At, 1.9, 2.1);
    }
}
