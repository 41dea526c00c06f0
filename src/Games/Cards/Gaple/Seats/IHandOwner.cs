using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple.Seats;

/// <summary>What the own hand asks of the table while a tile is dragged.</summary>
public interface IHandOwner
{
    bool IsOwnTurn { get; }

    bool CanLay(int tile);

    /// <summary>Outlines the places where a tile would fit.</summary>
    void ShowTrials(int tile);

    /// <summary>The trial place nearest a point of the screen; a tie goes right, and none is none.</summary>
    EnChoiceType NearestTrial(Vector2 canvasPoint);

    void Choose(EnChoiceType end);

    void ClearTrials();

    /// <summary>The player has let a tile go over a place of the line.</summary>
    void Lay(int tile, EnChoiceType end, Node from);

    void Reordered(IReadOnlyList<int> codes);
}
