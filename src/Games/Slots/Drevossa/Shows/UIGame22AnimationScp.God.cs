/*
 * Plays the god's shows as timed sequences of waits, one of which PlayExtraBonus runs for a spin
 * that has the god. Each raises SpecialAniPlay at its start, fades the big god in, brings the
 * coins and ingots, fades him out, and ends in StopScreenTween, which lowers the flag that the win
 * waits on. Coins come before ingots, and ingots bring the dragon, whose flights run beside the
 * spins and counts that the treasures have booked. Nested sequences are handed on wait by wait, so
 * that the caller goes on only when they are done.
 */
using Lantern.Engine.Effects;
using Lantern.Rules.Slots;
using static Lantern.Games.Slots.Drevossa.enSound_Drevossa;

namespace Lantern.Games.Slots.Drevossa.Shows;

// The god's four sequences, and the dragon's flights while the ingots count.
sealed partial class UIGame22AnimationScp
{
    const float GodFadeSeconds = 0.5f;
    /// <summary>
    /// One flight lasts the sum of these three, 2 + 1.5 + 1.2 = 4.7 s; they cut it into its
    /// stretches behind, in front of and again behind the reels.
    /// </summary>
    const float DragonOverSeconds = 2;
    const float DragonFrontSeconds = 1.5f;
    const float DragonBackSeconds = 1.2f;

    static readonly Vector2 BaguaStart = new(0, -170);
    static readonly Vector2 BaguaEnd = new(0, 0);

    readonly TempleTreasures treasures;

    float Across => cabinet.Reels.CellSize.X * SlotGrid.Reels;
    readonly UISpriteAnimation dragon;
    readonly FreeDialog dialog;

    /// <summary>With coins on a paid spin.</summary>
    IEnumerable<Wait> IEBaseExtraBonus(IReadOnlyList<Cell> coins, IReadOnlyList<Cell> ingots, IReadOnlyList<long> amounts)
    {
        SoundManager.PlaySound(DREVOSSA_WIN_GODCOIN);
        SpecialAniPlay = true;
        foreach (var wait in IEGodAppear(withFireworks: true))
            yield return wait;
        PlayGodAction(isBagua: false);
        yield return Wait.Seconds(2);
        foreach (var wait in IECoinAndIngotShow(coins, ingots, amounts))
            yield return wait;
        yield return Wait.Seconds(1.5f);
        foreach (var wait in IEGodLeave())
            yield return wait;
        // This goes last because it also stops the runs of this node, and this sequence is one of
        // them. It leaves the treasures alone, so the coins and ingots stay on their cells for the
        // win.
        StopScreenTween();
    }

    /// <summary>With a rainbow, in the free games.</summary>
    IEnumerable<Wait> IEExtraBonusInFree(IReadOnlyList<Cell> coins, IReadOnlyList<Cell> ingots, IReadOnlyList<long> amounts)
    {
        SpecialAniPlay = true;
        rainbow.Visible = true;
        // An earlier rainbow leaves the clip at speed 0, so the speed has to be set again before
        // it plays.
        rainbowClip.Speed = 1;
        rainbowClip.Play(RainbowAni);
        yield return Wait.Seconds(1);
        rainbowEnd.Visible = true;
        rainbowEnd.Alpha = 0;
        rainbowEnd.FadeTo(1, 1);
        foreach (var wait in IEGodAppear(withFireworks: false))
            yield return wait;
        // The clip lasts 2 s and only about 1.5 s have passed, so it is halted here before the arc
        // is hidden.
        rainbowClip.Speed = 0;
        rainbow.Visible = false;
        PlayGodAction(isBagua: false);
        fireworks.Play();
        yield return Wait.Seconds(1.5f);
        foreach (var wait in IECoinAndIngotShow(coins, ingots, amounts))
            yield return wait;
        yield return Wait.Seconds(0.5f);
        foreach (var wait in IEGodLeave())
            yield return wait;
        yield return Wait.Seconds(0.2f);
        StopScreenTween();
    }

    IEnumerable<Wait> IELotusExtraBonus(IReadOnlyList<Cell> coins, IReadOnlyList<Cell> ingots, IReadOnlyList<long> amounts)
    {
        SoundManager.PlaySound(DREVOSSA_WIN_GODLOTUS);
        SpecialAniPlay = true;
        foreach (var wait in IEGodAppear(withFireworks: true))
            yield return wait;
        PlayGodAction(isBagua: false);
        yield return Wait.Seconds(0.5f);
        lotus.Visible = true;
        lotus.Alpha = 0;
        lotus.Stop();
        yield return lotus.FadeTo(1, 0.5f);
        yield return Wait.Seconds(0.5f);
        lotus.PlayFromStart(isAutoSetImageSize: false);
        yield return Wait.Seconds(1);
        // Nothing waits for this fade: it starts half a second on, as the first flight of
        // treasures lands.
        lotus.FadeTo(0, 0.5f).Delayed(0.5f);
        foreach (var wait in IECoinAndIngotShow(coins, ingots, amounts))
            yield return wait;
        yield return Wait.Seconds(0.8f);
        foreach (var wait in IEGodLeave())
            yield return wait;
        StopScreenTween();
    }

