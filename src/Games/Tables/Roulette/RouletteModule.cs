/*
 * Describes roulette to the client: its id, download, room page, message routes and the profile
 * for each room type. The room page it names and the embedded RoomHall also hold the dice tables,
 * so changes there reach those games too.
 */
using Lantern.Games.Tables.Rooms;
using static Lantern.Client.Net.GameRoute;

namespace Lantern.Games.Tables.Roulette;

/// <summary>Roulette, whose tile and room page lead to the dice tables too.</summary>
public sealed class RouletteModule : DealerModule
{
    public const string GameId = "7";

    public override string Id => GameId;

    public override DownloadKind Download => DownloadKind.Fixed;

    public override enLanguage DownloadPrompt => enLanguage.KEY_DOWNLOAD_PROMPT_CONTENT_NUMBERGAME;

    public override string RoomPage => UGUITools.S_ROOMPAGE_NUMBERGAME;

    /// <summary>
    /// A factory, so each call builds a new hall with its own query loop.
    /// </summary>
    public override Func<Node> EmbeddedRoomPage =>
        () => new RoomHall().Padded(new Insets(Space.Medium, Space.Medium, Space.Medium, Space.Control));

    public override IReadOnlyList<enFunc> ReturnFuncs => [enFunc.enFunc_NumbergamePage];

    public override IReadOnlyList<string> BroadcastTableTypes => ["00", "24", "36", "50"];

    protected override GlobalEventDef RoomListEvent => GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME7;

    protected override IEnumerable<GameRoute> OwnRoutes =>
        [Message<SC_SUBS_QUERY_HISTORY>(SUBS_QUERY_HISTORY), Message<SC_SUBS_BET_ERROR>(SUBS_BET_ERROR)];

    /// <summary>
    /// A room type that RouletteLayout doesn't know falls back to T50 rather than failing.
    /// </summary>
    protected override DealerProfile ProfileOf(int roomType) => new RouletteProfile(RouletteLayout.For(roomType) ?? RouletteLayout.T50);
}
