namespace Lantern.Games.Common.Seats;

/// <summary>Which of a table's positions shows which chair. Position 0 is the bottom, where the player sits.</summary>
/// <param name="positionsBySize">For each number of chairs, from 0, the positions in use in the order of play.</param>
public sealed class Seating(params int[][] positionsBySize)
{
    /// <summary>How many seats a room of this size shows: none when the table has no such size.</summary>
    public int SeatCount(int size) => size >= 0 && size < positionsBySize.Length ? positionsBySize[size].Length : 0;

    public int PositionOf(int chair, int size, int bottomChair)
    {
        var positions = positionsBySize[size];
        var slot = (chair - (long)bottomChair) % positions.Length;
        return positions[slot < 0 ? slot + positions.Length : slot];
    }

    /// <summary>The chair to put at the bottom so that chair 0 comes at the first position in use from this one on.</summary>
    public int BottomChairFor(int size, int firstPosition)
    {
        var count = SeatCount(size);
        return count == 0 ? 0 : positionsBySize[size].Count(position => position >= firstPosition) % count;
    }
}
