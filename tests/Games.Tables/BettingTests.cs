/*
 * Plays betting at the dealer tables through the controls a player uses, so a test covers the tap,
 * the message and the redrawn board together. Each test seats its own player, chains moves that
 * hand back that player, then compares the texts shown, the bets on an area and the messages sent.
 * ResyncDealer edits the room snapshot, which is how tests reach unusual limits, chips or last
 * bets.
 */
using Lantern.Games.Tables.Cloth;
using Lantern.Games.Tables.Controls;
using Lantern.Games.Tables.Model;
using Lantern.Practice.Bank;
using Lantern.Protocol.RouletteProto;
using static Lantern.Protocol.RouletteProto.command;

namespace Lantern.Games.Tables.Tests;

public class BettingTests
{
    [Fact]
    public void Bets_are_doubled_undone_confirmed_paid_and_repeated()
    {
        using var player = DealerMoves.Roulette();

        // Chip 2 is worth 1,000. The double is undone, so area 16 holds 1,000 from the first tap
        // and 1,000 from the last, beside 500 from others.
        player.OthersBet(16).Bet(2, 16, 60).Click("Double").Click("Undo").Bet(2, 16);
        Assert.Equal(new AreaBets(500, 2_000, 0, false), On(player, 16));
        Assert.False(player.CanClick("Same"));

        player.ConfirmBets().Bet(0, 3);
        Assert.Equal((new AreaBets(2_500, 0, 2_000, false), "997,000"), (On(player, 16), player.Wait(1).TextOf("Chips")));

        // The unconfirmed bet on 3 is dropped. The 67,000 is net of the 3,000 staked on 16 and 60,
        // so it is added to the 1,000,000 held before the bets, not to 997,000.
        player.ResultOf(17);
        Assert.Equal((default, "67,000", "1,067,000"), (On(player, 3), player.TextOf("ResultAmount"), player.TextOf("Chips")));
        Assert.Equal([16, 61, 62, 65, 67, 79], player.DealerTable.Board.LitAreas);

        player.NextPhase().Click("Same");
        Assert.Equal(new AreaBets(0, 2_000, 0, false), On(player, 16));
        Assert.Empty(player.DealerTable.Board.LitAreas);
        Assert.Equal(default, On(player.Click("Clear"), 16));
    }

    [Fact]
    public void A_deposit_approved_at_the_table_is_added_to_the_chips_at_once()
    {
        using var player = DealerMoves.Roulette();
        player.Bet(2, 16).ConfirmBets();

        // The stake leaves 999,000, so 1,104,000 means the approval credits 105,000, which is
        // 5,000 above the sum asked for.
        Transfer.Request(player.Server, player.Account, isDeposit: true, 100_000).Approve();

        Assert.Equal((1_104_000, "1,104,000"), (player.Account.Balance, player.Wait(1).TextOf("Chips")));
    }

    /// <summary>
    /// Area 0 takes 100 to 10,000, both ends included; 10,001 passes on area 60, so the limit
    /// belongs to the area.
    /// </summary>
    [Theory]
    [InlineData("100", 0, true)]
    [InlineData("99", 0, false)]
    [InlineData("10000", 0, true)]
    [InlineData("10001", 0, false)]
    [InlineData("10001", 60, true)]
    public void A_tap_is_sent_only_within_the_limits_of_its_area(string amount, int area, bool isSent)
    {
        using var player = DealerMoves.Roulette();

        player.TypeAmount(amount).Click("Keypad/OK").Click($"Area{area}");

        Assert.Equal(isSent, player.Sent<CS_SUBS_SEND_BET>(SUBS_BET).Count > 0);
        Assert.Equal(!isSent, player.Sees("Prompt"));
    }

    [Fact]
    public void After_a_reload_the_unconfirmed_bets_count_once_against_the_chips()
    {
        using var player = DealerMoves.Roulette();
        player.Server.Steer.SetBalance(player.Account, 2_000);

        // The tap on 60 uses 1,000 of the 2,000 and the one on 61 the rest, so 62 is refused.
        // Counting 60 twice after the reload would send one bet, forgetting it would send three.
        player.Resync().Bet(2, 60).Resync().Bet(2, 61, 62);

        Assert.Equal(2, player.Sent<CS_SUBS_SEND_BET>(SUBS_BET).Count);
        Assert.Equal("You do not have enough chips.", player.TextOf("Prompt"));
    }

