/*
 * Lets the player slide a cover off a tile by moving a sheet in space from drags on a flat pointer
 * area, and raises onClick when the tile is to be shown. StartDrag puts the cover back and shows
 * both halves; StopDrag hides both. In between, Pull moves Slide, LetGo decides whether the cover
 * glides back or off, and Tap judges the click. mIsDragCard holds while the cover can still be
 * dragged, and hasDragged tells a drag from a tap.
 */
using Lantern.Engine.Space;

namespace Lantern.Games.Cards.QiuQiu3D.Tiles;

/// <summary>The raised fourth tile's cover. A drag slides it off; a double tap, or one tap after that, shows it.</summary>
public sealed class UIPointDragCard : PointerArea
{
    const float m_OpenCardX = 0.32f;
    const float m_OpenCardY = 0.19f;
    const float m_CardMoveMultiple = 0.0065f;
    const float mMoveModulus = 20;
    const float mBackSpeed = 10;
    const float GlideSeconds = 0.5f;
    const float DoubleClickSeconds = 0.4f;

    /// <summary>The size in space of one of the units in which the cover slides.</summary>
    const float Unit = 0.58f;

    static readonly Vector2 Reach = new(0.46f, 0.38f);
    static readonly Vector2 ForbiddenCorner = new(-0.1f, 0.07f);
    static readonly Vector2 Opened = new(0.4f, -0.08f);

    readonly Point3DCardClick taps = new(DoubleClickSeconds);
    readonly Body frame;
    readonly Model mCardGo;
    readonly Label hint = new(Theme.Strong with { Size = 15 });
    bool mIsDragCard;
    bool hasDragged;

    /// <param name="world">Where the cover is to be drawn.</param>
    public UIPointDragCard(Body world)
    {
        var held = PointLayout.Held;
        frame = world.Add(new Body { Position = held.Position + (Vector3.UnitY * 0.025f), Rotation = new Vector3(held.Tilt, 0, 0) });
        mCardGo = frame.Add(new Model(Mesh.Sheet(new Vector2(0.206f, 0.39f)), new Material("5/tile_cover")) { Layer = 1 });
        this.Named("FourthTile").Sized(440, 320).At(0, -24);
        Add(new Box(Theme.Plate with { Radius = Skin.Round }) { hint }.Tall(28).Padded(new Insets(12, 0)).At(0, 106));
        Pressed += _ => hasDragged = false;
        Dragged += pointer => Pull(pointer.Travel * new Vector2(1, -1));
        Released += _ => LetGo();
        Clicked += _ => Tap();
        StopDrag();
    }

    public event Action? onClick;

    /// <summary>How far the cover has slid, to the right and upwards.</summary>
    public Vector2 Slide
    {
        get;
        private set => mCardGo.Position = new Vector3((field = value) * Unit, -0.03f);
    }

    public void StartDrag()
    {
        // A glide left over from the last release would otherwise go on overwriting the Slide that
        // is reset here.
        this.KillTweens();
        (Visible, frame.Visible, mIsDragCard, Slide) = (true, true, true, Vector2.Zero);
        hint.Text = enLanguage_Domino.KEY_GAME5_PEEK_HINT;
        SoundManager.PlaySound(enDominoSound.DOMINO_PEEP_CARD);
    }

    public void StopDrag() => (Visible, frame.Visible, mIsDragCard) = (false, false, false);

    void Pull(Vector2 travel)
    {
        // Set before the check, so that a drag over an opened cover does not count as a tap
        // either.
        hasDragged = true;
        if (!mIsDragCard)
            return;

        this.KillTweens();
        // The slide grows with the root of the travel: 125 sideways gives a pull of 50 and a slide
        // of 0.325, just past m_OpenCardX, and 500 only doubles that before Reach cuts it. Zero is
        // passed through, since normalizing it gives NaN.
        var pull = travel == Vector2.Zero ? travel : Vector2.Normalize(travel) * MathF.Sqrt(travel.Length() * mMoveModulus);
        Slide = OutOfCorner(Vector2.Clamp(pull * m_CardMoveMultiple, -Reach, Reach));
    }

    // The cover keeps to the edge that it came along, or else to the nearer one.
    Vector2 OutOfCorner(Vector2 point)
    {
        var (left, above) = (ForbiddenCorner.X - point.X, point.Y - ForbiddenCorner.Y);
        if (left < 0 || above < 0)
            return point;

        // From rest, (-0.3, 0.12) is 0.2 too far left and 0.05 too high, so lead is positive and
        // the result is (-0.3, 0.07).
        var lead = Slide.X < ForbiddenCorner.X ? 1 : Slide.Y > ForbiddenCorner.Y ? -1 : left - above;
        return new Vector2(lead <= 0 ? ForbiddenCorner.X : point.X, lead >= 0 ? ForbiddenCorner.Y : point.Y);
    }

    void LetGo()
    {
        if (!mIsDragCard || !hasDragged)
            return;

        // Reaching either limit opens the cover: (0.33, 0) glides off, (0.3, 0.1) glides back.
        mIsDragCard = Math.Abs(Slide.X) < m_OpenCardX && Math.Abs(Slide.Y) < m_OpenCardY;
        hint.Text = mIsDragCard ? enLanguage_Domino.KEY_GAME5_PEEK_HINT : enLanguage_Domino.KEY_GAME5_SHOW_HINT;
        var (from, goal) = (Slide, mIsDragCard ? Vector2.Zero : Opened);
        // The curve alone ends at 1 - e^-5, about 0.993, so the last step returns 1 to land on the
        // goal.
        this.Tween(GlideSeconds, t => Slide = Vector2.Lerp(from, goal, t))
            .Eased(static t => t >= 1 ? 1 : 1 - MathF.Exp(-mBackSpeed * GlideSeconds * t));
    }

    void Tap()
    {
        // IsDoubleClick is asked first, so that it also hears taps on an opened cover.
        if (!hasDragged && (taps.IsDoubleClick(Stage.Time) || !mIsDragCard))
            onClick?.Invoke();
    }
}
