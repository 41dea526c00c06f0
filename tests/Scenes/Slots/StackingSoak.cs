using Lantern.Games.Slots.Kit;
using Lantern.Games.Slots.Kit.Model;

namespace Lantern.Scenes.Slots;

/// <summary>
/// The part of a soak that machines with features share: a rich player at a machine that draws from its own strips, where a
/// feature is stacked now and then so that it comes up many times.
/// </summary>
/// <typeparam name="TRoot">The machine's table root.</typeparam>
/// <typeparam name="TSession">Its model.</typeparam>
public abstract class StackingSoak<TRoot, TSession>(int secondsForAFeature) : SlotSoak<TRoot, TSession>
    where TRoot : SlotRoot<TSession>
    where TSession : SlotSession
{
    const long Fortune = 100_000_000;

    public override bool ActsUnprompted => base.ActsUnprompted || Root?.Machine is { IsFeaturePending: true };

    public sealed override Player Start() => SitDown(new PlayerSetup { Chips = Fortune });

    /// <summary>Seats the player at the machine, which stacks no spin of its own.</summary>
    protected abstract Player SitDown(PlayerSetup setup);

    protected sealed override void Play(TRoot root)
    {
        if (Player.Stage.Random.Next(secondsForAFeature) == 0 && !Machine.IsOwed)
            StackFeature(Player.Stage.Random);
        if (!Choose(root))
            base.Play(root);
    }

    protected abstract void StackFeature(Random random);

    /// <summary>Makes a choice that a feature waits for, in the place of a spin; false where there is none to make.</summary>
    protected virtual bool Choose(TRoot root) => false;
}
