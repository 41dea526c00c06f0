using Lantern.Engine.Effects;
using Lantern.Games.Slots.Drevossa.Model;
using Lantern.Rules.Slots;
using static Lantern.Games.Slots.Drevossa.enSound_Drevossa;
using static Lantern.Protocol.DrevossaProto.enGameDisplayResult;

namespace Lantern.Games.Slots.Drevossa.Shows;

/// <summary>
/// The god's shows over the reels: how he comes, brings his coins and ingots, and goes; the big dragon that flies while the ingots
/// count; the moving symbols; the coin shower; and the dialogs of the free games. Each show is one timed sequence.
/// </summary>
sealed partial class UIGame22AnimationScp : Node
{
    const int GodFrames = 12;
    const int LotusFrames = 12;
    const int BaguaFrames = 12;
    const int ExplosionFrames = 8;
    const int SymbolFrames = 12;
    const string RainbowAni = "RainbowAni";
    const float RainbowSeconds = 2;

    readonly TempleCabinet cabinet;
    readonly Node smallGod;
    readonly SlotSkin skin = DrevossaProfile.Skin;
    readonly UISpriteAnimation bigGod = new UISpriteAnimation([]) { FPS = 30 }.Named("BigGod");
    readonly Image rainbow = new Image(DrevossaProfile.Skin.Picture("rainbow")).Named("Rainbow");
    readonly Image rainbowEnd = new Image(DrevossaProfile.Skin.Picture("rainbow_end")).Named("RainbowEnd");
    readonly UISpriteAnimation lotus = new UISpriteAnimation(DrevossaProfile.Skin.Frames("lotus", LotusFrames)) { FPS = 30 }.Named("Lotus");
    readonly UISpriteAnimation bagua = new UISpriteAnimation(DrevossaProfile.Skin.Frames("bagua", BaguaFrames)) { FPS = 30, Loop = true }.Named("Bagua");
    readonly Fireworks fireworks = new();
    readonly ParticleEmitter coinShower = SlotParticles.CoinRain(DrevossaProfile.Skin.Picture("coin"));
    readonly Node screen = new();
    readonly Animator rainbowClip;

    public UIGame22AnimationScp(TempleCabinet cabinet, Node smallGod)
    {
        (this.cabinet, this.smallGod) = (cabinet, smallGod);
        treasures = new TempleTreasures(cabinet.Reels);
        rainbow.FillMode = FillMode.FromLeft;
        rainbowClip = new Animator(rainbow).Add(RainbowAni, RainbowSeconds, ShowRainbow);
        dragon = new UISpriteAnimation(skin.Frames("dragon_big", 12)) { FPS = 20, Loop = true }.Named("BigDragon");
        cabinet.Front.Add(rainbow.At(0, -60), rainbowEnd.At(0, -60), bigGod.Sized(360, 420).At(0, -40), lotus.Sized(240, 200).At(0, 40), screen, treasures, bagua.Sized(160));
        cabinet.Behind.Add(dragon.Sized(520, 260));
        this.Fill().Add(fireworks, coinShower, dialog = new FreeDialog());
        StopScreenTween();
    }

    /// <summary>Whether a show of the god runs, which the win waits for.</summary>
    public bool SpecialAniPlay { get; private set; }

    /// <summary>The god's show that the spin calls for: coins on a paid spin, a rainbow on a free one, the lotus or the bagua.</summary>
    public void PlayExtraBonus(TempleSpin spin)
    {
        StopTween();
        if (!spin.HasGod)
            return;

        var (coins, ingots, amounts) = (spin.CoinCells, spin.IngotCells, spin.IngotAmounts);
        this.Run(spin.Show switch
        {
            enGameDisplay_LIANHUA => IELotusExtraBonus(coins, ingots, amounts),
            enGameDisplay_DAO => IEBaguaExtraBonus(coins, ingots, amounts),
            enGameDisplay_Normal when !spin.IsFree => IEBaseExtraBonus(coins, ingots, amounts),
            _ => IEExtraBonusInFree(coins, ingots, amounts),
        });
    }

    /// <summary>The coin shower of a massive win, which ends by itself.</summary>
    public void PlayJinbi(float seconds)
    {
        coinShower.Play();
        this.After(seconds, () => coinShower.Stop());
    }

    /// <summary>The cells that gave the free games move, and the dialog tells how many were won.</summary>
    public IEnumerable<Wait> PlayFreeTrigger(string symbol, IReadOnlyList<Cell> cells, int freeSpins)
    {
        StopTween();
        SoundManager.PlaySound(DREVOSSA_WIN_SCATTER);
        foreach (var cell in cells.Where(cell => cell.IsInWindow))
        {
            if (symbol == Rules.Drevossa.DrevossaSymbol.Fu)
                PlayMidFuWinAni(cell);
            else if (Rules.Drevossa.DrevossaSymbol.IsWild(symbol))
                PlayTreasureTurn(cell, isIngot: symbol == Rules.Drevossa.DrevossaSymbol.Ingot);
        }

        yield return Wait.Seconds(1.5f);
        dialog.ShowTrigger(freeSpins);
        yield return Wait.Seconds(5);
        dialog.CloseAnimated();
        yield return Wait.Seconds(1);
        StopScreenTween();
    }

