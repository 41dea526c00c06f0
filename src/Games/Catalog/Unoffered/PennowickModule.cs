/*
 * Declares the message routes of the Pennowick slot machine, so that the client can read what the
 * server sends for a game it has no table for. It overrides neither a table root nor an
 * announcement.
 */
using Lantern.Protocol.Common;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.PennowickProto.command;

namespace Lantern.Games.Catalog.Unoffered;

/// <summary>The Pennowick slot machine. The client has no table for it, but reads its messages.</summary>
sealed class PennowickModule : GameModule
{
    public override string Id => "21";

    public override IEnumerable<GameRoute> Routes =>
    [
        Message<OpaqueRecord>(SUBS_GAME_START),
        Message<OpaqueRecord>(SUBS_GAME_SMALLGAME_START),
        RoomList<OpaqueRecord>(SUBS_QUERY_ROOMLIST, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME20),
        Message<OpaqueRecord>(SUBS_LEAVE),
        Message<OpaqueRecord>(SUBS_BROAD_CHANGE_BET),
        Message<OpaqueRecord>(SUBS_SET_AUTO_TIMES),
        Message<OpaqueRecord>(SUBS_REFRESH_BALANCE),
        Signal(SUBS_STOP_SHOWRESULT),
    ];

    /// <summary>
    /// The id passed in is not consulted: whatever it is, the route is that of the history detail.
    /// </summary>
    public override GameRoute SingleGameRoute(int subMsgId) => Message<OpaqueRecord>(SUBS_QUERY_ROOM_HISTROY_DETAIL);
}
