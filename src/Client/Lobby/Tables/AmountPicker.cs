using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Tables;

/// <summary>Picks an amount of a range: the figure, which opens the keypad, over a slider between minus and plus.</summary>
public sealed class AmountPicker : Column
{
    readonly Label figure = new(Theme.LargeAmount with { Size = 40 }) { Name = "Amount" };
    readonly ThemedSlider slider = new() { Name = "Slider" };
    readonly ThemedButton display;
    readonly StepButton down;
    readonly StepButton up;
    TakeInRange range;

    public AmountPicker()
        : base(Space.Medium)
    {
        Align = Align.Stretch;
        Keypad = new UITakeCoinInputNumPage(typed => Choose(range.Clamp(typed)));
        slider.Changed += value =>
        {
            if (!SliderHolds)
                Show(range.AtSlider(value));
        };
        slider.TrackPressed += () =>
        {
            if (ClicksOnTrack && Sound is not null)
                SoundManager.PlaySound(Sound);
        };

        display = new ThemedButton(new ButtonKind(Theme.Well with { Radius = 16 }, Palette.Accent), OpenKeypad) { Sound = null };
        down = new StepButton(up: false, () => Step(range.StepDown(Amount)));
        up = new StepButton(up: true, () => Step((StepsUpTo is { } most ? range with { Max = Math.Max(most, range.Max) } : range).StepUp(Amount)));
        display.Named("OpenKeypad").Tall(88).Face.Padded(new Insets(Space.Large, 0)).Add(
            new Row(Space.Medium) { new Image("common/coin"), figure.Growing(), new Icon("edit", 28).Margined(new Insets(10, 0)) }.Fill());
        Add(display, new Row(Space.Medium) { down, slider.Growing(), up });
    }

    public event Action? Changed;

    public long Amount { get; private set; }

    /// <summary>The amount's place in its range, from 0 to 1.</summary>
    public float Share => slider.Value;

    /// <summary>The page adds this last, so that it lies over all else.</summary>
    public UITakeCoinInputNumPage Keypad { get; }

    /// <summary>The clip of the figure, the minus and the plus: a game's own click where its pages have one.</summary>
    public string? Sound { get; init => (field, down.Sound, up.Sound) = (value, value, value); } = SoundConfig.CLICK;

    /// <summary>Whether a press on the slider's groove, beside its handle, plays the click, as the figure and the steps do.</summary>
    public bool ClicksOnTrack { get; init; }

    /// <summary>Whether the keypad stays shut while the player holds less than the least amount, so that no typed amount could fit.</summary>
    public bool NeedsTheLeastForKeypad { get; init; }

    /// <summary>Where the handle stands for an amount that is typed or offered; by default at the amount's place in the range.</summary>
    public Func<long, float>? HandleFor { get; init; }

    /// <summary>Whether minus and plus change the amount and leave the handle where it stands.</summary>
    public bool StepsHoldHandle { get; init; }

    /// <summary>Whether the slider leaves the amount as it stands, as where there is nothing to choose from.</summary>
    public bool SliderHolds { get; set; }

    /// <summary>How far plus may go where it reaches beyond the range's greatest amount; by default it stops there.</summary>
    public long? StepsUpTo { get; set; }

    /// <summary>Puts the handle at the start, and with it the amount at the least of the range.</summary>
    public void Rewind()
    {
        slider.Value = 0;
        Show(range.AtSlider(0));
    }

    /// <summary>Offers a range, starting at the amount given, held within it unless <paramref name="keepsFirst"/> asks for it as it is.</summary>
    public void Offer(TakeInRange amounts, long first, bool keepsFirst = false)
    {
        range = amounts;
        Choose(keepsFirst ? first : range.Clamp(first));
    }

    void OpenKeypad()
    {
        if (NeedsTheLeastForKeypad && range.Max < range.Min)
            return;

        if (Sound is not null)
            SoundManager.PlaySound(Sound);
        Keypad.OpenPage();
    }

    void Choose(long amount)
    {
        slider.Value = HandleFor?.Invoke(amount) ?? range.SliderAt(amount);
        Show(amount);
    }

    void Step(long amount)
    {
        if (StepsHoldHandle)
            Show(amount);
        else
            Choose(amount);
    }

    void Show(long amount)
    {
        figure.Text = MoneyConvert.GetThousandsSeparator(Amount = amount);
        Changed?.Invoke();
    }
}