    /// <summary>Fireworks, and the dialog counts up what the free games have won.</summary>
    public IEnumerable<Wait> PlayFreeWin(long credits)
    {
        StopTween();
        fireworks.Play();
        yield return Wait.Seconds(1.5f);
        dialog.ShowTotal(credits);
        yield return Wait.Seconds(5);
        dialog.CloseAnimated();
        yield return Wait.Seconds(1);
        StopScreenTween();
    }

    public void StopTween()
    {
        StopScreenTween();
        StopMidScrollTween();
    }

    /// <summary>Everything but the coins and ingots on their cells.</summary>
    public void StopScreenTween()
    {
        SpecialAniPlay = false;
        this.StopAll();
        rainbowClip.Stop();
        foreach (var node in new Node[] { bigGod, rainbow, rainbowEnd, lotus, bagua, dragon })
            node.KillTweens();
        (bigGod.Visible, rainbow.Visible, rainbowEnd.Visible, lotus.Visible, bagua.Visible) = (false, false, false, false, false);
        dragon.Stop();
        (dragon.Visible, smallGod.Visible, cabinet.Cover.Visible) = (false, true, false);
        BringDragon(front: false);
        fireworks.Stop();
        coinShower.Stop(clear: true);
        dialog.Close();
        screen.DestroyChildren();
    }

    /// <summary>A coin turns on its cell, or an ingot spins, in place of its symbol.</summary>
    public void PlayTreasureTurn(Cell cell, bool isIngot)
    {
        if (isIngot)
            treasures.PlayIngotTurn(cell);
        else
            treasures.PlayCoinTurn(cell);
        cabinet.Cells.Cover(cell, new Node { Name = "Treasure" });
    }

    void StopMidScrollTween() => treasures.Stop();

    /// <summary>Hides the amounts that the ingots showed.</summary>
    public void ClearIngotText() => treasures.ClearIngotText();

    /// <summary>A symbol moves in its cell; false when it has nothing to show.</summary>
    public bool PlayScrollAni(Cell cell, string symbol)
    {
        if (!DrevossaProfile.Grounds.TryGetValue(symbol, out var ground))
            return false;

        cabinet.Cells.Play(cell, skin.Frames($"symbol_{symbol}", SymbolFrames), 20, skin.Picture($"cell_{ground}"));
        return true;
    }

    /// <summary>A Fu tablet pulses twice as it lands.</summary>
    public void PlayMidFuAppearAni(Cell cell) => Pulse(cell, turns: 0);

    /// <summary>A winning Fu tablet pulses and turns, twice.</summary>
    public void PlayMidFuWinAni(Cell cell) => Pulse(cell, turns: 2);

    void Pulse(Cell cell, int turns)
    {
        var tablet = new Image(DrevossaProfile.PictureOf(Rules.Drevossa.DrevossaSymbol.Fu)).Named("Fu");
        cabinet.Cells.Cover(cell, new Node { new Image(skin.Picture("cell_fu")).Fill(), tablet.Fill() });
        tablet.Run(turns == 0 ? Appear(tablet) : Win(tablet));

        static IEnumerable<Wait> Appear(Node tablet)
        {
            for (var pulse = 0; pulse < 2; pulse++)
            {
                yield return tablet.ScaleTo(0.8f, 0.1f);
                yield return tablet.ScaleTo(1, 0.1f);
            }
        }

        static IEnumerable<Wait> Win(Node tablet)
        {
            for (var (turn, angle) = (0, -180f); turn < 2; (turn, angle) = (turn + 1, angle - 180))
            {
                yield return tablet.ScaleTo(1.3f, 0.05f);
                yield return tablet.RotateTo(angle, 0.2f);
                yield return tablet.ScaleTo(1, 0.05f);
                yield return Wait.Seconds(0.15f);
            }
        }
    }

    /// <summary>The rainbow's clip: the arc is drawn from its left foot to its right one as it brightens, then shimmers.</summary>
    void ShowRainbow(float time)
    {
        const float Drawn = 0.45f;
        rainbow.FillAmount = Ease.OutCubic(Math.Min(1, time / Drawn));
        rainbow.Alpha = Math.Min(1, time * 4);
        rainbow.Scaled(time < Drawn ? 0.92f + (0.08f * time / Drawn) : 1 + (0.03f * MathF.Sin((time - Drawn) * MathF.Tau * 2)));
    }

    void PlayGodAction(bool isBagua)
    {
        bigGod.SetFrames(skin.Frames(isBagua ? "god_bagua" : "god_wave", GodFrames));
        bigGod.Loop = false;
        bigGod.Play();
    }
}
