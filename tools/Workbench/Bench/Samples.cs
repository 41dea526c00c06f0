using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lantern.Workbench.Bench;

/// <summary>The measurements of one scene's frames.</summary>
sealed class Samples
{
    readonly List<double> frames = [];
    readonly List<double> updates = [];
    readonly List<long> garbage = [];

    /// <summary>How long after the process's start its first frame was shown, when that is of interest.</summary>
    public TimeSpan? Start { get; set; }

    /// <summary>Adds a frame; <paramref name="bytes"/> is null when a message arrived in it, for that is allowed its garbage.</summary>
    public void Add(TimeSpan frame, TimeSpan update, long? bytes)
    {
        frames.Add(frame.TotalMilliseconds);
        updates.Add(update.TotalMilliseconds);
        if (bytes is not null)
            garbage.Add(bytes.Value);
    }

    static readonly JsonSerializerOptions Lean = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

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
            startMs = Start is { } start ? Math.Round(start.TotalMilliseconds) : (double?)null,
        }, Lean);
    }

    double Percentile(double share) => Math.Round(frames[(int)Math.Ceiling(frames.Count * share) - 1], 2);
}
