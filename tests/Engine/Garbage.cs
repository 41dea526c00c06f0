namespace Lantern.Engine.Tests;

/// <summary>Measures what a running stage allocates.</summary>
static class Garbage
{
    const int Frames = 40;

    /// <summary>The bytes of one step and its picture, once caches are warm.</summary>
    public static long PerFrame(Player player, Action? change = null)
    {
        var stage = player.Stage;
        using var surface = SKSurface.Create(new SKImageInfo(stage.PixelSize.Width, stage.PixelSize.Height));
        var canvas = surface.Canvas;
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        void Run()
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                change?.Invoke();
                stage.Step();
                stage.Draw(canvas);
            }
        }
    }
}
