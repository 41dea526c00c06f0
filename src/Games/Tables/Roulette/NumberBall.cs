/*
 * Draws a roulette number over the ball picture for its colour, which the wheel decides.
 */
namespace Lantern.Games.Tables.Roulette;

/// <summary>A roulette number on a ball of its colour.</summary>
public sealed class NumberBall : Image
{
    public NumberBall(RouletteLayout wheel, int number, float size)
    {
        var color = wheel.GetNumberColor(number);
        // Text is 0.46 of the ball's size but at least 12: a ball of 32 gives 14.72, one of 20
        // gives 12.
        var style = Theme.Amount with { Size = Math.Max(12, size * 0.46f), Color = InkOn(color) };
        Source = Art($"ball_{color.ToString().ToLowerInvariant()}");
        this.Sized(size).Add(new Label(style, Digits(number)));
    }

    public static SKColor InkOn(NumberColor color) => color == NumberColor.Gold ? Palette.Ink : Palette.Paper;
}
