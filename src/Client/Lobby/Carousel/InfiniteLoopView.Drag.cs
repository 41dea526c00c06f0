namespace Lantern.Client.Lobby.Carousel;

// Turning the carousel by hand.
public sealed partial class InfiniteLoopView
{
    /// <summary>The pointer's travel that moves the row by one tile.</summary>
    const float UnitsPerStep = 200;

    /// <summary>Seconds that separate a slipped tap from a drag.</summary>
    const double DragValidTime = 0.05;

    double startDragTime;
    bool hasCutMove;

    protected override bool OnWheel(float notches)
    {
        Step(Math.Sign(notches));
        return true;
    }

    protected override bool OnDragStart(Pointer pointer)
    {
        (startDragTime, hasCutMove) = (Stage.Time, false);
        return CanDrag;
    }

    protected override void OnDrag(Pointer pointer)
    {
        hasCutMove |= IsMoving;
        move?.Kill();
        UpdateItemStatus(scroll - (shape.Axis.Along(ToLocal(pointer.Delta) - ToLocal(Vector2.Zero)) / UnitsPerStep));
    }

    protected override void OnDragEnd(Pointer pointer)
    {
        var isSlip = !hasCutMove && Stage.Time - startDragTime <= DragValidTime && pointer.Travel.Length() < UnitsPerStep / 2;
        if (isSlip && Stage.Input.HitTest(pointer.Position) is GameTile tile)
            tile.Click();
        else
            LerpTweenToTarget(MathF.Round(scroll));
    }
}
