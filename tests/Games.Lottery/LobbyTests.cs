using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Lottery.Tests;

public class LobbyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cashier_of_the_lottery_opens_as_from_a_game_and_names_the_lottery(bool inMarket)
    {
        using var player = inMarket ? LotteryMoves.Market() : LotteryScenes.Lobby();

        player.Account.BankAccount = Practice.Bank.Banks.ReadyMadeAccount();
        player.Click("Cashier").Click("Yes").Settle();

        var query = Assert.Single(player.Sent<CS_CMD_QUERY_BANK>()).body;
        Assert.Equal((false, LotteryModule.GameId), (query.isLobby, query.tbcode));
        Assert.Equal("Deposit", player.TextOf("Tabs"));
    }
}
