/*
 * Plugs slot 18 into the client: the base constructor takes its id, skin, names and room page, and
 * a factory that builds a new UIGame18Root on each call. Routes ties each subcommand of the
 * running game to the message type its body is read as, or to a bare signal. The history detail
 * stands apart from that list, and is reached through SingleGameRoute and OpenRecordPage.
 */
using Lantern.Games.Slots.Tembrill.Pages;
using Lantern.Protocol.TembrillProto;
using Lantern.Protocol.SlotProto;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.TembrillProto.command;
using SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL = Lantern.Protocol.OstrevanProto.SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL;

namespace Lantern.Games.Slots.Tembrill;

/// <summary>Slot 18, "Lantern Reef": 243 ways, and free games with a multiplier.</summary>
public sealed class TembrillModule()
    : MachineModule(
        GameId,
        TembrillProfile.Skin,
        enFunc.enFunc_Tembrill,
        enLanguage_TEMBRILL.KEY_GAME18_NAME,
        UIRoomTembrillPage.S_ROOMPAGE_SLOTMACHINE_TEMBRILL,
        () => new UIGame18Root())
{
    public const string GameId = "18";

    public override IEnumerable<GameRoute> Routes =>
    [
        RoomList<SC_SUBS_QUERY_ROOMLIST>(SUBS_QUERY_ROOMLIST, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME18),
        Message<SC_SUBS_GAME_START>(SUBS_GAME_START),
        Message<SC_SUBS_GAME_SMALLGAME_START>(SUBS_GAME_SMALLGAME_START),
        Message<SC_SUBS_LEAVE>(SUBS_LEAVE),
        Message<SC_SUBS_BROAD_CHANGE_BET>(SUBS_BROAD_CHANGE_BET),
        Message<SC_SUBS_SET_AUTO_TIMES>(SUBS_SET_AUTO_TIMES),
        Message<SC_SUBS_REFRESH_BALANCE>(SUBS_REFRESH_BALANCE),
        Signal(SUBS_STOP_SHOWRESULT),
    ];

    /// <summary>
    /// The argument is ignored: whatever id is asked for, the answer is the history detail route,
    /// with a message type borrowed from OstrevanProto. OpenRecordPage hands the same subcommand to
    /// its page, so change both together.
    /// </summary>
    public override GameRoute SingleGameRoute(int subMsgId) =>
        Message<SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL>(SUBS_QUERY_ROOM_HISTROY_DETAIL);

    public override void OpenRecordPage(string roomId, string round) =>
        UGUITools.Push<UIGame18RecordPage>().OpenPage(roomId, round, SUBS_QUERY_ROOM_HISTROY_DETAIL);
}
