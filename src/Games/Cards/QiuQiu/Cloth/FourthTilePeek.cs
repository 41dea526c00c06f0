using Lantern.Games.Cards.QiuQiu.Seats;

namespace Lantern.Games.Cards.QiuQiu.Cloth;

/// <summary>
/// The player's fourth tile, held up large: face down, then under the cover, then face up, and at last on its way to the hand.
/// A double tap asks to show it to the table; once it is face up, a single one does.
/// </summary>
sealed class FourthTilePeek : Node
{
    const float Zoom = 0.8f;
    const float PeekSeconds = 4;
    const float ClosingSeconds = 2;
    const double DoubleTapSeconds = 2;

    readonly DominoTile mFourthCard = new(width: UIGame5DragCard.TileWidth);
    readonly UIGame5DragCard mBigCardGo;
    readonly Image shade = new Image("common/glow").Sized(520, 460).Tinted(Palette.Shade);
    readonly Label hint = new(Theme.Strong with { Size = 15, Color = Palette.Accent });
    readonly Box hintPill = new Box(Theme.Plate with { Radius = Skin.Round }).Tall(28).Padded(new Insets(Space.Medium, 0)).At(0, 134);
    readonly Action askToShow;
    double mOnclickTimeFirst;
    bool isFaceUp;

    public FourthTilePeek(Action askToShow)
    {
        this.askToShow = askToShow;
        mBigCardGo = new UIGame5DragCard(mFourthCard).Scaled(Zoom);
        mBigCardGo.Clicked += HandleBigCardEvent;
        // The hint lies under the tile, so that the cover dragged down off its face is never hidden by the words that tell of it.
        this.Sized(600, 300).Hidden().Add(shade, hintPill.With(hint), mBigCardGo);
    }

    /// <summary>Whether the peek is over and the tile is joining the hand.</summary>
    public bool IsClosing => Visible && mBigCardGo.IgnoresPointer;

    /// <summary>Runs the whole peek; it ends with the tile at its place.</summary>
    public Routine Play(int tile, Node deck, Node place)
    {
        Hide();
        (Visible, isFaceUp, mOnclickTimeFirst) = (true, false, double.NegativeInfinity);
        (mBigCardGo.IgnoresPointer, mBigCardGo.IsCovered, hintPill.Visible) = (false, false, false);
        return this.Run(ShowFourthCard(tile, deck, place));
    }

    public void Hide()
    {
        this.StopAll();
        mBigCardGo.StopDrag();
        mFourthCard.Reset();
        Visible = false;
    }

    IEnumerable<Wait> ShowFourthCard(int tile, Node deck, Node place)
    {
        shade.Faded(0).FadeTo(1, Motion.Slow);
        mFourthCard.MoveFrom(deck, Motion.Slow);
        mFourthCard.Scaled(0.15f).ScaleTo(1, Motion.Slow);
        yield return Wait.Seconds(1);

        mFourthCard.Show(tile);
        (mBigCardGo.IsCovered, hintPill.Visible, hint.Text) = (true, true, enLanguage_Domino.KEY_GAME5_PEEK_HINT);
        mBigCardGo.StartDrag();
        yield return Wait.Seconds(PeekSeconds);

        mBigCardGo.StopDrag();
        yield return Wait.Seconds(1);

        (isFaceUp, mBigCardGo.IsCovered, hint.Text) = (true, false, enLanguage_Domino.KEY_GAME5_SHOW_HINT);
        yield return Wait.Seconds(1);

        (mBigCardGo.IgnoresPointer, hintPill.Visible) = (true, false);
        shade.FadeTo(0, Motion.Slow);
        yield return Wait.Seconds(ClosingSeconds / 2);
        yield return mFourthCard.GlideInto(place, ClosingSeconds / 2);
        yield return Wait.Seconds(0.3f);
        Visible = false;
    }

    // The peek goes on until the server's answer starts the slap, so that a lost request leaves no tile hanging.
    void HandleBigCardEvent()
    {
        if (isFaceUp || Stage.RealTime - mOnclickTimeFirst <= DoubleTapSeconds)
            askToShow();
        mOnclickTimeFirst = Stage.RealTime;
    }
}
