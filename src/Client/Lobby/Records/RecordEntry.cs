using System.Globalization;

namespace Lantern.Client.Lobby.Records;

/// <summary>What a list of rounds says of one of them.</summary>
/// <param name="Title">Usually the round's date.</param>
/// <param name="Note">A smaller line under the title.</param>
/// <param name="Change">The player's gain or loss.</param>
public readonly record struct RecordEntry(Phrase Title, Phrase? Note = null, long? Change = null)
{
    static readonly TimeSpan HouseZone = TimeSpan.FromHours(7);

    /// <summary>A time in seconds since 1970 as the house's clock shows it, whatever the machine's zone.</summary>
    public static string Date(int seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).ToOffset(HouseZone).ToString("yyyy-MM-dd  HH:mm", CultureInfo.InvariantCulture);
}
