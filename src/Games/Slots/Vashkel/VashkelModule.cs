/*
 * Registers a three-reel machine with the hall, taking its identity, skin, machine list and screen
 * from the profile. Slots 19 and 20 share these routes, so whatever differs between them has to
 * come from the profile.
 */
using Lantern.Protocol.SlotProto;
using Lantern.Protocol.VashkelDeluxeProto;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.VashkelDeluxeProto.command;
using SC_SUBS_REFRESH_BALANCE = Lantern.Protocol.SlotProto.SC_SUBS_REFRESH_BALANCE;

namespace Lantern.Games.Slots.Vashkel;

/// <summary>A three-reel machine with holds: slot 19 or slot 20. The lobby reaches it through the slot hall.</summary>
public sealed class VashkelModule(VashkelProfile profile)
    : MachineModule(
        profile.GameId,
        profile.Skin,
        profile.ReturnFunc,
        profile.GameName,
        profile.MachineList,
        () => new UIGame20Root(profile))
{
    /// <summary>
    /// The room list carries the GAME20 event for both slots. The balance message is the SlotProto
    /// type, picked by the alias above.
    /// </summary>
    public override IEnumerable<GameRoute> Routes =>
    [
        Message<SC_SUBS_GAME_START>(SUBS_GAME_START),
        TaggedRoomList<SC_SUBS_QUERY_ROOMLIST>(SUBS_QUERY_ROOMLIST, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME20),
        Message<SC_SUBS_LEAVE>(SUBS_LEAVE),
        Message<SC_SUBS_BROAD_CHANGE_BET>(SUBS_BROAD_CHANGE_BET),
        Message<SC_SUBS_SET_AUTO_TIMES>(SUBS_SET_AUTO_TIMES),
        Message<SC_SUBS_REFRESH_BALANCE>(SUBS_REFRESH_BALANCE),
        Message<SC_SUBS_HOLD_REEL>(SUBS_HOLD_REEL),
    ];

    /// <summary>
    /// The argument is ignored: every id gets the history detail route, the same subcommand that
    /// OpenRecordPage hands to its page.
    /// </summary>
    public override GameRoute SingleGameRoute(int subMsgId) =>
        Message<SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL>(SUBS_QUERY_ROOM_HISTROY_DETAIL);

    public override void OpenRecordPage(string roomId, string round)
    {
        profile.OpenRecordPage().OpenPage(roomId, round, SUBS_QUERY_ROOM_HISTROY_DETAIL);
    }
}
