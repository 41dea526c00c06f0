/*
 * Opens the stakes page straight onto a table with limits chosen by each test, presses its
 * controls through Enter and reads back the stake the page settles on. Stakes builds the table,
 * pushes the page and waits until it stands open. In Enter, "=" types an amount, "@" presses the
 * slider's track at a fraction of its length, and a bare name presses that button. The last test
 * swaps the page for the buy-in page to compare their sounds.
 */
using Lantern.Games.Bandar.BandarQ;
using Lantern.Games.Bandar.Pages;
using Lantern.Protocol.BandarQProto;

namespace Lantern.Games.Bandar.Tests;

/// <summary>BandarQ's stakes page, opened with written limits: its limit and one past it, and a step of nothing.</summary>
public class WrittenStakesTests
{
    /// <summary>
    /// UGUITools is static and is told no player, so this player's stage has to be current before
    /// the page is pushed.
    /// </summary>
    static Player Stakes(long minCoin, long maxCoin, long tableChips)
    {
        var player = BandarQScenes.Table();
        var profile = BandarQProfile.Instance;
        player.Stage.MakeCurrent();
        UGUITools.Push(BandarPages.Stakes(profile), () => new BandarStakesPage(profile))
            .OpenStakes(minCoin, maxCoin, tableChips, () => 12);
        return player.Wait(0.6);
    }

    [Fact]
    public void The_lesser_of_the_largest_stake_and_the_chips_bounds_every_control_and_the_stake_sent()
    {
        using var player = Stakes(1_000, 50_000, 20_000);
        Assert.True(player.CanClick("Chip10000"));
        Assert.False(player.CanClick("Chip50000"));

        var page = player.Find<BandarStakesPage>();
        // The pattern holds for any result, so each press runs before its stake is read: 99,999 is
        // cut to 20,000, Plus stays there and Minus goes down by 100.
        Assert.Equal([20_000L, 20_000, 19_900], new[] { "=99999", "Plus", "Minus" }.Select(press => player.Enter(press) is var _ ? page.Stake : 0));
        player.Enter("Plus").Click("Confirm").Wait(0.3);

        Assert.Equal([20_000L], player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SEND_BET).Select(stake => stake.betCount));
    }

    [Fact]
    public void A_limit_below_two_hundred_leaves_no_step_so_plus_keeps_the_smallest_stake_and_only_the_sliders_end_reaches_the_limit()
    {
        using var player = Stakes(10, 150, 150);
        var page = player.Find<BandarStakesPage>();

        // The presses build on each other: Plus adds nothing to 10, and 0.9 of the track still
        // gives 10.
        Assert.Equal([10L, 10, 150], new[] { "Plus", "@0.9", "@0.999" }.Select(press => player.Enter(press) is var _ ? page.Stake : 0));
    }

    [Fact]
    public void A_press_on_the_stakes_track_clicks_where_one_on_the_buy_in_track_is_silent()
    {
        using var player = Stakes(1_000, 50_000, 100_000);
        var click = LocManager.GetSoundName(enSound_BanderQ.BANDERQ_UICLICK);
        player.Sounds.Clear();
        player.Enter("@0.2");
        Assert.Equal([click], player.Effects);
        // The stake has left its least value, so the press that clicked did move the slider.
        Assert.NotEqual(1_000, player.Find<BandarStakesPage>().Stake);

        UGUITools.Pop(BandarPages.Stakes(BandarQProfile.Instance));
        UGUITools.Push(BandarPages.Buy(BandarQProfile.Instance), () => new BandarBuyPage(BandarQProfile.Instance))
            .OpenTakeCoinPage(50_000, 1_000, 200_000, "90105", 3, false);
        // Clearing after the wait leaves only the press itself to be heard.
        player.Wait(0.6).Sounds.Clear();
        player.Enter("@0.2");

        Assert.Empty(player.Effects);
    }
}
