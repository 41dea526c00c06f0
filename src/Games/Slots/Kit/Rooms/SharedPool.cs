namespace Lantern.Games.Slots.Kit.Rooms;

/// <summary>A jackpot pool that many machines feed, with the picture and the colour by which it is known.</summary>
public sealed record SharedPool(Phrase Name, string Emblem, SKColor Color);
