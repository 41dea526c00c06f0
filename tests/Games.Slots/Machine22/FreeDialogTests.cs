/*
 * Plays one spin whose answer wins free games and times the dialog against the stage's clock,
 * first its stay on screen and then the gap until the machine reports the free games.
 */
using Lantern.Games.Slots.Drevossa;
using static Lantern.Games.Slots.Tests.Machine22.Temple;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>The dialog that tells the free games won, which the free games wait for.</summary>
public sealed class FreeDialogTests
{
    static readonly string Trigger = Merge(StartL10, """{"bHaveSmallGame":true,"specReward":[{"symbol":"FU","freeCnt":10,"score":0,"multipleValue":[],"symbolPos":[{"Column":0,"reel":0},{"Column":1,"reel":2},{"Column":2,"reel":4}]}],"curJetton":51222}""");

    [Fact]
    public void The_free_games_dialog_tells_the_count_stands_five_seconds_and_closes_in_half_a_second_before_the_free_games()
    {
        using var player = Enter().Click("Spin").Hear22(1, Trigger);
        var machine = player.Find<UIGame22Root>().Machine;

        player.WaitUntil(() => player.Sees("FreeDialog"), seconds: 12);
        var opened = player.Stage.RealTime;
        Assert.Equal("10", player.Find<UIGame17ImageNumberText>("FreeCount").text);
        player.WaitUntil(() => !player.Sees("FreeDialog"), seconds: 8);
        var closed = player.Stage.RealTime;
        player.WaitUntil(() => machine.IsInFreeGames, seconds: 3);

        // Five seconds of standing and the half second of closing make about 5.5, since the dialog
        // still counts as seen while it closes; another half second then passes before the free
        // games begin.
        Assert.InRange(closed - opened, 5.45, 5.55);
        Assert.InRange(player.Stage.RealTime - closed, 0.45, 0.55);
    }
}
