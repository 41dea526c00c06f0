/*
 * Checks the log lines that a game start (message 5) and a pass (message 3) add to the table's
 * moves. Both tests count the lines first and look past that count, so whatever opening the table
 * wrote does not matter.
 */
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Gaple.enLanguage_Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenMoveTests
{
    [Fact]
    public void A_game_start_writes_an_empty_line_then_its_number()
    {
        using var player = Table();
        var before = player.Gaple.Table.Moves.Log.Lines.Count;

        player.Hears(5, """{"playerIdList":[],"waitTime":0,"firstPlayer":0,"gameUniqueId":8802,"logicSeq":31}""").Wait(0.5);

        // The empty line comes first and the number, 8802, in the second.
        var lines = player.Gaple.Table.Moves.Log.Lines.Skip(before).ToArray();
        Assert.Equal("", lines[0]);
        Assert.Contains("8802", lines[1], StringComparison.Ordinal);
        // Rules out a third line, which the two checks by index would not notice.
        Assert.Equal(2, lines.Length);
    }

    [Fact]
    public void A_pass_writes_one_line_with_the_passer_alone()
    {
        using var player = Table(Playing);
        var before = player.Gaple.Table.Moves.Log.Lines.Count;

        // betType 1 is a pass. Chair 3 passes and chair 0 receives 3,600 after a fee of 400, yet
        // the expected line is formatted with cici's name and nothing else.
        player.Hears(3, """{"isOk":true,"error":"","iCharId":3,"betType":1,"isLeft":false,"playCard":0,"notHaveDice":[3,6],"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"myLeftJetton":66000,"winMoneyCharId":0,"winJetton":3600,"feeJetton":400,"winPlayerLeftJetton":83600,"isAutoPlay":false,"logicSeq":31}""").Wait(0.5);

        // The receiver, the amount and the fee stay out of the line.
        Assert.Equal([LocManager.Format(KEY_GAME42_MOVEHISTORY_PASS, ("NAME", "cici"))], player.Gaple.Table.Moves.Log.Lines.Skip(before));
    }
}
