/*
 * Checks the poker rules mostly by counting, so that the classifier is measured against known
 * totals and not only against picked hands. HandScore turns cards into one comparable number that
 * also carries the hand type, BestHand picks and lays out five cards, and GetCardType names the
 * type from hole cards and board. The tests play these routes against each other, and the jackpot
 * test weights the resulting counts with the prize table.
 */
using System.Numerics;
using CsCheck;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Poker;
using static Lantern.Protocol.TexaspokerProto.enTPCardType;

namespace Lantern.Rules.Tests;

public class PokerHandTests
{
    /// <summary>
    /// A code is 16 for each suit plus a value from 1 to 13: 29 is 16 + 13, the king of hearts. So
    /// 14 lies past the king, 65 would need a fifth suit, and both give empty text.
    /// </summary>
    [Theory]
    [InlineData(1, "♦A")]
    [InlineData(29, "♥K")]
    [InlineData(43, "♣J")]
    [InlineData(58, "♠10")]
    [InlineData(0, "")]
    [InlineData(14, "")]
    [InlineData(65, "")]
    [InlineData(-15, "")]
    public void A_code_reads_as_suit_and_letter(int code, string text) => Assert.Equal(text, CardCode.Text(code));

    [Fact]
    public void All_five_card_hands_fall_into_the_known_counts_and_7462_ranks()
    {
        var counts = new int[10];
        HashSet<long> ranks = [];
        int[] deck = [.. CardCode.Deck];
        var hand = new int[5];

        // Each card is taken from further along the deck than the last, so each of the 2,598,960
        // hands is dealt once, whatever its order.
        Deal(0, 0);

        Assert.Equal([1_302_540, 1_098_240, 123_552, 54_912, 10_200, 5_108, 3_744, 624, 36, 4], counts);
        // Hands of equal worth must share a score and others must not. A score that let suits in
        // would give more than 7,462 values.
        Assert.Equal(7_462, ranks.Count);

        void Deal(int place, int from)
        {
            if (place == hand.Length)
            {
                var score = HandScore.Of(hand);
                counts[HandScore.TypeOf(score) - CT_SINGLE]++;
                ranks.Add(score);
                return;
            }

            for (var next = from; next < deck.Length; next++)
            {
                hand[place] = deck[next];
                Deal(place + 1, next + 1);
            }
        }
    }

    /// <summary>
    /// There are 133,784,560 sets of seven cards, too many to walk through here, so shuffled
    /// samples stand in for them.
    /// </summary>
    [Fact]
    public void Seven_cards_are_worth_the_best_of_their_21_fives() =>
        Gen.Shuffle(CardCode.Deck.ToArray(), 7).Sample(
            cards =>
            {
                var best = BestHand.Fives(cards).Max(five => HandScore.Of(five));
                Assert.Equal(HandScore.TypeOf(best), UIGame4CardTypeJudgeLogic.GetCardType(cards[..2], cards[2..]));
                Assert.Equal(best, HandScore.Of(cards));
            },
            iter: 5_000);

