/*
 * Shows what the keypad has entered without handling keys itself: a click only runs the owner's
 * action, and the owner sets Value and IsFocused in return. Both setters end in ShowEntry, which
 * decides between the text, the hint and the blinking caret.
 */
namespace Lantern.Games.Lottery.Panels;

/// <summary>A field that the keypad fills: a digit or an amount. Focused and empty, it blinks.</summary>
public sealed class EntryField : ThemedButton
{
    const float BlinkSeconds = 0.7f;

    static readonly ButtonKind Resting = new(Theme.Well with { Edge = Palette.Quiet.Faded(0.35f) }, Palette.Text);
    static readonly ButtonKind Lit = new(Theme.Well with { Edge = Palette.Gold, EdgeWidth = 2 }, Palette.Text);

    readonly Label text = new(Theme.Figure with { Size = 20 }) { Name = "TextNum", Fit = TextFit.Shrink };
    readonly Label hint = new(Theme.Quiet with { Size = 14 }) { Name = "Texth", Fit = TextFit.Shrink };
    readonly Box caret = new Box(new Skin(Palette.Gold.Middle, 1)).Sized(2, 22).Named("TextS");
    Activity? blink;

    public EntryField(Phrase hint, Action onClick)
        : base(Resting, onClick)
    {
        Sound = null;
        this.hint.Text = hint;
        caret.Visible = false;
        Face.Padded(new Insets(Space.Tight, 0)).Add(this.hint, text, caret);
    }

    public string Value
    {
        get => text.ShownText;
        set
        {
            text.Text = value;
            ShowEntry();
        }
    }

    /// <summary>
    /// The button's kind doubles as the focus flag, so setting Kind directly would change the focus
    /// without updating the hint or the caret.
    /// </summary>
    public bool IsFocused
    {
        get => Kind == Lit;
        set
        {
            Kind = value ? Lit : Resting;
            ShowEntry();
        }
    }

    void ShowEntry()
    {
        var isEmpty = text.ShownText.Length == 0;
        hint.Visible = isEmpty && !IsFocused;
        // The old timer stops first; otherwise each call on an empty, focused field would add
        // another one toggling the same caret.
        blink?.Stop();
        caret.Visible = false;
        if (isEmpty && IsFocused)
        {
            caret.Visible = true;
            blink = this.Every(BlinkSeconds, () => caret.Visible = !caret.Visible);
        }
    }
}
