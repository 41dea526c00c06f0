namespace Lantern.Client.Ui;

/// <summary>An amount that counts up or down to each new value.</summary>
public sealed class ChipCounter : Label
{
    readonly Func<long, string> format;
    Tween? counting;
    long shown;

    public ChipCounter(TextStyle style, Func<long, string>? format = null)
        : base(style)
    {
        this.format = format ?? MoneyConvert.GetThousandsSeparator;
        Show(0);
    }

    /// <summary>The amount that is shown or being counted to. Setting it shows it at once.</summary>
    public long Amount
    {
        get;
        set
        {
            counting?.Kill();
            Show(field = value);
        }
    }

    /// <summary>The most that a count shows on its way; its last step shows the amount itself, however large.</summary>
    public long CountsAtMost { get; set; } = long.MaxValue;

    /// <summary>How a count shows its running value; it still ends on the amount.</summary>
    public CountSteps Steps { get; set; }

    public void CountTo(long amount, float seconds = Motion.Slow)
    {
        if (amount == Amount)
            return;

        var from = shown;
        Amount = amount;
        if (!IsShown)
            return;
        Show(Math.Min(from, CountsAtMost));
        counting = this.Count(from, amount, seconds, step => Show(step == amount ? step : Math.Min(step, CountsAtMost)), Steps);
    }

    /// <summary>Ends a running count where it stands, which is then the amount.</summary>
    public void Stop() => Amount = shown;

    void Show(long amount) => Text = format(shown = amount);
}
