/*
 * Plugs Big2 into the client by giving the shared four-chair base its id, name, room page,
 * function and a factory for the table's root, and by pairing the game's server commands with
 * message types.
 */
using Lantern.Games.Cards.Big2.Pages;
using Lantern.Games.Cards.FourChairs;
using Lantern.Protocol.Big2Proto;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.Big2Proto.command;

namespace Lantern.Games.Cards.Big2;

/// <summary>Big2, the card-shedding game for two to four.</summary>
public sealed class Big2Module()
    : FourChairModule(
        GameId,
        enLanguage_Big2.KEY_GAME14_GAMENAME,
        UIBig2RoomPage.S_GAME14_BIG2PAGE,
        enFunc.enFunc_Big2,
        () => new UIGame14Root())
{
    /// <summary>
    /// A constant, so that it can go to the base constructor, where no instance member can be read
    /// yet.
    /// </summary>
    public const string GameId = "14";

    /// <summary>
    /// Each read builds a new list. The message type is written by hand beside its command, so the
    /// two must change together; the game status alone goes through Message instead of Sequenced.
    /// </summary>
    public override IEnumerable<GameRoute> Routes =>
    [
        Sequenced<SC_SUBS_SEND_HAND_CARD>(SUBS_SEND_HAND_CARD),
        Sequenced<SC_SUBS_NOTICE_BET>(SUBS_NOTICE_BET),
        Sequenced<SC_SUBS_SEND_BET>(SUBS_SEND_BET),
        Sequenced<SC_SUBS_COMP_CARDS_RES>(SUBS_COMP_CARDS_RES),
        Sequenced<SC_SUBS_GAME_START>(SUBS_GAME_START),
        Message<SC_SUBS_GAME_STATUS>(SUBS_GAME_STATUS),
        Sequenced<SC_SUBS_WILL_LOBBY>(SUBS_WILL_LOBBY),
        Sequenced<SC_SUBS_WILL_STANDUP>(SUBS_WILL_STAND_UP).Popping(UGUITools.S_NETWORKPAGE),
        RoomList<SC_SUBS_QUERY_ROOMLIST>(SUBS_QUERY_ROOMLISTS, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME14),
        Raising<SC_SUBS_QUERY_ROOM_DETAIL>(SUBS_QUERY_ROOM_DETAIL, GlobalEventDef.EVENT_CMD_QUICK_ROOMLIST_GAME14),
        Sequenced<SC_SUBS_CANCEL_AUTOPLAY>(SUBS_CANCEL_AUTOPLAY).Popping(UGUITools.S_NETWORKPAGE),
        Notice(SUBS_LOBBY_WORD_7POKER),
        Online(SUBS_IS_ONLINE),
    ];
}
