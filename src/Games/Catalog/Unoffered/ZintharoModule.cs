using Lantern.Protocol.Common;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.ZintharoProto.command;

namespace Lantern.Games.Catalog.Unoffered;

/// <summary>The Zintharo slot machine. The client has no table for it, but reads its messages.</summary>
sealed class ZintharoModule : GameModule
{
    public override string Id => "25";

    public override IEnumerable<GameRoute> Routes =>
    [
        Message<OpaqueRecord>(SUBS_GAME_START),
        Raising<OpaqueRecord>(SUBS_QUERY_ROOMLIST, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME25),
        Message<OpaqueRecord>(SUBS_LEAVE),
        Message<OpaqueRecord>(SUBS_HOLD_REEL),
    ];

    public override GameRoute SingleGameRoute(int subMsgId) => Message<OpaqueRecord>(SUBS_QUERY_ROOM_HISTROY_DETAIL);
}
