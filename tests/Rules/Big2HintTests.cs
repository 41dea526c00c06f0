/*
 * Tests which cards the Hint button lifts on successive presses in Big2. Big2Hints works with
 * positions in the sorted row, so Offers sorts the hand, classifies the table, asks for the series
 * and turns positions back into cards. Fixed hands pin the order of the offers, and a random test
 * checks that whatever is lifted is made of held cards and beats the table. An empty offer stands
 * for a press that lifts nothing.
 */
using CsCheck;
using Lantern.Rules.Big2;
using static Lantern.Protocol.Big2Proto.enTPCardType;
using static Lantern.Rules.Tests.Big2Hands;

namespace Lantern.Rules.Tests;

public class Big2HintTests
{
    /// <summary>
    /// The hand may be given in any order, because RowOrder arranges it first and the positions
    /// refer to that row. An empty table becomes the default play, meaning that there is nothing to
    /// beat.
    /// </summary>
    static string[] Offers(string hand, string table)
    {
        var row = Big2Rules.RowOrder(Cards(hand));
        var play = table == "" ? default : Big2Rules.Classify(Cards(table));
        return [.. Big2Hints.Series(row, play).Select(at => string.Join(' ', at.Select(i => row[i])))];
    }

    /// <summary>
    /// Turns readable cards into the client numbers that Offers returns: 5D 5C becomes 105 205. The
    /// empty offer is passed through, since Cards cannot parse an empty text.
    /// </summary>
    static string Written(string cards) => cards == "" ? "" : string.Join(' ', Cards(cards));

    // Press by press; an empty offer is the press that lifts nothing, before the series starts again.
    [Theory]
    [InlineData("3D 3H 3S 5D 5C 8D 9C", "4C 4S", new[] { "5D 5C", "" })]
    [InlineData("3D 3H 3S 5D 5C 8D 9C", "3D 3C", new[] { "3D 3H", "3H 3S", "5D 5C", "" })]
    [InlineData("5D 5C 5H 5S 9C", "4C 4S", new[] { "5D 5C", "5D 5H", "5D 5S", "" })]
    [InlineData("7D 7C 7H 7S 9C", "4C 4H 4S", new[] { "7D 7C 7H", "7D 7C 7S", "" })]
    [InlineData("3D 4C 9S", "4D", new[] { "4C", "9S", "" })]
    [InlineData("3D 4C 9S", "2D", new string[0])]
    [InlineData("3D 4C", "", new[] { "3D", "4C", "" })]
    [InlineData("4D 4C 4H 9D 9S KC KH", "3D 3C 3H 5D 5C", new[] { "4D 4C 4H 9D 9S", "4D 4C 4H KC KH", "" })]
    [InlineData("3D 6D 6C 6H 6S 9C", "5D 5C 5H 5S 4D", new[] { "6D 6C 6H 6S 3D", "6D 6C 6H 6S 9C", "" })]
    [InlineData("3D 4C 5D 6C 7D 8C 9D 9C 10C KD", "3H 5H 7H 9H JH", new[] { "3D 5D 7D 9D KD", "" })]
    [InlineData("3C 10D JC QH KD AD", "9C 10H JD QS KS", new[] { "10D JC QH KD AD", "" })]
    [InlineData("3D 4D 5D 6D 7D 9C", "2C 3C 4C 5C 6C", new[] { "3D 4D 5D 6D 7D", "" })]
    [InlineData("3D 4D 5D 6D 7D 9C", "3C 4C 5C 6C 7C", new string[0])]
    public void Each_kind_offers_its_beating_plays_in_row_order(string hand, string table, string[] offers) =>
        Assert.Equal(offers.Select(Written), Offers(hand, table));

