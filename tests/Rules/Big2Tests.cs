/*
 * Checks the Big2 rules from card numbers up to whole decisions. Server codes are translated to
 * client numbers, Big2Rules.Classify turns a selection into a play with a Kind and a Strength, and
 * Beats compares two such plays. The later tests build on that chain, as MayPlay and CanBeat take
 * the table's play already classified. Some tests use hand-picked rows, one goes through all
 * five-card hands, and one samples random pairs of plays.
 */
using CsCheck;
using Lantern.Protocol.Big2Proto;
using Lantern.Rules.Big2;
using Lantern.Rules.Poker;
using static Lantern.Protocol.Big2Proto.enTPCardType;
using static Lantern.Rules.Tests.Big2Hands;

namespace Lantern.Rules.Tests;

public class Big2Tests
{
    /// <summary>
    /// A server code keeps the suit in its high four bits and the rank in its low four, while a
    /// client number is suit times 100 plus rank. The suits are numbered in a different order: 17
    /// is 0x11 and becomes 301, but 33 is 0x21 and becomes 201. Ranks 0, 14 and 15 (16, 30, 15) and
    /// a suit above 3 (64) give -1.
    /// </summary>
    [Theory]
    [InlineData(3, 103)]
    [InlineData(50, 402)]
    [InlineData(17, 301)]
    [InlineData(45, 213)]
    [InlineData(1, 101)]
    [InlineData(33, 201)]
    [InlineData(0, -1)]
    [InlineData(14, -1)]
    [InlineData(15, -1)]
    [InlineData(16, -1)]
    [InlineData(30, -1)]
    [InlineData(46, -1)]
    [InlineData(62, -1)]
    [InlineData(64, -1)]
    public void A_server_code_becomes_its_client_number_or_none(int server, int client) => Assert.Equal(client, Big2Card.FromServer(server));

    [Fact]
    public void Every_card_survives_the_round_trip_and_a_raised_ace_or_two_goes_back()
    {
        Assert.All(CardCode.Deck, code => Assert.Equal(code, Big2Card.ToServer(Big2Card.FromServer(code))));
        Assert.All(CardCode.Deck, code => Assert.Equal(code, Big2Card.ToServer(Big2Card.Raised(Big2Card.FromServer(code)))));
        // A raised ace has rank 14 and a raised two rank 15, and ToServer folds them back to 1 and
        // 2. So 415 gives 0x32, which is 50, while 307 was not raised and gives 0x17, which is 23.
        Assert.Equal([1, 50, 23, 34], new[] { 114, 415, 307, 215 }.Select(Big2Card.ToServer));
    }

    /// <summary>
    /// Walks through every choice of 5 cards from 52 exactly once, so the totals are exact and a
    /// rule change that moves a single hand to another kind fails here.
    /// </summary>
    [Fact]
    public void The_five_card_hands_fall_into_their_kinds_in_any_order_of_their_cards()
    {
        var counts = new Dictionary<enTPCardType, int>();
        var strengths = new Dictionary<enTPCardType, HashSet<int>>();
        var hand = new int[5];
        var shuffled = new int[5];
        var n = 0;
        for (var a = 0; a < 52; a++)
            for (var b = a + 1; b < 52; b++)
                for (var c = b + 1; c < 52; c++)
                    for (var d = c + 1; d < 52; d++)
                        for (var e = d + 1; e < 52; e++)
                        {
                            (hand[0], hand[1], hand[2], hand[3], hand[4]) = (Deck[a], Deck[b], Deck[c], Deck[d], Deck[e]);
                            // Since 3 and 5 share no factor, the index visits each of the five
                            // places once and no card is lost or doubled. With n = 0 the order is
                            // 0, 3, 1, 4, 2; the next hand starts one place further on.
                            for (var i = 0; i < 5; i++)
                                shuffled[i] = hand[(i * 3 + n) % 5];
                            n++;
                            var play = Big2Rules.Classify(shuffled);
                            counts[play.Kind] = counts.GetValueOrDefault(play.Kind) + 1;
                            (strengths.TryGetValue(play.Kind, out var set) ? set : strengths[play.Kind] = []).Add(play.Strength);
                        }

        // The counts follow from arithmetic: straights are 10 runs times (4^5 - 4) suit choices,
        // or 10,200, and flushes are 4 times (1,287 - 10), or 5,108. Straight flushes are taken
        // out of both.
        Assert.Equal(2_598_960, n);
        (enTPCardType Kind, int Count, int Strengths)[] expected =
            [(CT_5STRAIGHT, 10_200, 40), (CT_5FLUSH, 5_108, 32), (CT_3T_1DOUBLE, 3_744, 13), (CT_4T_1, 624, 13), (CT_5STRAIGHT_FLUSH, 40, 36)];
        // Fewer strengths than hands means that hands tie. Full houses and fours have 13, one for
        // each rank of the triple or the four, so their other cards do not count. The 40 straight
        // flushes have only 36, so some of them share a strength.
        Assert.All(expected, kind => Assert.Equal((kind.Count, kind.Strengths), (counts[kind.Kind], strengths[kind.Kind].Count)));
        // The remainder must all be invalid, which also proves that five cards are never read as a
        // single, a pair or a triple.
        Assert.Equal(2_598_960 - expected.Sum(kind => kind.Count), counts[CT_INVALID]);
    }

