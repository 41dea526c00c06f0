using Lantern.Client.Lobby.Tables;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Texas;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenSeatTests
{
    [Theory]
    [InlineData(1_000L, false)]
    [InlineData(50_000L, true)]
    public void A_watcher_s_empty_chair_opens_the_take_in_from_the_least_take_in_which_tells_the_chair(long balance, bool opens)
    {
        using var player = Enter(Room(Waiting(balance), Watchers));
        player.SentFrames.Clear();

        player.Click("Seat1/SitDown").Wait(0.5);

        Assert.Equal(opens, player.Sees<UITakeCoinPage>());
        Assert.Equal(!opens, player.Sees("Tip"));
        Assert.Equal(opens ? [WrittenFrames.Canonical("""{"cmd":87,"gameid":"4","sitNum":1}""")] : [], player.SentWritten);
    }

    [Fact]
    public void A_player_who_stands_up_mid_hand_leaves_the_round_s_chips_on_the_table()
    {
        using var player = Table();
        player.Hears(command.SUBS_SEND_BET, """{"iCharId":3,"betType":5,"betCount":4000,"totalJetton":36000,"allPacketJetton":236000,"logicSeq":61}""").Wait(1);

        player.Receive(player.Own("""{"cmd":30,"body":{"result":true,"chair":3,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":62}}""", Ana)).Wait(1);

        Assert.Null(player.Texas.Table.SeatAt(3)?.Member);
        Assert.Equal(4_000, player.Texas.mGamePlayerList[3].Marker.mChipCount);
        Assert.False(player.Sees("Seat3/SitDown"));
    }

    [Fact]
    public void A_seat_with_no_chips_left_in_the_hand_reads_all_in()
    {
        var chairs = "[" + string.Join(",",
            Seat(0, "2001", "budi", 0, 66000, 0, true), """{"charId":1}""", Seat(2, Ana, "ana", 0, 66000, 0, true, "[17,35]"),
            Seat(3, "3001", "cici", 0, 0, 3, true), """{"charId":4}""") + "]";

        using var player = Enter(Room(River(chairs: chairs)));

        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_USER_GOLD_ALLIN), player.TextOf("Seat3/ChipsWord"));
    }
}
