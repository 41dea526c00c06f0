using Lantern.Rules.Poker;
using Lantern.Engine.Space;
using CardModel = Lantern.Engine.Space.Model;

namespace Lantern.Games.Bandar.Hands;

/// <summary>
/// The player's third card, large and face down, bent up by hand: the pointer is followed step by step while it is held over the
/// card, and its first movement picks the edge that lifts, or a press on a lower corner picks that corner; the fold then follows
/// the pointer within its limits, and pushed back past its own edge it comes from the opposite one. Let go once it has crossed
/// its commit line, it opens by itself; before that, it falls back flat. Both run in steps of the stage, faster the longer the
/// card has been let go.
/// </summary>
public sealed class CardSqueeze : OwnReveal
{
    const float ViewHeight = 420;
    const float Radius = 20;
    const float CornerReach = 72;
    const float CornerInset = 30;

    // Upright, the card answers the finger by more than its own movement.
    const float TallGain = 1.3f;

    static readonly Vector2 CardSize = new(200, 280);

    // By direction, 1 to 6: right edge pulled left, bottom edge pulled up, left edge pulled right, top edge pulled down, then
    // the lower left and the lower right corner. Folds are counted from the flat card's place to where the card lies open.
    static readonly Way[] Ways =
    [
        new(new(1, 0), Flat: 200, Limit: -240, CommitPast: -40, OpenSpeed: 280, OpensPast: -240, OpenValue: -240, FallSpeed: 280, FlatValue: 200),
        new(new(0, -1), Flat: 140, Limit: -180, CommitPast: -40, OpenSpeed: 400, OpensPast: -180, OpenValue: -180, FallSpeed: 400, FlatValue: 140),
        new(new(-1, 0), Flat: -200, Limit: 240, CommitPast: 40, OpenSpeed: -280, OpensPast: 240, OpenValue: 240, FallSpeed: -280, FlatValue: -200),
        new(new(0, 1), Flat: -140, Limit: 180, CommitPast: 40, OpenSpeed: -400, OpensPast: 180, OpenValue: 180, FallSpeed: -400, FlatValue: -140),
        new(new(-1, -1), Flat: 220, Limit: -260, CommitPast: -25, OpenSpeed: 480, OpensPast: -240, OpenValue: -260, FallSpeed: 220, FlatValue: 200),
        new(new(1, -1), Flat: 220, Limit: -260, CommitPast: -25, OpenSpeed: 480, OpensPast: -240, OpenValue: -260, FallSpeed: 220, FlatValue: 200),
    ];

    readonly SpaceView view = new(Camera.Facing(ViewHeight, fieldOfView: 20));
    readonly CardModel card;
    Material paper;
    readonly Node arrows = new Node().Fill();
    readonly Image[] corners;
    Vector2 lastPoint;
    bool isHeld;
    bool wasHeld;
    bool isOnCorner;
    bool isLeftCorner;
    bool mayPeel;
    bool isOpen;
    int code;
    float releasedFor;
    Motion motion;

    public CardSqueeze()
    {
        TakesPointer = true;
        paper = Paper(0);
        card = new CardModel(Mesh.Sheet(CardSize, 20, 28), paper);
        view.World.Add(card);
        corners = [Corner(-45), Corner(45)];
        foreach (var (at, degrees) in new[] { (new Vector2(0, 172), 0f), (new Vector2(0, -172), 180f), (new Vector2(132, 0), 270f), (new Vector2(-132, 0), 90f) })
            arrows.Add(new Image("BandarDaDu/hint_arrow") { IgnoresPointer = true }.Sized(36).At(at.X, at.Y).Rotated(degrees));
        this.Named("Squeeze").Sized(320, 400).Hidden().Add(
            new Box(Theme.Well with { Radius = 24 }).Fill(),
            view.Sized(320, ViewHeight).At(0, 0),
            arrows,
            corners[0].At(Anchor.BottomLeft, CornerInset, -CornerInset),
            corners[1].At(Anchor.BottomRight, -CornerInset, -CornerInset));
        this.EachStep(Step);
    }

    enum Motion
    {
        None,
        Opening,
        FallingBack,
    }

    public override bool IsOpened => isOpen;

    public override Cursor Cursor => mayPeel ? Cursor.Hand : Cursor.Arrow;

