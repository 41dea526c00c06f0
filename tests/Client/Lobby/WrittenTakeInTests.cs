using Lantern.Client.Lobby.Tables;
using static Lantern.Scenes.Lobby.TakeInScenes;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The take-in page at a table, with the frames that it sends written out by hand.</summary>
public class WrittenTakeInTests
{
    static readonly TakeInOffer Table = new(TakeInType.OPENTYPE_SITDOWN, "4", "1", 2_000, 10_000) { ChairId = 3 };

    static string Bounds => LocManager.GetText((enLanguage)211) + "2k/10k";

    [Fact]
    public void Sitting_down_announces_the_chair_and_brings_the_amount_chosen()
    {
        var player = AtTable(20_000);
        player.SentFrames.Clear();
        using var _ = Offered(player, Table);
        Assert.Equal(1, player.SentWritten.Count(frame => frame == WrittenFrames.Canonical("""{"cmd":87,"gameid":"4","sitNum":3}""")));
        Assert.Equal(("10,000", "20,000", Bounds), (player.TextOf("Amount"), player.TextOf("FreeBalance"), player.TextOf("Bounds")));

        player.Click("OpenKeypad").Click("Keypad/0").Click("Keypad/OK");
        Assert.Equal("2,000", player.TextOf("Amount"));
        player.Click("Plus").Click("Bring");

        Assert.True(player.HasSent("""{"cmd":29,"body":{"roomid":"1","chair":3,"takeInJetton":2050}}"""));
        Assert.False(player.Sees<UITakeCoinPage>());
        Assert.Single(player.SentWritten, frame => frame.Contains("\"cmd\":87", StringComparison.Ordinal));
    }

    [Fact]
    public void Adding_chips_shows_the_balance_beside_the_seat_and_the_tables_own_bounds()
    {
        var player = AtTable(20_000);
        using var _ = Offered(player, Table with { OpenType = TakeInType.OPENTYPE_ADDCHIPS, ChairId = -1, SeatChips = 3_000 });
        Assert.Equal(("10,000", "17,000", Bounds), (player.TextOf("Amount"), player.TextOf("FreeBalance"), player.TextOf("Bounds")));

        player.Click("Bring");

        Assert.True(player.HasSent("""{"cmd":11,"gameid":"4","subcmd":14,"body":{"privatedata":"{\"addToJetton\":10000}"}}"""));
        Assert.False(player.Sees<UITakeCoinPage>());
        Assert.DoesNotContain(player.SentWritten, frame => frame.Contains("\"cmd\":87", StringComparison.Ordinal));
    }

    [Fact]
    public void A_seat_that_holds_the_maximum_leaves_nothing_to_add()
    {
        var player = AtTable(20_000);
        player.SentFrames.Clear();
        using var _ = Offered(player, Table with { OpenType = TakeInType.OPENTYPE_ADDCHIPS, ChairId = -1, SeatChips = 10_000 });

        Assert.Equal((false, 0), (player.Sees<UITakeCoinPage>(), player.SentWritten.Count));
    }
}
