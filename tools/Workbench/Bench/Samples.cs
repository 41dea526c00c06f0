using System.Diagnostics;
using System.Text.Json;

namespace Lantern.Workbench.Bench;

/// <summary>The measurements of one scene's frames.</summary>
sealed class Samples
{
    readonly List<double> frames = [];
    readonly List<double> updates = [];
    readonly List<long> garbage = [];

    /// <summary>Adds a frame; <paramref name="bytes"/> is null when a message arrived in it, for that is allowed its garbage.</summary>
    public void Add(TimeSpan frame, TimeSpan update, long? bytes)
    {
        frames.Add(frame.TotalMilliseconds);
        updates.Add(update.TotalMilliseconds);
        if (bytes is not null)
            garbage.Add(bytes.Value);
    }

    public string ToJson(string scene)
    {
        using var process = Process.GetCurrentProcess();
        frames.Sort();
        return JsonSerializer.Serialize(new
        {
            scene,
            p50Ms = Percentile(0.5),
            p99Ms = Percentile(0.99),
            updateMs = Math.Round(updates.Average(), 3),
            bytesPerFrame = (long)garbage.DefaultIfEmpty().Average(),
            rssMb = process.WorkingSet64 >> 20,
        });
    }

    double Percentile(double share) => Math.Round(frames[(int)Math.Ceiling(frames.Count * share) - 1], 2);
}
