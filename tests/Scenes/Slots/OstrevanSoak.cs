using Lantern.Games.Slots.Ostrevan;
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Practice.Games.Ostrevan;
using Lantern.Practice.Games.Slots;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;

namespace Lantern.Scenes.Slots;

/// <summary>Plays slot 17 on its own strips, with a feature stacked now and then so that each comes up many times.</summary>
[Soak("slot17")]
public class OstrevanSoak : SlotSoak<UIGame17Root, OstrevanSession>
{
    const int SecondsForAFeature = 90;
    const long Fortune = 100_000_000;

    OstrevanMachine machine = null!;

    public override bool ActsUnprompted => base.ActsUnprompted || Root?.Machine is { IsFeaturePending: true } or { Pick: not null };

    protected virtual bool IsMoonrise => false;

    protected override SlotMachine Machine => machine;

    protected override IReadOnlyList<int> HarmlessSubcmds => [(int)command.SUBS_UPDATE_JACKPOT_POOL];

    public override Player Start()
    {
        var player = OstrevanMoves.AtMachine(IsMoonrise, setup: new PlayerSetup { Chips = Fortune });
        (machine = player.Machine17).Unstacked = null;
        return player;
    }

    protected override void Play(UIGame17Root root)
    {
        var random = Player.Stage.Random;
        if (random.Next(SecondsForAFeature) == 0 && !machine.IsOwed)
            machine.Stack(random.Next(2) == 0 ? StackedSpin.FreeGames : StackedSpin.Jackpot);

        if (root.Machine.CanChooseDragon)
            Player.TryClick(WildDragon.All[random.Next(WildDragon.All.Count)].Name);
        else if (root.Machine.Pick is not null)
            Player.TryClick($"Card{random.Next(JackpotPick.Cards)}");
        else if (root.Machine.Gamble is not null)
            Player.TryClick(random.Next(2) == 0 ? "Collect" : "Guess6");
        else if (random.Next(4) > 0 || !Player.TryClick("Gamble"))
            base.Play(root);
    }
}
