using Lantern.Engine.Effects;
using Lantern.Games.Slots.Vashkel.Reels;

namespace Lantern.Games.Slots.Vashkel.Shows;

/// <summary>
/// The effects over a three-reel machine: animations in the cells, each on its plate and most in a ring of light; fireworks; coins
/// that fly over the whole machine; and flame followed by fire. One call stops all of them.
/// </summary>
public sealed class UIGame20FrameAnimation : Node
{
    const float _DRAGON_FIRE_WAITE_DRAGON_FLAME_TIME_ = 0.9f;
    const float _DRAGON_FIRE_WAITE_PS_SHOW_FREE_TIEM = 1.5f;
    const float CoinDelay = 0.5f;

    // Over the pale reels light would add up to white: this fire is painted in its own deep colours instead.
    static readonly ParticleStyle Fire = SlotParticles.Fire with
    {
        Colors = [new SKColor(0xd8ff5a14), new SKColor(0xc8ff9a28), new SKColor(0xd0ffd050), new SKColor(0xb8d82a14)],
        Additive = false,
    };

    static readonly SKColor[] m_FramgBgCol = [default, new(0xffffd24a), new(0xff6af07a), new(0xff6ab4ff), new(0xffd88aff)];

    readonly VashkelProfile profile;
    readonly UIGame20ScrollWhirlScp reels;
    readonly Node cells;
    readonly Fireworks fireworks;
    readonly ParticleEmitter coins;
    readonly Node dragon = new();

    public UIGame20FrameAnimation(VashkelProfile profile, UIGame20ScrollWhirlScp reels, Node cells, Fireworks fireworks)
    {
        (this.profile, this.reels, this.cells, this.fireworks) = (profile, reels, cells, fireworks);
        coins = SlotParticles.CoinRain(profile.Skin.Picture("coin"));
        this.Fill().Add(coins);

        // Flame and fire play in the reels' window, clear of the hold buttons below it and the pay table beside it.
        cells.Parent!.Add(dragon.Fill());
    }

    /// <summary>The kinds of cell animation.</summary>
    public enum enFrameAni
    {
        GoldnFish,
        GreenFish,
        BlueFish,
        PurpleFish,
        Television,
        MoveText,
        Fire,
    }

    /// <summary>
    /// Plays a kind of animation in a cell of the reels, counted down each reel from the top, in place of what played there; false
    /// for no such cell, and for no such kind, which leaves the cell empty.
    /// </summary>
    public bool PlayScrollAni(int index, enFrameAni frameAni)
    {
        if (index is < 0 or >= 9)
            return false;

        var name = $"CellAni{index}";
        cells.Children.FirstOrDefault(slot => slot.Name == name)?.Destroy();
        if (frameAni is < enFrameAni.GoldnFish or > enFrameAni.MoveText)
            return false;

        var (reel, row) = (index / 3, index % 3);
        var symbol = reels.ShownOn(reel)[2 - row];
        var size = reels.CellSize;
        var slot = new Node().Sized(size).Named(name);
        slot.Position = reels.PlaceOf(reel, row);
        slot.Add(new Image(profile.Skin.Picture(frameAni switch
        {
            enFrameAni.Television => "cell_screen",
            enFrameAni.MoveText => "cell_plain",
            _ => "cell_plate",
        }))
        { Fit = ImageFit.Stretch }.Fill());
        if (frameAni <= enFrameAni.PurpleFish)
            slot.Add(new BigLight(m_FramgBgCol[(int)frameAni + 1]).Fill(-6));

        var figure = new Image(profile.SymbolPicture(profile.Pays.IsSymbol(symbol) ? symbol : 1)).Sized(size.Y * 0.86f);
        slot.Add(figure);
        Move(figure, frameAni);
        cells.Add(slot);
        return true;
    }

    public void PlayJinbiPS() => coins.Play();

    public void StopJinbiPS() => coins.Stop(clear: true);

    public void PlayYanhuaPS() => fireworks.Play();

    public void StopYanhuaPS() => fireworks.Stop();

    /// <summary>Coins fly over the whole machine, with their sound.</summary>
    public void PlayFullSceneCoinFly()
    {
        SoundManager.PlaySound(profile.CoinFly);
        this.After(CoinDelay, PlayJinbiPS);
    }

    /// <summary>A flame that flickers up, then fire that it breathes; the call-back comes once the fire is under way.</summary>
    public void PlayDragonAni(Action? callBack = null)
    {
        dragon.StopAll();
        dragon.DestroyChildren();
        dragon.Run(IEPlayDragonAni(callBack));
    }

    public void StopBothAni()
    {
        this.StopAll();
        dragon.StopAll();
        dragon.DestroyChildren();
        cells.DestroyChildren();
        StopJinbiPS();
        StopYanhuaPS();
    }

    static void Move(Image figure, enFrameAni frameAni)
    {
        switch (frameAni)
        {
            case enFrameAni.Television:
                figure.Tween(0.4f, t => figure.Alpha = 0.55f + (0.45f * MathF.Abs(MathF.Sin(t * MathF.PI)))).Looped(LoopMode.Restart);
                break;
            case enFrameAni.MoveText:
                figure.Rotated(-8).RotateTo(8, 0.5f).Looped(LoopMode.BackAndForth);
                break;
            default:
                figure.Scaled(0.9f).ScaleTo(1.08f, 0.3f + (0.05f * (int)frameAni)).Looped(LoopMode.BackAndForth);
                break;
        }
    }

    IEnumerable<Wait> IEPlayDragonAni(Action? callBack)
    {
        var window = reels.WindowSize;
        var flame = new ParticleEmitter(Fire with { Rate = 20, Speed = (30, 70), Direction = (260, 280) }).At(0, (window.Y / 2) - 40);
        dragon.Add(flame);
        flame.Play();
        yield return Wait.Seconds(_DRAGON_FIRE_WAITE_DRAGON_FLAME_TIME_);
        var fire = new ParticleEmitter(Fire with { Speed = (300, 420) }).At((window.X / 2) + 20, -10);
        dragon.Add(fire);
        fire.Play();
        yield return Wait.Seconds(_DRAGON_FIRE_WAITE_PS_SHOW_FREE_TIEM);
        callBack?.Invoke();
        fire.Stop();
        flame.Stop();
        yield return Wait.Until(() => !fire.IsPlaying);
        dragon.DestroyChildren();
    }
}
