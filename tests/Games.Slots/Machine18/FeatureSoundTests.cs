/*
 * Checks which sounds slot 18 plays and when, measured in stage time from a moment that each test
 * notes. Written answers, built by Won and FreeSpin or merged from S0, drive the machine, and
 * AssertHeard compares what was played since that moment with a list of sounds and their offsets
 * in seconds. The tests cover a win by its kind, the way into the free games, a spin within them,
 * their end, and an automatic series.
 */
using static Lantern.Games.Slots.Tembrill.enSound_Tembrill;
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>
/// What slot 18 sounds beyond its reels, from written frames: a win by its kind, the massive win among them; the free games'
/// trigger, each free spin, and their end after the big win of their total; an automatic series.
/// </summary>
public sealed class FeatureSoundTests
{
    static string Name(Tembrill.enSound_Tembrill sound) => LocManager.GetSoundName(sound);

    /// <summary>
    /// The sounds that AssertHeard looks at. The reels' own, such as TEMBRILL_WHIRL_START, are not
    /// among them, so a test that needs those searches the player's sounds itself.
    /// </summary>
    static readonly Enum[] Features =
    [
        TEMBRILL_CLICK, TEMBRILL_CLICK_SPIN, TEMBRILL_BET_CHANGE, TEMBRILL_BET_WIN, TEMBRILL_WIN_LINE, TEMBRILL_WIN_FISH, TEMBRILL_WIN_MASSIVE,
        TEMBRILL_FREE_TRIGER, TEMBRILL_FREE_OVER,
    ];

    static void AssertHeard(Player player, double since, Heard[] expected, string label) => player.AssertHeard(since, Features, expected, label);

    /// <summary>Golden fish on the top row of reels 0 to 2.</summary>
    static readonly string GridF = Grid1
        .Replace("""{"posX":0,"posY":0,"Symbol":"<A>"}""", """{"posX":0,"posY":0,"Symbol":"<GF>"}""", StringComparison.Ordinal)
        .Replace("""{"posX":1,"posY":0,"Symbol":"<A>"}""", """{"posX":1,"posY":0,"Symbol":"<GF>"}""", StringComparison.Ordinal)
        .Replace("""{"posX":2,"posY":0,"Symbol":"<K>"}""", """{"posX":2,"posY":0,"Symbol":"<GF>"}""", StringComparison.Ordinal);

    const string Fish = """[{"posX":0,"posY":0,"Symbol":"<GF>"},{"posX":1,"posY":0,"Symbol":"<GF>"},{"posX":2,"posY":0,"Symbol":"<GF>"}]""";

    /// <summary>A paid spin at bet 20, whose one list wins so much a unit of the bet.</summary>
    static string Won(string grid, string list, int score) =>
        Merge(S0, $$"""{"iBet":200,"iLineBolck":{{grid}},"winPayLineInfo":[{"symbolList":{{list}},"winScore":{{score}}}],"iTotalWinScore":{{20 * score / 10}},"curJetton":{{99_980 + 20 * score / 10}}}""");

    /// <summary>
    /// At bet 20 a score of 5000 wins 20 * 5000 / 10 = 10,000 and 4999 wins 9,998, which puts the
    /// fish on either side of the massive win. Clams winning the same 10,000 still sound as a line,
    /// so the amount alone does not decide.
    /// </summary>
    public static TheoryData<string, string, Tembrill.enSound_Tembrill> Kinds => new()
    {
        { "fish winning 10,000: the massive win", Won(GridF, Fish, 5000), TEMBRILL_WIN_MASSIVE },
        { "fish winning 9,998: a fish win", Won(GridF, Fish, 4999), TEMBRILL_WIN_FISH },
        { "clams alone winning 10,000: a line", Won(GridS, Clams, 5000), TEMBRILL_WIN_LINE },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_win_sounds_its_kind_once_as_its_show_starts_and_the_stake_its_change_at_the_answer(string label, string answer, Tembrill.enSound_Tembrill kind)
    {
        using var player = Open().Click("Spin");
        // Noted before the answer is handed over, so the stake's sound is expected at offset 0.
        var answered = player.Stage.Time;
        // The win's sound belongs to the start of settlement, whose time depends on the reels and
        // is therefore measured, not written down.
        player.Hear(1, answer).WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8);
        var settled = player.Stage.Time;

        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 10).Wait(0.5);

