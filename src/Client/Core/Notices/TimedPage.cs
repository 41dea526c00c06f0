namespace Lantern.Client.Core.Notices;

/// <summary>A page that takes itself away once more than its lifetime has passed since it opened.</summary>
public abstract class TimedPage : Page
{
    protected TimedPage(float lifetime)
    {
        Lifetime = lifetime;
        var openedAt = Stage.Time;
        this.EachStep(() =>
        {
            if (Stage.Time - openedAt > Lifetime + (Stage.StepSeconds / 2))
                Close();
        });
    }

    protected float Lifetime { get; set; }
}
