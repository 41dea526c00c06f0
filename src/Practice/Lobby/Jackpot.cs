using Lantern.Practice.Core;
using Lantern.Practice.Money;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Lobby;

/// <summary>The one pool that the card and domino tables share, and its last winners.</summary>
public sealed class Jackpot : IService
{
    public static readonly Words Name = new("JACKPOT", "แจ็กพอต", "JACKPOT");

    const long OpeningPool = 100_000_000;

    readonly PracticeServer server;
    readonly Dictionary<string, WinnerRing[]> winners = [];

    internal Jackpot(PracticeServer server)
    {
        this.server = server;
        server.Ledger.House.Pay(Pool, OpeningPool);
    }

    /// <summary>The stakes with which a player can buy into a hand's jackpot.</summary>
    public static IReadOnlyList<int> Levels { get; } = [500, 1_000, 2_000];

    public Purse Pool { get; } = new();

    /// <summary>The pool, for the fields that hold 32 bits.</summary>
    public int Shown => int.CreateSaturating(Pool.Chips);

    public void AddRoutes(Router router)
    {
        router.On<CS_CMD_QUERY_JACKPOT>((account, _) =>
            account.Send(new SC_CMD_QUERY_JACKPOT { body = { name = Name.In(account.Language), jackpot = Pool.Chips } }));
        router.On<CS_CMD_QUERY_JACKPOT_WINLIST>((account, request) =>
        {
            var rings = server.FindGame(request.body.gameid) is { } game ? RingsOf(game) : [];
            account.Send(new SC_CMD_QUERY_JACKPOT_WINLIST { body = { jackpotGroupList = [.. rings.Select(ring => ring.Describe())] } });
        });
    }

    /// <summary>Pays a prize, from 1 (the highest) to 4, onto a stack and makes it known. Returns what the pool could pay.</summary>
    public int Award(Room room, Seat seat, int prize, long amount, int cardType)
    {
        int paid = (int)Math.Min(amount, Shown);
        Pool.Pay(seat.Stack, paid);
        RingsOf(room.Game)[prize - 1].Add(server.Now, seat.Member.Name, paid, room.Number);
        server.Broadcasts.Jackpot(room, seat.Member, paid, cardType);
        return paid;
    }

    WinnerRing[] RingsOf(PracticeGame game)
    {
        if (!winners.TryGetValue(game.Id, out var rings))
        {
            var random = server.RandomFor($"jackpot/{game.Id}");
            winners[game.Id] = rings = [.. game.JackpotPrizes.Select((times, index) => PastWinners(game, index + 1, times, random))];
        }

        return rings;
    }

    // The higher a prize, the further apart its winners lie.
    WinnerRing PastWinners(PracticeGame game, int prize, int times, Random random)
    {
        var ring = new WinnerRing(prize);
        double hoursApart = Math.Sqrt(times);
        for (int age = WinnerRing.Size; age > 0; age--)
        {
            var time = server.Options.Start.AddHours(-hoursApart * (age - random.NextDouble()));
            ring.Add(time, random.Pick(Bot.Names), times * random.Pick(Levels), random.Pick(game.Rooms).Number);
        }

        return ring;
    }
}
