using Lantern.Protocol.BandarQProto;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Games.Bandar.Tests;

public class TableTests
{
    [Fact]
    public void At_AduQ_the_other_hands_turn_after_the_time_to_look_and_later_slams_are_ignored()
    {
        using var player = AduQScenes.OwnTiles();
        var look = player.Bandar.Table.Look;
        Assert.Equal(8, look.Seconds);

        player.Wait(9.4);
        Assert.False(look.IsRunning);
        Assert.False(player.Bandar.Table.AcceptsSlams);
        Assert.True(player.Bandar.Seats[4].Hand.IsTurned);

        player.PushMessage(command.SUBS_SHOW_CARD, new SC_SUBS_SHOW_CARD { charId = 6, cardList = [12, 34] });
        Assert.False(player.Bandar.Table.Chairs[6].IsShown);
    }
}
