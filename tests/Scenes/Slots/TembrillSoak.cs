using Lantern.Games.Slots.Tembrill;
using Lantern.Games.Slots.Tembrill.Model;
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Games.Tembrill;

namespace Lantern.Scenes.Slots;

/// <summary>Plays slot 18 on its own strips, with free games stacked now and then so that they come up many times.</summary>
[Soak("slot18")]
public sealed class TembrillSoak() : StackingSoak<UIGame18Root, TembrillSession>(secondsForAFeature: 60)
{
    TembrillMachine machine = null!;

    protected override SlotMachine Machine => machine;

    protected override Player SitDown(PlayerSetup setup)
    {
        var player = TembrillMoves.AtMachine(setup: setup);
        (machine = player.Machine18).Unstacked = null;
        return player;
    }

    protected override void StackFeature(Random random) => machine.Stack(TembrillSpin.FreeGames);
}
