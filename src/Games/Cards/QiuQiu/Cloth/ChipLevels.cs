namespace Lantern.Games.Cards.QiuQiu.Cloth;

/// <summary>Which chips, and how many, stand for an amount, measured against the room's greatest take-in.</summary>
public static class ChipLevels
{
    public const int ChipsInAPile = 8;

    public static int GetTargetChipsLevel(long chips, long maxGold) => chips < maxGold / 4 ? 1 : chips <= maxGold / 2 ? 2 : 3;

    /// <summary>Two chips, and two more for each quarter of its level that the amount has filled.</summary>
    public static int ChipsShown(long chips, long maxGold)
    {
        var bound = maxGold / 4.0 * GetTargetChipsLevel(chips, maxGold);
        return 2 + (2 * Enumerable.Range(1, 3).Count(quarters => chips >= bound * quarters / 4));
    }

    public static string PictureOf(int level) => $"5/chip_{level}";
}
