using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Screen;

/// <summary>
/// The number keypad. It slides up while a field has the focus; a digit key counts when it is let go, and one held for
/// longer than a second shows itself larger above the keys. For a bet without a number it grows a pay area above its keys.
/// </summary>
public sealed class UIGame40Keys : Node
{
    const float Slide = 0.5f;
    const float HoldSeconds = 1;
    const float BigScale = 1.6f;
    const float PayHeight = 52;

    static readonly Vector2 Lowered = new(0, 360);

    readonly ThemedButton lucky;
    readonly Grid digits = new(6, Space.Small);
    readonly Node paySlot = new Node().Named("PaySlot").Tall(PayHeight);
    readonly TextButton confirm;
    readonly Action<int> pressKey;
    readonly Action onConfirm;
    readonly Label bigDigit = new(Theme.Heading with { Size = 36 });
    readonly Box imageBig;
    Activity? enlarging;
    bool isUp;
    bool isPortrait;

    public UIGame40Keys(Action<int> key, Action onLucky, Action onConfirm)
    {
        (pressKey, this.onConfirm) = (key, onConfirm);
        imageBig = new Box(ButtonKind.Plain.Face) { bigDigit }.Named("ImageBig").Hidden();
        foreach (var digit in Enumerable.Range(0, 10))
            digits.Add(DigitKey(digit));
        digits.Add(Key("Delete", "⌫", () => key(-1)));
        lucky = Key("Lucky", LocManager.GetText(KEY_LOTTERY_LUCKY), onLucky);
        confirm = new TextButton(ButtonKind.Gold, KEY_LOTTERY_CONFIRM, onConfirm) { Name = "KeyConfirm", Sound = null };
        digits.Add(lucky);
        var pad = new Panel(Theme.Dialog).Padded(Space.Small);
        paySlot.Visible = false;
        pad.Add(new Column(Space.Small) { Align = Align.Stretch }.With(paySlot, new Row(Space.Medium) { Align = Align.Stretch }.With(digits.Growing(), confirm).Growing()).Fill());
        Add(pad.Fill(), imageBig);
        this.At(Anchor.Bottom).FillWidth(Space.Small, Space.Small);
        Resize();
        Position = Lowered;
        Visible = false;
        Name = "Keypad";
    }

    protected override void Arrange(bool portrait)
    {
        digits.Columns = portrait ? 4 : 6;
        isPortrait = portrait;
        Resize();
    }

    /// <summary>Shows a pay area above the keys, or none; the keypad grows or shrinks to hold it.</summary>
    public void ChangePayBetData(Node? payArea)
    {
        if (payArea is not null && payArea.Parent != paySlot)
        {
            paySlot.DestroyChildren();
            paySlot.Add(payArea.Fill());
        }

        paySlot.Visible = payArea is not null;
        Resize();
    }

    // The keys fill the rows beside the confirm button, which stands as tall as they do.
    void Resize()
    {
        var keys = isPortrait ? 176 : 120;
        confirm.Sized(160, keys - (2 * Space.Small));
        this.Tall(keys + (paySlot.Visible ? PayHeight + Space.Small : 0));
    }

    /// <summary>Whether the keypad is up, or on its way up.</summary>
    public bool IsUp => isUp;

    /// <summary>Dims the lucky key where there is no digit to flip.</summary>
    public void ChangeLucklyData(bool isOffered) => lucky.Enabled = isOffered;

    /// <summary>Slides the keypad up, and takes the keyboard, which a press on a field had taken away.</summary>
    public void UpKeysData()
    {
        Stage.Input.Focus = this;
        if (isUp)
            return;
        (isUp, Visible) = (true, true);
        this.MoveTo(Vector2.Zero, Slide);
    }

    public void DownKeysData()
    {
        if (Stage.Input.Focus == this)
            Stage.Input.Focus = null;
        if (!isUp)
            return;
        isUp = false;
        this.MoveTo(Lowered, Slide).Then(() => Visible = isUp);
    }

    // On a keyboard the digits, the backspace key and Enter work as the keys on screen do.
    protected override void OnFocusChanged(bool hasFocus) => AskForText(hasFocus, this);

    protected override bool OnKey(KeyPress key)
    {
        if (key.Key == Engine.Input.Key.Backspace)
            pressKey(-1);
        else if (key.Key == Engine.Input.Key.Enter)
            onConfirm();
        else
            return false;
        return true;
    }

    protected override void OnTextInput(string text)
    {
        foreach (var letter in text.Where(char.IsAsciiDigit))
            pressKey(letter - '0');
    }

    static ThemedButton Key(string name, string caption, Action? press)
    {
        var button = new ThemedButton(ButtonKind.Plain, press) { Name = name, Sound = null };
        button.Face.Add(new Label(Theme.Heading with { Size = caption.Length > 2 ? 16 : 22 }, caption) { Fit = TextFit.Shrink });
        return button.Fill();
    }

    // The digit goes when the key is let go, wherever the pointer then is and however long it was held.
    ThemedButton DigitKey(int digit)
    {
        var button = Key(digit.ToString(CultureInfo.InvariantCulture), $"{digit}", null);
        button.Held += isHeld =>
        {
            enlarging?.Stop();
            imageBig.Visible = false;
            if (isHeld)
            {
                enlarging = button.After(HoldSeconds, () => ShowBig(button, digit));
                return;
            }

            enlarging = null;
            pressKey(digit);
        };
        return button;
    }

    // The larger key stands on the held one's foot, above the keys beside it.
    void ShowBig(ThemedButton key, int digit)
    {
        bigDigit.Text = $"{digit}";
        imageBig.Sized(key.Size * BigScale);
        imageBig.Visible = true;
        imageBig.Position = imageBig.PositionOver(key) - new Vector2(0, key.Size.Y * (BigScale - 1) / 2);
    }
}
