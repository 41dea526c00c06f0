using Lantern.Practice.Games.Dealer;

namespace Lantern.Scenes.Dealer;

/// <summary>Plays OGLOK.</summary>
[Soak("oglok")]
public sealed class OglokSoak() : DealerSoak<OglokGame>(room: 1);
