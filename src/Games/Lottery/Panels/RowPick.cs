namespace Lantern.Games.Lottery.Panels;

/// <summary>What one row bets on: its type, the number it sends, and the second type of a combined bet.</summary>
/// <param name="Type">The bet type; <see cref="BetTypes.Invalid"/> for picks that make no bet.</param>
public readonly record struct RowPick(int Type, string Number, int SecondType = 0)
{
    public bool IsValid => Type > 0;

    public static RowPick Invalid { get; } = new(BetTypes.Invalid, "");

    public static RowPick None { get; } = new(BetTypes.None, "");
}
