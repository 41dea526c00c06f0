/*
 * Ties game id 9 to BandarQ's profile and adds one route, which reads SUBS_SHOW_CARD as
 * SC_SUBS_SHOW_CARD.
 */
using Lantern.Games.Bandar.Table;
using Lantern.Protocol.BandarQProto;
using static Lantern.Client.Net.GameRoute;

namespace Lantern.Games.Bandar.BandarQ;

/// <summary>BandarQ, whose seats slam their tiles on the table.</summary>
public sealed class BandarQModule : BandarModule
{
    /// <summary>
    /// BandarQProfile takes its GameId from here.
    /// </summary>
    public const string GameId = "9";

    public override BandarProfile Profile => BandarQProfile.Instance;

    protected override IEnumerable<GameRoute> OwnRoutes => [Message<SC_SUBS_SHOW_CARD>(command.SUBS_SHOW_CARD)];
}
