using Lantern.Practice.Games;
using Lantern.Practice.Rooms;
using Lantern.Practice.Web;

namespace Lantern.Practice;

/// <summary>The settings of one practice server.</summary>
public sealed record PracticeOptions
{
    /// <summary>Decides every deal and everything that bots do.</summary>
    public int Seed { get; init; }

    /// <summary>The time at which the server's clock begins.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 1, 15, 5, 0, 0, TimeSpan.Zero);

    /// <summary>The loopback port. A host takes any free one for 0.</summary>
    public int Port { get; init; } = 7440;

    /// <summary>The cost of hashing a password; tests lower it.</summary>
    public int HashIterations { get; init; } = 210_000;

    /// <summary>The play chips of a new account.</summary>
    public long OpeningChips { get; init; } = 1_000_000;

    /// <summary>Supplies the pictures ("logo.png"); null for a file that is not there.</summary>
    public Func<string, byte[]?> Files { get; init; } = ShippedFiles.Read;

    /// <summary>Finds the pack archives ("Android/NAME.zip") on disk, whence they are sent a piece at a time; null for one that is not there.</summary>
    public Func<string, FileInfo?> Archives { get; init; } = ShippedFiles.Find;

    /// <summary>Whether an application id is that of an edition with the chip store in place of the cashier.</summary>
    public Func<string, bool> IsChipsEdition { get; init; } = appId => appId.EndsWith(".chips", StringComparison.Ordinal);

    /// <summary>Whether an application id is that of the live build, which has no form for adding a bank account.</summary>
    public Func<string, bool> IsLiveEdition { get; init; } = appId => appId.EndsWith(".live", StringComparison.Ordinal);

    /// <summary>Makes the games that the server offers.</summary>
    public Func<PracticeServer, IEnumerable<PracticeGame>> Games { get; init; } = GameList.Create;
}
