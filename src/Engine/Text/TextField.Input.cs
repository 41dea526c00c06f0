/*
 * Turns the pointer, the wheel and the keys into caret moves, selections and edits. Moves go to
 * the editor and are followed by ShowCaret; erasing goes through Edit and pasting through
 * OnTextInput, so that the text is refreshed and Changed is raised only when it differs. Up and
 * Down find their place with IndexAt, as a click does.
 */
namespace Lantern.Engine.Text;

// What the mouse and the keys do in a field.
public partial class TextField
{
    protected internal override void OnPointerEnter() => Hover(true);

    protected internal override void OnPointerExit() => Hover(false);

    protected internal override void OnPointerDown(Pointer pointer)
    {
        if (!Enabled)
            return;

        // Found before Focus, which can scroll the old caret into view and so move the text under
        // the pointer.
        var index = IndexAt(ToLocal(pointer.Position));
        Focus();
        if (pointer.Clicks == 1)
            editor.MoveTo(index);
        else if (pointer.Clicks == 2 && !IsPassword)
            editor.SelectWordAt(index);
        else
            SelectAll();

        ShowCaret();
    }

    // An upright drag over a single line is meant for the list that the field is in.
    protected internal override bool OnDragStart(Pointer pointer) =>
        HasFocus && (IsMultiline || Math.Abs(pointer.Travel.X) >= Math.Abs(pointer.Travel.Y));

    protected internal override void OnDrag(Pointer pointer)
    {
        editor.MoveTo(IndexAt(ToLocal(pointer.Position)), select: true);
        ShowCaret();
    }

    protected internal override bool OnWheel(float notches)
    {
        var before = scroll;
        // Two lines a notch. ScrollTo keeps Y at 0 in a field of one line and stops at the ends of
        // a longer text; where nothing moves, the result is false.
        ScrollTo(scroll with { Y = scroll.Y + (notches * 2 * Laid().LinePitch) });
        Invalidate();
        return scroll != before;
    }

    protected internal override bool OnKey(KeyPress key)
    {
        // The input method has the keys while it composes.
        if (composition.Length > 0)
            return true;

        switch (key.Key)
        {
            case Key.Escape:
                Blur();
                break;
            case Key.Tab:
                FocusNeighbour(key.Shift);
                break;
            case Key.Enter when IsMultiline:
                OnTextInput("\n");
                break;
            case Key.Enter:
                // With nobody listening, Enter goes on to the page's main action.
                var submitted = Submitted;
                // The local keeps the answer true even if a handler unsubscribes during the call.
                submitted?.Invoke(Text);
                return submitted is not null;
            case Key.Backspace or Key.Delete:
                Edit(() => editor.Erase(key.Key == Key.Delete, key.Control));
                break;
            case Key.A or Key.C or Key.V or Key.X:
                if (key.Control)
                    UseClipboard(key.Key);

                break;
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                MoveCaret(key);
                break;
        }

        return true;
    }

    void UseClipboard(Key key)
    {
        var window = Stage.Platform.Window;
        if (key == Key.A)
        {
            SelectAll();
        }
        else if (key == Key.V)
        {
            // Pasted text passes the same filter, conversion and MaxLength as typed text. For one
            // line the outer line ends are trimmed first, or each would come in as a space.
            OnTextInput(IsMultiline ? window.Clipboard : window.Clipboard.Trim('\r', '\n'));
        }
        else if (editor.HasSelection && !IsPassword)
        {
            window.Clipboard = Text[editor.Start..editor.End];
            if (key == Key.X)
                Edit(() => editor.Erase(forward: true, byWord: false));
        }
    }

    void MoveCaret(KeyPress key)
    {
        var caret = CaretBox();
        var forward = key.Key is Key.Right or Key.Down or Key.End;
        var sign = forward ? 1 : -1;
        // On one line, Up and Home go to 0, Down and End to the text's end. On several, Up and
        // Down look one line pitch from the caret's middle, and Home and End look so far aside
        // that IndexAt stops at the row's first or last place.
        if (key.Key is Key.Left or Key.Right)
            editor.Step(forward, key.Control, key.Shift);
        else if (key.Control || !IsMultiline)
            editor.MoveTo(forward ? Text.Length : 0, key.Shift);
        else if (key.Key is Key.Up or Key.Down)
            editor.MoveTo(IndexAt(new Vector2(caret.Left, caret.MidY + (sign * Laid().LinePitch))), key.Shift);
        else
            editor.MoveTo(IndexAt(new Vector2(sign * float.MaxValue, caret.MidY)), key.Shift);

        ShowCaret();
    }

    /// <summary>Passes the keyboard to the next field that no dialogue covers; one that is merely scrolled out of sight counts.</summary>
    void FocusNeighbour(bool backwards)
    {
        var list = Parent;
        while (list is { Clips: false })
            list = list.Parent;

        var fields = Stage.Root.Descendants().OfType<TextField>().Where(other => other == this || IsReachable(other)).ToList();
        // Adding Count - 1 steps back without going negative: from index 0 of 3, (0 + 2) % 3 is 2.
        // This field is let into the list untested, so when it is alone the focus comes back to
        // it.
        var next = fields[(fields.IndexOf(this) + (backwards ? fields.Count - 1 : 1)) % fields.Count];
        next.Focus();
        next.SelectAll();

        bool IsReachable(TextField other) => other is { Enabled: true, IsShown: true }
            && (Stage.Input.HitTest(other.CanvasCenter)?.IsWithin(other) == true
                || (list is not null && other.IsWithin(list) && !list.CanvasBounds.Contains(other.CanvasBounds)));
    }

    void Hover(bool isOver)
    {
        IsHovered = isOver;
        ShowState();
    }
}
