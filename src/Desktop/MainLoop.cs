using System.Diagnostics;
using Lantern.Desktop.Windowing;
using Lantern.Engine;

namespace Lantern.Desktop;

/// <summary>Runs a stage in a window until the player quits. It sleeps between steps and draws only what has changed and can be seen.</summary>
sealed class MainLoop(Window window, WindowInput input, Stage stage)
{
    public void Run()
    {
        // The first picture waits for nothing, not even for the icon and the sound device.
        stage.Step();
        Draw();
        if (stage.FindPicture("common/app_icon") is { } icon)
            window.SetIcon(icon);
        using var sound = SoundDevice.TryOpen(stage.Platform.Mixer);
        if (sound is null)
            Log.Info("There is no sound device; the client runs silently");

        var clock = Stopwatch.StartNew();
        var pacer = new StepPacer();
        while (!input.WantsToQuit)
        {
            input.Pump(stage.Input, pacer.UntilNext(clock.Elapsed));
            var steps = pacer.TakeDue(clock.Elapsed);
            if (steps == 0)
                continue;

            if (window.Pixels != stage.PixelSize)
                Log.Guard("Resizing", Resize);
            for (var i = 0; i < steps; i++)
                stage.Step();
            if (sound is null)
                stage.Platform.Mixer.Skip(steps * Stage.StepSeconds);
            if ((stage.NeedsDraw || input.IsExposed) && window.IsVisible)
                Draw();
        }
    }

    void Resize() => stage.Resize(window.Pixels.Width, window.Pixels.Height);

    void Draw()
    {
        input.IsExposed = false;
        if (window.Surface.BeginFrame(stage.PixelSize) is not { } canvas)
            return;
        stage.Draw(canvas);
        window.Surface.Present();
    }
}
