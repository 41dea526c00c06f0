/*
 * Drives a simulated player through the dice phase with hand-written server frames, then checks
 * what is drawn and which stop requests go out. Dealt brings the room of Written to that phase
 * with the player on chair 3, and DicePhase does so at the room of WrittenRooms with the player on
 * chair 0. The tests let time pass with Wait, press, tap or shake, and feed dice through Hear(1,
 * ...). Small readers such as Rolls, Value and Stops turn the node tree and the sent frames into
 * comparable values. Times add up along a chain of calls, so changing one Wait shifts the checks
 * after it.
 */
using System.Text.Json.Nodes;

namespace Lantern.Games.Bandar.Tests;

/// <summary>Dadu's dice at the written room 800101: the time of the dice, the player's big dice and the seats' dice.</summary>
public class DaduDiceTests
{
    /// <summary>
    /// Stops compares whole frames with this text, so another key order or spacing in the sent
    /// request would no longer be counted.
    /// </summary>
    const string Stop = """{"cmd":11,"gameid":"8","subcmd":13,"body":{"privatedata":"{\"betCount\":0}"}}""";

    /// <summary>
    /// Its length is 3, the root of 4 + 4 + 1, against 1 for the resting value that Shaken sets
    /// afterwards.
    /// </summary>
    static readonly Vector3 Shake = new(2, 2, 1);

    static Player Dealt(int waitTime = 15000) => Written.Dadu().Hear(10, Written.Deal8(waitTime));

    static int Stops(Player player) => player.SentFrames.Count(frame => frame == Stop);

    static IEnumerable<string?> Faces(Player player, string node) => player.Find(node).Shown().OfType<Image>().Select(image => image.Source);

    /// <summary>
    /// A hidden node does not count as rolling, and settled dice fail the prefix test because their
    /// pictures begin with die_.
    /// </summary>
    static bool Rolls(Player player, string node) =>
        player.Sees(node) && Faces(player, node).Any(face => face?.StartsWith("BandarDaDu/tumble_", StringComparison.Ordinal) == true);

    static bool[] SeatsRolling(Player player) => [.. Enumerable.Range(0, 8).Select(chair => Rolls(player, $"Seat{chair}"))];

    /// <summary>
    /// Empty stands for a hidden value. A pair of sixes is drawn as a picture, so that is looked
    /// for before the text is read.
    /// </summary>
    static string Value(Player player, int chair) =>
        !player.Sees($"Seat{chair}/Value") ? "" : Faces(player, $"Seat{chair}/Value").Contains("BandarDaDu/mark_double_six") ? "66" : player.TextOf($"Seat{chair}/Value");

    /// <summary>
    /// One step under the strong acceleration and one at rest, so the shake is over on return and
    /// the next call is a new one.
    /// </summary>
    static Player Shaken(Player player)
    {
        player.Tilt.Acceleration = Shake;
        player.Step();
        player.Tilt.Acceleration = -Vector3.UnitZ;
        return player.Step();
    }

    /// <summary>
    /// Single braces are literal here and triple ones insert values, so "5,6" gives [5,6] and an
    /// empty text gives []. The sequence has to follow the frames already heard, as a number too
    /// far ahead makes the table drop the frame.
    /// </summary>
    static string Dice(int chair, string dice, int seq) => $$$"""{"charId":{{{chair}}},"cardList":[{{{dice}}}],"logicSeq":{{{seq}}}}""";

