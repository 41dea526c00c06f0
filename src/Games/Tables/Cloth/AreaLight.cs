namespace Lantern.Games.Tables.Cloth;

/// <summary>The light of a winning area: a steady frame, and a glow that blinks inside it.</summary>
sealed class AreaLight(PrintedCloth cloth, int index) : TiltedLayer
{
    const float SteadyAlpha = 0.7f;

    Picture? light;
    Tween? blinking;
    float blink;

    public int Index => index;

    protected override SKRect FlatArea => cloth.CellOf(index);

    protected override void Start()
    {
        light = Stage.FindPicture(Art("light"));
        Blink();
    }

    /// <summary>Starts the blink from its beginning.</summary>
    public void Blink()
    {
        blinking?.Kill();
        blinking = this.Tween(TweenTime, t => Set(ref blink, t)).Eased(Ease.OutQuart).Looped();
    }

    protected override void DrawFlat(Painter painter)
    {
        if (light is null)
            return;

        var inset = 4 * (1 - blink);
        painter.DrawPicture(light, FlatArea, painter.Texture(SKColors.White.Faded(SteadyAlpha)));
        painter.DrawPicture(light, SKRect.Inflate(FlatArea, -inset, -inset), painter.Texture(SKColors.White.Faded(blink)));
    }
}
