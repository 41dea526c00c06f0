using Lantern.Practice.Games.Dealer;

namespace Lantern.Scenes.Dealer;

/// <summary>Plays roulette.</summary>
[Soak("roulette")]
public sealed class RouletteSoak() : DealerSoak<RouletteGame>(room: DealerMoves.Wheel36);
