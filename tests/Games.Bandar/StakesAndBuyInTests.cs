/*
 * Opens the stakes page over a Dadu or AduQ table with limits chosen by the test, presses its
 * controls and compares the stake, the handle and the frames sent. The theories choose the game by
 * its id, "8" for Dadu and "10" for AduQ, because the two bound Plus differently. The later tests
 * start from a written AduQ table instead and follow the buy-in page: first for a new seat, then
 * as a top-up after the stakes close. In those, command 29 sits a player down and subcommand 11
 * adds chips, and each test checks that the other one was not sent.
 */
using Lantern.Games.Bandar.AduQ;
using Lantern.Games.Bandar.Dadu;
using Lantern.Games.Bandar.Pages;
using Lantern.Games.Bandar.Table;
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The stakes page of Dadu and AduQ opened with written limits, and AduQ's buy-in page and top-up tip at the room AA0003.</summary>
public class StakesAndBuyInTests
{
    /// <summary>
    /// A countdown that the page reads again through a delegate, so a test can change the time
    /// while the page is open.
    /// </summary>
    sealed class Clock
    {
        public int Seconds { get; set; } = 8;
    }

    /// <summary>
    /// Opens the page on a seated table of the profile's game. The stage is made current first
    /// because UGUITools.Push is static and is handed no stage. Without a clock the time stands at
    /// eight seconds and never closes the page.
    /// </summary>
    static Player Stakes(BandarProfile profile, long min, long max, long chips, Clock? clock = null)
    {
        var player = profile == DaduProfile.Instance ? Seated() : At(ThreeAtAduQ(), Balance, "ana");
        var seconds = clock ?? new Clock();
        player.Stage.MakeCurrent();
        UGUITools.Push(BandarPages.Stakes(profile), () => new BandarStakesPage(profile)).OpenStakes(min, max, chips, () => seconds.Seconds);
        return player.Wait(0.5);
    }

    static long Stake(Player player) => player.Find<BandarStakesPage>().Stake;

    static float Handle(Player player) => player.Find<Client.Lobby.Tables.AmountPicker>().Share;

