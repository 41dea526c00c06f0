using Lantern.Engine.Space;
using CardModel = Lantern.Engine.Space.Model;

namespace Lantern.Games.Bandar.Hands;

/// <summary>
/// The player's third card, large and face down, bent up by hand: the first movement of a drag picks the edge that lifts, or a
/// press on a corner picks that corner; the fold then follows the pointer, curling the card over and baring its face. Let go
/// past the middle, it opens by itself; before that, it falls back flat. Both run in steps of the stage, whatever the frame rate.
/// </summary>
public sealed class CardSqueeze : OwnReveal
{
    const float ViewHeight = 420;
    const float Radius = 20;
    const float OpensPast = 0.45f;
    const float OpenSpeed = 900;
    const float FallSpeed = 700;
    const float CornerReach = 72;
    const float CornerInset = 30;

    static readonly Vector2 CardSize = new(200, 280);

    readonly SpaceView view = new(Camera.Facing(ViewHeight, fieldOfView: 20));
    readonly CardModel card;
    Material paper;
    readonly Node arrows = new Node().Fill();
    readonly Image[] corners;
    Vector2 direction;
    float start;
    float distance;
    float travelled;
    bool isFollowing;
    bool isCommitted;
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

    /// <summary>The edge or lower corner that lifts, as a direction on the card; zero while none is chosen.</summary>
    public Vector2 Edge => direction;

    /// <summary>How far the fold has come from its edge, from 0 to the whole card.</summary>
    public float Peeled => direction == Vector2.Zero ? 0 : start - distance;

    public override void Begin(int[] hand)
    {
        code = hand.ElementAtOrDefault(2);
        paper = Paper(code);
        (Visible, isOpen, isCommitted, isFollowing, mayPeel, motion, direction) = (true, false, false, false, true, Motion.None, Vector2.Zero);
        card.Material = paper;
        ShowArrows(true);
        this.StopAll();
        this.EachStep(Step);
    }

    public override void EndGestures() => (mayPeel, isFollowing) = (false, false);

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

    protected override bool OnDragStart(Pointer pointer)
    {
        if (!mayPeel || isOpen || motion == Motion.Opening)
            return false;

        (isFollowing, motion, travelled) = (true, Motion.None, Peeled);

        // A drag that starts at a lower corner lifts that corner.
        var at = ToLocal(pointer.Start);
        if (direction == Vector2.Zero && at.Y > Size.Y - CornerReach && (at.X < CornerReach || at.X > Size.X - CornerReach))
            Choose(new Vector2(at.X < CornerReach ? -1 : 1, -1));
        return true;
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (!isFollowing)
            return;

        var moved = ToLocal(pointer.Position) - ToLocal(pointer.Start);
        if (direction == Vector2.Zero)
        {
            if (moved.LengthSquared() < 16)
                return;
            Choose(Math.Abs(moved.X) > Math.Abs(moved.Y) ? new Vector2(moved.X <= 0 ? 1 : -1, 0) : new Vector2(0, moved.Y <= 0 ? -1 : 1));
        }

        // The fold follows the pointer along its own axis; the card's y runs up, the screen's down. Pushed back past its own
        // edge, the fold comes from the opposite edge (or the other lower corner) and goes on with the pointer.
        var along = Along(moved);
        var fold = start - travelled - along;
        if (fold > start)
        {
            direction = direction.X != 0 && direction.Y != 0 ? direction with { X = -direction.X } : -direction;
            fold = direction.X != 0 && direction.Y != 0 ? start : (2 * start) - fold;
            travelled = start - Along(moved) - fold;
        }

        distance = Math.Clamp(fold, -start - (Radius * MathF.PI), start);
        isCommitted |= Peeled > OpensPast * 2 * start;
        ShowArrows(false);
        Bend();
    }

    protected override void OnDragEnd(Pointer pointer)
    {
        if (!isFollowing)
            return;

        isFollowing = false;
        (motion, releasedFor) = (isCommitted ? Motion.Opening : Motion.FallingBack, 0);
    }

    float Along(Vector2 moved) => -Vector2.Dot(new Vector2(moved.X, -moved.Y), direction);

    void Choose(Vector2 edge)
    {
        direction = Vector2.Normalize(edge);
        start = (Math.Abs(direction.X) * CardSize.X / 2) + (Math.Abs(direction.Y) * CardSize.Y / 2);
        (distance, travelled) = (start, 0);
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

    void Bend()
    {
        paper["edgeX"] = direction.X;
        paper["edgeY"] = direction.Y;
        paper["distance"] = distance;
    }

    static Image Corner(float degrees) =>
        new Image("BandarDaDu/hint_arrow") { IgnoresPointer = true }.Sized(40).Rotated(degrees + 180);

    // The card opens or falls back faster the longer it has been let go.
    void Step()
    {
        if (motion == Motion.None || isFollowing)
            return;

        var dt = 1f / Stage.StepsPerSecond;
        releasedFor += dt;
        if (motion == Motion.Opening)
        {
            distance -= OpenSpeed * releasedFor * dt;
            if (distance <= -start - (Radius * MathF.PI))
            {
                Open();
                return;
            }
        }
        else
        {
            distance += FallSpeed * releasedFor * dt;
            if (distance >= start)
            {
                (distance, direction, motion) = (start, Vector2.Zero, Motion.None);
                ShowArrows(true);
            }
        }

        Bend();
    }

    void Open()
    {
        (isOpen, mayPeel, motion, direction) = (true, false, Motion.None, Vector2.Zero);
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
}