    /// <summary>The direction of the fold: 0 while none is chosen, 1 to 4 for an edge, 5 and 6 for the lower left and right corner.</summary>
    public int State { get; private set; }

    /// <summary>Where the fold stands, counted along its direction from the flat card's place towards where the card lies open.</summary>
    public float Fold { get; private set; }

    /// <summary>Whether the fold has crossed its commit line since the card was dealt, so that letting go opens it.</summary>
    public bool IsCommitted { get; private set; }

    public override void Begin(int[] hand)
    {
        code = hand.ElementAtOrDefault(2);
        paper = Paper(code);
        if (!CardCode.IsCard(code))
            Log.Error($"The card to squeeze, {code}, is no card; it has no picture.");
        (Visible, isOpen, IsCommitted, isHeld, wasHeld, mayPeel, motion, State, Fold) = (true, false, false, false, false, true, Motion.None, 0, Ways[0].Flat);
        card.Material = paper;
        Bend();
        ShowArrows(true);
        this.StopAll();
        this.EachStep(Step);
    }

    public override void EndGestures() => (mayPeel, isHeld, wasHeld) = (false, false, false);

    public override void OpenRest()
    {
        if (!isOpen)
            Open();
    }

    public override void Close()
    {
        EndGestures();
        Visible = false;
    }

    // A press on a lower corner lifts that corner, until the pointer is let go.
    protected override void OnPointerDown(Pointer pointer)
    {
        var at = ToLocal(pointer.Position);
        if (at.Y > Size.Y - CornerReach && (at.X < CornerReach || at.X > Size.X - CornerReach))
            (isOnCorner, isLeftCorner) = (true, at.X < CornerReach);
    }

    // The card follows the pointer itself; a drag over it moves nothing behind it.
    protected override bool OnDragStart(Pointer pointer) => mayPeel;

    // The pointer as it stands at this step. Held, it is followed from the first step at which it lies over the card, which only
    // takes its place; let go, the card opens or falls back. A press stops a fall where the fold stands, and its direction holds.
    void Follow()
    {
        var input = Stage.Current.Input;
        if (!input.IsPointerDown)
        {
            if (isHeld || wasHeld)
                LetGo();
            (isHeld, wasHeld) = (false, false);
            return;
        }

        motion = Motion.None;
        var point = PointOf(input.Position);
        if (isHeld)
        {
            var moved = (point - lastPoint) * (IsPortrait ? TallGain : 1);
            lastPoint = point;
            Squeeze(moved.X, moved.Y);
            return;
        }

        wasHeld = true;
        isHeld = Contains(ToLocal(input.Position));
        lastPoint = point;
    }

    // Where the view stands, whatever its own scale, with y running up.
    Vector2 PointOf(Vector2 canvasPoint)
    {
        var local = (Parent ?? this).ToLocal(canvasPoint);
        return new Vector2(local.X, -local.Y);
    }

    /// <summary>One movement of the pointer, y up: the first chooses the direction; later ones move the fold along it.</summary>
    void Squeeze(float x, float y)
    {
        if (State == 0)
        {
            if (x == 0 && y == 0)
                return;

            ShowArrows(false);
            Turn(isOnCorner ? (isLeftCorner ? 5 : 6) : Math.Abs(x) > Math.Abs(y) ? (x <= 0 ? 1 : 3) : (y >= 0 ? 2 : 4), fold: null);
            return;
        }

        var isAcross = Math.Abs(x) > Math.Abs(y);
        var fold = State switch
        {
            1 or 3 => Fold + x,
            2 or 4 => Fold - y,
            5 => Fold - (isAcross ? x : y),
            _ => Fold + (isAcross ? x : -y),
        };

        // Pushed back past its own edge, the fold comes from the opposite edge or the other corner.
        switch (State)
        {
            case 1 when fold > 200:
                Turn(3, Math.Min(fold - 400, 240));
                return;
            case 2 when fold > 140:
                Turn(4, Math.Min(fold - 280, 180));
                return;
            case 3 when fold < -200:
                Turn(1, Math.Max(fold + 400, -240));
                return;
            case 4 when fold < -140:
                Turn(2, Math.Max(fold + 280, -180));
                return;
            case 5 or 6 when fold > 220:
                Turn(State == 5 ? 6 : 5, 220);
                return;
        }

        var way = Ways[State - 1];
        Fold = way.Limit < way.Flat ? Math.Max(fold, way.Limit) : Math.Min(fold, way.Limit);
        IsCommitted |= way.CommitPast < 0 ? Fold < way.CommitPast : Fold > way.CommitPast;
        Bend();
    }

