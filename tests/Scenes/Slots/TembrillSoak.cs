using Lantern.Games.Slots.Tembrill;
using Lantern.Games.Slots.Tembrill.Model;
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Games.Tembrill;

namespace Lantern.Scenes.Slots;

/// <summary>Plays slot 18 on its own strips, with free games stacked now and then so that they come up many times.</summary>
[Soak("slot18")]
public sealed class TembrillSoak : SlotSoak<UIGame18Root, TembrillSession>
{
    const int SecondsForAFeature = 60;
    const long Fortune = 100_000_000;

    TembrillMachine machine = null!;

    public override bool ActsUnprompted => base.ActsUnprompted || Root?.Machine is { IsFeaturePending: true };

    protected override SlotMachine Machine => machine;

    public override Player Start()
    {
        var player = TembrillMoves.AtMachine(setup: new PlayerSetup { Chips = Fortune });
        (machine = player.Machine18).Unstacked = null;
        return player;
    }

    protected override void Play(UIGame18Root root)
    {
        if (Player.Stage.Random.Next(SecondsForAFeature) == 0 && !machine.IsOwed)
            machine.Stack(TembrillSpin.FreeGames);
        base.Play(root);
    }
}
