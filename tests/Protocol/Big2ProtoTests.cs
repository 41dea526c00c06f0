/*
 * Checks the Big2Proto records in both directions. Messages from the server go through Survives,
 * which reads a sample and writes it back, so each sample must name every key of its record.
 * Requests to the server are built as objects and compared with the exact text from Wire.Write,
 * which also pins key order and default values. A separate read of a sparse record shows what
 * missing keys turn into.
 */
using Lantern.Protocol.Big2Proto;
using static Lantern.Protocol.Tests.RoundTrip;

namespace Lantern.Protocol.Tests;

public class Big2ProtoTests
{
    [Fact]
    public void The_room_record_keeps_every_key_and_its_chips_in_64_bits()
    {
        // Chip amounts such as 5000000000 lie above the 32-bit limit of 2147483647, so an int
        // field would fail here. The nickname holds a slash, a question mark and a brace to show
        // that such characters come through unchanged.
        Survives<FixRoomBig2Info>("""
            {"smallStake":500,"gameStatus":{"gameUniqueId":9,"gameStatus":2,"logicSeq":41,"chairStatusList":[{"charId":2,"bIsSet":true,
             "playerid":"77","playerNickName":"a/b?{c","totalJetton":5000000000,"allPacketJetton":6000000000,"cardCount":11,"isPlaying":true,
             "playerAction":2,"playCardList":[3,19],"holeCards":[1,17,33,49],"willStandUp":false,"willLobby":true}],"curOpChair":2,
             "curOpRemainSec":4000,"curOpAllSce":15000,"noticeBet":{"iCharId":2,"turnSec":15000,"playCardType":2,"buttonState":2,
             "bigThancardList":[4,20],"mustHaveCard":-1,"leftCardCount":11,"selfTurnSec":15000,"logicSeq":41},"leftSendCardTime":0,
             "myAllPackageMoney":6000000000,"vedioAddres":"","isAutoPlay":false}}
            """);
        // The loss of -5000000000 tests the same width below zero, and chair -1 must pass as an
        // ordinary value.
        Survives<GameHistory>("""
            {"uniqueId":9,"roomType":3,"roomId":12,"blind":500,"time":1766900000,"chair":-1,"handLeftCard":[50],
             "memList":[{"name":"Mali","icon":4,"iChairId":0,"winJetton":-5000000000,"feeJetton":25,"totalJetton":100,"cardCount":13}]}
            """);

        // The text has neither noticeBet nor playCardList, yet both lists must be empty and not
        // null, so code that reads a sparse record can go through them without a null check.
        Assert.True(Wire.TryRead("""{"gameStatus":{"chairStatusList":[{"charId":0}]}}""", out FixRoomBig2Info? sparse));
        Assert.Empty(sparse!.gameStatus.noticeBet.bigThancardList);
        Assert.Empty(sparse.gameStatus.chairStatusList[0].playCardList);
    }

    [Fact]
    public void The_turn_messages_keep_every_key()
    {
        Survives<SC_SUBS_NOTICE_BET>("""
            {"iCharId":1,"turnSec":15000,"playCardType":0,"buttonState":3,"bigThancardList":[],"mustHaveCard":3,"leftCardCount":13,"selfTurnSec":15000,"logicSeq":7}
            """);
        Survives<SC_SUBS_SEND_BET>("""
            {"isOk":true,"error":"","iCharId":1,"betType":2,"playCardType":8,"cardList":[58,59,60,61,49],"isNewPlay":true,"leftCardCount":8,"isAutoPlay":false,"logicSeq":8}
            """);
        Survives<SC_SUBS_COMP_CARDS_RES>("""
            {"AllPlayerCmpRes":[{"CharId":1,"playerid":"77","nickName":"Mali","winJetton":5000000000,"feeJetton":250000000,"finalJetton":9000000000}],"logicSeq":30}
            """);
        // Zeros, empty names and empty lists must all be written back; leaving out defaults would
        // lose keys such as waitTime and holeCards.
        Survives<SC_SUBS_GAME_START>("""
            {"playerIdList":[{"charId":0,"bIsSet":true,"playerid":"1","playerNickName":"","totalJetton":1000,"allPacketJetton":0,"cardCount":13,
             "isPlaying":true,"playerAction":0,"playCardList":[],"holeCards":[],"willStandUp":false,"willLobby":false}],"waitTime":0,"gameUniqueId":9,"logicSeq":2}
            """);
    }

    [Fact]
    public void The_answers_to_a_wish_and_to_the_cancel_keep_every_key()
    {
        Survives<SC_SUBS_WILL_LOBBY>("""{"iCharId":3,"willLobby":true,"logicSeq":12}""");
        Survives<SC_SUBS_WILL_STANDUP>("""{"iCharId":0,"willStandUp":false,"logicSeq":13}""");
        Survives<SC_SUBS_CANCEL_AUTOPLAY>("""{"chairId":2,"logicSeq":14}""");
    }

    [Fact]
    public void A_pass_a_wish_and_the_cancel_go_out_as_the_server_reads_them()
    {
        // Enums go out as numbers, here 1 for a pass, and an unset cardList as an empty list, not
        // null or a missing key.
        Assert.Equal("""{"betType":1,"playCardType":0,"cardList":[]}""", Wire.Write(new CS_SUBS_SEND_BET { betType = enTPBetState.enTPBetState_PASS }));
        Assert.Equal("""{"betType":0,"playCardType":0,"cardList":[]}""", Wire.Write(new CS_SUBS_SEND_BET()));
        Assert.Equal(
            """{"betType":2,"playCardType":2,"cardList":[3,19]}""",
            Wire.Write(new CS_SUBS_SEND_BET { betType = enTPBetState.enTPBetState_PLAY, playCardType = enTPCardType.CT_1DOUBLE, cardList = [3, 19] }));
        Assert.Equal("{}", Wire.Write(new CS_SUBS_CANCEL_AUTOPLAY()));
    }

    [Fact]
    public void The_room_lists_keep_every_key()
    {
        Survives<SC_SUBS_QUERY_ROOMLIST>("""
            {"roomType":2,"roomList":[{"roomId":1,"blind":100,"playerCount":2,"fast":false,"playerIcon":[3,-1],"playerName":["Mali",""]}],"allJetton":0,"willShowMessage":"12"}
            """);
        // Rooms in the detail answer have no blind or fast key, and the answer itself has no
        // allJetton or willShowMessage, so none of these may appear after the round trip. A free
        // seat has icon -1 and an empty name, which keeps both lists at one entry per seat.
        Survives<SC_SUBS_QUERY_ROOM_DETAIL>("""
            {"roomType":2,"roomList":[{"roomId":1,"playerCount":1,"playerIcon":[3,-1,-1,-1],"playerName":["Mali","","",""]}]}
            """);
    }
}
