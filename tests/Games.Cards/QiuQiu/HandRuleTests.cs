/*
 * Checks the hand rules on tile codes, whose two digits are the pips of the two halves, so 6 is 0
 * and 6. `HandNames` names a special hand of four, and `PairPoints` scores the tiles two by two.
 */
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Rules.Domino;
using static Lantern.Games.Common.Dominoes.enLanguage_Domino;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class HandRuleTests
{
    /// <summary>
    /// Six god needs 6 pips on each tile, as 15, 24, 33 and 6 have; twin series needs four doubles.
    /// The other two go by the sum: 0, 1, 2, 6 makes 9 and is small, 0, 1, 2, 16 makes 10 and is
    /// none, and 66, 56, 55, 45 makes 42 and is big.
    /// </summary>
    [Theory]
    [InlineData(new[] { 15, 24, 33, 6 }, KEY_GAME5_WIN_TYPE_SIX_GOD)]
    [InlineData(new[] { 0, 11, 22, 33 }, KEY_GAME5_WIN_TYPE_TWIN_SERIES)]
    [InlineData(new[] { 66, 65, 56, 55 }, KEY_GAME5_WIN_TYPE_BIG_SERIES)]
    [InlineData(new[] { 66, 65, 55, 14 }, null)]
    [InlineData(new[] { 0, 1, 2, 6 }, KEY_GAME5_WIN_TYPE_SMALL_SERIES)]
    [InlineData(new[] { 0, 1, 2, 16 }, null)]
    [InlineData(new[] { 12, 34, 56 }, null)]
    [InlineData(new[] { 12, 34, 56, 11, 22 }, null)]
    [InlineData(new[] { 12, 34, 56, 11 }, null)]
    [InlineData(new[] { 6, 15, 24, 33 }, KEY_GAME5_WIN_TYPE_SIX_GOD)]
    [InlineData(new[] { 66, 55, 44, 0 }, KEY_GAME5_WIN_TYPE_TWIN_SERIES)]
    [InlineData(new[] { 66, 56, 55, 46 }, KEY_GAME5_WIN_TYPE_BIG_SERIES)]
    [InlineData(new[] { 0, 1, 2, 3 }, KEY_GAME5_WIN_TYPE_SMALL_SERIES)]
    [InlineData(new[] { 66, 56, 55, 45 }, KEY_GAME5_WIN_TYPE_BIG_SERIES)]
    [InlineData(new[] { 66, 66, 33, 33 }, KEY_GAME5_WIN_TYPE_TWIN_SERIES)]
    [InlineData(new[] { 0, 0, 1, 2 }, KEY_GAME5_WIN_TYPE_SMALL_SERIES)]
    [InlineData(new[] { 1, 2, 3, 4 }, null)]
    public void Four_tiles_are_named_by_their_special_hand_one_pip_past_a_bound_is_none(int[] tiles, Lantern.Games.Common.Dominoes.enLanguage_Domino? name) =>
        Assert.Equal(name, HandNames.KeyOf(tiles));

    // Only a hand of four is named; any other length is an error of its caller, logged with the length.
    [Theory]
    [InlineData(new[] { 12, 34, 56 }, "Error: CardTypeJudgeLogic : Error cards count: 3")]
    [InlineData(new[] { 12, 34, 56, 11, 22 }, "Error: CardTypeJudgeLogic : Error cards count: 5")]
    [InlineData(new[] { 12, 34, 56, 11 }, null)]
    public void A_hand_that_is_not_four_tiles_is_named_nothing_and_logged(int[] tiles, string? line)
    {
        using var player = Room77.Table();
        var before = player.Log.Lines.Count;

        // An ordinary hand of four also gives an empty name, so the log line is what tells a wrong
        // length apart.
        Assert.Equal("", HandNames.GetCardTypeStr(tiles));

        Assert.Equal(line is null ? [] : [line], player.Log.Lines.Skip(before));
    }

    /// <summary>
    /// 45 and 0 give 9; 36 and 12 give 9 + 3 = 12, which counts 2. A missing tile adds nothing, so
    /// a lone third tile counts its own pips and two tiles leave the second pair at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 40, 12, 5 }, 7, 8)]
    [InlineData(new[] { 55, 44 }, 8, 0)]
    [InlineData(new[] { 63, 60 }, 5, 0)]
    [InlineData(new[] { 30, 40, 12 }, 7, 3)]
    [InlineData(new[] { 45, 0, 36, 12 }, 9, 2)]
    [InlineData(new[] { 12, 34, 56 }, 0, 1)]
    [InlineData(new[] { 12, 34, 56, 22 }, 0, 5)]
    public void Each_pair_counts_its_pips_in_the_lists_order_modulo_ten(int[] tiles, int first, int second) =>
        Assert.Equal((first, second), UIGame5CardTypeJudgeLogic.PairPoints(tiles));
}
