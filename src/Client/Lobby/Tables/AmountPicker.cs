using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Tables;

/// <summary>Picks an amount of a range: the figure, which opens the keypad, over a slider between minus and plus.</summary>
public sealed class AmountPicker : Column
{
    readonly Label figure = new(Theme.LargeAmount with { Size = 40 }) { Name = "Amount" };
    readonly ThemedSlider slider = new() { Name = "Slider" };
    TakeInRange range;

    public AmountPicker()
        : base(Space.Medium)
    {
        Align = Align.Stretch;
        Keypad = new UITakeCoinInputNumPage(typed => Choose(range.Clamp(typed)));
        slider.Changed += value => Show(range.AtSlider(value));

        var display = new ThemedButton(new ButtonKind(Theme.Well with { Radius = 16 }, Palette.Accent), Keypad.OpenPage);
        display.Named("OpenKeypad").Tall(88).Face.Padded(new Insets(Space.Large, 0)).Add(
            new Row(Space.Medium) { new Image("common/coin"), figure.Growing(), new Icon("edit", 28).Margined(new Insets(10, 0)) }.Fill());
        Add(display, new Row(Space.Medium)
        {
            new StepButton(up: false, () => Choose(range.StepDown(Amount))),
            slider.Growing(),
            new StepButton(up: true, () => Choose(range.StepUp(Amount))),
        });
    }

    public event Action? Changed;

    public long Amount { get; private set; }

    /// <summary>The amount's place in its range, from 0 to 1.</summary>
    public float Share => slider.Value;

    /// <summary>The page adds this last, so that it lies over all else.</summary>
    public UITakeCoinInputNumPage Keypad { get; }

    public void Offer(TakeInRange amounts, long first)
    {
        range = amounts;
        Choose(range.Clamp(first));
    }

    void Choose(long amount)
    {
        slider.Value = range.SliderAt(amount);
        Show(amount);
    }

    void Show(long amount)
    {
        figure.Text = MoneyConvert.GetThousandsSeparator(Amount = amount);
        Changed?.Invoke();
    }
}
