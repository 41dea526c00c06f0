using Lantern.Games.Bandar.Table;
using Lantern.Protocol.BandarQProto;
using static Lantern.Client.Net.GameRoute;

namespace Lantern.Games.Bandar.AduQ;

/// <summary>AduQ, whose seats slam their tiles until the hands turn.</summary>
public sealed class AduQModule : BandarModule
{
    public const string GameId = "10";

    public override BandarProfile Profile => AduQProfile.Instance;

    protected override IEnumerable<GameRoute> OwnRoutes => [Message<SC_SUBS_SHOW_CARD>(command.SUBS_SHOW_CARD)];
}
