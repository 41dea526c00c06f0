/*
 * Builds the static rule sheets for Big2 and hands them to the shared four-chair rule page, which
 * receives them in reading order. Each sheet is a column of lines that pair a small picture with a
 * localised text. Example hands are written as suit and rank, turned into server codes by C, and
 * drawn as PlayingCard nodes by Card and Cards. Nothing here reads a live table, so the drawn
 * hands must be kept true to their texts by hand.
 */
using Lantern.Games.Cards.FourChairs;
using Lantern.Rules.Big2;
using static Lantern.Games.Cards.Big2.enLanguage_Big2;

namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>The rules of Big2 on pages that are swiped: the play, the order of the cards, every combination drawn, the house rules and the pay-outs.</summary>
[Page(S_GAME14_BIG2Rule)]
public sealed class UIBig2RulePage : FourChairRulePage
{
    public const string S_GAME14_BIG2Rule = "Game14Rule";

    /// <summary>
    /// Card multiplies this by 1.39 for the height, so a card is drawn 30 by 41.7.
    /// </summary>
    const float CardWidth = 30;
    /// <summary>
    /// The suit numbers are part of the server code: C multiplies them by 16, so the three of
    /// diamonds is 3 and the two of spades is 50. They are no ranking; Order lists the clubs two
    /// before the hearts two.
    /// </summary>
    const int Diamonds = 0;
    const int Hearts = 1;
    const int Clubs = 2;
    const int Spades = 3;

    /// <summary>
    /// The sheet builders are static because they run as base constructor arguments, before this
    /// instance can be used.
    /// </summary>
    public UIBig2RulePage()
        : base(KEY_GAME14_RULE_TITLE, UIGame14Config.Buttons, [Playing(), Order(), Straights(), Bigger(), House(), Payouts()], new Vector2(900, 580), 860)
    {
    }

    static Column Playing() => Sheet(
        null,
        Line(Cards(0, C(Diamonds, 3), C(Clubs, 5), C(Hearts, 8), C(Spades, 11), C(Diamonds, 1), C(Hearts, 2)), KEY_GAME14_RULE_0),
        Line(new Row(6) { new Icon("star", 30), Card(C(Diamonds, 3)) }, KEY_GAME14_RULE_1),
        Line(new Row(10) { Cards(C(Clubs, 9), C(Hearts, 9)), new Icon("up", 24), Cards(C(Diamonds, 12), C(Spades, 12)) }, KEY_GAME14_RULE_2),
        Line(new Icon("swap", 40), KEY_GAME14_RULE_3),
        Line(new Icon("bolt", 40), KEY_GAME14_RULE_4));

    /// <summary>
    /// The range yields 3 to 13, then ace (1) and two are appended, giving thirteen ranks from low
    /// to high. At a gap of -16 they span 13 × 30 - 12 × 16 = 198, within the portrait width of 204
    /// that Line passes.
    /// </summary>
    static Column Order() => Sheet(
        null,
        Line(
            new Column(6)
            {
                Cards(-16, [.. Enumerable.Range(3, 11).Append(1).Append(2).Select(rank => C(Spades, rank))]),
                Cards(4, C(Diamonds, 2), C(Clubs, 2), C(Hearts, 2), C(Spades, 2)),
            },
            KEY_GAME14_RULE_5),
        Line(new Row(8) { Cards(C(Diamonds, 4), C(Clubs, 5), C(Hearts, 6), C(Spades, 7), C(Diamonds, 8)), new Icon("close", 22), Card(C(Diamonds, 3)) }, KEY_GAME14_RULE_13),
        Line(new Row(10) { Card(C(Hearts, 13)), Cards(C(Diamonds, 7), C(Spades, 7)), Cards(C(Clubs, 4), C(Hearts, 4), C(Spades, 4)) }, KEY_GAME14_RULE_6));

    /// <summary>
    /// The straights mix suits and the flush skips ranks, so that neither example is also a
    /// straight flush.
    /// </summary>
    static Column Straights() => Sheet(
        KEY_GAME14_RULE_COMBOS,
        Line(Cards(C(Clubs, 10), C(Hearts, 11), C(Diamonds, 12), C(Spades, 13), C(Hearts, 1)), KEY_GAME14_RULE_7),
        Named(KEY_GAME14_Straight, Cards(C(Diamonds, 1), C(Spades, 2), C(Hearts, 3), C(Clubs, 4), C(Diamonds, 5)), KEY_GAME14_RULE_8),
        Named(KEY_GAME14_Flush, Cards(C(Hearts, 2), C(Hearts, 6), C(Hearts, 9), C(Hearts, 11), C(Hearts, 13)), KEY_GAME14_RULE_9),
        Named(KEY_GAME14_FullH, Cards(C(Diamonds, 8), C(Clubs, 8), C(Spades, 8), C(Hearts, 4), C(Spades, 4)), KEY_GAME14_RULE_10));

    static Column Bigger() => Sheet(
        KEY_GAME14_RULE_COMBOS,
        Named(KEY_GAME14_FourAK, Cards(C(Diamonds, 1), C(Clubs, 1), C(Hearts, 1), C(Spades, 1), C(Diamonds, 6)), KEY_GAME14_RULE_11),
        Named(KEY_GAME14_StraightF, Cards(C(Spades, 10), C(Spades, 11), C(Spades, 12), C(Spades, 13), C(Spades, 1)), KEY_GAME14_RULE_12));

    static Column House() => Sheet(
        KEY_GAME14_RULE_HOUSE,
        Line(new Icon("clock", 40), KEY_GAME14_RULE_14),
        Line(new Icon("edit", 40), KEY_GAME14_RULE_15),
        Line(new Icon("bolt", 40), KEY_GAME14_RULE_16));

    static Column Payouts() => Sheet(
        KEY_GAME14_RULE_PAYOUTS,
        Line(new Icon("trophy", 40), KEY_GAME14_RULE_17),
        Line(new Row(8) { Times(2), Times(3) }, KEY_GAME14_RULE_18),
        Line(new Image("common/chip_red").Sized(40), Phrase.Of(() => LocManager.Format(KEY_GAME14_RULE_FEE, Big2Rules.FeePercent))));

    /// <summary>The server code of a card.</summary>
    static int C(int suit, int rank) => (suit * 16) + rank;

    static PlayingCard Card(int code) => new PlayingCard(code).Sized(CardWidth, CardWidth * 1.39f);

    /// <summary>
    /// The negative gap overlaps neighbours: five cards span 5 × 30 - 4 × 8 = 118.
    /// </summary>
    static Row Cards(params int[] codes) => Cards(-8, codes);

    static Row Cards(float gap, params int[] codes) => new Row(gap).With(codes.Select(Card));

    static Label Times(int times) => new(Theme.Figure with { Size = 24, Color = Palette.Accent }, $"x{times}");

    /// <summary>
    /// The named widths select the inherited overload, so this does not call itself.
    /// </summary>
    static Box Line(Node picture, Phrase text) => Line(picture, Words(text), landscapeWidth: 270, portraitWidth: 204);

    static Box Named(Phrase name, Node picture, Phrase text) =>
        Line(new Column(4) { new Label(Theme.Amount with { Size = 16 }, name), picture }, text);
}
