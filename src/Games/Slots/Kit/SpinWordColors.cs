namespace Lantern.Games.Slots.Kit;

/// <summary>The colours of a spin button's words: ready to spin, ready to stop, and unable to spin.</summary>
public sealed record SpinWordColors(SKColor Spin, SKColor Stop, SKColor Limit);
