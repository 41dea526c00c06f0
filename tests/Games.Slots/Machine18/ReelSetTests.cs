/*
 * Times the landing of each reel against the stage's clock and checks what a tap, a rebuild or an
 * odd result does to it. Most tests open a machine through Reef, feed a spin's answer by hand and
 * call Landings, which listens to the reel set until the last reel is down. Its times count from
 * the call and not from the start of the spin, so a test that waits first has to subtract that
 * wait. The free-spin tests also tell the server to ignore the machine's own request, so that the
 * test's answer is the one that counts.
 */
using Lantern.Games.Slots.Tembrill;
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's reels: when each lands, a spin caught up after a rebuild, a stop on a tap, and the cells that a result leaves empty.</summary>
public sealed class ReelSetTests
{
    /// <summary>The seconds from now at which each reel lands, watched until the spin is over.</summary>
    static double[] Landings(Player player, Action? at1s = null)
    {
        // A reel that landed before the call, or never, keeps 0, so only reels still turning at
        // the call have a time that means something.
        var (start, landed) = (player.Stage.RealTime, new double[5]);
        var reels = player.Find<ReelSet>();
        void OnLanded(int reel) => landed[reel] = player.Stage.RealTime - start;
        reels.Settled += OnLanded;
        if (at1s is not null)
        {
            // The action falls one second after start, and the times that follow it still count
            // from start.
            player.Wait(1);
            at1s();
        }

        // The last reel must have landed in either status. None is accepted as well because a
        // losing spin can be over without a settlement to wait for.
        player.WaitUntil(() => player.Machine.WhirlStatus is EnWhirlStatus.Settlement or EnWhirlStatus.None && landed[4] > 0, seconds: 10);
        reels.Settled -= OnLanded;
        return landed;
    }

    /// <summary>
    /// Zip stops at the shorter array, so both have to hold all five reels for each to be checked.
    /// </summary>
    static void AssertNear(double[] expected, double[] actual)
    {
        foreach (var (want, got) in expected.Zip(actual))
            Assert.InRange(got, want - 0.05, want + 0.05);
    }

    /// <summary>
    /// Reels land at 3.2 seconds and then every 0.5, up to 3.2 + 4 x 0.5 = 5.2. A losing spin has
    /// no win to show, so the machine is free one step after that.
    /// </summary>
    [Fact]
    public void A_fresh_spin_lands_its_reels_half_a_second_apart_and_ends_when_the_last_lands()
    {
        using var player = Open().Click("Spin");
        player.Hear(1, S0);
        Assert.Equal(EnWhirlStatus.Scrolling, player.Machine.WhirlStatus);

        var landed = Landings(player);

        AssertNear([3.2, 3.7, 4.2, 4.7, 5.2], landed);
        Assert.False(player.Step().Machine.IsWhirlingNow);
        Assert.True(player.Find<TextButton>("PlainSpin").Enabled);
    }

    /// <summary>
    /// The spin is stamped 1700000100, so the rows come back ten and two seconds later. After ten,
    /// all the reels land quickly, a sixth of a second apart; after two, the last one still takes
    /// its full 5.2 seconds.
    /// </summary>
    public static TheoryData<long, double[]> CatchUps => new()
    {
        { 1700000110, [0.833, 1.0, 1.167, 1.333, 1.5] },
        { 1700000102, [0.833, 1.0, 1.167, 1.333, 5.2] },
    };

    [Theory]
    [MemberData(nameof(CatchUps))]
    public void A_spin_shown_again_after_a_rebuild_lands_its_late_reels_in_one_quick_turn(long now, double[] expected)
    {
        // The spin's answer travels as text in the room record's last message, from which the
        // machine shows it again.
        var table = Merge(Own, $$"""{"curTimestamp":{{now}},"lastSubMessage":{{System.Text.Json.JsonSerializer.Serialize(Game(1, S0))}}}""");
        var player = Player.InLobby(new PlayerSetup { Account = "ann", Nickname = "Ann", Chips = 500_000 });
        using var _ = player;
        // The server's own replies to this command are held off, so that the room record fed in
        // below is the one that opens the machine.
        for (var i = 0; i < 3; i++)
            player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_REVERT_GAME);
        player.Receive(Room(player, table)).WaitUntil(() => player.Sees<UIGame18Root>() && player.Machine.IsWhirlingNow);

