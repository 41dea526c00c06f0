namespace Lantern.Client.Ui;

/// <summary>Glides one set of widgets between a table's two arrangements. The table says when; the window is not asked.</summary>
public sealed class UIGameWhirlManager
{
    const float WhirlTime = 0.5f;

    readonly List<(Node Target, WhirlPlace? Landscape, WhirlPlace? Portrait)> targets = [];
    readonly List<Tween> moves = [];

    public enum enSceneStatus
    {
        HorizontalScreen,
        VerticalScreen,
    }

    public enSceneStatus CurSceneStaus { get; private set; }

    /// <summary>Gives a widget its two places and puts it on the current one. Without a place it is out of sight.</summary>
    public T Add<T>(T target, WhirlPlace? landscape, WhirlPlace? portrait)
        where T : Node
    {
        targets.Add((target, landscape, portrait));
        Move(target, Choose(landscape, portrait));
        StopAllTween();
        return target;
    }

    /// <summary>Starts the glide; false when the table is arranged that way already.</summary>
    public bool ChangeWhirl(enSceneStatus status)
    {
        if (status == CurSceneStaus)
            return false;

        CurSceneStaus = status;
        StopAllTween();
        foreach (var (target, landscape, portrait) in targets)
            Move(target, Choose(landscape, portrait));
        return true;
    }

    public void StopAllTween()
    {
        foreach (var move in moves)
            move.Kill(complete: true);
        moves.Clear();
    }

    WhirlPlace? Choose(WhirlPlace? landscape, WhirlPlace? portrait) => CurSceneStaus == enSceneStatus.HorizontalScreen ? landscape : portrait;

    void Move(Node target, WhirlPlace? place)
    {
        // Parked, not hidden: whether a widget shows is the table's business.
        if (place is null)
        {
            target.Position = new Vector2(10_000, 0);
            return;
        }

        var shortestTurn = (float)Math.IEEERemainder(place.Rotation - target.Rotation, 360);
        moves.Add(target.MoveTo(new Vector2(place.X, place.Y), WhirlTime));
        moves.Add(target.ScaleTo(place.Scale, WhirlTime));
        moves.Add(target.RotateTo(target.Rotation + shortestTurn, WhirlTime));
        if (place.Size is { } size)
            target.Sized(size);
        if (place.Picture is not null)
            target.Descendants().Prepend(target).OfType<Image>().First().Source = place.Picture;
    }
}
