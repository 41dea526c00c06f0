using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>One reel: a strip of pictures behind a window of three. The coming result heads the strip, and what rests ends it.</summary>
public sealed class Reel : Node
{
    const int Rows = SlotGrid.Rows;

    /// <summary>In cells.</summary>
    const float WindUp = 0.35f;
    const float Drop = 1;

    readonly List<Picture?> strip = [null, null, null];
    readonly bool[] isHidden = new bool[Rows];
    Action? landed;

    public Reel() => Clips = true;

    protected override SKRect? PaintArea => Bounds;

    /// <summary>How many cells the strip has travelled down from its rest.</summary>
    float Travel { get; set => Set(ref field, value); }

    /// <summary>Stands still on these pictures, from the top.</summary>
    public void Show(IEnumerable<Picture?> pictures) => Load([.. pictures]);

    /// <summary>Lays the coming result and the filler before what rests.</summary>
    public void Prepare(IEnumerable<Picture?> result, IEnumerable<Picture?> filler) => Load([.. result, .. filler, .. strip[^Rows..]]);

    public Tween Roll(ReelPlan plan, Action onLanding)
    {
        this.KillTweens();
        landed = onLanding;
        return this.Tween(0, plan.RestsAt, plan.RestsAt, time => Travel = TravelAt(plan, time)).Eased(Ease.Linear).Then(Rest);
    }

    /// <summary>Stands still on the result at once.</summary>
    public void Rest()
    {
        this.KillTweens();
        landed = null;
        TakeResult();
        Travel = 0;
        Array.Clear(isHidden);
    }

    /// <summary>The pictures that end the strip, from the top: what it rests on, and what each pass begins with.</summary>
    public IReadOnlyList<Picture?> Resting => strip[^Rows..];

    /// <summary>Lets what rests make way for the result, so that the passes still to come begin with it as they end with it.</summary>
    public void TakeResult()
    {
        for (var row = 0; row < Rows; row++)
            strip[strip.Count - Rows + row] = strip[row];
        Invalidate();
    }

    /// <summary>Hides a resting symbol, for a blink or while something else stands in its place.</summary>
    public void Hide(int row, bool hides) => Set(ref isHidden[row], hides);

    protected override void Draw(Painter painter)
    {
        var height = Size.Y / Rows;
        var whole = (int)MathF.Floor(Travel);
        for (var row = -1; row < Rows; row++)
        {
            var place = (((row - Rows - whole) % strip.Count) + strip.Count) % strip.Count;
            var top = (row + Travel - whole) * height;
            if (strip[place] is { } picture && top > -height && !(row >= 0 && isHidden[row]))
                painter.DrawPicture(picture, SKRect.Create((Size.X - height) / 2, top, height, height));
        }
    }

    void Load(List<Picture?> pictures)
    {
        strip.Clear();
        strip.AddRange(pictures);
        Invalidate();
    }

    float TravelAt(ReelPlan plan, float time)
    {
        if (time < plan.Raise)
            return -WindUp * Ease.InOutCubic(time / plan.Raise);
        if (time < plan.LandsAt)
            return (time - plan.Raise) / plan.Pass % 1 * (strip.Count - Rows);

        if (landed is { } report)
        {
            landed = null;
            TakeResult();
            report();
        }

        var since = time - plan.LandsAt;
        return since < plan.Down ? Drop * Ease.OutCubic(since / plan.Down)
            : since < plan.Down + plan.Rebound ? Drop * (1 - Ease.OutCubic((since - plan.Down) / plan.Rebound))
            : 0;
    }
}
