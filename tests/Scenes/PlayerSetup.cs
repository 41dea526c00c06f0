using Lantern.Engine.Platform;
using Lantern.Games.Catalog;
using Lantern.Practice;

namespace Lantern.Scenes;

/// <summary>Who a player is and what client they start. All of it has a default.</summary>
public sealed record PlayerSetup
{
    public string Account { get; init; } = "mali";

    public string Password { get; init; } = "secret1";

    /// <summary>The name that others see; by default the account's, with a capital.</summary>
    public string? Nickname { get; init; }

    /// <summary>The balance at the login; by default that of any new account.</summary>
    public long? Chips { get; init; }

    /// <summary>Starts with no game unpacked. Other players share one installation, so only such a player may download or delete.</summary>
    public bool IsFirstStart { get; init; }

    /// <summary>Whether the welcome mail is still unread, so that the lobby puts up its box.</summary>
    public bool HasUnreadMail { get; init; }

    /// <summary>False makes the purchase service unavailable, as it is beside a real server.</summary>
    public bool CanPurchase { get; init; } = true;

    public Func<Edition, Edition> Edition { get; init; } = edition => edition;

    public IReadOnlyList<GameModule> Modules { get; init; } = GameCatalog.Modules;

    public Func<PracticeOptions, PracticeOptions> Server { get; init; } = options => options;

    /// <summary>Other sockets than those that lead to the practice server in memory.</summary>
    public ISocketFactory? Sockets { get; init; }

    /// <summary>The client's source of chance, where a test draws for it; by default one seeded like the rest of the scene.</summary>
    public Random? Random { get; init; }

    /// <summary>Another folder of what ships with the client than the build's own.</summary>
    public string? BuiltInFolder { get; init; }

    /// <summary>Takes the place of the practice server's cameras.</summary>
    public IVideoSource? Video { get; init; }

    /// <summary>A player whose server and clock this one shares.</summary>
    public Player? Beside { get; init; }

    /// <summary>Runs before the client starts: the place to steer the server, or to fill the preferences.</summary>
    public Action<Player>? Prepare { get; init; }
}
