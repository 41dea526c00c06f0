/*
 * Checks the text that moves, wins and sit-downs add to the table's log. A play arrives as message
 * 3 built by Move, while wins and sit-downs are written by calling the history methods directly.
 * Expected lines are formatted with the same language keys, so the tests hold in any language.
 */
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Gaple.enLanguage_Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenMoveLineTests
{
    /// <summary>
    /// The move is by chair 0, budi. The winner and money fields are filled on purpose with values
    /// other than zero, so a line that took them in would differ from the expected one.
    /// </summary>
    static string Move(int betType, int playCard, string left) =>
        $$$"""{"isOk":true,"error":"","iCharId":0,"betType":{{{betType}}},"isLeft":true,"playCard":{{{playCard}}},"notHaveDice":[],"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":{{{left}}},"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":5,"myLeftJetton":80000,"winMoneyCharId":1,"winJetton":500,"feeJetton":25,"winPlayerLeftJetton":45500,"isAutoPlay":false,"logicSeq":31}""";

    public static TheoryData<int, int, string, bool> Plays => new()
    {
        // A play names the tile as its lower half, a slash and its upper; the receiver, the amount and the fee stay out.
        { 2, 35, """[{"card":35,"connectType":3,"chairId":0}]""", true },
        // A move that is neither a pass nor a play still takes a line, an empty one.
        { 0, 12, "[]", false },
        { 7, 12, "[]", false },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_move_writes_one_line(int betType, int tile, string left, bool isPlay)
    {
        using var player = Table(Playing);
        var before = player.Gaple.Table.Moves.Log.Lines.Count;

        player.Hears(3, Move(betType, tile, left)).Wait(0.5);

        // Tile 35 reads 5 / 3: the units digit is the lower half, the tens digit the upper.
        var line = isPlay ? LocManager.Format(KEY_GAME42_MOVEHISTORY_PLAY, ("NAME", "budi"), ("CARD", "5 / 3")) : "";
        // Skipping the lines from before the move leaves what it added, which must be exactly one
        // line, even if empty.
        Assert.Equal([line], player.Gaple.Table.Moves.Log.Lines.Skip(before));
    }

    [Fact]
    public void A_win_writes_its_amount_with_separators_and_leaves_out_the_fee()
    {
        using var player = Table();
        var moves = player.Gaple.Table.Moves;

        moves.AddWinHistory("ayu", 1_234_567);

        Assert.Equal(LocManager.Format(KEY_GAME42_MOVEHISTORY_WIN, ("NAME", "ayu"), ("MONEY", "1,234,567")), moves.Log.Lines.Last());
    }

    /// <summary>
    /// 189 lines just fit. One more pushes out L1, and after 378 the first 189 are gone, so L190 is
    /// the oldest.
    /// </summary>
    [Theory]
    [InlineData(189, 1, 189)]
    [InlineData(190, 2, 190)]
    [InlineData(378, 190, 378)]
    public void The_moves_keep_the_newest_189_lines_oldest_first(int added, int oldest, int newest)
    {
        using var player = Table();
        var moves = player.Gaple.Table.Moves;

        for (var line = 1; line <= added; line++)
            moves.AddSitdownHistory($"L{line}");

        // Each row's range holds 189 names, for example 378 - 190 + 1, and comparing in sequence
        // checks the order too.
        var names = Enumerable.Range(oldest, newest - oldest + 1).Select(line => LocManager.Format(KEY_GAME42_MOVEHISTORY_SITDOWN, ("NAME", $"L{line}")));
        Assert.Equal(names, moves.Log.Lines);
    }
}
