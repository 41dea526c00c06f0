using Lantern.Engine.Text.Shaping;

namespace Lantern.Engine.Text;

/// <summary>A text with a caret and a selection, and the edits that can be made to it.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public void Reset(string text)
    {
        Text = text;
        Caret = Anchor = text.Length;
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = Graphemes.Floor(Text, Math.Max(0, index));
        Anchor = select ? Anchor : Caret;
    }

    public void Select(int start, int end)
    {
        MoveTo(start);
        MoveTo(end, select: true);
    }

    public void SelectWordAt(int index) => Select(WordStartBefore(Math.Min(index + 1, Text.Length)), WordEndAfter(index));

    /// <summary>Moves by a character or a word; without <paramref name="select"/>, a selection collapses to that side.</summary>
    public void Step(bool forward, bool byWord, bool select)
    {
        var collapses = HasSelection && !select && !byWord;
        MoveTo(collapses ? (forward ? End : Start) : Neighbour(forward, byWord), select);
    }

    /// <summary>Replaces the selection with as much of the text as the limit, if above 0, has room for.</summary>
    public void Insert(string text, int limit)
    {
        var room = limit > 0 ? Math.Max(0, limit - (Text.Length - (End - Start))) : text.Length;
        Replace(Start, End, text[..Graphemes.Floor(text, room)]);
    }

    public void Erase(bool forward, bool byWord)
    {
        if (HasSelection)
        {
            Replace(Start, End, "");
            return;
        }

        // Thai is typed mark by mark, and Backspace takes it back the same way.
        var isMark = !forward && !byWord && Caret > 0 && Text[Caret - 1] is >= ThaiScript.First and <= ThaiScript.Last;
        var other = isMark ? Caret - 1 : Neighbour(forward, byWord);
        Replace(Math.Min(Caret, other), Math.Max(Caret, other), "");
    }

    void Replace(int start, int end, string text)
    {
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(end));
        Caret = Anchor = start + text.Length;
    }

    int Neighbour(bool forward, bool byWord) => (forward, byWord) switch
    {
        (true, true) => WordEndAfter(Caret),
        (true, false) => Graphemes.Next(Text, Caret),
        (false, true) => WordStartBefore(Caret),
        (false, false) => Graphemes.Previous(Text, Caret),
    };

    int WordStartBefore(int index)
    {
        var starts = LineBreaks.Find(Text);
        do
        {
            index--;
        }
        while (index > 0 && !starts[index] && Text[index - 1] != '\n');
        return Math.Max(0, index);
    }

    int WordEndAfter(int index)
    {
        var starts = LineBreaks.Find(Text);
        do
        {
            index++;
        }
        while (index < Text.Length && (char.IsWhiteSpace(Text[index - 1]) || !(starts[index] || char.IsWhiteSpace(Text[index]))));
        return Math.Min(Text.Length, index);
    }
}
