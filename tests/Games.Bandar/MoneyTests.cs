/*
 * Checks how the money messages of the four games move a seat's chips, its stake and the player's
 * balance. Seated opens a table with the player on chair 0, Start brings it to the stakes, and
 * each test sends one message or a rebuilt room and compares what is shown. Coin reads the balance
 * kept in the login singleton, apart from the label that displays it. SEQ in a message is not
 * JSON, so ReceiveGame has to put a number in its place before the client reads it.
 */
using Lantern.Protocol.BandarQProto;
using static Lantern.Games.Bandar.Tests.Frames;

namespace Lantern.Games.Bandar.Tests;

public class MoneyTests
{
    public static TheoryData<string> Games => ["bandarq", "sakong", "aduq", "dadu"];

    static long Coin => LoginManager.GetInstance().mAccountBaseInfo.coin;

    // The player sits at chair 0 with 20,000; the Bandar is at chair 2 and other players at chairs 4, 6 and 7.
    static Player Seated(string game) => game switch
    {
        "bandarq" => BandarQScenes.Table(),
        "sakong" => SakongScenes.Table(),
        "aduq" => AduQScenes.Table(),
        _ => DaduScenes.Table(),
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_top_up_shows_the_seat_its_chips_beside_the_stake_and_the_balance_what_lies_beyond_the_table(string game)
    {
        using var player = Seated(game).Start(bandar: 2);

        // addToJetton is the seat's whole amount with the stake in it: 511,750 - 10,000 = 501,750
        // chips, and 900,000 - 511,750 = 388,250 is the balance.
        player.ReceiveGame(command.SUBS_ADD_CHIPS,
            """{"iCharId":0,"bet":10000,"addToJetton":511750,"allPacketJetton":900000,"logicSeq":SEQ}""").Wait(1);

        Assert.Equal("501,750", player.TextOf("Seat0/Chips"));
        Assert.Equal("388,250", player.TextOf("Balance"));
        Assert.Equal(388_250, Coin);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Another_seats_top_up_changes_no_amount_on_the_table(string game)
    {
        using var player = Seated(game).Start(bandar: 2).Wait(1);
        var (chips, balance, coin) = (player.TextOf("Seat4/Chips"), player.TextOf("Balance"), Coin);

        // If the client wrote the seat from this message, its chips would change to 90,000.
        player.ReceiveGame(command.SUBS_ADD_CHIPS,
            """{"iCharId":4,"bet":0,"addToJetton":90000,"allPacketJetton":95000,"logicSeq":SEQ}""").Wait(1);

        Assert.Equal((chips, balance, coin), (player.TextOf("Seat4/Chips"), player.TextOf("Balance"), Coin));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Stakes_closed_with_a_stake_of_nothing_change_neither_the_seat_nor_the_balance(string game)
    {
        using var player = Seated(game).Start(bandar: 2).Wait(1);
        var (chips, balance, coin) = (player.TextOf("Seat0/Chips"), player.TextOf("Balance"), Coin);

        // A bet of 0 makes the client pass over the entry, so the 5 and 7 in it must not turn up
        // as chips or balance.
        player.ReceiveGame(command.SUBS_GAME_STOP_BET,
            """{"gameStatus":2,"gameUniqueId":"77","chairBetSure":[{"charId":0,"bet":0,"totalJetton":5,"allPacketJetton":7}],"waitTime":3000,"logicSeq":SEQ}""").Wait(1);

        Assert.Equal((chips, balance, coin), (player.TextOf("Seat0/Chips"), player.TextOf("Balance"), Coin));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Stakes_closed_with_a_stake_show_it_and_take_the_balance(string game)
    {
        using var player = Seated(game).Start(bandar: 2).Wait(1);

        player.ReceiveGame(command.SUBS_GAME_STOP_BET,
            """{"gameStatus":2,"gameUniqueId":"77","chairBetSure":[{"charId":0,"bet":2000,"totalJetton":20000,"allPacketJetton":480000}],"waitTime":3000,"logicSeq":SEQ}""").Wait(1);

        // The chips are totalJetton as sent, without the stake of 2,000 taken off, and the coin
        // becomes allPacketJetton.
        Assert.Equal(("2,000", "20,000", 480_000), (player.TextOf("Seat0/Stake"), player.TextOf("Seat0/Chips"), Coin));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_table_rebuilt_during_the_stakes_shows_each_seats_stake_from_its_record(string game)
    {
        using var player = Seated(game).Start(bandar: 2).Wait(0.5);
        // Chair 5 was empty before, so its stake can only come from this record. The record
        // repeats the current logicSeq, so the rebuilt table goes on from the same number.
        var record = $$$"""
            {"minGold":1000,"maxGold":10000,"bandarBuyIn":140000,"gameStatus":{"gameUniqueId":77,"gameStatus":1,"logicSeq":{{{player.Bandar.Sequence.LogicSeq}}},"button":2,
            "curOpRemainSec":9000,"curOpAllSce":15000,"chairStatusList":[
            {"charId":0,"playerid":"{{{OwnId}}}","playerNickName":"Me","bIsSet":true,"bet":0,"jetton":20000,"allPacketJetton":500000,"isPlaying":true},
            {"charId":2,"playerid":"b2","playerNickName":"Bank","bIsSet":true,"bet":0,"jetton":400000,"allPacketJetton":400000,"isPlaying":true},
            {"charId":5,"playerid":"b5","playerNickName":"Five","bIsSet":true,"bet":3000,"jetton":40000,"allPacketJetton":40000,"isPlaying":true}]}}
            """;

        player.Resync(room => room.roomInfo.fixRoomPrivate = record).Wait(0.5);

        Assert.True(player.Sees("Seat5/Stake"));
        Assert.Equal("3,000", player.TextOf("Seat5/Stake"));
        // Chair 2 is the button, the Bandar, who gets no marker even though a player with the same
        // bet of 0 does.
        Assert.False(player.Sees("Seat2/Stake"));
        // A seat in the game that has not staked yet shows its marker at nothing.
        Assert.True(player.Sees("Seat0/Stake"));
        Assert.Equal("0", player.TextOf("Seat0/Stake"));
        Assert.Equal(":77", player.TextOf("GameNumber"));
    }
}
