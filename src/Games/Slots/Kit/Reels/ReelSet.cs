using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>Five reels of three rows. They roll through filler and stop, one after the other, on the server's grid.</summary>
public sealed class ReelSet : Node
{
    readonly Reel[] reels = [.. Enumerable.Range(0, SlotGrid.Reels).Select(_ => new Reel())];
    readonly ReelTiming timing;
    readonly Func<string, string?> pictureOf;
    int rolling;

    /// <param name="cellSize">The size of one cell; a symbol is as wide as a cell is high.</param>
    /// <param name="timing">The pace.</param>
    /// <param name="pictureOf">The picture that a symbol has at the moment; none leaves its cell empty.</param>
    public ReelSet(Vector2 cellSize, ReelTiming timing, Func<string, string?> pictureOf)
    {
        (CellSize, this.timing, this.pictureOf) = (cellSize, timing, pictureOf);
        this.Sized(cellSize * new Vector2(SlotGrid.Reels, SlotGrid.Rows));
        for (var reel = 0; reel < reels.Length; reel++)
            Add(reels[reel].Sized(cellSize.X, Height).At(PlaceOf(new Cell(reel, 1)).X, 0));
    }

    /// <summary>The reel of this index has ended its roll, and begins its bounce.</summary>
    public event Action<int>? Landed;

    /// <summary>The reel of this index has bounced back, and stands still.</summary>
    public event Action<int>? Settled;

    /// <summary>All reels have come to rest by themselves.</summary>
    public event Action? Rested;

    public Vector2 CellSize { get; }

    /// <summary>Whether a result that leaves cells out stops with those cells empty, rather than on the old symbols.</summary>
    public bool ShowsGaps { get; init; }

    /// <summary>What the reels show, or are about to stop on.</summary>
    public SlotGrid Grid { get; private set; } = SlotGrid.FromRecord([]);

    /// <summary>The middle of a cell, from the middle of the window.</summary>
    public Vector2 PlaceOf(Cell cell) => new Vector2(cell.Reel - (SlotGrid.Reels / 2), cell.Row - (SlotGrid.Rows / 2)) * CellSize;

    /// <summary>Stands still on symbols drawn at random.</summary>
    public void ShowAny(IReadOnlyList<string> symbols)
    {
        var random = Stage.Random;
        Grid = new SlotGrid(Enumerable.Range(0, SlotGrid.Rows).Select(row => (row, random.GetItems([.. symbols], SlotGrid.Reels))));
        for (var reel = 0; reel < reels.Length; reel++)
            reels[reel].Show(ColumnOf(reel));
    }

    /// <summary>Stands still on another grid at once, as when symbols that were held back are revealed.</summary>
    public void Show(SlotGrid grid)
    {
        Rest();
        Grid = grid;
        for (var reel = 0; reel < reels.Length; reel++)
            reels[reel].Show(ColumnOf(reel));
    }

    /// <summary>Starts a spin. One without a full grid stops on the old symbols, unless gaps are shown.</summary>
    /// <param name="grid">The result.</param>
    /// <param name="filler">The symbols that rush past on the reel of an index.</param>
    /// <param name="catchUp">How many seconds ago the spin began on the server.</param>
    public void StartWhirl(SlotGrid grid, Func<int, IEnumerable<string>> filler, float catchUp = 0)
    {
        Rest();
        Grid = grid.IsFull || ShowsGaps ? grid : Grid;
        for (var reel = 0; reel < reels.Length; reel++)
            reels[reel].Prepare(ColumnOf(reel), filler(reel).Select(Find));
        Roll(reel => timing.Spin(reel, catchUp));
    }

    /// <summary>Stops the rolling reels on the short schedule.</summary>
    public void SkipScrollingToEnd() => Roll(timing.QuickStop);

    /// <summary>Stands still on the grid at once, with every symbol shown, and reports nothing.</summary>
    public void Rest() => Array.ForEach(reels, reel => reel.Rest());

    public void Hide(Cell cell, bool hides = true) => reels[cell.Reel].Hide(cell.Row, hides);

    void Roll(Func<int, ReelPlan> planOf)
    {
        rolling = reels.Length;
        foreach (var (index, reel) in reels.Index())
        {
            reel.Roll(planOf(index), () => OnLanding(index)).Then(() =>
            {
                Settled?.Invoke(index);
                if (--rolling == 0)
                    Rested?.Invoke();
            });
        }
    }

    // When the first reel lands, the others, still rolling, take the result in their resting cells too.
    void OnLanding(int index)
    {
        if (index == 0)
            Array.ForEach(reels, reel => reel.TakeResult());
        Landed?.Invoke(index);
    }

    IEnumerable<Picture?> ColumnOf(int reel) => Enumerable.Range(0, SlotGrid.Rows).Select(row => Find(Grid[reel, row]));

    Picture? Find(string symbol) => pictureOf(symbol) is { } name ? Stage.FindPicture(name) : null;
}
