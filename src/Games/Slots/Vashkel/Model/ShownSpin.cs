namespace Lantern.Games.Slots.Vashkel.Model;

/// <summary>A spin as the reels are to show it.</summary>
/// <param name="Grid">The symbols by reel and then by row from the top; 0 is an empty cell.</param>
/// <param name="WinType">The kind of win that is shown; 0 for none.</param>
/// <param name="Win">The win in chips.</param>
public sealed record ShownSpin(int[][] Grid, int WinType, long Win)
{
    /// <summary>The words for a winning spin; empty for none.</summary>
    public string Summary { get; init; } = "";

    /// <summary>Whether the summary of the spin before goes.</summary>
    public bool ClearsSummary { get; init; } = true;

    /// <summary>How many seconds ago the spin began on the server.</summary>
    public float CatchUp { get; init; }
}
