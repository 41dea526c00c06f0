using static Lantern.Games.Cards.Tests.QiuQiu.Room77;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenSeatTests
{
    public static TheoryData<int[], string?> HeadTaps => new()
    {
        { [0], "budi" },
        // The card lies over chair 0's head: a second tap on that spot lands on the card and closes it all the same.
        { [0, 0], null },
        { [3, 3], null },
        // A tap on any head closes the card on top, whoever it tells; the next opens that head's card.
        { [0, 2], null },
        { [0, 2, 2], "ana" },
    };

    [Theory]
    [MemberData(nameof(HeadTaps))]
    public void A_tap_on_a_head_opens_the_player_s_card_and_a_second_tap_closes_it(int[] chairs, string? shown)
    {
        using var player = Table();
        var heads = chairs.Select(chair => player.Find($"Seat{chair}/Head").CanvasCenter).ToArray();

        foreach (var head in heads)
            player.ClickAt(head).Wait(0.8);

        Assert.Equal(shown is null ? 0 : 1, player.FindAll<UIGame4ProfilePage>().Count);
        if (shown is not null)
            Assert.Equal(shown, player.TextOf("PlayerName"));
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
