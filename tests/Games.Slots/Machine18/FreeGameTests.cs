/*
 * Follows Slot 18's free games in time, from the winning spin to the return of the paid game, with
 * times counted from the server's answer. Trigger, F1, F12 and FreeSpin are the answers fed in,
 * and Until measures how long the screen or the sent records take to react, so a test adds up its
 * own waits and those spans. The balance keeps its old value while wins gather in the total, and
 * takes them in when the scene changes. Other tests open a table already in its free games, or
 * watch one that is not the player's own.
 */
using Lantern.Games.Slots.Tembrill;
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's free games: the spin that wins them, the way in, the free spins, the way out, and a table rebuilt in them.</summary>
public sealed class FreeGameTests
{
    /// <summary>From the answer to the landing of the last reel.</summary>
    const double Landing = 5.2;

    /// <summary>From the answer to the end of the show of the spin that wins the free games.</summary>
    const double Shown = Landing + 3;

    /// <summary>
    /// Puts the fish on the top cell of the first three reels, the cells that GoldFish30 names.
    /// Replace matches the exact text, so if Grid1's cells change their symbols or field order, the
    /// grid stays as it was without an error.
    /// </summary>
    static readonly string GridF = Grid1
        .Replace("""{"posX":0,"posY":0,"Symbol":"<A>"}""", """{"posX":0,"posY":0,"Symbol":"<GF>"}""", StringComparison.Ordinal)
        .Replace("""{"posX":1,"posY":0,"Symbol":"<A>"}""", """{"posX":1,"posY":0,"Symbol":"<GF>"}""", StringComparison.Ordinal)
        .Replace("""{"posX":2,"posY":0,"Symbol":"<K>"}""", """{"posX":2,"posY":0,"Symbol":"<GF>"}""", StringComparison.Ordinal);

    /// <summary>
    /// The chips add up from the table's 100,000: the bet of 100 tenths takes 10 and the win gives
    /// 200, which makes 100190.
    /// </summary>
    static readonly string Trigger = $$"""{"iLineBolck":{{GridS}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":1,"Symbol":"<SC>"},{"posX":1,"posY":0,"Symbol":"<SC>"},{"posX":2,"posY":2,"Symbol":"<SC>"}],"winScore":200}],"iTotalWinScore":200,"bHaveSmallGame":true,"logicSeq":41,"timestamp":1700000100,"autoTimes":0,"iBet":100,"periode":880012,"curJetton":100190}""";

    static readonly string GoldFish30 = """{"symbolList":[{"posX":0,"posY":0,"Symbol":"<GF>"},{"posX":1,"posY":0,"Symbol":"<GF>"},{"posX":2,"posY":0,"Symbol":"<GF>"}],"winScore":30}""";

    /// <summary>
    /// The way of 30 at a multiplier of 3 gives the total of 90, and 100190 + 90 makes 100280.
    /// </summary>
    static readonly string F1 = $$"""{"curUseFreeTimes":1,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{GridF}},"winPayLineInfo":[{{GoldFish30}}],"iTotalWinScore":90,"logicSeq":42,"timestamp":1700000120,"iTimes":3,"curJetton":100280}""";

    /// <summary>
    /// The total of 450 is 50 above the 400 that AfterElevenFreeSpins starts with, and the chips
    /// grow by the same 50, from 100590 to 100640.
    /// </summary>
    static readonly string F12 = $$"""{"curUseFreeTimes":12,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{Grid1}},"winPayLineInfo":[],"iTotalWinScore":450,"logicSeq":53,"timestamp":1700000300,"iTimes":1,"curJetton":100640}""";

    /// <summary>A free spin that wins nothing, of twelve.</summary>
    static string FreeSpin(int played, long total, int seq) =>
        $$"""{"curUseFreeTimes":{{played}},"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{Grid1}},"winPayLineInfo":[],"iTotalWinScore":{{total}},"logicSeq":{{seq}},"timestamp":1700000200,"iTimes":1,"curJetton":100590}""";

    /// <summary>How long from now until the condition holds, watched frame by frame.</summary>
    static double Until(Player player, Func<bool> condition, double seconds = 20)
    {
        // The span starts at this call and not at the answer, so callers add the time they have
        // already waited.
        var start = player.Stage.RealTime;
        player.WaitUntil(condition, seconds);
        return player.Stage.RealTime - start;
    }

    static bool IsShownAsFree(Player player) => player.Sees("FreeLogo") && !player.Sees("MainLogo");

