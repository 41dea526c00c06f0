using Lantern.Games.Bandar.Table;

namespace Lantern.Games.Bandar.Hands;

/// <summary>
/// The player's two tiles, large: one lies face up under the other, face down. The cover follows a drag with growing
/// resistance and springs back when let go; pulled far enough, it lifts and the second tile shows. A turn button shows
/// the other face; two taps within two seconds slam the tiles on the table.
/// </summary>
public sealed class TileReveal : OwnReveal
{
    public const float TileWidth = 70;

    const float MoveModulus = 20;
    const float BackSpeed = 10;
    const int GlideStepsPerSecond = 50;
    const float SlamSeconds = 2;
    const float EndFlipSeconds = 0.6f;
    const float FaceX = -40;

    static readonly Vector2 Rest = new(0, 5);
    static readonly Vector2 Aside = new(126, 5);

    // Upright, the cover follows further in every direction and lifts sooner up and down than across.
    static readonly Vector2 TallStepLimit = new(150, 100);
    static readonly Vector2 TallLiftsAt = new(85, 58);

    readonly BandarSounds sounds;
    readonly Vector2 liftsAt;
    readonly Vector2 tallAsideAt;
    readonly bool setsAsideNearRest;
    readonly DominoTile face = new(width: TileWidth);
    readonly DominoTile second = new DominoTile(width: TileWidth).Hidden();
    readonly DominoTile cover = new(width: TileWidth);
    readonly Node coverHolder;
    readonly IconButton turn;
    int[] hand = [];
    bool isDragging;
    bool mayDrag;
    bool takesTaps;
    bool isReturning;
    bool returnsAside;
    Vector2 moveOffset;
    double lastTap = double.NegativeInfinity;
    bool showsFirst = true;
    bool isOpened;
    Activity? flipping;
    long framesLived;
    long glideSteps;

    public TileReveal(BandarProfile profile)
    {
        (sounds, liftsAt, tallAsideAt, setsAsideNearRest) = (profile.Sounds, profile.CoverLiftsAt, profile.TallCoverAsideAt, profile.SetsAsideNearRest);
        TakesPointer = true;
        turn = new IconButton("swap", TurnFace, ButtonKind.Plain, Space.Control) { Name = "TurnTile", Sound = null };
        coverHolder = new Node { cover }.Named("Cover");
        this.Named("BigTiles").Sized(260, 2 * TileWidth + 80).Hidden().Add(
            new Box(Theme.Well with { Radius = 20 }).Fill(),
            new Node { face }.At(FaceX, 0),
            new Node { second }.At(FaceX + 76, 0),
            coverHolder,
            turn.At(Anchor.Bottom, 0, -Space.Tight));
        this.EachStep(Return);
    }

    public override bool IsOpened => isOpened;

    public override Cursor Cursor => mayDrag ? Cursor.Hand : Cursor.Arrow;

    /// <summary>The cover's place from the face tile, with y running up.</summary>
    public Vector2 CoverAt
    {
        get => new(coverHolder.Position.X - FaceX, -coverHolder.Position.Y);
        private set => coverHolder.Position = new Vector2(value.X + FaceX, -value.Y);
    }

    /// <summary>The tile that lies face up on top.</summary>
    public int Face => face.Code;

    /// <summary>The tile bared under the cover; none while it is covered.</summary>
    public int Bared => second.Visible ? second.Code : DominoTile.FaceDown;

    public override void Begin(int[] hand)
    {
        this.hand = hand;
        flipping?.Stop();
        (Visible, isOpened, mayDrag, takesTaps, isReturning, returnsAside, isDragging, showsFirst) = (true, false, true, true, false, false, false, true);
        (lastTap, moveOffset) = (double.NegativeInfinity, Vector2.Zero);
        foreach (var tile in new[] { face, second, cover })
            tile.Reset();
        face.Show(hand.ElementAtOrDefault(0));
        (second.Visible, coverHolder.Visible, turn.Visible) = (false, true, true);
        coverHolder.KillTweens();
        CoverAt = Rest;
        SoundManager.PlaySound(sounds.Peek);
    }

    // The time to look is over: a cover that the player has not lifted is set aside, baring the second tile, before the turn.
    public override void EndGestures()
    {
        (mayDrag, takesTaps, isDragging) = (false, false, false);
        lastTap = double.NegativeInfinity;
        if (isOpened)
            return;
        (isReturning, CoverAt) = (false, Aside);
        second.Visible = true;
        second.Show(Other);
    }

