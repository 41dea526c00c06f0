namespace Lantern.Games.Cards.Betting;

/// <summary>The clips of a betting table, by what they accompany. An empty name is silence.</summary>
public sealed record BettingSounds
{
    public ButtonSounds Buttons { get; init; } = ButtonSounds.Common;

    public string? AddChipsButton { get; init; }

    public string? NewTableButton { get; init; }

    public required string Music { get; init; }

    public required string SitDown { get; init; }

    public required string OwnTurn { get; init; }

    /// <summary>The player's own turn timer turns red.</summary>
    public string TimeRunningOut { get; init; } = "";

    public required string Fold { get; init; }

    public required string Check { get; init; }

    public required string Bet { get; init; }

    /// <summary>Whether the all-in action moves its chips audibly too, as a call with the last chips always does.</summary>
    public bool AllInClinks { get; init; } = true;

    public required string AllIn { get; init; }

    /// <summary>The amount on the raise page moves.</summary>
    public required string AmountChanged { get; init; }

    public required string FirstPot { get; init; }

    /// <summary>Takes the first pot's place when the player has won a great jackpot too.</summary>
    public string? BigWin { get; init; }

    public required string Jackpot { get; init; }
}
