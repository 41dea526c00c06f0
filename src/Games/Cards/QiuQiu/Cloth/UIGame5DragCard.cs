namespace Lantern.Games.Cards.QiuQiu.Cloth;

/// <summary>
/// A hand that holds a face-down tile over another. Pulled, it yields less and less; let go at its limit, it glides aside.
/// </summary>
public sealed class UIGame5DragCard : Node
{
    public const float TileWidth = 140;

    const float mMoveModulus = 20;
    const float Limit = 65;
    const float mBackSpeed = 10;

    // The corner between thumb and finger, into which the cover cannot be pushed.
    const float Grip = -10;

    static readonly Vector2 mDragBackPtn = new(220, 0);
    static readonly Vector2 HandOffset = new(40, 80);

    readonly Node back = new Node { HandPart("palm") }.Fill();
    readonly Node front = new Node { new DominoTile(width: TileWidth), HandPart("finger"), HandPart("thumb") }.Fill();
    Activity? glide;
    Vector2 moveOffset;
    bool mIsDragCard;

    /// <param name="covered">The tile that is peeked at; it stays where it is.</param>
    public UIGame5DragCard(Node covered)
    {
        TakesPointer = true;
        this.Named("BigTile").Sized(TileWidth + 80, 2 * TileWidth).Add(back, covered, front);
    }

    /// <summary>A press that did not become a drag.</summary>
    public event Action? Clicked;

    /// <summary>How far the cover lies from its start.</summary>
    public Vector2 Offset { get => front.Position; private set => back.Position = front.Position = value; }

    /// <summary>Whether the cover has been drawn aside for good.</summary>
    public bool mIsCardBack { get; private set; }

    /// <summary>Whether hand and cover are there at all.</summary>
    public bool IsCovered { get => front.Visible; set => back.Visible = front.Visible = value; }

    public override Cursor Cursor => Cursor.Hand;

    Vector2 Rest => mIsCardBack ? mDragBackPtn : Vector2.Zero;

    public void StartDrag()
    {
        glide?.Stop();
        (mIsDragCard, mIsCardBack, Offset) = (true, false, Vector2.Zero);
        SoundManager.PlaySound(enDominoSound.DOMINO_PEEP_CARD);
    }

    public void StopDrag()
    {
        glide?.Stop();
        (mIsDragCard, mIsCardBack, Offset) = (false, true, mDragBackPtn);
    }

    protected override void OnClick(Pointer pointer) => Clicked?.Invoke();

    protected override bool OnDragStart(Pointer pointer)
    {
        moveOffset = Vector2.Zero;
        return true;
    }

    protected override void OnDrag(Pointer pointer)
    {
        var step = ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta);
        if (!mIsDragCard)
            return;

        // A running glide stops where it is, even where the hand holds the cover.
        glide?.Stop();
        if (Offset is { X: < Grip, Y: < Grip } && step is not { X: > 0, Y: > 0 })
            return;

        moveOffset += step;
        var length = moveOffset.Length();
        var pull = length > 0 ? moveOffset / length * MathF.Sqrt(length * mMoveModulus) : Vector2.Zero;
        Offset = Rest + Vector2.Clamp(pull, new Vector2(-Limit), new Vector2(Limit));
    }

    protected override void OnDragEnd(Pointer pointer)
    {
        if (!mIsDragCard)
            return;

        mIsCardBack |= Math.Abs(Offset.X) >= Limit || Offset.Y >= Limit;
        glide?.Stop();
        glide = this.EachStep(Glide);
    }

    protected override bool OnShortcut(KeyPress key)
    {
        var restarts = key is { Key: Key.R, Control: false } && mIsDragCard;
        if (restarts)
            StartDrag();
        return restarts;
    }

    static Image HandPart(string name) => new Image($"5/{name}").Sized(300).At(HandOffset.X, HandOffset.Y);

    void Glide()
    {
        Offset = Vector2.Lerp(Offset, Rest, mBackSpeed / Stage.StepsPerSecond);
        if (Vector2.Distance(Offset, Rest) > 0.1f)
            return;

        Offset = Rest;
        glide?.Stop();
    }
}
