/*
 * Registers Gaple with the four-chair framework: the constructor hands the base the game's id,
 * name key, room page, function code and a factory for its root node, and Routes pairs each server
 * command with the record type of its message.
 */
using Lantern.Games.Cards.Gaple.Pages;
using Lantern.Games.Cards.FourChairs;
using Lantern.Protocol.GAPLEProto;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.GAPLEProto.command;

namespace Lantern.Games.Cards.Gaple;

/// <summary>Gaple, the domino line game.</summary>
public sealed class GapleModule()
    : FourChairModule(
        GameId,
        enLanguage_Gaple.KEY_GAME42_GAMENAME,
        UIRoomGaplePage.S_GAME42_ROOMPAGE,
        enFunc.enFunc_Gaple,
        () => new UIGame42Root())
{
    public const string GameId = "42";

    /// <summary>
    /// GapleModel.Apply chooses its case by these record types, so a new message that changes the
    /// table needs an entry here and a case there.
    /// </summary>
    public override IEnumerable<GameRoute> Routes =>
    [
        Message<SC_SUBS_SEND_HAND_CARD>(SUBS_SEND_HAND_CARD),
        Message<SC_SUBS_NOTICE_BET>(SUBS_NOTICE_BET),
        Message<SC_SUBS_SEND_BET>(SUBS_SEND_BET),
        Message<SC_SUBS_COMP_CARDS_RES>(SUBS_COMP_CARDS_RES),
        Message<SC_SUBS_GAME_START>(SUBS_GAME_START),
        Message<SC_SUBS_WILL_LOBBY>(SUBS_WILL_LOBBY),
        Message<SC_SUBS_WILL_STANDUP>(SUBS_WILL_STAND_UP).Popping(UGUITools.S_NETWORKPAGE),
        RoomList<SC_SUBS_QUERY_ROOMLIST>(SUBS_QUERY_ROOMLISTS, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME42),
        Message<SC_SUBS_QUERY_ROOM_DETAIL>(SUBS_QUERY_ROOM_DETAIL),
        Message<SC_SUBS_CANCEL_AUTOPLAY>(SUS_CANCEL_AUTOPLAY).Popping(UGUITools.S_NETWORKPAGE),
        Message<Protocol.Common.SUBS_IS_ONLINE>(SUBS_IS_ONLINE),
    ];
}
