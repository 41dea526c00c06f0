using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.Gaple.Seats;

/// <summary>The pips that a player is known to lack, crossed out, in centred rows of four; each further row stands above the last.</summary>
public sealed class LackRow : Node
{
    public const float Pitch = 32;
    const int PerRow = 4;

    readonly Image[] marks = [.. Enumerable.Range(0, TileCode.MostPips + 1).Select(_ => new Image().Sized(28).Hidden())];

    public LackRow()
    {
        IgnoresPointer = true;
        this.Named("Lacks").Sized(Pitch, Pitch).Add(marks);
    }

    /// <summary>The rows that the shown pips take; one when there are none.</summary>
    public int Rows { get; private set; } = 1;

    /// <summary>Shows the pips in ascending order; those outside 0 to 6 are no pips and are skipped.</summary>
    public void Show(IEnumerable<int> pips)
    {
        int[] shown = [.. pips.Where(pip => pip is >= 0 and <= TileCode.MostPips).Distinct().Order()];
        Rows = Math.Max(1, (shown.Length + PerRow - 1) / PerRow);
        for (var i = 0; i < marks.Length; i++)
        {
            marks[i].Visible = i < shown.Length;
            if (i >= shown.Length)
                continue;
            marks[i].Source = $"Gaple/lack_{shown[i]}";
            var place = PlaceOf(i, shown.Length);
            marks[i].At(place.X, place.Y);
        }
    }

    /// <summary>The place of the mark at an index of the shown ones, about the first mark of the first row.</summary>
    public static Vector2 PlaceOf(int index, int count)
    {
        var (row, column) = (index / PerRow, index % PerRow);
        var inRow = Math.Min(PerRow, count - (row * PerRow));
        var first = inRow switch { 1 => 0, 2 => -Pitch / 2, _ => -Pitch };
        return new Vector2(first + (column * Pitch), -row * Pitch);
    }
}
