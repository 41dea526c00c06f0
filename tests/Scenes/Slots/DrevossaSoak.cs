using Lantern.Games.Slots.Drevossa;
using Lantern.Games.Slots.Drevossa.Model;
using Lantern.Practice.Games.Drevossa;
using Lantern.Practice.Games.Slots;

namespace Lantern.Scenes.Slots;

/// <summary>Plays slot 22 on its own strips, with the god and the free games stacked now and then so that they come up many times.</summary>
[Soak("slot22")]
public sealed class DrevossaSoak : SlotSoak<UIGame22Root, DrevossaSession>
{
    const int SecondsForAFeature = 40;
    const long Fortune = 100_000_000;

    static readonly DrevossaSpin[] Features =
        [DrevossaSpin.FuTrigger, DrevossaSpin.Coins, DrevossaSpin.CoinTrigger, DrevossaSpin.Ingot, DrevossaSpin.IngotTrigger];

    DrevossaMachine machine = null!;

    public override bool ActsUnprompted => base.ActsUnprompted || Root?.Machine is { IsFeaturePending: true };

    protected override SlotMachine Machine => machine;

    public override Player Start()
    {
        var player = DrevossaMoves.AtMachine(setup: new PlayerSetup { Chips = Fortune });
        (machine = player.Machine22).Unstacked = null;
        return player;
    }

    protected override void Play(UIGame22Root root)
    {
        var random = Player.Stage.Random;
        if (random.Next(SecondsForAFeature) == 0 && !machine.IsOwed)
            machine.Stack(Features[random.Next(Features.Length)]);
        base.Play(root);
    }
}
