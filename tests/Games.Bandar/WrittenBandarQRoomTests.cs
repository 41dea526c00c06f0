/*
 * Leads the room list by one hand-written answer, given whole or with a single field swapped. The
 * answer goes in either when the page is opened or later as a received frame, and the tests then
 * read the rooms shown, the labels and the frames sent back. The search test depends on single
 * frames, so it steps the stage itself.
 */
using static Lantern.Games.Bandar.Tests.RoomListPageTests;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The BandarQ room list led by answers written out in full.</summary>
public class WrittenBandarQRoomTests
{
    // The stakes name all three rooms; only BQ0002 names a Bandar's amount.
    const string Answer = """
        {"cmd":28,"body":{"gameid":"9","roomType":4,"roomList":{"roomId":"BQ0002,AQ0003,BQ0004","maxMemberRoomId":["","","","","","","","","BQ0002,AQ0003,BQ0004"],
        "minMemberNot2":"","fastRoom":"","blind":[{"small":1000,"big":50000,"room":"BQ0002,AQ0003,BQ0004"}],"minMax":[{"min":0,"max":10000001,"room":"BQ0002"}]},
        "playerCount":{"startRoomId":"BQ0002","count":"3,,5"},"haveJackpot":false,"jackpotName":"","jackpotCoin":0,"allCoin":123456,"willShowMessage":""}}
        """;

    [Fact]
    public void An_answer_lists_the_fullest_first_with_counts_from_its_first_room_and_asks_for_their_counts()
    {
        using var player = Opened("9", answer: null);
        player.Receive(Answer).Wait(0.3);

        // The counts go by position from startRoomId: "3,,5" gives BQ0002 three, AQ0003 nought for
        // its empty place and BQ0004 five, which puts BQ0004 first.
        Assert.Equal(["BQ0004 5/8", "BQ0002 3/8", "AQ0003 0/8"], Page(player).ShownRooms.Select(room => $"{room.Id} {room.Players}/{room.Seats}"));
        Assert.Equal(("10,000,001", "1,000/50,000", 14f), (player.TextOf("RoomBQ0002/Bandar"), player.TextOf("RoomBQ0002/Stakes"), player.Find<Label>("RoomBQ0002/Bandar").Style.Size));
        Assert.Equal(123_456, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Frames.AllSame(["""{"cmd":56,"body":{"gameid":"9","roomtype":4}}"""], player.SentUnder(56));
    }

    [Theory]
    [InlineData("66")]
    [InlineData("hello")]
    public void A_message_with_the_answer_shows_the_text_of_its_number_or_the_words_themselves(string message)
    {
        using var player = Opened("9", Answer.Replace("\"willShowMessage\":\"\"", $"\"willShowMessage\":\"{message}\"", StringComparison.Ordinal));

        Assert.True(player.Sees<UIMessageBoxPage>());
        Assert.Contains(message == "66" ? LocManager.GetText(enLanguage.KEY_NOTICE_TITLE) : message, player.Texts);
    }

    [Fact]
    public void The_search_is_read_on_every_tenth_frame()
    {
        using var player = Opened("9", Answer);
        // Starting just after a tenth frame leaves frames on which the list must still be whole.
        // Started on a tenth frame, the test could not tell a read there from a read on every
        // frame.
        while (player.Stage.Frame % 10 != 1)
            player.Step();

        player.Type("Search", "4");
        var filteredAt = new List<long>();
        // Twelve looks on successive frames take in at least one tenth frame.
        for (var step = 0; step < 12; step++)
        {
            if (Page(player).ShownRooms.Count == 1)
                filteredAt.Add(player.Stage.Frame);
            player.Step();
        }

        Assert.Equal(0, filteredAt[0] % 10);
        Assert.Equal(["BQ0004"], Page(player).ShownRooms.Select(room => room.Id));
    }
}
