namespace Lantern.Rules.Betting;

/// <summary>What one chair has put into a hand, and whether it can still win.</summary>
public readonly record struct Stake(int Chair, long Chips, bool IsLive);
