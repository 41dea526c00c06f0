/*
 * Checks which sprite animations run over the Moonrise reels, and at what rate, once a result has
 * landed. A test lays its own symbols and winning line over a stock answer, lets the reels come to
 * the wanted state and then reads the frame rate and the back-and-forth flag of the animations
 * still playing. Those two values identify the animation, so the waits after landing must end
 * while it still runs.
 */
using Lantern.Engine.Effects;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Ostrevan.enSound_OstrevanNew;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Moonrise;

/// <summary>What moves over the second edition's cells: the wild in its chosen colour, and the ingot a trigger coin falls into.</summary>
public sealed class MoonriseCellShowTests
{
    /// <summary>
    /// Animations that exist on the stage but stand still are dropped, so a count of this list is a
    /// count of moving cells.
    /// </summary>
    static List<UISpriteAnimation> Playing(Player player) => player.FindAll<UISpriteAnimation>().FindAll(animation => animation.IsPlaying);

    // A wild on line 1 beside two aces.
    const string WildLine = """{"iLineBolck":[{"row":0,"Symbol":["K","Q","J","10","9"]},{"row":1,"Symbol":["A","W","A","K","Q"]},{"row":2,"Symbol":["10","9","A","K","Q"]}],"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"A","winScore":20,"WildCnt":1,"SelectMultiplier":1}]}""";

    // The four animals and the envelope move at 40 frames a second, the coin at 10, the wild back and forth at 20.
    [Theory]
    [InlineData("P1", 40, false)]
    [InlineData("P2", 40, false)]
    [InlineData("P3", 40, false)]
    [InlineData("P4", 40, false)]
    [InlineData("RE", 40, false)]
    [InlineData("SC", 10, false)]
    [InlineData("W", 20, true)]
    public void A_winning_symbol_moves_at_its_own_rate(string symbol, float fps, bool yoyo)
    {
        var grid = $$"""{"iLineBolck":[{"row":0,"Symbol":["K","Q","J","10","9"]},{"row":1,"Symbol":["{{symbol}}","{{symbol}}","{{symbol}}","K","Q"]},{"row":2,"Symbol":["10","9","A","K","Q"]}]}""";
        var line = $$"""{"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"{{symbol}}","winScore":5,"WildCnt":0,"SelectMultiplier":1}]}""";
        using var player = AtMoonrise();

        player.Click("Spin").Receive(S17(1, Merge(Win, Merge(grid, line)))).UntilReels(Settlement).Wait(0.3);

        var moving = Playing(player);
        Assert.Equal(3, moving.Count);
        Assert.All(moving, animation => Assert.Equal((fps, yoyo), (animation.FPS, animation.Yoyo)));
    }

    [Theory]
    [InlineData("Red", true)]
    [InlineData("Green", false)]
    public void A_wild_in_the_free_games_moves_and_sounds_the_dragons_win_only_in_a_colour_of_the_five(string chosen, bool moves)
    {
        // Three of ten free games are used here, so the answer below has to be the fourth, and it
        // takes its logicSeq from the player to be in step.
        var scene = $$"""{"totalWin":0,"curFreeTimes":3,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"{{chosen}}"}""";
        using var player = AtMoonrise(Edit(TableOf("""{"gameStatus":3,"playerState":4}"""), table => table["sceneInfo"] = scene), untilTipGoes: false);
        player.Settle(1);
        var freeSpin = Merge(Merge(Win, WildLine), $$"""{"curUseFreeTimes":4,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"iTotalWinScore":2000,"bHaveJackPot":0,"bAddSmallGame":false,"RedEnvelopeTimes":1,"logicSeq":{{player.LogicSeq()}}}""");

        player.Receive(S17(2, freeSpin)).UntilReels(Settlement);
        var landed = player.Stage.Time;
        player.Wait(0.5);

        // Rate 20 together with yoyo belongs to the wild among the symbols tested above, so the
        // aces beside it cannot satisfy this check. Green has no animation of its own, and the win
        // then falls back to the ordinary line sound.
        Assert.Equal(moves, Playing(player).Exists(animation => animation.FPS == 20 && animation.Yoyo));
        player.AssertHeard(landed, [OSTREVAN_WIN_LINE, OSTREVAN_WIN_WILD_FREEGAME], Heard.Of((moves ? OSTREVAN_WIN_WILD_FREEGAME : OSTREVAN_WIN_LINE, 0)), chosen);
    }

    [Fact]
    public void The_ingot_that_a_jackpot_coin_falls_into_turns_at_sixty_frames_a_second()
    {
        // One coin lies in each row, in the second, third and fourth columns, on an otherwise
        // losing spin. No line win can therefore add animations of its own.
        const string coins = """{"iLineBolck":[{"row":0,"Symbol":["A","SC","Q","J","10"]},{"row":1,"Symbol":["K","Q","SC","10","A"]},{"row":2,"Symbol":["Q","J","10","SC","K"]}]}""";
        using var player = AtMoonrise();

        player.Click("Spin").Receive(S17(1, Merge(Lose, Merge(coins, """{"bHaveJackPot":true}""")))).UntilReels(None).Wait(1.8);

        // Sixty is none of the symbols' rates, which are 10, 20 and 40, so it can come from the
        // ingot and not from the coins.
        Assert.Contains(60, Playing(player).ConvertAll(animation => animation.FPS));
    }
}