        AssertNear(expected, Landings(player));
    }

    [Fact]
    public void A_tap_while_the_reels_turn_lands_them_within_two_seconds_and_ends_the_spin_once()
    {
        using var player = Open().Spin(S1);
        var settlements = 0;
        player.Machine.Changed += () => settlements += player.Machine.WhirlStatus == EnWhirlStatus.Settlement && settlements == 0 ? 1 : 0;

        // The tap comes at one second and the last reel is down at 3.0, where an untouched spin
        // would need 5.2.
        var landed = Landings(player, () => player.Click("Spin"));

        AssertNear([1.5, 2.0, 2.5, 2.833, 3.0], landed);
        Assert.Equal(1, settlements);
        Assert.Equal(["""{"autoTimes":0}"""], player.SentRecords(18));
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 4);
        Assert.Equal(("100,040", "50"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win")));
        // The stop is reported to the server once, and the end of the spin must not send it again.
        Assert.Single(player.SentRecords(18));
    }

    [Fact]
    public void A_tap_after_the_first_reel_has_landed_hurries_nothing()
    {
        // At 3.5 seconds the first reel has landed, at 3.2, and the second is due at 3.7.
        using var player = Open().Spin(S1).Wait(3.5);
        Assert.Equal(EnWhirlStatus.ScrollEnd, player.Machine.WhirlStatus);
        // Frames under command 50 are left out of both counts, so they may be sent during the wait
        // without upsetting the comparison.
        var sent = player.SentFrames.Count - player.SentUnder(50).Count;

        var landed = Landings(player, () => player.ClickAt(Centre(player, "Spin")));

        // The last reel keeps its time: 5.2 less the 3.5 already waited leaves 1.7. The reel that
        // landed earlier has no time here, so the whole array is not compared.
        Assert.InRange(landed[4], 1.7 - 0.05, 1.7 + 0.05);
        Assert.Empty(player.SentRecords(18));
        Assert.Equal(sent, player.SentFrames.Count - player.SentUnder(50).Count);
    }

    [Fact]
    public void A_tap_while_free_reels_turn_lands_them_tells_the_server_and_stops_the_multiplier_strip_on_the_spin_s_own()
    {
        using var player = Open(InFreeGames);
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE);
        var free = $$"""{"curUseFreeTimes":2,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{Grid1}},"winPayLineInfo":[],"iTotalWinScore":0,"logicSeq":41,"timestamp":1700000120,"iTimes":3,"curJetton":100000}""";
        player.Hear(2, free).Wait(0.5);

        player.ClickAt(Centre(player, "FreeGame")).Step();

        Assert.Equal(["""{"autoTimes":0}"""], player.SentRecords(18));
        // Of the ten multipliers exactly one may be lit, the 3 that the answer names.
        Assert.Equal([3], Enumerable.Range(1, 10).Where(times => player.Find<Image>($"TimesLit{times}").Alpha > 0));
        Assert.Equal(1, player.Wait(0.5).Find<Image>("TimesLit3").Scale.X);
        Assert.Equal("100,000", player.TextOf("Credit"));
    }

    public static TheoryData<int, string> Multipliers => new() { { 15, "10" }, { 0, "1" }, { -3, "1" } };

    [Theory]
    [MemberData(nameof(Multipliers))]
    public void A_free_spin_s_multiplier_is_held_between_one_and_ten(int times, string shown)
    {
        using var player = Open(InFreeGames);
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE);
        // Three fish on row 0 make a single way that pays 30.
        var grid = Grid1.Replace("""{"posX":0,"posY":0,"Symbol":"<A>"}""", """{"posX":0,"posY":0,"Symbol":"<GF>"}""", StringComparison.Ordinal)
            .Replace("""{"posX":1,"posY":0,"Symbol":"<A>"}""", """{"posX":1,"posY":0,"Symbol":"<GF>"}""", StringComparison.Ordinal)
            .Replace("""{"posX":2,"posY":0,"Symbol":"<K>"}""", """{"posX":2,"posY":0,"Symbol":"<GF>"}""", StringComparison.Ordinal);
        // The total stays 90 in all rows, while the words must tell 300 for a multiplier held at
        // 10 and 30 for one held at 1, so they follow the pay and the held multiplier.
        var free = $$"""{"curUseFreeTimes":2,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{grid}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"<GF>"},{"posX":1,"posY":0,"Symbol":"<GF>"},{"posX":2,"posY":0,"Symbol":"<GF>"}],"winScore":30}],"iTotalWinScore":90,"logicSeq":41,"timestamp":1700000120,"iTimes":{{times}},"curJetton":100000}""";

        player.Hear(2, free).WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 7).Step();

        Assert.Equal(
            (LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SYMBOL_THREE, 30, 1, shown), LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SPINE, 30 * int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture))),
            (player.TextOf("SymbolWin"), player.TextOf("SpinWin")));
    }

    [Fact]
    public void A_cell_that_the_result_leaves_out_or_names_an_unknown_symbol_shows_nothing()
    {
        // The comma goes out together with the cell, or the rest would no longer be valid JSON.
        var grid = Grid1.Replace("""{"posX":3,"posY":1,"Symbol":"<T>"},""", "", StringComparison.Ordinal)
            .Replace("""{"posX":4,"posY":2,"Symbol":"<T>"}""", """{"posX":4,"posY":2,"Symbol":"NOPE"}""", StringComparison.Ordinal);
        using var player = Open().Spin(Merge(S0, $$"""{"iLineBolck":{{grid}}}"""));
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 7);

        var reels = player.Find<ReelSet>().Children.OfType<Reel>().ToList();
        // One array for each reel, from row 0 down; an empty name stands for a cell without a
        // picture.
        string[][] expected = [["A", "K", "Q"], ["A", "J", "10"], ["K", "A", "Q"], ["J", "", "K"], ["Q", "J", ""]];
        foreach (var (reel, symbols) in reels.Zip(expected))
        {
            Assert.Equal(
                symbols.Select(symbol => symbol.Length == 0 ? null : player.Stage.FindPicture(TembrillProfile.PictureOf(symbol)!)),
                reel.Resting);
        }
    }

    /// <summary>
    /// Gives a point for ClickAt, which taps a place on the canvas and not a named button.
    /// </summary>
    static Vector2 Centre(Player player, string name)
    {
        var bounds = player.Find(name).CanvasBounds;
        return new Vector2(bounds.MidX, bounds.MidY);
    }
}
