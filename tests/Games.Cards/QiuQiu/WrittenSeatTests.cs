using static Lantern.Games.Cards.Tests.QiuQiu.Room77;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenSeatTests
{
    [Fact]
    public void A_tap_on_a_head_opens_the_player_s_card_and_a_second_tap_closes_it()
    {
        using var player = Table();

        player.Click("Seat0/Head").Wait(0.8);
        Assert.Single(player.FindAll<UIGame4ProfilePage>());
        Assert.Equal(("budi", "60,000"), (player.TextOf("PlayerName"), player.TextOf("Chips")));

        player.Find<SeatHead>("Seat0/Head").Click();
        player.Wait(0.8);
        Assert.Empty(player.FindAll<UIGame4ProfilePage>());
    }

    [Fact]
    public void The_menu_s_stand_up_asks_the_lobby_once_and_the_answer_closes_the_menu()
    {
        using var player = Table();

        player.Click("Menu").Wait(0.7).Click("StandUp").Wait(0.5);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":30}""")], player.SentWritten);
        Assert.True(player.Sees<UIGame4BackPage>());

        player.Receive(player.Own("""{"cmd":30,"body":{"result":false,"chair":2,"isSpectator":false,"isPlaying":true,"reason":"","logicSeq":51}}""", Ana)).Wait(0.6);
        Assert.False(player.Sees<UIGame4BackPage>());
    }

    [Fact]
    public void Leaving_from_the_menu_is_asked_first_and_ok_sends_one_leave()
    {
        using var player = Table();

        player.Click("Menu").Wait(0.7).Click("BackToRooms").Wait(0.5).Click("Cancel").Wait(0.3);
        Assert.Empty(player.SentWritten);

        player.Click("BackToRooms").Wait(0.5).Click("OK", times: 2).Wait(0.5);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":32}""")], player.SentWritten);
    }
}
