using System.Collections.Concurrent;
using System.Diagnostics;
using Lantern.Scenes;
using Lantern.Scenes.Checks;
using SkiaSharp;

namespace Lantern.Workbench.Gallery;

/// <summary>Plays scenes side by side, checks each at its last moment, and photographs it.</summary>
/// <param name="folder">Where the pictures go, or null to check only.</param>
sealed class GalleryRun(string? folder)
{
    readonly ConcurrentDictionary<Shot, List<string>> faults = [];

    /// <summary>Gives the exit code.</summary>
    public int Run(IReadOnlyList<Shot> shots)
    {
        // Atlas pages are decoded into this cache, which all the clients share.
        SKGraphics.SetResourceCacheTotalByteLimit(512L << 20);
        var started = Stopwatch.GetTimestamp();
        var sheets = shots.GroupBy(SheetName).ToDictionary(sheet => sheet.Key, sheet => new ContactSheet([.. sheet]));
        var oneByOne = Partitioner.Create(shots, EnumerablePartitionerOptions.NoBuffering);
        var allCores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneByOne, allCores, shot => faults[shot] = Take(shot, sheets[SheetName(shot)]));
        if (folder is not null)
            Parallel.ForEach(sheets, allCores, sheet => sheet.Value.Save(Path.Combine(folder, $"{sheet.Key}.png")));

        // A fault mostly shows in several of a scene's pictures: say it once.
        var found = shots.SelectMany(shot => faults[shot].Distinct(), (shot, fault) => (shot, fault));
        foreach (var same in found.GroupBy(each => (each.shot.Scene.Name, each.fault), each => each.shot.Variant))
            Console.WriteLine($"{same.Key.Name} [{string.Join(' ', same)}]: {same.Key.fault}");

        var failed = faults.Values.Count(each => each.Count > 0);
        Console.WriteLine($"{shots.Count} pictures in {Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s");
        Console.WriteLine($"gallery: {shots.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    static string SheetName(Shot shot) => $"{shot.Scene.Group}.{shot.Variant}";

    List<string> Take(Shot shot, ContactSheet sheet)
    {
        try
        {
            using var staging = new Staging { Language = shot.Language, Portrait = shot.IsPortrait };
            var player = shot.Scene.Play();
            if (folder is not null)
            {
                using var picture = player.Photograph();
                picture.SavePng(Path.Combine(folder, $"{shot}.png"));
                sheet.Add(shot, picture);
            }

            return Inspection.Faults(player);
        }
        catch (Exception exception)
        {
            return [Failures.Describe(exception)];
        }
    }
}
