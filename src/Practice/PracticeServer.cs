using Lantern.Practice.Accounts;
using Lantern.Practice.Bank;
using Lantern.Practice.Core;
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Lobby;
using Lantern.Practice.Money;
using Lantern.Practice.Rooms;
using Lantern.Practice.Video;
using Lantern.Practice.Web;

namespace Lantern.Practice;

/// <summary>
/// The stand-in for an operator's game server. It knows neither sockets nor the wall clock, and is used by one thread at a time.
/// </summary>
public sealed class PracticeServer
{
    readonly Router router;

    public PracticeServer(PracticeOptions? options = null)
    {
        Options = options ?? new PracticeOptions();
        Clock = new Scheduler(Options.Start);
        Steer = new Steering(this);
        Ledger = new Ledger(Clock);
        Accounts = new AccountBook(this);
        Web = new WebSite(Options);
        Studio = new Studio(this);
        Broadcasts = new Broadcasts(this);
        Jackpot = new Jackpot(this);
        Games = [.. Options.Games(this)];

        router = new Router(Steer);
        IService[] services =
        [
            new SessionService(this), new ProfileService(this), new RoomService(this), new MailService(this), new NewsService(this),
            new StoreService(this), new CashierService(this), new QrService(this), new RecordService(this), new SlotHall(this), Jackpot,
            .. Games,
        ];
        foreach (var service in services)
        {
            service.AddRoutes(router);
        }
    }

    public PracticeOptions Options { get; }

    public Scheduler Clock { get; }

    public Steering Steer { get; }

    public Ledger Ledger { get; }

    public AccountBook Accounts { get; }

    public WebSite Web { get; }

    public Studio Studio { get; }

    public Broadcasts Broadcasts { get; }

    public Jackpot Jackpot { get; }

    public IReadOnlyList<PracticeGame> Games { get; }

    /// <summary>Where passwords are hashed; at once unless a host runs the server on a loop of its own.</summary>
    public Offload Offload { get; set; } = Offload.Inline;

    public DateTimeOffset Now => Clock.Now;

    /// <summary>The connections that are open.</summary>
    internal List<Connection> Connections { get; } = [];

    /// <summary>Opens a connection; null while the server is steered to be down.</summary>
    public Connection? Connect()
    {
        if (Steer.IsDown)
        {
            return null;
        }

        var connection = new Connection(this, router);
        Connections.Add(connection);
        return connection;
    }

    /// <summary>Lets time pass, and with it everything that falls due.</summary>
    public void Advance(TimeSpan time) => Clock.Advance(time);

    public TGame Game<TGame>()
        where TGame : PracticeGame => Games.OfType<TGame>().First();

    public PracticeGame? FindGame(string id) => Games.FirstOrDefault(game => game.Id == id);

    /// <summary>A random source for one purpose, so that what happens in one room does not depend on any other.</summary>
    public Random RandomFor(string purpose) =>
        new(purpose.Aggregate(Options.Seed, (seed, letter) => unchecked((seed * 486_187_739) + letter)));
}
