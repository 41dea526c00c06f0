/*
 * Plays one Sakong result at a table whose limits, stake and win all lie above 2,147,483,647, the
 * largest 32-bit int, so an amount narrowed between the frame and the label fails the check.
 */
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>Sakong amounts beyond thirty-two bits, written out in full, as the table shows and keeps them.</summary>
public class WrittenSakongMoneyTests
{
    [Fact]
    public void Stakes_and_a_win_beyond_thirty_two_bits_show_and_count_whole()
    {
        var room = Room11().With(r => r["body"]!["roomInfo"]!["fixRoomPrivate"]!, """{"minGold":3000000000,"maxGold":9000000000}""");
        using var player = At(room, 12_000_000_000);
        Assert.Contains("3,000,000,000", player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Contains("9,000,000,000", player.TextOf("Limits"), StringComparison.Ordinal);

        // The stake of 3,000,000,000 less a fee of 150,000,000, five per cent, gives the win of
        // 2,850,000,000; the labels are read only after four seconds.
        player.Hear(6, """{"AllPlayerCmpRes":[{"CharId":0},{"CharId":1},{"CharId":2,"playerid":"10001","nickName":"Ana","bet":3000000000,"winJetton":2850000000,"feeJetton":150000000,"cardType":1,"holeCards":[1,2,3],"totalJetton":9000000000,"allPacketJetton":12000000000},{"CharId":3},{"CharId":4},{"CharId":5}],"logicSeq":71}""").Wait(4);

        Assert.True(player.Sees("BigWin"));
        Assert.Equal("+2,850,000,000", player.TextOf("WinAmount"));
        Assert.Equal(12_000_000_000, Coin);
        Assert.Equal("9,000,000,000", player.TextOf("Seat2/Chips"));
    }
}
