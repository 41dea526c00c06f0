namespace Lantern.Games.Slots.Kit.Rooms;

/// <summary>One machine of a list: its number, who plays it (nobody when the name is empty), and the pools that are its own.</summary>
public sealed record ListedMachine(int Number, string Player, params long[] Pools);
