/*
 * Describes Sic Bo to the shared dealer tables by supplying its id, title, room-list event,
 * message routes and profile.
 */
using static Lantern.Client.Net.GameRoute;
using SicBoCommand = Lantern.Protocol.SICBOProto.command;

namespace Lantern.Games.Tables.SicBo;

/// <summary>Sic Bo: three ordinary dice.</summary>
public sealed class SicBoModule : DealerModule
{
    public const string GameId = "13";

    public override string Id => GameId;

    public override string DisplayName => LocManager.GetText(enLanguage_SICBO.KEY_GAME13_TITLE);

    protected override GlobalEventDef RoomListEvent => GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME13;

    protected override IEnumerable<GameRoute> OwnRoutes =>
    [
        Message<SC_SUBS_QUERY_HISTORY>(SUBS_QUERY_HISTORY),
        Message<Protocol.SICBOProto.SC_SUBS_QUERY_BALL_HISTORY>(SicBoCommand.SUBS_QUERY_BALL_HISTORY),
        Message<SC_SUBS_BET_ERROR>(SicBoCommand.SUBS_BET_ERROR),
    ];

    /// <summary>
    /// The room type makes no difference here: any value gets a new SicBoProfile, and what varies
    /// by room is read later, in LayoutOf.
    /// </summary>
    protected override DealerProfile ProfileOf(int roomType) => new SicBoProfile();
}
