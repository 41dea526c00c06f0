using System.Diagnostics;
using System.Runtime.CompilerServices;
using Lantern.Desktop;
using Lantern.Desktop.Windowing;
using Lantern.Engine;
using Lantern.Scenes;
using SkiaSharp;

namespace Lantern.Workbench.Bench;

/// <summary>Times scenes in a real window: each keeps running, and its timed frames are drawn without waiting for the display.</summary>
sealed class BenchRun : IDisposable
{
    const int WarmUpFrames = 90;
    const int TimedFrames = 300;

    // The window shows sixty frames a second, and the warm-up keeps to that, so that it lasts as long as in the program. The runtime
    // compiles a scene's busiest code again, optimised, only once it has run for a while; drawn flat out, the first timed frames
    // would still run the code as first compiled.
    static readonly TimeSpan DisplayFrame = TimeSpan.FromSeconds(1.0 / 60);

    readonly Window window = new("Lantern bench", new SKSizeI(1280, 720), verticalSync: false);

    // The program gives freed pictures back to the system as it starts; the bench measures it so.
    public BenchRun() => FreedMemory.ReturnLargeBlocks();

    public void Run(IEnumerable<Scene> scenes)
    {
        if (window.OpenGlFailure is { } reason)
            Console.Error.WriteLine($"There is no OpenGL, so these are the CPU surface's times: {reason}");

        using (var floor = new Floor())
            Measure("floor", () => { }, floor.Step, (canvas, _) => floor.Draw(canvas, window.Pixels), () => 0, timesStart: true);

        foreach (var scene in scenes)
        {
            ForgetTheLastScene();
            Measure(scene);
        }
    }

    public void Dispose() => window.Dispose();

    static TimeSpan SinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    // A scene's client lives in a method of its own: held by a variable of the loop, the last one would outlive the forgetting
    // below and be counted in the next one's memory.
    [MethodImpl(MethodImplOptions.NoInlining)]
    void Measure(Scene scene)
    {
        using var player = scene.Play();
        player.Stage.Resize(window.Pixels.Width, window.Pixels.Height);
        Measure(scene.Name, player.StepOthers, player.StepAlone, player.Stage.Draw, () => player.ReceivedFrames.Count, player.Stage);
    }

    // What one scene leaves in the process would be counted as the next one's memory.
    void ForgetTheLastScene()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SKGraphics.PurgeAllCaches();
        window.Surface.ReleaseTextures();
        FreedMemory.ReturnFreePages();
    }

    /// <param name="serve">The server's share of a frame, which is not the client's to pay for.</param>
    /// <param name="draw">Draws a frame on a canvas, which may still show the frame before, as the program's window does.</param>
    /// <param name="stage">The stage that draws, whose changed parts alone are shown; else all of each frame is.</param>
    /// <param name="timesStart">Whether to note how long after the process's start the first frame was shown.</param>
    void Measure(
        string name, Action serve, Action step, Action<SKCanvas, bool> draw, Func<int> countMessages, Stage? stage = null, bool timesStart = false)
    {
        var samples = new Samples();
        for (var frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            Window.DiscardEvents();
            serve();
            var (messages, allocated, start) = (countMessages(), GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            step();
            var update = Stopwatch.GetElapsedTime(start);
            if (window.Surface.BeginFrame(window.Pixels) is { } canvas)
                draw(canvas, window.Surface.HoldsLastFrame);
            window.Surface.Present(stage?.Changed);
            window.Surface.Finish();
            var (time, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (timesStart && frame == -WarmUpFrames)
                samples.Start = SinceStart();
            if (frame >= 0)
                samples.Add(time, update, countMessages() == messages ? bytes : null);
            else if (time < DisplayFrame)
                Thread.Sleep(DisplayFrame - time);
        }

        Console.WriteLine(samples.ToJson(name));
    }
}