    [Fact]
    public void The_winning_spin_is_shown_then_the_chips_rise_as_the_free_games_open_and_the_first_free_spin_follows()
    {
        using var player = Open().Spin(Trigger).Wait(0.3);
        Assert.Equal(("99,990", "0"), (player.TextOf("Credit"), player.TextOf("Win")));

        // The win is counted up to 200, which is why up to 0.35 seconds are allowed beyond the end
        // of the show.
        var shown = 0.3 + Until(player, () => player.TextOf("Win") == "200");
        Assert.InRange(shown, Shown, Shown + 0.35);
        Assert.Equal("99,990", player.TextOf("Credit"));
        Assert.False(player.Find<TextButton>("PlainSpin").Enabled);

        // Stops just short of the change of scene, 5 seconds after the show, to prove that the
        // balance has not moved before it.
        player.Wait(4.7);
        Assert.Equal(("99,990", "200"), (player.TextOf("Credit"), player.TextOf("Win")));
        var risen = shown + 4.7 + Until(player, () => player.TextOf("Credit") != "99,990");
        Assert.InRange(risen, Shown + 5, Shown + 5.1);
        // Gives the balance time to finish its climb by 200, from 99,990 to 100,190.
        player.Wait(0.3);
        Assert.Equal(("100,190", "0"), (player.TextOf("Credit"), player.TextOf("Win")));
        Assert.True(IsShownAsFree(player));
        Assert.False(player.Sees("BetMenu"));
        Assert.Equal(("1", "12"), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));

