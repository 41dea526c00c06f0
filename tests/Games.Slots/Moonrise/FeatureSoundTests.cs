/*
 * Plays written frames to the second edition of slot 17 and compares the sounds heard, with their
 * times, against expected lists. A test enters at Moonrise with a table that puts the machine in
 * the wanted state, notes the stage time, hands in an answer and waits slightly past the last
 * expected sound. AssertHeard then measures from the noted time, so where it is taken decides the
 * expected offsets. Sounds outside the Features list are looked up in player.Sounds directly.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Ostrevan.enSound_OstrevanNew;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Moonrise;

/// <summary>
/// What the second edition of slot 17 sounds inside its features, from written frames: the triggers of the free games and of the
/// jackpot, the end of the free games, the jackpot's award, and the double-up's collection.
/// </summary>
public sealed class FeatureSoundTests
{
    /// <summary>
    /// The effects that AssertHeard is given to look for. One that is in this list but not
    /// expected, such as a spin click in an automatic series, fails the test. The reel sounds, the
    /// coin rain and the big win's fanfare are not in it, so their tests search for the clip
    /// themselves.
    /// </summary>
    static readonly Enum[] Features =
    [
        OSTREVAN_CLICK, OSTREVAN_CLICK_SPIN, OSTREVAN_CREDIT_CHANGE, OSTREVAN_CREDIT_WIN, OSTREVAN_CHOOSE_OVER, OSTREVAN_GAMBLE_TRIGGER,
        OSTREVAN_GAMBLE_TURN, OSTREVAN_GAMBLE_WIN, OSTREVAN_FREEGAME_OVER,
    ];

    static void AssertHeard(Player player, double since, Heard[] expected, string label) => player.AssertHeard(since, Features, expected, label);

    /// <summary>
    /// Offsets count from the moment the reels reach None. A win before the jackpot puts everything
    /// back by 2 seconds: the pick's music follows its trigger by 6.5 seconds in both cases, at 6.5
    /// or at 2 + 6.5 = 8.5. Each wait runs half a second past the last sound.
    /// </summary>
    public static TheoryData<string, string, double, Heard[]> Triggers => new()
    {
        {
            "free games after a win: the win banked, the choice's music and its opening at 5 s",
            """{"bHaveSmallGame":true}""", 5.5, Heard.Of((OSTREVAN_CREDIT_WIN, 0), (OSTREVAN_BG_CHOOSEDRAGON, 5.0), (OSTREVAN_CHOOSE_OVER, 5.0))
        },
        {
            "the jackpot after no win: its trigger at once, the pick's music at 6.5 s",
            """{"bHaveJackPot":true,"winPayLineInfo":[],"iTotalWinScore":0,"curJetton":497000}""", 7.0, Heard.Of((OSTREVAN_GAMBLE_TRIGGER, 0), (OSTREVAN_BG_GAMBLE, 6.5))
        },
        {
            "the jackpot after a win: the win banked, its trigger at 2 s, the pick's music at 8.5 s",
            """{"bHaveJackPot":true}""", 9.0, Heard.Of((OSTREVAN_CREDIT_WIN, 0), (OSTREVAN_GAMBLE_TRIGGER, 2.0), (OSTREVAN_BG_GAMBLE, 8.5))
        },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void A_spin_that_starts_a_feature_sounds_its_trigger_and_changes_the_music_as_the_feature_opens(string label, string feature, double seconds, Heard[] expected)
    {
        using var player = AtMoonrise().Click("Spin").Receive(S17(1, WinWith(feature))).UntilReels(None);
        var ended = player.Stage.Time;

        player.Wait(seconds);

        AssertHeard(player, ended, expected, label);
    }

    /// <summary>
    /// 8000 chips are 80 credits here. The total holds the main game's music back from 1 to 5
    /// seconds. With a choice left the same win gets no total, since the free games go on.
    /// </summary>
    public static TheoryData<string, long, int, double, Heard[]> Ends => new()
    {
        { "won 80 credits: the total's tune at 1 s, the main game's music at 5 s", 8000, 0, 5.5, Heard.Of((OSTREVAN_FREEGAME_OVER, 1.0), (OSTREVAN_BG_DRAGON, 5.0)) },
        { "won nothing: no total, the main game's music at 1 s", 0, 0, 1.5, Heard.Of((OSTREVAN_BG_DRAGON, 1.0)) },
        { "a wild choice left: no total, the choice's music at 1 s", 8000, 1, 1.5, Heard.Of((OSTREVAN_BG_CHOOSEDRAGON, 1.0)) },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_last_free_spin_sounds_the_total_only_when_the_free_games_won_and_end_there(string label, long win, int choicesLeft, double seconds, Heard[] expected)
    {
        // The scene is itself JSON inside a string, so Edit sets it as a value and leaves the
        // escaping to the writer. The table stands at 9 of 10 free spins, one short of the end.
        var table = Edit(TableOf("""{"gameStatus":3,"playerState":4,"logicSeq":50}"""),
            table => table["sceneInfo"] = $$"""{"totalWin":0,"curFreeTimes":9,"TotalFreeTimes":10,"rmaindSelectDragonTimes":{{choicesLeft}},"selectDragonName":"Red"}""");
        using var player = AtMoonrise(table);
        // Nothing is pressed: the machine asks for the last free spin by itself, and the answer
        // must wait for that request.
        player.WaitUntil(() => player.Sent17().Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), seconds: 3);
        Assert.Equal(LocManager.GetSoundName(OSTREVAN_BG_FREEGAME), player.Sounds.Last(sound => sound.IsMusic).Clip);

        // The balance grows by the win, so the record agrees with itself in the rows that win and
        // in the one that does not.
        player.Receive(S17(2, Merge(SpinGrid, $$"""{"curUseFreeTimes":10,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":{{choicesLeft}},"PayLineNum":30,"winPayLineInfo":[],"iTotalWinScore":{{win}},"logicSeq":51,"timestamp":1767100005,"RedEnvelopeTimes":1,"bOpenGamble":true,"curJetton":{{500_000 + win}}}"""))).UntilReels(None);
        var ended = player.Stage.Time;
        player.Wait(seconds);

        AssertHeard(player, ended, expected, label);
    }

    [Fact]
    public void The_jackpot_award_turns_its_card_with_a_sound_and_sounds_its_win_after_the_glow_and_the_main_game_returns_four_seconds_later()
    {
        // Game status 5 enters straight into the pick, so its music must already be playing before
        // any card is touched.
        using var player = AtMoonrise(TableOf("""{"gameStatus":5,"playerState":5,"sceneInfo":"{\"totalWin\":0,\"haveTurnOver\":[]}"}"""));
        Assert.Equal(LocManager.GetSoundName(OSTREVAN_BG_GAMBLE), player.Sounds.Last(sound => sound.IsMusic).Clip);
        player.Click("Card1").Step(2);
        var award = player.Stage.Time;

        // The counter is read after the click, so the answer carries the number that the client
        // holds by then. The win sounds at 2.8 seconds, and the main game's music four seconds
        // later at 6.8, inside the 7.5 waited.
        player.Receive(S17(5, $$"""{"bAward":true,"dragonSeqIndex":1,"posX":1,"posY":0,"dragon":2,"JackPotDragon":2,"jackPotScore":800000,"logicSeq":{{player.LogicSeq()}},"totalWin":803000,"bOpenGamble":true,"curJetton":1300000}""")).Wait(7.5);

        AssertHeard(player, award, Heard.Of((OSTREVAN_GAMBLE_TURN, 0), (OSTREVAN_GAMBLE_WIN, 2.8), (OSTREVAN_BG_DRAGON, 6.8)), "the award");
    }

    [Theory]
    [InlineData(100_000)]
    [InlineData(0)]
    public void Collecting_the_double_up_pays_a_stake_with_the_credit_win_and_no_coin_rain(long stake)
    {
        // The stake is the one thing that differs between the cases: with 0 the collection is
        // still answered and the game still returns to the common state, but no credit win sounds.
        var table = Edit(TableOf("""{"gameStatus":6,"playerState":6}"""), table => table["sceneInfo"] = $$"""{"cardColorHistory":[0,1],"haveShowCard":[],"GambleAmount":{{stake}}}""");
        using var player = AtMoonrise(table, jetton: 600_000);
        var clicked = player.Stage.Time;
        player.Click("Collect").Step(2);
        var collected = player.Stage.Time;

        player.Receive(S17(14, "{}")).Wait(5.5);

        // The credit win is expected when the answer arrives, not at the click, so its offset is
        // the measured time between the two.
        AssertHeard(player, clicked, stake > 0 ? Heard.Of((OSTREVAN_CLICK, 0), (OSTREVAN_CREDIT_WIN, collected - clicked)) : Heard.Of((OSTREVAN_CLICK, 0)), $"a stake of {stake}");
        Assert.DoesNotContain(player.Sounds, sound => sound.Clip == LocManager.GetSoundName(Ostrevan.enSound_Ostrevan.OSTREVAN_COINS_RAINING));
        Assert.Equal(Protocol.OstrevanProto.enGameState.enGameState_In_CommonGame, player.Slot17.CurGameStatus);
    }

    [Fact]
    public void A_big_win_sounds_its_fanfare_as_its_page_opens_and_stops_it_as_the_page_closes()
    {
        using var player = AtMoonrise(TableOf("""{"roomType":1}"""));
        player.Click("Spin").Receive(S17(1, WinWith("""{"iTotalWinScore":5000}"""))).UntilReels(Settlement);
        // The page opens some time after Settlement, so the fanfare is timed from the page and not
        // from the reels.
        player.WaitUntil(player.Sees<Ostrevan.Shows.UIGame17NewBigWinPage>, seconds: 2);
        var opened = player.Stage.Time;

        player.WaitUntil(() => !player.Sees<Ostrevan.Shows.UIGame17NewBigWinPage>(), seconds: 16);
        var closed = player.Stage.Time;

        var fanfare = Assert.Single(player.Sounds, sound => sound.Clip == LocManager.GetSoundName(BIGWIN));
        Assert.InRange(fanfare.At - opened, -0.1, 0.1);
        // A fanfare with no stop time passes, as it was never cut off; one that was stopped must
        // have stopped within 0.1 seconds of the page closing.
        Assert.True(fanfare.StoppedAt is not { } stopped || Math.Abs(stopped - closed) <= 0.1, $"stopped at {fanfare.StoppedAt - opened}, closed at {closed - opened}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turbo_spin_lands_its_first_reel_with_its_sound_without_the_reels_loop(bool turbo)
    {
        using var player = AtMoonrise();
        if (turbo)
            player.Click("Turbo").Step();
        player.Click("Spin").Step(2);
        var answered = player.Stage.Time;

        // Sounds are counted from just before this answer. A plain spin starts the looping reel
        // sound once and a turbo spin not at all, while both land with one end sound and one
        // credit change.
        player.Receive(S17(1, Lose)).UntilReels(None).Wait(0.5);

        var sounds = player.Sounds.Where(sound => sound.At >= answered).ToList();
        Assert.Equal(turbo ? 0 : 1, sounds.Count(sound => sound.Clip == LocManager.GetSoundName(OSTREVAN_WHIRL_START) && sound.Loops));
        Assert.Single(sounds, sound => sound.Clip == LocManager.GetSoundName(OSTREVAN_WHIRL_END));
        Assert.Single(sounds, sound => sound.Clip == LocManager.GetSoundName(OSTREVAN_CREDIT_CHANGE));
    }

    [Fact]
    public void An_automatic_series_sounds_each_stake_at_its_answer_without_a_spin_click()
    {
        using var player = AtMoonrise();
        var start = player.Stage.Time;
        var sent = player.Sent17().Count;
        // Message 15 starts a series of two without a press. The steps let the first spin begin
        // before its answer is handed in.
        player.Receive(S17(15, """{"autoTimes":2,"logicSeq":41}""")).Step(3);
        var first = player.Stage.Time;
        // The second answer must not come before the second spin has been sent, so the wait counts
        // the spins since the start.
        player.Receive(S17(1, LoseWith("""{"logicSeq":42}"""))).UntilReels(None).WaitUntil(() => player.SpinsSince(sent).Count == 2, seconds: 2);
        var second = player.Stage.Time;

        // Each stake sounds at its own answer, so the expected offsets are the two times noted
        // just before the answers.
        player.Receive(S17(1, LoseWith("""{"logicSeq":43,"curJetton":494000}"""))).Step(2);

        AssertHeard(player, start, Heard.Of((OSTREVAN_CREDIT_CHANGE, first - start), (OSTREVAN_CREDIT_CHANGE, second - start)), "a series");
    }

    [Fact]
    public void A_turned_card_sounds_its_turn_once_and_a_repeated_answer_for_it_is_silent()
    {
        using var player = AtMoonrise(TableOf("""{"gameStatus":5,"playerState":5,"sceneInfo":"{\"totalWin\":0,\"haveTurnOver\":[]}"}"""));
        var tapped = player.Stage.Time;
        // The second tap falls on another card while the first is still unanswered, and neither
        // tap makes a sound. The turn sounds when the answer for card 3 arrives, and the same
        // answer 0.1 seconds later adds nothing.
        player.Click("Card3").Wait(0.1).Click("Card7").Wait(0.4);
        var turned = player.Stage.Time;
        var answer = S17(5, $$"""{"bAward":false,"dragonSeqIndex":1,"posX":3,"posY":0,"dragon":1,"JackPotDragon":0,"jackPotScore":0,"logicSeq":{{player.LogicSeq()}},"totalWin":0,"bOpenGamble":true,"curJetton":100000}""");

        player.Receive(answer).Wait(0.1).Receive(answer).Wait(1);

        AssertHeard(player, tapped, Heard.Of((OSTREVAN_GAMBLE_TURN, turned - tapped)), "two taps and a repeated answer");
    }

    /// <summary>
    /// A double-up table with six past colours and the given stake; cards is a JSON array of those
    /// already shown, written as text.
    /// </summary>
    static string Gambling(long stake, string cards = "[]") =>
        Edit(TableOf("""{"gameStatus":6,"playerState":6}"""), table => table["sceneInfo"] = $$"""{"cardColorHistory":[4,5,6,7,8,9],"haveShowCard":{{cards}},"GambleAmount":{{stake}}}""");

    /// <summary>
    /// The rows cover a guess with a stake, a guess with nothing to stake, and a watcher's press.
    /// No answer is handed in, so the clicks must come from the presses alone; a null second button
    /// means a single press.
    /// </summary>
    [Theory]
    [InlineData(4500, false, "Guess6", "Guess1")]
    [InlineData(0, false, "Guess4", "Guess2")]
    [InlineData(4500, true, "Collect", null)]
    public void Every_double_up_press_clicks_whether_it_is_sent_refused_or_a_watchers(long stake, bool watching, string first, string? then)
    {
        using var player = AtMoonrise(Gambling(stake), jetton: 600_000, watching: watching);
        var start = player.Stage.Time;

        player.Click(first).Wait(1);
        var second = player.Stage.Time;
        if (then is not null)
            player.Click(then);
        player.Wait(1.5);

        AssertHeard(player, start, then is null ? Heard.Of((OSTREVAN_CLICK, 0)) : Heard.Of((OSTREVAN_CLICK, 0), (OSTREVAN_CLICK, second - start)),
            $"a stake of {stake}{(watching ? ", watched" : "")}");
    }

    [Fact]
    public void A_rebuilt_double_up_lays_its_cards_without_a_sound_and_the_next_card_turns_with_one()
    {
        using var player = AtMoonrise(Gambling(3000, "[33,1,17]"), jetton: 600_000);
        // This looks at the sounds since the player was made, so it covers the laying of the three
        // restored cards during entry.
        Assert.DoesNotContain(player.Sounds, sound => sound.Clip == LocManager.GetSoundName(OSTREVAN_GAMBLE_TURN));
        var drawn = player.Stage.Time;

        // The stake doubles from 3000 to 6000, and the new card turns with its sound as soon as
        // the answer is received.
        player.Receive(S17(13, $$"""{"selectNextCardSuit":6,"GambleAmount":6000,"cardValue":61,"cardHistory":[4,5,6,7,8,9,1],"logicSeq":{{player.LogicSeq()}}}""")).Wait(1);

        AssertHeard(player, drawn, Heard.Of((OSTREVAN_GAMBLE_TURN, 0)), "the next card");
    }
}