    [Fact]
    public void The_small_plays_are_counted_and_four_cards_or_two_that_differ_form_nothing()
    {
        var pairs = Deck.SelectMany((x, i) => Deck.Skip(i + 1).Select(y => new[] { x, y })).Count(cards => Big2Rules.Classify(cards).Kind == CT_1DOUBLE);
        // The index j counts from the card after x, so y stands at i + j + 1 and z has to start at
        // i + j + 2 for each triple to come once. The results are 13 ranks times 6 suit pairs, or
        // 78, and 13 times 4, or 52.
        var triples = Deck.SelectMany((x, i) => Deck.Skip(i + 1).SelectMany((y, j) => Deck.Skip(i + j + 2).Select(z => new[] { x, y, z })))
            .Count(cards => Big2Rules.Classify(cards).Kind == CT_3T);
        Assert.Equal((78, 52), (pairs, triples));

        // Four of a rank need a fifth card to be a play, and a run of six is too long. A repeated
        // card, a number that is no card, such as 0, and an empty selection are invalid rather
        // than errors.
        Assert.Equal(CT_INVALID, Big2Rules.Classify(Cards("7D 7C 7H 7S")).Kind);
        Assert.Equal(CT_INVALID, Big2Rules.Classify(Cards("3D 7C")).Kind);
        Assert.Equal(CT_INVALID, Big2Rules.Classify(Cards("3D 3D")).Kind);
        Assert.Equal(CT_INVALID, Big2Rules.Classify([103, 0]).Kind);
        Assert.Equal(CT_INVALID, Big2Rules.Classify(Cards("3D 4D 5D 6D 7D 8D")).Kind);
        Assert.Equal(CT_INVALID, Big2Rules.Classify([]).Kind);
    }

    /// <summary>
    /// An ace may end a run above the king or start one below the two, but a run cannot pass
    /// through it, so J Q K A 2 is invalid.
    /// </summary>
    [Theory]
    [InlineData("10D JC QH KS AD", CT_5STRAIGHT)]
    [InlineData("AD 2C 3H 4S 5D", CT_5STRAIGHT)]
    [InlineData("2C 3H 4S 5D 6D", CT_5STRAIGHT)]
    [InlineData("JD QC KH AS 2D", CT_INVALID)]
    [InlineData("QD KC AH 2S 3D", CT_INVALID)]
    [InlineData("3D 3C 4H 5S 6D", CT_INVALID)]
    [InlineData("AD AC AH KS KD", CT_3T_1DOUBLE)]
    [InlineData("AD AC KH KS KD", CT_3T_1DOUBLE)]
    [InlineData("AD AC AH AS KD", CT_4T_1)]
    [InlineData("2D 2C 2H 2S AD", CT_4T_1)]
    [InlineData("10S JS QS KS AS", CT_5STRAIGHT_FLUSH)]
    [InlineData("2H 5H 9H JH KH", CT_5FLUSH)]
    public void Five_cards_classify_whatever_the_place_of_the_aces(string cards, enTPCardType kind)
    {
        Assert.Equal(kind, Big2Rules.Classify(Cards(cards)).Kind);
        Assert.Equal(kind, Big2Rules.Classify([.. Cards(cards).Reverse()]).Kind);
    }