        AssertHeard(player, answered, Heard.Of((TEMBRILL_BET_CHANGE, 0), (kind, settled - answered)), label);
    }

    /// <summary>
    /// Three clams win 200 and the free games with them; the balance is 100,000 less the stake of
    /// 10 plus that win.
    /// </summary>
    static readonly string Trigger = $$"""{"iLineBolck":{{GridS}},"winPayLineInfo":[{"symbolList":{{Clams}},"winScore":200}],"iTotalWinScore":200,"bHaveSmallGame":true,"logicSeq":41,"timestamp":1700000100,"autoTimes":0,"iBet":100,"periode":880012,"curJetton":100190}""";

    [Fact]
    public void The_spin_that_wins_the_free_games_banks_its_win_sounds_their_trigger_at_its_end_and_their_music_five_seconds_later()
    {
        using var player = Open().Spin(Trigger);
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 12);
        var ended = player.Stage.Time;

        // The first free spin's request closes the trigger's show. The extra 0.2 seconds let late
        // sounds in and are taken off again below.
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 8).Wait(0.2);

        AssertHeard(player, ended, Heard.Of((TEMBRILL_BET_WIN, 0), (TEMBRILL_FREE_TRIGER, 0), (TEMBRILL_BG_FREEGAME, 5.0)), "the trigger");
        // The request comes about 6.5 seconds after the spin's end, some 1.5 seconds after the
        // music has changed.
        Assert.InRange(player.Stage.Time - 0.2 - ended, 6.4, 6.6);
    }

    /// <summary>
    /// An answer to a free spin, in which total is the sum won in the free games so far. Without a
    /// grid and lines it is a spin that wins nothing.
    /// </summary>
    static string FreeSpin(int played, long total, int seq, string grid = Grid1, string lines = "[]") =>
        $$"""{"curUseFreeTimes":{{played}},"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{grid}},"winPayLineInfo":{{lines}},"iTotalWinScore":{{total}},"logicSeq":{{seq}},"timestamp":1700000200,"iTimes":1,"curJetton":100590}""";

    [Fact]
    public void A_free_spin_rolls_and_lands_its_reels_under_the_free_games_music_and_takes_no_stake()
    {
        using var player = Open(InFreeGames);
        // The client asks for the next free spin by itself, so no click is needed.
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 5);
        Assert.Equal(Name(TEMBRILL_BG_FREEGAME), player.Sounds.Last(sound => sound.IsMusic).Clip);
        var asked = player.Stage.Time;

        player.Hear(2, FreeSpin(2, 0, player.LogicSeq)).WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 8).Wait(0.5);

        // Counted from the request on, so that reel sounds from before it cannot make up for a
        // missing one.
        Assert.Single(player.Sounds, sound => sound.Clip == Name(TEMBRILL_WHIRL_START) && sound.Loops && sound.At >= asked);
        Assert.Single(player.Sounds, sound => sound.Clip == Name(TEMBRILL_WHIRL_END) && sound.At >= asked);
        // The empty list also rules out TEMBRILL_BET_CHANGE, the sound of a stake being taken.
        AssertHeard(player, asked, [], "a free spin that won nothing");
    }

    [Fact]
    public void After_the_last_free_spin_the_big_win_of_their_total_is_silent_their_end_sounds_at_eight_seconds_and_the_paid_games_music_at_nine_and_a_half()
    {
        // Enters with 11 of 12 free spins played and 400 won, so that the very next spin is the
        // last.
        using var player = Open(Merge(Own, """{"gameStatus":3,"playerState":4,"logicSeq":52,"curJetton":100590,"sceneInfo":"{\"totalWin\":400,\"curFreeTimes\":11,\"TotalFreeTimes\":12}"}"""));
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 5);

        // The twelfth spin raises the total from 400 to 450 and the balance by the same 50. Its
        // counter is 53, one above the table's 52, for the request just sent.
        player.Hear(2, Merge(FreeSpin(12, 450, 53), """{"curJetton":100640}""")).WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 8);
        var ended = player.Stage.Time;
        // Runs past the 9.5 seconds at which the last expected sound is due.
        player.Wait(10);

        AssertHeard(player, ended, Heard.Of((TEMBRILL_FREE_OVER, 8.0), (TEMBRILL_BG_DRAGON, 9.5)), "the end of the free games");
    }

    [Fact]
    public void An_automatic_series_sounds_each_stake_at_its_answer_without_a_spin_click()
    {
        using var player = Open();
        var start = player.Stage.Time;
        // The server starts the series, and the first spin goes out without a click.
        player.Hear(15, """{"autoTimes":5}""").Step(2);
        Assert.Single(player.SentRecords(1));

        var first = player.Stage.Time;
        // The answer leaves four spins, so the client sends the second by itself once this one has
        // been shown.
        player.Hear(1, Merge(S0, $$"""{"logicSeq":{{player.LogicSeq}},"autoTimes":4}""")).WaitUntil(() => player.SentRecords(1).Count == 2, seconds: 10);
        var second = player.Stage.Time;
        player.Hear(1, Merge(S0, $$"""{"logicSeq":{{player.LogicSeq}},"autoTimes":3}""")).Step(2);

        // Only the two stake sounds are expected. TEMBRILL_CLICK_SPIN is among the sounds looked
        // at, so a click with either spin would show up here.
        AssertHeard(player, start, Heard.Of((TEMBRILL_BET_CHANGE, first - start), (TEMBRILL_BET_CHANGE, second - start)), "a series");
    }
}
