/*
 * Exercises the Big2 hand, CardDataManager, and the list of moves, Big2Moves, without any page.
 * Dealt makes a hand from written cards; tests then lift cards by their place in the row, group
 * them, ask for hints and play. The hand keeps client card numbers while hints, plays and the wire
 * use server codes, so Big2Card converts between the two wherever they are compared. One test
 * presses at random and checks the hand against its own record of the cards held.
 */
using Lantern.Games.Cards.Big2.Model;
using Lantern.Protocol.Big2Proto;
using Lantern.Rules.Big2;
using SceneMoves = Lantern.Scenes.Big2.Big2Moves;

namespace Lantern.Games.Cards.Tests.Big2;

public class HandTests
{
    /// <summary>
    /// InitCardData takes server codes, and WeiterData must follow it before the hand is used.
    /// </summary>
    static CardDataManager Dealt(string cards)
    {
        var hand = new CardDataManager();
        hand.InitCardData(SceneMoves.Cards(cards));
        hand.WeiterData();
        return hand;
    }

    /// <summary>
    /// Sorting makes the comparison ignore where a card lies, while a lost or doubled card still
    /// changes the text.
    /// </summary>
    static string Spell(IEnumerable<int> clientCards) => string.Join(' ', clientCards.Select(Big2Card.ToServer).Order());

    [Fact]
    public void The_must_card_hint_lifts_that_card_alone_as_a_single_and_the_next_press_puts_it_down()
    {
        var hand = Dealt("3d 5c 5h 7s 9d 9c Jh Qs Kd Ac 2c 2h 2s");
        // An empty list means that there is no play to beat; the second argument is the card that
        // must be played, with -1 for none.
        hand.SetTable([], SceneMoves.Card("3d"));
        // The pair is lifted first so that the hint has something to put down.
        hand.Toggle([1, 2]);
        Assert.Equal(enTPCardType.CT_1DOUBLE, hand.handCType);

        hand.ClickHit();

        Assert.Equal([Big2Card.LowestCard], hand.Selection);
        Assert.Equal(enTPCardType.CT_SINGLE, hand.handCType);
        Assert.True(hand.isOutOfLastCard);
        hand.ClickHit();
        Assert.Empty(hand.Selection);
        Assert.False(hand.isOutOfLastCard);
    }

    /// <summary>
    /// Pairs and triples go by suit from spades down to diamonds. In a five the ace goes last
    /// whether the straight is 10 to ace or ace to 5.
    /// </summary>
    [Theory]
    [InlineData("5d 5s", "5s 5d")]
    [InlineData("9c 9h 9s", "9s 9h 9c")]
    [InlineData("10h Jc Qd Ks Ah", "Ks Qd Jc 10h Ah")]
    [InlineData("3c 4d 5d Ah 2d", "5d 4d 3c 2d Ah")]
    public void A_group_reads_from_its_highest_card_down_and_five_by_rank_with_the_ace_last(string lifted, string group)
    {
        var hand = Dealt("3c 4d 5d 5s 9c 9h 9s 10h Jc Qd Ks Ah 2d");
        // Toggle takes places in the row, not cards, so each written card is converted and looked
        // up there.
        hand.Toggle(SceneMoves.Cards(lifted).Select(card => hand.Row.ToList().IndexOf(Big2Card.FromServer(card))));

        Assert.True(hand.ClickGroup());

        Assert.Equal(SceneMoves.Cards(group), hand.Groups[0].Select(Big2Card.ToServer));
        // Tapping the group lifts its cards again, and the play keeps the group's order.
        hand.TapGroup(0);
        Assert.Equal(SceneMoves.Cards(group), hand.BtnPlay());
    }

    [Fact]
    public void A_play_takes_its_cards_out_of_every_group_that_holds_them_and_the_rest_of_those_groups_go_back_to_the_row()
    {
        var hand = Dealt("5d 5s 7d 7s 9c 9h Jd Qs Kd Ac 2c 2h 2s");
        foreach (var _ in Enumerable.Range(0, 3))
        {
            // Grouped cards leave the row, so the same two places hold the fives, then the sevens,
            // then the nines.
            hand.Toggle([0, 1]);
            Assert.True(hand.ClickGroup());
        }

        Assert.Equal(3, hand.Groups.Count);

        // One card is taken from each of the first two groups, so the 5s and 7d left over must
        // return to the row while the nines stay grouped.
        hand.RemoveCard(SceneMoves.Cards("5d 7s"));

        Assert.Equal(Spell(Dealt("5s 7d 9c 9h Jd Qs Kd Ac 2c 2h 2s").AllCards), Spell(hand.AllCards));
        Assert.DoesNotContain(hand.Groups, group => group.Any(card => Big2Card.Plain(card) is 101 or 407));
        // Spell ignores order, so the place of the returned cards is checked here.
        Assert.Equal(Big2Rules.RowOrder(hand.Row), hand.Row);
    }