    /// <summary>
    /// Suits rise from diamonds through clubs and hearts to spades, and singles, pairs and full
    /// houses rank the two above the ace. In a flush the two is low: 2D 4D 6D 8D KD counts as king
    /// high and loses to KC by suit. Straight flushes compare suit before rank, so a king-high one
    /// in spades beats an ace-high one in hearts. A stronger five-card kind wins whatever its
    /// ranks, but it cannot answer a single or a pair.
    /// </summary>
    [Theory]
    [InlineData("2H 2S", "2D 2C", true)]
    [InlineData("AD AS", "2D 2C", false)]
    [InlineData("AD AS", "AC AH", true)]
    [InlineData("AS AD", "AH AC", true)]
    [InlineData("2D", "AS", true)]
    [InlineData("3S", "3H", true)]
    [InlineData("KS", "AD", false)]
    [InlineData("4D 6D 8D 10D QD", "3D 4C 5H 6S 7D", true)]
    [InlineData("4D 5C 6H 7S 8D", "3D 4C 5H 6S 7D", true)]
    [InlineData("3C 4C 5H 6S 7S", "3D 4C 5H 6S 7D", true)]
    [InlineData("3C 4C 5H 6S 7C", "3D 4C 5H 6S 7D", true)]
    [InlineData("3C 4C 5H 6S 7D", "3D 4C 5H 6S 7H", false)]
    [InlineData("2C 3H 4S 5D 6D", "AD 2C 3H 4S 5S", true)]
    [InlineData("10D JC QH KS AD", "9D 10C JH QS KS", true)]
    [InlineData("9S 10S JS QS KS", "10H JH QH KH AH", true)]
    [InlineData("9D 9C 9H 2D 2C", "8D 8C 8H 3D 3C", true)]
    [InlineData("5D 5C 5H 5S 3D", "8D 8C 8H 3D 3C", true)]
    [InlineData("8S 8C 8H 3S 3C", "2D 2C 2H 3D 3H", false)]
    [InlineData("2D 4D 6D 8D KD", "3C 5C 7C 9C KC", false)]
    [InlineData("AD 4D 6D 8D 10D", "2C 5C 7C 9C KC", true)]
    [InlineData("3D 4C 5H 6S 7D", "2S", false)]
    [InlineData("2D 2C 2H 2S 3D", "KS KH", false)]
    [InlineData("5D 5C", "3D", false)]
    [InlineData("9H 9S", "9D 9C", true)]
    [InlineData("9D 9H", "9D 9C", true)]
    [InlineData("AS", "2S", false)]
    [InlineData("2H", "2S", false)]
    [InlineData("7D 7C 7H AD AS", "8D 8C 8H 3D 3C", false)]
    [InlineData("9D 9C 9H 3S 3H", "5D 5C 5H 5S 3D", false)]
    [InlineData("3H 4H 5H 6H 7H", "5D 5C 5H 5S 3D", true)]
    public void A_play_follows_one_of_its_kind_that_it_outranks_or_a_weaker_five_card_kind(string mine, string table, bool beats) =>
        Assert.Equal(beats, Big2Rules.Classify(Cards(mine)).Beats(Big2Rules.Classify(Cards(table))));

    [Fact]
    public void No_two_plays_beat_each_other_and_a_lead_takes_any_play()
    {
        // Five is listed three times so that half of the draws are five-card selections, the only
        // size with several kinds to compare.
        int[] sizes = [1, 2, 3, 5, 5, 5];
        var plays = Gen.Int[0, sizes.Length - 1].SelectMany(size => Gen.Shuffle(Deck, sizes[size]));
        Gen.Select(plays, plays).Sample(pair =>
        {
            var (mine, table) = (Big2Rules.Classify(pair.Item1), Big2Rules.Classify(pair.Item2));
            Assert.False(mine.Beats(table) && table.Beats(mine));
            // Big2Play.None stands for an empty table: a valid play beats it, and an invalid
            // selection does not.
            Assert.Equal(mine.IsPlay, mine.Beats(Big2Play.None));
        }, iter: 20_000);
    }

