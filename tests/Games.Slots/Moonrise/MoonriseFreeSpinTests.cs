using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseFreeSpinTests
{
    // Line 4 runs through the three aces.
    const string Rows = """[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["K","A","J","10","Q"]},{"row":2,"Symbol":["Q","J","A","K","J"]}]""";

    [Fact]
    public void In_the_free_games_the_win_counts_on_from_the_total_so_far()
    {
        const string scene = """{"totalWin":125000,"curFreeTimes":3,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        var table = Edit(TableOf("""{"gameStatus":3,"playerState":4}"""), table => table["sceneInfo"] = scene);
        using var player = AtMoonrise(table, untilTipGoes: false);
        player.Settle(1);
        Assert.Equal("1,250", player.TextOf("Win"));
        var freeSpin = Merge(Win, $$"""{"iLineBolck":{{Rows}},"curUseFreeTimes":4,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"iTotalWinScore":130000,"bHaveJackPot":0,"bAddSmallGame":false,"RedEnvelopeTimes":1,"logicSeq":{{player.LogicSeq()}}}""");

        player.Receive(S17(2, freeSpin)).UntilReels(Scrolling);
        Assert.Equal("1,250", player.TextOf("Win"));
        player.UntilReels(None).Step(3);
        var counting = long.Parse(player.TextOf("Win").Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);
        player.Wait(0.5);

        Assert.InRange(counting, 1250, 1300);
        Assert.Equal("1,300", player.TextOf("Win"));
    }

    [Fact]
    public void Red_envelopes_on_the_outer_reels_open_the_lotus_on_their_prize_and_a_skip_shows_the_lines_multiplier()
    {
        const string scene = """{"totalWin":0,"curFreeTimes":3,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        const string envelopes = """[{"row":0,"Symbol":["A","K","RE","J","RE"]},{"row":1,"Symbol":["K","A","J","10","Q"]},{"row":2,"Symbol":["RE","J","A","K","J"]}]""";
        var table = Edit(TableOf("""{"gameStatus":3,"playerState":4}"""), table => table["sceneInfo"] = scene);
        using var player = AtMoonrise(table, untilTipGoes: false);
        player.Settle(1);
        var freeSpin = Merge(Win, $$"""{"iLineBolck":{{envelopes}},"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"K","winScore":5,"WildCnt":1,"SelectMultiplier":3}],"curUseFreeTimes":4,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"iTotalWinScore":1500,"bHaveJackPot":0,"bAddSmallGame":false,"RedEnvelopeTimes":3,"logicSeq":{{player.LogicSeq()}}}""");

        player.Receive(S17(2, freeSpin)).UntilReels(Settlement).Wait(0.2);
        var lotus = player.Find<UIGame17ImageNumberText>("LotusValue");
        Assert.Equal(('+', 3L), (lotus.Sign, lotus.Amount));
        player.Click("FreeGame").Step(2);

        Assert.Equal(('x', 3L), (lotus.Sign, lotus.Amount));
        Assert.True(player.Sees("Lotus"));
    }
}
