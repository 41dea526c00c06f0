using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Tembrill.Shows;

/// <summary>The layer over the reels on which the cells of one way at a time are framed.</summary>
sealed class WayFlash : Node
{
    /// <summary>Of each second that a way has, its frames show for so long.</summary>
    const float FramedSeconds = 0.74f;
    const float StepSeconds = 1;

    readonly ReelSet reels;
    readonly Image[] frames;

    public WayFlash(ReelSet reels)
    {
        this.reels = reels;
        frames = [.. Enumerable.Range(0, SlotGrid.Reels).Select(_ => new Image("slots/win_box").Sized(reels.CellSize).Hidden())];
        this.Sized(reels.Width, reels.Height).Add(frames);
    }

    /// <summary>Frames a way's cells, one on each reel from the first, and waits out its second.</summary>
    public IEnumerable<Wait> Flash(IReadOnlyList<Cell> way, SKColor color)
    {
        Stop();
        foreach (var cell in way.Where(cell => cell.IsInWindow))
            (frames[cell.Reel].Position, frames[cell.Reel].Tint, frames[cell.Reel].Visible) = (reels.PlaceOf(cell), color, true);

        // One wait for the whole second, so that the ways keep time however many follow.
        this.Tween(FramedSeconds, static _ => { }).Then(Hide);
        yield return Wait.Seconds(StepSeconds);
    }

    public void Stop()
    {
        this.KillTweens();
        Hide();
    }

    void Hide() => Array.ForEach(frames, frame => frame.Visible = false);
}
