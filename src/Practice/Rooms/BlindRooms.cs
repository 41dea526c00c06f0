namespace Lantern.Practice.Rooms;

/// <summary>The rooms of a no-limit betting game: five types, each with the same run of table sizes.</summary>
public static class BlindRooms
{
    /// <summary>A practice player is still learning the game, so a turn leaves time to read the table and the buttons.</summary>
    public const int TurnSeconds = 30;

    public const int FastTurnSeconds = 15;

    static readonly int[] SmallBlinds = [50, 250, 1_000, 5_000, 25_000];

    /// <summary>One room of each type for every size given. Every third is fast, and the second half plays for double.</summary>
    public static IEnumerable<TableSetup> Create(IReadOnlyList<int> sizes) =>
        from tier in Enumerable.Range(0, SmallBlinds.Length)
        from place in Enumerable.Range(0, sizes.Count)
        let bigBlind = SmallBlinds[tier] * (place < sizes.Count / 2 ? 2 : 4)
        let isFast = place % 3 == 2
        select new TableSetup((tier * sizes.Count) + place + 1, (int)enRoomType.enRoomType_Smallest + tier, sizes[place])
        {
            IsFast = isFast,
            TurnSeconds = isFast ? FastTurnSeconds : TurnSeconds,
            SmallBlind = bigBlind / 2,
            BigBlind = bigBlind,
            MinTakeIn = 20L * bigBlind,
            MaxTakeIn = 200L * bigBlind,
            UsualTakeIn = 100L * bigBlind,
            IsCrowded = place == sizes.Count - 1,
        };
}
