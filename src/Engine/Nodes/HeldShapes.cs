namespace Lantern.Engine.Nodes;

/// <summary>
/// Turns the window to the shape of the page that allows only one, as a phone is turned, and gives the window its own shape back
/// when no such page is shown any more. A window that can't change keeps its shape, and the page is fitted upright into it.
/// </summary>
sealed class HeldShapes(Stage stage)
{
    readonly List<Viewport> holds = [];

    // What the window is asked to be, and what it was before the first page asked: none while no page holds a shape.
    bool? wanted;
    bool? given;

    public void Add(Viewport hold) => holds.Add(hold);

    /// <summary>Once a step: the page shown last that holds a shape decides the window's.</summary>
    public void Step()
    {
        if (holds.Count == 0 && wanted is null)
            return;

        holds.RemoveAll(hold => hold.IsDestroyed);
        var shown = holds.FindLast(hold => hold.IsShown)?.HoldsPortrait;
        if (shown == wanted)
            return;

        var window = stage.Platform.Window;
        if (wanted is null)
            given = window.CanTurn ? stage.IsPortrait : null;
        else if (shown == stage.IsPortrait && given is not null)
            given = shown; // The page followed a turn that the player made: that shape is the player's now.

        wanted = shown;
        if (given is { } own && window.CanTurn)
            window.TurnTo(shown ?? own);
        if (shown is null)
            given = null;
    }
}
