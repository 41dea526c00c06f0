/*
 * Checks how bets appear on the portrait slip for the harder cases: special numbers, digits by
 * position, and families that show names in place of digits. Each test opens a market through
 * LotteryMoves, enters a bet on the family's panel and reads the first slip row by node path.
 * SpecialTerms changes the status for the special-number test, and the SHIO case also compares the
 * row with the bet sent.
 */
using Lantern.Protocol.LotteryProto;

namespace Lantern.Games.Lottery.Tests;

public class SlipTests
{
    // Mode B's 4D and 3D with odds of their own for every prize, a number of their own for 1234 at each prize, and one listed at 0 for 123:
    // the entry line passes over odds of 0, while the bet taken carries them.
    static void SpecialTerms(SC_SUBS_GAME_STATUS status)
    {
        // First throws when the status has no such room, so a market without it fails here and not
        // later on a missing node.
        var room = status.roomLists.First(room => room.roomType == (int)enRoomType.SPECIALD4_D3_D2);
        // Types 21 and 22 are taken out before the new ones are added, so each stands once in the
        // list. Other types keep their odds.
        room.odds = [.. room.odds.Where(odds => odds.betType is not (21 or 22)),
            new roomOdds { betType = 21, odds = 30_000_000, odds_1 = 1_500_000, odds_2 = 500_000 },
            new roomOdds { betType = 22, odds = 4_000_000, odds_1 = 1_000_000, odds_2 = 200_000 }];
        // Replaces the whole list, so only 1234 and 123 are special here.
        room.specailOdds =
        [
            new specalNumRoomOdds { betType = 21, detail = [new specalNumRoomOddsDetail { specalNum = "1234", odds = 90_000_000 }] },
            new specalNumRoomOdds { betType = 28, detail = [new specalNumRoomOddsDetail { specalNum = "1234", odds = 100_000 }] },
            new specalNumRoomOdds { betType = 29, detail = [new specalNumRoomOddsDetail { specalNum = "1234", odds = 200_000 }] },
            new specalNumRoomOdds { betType = 22, detail = [new specalNumRoomOddsDetail { specalNum = "123", odds = 0 }] },
        ];
    }

    /// <summary>
    /// 1234 takes 9000x for the first prize, while the others stay at the room's 150x and 50x,
    /// although 10x and 20x are listed for it under types 28 and 29. For 123 the listed 0 shows as
    /// 400x on the entry line and as 0x on the slip.
    /// </summary>
    [Theory]
    [InlineData("1234", "9000x", "150x  50x", new[] { "1", "2", "3", "4" }, "4D", "2,500", new[] { "9000x", "150x", "50x" })]
    [InlineData(" 123", "400x", "100x  20x", new[] { "", "1", "2", "3" }, "3D", "1,250", new[] { "0x", "100x", "20x" })]
    public void A_special_number_on_the_slip_takes_its_own_odds_for_the_first_prize_only(
        string digits, string first, string others, string[] cells, string type, string discount, string[] slipOdds)
    {
        using var player = LotteryMoves.Market(playMode: 2, isPortrait: true, status: SpecialTerms).Family(2);

        // The stake is left empty so that the bet stays on the entry line, where its odds are read
        // before the add key moves it to the slip.
        player.FillRow(0, digits, "");
        player.Click("Panel2/Entry/ButtonBet").Click("Keypad/5").Wait(0.3);
        Assert.Equal((first, others), (player.TextOf("Panel2/Entry/TextOdds"), player.TextOf("Panel2/Entry/TextOdds2")));

        player.Click("Panel2/AddSlip").Wait(0.6);
        Assert.Equal(cells, Enumerable.Range(0, 4).Select(cell => player.TextOf($"Panel2/Slip0/Cell{cell}/TextNum")));
        Assert.Equal((type, "5", discount), (player.TextOf("Panel2/Slip0/TextType"), player.TextOf("Panel2/Slip0/TextBet"), player.TextOf("Panel2/Slip0/TextDis")));
        Assert.Equal(slipOdds, Enumerable.Range(0, 3).Select(line => player.TextOf($"Panel2/Slip0/Odds{line}")));
    }

    /// <summary>
    /// Blanks in the digits skip fields: "  7" fills only the third, which the row must show in its
    /// third cell as "Head".
    /// </summary>
    [Theory]
    [InlineData(3, "  7", new[] { "", "", "7", "" }, "Head")]
    [InlineData(5, "38", new[] { "3", "8" }, "")]
    [InlineData(6, "147", new[] { "1", "4", "7" }, "")]
    public void A_slip_row_puts_each_digit_in_the_cell_of_its_position(int family, string digits, string[] cells, string type)
    {
        using var player = LotteryMoves.Market(isPortrait: true).Family(family);

        player.FillRow(0, digits, "4");

        Assert.Equal(cells, Enumerable.Range(0, cells.Length).Select(cell => player.TextOf($"Panel{family}/Slip0/Cell{cell}/TextNum")));
        // The cell after the last expected one must not be shown, so a row of two or three digits
        // leaves no empty box behind.
        Assert.False(player.Sees($"Panel{family}/Slip0/Cell{cells.Length}"));
        Assert.Equal(type, player.Sees($"Panel{family}/Slip0/TextType") ? player.TextOf($"Panel{family}/Slip0/TextType") : "");
    }

    [Fact]
    public void A_slip_row_of_kombinasi_names_each_pick_and_one_of_shio_its_animal()
    {
        // The block disposes the first player before the second market opens.
        using (var kombinasi = LotteryMoves.Market(isPortrait: true).Family(13).Choose(0, 0, 0).Choose(0, 3, 2).Stake(0, "20"))
            Assert.Equal(["As", "Big", "Tail", "Odd"], Enumerable.Range(0, 4).Select(cell => kombinasi.TextOf($"Panel13/Slip0/Cell{cell}/TextNum")));

        using var player = LotteryMoves.Market(isPortrait: true).Family(7).Choose(0, 0, 5).Stake(0, "6");
        var name = player.TextOf("Panel7/Slip0/Cell0/TextName");
        Assert.True(player.Sees("Panel7/Slip0/Cell0/ImageAnimal"));

        var bet = Assert.Single(Assert.Single(player.Click("Confirm").Wait(0.5).Sent<CS_SUBS_SEND_BET>(command.SUBS_BET)).betLists);
        // The name is checked against the type that was really sent, so the test does not depend
        // on which animal stands at option 5.
        Assert.Equal(BetNames.Guess(bet.betType), name);
    }
}
