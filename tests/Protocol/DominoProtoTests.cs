/*
 * Checks that domino messages keep their keys through a round trip, with records drawn from the
 * domino and the hold'em namespaces.
 */
using Lantern.Protocol.DominoProto;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.Tests.RoundTrip;

namespace Lantern.Protocol.Tests;

public class DominoProtoTests
{
    [Fact]
    public void A_shown_fourth_tile_travels_as_an_empty_request_and_a_chair_with_its_tile()
    {
        Assert.Equal("{}", Wire.Write(new CS_SUBS_SHOW_LAST_CARD()));
        Survives<SC_SUBS_SHOW_LAST_CARD>("""{"iCharId":2,"card":46}""");
        // Tile 46 is told in throughCardShow while holeCards stays empty, so showing one tile
        // doesn't depend on the hand being visible.
        Survives<ChairStatus>("""
            {"charId":2,"playerid":"77","playerNickName":"Mali","bIsSet":true,"iTurnJetton":0,"totalJetton":9950,
             "allPacketJetton":99950,"betType":0,"isPlaying":true,"holeCards":[],"throughCardShow":46,"thisTurnBuyJackpot":0,
             "lastTurnBuyJackpot":500}
            """);
    }

    [Fact]
    public void A_showdown_keeps_its_pairings_key_tiles_and_pots()
    {
        // cardList and holeCards hold the same four tiles in different orders, and both orders
        // must survive. Tile 0 is a real entry, and the empty lists must still be written.
        Survives<SC_SUBS_COMP_CARDS_RES>("""
            {"GameResult":[{"CmpPlayerList":[{"CharId":1,"playerid":"77","nickName":"Mali","directOver":false,"winJetton":480,
              "feeJetton":20,"cardType":1,"cardList":[36,0,15,26],"holeCards":[15,26,36,0],"totalJetton":10430,
              "allPacketJetton":100430}],"WinnerList":[1],"ShowKeyCard":[36],"winNoticeType":1}],
             "AllPlayerCmpRes":[],"AllJackpotWinRes":[],"logicSeq":40}
            """);
    }
}