    IEnumerable<Wait> IEBaguaExtraBonus(IReadOnlyList<Cell> coins, IReadOnlyList<Cell> ingots, IReadOnlyList<long> amounts)
    {
        SoundManager.PlaySound(DREVOSSA_WIN_GODBAGUA);
        SpecialAniPlay = true;
        foreach (var wait in IEGodAppear(withFireworks: true))
            yield return wait;
        PlayGodAction(isBagua: true);
        yield return Wait.Seconds(0.5f);
        (bagua.Visible, bagua.Position) = (true, BaguaStart);
        bagua.Play();
        yield return bagua.Scaled(0).ScaleTo(0.2f, 0.2f);
        yield return Wait.Seconds(0.6f);
        bagua.Scaled(0.3f).ScaleTo(2, 0.3f);
        yield return bagua.MoveTo(BaguaEnd, 0.3f);
        yield return bagua.ScaleTo(0, 0.3f);

        var cells = coins.Concat(ingots).ToList();
        // Twelve frames at 30 a second take 0.4 s, inside the wait of 0.5 s; the explosion's eight
        // at 15 would take 0.53 s but are cleared after 0.3 s.
        foreach (var cell in cells)
            screen.Add(Flash(cell, "bagua", BaguaFrames, 30));
        yield return Wait.Seconds(0.5f);
        foreach (var cell in cells)
            screen.Add(Flash(cell, "explosion", ExplosionFrames, 15));
        yield return Wait.Seconds(0.3f);

        // The flashes go and the treasures come in one step, with no wait between them. Here the
        // meshes are placed and not flown, which is why this show does not go through
        // IECoinAndIngotShow.
        screen.DestroyChildren();
        treasures.Place(coins, isIngot: false);
        if (ingots.Count > 0)
        {
            treasures.Place(ingots, isIngot: true);
            foreach (var wait in IEIngotsWithDragon(ingots, amounts))
                yield return wait;
        }

        yield return Wait.Seconds(0.8f);
        foreach (var wait in IEGodLeave())
            yield return wait;
        yield return Wait.Seconds(0.3f);
        StopScreenTween();
    }

    IEnumerable<Wait> IECoinAndIngotShow(IReadOnlyList<Cell> coins, IReadOnlyList<Cell> ingots, IReadOnlyList<long> amounts)
    {
        if (coins.Count > 0)
        {
            foreach (var wait in treasures.IE3DMove(coins, isIngot: false))
                yield return wait;
        }

        if (ingots.Count == 0)
            yield break;

        foreach (var wait in treasures.IE3DMove(ingots, isIngot: true))
            yield return wait;
        foreach (var wait in IEIngotsWithDragon(ingots, amounts))
            yield return wait;
    }

    IEnumerable<Wait> IEIngotsWithDragon(IReadOnlyList<Cell> ingots, IReadOnlyList<long> amounts)
    {
        // This only books the tweens and returns, so the dragon sets off at the same moment. An
        // empty list of amounts means free games, which still get one flight.
        treasures.DoIngotShowWithDragon(ingots, amounts);
        foreach (var wait in IEBigLongMove(Math.Max(1, amounts.Count)))
            yield return wait;
    }

    /// <summary>The dragon flies behind the reels, comes out in front of them, and goes back.</summary>
    IEnumerable<Wait> IEBigLongMove(int flights)
    {
        SoundManager.PlaySound(DREVOSSA_WIN_INGOT);
        dragon.Visible = true;
        for (var flight = 0; flight < flights; flight++)
        {
            dragon.PlayFromStart(isAutoSetImageSize: false);
            dragon.Position = new Vector2(-Across, 0);
            // The move is linear so that the waits below match places: the dragon comes to the
            // front at about -0.15 of Across and goes back at about 0.49 of it.
            dragon.MoveTo(new Vector2(Across, 0), DragonOverSeconds + DragonFrontSeconds + DragonBackSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(DragonOverSeconds);
            BringDragon(front: true);
            dragon.Scaled(1.5f);
            yield return Wait.Seconds(DragonFrontSeconds);
            BringDragon(front: false);
            dragon.Scaled(1);
            yield return Wait.Seconds(DragonBackSeconds);
        }

        dragon.Stop();
        dragon.Visible = false;
        yield return Wait.Seconds(0.5f);
    }

    IEnumerable<Wait> IEGodAppear(bool withFireworks)
    {
        cabinet.Cover.Visible = true;
        cabinet.Cover.Alpha = 0;
        cabinet.Cover.FadeTo(1, GodFadeSeconds);
        if (withFireworks)
        {
            fireworks.Play();
            yield return Wait.Seconds(0.2f);
        }

        bigGod.Visible = true;
        bigGod.Alpha = 0;
        yield return bigGod.FadeTo(1, GodFadeSeconds);
        // The small god goes only when the big one is fully shown, so that the temple does not
        // stand empty during the fade.
        smallGod.Visible = false;
    }

    /// <summary>The god fades back into the small one in the temple, who is there again as he goes.</summary>
    IEnumerable<Wait> IEGodLeave()
    {
        smallGod.Visible = true;
        bigGod.Stop();
        yield return bigGod.FadeTo(0, GodFadeSeconds);
        fireworks.Stop();
    }

    void BringDragon(bool front)
    {
        var (from, to) = front ? (cabinet.Behind, cabinet.Front) : (cabinet.Front, cabinet.Behind);
        // StopScreenTween asks for the dragon behind whether or not it is flying; when it is there
        // already, nothing moves.
        if (dragon.Parent == from)
            to.Add(dragon);
    }

    UISpriteAnimation Flash(Cell cell, string name, int frames, float fps) =>
        new UISpriteAnimation(skin.Frames(name, frames)) { FPS = fps, AutoPlay = true, Position = cabinet.Reels.PlaceOf(cell) }
            .Sized(cabinet.Reels.CellSize.Y);
}