    // Only the seats in the game roll: chairs nobody holds would roll for ever, as no values ever come for them.
    [Fact]
    public void The_dice_phase_counts_all_its_seconds_down_to_nought_then_ends_and_rolls_the_seats_in_the_game()
    {
        using var player = Dealt();
        var look = player.Bandar.Table.Look;
        List<string> shown = [player.TextOf("LookClock")];
        Assert.Equal([true, false, false, true, false, true, false, false], SeatsRolling(player));
        Assert.Equal((true, false), (player.Sees("BigDice"), player.Sees("Tip")));

        for (var second = 1; second <= 16; second++)
            shown.Add(player.Wait(1).Sees("LookClock") ? player.TextOf("LookClock") : "-");

        // Seventeen readings are compared: one before the loop and sixteen in it. 15 down to 0
        // fill sixteen, so nought keeps a second of its own and the dash falls on the sixteenth
        // wait.
        Assert.Equal([.. Enumerable.Range(0, 16).Reverse().Select(seconds => seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)), "-"], shown);
        Assert.False(look.IsRunning);
    }

    [Fact]
    public void Left_alone_the_big_dice_throw_themselves_after_two_seconds_and_ask_nothing()
    {
        using var player = Dealt().Wait(1.9);
        Assert.False(Rolls(player, "BigDice"));

        // 1.9 + 0.15 = 2.05 seconds, so the two checks close in on the throw from both sides.
        player.Wait(0.15);

        Assert.True(Rolls(player, "BigDice"));
        Assert.Equal(0, Stops(player));
    }

    [Fact]
    public void A_shake_soon_after_the_throw_stops_nothing_a_press_stops_at_once_and_a_later_shake_again()
    {
        using var player = Dealt().Wait(2.05);

        Shaken(player.Wait(0.3));
        Assert.Equal((0, 0), (Stops(player), player.Tilt.Vibrations));

        player.Press("BigDice").Release();
        Assert.Equal(1, Stops(player));

        // About a second has now passed since the throw, where the ignored shake came after some
        // 0.35 seconds.
        Shaken(player.Wait(0.7));
        Assert.Equal((2, 1), (Stops(player), player.Tilt.Vibrations));
    }

    [Fact]
    public void A_press_held_through_the_throw_asks_to_stop_each_second_until_the_own_dice_come()
    {
        using var player = Dealt().Wait(0.5).Press("BigDice").Wait(1.55);
        Assert.True(Rolls(player, "BigDice"));

        // The held press asks about three and four seconds into the phase, a second apart counted
        // from the throw. The throw itself brings no request, or there would be three.
        player.Wait(2.5);
        Assert.Equal(2, Stops(player));

        // Two more seconds of holding would add requests if the own dice did not end them. The
        // count is read after the release, which must not ask either.
        player.Hear(1, Dice(3, "5,6", 14)).Wait(2);
        Assert.Equal(2, Stops(player.Release()));
    }

    [Fact]
    public void The_own_dice_settle_the_big_dice_and_the_seat_shows_their_points_late_and_other_seats_leave_the_big_dice_alone()
    {
        using var player = Dealt().Wait(2.5);

        player.Hear(1, Dice(3, "5,6", 14));
        Assert.Equal(["BandarDaDu/die_5", "BandarDaDu/die_6"], Faces(player, "BigDice"));
        // The other seats' dice come 0.45 and 0.7 seconds after the own ones, so each seat's delay
        // can be told apart below.
        player.Wait(0.45).Hear(1, Dice(5, "6,6", 15)).Wait(0.25).Hear(1, Dice(0, "4,5", 16));
        Assert.Equal(["BandarDaDu/die_5", "BandarDaDu/die_6"], Faces(player, "BigDice"));
        Assert.Equal("", Value(player.Wait(1.3), 3));

        // The points are the last digit of the sum: 5 + 6 = 11 gives 1. They are still hidden 2
        // seconds after the dice and shown at 2.15.
        Assert.Equal("1", Value(player.Wait(0.15), 3));
        // The tuple's parts run from left to right, so the waits add up: chair 5 is read about 2.2
        // seconds after its dice and chair 0 about 2.25 after its own.
        Assert.Equal(("66", "9"), (Value(player.Wait(0.5), 5), Value(player.Wait(0.3), 0)));
        // The big dice are still up 3.85 seconds after the own dice came and gone at 4.05.
        Assert.True(player.Wait(0.9).Sees("BigDice"));
        Assert.False(player.Wait(0.2).Sees("BigDice"));
    }

    [Fact]
    public void With_the_big_dice_switched_off_nothing_is_thrown_or_asked_and_the_seat_still_shows_its_dice()
    {
        using var player = Written.Dadu().Click("ShowBig").Hear(10, Written.Deal8(10000));
        Assert.Equal((10, false, true), (player.Bandar.Table.Look.Seconds, player.Sees("BigDice"), Rolls(player, "Seat3")));

        Shaken(player.Wait(1).ClickAt(player.Find("Seat0").CanvasCenter).Wait(1));
        // 2.3 seconds is past the delay of a seat's points, which runs with or without big dice.
        player.Hear(1, Dice(3, "2,3", 14)).Wait(2.3);

        Assert.Equal((0, false, "5"), (Stops(player), player.Sees("BigDice"), Value(player, 3)));
    }

    [Fact]
    public void A_watcher_gets_no_big_dice_and_asks_nothing()
    {
        var room = Written.Room8();
        // Chair 3 is the player's own. It is emptied here and a member is taken out below, so that
        // he enters as a watcher.
        room.StatusOf()["chairStatusList"]![3] = JsonNode.Parse("""{"charId":3,"bIsSet":false}""");
        room["body"]!["memberlist"]!.AsArray().RemoveAt(1);
        using var player = Written.At(room, 250_000).Hear(7, Written.Start8).Wait(0.5).Hear(9, Written.Stop8).Wait(0.5).Hear(10, Written.Deal8());

        Shaken(player.Wait(2.5));

        Assert.Equal((0, false, true), (Stops(player), player.Sees("BigDice"), Rolls(player, "Seat5")));
    }

    [Fact]
    public void A_rebuild_in_the_dice_phase_counts_all_its_seconds_leaves_known_dice_still_and_shows_their_points_at_once()
    {
        using var player = Written.Dadu();
        // 25000 gives 25 on the clock: the time left is not held to the fifteen seconds of a fresh
        // deal.
        var room = Written.Room8().With(Written.StatusOf, """{"gameStatus":3,"logicSeq":20,"curOpRemainSec":25000}""");
        room.ChairOf(3)["cardList"] = JsonNode.Parse("[2,3]");
        room.ChairOf(0)["cardList"] = JsonNode.Parse("[1,1]");
        room["body"]!["isReconnect"] = true;

        player.HearLobby(room.Wire(player)).Step();

        Assert.Equal((25, "25"), (player.Bandar.Table.Look.Seconds, player.TextOf("LookClock")));
        // One step after the answer is enough for 2 + 3 = 5 and 1 + 1 = 2, without the two seconds
        // that freshly heard dice wait. Chair 5 has no dice yet, so it goes on rolling.
        Assert.Equal(("5", "2", ""), (Value(player, 3), Value(player, 0), Value(player, 5)));
        Assert.Equal((false, false, true), (Rolls(player, "Seat3"), Rolls(player, "Seat0"), Rolls(player, "Seat5")));
        Assert.False(player.Sees("BigDice"));
    }

    [Fact]
    public void Dice_that_come_empty_change_no_seat_and_leave_the_big_dice_waiting_to_be_stopped()
    {
        using var player = Dealt().Wait(2.5);

        // An empty list counts as no dice: after 2.5 seconds, when points would be up, the seat
        // still rolls.
        player.Hear(1, Dice(5, "", 14)).Wait(2.5);
        Assert.Equal((true, ""), (Rolls(player, "Seat5"), Value(player, 5)));

        player.Press("BigDice").Release();
        Assert.Equal(1, Stops(player));
    }

    // At the room 801: Ana and Bob, the Bandar, staked and closed, and the dice phase begins with the time given.
    static Player DicePhase(int waitTime, bool bigDiceOff = false)
    {
        var player = WrittenRooms.Seated();
        // Switched before the frames are heard, so that the dice phase already begins without big
        // dice.
        if (bigDiceOff)
            player.Click("ShowBig");
        // The frames are numbered 12 and 13, so the first dice a test sends carry 14. Only Ana is
        // in the list of stakes, as Bob holds the bank.
        player.Hear(7, WrittenRooms.Start(3000)).Wait(5).Hear(9, """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{"charId":0,"bet":1000,"totalJetton":25000,"allPacketJetton":120000}],"waitTime":3000,"logicSeq":12}""").Wait(1);
        return player.Hear(10, $$$"""{"gameStatus":3,"gameUniqueId":"78","waitTime":{{{waitTime}}},"logicSeq":13}""");
    }

    [Fact]
    public void The_dice_phase_rolls_the_seats_in_the_game_shows_the_big_dice_and_counts_from_fifteen()
    {
        using var player = DicePhase(15000).Step();

        Assert.Equal([true, true, false, false, false, false, false, false], SeatsRolling(player));
        Assert.Equal((true, false, "15"), (player.Sees("BigDice"), player.Sees("Tip"), player.TextOf("LookClock")));
        Assert.Equal("9", player.Wait(6).TextOf("LookClock"));
        Assert.False(player.Wait(10.1).Bandar.Table.Look.IsRunning);
        Assert.False(player.Sees("LookClock"));
    }

    [Fact]
    public void Thrown_after_two_seconds_the_dice_stop_at_a_tap_not_at_an_early_shake_but_at_a_later_one_and_never_after_their_values()
    {
        using var player = DicePhase(8000).Wait(2.05);
        Assert.True(Rolls(player, "BigDice"));

        player.Wait(0.25).Press("BigDice").Release();
        Assert.Equal(1, Stops(player));
        // Half a second after the throw is still too early for a shake; the next one comes about
        // 1.2 seconds after it and counts.
        Shaken(player.Wait(0.2));
        Assert.Equal(1, Stops(player));
        Shaken(player.Wait(0.7));
        Assert.Equal((2, 1), (Stops(player), player.Tilt.Vibrations));

        player.Wait(0.3).Hear(1, Dice(0, "3,5", 14));
        Assert.Equal(["BandarDaDu/die_3", "BandarDaDu/die_5"], Faces(player, "BigDice"));
        player.Wait(0.5).Press("BigDice").Release();
        Assert.Equal(2, Stops(player));
        // The sum of 8 appears between about 2.1 and 2.3 seconds after the dice, and the big dice
        // go between about 4 and 4.2.
        Assert.Equal("", Value(player.Wait(1.6), 0));
        Assert.Equal("8", Value(player.Wait(0.2), 0));
        Assert.True(player.Wait(1.7).Sees("BigDice"));
        Assert.False(player.Wait(0.2).Sees("BigDice"));
    }

    [Fact]
    public void Each_tap_asks_to_stop_again_until_the_values_come_and_none_once_the_result_is_in()
    {
        using var player = DicePhase(8000).Wait(2.05);
        // Kept as a point while the big dice are up, so the later clicks land on the same place
        // after they have gone.
        var dice = player.Find("BigDice").CanvasCenter;

        // The taps are 0.2 seconds apart and both count, so they are not held to the one request a
        // second of a held press.
        player.Wait(0.25).ClickAt(dice).Wait(0.2).ClickAt(dice);
        Assert.Equal(2, Stops(player));

        // The values never came: the result ends the dice, and with them every stop, in this game and the next.
        player.Wait(5).Hear(6, """{"AllPlayerCmpRes":[{"CharId":0,"playerid":"1001","nickName":"ana","bet":1000,"winJetton":-1000,"feeJetton":0,"cardType":1,"holeCards":[],"totalJetton":24000,"allPacketJetton":119000},{"CharId":1,"playerid":"2002","nickName":"bob","bet":0,"winJetton":950,"feeJetton":50,"cardType":1,"holeCards":[],"totalJetton":30950,"allPacketJetton":200950}],"logicSeq":14}""");
        player.Wait(1).ClickAt(dice).Wait(0.3);
        player.Wait(6).Hear(7, WrittenRooms.Start(3000, sequence: 15)).Wait(1).ClickAt(dice).Wait(0.3);
        Assert.Equal(2, Stops(player));
    }

    // The mouse is the first touch: a press that begins asks at once, and held it asks again each second.
    [Fact]
    public void A_swipe_throws_at_once_and_a_held_press_asks_to_stop_until_the_values_come()
    {
        using var player = DicePhase(8000).Wait(0.5);
        var dice = player.Find("BigDice").CanvasCenter;

        // Half a second in, well before the dice would throw themselves, a sideways drag of 40
        // throws them.
        player.PressAt(dice).Jump(new Vector2(40, 0)).Release().Step(2);
        Assert.True(Rolls(player, "BigDice"));

        // One request at the press and one after each of two full seconds make three; the second
        // held after the dice adds none.
        player.Wait(0.1).Press("BigDice").Wait(2.7).Hear(1, Dice(0, "2,2", 14)).Wait(1);
        Assert.Equal(3, Stops(player.Release()));
        Assert.Equal("4", Value(player.Wait(1.3), 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watcher_or_a_player_with_the_big_dice_off_gets_none_and_asks_nothing_while_the_seats_still_show_their_dice(bool watches)
    {
        Player player;
        if (watches)
            player = WrittenRooms.Watching().Hear(10, """{"gameStatus":3,"gameUniqueId":"78","waitTime":5000,"logicSeq":11}""");
        else
            player = DicePhase(5000, bigDiceOff: true);
        // Disposes of the player whichever branch made him.
        using var _ = player;

        Shaken(player.Wait(1).ClickAt(player.Find("Seat3").CanvasCenter).Wait(1));
        // The watcher last heard frame 11 and the seated player 13, so the dice carry the next
        // number of each.
        player.Hear(1, Dice(1, "6,6", watches ? 12 : 14)).Wait(2.3);

        Assert.Equal((0, false, "66"), (Stops(player), player.Sees("BigDice"), Value(player, 1)));
    }

    [Fact]
    public void A_table_entered_in_the_dice_phase_counts_from_all_its_seconds_shows_known_dice_still_and_no_big_dice()
    {
        var room = WrittenRooms.Answer(
            [WrittenRooms.Chair(0, "ana", 25_000, 120_000, ",\"isPlaying\":true,\"bet\":1000,\"cardList\":[3,5]"),
             WrittenRooms.Chair(1, "bob", 30_000, 200_000, ",\"isPlaying\":true,\"cardList\":[1,1]"),
             WrittenRooms.Chair(2, "cy", 9_000, 40_000, ",\"isPlaying\":true,\"bet\":500")],
            [WrittenRooms.Member("ana", 0, 25_000), WrittenRooms.Member("bob", 1, 30_000), WrittenRooms.Member("cy", 2, 9_000)], phase: 3)
            .With(Written.StatusOf, """{"button":1,"curOpRemainSec":25000}""");
        using var player = Written.At(room, 120_000, "ana").Step();

        Assert.Equal((25, "25", false), (player.Bandar.Table.Look.Seconds, player.TextOf("LookClock"), player.Sees("StakesClock")));
        // Ana and Bob come with dice and Cy without, so one answer shows still seats beside a
        // rolling one.
        Assert.Equal(("8", "2", ""), (Value(player, 0), Value(player, 1), Value(player, 2)));
        Assert.Equal((false, false, true), (Rolls(player, "Seat0"), Rolls(player, "Seat1"), Rolls(player, "Seat2")));
        Assert.False(player.Sees("BigDice"));

        player.ClickAt(player.Find("Seat4").CanvasCenter).Wait(0.5);
        Assert.Equal(0, Stops(player));
    }
}