    void Turn(int state, float? fold)
    {
        State = state;
        Fold = fold ?? Ways[state - 1].Flat;
        Bend();
    }

    void LetGo()
    {
        isOnCorner = false;
        if (State == 0 || Fold == 0)
            return;
        (motion, releasedFor) = (IsCommitted ? Motion.Opening : Motion.FallingBack, 0);
    }

    // The face lies on the underside, where the fold shows it. The fold lives in the sheet's named floats, so that each change of it is drawn.
    static Material Paper(int face)
    {
        var sheet = new Material(UIGame4Config.BigBack) { Back = new Material(UIGame4Config.GetPokerBigTexture(face) ?? UIGame4Config.BigBack) };
        sheet.Bend = point => new Vector2(sheet["edgeX"], sheet["edgeY"]) is var edge && edge == Vector2.Zero
            ? point
            : new Fold(edge, sheet["distance"], Radius).Apply(point);
        return sheet;
    }

    // A fold at its flat value lies on the card's edge, and one at its open value has turned the whole card over.
    void Bend()
    {
        if (State == 0)
        {
            (paper["edgeX"], paper["edgeY"]) = (0, 0);
            return;
        }

        var way = Ways[State - 1];
        var edge = Vector2.Normalize(way.Edge);
        var half = (Math.Abs(edge.X) * CardSize.X / 2) + (Math.Abs(edge.Y) * CardSize.Y / 2);
        var share = (Fold - way.OpenValue) / (way.Flat - way.OpenValue);
        (paper["edgeX"], paper["edgeY"]) = (edge.X, edge.Y);
        paper["distance"] = -half - (Radius * MathF.PI) + (share * ((2 * half) + (Radius * MathF.PI)));
    }

    static Image Corner(float degrees) =>
        new Image("BandarDaDu/hint_arrow") { IgnoresPointer = true }.Sized(40).Rotated(degrees + 180);

    // Each step the card moves by its speed times the whole time since it was let go; an opening card takes no pointer.
    void Step()
    {
        if (isOpen || !mayPeel && motion == Motion.None)
            return;
        if (motion != Motion.Opening && mayPeel)
            Follow();
        if (motion == Motion.None || State == 0)
            return;

        var way = Ways[State - 1];
        releasedFor += 1f / Stage.StepsPerSecond;
        if (motion == Motion.Opening)
        {
            Fold -= way.OpenSpeed * releasedFor;
            if (way.OpenSpeed > 0 ? Fold < way.OpensPast : Fold > way.OpensPast)
            {
                Fold = way.OpenValue;
                Open();
                return;
            }
        }
        else
        {
            Fold += way.FallSpeed * releasedFor;
            var isFlat = State >= 5 ? Fold > 180 : way.FallSpeed > 0 ? Fold >= way.FlatValue : Fold <= way.FlatValue;
            if (isFlat)
            {
                (Fold, State, motion) = (way.FlatValue, 0, Motion.None);
                ShowArrows(true);
            }
        }

        Bend();
    }

    void Open()
    {
        (isOpen, mayPeel, motion, State) = (true, false, Motion.None, 0);
        ShowArrows(false);
        card.Material = new Material(UIGame4Config.GetPokerBigTexture(code) ?? UIGame4Config.BigBack);
        RaiseOpened();
    }

    void ShowArrows(bool shows)
    {
        arrows.Visible = shows && mayPeel;
        foreach (var corner in corners)
            corner.Visible = shows && mayPeel;
        arrows.KillTweens();
        if (arrows.Visible)
            arrows.Faded(0.35f).FadeTo(1, 1).Looped(LoopMode.BackAndForth);
    }

    /// <summary>
    /// One direction of the fold: the edge that lifts, where the fold starts flat and may go, where a let-go opens the card, and
    /// how it opens, the line past which it lies open and where it then rests, or falls back.
    /// </summary>
    readonly record struct Way(
        Vector2 Edge, float Flat, float Limit, float CommitPast, float OpenSpeed, float OpensPast, float OpenValue, float FallSpeed, float FlatValue);
}
