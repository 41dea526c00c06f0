namespace Lantern.Engine.Space;

/// <summary>Put into a view, it keeps the width that the camera sees on a screen of the design's shape, on any other wide screen.</summary>
public sealed class UICameraScale(float designWidth = 16, float designHeight = 9) : Node
{
    const float DesignFieldOfView = 60;

    protected override void Start()
    {
        Adjust();
        this.EachStep(Adjust);
    }

    void Adjust()
    {
        var screen = Stage.PixelSize;
        if (Parent is not SpaceView view || screen.Width <= screen.Height)
            return;

        var degrees = (int)((float)screen.Height / screen.Width * DesignFieldOfView / (designHeight / designWidth));
        view.Camera = view.Camera with { FieldOfView = Math.Max(1, degrees) };
    }
}
