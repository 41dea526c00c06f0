using Lantern.Games.Slots.Drevossa;
using Lantern.Games.Slots.Drevossa.Model;
using Lantern.Practice.Games.Drevossa;
using Lantern.Practice.Games.Slots;

namespace Lantern.Scenes.Slots;

/// <summary>Plays slot 22 on its own strips, with the god and the free games stacked now and then so that they come up many times.</summary>
[Soak("slot22")]
public sealed class DrevossaSoak() : StackingSoak<UIGame22Root, DrevossaSession>(secondsForAFeature: 40)
{
    static readonly DrevossaSpin[] Features =
        [DrevossaSpin.FuTrigger, DrevossaSpin.Coins, DrevossaSpin.CoinTrigger, DrevossaSpin.Ingot, DrevossaSpin.IngotTrigger];

    DrevossaMachine machine = null!;

    protected override SlotMachine Machine => machine;

    protected override Player SitDown(PlayerSetup setup)
    {
        var player = DrevossaMoves.AtMachine(setup: setup);
        (machine = player.Machine22).Unstacked = null;
        return player;
    }

    protected override void StackFeature(Random random) => machine.Stack(Features[random.Next(Features.Length)]);
}
