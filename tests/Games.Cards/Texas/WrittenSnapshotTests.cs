using Lantern.Scenes.Texas;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenSnapshotTests
{
    [Theory]
    [InlineData(450_000L, 450_000L)]
    [InlineData(0L, 0L)]
    [InlineData(null, 600_000L)]
    public void A_watcher_s_balance_is_the_table_s_figure_unless_the_table_gives_none(long? given, long balance)
    {
        using var player = Enter(Room(Waiting(given), Watchers));

        Assert.Equal(balance, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void A_rebuilt_hand_shows_folds_grey_with_their_round_chips_and_takes_the_balance_from_the_own_chair()
    {
        var chairs = "[" + string.Join(",",
            Seat(0, "2001", "budi", 3000, 63000, 1, true), """{"charId":1}""",
            Seat(2, Ana, "ana", 2000, 64000, 4, true, "[17,35]").Replace("500000", "512000", StringComparison.Ordinal),
            Seat(3, "3001", "cici", 0, 0, 3, true), """{"charId":4}""") + "]";

        using var player = Enter(Room(River(chairs: chairs)));

        var seats = player.Texas.mGamePlayerList;
        Assert.Equal((63_000, 3_000), (seats[0].Plate.Chips, seats[0].Marker.mChipCount));
        Assert.Equal((64_000, 2_000), (seats[2].Plate.Chips, seats[2].Marker.mChipCount));
        Assert.Equal(0, seats[3].Marker.mChipCount);
        Assert.Equal(512_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void A_refused_sit_down_says_so_and_a_sit_down_out_of_step_asks_for_the_table_again()
    {
        using var player = Enter(Room(Waiting(600_000), Watchers));

        player.Receive("""{"cmd":29,"body":{"result":false}}""").Wait(0.3);
        Assert.True(player.Sees("Message"));
        Assert.DoesNotContain(player.SentWritten, frame => !frame.Contains("\"cmd\":38", StringComparison.Ordinal));

        player.Receive("""{"cmd":29,"body":{"result":true,"chair":4,"member":{"name":"eko","id":"5001","ip":"","icon":"2","chair":4,"sex":0,"bReady":false,"jetton":30000},"isPlaying":false,"logicSeq":70}}""").Wait(0.3);
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":51}"""), player.SentWritten);
    }

    [Theory]
    [InlineData(true, 200, "100")]
    [InlineData(false, 0, null)]
    public void A_rebuilt_hand_ticks_the_level_bought_for_the_next_hand_and_tells_the_one_in_force(bool seated, int chosen, string? inForce)
    {
        var own = Seat(2, Ana, "ana", 100, 3900, 6, true, "[1,49]")
            .Replace("\"thisTurnBuyJackpot\":0,\"lastTurnBuyJackpot\":0", "\"thisTurnBuyJackpot\":200,\"lastTurnBuyJackpot\":100", StringComparison.Ordinal);
        var chairs = "[" + string.Join(",", Seat(0, "2001", "budi", 200, 5800, 8, true), """{"charId":1}""", seated ? own : """{"charId":2}""",
            Seat(3, "3001", "cici", 0, 40000, 0, true), """{"charId":4}""") + "]";

        using var player = Enter(seated ? Room(River(chairs: chairs)) : Room(River(chairs: chairs), Watchers));

        Assert.Equal(chosen, player.Texas.Table.Jackpot.Chosen);
        var bought = inForce is null ? null : LocManager.GetText(enLanguage.KEY_GAME4_BOUGHT_JACKPOT) + inForce;
        Assert.Equal(bought, player.Sees("BoughtJackpot") ? player.TextOf("BoughtJackpot") : null);
    }
}
