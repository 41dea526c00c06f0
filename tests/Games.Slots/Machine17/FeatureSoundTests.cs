/*
 * Checks which sounds slot 17 plays in its features, and when, by playing written frames and
 * comparing the recorded sounds with expected offsets. A test notes the stage time of an event,
 * lets the show run, and passes that time with a list from Heard.Of to AssertHeard. Small builders
 * such as AtTheChoice, InFreeGames and InTheDoubleUp bring the player to the start of a feature,
 * in a state where the next answer can be sent at once. Background music is checked in the same
 * lists, or as the last music that was started. An empty list asserts silence among the watched
 * effects.
 */
using Lantern.Games.Slots.Ostrevan;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Ostrevan.enSound_Ostrevan;
using static Lantern.Games.Slots.Tests.Machine17.MachineThree;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>
/// What slot 17 sounds inside its features, from written frames: the free games' trigger, their wild, each free spin and their end;
/// the jackpot's trigger, its cards and its win; the double-up's guesses, its win and its loss; an automatic series.
/// </summary>
public sealed class FeatureSoundTests
{
    /// <summary>
    /// Recorded sounds carry clip names, so an enum value has to be turned into its name before the
    /// two can be compared.
    /// </summary>
    static string Name(enSound_Ostrevan sound) => LocManager.GetSoundName(sound);

    /// <summary>The features' own effects.</summary>
    static readonly Enum[] Features =
    [
        OSTREVAN_CLICK, OSTREVAN_CLICK_SPIN, OSTREVAN_CREDIT_CHANGE, OSTREVAN_CREDIT_WIN, OSTREVAN_CHOOSE_TRIGGER, OSTREVAN_CHOOSE_OVER,
        OSTREVAN_FREEGAME_FIRE, OSTREVAN_FREEGAME_OVER, OSTREVAN_COINS_RAINING, OSTREVAN_GAMBLE_TRIGGER, OSTREVAN_GAMBLE_TURN, OSTREVAN_GAMBLE_WIN,
    ];

    /// <summary>
    /// Watches the effects in Features only. Reel and line sounds are not among them, so a test
    /// about those names its own list or searches player.Sounds directly.
    /// </summary>
    static void AssertHeard(Player player, double since, Heard[] expected, string label) => player.AssertHeard(since, Features, expected, label);

    /// <summary>
    /// Each row is laid over the same winning spin and timed from the moment its reels rest;
    /// seconds must run past the last expected sound. A win delays the jackpot by two seconds,
    /// which moves its trigger from 0 to 2.0 and its music from 8.5 to 10.5. The row without a win
    /// also resets curJetton to 49,970, the balance with the stake paid and nothing won.
    /// </summary>
    public static TheoryData<string, string, double, Heard[]> Triggers => new()
    {
        {
            "free games after a win: the win banked, the trigger at 2.5 s, the choice's music and its opening at 9 s",
            """{"bHaveSmallGame":true}""", 9.5,
            Heard.Of((OSTREVAN_CREDIT_WIN, 0), (OSTREVAN_CHOOSE_TRIGGER, 2.5), (OSTREVAN_BG_CHOOSEDRAGON, 9.0), (OSTREVAN_CHOOSE_OVER, 9.0))
        },
        {
            "the jackpot after no win: its trigger at once, the pick's music at 8.5 s",
            """{"bHaveJackPot":true,"winPayLineInfo":[],"iTotalWinScore":0,"curJetton":49970}""", 9.0,
            Heard.Of((OSTREVAN_GAMBLE_TRIGGER, 0), (OSTREVAN_BG_GAMBLE, 8.5))
        },
        {
            "the jackpot after a win: the win banked, its trigger at 2 s, the pick's music at 10.5 s",
            """{"bHaveJackPot":true}""", 11.0,
            Heard.Of((OSTREVAN_CREDIT_WIN, 0), (OSTREVAN_GAMBLE_TRIGGER, 2.0), (OSTREVAN_BG_GAMBLE, 10.5))
        },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void A_spin_that_starts_a_feature_sounds_its_trigger_show_and_changes_the_music_as_the_feature_opens(string label, string feature, double seconds, Heard[] expected)
    {
        using var player = At().Click("Spin").Receive(S17(1, Merge(Win, feature))).UntilReels(None);
        var ended = player.Stage.Time;

        player.Wait(seconds);

        AssertHeard(player, ended, expected, label);
    }

    /// <summary>
    /// The two clicks are the presses on Auto and Auto50. The spins are asked by the series itself,
    /// so each sounds only the credit change, and it does so when its answer arrives.
    /// </summary>
    [Fact]
    public void An_automatic_series_clicks_at_its_menu_only_and_each_spin_that_it_asks_sounds_its_stake_without_a_spin_click()
    {
        using var player = AtTable();
        var start = player.Stage.Time;
        player.Click("Auto");
        var chosen = player.Stage.Time;
        // The table starts at 10 and each request adds one: the series is 11 and its two spins are
        // 12 and 13, which the written answers must match.
        player.Click("Auto50").Step(2).Receive(S17(15, """{"autoTimes":50,"logicSeq":11}""")).Step(2);
        var first = player.Stage.Time;
        player.Receive(S17(1, SpinWith("""{"logicSeq":12,"autoTimes":49}"""))).UntilReels(None);
        // The second spin is never clicked. Waiting for two subcmd 1 frames proves that the series
        // asked for it after the first had ended.
        player.WaitUntil(() => player.Sent17().Count(frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal)) == 2, seconds: 2);
        var second = player.Stage.Time;

        player.Receive(S17(1, SpinWith("""{"logicSeq":13,"autoTimes":48}"""))).Step(2);

        AssertHeard(player, start, Heard.Of((OSTREVAN_CLICK, 0), (OSTREVAN_CLICK, chosen - start), (OSTREVAN_CREDIT_CHANGE, first - start), (OSTREVAN_CREDIT_CHANGE, second - start)), "a series");
    }

