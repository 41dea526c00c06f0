namespace Lantern.Practice.Rooms;

/// <summary>What a seated player wants to happen between this round and the next.</summary>
public enum Wish
{
    Stay,
    StandUp,
    Leave,
}
