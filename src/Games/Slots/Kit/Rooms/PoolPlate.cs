namespace Lantern.Games.Slots.Kit.Rooms;

/// <summary>A jackpot pool as the hall and the machine list show it: its emblem, its name and its amount.</summary>
public sealed class PoolPlate : Box
{
    public const float CountSeconds = 0.25f;

    public PoolPlate(SlotSkin skin, SharedPool pool, float digitHeight)
        : base(Theme.Well with { Fill = Palette.Shade.Faded(0.6f), Edge = pool.Color.Faded(0.6f) })
    {
        Counter = new UIGame17ImageNumberText(skin.Digits, digitHeight);
        var name = new Label(Theme.Overline with { Size = 14, Color = pool.Color.Mix(SKColors.White, 0.35f) }, pool.Name);
        var lines = new Column { name, Counter };
        this.Padded(new Insets(Space.Small, Space.Tight));
        Add(new Row(Space.Tight) { new Image(pool.Emblem).Sized(digitHeight * 1.5f), lines.Growing() }.Fill());
    }

    public UIGame17ImageNumberText Counter { get; }

    public void CountTo(long amount) => Counter.CountTo(amount, CountSeconds);
}
