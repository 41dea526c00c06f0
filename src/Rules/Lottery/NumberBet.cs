namespace Lantern.Rules.Lottery;

/// <summary>A generated number, with its 4D/3D/2D type of play mode A.</summary>
public readonly record struct NumberBet(int BetType, string Number);