    [Fact]
    public void Straights_take_the_leftmost_cards_then_the_other_top_cards_then_the_next_window()
    {
        // With two threes and two sevens, the straight from 3 to 7 is offered with 7D and then 7C,
        // but not again with 3C. Only the top card is varied before the window moves on to 4 to 8.
        var offers = Offers("3D 3C 4H 5D 6S 7D 7C 8H", "AD 2C 3H 4S 5S");
        Assert.Equal([Written("3D 4H 5D 6S 7D"), Written("3D 4H 5D 6S 7C"), Written("4H 5D 6S 7D 8H"), ""], offers);
        Assert.Equal([Cards("AD 2C 3H 4S 5D"), Cards("2C 3H 4S 5D 6H")], Straights("AD 2C 3H 4S 5D 6H 9C"));
    }

    [Fact]
    public void A_five_card_series_runs_on_to_the_first_stronger_play()
    {
        // The own straight wins by its 7S over 7C, and the series then goes on to the first flush.
        // It ends there, without an empty offer.
        Assert.Equal([Written("3D 4C 5H 6D 7S"), Written("3D 6D 9D JD KD")], Offers("3D 4C 5H 6D 7S 9D JD KD", "3C 4D 5D 6D 7C"));
        // With 7D as the only seven, the straight loses to 7C, so the flush is the sole offer.
        Assert.Equal([Written("3D 6D 7D 9D JD")], Offers("3D 4C 5H 6D 7D 9D JD KD", "3C 4D 5D 6D 7C"));
        // On an empty table the series offers single cards, although this hand holds two flushes.
        Assert.All(Offers("3D 5D 7D 9D JD 4C 6C 8C 10C QC", "").Where(offer => offer != "").Select(Cards), cards => Assert.Single(cards));
        var row = Big2Rules.RowOrder(Cards("3D 5D 7D 9D JD 4C 6C 8C 10C QC"));
        // Calls Candidates directly, since the series does not reach flushes on an empty table.
        Assert.All(Big2Hints.Candidates(row, CT_5FLUSH, default), at => Assert.Single(at.Select(i => Big2Card.SuitOf(row[i])).Distinct()));
    }

    [Fact]
    public void A_hint_lifts_only_a_play_of_held_cards_that_beats_the_table()
    {
        // Hand and table are drawn separately, so they may share cards, and one to five random
        // table cards often form no play at all.
        Gen.Select(Gen.Shuffle(Deck, 13), Gen.Shuffle(Deck, 5), Gen.Int[1, 5]).Sample(sample =>
        {
            var row = Big2Rules.RowOrder(sample.Item1);
            var table = Big2Rules.Classify(sample.Item2[..sample.Item3]);
            foreach (var kind in (Protocol.Big2Proto.enTPCardType[])[CT_SINGLE, CT_1DOUBLE, CT_3T, CT_5STRAIGHT, CT_5FLUSH, CT_3T_1DOUBLE, CT_4T_1, CT_5STRAIGHT_FLUSH])
            {
                foreach (var at in Big2Hints.Candidates(row, kind, table))
                {
                    // Counts the distinct positions that lie within the row. A repeated or outside
                    // position makes the count smaller than the length of the offer.
                    Assert.Equal(at.Length, at.Distinct().Count(w => w >= 0 && w < row.Length));
                    Assert.True(Big2Rules.Classify([.. at.Select(i => row[i])]).IsPlay);
                }
            }

            // Whatever a Hint press lifts may be played on the table.
            foreach (var at in Big2Hints.Series(row, table).Where(at => at.Length > 0))
                Assert.True(Big2Rules.Classify([.. at.Select(i => row[i])]).Beats(table), string.Join(' ', at.Select(i => row[i])));
        }, iter: 300);
    }

    /// <summary>
    /// Lists straights without a table to beat, which shows the plain order of the windows,
    /// starting with A 2 3 4 5.
    /// </summary>
    static int[][] Straights(string hand)
    {
        var row = Big2Rules.RowOrder(Cards(hand));
        return [.. Big2Hints.Candidates(row, CT_5STRAIGHT, default).Select(at => at.Select(i => row[i]).ToArray())];
    }
}
