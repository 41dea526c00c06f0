namespace Lantern.Games.Bandar.Tests;

/// <summary>An AduQ game at the written room 100201 after its result.</summary>
public class WrittenAduQResultTests
{
    const string Result = """{"AllPlayerCmpRes":[{"CharId":2,"playerid":"10001","nickName":"Ana","bet":1000,"winJetton":950,"feeJetton":50,"cardType":1,"holeCards":[53,41],"totalJetton":10950,"allPacketJetton":250950},{"CharId":0,"playerid":"20002","nickName":"Budi","bet":0,"winJetton":-1000,"feeJetton":0,"cardType":1,"holeCards":[62,11],"totalJetton":149000,"allPacketJetton":399000}],"logicSeq":37}""";

    // The turn of the hands a second after the time to look ends the slams of that game only: the clearing takes them again.
    [Theory]
    [InlineData(10, false)]
    [InlineData(15.2, true)]
    public void Slams_are_taken_again_once_the_result_has_cleared(double afterResult, bool taken)
    {
        using var player = Written.AduQ().Hear(10, """{"gameStatus":3,"gameUniqueId":"5002","waitTime":5000,"logicSeq":35}""").Wait(0.1)
            .Hear(1, """{"charId":2,"cardList":[53,41],"logicSeq":36}""").Hear(1, """{"charId":0,"cardList":[62,11],"logicSeq":37}""").Wait(7.2);
        player.Hear(6, Result).Wait(afterResult);

        player.Hear(13, """{"charId":4,"cardList":[33,46]}""").Step();

        Assert.Equal(taken, player.Bandar.Table.At(4)!.IsShown);
    }
}
