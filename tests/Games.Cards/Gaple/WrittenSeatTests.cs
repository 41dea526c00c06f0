using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenSeatTests
{
    [Fact]
    public void The_own_chair_sits_at_the_bottom_and_the_others_follow_round_the_table()
    {
        using var player = Table();

        Assert.Equal([1, 2, 3, 0], player.Gaple.Seats.Select(seat => seat.Chair));
        Assert.True(player.Gaple.Seats[0].IsOwn);
        Assert.Equal(("cici", "budi", ""), (player.Gaple.Seats[2].PlayerName, player.Gaple.Seats[3].PlayerName, player.Gaple.Seats[1].PlayerId));
    }

    [Fact]
    public void A_watcher_sees_chair_nought_on_the_third_seat()
    {
        using var player = Watching();

        Assert.Equal([2, 3, 0, 1], player.Gaple.Seats.Select(seat => seat.Chair));
    }

    const string Turn = """{"iCharId":1,"turnSec":8000,"leftCanPlayCardDice":3,"rightCanPlayCardDice":6,"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"logicSeq":31}""";

    [Fact]
    public void A_message_up_to_two_past_the_count_is_taken_and_one_further_asks_for_the_table_again()
    {
        using var player = Table(Playing).Hears(2, Turn).Wait(0.3);
        player.Gaple.Sequence.LogicSeq = 32;

        player.Hears(7, """{"iCharId":0,"willLobby":true,"logicSeq":34}""").Wait(0.3);
        Assert.Equal(34, player.Gaple.Sequence.LogicSeq);

        player.SentFrames.Clear();
        player.Hears(7, """{"iCharId":3,"willLobby":true,"logicSeq":37}""").Wait(0.3);
        Assert.Equal(["""{"cmd":51}"""], player.SentWritten);
        Assert.Equal(-1, player.Gaple.Sequence.LogicSeq);
    }
}
