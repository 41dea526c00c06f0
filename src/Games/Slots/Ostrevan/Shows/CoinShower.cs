using Lantern.Engine.Effects;

namespace Lantern.Games.Slots.Ostrevan.Shows;

/// <summary>The rain of coins over the whole window, with its sound.</summary>
public sealed class CoinShower : Node
{
    const float LeadSeconds = 0.5f;

    readonly OstrevanProfile profile;
    readonly ParticleEmitter coins;

    public CoinShower(OstrevanProfile profile)
    {
        this.profile = profile;
        this.Fill().Add(coins = SlotParticles.CoinRain(profile.Skin.Picture("coin")));
    }

    /// <summary>Starts the sound; what it gives back ends when the coins begin to fall.</summary>
    public Activity PlayFullSceneCoinFly()
    {
        profile.Play(enSound_Ostrevan.OSTREVAN_COINS_RAINING);
        return this.After(LeadSeconds, coins.Play);
    }

    /// <summary>Lets the last coins fall.</summary>
    public void StopFullSceneCoinFly()
    {
        SoundManager.StopSound(profile.Sound(enSound_Ostrevan.OSTREVAN_COINS_RAINING));
        coins.Stop();
    }

    public void Stop()
    {
        this.StopAll();
        coins.Stop(clear: true);
    }
}
