/*
 * Checks the two calculations behind a betting turn. RaiseRange turns the server's notice into
 * bounds, steps and slider positions, and converts the chosen amount into the chips to send.
 * Pot.Split cuts the players' stakes into pots. Worked examples fix the numbers, and a random test
 * holds the split to two sums that must hold for any table.
 */
using CsCheck;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Betting;

namespace Lantern.Rules.Tests;

public class BettingTests
{
    [Fact]
    public void A_raise_starts_one_least_raise_above_the_bet_and_snaps_to_big_blinds()
    {
        var notice = new SC_SUBS_NOTICE_BET
        {
            iCurTurnMaxJetton = 400,
            iRaiseLeast = 200,
            iTurnJetton = 100,
            iAllInMost = 1_050,
            iMyJetton = 3_000,
        };

        // The least raise is 400 + 200 = 600, the step is two small blinds, and 100 chips are
        // already in. The most is 1,050, below the 3,000 held, so it is not all-in.
        var range = RaiseRange.For(notice, smallBlind: 50);

        Assert.Equal(new RaiseRange(600, 1_050, 100, 100, MostIsAllIn: false), range);
        // The slider is not linear: 0.74 gives 700, where a straight line would give 933. Amounts
        // snap to 100 except at the very end, which gives 1,050.
        Assert.Equal([600, 700, 1_000, 1_050], new[] { 0f, 0.74f, 0.99f, 1f }.Select(range.AtSlider));
        Assert.Equal([1, 16, 33], new long[] { 0, 500, 1_050 }.Select(range.LitSegments));
        Assert.Equal(945, range.ScaleMark(90));
        Assert.Equal(600, range.ChipsToSend(700));
    }

    [Theory]
    [InlineData(true, 300)]
    [InlineData(false, 200)]
    public void A_bet_counts_the_chips_already_in_only_where_the_game_says_so(bool betIncludesStake, long least)
    {
        var notice = new SC_SUBS_NOTICE_BET { bShowBet = true, iRaiseLeast = 200, iTurnJetton = 100, iAllInMost = 900, iMyJetton = 900 };

        // With the flag, the least is 200 + 100 = 300 and the 100 already in are taken off again
        // on sending. Without it, 200 is both shown and sent.
        var range = RaiseRange.For(notice, 50, betIncludesStake);

        Assert.Equal((least, 200, true), (range.Least, range.ChipsToSend(least), range.MostIsAllIn));
    }

    [Fact]
    public void Crossed_or_empty_bounds_still_give_an_amount()
    {
        // The least is above the most here. Clamp must then give the least, where Math.Clamp would
        // throw, and a default range must not fail on its zero step.
        var crossed = new RaiseRange(800, 500, 100, 0, true);

        Assert.Equal((800, 500), (crossed.Clamp(600), crossed.AtSlider(0.5f)));
        Assert.Equal((0, 1), (default(RaiseRange).AtSlider(0.5f), default(RaiseRange).LitSegments(0)));
    }

    [Fact]
    public void Stakes_are_cut_into_main_pot_side_pots_and_unmatched_chips()
    {
        // Up to 100, four seats pay 400. Up to 300, three pay 600. Seat 2's last 100 is matched by
        // seat 3 for 200, and 500 is left unmatched. Seat 2 is not live, so its chips count but it
        // can win nothing.
        var pots = Pot.Split([new(0, 100, true), new(1, 300, true), new(2, 400, false), new(3, 900, true)]);

        Assert.Equal(
            ["400 for 013", "600 for 13", "200 for 3", "500 back to 3"],
            pots.Select(pot => $"{pot.Chips} {(pot.IsUnmatched ? "back to" : "for")} {string.Concat(pot.Chairs)}"));
        // 400 does not divide by three, so the odd chip goes to the first place.
        Assert.Equal([134, 133, 133], Enumerable.Range(0, 3).Select(place => pots[0].Share(place, 3)));
    }

    [Fact]
    public void Pots_add_up_and_nobody_plays_for_more_of_a_seat_than_their_own_stake() =>
        Gen.Select(Gen.Long[0, 12], Gen.Bool).Array[2, 9].Sample(
            seats =>
            {
                Stake[] stakes = [.. seats.Select((seat, chair) => new Stake(chair, seat.Item1, seat.Item2))];

                var pots = Pot.Split(stakes);

                Assert.Equal(stakes.Sum(stake => stake.Chips), pots.Sum(pot => pot.Chips));
                // A live player can win from each seat at most their own stake. In the example
                // above, seat 1 with 300 plays for 100 + 300 + 300 + 300 = 1,000, which is 400 +
                // 600.
                Assert.All(stakes.Where(stake => stake.IsLive), mine => Assert.Equal(
                    stakes.Sum(other => Math.Min(other.Chips, mine.Chips)),
                    pots.Where(pot => pot.Chairs.Contains(mine.Chair)).Sum(pot => pot.Chips)));
            },
            iter: 2_000);
}
