using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.Gaple.Seats;

/// <summary>The pips that a player is known to lack, crossed out, in rows of four.</summary>
sealed class LackRow : Node
{
    const int PerRow = 4;
    const float Pitch = 24;

    readonly Image[] marks = [.. Enumerable.Range(0, TileCode.MostPips + 1).Select(_ => new Image().Sized(22).Hidden())];

    public LackRow()
    {
        IgnoresPointer = true;
        this.Named("Lacks").Sized(PerRow * Pitch, 2 * Pitch).Add(marks);
    }

    /// <summary>Shows the pips in ascending order; those outside 0 to 6 are no pips and are skipped.</summary>
    public void Show(IEnumerable<int> pips)
    {
        int[] shown = [.. pips.Where(pip => pip is >= 0 and <= TileCode.MostPips).Distinct().Order()];
        for (var i = 0; i < marks.Length; i++)
        {
            marks[i].Visible = i < shown.Length;
            if (i >= shown.Length)
                continue;
            marks[i].Source = $"Gaple/lack_{shown[i]}";
            marks[i].At(Anchor.TopLeft, i % PerRow * Pitch, i / PerRow * Pitch);
        }
    }
}
