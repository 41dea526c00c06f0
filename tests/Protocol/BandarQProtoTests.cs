/*
 * Checks that the BandarQProto records lose no key and gain none when JSON text is read into them
 * and written back through Survives. Each sample therefore spells out the full set of keys for its
 * message, and a field added to a record has to be added to its sample as well. Result is shared
 * text, placed inside the room record as its lastResult.
 */
using Lantern.Protocol.BandarQProto;
using static Lantern.Protocol.Tests.RoundTrip;

namespace Lantern.Protocol.Tests;

public class BandarQProtoTests
{
    const string Result = """
        {"AllPlayerCmpRes":[{"CharId":2,"playerid":"77","nickName":"Mali","bet":1000,"winJetton":-1000,"feeJetton":0,"cardType":1,
         "holeCards":[64,5],"totalJetton":5000000000,"allPacketJetton":6000000000}],"logicSeq":8}
        """;

    /// <summary>
    /// The rows differ in which optional keys are present. A key that is absent must stay absent,
    /// while one that is present as false must still be written, so a plain default can't stand for
    /// both. The buy-in of 5000000000 also exceeds 32 bits.
    /// </summary>
    [Theory]
    [InlineData(""","willSameGame":true,"isBandarSit":false,"isShowCard":true""", ""","bandarBuyIn":140000""")]
    [InlineData(""","willSameGame":true,"isBandarSit":false""", ""","bandarBuyIn":5000000000""")]
    [InlineData(""","isShowCard":false""", "")]
    public void Each_games_table_keeps_every_key_and_gains_none(string chairKeys, string roomKeys)
    {
        // The row's keys are spliced in after the last fixed key, so each row starts with its own
        // comma and an empty one still leaves valid JSON.
        string chair = $$"""
            {"charId":2,"playerid":"77","playerNickName":"Mali","bIsSet":true,"bet":1000,"jetton":9000,"allPacketJetton":6000000000,
             "isPlaying":true,"cardList":[64,5],"willStandUp":false,"willLobby":true{{chairKeys}}}
            """;
        Survives<SC_SUBS_GAME_START>($$"""
            {"playerIdList":[{{chair}}],"gameUniqueId":5,"button":-1,"waitTime":12000,"shortHistory":[0,3,7],"logicSeq":4}
            """);
        Survives<FixRoomTexasInfo>($$$"""
            {"minGold":1000,"maxGold":10000{{{roomKeys}}},"gameStatus":{"gameUniqueId":5,"gameStatus":5,"logicSeq":8,"button":1,
             "chairStatusList":[{{{chair}}}],"curOpRemainSec":1,"curOpAllSce":2,"shortHistory":[1],"vedioAddress":"http://a/b",
             "lastResult":{{{Result}}}}}
            """);
    }

    [Fact]
    public void Messages_keep_every_key_and_gain_none()
    {
        Survives<CS_SUBS_SEND_BET>("""{"betCount":0}""");
        Survives<CS_SUBS_ADD_CHIPS>("""{"addToJetton":5000000000}""");
        // The same record travels with and without charId. Here chair 0 must be written although
        // it is the default number; in the next sample the key must not appear at all.
        Survives<SC_SUBS_SEND_HAND_CARD>("""{"charId":0,"cardList":[64,5],"logicSeq":2}""");
        Survives<SC_SUBS_SEND_HAND_CARD>("""{"cardList":[1,17,33],"logicSeq":2}""");
        Survives<SC_SUBS_SEND_BET>("""{"iCharId":1,"betCount":5000000000,"totalJetton":3,"allPacketJetton":4,"logicSeq":2}""");
        Survives<SC_SUBS_WILL_SAME_GAME>("""{"iCharId":1,"willSameGame":true,"logicSeq":2}""");
        Survives<SC_SUBS_WILL_LOBBY>("""{"iCharId":1,"willLobby":true,"logicSeq":2}""");
        Survives<SC_SUBS_WILL_STANDUP>("""{"iCharId":1,"willStandUp":true,"logicSeq":2}""");
        // gameUniqueId is text in this message and in the stop-bet message, but a number in the
        // game start and the room record.
        Survives<SC_SUBS_GAME_DEALING>("""{"gameStatus":3,"gameUniqueId":"5","waitTime":9000,"logicSeq":2}""");
        Survives<SC_SUBS_ADD_CHIPS>("""{"iCharId":1,"bet":2,"addToJetton":3,"allPacketJetton":4,"logicSeq":2}""");
        Survives<SC_SUBS_SHOW_CARD>("""{"charId":1,"cardList":[0,66]}""");
        Survives<SC_SUBS_GAME_STOP_BET>("""
            {"gameStatus":2,"gameUniqueId":"5","chairBetSure":[{"charId":1,"bet":2,"totalJetton":3,"allPacketJetton":4}],
             "waitTime":1500,"logicSeq":2}
            """);
        Survives<GameHistory>("""
            {"uniqueId":5,"roomType":2,"roomId":1,"mxPlayer":8,"time":9,"Button":3,"dice":[1,2],"isVoid":false,
             "memList":[{"name":"Mali","iChairId":3,"bet":1,"winJetton":-1,"feeJetton":0,"totalJetton":4}]}
            """);
    }
}
