namespace Lantern.Games.Slots.Kit;

// The game's place in the slot hall.
public abstract partial class SlotModule
{
    /// <summary>The path of the <see cref="MachineListPage"/> that its tile opens.</summary>
    public abstract string MachineList { get; }

    /// <summary>The lobby's tile of the hall, behind which all slot games lie.</summary>
    public override string Tile => "lobby/tile_17";

    public virtual string HallTile => $"slots/tile_{Id}";

    /// <summary>The pools that its tile counts.</summary>
    public virtual IReadOnlyList<SharedPool> SharedPools => [];

    /// <summary>The amounts of <see cref="SharedPools"/> in the summary that the hall is sent; none when it cannot be read.</summary>
    public virtual IReadOnlyList<long> ReadSharedPools(string summary) => [];
}
