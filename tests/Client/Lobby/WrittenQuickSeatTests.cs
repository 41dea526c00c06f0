using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The quick seat page against the table kinds that a written answer offers.</summary>
public class WrittenQuickSeatTests
{
    const string Offered =
        """{"cmd":57,"body":{"openThings":[{"roomType":2,"maxPlayer":5,"isFast":false},{"roomType":2,"maxPlayer":5,"isFast":true},{"roomType":2,"maxPlayer":9,"isFast":false},{"roomType":3,"maxPlayer":9,"isFast":true}]}}""";

    static Player Opened()
    {
        var player = RoomListScenes.Rooms().Unhear(57, 45, 31).Click("QuickSeat");
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":57,"body":{"gameid":"4"}}"""), player.SentWritten);
        return player.Receive(Offered).Settle();
    }

    static string Shown(Player player, string line) =>
        string.Join(' ', Enumerable.Range(0, 10).Where(tab => player.Sees($"{line}/Tab{tab}")));

    [Theory]
    [InlineData(0, "3 7", "0 1", 2, 5, 0)]
    [InlineData(1, "7", "1", 3, 9, 1)]
    [InlineData(4, "", "", 6, 2, 0)]
    public void Only_kinds_that_exist_are_offered_and_the_search_names_them(
        int stakes, string seats, string speeds, int roomType, int playerCount, int isFast)
    {
        using var player = Opened().Click($"Stakes/Tab{stakes}");

        Assert.Equal((seats, speeds), (Shown(player, "Seats"), Shown(player, "Speed")));
        player.Click("FindSeat");
        Assert.Contains(
            WrittenFrames.Canonical($$$"""{"cmd":45,"body":{"gameid":"4","roomType":{{{roomType}}},"playerCount":{{{playerCount}}},"isFast":{{{isFast}}}}}"""),
            player.SentWritten);
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
    }

    [Fact]
    public void A_refused_search_says_why_and_keeps_the_page()
    {
        using var player = Opened().Click("Stakes/Tab1").Click("FindSeat")
            .Receive("""{"cmd":45,"body":{"gameid":"4","result":false,"reason":"196"}}""");

        Assert.Equal((false, LocManager.GetText((enLanguage)196)), (UGUITools.IsExist(UGUITools.S_WAITPAGE), player.TextOf("Tip")));
        Assert.Equal("7", Shown(player, "Seats"));
    }
}