    /// <summary>
    /// "=" types a number on the keypad, "@" sets the slider to a share, and other words name a
    /// button. With 20,000 chips the step is 20,000 / 200 = 100. The slider runs from the smallest
    /// stake to the limit: at 0.5 it gives 1,000 + 19,000 / 2 = 10,500, and 0.995 already counts as
    /// the end.
    /// </summary>
    public static TheoryData<string, long, string[], long[]> Presses => new()
    {
        // At Dadu plus goes on to the room's largest stake, past the table's chips; a chip and the keypad stop at the chips.
        { "8", 20_000, ["=19950", "Plus", "Minus", "Minus"], [19_950, 20_050, 19_950, 19_850] },
        { "8", 20_000, ["=10000", "Chip5000", "Chip5000", "Chip5000", "=999999", "=5", "Clear"], [10_000, 15_000, 20_000, 20_000, 20_000, 1_000, 1_000] },
        { "8", 20_000, ["@0.5", "@0.995"], [10_500, 20_000] },

        // At AduQ plus stops at the lesser of the chips and the room's largest stake.
        { "10", 20_000, ["Plus", "Plus", "Minus", "Chip5000", "@0.5"], [1_100, 1_200, 1_100, 6_100, 10_500] },
        { "10", 20_000, ["=19950", "Plus", "Plus"], [19_950, 20_000, 20_000] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void The_stake_moves_by_a_two_hundredth_of_its_limit_within_the_games_own_bounds(string game, long chips, string[] presses, long[] stakes)
    {
        using var player = Stakes(game == "8" ? DaduProfile.Instance : AduQProfile.Instance, 1_000, 50_000, chips);

        // "is var _" matches whatever Enter returns, so it serves only to make the press happen
        // before the stake is read.
        Assert.Equal(stakes, presses.Select(press => player.Enter(press) is var _ ? Stake(player) : 0));
    }

    [Theory]
    [InlineData("8")]
    [InlineData("10")]
    public void Plus_and_minus_leave_the_handle_where_it_stands_and_a_chip_or_the_keypad_moves_it(string game)
    {
        using var player = Stakes(game == "8" ? DaduProfile.Instance : AduQProfile.Instance, 1_000, 50_000, 20_000);

        // A typed stake places the handle at its share of the limit: 19,950 / 20,000 = 0.9975.
        player.Enter("=19950");
        var typed = Handle(player);
        player.Enter("Minus").Enter("Minus");
        var stepped = Handle(player);
        // Two steps down left 19,850, so a chip of 5,000 runs into the limit of 20,000 and the
        // handle goes to its end.
        player.Enter("Chip5000");

        Assert.Equal((0.9975f, 0.9975f, 1f), (typed, stepped, Handle(player)));
    }

    [Theory]
    [InlineData("8")]
    [InlineData("10")]
    public void The_page_opens_at_the_smallest_stake_and_its_confirm_sends_the_stake_once_to_its_own_game(string game)
    {
        using var player = Stakes(game == "8" ? DaduProfile.Instance : AduQProfile.Instance, 1_000, 50_000, 20_000);
        Assert.Equal(("1,000", "20,000", "50,000", "1,000"), (player.TextOf("MinStake"), player.TextOf("TableChips"), player.TextOf("MaxStake"), player.TextOf("Amount")));
        Assert.Equal((true, false), (player.CanClick("Chip5000"), player.CanClick("Chip50000")));

        player.Enter("=10500").Click("Confirm").Wait(0.3);

        // The same body goes out under the id of the game whose profile opened the page.
        Frames.AllSame(["""{"betCount":10500}"""], player.SentGame(game, 2));
        Assert.False(player.Sees<BandarStakesPage>());
    }

    [Fact]
    public void With_a_step_of_nothing_the_slider_gives_the_smallest_below_its_end_and_plus_and_minus_change_nothing()
    {
        // 150 / 200 rounds down to a step of 0. The slider then has nothing to count in and jumps
        // from 100 to 150 at its end.
        using var player = Stakes(DaduProfile.Instance, 100, 50_000, 150);

        Assert.Equal([100L, 100, 150, 150, 150], new[] { "@0.3", "@0.9", "@0.995", "Plus", "Minus" }.Select(press => player.Enter(press) is var _ ? Stake(player) : 0));
    }

    [Theory]
    [InlineData("8")]
    [InlineData("10")]
    public void The_page_follows_the_tables_clock_red_from_three_and_closes_at_nought_without_a_stake(string game)
    {
        var clock = new Clock { Seconds = 4 };
        using var player = Stakes(game == "8" ? DaduProfile.Instance : AduQProfile.Instance, 1_000, 50_000, 20_000, clock);
        Assert.Equal(("4", Palette.Text), (player.TextOf("Seconds"), player.Find<Label>("Seconds").Color));

        clock.Seconds = 3;
        // The tuple is evaluated left to right, so Step lets the page read the new time before the
        // colour is looked at.
        Assert.Equal(("3", Palette.Bad), (player.Step().TextOf("Seconds"), player.Find<Label>("Seconds").Color));

        clock.Seconds = 0;
        Assert.False(player.Wait(0.2).Sees<BandarStakesPage>());
        Assert.Empty(player.SentGame(game, 2));
    }

    [Fact]
    public void A_first_seat_at_AduQ_is_offered_with_no_Bandar_buy_in_and_sits_with_the_chosen_chips()
    {
        using var player = At(BobAtAduQ(), Balance, "ana");

        player.Click("Seat4/SitDown").Wait(0.5);
        Frames.AllSame(["""{"cmd":87,"gameid":"10","sitNum":4}"""], player.SentUnder(87));
        Assert.Equal(("0", "1,000", "100,000"), (player.TextOf("BandarBuyIn"), player.TextOf("MinStake"), player.TextOf("Amount")));

        // The page opens at the full 100,000 and each Minus takes 50 off.
        Assert.Equal(["99,950", "99,900"], new[] { "Minus", "Minus" }.Select(press => player.Enter(press).TextOf("Amount")));
        player.Click("Buy").Wait(0.3);

        Frames.AllSame(["""{"cmd":29,"body":{"roomid":"AA0003","chair":4,"takeInJetton":99900}}"""], player.SentUnder(29));
        Assert.Empty(player.SentGame("10", 11));
    }

    /// <summary>
    /// Chair 0 has 1,800 chips and a stake of 1,000, so 800 are left beside the stake, less than
    /// the smallest stake of 1,000. Of 150,000 in all, 148,200 lie outside the table.
    /// </summary>
    const string LowStop = """{"gameStatus":2,"gameUniqueId":"56","chairBetSure":[{"charId":0,"bet":1000,"totalJetton":1800,"allPacketJetton":150000},{"charId":5,"bet":2500,"totalJetton":9000,"allPacketJetton":40000}],"waitTime":0,"logicSeq":22}""";

    [Fact]
    public void Chips_below_the_smallest_stake_beside_the_stake_offer_a_top_up_of_what_lies_beyond_the_table_and_its_answer_sets_seat_and_balance()
    {
        using var player = At(ThreeAtAduQ(), Balance, "ana").Hear(7, StartQ()).Wait(0.5).Hear(9, LowStop).Wait(0.6);
        Assert.Equal((true, 150_000L), (player.Sees<BandarTip>(), Coin));

        player.Click("BuyIn").Wait(0.5);
        Assert.Equal(("1,000", "1,000", "148,200"), (player.TextOf("BandarBuyIn"), player.TextOf("MinStake"), player.TextOf("Amount")));
        player.Enter("=48200").Click("Buy").Wait(0.3);
        // 48,200 brings the 1,800 chips to 50,000, the figure that the answer below carries in
        // addToJetton.
        Frames.AllSame(["""{"addToJetton":48200}"""], player.SentGame("10", 11));
        Assert.Empty(player.SentUnder(29));

        player.Hear(11, """{"iCharId":0,"bet":1000,"addToJetton":50000,"allPacketJetton":150000,"logicSeq":23}""").Wait(0.6);
        // The seat shows 50,000 less the stake of 1,000; the balance is what is left of 150,000
        // after 50,000 went to the table.
        Assert.Equal(("49,000", "100,000", 100_000L), (player.TextOf("Seat0/Chips"), player.TextOf("Balance"), Coin));
        Assert.False(player.Sees<BandarBuyPage>());
    }

    [Fact]
    public void Declining_the_top_up_sends_nothing_and_leaves_the_seat()
    {
        using var player = At(ThreeAtAduQ(), Balance, "ana").Hear(7, StartQ()).Wait(0.5).Hear(9, LowStop).Wait(0.6);

        player.Click("No").Wait(0.3);

        // The seat keeps the 1,800 of the closing message, untouched by the refused offer.
        Assert.Equal((false, "1,800"), (player.Sees<BandarTip>(), player.TextOf("Seat0/Chips")));
        Assert.Empty(player.SentGame("10", 11));
    }

    [Fact]
    public void A_buy_for_a_chair_taken_meanwhile_tells_so_and_sends_nothing()
    {
        using var player = At(BobAtAduQ(), Balance, "ana");
        player.Click("Seat4/SitDown").Wait(0.5);
        // Another player takes chair 4 while the page is open. The page stays, and the chair is
        // looked at again only when Buy is pressed.
        player.HearLobby("""{"cmd":29,"body":{"result":true,"chair":4,"member":{"name":"cy","id":"3003","ip":"","icon":"5","chair":4,"sex":0,"bReady":false,"jetton":8000},"isPlaying":false,"logicSeq":21}}""").Wait(0.3);
        Assert.True(player.Sees<BandarBuyPage>());

        player.Click("Buy").Wait(0.3);

        Assert.Equal((false, LocManager.GetText((enLanguage)354)), (player.Sees<BandarBuyPage>(), player.TextOf("PromptText")));
        Assert.Empty(player.SentUnder(29));
    }
}
