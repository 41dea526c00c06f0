namespace Lantern.Games.Bandar.Hands;

/// <summary>One die, at rest on a face or tumbling through the frames of a roll.</summary>
public sealed class DiceRoller : Image
{
    const int TumbleFrames = 12;
    const float FramesPerSecond = 24;

    Activity? tumbling;

    public DiceRoller(float size)
    {
        this.Sized(size).Rest(0);
    }

    /// <summary>Lies still on a face; a value that is no face shows the first.</summary>
    public void Rest(int face)
    {
        tumbling?.Stop();
        tumbling = null;
        (Rotation, Scale) = (0, Vector2.One);
        Source = $"BandarDaDu/die_{(face is >= 1 and <= 6 ? face : 1)}";
    }

    public void Roll()
    {
        if (tumbling is not null)
            return;

        var started = Stage.Time;
        tumbling = this.EachStep(() =>
        {
            var frame = (int)((Stage.Time - started) * FramesPerSecond) % TumbleFrames;
            Source = $"BandarDaDu/tumble_{frame + 1:00}";
        });
    }

    /// <summary>Slows down and comes to rest on a face, with a small bounce.</summary>
    public void Settle(int face)
    {
        Rest(face);
        this.Scaled(1.25f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        this.Rotated(-30).RotateTo(0, 0.35f).Eased(Ease.OutCubic);
    }
}
