using Lantern.Games.Bandar.Dadu;
using Lantern.Games.Bandar.Pages;

namespace Lantern.Games.Bandar.Tests;

/// <summary>Dadu's buy-in page opened with written values.</summary>
public class WrittenDaduBuyTests
{
    // 100,000 to bring from a smallest stake of 5,000: steps of 50, and half the slider brings 5,000 and half of 95,000.
    [Fact]
    public void The_page_opens_at_all_the_balance_and_half_its_slider_brings_half_the_way_from_the_smallest_stake()
    {
        using var player = WrittenRooms.Watching();
        var profile = DaduProfile.Instance;
        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile)).OpenTakeCoinPage(100_000, 5_000, 20_000, "BD0001", 3, topUp: false);
        player.Wait(0.5);
        Assert.Equal(("100,000", "5,000", "20,000"), (player.TextOf("Amount"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));

        Assert.Equal(["52,500", "52,450", "52,500"], new[] { "@0.5", "Minus", "Plus" }.Select(press => player.Enter(press).TextOf("Amount")));
    }
}
