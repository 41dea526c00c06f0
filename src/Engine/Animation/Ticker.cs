namespace Lantern.Engine.Animation;

/// <summary>Calls an action at a fixed rate, or once a step when the interval is 0. A failure ends that call only.</summary>
sealed class Ticker(Node owner, float interval, Action tick) : Activity(owner)
{
    double gathered;

    protected internal override void Advance(float seconds)
    {
        if (interval <= 0)
        {
            tick();
            return;
        }

        gathered += seconds;
        while (gathered >= interval - Wait.Slack && IsRunning)
        {
            gathered -= interval;
            tick();
        }
    }
}
