namespace Lantern.Client.Ui;

/// <summary>One page of a <see cref="ViewForDragons"/>. It takes the taps that nothing on it takes.</summary>
sealed class ViewForDragonsItem : Button
{
    const float TiltDegrees = 8;

    public ViewForDragonsItem(Node content) => Add(content);

    public override Cursor Cursor => Cursor.Arrow;

    /// <summary>Turns towards the middle of the view, from which it is so many pages away.</summary>
    public void UpdatePosition(float distance, float sideScale)
    {
        var side = Math.Clamp(distance, -1, 1);
        Yaw = side * TiltDegrees;
        this.Scaled(float.Lerp(1, sideScale, Math.Abs(side)));
    }
}
