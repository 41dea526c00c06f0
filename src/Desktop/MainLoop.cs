using System.Diagnostics;
using System.Runtime.InteropServices;
using Lantern.Desktop.Windowing;
using Lantern.Engine;

namespace Lantern.Desktop;

/// <summary>Runs a stage in a window until the player quits. It sleeps between steps, and draws only a change that can be seen.</summary>
sealed class MainLoop(Window window, WindowInput input, Stage stage)
{
    /// <summary>Waking up is most of what a still screen costs, so it takes its steps a few at a time.</summary>
    const int StepsPerNap = 4;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly StepPacer pacer = new();
    long stillSteps;
    PosixSignal? stoppedBy;

    public void Run()
    {
        // The first picture waits for nothing, not even for the icon and the sound device.
        stage.Step();
        Draw();
        using (var process = Process.GetCurrentProcess())
            Log.Info($"The first frame is shown {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms after the start");
        if (stage.FindPicture("common/app_icon") is { } icon)
            window.SetIcon(icon);
        using var sound = SoundDevice.TryOpen(stage.Platform.Mixer);
        if (sound is null)
            Log.Info("There is no sound device; the client runs silently");

        using var terminated = QuitOn(PosixSignal.SIGTERM);
        using var interrupted = QuitOn(PosixSignal.SIGINT);
        while (!input.WantsToQuit)
        {
            var steps = Tick();
            if (sound is null)
                stage.Platform.Mixer.Skip(steps * Stage.StepSeconds);
        }

        // Without this line, a client that another program stopped would seem to have vanished.
        if (stoppedBy is { } signal)
            Log.Info($"Stopping, as the system asked ({signal})");
    }

    /// <summary>Sleeps, runs the steps that have fallen due, takes the input and draws; gives the number of steps.</summary>
    int Tick()
    {
        if (WindowInput.Sleep(pacer.Until(stillSteps > Stage.StepsPerSecond ? StepsPerNap : 1, clock.Elapsed)))
            stillSteps = 0;
        if (window.Pixels != stage.PixelSize)
            Log.Guard("Resizing", Resize);

        // A return to the window is told before the steps, which would hide how long the client stood still before it.
        input.PumpFocus(stage.Input);

        // The steps that were slept through come first, so that what a click starts is seen from its beginning.
        var steps = pacer.TakeDue(clock.Elapsed);
        for (var i = 0; i < steps; i++)
            stage.Step();
        stillSteps += steps;
        input.Pump(stage.Input);
        if (steps > 0 && (stage.NeedsDraw || input.IsExposed) && window.IsVisible)
            Draw();
        return steps;
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal finds the loop stuck, and ends the process the hard way.
        context.Cancel = !input.WantsToQuit;
        stoppedBy ??= signal;
        input.Quit();
    });

    void Resize() => stage.Resize(window.Pixels.Width, window.Pixels.Height);

    void Draw()
    {
        var isExposed = input.IsExposed;
        input.IsExposed = false;
        stillSteps = 0;
        if (window.Surface.BeginFrame(stage.PixelSize) is not { } canvas)
            return;

        // A window that was covered shows all of the frame again, although none of it changed.
        stage.Draw(canvas, window.Surface.HoldsLastFrame);
        window.Surface.Present(isExposed ? null : stage.Changed);
    }
}
