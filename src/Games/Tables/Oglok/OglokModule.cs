/*
 * Registers OGLOK with its id, title, room list event and message routes, and gives a new
 * OglokProfile whatever the room type.
 */
using static Lantern.Client.Net.GameRoute;

namespace Lantern.Games.Tables.Oglok;

/// <summary>OGLOK: three dice with six symbols.</summary>
public sealed class OglokModule : DealerModule
{
    public const string GameId = "12";

    public override string Id => GameId;

    public override string DisplayName => LocManager.GetText(enLanguage_OGLOK.KEY_GAME12_TITLE);

    protected override GlobalEventDef RoomListEvent => GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME12;

    /// <summary>
    /// The throw history comes under OGLOK's own subcommand but as the SICBOProto record, the type
    /// that ThrowsPage listens for.
    /// </summary>
    protected override IEnumerable<GameRoute> OwnRoutes =>
    [
        Message<Protocol.SICBOProto.SC_SUBS_QUERY_BALL_HISTORY>(Protocol.OGLOKProto.command.SUBS_QUERY_BALL_LIST),
        Message<SC_SUBS_BET_ERROR>(SUBS_BET_ERROR),
    ];

    protected override DealerProfile ProfileOf(int roomType) => new OglokProfile();
}
