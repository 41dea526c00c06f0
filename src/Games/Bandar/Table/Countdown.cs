namespace Lantern.Games.Bandar.Table;

/// <summary>Whole seconds that run down once a second, from a time in milliseconds, until they pass 0.</summary>
public sealed class Countdown
{
    /// <summary>The most that a countdown shows, whatever the server says.</summary>
    public const int MostSeconds = 99;

    float gathered;

    /// <summary>Raised each time <see cref="Seconds"/> falls, with its new value.</summary>
    public event Action<int>? Ticked;

    /// <summary>Raised when the seconds have run out by themselves.</summary>
    public event Action? Ended;

    public bool IsRunning { get; private set; }

    public int Seconds { get; private set; }

    /// <summary>Starts at the whole seconds of <paramref name="milliseconds"/>, shown as at most <paramref name="most"/>.</summary>
    public void Start(int milliseconds, int most = MostSeconds)
    {
        (Seconds, gathered, IsRunning) = (Math.Clamp(milliseconds / 1000, 0, most), 0, milliseconds >= 0);
    }

    public void Stop() => IsRunning = false;

    public void Step(float seconds)
    {
        if (!IsRunning)
            return;

        gathered += seconds;
        if (gathered < 1)
            return;

        gathered -= 1;
        if (Seconds == 0)
        {
            IsRunning = false;
            Ended?.Invoke();
            return;
        }

        Seconds--;
        Ticked?.Invoke(Seconds);
    }
}
