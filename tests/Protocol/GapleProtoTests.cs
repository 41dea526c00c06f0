/*
 * Checks the GAPLEProto records: samples of server messages are read and written back by Survives,
 * and requests are compared with the exact text of Wire.Write. The main rule under test is that an
 * absent list and an empty one are different things, so the list fields of the turn notice must be
 * able to hold null.
 */
using Lantern.Protocol.GAPLEProto;
using static Lantern.Protocol.Tests.RoundTrip;

namespace Lantern.Protocol.Tests;

public class GapleProtoTests
{
    [Fact]
    public void The_table_records_keep_every_key_and_an_absent_list_stays_absent()
    {
        // One laid tile, reused for firstCard and in rightCardList. Its card is 0, a value that
        // must be written like any other.
        const string Laid = """{"card":0,"connectType":1,"chairId":2}""";
        Survives<FixRoomGAPLEInfo>($$$"""
            {"blind":100,"smallStake":2500,"gameStatus":{"gameUniqueId":7,"gameStatus":2,"logicSeq":40,"firstPlayer":1,"button":0,
             "chairStatusList":[{"charId":0,"bIsSet":true,"playerid":"77","playerNickName":"Mali","totalJetton":5000000000,
             "allPacketJetton":6000000000,"cardCount":6,"isPlaying":true,"playerAction":2,"holeCards":[12,66],"notHaveDice":[0,5],
             "willStandUp":false,"willLobby":true}],"curOpChair":0,"curOpRemainSec":4000,"curOpAllSce":15000,"isFirstTurn":false,
             "firstCard":{{{Laid}}},"leftCardList":[],"rightCardList":[{{{Laid}}}],"noticeBet":{"iCharId":0,"turnSec":15000,
             "leftCanPlayCardDice":0,"rightCanPlayCardDice":-1,"isFirstTurn":false,"firstCard":{{{Laid}}},"leftCardList":[],
             "rightCardList":[],"leftCardCount":6,"logicSeq":40},"leftSendCardTime":0,"myAllPackageMoney":6000000000,"isAutoPlay":true}}
            """);

        // A notice without lists reads as null, while an explicit empty list reads as empty.
        // Giving the field an empty default would make the two look alike to a caller and add keys
        // when the record is written.
        Assert.True(Wire.TryRead("""{"iCharId":1}""", out SC_SUBS_NOTICE_BET? between));
        Assert.Null(between!.leftCardList);
        Assert.True(Wire.TryRead("""{"iCharId":1,"leftCardList":[]}""", out SC_SUBS_NOTICE_BET? turn));
        Assert.Empty(turn!.leftCardList!);
    }

    [Fact]
    public void The_wishes_go_out_with_zero_fields_and_the_cancel_empty()
    {
        // A request with nothing set still writes all its keys, with zero and false as values; the
        // cancel has no keys and gives an empty object.
        Assert.Equal("""{"betType":0,"isLeft":false,"playCard":0}""", Wire.Write(new CS_SUBS_SEND_BET()));
        Assert.Equal("{}", Wire.Write(new CS_SUBS_CANCEL_AUTOPLAY()));
        Assert.Equal("""{"betType":2,"isLeft":false,"playCard":0}""", Wire.Write(new CS_SUBS_SEND_BET { betType = enTPBetState.enTPBetState_PLAY }));
    }

    [Fact]
    public void A_play_and_a_result_keep_every_key()
    {
        // The sample mixes kinds of emptiness that must all survive: an empty error text, card 0,
        // a false isLeft and two empty lists beside a filled firstCard.
        Survives<SC_SUBS_SEND_BET>("""
            {"isOk":true,"error":"","iCharId":3,"betType":1,"isLeft":false,"playCard":0,"notHaveDice":[3,4],"isFirstTurn":false,
             "firstCard":{"card":34,"connectType":2,"chairId":1},"leftCardList":[],"rightCardList":[],"leftCardCount":5,
             "myLeftJetton":9900,"winMoneyCharId":1,"winJetton":95,"feeJetton":5,"winPlayerLeftJetton":10095,"isAutoPlay":false,"logicSeq":12}
            """);
        Survives<SC_SUBS_COMP_CARDS_RES>("""
            {"AllPlayerCmpRes":[{"CharId":1,"playerid":"77","nickName":"Mali","holeCards":[],"finalJetton":10570,
             "allPacketJetton":990570}],"winMultiple":2,"winChair":1,"winJetton":570,"feeJetton":30,"loseJetton":200,
             "lastCardIfNotDeadEnd":24,"stepNeedTime":8000,"logicSeq":30}
            """);
    }
}
