/*
 * Times the reels of the Moonrise machine on the stage's clock until they rest. One test spins and
 * feeds in the losing answer itself; the other enters a table whose last message is that answer,
 * so the reels start without a click.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseReelTests
{
    [Theory]
    [InlineData(false, null, 5.3)]
    [InlineData(true, null, 2.0)]
    [InlineData(false, 1.0, 3.0)]
    public void The_reels_rest_on_their_schedule_in_turbo_or_after_a_tap(bool turbo, double? tapAt, double restsAfter)
    {
        using var player = AtMoonrise();
        if (turbo)
            player.Click("Turbo").Step();
        // Counted after the turbo click, so that only frames of the spin and the tap are looked at
        // below.
        var sent = player.Sent17().Count;

        player.Click("Spin").Step(2);
        Assert.Equal((1, turbo), (player.SpinsSince(sent).Count, player.Slot17.IsTurbo));
        player.Receive(S17(1, Lose)).Step();
        var start = player.Stage.Time;
        // A tap on Spin while the reels turn brings them to rest early and sends one frame with
        // autoTimes 0; an untouched spin sends none.
        if (tapAt is { } at)
            player.Wait(at).Click("Spin");
        player.WaitUntil(() => player.Slot17.WhirlStatus is Settlement or None);

        Assert.Equal(restsAfter, player.Stage.Time - start, 0.15);
        Assert.Equal(tapAt is null ? 0 : 1, player.Sent17().Skip(sent).Count(frame => frame == C17(19, """{"autoTimes":0}""")));
    }

    [Theory]
    [InlineData(1767100020, 1.5)]
    [InlineData(1767100000, 5.3)]
    public void A_replayed_spin_is_shortened_by_its_age(long now, double restsAfter)
    {
        // The two clocks lie 20 seconds apart. On the later one the spin is old and rests after
        // 1.5 seconds instead of the full 5.3.
        var table = Edit(TableOf($$"""{"curTimestamp":{{now}},"playerState":3,"sceneInfo":"{\"remaindAutoTimes\":0}"}"""), table => table["lastSubMessage"] = S17(1, Lose));
        using var player = AtMoonrise(table, jetton: 497_000, untilTipGoes: false);
        player.UntilReels(Scrolling);
        var start = player.Stage.Time;

        player.UntilReels(None);

        Assert.Equal(restsAfter, player.Stage.Time - start, 0.15);
    }
}
