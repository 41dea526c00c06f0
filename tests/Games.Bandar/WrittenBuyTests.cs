/*
 * Opens the buy-in page straight over a BandarQ table with chosen amounts, without a seat being
 * tapped first. Buy pushes the page and waits for it; the tests then press its buttons, or click
 * the slider at a point worked out by Track, and read the amount or the frame sent.
 */
using Lantern.Games.Bandar.BandarQ;
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>BandarQ's buy-in page at the written room: the sit-down it sends and the amounts it keeps.</summary>
public class WrittenBuyTests
{
    /// <summary>
    /// A top-up is for chair 2, the player's own; a first seat takes chair 3, which the sent frame
    /// must name.
    /// </summary>
    static Player Buy(long available, bool topUp)
    {
        var player = At(Room9());
        var profile = BandarQProfile.Instance;
        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile))
            .OpenTakeCoinPage(available, 1_000, 200_000, "90105", topUp ? 2 : 3, topUp);
        return player.Wait(0.6);
    }

    static Vector2 Track(Player player, float share)
    {
        var track = player.Find("Slider").CanvasBounds;
        return new(track.Left + (track.Width * share), track.Top + (track.Height / 2));
    }

    [Fact]
    public void A_first_seat_goes_out_as_room_chair_and_chips_in_that_order()
    {
        using var player = Buy(50_000, topUp: false);

        player.Click("Buy").Wait(0.3);

        Assert.Equal(["""{"cmd":29,"body":{"roomid":"90105","chair":3,"takeInJetton":50000}}"""],
            player.SentFrames.Where(frame => frame.StartsWith("""{"cmd":29""", StringComparison.Ordinal)));
    }

    [Fact]
    public void With_nothing_beyond_the_table_the_slider_leaves_the_amount_at_nothing()
    {
        using var player = Buy(0, topUp: true);

        player.ClickAt(Track(player, 0.5f)).Wait(0.1);
        var afterSlider = player.TextOf("Amount");
        player.ClickAt(Track(player, 0.995f)).Wait(0.1);

        Assert.Equal(("0", "0"), (afterSlider, player.TextOf("Amount")));
        // Minus gives 1,000 even from 0, the smallest stake that Buy passes in.
        Assert.Equal("1,000", player.Enter("Minus").TextOf("Amount"));
    }
}