    public override void OpenRest()
    {
        if (IsOpened)
            return;

        flipping = this.Run(Flipping());

        // Lying wide the cover turns edge on and the tile beneath on to its face, three tenths of a second each; upright it turns at once.
        IEnumerable<Wait> Flipping()
        {
            CoverAt = Aside;
            coverHolder.Visible = false;
            second.Visible = true;
            if (IsPortrait)
                second.Show(Other);
            else
            {
                second.Show(DominoTile.FaceDown);
                yield return second.Flip(Other, EndFlipSeconds);
            }

            isOpened = true;
        }
    }

    public override void Close()
    {
        flipping?.Stop();
        coverHolder.KillTweens();
        EndGestures();
        Visible = false;
    }

    protected override void OnClick(Pointer pointer)
    {
        // Taps count from the start of the look to its end, whether or not the cover has been lifted.
        if (!takesTaps || isDragging || !Visible)
            return;

        // The stage's time adds up steps of a float, so taps whole steps two seconds apart read a hair over two seconds.
        var now = Stage.Time;
        if (now - lastTap <= SlamSeconds + 1e-5)
        {
            // Once slammed, the tiles are on the table: no later tap is taken.
            (lastTap, takesTaps) = (double.NegativeInfinity, false);
            if (sounds.Slam is { } slam)
                SoundManager.PlaySound(slam);
            RaiseSlammed();
            return;
        }

        lastTap = now;
        if (sounds.Look is { } look)
            SoundManager.PlaySound(look);
    }

    protected override bool OnDragStart(Pointer pointer)
    {
        (isDragging, moveOffset) = (true, Vector2.Zero);
        return true;
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (!mayDrag)
            return;

        isReturning = false;

        // The pull is measured where the view stands, whatever its own scale, with y running up.
        var room = Parent ?? this;
        var pulled = room.ToLocal(pointer.Position) - room.ToLocal(pointer.Start);
        pulled.Y = -pulled.Y;
        var length = pulled.Length();
        var step = length > 0.00001f ? pulled / length * MathF.Sqrt(length * MoveModulus) : Vector2.Zero;
        // Lying wide, a pull that goes on to the right and downwards meets more resistance than any other.
        var limit = IsPortrait ? TallStepLimit : new Vector2(pulled.X > moveOffset.X && pulled.Y < moveOffset.Y ? 65 : 80);
        step = Vector2.Clamp(step, -limit, limit);
        moveOffset = pulled;
        CoverAt = step + (returnsAside ? Aside : Rest);
        var lifts = IsPortrait ? TallLiftsAt : liftsAt;
        if (Math.Abs(CoverAt.Y) >= lifts.Y || Math.Abs(CoverAt.X) >= lifts.X)
            Lift();
    }

    protected override void OnDragEnd(Pointer pointer)
    {
        if (mayDrag)
        {
            (isReturning, moveOffset) = (true, Vector2.Zero);
            var asideAt = IsPortrait ? tallAsideAt : new Vector2(130, 100);
            var nearRest = setsAsideNearRest && !IsPortrait && Math.Abs(CoverAt.X) <= 7;
            if (Math.Abs(CoverAt.Y) >= asideAt.Y || Math.Abs(CoverAt.X) >= asideAt.X || nearRest)
                returnsAside = true;
        }

        isDragging = false;
    }

    int Other => hand.ElementAtOrDefault(showsFirst ? 1 : 0);

    void Lift()
    {
        (isOpened, mayDrag, isReturning, isDragging) = (true, false, false, false);
        turn.Visible = false;
        coverHolder.MoveTo(new Vector2(Aside.X + FaceX, -Aside.Y), 0.2f).Then(() => coverHolder.Visible = false);
        second.Visible = true;
        second.Show(DominoTile.FaceDown);
        second.Flip(Other);
    }

    // Lying wide, the face turns edge on and back, and only then shows the other tile; upright, it shows it first and then turns.
    void TurnFace()
    {
        var shows = showsFirst ? hand.ElementAtOrDefault(1) : hand.ElementAtOrDefault(0);
        showsFirst = !showsFirst;
        if (IsPortrait)
        {
            face.Show(shows);
            face.Flip(shows, 0.3f);
        }
        else
            face.Flip(face.Code, 0.3f).Then(() => face.Show(shows));
    }

    // The cover eases home at fifty even steps a second, as many in each frame as the stage's time has come to.
    void Return()
    {
        framesLived++;
        var due = framesLived * GlideStepsPerSecond / Stage.StepsPerSecond;
        for (; glideSteps < due; glideSteps++)
            GlideStep();
    }

    void GlideStep()
    {
        if (!isReturning)
            return;

        var target = returnsAside ? Aside : Rest;
        if (Math.Abs(CoverAt.X - target.X) <= 0.1f)
        {
            (CoverAt, isReturning) = (target, false);
            return;
        }

        CoverAt = Vector2.Lerp(CoverAt, target, Math.Clamp(BackSpeed / GlideStepsPerSecond, 0, 1));
    }
}
