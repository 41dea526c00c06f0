/*
 * Soaks slot 17 by stacking features and answering the choices they raise. SitDown readies the
 * machine, StackFeature queues free games or the jackpot, and Choose presses what the table waits
 * for. MoonriseSoak reuses it all by overriding IsMoonrise.
 */
using Lantern.Games.Slots.Ostrevan;
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Practice.Games.Ostrevan;
using Lantern.Practice.Games.Slots;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;

namespace Lantern.Scenes.Slots;

/// <summary>Plays slot 17 on its own strips, with a feature stacked now and then so that each comes up many times.</summary>
[Soak("slot17")]
public class OstrevanSoak() : StackingSoak<UIGame17Root, OstrevanSession>(secondsForAFeature: 90)
{
    OstrevanMachine machine = null!;

    public override bool ActsUnprompted => base.ActsUnprompted || Root?.Machine is { Pick: not null };

    protected virtual bool IsMoonrise => false;

    protected override SlotMachine Machine => machine;

    protected override IReadOnlyList<int> HarmlessSubcmds => [(int)command.SUBS_UPDATE_JACKPOT_POOL];

    protected override Player SitDown(PlayerSetup setup)
    {
        // AtMachine makes unstacked spins lose; clearing Unstacked afterwards puts the machine
        // back on its own strips.
        var player = OstrevanMoves.AtMachine(IsMoonrise, setup: setup);
        (machine = player.Machine17).Unstacked = null;
        return player;
    }

    protected override void StackFeature(Random random) => machine.Stack(random.Next(2) == 0 ? StackedSpin.FreeGames : StackedSpin.Jackpot);

    /// <summary>
    /// While a dragon, card or gamble is pending this returns true, even if the press did not land.
    /// Otherwise it tries Gamble one time in four, and returns true only if that press succeeds.
    /// </summary>
    protected override bool Choose(UIGame17Root root)
    {
        var random = Player.Stage.Random;
        if (root.Machine.IsChoiceAwaited)
            Player.TryClick(WildDragon.All[random.Next(WildDragon.All.Count)].Name);
        else if (root.Machine.Pick is not null)
            Player.TryClick($"Card{random.Next(JackpotPick.Cards)}");
        else if (root.Machine.Gamble is not null)
            Player.TryClick(random.Next(2) == 0 ? "Collect" : "Guess6");
        else
            return random.Next(4) == 0 && Player.TryClick("Gamble");
        return true;
    }
}
