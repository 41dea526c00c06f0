using System.Globalization;

namespace Lantern.Client.Ui;

/// <summary>The keypad for an amount of chips. It lies over the page that owns it, and that page checks the amount's limits.</summary>
public sealed class UITakeCoinInputNumPage : Box
{
    /// <summary>A display of this many characters, thirteen digits with their commas, still takes one more digit.</summary>
    const int LongestOpenDisplay = 17;

    readonly Label display = new(Theme.LargeAmount) { Align = TextAlign.Right, Name = "Display" };
    readonly DialogFrame frame;
    readonly TextButton okButton;
    long amount;

    public UITakeCoinInputNumPage(Action<long> onInputOk)
        : base(Theme.Scrim)
    {
        okButton = new TextButton(ButtonKind.Gold, enLanguage_Lantern.KEY_OK, () =>
        {
            Visible = false;
            onInputOk(amount);
        });
        var delete = new ThemedButton(ButtonKind.Outline, Delete).Named("Delete");
        delete.Face.Add(new Icon("backspace", 30));

        Node[] keys = [.. Enumerable.Range(1, 9).Select(DigitKey), delete, DigitKey(0), okButton.Named("OK")];
        frame = new DialogFrame(enLanguage_Lantern.KEY_KEYPAD_TITLE, ClosePage);
        frame.Body.Add(
            new Panel(Theme.Well) { new Row(Space.Small) { new Image("common/coin").Sized(32), display.Growing() }.Fill() }.Tall(72),
            new Grid(3, Space.Small).With(keys.Select(key => key.Fill())).Growing());
        this.Named("Keypad").Fill().Hidden().Add(frame);
        TakesPointer = true;
    }

    /// <summary>The keypad has gone without an amount.</summary>
    public event Action? Closed;

    /// <summary>A game's own clip for every key.</summary>
    public string Sound
    {
        init
        {
            foreach (var key in Descendants().OfType<ThemedButton>())
                key.Sound = value;
        }
    }

    /// <summary>Takes the keypad away as its close button does, if it is up.</summary>
    public void ClosePage()
    {
        if (!Visible)
            return;

        Visible = false;
        Closed?.Invoke();
    }

    /// <summary>Shows the keypad, empty.</summary>
    public void OpenPage()
    {
        Visible = true;
        SetNumShow(0);
        frame.PopIn();

        // On a keyboard the digits and the backspace key work as the keys on screen do.
        Stage.Input.Focus = this;
    }

    // The window hands over typed digits only while it is asked for text, as a text field asks for it.
    protected override void OnFocusChanged(bool hasFocus) => AskForText(hasFocus, display);

    protected override void Arrange(bool portrait) => frame.Sized(portrait ? new Vector2(496, 616) : new Vector2(424, 504));

    protected override bool OnKey(KeyPress key)
    {
        if (key.Key != Key.Backspace)
            return false;

        Delete();
        return true;
    }

    protected override void OnTextInput(string text)
    {
        foreach (var letter in text)
        {
            if (char.IsAsciiDigit(letter))
                Type(letter - '0');
        }
    }

    protected override bool OnShortcut(KeyPress key)
    {
        if (key.Key == Key.Escape)
            frame.CloseButton.Click();
        else if (key.Key == Key.Enter)
            okButton.Click();
        return true;
    }

    TextButton DigitKey(int digit)
    {
        var name = digit.ToString(CultureInfo.InvariantCulture);
        var key = new TextButton(ButtonKind.Plain, name, () => Type(digit)).Named(name);
        key.Caption.Style = Theme.Heading with { Size = 28 };
        return key;
    }

    void Type(int digit)
    {
        if (display.ShownText.Length <= LongestOpenDisplay)
            SetNumShow((amount * 10) + digit);
    }

    void Delete() => SetNumShow(amount / 10);

    void SetNumShow(long value) => display.Text = (amount = value) == 0 ? "" : MoneyConvert.GetThousandsSeparator(value);
}