    [Fact]
    public void Whatever_is_pressed_the_row_and_groups_hold_exactly_the_cards_not_played_and_a_hint_lifts_only_a_play_that_beats_the_table()
    {
        // The fixed seed gives the same games on each run, so a failure can be repeated.
        var random = new Random(14);
        for (var game = 0; game < 60; game++)
        {
            // Codes that name no card are left out, and ToArray fixes the shuffle so that both
            // slices below come from one order.
            var deck = Enumerable.Range(0, 64).Where(code => Big2Card.FromServer(code) != Big2Card.NoCard).OrderBy(_ => random.Next()).ToArray();
            var hand = new CardDataManager();
            hand.InitCardData(deck[..13]);
            hand.WeiterData();
            // The test's own record of the cards, kept apart from the hand and changed only by
            // plays.
            var held = deck[..13].ToHashSet();
            // The table's play comes from the next thirteen cards, so it shares none with the
            // hand.
            var plays = Big2Rules.AllPlays([.. deck[13..26].Select(Big2Card.FromServer)]).ToList();
            var tablePlay = plays[random.Next(plays.Count)];
            hand.SetTable([.. tablePlay.Select(Big2Card.ToServer)], -1);
            for (var press = 0; press < 40; press++)
            {
                switch (random.Next(6))
                {
                    case 0:
                        // Thirteen is one past the last place of a full row, and both numbers may
                        // be the same; the hand has to bear either.
                        hand.Toggle([random.Next(14), random.Next(14)]);
                        break;
                    case 1:
                        hand.ClickGroup();
                        break;
                    case 2:
                        hand.TapGroup(random.Next(7));
                        break;
                    case 3:
                        hand.CardTypeButton(CardDataManager.FiveCardKinds[random.Next(5)]);
                        break;
                    // When the lifted cards cannot be played, the guard fails and the press falls
                    // through to the hint.
                    case 4 when hand.isOutOfLastCard:
                        var played = hand.BtnPlay();
                        held.ExceptWith(played);
                        hand.RemoveCard(played);
                        break;
                    default:
                        hand.ClickHit();
                        var lifted = hand.Selection;
                        // A hint may lift nothing, but whatever it does lift must beat the table.
                        Assert.True(lifted.Count == 0 || Big2Rules.Classify(lifted).Beats(hand.TablePlay), string.Join(' ', lifted));
                        break;
                }

                Assert.Equal(string.Join(' ', held.Order()), Spell(hand.AllCards));
                Assert.True(hand.Groups.Count <= CardDataManager.MostGroups);
            }
        }
    }

    [Theory]
    [InlineData("a/b", "x?y{z}")]
    [InlineData("{NAME}", "*1/")]
    public void A_move_keeps_any_name_as_it_is_and_the_moves_keep_the_last_hundred(string name, string other)
    {
        // The names hold slashes, braces and stars, which would go wrong if rows were joined into
        // text and split or formatted again.
        var moves = new Big2Moves();
        moves.AddSendCard("3", name, new SC_SUBS_SEND_BET { playCardType = enTPCardType.CT_1DOUBLE, cardList = SceneMoves.Cards("3d 3s") });
        // A record without cards is listed as a pass.
        moves.AddSendCard("4", other, new SC_SUBS_SEND_BET());

        Assert.Equal([name, other], moves.Rows.Select(row => row.Name));
        Assert.Equal([Big2MoveKind.Play, Big2MoveKind.Pass], moves.Rows.Select(row => row.Kind));
        // With the two moves above, 152 rows go in; the last one being 150 shows that the oldest
        // are dropped.
        foreach (var game in Enumerable.Range(1, 150))
            moves.AddGameStart(game);
        Assert.Equal(Big2Moves.MAX_HISTOYR_STR_COUNT, moves.Rows.Count);
        Assert.Equal(150, moves.Rows.Last().Number);
    }
}