    /// <summary>Machine 3 after a spin that won the free games, with the wild choice open.</summary>
    static Player AtTheChoice()
    {
        var player = At().Click("Spin").Receive(S17(1, Merge(Win, """{"bHaveSmallGame":true}""")));
        // The choice opens nine seconds after the reels rest, so the wait allows twelve. The extra
        // half second lets the opening sounds pass before a test starts its own clock.
        return player.UntilReels(None).WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_Select_Dragons, seconds: 12).Settle(0.5);
    }

    /// <summary>
    /// Red and Yellow have a fire show: the fire sounds at 0.9 seconds and the music changes at
    /// 3.9. Green stands for a name that the client has no show for, and there the music starts at
    /// once without fire.
    /// </summary>
    [Theory]
    [InlineData("Red", true)]
    [InlineData("Yellow", true)]
    [InlineData("Green", false)]
    public void A_chosen_wild_breathes_its_fire_once_and_the_free_games_music_starts_with_them_and_the_tap_itself_is_silent(string wild, bool known)
    {
        using var player = AtTheChoice();
        var tapped = player.Stage.Time;
        // For Green the tap goes on Red, as only the server's answer carries the unknown name. The
        // tap is checked on its own, before the answer, so a sound at the press cannot be taken
        // for one of the show.
        player.Click(known ? wild : "Red").Step(2);
        AssertHeard(player, tapped, [], "the tap");

        var chosen = player.Stage.Time;
        player.Receive(S17(6, $$"""{"SelectWildName":"{{wild}}","PayLineNum":30,"rmaindSelectDragonTimes":0,"iBet":10,"GrandScore":500000,"MajorScore":100000,"MinorScore":20000,"MiniScore":5000,"curFreeTimes":0,"curTotalFreeTimes":10,"logicSeq":{{player.LogicSeq()}},"bOpenGamble":true}"""));
        player.Wait(4.5);

        AssertHeard(player, chosen, known ? Heard.Of((OSTREVAN_FREEGAME_FIRE, 0.9), (OSTREVAN_BG_FREEGAME, 3.9)) : Heard.Of((OSTREVAN_BG_FREEGAME, 0)), wild);
    }

    /// <summary>A player rebuilt into free games at room type 10, so many of ten played, who has 100,000 chips, once the next free spin is asked.</summary>
    static Player InFreeGames(int played, int choicesLeft = 0)
    {
        // The table is at 20 and the request for the next free spin makes it 21, the number that
        // FreeSpin carries. Waiting for that request is therefore needed before the answer is
        // sent.
        var table = TableWith("""{"roomType":10,"gameStatus":3,"playerState":4,"logicSeq":20}""");
        table = Edit(table, table => table["sceneInfo"] = $$"""{"totalWin":0,"curFreeTimes":{{played}},"TotalFreeTimes":10,"rmaindSelectDragonTimes":{{choicesLeft}},"selectDragonName":"Red"}""");
        var player = AtTable(table, jetton: 100_000);
        return player.WaitUntil(() => player.Sent17().Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), seconds: 3);
    }

    /// <summary>
    /// The answer to one free spin of ten, without a winning line. The win is in chips, ten to a
    /// credit, and is added to the 100,000 that InFreeGames starts with; choicesLeft above 0 means
    /// that another wild can still be chosen.
    /// </summary>
    static string FreeSpin(int used, long win, int choicesLeft = 0) =>
        Merge(SpinGrid, $$"""{"curUseFreeTimes":{{used}},"curTotalFreeTimes":10,"rmaindSelectDragonTimes":{{choicesLeft}},"PayLineNum":30,"winPayLineInfo":[],"iTotalWinScore":{{win}},"logicSeq":21,"timestamp":1700000005,"RedEnvelopeTimes":1,"bOpenGamble":true,"curJetton":{{100_000 + win}}}""");

    [Fact]
    public void Each_free_spin_rolls_and_lands_its_reels_under_the_free_games_music_and_costs_no_credit_change()
    {
        using var player = InFreeGames(played: 4);
        Assert.Equal(Name(OSTREVAN_BG_FREEGAME), player.Sounds.Last(sound => sound.IsMusic).Clip);
        var asked = player.Stage.Time;

        player.Receive(S17(2, FreeSpin(used: 5, win: 0))).UntilReels(None).Wait(1.5);

        // The rolling sound is one loop for the whole spin, and the landing sounds once for all
        // the reels together.
        Assert.Single(player.Sounds, sound => sound.Clip == Name(OSTREVAN_WHIRL_START) && sound.Loops && sound.At >= asked);
        Assert.Single(player.Sounds, sound => sound.Clip == Name(OSTREVAN_WHIRL_END) && sound.At >= asked);
        AssertHeard(player, asked, [], "a free spin with spins left");
        // The first request was sent before the test began. The second shows that the sixth free
        // spin was asked within 1.5 seconds of the fifth one's end.
        Assert.Equal(2, player.Sent17().Count(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The number after the label is RedEnvelopeTimes. Envelopes on the outer reels sound their
    /// flight only when it is 2, and when a wild is on the line as well, the dragon's win waits
    /// half a second for the flight.
    /// </summary>
    public static TheoryData<string, int, string, string, Heard[]> FreeShows => new()
    {
        { "envelopes doubled on reels 1 and 5, no line: their flight at the landing", 2, """["RE","K","Q","J","RE"]""", "[]", Heard.Of((OSTREVAN_WIN_REDBAG_FREEGAME, 0)) },
        { "envelopes not doubled: no flight", 1, """["RE","K","Q","J","RE"]""", "[]", [] },
        { "a wild on the line: the dragon's win at the landing", 1, """["K","Q","J","10","9"]""", WildLine, Heard.Of((OSTREVAN_WIN_WILD_FREEGAME, 0)) },
        { "envelopes doubled and a wild on the line: the flight, and the dragon's win half a second on", 2, """["RE","Q","J","10","RE"]""", WildLine, Heard.Of((OSTREVAN_WIN_REDBAG_FREEGAME, 0), (OSTREVAN_WIN_WILD_FREEGAME, 0.5)) },
    };

    const string WildLine = """[{"iLineNum":1,"WinSymbol":"A","winScore":20,"WildCnt":1,"SelectMultiplier":1}]""";

    [Theory]
    [MemberData(nameof(FreeShows))]
    public void A_free_spin_sounds_its_envelopes_flight_when_they_are_doubled_and_a_wild_on_its_line_with_the_dragons_win(string label, int envelopes, string top, string lines, Heard[] expected)
    {
        using var player = InFreeGames(played: 4);
        var grid = $$"""[{"row":0,"Symbol":{{top}}},{"row":1,"Symbol":["A","W","A","K","Q"]},{"row":2,"Symbol":["10","9","A","K","Q"]}]""";
        // The middle row always holds a W on the second reel, but without WildLine no line wins on
        // it. The rows without a line therefore also show that a wild alone is silent.
        var spin = Merge(FreeSpin(used: 5, win: lines == "[]" ? 0 : 2000), $$"""{"iLineBolck":{{grid}},"winPayLineInfo":{{lines}},"RedEnvelopeTimes":{{envelopes}}}""");

        // The clock starts at the landing, not at the end of the show. A spin with something to
        // show stops in Settlement, while one without may already be at None with its reels at
        // rest, so either state counts.
        player.Receive(S17(2, spin)).WaitUntil(() => player.Slot17.WhirlStatus is Settlement || (player.Slot17.WhirlStatus is None && !player.Slot17.IsWhirlingNow), seconds: 8);
        var landed = player.Stage.Time;
        player.Wait(1);

        // The ordinary line and medium wins are watched too. They are in none of the expected
        // lists, so the dragon's win must sound in their place and not beside them.
        player.AssertHeard(landed, [OSTREVAN_WIN_REDBAG_FREEGAME, OSTREVAN_WIN_WILD_FREEGAME, OSTREVAN_WIN_LINE, OSTREVAN_WIN_MEDIUM], expected, label);
    }

    /// <summary>
    /// At ten chips a credit, 8,000 chips are the 800 credits of the first row. The total and the
    /// rain need both a win and no choice left; otherwise the next music comes at 1 second instead
    /// of 7.5.
    /// </summary>
    public static TheoryData<string, long, int, double, Heard[]> Ends => new()
    {
        {
            "won 800 credits: the total's tune at 1 s, the coin rain at 2 s, the main game's music at 7.5 s",
            8000, 0, 8.0, Heard.Of((OSTREVAN_FREEGAME_OVER, 1.0), (OSTREVAN_COINS_RAINING, 2.0), (OSTREVAN_BG_DRAGON, 7.5))
        },
        { "won nothing: no total and no rain, the main game's music at 1 s", 0, 0, 2.0, Heard.Of((OSTREVAN_BG_DRAGON, 1.0)) },
        { "a wild choice left: no total and no rain, the choice's music at 1 s", 8000, 1, 2.0, Heard.Of((OSTREVAN_BG_CHOOSEDRAGON, 1.0)) },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_last_free_spin_sounds_the_total_and_its_coin_rain_only_when_the_free_games_won_and_end_there(string label, long win, int choicesLeft, double seconds, Heard[] expected)
    {
        using var player = InFreeGames(played: 9, choicesLeft);
        player.Receive(S17(2, FreeSpin(used: 10, win, choicesLeft))).UntilReels(None);
        var ended = player.Stage.Time;

        player.Wait(seconds);

        AssertHeard(player, ended, expected, label);
        // The rain has to belong to this ending, so one that began earlier is ignored. If a stop
        // is recorded, it must fall at 7.5 seconds, together with the change back to the main
        // game's music.
        if (player.Sounds.LastOrDefault(sound => sound.Clip == Name(OSTREVAN_COINS_RAINING)) is { } rain && rain.At >= ended)
            Assert.True(rain.StoppedAt is not { } stopped || Math.Abs(stopped - ended - 7.5) <= 0.1, $"the rain stopped at {rain.StoppedAt - ended}");
    }

    static readonly string Picking = Merge(Table, """{"gameStatus":5,"playerState":5,"sceneInfo":"{\"totalWin\":0,\"haveTurnOver\":[]}"}""");

    /// <summary>
    /// The answer that turns one card: place is the card's position, dragon the pool it shows and
    /// index the number of the pick. An award adds the 800,000 jackpot to a win of 3,000, so 97,000
    /// chips become 97,000 + 803,000 = 900,000.
    /// </summary>
    static string Turned(int place, int dragon, int index, int logicSeq, bool award = false) =>
        S17(5, $$"""{"bAward":{{(award ? "true" : "false")}},"dragonSeqIndex":{{index}},"posX":{{place}},"posY":0,"dragon":{{dragon}},"JackPotDragon":{{(award ? dragon : 0)}},"jackPotScore":{{(award ? 800000 : 0)}},"logicSeq":{{logicSeq}},"totalWin":{{(award ? 803000 : 0)}},"bOpenGamble":true,"curJetton":{{(award ? 900000 : 97000)}}}""");

    [Fact]
    public void Each_turned_jackpot_card_sounds_its_turn_a_tap_is_silent_and_the_award_sounds_its_win_two_seconds_later()
    {
        using var player = AtTable(Picking);
        Assert.Equal(Name(OSTREVAN_BG_GAMBLE), player.Sounds.Last(sound => sound.IsMusic).Clip);
        var tapped = player.Stage.Time;
        player.Click("Card3").Step(2);
        AssertHeard(player, tapped, [], "a tap");

        var first = player.Stage.Time;
        // The sequence number is read after the tap's request has gone out, so the answer is in
        // step. The one-second wait lets the first card finish turning before the next tap.
        player.Receive(Turned(3, dragon: 1, index: 1, player.LogicSeq())).Wait(1).Click("Card7").Step(2);
        var second = player.Stage.Time;
        player.Receive(Turned(7, dragon: 1, index: 2, player.LogicSeq())).Wait(1.5);
        AssertHeard(player, first, Heard.Of((OSTREVAN_GAMBLE_TURN, 0), (OSTREVAN_GAMBLE_TURN, second - first)), "two cards of one pool");

        player.Click("Card1").Step(2);
        var award = player.Stage.Time;
        player.Receive(Turned(1, dragon: 2, index: 3, player.LogicSeq(), award: true)).Wait(10.5);
        // The awarding card sounds its turn like the others. The win follows at 2 seconds, and the
        // main game's music at 10, when the round ends.
        AssertHeard(player, award, Heard.Of((OSTREVAN_GAMBLE_TURN, 0), (OSTREVAN_GAMBLE_WIN, 2.0), (OSTREVAN_BG_DRAGON, 10.0)), "the award");
    }

    [Fact]
    public void A_rebuilt_pick_turns_its_cards_without_a_sound_under_the_jackpots_music()
    {
        // Three cards are already turned in the scene, so the rebuilt table has cards to lay;
        // laying them must not sound like turning them.
        var table = Merge(Table, """{"gameStatus":5,"playerState":5,"sceneInfo":"{\"totalWin\":3000,\"haveTurnOver\":[{\"posX\":0,\"posY\":0,\"Dragon\":4},{\"posX\":5,\"posY\":0,\"Dragon\":4},{\"posX\":9,\"posY\":0,\"Dragon\":3}]}"}""");

        using var player = AtTable(table);

        Assert.Equal(Name(OSTREVAN_BG_GAMBLE), player.Sounds.Last(sound => sound.IsMusic).Clip);
        Assert.DoesNotContain(player.Sounds, sound => sound.Clip == Name(OSTREVAN_GAMBLE_TURN));
    }

    /// <summary>Machine 3 in the double-up, opened on a spin's win of 150 credits.</summary>
    static Player InTheDoubleUp(out double clicked, out double opened)
    {
        // Gives back two times: clicked is the press on Gamble, and opened is the moment just
        // before the server's answer, when the stake is taken. The tests measure from both, as the
        // click and the credit change belong to different moments.
        var player = At().Click("Spin").Receive(S17(1, Win)).UntilReels(None).Settle(0.5);
        clicked = player.Stage.Time;
        player.Click("Gamble").Step(2);
        opened = player.Stage.Time;
        return player.Receive(S17(12, $$"""{"GambleAmount":150,"cardHistory":[],"logicSeq":{{player.LogicSeq()}}}""")).Settle(1);
    }

    /// <summary>
    /// Plays one guess and returns the time its answer came in. The card in the answer is always
    /// the same, so the stake alone decides the outcome: above 0 is won, 0 is lost.
    /// </summary>
    static double Guess(Player player, string guess, long stake)
    {
        player.Click(guess).Step(2);
        var answered = player.Stage.Time;
        player.Receive(S17(13, $$"""{"selectNextCardSuit":6,"GambleAmount":{{stake}},"cardValue":33,"cardHistory":[1],"logicSeq":{{player.LogicSeq()}}}""")).Settle(1.5);
        return answered;
    }

    [Fact]
    public void The_double_up_clicks_at_each_press_takes_its_stake_with_the_credit_change_and_turns_each_card_with_its_sound_won_or_lost()
    {
        using var player = InTheDoubleUp(out var clicked, out var opened);
        var music = player.Sounds.Last(sound => sound.IsMusic);

        var won = Guess(player, "Guess6", stake: 300);
        var lost = Guess(player, "Guess5", stake: 0);

        // A guess clicks when pressed and turns its card when answered. The press comes two steps
        // before the answer, hence the 0.03 seconds taken off for each click. A lost card sounds
        // the same turn as a won one.
        AssertHeard(player, clicked, Heard.Of(
            (OSTREVAN_CLICK, 0), (OSTREVAN_CREDIT_CHANGE, opened - clicked),
            (OSTREVAN_CLICK, won - clicked - 0.03), (OSTREVAN_GAMBLE_TURN, won - clicked),
            (OSTREVAN_CLICK, lost - clicked - 0.03), (OSTREVAN_GAMBLE_TURN, lost - clicked)), "two guesses");
        // The double-up has no music of its own: the main game's music from before the guesses
        // must have no stop recorded.
        Assert.Equal((Name(OSTREVAN_BG_DRAGON), null), (music.Clip, music.StoppedAt));
    }

    /// <summary>
    /// With 300 left, the answer banks the stake with the win sound and starts the rain at the same
    /// moment. With 0, after a lost guess, the press is the only sound, but the table still returns
    /// to the main game.
    /// </summary>
    [Theory]
    [InlineData(300)]
    [InlineData(0)]
    public void Collecting_a_stake_banks_it_under_a_coin_rain_of_four_and_a_half_seconds_and_collecting_nothing_is_silent(long stake)
    {
        using var player = InTheDoubleUp(out _, out _);
        Guess(player, "Guess6", stake);
        var clicked = player.Stage.Time;
        player.Click("Collect").Step(2);
        var collected = player.Stage.Time;

        // The collect answer has an empty body, so the amount banked comes from the stake the
        // client already holds. Six seconds outlast the rain of 4.5.
        player.Receive(S17(14, "{}")).Wait(6);

        AssertHeard(player, clicked, stake > 0
            ? Heard.Of((OSTREVAN_CLICK, 0), (OSTREVAN_CREDIT_WIN, collected - clicked), (OSTREVAN_COINS_RAINING, collected - clicked))
            : Heard.Of((OSTREVAN_CLICK, 0)), $"a stake of {stake}");
        Assert.Equal(enGameState_In_CommonGame, player.Slot17.CurGameStatus);
        if (stake > 0 && player.Sounds.Last(sound => sound.Clip == Name(OSTREVAN_COINS_RAINING)).StoppedAt is { } stopped)
            Assert.InRange(stopped - collected, 4.4, 4.6);
    }

    [Fact]
    public void A_rebuilt_double_up_lays_its_cards_without_the_turn_sound_under_the_main_games_music()
    {
        // Two cards are already shown and the stake is 1,000 when the table is rebuilt in the
        // double-up, so there are cards to lay without a turn.
        var table = Edit(TableWith("""{"roomType":1,"gameStatus":6,"playerState":6}"""),
            table => table["sceneInfo"] = """{"cardColorHistory":[0,1],"haveShowCard":[33,1],"GambleAmount":1000}""");

        using var player = AtTable(table, jetton: 11_000);

        Assert.Equal(Name(OSTREVAN_BG_DRAGON), player.Sounds.Last(sound => sound.IsMusic).Clip);
        Assert.DoesNotContain(player.Sounds, sound => sound.Clip == Name(OSTREVAN_GAMBLE_TURN));
    }

    /// <summary>
    /// The kind is read as a number, not compared as text, which is why 04 counts as 4 and sounds.
    /// The first value past the range, 5, is silent.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("04", true)]
    [InlineData("4", true)]
    [InlineData("5", false)]
    public void Another_players_win_on_the_broadcast_line_sounds_for_a_kind_that_reads_as_0_to_4(string kind, bool sounds)
    {
        using var player = AtTable();
        var since = player.Sounds.Count;

        // The message starts with 17 and the kind, closed by a backtick, for example 1704 before
        // the text. Three dollar signs make the triple braces the inserted value, so the double
        // braces that close the JSON stay as they are.
        player.Receive($$$"""{"cmd":48,"body":{"msg":"17{{{kind}}}`Ayu won the Grand"}}""").Wait(1);

        Assert.Equal(sounds, player.Sounds.Skip(since).Any(sound => sound.Clip == Name(OSTREVAN_GAMBLE_WIN)));
    }
}
