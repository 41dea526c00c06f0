using Lantern.Practice.Core;

namespace Lantern.Practice.Games.Slots;

/// <summary>Tells the slot hall which games there are, and how many play them.</summary>
sealed class SlotHall(PracticeServer server) : IService
{
    public void AddRoutes(Router router) => router.On<CS_CMD_LOBBY_QUERY_SOLTINFO>((account, _) => account.Send(
        new SC_CMD_LOBBY_QUERY_SOLTINFO
        {
            body = { soltList = [.. server.Games.OfType<SlotGame>().Where(game => game.IsInHall).Select(game => game.DescribeForHall())] },
        }));
}
