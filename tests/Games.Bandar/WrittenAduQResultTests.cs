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

    // A slam: the large tiles burst on the table, rest there, move into the seat from 1.7 s and lie over it until 2.7 s.
    [Theory]
    [InlineData(2.6, false)]
    [InlineData(2.8, true)]
    public void A_slammed_hand_lies_in_its_seat_face_up_from_two_and_seven_tenths_seconds(double after, bool inSeat)
    {
        using var player = Written.AduQ().Hear(10, """{"gameStatus":3,"gameUniqueId":"5002","waitTime":5000,"logicSeq":35}""").Wait(0.1);

        player.Hear(13, """{"charId":4,"cardList":[33,46]}""").Wait(after);

        Assert.Equal(inSeat, player.Sees("Seat4/Value"));
    }

    [Fact]
    public void The_upright_key_takes_the_chip_off_the_total_and_the_wide_key_brings_it_back()
    {
        using var player = Written.AduQ();
        Assert.True(player.Sees("TotalStakeChip"));

        Assert.False(player.Key(Key.Q).Wait(0.3).Sees("TotalStakeChip"));
        Assert.True(player.Sees("TotalStake"));
        Assert.True(player.Key(Key.W).Wait(0.3).Sees("TotalStakeChip"));
    }
}
