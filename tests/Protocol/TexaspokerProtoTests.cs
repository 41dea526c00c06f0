/*
 * Pins the JSON of the Texaspoker records, which carry two games with different keys. Requests are
 * compared with exact text, and answers go through Survives, which fails when a key is lost or
 * added. Some record types are tested twice, once with the keys of holdem and once with those of
 * Domino QiuQiu, so a key that was not read must not be written. The last test fixes what a
 * snapshot holds when keys are missing.
 */
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.Tests.RoundTrip;

namespace Lantern.Protocol.Tests;

public class TexaspokerProtoTests
{
    /// <summary>
    /// The chair number is spelled charId here, iCharId in Notice, CharId in Player and chairId in
    /// SetPlayerinfo. These spellings are the keys on the wire, so making them uniform would lose
    /// data.
    /// </summary>
    const string Chair = """
        {"charId":2,"playerid":"77","playerNickName":"Mali","bIsSet":true,"iTurnJetton":100,"totalJetton":5000000000,
         "allPacketJetton":6000000000,"betType":9,"isPlaying":true,"holeCards":[1,61],"thisTurnBuyJackpot":500,"lastTurnBuyJackpot":1000}
        """;

    /// <summary>
    /// The holdem form of the notice, with bCanFullPot, bCanHalfPot, iFullPot and iHalfPot. The
    /// false bCanHalfPot has to be written back too, so leaving out default values would fail.
    /// </summary>
    const string Notice = """
        {"iCharId":2,"remaindSec":20000,"bShowCheck":true,"bShowBet":true,"callValue":1,"iAllInVal":2,"bCanFullPot":true,
         "bCanHalfPot":false,"iFullPot":3,"iHalfPot":4,"iCurTurnMaxJetton":5,"iRaiseLeast":6,"iTurnJetton":7,"iAllInMost":8,
         "iMyJetton":9,"logicSeq":10}
        """;

    /// <summary>
    /// Used in two lists of the comparison result, under CmpPlayerList and AllPlayerCmpRes.
    /// </summary>
    const string Player = """
        {"CharId":2,"playerid":"77","nickName":"Mali","directOver":false,"winJetton":980,"feeJetton":20,"cardType":7,
         "cardList":[1,17,33,13,61],"holeCards":[1,61],"totalJetton":3000,"allPacketJetton":9000}
        """;

    [Fact]
    public void Requests_are_written_field_by_field()
    {
        // Enum values travel as numbers, not names: the raise is written as 8 and enCheckAndFold
        // further down as 2. Renaming a member is harmless to the wire, but changing its number is
        // not.
        var raise = new CS_SUBS_SEND_BET { betType = enTPBetState.enTPBetState_RAISE, betCount = 600 };

        Assert.Equal("""{"betType":8,"betCount":600}""", Wire.Write(raise));
        Assert.Equal("""{"jackpotVal":500}""", Wire.Write(new CS_SUBS_BUY_JACKPOT { jackpotVal = 500 }));
        Assert.Equal("""{"addToJetton":9}""", Wire.Write(new CS_SUBS_ADD_CHIPS { addToJetton = 9 }));
        Assert.Equal("{}", Wire.Write(new CS_SUBS_OPEN_RAISE()));
        Assert.Equal("""{"selectRes":2}""", Wire.Write(new CS_SUBS_PRE_SELECTION { selectRes = enPreSelection.enCheckAndFold }));
    }

