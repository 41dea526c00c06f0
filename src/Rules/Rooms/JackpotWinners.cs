using Lantern.Protocol.ClientProto;

namespace Lantern.Rules.Rooms;

/// <summary>Reads the rings in which the server keeps the winners of each jackpot prize.</summary>
public static class JackpotWinners
{
    /// <summary>The winners of a prize, 0 being the top one; nobody when its ring is missing or names a slot that it lacks.</summary>
    public static IReadOnlyList<JackPotItem> NewestFirst(IEnumerable<JackPotGroup> groups, int prize)
    {
        if (groups.LastOrDefault(group => (int)group.jackPotType == prize + 1) is not { } ring || ring.nextSaveIndex > ring.itemList.Length)
            return [];

        var next = Math.Max(0, ring.nextSaveIndex);
        return [.. ring.itemList.Skip(next).Concat(ring.itemList.Take(next)).Reverse()];
    }
}
