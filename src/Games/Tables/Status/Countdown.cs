/*
 * Shows a table's phase and counts its seconds down. Show sets the phase, the widgets and the
 * count; Update, run on each step of the stage, then advances the count by at most one second and
 * raises RanOut at its end. ShowOutcome draws the result into the dial and has to follow Show,
 * which clears it.
 */
namespace Lantern.Games.Tables.Status;

/// <summary>The plate beside the video: the seconds left in a ring, then what the dealer is doing, then the result.</summary>
public sealed class Countdown : Box
{
    /// <summary>
    /// Compared with the count before it drops, so the first tick sounds as the display changes
    /// from 11 to 10.
    /// </summary>
    const int FirstTick = 11;
    const float StartDealingShowTextTime = 3;

    static readonly SKColor StartDealingBgImgColor = new(6, 185, 191);
    static readonly SKColor ResultStatusBgImgColor = new(255, 194, 0);

    readonly DealerProfile profile;
    readonly Image ring = new Image("common/ring").Sized(112);
    readonly Label seconds = new(Theme.LargeAmount) { Name = "Seconds" };
    readonly Icon sign = new("lock", 40);
    readonly Node outcome = new();
    readonly Label caption = new(Theme.Heading with { Size = 16, Color = Palette.Ink }) { Name = "Phase" };
    readonly Box plate = new Box(null).Tall(32).Padded(new Insets(Space.Small, 0));
    /// <summary>
    /// The seconds still to be counted, already lowered to the figure on display once Update has
    /// run.
    /// </summary>
    int CurTimeCount;
    /// <summary>
    /// The stage time at which the next second is due.
    /// </summary>
    double CurCount;
    /// <summary>
    /// When the plate may fade in portrait; null keeps it visible, because a comparison with null
    /// is false.
    /// </summary>
    double? CountForDealingSHow;
    bool IsCount;
    bool IsTick;

    public Countdown(DealerProfile profile)
        : base(Theme.Panel)
    {
        this.profile = profile;
        seconds.Style = seconds.Style with { Size = profile.HasFullStatus ? 42 : 32 };
        var dial = new Node { ring, seconds, sign.Hidden(), outcome }.Growing();
        this.Named("Countdown").Add(new Column { Align = Align.Stretch }.With(dial, plate.With(caption)).Fill(10));
        this.EachStep(Update);
    }

    /// <summary>The count has ended, by itself or because betting has closed.</summary>
    public event Action? RanOut;

    /// <summary>Green with much time left, by way of yellow to red.</summary>
    static SKColor RampColor(int secondsLeft) => secondsLeft switch
    {
        > 40 and <= 80 => new Vector4((80 - secondsLeft) / 40f, 1, 0, 1).ToColor(),
        > 15 and <= 40 => new Vector4(1, (secondsLeft - 15) / 25f, 0, 1).ToColor(),
        _ => SKColors.Red,
    };

    public void Show(enGameState phase, int secondsLeft)
    {
        var counts = phase is enGameState_noStart or enGameState_bet;
        outcome.DestroyChildren();
        (seconds.Visible, ring.Visible) = (counts, phase != enGameState_result);
        sign.Visible = ring.Visible && !counts;
        sign.Show(phase == enGameState_dealing ? "video" : "lock");
        CountForDealingSHow = sign.Visible && profile.HasFullStatus ? Stage.RealTime + StartDealingShowTextTime : null;
        caption.Text = phase switch
        {
            enGameState_noStart => KEY_GAME7_TIME_WAITE,
            enGameState_bet => KEY_GAME7_TIME_START,
            enGameState_waitDealing => KEY_GAME7_TIME_STOP,
            enGameState_dealing => KEY_GAME7_TIME_DEALING,
            _ => (Phrase)enLanguage_OGLOK.KEY_GAME12_HISTORY_DETAIL_WINTITLE,
        };

        // A count that is still running ends at once when betting closes; when the dealing or the result comes first,
        // it ends at its next second, and either way the no-more-bets prompt still comes up.
        if (counts || phase == enGameState_waitDealing)
            (CurTimeCount, CurCount) = (counts ? secondsLeft : 0, Stage.RealTime);
        else
            CurTimeCount = 0;
        // A running count stays on through phases that do not count, so that Update can still
        // finish it and raise RanOut. With no count running, such a phase raises nothing.
        IsCount |= counts;
        IsTick &= IsCount;
        // With 60 seconds left the ramp gives (0.5, 1, 0), at 40 it is yellow, and from 15 down,
        // or above 80, it is red.
        Paint(counts ? RampColor(secondsLeft) : phase == enGameState_result ? ResultStatusBgImgColor : StartDealingBgImgColor);
    }

    public void ShowOutcome(int[]? ball)
    {
        if (ball is null)
            return;

        outcome.Add(profile.CreateOutcome(ball, ball.Length == 1 ? 88 : 64, isLarge: false));
        outcome.PopIn(from: 0.4f);
    }

    void Update()
    {
        plate.Alpha = IsPortrait && CountForDealingSHow < Stage.RealTime ? 0 : 1;
        // The small tolerance lets a second that is due now pass despite rounding.
        if (!IsCount || CurCount > Stage.RealTime + 1e-4)
            return;

        // IsTick is set only below, so the first step of a fresh count is silent.
        if (IsTick && CurTimeCount is >= 1 and <= FirstTick)
        {
            SoundManager.PlaySound(profile.Sounds.Tick);
            seconds.Scaled(1.3f).ScaleTo(1, Motion.Calm);
        }

        // A count of 3 shown at time T displays 2 at T, 1 at T+1 and 0 at T+2, then ends at T+3.
        // The due time grows by exactly 1 rather than restarting from the present, so late steps
        // do not add up to a drift.
        IsTick = IsCount = CurTimeCount > 0;
        (CurTimeCount, CurCount) = (Math.Max(0, CurTimeCount - 1), CurCount + 1);
        seconds.Text = profile.HasFullStatus ? Digits(CurTimeCount) : $"({CurTimeCount})";
        // A count that was cut short ends while another phase is showing, and must not paint over
        // that phase's colour.
        if (seconds.Visible)
            Paint(RampColor(CurTimeCount));
        if (!IsCount)
            RanOut?.Invoke();
    }

    void Paint(SKColor color)
    {
        var light = color.Mix(Palette.Paper, 0.35f);
        plate.Skin = new Skin(new Gradient(light, color.Mix(Palette.Paper, 0.1f)), Skin.Round) { Gloss = 0.13f };
        ring.Tint = sign.Tint = seconds.Color = light;
    }
}
