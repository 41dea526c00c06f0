/*
 * Describes slot 22 to the client: its room page, its root and the routes that turn server
 * messages into typed records. The room list goes out under the event that UIRoomDrevossaPage
 * listens to, while the spin and bet messages arrive as the types that DrevossaSession.Process
 * matches on.
 */
using Lantern.Games.Slots.Drevossa.Pages;
using Lantern.Protocol.DrevossaProto;
using Lantern.Protocol.SlotProto;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.OstrevanProto.command;
using SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL = Lantern.Protocol.OstrevanProto.SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL;
using SC_SUBS_BROAD_CHANGE_BET = Lantern.Protocol.DrevossaProto.SC_SUBS_BROAD_CHANGE_BET;

namespace Lantern.Games.Slots.Drevossa;

/// <summary>Slot 22, "Drevossa": twenty-five lines in a jungle temple, whose god brings wild coins and ingots.</summary>
public sealed class DrevossaModule()
    : MachineModule(
        GameId,
        DrevossaProfile.Skin,
        enFunc.enFunc_Drevossa,
        enLanguage_Drevossa.KEY_GAME22_GAMENAME,
        UIRoomDrevossaPage.S_ROOMPAGE_SLOTMACHINE_DREVOSSA,
        () => new UIGame22Root())
{
    public const string GameId = "22";

    public override IEnumerable<GameRoute> Routes =>
    [
        RoomList<SC_SUBS_QUERY_ROOMLIST>(SUBS_QUERY_ROOMLIST, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME22),
        Message<SC_SUBS_GAME_START>(SUBS_GAME_START),
        Message<SC_SUBS_GAME_SMALLGAME_START>(SUBS_GAME_SMALLGAME_START),
        Message<SC_SUBS_LEAVE>(SUBS_LEAVE),
        Message<SC_SUBS_BROAD_CHANGE_BET>(SUBS_BROAD_CHANGE_BET),
        Message<SC_SUBS_SET_AUTO_TIMES>(SUBS_SET_AUTO_TIMES),
        Message<SC_SUBS_REFRESH_BALANCE>(SUBS_REFRESH_BALANCE),
        Signal(SUBS_STOP_SHOWRESULT),
    ];

    /// <summary>
    /// The stored round comes in Ostrevan's message type, which the alias picks; subMsgId is not
    /// consulted, so any id yields this same route.
    /// </summary>
    public override GameRoute SingleGameRoute(int subMsgId) =>
        Message<SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL>(SUBS_QUERY_ROOM_HISTROY_DETAIL);

    /// <summary>
    /// Passes the subcommand that SingleGameRoute is built on, so the two must change together.
    /// </summary>
    public override void OpenRecordPage(string roomId, string round) =>
        UGUITools.Push<UIGame22RecordPage>().OpenPage(roomId, round, SUBS_QUERY_ROOM_HISTROY_DETAIL);
}