    [Fact]
    public void Holdem_messages_keep_every_key_and_gain_none()
    {
        Survives<SC_SUBS_GAME_START>($$"""
            {"playerIdList":[{{Chair}}],"checkCardCD":4000,"gameUniqueId":5,"button":1,"smallBlind":2,"logicSeq":4}
            """);
        // This hand has no isFirstTurn and must not gain one. The same record with the key set to
        // false is tested below and must keep it, so absent and false have to remain distinct.
        Survives<SC_SUBS_SEND_HAND_CARD>("""{"cardList":[1,61],"logicSeq":6}""");
        Survives<SC_SUBS_SEND_PUBLIC_CARDS>("""{"publicCardList":[17,33,13],"logicSeq":8}""");
        Survives<SC_SUBS_SEND_BET>("""{"iCharId":2,"betType":4,"betCount":50,"totalJetton":950,"allPacketJetton":9950,"logicSeq":12}""");
        // Likewise potShow must stay absent here, although the QiuQiu form of this record carries
        // it.
        Survives<SC_SUBS_UPDATE_POTLIST>("""{"potList":[300,40],"logicSeq":14}""");
        Survives<SC_SUBS_ADD_CHIPS>("""{"iCharId":2,"addToJetton":2000,"allPacketJetton":9950,"logicSeq":16}""");
        Survives<SC_SUBS_BUY_JACKPOT>("""{"result":true,"jackpotVal":500}""");
        Survives<SC_SUBS_NOTICE_BET>(Notice);
        Survives<SC_SUBS_PRE_SELECTION>("""{"selectRes":4}""");
        Survives<SC_SUBS_UPDATE_PRESELECTION>("""{"canSelect":1,"selectRes":5}""");
        Survives<SC_SUBS_OPEN_RAISE>("""{"result":true,"logicSeq":20}""");
        Survives<SC_SUBS_WIN_JACKPOT>("""{"val":7000}""");
        Survives<SetPlayerinfo>("""{"Id":"77","totalJetton":5000000000,"chairId":2}""");
        Survives<SC_SUBS_COMP_CARDS_RES>($$"""
            {"GameResult":[{"CmpPlayerList":[{{Player}}],"WinnerList":[2],"ShowKeyCard":[1,17],"winNoticeType":6}],
             "AllPlayerCmpRes":[{{Player}}],"AllJackpotWinRes":[{"CharId":2,"winJetton":5000}],"logicSeq":18}
            """);
        // The closing text holds two literal braces side by side, so the sample uses $$$ and three
        // braces for a hole. The nested gameStatus is the holdem form, without potShow or
        // leftCheckCardTime4, and its notice is the shared holdem one.
        Survives<ClientProto.FixRoomTexasInfo>($$$"""
            {"minGold":2000,"maxGold":20000,"smallStake":50,"bigStake":100,"royalFlushTimes":4,"straightFlushTimes":3,"fourKindTimes":2,
             "fullHouseTimes":1,"buyjackpot1":5,"buyjackpot2":6,"buyjackpot3":7,
             "gameStatus":{"gameUniqueId":5,"gameStatus":2,"logicSeq":10,"button":1,"chairStatusList":[{{{Chair}}}],"potList":[300],
              "publicCardList":[17,33,13],"curOpChair":2,"curOpRemainSec":900,"curOpAllSce":20000,"noticeBet":{{{Notice}}},
              "leftSendCardTime":1,"leftCheckCardTime":2,"gamePlayingStatus":3,"myAllPackageMoney":9950}}
            """);
        // Capitals count: Button, JackPot and ShowKeyCard are compared by exact spelling. The loss
        // of -100 needs a signed winJetton.
        Survives<GameHistory>("""
            {"uniqueId":5,"roomType":2,"roomId":7,"mxPlayer":9,"time":1700000000,"selfChair":2,"Button":1,"JackPot":500,"ShowKeyCard":[1],
             "publicCardList":[17,33,13],"smallBlind":2,"bigBlind":3,"smallBlindCount":50,"bigBlindCount":100,
             "memList":[{"bIsSet":true,"bIsPlay":true,"name":"Mali","iChairId":2,"winJetton":-100,"feeJetton":1,"totalJetton":900,
              "icon":"3","handCards":[1,61],"betState":1}]}
            """);
    }

    [Fact]
    public void The_same_records_carry_the_keys_of_Domino_QiuQiu_and_none_of_holdem()
    {
        Survives<SC_SUBS_SEND_HAND_CARD>("""{"isFirstTurn":false,"cardList":[0,11,25,46],"logicSeq":6}""");
        Survives<SC_SUBS_UPDATE_POTLIST>("""{"potList":[300],"potShow":[100,200],"logicSeq":14}""");
        // The QiuQiu snapshot has potShow and leftCheckCardTime4, and its notice offers bCanPot1,
        // bCanPot3, bCanPot5 and iPot in place of the full and half pot keys. A field shared by
        // both games must therefore be able to tell "not sent" from false or zero.
        Survives<SC_SUBS_GAME_STATUS>("""
            {"gameUniqueId":5,"gameStatus":2,"logicSeq":10,"button":1,"chairStatusList":[],"potList":[300],"potShow":[300],"curOpChair":2,
             "curOpRemainSec":900,"curOpAllSce":20000,"leftSendCardTime":1,"leftCheckCardTime":2,"leftCheckCardTime4":3,
             "gamePlayingStatus":9,"myAllPackageMoney":9950,
             "noticeBet":{"iCharId":2,"remaindSec":900,"bShowCheck":true,"bShowBet":true,"callValue":1,"iAllInVal":2,"bCanPot1":true,
              "bCanPot3":false,"bCanPot5":false,"iPot":300,"iCurTurnMaxJetton":5,"iRaiseLeast":6,"iTurnJetton":7,"iAllInMost":8,
              "iMyJetton":9,"logicSeq":10}}
            """);
    }

    [Fact]
    public void A_snapshot_may_leave_out_the_balance_and_the_turn()
    {
        // A missing balance is read as -1000, so it can be told from a real balance of 0. A null
        // noticeBet stays null instead of turning into an empty notice, and code that uses it must
        // check for that.
        Assert.True(Wire.TryRead("""{"noticeBet":null}""", out SC_SUBS_GAME_STATUS? status));

        Assert.Equal(-1000, status.myAllPackageMoney);
        Assert.Null(status.noticeBet);
    }
}
