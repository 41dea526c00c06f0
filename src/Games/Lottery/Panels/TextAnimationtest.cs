namespace Lantern.Games.Lottery.Panels;

/// <summary>
/// One digit that rolls to a target, up or down, wrapping from 9 to 0 and back; the target may move while it rolls.
/// It stands beside the last-amount roll, and no screen drives it.
/// </summary>
public sealed class TextAnimationtest : Node
{
    const float Leaf = 64;
    const float JumpSeconds = 0.1f;

    const float Curve = 18;

    // A drum lit from above: lighter across its middle, darker where it turns away, in a gold rim.
    static readonly Skin Drum = new(new Gradient(Palette.Shade, Palette.Plum.Top, Palette.Shade), 8) { Edge = Palette.Gold, EdgeWidth = 2 };
    static readonly TextStyle Digit = Theme.Figure with { Size = 40, Color = Palette.Paper, Tabular = true };

    readonly Label mCurText = new(Digit) { Name = "CurText" };
    readonly Label mTargetText = new(Digit) { Name = "TargetText" };
    Activity? rolling;
    bool up = true;

    public TextAnimationtest()
    {
        Clips = true;

        // The shades over both ends make a digit that rolls away look as if it turned out of sight.
        var top = new Box(new Skin(new Gradient(Palette.Shade.Faded(0.85f), Palette.Shade.Faded(0)))).Tall(Curve).FillWidth().At(Anchor.Top);
        var bottom = new Box(new Skin(new Gradient(Palette.Shade.Faded(0), Palette.Shade.Faded(0.85f)))).Tall(Curve).FillWidth().At(Anchor.Bottom);
        Add(new Box(Drum).Fill(), mCurText.Fill(), mTargetText.Fill(), top, bottom, new Box(Drum with { Fill = default }).Fill());
        this.Sized(52, Leaf);
        mTargetText.Visible = false;
        mCurText.Text = "0";
    }

    public int curNum { get; private set; }

    public int targetNum { get; private set; }

    /// <summary>Rolls from the digit shown, or from <paramref name="curNumS"/> when <paramref name="final"/> is set, to the target.</summary>
    public void SetCurBouns(int curNumS, int targetNumS, bool countsUp, bool final)
    {
        if (final)
            curNum = curNumS;
        (targetNum, up) = (targetNumS, countsUp);
        rolling?.Stop();
        rolling = this.Run(Roll());
    }

    IEnumerable<Wait> Roll()
    {
        mCurText.Text = curNum.ToString(CultureInfo.InvariantCulture);
        while (curNum != targetNum)
        {
            var next = (curNum + (up ? 1 : 9)) % 10;
            mCurText.Text = curNum.ToString(CultureInfo.InvariantCulture);
            mTargetText.Text = next.ToString(CultureInfo.InvariantCulture);
            mTargetText.Visible = true;
            var way = up ? -Leaf : Leaf;
            mCurText.Tween(0, way, JumpSeconds, y => mCurText.Position = new Vector2(0, y));
            yield return mTargetText.Tween(-way, 0, JumpSeconds, y => mTargetText.Position = new Vector2(0, y));
            curNum = next;
            (mCurText.Text, mCurText.Position, mTargetText.Visible) = (mTargetText.Text, Vector2.Zero, false);
        }
    }
}
