namespace Lantern.Games.Slots.Kit.Rooms;

/// <summary>What every machine's room-list answer says: its room type, the types on offer, the machines, the chips and a tip.</summary>
public sealed record MachineList(int RoomType, int[] RoomTypes, IReadOnlyList<ListedMachine> Machines, long Chips, string Tip);
