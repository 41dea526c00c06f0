using static Lantern.Games.Cards.Tests.QiuQiu.Room77;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenPointRaiseTests
{
    const string Raising = """bShowCheck":false,"bShowBet":false,"callValue":1500,"iAllInVal":0,"bCanPot1":true,"bCanPot3":false,"bCanPot5":false,"iPot":5000,"iCurTurnMaxJetton":2000,"iRaiseLeast":1000,"iTurnJetton":500,"iAllInMost":50000,"iMyJetton":50000""";
    const string Capped = """bShowCheck":false,"bShowBet":false,"callValue":1000,"iAllInVal":0,"bCanPot1":false,"bCanPot3":false,"bCanPot5":false,"iPot":5000,"iCurTurnMaxJetton":9000,"iRaiseLeast":2000,"iTurnJetton":0,"iAllInMost":8000,"iMyJetton":8000""";

    public static TheoryData<string, string[], string, string?> Raises => new()
    {
        // A raise starts at the table's most and the least raise; one pot sets its size, less this turn's own chips when sent.
        { Raising, ["OnePotButton", "ConfirmButton"], "3,000", """{"betType":8,"betCount":4500}""" },
        { Raising, ["CallButton"], "3,000", """{"betType":4,"betCount":1500}""" },
        // A least above the most stands, and all in sends nothing.
        { Capped, ["AllInButton"], "11,000", null },
    };

    public static TheoryData<string[], string> Bets => new()
    {
        // An opening bet goes out whole, however many chips the round already holds; no cut goes below the least, no add past the stack.
        { ["Plus"], """{"betType":5,"betCount":2000}""" },
        { ["AllInButton"], """{"betType":5,"betCount":50000}""" },
    };

    const string Opening = """bShowCheck":false,"bShowBet":true,"callValue":1500,"iAllInVal":0,"bCanPot1":true,"bCanPot3":false,"bCanPot5":false,"iPot":5000,"iCurTurnMaxJetton":2000,"iRaiseLeast":1000,"iTurnJetton":500,"iAllInMost":50000,"iMyJetton":50000""";

    [Theory]
    [MemberData(nameof(Raises))]
    public void The_3d_raise_page_starts_at_its_least_and_sends_what_it_shows(string fields, string[] clicks, string least, string? sent)
    {
        using var player = Table(threeD: true).Noticed(fields);
        Assert.Single(player.FindAll<Games.Cards.QiuQiu3D.Point3DController>());

        player.Click("TurnBar/RaiseButton").Wait(1);
        Assert.Equal(least, player.TextOf("RaiseTower/Amount"));
        foreach (var click in clicks)
            player.Click(click).Wait(0.2);
        player.Wait(1);

        Assert.Equal(sent is null ? [Sent(11, "{}")] : [Sent(11, "{}"), Sent(4, sent)], player.SentWritten);
    }

    [Theory]
    [MemberData(nameof(Bets))]
    public void The_3d_bet_page_starts_at_the_least_raise_and_sends_the_opening_bet_whole(string[] clicks, string sent)
    {
        using var player = Table(threeD: true).Noticed(Opening);

        player.Click("TurnBar/BetButton").Wait(1);
        Assert.Equal(("1,000", false), (player.TextOf("RaiseTower/Amount"), player.CanClick("Minus")));
        foreach (var click in clicks)
            player.Click(click).Wait(0.2);
        Assert.Equal(!clicks.Contains("AllInButton"), player.CanClick("Plus"));
        player.Click("ConfirmButton").Wait(1);

        Assert.Equal([Sent(11, "{}"), Sent(4, sent)], player.SentWritten);
    }
}
