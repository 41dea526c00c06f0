using System.Globalization;

namespace Lantern.Games.Common.Counters;

/// <summary>How the wheels of a mechanical counter get from one amount to another.</summary>
public static class DigitRoll
{
    public const int Digits = 9;
    public const long Most = 999_999_999;

    /// <summary>An amount as the wheels show it, the leftmost first.</summary>
    public static int[] Of(long amount) =>
        [.. Math.Clamp(amount, 0, Most).ToString($"D{Digits}", CultureInfo.InvariantCulture).Select(digit => digit - '0')];

    /// <summary>What the wheels show after each step. Each passes its old digit once more before it may stop on its new one.</summary>
    /// <param name="from">The old amount.</param>
    /// <param name="to">The new amount.</param>
    /// <param name="oneAtATime">Whether a wheel waits for those on its left to come to rest.</param>
    public static IEnumerable<int[]> Steps(long from, long to, bool oneAtATime = true)
    {
        var (old, target, shown) = (Of(from), Of(to), Of(from));
        var hasPassed = new bool[Digits];
        var resting = from == 0 ? 0 : old.AsSpan().CommonPrefixLength(target);
        List<int> rolling = [.. Enumerable.Range(resting, Digits - resting)];
        while (rolling.Count > 0)
        {
            foreach (var wheel in rolling)
                shown[wheel] = (shown[wheel] + 1) % 10;
            for (var i = oneAtATime ? 0 : rolling.Count - 1; i >= 0; i--)
            {
                var wheel = rolling[i];
                hasPassed[wheel] |= shown[wheel] == old[wheel];
                if (hasPassed[wheel] && shown[wheel] == target[wheel])
                    rolling.RemoveAt(i);
            }

            yield return [.. shown];
        }
    }
}
