namespace Lantern.Rules.Ostrevan;

/// <summary>A wild that can be chosen for the free games: how many spins it gives, and how it multiplies the lines that it is on.</summary>
public sealed record WildDragon(string Name, int Spins, int Multiplier)
{
    /// <summary>In the order of the choice page's buttons.</summary>
    public static IReadOnlyList<WildDragon> All { get; } =
        [new("White", 15, 2), new("Red", 11, 3), new("Black", 9, 4), new("Blue", 5, 8), new("Yellow", 3, 14)];

    public static WildDragon? Find(string name) => All.FirstOrDefault(dragon => dragon.Name == name);
}
