using Lantern.Practice.Games.Dealer;

namespace Lantern.Scenes.Dealer;

/// <summary>Plays Sic Bo.</summary>
[Soak("sicbo")]
public sealed class SicBoSoak() : DealerSoak<SicBoGame>(room: 1);
