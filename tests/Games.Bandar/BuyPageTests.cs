/*
 * Opens the buy page over a Dadu table and checks which amount it offers and which frame a buy
 * sends: a sit-down for chair 3, or a top-up of the player's own seat. Buy seats the bots and
 * opens the page, Type enters an amount on the keypad, and SeatAt writes the sit-down expected for
 * it. The limits on the page come from the arguments that a test passes in, not from the player's
 * 1,000,000 chips.
 */
using Lantern.Games.Bandar.Dadu;
using Lantern.Games.Bandar.Pages;
using Lantern.Practice.Games.Bandar;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Games.Bandar.Tests;

public class BuyPageTests
{
    const int SitDown = 29;

    /// <summary>
    /// 30,000 each keeps these bots well below the 200,000 that Buy hands to the page as the
    /// Bandar's buy-in.
    /// </summary>
    static (int, long)[] Poor(params int[] chairs) => [.. chairs.Select(chair => (chair, 30_000L))];

    // A Dadu watcher with the page open for chair 3, as its seat or the top-up tip opens it.
    static Player Buy(long available, long minCoin, bool topUp = false, (int, long)[]? bots = null)
    {
        var player = Watch<DaduGame>(EightSeats, bots ?? Poor(0, 5), new PlayerSetup { Chips = 1_000_000 });
        var profile = DaduProfile.Instance;
        // UGUITools is static and works on the current stage, so the player's stage must be made
        // current before a page is pushed.
        player.Stage.MakeCurrent();
        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile))
            .OpenTakeCoinPage(available, minCoin, 200_000, player.Bandar.Table.RoomId, topUp ? 0 : 3, topUp);
        return player.Wait(0.6);
    }

    static Player Type(Player player, long amount)
    {
        // The digits typed replace the amount shown and are not added to it: 12,345 typed over
        // 100,000 gives 12,345. The amount counts once OK is pressed.
        player.Click("OpenKeypad").Wait(0.3);
        foreach (var digit in amount.ToString(System.Globalization.CultureInfo.InvariantCulture))
            player.Click($"Keypad/{digit}");
        return player.Click("Keypad/OK").Wait(0.3);
    }

    static string SeatAt(Player player, long amount) =>
        $$$"""{"cmd":29,"body":{"chair":3,"roomid":"{{{player.Bandar.Table.RoomId}}}","takeInJetton":{{{amount}}}}}""";

    [Fact]
    public void The_page_offers_all_the_player_has_and_a_buy_sends_the_sit_down_for_the_chair()
    {
        using var player = Buy(100_000, 5_000);

        Assert.Equal(("100,000", "5,000", "200,000", "100,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn"), player.TextOf("Amount")));
        player.Click("Buy").Wait(0.3);

        Frames.AllSame([SeatAt(player, 100_000)], player.SentUnder(SitDown));
    }

    [Fact]
    public void A_typed_amount_is_what_the_sit_down_brings()
    {
        using var player = Type(Buy(100_000, 5_000), 12_345).Click("Buy").Wait(0.3);

        Frames.AllSame([SeatAt(player, 12_345)], player.SentUnder(SitDown));
    }

    [Fact]
    public void A_balance_too_small_for_steps_gives_the_smallest_amount_below_the_sliders_end()
    {
        using var player = Buy(1_500, 1_000);
        // The range runs from 1,000 to 1,500, so 70 percent of the track would be 1,350, yet the
        // page falls back to 1,000. Near the very end, at 99.5 percent, it gives the whole 1,500.
        var track = player.Find("Slider").CanvasBounds;
        Vector2 At(float share) => new(track.Left + (track.Width * share), track.Top + (track.Height / 2));

        player.ClickAt(At(0.7f));
        var atSeventy = player.TextOf("Amount");
        player.Click("Plus").Click("Minus");
        var afterSteps = player.TextOf("Amount");
        player.ClickAt(At(0.995f));

        Assert.Equal(("1,000", "1,000", "1,500"), (atSeventy, afterSteps, player.TextOf("Amount")));
    }

    [Fact]
    public void A_top_up_adds_the_chips_to_the_players_own_seat()
    {
        // The 400,000 is sent whole although it exceeds the 200,000 given as the Bandar's buy-in,
        // so that figure is no upper limit.
        using var player = Buy(400_000, 5_000, topUp: true).Click("Buy").Wait(0.3);

        Assert.Empty(player.SentUnder(SitDown));
        Assert.Equal(["""{"addToJetton":400000}"""], player.SentGame("8", 11).Select(record => record.ToJsonString()));
    }

    [Fact]
    public void The_last_free_chair_of_a_table_without_a_Bandar_takes_no_less_than_the_Bandars_buy_in()
    {
        // Seven bots fill the eight seats but for chair 3, which makes the player the last who
        // could be Bandar.
        var bots = Poor(0, 1, 2, 4, 5, 6, 7);
        using var player = Buy(300_000, 1_000, bots: bots);
        var buyIn = player.Bandar.Table.BandarBuyIn;

        // One chip below the buy-in sends nothing and shows the tip; the exact buy-in passes
        // further down, so the limit itself is allowed.
        Type(player, buyIn - 1).Click("Buy").Wait(0.3);
        Assert.Empty(player.SentUnder(SitDown));
        Assert.Contains(LocManager.GetText(enLanguage_BanderDaDu.KEY_GAME8BDDADU_BTHTIPS_NotBANDAR), player.Texts);

        player.Wait(2);
        player.Stage.MakeCurrent();
        var profile = DaduProfile.Instance;
        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile))
            .OpenTakeCoinPage(300_000, 1_000, buyIn, player.Bandar.Table.RoomId, 3, topUp: false);
        Type(player.Wait(0.6), buyIn).Click("Buy").Wait(0.3);

        // The list covers both attempts, so a single frame also confirms that the refused one
        // never went out.
        Frames.AllSame([SeatAt(player, buyIn)], player.SentUnder(SitDown));
    }
}
