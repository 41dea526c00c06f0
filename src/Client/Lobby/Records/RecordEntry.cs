using System.Globalization;

namespace Lantern.Client.Lobby.Records;

/// <summary>What a list of rounds says of one of them.</summary>
/// <param name="Title">Usually the round's date.</param>
/// <param name="Note">A smaller line under the title.</param>
/// <param name="Change">The player's gain or loss.</param>
public readonly record struct RecordEntry(Phrase Title, Phrase? Note = null, long? Change = null)
{
    public static readonly TimeSpan HouseZone = TimeSpan.FromHours(7);

    /// <summary>Makes a small picture of the round, at most 48 tall, for the end of its row.</summary>
    public Func<Node>? Picture { get; init; }

    /// <summary>A time in seconds since 1970 as the house's clock shows it, whatever the machine's zone.</summary>
    public static string Date(int seconds, string format = "yyyy-MM-dd  HH:mm") =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).ToOffset(HouseZone).ToString(format, CultureInfo.InvariantCulture);
}