    [Fact]
    public void A_last_bet_outside_its_limits_looks_wrong_and_blocks_the_confirm()
    {
        using var player = DealerMoves.SicBo();

        // Type 4 from 17 lies on area 1, and its count of 5 is under the minimum of 100, so the
        // confirm stops before a message goes out.
        player.ResyncDealer(room => room.gameStatus.nowPlayer.notSureBetList = [new oneBet { betType = 4, betStart = 17, betCount = 5 }]);
        player.Click("Confirm");

        Assert.Equal("NumberGame/chip_error", player.Find<Image>("Area1/Chip").Source);
        Assert.Equal("This area takes bets from 100 to 100k.", player.TextOf("Prompt"));
        Assert.Empty(player.Sent<SC_SUBS_SEND_BET_CONFIRM>(SUBS_CONFIRM_BET));
    }

    [Fact]
    public void The_typed_chip_is_never_left_raised_without_an_amount()
    {
        using var player = DealerMoves.Roulette();

        player.Click("Chip3").TypeAmount("").Click("Keypad/OK");
        Assert.True(player.Sees("Keypad") && player.Sees("Prompt"));

        player.ResultOf(5).NextPhase();
        Assert.Equal(("Chip3", false), (Raised(player).Name, player.Sees("Keypad")));

        player.TypeAmount("2500").Click("Keypad/OK").TypeAmount("7").Key(Key.Escape);
        Assert.Equal(("2k", 2_500), (Raised(player).Text, player.DealerTable.Table.Bets.CurOneChips));

        // A -1 in the list and the slots past its end both show a question mark; the typed 2,500
        // does not outlive the new list.
        player.ResyncDealer(room => room.blindShow = [200, 700, -1]);
        Assert.Equal(["200", "700", "?", "?", "?", "?", "?"], player.FindAll<RackChip>().Where(chip => chip.Visible).Select(chip => chip.Text));

        player.ResyncDealer(room => room.blindShow = [-1]).Click("Area0");
        Assert.Equal(("?", 0), (Raised(player).Text, player.Sent<CS_SUBS_SEND_BET>(SUBS_BET).Count));
        Assert.Equal("Enter an amount of at least 1.", player.TextOf("Prompt"));
    }

    [Fact]
    public void A_held_area_shows_its_terms_and_hints_its_numbers_until_the_phase_changes()
    {
        using var player = DealerMoves.Roulette(DealerMoves.Wheel50);

        player.Press("Area72");

        int[] smallOdd = [.. Enumerable.Range(0, 13).Select(n => (2 * n) + 1), 72];
        Assert.Equal(smallOdd, player.DealerTable.Board.Areas.Where(area => area.IsHinted).Select(area => area.Area.Index));
        Assert.Equal(("100,000", "x 2.7"), (player.TextOf("FloatingBox/Max"), player.TextOf("FloatingBox/Odds")));

        player.NextPhase().Release();
        Assert.False(player.Sees("FloatingBox") || player.Sees("Hint"));
        Assert.Empty(player.Sent<CS_SUBS_SEND_BET>(SUBS_BET));
    }

    [Fact]
    public void A_room_without_lists_falls_back_on_its_overall_limits()
    {
        using var player = DealerMoves.Roulette();

        // Area 0 has its own maximum of 10,000, so 100,000 shows that the room-wide limit took
        // over; missing odds read as -1.
        player.ResyncDealer(room => (room.blindMaxLists, room.blindMinLists, room.odds) = ([], [], [])).Press("Area0");

        Assert.Equal(("100,000", "x -1"), (player.TextOf("FloatingBox/Max"), player.TextOf("FloatingBox/Odds")));
        Assert.Empty(player.Find("PayoutLines").Children);
    }

    static AreaBets On(Player player, int area) => player.Find<AreaButton>($"Area{area}").Bets;

    /// <summary>
    /// Single throws when no chip or more than one is raised, so a call also checks that just one
    /// is up.
    /// </summary>
    static RackChip Raised(Player player) => player.FindAll<RackChip>().Single(chip => chip.IsRaised);
}
