namespace Lantern.Engine.Text;

/// <summary>A text that the player can edit. It has no frame unless it is given a skin.</summary>
public partial class TextField : Box
{
    readonly TextEditor editor = new();
    string composition = "";

    public TextField(TextStyle style, Phrase placeholder = default)
        : base(null)
    {
        Style = style;
        Placeholder = placeholder;
        TakesPointer = true;
    }

    /// <summary>The player has changed the text. Setting <see cref="Text"/> does not raise this.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field has got (true) or lost (false) the keyboard.</summary>
    public event Action<bool>? FocusChanged;

    public string Text
    {
        get => editor.Text;
        set
        {
            if (value == editor.Text)
                return;

            editor.Reset(value);
            Refresh();
        }
    }

    public TextStyle Style { get; set => SetShown(ref field, value); }

    /// <summary>Shown while the field is empty.</summary>
    public Phrase Placeholder { get; set => SetShown(ref field, value); }

    /// <summary>By default the text's colour, fainter.</summary>
    public SKColor? PlaceholderColor { get; set => SetShown(ref field, value); }

    /// <summary>The colour of the caret and, fainter, of the selection; by default the text's.</summary>
    public SKColor? CaretColor { get; set => Set(ref field, value); }

    public TextAlign Align { get; set => Set(ref field, value); }

    /// <summary>Shows a dot for each character, and keeps the text off the clipboard.</summary>
    public bool IsPassword { get; set => SetShown(ref field, value); }

    /// <summary>Takes the digits 0 to 9 only.</summary>
    public bool IsNumber { get; set; }

    /// <summary>Wraps, scrolls up and down, and takes Enter as a new line.</summary>
    public bool IsMultiline { get; set => SetShown(ref field, value); }

    /// <summary>The most characters that the player can enter; 0 is no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Says which typed or pasted characters are taken.</summary>
    public Func<char, bool>? Filter { get; set; }

    /// <summary>Changes each typed or pasted character as it comes in.</summary>
    public Func<char, char> Convert { get; set; } = static letter => letter;

    public bool Enabled
    {
        get;
        set
        {
            if (!Set(ref field, value))
                return;

            Blur();
            ShowState();
        }
    } = true;

    public bool HasFocus => Stage.Input.Focus == this;

    public bool IsHovered { get; private set; }

    public override Cursor Cursor => Enabled ? Cursor.Text : Cursor.Arrow;

    public void Focus()
    {
        if (Enabled)
            Stage.Input.Focus = this;
    }

    public void Blur()
    {
        if (HasFocus)
            Stage.Input.Focus = null;
    }

    public void SelectAll()
    {
        editor.Select(0, Text.Length);
        ShowCaret();
    }

    /// <summary>Called when hover, focus or <see cref="Enabled"/> has changed, for a subclass to change its frame.</summary>
    protected virtual void ShowState()
    {
    }

    protected internal override void OnFocusChanged(bool hasFocus)
    {
        composition = "";
        inputArea = null;
        if (!hasFocus)
        {
            editor.MoveTo(editor.Caret);
            Stage.Platform.Window.StopTextInput();
        }

        if (IsDestroyed)
            return;

        Refresh();
        ShowState();
        FocusChanged?.Invoke(hasFocus);
    }

    protected internal override void OnTextInput(string text)
    {
        var taken = string.Concat(text.ReplaceLineEndings(IsMultiline ? "\n" : " ").Where(Takes).Select(Convert));
        composition = "";
        Edit(() =>
        {
            if (taken.Length > 0)
                editor.Insert(taken, MaxLength);
        });
    }

    protected internal override void OnComposition(string text)
    {
        composition = text;
        Refresh();
    }

    protected override void OnLanguageChanged() => Refresh();

    protected override void OnDestroy()
    {
        Blur();
        block.ForgetLines();
    }

    bool Takes(char letter) =>
        (!char.IsControl(letter) || letter == '\n') && (!IsNumber || char.IsAsciiDigit(letter)) && Filter?.Invoke(letter) != false;

    void Edit(Action edit)
    {
        var before = Text;
        edit();
        Refresh();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    void SetShown<T>(ref T target, T value)
    {
        if (SetLayout(ref target, value))
            Refresh();
    }
}
