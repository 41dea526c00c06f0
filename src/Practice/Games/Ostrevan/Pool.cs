using Lantern.Protocol.OstrevanProto;

namespace Lantern.Practice.Games.Ostrevan;

/// <summary>What the house has promised to the next winner of one jackpot. The chips stay in its purse until then.</summary>
sealed class Pool
{
    /// <summary>Half a per cent of every stake.</summary>
    const int StakedForEachChip = 200;

    static readonly int[] SeedCredits = [20_000, 2_000, 300, 100];

    readonly long seed;
    long staked;

    /// <summary>A pool opens as though it had been played for a while, so that no two machines look alike.</summary>
    public Pool(enJackPotDragon kind, int roomType, Random random)
    {
        seed = (long)SeedCredits[kind - enJackPotDragon.enJackPotDragon_Grand] * roomType;
        staked = random.NextInt64(seed * StakedForEachChip / 2);
    }

    public long Chips => seed + (staked / StakedForEachChip);

    public void Grow(long stake) => staked += stake;

    /// <summary>Returns the pool's chips, and leaves the seed and the fraction.</summary>
    public long Win()
    {
        long chips = Chips;
        staked %= StakedForEachChip;
        return chips;
    }
}
