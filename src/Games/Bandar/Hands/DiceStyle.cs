/*
 * Plugs dice into the table: hands show as soon as they come, and drawings use the same die faces
 * as the rolling dice.
 */
using Lantern.Games.Bandar.Table;

namespace Lantern.Games.Bandar.Hands;

/// <summary>Two dice a seat, which every seat throws and stops for itself.</summary>
public sealed class DiceStyle : HandStyle
{
    public static DiceStyle Instance { get; } = new();

    public override bool IsThrown => true;

    public override SeatHand NewSeatHand() => new DiceHand();

    public override OwnReveal NewReveal(BandarProfile profile) => new DiceReveal();

    public override Node Draw(IReadOnlyList<int> hand, float size)
    {
        var row = new Row(size / 6);
        // Values outside 1 to 6 are dropped, so a hand of 0, 3 and 7 draws one die.
        foreach (var face in hand.Where(face => face is >= 1 and <= 6))
            row.Add(new Image($"BandarDaDu/die_{face}").Sized(size * 1.4f));
        return row;
    }
}
