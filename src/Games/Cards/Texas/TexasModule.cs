/*
 * Presents hold'em to the client as a game module, drawing its jackpot hands from TexasProfile and
 * its routes from BettingRoutes.
 */
using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.Texas.Model;

namespace Lantern.Games.Cards.Texas;

/// <summary>Texas hold'em.</summary>
public sealed class TexasModule : GameModule
{
    /// <summary>
    /// The betting profile, the seat's chair picture and the dealer use this id too.
    /// </summary>
    public const string GameId = "4";

    public override string Id => GameId;

    public override string RoomPage => UGUITools.S_ROOMPAGE_TEXAS;

    public override IReadOnlyList<enFunc> ReturnFuncs => [enFunc.enFunc_RoomPage];

    public override bool BackKeyClosesRoomPage => true;

    public override IReadOnlyList<Enum> JackpotPrizes => [.. TexasProfile.Betting.JackpotHands.Select(hand => hand.Name)];

    public override Func<Node> TableRoot => () => new UIGame4Root();

    public override IEnumerable<GameRoute> Routes => BettingRoutes.All;

    /// <summary>
    /// An announcement without a hand is named as hand 0.
    /// </summary>
    public override WinAnnouncement Announce(WinAnnouncement win) => win.Naming(HandNames.KeyOf(win.Hand ?? 0));
}
