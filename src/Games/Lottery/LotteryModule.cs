/*
 * Describes the lottery to the client: its identity and pack, the page and table root it opens
 * with, and the server messages it answers. Nothing is stored here; each property is a constant or
 * is worked out again whenever it is read. Both a record and the lobby's answer about a ticket
 * lead to the ticket details page.
 */
using Lantern.Games.Lottery.Pages;
using Lantern.Games.Lottery.Screen;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.LotteryProto.command;

namespace Lantern.Games.Lottery;

/// <summary>The lottery: its own lobby of markets, and a screen for each market.</summary>
public sealed class LotteryModule : GameModule
{
    public const string GameId = "40";

    public override string Id => GameId;

    public override string DisplayName => LocManager.GetText(enLanguage_LotteryPages.KEY_LOTTERY_TITLE);

    public override string Pack => GameConfig.GAME_NAME_LOTTERY;

    public override DownloadKind Download => DownloadKind.Badge;

    public override string RoomPage => Lobby.UILotteryPage.Path;

    public override IReadOnlyList<enFunc> ReturnFuncs => [enFunc.enFunc_Lottery];

    public override bool BackKeyClosesRoomPage => true;

    /// <summary>
    /// Hands out a factory, so a new root is built at each call and none is shared.
    /// </summary>
    public override Func<Node> TableRoot => () => new UIGame40Root();

    public override IEnumerable<GameRoute> Routes =>
    [
        Message<SC_SUBS_SEND_BET>(SUBS_BET),
        Message<SC_SUBS_QUERY_COUNTRYLIST>(SUBS_QUERY_COUNTRYLISTS),
        Message<SC_SUBS_ROOM_BACKLOBBY>(SUBS_LEAVE),
        Message<SC_SUBS_REFRESH_BALANCE>(SUBS_REFRESH_BALANCE).Popping(UGUITools.S_NETWORKPAGE),
    ];

    /// <summary>
    /// Ticket details answer in the lobby's protocol, not the game's, hence their separate route to
    /// a static handler.
    /// </summary>
    public override IEnumerable<LobbyRoute> LobbyRoutes =>
    [
        LobbyRoute.To<Protocol.ClientProto.SC_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL>(UILotteryDetailsPage.HandQueryTransationEvent)
            .Popping(UGUITools.S_NETWORKPAGE),
    ];

    // A win/lose record of the lottery names its ticket.
    public override void OpenRecordPage(string roomId, string round) => UILotteryDetailsPage.OpenTicket(round);
}
