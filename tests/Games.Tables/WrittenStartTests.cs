namespace Lantern.Games.Tables.Tests;

public class WrittenStartTests
{
    public static TheoryData<string, bool, (int Subcmd, string Record)[]> Starts => new()
    {
        // OGLOK asks for the results' list and the player's periods for its pages, then for the periods once more.
        { "12", false, [(13, "{}"), (14, """{"his":[]}"""), (14, """{"his":[]}""")] },
        { "12", true, [(13, "{}"), (14, """{"his":[]}"""), (14, """{"his":[]}""")] },
        // Sic Bo asks for the throws and the player's periods, then for the throws once more.
        { "13", false, [(16, """{"his":[]}"""), (14, """{"his":[]}"""), (16, """{"his":[]}""")] },
        { "13", true, [(16, """{"his":[]}"""), (14, """{"his":[]}"""), (16, """{"his":[]}""")] },
        // Roulette asks for nothing.
        { "7", false, [] },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_dealer_table_asks_for_its_histories_as_it_starts(string game, bool portrait, (int Subcmd, string Record)[] asks)
    {
        using var player = Room301.Enter(game, portrait);

        Assert.Equal([.. asks.Select(ask => Room301.Sent(game, ask.Subcmd, ask.Record))], player.SentWritten);
    }

    [Fact]
    public void A_room_sent_again_as_it_stands_changes_nothing_and_any_other_asks_for_the_pages_histories_only()
    {
        using var player = Room301.Enter("12");
        player.SentFrames.Clear();

        player.Receive(player.Own(Room301.Room("12", Room301.Status("12"), reconnect: true), Room301.Ana)).Wait(0.5);
        Assert.Empty(player.SentWritten);

        player.Receive(player.Own(Room301.Room("12", Room301.Status("12", seq: 0), reconnect: true), Room301.Ana)).Wait(0.5);
        Assert.Equal([Room301.Sent("12", 13, "{}"), Room301.Sent("12", 14, """{"his":[]}""")], player.SentWritten);
    }
}
