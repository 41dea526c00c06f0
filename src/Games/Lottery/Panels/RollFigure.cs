namespace Lantern.Games.Lottery.Panels;

/// <summary>
/// One figure of the last amount as it rolls: the digit shown slides out while the next slides in, upward for a rising figure and
/// downward for a falling one, one digit a step; a figure that does not change stands still.
/// </summary>
public sealed class RollFigure : Node
{
    static readonly TextStyle Digit = Theme.Figure with { Size = 20, Tabular = true };

    readonly Label mCurText = new(Digit) { Name = "CurText" };
    readonly Label mTargetText = new(Digit) { Name = "TargetText" };

    public RollFigure()
    {
        Clips = true;
        Add(mCurText.Fill(), mTargetText.Fill());
    }

    /// <summary>The digit that the figure shows now: the one sliding out while a step runs, the last once it has rolled.</summary>
    public char Shown { get; private set; }

    /// <summary>The digit a share <paramref name="done"/> of the way from one digit to the other: one step per share of the way.</summary>
    public static int DigitAt(int from, int to, float done) =>
        from + (Math.Sign(to - from) * (int)Math.Floor(Math.Abs(to - from) * Math.Clamp(done, 0, 1)));

    /// <summary>Shows the figure a share <paramref name="done"/> of the way from one digit to the other, each step as long.</summary>
    public void Show(int from, int to, float done)
    {
        var way = Math.Sign(to - from);
        var shown = DigitAt(from, to, done);
        var slid = way == 0 || shown == to ? 1 : (Math.Abs(to - from) * Math.Clamp(done, 0, 1)) - Math.Abs(shown - from);
        var leaving = shown == to ? to - way : shown;
        (mCurText.Text, mTargetText.Text, mCurText.Visible) = ($"{leaving}", $"{leaving + way}", way != 0);
        if (way == 0)
            mTargetText.Text = $"{to}";
        mCurText.Position = new Vector2(0, -way * slid * Size.Y);
        mTargetText.Position = new Vector2(0, way * (1 - slid) * Size.Y);
        Shown = (char)('0' + shown);
    }
}