        var asked = risen + 0.35 + Until(player, () => player.SentRecords(2).Count > 0);
        Assert.InRange(asked, Shown + 6.5, Shown + 7);
        Assert.Equal(["""{"iBet":0,"bIsAuto":false}"""], player.SentRecords(2));
        // The trigger carried 41, and the free spin's request moves the number on to 42, the one
        // that F1 answers with.
        Assert.Equal(42, player.LogicSeq);
        Assert.Single(player.SentRecords(1));
    }

    [Fact]
    public void While_the_free_games_open_no_paid_spin_is_asked_for_by_a_tap_or_a_hold()
    {
        // One second into the way in. The tap and the hold of 3.1 seconds then end about 4.1
        // seconds in, before the scene turns.
        using var player = Open().Spin(Trigger).Wait(Shown + 1);

        player.Click("Spin").Press("Spin").Wait(3.1).Release();

        Assert.Single(player.SentRecords(1));
        // Waits for the free spin's request and counts again, in case the hold had left a paid
        // spin waiting until the way in was over.
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 3);
        Assert.Single(player.SentRecords(1));
    }

    [Fact]
    public void A_free_spin_takes_no_stake_and_grows_the_total_and_the_next_follows_a_second_after_it_ends()
    {
        using var player = Open().Spin(Trigger);
        // F1 must not come before the client has asked for it, so the test waits out the way in
        // first.
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 20).Wait(0.1);

        player.Hear(2, F1).Wait(0.3);
        Assert.Equal(("1", "12"), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
        // F1 says 100280, yet the balance stays at 100,190: its 90 goes to the total until the
        // free games end.
        Assert.Equal("100,190", player.TextOf("Credit"));
        player.Wait(Landing);
        // The way shows its own 30 and the spin shows 90, which is 30 times the multiplier of 3.
        Assert.Equal(
            (LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SYMBOL_THREE, 30, 1, 3), LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SPINE, 90)),
            (player.TextOf("SymbolWin"), player.TextOf("SpinWin")));
        // At this point 5.5 seconds have passed since the answer. A span above zero, checked
        // below, shows that a winning spin goes on after its reels have landed.
        var ended = Until(player, () => !player.Machine.IsWhirlingNow);
        Assert.Equal(("100,190", "90"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win")));
        Assert.Single(player.SentRecords(2));
        // The 0.3 already waited counts toward the second between the end of one free spin and the
        // request for the next.
        Assert.InRange(0.3 + Until(player, () => player.SentRecords(2).Count > 1), 0.95, 1.1);
        Assert.True(ended > 0);
        Assert.Equal(43, player.LogicSeq);
        Assert.Single(player.SentRecords(1));
    }

    /// <summary>Ann's table, rebuilt after eleven of twelve free spins that have won 400, with no spin to show again: the balance stands as the room has it.</summary>
    static Player AfterElevenFreeSpins() => Open(Merge(Own, $$"""{"gameStatus":3,"playerState":4,"logicSeq":52,"curJetton":100590,"sceneInfo":"{\"totalWin\":400,\"curFreeTimes\":11,\"TotalFreeTimes\":12}"}"""));

    [Fact]
    public void After_the_last_free_spin_its_big_win_shows_eight_seconds_and_the_paid_game_returns_with_the_chips_and_the_total()
    {
        using var player = AfterElevenFreeSpins();
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 5);
        Assert.Equal(("400", "100,590"), (player.TextOf("Win"), player.TextOf("Credit")));

        player.Hear(2, F12);
        var ended = Until(player, () => !player.Machine.IsWhirlingNow);
        // F12 lists no wins, so the spin ends as the last reel lands, with no show after it.
        Assert.InRange(ended, Landing - 0.05, Landing + 0.1);
        Assert.Equal("450", player.Wait(0.3).TextOf("Win"));
        Assert.True(player.Sees("MassiveWin"));
        Assert.Equal(LocManager.GetText(enLanguage_TEMBRILL.KEY_GAME18_TEXT_BIG_WIN), player.TextOf("MassiveTitle"));

        // Makes 8.1 seconds since the spin ended, just after the big win's 8 seconds are over. The
        // paid game is not back before about 9.5, so the balance must still be the old one here.
        player.Wait(8 - 0.3 + 0.1);
        Assert.False(player.Sees("MassiveWin"));
        Assert.Equal("100,590", player.TextOf("Credit"));
        var back = 8.1 + Until(player, () => !player.Machine.IsInFreeGames);
        Assert.InRange(back, 9.45, 9.6);
        Assert.Equal("450", player.TextOf("Win"));
        // Only now does the last spin's gain reach the balance: 100,590 + 50 = 100,640.
        Assert.Equal("100,640", player.Wait(0.3).TextOf("Credit"));
        Assert.True(player.Sees("BetMenu") && player.Find<TextButton>("PlainSpin").Enabled);
        Assert.Equal(LocManager.GetText(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_START), player.TextOf("Prompt"));
        Assert.False(player.Sees("SymbolWin") || player.Sees("SpinWin") || player.Sees("GameStatus"));
        // Three idle seconds prove that no thirteenth free spin is asked for. No paid spin follows
        // either, as no series was running.
        Assert.Single(player.Wait(3).SentRecords(2));
        Assert.Empty(player.SentRecords(1));
    }

    [Fact]
    public void A_counted_series_rests_through_the_free_games_and_goes_on_a_second_after_the_paid_game_returns()
    {
        using var player = Open();
        // The server's grant of five automatic spins is enough to send the first paid spin, with
        // no tap.
        player.Hear(15, """{"autoTimes":5}""").Step();
        Assert.Single(player.SentRecords(1));

        // Four spins remain in the series when the free games begin, so there is something to go
        // on with afterwards.
        player.Hear(1, Merge(Trigger, """{"autoTimes":4}"""));
        for (var played = 1; played <= 12; played++)
        {
            player.WaitUntil(() => player.SentRecords(2).Count == played, seconds: 20);
            // Echoes the number the client has reached, so the twelve answers stay in step with
            // its requests without a fixed list of numbers.
            var seq = player.LogicSeq;
            player.Wait(0.1).Hear(2, played < 12 ? FreeSpin(played, 0, seq) : Merge(F12, $$"""{"logicSeq":{{seq}}}"""));
        }

        var back = Until(player, () => !player.Machine.IsInFreeGames, seconds: 30);
        // The series has sent nothing during the free games: the one paid request is still the
        // spin that won them.
        Assert.Single(player.SentRecords(1));
        Assert.InRange(Until(player, () => player.SentRecords(1).Count > 1, seconds: 3), 0.95, 1.1);
        Assert.Equal("""{"iBet":100,"bIsAuto":true}""", player.SentRecords(1)[1]);
        // Counted from just after the last answer: the landing at 5.2 seconds and then more than 9
        // seconds of big win and way out.
        Assert.True(back > Landing + 9);
    }

    [Fact]
    public void A_table_rebuilt_in_the_free_games_holds_their_win_back_shows_the_last_spin_again_and_asks_for_the_next()
    {
        var last = Game(2, $$"""{"curUseFreeTimes":3,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{GridF}},"winPayLineInfo":[{{GoldFish30}}],"iTotalWinScore":300,"logicSeq":60,"timestamp":1700000150,"iTimes":5,"curJetton":100490}""");
        // The last message travels as a JSON string inside the table's JSON, so it is serialized
        // once more to escape its quotes. The table's sequence, chips and counts agree with that
        // spin: 60, 100490 and 3 of 12.
        var table = Merge(Own, $$"""{"gameStatus":3,"playerState":4,"logicSeq":60,"curJetton":100490,"curTimestamp":1700000160,"sceneInfo":"{\"totalWin\":300,\"curFreeTimes\":3,\"TotalFreeTimes\":12}","lastSubMessage":{{System.Text.Json.JsonSerializer.Serialize(last)}}}""");
        var player = Player.InLobby(new PlayerSetup { Account = "ann", Nickname = "Ann", Chips = 500_000 });
        using var _ = player;
        // Keeps the server from answering the next three of these commands, so that the table
        // received below is the one the client opens.
        for (var i = 0; i < 3; i++)
            player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_REVERT_GAME);
        player.Receive(Room(player, table)).WaitUntil(() => player.Sees<UIGame18Root>());
        var opened = player.Stage.RealTime;

        player.WaitUntil(() => player.Machine.IsWhirlingNow, seconds: 3);
        Assert.True(IsShownAsFree(player));
        Assert.Equal(("3", "12"), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
        Assert.Equal(9, player.Machine.FreeSpinsLeft);
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 3);
        // The repeated spin is over within 2 seconds of the opening, much sooner than the 5.2 a
        // fresh answer needs just to land.
        Assert.InRange(player.Stage.RealTime - opened, 1.2, 2.0);
        // The room says 100,490, which already holds the 300 won so far. The panel shows 100,490 -
        // 300 = 100,190 and keeps the 300 in the total.
        Assert.Equal(("300", "100,190"), (player.Wait(0.3).TextOf("Win"), player.TextOf("Credit")));
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 2);
        Assert.Equal(["""{"iBet":0,"bIsAuto":false}"""], player.SentRecords(2));
        Assert.Equal(61, player.LogicSeq);
        Assert.Empty(player.SentRecords(1));
        Assert.Equal(("300", "100,190"), (player.TextOf("Win"), player.TextOf("Credit")));
    }

    [Fact]
    public void A_player_gone_off_line_leaves_the_panel_empty_and_the_game_state_as_the_room_has_it()
    {
        // The table is in its free games (status 3) but its player is off line (state 7), so the
        // scene must come from the game's status and not from the player.
        using var player = Open(Merge(Own, """{"gameStatus":3,"playerState":7}"""));

        Assert.Null(player.Machine.Player);
        Assert.False(player.Sees("Credit"), "credit");
        Assert.True(player.Sees("FreeLogo"), "free logo");
        Assert.False(player.Sees("BetMenu"), "bet menu");
    }

    [Fact]
    public void At_a_watched_table_the_next_free_spin_cuts_the_way_in_short_and_the_watcher_asks_for_nothing()
    {
        // Two seconds into the way in, with the square on screen and the scene not yet turned by
        // the clock.
        using var player = Open(isOwn: false).Hear(1, Trigger).Wait(Shown + 2);
        Assert.True(player.Sees("TriggerSquare"));

        // A single frame is enough: the answer itself must clear the square and the mask and turn
        // the scene.
        player.Hear(2, F1).Step();

        Assert.False(player.Sees("TriggerSquare") || player.Sees("TriggerMask"));
        Assert.True(IsShownAsFree(player) && player.Machine.IsWhirlingNow);
        Assert.Equal(("1", "12"), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
        // Six more seconds make eight since the show, past the 6.5 at which a player's own table
        // would have asked for its first free spin.
        Assert.Empty(player.Wait(6).SentRecords(2));
        Assert.Empty(player.SentRecords(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_games_win_plate_leaves_the_free_spins_count_clear(bool upright)
    {
        using var player = Open(InFreeGames);
        if (upright)
            player.Turn().Settle();

        // Sets the total directly on the view, because this test is about the layout and needs no
        // spin.
        player.Find<UIGame18Root>().SetFreeGameTotalWin(200);

        // Rectangles that merely share an edge do not intersect, so the plate may touch the
        // counter but not cover it.
        Assert.False(Bounds(player.Settle().Find("FreeWinPlate")).IntersectsWith(Bounds(player.Find<Kit.Counters.FreeSpinCounter>())));
    }

    static SKRect Bounds(Node node)
    {
        // Maps two opposite corners to the canvas, which brings nodes with different parents and
        // scales into one space. The result holds for a node that is not rotated or mirrored
        // there.
        var (from, to) = (node.ToCanvas(Vector2.Zero), node.ToCanvas(node.Size));
        return new SKRect(from.X, from.Y, to.X, to.Y);
    }
}
