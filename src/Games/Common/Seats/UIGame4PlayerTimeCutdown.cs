namespace Lantern.Games.Common.Seats;

/// <summary>
/// The turn timer: a glowing ring that closes as the time runs out, or where a game has it so opens, turning from green over yellow to red.
/// </summary>
public sealed class UIGame4PlayerTimeCutdown : Node
{
    const float Thickness = 6;
    const float RedFrom = 0.75f;

    static readonly SKColor redColor = new(229, 77, 77);
    static readonly SKColor yellowColor = new(234, 222, 62);
    static readonly SKColor blueColor = new(97, 236, 110);

    Activity? running;
    double startedAt;
    double secondsAtStart;
    double totalSeconds;

    public UIGame4PlayerTimeCutdown() => Visible = false;

    /// <summary>The time is nearly up; raised once a turn.</summary>
    public event Action? RunningOut;

    /// <summary>How long before the end the warning comes; by default it comes as the ring turns red.</summary>
    public float? WarningSeconds { get; set; }

    /// <summary>When set, a ring whose time is up stays on, closed, until the turn is ended; otherwise it goes at once.</summary>
    public bool StaysWhenOut { get; set; }

    /// <summary>When set, the ring takes the colour of the whole seconds left at each second's tick, starting with the whole turn's, in place of turning by the share that has passed.</summary>
    public Func<int, SKColor>? TickColor { get; set; }

    /// <summary>Whether the ring is drawn over the share of the turn that is left, so that it empties, instead of the share passed.</summary>
    public bool FillsWithTimeLeft { get; set; }

    /// <summary>When set, the share left is measured against the whole turn as given, and the ring stays full while more than that is left.</summary>
    public bool CapsAtWhole { get; set; }

    /// <summary>When set, the ring runs on the frame clock, standing still while the client does; otherwise on the real clock.</summary>
    public bool CountsFrameTime { get; set; }

    /// <summary>The ring's colour now.</summary>
    public SKColor Color => TickColor is { } tick ? tick(SecondsAtLastTick) : ColorAt(Passed);

    double Now => CountsFrameTime ? Stage.Time : Stage.RealTime;

    int SecondsAtLastTick
    {
        get
        {
            var ticks = (int)Math.Floor(Math.Max(Now - startedAt, 0));
            return ticks == 0 ? (int)totalSeconds : Math.Max((int)secondsAtStart - ticks, 0);
        }
    }

    /// <summary>The share of the turn that has passed.</summary>
    public float Passed { get; private set => Set(ref field, value); }

    /// <summary>The share of the ring that is drawn.</summary>
    public float FillAmount => Math.Clamp(FillsWithTimeLeft ? 1 - Passed : Passed, 0, 1);

    protected override SKRect? PaintArea => Bounds;

    public static SKColor ColorAt(float fill) => fill switch
    {
        >= RedFrom => redColor,
        >= 0.625f => yellowColor.Mix(redColor, (fill - 0.625f) * 8),
        >= 0.5f => yellowColor,
        >= 0.25f => blueColor.Mix(yellowColor, (fill - 0.25f) * 4),
        _ => blueColor,
    };

    public void PlayTimeCutDown(int remainingMs, int totalMs)
    {
        CloseAnimation();
        if (remainingMs <= 0)
        {
            ShowOut();
            return;
        }

        var total = (CapsAtWhole && totalMs > 0 ? totalMs : Math.Max(remainingMs, totalMs)) / 1000.0;
        var end = Now + (remainingMs / 1000.0);
        (startedAt, secondsAtStart, totalSeconds) = (Now, remainingMs / 1000.0, total);
        var warnsAt = 1 - (WarningSeconds / total) ?? RedFrom;
        var hasWarned = false;
        Visible = true;
        running = this.EachStep(Step);
        Step();

        void Step()
        {
            Passed = (float)(1 - ((end - Now) / total));
            if (Passed > 1)
            {
                CloseAnimation();
                ShowOut();
            }
            else if (!hasWarned && Passed >= warnsAt)
            {
                hasWarned = true;
                RunningOut?.Invoke();
            }
        }
    }

    public void CloseAnimation()
    {
        running?.Stop();
        Visible = false;
    }

    void ShowOut()
    {
        if (!StaysWhenOut)
            return;
        (startedAt, secondsAtStart, totalSeconds) = (Now, 0, 0);
        Passed = 1;
        Visible = true;
    }

    protected override void Draw(Painter painter)
    {
        var ring = SKRect.Inflate(Bounds, -1.5f * Thickness, -1.5f * Thickness);
        var color = Color;
        painter.Canvas.DrawOval(SKRect.Inflate(ring, Thickness, Thickness), painter.Stroke(color.Faded(0.5f), Thickness));
        painter.Canvas.DrawOval(ring, painter.Stroke(color.Mix(Palette.Shade, 0.5f), Thickness));
        painter.Canvas.DrawArc(ring, -90, 360 * FillAmount, false, painter.Stroke(color, Thickness));
    }
}
