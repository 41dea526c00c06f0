/*
 * Lists the routes that betting tables share, each pairing a command with the record that its
 * message is read as. BettingRoot applies these records to its model.
 */
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.TexaspokerProto.command;

namespace Lantern.Games.Cards.Betting;

/// <summary>The messages that every betting table gets.</summary>
public static class BettingRoutes
{
    /// <summary>
    /// Built anew at each read. The status is routed by Message and not Sequenced, in keeping with
    /// BettingRoot.SequenceNumberOf, which gives it no number.
    /// </summary>
    public static IEnumerable<GameRoute> All =>
    [
        Sequenced<SC_SUBS_SEND_HAND_CARD>(SUBS_SEND_HAND_CARD),
        Sequenced<SC_SUBS_SEND_PUBLIC_CARDS>(SUBS_SEND_PUBLIC_CARDS),
        Sequenced<SC_SUBS_NOTICE_BET>(SUBS_NOTICE_BET),
        Sequenced<SC_SUBS_SEND_BET>(SUBS_SEND_BET),
        Sequenced<SC_SUBS_COMP_CARDS_RES>(SUBS_COMP_CARDS_RES),
        Message<SC_SUBS_BUY_JACKPOT>(SUBS_BUY_JACKPOT),
        Sequenced<SC_SUBS_GAME_START>(SUBS_GAME_START),
        Message<SC_SUBS_GAME_STATUS>(SUBS_GAME_STATUS),
        Message<SC_SUBS_PRE_SELECTION>(SUBS_PRE_SELECTION),
        Message<SC_SUBS_UPDATE_PRESELECTION>(SUBS_UPDATE_PRESELECTION),
        Sequenced<SC_SUBS_UPDATE_POTLIST>(SUBS_UPDATE_POTLIST),
        Sequenced<SC_SUBS_ADD_CHIPS>(SUBS_ADD_CHIPS),
        Online(SUBS_IS_ONLINE),
    ];
}
