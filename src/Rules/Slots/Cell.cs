namespace Lantern.Rules.Slots;

/// <summary>A place in a machine's window; reels count from the left and rows from the top, both from 0.</summary>
public readonly record struct Cell(int Reel, int Row)
{
    public int Index => Reel * SlotGrid.Rows + Row;

    public bool IsInWindow => Reel is >= 0 and < SlotGrid.Reels && Row is >= 0 and < SlotGrid.Rows;
}
