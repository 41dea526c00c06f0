namespace Lantern.Games.Tables.Dealer;

/// <summary>A dealer game's own words for the prompt and the leave question.</summary>
public sealed record DealerTexts
{
    public required Enum NotEnoughChips { get; init; }

    /// <summary>Takes an area's least and most.</summary>
    public required Enum OutOfLimits { get; init; }

    public required Enum NothingToDouble { get; init; }

    public required Enum NothingToRepeat { get; init; }

    public required Enum NothingToClear { get; init; }

    public required Enum NothingToUndo { get; init; }

    public required Enum InputError { get; init; }

    /// <summary>The question of the back key; the leave button asks in roulette's words at every table.</summary>
    public required (Enum Title, Enum Content) Leave { get; init; }
}
