/*
 * Checks the exact text of an outgoing bet and how the client reads incoming market and leave
 * answers. The bet is compared as a whole string, so a key added, dropped or moved fails the test.
 * The leave tests send subcommand 12 for the player's own account and then read the balance and
 * message kept by the login and lobby managers.
 */
using Lantern.Protocol.LotteryProto;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The lottery's records as they cross the wire, written out key by key.</summary>
public class WrittenMessageTests
{
    [Fact]
    public void A_shio_dragon_bet_goes_out_with_its_thirteen_keys_in_order_and_the_number_0()
    {
        using var player = LotteryMoves.Market(isPortrait: true);
        player.Receive(Enter(player, true, [Room(7, Odds(501, 512, 95_000), Disc(normal: 2000), 1, 1_000_000, 1)], 2)).Wait(0.3);
        player.Family(7).Click("Panel7/Entry/ButtonBet").Keys("100").Choose(0, 0, 5).Click("Panel7/AddSlip").Wait(0.6);
        // The server passes over the bet, and the check below reads the last frame sent, which
        // must still be the bet.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_BET);

        player.ConfirmKey();

        // The fifth choice of types 501 to 512 gives 505, and a stake of 100 at 20 % off pays 80.
        Assert.Equal(
            """{"cmd":11,"gameid":"40","subcmd":1,"body":{"privatedata":"{\"betLists\":[{\"countryType\":2,\"roomType\":7,\"betType\":505,\"periode\":\"\",\"betNumber\":\"0\",\"odds\":95000,\"odds_1\":0,\"odds_2\":0,\"disc\":2000,\"betJetton\":100,\"betType_2\":0,\"betActualJetton\":80,\"bet_time\":\"\"}]}"}}""",
            player.SentFrames[^1]);
    }

    // A status that does not name the play mode is one of type B: its 4D/3D/2D entry is the special one.
    [Fact]
    public void A_market_status_without_a_play_mode_reads_as_type_b()
    {
        using var player = LotteryMoves.Market();
        // Both rooms are sent, so a missing Family1 is due to the mode and not to a missing room.
        player.Receive(Enter(player, null, [Room(1, Odds(1, 30_000_000), Disc()), Room(2, Odds(21, 25_000_000, 5_000_000, 2_500_000), Disc())], 1)).Wait(0.5);

        Assert.True(player.Sees("Family2"));
        Assert.False(player.Sees("Family1"));
    }

    [Fact]
    public void A_leave_answer_without_a_balance_and_with_reason_0_keeps_the_balance_and_says_nothing()
    {
        using var player = LotteryMoves.Market();
        var before = LoginManager.GetInstance().mAccountBaseInfo.coin;
        // Filled beforehand to show that reason "0" empties the message rather than leaving the
        // old one.
        LobbyManager.GetInstance().mBackLobbyInfo = "old";

        player.Receive(Frames.Game(12, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":-999999999,"reason":"0"}""")).Wait(1);

        Assert.Equal((before, ""), (LoginManager.GetInstance().mAccountBaseInfo.coin, LobbyManager.GetInstance().mBackLobbyInfo));
    }

    // -999999999 and below give no balance; one above is a balance, however low.
    [Theory]
    [InlineData(-1_000_000_000, 1_000_000)]
    [InlineData(-999_999_998, -999_999_998)]
    public void A_leave_answer_gives_a_balance_from_one_above_minus_999999999(long jetton, long balance)
    {
        using var player = LotteryMoves.Market();

        player.Receive(Frames.Game(12, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":{{jetton}},"reason":""}""")).Wait(1);

        // In the first row 1,000,000 is the balance the player already had, untouched by the
        // answer.
        Assert.Equal(balance, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }
}
