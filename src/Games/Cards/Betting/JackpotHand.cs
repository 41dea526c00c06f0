namespace Lantern.Games.Cards.Betting;

/// <summary>A hand that wins a share of the jackpot.</summary>
/// <param name="Name">The key of its name.</param>
/// <param name="Example">Makes a picture of such a hand, at most 220 by 64.</param>
public sealed record JackpotHand(Enum Name, Func<Node> Example);
