using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Slots;

namespace Lantern.Rules.Ostrevan;

/// <summary>The jackpot of slot 17: twelve cards, three for each pool, turned until three are alike.</summary>
public static class JackpotPick
{
    public const int Cards = 12;
    public const int CardsToWin = 3;

    /// <summary>The highest first.</summary>
    public static IReadOnlyList<enJackPotDragon> Pools { get; } = Enum.GetValues<enJackPotDragon>();

    /// <summary>The coins that can open the pick: those on the three middle reels.</summary>
    public static IEnumerable<Cell> Coins(SlotGrid grid) => grid.Find(OstrevanSymbol.Scatter, 1, 2, 3);
}
