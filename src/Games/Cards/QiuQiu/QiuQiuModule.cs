/*
 * Registers the game with the client: its id, its pages, the messages it receives and the root
 * node of its table. The edition decides between the flat and the 3D table, and the skin decides
 * which room page opens.
 */
using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Games.Cards.QiuQiu.Pages;
using Lantern.Games.Cards.QiuQiu3D;
using Lantern.Games.Cards.QiuQiu3D.Pages;
using Lantern.Protocol.DominoProto;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu;

/// <summary>Domino QiuQiu.</summary>
public sealed class QiuQiuModule : GameModule
{
    public const string GameId = "5";

    public override string Id => GameId;

    public override string RoomPage =>
        LoginManager.IsSkin11 ? UIPointGameHallPage.S_ROOMPAGE_POINTGAME : UIRoomDuominoPage.S_ROOMPAGE_DOMINO;

    public override bool UsesRealWhirl => !Edition.Current.IsDominoTable3D;

    public override IReadOnlyList<enFunc> ReturnFuncs => [enFunc.enFunc_DominoPage];

    public override bool BackKeyClosesRoomPage => true;

    public override IReadOnlyList<Enum> JackpotPrizes => [.. QiuQiuProfile.JackpotHands.Select(hand => hand.Name)];

    public override Func<Node> TableRoot => () => Edition.Current.IsDominoTable3D ? new RootForPointGame() : new UIGame5Root();

    public override IEnumerable<GameRoute> Routes =>
        [.. BettingRoutes.All, GameRoute.Message<SC_SUBS_SHOW_LAST_CARD>(command.SUBS_SHOW_LAST_CARD)];

    /// <summary>
    /// A win that names no hand is looked up as 0. KeyOfAnnounced takes a number within the range
    /// of the hand names' text ids as the key itself, and any other as a hand type.
    /// </summary>
    public override WinAnnouncement Announce(WinAnnouncement win) => win.Naming(HandNames.KeyOfAnnounced(win.Hand ?? 0));
}
