using Lantern.Scenes.Slots;
using Lantern.Games.Slots.Tests.Moonrise;
using Lantern.Games.Slots.Tests.Vashkel20;

namespace Lantern.Games.Slots.Tests;

/// <summary>A leave answer at the three-reel machines, slot 17's second edition and slot 20, which share their seat's way out.</summary>
public sealed class LeaveAnswerTests
{
    public static TheoryData<string> Machines => ["17", "20"];

    static Player At(string game, bool watching = false) =>
        game == "17" ? MoonriseFrames.AtMoonrise(watching: watching) : VashkelFrames.AtVashkel(watching: watching);

    static string Leave(string game, string record) => RoomAnswers.GameMessage(game, 8, record);

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_watcher_becomes_the_player_when_the_player_leaves(string game)
    {
        using var player = At(game, watching: true);

        player.Receive(Leave(game, """{"result":true,"levelPlayerId":"2002","jetton":0,"reason":"0","bMustOut":false}""")).Settle();

        var session = game == "17" ? (Kit.Model.SlotSession)player.Slot17 : player.Vashkel;
        Assert.True(player.IsAtTable);
        Assert.Equal((true, true, "0", "0"), (player.Sees("Refresh"), session.IsMyPlayNow, player.TextOf("Win"), player.TextOf(game == "17" ? "Bet" : "OtherBet")));
    }

    // The second edition's refusal carries the server's "no amount" mark, slot 20's a plain nought: neither moves the balance.
    [Theory]
    [InlineData("17", -999_999_999)]
    [InlineData("20", 0)]
    public void A_refused_leave_tells_its_reason_and_keeps_the_balance(string game, long jetton)
    {
        using var player = At(game);
        var balance = LoginManager.GetInstance().mAccountBaseInfo.coin;

        player.Receive(Leave(game, $$"""{"result":false,"levelPlayerId":"{{player.Account.Id}}","jetton":{{jetton}},"reason":"Busy","bMustOut":false}""")).Step(2);

        Assert.Equal(("Busy", balance, true), (player.TextOf("Tip"), LoginManager.GetInstance().mAccountBaseInfo.coin, player.IsAtTable));
    }
}
