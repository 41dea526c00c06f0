namespace Lantern.Games.Common.Chips;

/// <summary>The layer in which chips travel over a table. Its flights still arrive if the window turns meanwhile.</summary>
public sealed class ChipFlight : Node
{
    const int MostChips = 8;
    const float ChipSeconds = 0.6f;
    const float ChipInterval = 0.07f;

    /// <summary>How long a toss is in the air, from its first chip's start to its last one's landing.</summary>
    public const float TossSeconds = ChipSeconds + ((MostChips - 1) * ChipInterval);

    public ChipFlight() => this.Fill().IgnoresPointer = true;

    /// <summary>Carries an amount, as a pile with its figure, from one node to another.</summary>
    public Tween Carry(long amount, Node from, Node to, float seconds) => Fly(new ChipPile(28) { Amount = amount }, from, to, seconds, 0);

    /// <summary>Tosses a handful of single chips, one after the other.</summary>
    public void Toss(long amount, Node from, Node to)
    {
        string[] colors = [.. ChipColors.Of(amount).Select(pile => pile.Color)];
        for (var i = 0; i < MostChips && colors.Length > 0; i++)
        {
            var chip = new Image($"common/chip_{colors[i % colors.Length]}").Sized(24);
            Fly(chip, from, to, ChipSeconds, Stage.Random.Next(-36, 37)).Delayed(i * ChipInterval);
        }
    }

    /// <summary>Slides a few chips of one picture, close behind each other; the tween is the last one's.</summary>
    public Tween Slide(string picture, int count, Node from, Node to, float seconds)
    {
        for (var i = 1; i < count; i++)
            Fly(new Image(picture).Wide(32), from, to, seconds - (i * ChipInterval), swerve: i % 2 == 0 ? 12 : -12);
        return Fly(new Image(picture).Wide(32), from, to, seconds, 0);
    }

    /// <summary>Takes away all that is in the air; nothing arrives.</summary>
    public void Clear() => DestroyChildren();

    Tween Fly(Node cargo, Node from, Node to, float seconds, float swerve)
    {
        Add(cargo.Faded(0));
        return cargo.Tween(seconds, t =>
        {
            var straight = Vector2.Lerp(cargo.PositionOver(from), cargo.PositionOver(to), t);
            (cargo.Alpha, cargo.Position) = (1, straight + (new Vector2(swerve, -Math.Abs(swerve)) * MathF.Sin(t * MathF.PI)));
        }).Then(cargo.Destroy);
    }
}
