/*
 * Draws a bet marker as a stack of three chip images, which Dress paints in one colour chosen by
 * the marker type.
 */
using Lantern.Games.Cards.Betting.Seats;

namespace Lantern.Games.Cards.Texas.Seats;

/// <summary>A bet at the hold'em table: three chips in the colour of the action.</summary>
sealed class UIGame4PlayerChip : BetMarker
{
    /// <summary>
    /// Negative y is up: the chips lie at 2, -1.5 and -5, later ones higher.
    /// </summary>
    readonly Image[] chips = [.. Enumerable.Range(0, 3).Select(level => new Image().Wide(30).At(0, 2 - (3.5f * level)))];

    public UIGame4PlayerChip() => Emblem.Add(chips);

    protected override void Dress(enChipType type)
    {
        foreach (var chip in chips)
            chip.Source = $"common/chip_side_{ColorOf(type)}";
    }

    /// <summary>
    /// Red is left for RIASE, the marker of bet, raise and all-in.
    /// </summary>
    static string ColorOf(enChipType type) => type switch
    {
        enChipType.MIN_BLIND => "white",
        enChipType.BIG_BLIND => "orange",
        enChipType.CALL => "green",
        enChipType.FOLD => "black",
        enChipType.CHECK => "blue",
        _ => "red",
    };
}
