/*
 * Checks the Dadu stakes page over a practice table: the bounds of every control, the single stake
 * sent on confirming, the closing when time is out and the sounds of its slider. Stakes builds the
 * table, pushes the page with the given limits and waits until it can be used. Tests then press
 * controls by the short words that Enter understands and read the page, the labels or the frames
 * sent.
 */
using Lantern.Games.Bandar.Dadu;
using Lantern.Games.Bandar.Pages;
using Lantern.Protocol.BandarQProto;

namespace Lantern.Games.Bandar.Tests;

public class StakesPageTests
{
    /// <summary>
    /// The time is a fixed number that never runs down, so the page stays open for a test unless it
    /// is given 0.
    /// </summary>
    static Player Stakes(long minCoin, long maxCoin, long tableChips, int seconds = 9)
    {
        var player = DaduScenes.Table();
        var profile = DaduProfile.Instance;
        player.Stage.MakeCurrent();
        UGUITools.Push(BandarPages.Stakes(profile), () => new BandarStakesPage(profile))
            .OpenStakes(minCoin, maxCoin, tableChips, () => seconds);
        return player.Wait(0.6);
    }

    // From the room's smallest stake of 1,000 and largest of 50,000 with 20,000 on the table, a stake moves by 100.
    public static TheoryData<long, long, long, string[], long[]> Presses => new()
    {
        { 1_000, 50_000, 20_000, ["=999999", "=5"], [20_000, 1_000] },
        { 1_000, 50_000, 20_000, ["=10000", "Chip5000", "Chip5000", "Chip5000"], [10_000, 15_000, 20_000, 20_000] },
        // Plus goes on beyond the table's chips, up to the room's largest stake.
        { 1_000, 50_000, 20_000, ["=19950", "Plus", "Plus"], [19_950, 20_050, 20_150] },
        { 1_000, 20_300, 20_000, ["=19950", "Plus", "Plus", "Plus", "Plus"], [19_950, 20_050, 20_150, 20_250, 20_300] },
        { 1_000, 50_000, 20_000, ["=1100", "Minus", "Minus"], [1_100, 1_000, 1_000] },
        { 1_000, 50_000, 20_000, ["@0.995"], [20_000] },
        { 100, 50_000, 150, ["@0.2", "@0.9", "@0.995"], [100, 100, 150] },
    };

    /// <summary>
    /// A stake outside the bounds is cut to the nearest one: 20,250 and a step of 100 would make
    /// 20,350, which a largest stake of 20,300 stops at 20,300. With 150 chips the step is 150 /
    /// 200, rounded down to 0, so the slider gives 100 until its end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void Every_control_keeps_the_stake_between_the_smallest_and_what_the_table_allows(
        long minCoin, long maxCoin, long tableChips, string[] presses, long[] stakes)
    {
        using var player = Stakes(minCoin, maxCoin, tableChips);
        var page = player.Find<BandarStakesPage>();

        Assert.Equal(stakes, presses.Select(press => player.Enter(press) is var _ ? page.Stake : 0));
        // The label must agree with the stake after the last press, not only the number behind it.
        Assert.Equal(MoneyConvert.GetThousandsSeparator(stakes[^1]), player.TextOf("Amount"));
    }

    [Fact]
    public void The_page_opens_at_the_smallest_stake_and_offers_no_chip_above_what_the_table_allows()
    {
        using var player = Stakes(1_000, 50_000, 20_000);

        Assert.Equal(("20,000", "1,000", "50,000", "1,000"), (player.TextOf("TableChips"), player.TextOf("MinStake"), player.TextOf("MaxStake"), player.TextOf("Amount")));
        Assert.True(player.CanClick("Chip1000") && player.CanClick("Chip5000"));
        Assert.False(player.CanClick("Chip50000"));
    }

    [Fact]
    public void With_fewer_chips_than_the_smallest_stake_the_keypad_stays_shut()
    {
        // 800 chips cannot cover the smallest stake of 1,000, so there is no amount that could be
        // typed.
        using var player = Stakes(1_000, 50_000, 800);

        player.Click("OpenKeypad").Wait(0.3);

        Assert.False(player.Sees("Keypad/OK"));
    }

    [Fact]
    public void A_stake_goes_out_once_and_closes_the_page()
    {
        using var player = Stakes(1_000, 50_000, 20_000);
        player.Enter("=10500").Click("Confirm").Wait(0.3);

        Assert.Equal([10_500L], player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SEND_BET).Select(stake => stake.betCount));
        Assert.False(player.Sees<BandarStakesPage>());
    }

    [Fact]
    public void The_end_of_the_time_to_stake_closes_the_page_without_a_stake()
    {
        // With no time left from the start, the page has closed itself before the wait in Stakes
        // ends.
        using var player = Stakes(1_000, 50_000, 20_000, seconds: 0);

        Assert.False(player.Sees<BandarStakesPage>());
        Assert.Empty(player.Sent<CS_SUBS_SEND_BET>(command.SUBS_SEND_BET));
    }

    [Fact]
    public void Two_chips_of_five_thousand_stake_eleven_thousand_as_written()
    {
        using var player = Stakes(1_000, 50_000, 20_000);
        // Frames from setting up the table are dropped, so what is found below comes from these
        // clicks.
        player.SentFrames.Clear();

        // Chips add to the smallest stake with which the page opens: 1,000 + 5,000 + 5,000 =
        // 11,000.
        player.Click("Chip5000").Click("Chip5000").Click("Confirm").Wait(0.3);

        // The stake is JSON inside a JSON string, hence the escaped quotes. The list of one frame
        // also proves that it was sent once.
        Assert.Equal(["""{"cmd":11,"gameid":"8","subcmd":2,"body":{"privatedata":"{\"betCount\":11000}"}}"""],
            player.SentFrames.Where(frame => frame.StartsWith("""{"cmd":11""", StringComparison.Ordinal)));
        Assert.False(player.Sees<BandarStakesPage>());
    }

    // Dadu's stakes page clicks with the game's own sound at a press on its slider; its buy-in page's slider is silent.
    [Fact]
    public void A_press_on_the_stakes_slider_clicks_with_the_games_sound_and_one_on_the_buy_in_slider_is_silent()
    {
        using var player = Stakes(1_000, 50_000, 20_000);
        // Cleared after the page has opened, so that only the slider's own sound is counted.
        player.Sounds.Clear();
        player.Enter("@0.5");
        Assert.Equal([LocManager.GetSoundName(Dadu.enSound_BanderDaDu.BANDERDADU_UICLICK)], player.Effects);

        var profile = DaduProfile.Instance;
        UGUITools.Pop(BandarPages.Stakes(profile));
        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile)).OpenTakeCoinPage(100_000, 5_000, 20_000, "801", 3, topUp: false);
        player.Wait(0.6).Sounds.Clear();
        player.Enter("@0.5");

        Assert.Empty(player.Effects);
    }
}
