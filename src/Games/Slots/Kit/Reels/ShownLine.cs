using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>A winning line as it is shown: its number, its matched cells from the first reel on, and the value beside them.</summary>
public sealed record ShownLine(int Number, IReadOnlyList<Cell> Cells, long Value);