    [Fact]
    public void The_jackpot_returns_89_per_cent_to_a_buyer_who_always_sees_the_river()
    {
        var hands = new long[11];

        // Seven cards that hold a flush hold no full house or four of a kind, so suits and values are counted apart.
        foreach (var values in Enumerable.Range(0, 1 << 13).Where(values => BitOperations.PopCount((uint)values) is >= 5 and <= 7))
        {
            // Bit 0 is the ace and bit 12 the king, all put in one suit.
            int[] suited = [.. Enumerable.Range(1, 13).Where(value => (values >> (value - 1) & 1) != 0)];
            // Four suits can hold the flush, and the other cards come from the 39 outside it. Five
            // suited values therefore count 4 × 741 = 2,964 hands.
            hands[(int)UIGame4CardTypeJudgeLogic.GetCardType(suited, null)] += 4 * Choose(39, 7 - suited.Length);
        }

        CountValues([], CardCode.Ace, 1);

        enTPCardType[] prizes = [CT_5STRAIGHT_FLUSH_RROYAL, CT_5STRAIGHT_FLUSH, CT_4T_SINGLE, CT_3T_1DOUBLE];
        Assert.Equal([4_324, 37_260, 224_848, 3_473_184], prizes.Select(type => hands[(int)type]));
        // Prizes are numbered from 1, but Times is indexed from 0.
        long paid = prizes.Sum(type => hands[(int)type] * HoldemJackpot.Times[HoldemJackpot.Prize(type) - 1]);
        Assert.Equal(0.890, paid / (double)Choose(52, 7), 3);

        void CountValues(int[] cards, int value, long ways)
        {
            // This has to come before the loop, as the seventh card may be a king, after which
            // value is already past the end.
            if (cards.Length == 7)
            {
                hands[(int)UIGame4CardTypeJudgeLogic.GetCardType(cards, null)] += ways;
                return;
            }

            for (var copies = 0; value <= CardCode.King && copies <= Math.Min(4, 7 - cards.Length); copies++)
            {
                // Suits go round by place, so seven cards hold at most two of a suit and no flush
                // can arise here. Copies of one value sit next to each other and get different
                // suits.
                var added = Enumerable.Range(cards.Length, copies).Select(place => CardCode.Of((Suit)(place % 4), value));
                CountValues([.. cards, .. added], value + 1, ways * Choose(4, copies));
            }
        }

        // Multiplying before dividing keeps the whole-number division exact: Choose(4, 2) is 3 × 4
        // / 2 = 6.
        static long Choose(int n, int k) => k == 0 ? 1 : Choose(n - 1, k - 1) * n / k;
    }

    [Fact]
    public void Hands_rank_in_the_order_that_players_know()
    {
        string[] rising =
        [
            "7S 5H 4D 3C 2S", "AS KH QD JC 8S", "AS KH QD JC 9S", "2S 2H AD KC QS", "3S 3H 5D 4C 2S", "3S 3H 6D 4C 2S", "KS KH QD QC AS",
            "AS AH 2D 2C 3S", "2S 2H 2D AC KS", "AS 2H 3D 4C 5S", "2H 3D 4C 5S 6S", "AS KH QD JC 0S", "7S 5S 4S 3S 2S", "2S 2H 2D AC AS",
            "3S 3H 3D 2C 2S", "2S 2H 2D 2C 3S", "2S 2H 2D 2C AS", "AS 2S 3S 4S 5S", "9S KS QS JS 0S", "AS KS QS JS 0S",
        ];

        // OrderBy is stable, so starting from the reversed list makes any two hands with equal
        // scores come out the wrong way round and fail. The text writes a ten as 0.
        Assert.Equal(rising, rising.Reverse().OrderBy(hand => HandScore.Of(CardCode.Parse(hand))));
    }

    /// <summary>
    /// An ace that ends a low straight is laid last, after the 2, and that straight still beats the
    /// pair of kings beside it.
    /// </summary>
    [Theory]
    [InlineData("QS KH AD 2C 3S 7H 8D", "AD KH QS 8D 7H", 1)]
    [InlineData("9S 9H 4D 4C JS JH AD", "JS JH 9S 9H AD", 4)]
    [InlineData("AS 2H 3D 4C 5S KH KD", "5S 4C 3D 2H AS", 5)]
    [InlineData("6S 2H 3D 4C 5S KH KD", "6S 5S 4C 3D 2H", 5)]
    [InlineData("8S 8H 8D QC QS QH 2D", "QC QS QH 8S 8H", 5)]
    public void The_best_five_are_laid_out_with_their_key_cards_first(string seven, string five, int keyCards)
    {
        var best = BestHand.Of(CardCode.Parse(seven));

        Assert.Equal(CardCode.Parse(five), best.Cards);
        Assert.Equal(best.Cards[..keyCards], best.KeyCards);
    }

    [Fact]
    public void Hole_cards_alone_are_classified_and_codes_that_are_no_cards_are_not()
    {
        Assert.Equal(CT_1DOUBLE, UIGame4CardTypeJudgeLogic.GetCardType([1, 17], null));
        // Codes 14 and 30 have no card value, and the board holds extremes. The answer has to be
        // the lowest type, without an exception.
        Assert.Equal(CT_SINGLE, UIGame4CardTypeJudgeLogic.GetCardType([14, 30], [-1, 999, int.MinValue]));
    }
}
