using Lantern.Practice.Core;

namespace Lantern.Practice.Games.Lottery;

/// <summary>When a market draws.</summary>
/// <param name="Interval">The time from one draw to the next.</param>
/// <param name="At">A time of the house's day at which it draws; null for a market that counts from its opening.</param>
public sealed record Timetable(TimeSpan Interval, TimeSpan? At)
{
    /// <summary>How long before its draw a market closes.</summary>
    public static TimeSpan Closing { get; } = TimeSpan.FromSeconds(30);

    /// <summary>How long the market stays closed before its very first opening.</summary>
    public TimeSpan LateStart { get; init; }

    /// <summary>The first draw that leaves some time to bet.</summary>
    public DateTimeOffset DrawAfter(DateTimeOffset opening)
    {
        if (At is not { } at)
        {
            return opening + Interval;
        }

        var earliest = opening + (2 * Closing);
        var anchor = DateTimeOffset.UnixEpoch - WireText.HouseZone + at;
        return earliest + Interval - TimeSpan.FromTicks((earliest - anchor).Ticks % Interval.Ticks);
    }
}
