namespace Lantern.Client.Ui;

/// <summary>How long things take, in seconds, and the entrances that pages share.</summary>
public static class Motion
{
    public const float Instant = 0.08f;
    public const float Quick = 0.18f;
    public const float Calm = 0.35f;
    public const float Slow = 0.6f;

    /// <summary>Grows into view with a small overshoot.</summary>
    public static Tween PopIn(this Node node, float from = 0.92f)
    {
        node.Faded(0).FadeTo(1, Quick);
        return node.Scaled(from).ScaleTo(1, Calm).Eased(Ease.OutBack);
    }

    /// <summary>Fades in while it travels the last stretch to its place. A turn of the window may move that place meanwhile.</summary>
    public static Tween SlideIn(this Node node, Vector2 from, float delay = 0)
    {
        Vector2 home = node.Position, shown = node.Position += from;
        node.Faded(0).FadeTo(1, Quick).Delayed(delay);
        return node.Tween(Calm, t =>
        {
            home = node.Position == shown ? home : node.Position;
            node.Position = shown = home + (from * (1 - t));
        }).Eased(Ease.OutCubic).Delayed(delay);
    }
}