    /// <summary>
    /// The must card has to be in the selection, but that alone is not enough: 3D 7C holds it and
    /// forms no play, and a lone 3D still has to beat the 2S on the table.
    /// </summary>
    [Theory]
    [InlineData("3D", "", true)]
    [InlineData("3D 3S", "", true)]
    [InlineData("3D 7C", "", false)]
    [InlineData("3D 7C 7S", "", false)]
    [InlineData("4D 4C", "", false)]
    [InlineData("3D", "2S", false)]
    public void A_play_that_holds_the_must_card_and_forms_a_play_may_go_and_nothing_else(string selection, string table, bool mayPlay)
    {
        var onTable = table == "" ? Big2Play.None : Big2Rules.Classify(Cards(table));
        Assert.Equal(mayPlay, Big2Rules.MayPlay(Cards(selection), onTable, Big2Card.LowestCard));
    }

    /// <summary>
    /// Passing -1 as the must card switches that demand off, so only the form of the selection and
    /// the table decide.
    /// </summary>
    [Fact]
    public void Without_a_must_card_a_classified_selection_leads_and_others_wait()
    {
        Assert.True(Big2Rules.MayPlay(Cards("9D 9C"), Big2Play.None, -1));
        Assert.False(Big2Rules.MayPlay(Cards("9D 8C"), Big2Play.None, -1));
        Assert.False(Big2Rules.MayPlay([], Big2Play.None, -1));
    }

    [Fact]
    public void The_row_runs_from_three_to_two_and_leaves_the_hand_as_it_was()
    {
        var hand = Cards("2D AS 3C KH AD 3D 2S");
        var copy = hand.ToArray();
        Assert.Equal(Cards("3D 3C KH AD AS 2D 2S"), Big2Rules.RowOrder(hand));
        // RowOrder has to return a new array, because sorting the caller's hand in place would
        // change this copy check.
        Assert.Equal(copy, hand);
        // Raised aces and twos come back with their plain numbers, so callers can pass either
        // form.
        Assert.Equal(Cards("3D 3C KH AD AS 2D 2S"), Big2Rules.RowOrder([.. hand.Select(Big2Card.Raised)]));

        // In a hand of thirteen with all four aces, or all four twos, the diamond moves behind the
        // spade. With only three aces the usual suit order stays.
        var full = Big2Rules.RowOrder(Cards("AD AC AH AS 3D 4D 5D 6D 7D 8D 9D 10D JD"));
        Assert.Equal(Cards("AC AH AS AD"), full[^4..]);
        Assert.Equal(Cards("2C 2H 2S 2D"), Big2Rules.RowOrder(Cards("2D 2C 2H 2S 3D 4D 5D 6D 7D 8D 9D 10D JD"))[^4..]);
        Assert.Equal(Cards("AD AC AH"), Big2Rules.RowOrder(Cards("AH AD AC 3D 4D 5D 6D 7D 8D 9D 10D JD QD"))[^3..]);
    }

    [Fact]
    public void A_hand_can_beat_a_play_only_when_some_part_of_it_does()
    {
        var hand = Cards("3D 4C 5H 6S 7D 9C KH");
        Assert.True(Big2Rules.CanBeat(hand, Big2Rules.Classify(Cards("QS"))));
        Assert.False(Big2Rules.CanBeat(hand, Big2Rules.Classify(Cards("AD"))));
        Assert.False(Big2Rules.CanBeat(hand, Big2Rules.Classify(Cards("3C 3H"))));
        // The hand's run 3 to 7 beats the run A to 5, whose ace is low, but not the run 4 to 8
        // below.
        Assert.True(Big2Rules.CanBeat(hand, Big2Rules.Classify(Cards("AD 2C 3H 4S 5S"))));
        Assert.False(Big2Rules.CanBeat(hand, Big2Rules.Classify(Cards("4D 5C 6H 7S 8D"))));
        // The terms are singles, pairs, triples and five-card plays: seven cards of different
        // ranks give 7 singles and the one run from 3 to 7.
        Assert.Equal(7 + 0 + 0 + 1, Big2Rules.AllPlays(hand).Count());
    }
}
